using System.Numerics;
using Raylib_cs;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.Services;
using RlColor = Raylib_cs.Color;

namespace WobbleDuel.Desktop;

/// <summary>
/// The game's font, rasterised once into an atlas, and text drawing with it. Sizes are em heights in pixels:
/// raylib scales a font so that ascender minus descender fills its size, which for this font is about 1.45 em,
/// so the em is turned into raylib's size here and nowhere else.
/// </summary>
internal sealed class GameFont : IDisposable
{
    /// <summary>Pixel size the atlas is rasterised at; text near this size is sharpest.</summary>
    public const int AtlasSize = 48;

    private readonly bool owned;

    private GameFont(Font font, float lineHeightPerEm, bool owned, int glyphCount)
    {
        Font = font;
        LineHeightPerEm = lineHeightPerEm;
        this.owned = owned;
        GlyphCount = glyphCount;
    }

    public Font Font { get; }

    /// <summary>raylib size per pixel of em.</summary>
    public float LineHeightPerEm { get; }

    public int GlyphCount { get; }

    public bool IsFallback => !owned;

    /// <summary>Path of the shipped font next to the program.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts", "WobbleSans.otf");

    /// <summary>Loads every glyph of the font at <paramref name="path"/>; on any failure logs why and falls back to raylib's own font.</summary>
    public static GameFont Load(string path, DebugLog log)
    {
        OpenTypeInfo info;
        try
        {
            info = OpenTypeInfo.Read(File.ReadAllBytes(path));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            log.Write($"Font: cannot read {path} ({ex.Message}); using raylib's default font, which has no Chinese");
            return Fallback();
        }

        var font = Raylib.LoadFontEx(path, AtlasSize, info.CodePoints, info.CodePoints.Length);
        if (font.Texture.Id == 0 || font.Texture.Id == Raylib.GetFontDefault().Texture.Id || font.GlyphCount == 0)
        {
            log.Write($"Font: raylib could not load {path}; using raylib's default font, which has no Chinese");
            return Fallback();
        }

        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return new GameFont(font, info.LineHeightPerEm, owned: true, font.GlyphCount);
    }

    /// <summary>Draws <paramref name="text"/> (lines split at '\n') anchored at <paramref name="anchorPoint"/> in window pixels.</summary>
    /// <param name="em">Em height in pixels.</param>
    /// <param name="degrees">Clockwise on screen, about the anchor point.</param>
    public void Draw(string text, Vector2 anchorPoint, TextAnchor anchor, float em, float degrees, RlColor color)
    {
        if (string.IsNullOrEmpty(text) || em <= 0.5f || color.A == 0)
        {
            return;
        }

        var size = em * LineHeightPerEm;
        var lines = text.Split('\n');
        var blockHeight = size * lines.Length;
        var (horizontal, vertical) = Fractions(anchor);
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (line.Length == 0)
            {
                continue;
            }

            var width = Raylib.MeasureTextEx(Font, line, size, 0f).X;
            var origin = new Vector2(width * horizontal, (blockHeight * vertical) - (size * i));
            Raylib.DrawTextPro(Font, line, anchorPoint, origin, degrees, size, 0f, color);
        }
    }

    /// <summary>Width and height in pixels of <paramref name="text"/> at an em of <paramref name="em"/> pixels.</summary>
    public Vector2 Measure(string text, float em)
    {
        var size = em * LineHeightPerEm;
        var lines = text.Split('\n');
        var width = 0f;
        foreach (var line in lines)
        {
            width = Math.Max(width, Raylib.MeasureTextEx(Font, line.TrimEnd('\r'), size, 0f).X);
        }

        return new Vector2(width, size * lines.Length);
    }

    public void Dispose()
    {
        if (owned)
        {
            Raylib.UnloadFont(Font);
        }
    }

    /// <summary>Where the anchor sits in the text block, as fractions of its width and height from the top-left.</summary>
    public static (float Horizontal, float Vertical) Fractions(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => (0f, 0f),
        TextAnchor.UpperCenter => (0.5f, 0f),
        TextAnchor.UpperRight => (1f, 0f),
        TextAnchor.MiddleLeft => (0f, 0.5f),
        TextAnchor.MiddleRight => (1f, 0.5f),
        TextAnchor.LowerLeft => (0f, 1f),
        TextAnchor.LowerCenter => (0.5f, 1f),
        TextAnchor.LowerRight => (1f, 1f),
        _ => (0.5f, 0.5f),
    };

    private static GameFont Fallback()
    {
        var font = Raylib.GetFontDefault();
        // The built-in bitmap font is 10 pixels high with no descender: one em per size unit.
        return new GameFont(font, 1f, owned: false, font.GlyphCount);
    }
}
