using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using S = WobbleDuel.Engine.Rendering.SpriteShape;
using T = WobbleDuel.Content.Weapons.MagicWandTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The magic wand's pictures: the menu icon's wand turned half round, so its star sits at the origin and points along
/// (−1, −1), the way its shots leave; the magic arrow along +x; the crate; the teleport projectile's swirl.
/// </summary>
public static class MagicWandSprites
{
    /// <summary>Width of the dark edge around the wand's pieces, world units.</summary>
    private const float edge = 0.03f;

    public static Sprite Wand() =>
        new("Baguette", IconPen.Placed(IconPen.Outlined(GearIcons.MagicWand(), edge / T.DrawScale, Palette.Outline), T.IconStar * T.DrawScale, 180f, T.DrawScale));

    /// <summary>A bolt of light with an arrow's head, pointing along +x, centred on its middle.</summary>
    public static Sprite Arrow()
    {
        var back = -T.ArrowLength / 2f;
        var tip = T.ArrowLength / 2f;
        var neck = tip - T.ArrowHeadLength;
        var h = T.ArrowHeadHalfWidth;
        return new Sprite("FlecheMagique",
        [
            S.Capsule(new Vector2(back, 0f), new Vector2(tip, 0f), h * 1.6f, T.ArrowGlow),
            S.Line(T.ArrowBody, 0.1f, new Vector2(back, 0f), new Vector2(neck, 0f)),
            S.Polygon(T.ArrowBody, new Vector2(tip, 0f), new Vector2(neck, h), new Vector2(neck + 0.05f, 0f), new Vector2(neck, -h)),
            S.Polygon(T.ArrowBody, new Vector2(back + 0.12f, 0f), new Vector2(back - 0.04f, h * 0.8f), new Vector2(back + 0.02f, 0f), new Vector2(back - 0.04f, -h * 0.8f)),
            S.Line(T.ArrowCore, 0.04f, new Vector2(back + 0.05f, 0f), new Vector2(tip - 0.06f, 0f)),
        ]);
    }

    /// <summary>A wooden crate in a green haze of magic: its frame, its boards, a cross brace and nail heads.</summary>
    public static Sprite Crate()
    {
        var a = T.CrateSide / 2f;
        var frame = a * 0.2f;
        var shapes = new List<S>
        {
            S.RoundedRect(Vector2.Zero, new Vector2(T.CrateSide * 1.45f, T.CrateSide * 1.45f), a * 0.5f, T.CrateGlow.WithAlpha(T.CrateGlow.a * 0.5f)),
            S.RoundedRect(Vector2.Zero, new Vector2(T.CrateSide * 1.18f, T.CrateSide * 1.18f), a * 0.3f, T.CrateGlow),
            S.Rect(Vector2.Zero, new Vector2(T.CrateSide, T.CrateSide), Palette.Outline),
            S.Rect(Vector2.Zero, new Vector2(T.CrateSide - 0.05f, T.CrateSide - 0.05f), Palette.Wood),
        };
        for (var i = -1; i <= 1; i += 2)
        {
            shapes.Add(S.Line(Palette.WoodDark, 0.03f, new Vector2(-a + frame, i * a / 3f), new Vector2(a - frame, i * a / 3f)));
        }

        shapes.Add(S.Line(Palette.WoodDark, frame * 0.9f, new Vector2(-a + frame, -a + frame), new Vector2(a - frame, a - frame)));
        foreach (var (from, to) in new[] { (new Vector2(-a, -a), new Vector2(a, -a)), (new Vector2(a, -a), new Vector2(a, a)), (new Vector2(a, a), new Vector2(-a, a)), (new Vector2(-a, a), new Vector2(-a, -a)) })
        {
            var inward = GameMath.Normalized(-(from + to)) * (frame / 2f);
            shapes.Add(S.Line(Palette.WoodDark, frame, from + inward, to + inward));
        }

        foreach (var corner in new[] { new Vector2(-1f, -1f), new Vector2(1f, -1f), new Vector2(1f, 1f), new Vector2(-1f, 1f) })
        {
            shapes.Add(S.Circle(corner * (a - (frame / 2f)), 0.035f, Palette.IronLight));
        }

        return new Sprite("Caisse", shapes);
    }

    /// <summary>The teleport projectile: a magenta orb with a white eye and two swirling arms, in a soft halo.</summary>
    public static Sprite Teleport()
    {
        var r = T.TeleportLookRadius;
        var color = T.TeleportColor;
        var shapes = new List<S>
        {
            S.Circle(Vector2.Zero, r * 1.35f, color.WithAlpha(0.25f)),
            S.Circle(Vector2.Zero, r, color),
        };
        const int points = 10;
        for (var arm = 0; arm < 2; arm++)
        {
            var spiral = new Vector2[points];
            for (var i = 0; i < points; i++)
            {
                var f = i / (float)(points - 1);
                var angle = (arm * MathF.PI) + (f * 2.6f);
                spiral[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (r * (0.15f + (0.75f * f)));
            }

            shapes.Add(S.Line(Color.Lerp(color, Palette.White, 0.65f), r * 0.14f, spiral));
        }

        shapes.Add(S.Circle(Vector2.Zero, r * 0.25f, Palette.White));
        return new Sprite("Teleportation", shapes);
    }
}
