using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Weapons;

/// <summary>The yo-yo's pictures, as on its menu icon: a red disc with its darker rim and groove, a steel hub and a shine.</summary>
public static class YoyoSprites
{
    /// <summary>The icon's proportions: the rim's radius, the face's, the groove's and its width, the hub's and the axle's.</summary>
    private const float rim = 0.78f;
    private const float face = 0.7f;
    private const float groove = 0.45f;
    private const float grooveWidth = 0.07f;
    private const float hub = 0.17f;
    private const float axle = 0.06f;

    /// <summary>The yo-yo of <paramref name="radius"/> around its centre; its groove is the indicator, drawn over it.</summary>
    public static Sprite Body(float radius)
    {
        var s = radius / rim;
        return new Sprite("Yoyo",
        [
            SpriteShape.Circle(Vector2.Zero, radius + 0.025f, Palette.Outline),
            SpriteShape.Circle(Vector2.Zero, radius, IconPalette.YoyoShade),
            SpriteShape.Circle(Vector2.Zero, face * s, IconPalette.YoyoRed),
            SpriteShape.Ring(Vector2.Zero, groove * s, grooveWidth * s, IconPalette.YoyoShade),
            SpriteShape.Circle(Vector2.Zero, hub * s, Palette.Steel),
            SpriteShape.Circle(Vector2.Zero, axle * s, Palette.Iron),
            IconPen.Arc(Vector2.Zero, 0.57f * s, 100f, 160f, 0.08f * s, Palette.White.WithAlpha(0.75f), 6),
        ]);
    }

    /// <summary>The groove in white, tinted by the weapon with the state of its power; a little wider than the drawn groove.</summary>
    public static Sprite Indicator(float radius)
    {
        var s = radius / rim;
        return new Sprite("ImageIsReady", [SpriteShape.Ring(Vector2.Zero, groove * s, grooveWidth * 1.8f * s, Palette.White)]);
    }
}
