using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using S = WobbleDuel.Engine.Rendering.SpriteShape;
using T = WobbleDuel.Content.Weapons.IceCreamTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The ice cannon's pictures: the menu icon's frosty cannon (without the iceberg at its muzzle) turned so that its
/// barrel lies along local +y from the grip, the snowflake that shows its power, the scoop it fires, and the ice
/// mountain, drawn a unit tall on a foot two units wide so that its object's scale gives its size.
/// </summary>
public static class IceCreamSprites
{
    /// <summary>The cannon, drawn in the icon's units (barrel along +x, handle down) and then placed in the weapon's frame.</summary>
    public static Sprite Cannon()
    {
        List<S> shapes =
        [
            S.Polygon(Palette.Iron, new Vector2(-0.6f, -0.24f), new Vector2(-0.3f, -0.24f), new Vector2(-0.4f, -0.7f), new Vector2(-0.65f, -0.7f)),
            S.Line(Palette.IronLight, 0.04f, new Vector2(-0.57f, -0.34f), new Vector2(-0.62f, -0.62f)),
            S.Circle(new Vector2(-1.05f, 0f), 0.22f, IconPalette.IceDeep),
            S.Circle(new Vector2(-1.1f, 0.06f), 0.08f, IconPalette.IceShine),
            S.Polygon(IconPalette.IceDeep, new Vector2(-0.95f, 0.26f), new Vector2(0.72f, 0.36f), new Vector2(0.72f, -0.36f), new Vector2(-0.95f, -0.26f)),
            S.Polygon(IconPalette.Ice, new Vector2(-0.95f, 0.26f), new Vector2(0.72f, 0.36f), new Vector2(0.72f, 0.02f), new Vector2(-0.95f, 0.02f)),
            S.Line(IconPalette.IceShine, 0.05f, new Vector2(-0.85f, 0.2f), new Vector2(0.6f, 0.28f)),
            S.RoundedRect(new Vector2(-0.35f, 0f), new Vector2(0.12f, 0.6f), 0.04f, IconPalette.IceShine),
            S.RoundedRect(new Vector2(0.76f, 0f), new Vector2(0.16f, 0.86f), 0.05f, IconPalette.IceDeep),
            S.Line(IconPalette.IceShine, 0.04f, new Vector2(0.74f, 0.36f), new Vector2(0.74f, 0.05f)),
        ];

        // Icicles under the muzzle ring.
        foreach (var x in new[] { 0.58f, 0.7f, 0.82f })
        {
            shapes.Add(S.Polygon(IconPalette.IceShine, new Vector2(x - 0.05f, -0.4f), new Vector2(x + 0.05f, -0.4f), new Vector2(x, -0.56f - (x * 0.1f))));
        }

        var outlined = IconPen.Outlined(shapes, 0.05f, Palette.Outline);
        var atGrip = IconPen.Placed(outlined, -T.IconGrip);
        return new Sprite("IceCream", IconPen.Placed(atGrip, Vector2.Zero, 90f, T.DrawScale));
    }

    /// <summary>The power's snowflake: six white spokes with twigs over a dark edge, tinted by the weapon.</summary>
    public static Sprite Snowflake()
    {
        var r = T.MarkRadius;
        var shapes = new List<S>();
        foreach (var (color, width) in new[] { (Palette.Outline, 0.07f), (Palette.White, 0.035f) })
        {
            for (var i = 0; i < 6; i++)
            {
                var a = i * MathF.PI / 3f;
                var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
                var side = new Vector2(-dir.Y, dir.X);
                shapes.Add(S.Line(color, width, Vector2.Zero, dir * r));
                var twig = dir * r * 0.6f;
                shapes.Add(S.Line(color, width, twig + ((side - dir) * r * 0.28f), twig, twig - ((side + dir) * r * 0.28f)));
            }
        }

        shapes.Add(S.Circle(Vector2.Zero, r * 0.22f, Palette.White));
        return new Sprite("Flocon", shapes);
    }

