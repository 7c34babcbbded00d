using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Hud;

/// <summary>The look the round-end and survival popups share: a dark panel in a light rim, round buttons in a dark edge.</summary>
internal static class PopupShapes
{
    /// <summary>A panel of <paramref name="size"/> HUD units around the origin, in its rim.</summary>
    public static SpriteShape[] Panel(Vector2 size) =>
    [
        SpriteShape.RoundedRect(Vector2.Zero, size + new Vector2(HudTuning.PopupRimGrowth), HudTuning.PopupRimCorner, Palette.PopupRim),
        SpriteShape.RoundedRect(Vector2.Zero, size, HudTuning.PopupCorner, Palette.PopupPanel),
    ];

    /// <summary>A round button's disc of <paramref name="radius"/> around the origin in <paramref name="fill"/>, in its edge.</summary>
    public static SpriteShape[] Button(float radius, Color fill) =>
    [
        SpriteShape.Circle(Vector2.Zero, radius + HudTuning.PopupButtonEdge, Palette.Outline),
        SpriteShape.Circle(Vector2.Zero, radius, fill),
    ];
}
