/*
 * Fills a solid piece with the detail its material asks for, adding shapes to the caller's list
 * after those already there. Pattern cuts the outline's bounds to the detail window, then hands
 * them to Rows, Courses or Scatter, or draws chevrons itself. Long horizontal lines are cut to the
 * outline by scan lines, while everything else goes through Keep, which takes a shape whole or
 * drops it. Positions come from world coordinates and Noise, not from a random generator, so a
 * piece gets the same detail each time it is painted.
 */
using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using static WobbleDuel.Content.Arenas.ArenaShapes;

namespace WobbleDuel.Content.Arenas;

/// <summary>The detail inside a solid piece, kept within its outline.</summary>
internal static partial class ArenaSolidPainter
{
    /// <summary>Keeps detail this far inside the outline, world units.</summary>
    private const float inset = 0.08f;

    private static readonly Color[] sprinkleColors =
    [
        Color.FromBytes(110, 196, 255), Color.FromBytes(255, 230, 90), Color.FromBytes(255, 255, 255), Color.FromBytes(120, 220, 140),
    ];

    /// <summary>Detail is drawn only inside this window (world units), which every view of every arena stays within.</summary>
    private static readonly Vector2 detailMin = new(-34f, -8f);
    /// <summary>
    /// Bounds the number of shapes for very large pieces: a floor reaching down to y = −40 gets
    /// detail only to about −8. Horizontal lines still run the outline's full width, since scan
    /// lines ignore the window.
    /// </summary>
    private static readonly Vector2 detailMax = new(52f, 26f);

