using System.Numerics;

namespace WobbleDuel.Engine.Rendering;

/// <summary>
/// Cuts a simple polygon, convex or concave, in either winding, into triangles by ear clipping, so that a
/// renderer that can only fill triangles draws it right. Repeated and collinear points are allowed.
/// </summary>
public static class PolygonTriangulator
{
    /// <summary>Cross products below this (squared units) count as collinear.</summary>
    private const float collinearEpsilon = 1e-9f;

    /// <summary>Triangles of <paramref name="polygon"/> as index triples into it, counter-clockwise; empty when it has no area.</summary>
    public static int[] Triangulate(ReadOnlySpan<Vector2> polygon)
    {
        var indices = new List<int>();
        Triangulate(polygon, indices);
        return [.. indices];
    }

    /// <summary>Appends the triangles of <paramref name="polygon"/> to <paramref name="indices"/>; returns the number of triangles added.</summary>
    public static int Triangulate(ReadOnlySpan<Vector2> polygon, List<int> indices)
    {
        ArgumentNullException.ThrowIfNull(indices);
        var ring = DistinctRing(polygon);
        RemoveStraightCorners(polygon, ring);
        if (ring.Count < 3)
        {
            return 0;
        }

        // A figure-eight can sum to no area and still show; it then keeps its order and is clipped corner by corner.
        if (SignedArea(polygon, ring) < 0f)
        {
            ring.Reverse();
        }

        var added = 0;
        // Each clip needs at most one lap of the ring, so this only stops a malformed outline from spinning.
        var guard = (2 * ring.Count * ring.Count) + 8;
        var i = 0;
        while (ring.Count > 3 && guard-- > 0)
        {
            var count = ring.Count;
            var prev = ring[(i + count - 1) % count];
            var cur = ring[i % count];
            var next = ring[(i + 1) % count];
            var cross = Cross(polygon[prev], polygon[cur], polygon[next]);
            if (MathF.Abs(cross) <= collinearEpsilon)
            {
                // A point on a straight stretch adds nothing and would only make slivers.
                ring.RemoveAt(i % count);
                i = Math.Max(0, (i % count) - 1);
                continue;
            }

            if (cross > 0f && IsEar(polygon, ring, i % count))
            {
                indices.Add(prev);
                indices.Add(cur);
                indices.Add(next);
                added++;
                ring.RemoveAt(i % count);
                i = Math.Max(0, (i % count) - 1);
                continue;
            }

            i = (i + 1) % count;
            if (i == 0 && !HasEar(polygon, ring))
            {
                // Self-crossing outlines have no ear left: clip the most convex corner so the rest still fills.
                var best = MostConvex(polygon, ring);
                var c = ring.Count;
                added += AddOriented(polygon, indices, ring[(best + c - 1) % c], ring[best], ring[(best + 1) % c]);
                ring.RemoveAt(best);
            }
        }

        if (ring.Count == 3)
        {
            added += AddOriented(polygon, indices, ring[0], ring[1], ring[2]);
        }

        return added;
    }

    private static int AddOriented(ReadOnlySpan<Vector2> polygon, List<int> indices, int a, int b, int c)
    {
        var cross = Cross(polygon[a], polygon[b], polygon[c]);
        if (MathF.Abs(cross) <= collinearEpsilon)
        {
            return 0;
        }

        indices.Add(a);
        indices.Add(cross > 0f ? b : c);
        indices.Add(cross > 0f ? c : b);
        return 1;
    }

    /// <summary>The signed area, square units: positive for counter-clockwise points.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> polygon)
    {
        var sum = 0f;
        for (var i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum / 2f;
    }

    private static List<int> DistinctRing(ReadOnlySpan<Vector2> polygon)
    {
        var ring = new List<int>(polygon.Length);
        for (var i = 0; i < polygon.Length; i++)
        {
            if (ring.Count == 0 || polygon[ring[^1]] != polygon[i])
            {
                ring.Add(i);
            }
        }

        while (ring.Count > 1 && polygon[ring[0]] == polygon[ring[^1]])
        {
            ring.RemoveAt(ring.Count - 1);
        }

        return ring;
    }

    /// <summary>Drops points on straight stretches and spikes that fold back on themselves, until none is left.</summary>
    private static void RemoveStraightCorners(ReadOnlySpan<Vector2> polygon, List<int> ring)
    {
        var removed = true;
        while (removed && ring.Count >= 3)
        {
            removed = false;
            for (var i = 0; i < ring.Count && ring.Count >= 3; i++)
            {
                var count = ring.Count;
                var prev = polygon[ring[(i + count - 1) % count]];
                var cur = polygon[ring[i]];
                var next = polygon[ring[(i + 1) % count]];
                if (cur == next || MathF.Abs(Cross(prev, cur, next)) <= collinearEpsilon)
                {
                    ring.RemoveAt(i);
                    i--;
                    removed = true;
                }
            }
        }
    }

    private static float SignedArea(ReadOnlySpan<Vector2> polygon, List<int> ring)
    {
        var sum = 0f;
        for (var i = 0; i < ring.Count; i++)
        {
            var a = polygon[ring[i]];
            var b = polygon[ring[(i + 1) % ring.Count]];
            sum += (a.X * b.Y) - (b.X * a.Y);
        }

        return sum;
    }

    private static bool HasEar(ReadOnlySpan<Vector2> polygon, List<int> ring)
    {
        var count = ring.Count;
        for (var i = 0; i < count; i++)
        {
            var cross = Cross(polygon[ring[(i + count - 1) % count]], polygon[ring[i]], polygon[ring[(i + 1) % count]]);
            if (MathF.Abs(cross) <= collinearEpsilon || (cross > 0f && IsEar(polygon, ring, i)))
            {
                return true;
            }
        }

        return false;
    }

    private static int MostConvex(ReadOnlySpan<Vector2> polygon, List<int> ring)
    {
        var count = ring.Count;
        var best = 0;
        var bestCross = float.NegativeInfinity;
        for (var i = 0; i < count; i++)
        {
            var cross = Cross(polygon[ring[(i + count - 1) % count]], polygon[ring[i]], polygon[ring[(i + 1) % count]]);
            if (cross > bestCross)
            {
                bestCross = cross;
                best = i;
            }
        }

        return best;
    }

    private static bool IsEar(ReadOnlySpan<Vector2> polygon, List<int> ring, int at)
    {
        var count = ring.Count;
        var a = polygon[ring[(at + count - 1) % count]];
        var b = polygon[ring[at]];
        var c = polygon[ring[(at + 1) % count]];
        for (var k = 0; k < count; k++)
        {
            if (k == at || k == (at + 1) % count || k == (at + count - 1) % count)
            {
                continue;
            }

            var p = polygon[ring[k]];
            if (p == a || p == b || p == c)
            {
                continue;
            }

            if (InTriangle(p, a, b, c))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Inside or on the edge of the counter-clockwise triangle a b c.</summary>
    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(a, b, p) >= 0f && Cross(b, c, p) >= 0f && Cross(c, a, p) >= 0f;

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => ((b.X - a.X) * (c.Y - a.Y)) - ((b.Y - a.Y) * (c.X - a.X));
}
