using Raylib_cs;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Desktop;

/// <summary>
/// GPU copies of the game's pictures, one per <see cref="ImageData"/>, uploaded again when its version changes
/// and released when no frame has drawn it for a while.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    /// <summary>Frames a texture may go undrawn before it is released (ten seconds at 60 fps).</summary>
    private const int idleFramesBeforeRelease = 600;

    /// <summary>Frames between two looks for idle textures.</summary>
    private const int sweepEveryFrames = 60;

    private readonly Dictionary<ImageData, Entry> entries = new(ReferenceEqualityComparer.Instance);
    private long frame;

    public Texture2D Get(ImageData image)
    {
        if (entries.TryGetValue(image, out var entry))
        {
            if (entry.Version != image.Version)
            {
                Raylib.UnloadTexture(entry.Texture);
                entry = entry with { Texture = Upload(image), Version = image.Version };
            }

            entries[image] = entry with { LastFrame = frame };
            return entry.Texture;
        }

        var texture = Upload(image);
        entries[image] = new Entry(texture, image.Version, frame);
        return texture;
    }

    /// <summary>Ends a frame, releasing textures that have been idle too long.</summary>
    public void EndFrame()
    {
        frame++;
        if (frame % sweepEveryFrames != 0)
        {
            return;
        }

        foreach (var (image, entry) in entries.Where(e => frame - e.Value.LastFrame > idleFramesBeforeRelease).ToList())
        {
            Raylib.UnloadTexture(entry.Texture);
            entries.Remove(image);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }

        entries.Clear();
    }

    private static unsafe Texture2D Upload(ImageData image)
    {
        fixed (byte* pixels = image.Rgba)
        {
            var picture = new Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(picture);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    private readonly record struct Entry(Texture2D Texture, int Version, long LastFrame);
}
