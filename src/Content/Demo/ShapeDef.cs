using System.Numerics;

namespace WobbleDuel.Content.Demo;

/// <summary>One collider of a body, in the body's local units.</summary>
public sealed record ShapeDef(ShapeKind2D Kind, Vector2 Size, float Radius, Vector2 Offset)
{
    public static ShapeDef Box(Vector2 size, Vector2 offset = default) => new(ShapeKind2D.Box, size, 0f, offset);

    public static ShapeDef Circle(float radius, Vector2 offset = default) => new(ShapeKind2D.Circle, Vector2.Zero, radius, offset);

    /// <summary>An upright capsule of total <paramref name="length"/>: a box between two end circles.</summary>
    public static ShapeDef[] Capsule(float length, float radius)
    {
        var end = new Vector2(0f, (length / 2f) - radius);
        return [Box(new Vector2(2f * radius, length - (2f * radius))), Circle(radius, end), Circle(radius, -end)];
    }
}
