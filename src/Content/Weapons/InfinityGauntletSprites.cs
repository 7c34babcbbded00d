using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using S = WobbleDuel.Engine.Rendering.SpriteShape;
using T = WobbleDuel.Content.Weapons.InfinityGauntletTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The infinity gauntlet's pictures: the menu icon's golden gauntlet with its dark edge, worn with the fingers along
/// +x from the wrist, its crystal and glow drawn white so that the weapon tints them, and the objects of its powers,
/// each in its crystal's colour: the red protection bubble, the cyan black hole, the green clock of slowed time, the
/// orange ray and the yellow dizzy stars of the scrambling.
/// </summary>
public static class InfinityGauntletSprites
{
    /// <summary>The icon stands fingers up; turned this much (−90°) the fingers point along +x.</summary>
    private const float turn = -90f;

    /// <summary>The gauntlet on a hand; <paramref name="facing"/> −1 mirrors it for the second fighter.</summary>
    public static Sprite Worn(string name, float facing)
    {
        var shapes = IconPen.Placed(GearIcons.InfinityGauntletHand(), new Vector2(T.DrawAhead * T.DrawScale, 0f), turn, T.DrawScale);
        return new Sprite(name, IconPen.Outlined(facing < 0f ? Mirrored(shapes) : shapes, T.EdgeWidth, Palette.Outline));
    }

    /// <summary>Where the crystal sits in the gauntlet's frame: on the icon's middle gem (mirroring leaves it on the axis).</summary>
    public static Vector2 CrystalCenter
    {
        get
        {
            var gem = IconPen.Placed([S.Circle(GearIcons.GauntletGemCenter, 1f, Palette.White)], new Vector2(T.DrawAhead * T.DrawScale, 0f), turn, T.DrawScale);
            return gem[0].Points[0];
        }
    }

    /// <summary>The crystal: a cut gem in white and light grey facets, with a dark edge and a shine that the tint leaves white.</summary>
    public static Sprite Crystal()
    {
        var r = T.CrystalRadius;
        var rim = new Vector2[6];
        for (var i = 0; i < rim.Length; i++)
        {
            var a = (30f + (60f * i)) * GameMath.Deg2Rad;
            rim[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }

        var outline = rim.Select(p => p * 1.28f).ToArray();
        return new Sprite("Cristal",
        [
            S.Polygon(Palette.Outline, outline),
            S.Polygon(Palette.White, rim),
            S.Polygon(new Color(0.78f, 0.78f, 0.78f), Vector2.Zero, rim[3], rim[4], rim[5]),
            S.Polygon(new Color(0.9f, 0.9f, 0.9f), Vector2.Zero, rim[0], rim[1]),
            S.Circle(new Vector2(-r * 0.3f, r * 0.35f), r * 0.22f, new Color(1f, 1f, 1f)),
        ]);
    }

    /// <summary>The glow round the crystal: soft rings the weapon tints with the crystal's colour at a third of its opacity.</summary>
    public static Sprite Glow()
    {
        var r = T.GlowRadius;
        return new Sprite("Reflet",
        [
            S.Circle(Vector2.Zero, r, Palette.White.WithAlpha(0.55f)),
            S.Circle(Vector2.Zero, r * 0.72f, Palette.White.WithAlpha(0.8f)),
            S.Circle(Vector2.Zero, r * 0.5f, Palette.White),
        ]);
    }

    /// <summary>The protection bubble: a red sphere of honeycomb, its rim bright and a shine on top.</summary>
    public static Sprite Bubble()
    {
        var r = T.ProtectionRadius;
        var shapes = new List<S> { S.Circle(Vector2.Zero, r, T.ProtectionFill) };
        var cell = r * 0.28f;
        for (var row = -4; row <= 4; row++)
        {
            for (var col = -4; col <= 4; col++)
            {
                var c = new Vector2((col + ((row & 1) * 0.5f)) * cell * 1.73f, row * cell * 1.5f);
                if (c.Length() + cell > r * 0.93f)
                {
                    continue;
                }

                var hex = new Vector2[7];
                for (var i = 0; i < hex.Length; i++)
                {
                    var a = (90f + (60f * i)) * GameMath.Deg2Rad;
                    hex[i] = c + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * cell * 0.92f);
                }

                shapes.Add(S.Line(T.ProtectionHex, r * 0.015f, hex));
            }
        }

        shapes.Add(S.Ring(Vector2.Zero, r, r * 0.06f, T.ProtectionRim));
        shapes.Add(S.Ring(Vector2.Zero, r * 0.9f, r * 0.02f, Palette.ShieldShine.WithAlpha(0.35f)));
        shapes.Add(IconPen.Arc(Vector2.Zero, r * 0.8f, 110f, 160f, r * 0.06f, Palette.ShieldShine, 8));
        return new Sprite("Protection", shapes);
    }

