using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Weapons.SpearTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>The spear's pictures, as on its menu icon: a wooden shaft with iron butt, a red tassel and a leaf-shaped steel head.</summary>
internal static class SpearSprites
{
    /// <summary>The shaft along +x from the grip, from its butt to the head's socket.</summary>
    public static Sprite Shaft() =>
        new("Lance", Shaft(T.ShaftStartX, T.ShaftEndX));

    /// <summary>The head, its socket at the origin, pointing along +x.</summary>
    public static Sprite Head() => new("Pointe", Head(Vector2.Zero));

    /// <summary>The thrown javelin, a shorter spear centred on the origin.</summary>
    public static Sprite Javelin()
    {
        var h = T.JavelinHalfLength;
        var socket = h - T.HeadLength;
        return new Sprite("Javelot", [.. Shaft(-h, socket), .. Head(new Vector2(socket, 0f))]);
    }

    private static SpriteShape[] Shaft(float from, float to) =>
    [
        SpriteShape.Capsule(new Vector2(from, 0f), new Vector2(to, 0f), T.ShaftRadius + 0.025f, Palette.Outline),
        SpriteShape.Capsule(new Vector2(from, 0f), new Vector2(to, 0f), T.ShaftRadius, Palette.Wood),
        SpriteShape.Line(Palette.WoodDark, 0.025f, new Vector2(from + 0.1f, -T.ShaftRadius * 0.4f), new Vector2(to - 0.1f, -T.ShaftRadius * 0.4f)),
        SpriteShape.RoundedRect(new Vector2(from + 0.04f, 0f), new Vector2(0.12f, 0.17f), 0.04f, Palette.Iron),
    ];

    private static SpriteShape[] Head(Vector2 at)
    {
        var l = T.HeadLength;
        var w = T.HeadHalfWidth;
        Vector2 P(float x, float y) => at + new Vector2(x, y);
        return
        [
            SpriteShape.Polygon(IconPalette.Tassel, P(0.02f, 0.04f), P(-0.3f, 0.24f), P(-0.36f, 0.12f), P(-0.28f, 0f), P(-0.36f, -0.12f), P(-0.3f, -0.24f), P(0.02f, -0.04f)),
            SpriteShape.Polygon(Palette.Outline, P(0.04f, 0f), P(0.22f, w + 0.035f), P(0.52f * l / 0.6f, w * 0.72f + 0.03f), P(l + 0.05f, 0f), P(0.52f * l / 0.6f, -(w * 0.72f) - 0.03f), P(0.22f, -w - 0.035f)),
            SpriteShape.Polygon(Palette.Steel, P(0.08f, 0f), P(0.22f, w), P(0.52f * l / 0.6f, w * 0.72f), P(l, 0f), P(0.52f * l / 0.6f, -w * 0.72f), P(0.22f, -w)),
            SpriteShape.Polygon(Palette.SteelEdge, P(0.08f, 0f), P(l, 0f), P(0.52f * l / 0.6f, -w * 0.72f), P(0.22f, -w)),
            SpriteShape.Line(Palette.SteelShine, 0.025f, P(0.2f, w * 0.35f), P(0.5f, w * 0.2f)),
            SpriteShape.RoundedRect(at, new Vector2(0.14f, 0.17f), 0.04f, Palette.Iron),
        ];
    }
}
