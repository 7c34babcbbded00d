using System.Collections.Frozen;
using WobbleDuel.Engine.Audio;
using static WobbleDuel.Content.Sounds.SoundSynth;

namespace WobbleDuel.Content.Sounds;

/// <summary>
/// Every sound of the game, synthesised from the recipes below when first asked for (a few
/// milliseconds), so that no audio file ships. Each recipe returns raw samples; <see cref="Finish"/>
/// then removes any DC offset, fades the edges against clicks and scales the clip to its peak level,
/// which is the clip's loudness in the mix.
/// </summary>
public static partial class SoundBank
{
    /// <summary>Below this, in Hz, nothing is audible on laptop speakers; it is cut to remove DC offset.</summary>
    private const float dcCutoffHz = 20f;

    private const float fadeInSeconds = 0.0005f;

    private const float fadeOutSeconds = 0.008f;

    private static readonly (string Name, float Peak, Func<float[]> Render)[] recipes =
    [
        (SoundNames.Click, 0.6f, Click),
        (SoundNames.Wrong, 0.7f, Wrong),
        (SoundNames.Success, 0.8f, Success),
        (SoundNames.HitLight, 0.8f, HitLight),
        (SoundNames.HitHeavy, 0.9f, HitHeavy),
        (SoundNames.Clash, 0.8f, Clash),
        (SoundNames.Whoosh, 0.6f, Whoosh),
        (SoundNames.Jump, 0.6f, Jump),
        (SoundNames.Shield, 0.6f, Shield),
        (SoundNames.ShieldPop, 0.7f, ShieldPop),
        (SoundNames.Charge, 0.5f, Charge),
        (SoundNames.Explosion, 0.9f, Explosion),
        (SoundNames.Shot, 0.85f, Shot),
        (SoundNames.Boing, 0.7f, Boing),
        (SoundNames.Land, 0.5f, Land),
        (SoundNames.RoundEnd, 0.8f, RoundEnd),
        (SoundNames.CountdownTick, 0.6f, CountdownTick),
        (SoundNames.MineArm, 0.85f, MineArm),
        (SoundNames.WoodKnock1, 0.8f, WoodKnock1),
        (SoundNames.WoodKnock2, 0.8f, WoodKnock2),
        (SoundNames.WoodKnock3, 0.8f, WoodKnock3),
        (SoundNames.BoosterWhoosh, 0.6f, BoosterWhoosh),
        (SoundNames.BodyBump1, 0.6f, BodyBump1),
        (SoundNames.BodyBump2, 0.55f, BodyBump2),
        (SoundNames.BodyBump3, 0.55f, BodyBump3),
        (SoundNames.BowDraw, 0.5f, BowDraw),
        (SoundNames.BowTwang, 0.7f, BowTwang),
        (SoundNames.BombThrow, 0.8f, BombThrow),
        (SoundNames.BigShot, 0.95f, BigShot),
        (SoundNames.SniperShot, 0.9f, SniperShot),
        (SoundNames.StarThrow, 0.75f, StarThrow),
        (SoundNames.Fireball, 0.8f, Fireball),
        (SoundNames.RocketLaunch, 0.75f, RocketLaunch),
        (SoundNames.RocketBig, 0.85f, RocketBig),
    ];

    private static readonly Lazy<IReadOnlyDictionary<string, AudioClip>> all = new(BuildAll);

    /// <summary>The game's clips by name, built once on first use.</summary>
    public static IReadOnlyDictionary<string, AudioClip> All => all.Value;

    public static IReadOnlyList<string> Names { get; } = Array.AsReadOnly(recipes.Select(recipe => recipe.Name).ToArray());

