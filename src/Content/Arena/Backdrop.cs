/*
 * Puts five objects into the given scene: the sky from a line renderer, then the sun, the clouds
 * and two hill rows, which Scenery wraps as sprites. Cloud and Hills only compute shapes, already
 * in world coordinates, so the objects get no position of their own. Which piece covers which
 * rests on the sorting layer and order handed to Scenery.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Arena.ArenaTuning;

namespace WobbleDuel.Content.Arena;

/// <summary>The scenery behind the arena: a sky gradient strip, a sun, clouds and two rows of hills. Nothing here collides.</summary>
public static class Backdrop
{
    public static void Build(Scene scene)
    {
        // A wide vertical line whose colour runs from its bottom point to its top point.
        var sky = scene.CreateObject("Fond");
        sky.AddComponent<LineRenderer>(l =>
        {
            l.UseWorldSpace = true;
            l.Positions = [new Vector3(0f, T.SkyBottom, 0f), new Vector3(0f, T.SkyTop, 0f)];
            l.StartColor = Palette.SkyBottom;
            l.EndColor = Palette.SkyTop;
            // Both ends share the width of 60, so the strip is a plain rectangle from x = −30 to
            // 30, wider than the hills' ±22.
            l.StartWidth = T.SkyWidth;
            l.EndWidth = T.SkyWidth;
            l.SortingLayer = Sorting.Sky;
        });

        // The sun and the clouds share the sky's layer, so orders 1 and 2 put the clouds over the
        // sun.
        Scenery(scene, "Soleil", Sorting.Sky, 1, new Sprite("Soleil",
        [
            SpriteShape.Circle(T.SunCenter, T.SunRadius * 1.5f, Palette.Sun.WithAlpha(0.25f)),
            SpriteShape.Circle(T.SunCenter, T.SunRadius, Palette.Sun),
        ]));
        Scenery(scene, "Nuages", Sorting.Sky, 2, new Sprite("Nuages", [.. Cloud(new Vector2(-7.5f, 8.4f), 0.9f), .. Cloud(new Vector2(4.4f, 9.3f), 0.7f), .. Cloud(new Vector2(9.8f, 7.4f), 0.8f)]));
        Scenery(scene, "Collines", Sorting.FarHills, 0, new Sprite("Collines", [Hills(-1.5f, 3.2f, 0.35f, 7f, Palette.FarHill)]));
        Scenery(scene, "Collines Proches", Sorting.NearHills, 0, new Sprite("Collines Proches", [Hills(-1.5f, 1.6f, 0.9f, 4.3f, Palette.NearHill)]));
    }

    private static void Scenery(Scene scene, string name, int layer, int order, Sprite sprite)
    {
        var obj = scene.CreateObject(name);
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = layer;
            r.SortingOrder = order;
        });
    }

    /// <summary>
    /// Offsets, radii and corner all scale with the size, so a cloud keeps its proportions.
    /// </summary>
    private static SpriteShape[] Cloud(Vector2 at, float size) =>
    [
        SpriteShape.Circle(at + (new Vector2(-0.9f, -0.1f) * size), 0.6f * size, Palette.Cloud),
        SpriteShape.Circle(at + (new Vector2(0f, 0.2f) * size), 0.85f * size, Palette.Cloud),
        SpriteShape.Circle(at + (new Vector2(0.95f, -0.05f) * size), 0.65f * size, Palette.Cloud),
        SpriteShape.RoundedRect(at + (new Vector2(0f, -0.3f) * size), new Vector2(2.6f, 0.7f) * size, 0.35f * size, Palette.Cloud),
    ];

    /// <summary>A rolling ridge between x = ±22 whose height waves around <paramref name="height"/>.</summary>
    private static SpriteShape Hills(float bottom, float height, float phase, float wavelength, WobbleDuel.Engine.Mathematics.Color color)
    {
        // The two bottom corners come first, right then left, so that the ridge points added from
        // left to right close the outline without crossing it.
        var points = new List<Vector2> { new(22f, bottom), new(-22f, bottom) };
        for (var x = -22f; x <= 22.01f; x += 0.5f)
        {
            // The waves add at most 0.9 + 0.35 = 1.25, so a ridge of height 3.2 stays between 1.95
            // and 4.45.
            var y = height + (0.9f * MathF.Sin((x / wavelength) + phase)) + (0.35f * MathF.Sin((x / (wavelength * 0.37f)) + (phase * 2f)));
            points.Add(new Vector2(x, y));
        }

        return SpriteShape.Polygon(color, [.. points]);
    }
}
