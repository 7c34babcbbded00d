/*
 * Builds the menu pictures of the shooting and launching weapons as lists of flat shapes, in
 * coordinates where y points up. Each method starts with a list of fixed shapes, some add repeated
 * or mirrored parts in a loop, and each ends in IconPen.Placed, which returns turned copies in the
 * same order. That order is the drawing order, so parts meant to be tucked behind others come
 * earlier. The barrels lie along +x and a positive turn lifts the muzzle; the hook is drawn
 * upright instead and turned much further. No state is shared between calls.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Rendering;
using C = WobbleDuel.Content.Menu.IconPalette;
using S = WobbleDuel.Engine.Rendering.SpriteShape;

namespace WobbleDuel.Content.Menu.Icons;

/// <summary>The icons of the weapons that shoot or launch: seen from the side, muzzle to the right.</summary>
internal static class GunIcons
{
    /// <summary>
    /// Builds from the grip up to the slide, so the metal parts overlap the top of the grip. The
    /// turn of 12 degrees raises the muzzle: a point one unit along the barrel ends near (0.98,
    /// 0.21).
    /// </summary>
    public static List<S> Pistol()
    {
        // The guard is the lower half of a circle, from 180 to 360 degrees, which passes through
        // its lowest point at (0.72, -0.07); the trigger line must stay inside it. The three grip
        // lines start further left as they go down, to follow the slant of the grip.
        List<S> shapes =
        [
            S.Polygon(Palette.Grip, new Vector2(0.1f, 0.14f), new Vector2(0.55f, 0.14f), new Vector2(0.42f, -0.62f), new Vector2(-0.05f, -0.62f)),
            S.Line(Palette.WoodDark, 0.04f, new Vector2(0.12f, -0.05f), new Vector2(0.42f, -0.05f)),
            S.Line(Palette.WoodDark, 0.04f, new Vector2(0.08f, -0.22f), new Vector2(0.39f, -0.22f)),
            S.Line(Palette.WoodDark, 0.04f, new Vector2(0.05f, -0.39f), new Vector2(0.36f, -0.39f)),
            IconPen.Arc(new Vector2(0.72f, 0.1f), 0.17f, 180f, 360f, 0.05f, C.Gunmetal, 8),
            S.Line(C.Gunmetal, 0.05f, new Vector2(0.7f, 0.12f), new Vector2(0.66f, -0.02f)),
            S.RoundedRect(new Vector2(0.7f, 0.2f), new Vector2(1.2f, 0.16f), 0.03f, C.GunmetalLight),
            S.RoundedRect(new Vector2(0.72f, 0.4f), new Vector2(1.34f, 0.3f), 0.05f, C.Gunmetal),
            S.Rect(new Vector2(1.33f, 0.58f), new Vector2(0.07f, 0.07f), C.Gunmetal),
            S.Rect(new Vector2(0.13f, 0.58f), new Vector2(0.1f, 0.07f), C.Gunmetal),
            S.Line(C.GunmetalLight, 0.03f, new Vector2(0.22f, 0.3f), new Vector2(0.22f, 0.5f)),
            S.Line(C.GunmetalLight, 0.03f, new Vector2(0.3f, 0.3f), new Vector2(0.3f, 0.5f)),
            S.Line(C.GunmetalLight, 0.03f, new Vector2(0.38f, 0.3f), new Vector2(0.38f, 0.5f)),
            S.Line(Palette.SteelShine, 0.03f, new Vector2(0.5f, 0.5f), new Vector2(1.3f, 0.5f)),
        ];
        return IconPen.Placed(shapes, Vector2.Zero, 12f);
    }

    /// <summary>
    /// Drawn level and then raised by 32 degrees, so the long barrel runs up the diagonal.
    /// Everything, lens included, is given in level coordinates and turned once at the end.
    /// </summary>
    public static List<S> SniperRifle()
    {
        // Both legs of the stand start at (1.15, 0.02) and come first, so the barrel drawn later
        // hides their joint. The two mounts likewise come before the scope tube that rests on
        // them. The lens is an ellipse much taller than wide, 0.13 against 0.045, because it is
        // seen nearly edge on.
        List<S> shapes =
        [
            S.Line(C.Gunmetal, 0.05f, new Vector2(1.15f, 0.02f), new Vector2(0.98f, -0.4f)),
            S.Line(C.Gunmetal, 0.05f, new Vector2(1.15f, 0.02f), new Vector2(1.32f, -0.4f)),
            S.Polygon(C.OliveDark, new Vector2(-1.75f, -0.36f), new Vector2(-1.75f, 0.16f), new Vector2(-1.2f, 0.14f), new Vector2(-0.55f, 0.17f), new Vector2(-0.55f, -0.12f), new Vector2(-0.85f, -0.12f), new Vector2(-1.05f, -0.38f)),
            S.Polygon(C.Olive, new Vector2(-0.62f, -0.1f), new Vector2(-0.5f, -0.42f), new Vector2(-0.3f, -0.42f), new Vector2(-0.38f, -0.1f)),
            S.RoundedRect(new Vector2(0f, 0.03f), new Vector2(1.2f, 0.3f), 0.05f, C.Olive),
            S.Rect(new Vector2(0.1f, -0.17f), new Vector2(0.2f, 0.22f), C.Gunmetal),
            S.Capsule(new Vector2(0.55f, 0.04f), new Vector2(2.15f, 0.04f), 0.065f, C.Gunmetal),
            S.RoundedRect(new Vector2(2.18f, 0.04f), new Vector2(0.22f, 0.19f), 0.04f, C.Gunmetal),
            S.Rect(new Vector2(-0.15f, 0.22f), new Vector2(0.08f, 0.12f), C.Gunmetal),
            S.Rect(new Vector2(0.25f, 0.22f), new Vector2(0.08f, 0.12f), C.Gunmetal),
            S.Capsule(new Vector2(-0.38f, 0.38f), new Vector2(0.48f, 0.38f), 0.13f, C.Gunmetal),
            S.RoundedRect(new Vector2(0.52f, 0.38f), new Vector2(0.14f, 0.34f), 0.04f, C.Gunmetal),
            IconPen.Ellipse(new Vector2(0.58f, 0.38f), new Vector2(0.045f, 0.13f), C.ScopeGlass),
            S.Line(C.GunmetalLight, 0.035f, new Vector2(-0.3f, 0.45f), new Vector2(0.4f, 0.45f)),
            S.Circle(new Vector2(-0.05f, -0.12f), 0.05f, C.Gunmetal),
        ];
        return IconPen.Placed(shapes, Vector2.Zero, 32f);
    }

    /// <summary>
    /// Draws the parts behind the tube first, then the tube, then the bands and the sight on it.
    /// The turn of 30 degrees raises the warhead's end.
    /// </summary>
    public static List<S> RocketLauncher()
    {
        // The warhead, both grips and the rear cone come before the tube and its bands, which hide
        // the edges where they join. The cone widens backward, from 0.22 to 0.30 on either side of
        // the axis. The sight stands on the tube's top, with its foot at y = 0.22.
        List<S> shapes =
        [
            S.Polygon(C.Warhead, new Vector2(1.15f, 0.17f), new Vector2(1.45f, 0.14f), new Vector2(1.72f, 0f), new Vector2(1.45f, -0.14f), new Vector2(1.15f, -0.17f)),
            S.Line(Palette.Spark, 0.04f, new Vector2(1.3f, 0.08f), new Vector2(1.55f, 0.05f)),
            S.Polygon(C.OliveDark, new Vector2(-0.3f, -0.2f), new Vector2(-0.05f, -0.2f), new Vector2(-0.12f, -0.62f), new Vector2(-0.34f, -0.62f)),
            S.Polygon(C.OliveDark, new Vector2(0.35f, -0.2f), new Vector2(0.58f, -0.2f), new Vector2(0.5f, -0.5f), new Vector2(0.3f, -0.5f)),
            S.Polygon(C.OliveDark, new Vector2(-1.55f, 0.3f), new Vector2(-1.2f, 0.22f), new Vector2(-1.2f, -0.22f), new Vector2(-1.55f, -0.3f)),
            S.RoundedRect(new Vector2(0f, 0f), new Vector2(2.4f, 0.44f), 0.06f, C.Olive),
            S.Rect(new Vector2(-0.65f, 0f), new Vector2(0.12f, 0.44f), C.OliveDark),
            S.Rect(new Vector2(0.7f, 0f), new Vector2(0.12f, 0.44f), C.OliveDark),
            S.RoundedRect(new Vector2(1.18f, 0f), new Vector2(0.1f, 0.5f), 0.03f, C.OliveDark),
            S.Line(C.Ice, 0.04f, new Vector2(-1.05f, 0.13f), new Vector2(1.05f, 0.13f)),
            S.Polygon(C.Gunmetal, new Vector2(0.05f, 0.22f), new Vector2(0.12f, 0.42f), new Vector2(0.32f, 0.42f), new Vector2(0.38f, 0.22f)),
            S.Rect(new Vector2(0.22f, 0.36f), new Vector2(0.12f, 0.08f), C.ScopeGlass),
        ];
        return IconPen.Placed(shapes, Vector2.Zero, 30f);
    }

    /// <summary>A white portal gun with its blue tip lit, a blue and an orange portal open before it.</summary>
    public static List<S> PortalGun()
    {
        // The portals are hazes with rings drawn over them. The orange haze has an alpha of 0.35,
        // so IconPen.Outlined would give it no dark edge, while an opaque ring would get one. At
        // the gun's tip the glow, the blue core and the shine shrink from 0.2 to 0.12 to 0.05, so
        // each leaves part of the one below visible.
        List<S> shapes =
        [
            IconPen.Ellipse(new Vector2(1.45f, 0.55f), new Vector2(0.22f, 0.38f), C.PortalGlow, 20f),
            S.Ring(new Vector2(1.45f, 0.55f), 0.3f, 0.08f, C.PortalBlue),
            IconPen.Ellipse(new Vector2(1.55f, -0.45f), new Vector2(0.16f, 0.3f), C.PortalOrange.WithAlpha(0.35f), -15f),
            S.Ring(new Vector2(1.55f, -0.45f), 0.24f, 0.07f, C.PortalOrange),
            S.Polygon(C.Gunmetal, new Vector2(-0.25f, -0.15f), new Vector2(0.1f, -0.15f), new Vector2(0f, -0.7f), new Vector2(-0.3f, -0.7f)),
            S.Polygon(C.PortalBody, new Vector2(-0.1f, 0.28f), new Vector2(0.75f, 0.18f), new Vector2(0.75f, -0.14f), new Vector2(-0.1f, -0.24f)),
            IconPen.Ellipse(new Vector2(-0.45f, 0.02f), new Vector2(0.55f, 0.42f), C.PortalBody),
            S.Line(C.Gunmetal, 0.06f, new Vector2(-0.6f, 0.42f), new Vector2(-0.6f, -0.38f)),
            IconPen.Arc(new Vector2(-0.45f, 0.02f), 0.3f, 110f, 170f, 0.06f, Palette.White, 5),
            S.Circle(new Vector2(0.85f, 0.02f), 0.2f, C.PortalGlow),
            S.Circle(new Vector2(0.82f, 0.02f), 0.12f, C.PortalBlue),
            S.Circle(new Vector2(0.8f, 0.05f), 0.05f, C.IceShine),
        ];
        // One prong above the barrel and one below. They are added after the fixed shapes, so they
        // lie over the body and the lit tip.
        foreach (var y in new[] { 0.22f, -0.18f })
        {
            // Multiplying y by 1.35 pushes the point away from the axis whatever its sign: 0.22
            // becomes about 0.30 and -0.18 about -0.24, so the prongs spread apart.
            shapes.Add(S.Polygon(C.Gunmetal, new Vector2(0.6f, y - 0.05f), new Vector2(1.05f, y * 1.35f), new Vector2(0.62f, y + 0.05f)));
        }

        return IconPen.Placed(shapes, Vector2.Zero, 10f);
    }

    /// <summary>A frosty cannon with an iceberg bursting from its muzzle.</summary>
    public static List<S> IcebergCannon()
    {
        // Corners of the iceberg, clockwise from the one nearest the muzzle. The facets below pick
        // them by index, so inserting or reordering corners would distort the shading.
        Vector2[] berg = [new(0.9f, 0.08f), new(1.12f, 0.6f), new(1.48f, 0.82f), new(1.82f, 0.4f), new(1.78f, -0.18f), new(1.38f, -0.48f), new(0.98f, -0.3f)];
        // The whole berg is laid down dark, then lighter facets go on top. The point (1.42, 0.02)
        // is both the inner corner of the light facet and the start of the crease to berg[5], so
        // change it in both places. The barrel is shaded the same way: a dark full shape, then a
        // light part that reuses its upper corners and stops at y = 0.02.
        List<S> shapes =
        [
            S.Polygon(C.IceDeep, [.. berg]),
            S.Polygon(C.Ice, berg[0], berg[1], berg[2], berg[3], new Vector2(1.42f, 0.02f)),
            S.Polygon(C.IceShine, berg[1], berg[2], new Vector2(1.36f, 0.4f)),
            S.Line(C.IceShine, 0.04f, new Vector2(1.42f, 0.02f), berg[5]),
            S.Polygon(C.IceDeep, new Vector2(-0.95f, 0.26f), new Vector2(0.72f, 0.36f), new Vector2(0.72f, -0.36f), new Vector2(-0.95f, -0.26f)),
            S.Polygon(C.Ice, new Vector2(-0.95f, 0.26f), new Vector2(0.72f, 0.36f), new Vector2(0.72f, 0.02f), new Vector2(-0.95f, 0.02f)),
            S.RoundedRect(new Vector2(0.76f, 0f), new Vector2(0.16f, 0.86f), 0.05f, C.IceDeep),
            S.RoundedRect(new Vector2(-0.35f, 0f), new Vector2(0.12f, 0.6f), 0.04f, C.IceShine),
            S.Circle(new Vector2(-1.05f, 0f), 0.22f, C.IceDeep),
            S.Circle(new Vector2(-1.1f, 0.06f), 0.08f, C.IceShine),
            S.Polygon(Palette.Iron, new Vector2(-0.6f, -0.24f), new Vector2(-0.3f, -0.24f), new Vector2(-0.4f, -0.7f), new Vector2(-0.65f, -0.7f)),
            IconPen.Glint(new Vector2(1.66f, 0.78f), 0.16f, C.IceShine),
            IconPen.Glint(new Vector2(0.3f, 0.62f), 0.1f, C.IceShine),
        ];
        // Turns the cannon and the iceberg together, so the berg stays in front of the raised
        // muzzle.
        return IconPen.Placed(shapes, Vector2.Zero, 20f);
    }

    /// <summary>A three-clawed hook flying claws first, its rope trailing behind.</summary>
    public static List<S> GrapplingHook()
    {
        // Two curves make an S. Their control points lie on one straight line with the joint at
        // (0.05, 1.85), so the rope has no kink there. The second curve drops its first point,
        // which repeats the joint, leaving 17 points.
        var rope = IconPen.Curve(new Vector2(0f, 1.02f), new Vector2(0.5f, 1.45f), new Vector2(0.05f, 1.85f), 8)
            .Concat(IconPen.Curve(new Vector2(0.05f, 1.85f), new Vector2(-0.4f, 2.25f), new Vector2(0.1f, 2.6f), 8)[1..]).ToArray();
        // The rope goes in first so that its strand marks and then the iron ring are drawn over
        // it.
        List<S> shapes =
        [
            S.Line(C.Rope, 0.11f, rope),
        ];
        // Marks every other point, from 1 to 15, which gives eight marks. The two ends are left
        // out because each mark needs a neighbour on both sides.
        for (var i = 1; i < rope.Length - 1; i += 2)
        {
            // The rope's direction at this point, taken from its neighbours. Both curves climb in
            // y all the way, so the difference is never zero; normalizing a zero vector would give
            // NaN.
            var along = Vector2.Normalize(rope[i + 1] - rope[i - 1]);
            // Perpendicular to the rope and 0.055 long, half its thickness of 0.11, so a mark
            // reaches from one edge to the other.
            var across = new Vector2(-along.Y, along.X) * 0.055f;
            // The small shift along the rope slants the mark like a twisted strand. Where the rope
            // runs straight up, the mark goes from 0.055 right and 0.025 below the point to 0.055
            // left and 0.025 above it.
            shapes.Add(S.Line(C.RopeDark, 0.03f, rope[i] - across - (along * 0.025f), rope[i] + across + (along * 0.025f)));
        }

        shapes.Add(S.Ring(new Vector2(0f, 0.92f), 0.15f, 0.075f, Palette.Iron));
        shapes.Add(S.Capsule(new Vector2(0f, -0.3f), new Vector2(0f, 0.78f), 0.1f, Palette.Iron));
        // The sign mirrors the claw across the shank. It multiplies only x values, so both claws
        // have the same height.
        foreach (var side in new[] { -1f, 1f })
        {
            var claw = IconPen.Curve(new Vector2(0f, -0.32f), new Vector2(0.78f * side, -0.52f), new Vector2(0.74f * side, 0.2f), 8);
            shapes.Add(S.Line(Palette.Iron, 0.14f, claw));
            var tip = claw[^1];
            // The base is 0.18 wide, a little more than the claw's stroke of 0.14, so it covers
            // the stroke's end. The point leans inward: on the right it lies at (0.69, 0.46).
            shapes.Add(S.Polygon(Palette.IronLight, tip + new Vector2(-0.09f, -0.03f), tip + new Vector2(0.09f, -0.03f), tip + new Vector2(-0.05f * side, 0.26f)));
        }

        // The third claw, pointing straight down from the foot of the shank. It is added after the
        // side claws and covers the spot where they meet.
        shapes.Add(S.Polygon(Palette.IronLight, new Vector2(-0.09f, -0.34f), new Vector2(0.09f, -0.34f), new Vector2(0f, -0.66f)));
        shapes.Add(S.Line(Palette.IronLight, 0.035f, new Vector2(-0.03f, -0.12f), new Vector2(-0.03f, 0.68f)));
        // The hook was drawn with its rope upward. Turning by 145 degrees sends straight down to
        // about (0.57, 0.82), so the claws lead to the upper right and the rope trails to the
        // lower left.
        return IconPen.Placed(shapes, Vector2.Zero, 145f);
    }
}
