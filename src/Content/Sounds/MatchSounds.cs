/*
 * Builds two clips as raw sample buffers: a countdown knock and a six-step fanfare. Both shape
 * each voice's envelope before mixing it in, because the shapers work in place on a whole buffer.
 * Levels stay relative here, since SoundBank.Finish sets the final peak.
 */
using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The match's own calls: the countdown's ticks and the fanfare at a round's end.</summary>
internal static class MatchSounds
{
    // A woodblock knock for each second of the countdown.
    internal static float[] CountdownTick()
    {
        const float seconds = 0.09f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 1250f, endHz: 1050f, glideSeconds: 0.01f);
        Decay(clip, attackSeconds: 0.0005f, decaySeconds: 0.02f);
        // At 2877 Hz, no whole multiple of the body's pitch, the overtone sounds like wood and not
        // like a note.
        var overtone = Tone(Waveform.Sine, seconds, 2.74f * 1050f);
        Decay(overtone, attackSeconds: 0.0005f, decaySeconds: 0.008f);
        MixInto(clip, overtone, gain: 0.4f);
        return clip;
    }

    // Ta-ta-ta-taa, ta-daa: a brassy call that lands on a C major chord.
    internal static float[] RoundEnd()
    {
        // The last chord starts at 0.72 s and lasts 0.58 s, ending exactly here; MixInto would cut
        // off anything longer.
        const float seconds = 1.3f;
        (float AtSeconds, float Seconds, float[] SemitonesFromA4)[] notes =
        [
            (0f, 0.11f, [-2f]),
            (0.12f, 0.11f, [3f]),
            (0.24f, 0.11f, [7f]),
            (0.36f, 0.22f, [10f]),
            (0.6f, 0.1f, [7f]),
            (0.72f, 0.58f, [-9f, 3f, 7f, 10f]),
        ];
        var clip = Silence(seconds);
        foreach (var (atSeconds, noteSeconds, semitonesFromA4) in notes)
        {
            foreach (var semitones in semitonesFromA4)
            {
                var hz = Note(semitones);
                var note = Tone(Waveform.Saw, noteSeconds, hz);
                MixInto(note, Tone(Waveform.Square, noteSeconds, hz * 1.004f), gain: 0.35f);
                MixInto(note, Tone(Waveform.Triangle, noteSeconds, hz * 2f), gain: 0.3f);
                LowPass(note, startCutoffHz: 3500f, endCutoffHz: 1500f);
                Adsr(note, attackSeconds: 0.012f, decaySeconds: 0.08f, sustainLevel: 0.7f, releaseSeconds: noteSeconds * 0.4f);
                // Dividing by the voice count keeps the four-note chord (0.25 each) from swamping
                // the single notes.
                MixInto(clip, note, gain: 1f / semitonesFromA4.Length, atSeconds: atSeconds);
            }
        }

        return clip;
    }
}
