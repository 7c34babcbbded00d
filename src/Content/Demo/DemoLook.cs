/*
 * Supplies the demo's looks: named colours, sorting layers, backdrop positions and text sizes as
 * constants, and methods that build each vector sprite from simple shapes. DemoScene reads the
 * constants and calls a method for each object it dresses, passing sizes from DemoLayout so that
 * picture and body match. Each call builds a new Sprite centred on the object's origin. Shapes are
 * listed back to front, so a rim must come before the smaller fill that covers its middle.
 */
using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Demo;

/// <summary>
/// Colours and vector sprites of the demo. Sprites made to be tinted are drawn in white and greys, so that the
/// renderer's colour sets the hue and the greys give the darker rims.
/// </summary>
public static class DemoLook
{
    public static readonly Color Sky = Color.FromHex("#9BD4F5");
    public static readonly Color Cloud = Color.FromHex("#FFFFFFE6");
    public static readonly Color Sun = Color.FromHex("#FFE66D");
    public static readonly Color SunHalo = Color.FromHex("#FFF6C873");
    public static readonly Color Grass = Color.FromHex("#5DBB4C");
    public static readonly Color GrassEdge = Color.FromHex("#3F8F34");
    public static readonly Color Earth = Color.FromHex("#8A5A36");
    public static readonly Color Pebble = Color.FromHex("#6F4529");
    public static readonly Color Stone = Color.FromHex("#9A9AA6");
    public static readonly Color StoneRim = Color.FromHex("#6B6B78");
    /// <summary>
    /// Link i takes entry i % Length, so links 0, 2 and 4 share the first colour. The array may
    /// grow or shrink but must not be empty, because the remainder by zero would throw.
    /// </summary>
    public static readonly Color[] LinkColors = [Color.FromHex("#F2C14E"), Color.FromHex("#E07A5F")];
    /// <summary>
    /// Used like LinkColors: with six entries, the seventh ball (index 6) takes the first colour
    /// again.
    /// </summary>
    public static readonly Color[] BallColors =
    [
        Color.FromHex("#EF476F"), Color.FromHex("#FFD166"), Color.FromHex("#06D6A0"),
        Color.FromHex("#118AB2"), Color.FromHex("#9B5DE5"), Color.FromHex("#F78C6B"),
    ];

    public static readonly Color Follower = Color.FromHex("#FFCF56");
    public static readonly Color FollowerRim = Color.FromHex("#C98E1A");
    public static readonly Color Ink = Color.FromHex("#2B2D42");
    public static readonly Color Cheek = Color.FromHex("#FF8FA380");
    public static readonly Color ZoneRing = Color.FromHex("#FFFFFF80");
    public static readonly Color ZoneFill = Color.FromHex("#FFFFFF1A");
    public static readonly Color ButtonFace = Color.FromHex("#3D405B");
    public static readonly Color ButtonRim = Color.FromHex("#22233A");
    public static readonly Color Label = Color.White;
    public static readonly Color Hint = Color.FromHex("#FFF3DCCC");

    /// <summary>The chain ribbon runs from orange at the first link to violet at the last.</summary>
    public static readonly Color RibbonStart = Color.FromHex("#FF8C1A");
    public static readonly Color RibbonEnd = Color.FromHex("#8A2BE2");

    /// <summary>Ribbon width at the first link and at the last, world units.</summary>
    public const float RibbonStartWidth = 0.16f;
    public const float RibbonEndWidth = 0.04f;

    /// <summary>Where the backdrop stands, world units: the sun top left, clouds (with their scale) across the sky.</summary>
    public static readonly Vector2 SunPosition = new(-9f, 4.7f);

    public static readonly (Vector2 Position, float Scale)[] Clouds = [(new(-2.8f, 4.9f), 1f), (new(4.6f, 3.6f), 0.75f)];

    /// <summary>The line of help written on the earth, and where, world units.</summary>
    public const string HintText = "Move the pointer to steer the smiley · tap the button";

