using System.Numerics;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Arenas.BananaPeelTuning;

namespace WobbleDuel.Content.Arenas;

/// <summary>The banana peel: a yellow skin lying open on the floor, three floppy flaps, a brown stalk and tips.</summary>
internal static class BananaPeelPainter
{
    /// <summary>The peel's collider, foot at (0, 0): a low dome as wide as the flaps spread.</summary>
    public static Vector2[] Outline()
    {
        var (w, h) = (T.Width, T.Height);
        return [new(-w / 2f, 0f), new(w / 2f, 0f), new(w * 0.4f, h * 0.45f), new(w * 0.15f, h), new(-w * 0.15f, h), new(-w * 0.4f, h * 0.45f)];
    }

    public static List<SpriteShape> Peel()
    {
        var (w, h) = (T.Width, T.Height);
        return
        [
            // The left and right flaps flopped out on the floor, their pale insides up.
            SpriteShape.Polygon(T.SkinShade, new(-0.06f, h * 0.5f), new(-w * 0.3f, h * 0.35f), new(-w * 0.5f, 0.01f), new(-w * 0.4f, 0f), new(-0.04f, h * 0.15f)),
            SpriteShape.Polygon(T.Inside, new(-0.06f, h * 0.55f), new(-w * 0.28f, h * 0.5f), new(-w * 0.42f, h * 0.12f), new(-0.05f, h * 0.3f)),
            SpriteShape.Polygon(T.SkinShade, new(0.06f, h * 0.5f), new(w * 0.3f, h * 0.4f), new(w * 0.5f, 0.01f), new(w * 0.4f, 0f), new(0.04f, h * 0.15f)),
            SpriteShape.Polygon(T.Inside, new(0.06f, h * 0.55f), new(w * 0.27f, h * 0.52f), new(w * 0.42f, h * 0.12f), new(0.05f, h * 0.3f)),
            SpriteShape.Circle(new Vector2(-w * 0.47f, 0.02f), 0.025f, T.Tip),
            SpriteShape.Circle(new Vector2(w * 0.47f, 0.02f), 0.025f, T.Tip),

            // The middle flap standing up and curling over, and the stalk the peel still hangs on.
            SpriteShape.Polygon(T.Skin, new(-0.09f, 0f), new(0.09f, 0f), new(0.1f, h * 0.9f), new(0.02f, h * 1.9f), new(-0.08f, h * 2.2f), new(-0.05f, h * 1.6f), new(-0.1f, h * 0.8f)),
            SpriteShape.Polygon(T.SkinShade, new(0.02f, 0f), new(0.09f, 0f), new(0.1f, h * 0.9f), new(0.02f, h * 1.9f), new(0.01f, h * 1f)),
            SpriteShape.Circle(new Vector2(-0.075f, h * 2.2f), 0.028f, T.Tip),
            SpriteShape.Rect(new Vector2(0f, 0.03f), new Vector2(0.2f, 0.06f), T.Skin),
            SpriteShape.Rect(new Vector2(0f, 0.035f), new Vector2(0.07f, 0.07f), T.Tip),
            SpriteShape.Circle(new Vector2(-0.05f, h * 1.2f), 0.018f, T.Spot),
            SpriteShape.Circle(new Vector2(w * 0.2f, h * 0.3f), 0.015f, T.Spot),
        ];
    }
}
