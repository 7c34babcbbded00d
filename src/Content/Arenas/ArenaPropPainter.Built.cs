/*
 * Builds the shape lists for the man-made scenery in local world units, with y pointing up. Paint
 * picks a builder by prop kind and wraps its list in a sprite; the builders keep no state and
 * share only the class's static colours. Order within a list matters, because later shapes are
 * laid over earlier ones. Standing props rise from y = 0, the rope, pile, icicles and banner hang
 * from it, and the gear surrounds it. Fence, Rope and Post also take a size, which Paint has
 * already swapped for a default if it was not positive.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Arenas;

/// <summary>The made things among the scenery: boxes, fences, ropes, posts, banners, machinery and sweets.</summary>
internal static partial class ArenaPropPainter
{
    /// <summary>
    /// Rectangles take a centre and a full size, so a centre at half the height puts the foot on y
    /// = 0. The lighter square is 0.16 smaller than the dark one, which leaves a frame 0.08 wide
    /// all round.
    /// </summary>
    private static List<SpriteShape> Crate() =>
    [
        SpriteShape.Rect(new(0f, 0.45f), new(0.9f, 0.9f), woodDark),
        SpriteShape.Rect(new(0f, 0.45f), new(0.74f, 0.74f), wood),
        SpriteShape.Line(woodDark, 0.1f, new Vector2(-0.34f, 0.1f), new Vector2(0.34f, 0.8f)),
        SpriteShape.Line(woodDark, 0.06f, new Vector2(-0.37f, 0.45f), new Vector2(0.37f, 0.45f)),
    ];

    /// <summary>
    /// The hoops are 0.02 wider than the body, so they stand out by 0.01 on either side, and they
    /// come last to cross over the stave lines.
    /// </summary>
    private static List<SpriteShape> Barrel() =>
    [
        SpriteShape.RoundedRect(new(0f, 0.48f), new(0.72f, 0.96f), 0.2f, wood),
        SpriteShape.Line(woodDark, 0.04f, new Vector2(-0.12f, 0.05f), new Vector2(-0.12f, 0.92f)),
        SpriteShape.Line(woodDark, 0.04f, new Vector2(0.14f, 0.05f), new Vector2(0.14f, 0.92f)),
        SpriteShape.Rect(new(0f, 0.22f), new(0.74f, 0.07f), iron),
        SpriteShape.Rect(new(0f, 0.74f), new(0.74f, 0.07f), iron),
    ];

    /// <summary>
    /// Runs from x = 0 to x = span rather than being centred on the origin, so its position is its
    /// left end.
    /// </summary>
    private static List<SpriteShape> Fence(float span)
    {
        var shapes = new List<SpriteShape>
        {
            SpriteShape.Rect(new(span / 2f, 0.38f), new(span, 0.09f), cream),
            SpriteShape.Rect(new(span / 2f, 0.72f), new(span, 0.09f), cream),
        };
        // Aims at one post per 0.75 units plus the closing one: a span of 3 gives 4 + 1 = 5 posts.
        // The minimum of 2 keeps a post at both ends of a short fence and keeps the division by
        // posts - 1 below from dividing by zero.
        var posts = Math.Max(2, (int)MathF.Round(span / 0.75f) + 1);
        for (var i = 0; i < posts; i++)
        {
            // Spreads the posts evenly with the first at 0 and the last exactly at the span, so
            // the real gap can differ a little from 0.75. The end posts reach 0.07 past the rails.
            var x = span * i / (posts - 1);
            shapes.Add(SpriteShape.Polygon(cream, new(x - 0.07f, 0f), new(x + 0.07f, 0f), new(x + 0.07f, 0.88f), new(x, 0.98f), new(x - 0.07f, 0.88f)));
            shapes.Add(SpriteShape.Line(marbleDark, 0.02f, new Vector2(x + 0.07f, 0.02f), new Vector2(x + 0.07f, 0.88f)));
        }

        return shapes;
    }

    /// <summary>A rope sagging from (0, 0) to (<paramref name="span"/>, 0).</summary>
    private static List<SpriteShape> Rope(float span)
    {
        var points = new Vector2[9];
        // Sag grows with the span but stops at 0.35, reached from a span of 4.375; a span of 3
        // sags by 0.24.
        var sag = MathF.Min(0.35f, span * 0.08f);
        for (var i = 0; i < points.Length; i++)
        {
            // The cast keeps this from being an integer division, which would give 0 for every
            // point but the last.
            var t = i / (float)(points.Length - 1);
            // The parabola 4t(1 - t) is 0 at both ends and 1 in the middle, so the ends stay on y
            // = 0 and the fifth point hangs by the full sag.
            points[i] = new Vector2(span * t, -sag * 4f * t * (1f - t));
        }

        return [SpriteShape.Line(rope, 0.06f, points)];
    }

    /// <summary>
    /// The cap's radius is half the post's width, which rounds off the top. The rope band sits at
    /// 0.9, or 0.2 below the top on posts shorter than 1.1.
    /// </summary>
    private static List<SpriteShape> Post(float height) =>
    [
        SpriteShape.Rect(new(0f, height / 2f), new(0.22f, height), woodDark),
        SpriteShape.Rect(new(-0.03f, height / 2f), new(0.1f, height), wood),
        SpriteShape.Circle(new(0f, height), 0.11f, woodDark),
        SpriteShape.Rect(new(0f, MathF.Min(height - 0.2f, 0.9f)), new(0.28f, 0.08f), rope),
    ];

    /// <summary>
    /// The origin is the top: a height of 3.2 centred on -1.6 reaches from 0 down to -3.2.
    /// </summary>
    private static List<SpriteShape> Pile() =>
    [
        SpriteShape.Rect(new(0f, -1.6f), new(0.3f, 3.2f), woodDark),
        SpriteShape.Rect(new(-0.04f, -1.6f), new(0.12f, 3.2f), wood),
    ];

    /// <summary>A cap on a chimney whose top is at (0, 0), and smoke rising from it.</summary>
    private static List<SpriteShape> Chimney() =>
    [
        SpriteShape.Rect(new(0f, 0.08f), new(1.05f, 0.16f), rockDark),
        SpriteShape.Circle(new(0.1f, 0.55f), 0.22f, smoke),
        SpriteShape.Circle(new(0.35f, 1f), 0.3f, smoke),
        SpriteShape.Circle(new(0.7f, 1.55f), 0.38f, smoke.WithAlpha(0.3f)),
    ];

    /// <summary>Icicles hanging from an underside at (0, 0).</summary>
    private static List<SpriteShape> Icicles()
    {
        var shapes = new List<SpriteShape>();
        for (var i = 0; i < 5; i++)
        {
            var x = -0.8f + (i * 0.4f);
            // Noise depends only on its arguments, so the lengths vary between icicles, from 0.3
            // to 0.75, yet come out the same on every paint.
            var drop = 0.3f + (MathF.Abs(ArenaShapes.Noise(x, 9f)) * 0.45f);
            // The base starts 0.02 above the origin so that it overlaps the underside and shows no
            // gap.
            shapes.Add(SpriteShape.Polygon(ice, new(x - 0.09f, 0.02f), new(x + 0.09f, 0.02f), new(x, -drop)));
        }

        return shapes;
    }

    /// <summary>
    /// The disc reaches down to 1.22 and is added after the stick, whose top at 1.6 it hides.
    /// </summary>
    private static List<SpriteShape> Lollipop()
    {
        var center = new Vector2(0f, 1.8f);
        var shapes = new List<SpriteShape>
        {
            SpriteShape.Rect(new(0f, 0.8f), new(0.1f, 1.6f), Color.White),
            SpriteShape.Circle(center, 0.58f, candyPink),
        };
        // Gives rings at 0.46, 0.30 and 0.14; the next step would be negative, and the bound stops
        // before it.
        for (var r = 0.46f; r > 0.05f; r -= 0.16f)
        {
            shapes.Add(SpriteShape.Ring(center, r, 0.06f, Color.White));
        }

        return shapes;
    }

    /// <summary>A banner hanging from a rod at (0, 0).</summary>
    private static List<SpriteShape> Banner() =>
    [
        SpriteShape.Rect(new(0f, 0f), new(1.05f, 0.08f), Palette.Gold),
        SpriteShape.Polygon(flagRed, new(-0.4f, 0f), new(0.4f, 0f), new(0.4f, -1.8f), new(0f, -1.45f), new(-0.4f, -1.8f)),
        SpriteShape.Circle(new(0f, -0.7f), 0.2f, Palette.Gold),
        SpriteShape.Line(Palette.Gold, 0.04f, new Vector2(-0.32f, -0.12f), new Vector2(-0.32f, -1.6f)),
        SpriteShape.Line(Palette.Gold, 0.04f, new Vector2(0.32f, -0.12f), new Vector2(0.32f, -1.6f)),
    ];

    /// <summary>
    /// Built from the ground up with small overlaps: the towers start at 0.55, inside the base that
    /// ends at 0.6, and the merlons sink 0.01 into the side towers. The flagpole starts at 1.45,
    /// the top of the middle tower, so moving that tower means moving the flag too.
    /// </summary>
    private static List<SpriteShape> Sandcastle() =>
    [
        SpriteShape.Rect(new(0f, 0.3f), new(1.6f, 0.6f), sandDark),
        SpriteShape.Rect(new(-0.55f, 0.85f), new(0.42f, 0.6f), sandLight),
        SpriteShape.Rect(new(0.55f, 0.85f), new(0.42f, 0.6f), sandLight),
        SpriteShape.Rect(new(0f, 1f), new(0.5f, 0.9f), sandLight),
        SpriteShape.Rect(new(-0.68f, 1.2f), new(0.12f, 0.12f), sandLight),
        SpriteShape.Rect(new(-0.42f, 1.2f), new(0.12f, 0.12f), sandLight),
        SpriteShape.Rect(new(0.42f, 1.2f), new(0.12f, 0.12f), sandLight),
        SpriteShape.Rect(new(0.68f, 1.2f), new(0.12f, 0.12f), sandLight),
        SpriteShape.Rect(new(0f, 0.22f), new(0.3f, 0.44f), sandDark * new Color(0.8f, 0.8f, 0.8f)),
        SpriteShape.Line(ironLight, 0.03f, new Vector2(0f, 1.45f), new Vector2(0f, 1.9f)),
        SpriteShape.Polygon(flagRed, new(0f, 1.9f), new(0.3f, 1.8f), new(0f, 1.7f)),
    ];

    /// <summary>A gear centred on (0, 0).</summary>
    private static List<SpriteShape> Gear()
    {
        var shapes = new List<SpriteShape>();
        for (var i = 0; i < 10; i++)
        {
            // Ten teeth at 36 degrees close the full circle; changing the count means changing
            // this angle as well.
            var a = i * 36f * GameMath.Deg2Rad;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // The outward direction turned by a quarter, scaled to half a tooth's width. For the
            // first tooth the direction is (1, 0) and this is (0, 0.14), so the tooth spans x 0.7
            // to 1 and y -0.14 to 0.14.
            var side = new Vector2(-dir.Y, dir.X) * 0.14f;
            shapes.Add(SpriteShape.Polygon(iron, (dir * 0.7f) - side, (dir * 1f) - side, (dir * 1f) + side, (dir * 0.7f) + side));
        }

        shapes.Add(SpriteShape.Ring(Vector2.Zero, 0.6f, 0.32f, iron));
        shapes.Add(SpriteShape.Ring(Vector2.Zero, 0.42f, 0.05f, ironLight));
        shapes.Add(SpriteShape.Circle(Vector2.Zero, 0.12f, ironLight));
        return shapes;
    }

    /// <summary>
    /// Rises to 3.4 and then turns right. The iron collars come after the green tubes to wrap them,
    /// and the one at x = 1.05 covers the open end at 1.1.
    /// </summary>
    private static List<SpriteShape> Pipe() =>
    [
        SpriteShape.Rect(new(0f, 1.7f), new(0.42f, 3.4f), pipeGreen),
        SpriteShape.Rect(new(0.55f, 3.4f), new(1.1f, 0.42f), pipeGreen),
        SpriteShape.Rect(new(0f, 0.12f), new(0.6f, 0.24f), iron),
        SpriteShape.Rect(new(0f, 1.9f), new(0.56f, 0.16f), iron),
        SpriteShape.Rect(new(1.05f, 3.4f), new(0.16f, 0.56f), iron),
        SpriteShape.Line(new Color(1f, 1f, 1f, 0.25f), 0.06f, new Vector2(-0.1f, 0.3f), new Vector2(-0.1f, 3.2f)),
    ];
}