    /// <summary>
    /// Tied to the ground's top, so the text moves along when the layout raises or lowers the
    /// ground.
    /// </summary>
    public static readonly Vector2 HintPosition = new(0f, DemoLayout.GroundTop - 1.1f);

    /// <summary>Label height, world units.</summary>
    public const float LabelSize = 0.42f;

    public const float HintSize = 0.32f;

    /// <summary>Sorting layers, back to front (the rock shares the zone's, behind the ground, which hides its lower half).</summary>
    public const int BackLayer = 0;
    public const int ZoneLayer = 1;
    public const int GroundLayer = 2;
    public const int BodyLayer = 3;
    public const int RibbonLayer = 4;
    public const int FollowerLayer = 5;
    /// <summary>
    /// Holds both the button's face and its label; the label stays readable through a higher
    /// sorting order, not a layer of its own.
    /// </summary>
    public const int ButtonLayer = 6;

    /// <summary>
    /// Neutral greys for Link and Ball only, whose hue comes from the renderer; a hue here would
    /// show through each of their tints.
    /// </summary>
    private static readonly Color rim = new(0.6f, 0.6f, 0.6f);
    private static readonly Color fill = new(0.88f, 0.88f, 0.88f);

    public static Sprite Ground(Vector2 size)
    {
        // Half extents: with the origin at the centre, the top edge lies at h.Y and the left edge
        // at -h.X.
        var h = size / 2f;
        // The grass covers the top 0.35, and the darker edge strip, 0.08 high and centred 0.39
        // below the top, fills 0.35 to 0.43 below it, so the two meet without a gap.
        const float grass = 0.35f;
        List<SpriteShape> shapes =
        [
            SpriteShape.Rect(Vector2.Zero, size, Earth),
            SpriteShape.Rect(new Vector2(0f, h.Y - grass - 0.04f), new Vector2(size.X, 0.08f), GrassEdge),
            SpriteShape.Rect(new Vector2(0f, h.Y - (grass / 2f)), new Vector2(size.X, grass), Grass),
        ];
        // Pebbles start 0.7 in from the left edge and follow every 1.9. A ground 10 wide gets
        // five, at -4.3, -2.4, -0.5, 1.4 and 3.3.
        for (var x = -h.X + 0.7f; x < h.X; x += 1.9f)
        {
            // Sine and cosine of x scatter the pebbles without a random source, so the same size
            // gives the same ground. Heights stay within -0.55 to 0.15 of the centre and radii
            // within 0.05 to 0.13. Pebbles are painted last, so they keep clear of the grass only
            // while the ground is at least about 1.42 high.
            var y = -0.2f + (0.35f * MathF.Sin(x * 1.7f));
            shapes.Add(SpriteShape.Circle(new Vector2(x, y), 0.09f + (0.04f * MathF.Cos(x)), Pebble));
        }

        return new Sprite("demo ground", shapes);
    }

    /// <summary>
    /// The lighter disc is 0.07 smaller and shifted 0.05 to the upper left, which leaves a rim 0.02
    /// thick there and 0.12 at the lower right, as if lit from above. The rim is in fixed units
    /// while the highlight scales with the radius, so the radius must stay well above 0.07.
    /// </summary>
    public static Sprite Rock(float radius) => new(
        "demo rock",
        [
            SpriteShape.Circle(Vector2.Zero, radius, StoneRim),
            SpriteShape.Circle(new Vector2(-0.04f, 0.03f), radius - 0.07f, Stone),
            SpriteShape.Circle(new Vector2(-0.3f, 0.45f) * radius, radius * 0.16f, Color.White.WithAlpha(0.35f)),
        ]);

