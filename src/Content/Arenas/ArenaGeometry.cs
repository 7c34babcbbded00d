using System.Numerics;

namespace WobbleDuel.Content.Arenas;

/// <summary>Plane geometry on the outlines of arena pieces.</summary>
public static class ArenaGeometry
{
    /// <summary>The outline wound counter-clockwise (positive area), so an edge's outward side is to its right.</summary>
    public static Vector2[] CounterClockwise(IReadOnlyList<Vector2> outline)
    {
        var points = outline.ToArray();
        if (SignedArea(points) < 0f)
        {
            Array.Reverse(points);
        }

        return points;
    }

    public static float SignedArea(IReadOnlyList<Vector2> points)
    {
        var sum = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Count];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum / 2f;
    }

    /// <summary>The middle of the outline's bounding box.</summary>
    public static Vector2 Center(IReadOnlyList<Vector2> points)
    {
        var (min, max) = Bounds(points);
        return (min + max) / 2f;
    }

    public static (Vector2 Min, Vector2 Max) Bounds(IReadOnlyList<Vector2> points)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return (min, max);
    }

    /// <summary>True iff <paramref name="point"/> lies inside the outline (even-odd rule).</summary>
    public static bool Contains(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var a = outline[i];
            var b = outline[j];
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < a.X + ((point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y)))
            {
                inside = !inside;
            }
        }

        return inside;
    }

    /// <summary>The stretches of the horizontal line at height <paramref name="y"/> that lie inside the outline, left to right.</summary>
    public static List<(float From, float To)> ScanLine(IReadOnlyList<Vector2> outline, float y)
    {
        var crossings = new List<float>();
        for (int i = 0, j = outline.Count - 1; i < outline.Count; j = i++)
        {
            var a = outline[i];
            var b = outline[j];
            if ((a.Y > y) != (b.Y > y))
            {
                crossings.Add(a.X + ((y - a.Y) * (b.X - a.X) / (b.Y - a.Y)));
            }
        }

        crossings.Sort();
        var spans = new List<(float, float)>();
        for (var k = 0; k + 1 < crossings.Count; k += 2)
        {
            spans.Add((crossings[k], crossings[k + 1]));
        }

        return spans;
    }

    /// <summary>
    /// The edges of a counter-clockwise outline that face upward (outward normal more up than sideways): where
    /// grass grows and feet land.
    /// </summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> UpperEdges(IReadOnlyList<Vector2> ccw, float minUp = 0.35f)
    {
        for (var i = 0; i < ccw.Count; i++)
        {
            var a = ccw[i];
            var b = ccw[(i + 1) % ccw.Count];
            var along = b - a;
            if (along.LengthSquared() < 1e-8f)
            {
                continue;
            }

            // Walking counter-clockwise, the outside is on the right: the normal is (dy, −dx).
            var normal = Vector2.Normalize(new Vector2(along.Y, -along.X));
            if (normal.Y >= minUp)
            {
                // Left to right, whichever way the outline runs there.
                yield return a.X <= b.X ? (a, b) : (b, a);
            }
        }
    }
}
