/*
 * Draws headgear that wraps the head, so the outlines reach past the head's own circle and have to
 * leave the face or eyes visible where the design calls for it. The hood and the ninja mask do
 * this with a single ring: an outer arc round the back of the head, then an inner edge traced the
 * opposite way round the opening. The helmets and headphones are stacks of pieces, in which later
 * calls cover the roots of plumes, horns and bands.
 */
using System.Numerics;
using static WobbleDuel.Content.Accessories.AccessoryGeometry;

namespace WobbleDuel.Content.Accessories;

/// <summary>Things worn round the head: the hood, the helmets, the ninja mask, headphones.</summary>
internal static partial class AccessoryLooks
{
    /// <summary>A hood open at the face and falling onto the shoulders, in greys only: the fighter's body colour tints it.</summary>
    public static void Hood(AccessoryPen pen)
    {
        var face = V(0.42f, -0.06f);
        var crown = V(-0.05f, 0.05f);
        // The first curve starts where the arc ends: 205 degrees on radius 1.28 round the crown is
        // (−1.21, −0.49). Changing the arc means changing that point too. Each [1..] drops the
        // point shared with the piece before.
        Vector2[] outside =
        [
            .. Arc(crown, V(1.28f, 1.28f), 36f, 205f, 16),
            .. Curve(V(-1.21f, -0.49f), V(-1.2f, -1.2f), V(-0.75f, -1.42f), 5)[1..],
            .. Curve(V(-0.75f, -1.42f), V(0f, -1.62f), V(0.6f, -1.25f), 5)[1..],
        ];
        // The face arc runs backwards from 285 to 42 degrees, through the back of the opening, so
        // the ring closes without crossing itself and stays open at the front.
        pen.Fill(AccessoryPalette.Tinted, [.. outside, .. Arc(face, V(0.8f, 0.74f), 285f, 42f, 16)]);
        // A crescent between two ellipses traced in opposite directions; it is widest at the back,
        // from x = −0.38 to −0.52.
        pen.Paint(AccessoryPalette.TintedShade, [.. Arc(face, V(0.8f, 0.74f), 95f, 265f, 12), .. Arc(V(0.36f, -0.06f), V(0.88f, 0.8f), 262f, 98f, 12)]);
        pen.Line(AccessoryPalette.TintedShine, 0.1f, Arc(crown, V(1.08f, 1.08f), 140f, 100f, 6));
    }

    public static void KnightHelmet(AccessoryPen pen)
    {
        // The plume's root at y = 1.05 lies below the helmet's top at 1.15, so the steel covers
        // it.
        pen.Fill(AccessoryPalette.Plume, Taper(V(-0.1f, 1.05f), V(-0.4f, 1.75f), V(-1.35f, 1.55f), 0.5f, 0.1f));
        pen.Fill(AccessoryPalette.Steel, Rounded(V(0.03f, 0f), V(2.28f, 2.3f), 0.85f));
        pen.Line(AccessoryPalette.SteelDark, 0.07f, V(0.05f, 1.1f), V(0.1f, 0.45f));
        pen.Paint(AccessoryPalette.Slit, Rounded(V(0.62f, 0.24f), V(0.9f, 0.16f), 0.06f));
        pen.Line(AccessoryPalette.Slit, 0.06f, V(0.6f, -0.35f), V(1.0f, -0.35f));
        pen.Line(AccessoryPalette.Slit, 0.06f, V(0.62f, -0.55f), V(0.98f, -0.55f));
        pen.Line(AccessoryPalette.Shine, 0.1f, Arc(Vector2.Zero, V(0.9f, 0.9f), 150f, 110f, 5));
    }

