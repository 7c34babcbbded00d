using System.Numerics;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Accessories;

/// <summary>Point lists for the accessory drawings, in head units.</summary>
internal static class AccessoryGeometry
{
    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>Points along an ellipse from <paramref name="fromDegrees"/> to <paramref name="toDegrees"/> (either way round), both ends included.</summary>
    public static Vector2[] Arc(Vector2 center, Vector2 radii, float fromDegrees, float toDegrees, int segments = 12)
    {
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var (s, c) = MathF.SinCos((fromDegrees + ((toDegrees - fromDegrees) * i / segments)) * GameMath.Deg2Rad);
            points[i] = center + new Vector2(c * radii.X, s * radii.Y);
        }

        return points;
    }

    /// <summary>A whole ellipse turned by <paramref name="degrees"/>.</summary>
    public static Vector2[] Ellipse(Vector2 center, Vector2 radii, float degrees = 0f, int segments = 16)
    {
        var points = Arc(Vector2.Zero, radii, 0f, 360f * (segments - 1) / segments, segments - 1);
        return [.. points.Select(p => center + GameMath.Rotate(p, degrees))];
    }

    /// <summary>Points along the curve from <paramref name="from"/> bent towards <paramref name="bend"/> to <paramref name="to"/>, both ends included.</summary>
    public static Vector2[] Curve(Vector2 from, Vector2 bend, Vector2 to, int segments = 8)
    {
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            points[i] = Bezier(from, bend, to, (float)i / segments);
        }

        return points;
    }

    /// <summary>
    /// A tapering shape along the curve from <paramref name="from"/> bent towards <paramref name="bend"/> to
    /// <paramref name="to"/>: <paramref name="startWidth"/> wide at its root, <paramref name="endWidth"/> at its tip (horns, ears, tails).
    /// </summary>
    public static Vector2[] Taper(Vector2 from, Vector2 bend, Vector2 to, float startWidth, float endWidth, int segments = 10)
    {
        var left = new List<Vector2>();
        var right = new List<Vector2>();
        for (var i = 0; i <= segments; i++)
        {
            var t = (float)i / segments;
            var (a, b) = Across(from, bend, to, t, startWidth + ((endWidth - startWidth) * t));
            if (a == b)
            {
                left.Add(a);
                continue;
            }

            left.Add(a);
            right.Add(b);
        }

        right.Reverse();
        return [.. left, .. right];
    }

    /// <summary>The two ends of a line <paramref name="width"/> long across the curve of <see cref="Taper"/> at <paramref name="t"/> (0 root, 1 tip).</summary>
    public static (Vector2 Left, Vector2 Right) Across(Vector2 from, Vector2 bend, Vector2 to, float t, float width)
    {
        var point = Bezier(from, bend, to, t);
        var tangent = GameMath.Normalized(((bend - from) * 2f * (1f - t)) + ((to - bend) * 2f * t));
        var half = new Vector2(-tangent.Y, tangent.X) * (width / 2f);
        return (point + half, point - half);
    }

    private static Vector2 Bezier(Vector2 from, Vector2 bend, Vector2 to, float t) =>
        (from * (1f - t) * (1f - t)) + (bend * 2f * t * (1f - t)) + (to * t * t);

    /// <summary>A star of <paramref name="spikes"/> points, one pointing up.</summary>
    public static Vector2[] Star(Vector2 center, float outer, float inner, int spikes = 5)
    {
        var points = new Vector2[spikes * 2];
        for (var i = 0; i < points.Length; i++)
        {
            var (s, c) = MathF.SinCos((90f + (180f * i / spikes)) * GameMath.Deg2Rad);
            points[i] = center + (new Vector2(c, s) * (i % 2 == 0 ? outer : inner));
        }

        return points;
    }

    /// <summary>A box with rounded corners.</summary>
    public static Vector2[] Rounded(Vector2 center, Vector2 size, float corner)
    {
        var h = size / 2f;
        var r = MathF.Min(corner, MathF.Min(h.X, h.Y));
        return
        [
            .. Arc(center + new Vector2(h.X - r, h.Y - r), new Vector2(r), 0f, 90f, 4),
            .. Arc(center + new Vector2(-h.X + r, h.Y - r), new Vector2(r), 90f, 180f, 4),
            .. Arc(center + new Vector2(-h.X + r, -h.Y + r), new Vector2(r), 180f, 270f, 4),
            .. Arc(center + new Vector2(h.X - r, -h.Y + r), new Vector2(r), 270f, 360f, 4),
        ];
    }

    /// <summary>The same points mirrored across the head's upright axis, in reverse order so the outline keeps its winding.</summary>
    public static Vector2[] Mirrored(Vector2[] points) => [.. points.Reverse().Select(p => new Vector2(-p.X, p.Y))];
}
