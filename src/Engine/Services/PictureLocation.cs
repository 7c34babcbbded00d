namespace WobbleDuel.Engine.Services;

/// <summary>Where an accepted picture address leads: a web address, or a full file path inside the asset folder.</summary>
public readonly record struct PictureLocation(Uri? Web, string? FilePath)
{
    public bool IsWeb => Web is not null;

    public override string ToString() => Web?.AbsoluteUri ?? FilePath ?? string.Empty;
}
