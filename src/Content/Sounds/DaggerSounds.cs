using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The dagger's sound: a blade drawn and flung, and the blink of the fighter vanishing after it.</summary>
internal static class DaggerSounds
{
    // A thin blade leaving the hand: a quick rising swish of air, a bright metal ring that dies fast, and a short
    // upward blink, the teleport, just after.
    internal static float[] DaggerThrow()
    {
        const float seconds = 0.42f;
        var clip = Noise(seconds, seed: 431);
        BandPass(clip, startCenterHz: 1800f, endCenterHz: 6500f, q: 2f);
        Adsr(clip, attackSeconds: 0.02f, decaySeconds: 0.12f, sustainLevel: 0.05f, releaseSeconds: 0.2f);

        // Inharmonic partials, as a struck thin plate rings.
        foreach (var (hz, gain) in new[] { (2350f, 0.5f), (3620f, 0.35f), (5150f, 0.25f) })
        {
            var ring = Tone(Waveform.Sine, seconds, hz);
            Decay(ring, attackSeconds: 0.002f, decaySeconds: 0.07f);
            MixInto(clip, ring, gain);
        }

        var blink = Tone(Waveform.Triangle, 0.16f, startHz: 700f, endHz: 2100f);
        Decay(blink, attackSeconds: 0.004f, decaySeconds: 0.06f);
        MixInto(clip, blink, gain: 0.4f, atSeconds: 0.13f);
        return clip;
    }
}
