/*
 * Draws the hats as stacks of simple outlines, each method handing its pieces to the pen from the
 * crown or visor to the trim. The order matters, because later pieces cover the raw lower edges,
 * tips and joints of earlier ones. Most numbers are therefore tied together: a band starts where
 * its brim ends, and a pompom is centred on or near a tip. Move one piece and its neighbours have
 * to follow.
 */
using static WobbleDuel.Content.Accessories.AccessoryGeometry;

namespace WobbleDuel.Content.Accessories;

/// <summary>
/// The drawings, in head units for a fighter looking right: the eyes sit at (0.08, 0.2) and (0.62, 0.2) with a radius
/// of 0.25, the mouth near (0.42, −0.4); brims stay above y = 0.6 so a hat never hides the eyes.
/// </summary>
internal static partial class AccessoryLooks
{
    public static void TopHat(AccessoryPen pen)
    {
        // The crown starts at y = 0.75, inside the brim (0.61 to 0.81), so no gap can show between
        // them.
        pen.Fill(AccessoryPalette.Felt, V(-0.6f, 0.75f), V(0.68f, 0.75f), V(0.74f, 1.6f), V(-0.66f, 1.6f));
        pen.Fill(AccessoryPalette.Felt, Rounded(V(0.04f, 0.71f), V(2.2f, 0.2f), 0.1f));
        // The band begins at the brim's top edge, 0.71 + 0.1 = 0.81, and widens upwards with the
        // crown's flaring sides.
        pen.Paint(AccessoryPalette.FeltBand, V(-0.61f, 0.81f), V(0.69f, 0.81f), V(0.7f, 1.02f), V(-0.62f, 1.02f));
        pen.Line(AccessoryPalette.Shine, 0.1f, V(0.46f, 1.1f), V(0.5f, 1.5f));
    }

    public static void BaseballCap(AccessoryPen pen)
    {
        // The visor's root at x = 0.6 lies within the dome drawn next, so only the part in front
        // of the dome shows.
        pen.Fill(AccessoryPalette.CapVisor, V(0.6f, 0.62f), V(0.6f, 0.74f), V(1.2f, 0.76f), V(1.64f, 0.68f), V(1.62f, 0.62f));
        // Half an ellipse from 0 to 180 degrees; its ends are joined by the flat lower edge at y =
        // 0.62, and its top is at 0.62 + 0.62 = 1.24, where the button sits.
        pen.Fill(AccessoryPalette.CapRed, Arc(V(0f, 0.62f), V(1.02f, 0.62f), 0f, 180f, 14));
        pen.Line(AccessoryPalette.Shade, 0.07f, Arc(V(0f, 0.62f), V(0.5f, 0.62f), 90f, 10f, 6));
        pen.Line(AccessoryPalette.Shine, 0.08f, Arc(V(0f, 0.62f), V(0.8f, 0.46f), 150f, 118f, 4));
        pen.PieceDisc(V(0f, 1.24f), 0.09f, AccessoryPalette.CapRed);
    }

    public static void CowboyHat(AccessoryPen pen)
    {
        pen.Fill(AccessoryPalette.Leather, V(-0.72f, 0.7f), V(-0.82f, 1.25f), V(-0.55f, 1.5f), V(-0.2f, 1.42f), V(0f, 1.32f),
            V(0.2f, 1.42f), V(0.55f, 1.5f), V(0.82f, 1.25f), V(0.72f, 0.7f));
        // The brim's upper edge runs left to right and its lower edge comes back right to left,
        // making one thin ring with raised ends.
        pen.Fill(AccessoryPalette.Leather, V(-1.55f, 0.94f), V(-1.1f, 0.78f), V(-0.5f, 0.72f), V(0.5f, 0.72f), V(1.1f, 0.78f), V(1.6f, 0.96f),
            V(1.5f, 0.82f), V(1.05f, 0.65f), V(0.5f, 0.61f), V(-0.5f, 0.61f), V(-1.05f, 0.65f), V(-1.48f, 0.8f));
        pen.Paint(AccessoryPalette.LeatherDark, V(-0.74f, 0.74f), V(0.74f, 0.74f), V(0.76f, 0.9f), V(-0.76f, 0.9f));
        // The crease starts just under the dent in the crown's outline at (0, 1.32).
        pen.Line(AccessoryPalette.Shade, 0.07f, V(0f, 1.3f), V(0f, 1.02f));
    }

    public static void WizardHat(AccessoryPen pen)
    {
        // The outline climbs the front to a tip bent backwards at (−0.72, 2.08), then comes down
        // the rear.
        pen.Fill(AccessoryPalette.Wizard, V(0.78f, 0.7f), V(0.38f, 1.3f), V(0f, 1.72f), V(-0.42f, 2.02f), V(-0.72f, 2.08f),
            V(-0.42f, 1.76f), V(-0.4f, 1.32f), V(-0.72f, 0.7f));
        pen.Fill(AccessoryPalette.Wizard, Rounded(V(0f, 0.72f), V(2.3f, 0.22f), 0.11f));
        pen.Paint(AccessoryPalette.WizardBand, V(-0.67f, 0.83f), V(0.71f, 0.83f), V(0.6f, 0.99f), V(-0.59f, 0.99f));
        pen.Paint(AccessoryPalette.Gold, Star(V(0.12f, 1.24f), 0.17f, 0.07f));
        // The inner radius is about 0.41 of the outer one, as in the larger star, so both have the
        // same shape.
        pen.Paint(AccessoryPalette.Gold, Star(V(-0.24f, 1.6f), 0.11f, 0.045f));
    }

