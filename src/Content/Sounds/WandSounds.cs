using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The magic wand's three sounds, each with the same glassy sparkle: a zinging arrow, a crate's thump, a teleport's shimmer.</summary>
internal static class WandSounds
{
    // The magic arrow: a sparkle, and a bright whistle sweeping up as the arrow leaves.
    internal static float[] WandArrow()
    {
        const float seconds = 0.4f;
        var clip = Sparkle(seconds, seed: 801);
        var zing = Tone(Waveform.Triangle, 0.3f, startHz: 900f, endHz: 2800f);
        Adsr(zing, attackSeconds: 0.005f, decaySeconds: 0.1f, sustainLevel: 0.3f, releaseSeconds: 0.12f);
        MixInto(clip, zing, gain: 0.6f);
        return clip;
    }

    // The crate: the sparkle with a hollow knock of wood under it as the crate appears.
    internal static float[] WandCrate()
    {
        const float seconds = 0.45f;
        var clip = Sparkle(seconds, seed: 811);
        Gain(clip, 0.6f);
        var knock = Glide(Waveform.Sine, 0.25f, startHz: 240f, endHz: 110f, glideSeconds: 0.05f);
        Decay(knock, attackSeconds: 0.001f, decaySeconds: 0.07f);
        MixInto(clip, knock, gain: 0.9f, atSeconds: 0.02f);
        var wood = Noise(0.12f, seed: 812);
        BandPass(wood, centerHz: 900f, q: 3f);
        Decay(wood, attackSeconds: 0.001f, decaySeconds: 0.025f);
        MixInto(clip, wood, gain: 1.2f, atSeconds: 0.02f);
        return clip;
    }

    // The teleport: the sparkle stretched into a shimmering climb of chimes, wavering as the projectile swirls away.
    internal static float[] WandTeleport()
    {
        const float seconds = 0.6f;
        var clip = Sparkle(seconds, seed: 821);
        float[] chimes = [7f, 11f, 14f, 19f, 23f];
        for (var i = 0; i < chimes.Length; i++)
        {
            var hz = Note(chimes[i]);
            var chime = Tone(Waveform.Sine, seconds - (i * 0.06f), Vibrato(_ => hz, rateHz: 9f, depth: 0.02f));
            Decay(chime, attackSeconds: 0.004f, decaySeconds: 0.12f);
            MixInto(clip, chime, gain: 0.35f, atSeconds: i * 0.06f);
        }

        return clip;
    }

    /// <summary>A glassy sparkle: a fizz of very high noise flickering fast, and a few high bell partials dying quickly.</summary>
    private static float[] Sparkle(float seconds, uint seed)
    {
        var clip = Noise(seconds, seed);
        HighPass(clip, cutoffHz: 6000f);
        Tremolo(clip, rateHz: 38f, depth: 0.8f);
        Decay(clip, attackSeconds: 0.004f, decaySeconds: 0.1f);
        Gain(clip, 0.5f);
        foreach (var (hz, gain, at) in new[] { (Note(27f), 0.35f, 0f), (Note(31f), 0.3f, 0.04f), (Note(34f), 0.25f, 0.08f) })
        {
            var bell = Tone(Waveform.Sine, seconds - at, hz);
            Decay(bell, attackSeconds: 0.002f, decaySeconds: 0.07f);
            MixInto(clip, bell, gain, at);
        }

        return clip;
    }
}
