/*
 * Draws what sits on the face, in head units for a fighter looking right, which is why the shapes
 * centre on the eyes and mouth right of x = 0. Each method stacks its pieces in call order: straps
 * and feathers go first so that the larger piece covers their roots, and shine or trim goes last.
 */
using System.Numerics;
using static WobbleDuel.Content.Accessories.AccessoryGeometry;

namespace WobbleDuel.Content.Accessories;

/// <summary>Things worn on the face: glasses, an eye patch, a masquerade mask, a moustache.</summary>
internal static partial class AccessoryLooks
{
    public static void Sunglasses(AccessoryPen pen)
    {
        pen.Band(AccessoryPalette.Lens, 0.08f, V(-0.2f, 0.34f), V(-0.72f, 0.38f));
        // Half the lens is 0.3 by 0.27, enough to cover an eye of radius 0.25. The two lenses
        // overlap between x = 0.34 and 0.38, so they need no bridge.
        pen.Fill(AccessoryPalette.Lens, Rounded(V(0.08f, 0.2f), V(0.6f, 0.54f), 0.22f));
        pen.Fill(AccessoryPalette.Lens, Rounded(V(0.64f, 0.2f), V(0.6f, 0.54f), 0.22f));
        pen.Line(AccessoryPalette.LensShine, 0.08f, V(-0.06f, 0.08f), V(0.12f, 0.34f));
        pen.Line(AccessoryPalette.LensShine, 0.08f, V(0.5f, 0.08f), V(0.68f, 0.34f));
    }

    public static void EyePatch(AccessoryPen pen)
    {
        // The strap starts inside the patch's outline, so no gap shows where they meet.
        pen.Line(AccessoryPalette.Patch, 0.1f, V(0.6f, 0.42f), V(0.2f, 0.66f), V(-0.4f, 0.8f), V(-1.02f, 0.52f));
        pen.Fill(AccessoryPalette.Patch, Ellipse(V(0.64f, 0.2f), V(0.31f, 0.29f), -10f, 14));
        pen.Line(AccessoryPalette.LensShine, 0.06f, V(0.5f, 0.3f), V(0.62f, 0.38f));
    }

    /// <summary>A masquerade mask with a feather, worn under the face so that the eyes look out over it.</summary>
    public static void CarnivalMask(AccessoryPen pen)
    {
        pen.Fill(AccessoryPalette.Feather, Taper(V(-0.3f, 0.55f), V(-0.45f, 1.2f), V(-0.95f, 1.6f), 0.3f, 0.05f));
        Vector2[] top = [V(-0.72f, 0.66f), V(-0.4f, 0.6f), V(-0.12f, 0.64f), V(0.1f, 0.62f), V(0.34f, 0.54f), V(0.6f, 0.64f), V(0.86f, 0.6f), V(1.14f, 0.52f)];
        // This edge runs right to left because it continues the top edge, which runs left to
        // right; in the same direction the joined outline would cross itself.
        Vector2[] bottom = [V(1.08f, 0.12f), V(0.92f, -0.12f), V(0.62f, -0.2f), V(0.4f, -0.05f), V(0.3f, -0.05f), V(0.1f, -0.2f), V(-0.2f, -0.14f), V(-0.66f, -0.08f), V(-0.48f, 0.28f)];
        pen.Fill(AccessoryPalette.Carnival, [.. top, .. bottom]);
        // Dropping the first and last points keeps the gold trim off the mask's outer corners.
        pen.Line(AccessoryPalette.Gold, 0.07f, top[1..^1]);
        pen.PieceDisc(V(0.34f, 0.56f), 0.08f, AccessoryPalette.Gold);
    }

    public static void Moustache(AccessoryPen pen)
    {
        pen.Fill(AccessoryPalette.Moustache, Taper(V(0.38f, -0.13f), V(0.84f, -0.3f), V(1.08f, -0.03f), 0.26f, 0.04f));
        pen.Fill(AccessoryPalette.Moustache, Taper(V(0.46f, -0.13f), V(0f, -0.3f), V(-0.25f, -0.03f), 0.26f, 0.04f));
        // The disc is as wide as both roots (0.26) and hides where the halves cross.
        pen.Disc(V(0.42f, -0.12f), 0.13f, AccessoryPalette.Moustache);
    }
}
