using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The bow's sounds: the string drawn, an arrow loosed.</summary>
internal static class BowSounds
{
    // The string drawn: a dry wooden creak, a low buzz that rises a little as the limbs bend.
    internal static float[] BowDraw()
    {
        const float seconds = 0.3f;
        var clip = Tone(Waveform.Saw, seconds, startHz: 95f, endHz: 135f);
        BandPass(clip, startCenterHz: 600f, endCenterHz: 1100f, q: 2.5f);
        Tremolo(clip, rateHz: 38f, depth: 0.7f);
        var grain = Noise(seconds, seed: 131);
        BandPass(grain, centerHz: 1800f, q: 3f);
        MixInto(clip, grain, gain: 0.25f);
        Adsr(clip, attackSeconds: 0.05f, decaySeconds: 0.15f, sustainLevel: 0.5f, releaseSeconds: 0.08f);
        return clip;
    }

    // The arrow loosed: the string's twang, a falling pluck with a short hiss of the arrow leaving.
    internal static float[] BowTwang()
    {
        const float seconds = 0.28f;
        var clip = Glide(Waveform.Triangle, seconds, startHz: 330f, endHz: 210f, glideSeconds: 0.05f);
        MixInto(clip, Glide(Waveform.Sine, seconds, startHz: 660f, endHz: 420f, glideSeconds: 0.05f), gain: 0.35f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.07f);
        var hiss = Noise(seconds, seed: 137);
        HighPass(hiss, cutoffHz: 2500f);
        Decay(hiss, attackSeconds: 0.002f, decaySeconds: 0.03f);
        MixInto(clip, hiss, gain: 0.4f);
        return clip;
    }
}
