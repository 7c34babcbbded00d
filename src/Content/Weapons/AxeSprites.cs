using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Weapons.AxeTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>The axe's pictures, as on its menu icon: a banded wooden handle, an iron socket and a curved steel bit.</summary>
internal static class AxeSprites
{
    /// <summary>
    /// The axe along +x from the grip, its bit on the side <paramref name="bitSide"/> (+1: local +y, −1: local −y),
    /// moved by <paramref name="shift"/> along the handle (the picture's origin is the axe's).
    /// </summary>
    public static Sprite Axe(float bitSide, float shift)
    {
        var picture = Axe(bitSide);
        return new Sprite(picture.Name, [.. picture.Shapes.Select(shape => shape with { Points = [.. shape.Points.Select(p => p + new Vector2(shift, 0f))] })]);
    }

    private static Sprite Axe(float bitSide)
    {
        var s = bitSide;
        var edge = Edge(s, T.BitReach, 10);
        var inner = Edge(s, T.BitReach - 0.13f, 10);
        var baseFrom = new Vector2(T.HeadX - (T.SocketLength / 2f), s * 0.1f);
        var baseTo = new Vector2(T.HeadX + (T.SocketLength / 2f), s * 0.1f);
        var outline = Edge(s, T.BitReach + 0.04f, 10);
        return new Sprite("Hache",
        [
            SpriteShape.Capsule(new Vector2(T.HandleStartX, 0f), new Vector2(T.HandleEndX, 0f), T.HandleRadius + 0.025f, Palette.Outline),
            SpriteShape.Capsule(new Vector2(T.HandleStartX, 0f), new Vector2(T.HandleEndX, 0f), T.HandleRadius, Palette.Wood),
            SpriteShape.Line(Palette.WoodDark, 0.045f, new Vector2(0.05f, -T.HandleRadius), new Vector2(0.13f, T.HandleRadius)),
            SpriteShape.Line(Palette.WoodDark, 0.045f, new Vector2(0.22f, -T.HandleRadius), new Vector2(0.3f, T.HandleRadius)),
            SpriteShape.Polygon(Palette.Outline, [baseFrom - new Vector2(0.04f, 0f), .. outline, baseTo + new Vector2(0.04f, 0f)]),
            SpriteShape.Polygon(Palette.Steel, [baseFrom, .. edge, baseTo]),
            SpriteShape.Polygon(Palette.SteelEdge, [.. edge, .. inner.Reverse()]),
            SpriteShape.Line(Palette.SteelShine, 0.04f, Edge(s, T.BitReach - 0.2f, 6)[1..^1]),
            SpriteShape.RoundedRect(new Vector2(T.HeadX, 0f), new Vector2(T.SocketLength + 0.05f, T.SocketHeight + 0.05f), 0.06f, Palette.Outline),
            SpriteShape.RoundedRect(new Vector2(T.HeadX, 0f), new Vector2(T.SocketLength, T.SocketHeight), 0.05f, Palette.Iron),
            SpriteShape.RoundedRect(new Vector2(T.HeadX, 0f), new Vector2(T.SocketLength * 0.4f, T.SocketHeight * 0.6f), 0.03f, Palette.IronLight),
        ]);
    }

    /// <summary>The shock's picture: a cloud of dust puffs round the point of impact, with broken stones thrown out of it.</summary>
    public static Sprite Shock(float radius)
    {
        var shapes = new List<SpriteShape>();
        for (var i = 0; i < T.ShockPoints; i++)
        {
            // Puffs of two sizes in turn, so the cloud's rim is uneven.
            var a = 2f * MathF.PI * i / T.ShockPoints;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var size = i % 2 == 0 ? 0.42f : 0.32f;
            shapes.Add(SpriteShape.Circle(dir * radius * 0.5f, radius * size, T.Dust.WithAlpha(0.8f)));
        }

        shapes.Add(SpriteShape.Circle(Vector2.Zero, radius * 0.5f, T.Dust));
        for (var i = 0; i < T.ShockPoints; i++)
        {
            var a = 2f * MathF.PI * (i + 0.5f) / T.ShockPoints;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            var across = new Vector2(-dir.Y, dir.X);
            var at = dir * radius * (i % 3 == 0 ? 0.95f : 0.78f);
            var r = radius * (i % 2 == 0 ? 0.11f : 0.08f);
            var stone = i % 2 == 0 ? Palette.Stone : Palette.StoneDark;
            shapes.Add(SpriteShape.Polygon(stone, at + (dir * r), at + (across * r * 0.8f), at - (dir * r * 0.7f), at - (across * r)));
        }

        shapes.Add(SpriteShape.Circle(Vector2.Zero, radius * 0.2f, Palette.StoneDark.WithAlpha(0.6f)));
        return new Sprite("Montagne", shapes);
    }

    /// <summary>
    /// The bit's edge: an arc bulging away from the handle, <paramref name="reach"/> out on side <paramref name="side"/>,
    /// its ends a little nearer the handle, from the grip's end of the head to the far end.
    /// </summary>
    private static Vector2[] Edge(float side, float reach, int segments)
    {
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var t = (2f * i / segments) - 1f;
            var x = T.HeadX + (t * T.EdgeHalf);
            var y = reach - (0.16f * t * t);
            points[i] = new Vector2(x, side * y);
        }

        return points;
    }
}
