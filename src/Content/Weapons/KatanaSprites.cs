using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Weapons.KatanaTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The katana's pictures and outline in its own frame (blade along +x, the hand at the origin), all taken from the
/// menu icon's katana, so the fight's blade is the icon's.
/// </summary>
public static class KatanaSprites
{
    /// <summary>The icon's katana, untilted, edged like the icons and placed with its grip in the hand.</summary>
    public static Sprite Katana()
    {
        var flat = IconPen.Placed(BladeIcons.Katana(), Vector2.Zero, -T.IconTilt);
        return new Sprite("Katana", Placed(IconPen.Outlined(flat, T.IconEdge, Palette.Outline)));
    }

    /// <summary>A point of the icon's blade (its centre line bows toward the back, +y), in the weapon's frame.</summary>
    public static Vector2 Blade(float iconX, float side) =>
        T.DrawScale * new Vector2(iconX - T.IconGripX, (T.IconBladeBow * iconX * iconX) + side);

    /// <summary>
    /// The blade's collider: the convex hull of its outline, the edge's curve below and a straight line from the back
    /// at the guard to the tip. <paramref name="facing"/> −1 mirrors it across the blade's axis, as the picture is.
    /// </summary>
    public static Vector2[] BladeHull(float facing)
    {
        var h = T.IconBladeHalfWidth;
        Vector2[] hull =
        [
            Blade(T.IconBladeStartX, -h),
            Blade(1.1f, -h),
            Blade(1.9f, -h),
            Blade(2.5f, -h),
            Blade(T.IconBladeTipX, T.IconTipBack),
            Blade(T.IconBladeStartX, h),
        ];
        return [.. hull.Select(p => new Vector2(p.X, p.Y * facing))];
    }

    /// <summary>The power indicator: a line along the edge, white to take the indicator's colour.</summary>
    public static Sprite Mark()
    {
        const int points = 10;
        var line = new Vector2[points];
        for (var i = 0; i < points; i++)
        {
            line[i] = Blade(0.42f + (2.1f * i / (points - 1)), T.IconMarkSide);
        }

        return new Sprite("Symbole", [SpriteShape.Line(Palette.White, T.IconMarkThickness * T.DrawScale, line)]);
    }

    /// <summary>Tongues of flame standing out from both sides of the blade, an orange ring round a yellow one.</summary>
    public static Sprite Flames() =>
        new("Feu",
        [
            SpriteShape.Polygon(T.FlameOuter, Tongues(T.FlameReach)),
            SpriteShape.Polygon(T.FlameInner, Tongues(T.FlameReach * 0.5f)),
        ]);

    /// <summary>Points along the blade, from near the guard to near the tip, for the flame particles.</summary>
    public static Vector2[] FirePoints()
    {
        var points = new Vector2[T.FireEmitters];
        for (var i = 0; i < points.Length; i++)
        {
            var x = T.IconBladeStartX + ((T.IconBladeTipX - T.IconBladeStartX) * (i + 0.6f) / points.Length);
            points[i] = Blade(x, 0f);
        }

        return points;
    }

    private static Vector2[] Tongues(float reach)
    {
        var count = (2 * T.FlameTongues) + 1;
        var outline = new Vector2[2 * count];
        for (var k = 0; k < count; k++)
        {
            var x = T.IconBladeStartX + ((T.IconBladeTipX + 0.1f - T.IconBladeStartX) * k / (count - 1));
            var tongue = k % 2 == 1 ? reach : reach * 0.3f;

            // Shorter toward the guard, tallest near the tip.
            var rise = tongue * (0.5f + (0.5f * k / (count - 1)));
            outline[k] = Blade(x, T.IconBladeHalfWidth) + new Vector2(0f, rise);
            outline[(2 * count) - 1 - k] = Blade(x, -T.IconBladeHalfWidth) - new Vector2(0f, rise);
        }

        return outline;
    }

    private static List<SpriteShape> Placed(IEnumerable<SpriteShape> iconShapes) =>
        IconPen.Placed(iconShapes, new Vector2(-T.IconGripX * T.DrawScale, 0f), 0f, T.DrawScale);
}
