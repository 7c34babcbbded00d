using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using S = WobbleDuel.Engine.Rendering.SpriteShape;
using T = WobbleDuel.Content.Weapons.LanceTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The jousting lance's picture, its tip along local −y: a white cone wound with red stripes, a steel guard plate seen
/// edge-on, a leather grip and an iron knob at the butt. The guard's inner plate is a picture of its own, drawn white
/// and tinted as the power indicator. The menu icon is these two pictures, the plate in steel.
/// </summary>
public static class LanceSprites
{
    public static Sprite Lance()
    {
        const float o = T.OutlineWidth;
        List<S> shapes =
        [
            S.Capsule(At(T.GripStartS, 0f), At(T.GripEndS, 0f), T.GripRadius + o, Palette.Outline),
            S.Capsule(At(T.GripStartS, 0f), At(T.GripEndS, 0f), T.GripRadius, Palette.Grip),
            S.Circle(At(T.PommelS, 0f), T.PommelRadius + o, Palette.Outline),
            S.Circle(At(T.PommelS, 0f), T.PommelRadius, Palette.Iron),
            S.Polygon(Palette.Outline, At(T.ConeStartS, -T.ConeHalf - o), At(T.ConeTipS + (2f * o), 0f), At(T.ConeStartS, T.ConeHalf + o)),
            S.Polygon(Palette.White, At(T.ConeStartS, -T.ConeHalf), At(T.ConeTipS, 0f), At(T.ConeStartS, T.ConeHalf)),
        ];

        // Each stripe winds across the cone, leaning toward the tip, and stays within its narrowing sides.
        for (var a = T.StripeStartS; a < T.ConeTipS - 0.4f; a += T.StripeSpacing)
        {
            var b = a + T.StripeWidth;
            const float lean = T.StripeLean;
            shapes.Add(S.Polygon(IconPalette.LanceStripe, At(a, ConeHalf(a)), At(b, ConeHalf(b)), At(b + lean, -ConeHalf(b + lean)), At(a + lean, -ConeHalf(a + lean))));
        }

        shapes.Add(Ellipse(At(T.GuardS, 0f), T.GuardHalfThickness + o, T.GuardHalf + o, Palette.Outline));
        shapes.Add(Ellipse(At(T.GuardS, 0f), T.GuardHalfThickness, T.GuardHalf, Palette.SteelEdge));
        return new Sprite("Lance", shapes);
    }

    /// <summary>The guard's inner plate, white, on a child placed at <see cref="LampCenter"/>.</summary>
    public static Sprite Lamp() =>
        new("Lance plate", [Ellipse(Vector2.Zero, T.LampHalfThickness, T.LampHalf, Palette.White)]);

    /// <summary>Where the inner plate sits: on the guard, a little to the grip's side.</summary>
    public static Vector2 LampCenter => At(T.GuardS - 0.02f, 0.04f);

    /// <summary>The lance as the menu shows it: the lance and its plate in steel.</summary>
    public static IEnumerable<S> Icon() =>
        [.. Lance().Shapes, .. Lamp().Shapes.Select(s => s with { Color = Palette.Steel, Points = [.. s.Points.Select(p => p + LampCenter)] })];

    /// <summary>A point <paramref name="along"/> the shaft toward the tip and <paramref name="across"/> it.</summary>
    private static Vector2 At(float along, float across) => new(across, -along);

    private static float ConeHalf(float along) => T.ConeHalf * (T.ConeTipS - along) / (T.ConeTipS - T.ConeStartS);

    /// <summary>An ellipse with half axes <paramref name="halfAlong"/> along the shaft and <paramref name="halfAcross"/> across it.</summary>
    private static S Ellipse(Vector2 center, float halfAlong, float halfAcross, Color color)
    {
        const int segments = 24;
        var points = new Vector2[segments];
        for (var i = 0; i < segments; i++)
        {
            var (sin, cos) = MathF.SinCos(2f * MathF.PI * i / segments);
            points[i] = center + new Vector2(sin * halfAcross, cos * halfAlong);
        }

        return S.Polygon(color, points);
    }
}
