using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The fighter's powers: the jump, the shield rising and bursting, the charge line filling.</summary>
internal static class PowerSounds
{
    // A springy rising boing: a sweep up with a fast wobble.
    internal static float[] Jump()
    {
        const float seconds = 0.28f;
        const float startHz = 170f;
        const float endHz = 560f;
        var hzAt = Vibrato(t => startHz * MathF.Pow(endHz / startHz, t / seconds), rateHz: 22f, depth: 0.05f);
        var clip = Tone(Waveform.Triangle, seconds, hzAt);
        MixInto(clip, Tone(Waveform.Square, seconds, hzAt), gain: 0.25f);
        LowPass(clip, cutoffHz: 3000f);
        Adsr(clip, attackSeconds: 0.005f, decaySeconds: 0.2f, sustainLevel: 0.5f, releaseSeconds: 0.06f);
        return clip;
    }

    // A bubble rising around the fighter: soft rising sines with a fluttering shimmer on top.
    internal static float[] Shield()
    {
        const float seconds = 0.5f;
        (float Ratio, float Gain)[] voices = [(1f, 1f), (1.5f, 0.5f), (2.01f, 0.35f), (3.02f, 0.2f)];
        var clip = Silence(seconds);
        foreach (var (ratio, gain) in voices)
        {
            MixInto(clip, Tone(Waveform.Sine, seconds, startHz: 330f * ratio, endHz: 990f * ratio), gain);
        }

        var shimmer = Noise(seconds, seed: 61);
        HighPass(shimmer, cutoffHz: 5000f);
        MixInto(clip, shimmer, gain: 0.08f);
        Tremolo(clip, rateHz: 18f, depth: 0.5f);
        Adsr(clip, attackSeconds: 0.12f, decaySeconds: 0.25f, sustainLevel: 0.6f, releaseSeconds: 0.15f);
        return clip;
    }

    // The bubble bursts: a fast downward blip, a puff of air and a bright sparkle.
    internal static float[] ShieldPop()
    {
        const float seconds = 0.2f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 1400f, endHz: 350f, glideSeconds: 0.025f);
        Decay(clip, attackSeconds: 0.0005f, decaySeconds: 0.04f);
        var puff = Noise(seconds, seed: 71);
        HighPass(puff, cutoffHz: 2500f);
        Decay(puff, attackSeconds: 0f, decaySeconds: 0.01f);
        MixInto(clip, puff, gain: 0.6f);
        var sparkle = Tone(Waveform.Sine, seconds, startHz: 2600f, endHz: 3400f);
        Decay(sparkle, attackSeconds: 0.002f, decaySeconds: 0.06f);
        MixInto(clip, sparkle, gain: 0.25f);
        return clip;
    }

    // A short rising tick each time the charge line fills.
    internal static float[] Charge()
    {
        const float seconds = 0.11f;
        var clip = Tone(Waveform.Square, seconds, startHz: 880f, endHz: 1320f);
        MixInto(clip, Tone(Waveform.Sine, seconds, startHz: 1760f, endHz: 2640f), gain: 0.3f);
        LowPass(clip, cutoffHz: 4000f);
        Adsr(clip, attackSeconds: 0.002f, decaySeconds: 0.05f, sustainLevel: 0.3f, releaseSeconds: 0.03f);
        return clip;
    }
}
