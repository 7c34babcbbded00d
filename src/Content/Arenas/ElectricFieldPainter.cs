using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Arenas.ElectricFieldTuning;

namespace WobbleDuel.Content.Arenas;

/// <summary>The electric field's pictures, foot at (0, 0): two coiled posts, and the pale glow that fills the field when it is alive.</summary>
internal static class ElectricFieldPainter
{
    /// <summary>The posts <paramref name="width"/> apart, their coils dull (<paramref name="lit"/> false) or glowing.</summary>
    public static List<SpriteShape> Posts(float width, bool lit)
    {
        var shapes = new List<SpriteShape>();
        foreach (var x in new[] { -width / 2f, width / 2f })
        {
            var top = T.Height + T.PostOverhang;
            shapes.Add(SpriteShape.Rect(new Vector2(x, top / 2f), new Vector2(T.PostWidth, top), T.Post));
            shapes.Add(SpriteShape.Rect(new Vector2(x - (T.PostWidth * 0.25f), top / 2f), new Vector2(T.PostWidth * 0.2f, top), T.PostLight));
            shapes.Add(SpriteShape.Rect(new Vector2(x, 0.06f), new Vector2(T.PostWidth * 2.2f, 0.12f), T.Post));
            foreach (var share in T.ArcHeights)
            {
                var y = T.Height * share;
                shapes.Add(SpriteShape.Rect(new Vector2(x, y), new Vector2(T.PostWidth * 1.7f, 0.16f), lit ? T.CoilLit : T.Coil));
                shapes.Add(SpriteShape.Rect(new Vector2(x, y), new Vector2(T.PostWidth * 1.7f, 0.04f), T.Post));
            }

            shapes.Add(SpriteShape.Circle(new Vector2(x, top), T.PostWidth * 0.9f, lit ? T.CoilLit : T.PostLight));
            if (lit)
            {
                shapes.Add(SpriteShape.Circle(new Vector2(x, top), T.PostWidth * 2f, T.Glow.WithAlpha(0.4f)));
            }
        }

        return shapes;
    }

    /// <summary>The glow between posts <paramref name="width"/> apart: a pale blue curtain with brighter edges at its top and bottom.</summary>
    public static List<SpriteShape> Glow(float width)
    {
        width -= T.PostWidth;
        return
        [
            SpriteShape.Rect(new Vector2(0f, T.Height / 2f), new Vector2(width, T.Height), T.Glow),
            SpriteShape.Rect(new Vector2(0f, T.Height - 0.05f), new Vector2(width, 0.1f), T.GlowEdge),
            SpriteShape.Rect(new Vector2(0f, 0.05f), new Vector2(width, 0.1f), T.GlowEdge),
        ];
    }

    /// <summary>The crackle round a shocked fighter, centred on (0, 0): a pale halo and jagged bolts along its sides and over it.</summary>
    public static List<SpriteShape> Shock()
    {
        var (w, h) = (T.FlashHalfWidth, T.FlashHalfHeight);
        var shapes = new List<SpriteShape>
        {
            SpriteShape.RoundedRect(Vector2.Zero, new Vector2(2f * w, 2f * h), w, T.Glow.WithAlpha(0.3f), 6),
        };
        foreach (var side in new[] { -1f, 1f })
        {
            shapes.Add(SpriteShape.Line(T.Arc, 0.06f,
                new(side * w * 0.7f, -h * 0.9f), new(side * w * 1f, -h * 0.5f), new(side * w * 0.6f, -h * 0.2f), new(side * w * 1.05f, h * 0.15f),
                new(side * w * 0.65f, h * 0.45f), new(side * w * 0.95f, h * 0.85f)));
            shapes.Add(SpriteShape.Line(T.ArcEnd, 0.04f,
                new(side * w * 0.3f, -h * 0.6f), new(side * w * 0.55f, -h * 0.3f), new(side * w * 0.25f, 0f), new(side * w * 0.5f, h * 0.3f)));
        }

        shapes.Add(SpriteShape.Line(T.Arc, 0.05f, new(-w * 0.6f, h * 0.95f), new(-w * 0.2f, h * 0.8f), new(0.1f, h * 1.02f), new(w * 0.5f, h * 0.85f)));
        return shapes;
    }
}