    private static void Pattern(List<SpriteShape> shapes, Vector2[] o, ArenaMaterial m)
    {
        var (min, max) = ArenaGeometry.Bounds(o);
        (min, max) = (Vector2.Max(min, detailMin), Vector2.Min(max, detailMax));
        // True when the piece lies wholly outside the window or has no width or height there.
        if (min.X >= max.X || min.Y >= max.Y)
        {
            return;
        }

        switch (m.Pattern)
        {
            case ArenaPattern.Soil:
                // Counts down from the top, so the layers follow the piece and not the world grid:
                // with the top at 5 and the bottom at 0 they lie at 4.1, 2.5 and 0.9.
                Rows(shapes, o, max.Y - 0.9f, -1.6f, min.Y, 0.08f, m.Detail);
                Scatter(shapes, o, min, max, 0.9f, 0.8f, (p, n) => SpriteShape.Circle(p, 0.08f + (MathF.Abs(n) * 0.08f), m.Detail), 0.18f);
                break;
            case ArenaPattern.Bricks:
                Courses(shapes, o, min, max, 0.6f, 1.2f, m.Detail, 0.06f);
                break;
            case ArenaPattern.Planks:
                Courses(shapes, o, min, max, 0.45f, 2.4f, m.Detail, 0.05f);
                // The cell height equals the plank height and jitter is off, so nails sit on each
                // plank's middle line. They fall at x = 0.6, 1.8 and so on, halfway between the
                // joints at multiples of 1.2; change these sizes together.
                Scatter(shapes, o, min, max, 1.2f, 0.45f, (p, _) => SpriteShape.Circle(p, 0.04f, m.Detail), 0.1f, jitter: 0f);
                break;
            case ArenaPattern.Ice:
                Scatter(shapes, o, min, max, 1.1f, 0.9f, (p, _) => SpriteShape.Line(m.Detail, 0.07f, p, p + new Vector2(0.32f, 0.32f)), 0.4f);
                Scatter(shapes, o, min, max, 1.7f, 1.3f, (p, n) => SpriteShape.Circle(p, 0.05f + (MathF.Abs(n) * 0.03f), m.Detail.WithAlpha(0.7f)), 0.1f);
                break;
            case ArenaPattern.Snow:
                Scatter(shapes, o, min, max, 1f, 0.8f, (p, n) => SpriteShape.Circle(p, 0.07f + (MathF.Abs(n) * 0.06f), m.Detail), 0.15f);
                break;
            case ArenaPattern.Sand:
                Scatter(shapes, o, min, max, 1f, 0.7f, (p, _) => SpriteShape.Line(m.Detail, 0.05f, p, p + new Vector2(0.2f, 0.07f), p + new Vector2(0.42f, 0f)), 0.45f);
                Scatter(shapes, o, min, max, 0.7f, 0.9f, (p, _) => SpriteShape.Circle(p, 0.04f, m.Detail), 0.05f);
                break;
            case ArenaPattern.Plates:
                Courses(shapes, o, min, max, 1f, 2f, m.Detail, 0.05f);
                // Without jitter the phase moves every rivet to the same spot in its cell, 0.68
                // from the left and bottom, clear of the joints.
                Scatter(shapes, o, min, max, 1f, 1f, (p, _) => SpriteShape.Circle(p, 0.05f, m.TopLight), 0.1f, jitter: 0f, phase: new Vector2(0.18f, 0.18f));
                break;
            case ArenaPattern.Cracks:
                // Lays a wide faint glow under the thin bright crack of the next call. Both calls
                // need the same cell sizes and margin, or glow and crack would part. The margin of
                // 1.1 keeps cracks out of thin pieces.
                Scatter(shapes, o, min, max, 2.1f, 1.3f, (p, n) => Crack(p, n, m.Accent.WithAlpha(0.3f), 0.2f), 1.1f);
                Scatter(shapes, o, min, max, 2.1f, 1.3f, (p, n) => Crack(p, n, m.Accent, 0.07f), 1.1f);
                break;
            case ArenaPattern.Strata:
                Rows(shapes, o, max.Y - 0.55f, -0.7f, min.Y, 0.22f, m.Accent);
                Scatter(shapes, o, min, max, 1.3f, 1f, (p, _) => SpriteShape.Circle(p, 0.05f, m.Detail), 0.08f);
                break;
            case ArenaPattern.Sprinkles:
                Scatter(shapes, o, min, max, 0.8f, 0.6f, (p, n) =>
                {
                    var along = new Vector2(MathF.Cos(n * 3f), MathF.Sin(n * 3f)) * 0.09f;
                    // A factor just under 2 keeps the index within the four colours: n = −1 gives
                    // 0, n = 0 gives 1 and n = 1 gives 3.
                    var color = sprinkleColors[(int)((n + 1f) * 1.99f) % sprinkleColors.Length];
                    return SpriteShape.Capsule(p - along, p + along, 0.04f, color, 3);
                }, 0.15f);
                break;
            case ArenaPattern.Grid:
                Courses(shapes, o, min, max, 0.6f, 0.6f, m.Detail, 0.03f, staggered: false);
                break;
            case ArenaPattern.Chevrons:
                var mid = (min.Y + max.Y) / 2f;
                // Starts at the first multiple of 0.5 inside the piece, 1.5 for a left edge at
                // 1.2, so neighbouring pieces keep one rhythm.
                for (var x = MathF.Ceiling(min.X / 0.5f) * 0.5f; x < max.X; x += 0.5f)
                {
                    Keep(shapes, o, SpriteShape.Line(m.Detail, 0.07f, new Vector2(x - 0.14f, mid - 0.07f), new Vector2(x, mid + 0.07f), new Vector2(x + 0.14f, mid - 0.07f)), 0.02f);
                }

                break;
            case ArenaPattern.Spots:
                Scatter(shapes, o, min, max, 0.8f, 0.45f, (p, n) => SpriteShape.Circle(p, 0.09f + (MathF.Abs(n) * 0.07f), m.Detail), 0.2f);
                break;
        }
    }

    /// <summary>Horizontal lines across the piece, from <paramref name="first"/> every <paramref name="step"/> (negative: downward) to <paramref name="last"/>.</summary>
    private static void Rows(List<SpriteShape> shapes, Vector2[] o, float first, float step, float last, float thickness, Color color)
    {
        // The step must be negative for the loop to end. The 0.1 keeps a line from lying on the
        // bottom edge.
        for (var y = first; y > last + 0.1f; y += step)
        {
            // A concave outline can be crossed in several stretches at one height, and each gets
            // its own line.
            foreach (var (from, to) in ArenaGeometry.ScanLine(o, y))
            {
                // Narrower stretches would have their ends swapped by the inset; one from 2 to 2.5
                // is drawn from 2.08 to 2.42.
                if (to - from > 2f * inset)
                {
                    shapes.Add(SpriteShape.Line(color, thickness, new Vector2(from + inset, y), new Vector2(to - inset, y)));
                }
            }
        }
    }

