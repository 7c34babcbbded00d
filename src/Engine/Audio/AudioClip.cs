namespace WobbleDuel.Engine.Audio;

/// <summary>
/// A finished mono sound: samples in [-1, 1] at a fixed rate. The clip copies the samples it is given,
/// so nothing outside can change it; <see cref="Samples"/> hands out that copy without copying again
/// so that a player can upload it as it is, and must not be written to.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, int sampleRate, ReadOnlySpan<float> samples)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        Samples = samples.ToArray();
    }

    public string Name { get; }

    /// <summary>Samples per second, in Hz.</summary>
    public int SampleRate { get; }

    /// <summary>Mono samples, each in [-1, 1].</summary>
    public float[] Samples { get; }

    /// <summary>Duration in seconds.</summary>
    public float Length => Samples.Length / (float)SampleRate;

    public override string ToString() => $"{Name} ({Length:0.000} s)";
}
