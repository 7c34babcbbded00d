namespace WobbleDuel.Content.Sounds;

/// <summary>
/// Small deterministic building blocks for the game's sounds. Generators return new mono buffers at
/// <see cref="SampleRate"/>; shapers change a buffer in place. Times are in seconds, pitches in Hz.
/// </summary>
public static class SoundSynth
{
    /// <summary>Output rate of every generator, in Hz.</summary>
    public const int SampleRate = 44100;

    private const float tau = MathF.Tau;

    public static int SampleCount(float seconds) => Math.Max(0, (int)MathF.Round(seconds * SampleRate));

    public static float[] Silence(float seconds) => new float[SampleCount(seconds)];

    /// <summary>A tone whose pitch glides geometrically from <paramref name="startHz"/> to <paramref name="endHz"/>.</summary>
    public static float[] Tone(Waveform wave, float seconds, float startHz, float endHz)
    {
        var count = SampleCount(seconds);
        var perSample = Math.Pow(endHz / (double)startHz, 1.0 / Math.Max(1, count));
        return Render(wave, count, offsetHz: 0, scaleHz: startHz, perSample);
    }

    public static float[] Tone(Waveform wave, float seconds, float hz) =>
        Render(wave, SampleCount(seconds), offsetHz: hz, scaleHz: 0, perSample: 1);

    /// <summary>
    /// A tone that starts at <paramref name="startHz"/> and falls (or rises) towards <paramref name="endHz"/>
    /// with the time constant <paramref name="glideSeconds"/>, as a struck drum or a spring does.
    /// </summary>
    public static float[] Glide(Waveform wave, float seconds, float startHz, float endHz, float glideSeconds) =>
        Render(wave, SampleCount(seconds), offsetHz: endHz, scaleHz: startHz - endHz, Math.Exp(-1.0 / (glideSeconds * SampleRate)));

    /// <summary>A tone whose pitch at time t (seconds from its start) is <paramref name="hzAt"/>(t).</summary>
    public static float[] Tone(Waveform wave, float seconds, Func<float, float> hzAt)
    {
        ArgumentNullException.ThrowIfNull(hzAt);
        var samples = new float[SampleCount(seconds)];
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = hzAt(i / (float)SampleRate) / (double)SampleRate;
            samples[i] = Wave(wave, (float)phase, (float)step);
            phase += step;
            if (phase is >= 1 or < 0)
            {
                phase -= Math.Floor(phase);
            }
        }

