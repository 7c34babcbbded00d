using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>
/// The guitar's three sounds, one per power, all from plucked strings: a distorted power chord with a laser's zap, an
/// upward strum with a rush of air, and a quick riff of single notes.
/// </summary>
internal static class GuitarSounds
{
    /// <summary>The open strings of the guitar, low E to high E, as semitones from A4.</summary>
    private static readonly float[] strings = [-29f, -24f, -19f, -14f, -10f, -5f];

    // The laser: a power chord (root, fifth, octave) hit hard and overdriven, with a bright zap falling through it.
    internal static float[] GuitarLaser()
    {
        const float seconds = 0.7f;
        var clip = Silence(seconds);
        foreach (var (semitones, seed) in new[] { (-24f, 701u), (-17f, 702u), (-12f, 703u) })
        {
            MixInto(clip, Pluck(Note(semitones), seconds, seed, damping: 0.998f), gain: 0.6f);
        }

        SoftClip(clip, drive: 4f);
        LowPass(clip, startCutoffHz: 5000f, endCutoffHz: 2200f);
        var zap = Tone(Waveform.Square, 0.35f, startHz: 2600f, endHz: 320f);
        LowPass(zap, startCutoffHz: 6000f, endCutoffHz: 1500f);
        Decay(zap, attackSeconds: 0.003f, decaySeconds: 0.12f);
        MixInto(clip, zap, gain: 0.35f, atSeconds: 0.01f);
        Decay(clip, attackSeconds: 0.002f, decaySeconds: 0.28f);
        return clip;
    }

    // The blast: the six strings strummed upward in quick succession, and a swelling rush of air that rises with it.
    internal static float[] GuitarBlast()
    {
        const float seconds = 0.75f;
        var clip = Silence(seconds);
        for (var i = 0; i < strings.Length; i++)
        {
            MixInto(clip, Pluck(Note(strings[i] + 5f), seconds, 711u + (uint)i, damping: 0.996f), gain: 0.45f, atSeconds: i * 0.018f);
        }

        SoftClip(clip, drive: 1.8f);
        var rush = Noise(seconds, seed: 717);
        BandPass(rush, startCenterHz: 400f, endCenterHz: 3200f, q: 1.2f);
        Adsr(rush, attackSeconds: 0.12f, decaySeconds: 0.2f, sustainLevel: 0.5f, releaseSeconds: 0.3f);
        MixInto(clip, rush, gain: 0.7f, atSeconds: 0.04f);
        return clip;
    }

    // The notes: five quick plucks climbing a pentatonic scale, the last one left to ring.
    internal static float[] GuitarNotes()
    {
        const float seconds = 0.7f;
        var clip = Silence(seconds);
        float[] riff = [-5f, -2f, 0f, 3f, 7f];
        for (var i = 0; i < riff.Length; i++)
        {
            var length = i == riff.Length - 1 ? 0.4f : 0.1f;
            var note = Pluck(Note(riff[i]), length, 721u + (uint)i, damping: 0.995f);
            Decay(note, attackSeconds: 0.001f, decaySeconds: i == riff.Length - 1 ? 0.18f : 0.05f);
            MixInto(clip, note, gain: 0.8f, atSeconds: i * 0.07f);
        }

        SoftClip(clip, drive: 1.3f);
        return clip;
    }

    /// <summary>
    /// A plucked string (Karplus–Strong): a burst of noise one period long goes round a delay line, averaged with its
    /// neighbour on each pass, so the bright attack mellows into a ringing tone; <paramref name="damping"/> below 1
    /// shortens the ring.
    /// </summary>
    private static float[] Pluck(float hz, float seconds, uint seed, float damping)
    {
        var samples = Silence(seconds);
        var period = Math.Max(2, (int)MathF.Round(SampleRate / hz));
        var line = new float[period];
        var random = new SynthRandom(seed);
        for (var i = 0; i < period; i++)
        {
            line[i] = random.NextSigned();
        }

        for (var i = 0; i < samples.Length; i++)
        {
            var at = i % period;
            var next = (at + 1) % period;
            samples[i] = line[at];
            line[at] = damping * 0.5f * (line[at] + line[next]);
        }

        return samples;
    }
}
