namespace WobbleDuel.Engine.Services;

/// <summary>What one picture fetch may cost.</summary>
public sealed record PictureLimits
{
    /// <summary>Largest file accepted, bytes.</summary>
    public long MaxBytes { get; init; } = 4L * 1024 * 1024;

    /// <summary>Longest a web fetch may take from the request to the last byte.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>Largest picture side accepted, pixels.</summary>
    public int MaxSide { get; init; } = 4096;
}
