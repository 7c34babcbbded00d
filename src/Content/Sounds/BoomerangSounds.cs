using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The boomerang's sounds: the whirring throw and the slap of the catch.</summary>
internal static class BoomerangSounds
{
    // A flat wooden wing spinning away: a rush of air chopped into beats by the turns, sinking and fading as it
    // flies off, over a low hum of the spin.
    internal static float[] BoomerangThrow()
    {
        const float seconds = 0.5f;
        var clip = Noise(seconds, seed: 451);
        BandPass(clip, startCenterHz: 1900f, endCenterHz: 700f, q: 1.6f);
        Tremolo(clip, rateHz: 15f, depth: 0.85f);
        Adsr(clip, attackSeconds: 0.03f, decaySeconds: 0.25f, sustainLevel: 0.35f, releaseSeconds: 0.2f);
        Gain(clip, 2f);
        var hum = Tone(Waveform.Triangle, seconds, startHz: 190f, endHz: 120f);
        Tremolo(hum, rateHz: 15f, depth: 0.7f);
        Adsr(hum, attackSeconds: 0.04f, decaySeconds: 0.3f, sustainLevel: 0.2f, releaseSeconds: 0.15f);
        MixInto(clip, hum, gain: 0.3f);
        return clip;
    }

    // The boomerang slapping into the palm: a dry wooden clack with a short hollow ring, and the soft thud of the hand.
    internal static float[] BoomerangCatch()
    {
        const float seconds = 0.16f;
        var clip = Noise(seconds, seed: 461);
        BandPass(clip, centerHz: 2300f, q: 2f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.02f);
        var ring = Tone(Waveform.Sine, seconds, startHz: 620f, endHz: 560f);
        Decay(ring, attackSeconds: 0.001f, decaySeconds: 0.04f);
        MixInto(clip, ring, gain: 0.6f);
        var thud = Glide(Waveform.Sine, seconds, startHz: 180f, endHz: 90f, glideSeconds: 0.05f);
        Decay(thud, attackSeconds: 0.002f, decaySeconds: 0.035f);
        MixInto(clip, thud, gain: 0.7f);
        return clip;
    }
}