    /// <summary>
    /// A corner radius of half the height makes round ends. The inner pill loses 0.04 on each side
    /// and in its corner radius, which keeps the border even, so the height must exceed 0.08. The
    /// dot marks the centre of the left round end: for a size of 1 by 0.2 it sits at x = -0.4.
    /// </summary>
    public static Sprite Link(Vector2 size) => new(
        "demo link",
        [
            SpriteShape.RoundedRect(Vector2.Zero, size, size.Y / 2f, rim),
            SpriteShape.RoundedRect(Vector2.Zero, size - new Vector2(0.08f, 0.08f), (size.Y / 2f) - 0.04f, Color.White),
            SpriteShape.Circle(new Vector2(-size.X / 2f + (size.Y / 2f), 0f), 0.05f, rim),
        ]);

    /// <summary>
    /// The fill is slightly grey so that the white highlight still stands out after tinting.
    /// </summary>
    public static Sprite Ball(float radius) => new(
        "demo ball",
        [
            SpriteShape.Circle(Vector2.Zero, radius, rim),
            SpriteShape.Circle(Vector2.Zero, radius - 0.045f, fill),
            SpriteShape.Circle(new Vector2(-0.35f, 0.35f) * radius, radius * 0.28f, Color.White),
        ]);

    /// <summary>A round face looking right; drawn mirrored to look left.</summary>
    public static Sprite Face(float radius) => new(
        "demo face",
        [
            SpriteShape.Circle(Vector2.Zero, radius, FollowerRim),
            SpriteShape.Circle(Vector2.Zero, radius - 0.06f, Follower),
            SpriteShape.Circle(new Vector2(-0.12f, 0.14f), 0.13f, Color.White),
            SpriteShape.Circle(new Vector2(0.2f, 0.14f), 0.13f, Color.White),
            SpriteShape.Circle(new Vector2(-0.08f, 0.13f), 0.06f, Ink),
            SpriteShape.Circle(new Vector2(0.24f, 0.13f), 0.06f, Ink),
            SpriteShape.Circle(new Vector2(-0.3f, -0.08f), 0.08f, Cheek),
            SpriteShape.Circle(new Vector2(0.36f, -0.08f), 0.08f, Cheek),
            SpriteShape.Line(Ink, 0.05f, new(-0.1f, -0.14f), new(0.04f, -0.22f), new(0.18f, -0.22f), new(0.3f, -0.13f)),
        ]);

    public static Sprite Zone(float radius) => new(
        "demo zone",
        [
            SpriteShape.Circle(Vector2.Zero, radius, ZoneFill),
            SpriteShape.Ring(Vector2.Zero, radius, 0.06f, ZoneRing),
            SpriteShape.Ring(Vector2.Zero, radius * 0.55f, 0.03f, ZoneFill),
        ]);

    /// <summary>
    /// The rim sits lower than the face, which makes the button look raised: 0.12 of rim shows
    /// below and 0.05 at each side, while the face reaches 0.02 past the rim at the top.
    /// </summary>
    public static Sprite Button(Vector2 size) => new(
        "demo button",
        [
            SpriteShape.RoundedRect(new Vector2(0f, -0.05f), size, 0.22f, ButtonRim),
            SpriteShape.RoundedRect(new Vector2(0f, 0.02f), size - new Vector2(0.1f, 0.1f), 0.18f, ButtonFace),
        ]);

    public static Sprite SunSprite() => new("demo sun", [SpriteShape.Circle(Vector2.Zero, 1.05f, SunHalo), SpriteShape.Circle(Vector2.Zero, 0.8f, Sun)]);

    /// <summary>
    /// About 2.3 wide and 1.3 high at scale 1; the flat base joins the three puffs. The scale in
    /// Clouds is applied by the scene, so 0.75 gives a width of about 1.7.
    /// </summary>
    public static Sprite CloudSprite() => new(
        "demo cloud",
        [
            SpriteShape.Circle(new Vector2(-0.7f, 0f), 0.45f, Cloud),
            SpriteShape.Circle(new Vector2(0f, 0.25f), 0.6f, Cloud),
            SpriteShape.Circle(new Vector2(0.7f, 0.05f), 0.45f, Cloud),
            SpriteShape.RoundedRect(new Vector2(0f, -0.15f), new Vector2(2.2f, 0.5f), 0.25f, Cloud),
        ]);
}
