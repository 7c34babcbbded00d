using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>
/// The katana's and the light sabre's sounds: the katana catching fire; the sabre's humming switch, its sizzling
/// clash, the crackle of its force lightning and the thump of its force punch.
/// </summary>
internal static class BladeSounds
{
    // A blade drawn with a ring of steel, and flames roaring up along it.
    internal static float[] KatanaFire()
    {
        const float seconds = 0.75f;
        var clip = Silence(seconds);
        (float Hz, float Gain, float DecaySeconds)[] ring = [(2350f, 0.5f, 0.25f), (3910f, 0.35f, 0.16f), (5830f, 0.2f, 0.09f)];
        foreach (var (hz, gain, decaySeconds) in ring)
        {
            var partial = Tone(Waveform.Sine, seconds, hz);
            Decay(partial, attackSeconds: 0.004f, decaySeconds);
            MixInto(clip, partial, gain);
        }

        var swish = Noise(seconds, seed: 601);
        BandPass(swish, startCenterHz: 2500f, endCenterHz: 6000f, q: 2f);
        Decay(swish, attackSeconds: 0.02f, decaySeconds: 0.08f);
        MixInto(clip, swish, gain: 0.5f);
        var flame = Noise(seconds, seed: 602);
        LowPass(flame, startCutoffHz: 400f, endCutoffHz: 2500f);
        Adsr(flame, attackSeconds: 0.15f, decaySeconds: 0.25f, sustainLevel: 0.5f, releaseSeconds: 0.3f);
        Gain(flame, 2.5f);
        MixInto(clip, flame, gain: 0.9f, atSeconds: 0.05f);
        var crackle = Noise(seconds, seed: 603);
        HighPass(crackle, cutoffHz: 3000f);
        Tremolo(crackle, rateHz: 31f, depth: 0.9f);
        Adsr(crackle, attackSeconds: 0.1f, decaySeconds: 0.3f, sustainLevel: 0.3f, releaseSeconds: 0.25f);
        MixInto(clip, crackle, gain: 0.25f, atSeconds: 0.08f);
        SoftClip(clip, drive: 1.6f);
        return clip;
    }

    // The beam's hum swelling up: a low buzzing saw that rises and settles, with a wavering electric sheen.
    internal static float[] SaberSwitch()
    {
        const float seconds = 0.55f;
        var hz = Vibrato(t => 70f + (45f * MathF.Min(1f, t / 0.18f)), rateHz: 7f, depth: 0.04f);
        var clip = Tone(Waveform.Saw, seconds, hz);
        LowPass(clip, startCutoffHz: 400f, endCutoffHz: 1400f);
        Adsr(clip, attackSeconds: 0.06f, decaySeconds: 0.2f, sustainLevel: 0.6f, releaseSeconds: 0.2f);
        var sheen = Tone(Waveform.Square, seconds, t => 230f + (60f * MathF.Min(1f, t / 0.18f)));
        LowPass(sheen, cutoffHz: 2200f);
        Tremolo(sheen, rateHz: 13f, depth: 0.5f);
        Adsr(sheen, attackSeconds: 0.05f, decaySeconds: 0.2f, sustainLevel: 0.4f, releaseSeconds: 0.2f);
        MixInto(clip, sheen, gain: 0.3f);
        var whoosh = Noise(seconds, seed: 611);
        BandPass(whoosh, startCenterHz: 600f, endCenterHz: 2000f, q: 1.5f);
        Decay(whoosh, attackSeconds: 0.03f, decaySeconds: 0.12f);
        MixInto(clip, whoosh, gain: 0.4f);
        SoftClip(clip, drive: 1.4f);
        return clip;
    }

    // Beam on blade: a hard crackling burst over a buzzing hum that flares and dies away.
    internal static float[] SaberClash()
    {
        const float seconds = 0.4f;
        var clip = Noise(seconds, seed: 621);
        HighPass(clip, cutoffHz: 1500f);
        Tremolo(clip, rateHz: 60f, depth: 0.8f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.07f);
        var buzz = Tone(Waveform.Saw, seconds, startHz: 180f, endHz: 120f);
        LowPass(buzz, cutoffHz: 2000f);
        Decay(buzz, attackSeconds: 0.002f, decaySeconds: 0.12f);
        MixInto(clip, buzz, gain: 0.9f);
        var spark = Tone(Waveform.Square, seconds, startHz: 1900f, endHz: 900f);
        Decay(spark, attackSeconds: 0.001f, decaySeconds: 0.03f);
        MixInto(clip, spark, gain: 0.35f);
        SoftClip(clip, drive: 2f);
        return clip;
    }

    // Force lightning: a jittering electric crackle with a sharp buzzing zap under it.
    internal static float[] SaberZap()
    {
        const float seconds = 0.6f;
        var clip = Noise(seconds, seed: 631);
        BandPass(clip, startCenterHz: 5000f, endCenterHz: 2000f, q: 1.2f);
        Tremolo(clip, rateHz: 47f, depth: 0.95f);
        Tremolo(clip, rateHz: 11f, depth: 0.6f);
        Adsr(clip, attackSeconds: 0.005f, decaySeconds: 0.25f, sustainLevel: 0.4f, releaseSeconds: 0.2f);
        Gain(clip, 2f);
        var zap = Tone(Waveform.Square, seconds, t => 95f * (1f + (0.3f * MathF.Sin(MathF.Tau * 23f * t))));
        LowPass(zap, cutoffHz: 3000f);
        Adsr(zap, attackSeconds: 0.003f, decaySeconds: 0.2f, sustainLevel: 0.35f, releaseSeconds: 0.2f);
        MixInto(clip, zap, gain: 0.5f);
        SoftClip(clip, drive: 1.8f);
        return clip;
    }

    // Force punch: the air shoved away in one deep thump with a rush behind it.
    internal static float[] ForcePunch()
    {
        const float seconds = 0.5f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 160f, endHz: 38f, glideSeconds: 0.08f);
        Decay(clip, attackSeconds: 0.004f, decaySeconds: 0.16f);
        var rush = Noise(seconds, seed: 641);
        LowPass(rush, startCutoffHz: 2500f, endCutoffHz: 300f);
        Adsr(rush, attackSeconds: 0.01f, decaySeconds: 0.18f, sustainLevel: 0.2f, releaseSeconds: 0.2f);
        MixInto(clip, rush, gain: 0.8f);
        var body = Glide(Waveform.Triangle, seconds, startHz: 320f, endHz: 90f, glideSeconds: 0.04f);
        Decay(body, attackSeconds: 0.002f, decaySeconds: 0.06f);
        MixInto(clip, body, gain: 0.5f);
        SoftClip(clip, drive: 2f);
        return clip;
    }
}
