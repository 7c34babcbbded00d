using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace WobbleDuel.Desktop;

/// <summary>Rounded boxes, discs, arcs and lines in window pixels, with the painter's soft edges, for the desktop's own overlay.</summary>
internal sealed class OverlayPainter(Painter painter)
{
    /// <summary>Edges per rounded corner: enough to look round at the overlay's radii.</summary>
    private const int cornerSegments = 8;

    private readonly List<Vector2> outer = [];
    private readonly List<Vector2> inner = [];

    public void RoundedBox(Rectangle box, float radius, RlColor color)
    {
        outer.Clear();
        ShapeTessellator.RoundedRect(Min(box), Max(box), radius, cornerSegments, outer);
        painter.ConvexPolygon(CollectionsMarshal.AsSpan(outer), color);
    }

    /// <summary>A border <paramref name="width"/> pixels wide just inside the rounded box.</summary>
    public void RoundedBorder(Rectangle box, float radius, float width, RlColor color)
    {
        outer.Clear();
        inner.Clear();
        ShapeTessellator.RoundedRect(Min(box), Max(box), radius, cornerSegments, outer);
        var inset = new Vector2(width);
        // Both outlines rounded, or both square, so that they pair up point for point.
        var innerRadius = radius < ShapeTessellator.MinCornerRadius ? 0f : Math.Max(ShapeTessellator.MinCornerRadius, radius - width);
        ShapeTessellator.RoundedRect(Min(box) + inset, Max(box) - inset, innerRadius, cornerSegments, inner);
        painter.Band(CollectionsMarshal.AsSpan(outer), CollectionsMarshal.AsSpan(inner), color);
    }

    public void Disc(Vector2 center, float radius, RlColor color) => painter.Disc(center, radius, color);

    /// <summary>
    /// An arc of a circle drawn as a stroke, from the top going clockwise on screen through
    /// <paramref name="fraction"/> of a full turn.
    /// </summary>
    public void Arc(Vector2 center, float radius, float width, float fraction, RlColor color)
    {
        var turn = Math.Clamp(fraction, 0f, 1f);
        if (turn <= 0f)
        {
            return;
        }

        var segments = Math.Max(2, (int)MathF.Ceiling(ShapeTessellator.CircleSegments(radius) * turn));
        outer.Clear();
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * turn * i / segments);
            outer.Add(center + new Vector2(sin * radius, -cos * radius));
        }

        painter.Stroke(CollectionsMarshal.AsSpan(outer), width, color);
    }

    public void Line(Vector2 from, Vector2 to, float width, RlColor color)
    {
        outer.Clear();
        outer.Add(from);
        outer.Add(to);
        painter.Stroke(CollectionsMarshal.AsSpan(outer), width, color);
    }

    public void Triangle(Vector2 a, Vector2 b, Vector2 c, RlColor color)
    {
        outer.Clear();
        outer.Add(a);
        outer.Add(b);
        outer.Add(c);
        painter.ConvexPolygon(CollectionsMarshal.AsSpan(outer), color);
    }

    private static Vector2 Min(Rectangle box) => new(box.X, box.Y);

    private static Vector2 Max(Rectangle box) => new(box.X + box.Width, box.Y + box.Height);
}
