/*
 * Builds the vector pictures of the sword, the hammer and the double-ended sword from the tuning
 * constants of each weapon, so a changed length or width there changes the picture too. Each
 * public method returns a new sprite whose shapes are listed back to front: a larger dark shape
 * comes before the smaller one it would otherwise cover. Both swords get their blades from one
 * shared helper, spread into the list ahead of the grip and guards. No state is kept between
 * calls.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Rendering;
using S = WobbleDuel.Content.Weapons.SwordTuning;
using H = WobbleDuel.Content.Weapons.HammerTuning;
using D = WobbleDuel.Content.Weapons.DoubleSwordTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>The weapons' pictures, in their local axes (along +x from the grip), symmetric about the x axis.</summary>
public static class WeaponSprites
{
    public static Sprite Sword() =>
        new("Sword",
        [
            .. Blade(S.BladeStartX, S.BladeEndX, S.BladeWidth, S.TipLength),
            SpriteShape.Capsule(new Vector2(S.PommelX, 0f), new Vector2(S.GuardX, 0f), S.GripRadius, Palette.Grip),
            SpriteShape.Circle(new Vector2(S.PommelX, 0f), S.GripRadius * 1.5f, Palette.Gold),
            SpriteShape.RoundedRect(new Vector2(S.GuardX, 0f), new Vector2(S.GuardThickness, 2f * S.GuardHalfWidth), 0.04f, Palette.Gold),
        ]);

    public static Sprite Hammer()
    {
        var head = new Vector2(H.HeadCenterX, 0f);
        // The outline box is 0.06 larger than the iron in both directions, which leaves a rim of
        // 0.03 on each side. The two dark bands are centred 0.1 inside the long edges and are 0.06
        // thick, so they cover 0.07 to 0.13 from the edge.
        return new Sprite("Hammer",
        [
            SpriteShape.Capsule(new Vector2(H.HandleStartX, 0f), new Vector2(H.HandleEndX, 0f), H.HandleRadius + 0.02f, Palette.WoodDark),
            SpriteShape.Capsule(new Vector2(H.HandleStartX, 0f), new Vector2(H.HandleEndX, 0f), H.HandleRadius, Palette.Wood),
            SpriteShape.RoundedRect(head, new Vector2(H.HeadLength + 0.06f, H.HeadHeight + 0.06f), 0.1f, Palette.Outline),
            SpriteShape.RoundedRect(head, new Vector2(H.HeadLength, H.HeadHeight), 0.08f, Palette.Iron),
            SpriteShape.RoundedRect(head + new Vector2(-0.08f, 0f), new Vector2(0.12f, H.HeadHeight * 0.86f), 0.04f, Palette.IronLight),
            SpriteShape.Rect(head + new Vector2(0f, (H.HeadHeight / 2f) - 0.1f), new Vector2(H.HeadLength, 0.06f), Palette.Outline),
            SpriteShape.Rect(head + new Vector2(0f, -(H.HeadHeight / 2f) + 0.1f), new Vector2(H.HeadLength, 0.06f), Palette.Outline),
        ]);
    }

    public static Sprite DoubleSword()
    {
        // The grip is centred on the origin, so the second blade runs from -g towards -x and both
        // guards sit over the blade roots.
        var g = D.GripHalfLength;
        return new Sprite("EpeDouble",
        [
            .. Blade(g, g + D.BladeLength, D.BladeWidth, D.TipLength),
            .. Blade(-g, -g - D.BladeLength, D.BladeWidth, D.TipLength),
            SpriteShape.Capsule(new Vector2(-g, 0f), new Vector2(g, 0f), D.GripRadius, Palette.Grip),
            SpriteShape.RoundedRect(new Vector2(g, 0f), new Vector2(D.GuardThickness, 2f * D.GuardHalfWidth), 0.04f, Palette.Gold),
            SpriteShape.RoundedRect(new Vector2(-g, 0f), new Vector2(D.GuardThickness, 2f * D.GuardHalfWidth), 0.04f, Palette.Gold),
        ]);
    }

    /// <summary>A blade from <paramref name="from"/> to <paramref name="to"/> along x (either way), with its point, edge and shine.</summary>
    private static SpriteShape[] Blade(float from, float to, float width, float tip)
    {
        var dir = MathF.Sign(to - from);
        var h = width / 2f;
        // The sides run parallel up to here, then taper to the point. With a tip of 0.1, a blade
        // from 0.2 to 1.2 has its shoulder at 1.1, and one from -0.2 to -1.2 at -1.1.
        var shoulder = to - (dir * tip);
        // The rim is 0.025 on each side and 0.04 past the point, with none at the root. For a
        // blade towards -x the points wind the opposite way.
        var outer = new[] { new Vector2(from, -h - 0.025f), new Vector2(shoulder, -h - 0.025f), new Vector2(to + (dir * 0.04f), 0f), new Vector2(shoulder, h + 0.025f), new Vector2(from, h + 0.025f) };
        var body = new[] { new Vector2(from, -h), new Vector2(shoulder, -h), new Vector2(to, 0f), new Vector2(shoulder, h), new Vector2(from, h) };
        // The edge band stays on the -y side and the shine on +y whichever way the blade points;
        // only the silhouette is symmetric.
        return
        [
            SpriteShape.Polygon(Palette.Outline, outer),
            SpriteShape.Polygon(Palette.Steel, body),
            SpriteShape.Polygon(Palette.SteelEdge, new Vector2(from, -h), new Vector2(shoulder, -h), new Vector2(to, 0f), new Vector2(shoulder, -h * 0.15f), new Vector2(from, -h * 0.15f)),
            SpriteShape.Line(Palette.SteelShine, width * 0.16f, new Vector2(from + (dir * 0.1f), h * 0.45f), new Vector2(shoulder - (dir * 0.05f), h * 0.45f)),
        ];
    }
}
