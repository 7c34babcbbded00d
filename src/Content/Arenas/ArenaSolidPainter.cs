using System.Numerics;
using WobbleDuel.Engine.Rendering;
using static WobbleDuel.Content.Arenas.ArenaShapes;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The picture of a solid piece: its body, the pattern of its material, the band along its upper edges with its
/// trim, and an outline. Patterns follow a world grid, so pieces side by side line up.
/// </summary>
internal static partial class ArenaSolidPainter
{
    /// <summary>Thickness of the dark outline and of the band's highlight, world units.</summary>
    private const float outlineWidth = 0.07f;
    private const float highlightWidth = 0.07f;

    /// <param name="outline">The piece in world units, counter-clockwise.</param>
    /// <param name="center">Where its object stands: the shapes are made relative to it.</param>
    public static Sprite Paint(string name, Vector2[] outline, Vector2 center, ArenaMaterial material)
    {
        var picture = Deepened(outline);
        var shapes = new List<SpriteShape> { SpriteShape.Polygon(material.Body, picture) };
        Pattern(shapes, picture, material);
        Band(shapes, outline, material);
        shapes.Add(Closed(material.Edge, outlineWidth, picture));
        return new Sprite(name, Moved(shapes, -center));
    }

    /// <summary>A piece that reaches the bottom of the ground is drawn on down to the picture bottom.</summary>
    public static Vector2[] Deepened(Vector2[] outline) =>
        [.. outline.Select(p => p.Y <= ArenaLayoutTuning.Bottom + 0.001f ? p with { Y = ArenaLayoutTuning.PictureBottom } : p)];

    private static void Band(List<SpriteShape> shapes, Vector2[] outline, ArenaMaterial m)
    {
        var (min, max) = ArenaGeometry.Bounds(outline);
        var depth = MathF.Min(m.TopDepth, (max.Y - min.Y) * 0.45f);
        var under = Shade(m.Top, 0.82f);
        foreach (var (a, b) in ArenaGeometry.UpperEdges(outline))
        {
            var down = new Vector2(0f, depth);
            shapes.Add(SpriteShape.Polygon(m.Top, a, b, b - down, a - down));
            shapes.Add(SpriteShape.Line(under, 0.05f, a - down, b - down));
            Trim(shapes, m, a, b, depth);
            var lift = new Vector2(0f, highlightWidth / 2f);
            shapes.Add(SpriteShape.Line(m.TopLight, highlightWidth, a - lift, b - lift));
        }
    }

    private static void Trim(List<SpriteShape> shapes, ArenaMaterial m, Vector2 a, Vector2 b, float depth)
    {
        var length = Vector2.Distance(a, b);
        switch (m.Trim)
        {
            case ArenaTrim.Tufts:
                for (var s = 0.2f; s < length - 0.1f; s += 0.42f)
                {
                    var p = Vector2.Lerp(a, b, s / length);
                    var lean = Noise(p.X, 3f) * 0.06f;
                    var tall = 0.13f + (Noise(p.X, 7f) * 0.05f);
                    shapes.Add(SpriteShape.Polygon(m.TopLight, p + new Vector2(-0.07f, -0.02f), p + new Vector2(0.07f, -0.02f), p + new Vector2(lean, tall)));
                }

                break;
            case ArenaTrim.Lumps:
                for (var s = 0.3f; s < length - 0.2f; s += 0.55f)
                {
                    var p = Vector2.Lerp(a, b, s / length) - new Vector2(0f, depth);
                    shapes.Add(SpriteShape.Circle(p, 0.13f + (Noise(p.X, 2f) * 0.05f), m.Top));
                    if (Noise(p.X, 5f) > 0.2f)
                    {
                        shapes.Add(SpriteShape.Polygon(m.TopLight, p + new Vector2(-0.05f, -0.05f), p + new Vector2(0.05f, -0.05f), p + new Vector2(0f, -0.32f)));
                    }
                }

                break;
            case ArenaTrim.Drips:
                for (var s = 0.25f; s < length - 0.15f; s += 0.5f)
                {
                    var p = Vector2.Lerp(a, b, s / length) - new Vector2(0f, depth);
                    var drop = 0.08f + (MathF.Abs(Noise(p.X, 4f)) * 0.28f);
                    shapes.Add(SpriteShape.Capsule(p, p - new Vector2(0f, drop), 0.09f, m.Top));
                }

                break;
            case ArenaTrim.Glow:
                shapes.Add(SpriteShape.Line(m.TopLight.WithAlpha(0.3f), 0.24f, a, b));
                break;
            default:
                break;
        }
    }
}
