/*
 * Builds the railway scenery as plain lists of shapes and creates no objects itself. Each builder
 * works in its own local coordinates, with the mast's foot, the glass's centre or the rail top at
 * zero, so the caller decides where the picture stands. Shapes are added back to front, which
 * makes the order of the Add calls part of the picture. Train lays out the carriages and calls Car
 * for each; the public sizes and lamp heights let other code line up with what is drawn.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Arenas;

/// <summary>The railway behind an arena: the signal with its two lamps, the trains and their tracks.</summary>
internal static class ArenaStationPainter
{
    /// <summary>Length of one carriage and the gap between two (world units at the train's own size).</summary>
    public const float CarLength = 7f;
    public const float CarGap = 0.35f;
    /// <summary>
    /// Height of the body alone: Car starts it 0.35 above the rail, so the roof line lies at 2.25.
    /// </summary>
    public const float CarHeight = 1.9f;
    /// <summary>
    /// Train gives the first carriage the tail and the last one the nose; with a value of 1 the
    /// same carriage would get both.
    /// </summary>
    public const int Cars = 3;

    /// <summary>Heights of the signal's upper and lower lamp above its foot.</summary>
    public const float UpperLamp = 3.55f;
    /// <summary>
    /// Signal derives the housing's centre and height from both lamp heights, so it follows when
    /// they change, while the crossing sign stays at its own fixed height.
    /// </summary>
    public const float LowerLamp = 2.85f;

    private static readonly Color iron = Palette.Iron;
    private static readonly Color ironLight = Palette.IronLight;
    private static readonly Color housing = Color.FromBytes(28, 30, 38);
    private static readonly Color stripeWhite = Color.FromBytes(240, 240, 244);
    private static readonly Color body = Color.FromBytes(206, 212, 222);
    private static readonly Color bodyShade = Color.FromBytes(160, 168, 182);
    private static readonly Color stripe = Color.FromBytes(214, 58, 58);
    private static readonly Color window = Color.FromBytes(44, 62, 96);
    /// <summary>
    /// Mostly transparent, so the dark window shows through the streak.
    /// </summary>
    private static readonly Color shine = new(1f, 1f, 1f, 0.35f);
    private static readonly Color underframe = Color.FromBytes(48, 50, 60);
    private static readonly Color beam = Color.FromBytes(92, 86, 98);
    private static readonly Color beamDark = Color.FromBytes(66, 60, 72);

    /// <summary>Length of a whole train, world units at its own size.</summary>
    public static float TrainLength => (Cars * CarLength) + ((Cars - 1) * CarGap);

    /// <summary>The signal mast standing at (0, 0), its two lamp housings empty: the lamps are objects of their own.</summary>
    public static List<SpriteShape> Signal()
    {
        // The mast runs 0.5 past the upper lamp, to 4.05, and so sticks out above the housing,
        // which ends at 3.86.
        var top = UpperLamp + 0.5f;
        var shapes = new List<SpriteShape>
        {
            SpriteShape.Rect(new Vector2(0f, 0.1f), new Vector2(0.6f, 0.2f), iron),
            SpriteShape.Rect(new Vector2(0f, top / 2f), new Vector2(0.14f, top), iron),
            SpriteShape.Line(ironLight, 0.04f, new Vector2(-0.03f, 0.2f), new Vector2(-0.03f, top - 0.2f)),
            SpriteShape.RoundedRect(new Vector2(0f, (UpperLamp + LowerLamp) / 2f), new Vector2(0.62f, UpperLamp - LowerLamp + 0.62f), 0.14f, housing),
        };
        // Each lamp gets a dark hole and a hood above it. The hole's radius of 0.2 is smaller than
        // the widest disc of Lamp (0.42), so a lamp's glow spills over the housing.
        foreach (var y in new[] { UpperLamp, LowerLamp })
        {
            shapes.Add(SpriteShape.Circle(new Vector2(0f, y), 0.2f, Color.FromBytes(12, 12, 16)));
            shapes.Add(SpriteShape.Polygon(housing, new(-0.3f, y + 0.18f), new(0.3f, y + 0.18f), new(0.36f, y + 0.34f), new(-0.36f, y + 0.34f)));
        }

        // A crossing sign under the lamps.
        var sign = 1.7f;
        shapes.Add(SpriteShape.Line(stripeWhite, 0.14f, new Vector2(-0.55f, sign - 0.32f), new Vector2(0.55f, sign + 0.32f)));
        shapes.Add(SpriteShape.Line(stripeWhite, 0.14f, new Vector2(-0.55f, sign + 0.32f), new Vector2(0.55f, sign - 0.32f)));
        // The red strokes are thinner and shorter than the white ones and come after both of them,
        // which leaves a white border around the whole cross.
        shapes.Add(SpriteShape.Line(stripe, 0.05f, new Vector2(-0.45f, sign - 0.26f), new Vector2(0.45f, sign + 0.26f)));
        shapes.Add(SpriteShape.Line(stripe, 0.05f, new Vector2(-0.45f, sign + 0.26f), new Vector2(0.45f, sign - 0.26f)));
        return shapes;
    }

    /// <summary>A lamp's glass, centred on (0, 0): stacked white discs, so the station's see-through colours glow brighter at the middle.</summary>
    public static List<SpriteShape> Lamp() =>
    [
        SpriteShape.Circle(Vector2.Zero, 0.42f, Color.White),
        SpriteShape.Circle(Vector2.Zero, 0.28f, Color.White),
        SpriteShape.Circle(Vector2.Zero, 0.2f, Color.White),
        SpriteShape.Circle(Vector2.Zero, 0.16f, Color.White),
        SpriteShape.Circle(Vector2.Zero, 0.12f, Color.White),
    ];

    /// <summary>A train on the rail at y = 0, centred on x = 0, its front towards +x.</summary>
    public static List<SpriteShape> Train()
    {
        var shapes = new List<SpriteShape>();
        // Half the full length to the left centres the train: 3 carriages of 7 and 2 gaps of 0.35
        // make 21.7, so the tail is at -10.85 and the nose at 10.85.
        var x0 = -TrainLength / 2f;
        for (var i = 0; i < Cars; i++)
        {
            var left = x0 + (i * (CarLength + CarGap));
            Car(shapes, left, left + CarLength, front: i == Cars - 1, back: i == 0);
            if (i > 0)
            {
                // The coupling fills the gap to the previous carriage and is 0.1 wider than it, so
                // it overlaps both bodies by 0.05 and no slit shows. It is added after both
                // carriages.
                shapes.Add(SpriteShape.Rect(new Vector2(left - (CarGap / 2f), 0.95f), new Vector2(CarGap + 0.1f, 1f), underframe));
            }
        }

        return shapes;
    }

    /// <summary>
    /// Draws one carriage between left and right. The flags shape the ends: a front or back end
    /// slopes in towards the roof, any other end is a straight wall, so a middle carriage is a
    /// plain rectangle.
    /// </summary>
    private static void Car(List<SpriteShape> shapes, float left, float right, bool front, bool back)
    {
        const float floor = 0.35f;
        var h = CarHeight;
        var nose = 0.9f;
        // The outline runs counter-clockwise from the lower left corner: along the underside, up
        // the right end, back along the roof and down the left end. Points added out of this order
        // would make the polygon cross itself.
        var outline = new List<Vector2> { new(back ? left + 0.3f : left, floor) };
        outline.Add(new(front ? right - 0.3f : right, floor));
        if (front)
        {
            outline.Add(new(right, floor + 0.5f));
            outline.Add(new(right - (nose * 0.3f), floor + h - 0.2f));
            outline.Add(new(right - nose, floor + h));
        }
        else
        {
            outline.Add(new(right, floor + h));
        }

        if (back)
        {
            outline.Add(new(left + nose, floor + h));
            outline.Add(new(left + (nose * 0.3f), floor + h - 0.2f));
            outline.Add(new(left, floor + 0.5f));
        }
        else
        {
            outline.Add(new(left, floor + h));
        }

        shapes.Add(SpriteShape.Polygon(body, [.. outline]));
        // The lower panel is inset by 0.3 at each end, matching the 0.3 by which the underside is
        // cut back at a nose or tail.
        shapes.Add(SpriteShape.Rect(new Vector2((left + right) / 2f, floor + 0.18f), new Vector2(right - left - 0.6f, 0.36f), bodyShade));
        shapes.Add(SpriteShape.Rect(new Vector2((left + right) / 2f, floor + 0.55f), new Vector2(right - left - 0.5f, 0.16f), stripe));
        // x is a window's left edge and the test looks at its right edge, 0.8 further on, so
        // windows stop short of the carriage's end. With left at 0 they start at 0.8, 2.05, 3.3
        // and so on, 0.45 apart.
        for (var x = left + 0.8f; x + 0.8f < right - 0.4f; x += 1.25f)
        {
            shapes.Add(SpriteShape.RoundedRect(new Vector2(x + 0.4f, floor + 1.25f), new Vector2(0.8f, 0.62f), 0.12f, window));
            shapes.Add(SpriteShape.Line(shine, 0.06f, new Vector2(x + 0.15f, floor + 1.05f), new Vector2(x + 0.45f, floor + 1.48f)));
        }

        if (front)
        {
            shapes.Add(SpriteShape.Polygon(window, new(right - 0.12f, floor + 0.95f), new(right - (nose * 0.36f), floor + h - 0.3f), new(right - nose + 0.15f, floor + h - 0.12f), new(right - nose + 0.1f, floor + 0.95f)));
            shapes.Add(SpriteShape.Circle(new Vector2(right - 0.12f, floor + 0.45f), 0.1f, Color.FromBytes(255, 240, 170)));
        }

        shapes.Add(SpriteShape.Rect(new Vector2((left + right) / 2f, floor + h + 0.05f), new Vector2(right - left - 1.4f, 0.12f), bodyShade));
        // Two pairs of wheels, mirrored about the carriage's middle. The centre height equals the
        // radius, 0.22, so the wheels just touch the rail top at y = 0.
        foreach (var x in new[] { left + 1.2f, left + 1.9f, right - 1.9f, right - 1.2f })
        {
            shapes.Add(SpriteShape.Circle(new Vector2(x, 0.22f), 0.22f, underframe));
            shapes.Add(SpriteShape.Circle(new Vector2(x, 0.22f), 0.07f, ironLight));
        }
    }

    /// <summary>A track from x0 to x1 with its rail top at y = 0: a beam on pillars reaching <paramref name="depth"/> down.</summary>
    public static List<SpriteShape> Track(float x0, float x1, float depth)
    {
        var shapes = new List<SpriteShape>();
        // Pillars stand every 9 units, the first one 3 units in: from -20 to 20 they are at -17,
        // -8, 1, 10 and 19. A track of 3 units or less gets none.
        for (var x = x0 + 3f; x < x1; x += 9f)
        {
            shapes.Add(SpriteShape.Polygon(beamDark, new(x - 0.45f, -depth), new(x + 0.45f, -depth), new(x + 0.3f, -0.5f), new(x - 0.3f, -0.5f)));
        }

        // The beam covers y from -0.57 to -0.07 and is added after the pillars, hiding their tops
        // at -0.5; the rail then overlaps it by 0.01 and ends exactly at y = 0.
        shapes.Add(SpriteShape.Rect(new Vector2((x0 + x1) / 2f, -0.32f), new Vector2(x1 - x0, 0.5f), beam));
        shapes.Add(SpriteShape.Rect(new Vector2((x0 + x1) / 2f, -0.04f), new Vector2(x1 - x0, 0.08f), ironLight));
        shapes.Add(SpriteShape.Line(beamDark, 0.05f, new Vector2(x0, -0.55f), new Vector2(x1, -0.55f)));
        return shapes;
    }
}
