/*
 * Draws six menu icons, each as a flat list of shapes around the origin. Lists run from back to
 * front, so the order of entries decides what hides what, and moving one changes the picture.
 * Curves, arcs and stars come from IconPen as points or shapes, and some methods reuse those
 * points to attach further parts. The die, shuriken, boomerang and bow are drawn upright or level
 * and turned as a whole by IconPen.Placed at the end, so their coordinates are those before the
 * turn. No state is shared: a call builds a new list.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Rendering;
using C = WobbleDuel.Content.Menu.IconPalette;
using S = WobbleDuel.Engine.Rendering.SpriteShape;

namespace WobbleDuel.Content.Menu.Icons;

/// <summary>The icons of the weapons that fly: bomb, throwing star, boomerang, yo-yo, bow and arrow, and the random choice's die.</summary>
internal static class ThrownIcons
{
    /// <summary>A die with a question mark on every face it shows.</summary>
    public static List<S> Die()
    {
        var (front, depth) = (1.3f, new Vector2(0.42f, 0.34f));
        // Opposite corners of the front face: a is (-0.85, -0.8) and b is (0.45, 0.5). With depth
        // added, the far corner is (0.87, 0.84), which keeps the whole die roughly centred on the
        // origin.
        var (a, b) = (new Vector2(-0.85f, -0.8f), new Vector2(-0.85f + front, -0.8f + front));
        List<S> shapes =
        [
            S.Polygon(C.DieTop, new Vector2(a.X, b.Y), b, b + depth, new Vector2(a.X, b.Y) + depth),
            S.Polygon(C.DieSide, new Vector2(b.X, a.Y), new Vector2(b.X, a.Y) + depth, b + depth, b),
            S.RoundedRect((a + b) / 2f, new Vector2(front), 0.12f, C.DieFace),
        ];
        // The front mark stands at the middle of the face, x = -0.2, with its foot 0.2 above the
        // lower edge.
        shapes.AddRange(QuestionMark.Shapes(new Vector2((a.X + b.X) / 2f, a.Y + 0.2f), 0.95f, 0.17f, C.Question));
        // The side face is sheared, so its middle lies half of depth.X beyond b.X, at x = 0.66.
        // Its lower edge has risen by 0.17 there, hence the higher foot. The top face stays plain.
        shapes.AddRange(QuestionMark.Shapes(new Vector2(b.X + (depth.X / 2f), a.Y + 0.34f), 0.62f, 0.09f, C.QuestionShade));
        return IconPen.Placed(shapes, Vector2.Zero, -8f);
    }

    public static List<S> Bomb()
    {
        // The last point of the fuse also places the flame and the spark, so they follow when the
        // curve is changed.
        var fuse = IconPen.Curve(new Vector2(0.5f, 0.58f), new Vector2(0.65f, 1.05f), new Vector2(1.02f, 0.92f), 8);
        // The fuse starts about 0.91 from the body's centre, outside its radius of 0.82. The iron
        // cap, listed after both, covers that start and joins the two.
        List<S> shapes =
        [
            S.Line(C.Rope, 0.07f, fuse),
            S.Circle(new Vector2(-0.05f, -0.15f), 0.82f, C.BombBody),
            IconPen.Arc(new Vector2(-0.05f, -0.15f), 0.6f, 110f, 165f, 0.1f, C.BombShine, 6),
            S.Circle(new Vector2(-0.3f, 0.4f), 0.07f, C.BombShine),
            S.Polygon(Palette.Iron, new Vector2(0.26f, 0.48f), new Vector2(0.46f, 0.76f), new Vector2(0.76f, 0.52f), new Vector2(0.56f, 0.26f)),
            S.Line(Palette.IronLight, 0.04f, new Vector2(0.34f, 0.5f), new Vector2(0.5f, 0.7f)),
            IconPen.Star(fuse[^1], 0.34f, 0.14f, 8, 0f, Palette.Flame),
            IconPen.Star(fuse[^1], 0.2f, 0.08f, 6, 30f, Palette.Spark),
        ];
        return shapes;
    }

    public static List<S> Shuriken()
    {
        const int points = 4;
        const float outer = 1f;
        const float inner = 0.3f;
        var star = IconPen.Star(Vector2.Zero, outer, inner, points, 45f, Palette.Steel);
        List<S> shapes = [star];
        // Corners 2i and 2i + 1 are a neighbouring tip and notch. Four points give eight corners,
        // so the last pair is 6 and 7 and no index has to wrap round.
        for (var i = 0; i < points; i++)
        {
            // One flank of every point in shade, so the star reads as bevelled.
            shapes.Add(S.Polygon(Palette.SteelEdge, Vector2.Zero, star.Points[2 * i], star.Points[(2 * i) + 1]));
        }

        // The hub comes after the flanks because they all meet at the centre. Its radius of 0.2
        // stays within the notches at 0.3.
        shapes.Add(S.Circle(Vector2.Zero, 0.2f, Palette.IronLight));
        shapes.Add(S.Circle(Vector2.Zero, 0.11f, Palette.Outline));
        shapes.Add(S.Line(Palette.SteelShine, 0.04f, new Vector2(-0.12f, 0.3f), new Vector2(-0.5f, 0.6f)));
        return IconPen.Placed(shapes, Vector2.Zero, 12f);
    }

    public static List<S> Boomerang()
    {
        var spine = IconPen.Curve(new Vector2(-1.05f, -0.55f), new Vector2(0f, 1.45f), new Vector2(1.05f, -0.55f), 16);
        var left = new List<Vector2>();
        var right = new List<Vector2>();
        for (var i = 0; i < spine.Length; i++)
        {
            // The direction at a point is taken from its two neighbours; at either end the clamped
            // index makes it one-sided. Neighbours must not coincide, as normalising a zero vector
            // gives NaN.
            var along = Vector2.Normalize(spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)]);
            // Half the blade's width: the full 0.24 at the middle of the spine, falling evenly to
            // 0.24 × 0.65 = 0.156 at both ends. The end circles of radius 0.155 match that, so
            // change them together.
            var width = 0.24f * (1f - (0.35f * MathF.Abs((2f * i / (spine.Length - 1)) - 1f)));
            var across = new Vector2(-along.Y, along.X) * width;
            left.Add(spine[i] + across);
            right.Add(spine[i] - across);
        }

        // Reversed so that the outline runs out along one side and back along the other; otherwise
        // the polygon would cross itself.
        right.Reverse();
        List<S> shapes =
        [
            S.Polygon(C.Boomerang, [.. left, .. right]),
            S.Circle(spine[0], 0.155f, C.Boomerang),
            S.Circle(spine[^1], 0.155f, C.Boomerang),
        ];
        // Since right is now reversed, the point facing left[i] is counted from its end. The picks
        // 3 and 13, and 5 and 11, mirror each other about index 8.
        foreach (var i in new[] { 3, 5, 11, 13 })
        {
            shapes.Add(S.Line(C.BoomerangStripe, 0.06f, left[i], right[right.Count - 1 - i]));
        }

        // The range leaves out its end, so this takes points 6 to 10, also centred on index 8.
        shapes.Add(S.Line(C.BoomerangStripe.WithAlpha(0.9f), 0.04f, [.. spine[6..11].Select(p => p + new Vector2(0f, 0.08f))]));
        return IconPen.Placed(shapes, Vector2.Zero, -18f);
    }

    public static List<S> Yoyo()
    {
        var center = new Vector2(-0.15f, -0.4f);
        var loop = new Vector2(0.35f, 1.12f);
        // The string starts at the yo-yo's centre but is listed first, so the discs cover its
        // lower part. It stops 0.13 below the loop's centre, the ring's radius, and so meets the
        // ring without crossing it.
        List<S> shapes =
        [
            S.Line(C.BowString, 0.045f, IconPen.Curve(center, new Vector2(0.4f, 0.4f), loop - new Vector2(0f, 0.13f), 8)),
            S.Ring(loop, 0.13f, 0.045f, C.BowString),
            S.Circle(center, 0.78f, C.YoyoShade),
            S.Circle(center, 0.7f, C.YoyoRed),
            S.Ring(center, 0.45f, 0.07f, C.YoyoShade),
            S.Circle(center, 0.17f, Palette.Steel),
            S.Circle(center, 0.06f, Palette.Iron),
            IconPen.Arc(center, 0.57f, 100f, 160f, 0.08f, Palette.White.WithAlpha(0.75f), 6),
        ];
        return shapes;
    }

    /// <summary>A drawn bow with its arrow nocked, pointing to the top right.</summary>
    public static List<S> Bow()
    {
        Vector2[] limb = [new(0.05f, -1.18f), new(-0.18f, -1.02f), new(-0.46f, -0.56f), new(-0.56f, 0f), new(-0.46f, 0.56f), new(-0.18f, 1.02f), new(0.05f, 1.18f)];
        var nock = new Vector2(0.42f, 0f);
        List<S> shapes =
        [
            S.Line(C.BowString, 0.035f, limb[0], nock, limb[^1]),
            S.Line(Palette.Wood, 0.12f, limb),
            S.Capsule(new Vector2(-0.56f, -0.2f), new Vector2(-0.56f, 0.2f), 0.09f, C.Leather),
            S.Line(Palette.Wood, 0.05f, new Vector2(nock.X, 0f), new Vector2(-1.2f, 0f)),
            S.Polygon(Palette.Steel, new Vector2(-1.15f, 0.11f), new Vector2(-1.45f, 0f), new Vector2(-1.15f, -0.11f)),
            S.Polygon(C.Fletching, new Vector2(0.12f, 0.02f), new Vector2(0.26f, 0.16f), new Vector2(0.44f, 0.16f), new Vector2(0.32f, 0.02f)),
            S.Polygon(C.Fletching, new Vector2(0.12f, -0.02f), new Vector2(0.26f, -0.16f), new Vector2(0.44f, -0.16f), new Vector2(0.32f, -0.02f)),
        ];
        // As drawn, the arrow points left, at 180 degrees. Turning it by 225 gives 405, which is
        // 45 degrees: the top right.
        return IconPen.Placed(shapes, Vector2.Zero, 225f);
    }
}
