/*
 * Composes the sword, hammer and double sword pictures from flat shapes, sized mostly by each
 * weapon's tuning constants, so a change there reshapes the drawing too. Shapes are listed back to
 * front: a larger outline comes first, then the fill, then details that would be hidden if moved
 * earlier. Both swords get their blades from one shared helper, while the hammer is laid out on
 * its own. Nothing is cached here, and each call makes a new sprite.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Weapons;

/// <summary>The weapons' pictures, in their local axes (along +x from the grip), symmetric about the x axis.</summary>
public static class WeaponSprites
{
    /// <summary>
    /// The guard comes after the blade to cover its root: centred at 0.2 and 0.11 thick, it reaches
    /// x = 0.255, just past the blade's start at 0.25.
    /// </summary>
    public static Sprite Sword() =>
        new("Sword",
        [
            .. Blade(SwordTuning.BladeStartX, SwordTuning.BladeEndX, SwordTuning.BladeWidth, SwordTuning.TipLength),
            SpriteShape.Capsule(new Vector2(SwordTuning.PommelX, 0f), new Vector2(SwordTuning.GuardX, 0f), SwordTuning.GripRadius, Palette.Grip),
            SpriteShape.Circle(new Vector2(SwordTuning.PommelX, 0f), SwordTuning.GripRadius * 1.5f, Palette.Gold),
            SpriteShape.RoundedRect(new Vector2(SwordTuning.GuardX, 0f), new Vector2(SwordTuning.GuardThickness, 2f * SwordTuning.GuardHalfWidth), 0.04f, Palette.Gold),
        ]);

    /// <summary>
    /// The outlines are the same shapes made larger: 0.02 more radius on the handle, and 0.06 more
    /// length and height on the head, which leaves a 0.03 border on each side.
    /// </summary>
    public static Sprite Hammer()
    {
        var head = new Vector2(HammerTuning.HeadCenterX, 0f);
        return new Sprite("Hammer",
        [
            SpriteShape.Capsule(new Vector2(HammerTuning.HandleStartX, 0f), new Vector2(HammerTuning.HandleEndX, 0f), HammerTuning.HandleRadius + 0.02f, Palette.WoodDark),
            SpriteShape.Capsule(new Vector2(HammerTuning.HandleStartX, 0f), new Vector2(HammerTuning.HandleEndX, 0f), HammerTuning.HandleRadius, Palette.Wood),
            SpriteShape.RoundedRect(head, new Vector2(HammerTuning.HeadLength + 0.06f, HammerTuning.HeadHeight + 0.06f), 0.1f, Palette.Outline),
            SpriteShape.RoundedRect(head, new Vector2(HammerTuning.HeadLength, HammerTuning.HeadHeight), 0.08f, Palette.Iron),
            SpriteShape.RoundedRect(head + new Vector2(-0.08f, 0f), new Vector2(0.12f, HammerTuning.HeadHeight * 0.86f), 0.04f, Palette.IronLight),
            SpriteShape.Rect(head + new Vector2(0f, (HammerTuning.HeadHeight / 2f) - 0.1f), new Vector2(HammerTuning.HeadLength, 0.06f), Palette.Outline),
            SpriteShape.Rect(head + new Vector2(0f, -(HammerTuning.HeadHeight / 2f) + 0.1f), new Vector2(HammerTuning.HeadLength, 0.06f), Palette.Outline),
        ]);
    }

    /// <summary>
    /// The second blade runs towards −x because its end is less than its start. Grip and guards
    /// follow the blades, so they cover both roots at ±g.
    /// </summary>
    public static Sprite DoubleSword()
    {
        var g = DoubleSwordTuning.GripHalfLength;
        return new Sprite("EpeDouble",
        [
            .. Blade(g, g + DoubleSwordTuning.BladeLength, DoubleSwordTuning.BladeWidth, DoubleSwordTuning.TipLength),
            .. Blade(-g, -g - DoubleSwordTuning.BladeLength, DoubleSwordTuning.BladeWidth, DoubleSwordTuning.TipLength),
            SpriteShape.Capsule(new Vector2(-g, 0f), new Vector2(g, 0f), DoubleSwordTuning.GripRadius, Palette.Grip),
            SpriteShape.RoundedRect(new Vector2(g, 0f), new Vector2(DoubleSwordTuning.GuardThickness, 2f * DoubleSwordTuning.GuardHalfWidth), 0.04f, Palette.Gold),
            SpriteShape.RoundedRect(new Vector2(-g, 0f), new Vector2(DoubleSwordTuning.GuardThickness, 2f * DoubleSwordTuning.GuardHalfWidth), 0.04f, Palette.Gold),
        ]);
    }

    /// <summary>A blade from <paramref name="from"/> to <paramref name="to"/> along x (either way), with its point, edge and shine.</summary>
    private static SpriteShape[] Blade(float from, float to, float width, float tip)
    {
        // +1 or −1, so that every offset along the blade below also works for one pointing to −x.
        var dir = MathF.Sign(to - from);
        var h = width / 2f;
        // Where the taper begins: for the sword, 2.15 − 0.32 = 1.83. The blade must be longer than
        // its tip, or this falls behind the start.
        var shoulder = to - (dir * tip);
        // Wider by 0.025 on each side and 0.04 longer at the point, but flush at the root, where
        // no border shows.
        var outer = new[] { new Vector2(from, -h - 0.025f), new Vector2(shoulder, -h - 0.025f), new Vector2(to + (dir * 0.04f), 0f), new Vector2(shoulder, h + 0.025f), new Vector2(from, h + 0.025f) };
        var body = new[] { new Vector2(from, -h), new Vector2(shoulder, -h), new Vector2(to, 0f), new Vector2(shoulder, h), new Vector2(from, h) };
        return
        [
            SpriteShape.Polygon(Palette.Outline, outer),
            SpriteShape.Polygon(Palette.Steel, body),
            SpriteShape.Polygon(Palette.SteelEdge, new Vector2(from, -h), new Vector2(shoulder, -h), new Vector2(to, 0f), new Vector2(shoulder, -h * 0.15f), new Vector2(from, -h * 0.15f)),
            SpriteShape.Line(Palette.SteelShine, width * 0.16f, new Vector2(from + (dir * 0.1f), h * 0.45f), new Vector2(shoulder - (dir * 0.05f), h * 0.45f)),
        ];
    }
}
