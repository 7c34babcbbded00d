using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The dance shoes' clips: the kick flung upward, and the explosion of an armed shoe's landing.</summary>
internal static class BootSounds
{
    // A short rising swish of satin through the air, with a bright little slide up under it, like a dancer's high kick.
    internal static float[] ShoeKick()
    {
        const float seconds = 0.32f;
        var clip = Noise(seconds, seed: 701);
        BandPass(clip, startCenterHz: 900f, endCenterHz: 4200f, q: 1.4f);
        Adsr(clip, attackSeconds: 0.06f, decaySeconds: 0.2f, sustainLevel: 0f, releaseSeconds: 0.04f);
        Gain(clip, 2.5f);

        var slide = Tone(Waveform.Triangle, 0.18f, startHz: Note(3f), endHz: Note(15f));
        Decay(slide, attackSeconds: 0.01f, decaySeconds: 0.1f);
        MixInto(clip, slide, gain: 0.35f, atSeconds: 0.02f);
        return clip;
    }

    // A sharp pop and a dull blast of air, with a twinkle of two high notes ringing over its tail.
    internal static float[] ShoeBlast()
    {
        const float seconds = 0.7f;
        var clip = Silence(seconds);

        var blast = Noise(seconds, seed: 702);
        LowPass(blast, startCutoffHz: 3000f, endCutoffHz: 200f);
        LowPass(blast, startCutoffHz: 3500f, endCutoffHz: 300f);
        Decay(blast, attackSeconds: 0.002f, decaySeconds: 0.2f);
        Gain(blast, 3.5f);
        MixInto(clip, blast);

        var thump = Glide(Waveform.Sine, 0.4f, startHz: 150f, endHz: 45f, glideSeconds: 0.1f);
        Decay(thump, attackSeconds: 0.002f, decaySeconds: 0.15f);
        MixInto(clip, thump, gain: 0.8f);

        foreach (var (semitones, at) in new[] { (19f, 0.05f), (24f, 0.11f) })
        {
            var chime = Tone(Waveform.Sine, 0.4f, Note(semitones));
            Decay(chime, attackSeconds: 0.003f, decaySeconds: 0.14f);
            MixInto(clip, chime, gain: 0.22f, atSeconds: at);
        }

        SoftClip(clip, drive: 1.8f);
        return clip;
    }
}