    public static AudioClip Get(string name) =>
        All.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"No sound clip is named '{name}'.");

    /// <summary>
    /// Synthesises every clip afresh; the same recipes always give the same samples. Recipes share no
    /// state, so they run in parallel to keep start-up short.
    /// </summary>
    public static IReadOnlyDictionary<string, AudioClip> BuildAll() =>
        recipes
            .Select(recipe => Finish(recipe.Name, recipe.Peak, recipe.Render()))
            .ToFrozenDictionary(clip => clip.Name);

    private static AudioClip Finish(string name, float peak, float[] samples)
    {
        HighPass(samples, dcCutoffHz);
        FadeEdges(samples, fadeInSeconds, fadeOutSeconds);
        Normalize(samples, peak);
        return new AudioClip(name, SampleRate, samples);
    }

    // A dry tick with a short glassy tail: the tap must be felt, not heard over the music.
    private static float[] Click()
    {
        const float seconds = 0.06f;
        var clip = Tone(Waveform.Sine, seconds, startHz: 1900f, endHz: 1100f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.012f);
        var tick = Noise(seconds, seed: 11);
        HighPass(tick, cutoffHz: 3000f);
        Decay(tick, attackSeconds: 0f, decaySeconds: 0.003f);
        MixInto(clip, tick, gain: 0.5f);
        return clip;
    }

    // Two falling buzzy notes, "uh-uh".
    private static float[] Wrong()
    {
        const float seconds = 0.34f;
        const float noteSeconds = 0.15f;
        var clip = Silence(seconds);
        (float AtSeconds, float Hz)[] notes = [(0f, 233f), (0.17f, 175f)];
        foreach (var (atSeconds, hz) in notes)
        {
            var buzz = Tone(Waveform.Square, noteSeconds, startHz: hz, endHz: hz * 0.95f);
            MixInto(buzz, Tone(Waveform.Saw, noteSeconds, startHz: hz * 1.01f, endHz: hz * 0.96f), gain: 0.6f);
            Adsr(buzz, attackSeconds: 0.004f, decaySeconds: 0.06f, sustainLevel: 0.6f, releaseSeconds: 0.04f);
            MixInto(clip, buzz, atSeconds: atSeconds);
        }

        LowPass(clip, cutoffHz: 1500f);
        LowPass(clip, cutoffHz: 2500f);
        return clip;
    }

    // Rising C major arpeggio with bell-like octaves; the last note rings.
    private static float[] Success()
    {
        const float seconds = 0.8f;
        const float stepSeconds = 0.075f;
        float[] semitonesFromA4 = [3f, 7f, 10f, 15f];
        var clip = Silence(seconds);
        for (var i = 0; i < semitonesFromA4.Length; i++)
        {
            var last = i == semitonesFromA4.Length - 1;
            var noteSeconds = seconds - (i * stepSeconds);
            var hz = Note(semitonesFromA4[i]);
            var note = Tone(Waveform.Triangle, noteSeconds, hz);
            MixInto(note, Tone(Waveform.Sine, noteSeconds, hz * 2f), gain: 0.3f);
            MixInto(note, Tone(Waveform.Sine, noteSeconds, hz * 4f), gain: 0.08f);
            Decay(note, attackSeconds: 0.004f, decaySeconds: last ? 0.22f : 0.1f);
            MixInto(clip, note, gain: last ? 0.8f : 0.6f, atSeconds: i * stepSeconds);
        }

        return clip;
    }

    // A quick slap: a falling low thump under a short burst of band-limited noise.
    private static float[] HitLight()
    {
        const float seconds = 0.16f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 260f, endHz: 80f, glideSeconds: 0.03f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.045f);
        var slap = Noise(seconds, seed: 21);
        LowPass(slap, cutoffHz: 4000f);
        HighPass(slap, cutoffHz: 500f);
        Decay(slap, attackSeconds: 0f, decaySeconds: 0.012f);
        MixInto(clip, slap, gain: 1.2f);
        SoftClip(clip, drive: 1.5f);
        return clip;
    }

    // A deep body thud plus a bright crack and a gritty crunch, driven hard so it punches through.
    private static float[] HitHeavy()
    {
        const float seconds = 0.42f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 180f, endHz: 42f, glideSeconds: 0.05f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.12f);
        var knock = Glide(Waveform.Triangle, seconds, startHz: 420f, endHz: 120f, glideSeconds: 0.02f);
        Decay(knock, attackSeconds: 0.001f, decaySeconds: 0.03f);
        MixInto(clip, knock, gain: 0.4f);
        var crack = Noise(seconds, seed: 31);
        HighPass(crack, cutoffHz: 1800f);
        Decay(crack, attackSeconds: 0f, decaySeconds: 0.018f);
        MixInto(clip, crack, gain: 1.4f);
        var crunch = Noise(seconds, seed: 32);
        LowPass(crunch, cutoffHz: 1200f);
        Decay(crunch, attackSeconds: 0f, decaySeconds: 0.06f);
        MixInto(clip, crunch, gain: 1.5f);
        SoftClip(clip, drive: 2.5f);
        return clip;
    }

    // Metal on metal: inharmonic partials of a struck bar, two of them slightly detuned so the ring beats.
    private static float[] Clash()
    {
        const float seconds = 0.9f;
        const float baseHz = 740f;
        (float Ratio, float Gain, float DecaySeconds)[] partials =
        [
            (1f, 1f, 0.4f),
            (1.009f, 0.7f, 0.35f),
            (2.76f, 0.55f, 0.22f),
            (5.40f, 0.4f, 0.12f),
            (8.93f, 0.25f, 0.07f),
            (13.34f, 0.15f, 0.04f),
        ];
        var clip = Silence(seconds);
        foreach (var (ratio, gain, decaySeconds) in partials)
        {
            var partial = Tone(Waveform.Sine, seconds, baseHz * ratio);
            Decay(partial, attackSeconds: 0.0005f, decaySeconds: decaySeconds);
            MixInto(clip, partial, gain);
        }

        var scrape = Noise(seconds, seed: 41);
        HighPass(scrape, cutoffHz: 3000f);
        Decay(scrape, attackSeconds: 0f, decaySeconds: 0.008f);
        MixInto(clip, scrape, gain: 0.8f);
        return clip;
    }

    // Air past a blade: noise whose brightness sweeps up as it swells and fades.
    private static float[] Whoosh()
    {
        const float seconds = 0.3f;
        var clip = Noise(seconds, seed: 51);
        LowPass(clip, startCutoffHz: 500f, endCutoffHz: 3500f);
        LowPass(clip, startCutoffHz: 700f, endCutoffHz: 5000f);
        HighPass(clip, cutoffHz: 300f);
        Adsr(clip, attackSeconds: 0.12f, decaySeconds: 0.16f, sustainLevel: 0f, releaseSeconds: 0.03f);
        return clip;
    }

    // A springy rising boing: a sweep up with a fast wobble.
    private static float[] Jump()
    {
        const float seconds = 0.28f;
        const float startHz = 170f;
        const float endHz = 560f;
        var hzAt = Vibrato(t => startHz * MathF.Pow(endHz / startHz, t / seconds), rateHz: 22f, depth: 0.05f);
        var clip = Tone(Waveform.Triangle, seconds, hzAt);
        MixInto(clip, Tone(Waveform.Square, seconds, hzAt), gain: 0.25f);
        LowPass(clip, cutoffHz: 3000f);
        Adsr(clip, attackSeconds: 0.005f, decaySeconds: 0.2f, sustainLevel: 0.5f, releaseSeconds: 0.06f);
        return clip;
    }

    // A bubble rising around the fighter: soft rising sines with a fluttering shimmer on top.
    private static float[] Shield()
    {
        const float seconds = 0.5f;
        (float Ratio, float Gain)[] voices = [(1f, 1f), (1.5f, 0.5f), (2.01f, 0.35f), (3.02f, 0.2f)];
        var clip = Silence(seconds);
        foreach (var (ratio, gain) in voices)
        {
            MixInto(clip, Tone(Waveform.Sine, seconds, startHz: 330f * ratio, endHz: 990f * ratio), gain);
        }

        var shimmer = Noise(seconds, seed: 61);
        HighPass(shimmer, cutoffHz: 5000f);
        MixInto(clip, shimmer, gain: 0.08f);
        Tremolo(clip, rateHz: 18f, depth: 0.5f);
        Adsr(clip, attackSeconds: 0.12f, decaySeconds: 0.25f, sustainLevel: 0.6f, releaseSeconds: 0.15f);
        return clip;
    }

    // The bubble bursts: a fast downward blip, a puff of air and a bright sparkle.
    private static float[] ShieldPop()
    {
        const float seconds = 0.2f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 1400f, endHz: 350f, glideSeconds: 0.025f);
        Decay(clip, attackSeconds: 0.0005f, decaySeconds: 0.04f);
        var puff = Noise(seconds, seed: 71);
        HighPass(puff, cutoffHz: 2500f);
        Decay(puff, attackSeconds: 0f, decaySeconds: 0.01f);
        MixInto(clip, puff, gain: 0.6f);
        var sparkle = Tone(Waveform.Sine, seconds, startHz: 2600f, endHz: 3400f);
        Decay(sparkle, attackSeconds: 0.002f, decaySeconds: 0.06f);
        MixInto(clip, sparkle, gain: 0.25f);
        return clip;
    }

    // A short rising tick each time the charge line fills.
    private static float[] Charge()
    {
        const float seconds = 0.11f;
        var clip = Tone(Waveform.Square, seconds, startHz: 880f, endHz: 1320f);
        MixInto(clip, Tone(Waveform.Sine, seconds, startHz: 1760f, endHz: 2640f), gain: 0.3f);
        LowPass(clip, cutoffHz: 4000f);
        Adsr(clip, attackSeconds: 0.002f, decaySeconds: 0.05f, sustainLevel: 0.3f, releaseSeconds: 0.03f);
        return clip;
    }

    // A noise blast darkening as it dies, over a falling low boom and some early crackle.
    private static float[] Explosion()
    {
        const float seconds = 1.3f;
        var clip = Noise(seconds, seed: 81);
        LowPass(clip, startCutoffHz: 2500f, endCutoffHz: 150f);
        LowPass(clip, startCutoffHz: 4000f, endCutoffHz: 250f);
        Decay(clip, attackSeconds: 0.003f, decaySeconds: 0.35f);
        Gain(clip, 4f);
        var boom = Glide(Waveform.Sine, seconds, startHz: 110f, endHz: 32f, glideSeconds: 0.12f);
        Decay(boom, attackSeconds: 0.002f, decaySeconds: 0.3f);
        MixInto(clip, boom, gain: 0.9f);
        var crackle = Noise(seconds, seed: 82);
        HighPass(crackle, cutoffHz: 1500f);
        Decay(crackle, attackSeconds: 0f, decaySeconds: 0.05f);
        MixInto(clip, crackle, gain: 0.5f);
        SoftClip(clip, drive: 2.5f);
        return clip;
    }

    // A gunshot: sharp crack, low punch and a short darkening tail, heavily saturated.
    private static float[] Shot()
    {
        const float seconds = 0.35f;
        var clip = Noise(seconds, seed: 91);
        HighPass(clip, cutoffHz: 900f);
        Decay(clip, attackSeconds: 0f, decaySeconds: 0.02f);
        var punch = Glide(Waveform.Sine, seconds, startHz: 220f, endHz: 55f, glideSeconds: 0.02f);
        Decay(punch, attackSeconds: 0.0005f, decaySeconds: 0.05f);
        MixInto(clip, punch, gain: 0.8f);
        var tail = Noise(seconds, seed: 92);
        LowPass(tail, startCutoffHz: 1800f, endCutoffHz: 300f);
        Decay(tail, attackSeconds: 0f, decaySeconds: 0.11f);
        MixInto(clip, tail, gain: 1.5f);
        SoftClip(clip, drive: 3f);
        return clip;
    }

    // A bumper: a spring that starts sharp, settles and wobbles out.
    private static float[] Boing()
    {
        const float seconds = 0.55f;
        const float restHz = 180f;
        var clip = Tone(
            Waveform.Triangle,
            seconds,
            t => restHz * (1f + (0.6f * MathF.Exp(-t / 0.03f))) * (1f + (0.25f * MathF.Exp(-t / 0.15f) * MathF.Sin(MathF.Tau * 11f * t))));
        var twang = Tone(Waveform.Square, seconds, t => restHz * 2f * (1f + (0.25f * MathF.Exp(-t / 0.15f) * MathF.Sin(MathF.Tau * 11f * t))));
        LowPass(twang, cutoffHz: 2000f);
        MixInto(clip, twang, gain: 0.25f);
        Decay(clip, attackSeconds: 0.002f, decaySeconds: 0.2f);
        return clip;
    }

    // Feet meeting the floor: a soft low thump with a little dust.
    private static float[] Land()
    {
        const float seconds = 0.13f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 140f, endHz: 50f, glideSeconds: 0.02f);
        Decay(clip, attackSeconds: 0.001f, decaySeconds: 0.03f);
        var dust = Noise(seconds, seed: 101);
        LowPass(dust, cutoffHz: 700f);
        Decay(dust, attackSeconds: 0f, decaySeconds: 0.02f);
        MixInto(clip, dust, gain: 1.5f);
        return clip;
    }

    // Ta-ta-ta-taa, ta-daa: a brassy call that lands on a C major chord.
    private static float[] RoundEnd()
    {
        const float seconds = 1.3f;
        (float AtSeconds, float Seconds, float[] SemitonesFromA4)[] notes =
        [
            (0f, 0.11f, [-2f]),
            (0.12f, 0.11f, [3f]),
            (0.24f, 0.11f, [7f]),
            (0.36f, 0.22f, [10f]),
            (0.6f, 0.1f, [7f]),
            (0.72f, 0.58f, [-9f, 3f, 7f, 10f]),
        ];
        var clip = Silence(seconds);
        foreach (var (atSeconds, noteSeconds, semitonesFromA4) in notes)
        {
            foreach (var semitones in semitonesFromA4)
            {
                var hz = Note(semitones);
                var note = Tone(Waveform.Saw, noteSeconds, hz);
                MixInto(note, Tone(Waveform.Square, noteSeconds, hz * 1.004f), gain: 0.35f);
                MixInto(note, Tone(Waveform.Triangle, noteSeconds, hz * 2f), gain: 0.3f);
                LowPass(note, startCutoffHz: 3500f, endCutoffHz: 1500f);
                Adsr(note, attackSeconds: 0.012f, decaySeconds: 0.08f, sustainLevel: 0.7f, releaseSeconds: noteSeconds * 0.4f);
                MixInto(clip, note, gain: 1f / semitonesFromA4.Length, atSeconds: atSeconds);
            }
        }

        return clip;
    }

    // A woodblock knock for each second of the countdown.
    private static float[] CountdownTick()
    {
        const float seconds = 0.09f;
        var clip = Glide(Waveform.Sine, seconds, startHz: 1250f, endHz: 1050f, glideSeconds: 0.01f);
        Decay(clip, attackSeconds: 0.0005f, decaySeconds: 0.02f);
        var overtone = Tone(Waveform.Sine, seconds, 2.74f * 1050f);
        Decay(overtone, attackSeconds: 0.0005f, decaySeconds: 0.008f);
        MixInto(clip, overtone, gain: 0.4f);
        return clip;
    }
}
