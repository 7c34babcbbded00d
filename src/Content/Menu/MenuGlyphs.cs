/*
 * Builds small vector pictures as lists of SpriteShape, computed from a radius and an ink colour
 * with no stored state. Most are laid out in unit coordinates around the origin, y pointing up,
 * and P scales them; Heart and Head also take a centre, and Heart and Cycle compute their points
 * by trigonometry. The order within an array matters: later shapes paint over earlier ones, so
 * dark edges come before the ink and dark details after it. MenuShapes.TickBox shifts Tick to its
 * box's centre, which works because the glyph is drawn around the origin.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// The small pictures drawn on the menu's buttons, each for a button of radius 1 around the origin (callers scale
/// them with <paramref name="r"/>): house, speaker, tick, heart, heads, padlock and so on.
/// </summary>
public static class MenuGlyphs
{
    /// <summary>
    /// The door comes last and in the outline colour, since it lies wholly inside the ink-filled
    /// body.
    /// </summary>
    public static SpriteShape[] House(float r, Color ink) =>
    [
        SpriteShape.Polygon(ink, P(r, -0.5f, -0.45f), P(r, 0.5f, -0.45f), P(r, 0.5f, 0.12f), P(r, 0f, 0.52f), P(r, -0.5f, 0.12f)),
        SpriteShape.Line(ink, 0.13f * r, P(r, -0.66f, 0.05f), P(r, 0f, 0.6f), P(r, 0.66f, 0.05f)),
        SpriteShape.Rect(P(r, 0f, -0.26f), new Vector2(0.26f, 0.38f) * r, Palette.Outline),
    ];

    /// <summary>
    /// The cone sits left of centre to leave room for the two sound waves, each a bent three-point
    /// stroke.
    /// </summary>
    public static SpriteShape[] Speaker(float r, Color ink) =>
    [
        SpriteShape.Polygon(ink, P(r, -0.58f, -0.2f), P(r, -0.3f, -0.2f), P(r, 0.05f, -0.5f), P(r, 0.05f, 0.5f), P(r, -0.3f, 0.2f), P(r, -0.58f, 0.2f)),
        SpriteShape.Line(ink, 0.1f * r, P(r, 0.25f, -0.22f), P(r, 0.33f, 0f), P(r, 0.25f, 0.22f)),
        SpriteShape.Line(ink, 0.1f * r, P(r, 0.42f, -0.42f), P(r, 0.56f, 0f), P(r, 0.42f, 0.42f)),
    ];

    /// <summary>The slash drawn over the speaker while the sound is off.</summary>
    public static SpriteShape[] Slash(float r, Color ink) =>
    [
        SpriteShape.Line(Palette.Outline, 0.26f * r, P(r, -0.62f, -0.62f), P(r, 0.62f, 0.62f)),
        SpriteShape.Line(ink, 0.15f * r, P(r, -0.6f, -0.6f), P(r, 0.6f, 0.6f)),
    ];

    public static SpriteShape[] Tick(float r, Color ink) => [SpriteShape.Line(ink, 0.22f * r, P(r, -0.5f, 0.02f), P(r, -0.15f, -0.36f), P(r, 0.52f, 0.42f))];

    /// <summary>
    /// Two separate strokes, because a single line through all four points would also join their
    /// ends.
    /// </summary>
    public static SpriteShape[] Cross(float r, Color ink) =>
    [
        SpriteShape.Line(ink, 0.2f * r, P(r, -0.4f, -0.4f), P(r, 0.4f, 0.4f)),
        SpriteShape.Line(ink, 0.2f * r, P(r, -0.4f, 0.4f), P(r, 0.4f, -0.4f)),
    ];

    public static SpriteShape[] Plus(float r, Color ink) =>
    [
        SpriteShape.Line(ink, 0.22f * r, P(r, -0.5f, 0f), P(r, 0.5f, 0f)),
        SpriteShape.Line(ink, 0.22f * r, P(r, 0f, -0.5f), P(r, 0f, 0.5f)),
    ];

    /// <summary>A heart: two lobes and a point, as one polygon.</summary>
    public static SpriteShape Heart(Vector2 center, float r, Color ink)
    {
        const int points = 36;
        var corners = new Vector2[points];
        for (var i = 0; i < points; i++)
        {
            // Stops one step short of a full turn, so the last corner does not repeat the first.
            var t = 2f * MathF.PI * i / points;
            var (s, c) = MathF.SinCos(t);
            var x = 16f * s * s * s;
            // Runs from 5 at the notch (t = 0) down to -17 at the lower point (t = π), while x
            // stays within ±16.
            var y = (13f * c) - (5f * MathF.Cos(2f * t)) - (2f * MathF.Cos(3f * t)) - MathF.Cos(4f * t);
            // Adding 2 roughly centres the height, and dividing by 17 keeps the heart within r:
            // the lower point lands at (-17 + 2) / 17, about -0.88r, and the sides at 16 / 17,
            // about 0.94r.
            corners[i] = center + (new Vector2(x, y + 2f) * (r / 17f));
        }

        return SpriteShape.Polygon(ink, corners);
    }

    /// <summary>A stick figure's head and shoulders, centred at <paramref name="center"/>.</summary>
    public static SpriteShape[] Head(Vector2 center, float r, Color ink) =>
    [
        SpriteShape.Circle(center + new Vector2(0f, 0.22f * r), 0.3f * r, ink),
        SpriteShape.Capsule(center + new Vector2(-0.3f * r, -0.42f * r), center + new Vector2(0.3f * r, -0.42f * r), 0.2f * r, ink),
    ];

    /// <summary>
    /// Each ink shape lies on a slightly larger dark one, which leaves the edge. The body must
    /// follow the rings, as it hides their lower part and leaves only the shackle showing.
    /// </summary>
    public static SpriteShape[] Padlock(float r, Color ink) =>
    [
        SpriteShape.Ring(P(r, 0f, 0.18f), 0.3f * r, 0.13f * r, Palette.Outline),
        SpriteShape.Ring(P(r, 0f, 0.18f), 0.3f * r, 0.07f * r, ink),
        SpriteShape.RoundedRect(P(r, 0f, -0.28f), new Vector2(0.92f, 0.7f) * r, 0.12f * r, Palette.Outline),
        SpriteShape.RoundedRect(P(r, 0f, -0.28f), new Vector2(0.8f, 0.58f) * r, 0.08f * r, ink),
        SpriteShape.Circle(P(r, 0f, -0.24f), 0.09f * r, Palette.Outline),
    ];

    /// <summary>Two arrows chasing each other round a circle: "next level".</summary>
    public static SpriteShape[] Cycle(float r, Color ink)
    {
        var shapes = new List<SpriteShape>();
        for (var half = 0; half < 2; half++)
        {
            // The arcs start at 20° and 200° and sweep 130° each, ending at 150° and 330°, so a
            // 50° gap is left for each arrowhead.
            var start = (half * 180f) + 20f;
            var arc = new Vector2[9];
            for (var i = 0; i < arc.Length; i++)
            {
                // Dividing by the number of intervals, 8 for 9 points, puts the last point exactly
                // at the sweep's end, in steps of 16.25°.
                var a = (start + (i * 130f / (arc.Length - 1))) * GameMath.Deg2Rad;
                arc[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (0.45f * r);
            }

            shapes.Add(SpriteShape.Line(ink, 0.13f * r, arc));
            var end = arc[^1];
            // The last segment gives the arrow's direction; at unit length, the factors below are
            // true fractions of r.
            var along = GameMath.Normalized(end - arc[^2]);
            var across = new Vector2(-along.Y, along.X);
            // The tip reaches 0.2r past the arc, a little under half the gap, and the base is
            // 0.36r wide against a stroke of 0.13r.
            shapes.Add(SpriteShape.Polygon(ink, end + (along * 0.2f * r), end + (across * 0.18f * r), end - (across * 0.18f * r)));
        }

        return [.. shapes];
    }

    /// <summary>A speech bubble with three dots: the social-network page.</summary>
    public static SpriteShape[] Bubble(float r, Color ink) =>
    [
        SpriteShape.RoundedRect(P(r, 0f, 0.08f), new Vector2(1.1f, 0.74f) * r, 0.3f * r, ink),
        SpriteShape.Polygon(ink, P(r, -0.2f, -0.24f), P(r, -0.42f, -0.52f), P(r, 0.02f, -0.26f)),
        SpriteShape.Circle(P(r, -0.27f, 0.08f), 0.08f * r, Palette.Outline),
        SpriteShape.Circle(P(r, 0f, 0.08f), 0.08f * r, Palette.Outline),
        SpriteShape.Circle(P(r, 0.27f, 0.08f), 0.08f * r, Palette.Outline),
    ];

    /// <summary>A play button: the video-channel page.</summary>
    public static SpriteShape[] Play(float r, Color ink) =>
    [
        SpriteShape.RoundedRect(Vector2.Zero, new Vector2(1.12f, 0.8f) * r, 0.22f * r, ink),
        SpriteShape.Polygon(MenuPalette.Video, P(r, -0.16f, -0.22f), P(r, 0.26f, 0f), P(r, -0.16f, 0.22f)),
    ];

    /// <summary>
    /// Scales positions only; stroke widths, radii and box sizes need their own factor of r, or
    /// they would keep their size as the glyph grows.
    /// </summary>
    private static Vector2 P(float r, float x, float y) => new Vector2(x, y) * r;
}
