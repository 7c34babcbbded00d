using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The boxing gloves' sounds: the rocket punch taking off and a padded glove landing on a body.</summary>
internal static class GloveSounds
{
    // Two small boosters lighting at once: a pop, then a hissing rush that climbs as the fists take off.
    internal static float[] RocketPunch()
    {
        const float seconds = 0.6f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 120f, endHz: 55f, glideSeconds: 0.04f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.05f);
        var pop = Noise(seconds, seed: 501);
        BandPass(pop, centerHz: 1800f, q: 1.5f);
        Decay(pop, attackSeconds: 0f, decaySeconds: 0.015f);
        MixInto(clip, pop, gain: 0.9f);
        var rush = Noise(seconds, seed: 502);
        BandPass(rush, startCenterHz: 700f, endCenterHz: 2600f, q: 1.1f);
        Tremolo(rush, rateHz: 31f, depth: 0.3f);
        Adsr(rush, attackSeconds: 0.04f, decaySeconds: 0.2f, sustainLevel: 0.45f, releaseSeconds: 0.3f);
        MixInto(clip, rush, gain: 1.5f, atSeconds: 0.02f);
        SoftClip(clip, drive: 1.8f);
        return clip;
    }

    // Leather on a body: a round, damped thump with a soft slap on top, no crack.
    internal static float[] GloveThump()
    {
        const float seconds = 0.22f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 200f, endHz: 60f, glideSeconds: 0.04f);
        Decay(clip, attackSeconds: 0.002f, decaySeconds: 0.07f);
        var slap = Noise(seconds, seed: 511);
        LowPass(slap, cutoffHz: 2200f);
        HighPass(slap, cutoffHz: 300f);
        Decay(slap, attackSeconds: 0.001f, decaySeconds: 0.02f);
        MixInto(clip, slap, gain: 1.1f);
        SoftClip(clip, drive: 2f);
        return clip;
    }
}
