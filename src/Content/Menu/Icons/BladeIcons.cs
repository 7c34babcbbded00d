/*
 * Builds the menu pictures of the edged and pointed weapons as lists of shapes given back to
 * front: a later shape covers an earlier one, so the order inside a list is part of the picture. A
 * method either borrows the shapes of the fight's sprite classes or lays out its own in a plain
 * level or upright pose, then hands the list to IconPen.Placed with no offset and a tilt in
 * degrees, positive counterclockwise. The coordinates in a method are thus those of the pose
 * before the tilt. The methods keep no state and share only the diagonal tilt.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Menu.Icons;

/// <summary>
/// The icons of the edged and pointed weapons, drawn along +x from the grip and turned to lie across the icon.
/// The sword and the hammer are the fight's own pictures.
/// </summary>
internal static class BladeIcons
{
    /// <summary>Tilt of a long weapon across its icon, degrees: grip bottom left, point top right (45).</summary>
    private const float diagonal = 45f;

    /// <summary>
    /// Only turns the shapes of the fight's sword sprite, so a change to that sprite shows in the
    /// menu as well.
    /// </summary>
    public static List<SpriteShape> Sword() => IconPen.Placed(WeaponSprites.Sword().Shapes, Vector2.Zero, diagonal);

    public static List<SpriteShape> Hammer() => IconPen.Placed(WeaponSprites.Hammer().Shapes, Vector2.Zero, diagonal);

    public static List<SpriteShape> Dagger() => IconPen.Placed(DaggerSprites.Dagger().Shapes, Vector2.Zero, diagonal);

    /// <summary>
    /// A curved blade along +x with its wrapped grip on the negative side and the guard at x =
    /// 0.24, where the two meet.
    /// </summary>
    public static List<SpriteShape> Katana()
    {
        // The blade bows gently toward its back edge (+y) as it runs out from the guard.
        static Vector2 Spine(float x, float side) => new(x, (0.045f * x * x) + side);
        // Nine points from x = 0.28 to 2.44. The side offset is added to y after the bow, so back
        // and edge stay 0.17 apart in y all along: at x = 2.44 the bow is about 0.27, which puts
        // the back at 0.35 and the edge at 0.18.
        var back = Enumerable.Range(0, 9).Select(i => Spine(0.28f + (i * 0.27f), 0.085f)).ToArray();
        // Reversed so that the outline runs out along the back, round the tip and home along the
        // edge; in the same direction as the back it would cross itself.
        var edge = Enumerable.Range(0, 9).Select(i => Spine(0.28f + (i * 0.27f), -0.085f)).Reverse().ToArray();
        // The tip's offset of 0.05 lies nearer the back (0.085) than the edge (−0.085), which
        // gives the point its slant.
        var tip = Spine(2.78f, 0.05f);
        List<SpriteShape> shapes =
        [
            SpriteShape.Polygon(Palette.Steel, [.. back, tip, .. edge]),
            SpriteShape.Line(Palette.SteelShine, 0.035f, [.. Enumerable.Range(0, 8).Select(i => Spine(0.4f + (i * 0.27f), -0.035f))]),
            SpriteShape.Capsule(new Vector2(-0.9f, 0f), new Vector2(0.2f, 0f), 0.095f, IconPalette.HiltWrap),
        ];
        // Five diamonds, starting at x = −0.78, −0.58, −0.38, −0.18 and 0.02. The last ends at
        // 0.16, still on the wrap, which runs to 0.2.
        for (var x = -0.78f; x < 0.12f; x += 0.2f)
        {
            shapes.Add(SpriteShape.Polygon(IconPalette.HiltDiamond, new Vector2(x, 0f), new Vector2(x + 0.07f, 0.06f), new Vector2(x + 0.14f, 0f), new Vector2(x + 0.07f, -0.06f)));
        }

        shapes.Add(SpriteShape.RoundedRect(new Vector2(-0.95f, 0f), new Vector2(0.08f, 0.22f), 0.03f, Palette.Gold));
        // The dark ellipse goes in first and the slightly smaller gold one over it, so the dark
        // shows only as a rim; swapped, it would hide the gold.
        shapes.Add(IconPen.Ellipse(new Vector2(0.24f, 0f), new Vector2(0.07f, 0.26f), Palette.Outline));
        shapes.Add(IconPen.Ellipse(new Vector2(0.24f, 0f), new Vector2(0.045f, 0.22f), Palette.Gold));
        // Less than the usual 45 because the bow already lifts the tip: the line from pommel to
        // tip rises about 6 degrees, so it ends up near 46.
        return IconPen.Placed(shapes, Vector2.Zero, 40f);
    }

    public static List<SpriteShape> LightSword()
    {
        // Glow, beam and core share their start but get thinner and shorter in that order, so each
        // leaves a border of the one below. The hilt follows them and covers the start at x = 0.2.
        List<SpriteShape> shapes =
        [
            SpriteShape.Capsule(new Vector2(0.2f, 0f), new Vector2(2.5f, 0f), 0.2f, IconPalette.BeamGlow),
            SpriteShape.Capsule(new Vector2(0.2f, 0f), new Vector2(2.45f, 0f), 0.1f, IconPalette.Beam),
            SpriteShape.Capsule(new Vector2(0.2f, 0f), new Vector2(2.4f, 0f), 0.045f, IconPalette.BeamCore),
            SpriteShape.RoundedRect(new Vector2(-0.25f, 0f), new Vector2(0.95f, 0.22f), 0.05f, Palette.IronLight),
            SpriteShape.RoundedRect(new Vector2(0.24f, 0f), new Vector2(0.16f, 0.28f), 0.04f, Palette.Iron),
            SpriteShape.RoundedRect(new Vector2(-0.78f, 0f), new Vector2(0.12f, 0.26f), 0.04f, Palette.Iron),
        ];
        // Six grip bars, from x = −0.58 to 0.02, as tall as the hilt (0.22) so that they cross it
        // from side to side.
        for (var x = -0.58f; x < 0.05f; x += 0.12f)
        {
            shapes.Add(SpriteShape.Rect(new Vector2(x, 0f), new Vector2(0.05f, 0.22f), Palette.Outline));
        }

        // Sits on the last grip bar, so it has to be added after the loop.
        shapes.Add(SpriteShape.Rect(new Vector2(0.02f, 0.07f), new Vector2(0.08f, 0.06f), IconPalette.Warhead));
        return IconPen.Placed(shapes, Vector2.Zero, diagonal);
    }

    public static List<SpriteShape> Spear()
    {
        // The tassel comes before the iron collar, which covers its narrow end at x = 1.08. The
        // darker polygon retraces the lower outline of the steel head and closes along y = 0,
        // shading just that half; if the head's points move, these must move with them.
        List<SpriteShape> shapes =
        [
            SpriteShape.Capsule(new Vector2(-1.7f, 0f), new Vector2(1.2f, 0f), 0.075f, Palette.Wood),
            SpriteShape.Polygon(IconPalette.Tassel, new Vector2(1.08f, 0.04f), new Vector2(0.7f, 0.3f), new Vector2(0.62f, 0.18f), new Vector2(0.7f, 0.02f), new Vector2(0.62f, -0.18f), new Vector2(0.7f, -0.3f), new Vector2(1.08f, -0.04f)),
            SpriteShape.RoundedRect(new Vector2(1.16f, 0f), new Vector2(0.2f, 0.2f), 0.04f, Palette.Iron),
            SpriteShape.Polygon(Palette.Steel, new Vector2(1.24f, 0f), new Vector2(1.45f, 0.18f), new Vector2(1.8f, 0.13f), new Vector2(2.15f, 0f), new Vector2(1.8f, -0.13f), new Vector2(1.45f, -0.18f)),
            SpriteShape.Polygon(Palette.SteelEdge, new Vector2(1.24f, 0f), new Vector2(2.15f, 0f), new Vector2(1.8f, -0.13f), new Vector2(1.45f, -0.18f)),
            SpriteShape.Line(Palette.SteelShine, 0.03f, new Vector2(1.42f, 0.06f), new Vector2(1.85f, 0.04f)),
            SpriteShape.RoundedRect(new Vector2(-1.72f, 0f), new Vector2(0.12f, 0.18f), 0.04f, Palette.Iron),
        ];
        return IconPen.Placed(shapes, Vector2.Zero, diagonal);
    }

    /// <summary>A jousting lance: a long striped cone behind a round guard; the fight's own picture, its tip turned from −y to lie across the icon.</summary>
    public static List<SpriteShape> Lance() => IconPen.Placed(LanceSprites.Icon(), Vector2.Zero, 38f + 90f);

    public static List<SpriteShape> Axe()
    {
        // Runs from the top of the cutting edge to the bottom, so it can be dropped between the
        // two socket points (y = 0.86 and 0.6) as one unbroken outline.
        var edge = IconPen.ArcPoints(new Vector2(0.02f, 0.72f), 0.7f, 44f, -44f, 10);
        // Upright, with the head on the +x side. The shaded polygon takes the arc from index 5 on,
        // its lower part; that index goes with the count of 10 given above, so changing the count
        // moves the split.
        List<SpriteShape> shapes =
        [
            SpriteShape.Capsule(new Vector2(0f, -1.25f), new Vector2(0f, 1f), 0.085f, Palette.Wood),
            SpriteShape.Line(Palette.WoodDark, 0.05f, new Vector2(-0.085f, -0.95f), new Vector2(0.085f, -0.85f)),
            SpriteShape.Line(Palette.WoodDark, 0.05f, new Vector2(-0.085f, -0.8f), new Vector2(0.085f, -0.7f)),
            SpriteShape.Polygon(Palette.Steel, [new Vector2(0.05f, 0.86f), .. edge, new Vector2(0.05f, 0.6f)]),
            SpriteShape.Polygon(Palette.SteelEdge, [new Vector2(0.05f, 0.73f), .. edge[5..], new Vector2(0.05f, 0.6f)]),
            IconPen.Arc(new Vector2(0.02f, 0.72f), 0.62f, 38f, -38f, 0.05f, Palette.SteelShine, 8),
            SpriteShape.RoundedRect(new Vector2(-0.02f, 0.74f), new Vector2(0.34f, 0.34f), 0.05f, Palette.Iron),
            SpriteShape.RoundedRect(new Vector2(-0.02f, 0.74f), new Vector2(0.12f, 0.2f), 0.03f, Palette.IronLight),
        ];
        return IconPen.Placed(shapes, Vector2.Zero, -30f);
    }

    public static List<SpriteShape> Scythe()
    {
        // The outer curve runs from the shaft to the tip at (−1.55, 0.55), and the inner one
        // starts at that tip and runs back. Joined, they go once round the blade; the inner
        // curve's first point is dropped because it repeats the tip.
        var outer = IconPen.Curve(new Vector2(-0.02f, 1.42f), new Vector2(-0.95f, 1.62f), new Vector2(-1.55f, 0.55f), 12);
        var inner = IconPen.Curve(new Vector2(-1.55f, 0.55f), new Vector2(-0.85f, 1.22f), new Vector2(-0.06f, 1.06f), 12);
        var shine = IconPen.Curve(new Vector2(-1.3f, 0.75f), new Vector2(-0.8f, 1.28f), new Vector2(-0.2f, 1.16f), 8);
        List<SpriteShape> shapes =
        [
            SpriteShape.Capsule(new Vector2(0.35f, -1.35f), new Vector2(-0.05f, 1.3f), 0.08f, Palette.Wood),
            SpriteShape.Capsule(new Vector2(0.14f, -0.05f), new Vector2(0.5f, 0.05f), 0.07f, Palette.WoodDark),
            SpriteShape.Polygon(Palette.Steel, [.. outer, .. inner[1..]]),
            SpriteShape.Line(Palette.SteelShine, 0.05f, shine),
            SpriteShape.RoundedRect(new Vector2(-0.05f, 1.22f), new Vector2(0.24f, 0.3f), 0.05f, Palette.Iron),
        ];
        // The shaft is drawn leaning about 8.6 degrees to the left (0.4 across over 2.65 up), so
        // this turn leaves it almost upright.
        return IconPen.Placed(shapes, Vector2.Zero, -8f);
    }
}
