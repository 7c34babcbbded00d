/*
 * Picks the per-sample formula in SoundSynth.Wave, which throws for unlisted values.
 */
namespace WobbleDuel.Content.Sounds;

public enum Waveform
{
    Sine,
    Square,
    Saw,
    Triangle,
}
