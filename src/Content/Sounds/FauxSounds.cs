using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The scythe's clip: the reaper's sweep and the fighter passing over as a ghost.</summary>
internal static class FauxSounds
{
    // A long airy sweep of the blade, a hollow wail sliding down with a slow wobble, and a low hum under both.
    internal static float[] GhostSweep()
    {
        const float seconds = 0.9f;
        var clip = Silence(seconds);

        var sweep = Noise(0.45f, seed: 1701);
        BandPass(sweep, startCenterHz: 600f, endCenterHz: 3200f, q: 2f);
        Adsr(sweep, attackSeconds: 0.08f, decaySeconds: 0.15f, sustainLevel: 0.4f, releaseSeconds: 0.2f);
        Gain(sweep, 3f);
        MixInto(clip, sweep, gain: 0.8f);

        var wail = Tone(Waveform.Triangle, seconds - 0.1f, Vibrato(t => 660f - (260f * t), rateHz: 5.5f, depth: 0.03f));
        Adsr(wail, attackSeconds: 0.12f, decaySeconds: 0.2f, sustainLevel: 0.6f, releaseSeconds: 0.35f);
        MixInto(clip, wail, gain: 0.35f, atSeconds: 0.08f);

        var hum = Tone(Waveform.Sine, seconds - 0.05f, 110f);
        Tremolo(hum, rateHz: 3f, depth: 0.5f);
        Adsr(hum, attackSeconds: 0.1f, decaySeconds: 0.2f, sustainLevel: 0.5f, releaseSeconds: 0.3f);
        MixInto(clip, hum, gain: 0.3f);
        SoftClip(clip, drive: 1.2f);
        return clip;
    }
}
