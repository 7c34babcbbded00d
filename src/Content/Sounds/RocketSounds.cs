using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The rocket launcher's clips: an ordinary rocket leaving the tube and the heavy rocket's launch.</summary>
internal static class RocketSounds
{
    // A hollow thump from the tube, then the motor's hiss rising in pitch as the rocket pulls away.
    internal static float[] RocketLaunch()
    {
        const float seconds = 0.55f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 150f, endHz: 60f, glideSeconds: 0.05f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.06f);
        var hiss = Noise(seconds, seed: 301);
        BandPass(hiss, startCenterHz: 900f, endCenterHz: 3200f, q: 1.2f);
        Adsr(hiss, attackSeconds: 0.02f, decaySeconds: 0.15f, sustainLevel: 0.5f, releaseSeconds: 0.3f);
        MixInto(clip, hiss, gain: 1.4f, atSeconds: 0.01f);
        SoftClip(clip, drive: 2f);
        return clip;
    }

    // The heavy rocket: a deep boom that shakes the launcher and a long, rough roar trailing off.
    internal static float[] RocketBig()
    {
        const float seconds = 1.1f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 90f, endHz: 28f, glideSeconds: 0.2f);
        Decay(clip, attackSeconds: 0.002f, decaySeconds: 0.25f);
        var crack = Noise(seconds, seed: 311);
        HighPass(crack, cutoffHz: 1200f);
        Decay(crack, attackSeconds: 0f, decaySeconds: 0.03f);
        MixInto(clip, crack, gain: 0.8f);
        var roar = Noise(seconds, seed: 312);
        LowPass(roar, startCutoffHz: 1800f, endCutoffHz: 400f);
        Tremolo(roar, rateHz: 23f, depth: 0.35f);
        Adsr(roar, attackSeconds: 0.03f, decaySeconds: 0.3f, sustainLevel: 0.45f, releaseSeconds: 0.6f);
        MixInto(clip, roar, gain: 2.2f);
        SoftClip(clip, drive: 2.5f);
        return clip;
    }
}