    public static void PirateHat(AccessoryPen pen)
    {
        pen.Fill(AccessoryPalette.Pirate, V(-1.35f, 0.68f), V(-1.15f, 1.02f), V(-0.7f, 1.32f), V(0f, 1.46f), V(0.7f, 1.32f), V(1.15f, 1.02f),
            V(1.35f, 0.68f), V(0.9f, 0.64f), V(0f, 0.62f), V(-0.9f, 0.64f));
        pen.Line(AccessoryPalette.Gold, 0.08f, V(-1.2f, 0.8f), V(-1.0f, 1.05f), V(-0.62f, 1.27f), V(0f, 1.38f), V(0.62f, 1.27f), V(1.0f, 1.05f), V(1.2f, 0.8f));
        pen.Line(AccessoryPalette.Bone, 0.1f, V(-0.3f, 0.74f), V(0.3f, 1.06f));
        pen.Line(AccessoryPalette.Bone, 0.1f, V(-0.3f, 1.06f), V(0.3f, 0.74f));
        pen.PaintDisc(V(0f, 0.98f), 0.19f, AccessoryPalette.Bone);
        // The eye sockets take the hat's own colour, so they look like holes in the skull and
        // follow any change to that colour.
        pen.PaintDisc(V(-0.07f, 0.99f), 0.05f, AccessoryPalette.Pirate);
        pen.PaintDisc(V(0.07f, 0.99f), 0.05f, AccessoryPalette.Pirate);
    }

    public static void ChefHat(AccessoryPen pen)
    {
        pen.Fill(AccessoryPalette.ChefWhite, V(-0.72f, 0.8f), V(0.72f, 0.8f), V(0.8f, 1.25f), V(-0.8f, 1.25f));
        pen.Disc(V(-0.5f, 1.25f), 0.4f, AccessoryPalette.ChefWhite);
        pen.Disc(V(0.5f, 1.25f), 0.4f, AccessoryPalette.ChefWhite);
        // The middle puff overlaps both side puffs and makes the top of the hat, 1.45 + 0.46 =
        // 1.91.
        pen.Disc(V(0f, 1.45f), 0.46f, AccessoryPalette.ChefWhite);
        pen.Line(AccessoryPalette.ChefShade, 0.07f, V(-0.28f, 1.0f), V(-0.32f, 1.42f));
        pen.Line(AccessoryPalette.ChefShade, 0.07f, V(0.28f, 1.0f), V(0.32f, 1.42f));
        // The headband spans y 0.62 to 0.9 and comes last to cover the lower edge of the cloth at
        // 0.8.
        pen.Piece(AccessoryPalette.ChefWhite, Rounded(V(0f, 0.76f), V(1.55f, 0.28f), 0.08f));
    }

    public static void PartyHat(AccessoryPen pen)
    {
        pen.Fill(AccessoryPalette.Party, V(-0.58f, 0.7f), V(0.58f, 0.7f), V(0.12f, 1.75f));
        pen.PaintDisc(V(-0.18f, 0.98f), 0.09f, AccessoryPalette.PartyDots);
        pen.PaintDisc(V(0.2f, 1.18f), 0.08f, AccessoryPalette.PartyDots);
        // The dots shrink as the cone narrows: here it is about 0.34 wide and the dot 0.12.
        pen.PaintDisc(V(0.04f, 1.44f), 0.06f, AccessoryPalette.PartyDots);
        pen.Piece(AccessoryPalette.PartyTrim, Rounded(V(0f, 0.73f), V(1.3f, 0.2f), 0.1f));
        pen.PieceDisc(V(0.12f, 1.78f), 0.16f, AccessoryPalette.PartyDots);
    }

    public static void SantaHat(AccessoryPen pen)
    {
        pen.Fill(AccessoryPalette.Santa, V(0.85f, 0.74f), V(0.62f, 1.3f), V(0.15f, 1.62f), V(-0.5f, 1.62f), V(-1.0f, 1.36f), V(-1.38f, 0.92f),
            V(-1.08f, 1.05f), V(-0.72f, 1.14f), V(-0.82f, 0.74f));
        pen.Line(AccessoryPalette.Shade, 0.08f, V(0.3f, 1.42f), V(-0.45f, 1.46f), V(-0.92f, 1.2f));
        pen.Piece(AccessoryPalette.Fur, Rounded(V(0f, 0.76f), V(2f, 0.3f), 0.15f));
        // The pompom sits over the end of the drooping tail at (−1.38, 0.92).
        pen.PieceDisc(V(-1.38f, 0.9f), 0.2f, AccessoryPalette.Fur);
    }
}
