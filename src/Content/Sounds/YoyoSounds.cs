using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The yo-yo's clip: the string snapping taut as the yo-yo stops dead, and the blast around it.</summary>
internal static class YoyoSounds
{
    // A bright twang of the string pulled up short, then a round, dull blast of air pushing out from the yo-yo.
    internal static float[] YoyoBlast()
    {
        const float seconds = 0.55f;
        var clip = Silence(seconds);

        var twang = Tone(Waveform.Triangle, 0.16f, startHz: 620f, endHz: 1240f);
        Decay(twang, attackSeconds: 0.002f, decaySeconds: 0.05f);
        MixInto(clip, twang, gain: 0.45f);

        var blast = Noise(seconds - 0.03f, seed: 601);
        LowPass(blast, startCutoffHz: 2400f, endCutoffHz: 250f);
        LowPass(blast, startCutoffHz: 3000f, endCutoffHz: 400f);
        Adsr(blast, attackSeconds: 0.006f, decaySeconds: 0.18f, sustainLevel: 0.15f, releaseSeconds: 0.2f);
        Gain(blast, 3f);
        MixInto(clip, blast, gain: 1f, atSeconds: 0.03f);

        var thump = Glide(Waveform.Sine, 0.35f, startHz: 180f, endHz: 55f, glideSeconds: 0.08f);
        Decay(thump, attackSeconds: 0.002f, decaySeconds: 0.12f);
        MixInto(clip, thump, gain: 0.8f, atSeconds: 0.03f);
        SoftClip(clip, drive: 1.5f);
        return clip;
    }
}
