using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The menus' answers to a tap: a click, a refusal and a success.</summary>
internal static class MenuSounds
{
    // A dry tick with a short glassy tail: the tap must be felt, not heard over the music.
    internal static float[] Click()
    {
        const float seconds = 0.06f;
        var clip = Tone(Waveform.Sine, seconds, startHz: 1900f, endHz: 1100f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.012f);
        var tick = Noise(seconds, seed: 11);
        HighPass(tick, cutoffHz: 3000f);
        Decay(tick, attackSeconds: 0f, decaySeconds: 0.003f);
        MixInto(clip, tick, gain: 0.5f);
        return clip;
    }

    // Two falling buzzy notes, "uh-uh".
    internal static float[] Wrong()
    {
        const float seconds = 0.34f;
        const float noteSeconds = 0.15f;
        var clip = Silence(seconds);
        (float AtSeconds, float Hz)[] notes = [(0f, 233f), (0.17f, 175f)];
        foreach (var (atSeconds, hz) in notes)
        {
            var buzz = Tone(Waveform.Square, noteSeconds, startHz: hz, endHz: hz * 0.95f);
            MixInto(buzz, Tone(Waveform.Saw, noteSeconds, startHz: hz * 1.01f, endHz: hz * 0.96f), gain: 0.6f);
            Adsr(buzz, attackSeconds: 0.004f, decaySeconds: 0.06f, sustainLevel: 0.6f, releaseSeconds: 0.04f);
            MixInto(clip, buzz, atSeconds: atSeconds);
        }

        LowPass(clip, cutoffHz: 1500f);
        LowPass(clip, cutoffHz: 2500f);
        return clip;
    }

    // Rising C major arpeggio with bell-like octaves; the last note rings.
    internal static float[] Success()
    {
        const float seconds = 0.8f;
        const float stepSeconds = 0.075f;
        float[] semitonesFromA4 = [3f, 7f, 10f, 15f];
        var clip = Silence(seconds);
        for (var i = 0; i < semitonesFromA4.Length; i++)
        {
            var last = i == semitonesFromA4.Length - 1;
            var noteSeconds = seconds - (i * stepSeconds);
            var hz = Note(semitonesFromA4[i]);
            var note = Tone(Waveform.Triangle, noteSeconds, hz);
            MixInto(note, Tone(Waveform.Sine, noteSeconds, hz * 2f), gain: 0.3f);
            MixInto(note, Tone(Waveform.Sine, noteSeconds, hz * 4f), gain: 0.08f);
            Decay(note, attackSeconds: 0.004f, decaySeconds: last ? 0.22f : 0.1f);
            MixInto(clip, note, gain: last ? 0.8f : 0.6f, atSeconds: i * stepSeconds);
        }

        return clip;
    }
}
