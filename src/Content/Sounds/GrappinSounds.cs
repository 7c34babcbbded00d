using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>The grappling hook's sounds: the head launched, biting into what it struck, the line wound back in.</summary>
internal static class GrappinSounds
{
    // A spring-loaded launch: a dull knock from the launcher and the rope hissing out behind the head as it flies off.
    internal static float[] HookLaunch()
    {
        const float seconds = 0.34f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 210f, endHz: 95f, glideSeconds: 0.03f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.04f);
        var rope = Noise(seconds, seed: 501);
        BandPass(rope, startCenterHz: 1400f, endCenterHz: 3600f, q: 1.8f);
        Tremolo(rope, rateHz: 55f, depth: 0.45f);
        Adsr(rope, attackSeconds: 0.01f, decaySeconds: 0.12f, sustainLevel: 0.35f, releaseSeconds: 0.14f);
        MixInto(clip, rope, gain: 1.1f, atSeconds: 0.005f);
        return clip;
    }

    // Iron biting in: a sharp click and a short, bright clank of a few inharmonic ringing partials.
    internal static float[] HookBite()
    {
        const float seconds = 0.24f;
        var clip = Noise(seconds, seed: 511);
        HighPass(clip, cutoffHz: 2000f);
        Decay(clip, attackSeconds: 0f, decaySeconds: 0.006f);
        foreach (var (hz, gain, decay) in new[] { (1180f, 0.55f, 0.05f), (1730f, 0.4f, 0.04f), (2870f, 0.3f, 0.025f), (640f, 0.35f, 0.06f) })
        {
            var ring = Tone(Waveform.Sine, seconds, hz);
            Decay(ring, attackSeconds: 0.0005f, decaySeconds: decay);
            MixInto(clip, ring, gain: gain);
        }

        return clip;
    }

    // The reel winding the line back: a ratchet's quick clicks over a whirr that rises as it spins up, then stops.
    internal static float[] HookReel()
    {
        const float seconds = 0.36f;
        var clip = Tone(Waveform.Saw, seconds, startHz: 70f, endHz: 150f);
        BandPass(clip, startCenterHz: 700f, endCenterHz: 1300f, q: 2f);
        var clicks = Noise(seconds, seed: 521);
        HighPass(clicks, cutoffHz: 3000f);
        Tremolo(clicks, rateHz: 42f, depth: 1f);
        MixInto(clip, clicks, gain: 0.45f);
        Adsr(clip, attackSeconds: 0.02f, decaySeconds: 0.1f, sustainLevel: 0.7f, releaseSeconds: 0.08f);
        return clip;
    }
}