    public static void SamuraiHelmet(AccessoryPen pen)
    {
        pen.Fill(AccessoryPalette.LacquerPlate, V(0f, 0.7f), V(-1.05f, 0.55f), V(-1.45f, 0.05f), V(-1.3f, -0.12f), V(-0.85f, 0.2f), V(-0.2f, 0.4f));
        pen.Fill(AccessoryPalette.Lacquer, Arc(V(0f, 0.62f), V(1.02f, 0.74f), 0f, 180f, 14));
        pen.Fill(AccessoryPalette.Lacquer, V(0.5f, 0.72f), V(1.05f, 0.72f), V(1.38f, 0.62f), V(0.5f, 0.62f));
        pen.Line(AccessoryPalette.Lacquer, 0.06f, V(-0.25f, 0.5f), V(-0.95f, 0.32f), V(-1.3f, 0.0f));
        pen.Line(AccessoryPalette.Gold, 0.08f, V(-0.98f, 0.68f), V(0.98f, 0.68f));
        pen.Piece(AccessoryPalette.Gold, Taper(V(0.36f, 1.05f), V(0.55f, 1.7f), V(0.08f, 1.95f), 0.16f, 0.04f));
        pen.Piece(AccessoryPalette.Gold, Taper(V(0.46f, 1.05f), V(1.05f, 1.42f), V(1.32f, 1.8f), 0.16f, 0.04f));
        // The boss covers the spot where the two gold prongs spring from the brow.
        pen.PieceDisc(V(0.42f, 1.05f), 0.13f, AccessoryPalette.Gold);
    }

    /// <summary>A cloth mask over the whole head with a slit for the eyes, knotted at the back.</summary>
    public static void NinjaMask(AccessoryPen pen)
    {
        pen.Fill(AccessoryPalette.NinjaKnot, Taper(V(-0.95f, 0.7f), V(-1.45f, 0.85f), V(-1.85f, 0.55f), 0.22f, 0.08f));
        pen.Fill(AccessoryPalette.NinjaKnot, Taper(V(-0.95f, 0.62f), V(-1.4f, 0.45f), V(-1.7f, 0.15f), 0.2f, 0.08f));
        const float slitTop = 0.54f;
        const float slitBottom = -0.12f;
        const float radius = 1.1f;
        // The angle at which the mask's circle reaches the slit's upper edge, about 29 degrees.
        // Both slit heights must stay within the radius, or the square root gives NaN.
        var from = MathF.Atan2(slitTop, MathF.Sqrt((radius * radius) - (slitTop * slitTop))) * 180f / MathF.PI;
        // The lower edge is at about −6 degrees; adding 360 makes the arc go round the back of the
        // head to 354 instead of across the slit.
        var to = 360f + (MathF.Atan2(slitBottom, MathF.Sqrt((radius * radius) - (slitBottom * slitBottom))) * 180f / MathF.PI);
        var slitMiddle = (slitTop + slitBottom) / 2f;
        // Runs from the slit's bottom to its top through 180 degrees, carrying on from the end of
        // the outer arc; the closing edge then forms the slit's upper side.
        var slitBack = Arc(V(-0.28f, slitMiddle), V(0.12f, (slitTop - slitBottom) / 2f), 270f, 90f, 6);
        pen.Fill(AccessoryPalette.Ninja, [.. Arc(Vector2.Zero, V(radius, radius), from, to, 28), .. slitBack]);
        pen.Line(AccessoryPalette.Shine, 0.08f, Arc(Vector2.Zero, V(0.92f, 0.92f), 150f, 108f, 5));
        pen.PieceDisc(V(-1.02f, 0.66f), 0.13f, AccessoryPalette.NinjaKnot);
    }

    public static void Headphones(AccessoryPen pen)
    {
        // The band starts at the middle of the ear cup's top edge, 0.05 + 0.35 = 0.4.
        Vector2[] band = [.. Curve(V(-0.53f, 0.4f), V(-0.66f, 1.22f), V(0.1f, 1.16f), 6), V(0.38f, 1.08f), V(0.6f, 0.95f)];
        pen.Band(AccessoryPalette.Headphones, 0.16f, band);
        pen.Fill(AccessoryPalette.Headphones, Rounded(V(-0.53f, 0.05f), V(0.46f, 0.7f), 0.2f));
        pen.Paint(AccessoryPalette.Cushion, Rounded(V(-0.53f, 0.05f), V(0.22f, 0.46f), 0.1f));
    }
}
