using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using S = WobbleDuel.Engine.Rendering.SpriteShape;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The bomb weapon's pictures: the menu icon's bomb, scaled to the ball it is drawn on (its body centred on the
/// object's origin), for the thrown bombs; a pale one for the hand, whose tint is the power indicator; and the timed
/// bomb with its label's plate.
/// </summary>
public static class BombSprites
{
    /// <summary>The icon's bomb body: its centre and radius in icon units.</summary>
    private static readonly Vector2 iconBodyCenter = new(-0.05f, -0.15f);
    private const float iconBodyRadius = 0.82f;

    /// <summary>Bands of the timed bomb: red, and their dark seams.</summary>
    private static readonly Color band = Color.FromBytes(206, 52, 44);
    private static readonly Color bandSeam = Color.FromBytes(120, 24, 22);

    /// <summary>The plate behind the timed bomb's count.</summary>
    private static readonly Color plate = Color.FromBytes(22, 22, 30, 230);
    private static readonly Color plateRim = Color.FromBytes(255, 208, 64);

    /// <summary>A thrown bomb of <paramref name="radius"/>, as the menu icon draws it.</summary>
    public static Sprite Thrown(float radius) => new("Bomb", Icon(Vector2.Zero, radius));

    /// <summary>
    /// The bomb in the hand, centred at <paramref name="centerX"/> along +x: drawn pale, so that the indicator's tint
    /// gives a black, loaded bomb when a throw is ready and a pale one while cooling down.
    /// </summary>
    public static Sprite Held(float centerX, float radius)
    {
        var center = new Vector2(centerX, 0f);
        var k = radius / iconBodyRadius;
        return new Sprite("Bomb held",
        [
            S.Circle(center, radius + 0.035f, Palette.Outline),
            S.Circle(center, radius, Palette.Steel),
            IconPen.Arc(center, radius * 0.72f, 110f, 165f, 0.1f * k, Palette.SteelShine, 6),
            S.Circle(center + (new Vector2(-0.25f, 0.55f) * k), 0.07f * k, Palette.White),
            S.Polygon(Palette.IronLight, Corners(center, k)),
            S.Line(Palette.Grip, 0.07f * k, IconPen.Curve(center + (new Vector2(0.55f, 0.73f) * k), center + (new Vector2(0.7f, 1.2f) * k), center + (new Vector2(1.07f, 1.07f) * k), 8)),
        ]);
    }

    /// <summary>The fuse's flame at the tip of the held bomb, drawn untinted over it.</summary>
    public static Sprite HeldSpark(float centerX, float radius)
    {
        var k = radius / iconBodyRadius;
        var tip = new Vector2(centerX, 0f) + (new Vector2(1.07f, 1.07f) * k);
        return new Sprite("Bomb spark",
        [
            IconPen.Star(tip, 0.34f * k, 0.14f * k, 8, 0f, Palette.Flame),
            IconPen.Star(tip, 0.2f * k, 0.08f * k, 6, 30f, Palette.Spark),
        ]);
    }

    /// <summary>The timed bomb: the icon's bomb girded with two red bands.</summary>
    public static Sprite Timed(float radius)
    {
        var shapes = Icon(Vector2.Zero, radius);

        // The bands go over the body, under its cap, fuse and flame (the icon's last five shapes).
        var h = radius * 0.24f;
        S[] bands =
        [
            S.Rect(new Vector2(0f, radius * 0.3f), new Vector2(radius * 1.9f, h), bandSeam),
            S.Rect(new Vector2(0f, radius * 0.3f), new Vector2(radius * 1.9f, h * 0.6f), band),
            S.Rect(new Vector2(0f, -radius * 0.3f), new Vector2(radius * 1.9f, h), bandSeam),
            S.Rect(new Vector2(0f, -radius * 0.3f), new Vector2(radius * 1.9f, h * 0.6f), band),
        ];
        shapes.InsertRange(shapes.Count - 5, bands);
        return new Sprite("TimeBomb", shapes);
    }

    /// <summary>The plate the count is written on.</summary>
    public static Sprite LabelPlate(float radius) =>
        new("TimeBombe plate",
        [
            S.Circle(Vector2.Zero, radius + 0.04f, plateRim),
            S.Circle(Vector2.Zero, radius, plate),
        ]);

    private static List<S> Icon(Vector2 center, float radius)
    {
        var scale = radius / iconBodyRadius;
        return IconPen.Placed(ThrownIcons.Bomb(), center - (iconBodyCenter * scale), 0f, scale);
    }

    /// <summary>The icon's fuse cap, a slanted square at the top right of the body.</summary>
    private static Vector2[] Corners(Vector2 center, float k) =>
    [
        center + (new Vector2(0.31f, 0.63f) * k),
        center + (new Vector2(0.51f, 0.91f) * k),
        center + (new Vector2(0.81f, 0.67f) * k),
        center + (new Vector2(0.61f, 0.41f) * k),
    ];
}