    /// <summary>The scoop: a round ball of pale ice cream with a scalloped, dripping rim and a frosty shine.</summary>
    public static Sprite Scoop()
    {
        var r = T.ScoopLookRadius;
        const int bumps = 10;
        var rim = new Vector2[bumps * 4];
        for (var i = 0; i < rim.Length; i++)
        {
            var a = MathF.Tau * i / rim.Length;
            var bump = 1f + (0.07f * MathF.Cos(a * bumps));
            rim[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r * bump;
        }

        return new Sprite("Boule",
        [
            S.Circle(Vector2.Zero, r * 1.12f, Palette.Outline),
            S.Polygon(IconPalette.IceDeep, rim),
            S.Circle(new Vector2(-0.04f, 0.05f) * (r / 0.34f), r * 0.86f, IconPalette.Ice),
            S.Circle(new Vector2(-0.1f, 0.12f) * (r / 0.34f), r * 0.42f, Color.Lerp(IconPalette.Ice, IconPalette.IceShine, 0.6f)),
            S.Circle(new Vector2(-0.14f, 0.16f) * (r / 0.34f), r * 0.16f, IconPalette.IceShine),
            S.Circle(new Vector2(0.12f, -0.08f) * (r / 0.34f), r * 0.08f, IconPalette.IceShine),
            S.Circle(new Vector2(0.02f, -0.17f) * (r / 0.34f), r * 0.06f, IconPalette.IceShine),
            S.Circle(new Vector2(0.17f, 0.06f) * (r / 0.34f), r * 0.05f, IconPalette.IceDeep),
        ]);
    }

    /// <summary>
    /// The ice mountain a unit tall on a foot from x = −1 to 1, its peak at (0, 1): the outline its solid has, two
    /// see-through faces split along the ridge, cracks and facets, a snow cap, a shine down the lit flank and glints.
    /// </summary>
    public static Sprite Mountain()
    {
        var a = T.IceAlpha;
        var light = IconPalette.Ice.WithAlpha(a);
        var deep = IconPalette.IceDeep.WithAlpha(a);
        var shade = Color.Lerp(IconPalette.IceDeep, Palette.Outline, 0.35f).WithAlpha(a);
        var crack = Color.Lerp(IconPalette.IceDeep, Palette.Outline, 0.3f).WithAlpha(0.8f);
        var shine = IconPalette.IceShine.WithAlpha(0.9f);
        var snow = Color.Lerp(IconPalette.IceShine, Palette.White, 0.5f);
        var peak = new Vector2(0f, 1f);
        var ridgeFoot = new Vector2(0.18f, 0f);
        return new Sprite("Montagne",
        [
            S.Polygon(light, new Vector2(-1f, 0f), peak, new Vector2(0.02f, 0.5f), ridgeFoot),
            S.Polygon(deep, ridgeFoot, new Vector2(0.02f, 0.5f), peak, new Vector2(1f, 0f)),
            S.Polygon(shade, new Vector2(0.5f, 0f), new Vector2(0.62f, 0.2f), new Vector2(1f, 0f)),
            S.Polygon(IconPalette.IceShine.WithAlpha(0.35f), new Vector2(-0.82f, 0f), new Vector2(-0.42f, 0.4f), new Vector2(-0.3f, 0.12f), new Vector2(-0.5f, 0f)),
            S.Line(crack, 0.025f, new Vector2(0.34f, 0.02f), new Vector2(0.4f, 0.22f), new Vector2(0.3f, 0.36f), new Vector2(0.36f, 0.5f)),
            S.Line(crack, 0.02f, new Vector2(-0.2f, 0.03f), new Vector2(-0.14f, 0.22f), new Vector2(-0.22f, 0.3f)),
            S.Line(crack, 0.02f, new Vector2(0.7f, 0.05f), new Vector2(0.66f, 0.16f)),
            S.Polygon(snow, peak, new Vector2(-0.3f, 0.7f), new Vector2(-0.18f, 0.74f), new Vector2(-0.1f, 0.66f), new Vector2(0f, 0.74f), new Vector2(0.1f, 0.67f), new Vector2(0.2f, 0.73f), new Vector2(0.27f, 0.73f)),
            S.Line(shine, 0.04f, new Vector2(-0.86f, 0.1f), new Vector2(-0.36f, 0.6f)),
            S.Line(IconPalette.IceShine.WithAlpha(0.7f), 0.02f, new Vector2(0.02f, 0.5f), ridgeFoot),
            S.Polygon(snow.WithAlpha(0.85f), new Vector2(-1f, 0f), new Vector2(1f, 0f), new Vector2(0.94f, 0.05f), new Vector2(0.5f, 0.035f), new Vector2(0f, 0.06f), new Vector2(-0.5f, 0.035f), new Vector2(-0.94f, 0.05f)),
            S.Line(Color.Lerp(IconPalette.IceDeep, Palette.Outline, 0.5f).WithAlpha(0.9f), 0.03f, new Vector2(-1f, 0f), peak, new Vector2(1f, 0f)),
            IconPen.Glint(new Vector2(-0.42f, 0.5f), 0.08f, IconPalette.IceShine),
            IconPen.Glint(new Vector2(0.3f, 0.28f), 0.06f, IconPalette.IceShine),
        ]);
    }
}
