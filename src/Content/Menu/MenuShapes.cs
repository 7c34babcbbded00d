using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Menu;

/// <summary>The menu's plates and buttons: pills, round buttons and cards with a dark edge, in local units around the origin.</summary>
public static class MenuShapes
{
    /// <summary>Width of the dark edge around plates and buttons, local units (0.06).</summary>
    public const float Edge = 0.06f;

    /// <summary>A pill (rounded ends) of <paramref name="size"/> with a dark edge and a light band along its top.</summary>
    public static Sprite Pill(string name, Vector2 size, Color fill, params SpriteShape[] over) =>
        new(name,
        [
            SpriteShape.RoundedRect(Vector2.Zero, size + new Vector2(2f * Edge), (size.Y / 2f) + Edge, Palette.Outline, 6),
            SpriteShape.RoundedRect(Vector2.Zero, size, size.Y / 2f, fill, 6),
            SpriteShape.RoundedRect(new Vector2(0f, size.Y * 0.32f), new Vector2(size.X - size.Y, size.Y * 0.1f), size.Y * 0.05f, MenuPalette.Shine),
            .. over,
        ]);

    /// <summary>A flat pill without shine or edge (selectors and plates under toggles).</summary>
    public static Sprite Plate(string name, Vector2 size, Color fill) =>
        new(name, [SpriteShape.RoundedRect(Vector2.Zero, size, size.Y / 2f, fill, 6)]);

    /// <summary>A card with rounded corners and a rim of <paramref name="rim"/>.</summary>
    public static Sprite Card(string name, Vector2 size, float corner, Color fill, Color rim, float rimWidth) =>
        new(name,
        [
            SpriteShape.RoundedRect(Vector2.Zero, size + new Vector2(2f * rimWidth), corner + rimWidth, rim, 6),
            SpriteShape.RoundedRect(Vector2.Zero, size, corner, fill, 6),
        ]);

    /// <summary>A round button of <paramref name="radius"/> with a dark edge, and its glyph over it.</summary>
    public static Sprite Round(string name, float radius, Color fill, params SpriteShape[] glyph) =>
        new(name,
        [
            SpriteShape.Circle(Vector2.Zero, radius + Edge, Palette.Outline),
            SpriteShape.Circle(Vector2.Zero, radius, fill),
            SpriteShape.Circle(new Vector2(0f, radius * 0.35f), radius * 0.5f, MenuPalette.Shine),
            .. glyph,
        ]);

    /// <summary>A round arrow button pointing left (<paramref name="direction"/> −1) or right (+1).</summary>
    public static Sprite Arrow(string name, float radius, Color fill, float direction)
    {
        var r = radius * 0.46f;
        var tip = new Vector2(r * direction, 0f);
        var back = -r * 0.55f * direction;
        return Round(name, radius, fill,
            SpriteShape.Polygon(Palette.Outline, tip + new Vector2(0.09f * direction, 0f), new Vector2(back - (0.05f * direction), r + 0.08f), new Vector2(back - (0.05f * direction), -r - 0.08f)),
            SpriteShape.Polygon(Palette.White, tip, new Vector2(back, r), new Vector2(back, -r)));
    }

    /// <summary>A dashed rounded frame: the empty place a second player can take.</summary>
    public static Sprite DashedFrame(string name, Vector2 size, float corner, float width, Color color, float dash)
    {
        var outline = SpriteShape.RoundedRect(Vector2.Zero, size, corner, color, 6).Points;
        var shapes = new List<SpriteShape>();
        var carried = 0f;
        var drawing = true;
        for (var i = 0; i < outline.Length; i++)
        {
            var a = outline[i];
            var b = outline[(i + 1) % outline.Length];
            var length = Vector2.Distance(a, b);
            var at = 0f;
            while (at < length)
            {
                var run = MathF.Min(dash - carried, length - at);
                if (drawing)
                {
                    shapes.Add(SpriteShape.Line(color, width, Vector2.Lerp(a, b, at / length), Vector2.Lerp(a, b, (at + run) / length)));
                }

                at += run;
                carried += run;
                if (carried >= dash)
                {
                    carried = 0f;
                    drawing = !drawing;
                }
            }
        }

        return new Sprite(name, shapes);
    }

    /// <summary>A square tick box of side <paramref name="side"/> at <paramref name="center"/>, ticked or empty.</summary>
    public static SpriteShape[] TickBox(Vector2 center, float side, Color fill, Color? tick)
    {
        var box = new List<SpriteShape>
        {
            SpriteShape.RoundedRect(center, new Vector2(side + (2f * Edge)), side * 0.25f, Palette.Outline),
            SpriteShape.RoundedRect(center, new Vector2(side), side * 0.18f, fill),
        };
        if (tick is Color ink)
        {
            box.AddRange(ArenaShapes.Moved(MenuGlyphs.Tick(side * 0.62f, ink), center));
        }

        return [.. box];
    }

    /// <summary>The smallest box around a sprite's shapes, strokes and circles included.</summary>
    public static (Vector2 Min, Vector2 Max) Bounds(Sprite sprite)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var shape in sprite.Shapes)
        {
            var reach = shape.Kind == ShapeKind.Circle ? shape.Radius + (shape.Thickness / 2f) : shape.Thickness / 2f;
            foreach (var p in shape.Points)
            {
                min = Vector2.Min(min, p - new Vector2(reach));
                max = Vector2.Max(max, p + new Vector2(reach));
            }
        }

        return sprite.Shapes.Count == 0 ? (-sprite.Size / 2f, sprite.Size / 2f) : (min, max);
    }
}
