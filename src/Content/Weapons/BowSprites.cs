using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Weapons.BowTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>The bow and its arrow, in the colours of the bow's menu icon.</summary>
public static class BowSprites
{
    /// <summary>The bow's limbs, bulging toward +y at the grip and bending back to the tips at −y.</summary>
    public static Sprite Bow()
    {
        Vector2[] limb =
        [
            new(-T.TipHalfSpan, -T.TipBack),
            new(-T.TipHalfSpan * 0.82f, -T.TipBack * 0.25f),
            new(-T.TipHalfSpan * 0.5f, T.Belly * 0.8f),
            new(0f, T.Belly),
            new(T.TipHalfSpan * 0.5f, T.Belly * 0.8f),
            new(T.TipHalfSpan * 0.82f, -T.TipBack * 0.25f),
            new(T.TipHalfSpan, -T.TipBack),
        ];
        return new Sprite("Arc",
        [
            SpriteShape.Line(Palette.WoodDark, T.LimbThickness + 0.05f, limb),
            SpriteShape.Line(Palette.Wood, T.LimbThickness, limb),
            SpriteShape.Capsule(new Vector2(-T.GripHalfLength, T.Belly * 0.9f), new Vector2(T.GripHalfLength, T.Belly * 0.9f), T.LimbThickness * 0.8f, IconPalette.Leather),
            SpriteShape.Circle(limb[0], T.LimbThickness * 0.6f, Palette.WoodDark),
            SpriteShape.Circle(limb[^1], T.LimbThickness * 0.6f, Palette.WoodDark),
        ]);
    }

    /// <summary>The power indicator: a small diamond set in the grip, painted by the bow.</summary>
    public static Sprite Indicator() =>
        new("Arc indicateur",
        [
            SpriteShape.Polygon(Palette.White, new Vector2(0f, T.IndicatorSize), new Vector2(T.IndicatorSize, 0f), new Vector2(0f, -T.IndicatorSize), new Vector2(-T.IndicatorSize, 0f)),
        ]);

    /// <summary>An arrow pointing along +y, its point at the origin.</summary>
    public static Sprite Arrow()
    {
        var tail = -T.ArrowLength;
        var neck = -T.ArrowHeadLength;
        var w = T.ArrowHeadHalfWidth;
        return new Sprite("Fleche",
        [
            SpriteShape.Line(Palette.WoodDark, 0.06f, new Vector2(0f, tail), new Vector2(0f, neck)),
            SpriteShape.Line(Palette.Wood, 0.035f, new Vector2(0f, tail), new Vector2(0f, neck)),
            SpriteShape.Polygon(Palette.SteelEdge, new Vector2(-w - 0.015f, neck - 0.02f), new Vector2(0f, 0.03f), new Vector2(w + 0.015f, neck - 0.02f)),
            SpriteShape.Polygon(Palette.Steel, new Vector2(-w, neck), new Vector2(0f, 0f), new Vector2(w, neck)),
            SpriteShape.Polygon(IconPalette.Fletching, new Vector2(-0.01f, tail + 0.22f), new Vector2(-0.1f, tail + 0.1f), new Vector2(-0.1f, tail - 0.02f), new Vector2(-0.01f, tail + 0.08f)),
            SpriteShape.Polygon(IconPalette.Fletching, new Vector2(0.01f, tail + 0.22f), new Vector2(0.1f, tail + 0.1f), new Vector2(0.1f, tail - 0.02f), new Vector2(0.01f, tail + 0.08f)),
        ]);
    }
}
