using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The throwing star's sounds: a thrown star's thin whistle and the fireball's roar.</summary>
internal static class ThrowingSounds
{
    // A thin metal star cutting the air: a short bright swish under a whistle that falls as it flies off.
    internal static float[] StarThrow()
    {
        const float seconds = 0.26f;
        var clip = Noise(seconds, seed: 401);
        BandPass(clip, startCenterHz: 5200f, endCenterHz: 2600f, q: 2.5f);
        Adsr(clip, attackSeconds: 0.01f, decaySeconds: 0.12f, sustainLevel: 0.15f, releaseSeconds: 0.1f);
        var whistle = Tone(Waveform.Sine, seconds, startHz: 2900f, endHz: 1700f);
        Tremolo(whistle, rateHz: 38f, depth: 0.6f);
        Adsr(whistle, attackSeconds: 0.005f, decaySeconds: 0.2f, sustainLevel: 0f, releaseSeconds: 0.05f);
        MixInto(clip, whistle, gain: 0.35f);
        return clip;
    }

    // Catching fire and taking off: a dark rush of flame swelling and brightening, with crackle and a low thump.
    internal static float[] Fireball()
    {
        const float seconds = 0.85f;
        var clip = Noise(seconds, seed: 411);
        LowPass(clip, startCutoffHz: 300f, endCutoffHz: 2200f);
        LowPass(clip, startCutoffHz: 500f, endCutoffHz: 3000f);
        Adsr(clip, attackSeconds: 0.18f, decaySeconds: 0.3f, sustainLevel: 0.5f, releaseSeconds: 0.3f);
        Gain(clip, 3f);
        var crackle = Noise(seconds, seed: 412);
        HighPass(crackle, cutoffHz: 2500f);
        Tremolo(crackle, rateHz: 27f, depth: 0.9f);
        Adsr(crackle, attackSeconds: 0.1f, decaySeconds: 0.4f, sustainLevel: 0.3f, releaseSeconds: 0.3f);
        MixInto(clip, crackle, gain: 0.35f);
        var thump = Glide(Waveform.Sine, seconds, startHz: 140f, endHz: 45f, glideSeconds: 0.15f);
        Decay(thump, attackSeconds: 0.002f, decaySeconds: 0.12f);
        MixInto(clip, thump, gain: 0.7f);
        SoftClip(clip, drive: 1.8f);
        return clip;
    }
}
