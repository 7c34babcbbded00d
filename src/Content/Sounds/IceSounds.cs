using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The ice cannon's sounds: the pop of its scoop leaving the barrel and the crackle of the ice mountain growing.</summary>
internal static class IceSounds
{
    // A scoop popped out of the barrel: a hollow cork-like pop falling in pitch, a puff of air behind it and a
    // glassy ting of frost.
    internal static float[] IceShot()
    {
        const float seconds = 0.42f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 620f, endHz: 180f, glideSeconds: 0.025f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.045f);
        var puff = Noise(seconds, seed: 701);
        BandPass(puff, startCenterHz: 1800f, endCenterHz: 500f, q: 1.1f);
        Decay(puff, attackSeconds: 0.003f, decaySeconds: 0.06f);
        MixInto(clip, puff, gain: 1.2f);
        var ting = Tone(Waveform.Sine, seconds, hz: 2640f);
        MixInto(ting, Tone(Waveform.Sine, seconds, hz: 3960f), gain: 0.5f);
        Decay(ting, attackSeconds: 0.002f, decaySeconds: 0.09f);
        MixInto(clip, ting, gain: 0.18f, atSeconds: 0.02f);
        SoftClip(clip, drive: 1.4f);
        return clip;
    }

    // Ice heaving up out of the ground: a dense crackle of cracking ice over a low creak that rises as it grows,
    // thinning out into a few last ticks and a cold shimmer.
    internal static float[] IceGrow()
    {
        const float seconds = 0.9f;
        var creak = Tone(Waveform.Saw, seconds, startHz: 70f, endHz: 150f);
        LowPass(creak, startCutoffHz: 500f, endCutoffHz: 1200f);
        Tremolo(creak, rateHz: 17f, depth: 0.6f);
        Adsr(creak, attackSeconds: 0.02f, decaySeconds: 0.3f, sustainLevel: 0.3f, releaseSeconds: 0.4f);
        var crackle = Silence(seconds);
        Crackle(crackle, seed: 711, openChance: 0.9975f, gain: 1f, decayPerSample: 0.992f, cutoffHz: 1200f);
        Adsr(crackle, attackSeconds: 0.005f, decaySeconds: 0.35f, sustainLevel: 0.35f, releaseSeconds: 0.4f);
        MixInto(creak, crackle, gain: 1.3f);
        var shimmer = Tone(Waveform.Sine, seconds, startHz: 1800f, endHz: 2600f);
        Tremolo(shimmer, rateHz: 30f, depth: 0.8f);
        Adsr(shimmer, attackSeconds: 0.25f, decaySeconds: 0.2f, sustainLevel: 0.5f, releaseSeconds: 0.4f);
        MixInto(creak, shimmer, gain: 0.08f);
        return creak;
    }
}