    /// <summary>Courses of bricks, planks or plates on a world grid: bed joints every <paramref name="height"/>, head joints every <paramref name="length"/>.</summary>
    private static void Courses(List<SpriteShape> shapes, Vector2[] o, Vector2 min, Vector2 max, float height, float length, Color color, float thickness, bool staggered = true)
    {
        // Rows are numbered from world y = 0, so pieces side by side share their joints. A bottom
        // at −0.5 with height 0.6 starts at row −1, y = −0.6.
        var row = (int)MathF.Floor(min.Y / height);
        for (var y = row * height; y < max.Y; y += height, row++)
        {
            foreach (var (from, to) in ArenaGeometry.ScanLine(o, y))
            {
                if (to - from > 2f * inset)
                {
                    shapes.Add(SpriteShape.Line(color, thickness, new Vector2(from + inset, y), new Vector2(to - inset, y)));
                }
            }

            // Odd rows move by half a length. The bit test also holds for negative rows, where a
            // remainder would give −1.
            var shift = staggered && (row & 1) == 1 ? length / 2f : 0f;
            for (var x = (MathF.Floor(min.X / length) * length) + shift; x < max.X; x += length)
            {
                // Stops 0.03 short of both bed joints. A course cut off by the outline loses its
                // head joint entirely.
                Keep(shapes, o, SpriteShape.Line(color, thickness, new Vector2(x, y + 0.03f), new Vector2(x, y + height - 0.03f)), inset);
            }
        }
    }

    /// <summary>One shape per cell of a world grid, scattered within its cell, kept where it lies inside the piece.</summary>
    private static void Scatter(List<SpriteShape> shapes, Vector2[] o, Vector2 min, Vector2 max, float dx, float dy,
        Func<Vector2, float, SpriteShape> make, float margin, float jitter = 0.35f, Vector2 phase = default)
    {
        for (var y = (MathF.Floor(min.Y / dy) * dy) + (dy / 2f) + phase.Y; y < max.Y; y += dy)
        {
            for (var x = (MathF.Floor(min.X / dx) * dx) + (dx / 2f) + phase.X; x < max.X; x += dx)
            {
                var n = Noise(x, y);
                // Swapping the arguments gives a second, different value for the vertical shift.
                // With jitter 0.35 the point moves at most 35% of a cell from its centre, so it
                // stays in its cell.
                var p = new Vector2(x + (n * jitter * dx), y + (Noise(y, x) * jitter * dy));
                Keep(shapes, o, make(p, n), margin);
            }
        }
    }

    /// <summary>Adds <paramref name="shape"/> when all its points (and its radius) lie inside the piece, clear of the top band.</summary>
    private static void Keep(List<SpriteShape> shapes, Vector2[] o, SpriteShape shape, float margin)
    {
        // Covers radius but not line thickness, so callers allow for strokes in the margin. A
        // circle of radius 0.1 with margin 0.18 needs 0.28 free above, below, left and right of
        // its centre.
        var reach = margin + shape.Radius;
        foreach (var p in shape.Points)
        {
            if (!ArenaGeometry.Contains(o, p + new Vector2(0f, reach)) || !ArenaGeometry.Contains(o, p - new Vector2(0f, reach))
                || !ArenaGeometry.Contains(o, p + new Vector2(reach, 0f)) || !ArenaGeometry.Contains(o, p - new Vector2(reach, 0f)))
            {
                return;
            }
        }

        shapes.Add(shape);
    }

    /// <summary>
    /// The path depends only on p and n, which lets two calls with different thickness trace the
    /// same crack. It moves 0.3 sideways per step, 0.9 in all, and up to 0.25 up or down.
    /// </summary>
    private static SpriteShape Crack(Vector2 p, float n, Color color, float thickness)
    {
        var points = new Vector2[4];
        points[0] = p;
        for (var i = 1; i < points.Length; i++)
        {
            points[i] = points[i - 1] + new Vector2(0.3f, Noise(p.X + i, p.Y) * 0.25f);
        }

        // Mirrors about the starting x so that cracks run both ways: with p.X = 2, a point at 2.3
        // moves to 1.7.
        if (n < 0f)
        {
            for (var i = 0; i < points.Length; i++)
            {
                points[i] = new Vector2(p.X - (points[i].X - p.X), points[i].Y);
            }
        }

        return SpriteShape.Line(color, thickness, points);
    }
}
