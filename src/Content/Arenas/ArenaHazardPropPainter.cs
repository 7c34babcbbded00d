/*
 * Builds the vector shapes of the arena props that pulse, waver or swap looks, as lists of
 * coloured circles, lines and polygons. The arena builder's `HazardProp` picks a method by prop
 * kind and hands it to `PropPicture`, which turns the list into a sprite and keeps it under a
 * name. A method's argument therefore has to be reflected in that name, or two looks would share
 * one sprite. The methods keep no state between calls and share only the colours below. Props
 * whose object starts at a scale other than 1 pass through `ArenaShapes.Unscaled` last, with the
 * same factor the builder sets on that object.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The pictures of the props that pulse, waver or change, each standing with its foot at (0, 0), drawn as they look
/// at their object's starting scale: the squashing ones taller, the aurora narrower, for the scale their component gives.
/// </summary>
internal static class ArenaHazardPropPainter
{
    /// <summary>
    /// The three aurora colours carry full alpha only as a base: `Aurora` replaces it at each use,
    /// so changing the alpha here has no effect.
    /// </summary>
    private static readonly Color auroraGreen = new(0.45f, 1f, 0.6f, 1f);
    private static readonly Color auroraTeal = new(0.55f, 1f, 0.85f, 1f);
    private static readonly Color auroraPink = new(1f, 0.55f, 1f, 1f);
    private static readonly Color crystal = new(0.5f, 0.9f, 1f, 0.95f);
    private static readonly Color crystalLight = new(0.86f, 0.98f, 1f, 0.95f);
    private static readonly Color crystalDeep = new(0.36f, 0.58f, 1f, 0.95f);
    /// <summary>
    /// Used for both halo circles of `Crystal`; the smaller lies within the larger, so the middle
    /// gets two layers of this faint alpha and looks brighter than the rim.
    /// </summary>
    private static readonly Color glow = new(0.55f, 0.95f, 1f, 0.16f);
    private static readonly Color stem = Color.FromBytes(226, 236, 220);
    private static readonly Color capGlow = Color.FromBytes(70, 214, 190);
    private static readonly Color capDark = Color.FromBytes(36, 140, 140);
    private static readonly Color spot = Color.FromBytes(220, 255, 240);
    /// <summary>
    /// Indexed by the shade given to `Gumdrop`. The builder reduces its shade modulo 3 on its own,
    /// so a fourth colour here would stay unreached until that number changes too.
    /// </summary>
    private static readonly Color[] jellies = [new(1f, 0.38f, 0.55f, 0.95f), new(0.45f, 0.8f, 1f, 0.95f), new(1f, 0.8f, 0.3f, 0.95f)];
    /// <summary>
    /// The lava shades are shared by bubble and jet, which replace each other on the same spot; a
    /// change here keeps the two matching.
    /// </summary>
    private static readonly Color lavaDeep = Color.FromBytes(200, 50, 20);
    private static readonly Color lava = Color.FromBytes(255, 120, 30);
    private static readonly Color lavaHot = Color.FromBytes(255, 214, 90);
    private static readonly Color flame = Palette.Flame;
    private static readonly Color flameCore = Color.FromBytes(255, 230, 120);
    private static readonly Color flameGlow = new(1f, 0.8f, 0.4f, 0.2f);
    /// <summary>
    /// `NeonSign` swaps the roles of these two: whichever is not lit colours the two dim dots.
    /// </summary>
    private static readonly Color neonBlue = Color.FromBytes(90, 240, 255);
    private static readonly Color neonPink = Color.FromBytes(255, 90, 220);
    private static readonly Color signBoard = Color.FromBytes(26, 20, 52);
    private static readonly Color water = new(0.62f, 0.86f, 1f, 0.75f);
    private static readonly Color foam = new(1f, 1f, 1f, 0.85f);

    /// <summary>
    /// A curtain of light: rays standing on a gently waving line, brightest at their feet and fading upwards, green
    /// turning pink at the tips; drawn as wide as `waveModulation`'s starting width makes it.
    /// </summary>
    public static List<SpriteShape> Aurora()
    {
        // Works in the curtain's displayed proportions, 3.2 units wide, and converts to the
        // object's scale only at the return.
        var shapes = new List<SpriteShape>();
        const int rays = 16;
        const float halfWidth = 1.6f;
        const float rayWidth = 0.2f;
        for (var i = 0; i < rays; i++)
        {
            // Spreads the rays evenly with one on each end: dividing by `rays - 1` puts i = 0 at
            // -1.6 and i = 15 at 1.6. The step is about 0.213, just over the ray width of 0.2, so
            // neighbouring rays do not overlap.
            var x = -halfWidth + (2f * halfWidth * i / (rays - 1));
            var foot = 0.5f * MathF.Sin(x * 1.7f);
            // The absolute value keeps the noise from shortening a ray, so 3.2 is the least
            // height.
            var height = 3.2f + (MathF.Abs(ArenaShapes.Noise(x, 5f)) * 3f);
            // Dividing by 1.4 half widths keeps the outermost rays visible: fade is 1 in the
            // middle and about 0.29 at x = ±1.6.
            var fade = 1f - (MathF.Abs(x) / (halfWidth * 1.4f));
            // Three stacked bands split the height at 35% and 75%, with falling alpha, to imitate
            // a gradient out of flat colours. Each band must start where the one below ends, or a
            // gap or a doubled strip shows.
            Ray(shapes, x, foot, foot + (height * 0.35f), rayWidth, auroraGreen.WithAlpha(0.45f * fade));
            Ray(shapes, x, foot + (height * 0.35f), foot + (height * 0.75f), rayWidth, auroraGreen.WithAlpha(0.22f * fade));
            Ray(shapes, x, foot + (height * 0.75f), foot + height, rayWidth, auroraPink.WithAlpha(0.14f * fade));
        }

        var line = new List<Vector2>();
        // The extra 0.01 absorbs the rounding built up by adding 0.2 repeatedly, so the last point
        // at x = 1.6 is not lost.
        for (var x = -halfWidth; x <= halfWidth + 0.01f; x += 0.2f)
        {
            // Repeats the wave formula of the ray feet, raised by 0.08; the two must change
            // together for the glowing line to follow the feet.
            line.Add(new Vector2(x, (0.5f * MathF.Sin(x * 1.7f)) + 0.08f));
        }

        shapes.Add(SpriteShape.Line(auroraTeal.WithAlpha(0.18f), 0.3f, [.. line]));
        // The builder gives the curtain object this same starting width as its local x scale, so
        // the two cancel out and the curtain first shows at the width drawn above.
        return ArenaShapes.Unscaled(shapes, new Vector2(ArenaHazardTuning.AuroraStartWidth, 1f));
    }

    /// <summary>
    /// Adds one band as an upright trapezoid centred on `x`, its top 70% as wide as its bottom.
    /// </summary>
    private static void Ray(List<SpriteShape> shapes, float x, float bottom, float top, float width, Color color) =>
        shapes.Add(SpriteShape.Polygon(color, new(x - (width / 2f), bottom), new(x + (width / 2f), bottom), new(x + (width * 0.35f), top), new(x - (width * 0.35f), top)));

    /// <summary>
    /// Not passed through `Squashed`, since the builder leaves this prop's body at scale 1: the
    /// coordinates are the size shown, 1.95 high at the tip.
    /// </summary>
    public static List<SpriteShape> Crystal() =>
    [
        SpriteShape.Circle(new Vector2(0f, 0.9f), 1.3f, glow),
        SpriteShape.Circle(new Vector2(0f, 0.8f), 0.8f, glow),
        SpriteShape.Polygon(crystalDeep, new(-0.75f, 0f), new(-0.35f, 0f), new(-0.32f, 0.8f), new(-0.6f, 1.1f), new(-0.85f, 0.65f)),
        SpriteShape.Polygon(crystal, new(-0.32f, 0f), new(0.32f, 0f), new(0.38f, 1.3f), new(0f, 1.95f), new(-0.38f, 1.3f)),
        SpriteShape.Polygon(crystalDeep, new(0.32f, 0f), new(0.72f, 0f), new(0.8f, 0.6f), new(0.58f, 0.95f), new(0.36f, 0.66f)),
        SpriteShape.Polygon(crystalLight, new(-0.12f, 0.15f), new(0.02f, 0.15f), new(0.05f, 1.3f), new(-0.06f, 1.7f), new(-0.16f, 1.3f)),
    ];

    /// <summary>A glowing mushroom, drawn tall: flattened by the pulse it stands at its size.</summary>
    public static List<SpriteShape> Mushroom() => Squashed(
    [
        SpriteShape.Circle(new Vector2(0f, 0.8f), 1f, capGlow.WithAlpha(0.14f)),
        SpriteShape.Polygon(stem, new(-0.14f, 0f), new(0.14f, 0f), new(0.11f, 0.62f), new(-0.11f, 0.62f)),
        SpriteShape.Polygon(capDark, new(-0.62f, 0.55f), new(0.62f, 0.55f), new(0.5f, 0.8f), new(0.24f, 0.98f), new(-0.24f, 0.98f), new(-0.5f, 0.8f)),
        SpriteShape.Polygon(capGlow, new(-0.56f, 0.6f), new(0.56f, 0.6f), new(0.44f, 0.8f), new(0.2f, 0.93f), new(-0.2f, 0.93f), new(-0.44f, 0.8f)),
        SpriteShape.Circle(new Vector2(-0.26f, 0.78f), 0.08f, spot),
        SpriteShape.Circle(new Vector2(0.14f, 0.84f), 0.1f, spot),
        SpriteShape.Circle(new Vector2(0.38f, 0.7f), 0.06f, spot),
    ]);

    /// <summary>A jelly sweet, drawn tall: flattened by the pulse it stands at its size.</summary>
    public static List<SpriteShape> Gumdrop(int shade)
    {
        // The shade must not be negative, as the remainder would then be a negative index. The
        // builder sends 0 to 2: a sweet at x = 2.5 gives 25 % 3 = 1, the blue one.
        var c = jellies[shade % jellies.Length];
        var shapes = new List<SpriteShape>
        {
            SpriteShape.Polygon(c, new(-0.5f, 0f), new(0.5f, 0f), new(0.46f, 0.3f), new(0.3f, 0.6f), new(0f, 0.72f), new(-0.3f, 0.6f), new(-0.46f, 0.3f)),
            SpriteShape.Polygon(c.WithAlpha(1f) * new Color(0.8f, 0.8f, 0.8f), new(-0.5f, 0f), new(0.5f, 0f), new(0.48f, 0.12f), new(-0.48f, 0.12f)),
            SpriteShape.Circle(new Vector2(-0.2f, 0.48f), 0.09f, new Color(1f, 1f, 1f, 0.7f)),
        };
        // Sugar grains in seven columns from x = -0.36 to 0.36. The shade also feeds the noise, so
        // the grains' heights depend on it as well as the colour.
        for (var i = 0; i < 7; i++)
        {
            var x = -0.36f + (i * 0.12f);
            var y = 0.15f + (MathF.Abs(ArenaShapes.Noise(x, shade)) * 0.38f);
            shapes.Add(SpriteShape.Rect(new Vector2(x, y), new Vector2(0.05f, 0.05f), new Color(1f, 1f, 1f, 0.85f)));
        }

        return Squashed(shapes);
    }

    /// <summary>The lava bubbling at a pit's surface, its foot at (0, 0).</summary>
    public static List<SpriteShape> LavaBubble() =>
    [
        SpriteShape.Circle(new Vector2(0f, 0.1f), 0.6f, lava.WithAlpha(0.25f)),
        SpriteShape.Polygon(lavaDeep, new(-0.45f, 0f), new(0.45f, 0f), new(0.3f, 0.28f), new(0f, 0.38f), new(-0.3f, 0.28f)),
        SpriteShape.Circle(new Vector2(0.05f, 0.2f), 0.16f, lava),
        SpriteShape.Ring(new Vector2(-0.22f, 0.45f), 0.08f, 0.03f, lavaHot),
    ];

    /// <summary>The same spot spurting a jet of lava with drops flying off it.</summary>
    public static List<SpriteShape> LavaJet() =>
    [
        SpriteShape.Circle(new Vector2(0f, 1.6f), 1.4f, lava.WithAlpha(0.16f)),
        SpriteShape.Polygon(lavaDeep, new(-0.42f, 0f), new(0.42f, 0f), new(0.22f, 1.6f), new(0.3f, 2.7f), new(0f, 3.2f), new(-0.28f, 2.6f), new(-0.2f, 1.5f)),
        SpriteShape.Polygon(lava, new(-0.22f, 0f), new(0.22f, 0f), new(0.12f, 1.6f), new(0.15f, 2.6f), new(0f, 2.9f), new(-0.14f, 2.5f), new(-0.1f, 1.5f)),
        SpriteShape.Polygon(lavaHot, new(-0.07f, 0.2f), new(0.07f, 0.2f), new(0.04f, 2f), new(-0.04f, 2f)),
        SpriteShape.Circle(new Vector2(0.55f, 2.6f), 0.12f, lava),
        SpriteShape.Circle(new Vector2(-0.6f, 2.2f), 0.1f, lava),
        SpriteShape.Circle(new Vector2(0.4f, 3.3f), 0.08f, lavaHot),
    ];

    /// <summary>A standing torch whose flame leans one way or the other.</summary>
    public static List<SpriteShape> Torch(bool leanRight)
    {
        // The sign moves the glow and bends both flame polygons, and the right-leaning look is
        // also a little taller (2.16 against 2.04). Post and bowl are the same in both, so only
        // the fire seems to move when the builder's two torch objects swap.
        var lean = leanRight ? 0.1f : -0.1f;
        return
        [
            SpriteShape.Rect(new Vector2(0f, 0.7f), new Vector2(0.12f, 1.4f), Palette.WoodDark),
            SpriteShape.Polygon(Palette.Iron, new(-0.18f, 1.4f), new(0.18f, 1.4f), new(0.12f, 1.58f), new(-0.12f, 1.58f)),
            SpriteShape.Circle(new Vector2(lean, 1.85f), leanRight ? 0.62f : 0.55f, flameGlow),
            SpriteShape.Polygon(flame, new(-0.16f, 1.58f), new(0.16f, 1.58f), new(0.12f + lean, 1.82f), new(lean * 1.6f, leanRight ? 2.16f : 2.04f), new(-0.1f + lean, 1.8f)),
            SpriteShape.Polygon(flameCore, new(-0.07f, 1.6f), new(0.07f, 1.6f), new(lean * 0.8f, leanRight ? 1.9f : 1.84f)),
        ];
    }

    /// <summary>A neon sign on a post: a lightning bolt in a frame, one colour lit and the other dim.</summary>
    public static List<SpriteShape> NeonSign(bool pink)
    {
        var (lit, dim) = pink ? (neonPink, neonBlue) : (neonBlue, neonPink);
        // Outlined around (0, 0) so it can be scaled before being moved to `center`. Its half
        // height of 1.05 times the fill's 0.82 is 0.861, inside the board's 0.9; a factor above
        // about 0.857 would push the tips past the board.
        var bolt = new Vector2[] { new(0.2f, 1.05f), new(-0.35f, 0.05f), new(0.02f, 0.05f), new(-0.2f, -1.05f), new(0.38f, 0.2f), new(0.02f, 0.2f) };
        var center = new Vector2(0f, 2.4f);
        return
        [
            SpriteShape.Rect(new Vector2(-0.9f, 0.65f), new Vector2(0.12f, 1.3f), Palette.Iron),
            SpriteShape.Rect(new Vector2(0.9f, 0.65f), new Vector2(0.12f, 1.3f), Palette.Iron),
            SpriteShape.RoundedRect(center, new Vector2(2.6f, 2.2f), 0.3f, lit.WithAlpha(0.16f)),
            SpriteShape.RoundedRect(center, new Vector2(2.2f, 1.8f), 0.22f, signBoard),
            SpriteShape.Line(lit, 0.08f, center + new Vector2(-1f, -0.8f), center + new Vector2(1f, -0.8f), center + new Vector2(1f, 0.8f), center + new Vector2(-1f, 0.8f), center + new Vector2(-1f, -0.8f)),
            SpriteShape.Polygon(lit.WithAlpha(0.3f), [.. bolt.Select(p => center + (p * 0.82f) + new Vector2(0f, 0f))]),
            ArenaShapes.Closed(lit, 0.08f, [.. bolt.Select(p => center + (p * 0.7f))]),
            SpriteShape.Circle(center + new Vector2(-0.7f, 0.5f), 0.1f, dim.WithAlpha(0.5f)),
            SpriteShape.Circle(center + new Vector2(0.7f, -0.5f), 0.1f, dim.WithAlpha(0.5f)),
        ];
    }

    /// <summary>A fountain's spray rising from a pond's surface at (0, 0), low or high.</summary>
    public static List<SpriteShape> Fountain(bool high)
    {
        // The high look is also the narrower one, so the spray seems to be squeezed upward when
        // the two looks swap.
        var top = high ? 3.4f : 2.2f;
        var spread = high ? 0.55f : 0.85f;
        var shapes = new List<SpriteShape>
        {
            SpriteShape.Polygon(water, new(-0.16f, 0f), new(0.16f, 0f), new(0.08f, top), new(-0.08f, top)),
        };
        // Mirrors one falling stream to both sides of the jet.
        foreach (var side in new[] { -1f, 1f })
        {
            var arc = new List<Vector2>();
            for (var i = 0; i <= 6; i++)
            {
                var t = i / 6f;
                // A parabola from the jet's top down to a quarter of its height. In the high look,
                // t = 0.5 gives x = ±0.275 and y = 3.4 - 0.6375 = 2.7625, and t = 1 ends at x =
                // ±0.55, y = 0.85.
                arc.Add(new Vector2(side * spread * t, top - (top * 0.75f * t * t)));
            }

            shapes.Add(SpriteShape.Line(water, 0.09f, [.. arc]));
            // The drop sits slightly outward and below the last arc point, continuing the fall; it
            // relies on the arc having been filled first.
            shapes.Add(SpriteShape.Circle(arc[^1] + new Vector2(side * 0.08f, -0.1f), 0.07f, foam));
        }

        shapes.Add(SpriteShape.Circle(new Vector2(0f, top), 0.16f, foam));
        shapes.Add(SpriteShape.Polygon(foam, new(-0.55f, 0f), new(0.55f, 0f), new(0.3f, 0.12f), new(-0.3f, 0.12f)));
        return shapes;
    }

    /// <summary>
    /// The factor is 0.6, the y scale the builder puts on a squashing prop's body. A gumdrop
    /// designed 0.72 high is thus drawn 1.2 high and shows at 0.72 again. Only y changes, and the
    /// foot at y = 0 stays in place.
    /// </summary>
    private static List<SpriteShape> Squashed(List<SpriteShape> shapes) => ArenaShapes.Unscaled(shapes, new Vector2(1f, 1f / ArenaHazardTuning.SquashDrawHeight));
}
