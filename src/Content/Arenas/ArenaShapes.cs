using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Arenas;

/// <summary>Small drawing helpers shared by the arena painters and the menu's pictures.</summary>
internal static class ArenaShapes
{
    /// <summary>A repeatable scatter value in [−1, 1] for a point: the same arena looks the same every time.</summary>
    public static float Noise(float a, float b)
    {
        var v = MathF.Sin((a * 12.9898f) + (b * 78.233f)) * 43758.547f;
        return ((v - MathF.Floor(v)) * 2f) - 1f;
    }

    public static Color Shade(Color c, float factor) => new(Math.Clamp(c.r * factor, 0f, 1f), Math.Clamp(c.g * factor, 0f, 1f), Math.Clamp(c.b * factor, 0f, 1f), c.a);

    /// <summary>The outline as a closed line.</summary>
    public static SpriteShape Closed(Color color, float thickness, IReadOnlyList<Vector2> points) =>
        SpriteShape.Line(color, thickness, [.. points, points[0]]);

    /// <summary>Every shape moved by <paramref name="by"/>: painters draw in world units, objects hold local ones.</summary>
    public static List<SpriteShape> Moved(IEnumerable<SpriteShape> shapes, Vector2 by) =>
        [.. shapes.Select(s => s with { Points = [.. s.Points.Select(p => p + by)] })];

    /// <summary>A wavy band along the top of a box: its upper edge rolls by <paramref name="amplitude"/>.</summary>
    public static SpriteShape Wave(Color color, float x0, float x1, float top, float thickness, float amplitude, float phase)
    {
        var upper = new List<Vector2>();
        var steps = Math.Max(2, (int)((x1 - x0) / 0.25f));
        for (var i = 0; i <= steps; i++)
        {
            var x = x0 + ((x1 - x0) * i / steps);
            upper.Add(new Vector2(x, top + (amplitude * MathF.Sin((x * 2.6f) + phase))));
        }

        var points = new List<Vector2>(upper);
        points.Add(new Vector2(x1, top - thickness));
        points.Add(new Vector2(x0, top - thickness));
        return SpriteShape.Polygon(color, [.. points]);
    }

    /// <summary>
    /// Shapes drawn for an object of local scale <paramref name="scale"/> that look as <paramref name="shapes"/> do at
    /// scale 1: points are divided by the scale, and circles become polygons first so they stay round.
    /// </summary>
    public static List<SpriteShape> Unscaled(IEnumerable<SpriteShape> shapes, Vector2 scale)
    {
        var mean = MathF.Sqrt(scale.X * scale.Y);
        var result = new List<SpriteShape>();
        foreach (var shape in shapes)
        {
            var s = shape.Kind == ShapeKind.Circle ? Tessellated(shape) : shape;
            result.Add(s with { Points = [.. s.Points.Select(p => p / scale)], Thickness = s.Thickness / mean });
        }

        return result;
    }

    private static SpriteShape Tessellated(SpriteShape circle)
    {
        const int segments = 20;
        var center = circle.Points[0];
        var points = new Vector2[segments];
        for (var i = 0; i < segments; i++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * i / segments);
            points[i] = center + (new Vector2(cos, sin) * circle.Radius);
        }

        return circle.Thickness > 0f
            ? SpriteShape.Line(circle.Color, circle.Thickness, [.. points, points[0]])
            : SpriteShape.Polygon(circle.Color, points);
    }
}