    /// <summary>The black hole's halo: a cyan glow with a broken ring that turns slowly round it.</summary>
    public static Sprite Halo()
    {
        var r = T.CoreRadius * 3.6f;
        var shapes = new List<S>
        {
            S.Circle(Vector2.Zero, r, T.HoleGlow),
            S.Circle(Vector2.Zero, r * 0.7f, T.HoleGlow),
        };
        for (var i = 0; i < 3; i++)
        {
            shapes.Add(IconPen.Arc(Vector2.Zero, r * 0.88f, i * 120f, (i * 120f) + 70f, r * 0.05f, T.HoleArm, 10));
        }

        return new Sprite("Halo", shapes);
    }

    /// <summary>The swirl: four spiral arms winding in to the core, bright at their inner ends.</summary>
    public static Sprite Swirl()
    {
        var r = T.CoreRadius * 3f;
        var shapes = new List<S>();
        const int arms = 4;
        const int points = 16;
        for (var arm = 0; arm < arms; arm++)
        {
            var spiral = new Vector2[points];
            for (var i = 0; i < points; i++)
            {
                var f = i / (float)(points - 1);
                var angle = (arm * MathF.Tau / arms) + (f * 3.2f);
                spiral[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (r * (0.2f + (0.8f * f)));
            }

            shapes.Add(S.Line(T.HoleArm, r * 0.09f, spiral));
            shapes.Add(S.Line(T.HoleArmLight, r * 0.035f, spiral[..(points / 2)]));
        }

        return new Sprite("Tourbillon", shapes);
    }

    /// <summary>The core: a black disc inside a thin bright ring.</summary>
    public static Sprite Core()
    {
        var r = T.CoreRadius;
        return new Sprite("TrouNoir",
        [
            S.Circle(Vector2.Zero, r * 1.25f, T.HoleRim.WithAlpha(0.45f)),
            S.Circle(Vector2.Zero, r * 1.08f, T.HoleRim),
            S.Circle(Vector2.Zero, r, T.HoleCore),
        ]);
    }

    /// <summary>The field of slowed time: a green dome with a clock face, its twelve marks round the rim.</summary>
    public static Sprite SlowDome()
    {
        var r = T.SlowRadius;
        var shapes = new List<S>
        {
            S.Circle(Vector2.Zero, r, T.SlowFill),
            S.Ring(Vector2.Zero, r, r * 0.035f, T.SlowRim),
            S.Ring(Vector2.Zero, r * 0.42f, r * 0.02f, T.SlowRim.WithAlpha(0.5f)),
        };
        for (var i = 0; i < 12; i++)
        {
            var dir = GameMath.Rotate(Vector2.UnitY, i * 30f);
            var inner = i % 3 == 0 ? 0.72f : 0.8f;
            shapes.Add(S.Line(T.SlowMark, r * (i % 3 == 0 ? 0.05f : 0.03f), dir * r * inner, dir * r * 0.9f));
        }

        shapes.Add(S.Circle(Vector2.Zero, r * 0.05f, T.SlowHand));
        return new Sprite("Ralentissement", shapes);
    }

    /// <summary>A clock hand from the centre up, <paramref name="share"/> of the field's radius long.</summary>
    public static Sprite ClockHand(float share, float width) =>
        new("Aiguille", [S.Line(T.SlowHand, T.SlowRadius * width, Vector2.Zero, new Vector2(0f, T.SlowRadius * share))]);

    /// <summary>The ray: a long beam along +x ending at the origin, an orange glow round a white-hot core, brightest at its head.</summary>
    public static Sprite Beam()
    {
        var l = T.RayLength;
        var w = T.RayWidth;
        return new Sprite("Rayon",
        [
            S.Capsule(new Vector2(-l, 0f), Vector2.Zero, w * 0.62f, T.RayGlow),
            S.Capsule(new Vector2(-l * 0.92f, 0f), Vector2.Zero, w * 0.34f, T.Ray),
            S.Capsule(new Vector2(-l * 0.8f, 0f), Vector2.Zero, w * 0.14f, T.RayCore),
            S.Circle(Vector2.Zero, w * 0.5f, T.RayCore),
        ]);
    }

    /// <summary>The scrambled fighter's dizzy stars: four yellow stars on a faint ring, which turns.</summary>
    public static Sprite Dizzy()
    {
        var r = T.DizzyRadius;
        var shapes = new List<S> { S.Ring(Vector2.Zero, r, r * 0.06f, T.DizzyOrbit) };
        for (var i = 0; i < 4; i++)
        {
            var at = GameMath.Rotate(Vector2.UnitX, i * 90f) * r;
            shapes.Add(IconPen.Star(at, r * 0.4f, r * 0.17f, 5, 90f, Palette.Outline));
            shapes.Add(IconPen.Star(at, r * 0.31f, r * 0.13f, 5, 90f, T.Dizzy));
        }

        return new Sprite("Vertige", shapes);
    }

    /// <summary>The shapes mirrored across the x axis (y to −y).</summary>
    private static List<S> Mirrored(List<S> shapes) =>
        [.. shapes.Select(s => s with { Points = [.. s.Points.Select(p => new Vector2(p.X, -p.Y))] })];
}
