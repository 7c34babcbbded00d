/*
 * Builds the start logo as one sprite by appending shapes to a single list, in which a later shape
 * covers an earlier one. The call order in Build is therefore the layering: sky, rays and glow,
 * fighters, badge, swords, spark. Coordinates have their origin at the screen's centre, with y
 * pointing up. Fighter works out its hand position from the same BadgeCentre and SwordReach that
 * Build uses to place the swords, so moving a pommel means changing both places.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Shell;

/// <summary>
/// The start logo's picture, drawn from shapes in the canvas's reference units around the screen's centre: a
/// night-to-plum sky of bands with soft rays, and a gold-rimmed badge on which a blue and a red sword cross, the two
/// fighters' colours, each sword held by a wobbly stick fighter of its colour beside the badge.
/// </summary>
internal static class StartLogoArt
{
    public static Sprite Build()
    {
        var shapes = new List<SpriteShape>();
        Sky(shapes);
        Rays(shapes);
        // The sign of the offset and the mirrored flag go together: changing one alone would turn
        // a fighter's back to the badge. Both fighters precede the swords, so the grips are
        // painted over the hands.
        Fighter(shapes, StartLogoTuning.BadgeCentre + new Vector2(-StartLogoTuning.FighterOffset, 0f), Palette.Blue, mirrored: false);
        Fighter(shapes, StartLogoTuning.BadgeCentre + new Vector2(StartLogoTuning.FighterOffset, 0f), Palette.Red, mirrored: true);
        Badge(shapes);
        var c = StartLogoTuning.BadgeCentre;
        var reach = StartLogoTuning.SwordReach;
        // Each sword runs along a diagonal of the same square, so the two cross at right angles
        // exactly at c. Red is added second and lies on top; the spark then covers the crossing.
        Sword(shapes, c + new Vector2(-reach, -reach), c + new Vector2(reach, reach), Palette.Blue);
        Sword(shapes, c + new Vector2(reach, -reach), c + new Vector2(-reach, reach), Palette.Red);
        shapes.Add(SpriteShape.Circle(c, StartLogoTuning.SparkRadius, Palette.Spark));
        shapes.Add(SpriteShape.Circle(c, StartLogoTuning.SparkRadius * 0.55f, Color.White));
        return new Sprite("StartLogo", shapes);
    }

    /// <summary>Horizontal bands from the top colour down to the bottom one, exactly covering the screen.</summary>
    private static void Sky(List<SpriteShape> shapes)
    {
        var band = StartLogoTuning.Reference.Y / StartLogoTuning.SkyBands;
        for (var i = 0; i < StartLogoTuning.SkyBands; i++)
        {
            // Runs from 0 at the top band to 1 at the bottom one: five bands give 0, 0.25, 0.5,
            // 0.75 and 1. There must be at least two bands, because a single one would divide zero
            // by zero.
            var t = i / (float)(StartLogoTuning.SkyBands - 1);
            // The centre of the band, counted down from the top edge: at a height of 720 with 4
            // bands, the first is centred at 360 - 90 = 270.
            var y = (StartLogoTuning.Reference.Y / 2f) - ((i + 0.5f) * band);
            // The extra unit of height makes neighbouring bands overlap, so no seam shows between
            // them.
            shapes.Add(SpriteShape.Rect(new Vector2(0f, y), new Vector2(StartLogoTuning.Reference.X, band + 1f), Color.Lerp(StartLogoTuning.SkyTop, StartLogoTuning.SkyBottom, t)));
        }
    }

    /// <summary>Faint wedges out of the badge, and a glow around it.</summary>
    private static void Rays(List<SpriteShape> shapes)
    {
        var c = StartLogoTuning.BadgeCentre;
        for (var i = 0; i < StartLogoTuning.RayCount; i++)
        {
            var a = (i * 2f * MathF.PI / StartLogoTuning.RayCount) + StartLogoTuning.RayTurn;
            var half = StartLogoTuning.RayWidth / 2f;
            var p1 = c + (Direction(a - half) * StartLogoTuning.RayLength);
            var p2 = c + (Direction(a + half) * StartLogoTuning.RayLength);
            // Each wedge is a triangle with its point at the badge's centre; its far corners may
            // lie off the screen, so it is clipped before it is added.
            shapes.Add(SpriteShape.Polygon(StartLogoTuning.Ray, [.. InsideScreen([c, p1, p2])]));
        }

        foreach (var r in StartLogoTuning.GlowRadii)
        {
            shapes.Add(SpriteShape.Circle(c, r, StartLogoTuning.Glow));
        }
    }

    /// <summary>
    /// Stacks discs from large to small, so the gold one stays visible only as a rim of RimWidth.
    /// The ring comes last, to draw a line over the inner disc's border.
    /// </summary>
    private static void Badge(List<SpriteShape> shapes)
    {
        var c = StartLogoTuning.BadgeCentre;
        shapes.Add(SpriteShape.Circle(c + StartLogoTuning.ShadowOffset, StartLogoTuning.BadgeRadius + StartLogoTuning.RimWidth, StartLogoTuning.Shadow));
        shapes.Add(SpriteShape.Circle(c, StartLogoTuning.BadgeRadius + StartLogoTuning.RimWidth, Palette.Gold));
        shapes.Add(SpriteShape.Circle(c, StartLogoTuning.BadgeRadius, StartLogoTuning.BadgeFill));
        shapes.Add(SpriteShape.Circle(c, StartLogoTuning.BadgeRadius * 0.82f, StartLogoTuning.BadgeInner));
        shapes.Add(SpriteShape.Ring(c, StartLogoTuning.BadgeRadius * 0.82f, 3f, StartLogoTuning.BadgeLine));
    }

    /// <summary>A sword from its pommel to its tip: grip and guard in the side's colour, a steel blade with its edge and shine.</summary>
    private static void Sword(List<SpriteShape> shapes, Vector2 pommel, Vector2 tip, Color side)
    {
        var d = Vector2.Normalize(tip - pommel);
        // The blade's left-hand normal, d turned a quarter turn anticlockwise; widths are measured
        // along it on both sides.
        var n = new Vector2(-d.Y, d.X);
        var guard = pommel + (d * StartLogoTuning.GripLength);
        var w = StartLogoTuning.BladeWidth / 2f;
        var shoulder = tip - (d * StartLogoTuning.PointLength);
        // The dark edge is the blade's own outline, 3 units wider on each side and 4 units longer
        // at the tip, so it must go in before the steel.
        shapes.Add(SpriteShape.Polygon(Palette.SteelEdge, guard + (n * (w + 3f)), shoulder + (n * (w + 3f)), tip + (d * 4f), shoulder - (n * (w + 3f)), guard - (n * (w + 3f))));
        shapes.Add(SpriteShape.Polygon(Palette.Steel, guard + (n * w), shoulder + (n * w), tip, shoulder - (n * w), guard - (n * w)));
        shapes.Add(SpriteShape.Line(Palette.SteelShine, 4f, guard + (n * (w * 0.35f)), shoulder + (n * (w * 0.35f))));
        shapes.Add(SpriteShape.Capsule(pommel, guard, StartLogoTuning.GripRadius, Palette.Grip));
        shapes.Add(SpriteShape.Capsule(guard + (n * StartLogoTuning.GuardHalf), guard - (n * StartLogoTuning.GuardHalf), StartLogoTuning.GuardRadius + 2f, Palette.Outline));
        shapes.Add(SpriteShape.Capsule(guard + (n * StartLogoTuning.GuardHalf), guard - (n * StartLogoTuning.GuardHalf), StartLogoTuning.GuardRadius, side));
        shapes.Add(SpriteShape.Circle(pommel, StartLogoTuning.PommelRadius + 2f, Palette.Outline));
        shapes.Add(SpriteShape.Circle(pommel, StartLogoTuning.PommelRadius, side));
    }

    /// <summary>A stick fighter beside the badge, leaning in, its near arm reaching for its sword's grip; outlined as in the menu.</summary>
    private static void Fighter(List<SpriteShape> shapes, Vector2 hip, Color body, bool mirrored)
    {
        var s = mirrored ? -1f : 1f;
        // Maps fighter coordinates, with x positive towards the badge, to the picture, so one set
        // of numbers serves both sides.
        Vector2 P(float x, float y) => hip + new Vector2(s * x, y);
        var neck = P(StartLogoTuning.Lean, StartLogoTuning.BodyLength);
        var head = P(StartLogoTuning.Lean * 1.4f, StartLogoTuning.BodyLength + StartLogoTuning.HeadRadius + 8f);
        // This fighter's pommel, moved 10 units inwards and 10 up, which is along the blade, so
        // the hand closes on the grip.
        var grip = StartLogoTuning.BadgeCentre + new Vector2(-s * StartLogoTuning.SwordReach, -StartLogoTuning.SwordReach) + new Vector2(s * 10f, 10f);
        // Halfway from neck to hand, then pushed 10 units away from the badge and 26 up, so that
        // the arm bends.
        var elbow = Vector2.Lerp(neck, grip, 0.5f) + new Vector2(-s * 10f, 26f);
        shapes.Add(SpriteShape.RoundedRect(P(0f, -StartLogoTuning.LegLength - 10f), StartLogoTuning.FootShadow, StartLogoTuning.FootShadow.Y / 2f, StartLogoTuning.Shadow));
        (Vector2 From, Vector2 To)[] limbs =
        [
            (hip, P(-30f, -StartLogoTuning.LegLength)),
            (hip, P(32f, -StartLogoTuning.LegLength + 6f)),
            (neck, P(-34f, StartLogoTuning.BodyLength - 52f)),
            (P(-34f, StartLogoTuning.BodyLength - 52f), P(-52f, StartLogoTuning.BodyLength - 100f)),
            (hip, neck),
            (neck, elbow),
            (elbow, grip),
        ];
        // All outlines go in before any fill; outlining limb by limb would leave dark lines across
        // the joints.
        foreach (var (from, to) in limbs)
        {
            shapes.Add(SpriteShape.Capsule(from, to, StartLogoTuning.LimbRadius + StartLogoTuning.OutlineWidth, Palette.Outline));
        }

        foreach (var (from, to) in limbs)
        {
            shapes.Add(SpriteShape.Capsule(from, to, StartLogoTuning.LimbRadius, body));
        }

        shapes.Add(SpriteShape.Circle(head, StartLogoTuning.HeadRadius + StartLogoTuning.OutlineWidth, Palette.Outline));
        shapes.Add(SpriteShape.Circle(head, StartLogoTuning.HeadRadius, body));
        // Both eyes sit on the badge's side of the head, and the pupils are shifted further that
        // way, so the fighters look at each other.
        foreach (var x in (float[])[6f, 24f])
        {
            var eye = head + new Vector2(s * x, 8f);
            shapes.Add(SpriteShape.Circle(eye, 10f, Palette.Outline));
            shapes.Add(SpriteShape.Circle(eye, 8f, Palette.EyeWhite));
            shapes.Add(SpriteShape.Circle(eye + new Vector2(s * 3f, 0f), 4f, Palette.Pupil));
        }

        shapes.Add(SpriteShape.Line(Palette.Mouth, 3.5f, head + new Vector2(s * 6f, -14f), head + new Vector2(s * 14f, -18f), head + new Vector2(s * 24f, -13f)));
    }

    private static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    /// <summary>
    /// A convex polygon cut to the screen's rectangle, edge by edge: the picture is fitted to the screen by its
    /// bounds, so nothing may stick out of it.
    /// </summary>
    private static List<Vector2> InsideScreen(List<Vector2> polygon)
    {
        var half = StartLogoTuning.Reference / 2f;
        (Vector2 Normal, float Limit)[] edges = [(Vector2.UnitX, half.X), (-Vector2.UnitX, half.X), (Vector2.UnitY, half.Y), (-Vector2.UnitY, half.Y)];
        // Each pass keeps the part within one edge and hands it to the next. A polygon wholly
        // outside ends up as an empty list.
        foreach (var (normal, limit) in edges)
        {
            var kept = new List<Vector2>();
            for (var i = 0; i < polygon.Count; i++)
            {
                var a = polygon[i];
                var b = polygon[(i + 1) % polygon.Count];
                // Signed distance past the edge: negative inside, zero on it, positive outside.
                var da = Vector2.Dot(a, normal) - limit;
                var db = Vector2.Dot(b, normal) - limit;
                if (da <= 0f)
                {
                    kept.Add(a);
                }

                // Strict comparisons leave out a corner lying on the edge, which was already kept
                // above and would otherwise appear twice.
                if ((da < 0f && db > 0f) || (da > 0f && db < 0f))
                {
                    // With the limit at 640, a side from x = 600 to x = 700 has distances -40 and
                    // 60, so the cut is at 0.4 of the way, x = 640.
                    kept.Add(Vector2.Lerp(a, b, da / (da - db)));
                }
            }

            polygon = kept;
        }

        return polygon;
    }
}
