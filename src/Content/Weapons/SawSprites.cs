using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Weapons.SawTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The circular saw's pictures, as on its menu icon: a dark grip, a steel disc with its teeth, an edge ring and an iron
/// hub. The blade is drawn in its own axes, +y along the saw from the grip.
/// </summary>
internal static class SawSprites
{
    /// <summary>The grip and motor housing along +x from the grip.</summary>
    public static Sprite Handle() =>
        new("Scie",
        [
            SpriteShape.Capsule(new Vector2(T.GripStartX, 0f), new Vector2(T.GripEndX, 0f), T.GripRadius + 0.025f, Palette.Outline),
            SpriteShape.Capsule(new Vector2(T.GripStartX, 0f), new Vector2(T.GripEndX, 0f), T.GripRadius, Palette.Grip),
            SpriteShape.RoundedRect(new Vector2(T.HousingX, 0f), new Vector2(T.HousingLength + 0.05f, T.HousingHeight + 0.05f), 0.07f, Palette.Outline),
            SpriteShape.RoundedRect(new Vector2(T.HousingX, 0f), new Vector2(T.HousingLength, T.HousingHeight), 0.06f, Palette.Iron),
        ]);

    /// <summary>The blade with its disc turned by <paramref name="frame"/> of <see cref="SawTuning.SpinFrames"/> shares of a tooth.</summary>
    public static Sprite Blade(int frame)
    {
        var hub = new Vector2(0f, T.DiscCenter);
        var turn = 2f * MathF.PI * frame / (T.Teeth * T.SpinFrames);
        var teeth = new Vector2[T.Teeth * 2];
        var outline = new Vector2[T.Teeth * 2];
        for (var i = 0; i < T.Teeth; i++)
        {
            // Each tooth: its tip, then the root of the next, a little round, so the teeth lean the way the disc turns.
            var tip = turn + (2f * MathF.PI * i / T.Teeth);
            var root = turn + (2f * MathF.PI * (i + 0.75f) / T.Teeth);
            teeth[2 * i] = hub + (Along(tip) * T.DiscRadius);
            teeth[(2 * i) + 1] = hub + (Along(root) * (T.DiscRadius - T.ToothDepth));
            outline[2 * i] = hub + (Along(tip) * (T.DiscRadius + 0.035f));
            outline[(2 * i) + 1] = hub + (Along(root) * (T.DiscRadius - T.ToothDepth + 0.035f));
        }

        List<SpriteShape> shapes =
        [
            SpriteShape.Capsule(new Vector2(0f, T.ArmStart), hub, T.ArmRadius + 0.025f, Palette.Outline),
            SpriteShape.Capsule(new Vector2(0f, T.ArmStart), hub, T.ArmRadius, Palette.IronLight),
            SpriteShape.Polygon(Palette.Outline, outline),
            SpriteShape.Polygon(Palette.Steel, teeth),
            SpriteShape.Ring(hub, T.DiscRadius * 0.68f, 0.05f, Palette.SteelEdge),
        ];

        // Three cooling slots turning with the disc make its spin plain to see.
        for (var k = 0; k < 3; k++)
        {
            var a = turn + (2f * MathF.PI * k / 3f);
            shapes.Add(SpriteShape.Circle(hub + (Along(a) * T.DiscRadius * 0.45f), T.DiscRadius * 0.1f, Palette.SteelEdge));
        }

        shapes.Add(SpriteShape.Line(Palette.SteelShine, 0.04f, Arc(hub, T.DiscRadius * 0.55f, 1.9f, 2.9f)));
        shapes.Add(SpriteShape.Circle(hub, T.DiscRadius * 0.26f, Palette.Iron));
        shapes.Add(SpriteShape.Circle(hub, T.DiscRadius * 0.1f, Palette.Outline));
        return new Sprite("Lame", shapes);
    }

    /// <summary>The disc's collider in the blade's axes: an octagon round the hub.</summary>
    public static Vector2[] DiscOutline()
    {
        var points = new Vector2[8];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new Vector2(0f, T.DiscCenter) + (Along(2f * MathF.PI * i / points.Length) * T.DiscRadius * T.DiscColliderShare);
        }

        return points;
    }

    private static Vector2 Along(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private static Vector2[] Arc(Vector2 center, float radius, float from, float to)
    {
        const int segments = 6;
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            points[i] = center + (Along(from + ((to - from) * i / segments)) * radius);
        }

        return points;
    }
}
