using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The bomb weapon's clip: a bomb lobbed with its fuse fizzing.</summary>
internal static class BombSounds
{
    // A lit fuse spits bright crackle while the throw's swing of air swells and dies under it.
    internal static float[] BombThrow()
    {
        const float seconds = 0.4f;
        var clip = Noise(seconds, seed: 151);
        LowPass(clip, startCutoffHz: 400f, endCutoffHz: 2600f);
        HighPass(clip, cutoffHz: 250f);
        Adsr(clip, attackSeconds: 0.1f, decaySeconds: 0.2f, sustainLevel: 0f, releaseSeconds: 0.05f);

        var fizz = Noise(seconds, seed: 152);
        HighPass(fizz, cutoffHz: 4500f);
        Adsr(fizz, attackSeconds: 0.01f, decaySeconds: 0.3f, sustainLevel: 0.3f, releaseSeconds: 0.08f);
        MixInto(clip, fizz, gain: 0.45f);

        // Sparse pops of the burning powder.
        float[] pops = [0.03f, 0.09f, 0.16f, 0.22f, 0.31f];
        for (var i = 0; i < pops.Length; i++)
        {
            var pop = Noise(0.012f, seed: (uint)(160 + i));
            HighPass(pop, cutoffHz: 2000f);
            Decay(pop, attackSeconds: 0f, decaySeconds: 0.004f);
            MixInto(clip, pop, gain: 0.25f, atSeconds: pops[i]);
        }

        return clip;
    }
}
