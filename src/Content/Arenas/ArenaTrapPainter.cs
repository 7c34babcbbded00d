using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The pictures of the solids that act: the mine (light greys, so the trigger's tint turns it red), its light and its
/// blast, and the bumper (a white face for the flash to tint green, inside a metal rim that keeps its colours).
/// </summary>
internal static class ArenaTrapPainter
{
    private static readonly Color shell = Color.FromBytes(196, 200, 208);
    private static readonly Color shellLight = Color.FromBytes(236, 238, 242);
    private static readonly Color shellDark = Color.FromBytes(120, 124, 136);
    private static readonly Color band = Color.FromBytes(244, 206, 64);
    private static readonly Color bandDark = Color.FromBytes(40, 40, 48);
    private static readonly Color lampOn = Color.FromBytes(255, 60, 40);
    private static readonly Color lampOff = Color.FromBytes(86, 30, 30);
    private static readonly Color fire = Palette.Flame;
    private static readonly Color fireCore = Color.FromBytes(255, 236, 140);
    private static readonly Color smoke = new(0.36f, 0.34f, 0.38f, 0.55f);
    private static readonly Color faceRing = Color.FromBytes(210, 214, 220);
    private static readonly Color rim = Palette.Iron;
    private static readonly Color rimLight = Palette.IronLight;
    private static readonly Color rimLit = Color.FromBytes(150, 255, 170);
    private static readonly Color rimGlow = new(0.5f, 1f, 0.6f, 0.18f);

    /// <summary>The dome of a mine lying on the ground, foot at (0, 0), as its collider's outline.</summary>
    public static Vector2[] MineOutline()
    {
        var (w, h) = (ArenaHazardTuning.MineWidth, ArenaHazardTuning.MineHeight);
        return [new(-w / 2f, 0f), new(w / 2f, 0f), new(w * 0.4f, h * 0.55f), new(w * 0.2f, h), new(-w * 0.2f, h), new(-w * 0.4f, h * 0.55f)];
    }

    public static List<SpriteShape> Mine()
    {
        var (w, h) = (ArenaHazardTuning.MineWidth, ArenaHazardTuning.MineHeight);
        var outline = MineOutline();
        var shapes = new List<SpriteShape>
        {
            SpriteShape.Polygon(shell, outline),
            SpriteShape.Polygon(shellLight, new(-w * 0.3f, h * 0.6f), new(-w * 0.16f, h * 0.92f), new(0f, h * 0.92f), new(-w * 0.12f, h * 0.6f)),
            SpriteShape.Rect(new Vector2(0f, h * 0.2f), new Vector2(w * 0.96f, h * 0.2f), band),
        };
        for (var x = -w * 0.4f; x < w * 0.45f; x += w * 0.2f)
        {
            shapes.Add(SpriteShape.Polygon(bandDark, new(x, h * 0.1f), new(x + (w * 0.07f), h * 0.1f), new(x + (w * 0.12f), h * 0.3f), new(x + (w * 0.05f), h * 0.3f)));
        }

        shapes.Add(SpriteShape.Rect(new Vector2(0f, h + 0.03f), new Vector2(w * 0.22f, 0.07f), shellDark));
        shapes.Add(ArenaShapes.Closed(shellDark, 0.04f, outline));
        return shapes;
    }

    /// <summary>The light on a mine's top, lit or dark, centred on (0, 0).</summary>
    public static List<SpriteShape> MineLight(bool on) => on
        ? [SpriteShape.Circle(Vector2.Zero, ArenaHazardTuning.MineLightRadius * 2.6f, lampOn.WithAlpha(0.3f)), SpriteShape.Circle(Vector2.Zero, ArenaHazardTuning.MineLightRadius, lampOn), SpriteShape.Circle(new Vector2(-0.02f, 0.02f), ArenaHazardTuning.MineLightRadius * 0.35f, Color.White)]
        : [SpriteShape.Circle(Vector2.Zero, ArenaHazardTuning.MineLightRadius, lampOff)];

    /// <summary>The blast, centred on (0, 0): a halo as wide as its push, a star of fire, smoke at its edge.</summary>
    public static List<SpriteShape> Blast()
    {
        var shapes = new List<SpriteShape> { SpriteShape.Circle(Vector2.Zero, ArenaHazardTuning.BlastRadius, fire.WithAlpha(0.18f)) };
        for (var i = 0; i < 7; i++)
        {
            var a = i * MathF.Tau / 7f;
            var p = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (ArenaHazardTuning.BlastRadius * 0.78f);
            shapes.Add(SpriteShape.Circle(p, 0.45f + (MathF.Abs(ArenaShapes.Noise(a, 4f)) * 0.25f), smoke));
        }

        shapes.Add(SpriteShape.Polygon(fire, Star(ArenaHazardTuning.BlastRadius * 0.85f, ArenaHazardTuning.BlastRadius * 0.4f, 9, 0.1f)));
        shapes.Add(SpriteShape.Polygon(fireCore, Star(ArenaHazardTuning.BlastRadius * 0.5f, ArenaHazardTuning.BlastRadius * 0.25f, 7, 0.4f)));
        shapes.Add(SpriteShape.Circle(Vector2.Zero, ArenaHazardTuning.BlastRadius * 0.18f, Color.White));
        return shapes;
    }

    /// <summary>A round bumper's collider: an octagon of <paramref name="radius"/> around (0, 0).</summary>
    public static Vector2[] BumperOutline(float radius)
    {
        var points = new Vector2[8];
        for (var i = 0; i < 8; i++)
        {
            var a = (i + 0.5f) * MathF.Tau / 8f;
            points[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }

        return points;
    }

    /// <summary>The face the flash tints: white, with rings that read through the green.</summary>
    public static List<SpriteShape> BumperFace(float radius) =>
    [
        SpriteShape.Circle(Vector2.Zero, radius * 0.9f, Color.White),
        SpriteShape.Ring(Vector2.Zero, radius * 0.62f, radius * 0.08f, faceRing),
        SpriteShape.Ring(Vector2.Zero, radius * 0.32f, radius * 0.08f, faceRing),
        SpriteShape.Circle(new Vector2(-radius * 0.3f, radius * 0.34f), radius * 0.16f, Color.White),
    ];

    /// <summary>The rim around the face, keeping its own colours: a lit ring and a soft glow, so a dark face still reads.</summary>
    public static List<SpriteShape> BumperRim(float radius)
    {
        var shapes = new List<SpriteShape>
        {
            SpriteShape.Ring(Vector2.Zero, radius * 1.25f, radius * 0.4f, rimGlow),
            SpriteShape.Ring(Vector2.Zero, radius * 0.95f, radius * 0.16f, rim),
            SpriteShape.Ring(Vector2.Zero, radius * 0.95f, radius * 0.06f, rimLit),
        };
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8f;
            shapes.Add(SpriteShape.Circle(new Vector2(MathF.Cos(a), MathF.Sin(a)) * (radius * 0.95f), radius * 0.07f, rimLight));
        }

        return shapes;
    }

    private static Vector2[] Star(float outer, float inner, int points, float turn)
    {
        var result = new Vector2[points * 2];
        for (var i = 0; i < result.Length; i++)
        {
            var a = turn + (i * MathF.PI / points);
            var r = i % 2 == 0 ? outer * (0.85f + (0.15f * MathF.Abs(ArenaShapes.Noise(i, outer)))) : inner;
            result[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }

        return result;
    }
}
