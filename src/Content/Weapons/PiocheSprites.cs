using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Weapons.PiocheTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>The diamond pickaxe's pictures: the pick (its menu icon, head along −x), its spent film, the logos, and the three things its powers set down.</summary>
internal static class PiocheSprites
{
    private const float edge = 0.035f;

    /// <summary>The menu's diamond pick, turned so the handle runs from the grip at the origin along −x to the head.</summary>
    public static Sprite Pick() => new("Pioche", IconPen.Outlined(PickShapes(), edge, Palette.Outline));

    /// <summary>The diamond head alone, in white for the renderer to tint: laid over the head, it dims it while the power cools.</summary>
    public static Sprite SpentFilm() =>
        new("PiocheUsee", [.. PickShapes()
            .Where(s => s.Kind == ShapeKind.Polygon && (s.Color == IconPalette.Diamond || s.Color == IconPalette.DiamondDeep))
            .Select(s => s with { Color = Palette.White })]);

    /// <summary>The logo's badge: a pale disc with a rim of the side's ready colour.</summary>
    public static Sprite Badge(Color rim) =>
        new("Logo",
        [
            SpriteShape.Circle(Vector2.Zero, T.LogoRadius + 0.05f, Palette.Outline),
            SpriteShape.Circle(Vector2.Zero, T.LogoRadius, rim),
            SpriteShape.Circle(Vector2.Zero, T.LogoRadius * 0.84f, new Color(0.96f, 0.96f, 0.98f)),
        ]);

    /// <summary>The dynamite's logo: a stick with a lit fuse, slanted.</summary>
    public static Sprite TntLogo() => new("TntLogo", IconPen.Placed(Stick(withSpark: true), Vector2.Zero, 35f, T.LogoRadius * 1.15f / T.StickLength));

    /// <summary>The rock's logo: the rock with an arrow rising beside it.</summary>
    public static Sprite RockLogo()
    {
        var r = T.LogoRadius;
        List<SpriteShape> shapes = [.. IconPen.Placed(RockShapes(), new Vector2(-r * 0.17f, -r * 0.08f), 0f, 0.55f * r / (T.RockHeight / 2f))];
        var x = r * 0.6f;
        shapes.Add(SpriteShape.Line(Palette.Outline, r * 0.12f, new Vector2(x, -r * 0.5f), new Vector2(x, r * 0.3f)));
        shapes.Add(SpriteShape.Polygon(Palette.Outline, new Vector2(x - (r * 0.24f), r * 0.28f), new Vector2(x + (r * 0.24f), r * 0.28f), new Vector2(x, r * 0.62f)));
        return new Sprite("RockLogo", shapes);
    }

    /// <summary>The piston's logo: housing, rod and plate, punching right.</summary>
    public static Sprite PistonLogo()
    {
        var punched = T.RamRestX + (T.RamReach * 0.4f);
        List<SpriteShape> shapes = [.. Ram().Select(s => Moved(s, new Vector2(punched, 0f))), .. Housing()];
        var from = T.HousingFromX;
        var to = punched + T.PlateThickness;
        var scale = T.LogoRadius * 1.55f / (to - from);
        return new Sprite("PistonLogo", IconPen.Placed(shapes, new Vector2(-(from + to) / 2f * scale, 0f), 0f, scale));
    }

    /// <summary>The thrown stick, along x, its fuse at +x.</summary>
    public static Sprite Dynamite() => new("Tnt", Stick(withSpark: false));

    /// <summary>The rock, centred on its origin, its base flat.</summary>
    public static Sprite Rock() => new("Rocher", RockShapes());

    /// <summary>The piston's housing, behind the point along −x.</summary>
    public static Sprite HousingSprite() => new("Piston", Housing());

    /// <summary>The ram: its plate at the origin, the rod behind it along −x.</summary>
    public static Sprite RamSprite() => new("Tige", Ram());

    /// <summary>The rock's outline, convex, centred on the origin: also its collider.</summary>
    public static Vector2[] RockOutline()
    {
        var w = T.RockHalfWidth;
        var h = T.RockHeight / 2f;
        return
        [
            new(-w, -h),
            new(w, -h),
            new(w * 0.92f, h * 0.2f),
            new(w * 0.38f, h),
            new(-w * 0.42f, h * 0.86f),
            new(-w * 0.96f, h * 0.08f),
        ];
    }

    private static List<SpriteShape> PickShapes() =>
        IconPen.Placed(GearIcons.DiamondPick(), new Vector2(-T.GripAlongIcon * T.Scale, 0f), 130f, T.Scale);

