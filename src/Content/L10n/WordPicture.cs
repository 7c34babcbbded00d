using System.Numerics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.L10n;

/// <summary>A picture that carries a word: the word in <see cref="StrokeFont"/> on a rounded plate, centred on the origin.</summary>
public static class WordPicture
{
    /// <exception cref="ArgumentException">A character of <paramref name="word"/> has no glyph.</exception>
    public static Sprite Build(string name, string word, WordLook look)
    {
        ArgumentNullException.ThrowIfNull(look);
        var height = look.TextHeight;
        var (strokes, width) = StrokeFont.Layout(word, height);
        var centre = new Vector2(width / 2f, height / 2f);
        var plate = new Vector2(width, height) + new Vector2(2f * LanguageTuning.PlatePadding * height);
        var rim = LanguageTuning.PlateRim * height;
        var thickness = LanguageTuning.StrokeWidth * height;
        var shapes = new List<SpriteShape>
        {
            SpriteShape.RoundedRect(Vector2.Zero, plate + new Vector2(2f * rim), (plate.Y / 2f) + rim, look.Edge),
            SpriteShape.RoundedRect(Vector2.Zero, plate, plate.Y / 2f, look.Plate),
        };
        var shadow = new Vector2(LanguageTuning.ShadowRight, -LanguageTuning.ShadowDown) * height;
        AddStrokes(shapes, strokes, shadow - centre, thickness, look.Shadow);
        AddStrokes(shapes, strokes, -centre, thickness, look.Ink);
        return new Sprite(name, shapes);
    }

    // One line per segment with a disc on every corner: round caps and joins, where a joined polyline would put
    // mitre spikes on the sharp turns of letters such as W and N.
    private static void AddStrokes(List<SpriteShape> shapes, List<Vector2[]> strokes, Vector2 offset, float thickness, Engine.Mathematics.Color color)
    {
        foreach (var stroke in strokes)
        {
            var points = stroke.Select(p => p + offset).ToArray();
            for (var i = 1; i < points.Length; i++)
            {
                shapes.Add(SpriteShape.Line(color, thickness, points[i - 1], points[i]));
            }

            shapes.AddRange(points.Select(p => SpriteShape.Circle(p, thickness / 2f, color)));
        }
    }
}
