using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>A body meeting the floor or another body: soft bumps, quieter and rounder than any weapon hit.</summary>
internal static class BodySounds
{
    // Feet meeting the floor: a soft low thump with a little dust.
    internal static float[] Land()
    {
        const float seconds = 0.13f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 140f, endHz: 50f, glideSeconds: 0.02f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.03f);
        var dust = Noise(seconds, seed: 101);
        LowPass(dust, cutoffHz: 700f);
        Decay(dust, attackSeconds: 0f, decaySeconds: 0.02f);
        MixInto(clip, dust, gain: 1.5f);
        return clip;
    }

    internal static float[] BodyBump1() => Bump(new BumpVoice(BaseHz: 120f, ThumpSeconds: 0.03f, PatCutoffHz: 1500f, Seed: 301), echo: false);

    internal static float[] BodyBump2() => Bump(new BumpVoice(BaseHz: 95f, ThumpSeconds: 0.04f, PatCutoffHz: 1100f, Seed: 302), echo: false);

    // Shoulder then hip: two bumps, the second smaller and a little higher.
    internal static float[] BodyBump3() => Bump(new BumpVoice(BaseHz: 105f, ThumpSeconds: 0.03f, PatCutoffHz: 1300f, Seed: 303), echo: true);

    private static float[] Bump(BumpVoice voice, bool echo)
    {
        const float seconds = 0.17f;
        const float echoSeconds = 0.055f;
        var clip = BumpOnce(seconds, voice);
        if (echo)
        {
            var second = voice with { BaseHz = voice.BaseHz * 1.18f, Seed = voice.Seed + 50 };
            MixInto(clip, BumpOnce(seconds - echoSeconds, second), gain: 0.6f, atSeconds: echoSeconds);
        }

        // Rounds off the pat's few sharp noise peaks so that they do not set the clip's level alone.
        SoftClip(clip, drive: 1.6f);
        return clip;
    }

    // A padded thump with a few milliseconds of attack (no crack: nothing hard meets here) and the muffled pat of
    // cloth, darkened twice so that it never hisses.
    private static float[] BumpOnce(float seconds, BumpVoice voice)
    {
        var clip = Glide(Waveform.Sine, seconds, startHz: voice.BaseHz * 1.6f, endHz: voice.BaseHz, glideSeconds: 0.012f);
        Decay(clip, attackSeconds: 0.003f, decaySeconds: voice.ThumpSeconds);
        Gain(clip, 0.55f);
        var pat = Noise(seconds, voice.Seed);
        LowPass(pat, voice.PatCutoffHz);
        LowPass(pat, voice.PatCutoffHz * 1.5f);
        HighPass(pat, cutoffHz: 120f);
        Decay(pat, attackSeconds: 0.002f, decaySeconds: 0.012f);
        MixInto(clip, pat, gain: 6f);
        return clip;
    }

    /// <summary>One bump: its thump's resting pitch (Hz) and decay (s), the brightness of its pat (Hz), its noise seed.</summary>
    private readonly record struct BumpVoice(float BaseHz, float ThumpSeconds, float PatCutoffHz, uint Seed);
}
