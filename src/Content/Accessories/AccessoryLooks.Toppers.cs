/*
 * Draws what stands on or floats over the head, mostly as left and right pairs written out with
 * opposite x values, so a change to one side has to be repeated on the other. Horns go to the pen
 * before a helmet that should hide their roots, while inner ears, jewels and highlights follow the
 * shape they lie on. The crown computes its outline from two arrays, and the halo reuses one
 * closed path for two strokes.
 */
using System.Numerics;
using static WobbleDuel.Content.Accessories.AccessoryGeometry;

namespace WobbleDuel.Content.Accessories;

/// <summary>Crowns, horns, ears and the halo: things that stand on (or over) the top of the head.</summary>
internal static partial class AccessoryLooks
{
    public static void Crown(AccessoryPen pen)
    {
        // Five spikes from back to front, the middle one the tallest.
        float[] spikes = [-0.82f, -0.41f, 0f, 0.41f, 0.82f];
        // Matched to the spikes by index, so both arrays need the same length.
        float[] heights = [1.3f, 1.38f, 1.45f, 1.38f, 1.3f];
        var outline = new List<Vector2> { V(-0.78f, 0.62f), V(0.78f, 0.62f) };
        // The base ends at the right, so the spikes are added from right to left to keep the
        // outline from crossing itself.
        for (var i = spikes.Length - 1; i >= 0; i--)
        {
            outline.Add(V(spikes[i], heights[i]));
            // A valley at y = 1.0 goes between neighbours only, e.g. at x = 0.615 between 0.82 and
            // 0.41; the last spike leads straight back to the base.
            if (i > 0)
            {
                outline.Add(V((spikes[i] + spikes[i - 1]) / 2f, 1.0f));
            }
        }

        pen.Fill(AccessoryPalette.Gold, [.. outline]);
        pen.Paint(AccessoryPalette.GoldDark, V(-0.79f, 0.64f), V(0.79f, 0.64f), V(0.8f, 0.8f), V(-0.8f, 0.8f));
        for (var i = 0; i < spikes.Length; i++)
        {
            pen.PieceDisc(V(spikes[i], heights[i]), 0.08f, AccessoryPalette.Gold);
        }

        pen.PieceDisc(V(-0.45f, 0.72f), 0.08f, AccessoryPalette.Sapphire);
        pen.PieceDisc(V(0f, 0.74f), 0.11f, AccessoryPalette.Ruby);
        pen.PieceDisc(V(0.45f, 0.72f), 0.08f, AccessoryPalette.Emerald);
    }

    public static void Halo(AccessoryPen pen)
    {
        var ring = Ellipse(V(0f, 1.45f), V(0.78f, 0.22f), 0f, 24);
        // Ellipse does not repeat its first point, so ring[0] closes the loop; ring[1] carries the
        // stroke past the seam, giving that joint a segment on both sides.
        Vector2[] closed = [.. ring, ring[0], ring[1]];
        pen.Line(AccessoryPalette.HaloGlow, 0.34f, closed);
        // The same path at 0.14 over the glow's 0.34 leaves 0.1 of glow on either side.
        pen.Band(AccessoryPalette.Halo, 0.14f, closed);
    }

    public static void DevilHorns(AccessoryPen pen)
    {
        // With an end width of 0 the two sides meet at the tip, and Taper adds that point only
        // once.
        pen.Fill(AccessoryPalette.Devil, Taper(V(-0.5f, 0.8f), V(-0.95f, 1.2f), V(-0.7f, 1.62f), 0.36f, 0f));
        pen.Fill(AccessoryPalette.Devil, Taper(V(0.5f, 0.8f), V(0.95f, 1.2f), V(0.7f, 1.62f), 0.36f, 0f));
        pen.Line(AccessoryPalette.DevilShine, 0.06f, V(-0.58f, 0.98f), V(-0.72f, 1.2f), V(-0.7f, 1.4f));
        pen.Line(AccessoryPalette.DevilShine, 0.06f, V(0.44f, 0.98f), V(0.62f, 1.2f), V(0.64f, 1.4f));
    }

    public static void BunnyEars(AccessoryPen pen)
    {
        pen.Fill(AccessoryPalette.Bunny, Ellipse(V(-0.32f, 1.45f), V(0.24f, 0.62f), 12f));
        pen.Fill(AccessoryPalette.Bunny, Ellipse(V(0.28f, 1.42f), V(0.24f, 0.6f), -8f));
        // The pink uses the same angle as its ear, so the two stay aligned.
        pen.Paint(AccessoryPalette.EarPink, Ellipse(V(-0.33f, 1.42f), V(0.11f, 0.44f), 12f));
        pen.Paint(AccessoryPalette.EarPink, Ellipse(V(0.28f, 1.39f), V(0.11f, 0.42f), -8f));
    }

    public static void CatEars(AccessoryPen pen)
    {
        // The band follows the head's rim at radius 1 and ends at x = ±0.64, along the bases of
        // the ears.
        pen.Band(AccessoryPalette.Cat, 0.14f, Arc(Vector2.Zero, V(1f, 1f), 130f, 50f, 10));
        pen.Fill(AccessoryPalette.Cat, V(-0.92f, 0.64f), V(-0.3f, 0.98f), V(-0.82f, 1.42f));
        pen.Fill(AccessoryPalette.Cat, V(0.3f, 0.98f), V(0.92f, 0.64f), V(0.82f, 1.42f));
        pen.Paint(AccessoryPalette.EarPink, V(-0.78f, 0.82f), V(-0.45f, 0.98f), V(-0.76f, 1.22f));
        pen.Paint(AccessoryPalette.EarPink, V(0.45f, 0.98f), V(0.78f, 0.82f), V(0.76f, 1.22f));
    }

    public static void VikingHelmet(AccessoryPen pen)
    {
        // The root at (−0.8, 0.9) lies under the dome, which reaches y = 1.17 there, so the steel
        // drawn later hides it.
        pen.Fill(AccessoryPalette.Bone, Taper(V(-0.8f, 0.9f), V(-1.55f, 0.95f), V(-1.5f, 1.7f), 0.38f, 0f));
        pen.Fill(AccessoryPalette.Bone, Taper(V(0.8f, 0.9f), V(1.55f, 0.95f), V(1.5f, 1.7f), 0.38f, 0f));
        pen.Fill(AccessoryPalette.Steel, Arc(V(0f, 0.7f), V(1f, 0.78f), 0f, 180f, 14));
        pen.Line(AccessoryPalette.SteelDark, 0.12f, V(0f, 1.45f), V(0f, 0.84f));
        pen.Line(AccessoryPalette.Shine, 0.08f, Arc(V(0f, 0.7f), V(0.75f, 0.58f), 150f, 115f, 4));
        // The rim spans y 0.62 to 0.82 and covers the dome's flat lower edge at 0.7.
        pen.Piece(AccessoryPalette.SteelDark, Rounded(V(0f, 0.72f), V(2.1f, 0.2f), 0.08f));
    }
}
