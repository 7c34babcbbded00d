using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The diamond pickaxe's one clip for its three powers: the pick biting stone with a ring of diamond.</summary>
internal static class PiocheSounds
{
    // A dull crack of stone struck hard, a bright glassy ring of the diamond head over it, and grit falling after.
    internal static float[] PickStrike()
    {
        const float seconds = 0.5f;
        var clip = Silence(seconds);

        var crack = Noise(0.12f, seed: 2701);
        BandPass(crack, startCenterHz: 2200f, endCenterHz: 500f, q: 1.2f);
        Decay(crack, attackSeconds: 0.001f, decaySeconds: 0.04f);
        Gain(crack, 3f);
        MixInto(clip, crack, gain: 1f);

        var thud = Glide(Waveform.Sine, 0.2f, startHz: 150f, endHz: 60f, glideSeconds: 0.06f);
        Decay(thud, attackSeconds: 0.001f, decaySeconds: 0.08f);
        MixInto(clip, thud, gain: 0.9f);

        foreach (var (hz, gain) in new[] { (Note(27f), 0.3f), (Note(34f), 0.18f), (Note(39f), 0.1f) })
        {
            var ring = Tone(Waveform.Sine, seconds - 0.01f, hz);
            Decay(ring, attackSeconds: 0.002f, decaySeconds: 0.22f);
            MixInto(clip, ring, gain, atSeconds: 0.005f);
        }

        var grit = Noise(0.3f, seed: 2702);
        HighPass(grit, 2500f);
        Adsr(grit, attackSeconds: 0.02f, decaySeconds: 0.1f, sustainLevel: 0.2f, releaseSeconds: 0.15f);
        MixInto(clip, grit, gain: 0.25f, atSeconds: 0.06f);
        SoftClip(clip, drive: 1.4f);
        return clip;
    }
}