    private static List<SpriteShape> Stick(bool withSpark)
    {
        var l = T.StickLength / 2f;
        var t = T.StickThickness;
        List<SpriteShape> shapes =
        [
            SpriteShape.Line(Palette.Outline, 0.045f, new Vector2(l, 0f), new Vector2(l + 0.1f, 0.06f), new Vector2(l + 0.16f, 0.02f)),
            SpriteShape.Line(T.Fuse, 0.025f, new Vector2(l, 0f), new Vector2(l + 0.1f, 0.06f), new Vector2(l + 0.16f, 0.02f)),
            SpriteShape.RoundedRect(Vector2.Zero, new Vector2((2f * l) + 0.05f, t + 0.05f), 0.06f, Palette.Outline),
            SpriteShape.RoundedRect(Vector2.Zero, new Vector2(2f * l, t), 0.05f, T.DynamiteRed),
            SpriteShape.Rect(new Vector2(0f, -t * 0.22f), new Vector2(2f * l * 0.96f, t * 0.3f), T.DynamiteDark),
            SpriteShape.Rect(new Vector2(-l * 0.45f, 0f), new Vector2(0.07f, t), T.DynamiteBand),
            SpriteShape.Rect(new Vector2(l * 0.45f, 0f), new Vector2(0.07f, t), T.DynamiteBand),
        ];
        if (withSpark)
        {
            shapes.AddRange(ShapeSprites.Burst("spark", 0.13f, 0.06f, 7, Palette.Flame).Shapes.Select(s => Moved(s, new Vector2(l + 0.17f, 0.02f))));
            shapes.Add(SpriteShape.Circle(new Vector2(l + 0.17f, 0.02f), 0.04f, Palette.Spark));
        }

        return shapes;
    }

    private static List<SpriteShape> RockShapes()
    {
        var outline = RockOutline();
        var w = T.RockHalfWidth;
        var h = T.RockHeight / 2f;
        return
        [
            SpriteShape.Polygon(Palette.Outline, [.. outline.Select(p => p * 1.06f)]),
            SpriteShape.Polygon(T.Rock, outline),
            SpriteShape.Polygon(T.RockDark, outline[0], outline[1], outline[2], new Vector2(w * 0.1f, -h * 0.2f)),
            SpriteShape.Polygon(T.RockLight, outline[4], outline[5], new Vector2(-w * 0.55f, h * 0.15f), new Vector2(-w * 0.1f, h * 0.7f)),
            SpriteShape.Line(T.RockDark, 0.05f, new Vector2(w * 0.2f, h * 0.85f), new Vector2(0f, h * 0.35f), new Vector2(w * 0.25f, 0f)),
            SpriteShape.Line(T.RockDark, 0.04f, new Vector2(-w * 0.7f, -h * 0.4f), new Vector2(-w * 0.35f, -h * 0.55f)),
        ];
    }

    private static List<SpriteShape> Housing()
    {
        var length = T.HousingToX - T.HousingFromX;
        var middle = new Vector2((T.HousingFromX + T.HousingToX) / 2f, 0f);
        var h = T.HousingHeight;
        return
        [
            SpriteShape.RoundedRect(middle, new Vector2(length + 0.06f, h + 0.06f), 0.08f, Palette.Outline),
            SpriteShape.RoundedRect(middle, new Vector2(length, h), 0.06f, Palette.Iron),
            SpriteShape.Rect(middle + new Vector2(0f, h * 0.22f), new Vector2(length, h * 0.14f), Palette.IronLight),
            SpriteShape.Rect(middle + new Vector2(-length * 0.18f, 0f), new Vector2(length * 0.22f, h), T.Hazard),
            SpriteShape.Line(Palette.Outline, 0.06f, middle + new Vector2(-length * 0.27f, -h / 2f), middle + new Vector2(-length * 0.1f, h / 2f)),
            SpriteShape.RoundedRect(new Vector2(T.HousingFromX, 0f), new Vector2(0.12f, h * 1.2f), 0.04f, Palette.Outline),
        ];
    }

    private static List<SpriteShape> Ram()
    {
        var p = T.PlateThickness;
        return
        [
            SpriteShape.Rect(new Vector2(-T.RodLength / 2f, 0f), new Vector2(T.RodLength, T.RodThickness + 0.05f), Palette.Outline),
            SpriteShape.Rect(new Vector2(-T.RodLength / 2f, 0f), new Vector2(T.RodLength, T.RodThickness), Palette.Steel),
            SpriteShape.RoundedRect(Vector2.Zero, new Vector2(p + 0.06f, T.PlateHeight + 0.06f), 0.05f, Palette.Outline),
            SpriteShape.RoundedRect(Vector2.Zero, new Vector2(p, T.PlateHeight), 0.04f, Palette.SteelEdge),
            SpriteShape.Rect(new Vector2(p * 0.2f, 0f), new Vector2(p * 0.3f, T.PlateHeight * 0.9f), Palette.SteelShine),
        ];
    }

    private static SpriteShape Moved(SpriteShape s, Vector2 by) => s with { Points = [.. s.Points.Select(p => p + by)] };
}
