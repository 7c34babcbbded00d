using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Art;

/// <summary>Small vector sprites built from the engine's shapes; white pieces take their renderer's tint.</summary>
public static class ShapeSprites
{
    /// <summary>A limb hanging from its object's origin: a capsule from (0, 0) down to (0, −length).</summary>
    public static Sprite Segment(string name, float length, float radius, Color color) =>
        new(name, [SpriteShape.Capsule(Vector2.Zero, new Vector2(0f, -length), radius, color)]);

    /// <summary>A forearm hanging from its elbow with a round fist at its end.</summary>
    public static Sprite SegmentWithFist(string name, float length, float radius, float fistRadius, Color color) =>
        new(name,
        [
            SpriteShape.Capsule(Vector2.Zero, new Vector2(0f, -length), radius, color),
            SpriteShape.Circle(new Vector2(0f, -length), fistRadius, color),
        ]);

    public static Sprite Disc(string name, float radius, Color color) =>
        new(name, [SpriteShape.Circle(Vector2.Zero, radius, color)]);

    /// <summary>A shin with its foot: the capsule of the shin and a sole pointing along <paramref name="facing"/>.</summary>
    public static Sprite Shin(string name, float length, float radius, float footForward, float footBack, float facing, Color color) =>
        new(name,
        [
            SpriteShape.Capsule(Vector2.Zero, new Vector2(0f, -length), radius, color),
            SpriteShape.Capsule(new Vector2(-footBack * facing, -length), new Vector2(footForward * facing, -length), radius, color),
        ]);

    /// <summary>A bar growing from its centre: a unit rectangle, scaled by its owner.</summary>
    public static Sprite UnitBar(string name, Color color) =>
        new(name, [SpriteShape.Rect(Vector2.Zero, Vector2.One, color)]);

    /// <summary>A translucent bubble with a coloured rim and a shine.</summary>
    public static Sprite Bubble(string name, float radius, Color fill, Color rim, Color shine) =>
        new(name,
        [
            SpriteShape.Circle(Vector2.Zero, radius, fill),
            SpriteShape.Ring(Vector2.Zero, radius, radius * 0.07f, rim),
            SpriteShape.Ring(Vector2.Zero, radius * 0.9f, radius * 0.02f, shine.WithAlpha(shine.a * 0.5f)),
            SpriteShape.Circle(new Vector2(-radius * 0.42f, radius * 0.45f), radius * 0.1f, shine),
        ]);

    /// <summary>A name tag: a pill in <paramref name="color"/> with a dark edge, optionally with a pointer below it.</summary>
    public static Sprite Tag(string name, Vector2 size, Color color, bool pointer)
    {
        var edge = 0.04f;
        var shapes = new List<SpriteShape>
        {
            SpriteShape.RoundedRect(Vector2.Zero, size + new Vector2(2f * edge), (size.Y / 2f) + edge, Palette.Outline),
            SpriteShape.RoundedRect(Vector2.Zero, size, size.Y / 2f, color),
        };
        if (pointer)
        {
            var w = size.Y * 0.3f;
            shapes.Add(SpriteShape.Polygon(Palette.Outline, new Vector2(-w, -size.Y / 2f), new Vector2(w, -size.Y / 2f), new Vector2(0f, -(size.Y / 2f) - (w * 1.4f))));
        }

        return new Sprite(name, shapes);
    }

    /// <summary>A star burst with <paramref name="points"/> spikes.</summary>
    public static Sprite Burst(string name, float outer, float inner, int points, Color color)
    {
        var corners = new Vector2[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var angle = (90f + (180f * i / points)) * GameMath.Deg2Rad;
            corners[i] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }

        return new Sprite(name, [SpriteShape.Polygon(color, corners), SpriteShape.Circle(Vector2.Zero, inner * 0.8f, Palette.White)]);
    }
}
