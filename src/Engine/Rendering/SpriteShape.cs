/*
 * Builds sprite pieces, each holding a kind, points and a colour, with radius and thickness where
 * the kind uses them. Rect, RoundedRect and Capsule work out an outline and hand it to Polygon, so
 * their curves become straight segments fixed at creation. Circle and Ring store just a centre
 * point and a radius, and share one kind.
 */
using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Rendering;

/// <summary>One vector piece of a sprite, in the sprite's local units; its colour is tinted by the renderer's colour.</summary>
public sealed record SpriteShape(ShapeKind Kind, Vector2[] Points, Color Color, float Radius = 0f, float Thickness = 0f)
{
    public static SpriteShape Polygon(Color color, params Vector2[] points) => new(ShapeKind.Polygon, points, color);

    public static SpriteShape Circle(Vector2 center, float radius, Color color) => new(ShapeKind.Circle, [center], color, radius);

    /// <summary>
    /// A thickness above 0 is all that tells a ring from a filled circle.
    /// </summary>
    public static SpriteShape Ring(Vector2 center, float radius, float thickness, Color color) => new(ShapeKind.Circle, [center], color, radius, thickness);

    public static SpriteShape Line(Color color, float thickness, params Vector2[] points) => new(ShapeKind.Polyline, points, color, 0f, thickness);

    /// <summary>An axis-aligned rectangle centred on <paramref name="center"/>.</summary>
    public static SpriteShape Rect(Vector2 center, Vector2 size, Color color)
    {
        var h = size / 2f;
        return Polygon(color, center + new Vector2(-h.X, -h.Y), center + new Vector2(h.X, -h.Y), center + new Vector2(h.X, h.Y), center + new Vector2(-h.X, h.Y));
    }

    /// <summary>A rectangle with rounded corners, as a polygon.</summary>
    public static SpriteShape RoundedRect(Vector2 center, Vector2 size, float cornerRadius, Color color, int segmentsPerCorner = 4)
    {
        var h = size / 2f;
        // Capped at half the shorter side so opposite arcs can't overlap: size (4, 2) with radius
        // 3 gives 1.
        var r = Math.Min(cornerRadius, Math.Min(h.X, h.Y));
        var points = new List<Vector2>();
        // Arc centres, counter-clockwise from (+x, +y), matching the quarter turn that starts at c
        // * 90 degrees below.
        var corners = new[] { new Vector2(h.X - r, h.Y - r), new Vector2(-h.X + r, h.Y - r), new Vector2(-h.X + r, -h.Y + r), new Vector2(h.X - r, -h.Y + r) };
        for (var c = 0; c < 4; c++)
        {
            // Both ends are included, so 4 segments give 5 points per corner, 20 in all.
            for (var s = 0; s <= segmentsPerCorner; s++)
            {
                var a = ((c * 90f) + (90f * s / segmentsPerCorner)) * GameMath.Deg2Rad;
                points.Add(center + corners[c] + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * r));
            }
        }

        return Polygon(color, [.. points]);
    }

    /// <summary>A capsule from <paramref name="from"/> to <paramref name="to"/> (limbs, handles).</summary>
    public static SpriteShape Capsule(Vector2 from, Vector2 to, float radius, Color color, int segments = 8)
    {
        var axis = GameMath.Normalized(to - from);
        // Coinciding ends have no direction; any axis then makes the two half circles a full one.
        if (axis == Vector2.Zero)
        {
            axis = Vector2.UnitX;
        }

        var baseAngle = MathF.Atan2(axis.Y, axis.X);
        var points = new List<Vector2>();
        for (var i = 0; i <= segments; i++)
        {
            // Half a turn around the far end, from -90 to +90 degrees off the axis.
            var a = baseAngle - (MathF.PI / 2f) + (MathF.PI * i / segments);
            points.Add(to + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius));
        }

        for (var i = 0; i <= segments; i++)
        {
            // Carries on from +90 to +270 degrees, so the jumps between the arcs form the straight
            // sides.
            var a = baseAngle + (MathF.PI / 2f) + (MathF.PI * i / segments);
            points.Add(from + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius));
        }

        return Polygon(color, [.. points]);
    }
}
