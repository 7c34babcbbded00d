using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>
/// The infinity gauntlet's sounds: the snap that lets a power go, and one for each power's object as it appears (the
/// bubble, the black hole, the slowed time, the ray and the scrambling); the meteors burst with the explosion.
/// </summary>
internal static class InfinityGauntletSounds
{
    // A snap of the fingers and a glassy chord ringing out of the crystal over it.
    internal static float[] GauntletSnap()
    {
        const float seconds = 0.7f;
        var clip = Noise(seconds, seed: 701);
        BandPass(clip, centerHz: 2600f, q: 2f);
        Decay(clip, attackSeconds: 0f, decaySeconds: 0.012f);
        foreach (var (semitones, gain) in new[] { (3f, 0.5f), (7f, 0.35f), (15f, 0.25f) })
        {
            var bell = Tone(Waveform.Sine, seconds, Note(semitones));
            Decay(bell, attackSeconds: 0.01f, decaySeconds: 0.3f);
            MixInto(clip, bell, gain, atSeconds: 0.015f);
        }

        return clip;
    }

    // A bubble blown up around the fighter: a rising shimmer over a soft hum.
    internal static float[] ProtectionUp()
    {
        const float seconds = 0.55f;
        var hum = Tone(Waveform.Triangle, seconds, startHz: 180f, endHz: 360f);
        Adsr(hum, attackSeconds: 0.05f, decaySeconds: 0.15f, sustainLevel: 0.6f, releaseSeconds: 0.25f);
        var shimmer = Tone(Waveform.Sine, seconds, Vibrato(t => 900f + (1400f * t), rateHz: 18f, depth: 0.04f));
        Adsr(shimmer, attackSeconds: 0.08f, decaySeconds: 0.2f, sustainLevel: 0.4f, releaseSeconds: 0.2f);
        MixInto(hum, shimmer, gain: 0.35f);
        return hum;
    }

    // The black hole opening: a deep falling drone and air rushing in towards it.
    internal static float[] BlackHole()
    {
        const float seconds = 0.9f;
        var drone = Tone(Waveform.Saw, seconds, startHz: 110f, endHz: 38f);
        LowPass(drone, startCutoffHz: 900f, endCutoffHz: 160f);
        Adsr(drone, attackSeconds: 0.02f, decaySeconds: 0.3f, sustainLevel: 0.5f, releaseSeconds: 0.4f);
        var rush = Noise(seconds, seed: 711);
        BandPass(rush, startCenterHz: 3000f, endCenterHz: 300f, q: 1.3f);
        Adsr(rush, attackSeconds: 0.15f, decaySeconds: 0.3f, sustainLevel: 0.4f, releaseSeconds: 0.35f);
        MixInto(drone, rush, gain: 0.9f);
        return drone;
    }

    // Time running down: a tone sagging an octave and a half, and a clock's ticks slowing under it.
    internal static float[] TimeSlow()
    {
        const float seconds = 1f;
        var sag = Tone(Waveform.Triangle, seconds, startHz: 520f, endHz: 180f);
        Adsr(sag, attackSeconds: 0.02f, decaySeconds: 0.3f, sustainLevel: 0.55f, releaseSeconds: 0.4f);
        var at = 0f;
        var gap = 0.12f;
        for (var i = 0; i < 5 && at < seconds - 0.05f; i++)
        {
            var tick = Noise(0.03f, seed: 721u + (uint)i);
            BandPass(tick, centerHz: 3200f, q: 3f);
            Decay(tick, attackSeconds: 0f, decaySeconds: 0.006f);
            MixInto(sag, tick, gain: 1.4f, atSeconds: at);
            at += gap;
            gap *= 1.45f;
        }

        return sag;
    }

    // The ray: a bright zap that drops in pitch with a buzz of harmonics, and its crackle.
    internal static float[] RayBeam()
    {
        const float seconds = 0.45f;
        var zap = Tone(Waveform.Square, seconds, startHz: 1400f, endHz: 220f);
        LowPass(zap, cutoffHz: 4000f);
        Adsr(zap, attackSeconds: 0.003f, decaySeconds: 0.12f, sustainLevel: 0.35f, releaseSeconds: 0.2f);
        var crackle = Noise(seconds, seed: 731);
        HighPass(crackle, cutoffHz: 2500f);
        Tremolo(crackle, rateHz: 45f, depth: 0.8f);
        Decay(crackle, attackSeconds: 0.002f, decaySeconds: 0.12f);
        MixInto(zap, crackle, gain: 0.4f);
        SoftClip(zap, drive: 1.5f);
        return zap;
    }

    // The other fighter's head spinning: a wobbling whistle going round and round.
    internal static float[] Scramble()
    {
        const float seconds = 0.7f;
        var whistle = Tone(Waveform.Sine, seconds, Vibrato(t => 700f - (200f * t), rateHz: 9f, depth: 0.18f));
        Tremolo(whistle, rateHz: 6f, depth: 0.5f);
        Adsr(whistle, attackSeconds: 0.03f, decaySeconds: 0.2f, sustainLevel: 0.7f, releaseSeconds: 0.25f);
        var boing = Glide(Waveform.Triangle, seconds, startHz: 240f, endHz: 120f, glideSeconds: 0.15f);
        Decay(boing, attackSeconds: 0.002f, decaySeconds: 0.18f);
        MixInto(whistle, boing, gain: 0.6f);
        return whistle;
    }
}
