using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Menu.Icons;

/// <summary>The drawing helpers of the menu's icons: moving, turning and fitting shapes, the dark edge, arcs and stars.</summary>
internal static class IconPen
{
    /// <summary>
    /// How far a stroke may reach past its points, in thicknesses (1.5): the desktop mitres a stroke's joints out to
    /// three half widths, so a box that allows this much holds any stroke.
    /// </summary>
    public const float StrokeReach = 1.5f;

    /// <summary>Shapes whose alpha is below this (0.99) are glows and hazes: they get no dark edge.</summary>
    private const float opaque = 0.99f;

    /// <summary>Every shape turned by <paramref name="degrees"/> about the origin, scaled by <paramref name="scale"/>, then moved by <paramref name="by"/>.</summary>
    public static List<SpriteShape> Placed(IEnumerable<SpriteShape> shapes, Vector2 by, float degrees = 0f, float scale = 1f)
    {
        var (sin, cos) = MathF.SinCos(degrees * GameMath.Deg2Rad);
        return [.. shapes.Select(s => Map(s, p => by + (scale * new Vector2((p.X * cos) - (p.Y * sin), (p.X * sin) + (p.Y * cos))), scale))];
    }

    /// <summary>The box every shape is drawn in, with strokes allowed their mitred joints.</summary>
    public static (Vector2 Min, Vector2 Max) Reach(IEnumerable<SpriteShape> shapes)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var shape in shapes)
        {
            var pad = new Vector2(Pad(shape));
            foreach (var p in shape.Points)
            {
                min = Vector2.Min(min, p - pad);
                max = Vector2.Max(max, p + pad);
            }
        }

        return min.X > max.X ? (Vector2.Zero, Vector2.Zero) : (min, max);
    }

    /// <summary>How far <paramref name="shape"/> reaches past its points.</summary>
    private static float Pad(SpriteShape shape) => shape.Kind switch
    {
        ShapeKind.Circle => shape.Radius + (shape.Thickness / 2f),
        ShapeKind.Polyline => shape.Thickness * StrokeReach,
        _ => 0f,
    };

    /// <summary>The shapes scaled and moved so that their reach is centred on the origin and fills a square of half side <paramref name="half"/>.</summary>
    public static List<SpriteShape> Fitted(IReadOnlyList<SpriteShape> shapes, float half)
    {
        var (min, max) = Reach(shapes);
        var size = max - min;
        var longest = MathF.Max(size.X, size.Y);
        if (longest <= 0f)
        {
            return [.. shapes];
        }

        var scale = 2f * half / longest;
        var middle = (min + max) / 2f;
        return Placed(Placed(shapes, -middle), Vector2.Zero, 0f, scale);
    }

    /// <summary>
    /// The shapes over a dark edge <paramref name="width"/> wide around each opaque one: the edges are drawn first,
    /// so inside the picture the shapes cover them and only the outer rim shows.
    /// </summary>
    public static List<SpriteShape> Outlined(IReadOnlyList<SpriteShape> shapes, float width, Color color)
    {
        var result = new List<SpriteShape>(shapes.Count * 2);
        result.AddRange(shapes.Where(s => s.Color.a >= opaque).Select(s => Edge(s, width, color)).OfType<SpriteShape>());
        result.AddRange(shapes);
        return result;
    }

    private static SpriteShape? Edge(SpriteShape shape, float width, Color color)
    {
        var p = shape.Points;
        switch (shape.Kind)
        {
            case ShapeKind.Polygon when p.Length >= 3:
                // Start and end halfway along the first side, where the stroke runs straight, so its ends meet flush.
                var start = (p[0] + p[1]) / 2f;
                return SpriteShape.Line(color, 2f * width, [start, .. p[1..], p[0], start]);
            case ShapeKind.Circle:
                return shape.Thickness > 0f
                    ? shape with { Color = color, Thickness = shape.Thickness + (2f * width) }
                    : shape with { Color = color, Radius = shape.Radius + width };
            case ShapeKind.Polyline when p.Length >= 2:
                var head = GameMath.Normalized(p[0] - p[1]) * width;
                var tail = GameMath.Normalized(p[^1] - p[^2]) * width;
                return SpriteShape.Line(color, shape.Thickness + (2f * width), [p[0] + head, .. p[1..^1], p[^1] + tail]);
            default:
                return null;
        }
    }

    /// <summary>Points on a circle from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (either way round), both ends included.</summary>
    public static Vector2[] ArcPoints(Vector2 center, float radius, float fromDegrees, float toDegrees, int segments)
    {
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var a = (fromDegrees + ((toDegrees - fromDegrees) * i / segments)) * GameMath.Deg2Rad;
            points[i] = center + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius);
        }

        return points;
    }

    /// <summary>Points along the quadratic curve from <paramref name="from"/> to <paramref name="to"/> pulled toward <paramref name="control"/>, both ends included.</summary>
    public static Vector2[] Curve(Vector2 from, Vector2 control, Vector2 to, int segments = 10)
    {
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var t = (float)i / segments;
            points[i] = ((1f - t) * (1f - t) * from) + (2f * (1f - t) * t * control) + (t * t * to);
        }

        return points;
    }

    /// <summary>A stroke along a circle's arc.</summary>
    public static SpriteShape Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, float thickness, Color color, int segments = 12) =>
        SpriteShape.Line(color, thickness, ArcPoints(center, radius, fromDegrees, toDegrees, segments));

    /// <summary>A filled ellipse with radii <paramref name="radii"/>, turned by <paramref name="degrees"/>.</summary>
    public static SpriteShape Ellipse(Vector2 center, Vector2 radii, Color color, float degrees = 0f, int segments = 28)
    {
        var (sin, cos) = MathF.SinCos(degrees * GameMath.Deg2Rad);
        var points = new Vector2[segments];
        for (var i = 0; i < segments; i++)
        {
            var (s, c) = MathF.SinCos(2f * MathF.PI * i / segments);
            var local = new Vector2(c * radii.X, s * radii.Y);
            points[i] = center + new Vector2((local.X * cos) - (local.Y * sin), (local.X * sin) + (local.Y * cos));
        }

        return SpriteShape.Polygon(color, points);
    }

    /// <summary>A star of <paramref name="points"/> spikes, the first pointing <paramref name="degrees"/> from +x.</summary>
    public static SpriteShape Star(Vector2 center, float outer, float inner, int points, float degrees, Color color)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var a = (degrees + (180f * i / points)) * GameMath.Deg2Rad;
            corners[i] = center + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? outer : inner));
        }

        return SpriteShape.Polygon(color, corners);
    }

    /// <summary>A four-pointed glint.</summary>
    public static SpriteShape Glint(Vector2 center, float size, Color color) => Star(center, size, size * 0.28f, 4, 90f, color);

    private static SpriteShape Map(SpriteShape shape, Func<Vector2, Vector2> move, float scale) =>
        shape with { Points = [.. shape.Points.Select(move)], Radius = shape.Radius * scale, Thickness = shape.Thickness * scale };
}
