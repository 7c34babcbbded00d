using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// Cuts shapes to a convex window (counter-clockwise), so that a miniature painted from pieces far larger than its
/// card shows only what falls inside the card's picture.
/// </summary>
internal static class ArenaPreviewClipper
{
    /// <summary>Sides a circle becomes when the window's edge crosses it (28).</summary>
    private const int circleSides = 28;

    /// <summary>Pieces of <paramref name="shape"/> inside <paramref name="window"/>: none, the shape itself, or cut pieces.</summary>
    public static IEnumerable<SpriteShape> Clip(SpriteShape shape, Vector2[] window)
    {
        var pad = shape.Kind switch
        {
            ShapeKind.Circle => shape.Radius + (shape.Thickness / 2f),
            ShapeKind.Polyline => shape.Thickness / 2f,
            _ => 0f,
        };
        var (min, max) = ArenaGeometry.Bounds(shape.Points);
        var (wmin, wmax) = ArenaGeometry.Bounds(window);
        if (shape.Points.Length == 0 || min.X - pad > wmax.X || max.X + pad < wmin.X || min.Y - pad > wmax.Y || max.Y + pad < wmin.Y)
        {
            return [];
        }

        if (shape.Points.All(p => Depth(window, p) >= pad))
        {
            return [shape];
        }

        return shape.Kind switch
        {
            ShapeKind.Polygon => Polygon(shape, window),
            ShapeKind.Circle when shape.Thickness > 0f => Polyline(shape with { Kind = ShapeKind.Polyline, Points = [.. Round(shape), Round(shape)[0]], Radius = 0f }, window),
            ShapeKind.Circle => Polygon(SpriteShape.Polygon(shape.Color, Round(shape)), window),
            _ => Polyline(shape, window),
        };
    }

    /// <summary>
    /// The polygon cut as one piece, even a concave one: where its inside splits in two across the window, the cut
    /// joins the parts along the window's edge with strokes of no width, which the card's rim covers. Cutting it into
    /// triangles instead would show their soft edges as seams.
    /// </summary>
    private static IEnumerable<SpriteShape> Polygon(SpriteShape shape, Vector2[] window)
    {
        var piece = Cut(shape.Points, window);
        return piece.Length >= 3 ? [shape with { Points = piece }] : [];
    }

    /// <summary>The part of a polygon inside the window (Sutherland–Hodgman).</summary>
    private static Vector2[] Cut(Vector2[] polygon, Vector2[] window)
    {
        var output = new List<Vector2>(polygon);
        for (var e = 0; e < window.Length && output.Count > 0; e++)
        {
            var (a, b) = (window[e], window[(e + 1) % window.Length]);
            var input = output;
            output = new List<Vector2>(input.Count + 2);
            for (var i = 0; i < input.Count; i++)
            {
                var (p, q) = (input[i], input[(i + 1) % input.Count]);
                var (dp, dq) = (Side(a, b, p), Side(a, b, q));
                if (dp >= 0f)
                {
                    output.Add(p);
                }

                if ((dp >= 0f) != (dq >= 0f))
                {
                    output.Add(p + ((q - p) * (dp / (dp - dq))));
                }
            }
        }

        return [.. output];
    }

    /// <summary>The runs of a polyline inside the window (each segment cut by Cyrus–Beck), as separate polylines.</summary>
    private static List<SpriteShape> Polyline(SpriteShape shape, Vector2[] window)
    {
        var runs = new List<SpriteShape>();
        var run = new List<Vector2>();
        for (var i = 0; i + 1 < shape.Points.Length; i++)
        {
            var (p, q) = (shape.Points[i], shape.Points[i + 1]);
            if (!Segment(p, q, window, out var t0, out var t1))
            {
                Flush();
                continue;
            }

            var (from, to) = (p + ((q - p) * t0), p + ((q - p) * t1));
            if (run.Count == 0 || t0 > 0f)
            {
                Flush();
                run.Add(from);
            }

            run.Add(to);
            if (t1 < 1f)
            {
                Flush();
            }
        }

        Flush();
        return runs;

        void Flush()
        {
            if (run.Count >= 2)
            {
                runs.Add(shape with { Points = [.. run] });
            }

            run.Clear();
        }
    }

    private static bool Segment(Vector2 p, Vector2 q, Vector2[] window, out float t0, out float t1)
    {
        (t0, t1) = (0f, 1f);
        for (var e = 0; e < window.Length; e++)
        {
            var (a, b) = (window[e], window[(e + 1) % window.Length]);
            var (dp, dq) = (Side(a, b, p), Side(a, b, q));
            if (dp < 0f && dq < 0f)
            {
                return false;
            }

            if (dp < 0f)
            {
                t0 = MathF.Max(t0, dp / (dp - dq));
            }
            else if (dq < 0f)
            {
                t1 = MathF.Min(t1, dp / (dp - dq));
            }
        }

        return t1 > t0;
    }

    /// <summary>How far <paramref name="p"/> lies inside the window: the distance to its nearest edge, negative outside.</summary>
    private static float Depth(Vector2[] window, Vector2 p)
    {
        var depth = float.MaxValue;
        for (var e = 0; e < window.Length; e++)
        {
            var (a, b) = (window[e], window[(e + 1) % window.Length]);
            depth = MathF.Min(depth, Side(a, b, p) / Vector2.Distance(a, b));
        }

        return depth;
    }

    /// <summary>Positive left of a → b (inside a counter-clockwise window), scaled by the edge's length.</summary>
    private static float Side(Vector2 a, Vector2 b, Vector2 p) => Cross(b - a, p - a);

    private static float Cross(Vector2 u, Vector2 v) => (u.X * v.Y) - (u.Y * v.X);

    private static Vector2[] Round(SpriteShape circle)
    {
        var points = new Vector2[circleSides];
        for (var i = 0; i < circleSides; i++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * i / circleSides);
            points[i] = circle.Points[0] + (new Vector2(cos, sin) * circle.Radius);
        }

        return points;
    }
}
