using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The traps' and effects' clips: the banana peel's slip, the electric field's zap and its power-up, the binder's snap.</summary>
internal static class TrapSounds
{
    // A foot skidding off a peel: a wet squelch under a cartoon whistle that shoots up and falls away.
    internal static float[] BananaSlip()
    {
        const float seconds = 0.5f;
        var clip = Tone(Waveform.Sine, seconds, t => t < 0.12f ? 500f + (9000f * t) : 1580f * MathF.Exp(-(t - 0.12f) / 0.16f) + 260f);
        Adsr(clip, attackSeconds: 0.01f, decaySeconds: 0.25f, sustainLevel: 0.25f, releaseSeconds: 0.15f);
        var squelch = Noise(seconds, seed: 601);
        BandPass(squelch, startCenterHz: 1400f, endCenterHz: 500f, q: 4f);
        Decay(squelch, attackSeconds: 0.002f, decaySeconds: 0.05f);
        MixInto(clip, squelch, gain: 2.5f);
        return clip;
    }

    // A fighter shocked through: a hard buzz at mains-like pitch chopped by crackle, dying out quickly.
    internal static float[] Zap()
    {
        const float seconds = 0.32f;
        var clip = Tone(Waveform.Saw, seconds, hz: 110f);
        MixInto(clip, Tone(Waveform.Square, seconds, hz: 221f), gain: 0.5f);
        LowPass(clip, cutoffHz: 3000f);
        Crackle(clip, seed: 611, openChance: 0.9985f, gain: 1.2f, decayPerSample: 0.985f, cutoffHz: 1500f);
        Tremolo(clip, rateHz: 60f, depth: 0.7f);
        Adsr(clip, attackSeconds: 0.003f, decaySeconds: 0.12f, sustainLevel: 0.35f, releaseSeconds: 0.12f);
        SoftClip(clip, drive: 2f);
        return clip;
    }

    // The field coming alive: a hum that rises to its pitch with crackle building up on it.
    internal static float[] FieldOn()
    {
        const float seconds = 0.7f;
        var clip = Tone(Waveform.Saw, seconds, startHz: 55f, endHz: 110f);
        LowPass(clip, startCutoffHz: 400f, endCutoffHz: 2400f);
        var sparks = Silence(seconds);
        Crackle(sparks, seed: 621, openChance: 0.999f, gain: 1f, decayPerSample: 0.985f, cutoffHz: 1500f);
        Adsr(sparks, attackSeconds: 0.4f, decaySeconds: 0.2f, sustainLevel: 0.6f, releaseSeconds: 0.1f);
        MixInto(clip, sparks, gain: 0.8f);
        Adsr(clip, attackSeconds: 0.25f, decaySeconds: 0.2f, sustainLevel: 0.7f, releaseSeconds: 0.2f);
        return clip;
    }

    // Bonds snapping tight round a fighter: a quick upward shimmer and the crack of a rope pulled taut.
    internal static float[] Bind()
    {
        const float seconds = 0.45f;
        var clip = Tone(Waveform.Triangle, seconds, startHz: 600f, endHz: 1800f);
        MixInto(clip, Tone(Waveform.Sine, seconds, startHz: 900f, endHz: 2700f), gain: 0.5f);
        Tremolo(clip, rateHz: 24f, depth: 0.5f);
        Adsr(clip, attackSeconds: 0.02f, decaySeconds: 0.2f, sustainLevel: 0.2f, releaseSeconds: 0.2f);
        var snap = Noise(seconds, seed: 631);
        BandPass(snap, 2200f, q: 2f);
        Decay(snap, attackSeconds: 0f, decaySeconds: 0.01f);
        MixInto(clip, snap, gain: 3f, atSeconds: 0.05f);
        var thud = Glide(Waveform.Sine, seconds, startHz: 220f, endHz: 90f, glideSeconds: 0.05f);
        Decay(thud, attackSeconds: 0.001f, decaySeconds: 0.06f);
        MixInto(clip, thud, gain: 0.6f, atSeconds: 0.05f);
        return clip;
    }
}
