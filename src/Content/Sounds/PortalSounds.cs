using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The portal gun's sounds: its two shots, a rising and a falling zap, and the warp of a fighter carried through.</summary>
internal static class PortalSounds
{
    // The first portal leaves: a bright square-wave zap sweeping up, with a sparkling hiss on top.
    internal static float[] PortalShot1() => Zap(startHz: 420f, endHz: 1500f, seed: 501);

    // The second portal: the same zap sweeping down, so the two shots of a pair are told apart by ear.
    internal static float[] PortalShot2() => Zap(startHz: 1400f, endHz: 380f, seed: 502);

    // A fighter pulled through: a deep wobbling sweep down and back up under a shimmering rush of air.
    internal static float[] PortalWarp()
    {
        const float seconds = 0.6f;
        var hz = Vibrato(t => 700f * MathF.Pow(0.12f, MathF.Sin(MathF.PI * t / seconds)), rateHz: 18f, depth: 0.08f);
        var clip = Tone(Waveform.Triangle, seconds, hz);
        Adsr(clip, attackSeconds: 0.04f, decaySeconds: 0.25f, sustainLevel: 0.6f, releaseSeconds: 0.2f);
        var rush = Noise(seconds, seed: 503);
        BandPass(rush, startCenterHz: 3000f, endCenterHz: 500f, q: 1.5f);
        Tremolo(rush, rateHz: 22f, depth: 0.5f);
        Adsr(rush, attackSeconds: 0.08f, decaySeconds: 0.3f, sustainLevel: 0.4f, releaseSeconds: 0.2f);
        MixInto(clip, rush, gain: 0.6f);
        var chime = Tone(Waveform.Sine, seconds, Note(19));
        Tremolo(chime, rateHz: 30f, depth: 0.8f);
        Decay(chime, attackSeconds: 0.01f, decaySeconds: 0.2f);
        MixInto(clip, chime, gain: 0.2f, atSeconds: 0.05f);
        SoftClip(clip, drive: 1.5f);
        return clip;
    }

    private static float[] Zap(float startHz, float endHz, uint seed)
    {
        const float seconds = 0.3f;
        var clip = Tone(Waveform.Square, seconds, startHz, endHz);
        LowPass(clip, startCutoffHz: 5000f, endCutoffHz: 1800f);
        Adsr(clip, attackSeconds: 0.005f, decaySeconds: 0.12f, sustainLevel: 0.35f, releaseSeconds: 0.12f);
        var body = Tone(Waveform.Sine, seconds, startHz / 2f, endHz / 2f);
        Decay(body, attackSeconds: 0.003f, decaySeconds: 0.1f);
        MixInto(clip, body, gain: 0.7f);
        var hiss = Noise(seconds, seed);
        HighPass(hiss, cutoffHz: 4000f);
        Tremolo(hiss, rateHz: 45f, depth: 0.7f);
        Decay(hiss, attackSeconds: 0.002f, decaySeconds: 0.08f);
        MixInto(clip, hiss, gain: 0.25f);
        SoftClip(clip, drive: 1.6f);
        return clip;
    }
}
