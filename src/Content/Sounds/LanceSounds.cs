using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The lance's sound: one jab of its flurry.</summary>
internal static class LanceSounds
{
    // A quick jab: a short rush of air rising as the point drives out, the knock of the shaft sliding through the
    // gauntlet, and a faint ring of the steel guard. Short, because it plays on every forward stroke.
    internal static float[] LanceStab()
    {
        const float seconds = 0.2f;
        var clip = Noise(seconds, seed: 611);
        BandPass(clip, startCenterHz: 900f, endCenterHz: 3800f, q: 1.6f);
        Adsr(clip, attackSeconds: 0.012f, decaySeconds: 0.06f, sustainLevel: 0.1f, releaseSeconds: 0.1f);
        var knock = Glide(Waveform.Sine, seconds, startHz: 260f, endHz: 140f, glideSeconds: 0.04f);
        Decay(knock, attackSeconds: 0.001f, decaySeconds: 0.03f);
        MixInto(clip, knock, gain: 0.8f);
        var ring = Tone(Waveform.Sine, seconds, 1870f);
        Decay(ring, attackSeconds: 0.002f, decaySeconds: 0.04f);
        MixInto(clip, ring, gain: 0.18f, atSeconds: 0.01f);
        return clip;
    }
}
