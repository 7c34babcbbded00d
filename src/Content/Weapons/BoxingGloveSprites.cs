using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Weapons.BoxingGloveTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The boxing gloves' pictures: the red glove of the menu icon with its dark edge, drawn white-tinted so that the
/// weapon can paint it black while the power cools down. A worn glove points along +x from the wrist, with its thumb
/// on the side away from the viewer's fighter facing; a punch projectile points along −y.
/// </summary>
public static class BoxingGloveSprites
{
    /// <summary>The icon glove stands fist up, tilted by this much (−18°); the game's gloves are drawn straight.</summary>
    private const float iconTilt = -18f;

    /// <summary>A glove on a hand, fist along +x; <paramref name="facing"/> −1 mirrors it for the second fighter.</summary>
    public static Sprite Worn(string name, float facing)
    {
        var shapes = IconPen.Placed(GearIcons.BoxingGlove(), new Vector2(T.GloveAhead * T.GloveScale, 0f), -90f - iconTilt, T.GloveScale);
        return new Sprite(name, IconPen.Outlined(facing < 0f ? Mirrored(shapes) : shapes, T.EdgeWidth, Palette.Outline));
    }

    /// <summary>A punch projectile: the glove, fist along −y, about the icon's middle.</summary>
    public static Sprite Jet(string name)
    {
        var shapes = IconPen.Placed(GearIcons.BoxingGlove(), Vector2.Zero, 180f - iconTilt, T.JetScale);
        return new Sprite(name, IconPen.Outlined(shapes, T.EdgeWidth, Palette.Outline));
    }

    /// <summary>The shapes mirrored across the x axis (y to −y).</summary>
    private static List<SpriteShape> Mirrored(List<SpriteShape> shapes) =>
        [.. shapes.Select(s => s with { Points = [.. s.Points.Select(p => new Vector2(p.X, -p.Y))] })];
}
