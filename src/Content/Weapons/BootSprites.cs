using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Weapons.BootTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The dance shoe, as on its menu icon: pink satin over the foot, a darker sole, a bow on the toe and two ribbons
/// crossing up the shin. Drawn from the ankle, for a fighter facing <c>facing</c> (+1 right, −1 left).
/// </summary>
public static class BootSprites
{
    private const float outline = 0.022f;
    private const float ribbonWidth = 0.03f;

    /// <summary>The shoe's reach from the ankle: ahead, behind, its bottom and the top of its upper (its collider's box).</summary>
    public static float Ahead => FootMounts.SoleAhead + T.ToeMargin;

    public static float Behind => FootMounts.SoleBehind + T.HeelMargin;

    public static float Bottom => (-FootMounts.SoleThickness / 2f) + T.SoleClearance;

    public static float Top => (FootMounts.SoleThickness / 2f) + T.UpperHeight;

    /// <summary>The picture's sole goes down to the foot's own, over the strip the collider leaves bare.</summary>
    private static float DrawnBottom => -FootMounts.SoleThickness / 2f;

    public static Sprite Shoe(float facing)
    {
        Vector2 P(float x, float y) => new(x * facing, y);
        float a = Ahead, b = Behind, lo = DrawnBottom, hi = Top;
        var bow = P(a - 0.17f, hi - 0.03f);
        List<SpriteShape> shapes =
        [
            SpriteShape.Line(IconPalette.Ribbon, ribbonWidth, P(-0.09f, hi - 0.02f), P(0.07f, hi + 0.2f)),
            SpriteShape.Line(IconPalette.Ribbon, ribbonWidth, P(0.08f, hi - 0.02f), P(-0.08f, hi + 0.2f)),
            SpriteShape.Polygon(IconPalette.Satin,
                P(-b + 0.025f, lo), P(a - 0.08f, lo), P(a - 0.02f, lo + 0.025f), P(a, lo + 0.06f), P(a - 0.015f, lo + 0.1f),
                P(a - 0.07f, lo + 0.14f), P(a - 0.16f, hi - 0.02f), P(0.08f, hi - 0.01f), P(-0.05f, hi + 0.02f),
                P(-b + 0.04f, hi + 0.02f), P(-b, hi - 0.06f), P(-b, lo + 0.03f)),
            SpriteShape.Polygon(IconPalette.SatinShade,
                P(-b + 0.025f, lo), P(a - 0.08f, lo), P(a - 0.03f, lo + 0.035f), P(-b + 0.005f, lo + 0.035f)),
            SpriteShape.Line(Palette.White.WithAlpha(0.6f), 0.025f, P(0.02f, hi - 0.06f), P(a - 0.12f, hi - 0.07f)),
            IconPen.Ellipse(bow + P(-0.05f, 0.015f), new Vector2(0.055f, 0.035f), IconPalette.Ribbon, 25f * facing),
            IconPen.Ellipse(bow + P(0.05f, 0.015f), new Vector2(0.055f, 0.035f), IconPalette.Ribbon, -25f * facing),
            SpriteShape.Circle(bow + P(0f, 0.01f), 0.025f, IconPalette.SatinShade),
        ];
        return new Sprite("Chaussure", IconPen.Outlined(shapes, outline, Palette.Outline));
    }
}
