using System.Globalization;
using System.Numerics;

namespace WobbleDuel.Content.L10n;

/// <summary>
/// A small stroke font for the words painted into pictures (logos, banners): every Latin capital, "!" and the Chinese
/// characters the pictures use. A glyph is a few polylines in a box one unit high; a character it lacks cannot be
/// painted, so a new picture's word may need a glyph added to <see cref="StrokeGlyphs"/>.
/// </summary>
public static class StrokeFont
{
    /// <summary>Space after a Latin glyph, in glyph heights (0.22).</summary>
    public const float LatinGap = 0.22f;

    /// <summary>Space after a Chinese glyph, in glyph heights (0.12).</summary>
    public const float ChineseGap = 0.12f;

    /// <summary>Width of a space, in glyph heights (0.45).</summary>
    public const float SpaceWidth = 0.45f;

    private static readonly Lazy<Dictionary<char, Glyph>> glyphs = new(Parse);

    /// <summary>True iff <paramref name="c"/> can be painted (a space always can).</summary>
    public static bool Has(char c) => c == ' ' || glyphs.Value.ContainsKey(c);

    /// <summary>
    /// Lays <paramref name="text"/> out on a baseline at y = 0 from x = 0, glyphs <paramref name="height"/> units high:
    /// the strokes as polylines and the width taken up.
    /// </summary>
    /// <exception cref="ArgumentException">A character of the text has no glyph.</exception>
    public static (List<Vector2[]> Strokes, float Width) Layout(string text, float height)
    {
        ArgumentNullException.ThrowIfNull(text);
        var strokes = new List<Vector2[]>();
        var x = 0f;
        var lastGap = 0f;
        foreach (var c in text)
        {
            if (c == ' ')
            {
                x += SpaceWidth * height;
                lastGap = 0f;
                continue;
            }

            if (!glyphs.Value.TryGetValue(c, out var glyph))
            {
                throw new ArgumentException($"the stroke font has no glyph for '{c}' (in \"{text}\")", nameof(text));
            }

            var origin = new Vector2(x, 0f);
            foreach (var stroke in glyph.Strokes)
            {
                strokes.Add([.. stroke.Select(p => origin + (p * height))]);
            }

            lastGap = (glyph.Chinese ? ChineseGap : LatinGap) * height;
            x += (glyph.Width * height) + lastGap;
        }

        return (strokes, x - lastGap);
    }

    private static Dictionary<char, Glyph> Parse()
    {
        var parsed = new Dictionary<char, Glyph>();
        foreach (var (c, data) in StrokeGlyphs.Latin)
        {
            parsed.Add(c, Read(data, chinese: false));
        }

        foreach (var (c, data) in StrokeGlyphs.Chinese)
        {
            parsed.Add(c, Read(data, chinese: true));
        }

        return parsed;
    }

    // "x,y x,y|x,y x,y": strokes split by '|', points by spaces.
    private static Glyph Read(string data, bool chinese)
    {
        var strokes = data.Split('|').Select(stroke => stroke.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(point =>
        {
            var xy = point.Split(',');
            return new Vector2(float.Parse(xy[0], CultureInfo.InvariantCulture), float.Parse(xy[1], CultureInfo.InvariantCulture));
        }).ToArray()).ToArray();
        var width = strokes.SelectMany(s => s).Max(p => p.X);
        return new Glyph(strokes, width, chinese);
    }

    private sealed record Glyph(Vector2[][] Strokes, float Width, bool Chinese);
}
