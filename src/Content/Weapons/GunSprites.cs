/*
 * Each picture is a list of flat shapes in the gun's own space, listed back to front: a dark shape
 * comes first and a slightly smaller coloured one covers all but its rim. Both guns stand on x = 0
 * with the handle toward +x, so flipping a picture across the barrel moves the handle to the other
 * side and leaves the barrel in place. Barrel ends and body widths come from the tuning classes,
 * while handles, the scope and small fittings use fixed coordinates. Bullet pictures scale wholly
 * from the radius passed in, which GunParts takes from the projectile's tuning; rims and glows
 * reach beyond that radius.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu;
using WobbleDuel.Engine.Rendering;
using S = WobbleDuel.Engine.Rendering.SpriteShape;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The guns' pictures, barrel along local +y from the grip, handle along +x. They are drawn in light tones because
/// the whole picture is tinted as the power indicator (the side's colour when ready, black while cooling).
/// </summary>
public static class GunSprites
{
    /// <summary>
    /// Resizing the barrel in GunTuning moves the barrel, its highlights and both sights, but not
    /// the grip or the trigger guard, whose points are fixed numbers and must be adjusted by hand.
    /// </summary>
    public static Sprite Pistol()
    {
        const float w = GunTuning.BarrelWidth;
        // Rectangles are placed by centre and full size, so the two ends are converted: -0.12 and
        // 0.78 give a centre of 0.33 and a length of 0.9.
        var mid = (GunTuning.BarrelStartY + GunTuning.BarrelEndY) / 2f;
        var length = GunTuning.BarrelEndY - GunTuning.BarrelStartY;
        // The grip starts at x = 0 and is listed before the barrel, which hides the joint. Adding
        // 0.06 to both barrel dimensions leaves a rim of 0.03 on each side.
        return new Sprite("Pistol",
        [
            S.Polygon(Palette.Outline, new Vector2(0f, -0.14f), new Vector2(0f, 0.2f), new Vector2(0.56f, 0.08f), new Vector2(0.54f, -0.2f)),
            S.Polygon(Palette.Wood, new Vector2(0.03f, -0.1f), new Vector2(0.03f, 0.16f), new Vector2(0.51f, 0.05f), new Vector2(0.5f, -0.16f)),
            S.Line(Palette.WoodDark, 0.03f, new Vector2(0.15f, -0.08f), new Vector2(0.15f, 0.1f)),
            S.Line(Palette.WoodDark, 0.03f, new Vector2(0.3f, -0.1f), new Vector2(0.3f, 0.07f)),
            S.Line(Palette.SteelEdge, 0.035f, new Vector2(0.08f, 0.24f), new Vector2(0.24f, 0.26f), new Vector2(0.24f, 0.12f)),
            S.RoundedRect(new Vector2(0f, mid), new Vector2(w + 0.06f, length + 0.06f), 0.05f, Palette.Outline),
            S.RoundedRect(new Vector2(0f, mid), new Vector2(w, length), 0.04f, Palette.Steel),
            S.Line(Palette.SteelEdge, 0.03f, new Vector2(-0.05f, GunTuning.BarrelStartY + 0.08f), new Vector2(-0.05f, GunTuning.BarrelEndY - 0.1f)),
            S.Line(Palette.SteelShine, 0.025f, new Vector2(-0.07f, GunTuning.BarrelStartY + 0.3f), new Vector2(-0.07f, GunTuning.BarrelEndY - 0.06f)),
            S.Rect(new Vector2(-(w / 2f) - 0.04f, GunTuning.BarrelEndY - 0.07f), new Vector2(0.06f, 0.06f), Palette.Outline),
            S.Rect(new Vector2(0f, GunTuning.BarrelEndY + 0.02f), new Vector2(0.1f, 0.05f), Palette.Outline),
        ]);
    }

    /// <summary>
    /// The scope sits on the -x side, opposite the handle, and its two mounts bridge the gap to the
    /// body.
    /// </summary>
    public static Sprite SniperRifle()
    {
        // Only the body, the stock's -x edge and the rims derived from them follow this width; the
        // mounts and scope stay at fixed x, so a much wider body would swallow them.
        const float w = SniperTuning.BodyWidth;
        // The barrel starts at y = 0.4, inside the body that is listed after it and spans -0.1 to
        // 0.6, so no seam shows. The lens comes last, just past the scope tube's end at 0.56.
        return new Sprite("SniperRifle",
        [
            S.Polygon(Palette.Outline, new Vector2(-(w / 2f) - 0.03f, SniperTuning.StockStartY - 0.03f), new Vector2(0.27f, SniperTuning.StockStartY - 0.05f), new Vector2(0.15f, -0.02f), new Vector2(-(w / 2f) - 0.03f, 0.03f)),
            S.Polygon(Palette.Wood, new Vector2(-w / 2f, SniperTuning.StockStartY), new Vector2(0.23f, SniperTuning.StockStartY - 0.02f), new Vector2(0.12f, -0.04f), new Vector2(-w / 2f, 0f)),
            S.Polygon(Palette.Outline, new Vector2(0.08f, -0.02f), new Vector2(0.08f, 0.16f), new Vector2(0.42f, 0.04f), new Vector2(0.4f, -0.12f)),
            S.Polygon(Palette.Wood, new Vector2(0.1f, 0f), new Vector2(0.1f, 0.12f), new Vector2(0.38f, 0.02f), new Vector2(0.37f, -0.09f)),
            S.Capsule(new Vector2(0f, 0.4f), new Vector2(0f, SniperTuning.BarrelEndY), 0.075f, Palette.Outline),
            S.Capsule(new Vector2(0f, 0.4f), new Vector2(0f, SniperTuning.BarrelEndY), 0.05f, Palette.Steel),
            S.RoundedRect(new Vector2(0f, SniperTuning.BarrelEndY), new Vector2(0.17f, 0.14f), 0.03f, Palette.Outline),
            S.RoundedRect(new Vector2(0f, 0.25f), new Vector2(w + 0.06f, 0.76f), 0.05f, Palette.Outline),
            S.RoundedRect(new Vector2(0f, 0.25f), new Vector2(w, 0.7f), 0.04f, Palette.SteelEdge),
            S.Line(Palette.SteelShine, 0.03f, new Vector2(-0.05f, -0.02f), new Vector2(-0.05f, 0.54f)),
            S.Rect(new Vector2(-0.16f, 0.08f), new Vector2(0.1f, 0.06f), Palette.Outline),
            S.Rect(new Vector2(-0.16f, 0.42f), new Vector2(0.1f, 0.06f), Palette.Outline),
            S.Capsule(new Vector2(-0.26f, -0.02f), new Vector2(-0.26f, 0.56f), 0.11f, Palette.Outline),
            S.Capsule(new Vector2(-0.26f, -0.02f), new Vector2(-0.26f, 0.56f), 0.085f, Palette.Steel),
            S.Circle(new Vector2(-0.26f, 0.6f), 0.06f, IconPalette.ScopeGlass),
        ]);
    }

    /// <summary>A bullet: a bright slug with a dark rim.</summary>
    public static Sprite Bullet(string name, float radius) =>
        new(name,
        [
            S.Circle(Vector2.Zero, radius * 1.25f, Palette.Outline),
            S.Circle(Vector2.Zero, radius, Palette.Gold),
            S.Circle(new Vector2(-radius * 0.3f, radius * 0.3f), radius * 0.4f, Palette.Spark),
        ]);

    /// <summary>A power bullet: glowing, so it reads apart from the ordinary ones.</summary>
    public static Sprite PowerBullet(string name, float radius) =>
        new(name,
        [
            S.Circle(Vector2.Zero, radius * 2.2f, Palette.Flame.WithAlpha(0.35f)),
            S.Circle(Vector2.Zero, radius * 1.6f, Palette.Flame.WithAlpha(0.55f)),
            S.Circle(Vector2.Zero, radius * 1.2f, Palette.Outline),
            S.Circle(Vector2.Zero, radius, Palette.Flame),
            S.Circle(Vector2.Zero, radius * 0.55f, Palette.Spark),
        ]);
}
