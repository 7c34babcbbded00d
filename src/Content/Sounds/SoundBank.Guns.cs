using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The guns' own shots, beside the plain pistol shot.</summary>
public static partial class SoundBank
{
    // A power shot: a deep double crack with a long rolling boom, louder and lower than any ordinary shot.
    private static float[] BigShot()
    {
        const float seconds = 0.7f;
        var clip = Noise(seconds, seed: 411);
        HighPass(clip, cutoffHz: 600f);
        Decay(clip, attackSeconds: 0f, decaySeconds: 0.03f);
        var second = Noise(seconds, seed: 412);
        HighPass(second, cutoffHz: 800f);
        Decay(second, attackSeconds: 0f, decaySeconds: 0.025f);
        MixInto(clip, second, gain: 0.7f, atSeconds: 0.045f);
        var boom = Glide(Waveform.Sine, seconds, startHz: 160f, endHz: 38f, glideSeconds: 0.06f);
        Decay(boom, attackSeconds: 0.0005f, decaySeconds: 0.16f);
        MixInto(clip, boom, gain: 1.1f);
        var tail = Noise(seconds, seed: 413);
        LowPass(tail, startCutoffHz: 1400f, endCutoffHz: 180f);
        Decay(tail, attackSeconds: 0f, decaySeconds: 0.25f);
        MixInto(clip, tail, gain: 2f);
        SoftClip(clip, drive: 3.5f);
        return clip;
    }

    // A rifle shot: a sharper, brighter crack than the pistol's, with a thin ringing echo.
    private static float[] SniperShot()
    {
        const float seconds = 0.5f;
        var clip = Noise(seconds, seed: 421);
        HighPass(clip, cutoffHz: 1500f);
        Decay(clip, attackSeconds: 0f, decaySeconds: 0.012f);
        var punch = Glide(Waveform.Sine, seconds, startHz: 300f, endHz: 70f, glideSeconds: 0.015f);
        Decay(punch, attackSeconds: 0.0003f, decaySeconds: 0.04f);
        MixInto(clip, punch, gain: 0.7f);
        var ring = Noise(seconds, seed: 422);
        BandPass(ring, centerHz: 2400f, q: 6f);
        Decay(ring, attackSeconds: 0.01f, decaySeconds: 0.15f);
        MixInto(clip, ring, gain: 1.2f, atSeconds: 0.03f);
        var tail = Noise(seconds, seed: 423);
        LowPass(tail, startCutoffHz: 2200f, endCutoffHz: 300f);
        Decay(tail, attackSeconds: 0f, decaySeconds: 0.14f);
        MixInto(clip, tail, gain: 1.3f);
        SoftClip(clip, drive: 3f);
        return clip;
    }
}
