using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The guns' shots: the plain pistol shot, the power shot and the rifle's crack.</summary>
internal static class GunSounds
{
    // A gunshot: sharp crack, low punch and a short darkening tail, heavily saturated.
    internal static float[] Shot()
    {
        const float seconds = 0.35f;
        var clip = Noise(seconds, seed: 91);
        HighPass(clip, cutoffHz: 900f);
        Decay(clip, attackSeconds: 0f, decaySeconds: 0.02f);
        var punch = Glide(Waveform.Sine, seconds, startHz: 220f, endHz: 55f, glideSeconds: 0.02f);
        Decay(punch, attackSeconds: 0.0005f, decaySeconds: 0.05f);
        MixInto(clip, punch, gain: 0.8f);
        var tail = Noise(seconds, seed: 92);
        LowPass(tail, startCutoffHz: 1800f, endCutoffHz: 300f);
        Decay(tail, attackSeconds: 0f, decaySeconds: 0.11f);
        MixInto(clip, tail, gain: 1.5f);
        SoftClip(clip, drive: 3f);
        return clip;
    }

    // A power shot: a deep double crack with a long rolling boom, louder and lower than any ordinary shot.
    internal static float[] BigShot()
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
    internal static float[] SniperShot()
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
