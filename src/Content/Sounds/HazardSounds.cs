using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The arena hazards' clips: the bumper's spring, the mine's arming, the breakable blocks' knocks and the booster pad's rush.</summary>
internal static class HazardSounds
{
    // A bumper: a spring that starts sharp, settles and wobbles out.
    internal static float[] Boing()
    {
        const float seconds = 0.55f;
        const float restHz = 180f;
        var clip = Tone(
            Waveform.Triangle,
            seconds,
            t => restHz * (1f + (0.6f * MathF.Exp(-t / 0.03f))) * (1f + (0.25f * MathF.Exp(-t / 0.15f) * MathF.Sin(MathF.Tau * 11f * t))));
        var twang = Tone(Waveform.Square, seconds, t => restHz * 2f * (1f + (0.25f * MathF.Exp(-t / 0.15f) * MathF.Sin(MathF.Tau * 11f * t))));
        LowPass(twang, cutoffHz: 2000f);
        MixInto(clip, twang, gain: 0.25f);
        Decay(clip, attackSeconds: 0.002f, decaySeconds: 0.2f);
        return clip;
    }

    // The pressure plate clacks down and the fuse answers with one bright beep. The blast follows three physics
    // steps (0.06 s) later and buries the tail, so everything that matters sits in the first 60 ms.
    internal static float[] MineArm()
    {
        const float seconds = 0.11f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 1100f, endHz: 600f, glideSeconds: 0.004f);
        Decay(clip, attackSeconds: 0.0003f, decaySeconds: 0.006f);
        var tick = Noise(seconds, seed: 201);
        HighPass(tick, cutoffHz: 2500f);
        Decay(tick, attackSeconds: 0f, decaySeconds: 0.0015f);
        MixInto(clip, tick, gain: 0.9f);
        Gain(clip, 0.5f);

        const float beepHz = 2093f;
        const float beepSeconds = 0.085f;
        var beep = Tone(Waveform.Triangle, beepSeconds, beepHz);
        MixInto(beep, Tone(Waveform.Sine, beepSeconds, beepHz * 2f), gain: 0.25f);
        Adsr(beep, attackSeconds: 0.002f, decaySeconds: 0.03f, sustainLevel: 0.7f, releaseSeconds: 0.03f);
        MixInto(clip, beep, gain: 1f, atSeconds: 0.008f);
        return clip;
    }

    internal static float[] WoodKnock1() =>
        WoodKnock(new Knock(BaseHz: 330f, RingSeconds: 0.045f, HollowHz: 760f, Seed: 211), splinter: false);

    internal static float[] WoodKnock2() =>
        WoodKnock(new Knock(BaseHz: 240f, RingSeconds: 0.06f, HollowHz: 540f, Seed: 212), splinter: false);

    // The third one cracks a little, as a block that has taken a beating does.
    internal static float[] WoodKnock3() =>
        WoodKnock(new Knock(BaseHz: 400f, RingSeconds: 0.04f, HollowHz: 900f, Seed: 213), splinter: true);

    // A stick on a wooden crate: a few inharmonic modes that die fast (wood damps its highs first), the hollow of the
    // box ringing through a resonant band, and a dry contact tick on top.
    private static float[] WoodKnock(Knock knock, bool splinter)
    {
        const float seconds = 0.2f;
        (float Ratio, float Gain, float DecayShare)[] modes = [(1f, 1f, 1f), (2.32f, 0.6f, 0.5f), (4.25f, 0.35f, 0.28f), (6.1f, 0.18f, 0.16f)];
        var clip = Silence(seconds);
        foreach (var (ratio, gain, decayShare) in modes)
        {
            var hz = knock.BaseHz * ratio;
            var mode = Glide(Waveform.Sine, seconds, startHz: hz * 1.04f, endHz: hz, glideSeconds: 0.008f);
            Decay(mode, attackSeconds: 0.0004f, decaySeconds: knock.RingSeconds * decayShare);
            MixInto(clip, mode, gain);
        }

        var hollow = Noise(seconds, knock.Seed);
        Decay(hollow, attackSeconds: 0f, decaySeconds: 0.004f);
        BandPass(hollow, knock.HollowHz, q: 9f);
        MixInto(clip, hollow, gain: 2.2f);

        var tick = Noise(seconds, knock.Seed + 100);
        BandPass(tick, 3200f, q: 1.2f);
        Decay(tick, attackSeconds: 0f, decaySeconds: 0.0025f);
        MixInto(clip, tick, gain: 1.6f);

        if (splinter)
        {
            MixInto(clip, Splinters(0.09f, knock.Seed + 200), gain: 0.5f, atSeconds: 0.012f);
        }

        SoftClip(clip, drive: 1.4f);
        return clip;
    }

    // Fibres giving way: sparse bright crackles that thin out.
    private static float[] Splinters(float seconds, uint seed)
    {
        var grains = Noise(seconds, seed);
        var gate = new SynthRandom(seed + 1);
        var open = 0f;
        for (var i = 0; i < grains.Length; i++)
        {
            // About one grain start in 600 samples, each one a 1 ms flick.
            if (gate.NextSigned() > 0.9967f)
            {
                open = 1f;
            }

            grains[i] *= open;
            open *= 0.978f;
        }

        HighPass(grains, cutoffHz: 1800f);
        Decay(grains, attackSeconds: 0f, decaySeconds: seconds / 3f);
        return grains;
    }

    // Air driven up through the pad: a soft puff at the valve, then a rush that swells and climbs as the fighter is
    // lifted. Band-passed noise keeps only a sliver of the noise's power, hence the gain before the puff goes in.
    internal static float[] BoosterWhoosh()
    {
        const float seconds = 0.5f;
        var clip = Noise(seconds, seed: 221);
        BandPass(clip, startCenterHz: 380f, endCenterHz: 2400f, q: 2.2f);
        var upper = Noise(seconds, seed: 222);
        BandPass(upper, startCenterHz: 900f, endCenterHz: 5200f, q: 1.5f);
        MixInto(clip, upper, gain: 0.45f);
        Gain(clip, 4f);
        Adsr(clip, attackSeconds: 0.11f, decaySeconds: 0.34f, sustainLevel: 0f, releaseSeconds: 0.08f);

        var puff = Noise(seconds, seed: 223);
        LowPass(puff, cutoffHz: 900f);
        Decay(puff, attackSeconds: 0.002f, decaySeconds: 0.018f);
        MixInto(clip, puff, gain: 0.5f);

        var lift = Tone(Waveform.Triangle, seconds, startHz: 170f, endHz: 480f);
        Adsr(lift, attackSeconds: 0.1f, decaySeconds: 0.3f, sustainLevel: 0f, releaseSeconds: 0.1f);
        MixInto(clip, lift, gain: 0.06f);
        return clip;
    }

    /// <summary>One wooden knock: its lowest mode (Hz) and how long it rings (s), the box's hollow (Hz), its noise seed.</summary>
    private readonly record struct Knock(float BaseHz, float RingSeconds, float HollowHz, uint Seed);
}
