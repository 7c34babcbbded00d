using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Menu;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using S = WobbleDuel.Engine.Rendering.SpriteShape;
using T = WobbleDuel.Content.Weapons.BouclierTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The shield's picture, face-on and point down: a gold rim around a blue field, darker on its right half, with a
/// shine on its left. The white star on it is a picture of its own, tinted as the power indicator. Both are drawn in
/// the icon's units around the shield's middle; <see cref="InHand"/> puts them in the hand's frame. The menu icon is
/// the shield with a white star.
/// </summary>
public static class BouclierSprites
{
    /// <summary>The outline at <paramref name="share"/> of the rim's size, in the icon's units: the flat top, then the sides curving down to the point.</summary>
    public static Vector2[] Outline(float share, int sideSegments)
    {
        var side = Curve(new Vector2(0.82f * share, 0.25f * share), new Vector2(0.78f * share, -0.55f * share), new Vector2(0f, -1.05f * share), sideSegments);
        var top = new Vector2(0f, 0.1f);
        return [new Vector2(-0.82f * share, 0.9f * share) + top, new Vector2(0.82f * share, 0.9f * share) + top,
            .. side.Select(p => p + top), .. Enumerable.Reverse(side).Skip(1).Select(p => new Vector2(-p.X, p.Y) + top)];
    }

    /// <summary>The shield, in the icon's units.</summary>
    public static IReadOnlyList<S> Face()
    {
        var rim = Outline(1f, 8);
        var field = Outline(T.FieldShare, 8);
        var right = field.Where(p => p.X >= -0.001f).ToArray();
        return
        [
            S.Polygon(Palette.Gold, rim),
            S.Polygon(IconPalette.ShieldField, field),
            S.Polygon(IconPalette.ShieldFieldDark, [new Vector2(0f, field[0].Y), .. right]),
            S.Line(Palette.White.WithAlpha(0.45f), 0.06f, new Vector2(-0.55f, 0.78f), new Vector2(-0.6f, 0.1f)),
        ];
    }

    /// <summary>The star, white, in the icon's units.</summary>
    public static S Star()
    {
        var corners = new Vector2[10];
        for (var i = 0; i < corners.Length; i++)
        {
            var a = (90f + (180f * i / 5f)) * GameMath.Deg2Rad;
            corners[i] = T.StarCenter + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * (i % 2 == 0 ? T.StarOuter : T.StarInner));
        }

        return S.Polygon(Palette.White, corners);
    }

    /// <summary>The shield in the hand: the face with a dark edge, scaled and moved so that the grip is the origin.</summary>
    public static Sprite Shield()
    {
        var edge = Outline(1f + (0.05f / 1.05f), 8);
        return new Sprite("Bouclier", [S.Polygon(Palette.Outline, InHand(edge)), .. Face().Select(InHand)]);
    }

    /// <summary>The star in the hand, on a child at the grip.</summary>
    public static Sprite StarLamp() => new("Bouclier star", [InHand(Star())]);

    /// <summary>The menu's shield: the face and a white star.</summary>
    public static IEnumerable<S> Icon() => [.. Face(), Star()];

    /// <summary>Icon units around the shield's middle to the hand's frame.</summary>
    public static Vector2 InHand(Vector2 p) => (p - T.IconGrip) * T.DrawScale;

    private static Vector2[] InHand(Vector2[] points) => [.. points.Select(InHand)];

    private static S InHand(S shape) => shape with
    {
        Points = InHand(shape.Points),
        Radius = shape.Radius * T.DrawScale,
        Thickness = shape.Thickness * T.DrawScale,
    };

    private static Vector2[] Curve(Vector2 from, Vector2 control, Vector2 to, int segments)
    {
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var t = (float)i / segments;
            points[i] = ((1f - t) * (1f - t) * from) + (2f * (1f - t) * t * control) + (t * t * to);
        }

        return points;
    }
}