        return samples;
    }

    /// <summary>Wraps a pitch curve with a sine vibrato of <paramref name="depth"/> (0.05 = ±5 %).</summary>
    public static Func<float, float> Vibrato(Func<float, float> hzAt, float rateHz, float depth)
    {
        ArgumentNullException.ThrowIfNull(hzAt);
        return t => hzAt(t) * (1f + (depth * MathF.Sin(tau * rateHz * t)));
    }

    /// <summary>White noise in [-1, 1); the same seed always gives the same samples.</summary>
    public static float[] Noise(float seconds, uint seed)
    {
        var random = new SynthRandom(seed);
        var samples = new float[SampleCount(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = random.NextSigned();
        }

        return samples;
    }

    /// <summary>
    /// Linear attack, exponential-looking decay to the sustain level, hold, then a linear release over
    /// the last <paramref name="releaseSeconds"/> of the buffer.
    /// </summary>
    public static void Adsr(float[] samples, float attackSeconds, float decaySeconds, float sustainLevel, float releaseSeconds)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var attack = Math.Max(1, SampleCount(attackSeconds));
        var decay = Math.Max(1, SampleCount(decaySeconds));
        var release = Math.Max(1, SampleCount(releaseSeconds));
        var releaseStart = Math.Max(0, samples.Length - release);

        // Reaches within 1 % of the sustain level when the decay time is up.
        var decayPerSample = MathF.Exp(-4.6f / decay);
        var decayed = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            float level;
            if (i < attack)
            {
                level = i / (float)attack;
            }
            else
            {
                level = sustainLevel + ((1f - sustainLevel) * decayed);
                decayed *= decayPerSample;
            }

            if (i >= releaseStart)
            {
                level *= 1f - ((i - releaseStart) / (float)release);
            }

            samples[i] *= level;
        }
    }

    /// <summary>Linear attack, then exponential decay with time constant <paramref name="decaySeconds"/>.</summary>
    public static void Decay(float[] samples, float attackSeconds, float decaySeconds)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var attack = SampleCount(attackSeconds);
        var perSample = MathF.Exp(-1f / (decaySeconds * SampleRate));
        var level = 1f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i < attack)
            {
                samples[i] *= i / (float)attack;
            }
            else
            {
                samples[i] *= level;
                level *= perSample;
            }
        }
    }

    /// <summary>Swings the loudness between 1 and 1 - <paramref name="depth"/> at <paramref name="rateHz"/>.</summary>
    public static void Tremolo(float[] samples, float rateHz, float depth)
    {
        ArgumentNullException.ThrowIfNull(samples);
        for (var i = 0; i < samples.Length; i++)
        {
            var swing = 0.5f + (0.5f * MathF.Cos(tau * rateHz * i / SampleRate));
            samples[i] *= 1f - (depth * (1f - swing));
        }
    }

    /// <summary>One-pole low-pass whose cutoff glides geometrically across the buffer.</summary>
    public static void LowPass(float[] samples, float startCutoffHz, float endCutoffHz)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var perSample = Math.Pow(endCutoffHz / (double)startCutoffHz, 1.0 / Math.Max(1, samples.Length - 1));
        double cutoff = startCutoffHz;
        var state = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            state += Coefficient((float)cutoff) * (samples[i] - state);
            samples[i] = state;
            cutoff *= perSample;
        }
    }

    public static void LowPass(float[] samples, float cutoffHz) => LowPass(samples, cutoffHz, cutoffHz);

    /// <summary>One-pole high-pass: the input less its low-passed copy.</summary>
    public static void HighPass(float[] samples, float cutoffHz)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var alpha = Coefficient(cutoffHz);
        var state = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            state += alpha * (samples[i] - state);
            samples[i] -= state;
        }
    }

    /// <summary>
    /// Resonant band-pass (a state-variable filter) whose centre glides geometrically across the buffer, unity gain
    /// at the centre. <paramref name="q"/> sets the width: 1 is broad, 10 rings like a struck body.
    /// </summary>
    public static void BandPass(float[] samples, float startCenterHz, float endCenterHz, float q)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var perSample = Math.Pow(endCenterHz / (double)startCenterHz, 1.0 / Math.Max(1, samples.Length - 1));
        double center = startCenterHz;
        var damping = 1.0 / q;
        double band = 0;
        double low = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // Trapezoidal integrators stay stable right up to the Nyquist rate, however fast the centre moves.
            var g = Math.Tan(Math.PI * Math.Min(center, SampleRate * 0.45) / SampleRate);
            var a1 = 1.0 / (1.0 + (g * (g + damping)));
            var v3 = samples[i] - low;
            var v1 = (a1 * band) + (g * a1 * v3);
            var v2 = low + (g * v1);
            band = (2.0 * v1) - band;
            low = (2.0 * v2) - low;
            samples[i] = (float)(damping * v1);
            center *= perSample;
        }
    }

    public static void BandPass(float[] samples, float centerHz, float q) => BandPass(samples, centerHz, centerHz, q);

    public static void Gain(float[] samples, float gain)
    {
        ArgumentNullException.ThrowIfNull(samples);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }
    }

    /// <summary>Adds <paramref name="source"/> into <paramref name="target"/> from <paramref name="atSeconds"/>; what overhangs the end is dropped.</summary>
    public static void MixInto(float[] target, float[] source, float gain = 1f, float atSeconds = 0f)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(source);
        var offset = SampleCount(atSeconds);
        var count = Math.Min(source.Length, target.Length - offset);
        for (var i = 0; i < count; i++)
        {
            target[offset + i] += gain * source[i];
        }
    }

    /// <summary>
    /// Sparse bright cracks mixed into <paramref name="target"/>: each opens when a draw beats
    /// <paramref name="openChance"/>, dies away by <paramref name="decayPerSample"/> each sample, and is high-passed
    /// at <paramref name="cutoffHz"/> (ice, electric sparks).
    /// </summary>
    public static void Crackle(float[] target, uint seed, float openChance, float gain, float decayPerSample, float cutoffHz)
    {
        ArgumentNullException.ThrowIfNull(target);
        var grains = Noise(target.Length / (float)SampleRate, seed);
        var gate = new SynthRandom(seed + 1);
        var open = 0f;
        for (var i = 0; i < grains.Length; i++)
        {
            if (gate.NextSigned() > openChance)
            {
                open = 1f;
            }

            grains[i] *= open;
            open *= decayPerSample;
        }

        HighPass(grains, cutoffHz);
        MixInto(target, grains, gain);
    }

    /// <summary>Tanh saturation: <paramref name="drive"/> above 1 rounds peaks off and thickens the sound; 1 ≈ clean.</summary>
    public static void SoftClip(float[] samples, float drive)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var scale = 1f / MathF.Tanh(drive);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = MathF.Tanh(drive * samples[i]) * scale;
        }
    }

    /// <summary>Scales the buffer so that its loudest sample is <paramref name="peak"/>; silence stays silent.</summary>
    public static void Normalize(float[] samples, float peak = 0.9f)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var loudest = 0f;
        foreach (var sample in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        if (loudest > 0f)
        {
            Gain(samples, peak / loudest);
        }
    }

    /// <summary>Linear fades at both ends, so that a clip starts and stops without a click.</summary>
    public static void FadeEdges(float[] samples, float fadeInSeconds, float fadeOutSeconds)
    {
        ArgumentNullException.ThrowIfNull(samples);
        var fadeIn = Math.Min(samples.Length, SampleCount(fadeInSeconds));
        for (var i = 0; i < fadeIn; i++)
        {
            samples[i] *= i / (float)fadeIn;
        }

        var fadeOut = Math.Min(samples.Length, SampleCount(fadeOutSeconds));
        for (var i = 0; i < fadeOut; i++)
        {
            samples[samples.Length - 1 - i] *= i / (float)fadeOut;
        }
    }

    /// <summary>Pitch in Hz of a note <paramref name="semitones"/> above A4 (440 Hz).</summary>
    public static float Note(float semitones) => 440f * MathF.Pow(2f, semitones / 12f);

    // Pitch follows offset + scale * perSample^i, which covers steady tones, geometric glides and
    // exponential approaches without a delegate call or a power per sample.
    private static float[] Render(Waveform wave, int count, double offsetHz, double scaleHz, double perSample)
    {
        var samples = new float[count];
        double phase = 0;
        var multiplier = 1.0;
        for (var i = 0; i < count; i++)
        {
            var step = (offsetHz + (scaleHz * multiplier)) / SampleRate;
            samples[i] = Wave(wave, (float)phase, (float)step);
            phase += step;
            if (phase is >= 1 or < 0)
            {
                phase -= Math.Floor(phase);
            }

            multiplier *= perSample;
        }

        return samples;
    }

    private static float Coefficient(float cutoffHz) => 1f - MathF.Exp(-tau * cutoffHz / SampleRate);

    private static float Wave(Waveform wave, float phase, float dt)
    {
        return wave switch
        {
            Waveform.Sine => MathF.Sin(tau * phase),
            Waveform.Square => (phase < 0.5f ? 1f : -1f) + PolyBlep(phase, dt) - PolyBlep((phase + 0.5f) % 1f, dt),
            Waveform.Saw => (2f * phase) - 1f - PolyBlep(phase, dt),
            Waveform.Triangle => 1f - (4f * MathF.Abs(((phase + 0.25f) % 1f) - 0.5f)),
            _ => throw new ArgumentOutOfRangeException(nameof(wave), wave, null),
        };
    }

    // Smooths the jumps of square and saw waves so that high notes do not alias into harsh whistles.
    private static float PolyBlep(float phase, float dt)
    {
        if (dt <= 0f)
        {
            return 0f;
        }

        if (phase < dt)
        {
            var t = phase / dt;
            return t + t - (t * t) - 1f;
        }

        if (phase > 1f - dt)
        {
            var t = (phase - 1f) / dt;
            return (t * t) + t + t + 1f;
        }

        return 0f;
    }
}
