using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>What every weapon may sound: hits on a body, blade on blade, a swing through the air and the blast that the explosives share.</summary>
internal static class WeaponSounds
{
    // A quick slap: a falling low thump under a short burst of band-limited noise.
    internal static float[] HitLight()
    {
        const float seconds = 0.16f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 260f, endHz: 80f, glideSeconds: 0.03f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.045f);
        var slap = Noise(seconds, seed: 21);
        LowPass(slap, cutoffHz: 4000f);
        HighPass(slap, cutoffHz: 500f);
        Decay(slap, attackSeconds: 0f, decaySeconds: 0.012f);
        MixInto(clip, slap, gain: 1.2f);
        SoftClip(clip, drive: 1.5f);
        return clip;
    }

    // A deep body thud plus a bright crack and a gritty crunch, driven hard so it punches through.
    internal static float[] HitHeavy()
    {
        const float seconds = 0.42f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 180f, endHz: 42f, glideSeconds: 0.05f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.12f);
        var knock = Glide(Waveform.Triangle, seconds, startHz: 420f, endHz: 120f, glideSeconds: 0.02f);
        Decay(knock, attackSeconds: 0.001f, decaySeconds: 0.03f);
        MixInto(clip, knock, gain: 0.4f);
        var crack = Noise(seconds, seed: 31);
        HighPass(crack, cutoffHz: 1800f);
        Decay(crack, attackSeconds: 0f, decaySeconds: 0.018f);
        MixInto(clip, crack, gain: 1.4f);
        var crunch = Noise(seconds, seed: 32);
        LowPass(crunch, cutoffHz: 1200f);
        Decay(crunch, attackSeconds: 0f, decaySeconds: 0.06f);
        MixInto(clip, crunch, gain: 1.5f);
        SoftClip(clip, drive: 2.5f);
        return clip;
    }

    // Metal on metal: inharmonic partials of a struck bar, two of them slightly detuned so the ring beats.
    internal static float[] Clash()
    {
        const float seconds = 0.9f;
        const float baseHz = 740f;
        (float Ratio, float Gain, float DecaySeconds)[] partials =
        [
            (1f, 1f, 0.4f),
            (1.009f, 0.7f, 0.35f),
            (2.76f, 0.55f, 0.22f),
            (5.40f, 0.4f, 0.12f),
            (8.93f, 0.25f, 0.07f),
            (13.34f, 0.15f, 0.04f),
        ];
        var clip = Silence(seconds);
        foreach (var (ratio, gain, decaySeconds) in partials)
        {
            var partial = Tone(Waveform.Sine, seconds, baseHz * ratio);
            Decay(partial, attackSeconds: 0.0005f, decaySeconds: decaySeconds);
            MixInto(clip, partial, gain);
        }

        var scrape = Noise(seconds, seed: 41);
        HighPass(scrape, cutoffHz: 3000f);
        Decay(scrape, attackSeconds: 0f, decaySeconds: 0.008f);
        MixInto(clip, scrape, gain: 0.8f);
        return clip;
    }

    // Air past a blade: noise whose brightness sweeps up as it swells and fades.
    internal static float[] Whoosh()
    {
        const float seconds = 0.3f;
        var clip = Noise(seconds, seed: 51);
        LowPass(clip, startCutoffHz: 500f, endCutoffHz: 3500f);
        LowPass(clip, startCutoffHz: 700f, endCutoffHz: 5000f);
        HighPass(clip, cutoffHz: 300f);
        Adsr(clip, attackSeconds: 0.12f, decaySeconds: 0.16f, sustainLevel: 0f, releaseSeconds: 0.03f);
        return clip;
    }

    // A noise blast darkening as it dies, over a falling low boom and some early crackle.
    internal static float[] Explosion()
    {
        const float seconds = 1.3f;
        var clip = Noise(seconds, seed: 81);
        LowPass(clip, startCutoffHz: 2500f, endCutoffHz: 150f);
        LowPass(clip, startCutoffHz: 4000f, endCutoffHz: 250f);
        Decay(clip, attackSeconds: 0.003f, decaySeconds: 0.35f);
        Gain(clip, 4f);
        var boom = Glide(Waveform.Sine, seconds, startHz: 110f, endHz: 32f, glideSeconds: 0.12f);
        Decay(boom, attackSeconds: 0.002f, decaySeconds: 0.3f);
        MixInto(clip, boom, gain: 0.9f);
        var crackle = Noise(seconds, seed: 82);
        HighPass(crackle, cutoffHz: 1500f);
        Decay(crackle, attackSeconds: 0f, decaySeconds: 0.05f);
        MixInto(clip, crackle, gain: 0.5f);
        SoftClip(clip, drive: 2.5f);
        return clip;
    }
}
