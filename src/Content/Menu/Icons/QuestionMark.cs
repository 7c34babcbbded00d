using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Menu.Icons;

/// <summary>A question mark drawn in strokes, the sign of every random choice on the menu.</summary>
internal static class QuestionMark
{
    /// <summary>
    /// The mark standing on <paramref name="foot"/> (the bottom of its dot), <paramref name="height"/> tall, its
    /// strokes <paramref name="thickness"/> wide with round ends.
    /// </summary>
    public static List<SpriteShape> Shapes(Vector2 foot, float height, float thickness, Color color)
    {
        Vector2 At(float x, float y) => foot + (new Vector2(x, y) * height);
        var hook = IconPen.ArcPoints(At(0f, 0.7f), 0.23f * height, 165f, -55f, 14);
        var bend = At(0.02f, 0.4f);
        var stemEnd = At(0.02f, 0.3f);
        var dot = At(0.02f, 0.08f);
        return
        [
            SpriteShape.Line(color, thickness, [.. hook, bend, stemEnd]),
            SpriteShape.Circle(hook[0], thickness / 2f, color),
            SpriteShape.Circle(stemEnd, thickness / 2f, color),
            SpriteShape.Circle(dot, thickness * 0.62f, color),
        ];
    }
}
