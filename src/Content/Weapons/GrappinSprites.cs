using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Weapons.GrappinTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The grappling hook's pictures, drawn like its menu icon: a three-clawed iron hook with a ring for the rope, and the
/// coil of rope in the fist.
/// </summary>
public static class GrappinSprites
{
    /// <summary>Width of the dark edge round the hook's pieces, units.</summary>
    private const float edge = 0.018f;

    /// <summary>The hook, its ring at the origin and its claws ahead along +x.</summary>
    public static Sprite Hook(string name) => new(name, IconPen.Outlined(HookShapes(), edge, Palette.Outline));

    /// <summary>The coil of rope at the grip and the rope from it to the mounted hook's ring.</summary>
    public static Sprite Coil()
    {
        var r = T.CoilRadius;
        var w = T.RopeThickness;
        List<SpriteShape> shapes =
        [
            SpriteShape.Line(IconPalette.Rope, w, new Vector2(r * 0.6f, -r * 0.5f), new Vector2(T.MountX * 0.6f, -0.02f), new Vector2(T.MountX, 0f)),
            SpriteShape.Ring(new Vector2(-0.03f, -0.02f), r, w, IconPalette.RopeDark),
            SpriteShape.Ring(new Vector2(0.03f, 0.02f), r, w, IconPalette.Rope),
        ];
        for (var i = 0; i < 6; i++)
        {
            var a = MathF.Tau * i / 6f;
            var on = new Vector2(0.03f, 0.02f) + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * r);
            var across = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (w * 0.45f);
            shapes.Add(SpriteShape.Line(IconPalette.RopeDark, w * 0.3f, on - across, on + across));
        }

        return new Sprite("Corde", IconPen.Outlined(shapes, edge, Palette.Outline));
    }

    /// <summary>The hook in units of its length, scaled to <see cref="GrappinTuning.HookLength"/>: ring, shank, two side claws and the point.</summary>
    private static List<SpriteShape> HookShapes()
    {
        var l = T.HookLength;
        var s = T.HookHalfSpan;
        var crown = new Vector2(0.785f * l, 0f);
        List<SpriteShape> shapes =
        [
            SpriteShape.Ring(Vector2.Zero, 0.095f * l, 0.047f * l, T.HookIron),
            SpriteShape.Capsule(new Vector2(0.08f * l, 0f), crown, 0.063f * l, T.HookIron),
        ];
        foreach (var side in new[] { -1f, 1f })
        {
            var claw = IconPen.Curve(crown, new Vector2(0.91f * l, 1.05f * s * side), new Vector2(0.456f * l, s * side), 8);
            shapes.Add(SpriteShape.Line(T.HookIron, 0.089f * l, claw));
            var tip = claw[^1];
            shapes.Add(SpriteShape.Polygon(T.HookShine, tip + new Vector2(0.019f * l, -0.057f * l), tip + new Vector2(0.019f * l, 0.057f * l), tip + new Vector2(-0.165f * l, -0.032f * l * side)));
        }

        shapes.Add(SpriteShape.Polygon(T.HookShine, crown + new Vector2(-0.01f * l, 0.057f * l), crown + new Vector2(-0.01f * l, -0.057f * l), new Vector2(l, 0f)));
        shapes.Add(SpriteShape.Line(T.HookShine, 0.022f * l, new Vector2(0.14f * l, 0.019f * l), new Vector2(0.74f * l, 0.019f * l)));
        return shapes;
    }
}
