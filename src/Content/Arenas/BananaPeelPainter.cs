using System.Numerics;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Arenas.BananaPeelTuning;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The banana peel: a yellow skin lying open on the floor, two flaps flopped out either side with their pale insides
/// up, the middle flap standing and curling over, a brown stalk and tips, each piece outlined so it reads on sand.
/// </summary>
internal static class BananaPeelPainter
{
    private const float outline = 0.035f;

    /// <summary>The peel's collider, foot at (0, 0): a low dome as wide as the flaps spread.</summary>
    public static Vector2[] Outline()
    {
        var (w, h) = (T.Width, T.Height);
        return [new(-w / 2f, 0f), new(w / 2f, 0f), new(w * 0.4f, h * 0.45f), new(w * 0.15f, h), new(-w * 0.15f, h), new(-w * 0.4f, h * 0.45f)];
    }

    public static List<SpriteShape> Peel()
    {
        var (w, h) = (T.Width, T.Height);
        Vector2[] left = [new(-0.05f, h * 1.1f), new(-w * 0.22f, h * 1.05f), new(-w * 0.42f, h * 0.55f), new(-w * 0.5f, 0.02f), new(-w * 0.3f, 0f), new(-0.05f, 0f)];
        Vector2[] right = [.. left.Select(p => new Vector2(-p.X, p.Y))];
        Vector2[] middle = [new(-0.1f, 0f), new(0.1f, 0f), new(0.12f, h * 1.3f), new(0.05f, h * 2.3f), new(-0.07f, h * 2.7f), new(-0.16f, h * 2.45f), new(-0.06f, h * 1.9f), new(-0.11f, h * 1.1f)];
        var shapes = new List<SpriteShape>();
        foreach (var flap in new[] { left, right })
        {
            shapes.Add(SpriteShape.Polygon(T.Skin, flap));
            shapes.Add(SpriteShape.Polygon(T.Inside, [.. flap.Select(p => new Vector2(p.X * 0.8f, (p.Y * 0.7f) + (h * 0.12f)))]));
            shapes.Add(ArenaShapes.Closed(T.SkinShade, outline, flap));
        }

        shapes.Add(SpriteShape.Circle(new Vector2(-w * 0.49f, 0.03f), 0.045f, T.Tip));
        shapes.Add(SpriteShape.Circle(new Vector2(w * 0.49f, 0.03f), 0.045f, T.Tip));
        shapes.Add(SpriteShape.Polygon(T.Skin, middle));
        shapes.Add(SpriteShape.Polygon(T.SkinShade, new(0.02f, 0f), new(0.1f, 0f), new(0.12f, h * 1.3f), new(0.05f, h * 2.3f), new(0.02f, h * 1.4f)));
        shapes.Add(ArenaShapes.Closed(T.SkinShade, outline, middle));
        shapes.Add(SpriteShape.Circle(new Vector2(-0.12f, h * 2.55f), 0.045f, T.Tip));
        shapes.Add(SpriteShape.Rect(new Vector2(0f, 0.05f), new Vector2(0.1f, 0.1f), T.Tip));
        shapes.Add(SpriteShape.Circle(new Vector2(-0.04f, h * 1.6f), 0.025f, T.Spot));
        shapes.Add(SpriteShape.Circle(new Vector2(w * 0.3f, h * 0.5f), 0.02f, T.Spot));
        shapes.Add(SpriteShape.Circle(new Vector2(-w * 0.33f, h * 0.35f), 0.02f, T.Spot));
        return shapes;
    }
}
