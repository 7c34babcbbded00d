/*
 * Builds each icon as a fresh list of flat shapes laid out by hand around the origin, with y
 * pointing up. List order is paint order: later shapes cover earlier ones, so hidden ends and
 * joints depend on it. Curves, arcs and stars come from IconPen, and points those helpers return
 * are reused to place further details. Die, Shuriken, Boomerang and Bow are drawn in an easy
 * upright pose and turned as a whole at the end, while Bomb and Yoyo are returned as laid out.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Menu.Icons;

/// <summary>The icons of the weapons that fly: bomb, throwing star, boomerang, yo-yo, bow and arrow, and the random choice's die.</summary>
internal static class ThrownIcons
{
    /// <summary>A die with a question mark on every face it shows.</summary>
    public static List<SpriteShape> Die()
    {
        // The front face is a square from a (-0.85, -0.8) to b (0.45, 0.5); the top and side faces
        // are that square's edges pushed along depth, so they share its corners.
        var (front, depth) = (1.3f, new Vector2(0.42f, 0.34f));
        var (a, b) = (new Vector2(-0.85f, -0.8f), new Vector2(-0.85f + front, -0.8f + front));
        List<SpriteShape> shapes =
        [
            SpriteShape.Polygon(IconPalette.DieTop, new Vector2(a.X, b.Y), b, b + depth, new Vector2(a.X, b.Y) + depth),
            SpriteShape.Polygon(IconPalette.DieSide, new Vector2(b.X, a.Y), new Vector2(b.X, a.Y) + depth, b + depth, b),
            SpriteShape.RoundedRect((a + b) / 2f, new Vector2(front), 0.12f, IconPalette.DieFace),
        ];
        shapes.AddRange(QuestionMark.Shapes(new Vector2((a.X + b.X) / 2f, a.Y + 0.2f), 0.95f, 0.17f, IconPalette.Question));
        // The side face climbs by depth.Y as it recedes, so its bottom edge is 0.17 higher at
        // mid-width: adding 0.34 leaves this foot 0.17 above that edge.
        shapes.AddRange(QuestionMark.Shapes(new Vector2(b.X + (depth.X / 2f), a.Y + 0.34f), 0.62f, 0.09f, IconPalette.QuestionShade));
        return IconPen.Placed(shapes, Vector2.Zero, -8f);
    }

    /// <summary>
    /// The fuse comes first so that the iron cap hides its lower end, and both stars sit on its
    /// last point, so reshaping the curve moves the spark with it.
    /// </summary>
    public static List<SpriteShape> Bomb()
    {
        var fuse = IconPen.Curve(new Vector2(0.5f, 0.58f), new Vector2(0.65f, 1.05f), new Vector2(1.02f, 0.92f), 8);
        List<SpriteShape> shapes =
        [
            SpriteShape.Line(IconPalette.Rope, 0.07f, fuse),
            SpriteShape.Circle(new Vector2(-0.05f, -0.15f), 0.82f, IconPalette.BombBody),
            IconPen.Arc(new Vector2(-0.05f, -0.15f), 0.6f, 110f, 165f, 0.1f, IconPalette.BombShine, 6),
            SpriteShape.Circle(new Vector2(-0.3f, 0.4f), 0.07f, IconPalette.BombShine),
            SpriteShape.Polygon(Palette.Iron, new Vector2(0.26f, 0.48f), new Vector2(0.46f, 0.76f), new Vector2(0.76f, 0.52f), new Vector2(0.56f, 0.26f)),
            SpriteShape.Line(Palette.IronLight, 0.04f, new Vector2(0.34f, 0.5f), new Vector2(0.5f, 0.7f)),
            IconPen.Star(fuse[^1], 0.34f, 0.14f, 8, 0f, Palette.Flame),
            IconPen.Star(fuse[^1], 0.2f, 0.08f, 6, 30f, Palette.Spark),
        ];
        return shapes;
    }

    public static List<SpriteShape> Shuriken()
    {
        const int points = 4;
        const float outer = 1f;
        const float inner = 0.3f;
        var star = IconPen.Star(Vector2.Zero, outer, inner, points, 45f, Palette.Steel);
        List<SpriteShape> shapes = [star];
        // Star alternates tips (even indices) and notches (odd), so each triangle joins the
        // centre, a tip and the notch after it; the last index used is 7 of 8 corners.
        for (var i = 0; i < points; i++)
        {
            // One flank of every point in shade, so the star reads as bevelled.
            shapes.Add(SpriteShape.Polygon(Palette.SteelEdge, Vector2.Zero, star.Points[2 * i], star.Points[(2 * i) + 1]));
        }

        shapes.Add(SpriteShape.Circle(Vector2.Zero, 0.2f, Palette.IronLight));
        shapes.Add(SpriteShape.Circle(Vector2.Zero, 0.11f, Palette.Outline));
        // The shine lies on the upper left point's unshaded flank, between the notch at 90 degrees
        // and the tip at 135.
        shapes.Add(SpriteShape.Line(Palette.SteelShine, 0.04f, new Vector2(-0.12f, 0.3f), new Vector2(-0.5f, 0.6f)));
        return IconPen.Placed(shapes, Vector2.Zero, 12f);
    }

    /// <summary>
    /// Thickens a 17-point curve into a closed outline by stepping off to both sides of it, then
    /// rounds the two ends with circles.
    /// </summary>
    public static List<SpriteShape> Boomerang()
    {
        var spine = IconPen.Curve(new Vector2(-1.05f, -0.55f), new Vector2(0f, 1.45f), new Vector2(1.05f, -0.55f), 16);
        var left = new List<Vector2>();
        var right = new List<Vector2>();
        for (var i = 0; i < spine.Length; i++)
        {
            // The direction runs between the two neighbouring points; clamping the indices makes
            // it one-sided at the ends.
            var along = Vector2.Normalize(spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)]);
            // Half the blade's width: 0.24 at the middle (i = 8), shrinking evenly to 0.156 at
            // both ends, which the end circles of radius 0.155 match.
            var width = 0.24f * (1f - (0.35f * MathF.Abs((2f * i / (spine.Length - 1)) - 1f)));
            var across = new Vector2(-along.Y, along.X) * width;
            left.Add(spine[i] + across);
            right.Add(spine[i] - across);
        }

        // The outline goes out along one side and back along the other; without the reversal it
        // would cross itself.
        right.Reverse();
        List<SpriteShape> shapes =
        [
            SpriteShape.Polygon(IconPalette.Boomerang, [.. left, .. right]),
            SpriteShape.Circle(spine[0], 0.155f, IconPalette.Boomerang),
            SpriteShape.Circle(spine[^1], 0.155f, IconPalette.Boomerang),
        ];
        foreach (var i in new[] { 3, 5, 11, 13 })
        {
            // Since right is now reversed, the point facing left[i] is counted from its end:
            // left[3] pairs with right[13].
            shapes.Add(SpriteShape.Line(IconPalette.BoomerangStripe, 0.06f, left[i], right[right.Count - 1 - i]));
        }

        shapes.Add(SpriteShape.Line(IconPalette.BoomerangStripe.WithAlpha(0.9f), 0.04f, [.. spine[6..11].Select(p => p + new Vector2(0f, 0.08f))]));
        return IconPen.Placed(shapes, Vector2.Zero, -18f);
    }

    /// <summary>
    /// The string starts at the centre, under the discs painted later, and stops 0.13 below the
    /// loop's centre, just where the ring begins.
    /// </summary>
    public static List<SpriteShape> Yoyo()
    {
        var center = new Vector2(-0.15f, -0.4f);
        var loop = new Vector2(0.35f, 1.12f);
        List<SpriteShape> shapes =
        [
            SpriteShape.Line(IconPalette.BowString, 0.045f, IconPen.Curve(center, new Vector2(0.4f, 0.4f), loop - new Vector2(0f, 0.13f), 8)),
            SpriteShape.Ring(loop, 0.13f, 0.045f, IconPalette.BowString),
            SpriteShape.Circle(center, 0.78f, IconPalette.YoyoShade),
            SpriteShape.Circle(center, 0.7f, IconPalette.YoyoRed),
            SpriteShape.Ring(center, 0.45f, 0.07f, IconPalette.YoyoShade),
            SpriteShape.Circle(center, 0.17f, Palette.Steel),
            SpriteShape.Circle(center, 0.06f, Palette.Iron),
            IconPen.Arc(center, 0.57f, 100f, 160f, 0.08f, Palette.White.WithAlpha(0.75f), 6),
        ];
        return shapes;
    }

    /// <summary>A drawn bow with its arrow nocked, pointing to the top right.</summary>
    public static List<SpriteShape> Bow()
    {
        Vector2[] limb = [new(0.05f, -1.18f), new(-0.18f, -1.02f), new(-0.46f, -0.56f), new(-0.56f, 0f), new(-0.46f, 0.56f), new(-0.18f, 1.02f), new(0.05f, 1.18f)];
        var nock = new Vector2(0.42f, 0f);
        List<SpriteShape> shapes =
        [
            SpriteShape.Line(IconPalette.BowString, 0.035f, limb[0], nock, limb[^1]),
            SpriteShape.Line(Palette.Wood, 0.12f, limb),
            SpriteShape.Capsule(new Vector2(-0.56f, -0.2f), new Vector2(-0.56f, 0.2f), 0.09f, IconPalette.Leather),
            SpriteShape.Line(Palette.Wood, 0.05f, new Vector2(nock.X, 0f), new Vector2(-1.2f, 0f)),
            SpriteShape.Polygon(Palette.Steel, new Vector2(-1.15f, 0.11f), new Vector2(-1.45f, 0f), new Vector2(-1.15f, -0.11f)),
            SpriteShape.Polygon(IconPalette.Fletching, new Vector2(0.12f, 0.02f), new Vector2(0.26f, 0.16f), new Vector2(0.44f, 0.16f), new Vector2(0.32f, 0.02f)),
            SpriteShape.Polygon(IconPalette.Fletching, new Vector2(0.12f, -0.02f), new Vector2(0.26f, -0.16f), new Vector2(0.44f, -0.16f), new Vector2(0.32f, -0.02f)),
        ];
        // The arrow is laid out pointing along -x, at 180 degrees, so 225 more brings it to 45,
        // the top right.
        return IconPen.Placed(shapes, Vector2.Zero, 225f);
    }
}
