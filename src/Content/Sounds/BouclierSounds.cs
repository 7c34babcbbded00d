using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The shield's sound: its charge.</summary>
internal static class BouclierSounds
{
    // A heavy shield swelling and rushing forward: the deep boom of a struck plate with its low inharmonic ring, then
    // a dull roar of air that rises as the charge gathers speed.
    internal static float[] ShieldCharge()
    {
        const float seconds = 0.62f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 120f, endHz: 70f, glideSeconds: 0.12f);
        Decay(clip, attackSeconds: 0.002f, decaySeconds: 0.12f);
        foreach (var (hz, gain, decay) in new[] { (310f, 0.45f, 0.16f), (523f, 0.3f, 0.11f), (877f, 0.2f, 0.07f) })
        {
            var ring = Tone(Waveform.Sine, seconds, hz);
            Decay(ring, attackSeconds: 0.001f, decaySeconds: decay);
            MixInto(clip, ring, gain: gain);
        }

        var rush = Noise(seconds, seed: 621);
        BandPass(rush, startCenterHz: 350f, endCenterHz: 1500f, q: 1.2f);
        Adsr(rush, attackSeconds: 0.2f, decaySeconds: 0.15f, sustainLevel: 0.6f, releaseSeconds: 0.22f);
        MixInto(clip, rush, gain: 0.9f, atSeconds: 0.03f);
        return clip;
    }
}
