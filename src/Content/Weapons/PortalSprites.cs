using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using S = WobbleDuel.Engine.Rendering.SpriteShape;
using T = WobbleDuel.Content.Weapons.PortalGunTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The portal gun's pictures: the menu icon's white sci-fi gun (without its portals) turned so that its barrel lies
/// along local −x from the grip, and the portals' open swirl and closed iris, in the portal's colour.
/// </summary>
public static class PortalSprites
{
    /// <summary>The gun, drawn in the icon's units (barrel along +x, handle down) and then placed in the weapon's frame.</summary>
    public static Sprite Gun()
    {
        List<S> shapes =
        [
            S.Polygon(IconPalette.Gunmetal, new Vector2(-0.25f, -0.15f), new Vector2(0.1f, -0.15f), new Vector2(0f, -0.7f), new Vector2(-0.3f, -0.7f)),
            S.Line(IconPalette.GunmetalLight, 0.04f, new Vector2(-0.2f, -0.3f), new Vector2(-0.03f, -0.3f)),
            S.Polygon(IconPalette.PortalBody, new Vector2(-0.1f, 0.28f), new Vector2(0.75f, 0.18f), new Vector2(0.75f, -0.14f), new Vector2(-0.1f, -0.24f)),
            IconPen.Ellipse(new Vector2(-0.45f, 0.02f), new Vector2(0.55f, 0.42f), IconPalette.PortalBody),
            S.Line(IconPalette.Gunmetal, 0.06f, new Vector2(-0.6f, 0.42f), new Vector2(-0.6f, -0.38f)),
            S.Line(IconPalette.Gunmetal, 0.05f, new Vector2(0.2f, 0.22f), new Vector2(0.2f, -0.18f)),
            IconPen.Arc(new Vector2(-0.45f, 0.02f), 0.3f, 110f, 170f, 0.06f, Palette.White, 5),
            S.Circle(new Vector2(0.85f, 0.02f), 0.2f, new Color(1f, 1f, 1f, 0.35f)),
            S.Circle(new Vector2(0.84f, 0.02f), 0.15f, IconPalette.Gunmetal),
        ];
        foreach (var y in new[] { 0.22f, -0.18f })
        {
            shapes.Add(S.Polygon(IconPalette.Gunmetal, new Vector2(0.6f, y - 0.05f), new Vector2(1.05f, y * 1.35f), new Vector2(0.62f, y + 0.05f)));
        }

        var outlined = IconPen.Outlined(shapes, 0.05f, Palette.Outline);
        return new Sprite("PortalGun", IconPen.Placed(outlined, T.IconGrip * T.DrawScale, 180f, T.DrawScale));
    }

    /// <summary>The lamp at the muzzle: a white disc the gun tints with the next portal's colour.</summary>
    public static Sprite Lamp() =>
        new("Voyant",
        [
            S.Circle(Vector2.Zero, T.LampRadius * 1.8f, new Color(1f, 1f, 1f, 0.3f)),
            S.Circle(Vector2.Zero, T.LampRadius, Palette.White),
        ]);

    /// <summary>The open portal's rim: a glow, a thick ring in its colour and a deep core of the same hue.</summary>
    public static Sprite Rim(Color color)
    {
        var r = T.LookRadius;
        return new Sprite("Portail",
        [
            S.Circle(Vector2.Zero, r * 1.22f, color.WithAlpha(0.22f)),
            S.Circle(Vector2.Zero, r * 1.08f, color.WithAlpha(0.35f)),
            S.Circle(Vector2.Zero, r * 0.94f, Mix(color, Palette.Outline, 0.72f).WithAlpha(0.92f)),
            S.Ring(Vector2.Zero, r * 0.94f, r * 0.16f, color),
            S.Ring(Vector2.Zero, r * 1.02f, r * 0.04f, Mix(color, Palette.White, 0.6f)),
        ]);
    }

    /// <summary>The swirl inside an open portal: three spiral arms brightening towards a white eye.</summary>
    public static Sprite Swirl(Color color)
    {
        var r = T.LookRadius * 0.82f;
        var shapes = new List<S>();
        const int arms = 3;
        const int points = 14;
        for (var arm = 0; arm < arms; arm++)
        {
            var spiral = new Vector2[points];
            for (var i = 0; i < points; i++)
            {
                var f = i / (float)(points - 1);
                var angle = (arm * MathF.Tau / arms) + (f * 2.4f);
                spiral[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (r * (0.12f + (0.88f * f)));
            }

            shapes.Add(S.Line(Mix(color, Palette.White, 0.25f).WithAlpha(0.9f), r * 0.13f, spiral));
            shapes.Add(S.Line(Mix(color, Palette.White, 0.7f).WithAlpha(0.8f), r * 0.05f, spiral[..(points / 2)]));
        }

        shapes.Add(S.Circle(Vector2.Zero, r * 0.3f, Mix(color, Palette.White, 0.5f).WithAlpha(0.75f)));
        shapes.Add(S.Circle(Vector2.Zero, r * 0.15f, Palette.White));
        return new Sprite("Tourbillon", shapes);
    }

    /// <summary>The closed look, drawn over the open one: a shut iris of grey blades in a dimmed ring of the portal's colour.</summary>
    public static Sprite Closed(Color color)
    {
        var r = T.LookRadius;
        var shapes = new List<S>
        {
            S.Circle(Vector2.Zero, r * 1.0f, Palette.Outline),
            S.Circle(Vector2.Zero, r * 0.86f, Palette.Iron),
        };
        const int blades = 6;
        for (var i = 0; i < blades; i++)
        {
            var a = i * MathF.Tau / blades;
            var tip = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (r * 0.86f);
            var side = new Vector2(MathF.Cos(a + 1.1f), MathF.Sin(a + 1.1f)) * (r * 0.86f);
            shapes.Add(S.Polygon(Palette.IronLight, Vector2.Zero, tip, side));
            shapes.Add(S.Line(Palette.Outline, r * 0.04f, Vector2.Zero, tip));
        }

        shapes.Add(S.Ring(Vector2.Zero, r * 0.93f, r * 0.14f, Mix(color, Palette.Iron, 0.55f)));
        shapes.Add(S.Circle(Vector2.Zero, r * 0.12f, Mix(color, Palette.Outline, 0.3f)));
        return new Sprite("PortalFermer", shapes);
    }

    private static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);
}
