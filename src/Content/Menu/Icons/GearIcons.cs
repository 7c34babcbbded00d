/*
 * Builds the menu pictures of the worn, strummed and spinning weapons as lists of shapes, where a
 * later shape is painted over an earlier one. Most methods lay the object out upright, then tilt
 * the whole list with IconPen.Placed; the shield and the wand are returned without a turn. The
 * gauntlet is split in two, a hand with an empty setting and a gem, which the icon joins before
 * tilting, while the hand can also be used without that gem. The two halves have to agree on the
 * gem's middle. No state is kept between calls.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Menu.Icons;

/// <summary>The icons of the worn, strummed and spinning weapons: shield, gloves, shoes, guitar, wand, saw and pick.</summary>
internal static class GearIcons
{
    /// <summary>The fight's own shield, with a white star.</summary>
    public static List<SpriteShape> Shield() => [.. BouclierSprites.Icon()];

    /// <summary>
    /// A mitt with its thumb on the left and the cuff below, leaning to the right after the final
    /// turn.
    /// </summary>
    public static List<SpriteShape> BoxingGlove()
    {
        // The thumb is a dark ellipse with a smaller red one over it, moved up and right by 0.03,
        // so the dark left showing is wider at the lower left and sets the thumb off from the red
        // mitt. The cuff comes after both and covers the bottom of the mitt.
        List<SpriteShape> shapes =
        [
            IconPen.Ellipse(new Vector2(0.12f, 0.28f), new Vector2(0.78f, 0.66f), IconPalette.GloveRed, 10f),
            IconPen.Ellipse(new Vector2(-0.5f, 0.05f), new Vector2(0.26f, 0.42f), IconPalette.GloveShade, 25f),
            IconPen.Ellipse(new Vector2(-0.47f, 0.08f), new Vector2(0.2f, 0.36f), IconPalette.GloveRed, 25f),
            IconPen.Arc(new Vector2(0.12f, 0.28f), 0.5f, 20f, 80f, 0.05f, IconPalette.GloveShade, 6),
            IconPen.Arc(new Vector2(0.05f, 0.45f), 0.4f, 110f, 150f, 0.08f, Palette.White.WithAlpha(0.6f), 4),
            SpriteShape.RoundedRect(new Vector2(0.02f, -0.62f), new Vector2(0.95f, 0.55f), 0.1f, IconPalette.Cuff),
            SpriteShape.Line(IconPalette.DieSide, 0.05f, new Vector2(-0.4f, -0.48f), new Vector2(0.44f, -0.48f)),
            SpriteShape.Rect(new Vector2(0.02f, -0.72f), new Vector2(0.95f, 0.1f), IconPalette.GloveShade),
        ];
        return IconPen.Placed(shapes, Vector2.Zero, -18f);
    }

    /// <summary>
    /// Hand and gem are joined before the turn so that they tilt as one and the gem stays in its
    /// setting. The gem takes stone 5, since the hand uses 0 to 4; the palette therefore needs at
    /// least six stones.
    /// </summary>
    public static List<SpriteShape> InfinityGauntlet() =>
        IconPen.Placed([.. InfinityGauntletHand(), .. InfinityGauntletGem(IconPalette.Stones[5])], Vector2.Zero, -10f);

    /// <summary>Middle of the gem on the back of the gauntlet's hand, in the icon's units before its tilt.</summary>
    public static readonly Vector2 GauntletGemCenter = new(0f, 0.08f);

    /// <summary>
    /// The gauntlet upright, fingers up, with the stones of its fingers and thumb and the setting of its middle gem but
    /// not the gem itself: the fight's gauntlet sets a crystal there that changes colour.
    /// </summary>
    public static List<SpriteShape> InfinityGauntletHand()
    {
        // Wrist and thumb come before the palm, which covers the places where they join it; the
        // fingers are added later, on top of the palm.
        List<SpriteShape> shapes =
        [
            SpriteShape.Polygon(IconPalette.GauntletShade, new Vector2(-0.5f, -0.35f), new Vector2(0.5f, -0.35f), new Vector2(0.6f, -0.95f), new Vector2(-0.6f, -0.95f)),
            SpriteShape.Line(IconPalette.GauntletGold, 0.06f, new Vector2(-0.55f, -0.65f), new Vector2(0.55f, -0.65f)),
            SpriteShape.Capsule(new Vector2(-0.6f, -0.1f), new Vector2(-0.8f, 0.42f), 0.16f, IconPalette.GauntletShade),
            SpriteShape.RoundedRect(new Vector2(0f, 0.12f), new Vector2(1.1f, 0.95f), 0.18f, IconPalette.GauntletGold),
        ];
        // One pass per finger, also the index of its stone.
        for (var i = 0; i < 4; i++)
        {
            // Fingers are spaced 0.26 apart and centred on the palm: x = −0.39, −0.13, 0.13 and
            // 0.39.
            var x = -0.39f + (i * 0.26f);
            // The distance from 1.5, midway between the two middle fingers, shortens the outer
            // ones: fingers 0 and 3 reach 0.98 − 0.15 = 0.83, fingers 1 and 2 reach 0.93.
            shapes.Add(SpriteShape.Capsule(new Vector2(x, 0.5f), new Vector2(x, 0.98f - (MathF.Abs(i - 1.5f) * 0.1f)), 0.12f, IconPalette.GauntletGold));
            shapes.Add(SpriteShape.Line(IconPalette.GauntletShade, 0.035f, new Vector2(x - 0.08f, 0.72f), new Vector2(x + 0.08f, 0.72f)));
            // The stone sits at the finger's lower end, on the knuckle, and must follow the
            // finger's capsule or be hidden by it.
            shapes.Add(SpriteShape.Circle(new Vector2(x, 0.5f), 0.075f, IconPalette.Stones[i]));
        }

        // Placed at the thumb's outer end; if the thumb capsule above moves, this centre must move
        // too.
        shapes.Add(SpriteShape.Circle(new Vector2(-0.8f, 0.42f), 0.075f, IconPalette.Stones[4]));
        // A diamond round (0, 0.08), the same point as GauntletGemCenter but written out in its
        // corners, so moving the gem means changing both.
        shapes.Add(SpriteShape.Polygon(IconPalette.GauntletShade, new Vector2(0f, 0.32f), new Vector2(0.2f, 0.08f), new Vector2(0f, -0.16f), new Vector2(-0.2f, 0.08f)));
        // Returned without a tilt, so that a caller can add a gem in the same upright units and
        // turn the two together.
        return shapes;
    }

    /// <summary>The middle gem in <paramref name="color"/>, with its shine.</summary>
    public static List<SpriteShape> InfinityGauntletGem(Color color) =>
    [
        SpriteShape.Circle(GauntletGemCenter, 0.14f, color),
        SpriteShape.Circle(GauntletGemCenter + new Vector2(-0.04f, 0.04f), 0.045f, Palette.White.WithAlpha(0.85f)),
    ];

    /// <summary>A satin ballet shoe with a bow on its toe and its ribbons flowing up from the ankle.</summary>
    public static List<SpriteShape> DanceShoe()
    {
        // The ribbons bulge to opposite sides and swap back at the top: ribbon1 starts on the
        // left, passes to the right of ribbon2 halfway up and ends on the left again, so they
        // cross twice.
        var ribbon1 = IconPen.Curve(new Vector2(-0.5f, 0.08f), new Vector2(0.05f, 0.75f), new Vector2(-0.6f, 1.3f), 12);
        var ribbon2 = IconPen.Curve(new Vector2(-0.22f, 0.08f), new Vector2(-0.85f, 0.7f), new Vector2(-0.1f, 1.25f), 12);
        // Where the bow sits on the toe. Its loops and knot are offsets from this point, so the
        // bow moves as a whole.
        var bow = new Vector2(0.42f, 0.1f);
        // The ribbons go first, so the shoe and the shaded ellipse of its opening cover their
        // lower ends and they seem to rise out of it. The knot comes last, over the inner ends of
        // the two mirrored loops.
        List<SpriteShape> shapes =
        [
            SpriteShape.Line(IconPalette.Ribbon, 0.1f, ribbon1),
            SpriteShape.Line(IconPalette.Ribbon, 0.1f, ribbon2),
            SpriteShape.Polygon(IconPalette.Satin, new Vector2(-0.95f, -0.1f), new Vector2(-0.78f, -0.38f), new Vector2(0.72f, -0.38f), new Vector2(0.98f, -0.2f), new Vector2(0.92f, 0.02f), new Vector2(0.62f, 0.12f), new Vector2(0.1f, 0.06f), new Vector2(-0.35f, 0.0f), new Vector2(-0.82f, 0.2f)),
            SpriteShape.Polygon(IconPalette.SatinShade, new Vector2(-0.78f, -0.38f), new Vector2(0.72f, -0.38f), new Vector2(0.95f, -0.22f), new Vector2(0.6f, -0.28f), new Vector2(-0.8f, -0.28f)),
            IconPen.Ellipse(new Vector2(-0.38f, 0.07f), new Vector2(0.4f, 0.06f), IconPalette.SatinShade, 10f),
            SpriteShape.Line(Palette.White.WithAlpha(0.6f), 0.05f, new Vector2(0.2f, -0.08f), new Vector2(0.75f, -0.05f)),
            IconPen.Ellipse(bow + new Vector2(-0.13f, 0.05f), new Vector2(0.14f, 0.08f), IconPalette.Ribbon, 20f),
            IconPen.Ellipse(bow + new Vector2(0.13f, 0.05f), new Vector2(0.14f, 0.08f), IconPalette.Ribbon, -20f),
            SpriteShape.Circle(bow + new Vector2(0f, 0.03f), 0.06f, IconPalette.SatinShade),
        ];
        return IconPen.Placed(shapes, Vector2.Zero, 12f);
    }

    public static List<SpriteShape> Guitar()
    {
        // Both large dark circles come before the two smaller light ones, so the dark rim follows
        // the outline of the body as a whole. Drawn circle by circle, the second rim would cut
        // across the first one's light middle.
        List<SpriteShape> shapes =
        [
            SpriteShape.Rect(new Vector2(0f, 1.05f), new Vector2(0.2f, 1.1f), IconPalette.Fretboard),
            SpriteShape.Polygon(Palette.Wood, new Vector2(-0.13f, 1.58f), new Vector2(0.13f, 1.58f), new Vector2(0.17f, 2.02f), new Vector2(-0.17f, 2.02f)),
            SpriteShape.Circle(new Vector2(0f, -0.45f), 0.62f, IconPalette.GuitarBurst),
            SpriteShape.Circle(new Vector2(0f, 0.22f), 0.47f, IconPalette.GuitarBurst),
            SpriteShape.Circle(new Vector2(0f, -0.45f), 0.5f, IconPalette.GuitarBody),
            SpriteShape.Circle(new Vector2(0f, 0.22f), 0.36f, IconPalette.GuitarBody),
            SpriteShape.Circle(new Vector2(0f, -0.02f), 0.17f, Palette.Outline),
            SpriteShape.Ring(new Vector2(0f, -0.02f), 0.21f, 0.04f, IconPalette.GuitarBurst),
            SpriteShape.RoundedRect(new Vector2(0f, -0.62f), new Vector2(0.42f, 0.1f), 0.03f, Palette.WoodDark),
        ];
        // Five frets, at y = 0.72, 0.90, 1.08, 1.26 and 1.44. The first lies just above the body,
        // whose top is at 0.22 + 0.47 = 0.69, and the limit of 1.58 is where the head of the neck
        // begins.
        for (var y = 0.72f; y < 1.58f; y += 0.18f)
        {
            shapes.Add(SpriteShape.Line(Palette.IronLight, 0.02f, new Vector2(-0.1f, y), new Vector2(0.1f, y)));
        }

        // Each pass adds one string and a pair of pegs: strings at x = −0.06, 0 and 0.06, pegs at
        // y = 1.70, 1.83 and 1.96 on either side of the head. Coming after the frets, the strings
        // run over them, and over the sound hole too.
        for (var i = 0; i < 3; i++)
        {
            var x = -0.06f + (i * 0.06f);
            shapes.Add(SpriteShape.Line(IconPalette.GuitarString, 0.014f, new Vector2(x, -0.62f), new Vector2(x, 1.6f)));
            shapes.Add(SpriteShape.Circle(new Vector2(-0.24f, 1.7f + (i * 0.13f)), 0.05f, Palette.Steel));
            shapes.Add(SpriteShape.Circle(new Vector2(0.24f, 1.7f + (i * 0.13f)), 0.05f, Palette.Steel));
        }

        return IconPen.Placed(shapes, Vector2.Zero, -38f);
    }

    /// <summary>
    /// Drawn directly along the line y = x, from bottom left to top right, so it needs no turn and
    /// its list is returned as it stands.
    /// </summary>
    public static List<SpriteShape> MagicWand()
    {
        // On the stick's own line, a little past its end at (0.4, 0.4), so the star covers that
        // end. The paler star is an offset from here too, moved up and left as a highlight.
        var star = new Vector2(0.62f, 0.62f);
        List<SpriteShape> shapes =
        [
            SpriteShape.Capsule(new Vector2(-1f, -1f), new Vector2(0.4f, 0.4f), 0.08f, IconPalette.WandStick),
            SpriteShape.Capsule(new Vector2(-1f, -1f), new Vector2(-0.86f, -0.86f), 0.085f, Palette.White),
            SpriteShape.Line(IconPalette.Sparkle, 0.05f, new Vector2(-0.55f, -0.35f), new Vector2(-0.1f, 0.1f)),
            IconPen.Star(star, 0.58f, 0.25f, 5, 100f, IconPalette.Star),
            IconPen.Star(star + new Vector2(-0.05f, 0.05f), 0.3f, 0.13f, 5, 100f, IconPalette.StarShine),
            IconPen.Glint(new Vector2(-0.15f, 0.75f), 0.2f, IconPalette.Sparkle),
            IconPen.Glint(new Vector2(0.95f, -0.1f), 0.16f, IconPalette.Sparkle),
            IconPen.Glint(new Vector2(0.2f, 1.12f), 0.11f, IconPalette.StarShine),
            SpriteShape.Circle(new Vector2(1.05f, 0.3f), 0.05f, IconPalette.StarShine),
            SpriteShape.Circle(new Vector2(-0.35f, 0.3f), 0.05f, IconPalette.StarShine),
        ];
        return shapes;
    }

    /// <summary>A toothed saw blade on a handle.</summary>
    public static List<SpriteShape> CircularSaw()
    {
        // The rim gets two points per tooth, 32 in all; the angles below are worked out from this
        // count, so the teeth close the circle whatever its value.
        const int teeth = 16;
        var rim = new List<Vector2>();
        for (var i = 0; i < teeth; i++)
        {
            // Angles of a tooth's point and of the notch after it, in radians. A tooth takes 22.5
            // degrees: the rim falls from 0.98 to 0.8 over the first 18 and climbs to the next
            // point in the last 4.5, which makes the teeth lean one way. The product is already a
            // float, so the division by the int count keeps its fraction.
            var a = 2f * MathF.PI * i / teeth;
            var b = 2f * MathF.PI * (i + 0.8f) / teeth;
            rim.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.98f);
            rim.Add(new Vector2(MathF.Cos(b), MathF.Sin(b)) * 0.8f);
        }

        // The handle starts at the blade's centre but comes first, so only the part beyond the rim
        // shows. The light and dark arcs lie opposite each other, half a turn apart, for a gleam
        // at upper left and a shadow at lower right.
        List<SpriteShape> shapes =
        [
            SpriteShape.Capsule(new Vector2(0f, 0f), new Vector2(-1.1f, -1.1f), 0.14f, Palette.Grip),
            SpriteShape.Polygon(Palette.Steel, [.. rim]),
            SpriteShape.Ring(Vector2.Zero, 0.7f, 0.06f, Palette.SteelEdge),
            IconPen.Arc(Vector2.Zero, 0.5f, 100f, 170f, 0.06f, Palette.SteelShine, 6),
            IconPen.Arc(Vector2.Zero, 0.5f, 280f, 350f, 0.06f, Palette.SteelEdge, 6),
            SpriteShape.Circle(Vector2.Zero, 0.24f, Palette.Iron),
            SpriteShape.Circle(Vector2.Zero, 0.09f, Palette.Outline),
        ];
        return IconPen.Placed(shapes, Vector2.Zero, 8f);
    }

    /// <summary>A pick whose head is cut from diamond.</summary>
    public static List<SpriteShape> DiamondPick()
    {
        // The top runs left to right and the underside right to left, between the same two tips at
        // x = ±1.15, so that joined they go once round the head.
        var top = IconPen.Curve(new Vector2(-1.15f, 0.42f), new Vector2(0f, 1.45f), new Vector2(1.15f, 0.42f), 12);
        var under = IconPen.Curve(new Vector2(1.15f, 0.42f), new Vector2(0f, 1.0f), new Vector2(-1.15f, 0.42f), 12);
        var shine = IconPen.Curve(new Vector2(-0.85f, 0.62f), new Vector2(0f, 1.26f), new Vector2(0.85f, 0.62f), 10);
        // Each polygon drops the first and last point of its second curve, since they repeat the
        // tips. The deep blue band lies between the underside and a curve a little above it
        // (middle point 1.18 against 1.0), shading the lower part of the head. The shaft comes
        // before the head, and the wooden block after it covers their crossing.
        List<SpriteShape> shapes =
        [
            SpriteShape.Capsule(new Vector2(0f, -1.3f), new Vector2(0f, 0.85f), 0.09f, Palette.Wood),
            SpriteShape.Line(Palette.WoodDark, 0.05f, new Vector2(-0.09f, -1.05f), new Vector2(0.09f, -0.95f)),
            SpriteShape.Line(Palette.WoodDark, 0.05f, new Vector2(-0.09f, -0.9f), new Vector2(0.09f, -0.8f)),
            SpriteShape.Polygon(IconPalette.Diamond, [.. top, .. under[1..^1]]),
            SpriteShape.Polygon(IconPalette.DiamondDeep, [.. under, .. IconPen.Curve(new Vector2(-1.15f, 0.42f), new Vector2(0f, 1.18f), new Vector2(1.15f, 0.42f), 12)[1..^1]]),
            SpriteShape.Line(IconPalette.DiamondShine, 0.05f, shine),
            SpriteShape.Line(IconPalette.DiamondDeep, 0.035f, new Vector2(-0.5f, 0.78f), new Vector2(-0.38f, 1.02f)),
            SpriteShape.Line(IconPalette.DiamondDeep, 0.035f, new Vector2(0.5f, 0.78f), new Vector2(0.38f, 1.02f)),
            SpriteShape.RoundedRect(new Vector2(0f, 0.85f), new Vector2(0.3f, 0.34f), 0.05f, Palette.Wood),
            SpriteShape.Line(Palette.WoodDark, 0.04f, new Vector2(-0.15f, 0.85f), new Vector2(0.15f, 0.85f)),
        ];
        return IconPen.Placed(shapes, Vector2.Zero, -40f);
    }
}
