namespace WobbleDuel.Engine.Rendering;

/// <summary>A decoded picture: RGBA bytes, row by row from the top.</summary>
public sealed class ImageData
{
    public ImageData(int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"{width}×{height} does not match {rgba.Length} bytes", nameof(rgba));
        }

        Width = width;
        Height = height;
        Rgba = rgba;
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Rgba { get; }

    /// <summary>Bumped when the pixels change, so a renderer knows to upload them again.</summary>
    public int Version { get; set; }
}
