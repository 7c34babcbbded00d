using System.Numerics;

namespace WobbleDuel.App;

/// <summary>
/// Geometry for the painter, in window pixels: circle outlines fine enough to look round at their size, the two
/// edges of a stroke with mitred joints, and the outward offsets of an outline for its soft edge.
/// </summary>
public static class ShapeTessellator
{
    /// <summary>Longest edge, pixels, of a circle's outline: shorter looks no rounder, longer shows corners.</summary>
    private const float circleEdgePixels = 3f;

    private const int minCircleSegments = 10;

    private const int maxCircleSegments = 160;

    /// <summary>Longest a mitred corner may reach, in half-widths, before it is cut short.</summary>
    private const float miterLimit = 3f;

    /// <summary>Smallest corner radius, pixels, that is rounded at all.</summary>
    public const float MinCornerRadius = 0.5f;

    public static int CircleSegments(float radiusPixels) =>
        Math.Clamp((int)MathF.Ceiling(2f * MathF.PI * radiusPixels / circleEdgePixels), minCircleSegments, maxCircleSegments);

    /// <summary>Appends <paramref name="segments"/> points of a circle, counter-clockwise from angle 0.</summary>
    public static void Circle(Vector2 center, float radius, int segments, List<Vector2> into)
    {
        for (var i = 0; i < segments; i++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * i / segments);
            into.Add(center + (new Vector2(cos, sin) * radius));
        }
    }

    /// <summary>
    /// Appends the outline of a box from <paramref name="min"/> to <paramref name="max"/> with corners rounded to
    /// <paramref name="radius"/> (at most half the shorter side), <paramref name="segmentsPerCorner"/> edges per
    /// corner, so two boxes with the same count have outlines of the same length. Below
    /// <see cref="MinCornerRadius"/> the corners are square and the outline has just them.
    /// </summary>
    public static void RoundedRect(Vector2 min, Vector2 max, float radius, int segmentsPerCorner, List<Vector2> into)
    {
        var r = Math.Clamp(radius, 0f, Math.Min(max.X - min.X, max.Y - min.Y) / 2f);
        if (r < MinCornerRadius)
        {
            // Repeated points would give the soft edge uneven offsets, and a see-through fill a visible seam.
            into.Add(new Vector2(max.X, max.Y));
            into.Add(new Vector2(min.X, max.Y));
            into.Add(new Vector2(min.X, min.Y));
            into.Add(new Vector2(max.X, min.Y));
            return;
        }

        var n = Math.Max(1, segmentsPerCorner);
        Span<Vector2> centers = [new(max.X - r, max.Y - r), new(min.X + r, max.Y - r), new(min.X + r, min.Y + r), new(max.X - r, min.Y + r)];
        for (var corner = 0; corner < 4; corner++)
        {
            for (var i = 0; i <= n; i++)
            {
                var (sin, cos) = MathF.SinCos((MathF.PI / 2f) * (corner + ((float)i / n)));
                into.Add(centers[corner] + (new Vector2(cos, sin) * r));
            }
        }
    }

    /// <summary>
    /// For each point of a closed outline, the offset that moves it one unit out of the shape along the mitred
    /// normal of its two edges (whatever the winding). Returns false when the outline has no area.
    /// </summary>
    public static bool OutwardNormals(ReadOnlySpan<Vector2> outline, List<Vector2> into)
    {
        var area = 0f;
        for (var i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Length];
            area += (a.X * b.Y) - (b.X * a.Y);
        }

        if (MathF.Abs(area) < 1e-6f)
        {
            return false;
        }

        // With a positive area the inside lies left of every edge, so outward is the right-hand normal.
        var side = area > 0f ? 1f : -1f;
        for (var i = 0; i < outline.Length; i++)
        {
            var prev = outline[(i + outline.Length - 1) % outline.Length];
            var cur = outline[i];
            var next = outline[(i + 1) % outline.Length];
            into.Add(Miter(EdgeNormal(prev, cur) * side, EdgeNormal(cur, next) * side));
        }

        return true;
    }

    /// <summary>
    /// The mitred unit normals (left of the direction of travel) at each point of an open polyline; points must
    /// be distinct from their neighbours.
    /// </summary>
    public static void StrokeNormals(ReadOnlySpan<Vector2> points, List<Vector2> into)
    {
        var n = points.Length;
        for (var i = 0; i < n; i++)
        {
            if (i == 0)
            {
                into.Add(-EdgeNormal(points[0], points[1]));
            }
            else if (i == n - 1)
            {
                into.Add(-EdgeNormal(points[n - 2], points[n - 1]));
            }
            else
            {
                into.Add(Miter(-EdgeNormal(points[i - 1], points[i]), -EdgeNormal(points[i], points[i + 1])));
            }
        }
    }

    /// <summary>Copies <paramref name="points"/> without points that repeat the one before them.</summary>
    public static void Distinct(ReadOnlySpan<Vector2> points, List<Vector2> into, float minDistance = 0.01f)
    {
        foreach (var p in points)
        {
            if (into.Count == 0 || Vector2.DistanceSquared(into[^1], p) > minDistance * minDistance)
            {
                into.Add(p);
            }
        }
    }

    /// <summary>The right-hand unit normal of the edge from <paramref name="a"/> to <paramref name="b"/>.</summary>
    private static Vector2 EdgeNormal(Vector2 a, Vector2 b)
    {
        var d = b - a;
        var length = d.Length();
        return length < 1e-6f ? Vector2.Zero : new Vector2(d.Y, -d.X) / length;
    }

    private static Vector2 Miter(Vector2 n0, Vector2 n1)
    {
        var sum = n0 + n1;
        var length = sum.Length();
        if (length < 1e-6f)
        {
            // The outline turns right back: no corner to mitre, so push straight out along one edge.
            return n0 == Vector2.Zero ? n1 : n0;
        }

        var direction = sum / length;
        var cos = Vector2.Dot(direction, n0 == Vector2.Zero ? n1 : n0);
        var reach = cos > 1f / miterLimit ? 1f / cos : miterLimit;
        return direction * reach;
    }
}
