/*
 * Creates the scenery objects of a scene and wires them together. The gradient strip comes first,
 * because the Parralax component on the sun, the clouds and both rows of hills takes it as its
 * background. Sun and clouds are fully set up and then switched off; the returned parts give the
 * caller the strip to recolour and the two objects to switch on. The private helpers only compute
 * shapes, apart from Scenery, which makes an object with a sprite.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The scenery behind every arena: the background strip "Fond", the sun "Soleil" and the clouds "Nuages" (off until
/// an arena turns them on), and two rows of hills that move against the camera. Nothing here collides.
/// </summary>
public static class Backdrop
{
    public static BackdropParts Build(Scene scene)
    {
        var sky = scene.CreateObject("Fond");
        var strip = sky.AddComponent<LineRenderer>(l =>
        {
            // Local points, so that an arena that rescales or moves the strip takes its gradient along.
            l.UseWorldSpace = false;
            // The top point comes first, so the start colour is the top of the sky and the end
            // colour the bottom; swapping the points would turn every arena's gradient over.
            l.Positions = [new Vector3(0f, BackdropTuning.StripTop, 0f), new Vector3(0f, BackdropTuning.StripBottom, 0f)];
            l.StartColor = BackdropTuning.StripStart;
            l.EndColor = BackdropTuning.StripEnd;
            l.StartWidth = BackdropTuning.StripWidth;
            l.EndWidth = BackdropTuning.StripWidth;
            l.SortingLayer = Sorting.Sky;
        });

        // Within the sky layer the orders are 1 for the rays, 2 for the sun and 3 for the clouds,
        // so the disc covers the rays and clouds pass in front of both.
        var sun = Scenery(scene, "Soleil", Sorting.Sky, 2, new Sprite("Soleil",
        [
            SpriteShape.Circle(Vector2.Zero, BackdropTuning.SunRadius * 1.5f, Palette.Sun.WithAlpha(0.25f)),
            SpriteShape.Circle(Vector2.Zero, BackdropTuning.SunRadius, Palette.Sun),
        ]));
        sun.Transform.Position = new Vector3(BackdropTuning.SunCenter, 0f);
        sun.AddComponent<Parralax>(p =>
        {
            p.Background = strip;
            p.Speed = BackdropTuning.SunSpeed;
        });
        var rays = Scenery(scene, "Rayons", Sorting.Sky, 1, RaysSprite(), sun);
        rays.AddComponent<roundGo>(r => r.turnSpeed = BackdropTuning.SunRaySpin);
        // The rays are a child of the sun, so this one switch covers both.
        sun.SetActive(false);

        // All five clouds are shapes of a single sprite, so they move together at one speed and
        // are switched on together.
        var clouds = Scenery(scene, "Nuages", Sorting.Sky, 3, new Sprite("Nuages", [.. Cloud(new Vector2(-7.5f, 10.4f), 0.9f), .. Cloud(new Vector2(4.4f, 12.3f), 0.7f), .. Cloud(new Vector2(9.8f, 9.4f), 0.8f), .. Cloud(new Vector2(-16f, 12.8f), 0.75f), .. Cloud(new Vector2(17f, 11.6f), 0.85f)]));
        clouds.AddComponent<Parralax>(p =>
        {
            p.Background = strip;
            p.Speed = BackdropTuning.CloudSpeed;
        });
        clouds.SetActive(false);

        var far = Scenery(scene, "Collines", Sorting.FarHills, 0, new Sprite("Collines", [Hills(-6f, 3.2f, 0.35f, 7f, BackdropTuning.FarHillShade)]));

        // Tinted with the arena's start colour once match start has set it; until then with the first arena's.
        far.GetComponent<SpriteRenderer>()!.Color = BackdropTuning.StripStart;
        far.AddComponent<Parralax>(p =>
        {
            p.Background = strip;
            p.Speed = BackdropTuning.FarHillSpeed;
            // Set for the far row only; the near row keeps its palette colour in every arena.
            p.AdaptColor = true;
        });
        var near = Scenery(scene, "Collines Proches", Sorting.NearHills, 0, new Sprite("Collines Proches", [Hills(-6f, 1.6f, 0.9f, 4.3f, Palette.NearHill)]));
        near.AddComponent<Parralax>(p =>
        {
            p.Background = strip;
            p.Speed = BackdropTuning.NearHillSpeed;
        });
        // The hills are left out: nothing but their link to the strip connects them to an arena's
        // look.
        return new BackdropParts(strip, sun, clouds);
    }

    /// <summary>
    /// Every object made here carries a SpriteRenderer, which Build relies on when it fetches the
    /// far hills' renderer to tint it.
    /// </summary>
    private static GameObject Scenery(Scene scene, string name, int layer, int order, Sprite sprite, GameObject? parent = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = layer;
            r.SortingOrder = order;
        });
        return obj;
    }

    private static Sprite RaysSprite()
    {
        var shapes = new List<SpriteShape>();
        // The rays start at 1.2 times the sun's radius, inside the halo that reaches 1.5 times, so
        // no gap shows between them.
        var inner = BackdropTuning.SunRadius * 1.2f;
        var outer = inner + BackdropTuning.SunRayLength;
        for (var i = 0; i < BackdropTuning.SunRays; i++)
        {
            var a = 2f * MathF.PI * i / BackdropTuning.SunRays;
            var along = new Vector2(MathF.Cos(a), MathF.Sin(a));
            // A quarter turn of the unit vector along the ray, scaled to half the ray's base. For
            // the first ray, along is (1, 0) and across is (0, 0.12), giving a triangle 0.24 wide
            // at its foot with its tip at outer.
            var across = new Vector2(-along.Y, along.X) * 0.12f;
            shapes.Add(SpriteShape.Polygon(Palette.Sun.WithAlpha(0.7f), (along * inner) - across, (along * inner) + across, along * outer));
        }

        return new Sprite("Rayons", shapes);
    }

    /// <summary>
    /// Size scales the offsets and radii but not the position, so a cloud grows around its own
    /// spot. The base's corner radius is half its height, which rounds its ends fully.
    /// </summary>
    private static SpriteShape[] Cloud(Vector2 at, float size) =>
    [
        SpriteShape.Circle(at + (new Vector2(-0.9f, -0.1f) * size), 0.6f * size, Palette.Cloud),
        SpriteShape.Circle(at + (new Vector2(0f, 0.2f) * size), 0.85f * size, Palette.Cloud),
        SpriteShape.Circle(at + (new Vector2(0.95f, -0.05f) * size), 0.65f * size, Palette.Cloud),
        SpriteShape.RoundedRect(at + (new Vector2(0f, -0.3f) * size), new Vector2(2.6f, 0.7f) * size, 0.35f * size, Palette.Cloud),
    ];

    /// <summary>A rolling ridge across the whole backdrop whose height waves around <paramref name="height"/>.</summary>
    private static SpriteShape Hills(float bottom, float height, float phase, float wavelength, Color color)
    {
        var w = BackdropTuning.HillHalfWidth;
        // The two bottom corners go in right to left, so that the ridge, sampled left to right,
        // closes the polygon without crossing it.
        var points = new List<Vector2> { new(w, bottom), new(-w, bottom) };
        // The 0.01 of slack keeps rounding from dropping the last sample at the right edge. The
        // half width should be a multiple of 0.5, or the ridge ends short of that edge.
        for (var x = -w; x <= w + 0.01f; x += 0.5f)
        {
            // Two sines of different length keep the ridge from looking regular; together they
            // stay within 1.25 of the height, so the far row lies between 1.95 and 4.45. The
            // wavelength divides x inside the sine, so a full wave is 2π times as long: about 44
            // units for 7.
            var y = height + (0.9f * MathF.Sin((x / wavelength) + phase)) + (0.35f * MathF.Sin((x / (wavelength * 0.37f)) + (phase * 2f)));
            points.Add(new Vector2(x, y));
        }

        return SpriteShape.Polygon(color, [.. points]);
    }
}
