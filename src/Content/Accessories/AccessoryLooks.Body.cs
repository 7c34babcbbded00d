/*
 * Builds the cape and the scarf from points measured from the neck and hands them to the pen,
 * large pieces before the details that lie on them. Negative x is the wearer's back, so both trail
 * to the left.
 */
using static WobbleDuel.Content.Accessories.AccessoryGeometry;

namespace WobbleDuel.Content.Accessories;

/// <summary>
/// Things worn on the body, drawn round the neck (origin) of a chest that hangs straight down: the waist is 2.05 head
/// units below, the hips 3.5, the torso 0.4 either side of its axis.
/// </summary>
internal static partial class AccessoryLooks
{
    public static void Cape(AccessoryPen pen)
    {
        pen.Fill(AccessoryPalette.Cape, V(0.3f, 0.1f), V(-0.15f, 0.22f), V(-0.55f, -0.6f), V(-1.0f, -1.8f), V(-1.35f, -3.3f), V(-1.0f, -3.5f),
            V(-0.6f, -3.3f), V(-0.2f, -3.5f), V(0.2f, -3.25f), V(0.15f, -1.5f), V(0.35f, -0.2f));
        // The lining keeps about 0.1 inside the cape's edge: at y = −3.25 it reaches x = −1.22,
        // the edge −1.34.
        pen.Paint(AccessoryPalette.CapeLining, V(-0.5f, -0.8f), V(-0.95f, -2.0f), V(-1.22f, -3.25f), V(-1.02f, -3.4f), V(-0.78f, -2.2f), V(-0.38f, -0.95f));
        pen.Line(AccessoryPalette.Shade, 0.08f, V(-0.3f, -1.0f), V(-0.55f, -3.3f));
    }

    public static void Scarf(AccessoryPen pen)
    {
        var (longFrom, longBend, longTo) = (V(-0.3f, -0.2f), V(-0.9f, -0.3f), V(-1.3f, -0.85f));
        var (shortFrom, shortBend, shortTo) = (V(-0.25f, -0.3f), V(-0.6f, -0.7f), V(-0.75f, -1.25f));
        const float root = 0.34f;
        const float tip = 0.26f;
        pen.Fill(AccessoryPalette.Scarf, Taper(longFrom, longBend, longTo, root, tip));
        pen.Fill(AccessoryPalette.Scarf, Taper(shortFrom, shortBend, shortTo, 0.3f, 0.24f));
        pen.Fill(AccessoryPalette.Scarf, Rounded(V(0f, -0.18f), V(1.1f, 0.42f), 0.2f));
        foreach (var t in (float[])[0.72f, 0.88f])
        {
            // This repeats the width Taper gives the long tail at t, so each stripe runs from edge
            // to edge: 0.28 at t = 0.72.
            var (a, b) = Across(longFrom, longBend, longTo, t, root + ((tip - root) * t));
            pen.Line(AccessoryPalette.ScarfStripe, 0.08f, a, b);
        }

        foreach (var x in (float[])[-0.25f, 0.05f, 0.35f])
        {
            // The neck band spans y −0.39 to 0.03, so the stripes stop 0.05 short of both edges.
            pen.Line(AccessoryPalette.ScarfStripe, 0.09f, V(x, -0.34f), V(x, -0.02f));
        }
    }
}
