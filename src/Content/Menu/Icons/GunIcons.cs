/*
 * Builds the menu pictures of the weapons that shoot or launch as lists of shapes, painted in list
 * order so that later ones cover the joints of earlier ones. The guns are laid out level with the
 * muzzle toward +x, and IconPen.Placed then turns the finished list by 10 to 32 degrees so that
 * the muzzle points up. The hook is the exception: it is laid out claws down with its rope above,
 * and needs a much larger turn. Repeated or mirrored parts are added in loops before that turn, in
 * the same untilted units. The methods don't depend on one another.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Menu.Icons;

/// <summary>The icons of the weapons that shoot or launch: seen from the side, muzzle to the right.</summary>
internal static class GunIcons
{
    /// <summary>
    /// Built around a slide from x = 0.05 to 1.39, with the grip under its rear end.
    /// </summary>
    public static List<SpriteShape> Pistol()
    {
        // The guard is the lower half of a circle (180 to 360 degrees), placed before the frame so
        // that its open ends tuck in under it. The slide comes after the frame and overlaps it by
        // 0.03, from y = 0.25 to 0.28, which leaves no gap. The two sights start at y = 0.545,
        // just below the slide's top at 0.55, for the same reason.
        List<SpriteShape> shapes =
        [
            SpriteShape.Polygon(Palette.Grip, new Vector2(0.1f, 0.14f), new Vector2(0.55f, 0.14f), new Vector2(0.42f, -0.62f), new Vector2(-0.05f, -0.62f)),
            SpriteShape.Line(Palette.WoodDark, 0.04f, new Vector2(0.12f, -0.05f), new Vector2(0.42f, -0.05f)),
            SpriteShape.Line(Palette.WoodDark, 0.04f, new Vector2(0.08f, -0.22f), new Vector2(0.39f, -0.22f)),
            SpriteShape.Line(Palette.WoodDark, 0.04f, new Vector2(0.05f, -0.39f), new Vector2(0.36f, -0.39f)),
            IconPen.Arc(new Vector2(0.72f, 0.1f), 0.17f, 180f, 360f, 0.05f, IconPalette.Gunmetal, 8),
            SpriteShape.Line(IconPalette.Gunmetal, 0.05f, new Vector2(0.7f, 0.12f), new Vector2(0.66f, -0.02f)),
            SpriteShape.RoundedRect(new Vector2(0.7f, 0.2f), new Vector2(1.2f, 0.16f), 0.03f, IconPalette.GunmetalLight),
            SpriteShape.RoundedRect(new Vector2(0.72f, 0.4f), new Vector2(1.34f, 0.3f), 0.05f, IconPalette.Gunmetal),
            SpriteShape.Rect(new Vector2(1.33f, 0.58f), new Vector2(0.07f, 0.07f), IconPalette.Gunmetal),
            SpriteShape.Rect(new Vector2(0.13f, 0.58f), new Vector2(0.1f, 0.07f), IconPalette.Gunmetal),
            SpriteShape.Line(IconPalette.GunmetalLight, 0.03f, new Vector2(0.22f, 0.3f), new Vector2(0.22f, 0.5f)),
            SpriteShape.Line(IconPalette.GunmetalLight, 0.03f, new Vector2(0.3f, 0.3f), new Vector2(0.3f, 0.5f)),
            SpriteShape.Line(IconPalette.GunmetalLight, 0.03f, new Vector2(0.38f, 0.3f), new Vector2(0.38f, 0.5f)),
            SpriteShape.Line(Palette.SteelShine, 0.03f, new Vector2(0.5f, 0.5f), new Vector2(1.3f, 0.5f)),
        ];
        return IconPen.Placed(shapes, Vector2.Zero, 12f);
    }

    public static List<SpriteShape> SniperRifle()
    {
        // The two legs go first, so the barrel hides the point they share at (1.15, 0.02). Stock
        // and grip come before the receiver, which spans x = −0.6 to 0.6 and covers their front
        // ends. The scope's mounts run from y = 0.16 to 0.28: they start inside the receiver,
        // whose top is at 0.18, and end under the scope tube, which is painted after them.
        List<SpriteShape> shapes =
        [
            SpriteShape.Line(IconPalette.Gunmetal, 0.05f, new Vector2(1.15f, 0.02f), new Vector2(0.98f, -0.4f)),
            SpriteShape.Line(IconPalette.Gunmetal, 0.05f, new Vector2(1.15f, 0.02f), new Vector2(1.32f, -0.4f)),
            SpriteShape.Polygon(IconPalette.OliveDark, new Vector2(-1.75f, -0.36f), new Vector2(-1.75f, 0.16f), new Vector2(-1.2f, 0.14f), new Vector2(-0.55f, 0.17f), new Vector2(-0.55f, -0.12f), new Vector2(-0.85f, -0.12f), new Vector2(-1.05f, -0.38f)),
            SpriteShape.Polygon(IconPalette.Olive, new Vector2(-0.62f, -0.1f), new Vector2(-0.5f, -0.42f), new Vector2(-0.3f, -0.42f), new Vector2(-0.38f, -0.1f)),
            SpriteShape.RoundedRect(new Vector2(0f, 0.03f), new Vector2(1.2f, 0.3f), 0.05f, IconPalette.Olive),
            SpriteShape.Rect(new Vector2(0.1f, -0.17f), new Vector2(0.2f, 0.22f), IconPalette.Gunmetal),
            SpriteShape.Capsule(new Vector2(0.55f, 0.04f), new Vector2(2.15f, 0.04f), 0.065f, IconPalette.Gunmetal),
            SpriteShape.RoundedRect(new Vector2(2.18f, 0.04f), new Vector2(0.22f, 0.19f), 0.04f, IconPalette.Gunmetal),
            SpriteShape.Rect(new Vector2(-0.15f, 0.22f), new Vector2(0.08f, 0.12f), IconPalette.Gunmetal),
            SpriteShape.Rect(new Vector2(0.25f, 0.22f), new Vector2(0.08f, 0.12f), IconPalette.Gunmetal),
            SpriteShape.Capsule(new Vector2(-0.38f, 0.38f), new Vector2(0.48f, 0.38f), 0.13f, IconPalette.Gunmetal),
            SpriteShape.RoundedRect(new Vector2(0.52f, 0.38f), new Vector2(0.14f, 0.34f), 0.04f, IconPalette.Gunmetal),
            IconPen.Ellipse(new Vector2(0.58f, 0.38f), new Vector2(0.045f, 0.13f), IconPalette.ScopeGlass),
            SpriteShape.Line(IconPalette.GunmetalLight, 0.035f, new Vector2(-0.3f, 0.45f), new Vector2(0.4f, 0.45f)),
            SpriteShape.Circle(new Vector2(-0.05f, -0.12f), 0.05f, IconPalette.Gunmetal),
        ];
        return IconPen.Placed(shapes, Vector2.Zero, 32f);
    }

    public static List<SpriteShape> RocketLauncher()
    {
        // The warhead comes first and starts at x = 1.15, behind the tube's front end at 1.2, so
        // the tube and its muzzle ring hide its flat back. At the rear the cone meets the tube at
        // x = −1.2 with the same half height, 0.22, and widens to 0.3. The sight's base stands on
        // the tube's top, also at y = 0.22; a thicker or thinner tube means moving all of these.
        List<SpriteShape> shapes =
        [
            SpriteShape.Polygon(IconPalette.Warhead, new Vector2(1.15f, 0.17f), new Vector2(1.45f, 0.14f), new Vector2(1.72f, 0f), new Vector2(1.45f, -0.14f), new Vector2(1.15f, -0.17f)),
            SpriteShape.Line(Palette.Spark, 0.04f, new Vector2(1.3f, 0.08f), new Vector2(1.55f, 0.05f)),
            SpriteShape.Polygon(IconPalette.OliveDark, new Vector2(-0.3f, -0.2f), new Vector2(-0.05f, -0.2f), new Vector2(-0.12f, -0.62f), new Vector2(-0.34f, -0.62f)),
            SpriteShape.Polygon(IconPalette.OliveDark, new Vector2(0.35f, -0.2f), new Vector2(0.58f, -0.2f), new Vector2(0.5f, -0.5f), new Vector2(0.3f, -0.5f)),
            SpriteShape.Polygon(IconPalette.OliveDark, new Vector2(-1.55f, 0.3f), new Vector2(-1.2f, 0.22f), new Vector2(-1.2f, -0.22f), new Vector2(-1.55f, -0.3f)),
            SpriteShape.RoundedRect(new Vector2(0f, 0f), new Vector2(2.4f, 0.44f), 0.06f, IconPalette.Olive),
            SpriteShape.Rect(new Vector2(-0.65f, 0f), new Vector2(0.12f, 0.44f), IconPalette.OliveDark),
            SpriteShape.Rect(new Vector2(0.7f, 0f), new Vector2(0.12f, 0.44f), IconPalette.OliveDark),
            SpriteShape.RoundedRect(new Vector2(1.18f, 0f), new Vector2(0.1f, 0.5f), 0.03f, IconPalette.OliveDark),
            SpriteShape.Line(IconPalette.Ice, 0.04f, new Vector2(-1.05f, 0.13f), new Vector2(1.05f, 0.13f)),
            SpriteShape.Polygon(IconPalette.Gunmetal, new Vector2(0.05f, 0.22f), new Vector2(0.12f, 0.42f), new Vector2(0.32f, 0.42f), new Vector2(0.38f, 0.22f)),
            SpriteShape.Rect(new Vector2(0.22f, 0.36f), new Vector2(0.12f, 0.08f), IconPalette.ScopeGlass),
        ];
        return IconPen.Placed(shapes, Vector2.Zero, 30f);
    }

    /// <summary>A white portal gun with its blue tip lit, a blue and an orange portal open before it.</summary>
    public static List<SpriteShape> PortalGun()
    {
        // The portals go first, to lie behind the gun, each with its soft fill under its ring. The
        // tip is lit by three circles that get smaller and paler toward the top of the pile: glow
        // 0.2, blue 0.12, shine 0.05.
        List<SpriteShape> shapes =
        [
            IconPen.Ellipse(new Vector2(1.45f, 0.55f), new Vector2(0.22f, 0.38f), IconPalette.PortalGlow, 20f),
            SpriteShape.Ring(new Vector2(1.45f, 0.55f), 0.3f, 0.08f, IconPalette.PortalBlue),
            IconPen.Ellipse(new Vector2(1.55f, -0.45f), new Vector2(0.16f, 0.3f), IconPalette.PortalOrange.WithAlpha(0.35f), -15f),
            SpriteShape.Ring(new Vector2(1.55f, -0.45f), 0.24f, 0.07f, IconPalette.PortalOrange),
            SpriteShape.Polygon(IconPalette.Gunmetal, new Vector2(-0.25f, -0.15f), new Vector2(0.1f, -0.15f), new Vector2(0f, -0.7f), new Vector2(-0.3f, -0.7f)),
            SpriteShape.Polygon(IconPalette.PortalBody, new Vector2(-0.1f, 0.28f), new Vector2(0.75f, 0.18f), new Vector2(0.75f, -0.14f), new Vector2(-0.1f, -0.24f)),
            IconPen.Ellipse(new Vector2(-0.45f, 0.02f), new Vector2(0.55f, 0.42f), IconPalette.PortalBody),
            SpriteShape.Line(IconPalette.Gunmetal, 0.06f, new Vector2(-0.6f, 0.42f), new Vector2(-0.6f, -0.38f)),
            IconPen.Arc(new Vector2(-0.45f, 0.02f), 0.3f, 110f, 170f, 0.06f, Palette.White, 5),
            SpriteShape.Circle(new Vector2(0.85f, 0.02f), 0.2f, IconPalette.PortalGlow),
            SpriteShape.Circle(new Vector2(0.82f, 0.02f), 0.12f, IconPalette.PortalBlue),
            SpriteShape.Circle(new Vector2(0.8f, 0.05f), 0.05f, IconPalette.IceShine),
        ];
        // One prong above the barrel and one below; the values are the heights of their roots.
        foreach (var y in new[] { 0.22f, -0.18f })
        {
            // Multiplying the root's height by 1.35 moves the point away from the middle on either
            // side, as the sign is kept: 0.22 goes to about 0.30 and −0.18 to about −0.24, so the
            // prongs spread toward the front.
            shapes.Add(SpriteShape.Polygon(IconPalette.Gunmetal, new Vector2(0.6f, y - 0.05f), new Vector2(1.05f, y * 1.35f), new Vector2(0.62f, y + 0.05f)));
        }

        return IconPen.Placed(shapes, Vector2.Zero, 10f);
    }

    /// <summary>A frosty cannon with an iceberg bursting from its muzzle.</summary>
    public static List<SpriteShape> IcebergCannon()
    {
        // The outline of the ice, clockwise from the muzzle side. The facets below pick corners
        // out of it by index, so adding or reordering a point changes them as well.
        Vector2[] berg = [new(0.9f, 0.08f), new(1.12f, 0.6f), new(1.48f, 0.82f), new(1.82f, 0.4f), new(1.78f, -0.18f), new(1.38f, -0.48f), new(0.98f, -0.3f)];
        // The whole berg is filled dark, then lighter facets cover parts of it. The first takes
        // corners 0 to 3 and the inner point (1.42, 0.02), leaving the lower side dark; the crease
        // runs from that inner point to corner 5. The barrel works the same way: a dark shape that
        // widens from 0.26 to 0.36 toward the muzzle, with a light one over it down to y = 0.02.
        List<SpriteShape> shapes =
        [
            SpriteShape.Polygon(IconPalette.IceDeep, [.. berg]),
            SpriteShape.Polygon(IconPalette.Ice, berg[0], berg[1], berg[2], berg[3], new Vector2(1.42f, 0.02f)),
            SpriteShape.Polygon(IconPalette.IceShine, berg[1], berg[2], new Vector2(1.36f, 0.4f)),
            SpriteShape.Line(IconPalette.IceShine, 0.04f, new Vector2(1.42f, 0.02f), berg[5]),
            SpriteShape.Polygon(IconPalette.IceDeep, new Vector2(-0.95f, 0.26f), new Vector2(0.72f, 0.36f), new Vector2(0.72f, -0.36f), new Vector2(-0.95f, -0.26f)),
            SpriteShape.Polygon(IconPalette.Ice, new Vector2(-0.95f, 0.26f), new Vector2(0.72f, 0.36f), new Vector2(0.72f, 0.02f), new Vector2(-0.95f, 0.02f)),
            SpriteShape.RoundedRect(new Vector2(0.76f, 0f), new Vector2(0.16f, 0.86f), 0.05f, IconPalette.IceDeep),
            SpriteShape.RoundedRect(new Vector2(-0.35f, 0f), new Vector2(0.12f, 0.6f), 0.04f, IconPalette.IceShine),
            SpriteShape.Circle(new Vector2(-1.05f, 0f), 0.22f, IconPalette.IceDeep),
            SpriteShape.Circle(new Vector2(-1.1f, 0.06f), 0.08f, IconPalette.IceShine),
            SpriteShape.Polygon(Palette.Iron, new Vector2(-0.6f, -0.24f), new Vector2(-0.3f, -0.24f), new Vector2(-0.4f, -0.7f), new Vector2(-0.65f, -0.7f)),
            IconPen.Glint(new Vector2(1.66f, 0.78f), 0.16f, IconPalette.IceShine),
            IconPen.Glint(new Vector2(0.3f, 0.62f), 0.1f, IconPalette.IceShine),
        ];
        return IconPen.Placed(shapes, Vector2.Zero, 20f);
    }

    /// <summary>A three-clawed hook flying claws first, its rope trailing behind.</summary>
    public static List<SpriteShape> GrapplingHook()
    {
        // Two curves meeting at (0.05, 1.85), the second without its first point so that the joint
        // isn't doubled; a doubled point would upset the directions worked out below. The middle
        // points lie on one line through the joint, (−0.45, 0.4) away on each side, so the rope
        // changes its bend there without a kink.
        var rope = IconPen.Curve(new Vector2(0f, 1.02f), new Vector2(0.5f, 1.45f), new Vector2(0.05f, 1.85f), 8)
            .Concat(IconPen.Curve(new Vector2(0.05f, 1.85f), new Vector2(-0.4f, 2.25f), new Vector2(0.1f, 2.6f), 8)[1..]).ToArray();
        List<SpriteShape> shapes =
        [
            SpriteShape.Line(IconPalette.Rope, 0.11f, rope),
        ];
        // Marks every second point and leaves out both ends, because each mark needs a neighbour
        // on either side.
        for (var i = 1; i < rope.Length - 1; i += 2)
        {
            // The rope's direction at this point, taken from the neighbour before to the one
            // after.
            var along = Vector2.Normalize(rope[i + 1] - rope[i - 1]);
            // A quarter turn from the rope's direction, scaled to 0.055, half the rope's width of
            // 0.11; the two numbers go together.
            var across = new Vector2(-along.Y, along.X) * 0.055f;
            // Goes from one side of the rope to the other, slipping 0.05 along it on the way,
            // which gives the slant of twisted strands. Where the rope runs straight up, the mark
            // goes from (0.055, −0.025) to (−0.055, 0.025) around the point.
            shapes.Add(SpriteShape.Line(IconPalette.RopeDark, 0.03f, rope[i] - across - (along * 0.025f), rope[i] + across + (along * 0.025f)));
        }

        // Painted over the rope's lower end at y = 1.02, so that the rope looks tied to the ring.
        shapes.Add(SpriteShape.Ring(new Vector2(0f, 0.92f), 0.15f, 0.075f, Palette.Iron));
        shapes.Add(SpriteShape.Capsule(new Vector2(0f, -0.3f), new Vector2(0f, 0.78f), 0.1f, Palette.Iron));
        // The sign mirrors the claw in x, giving a left and a right one from the same numbers.
        foreach (var side in new[] { -1f, 1f })
        {
            var claw = IconPen.Curve(new Vector2(0f, -0.32f), new Vector2(0.78f * side, -0.52f), new Vector2(0.74f * side, 0.2f), 8);
            shapes.Add(SpriteShape.Line(Palette.Iron, 0.14f, claw));
            // The barb is placed from the curve's last point, so it follows the claw when the
            // curve changes.
            var tip = claw[^1];
            // The base is the same on both sides; only the point leans, by 0.05 toward the shaft.
            // For the right claw it lands at (0.69, 0.46).
            shapes.Add(SpriteShape.Polygon(Palette.IronLight, tip + new Vector2(-0.09f, -0.03f), tip + new Vector2(0.09f, -0.03f), tip + new Vector2(-0.05f * side, 0.26f)));
        }

        // The third claw, straight down from the shaft; added after the other two, it covers the
        // root they share.
        shapes.Add(SpriteShape.Polygon(Palette.IronLight, new Vector2(-0.09f, -0.34f), new Vector2(0.09f, -0.34f), new Vector2(0f, -0.66f)));
        shapes.Add(SpriteShape.Line(Palette.IronLight, 0.035f, new Vector2(-0.03f, -0.12f), new Vector2(-0.03f, 0.68f)));
        // The middle claw points straight down, at −90 degrees, so this turn aims it at 55, up and
        // to the right, with the rope trailing to the lower left.
        return IconPen.Placed(shapes, Vector2.Zero, 145f);
    }
}
