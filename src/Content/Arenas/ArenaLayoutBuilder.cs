using System.Globalization;
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// Turns arena layouts into scene objects: one inactive root object "MapN" per arena holding its solid pieces
/// (ground layer, tagged "sol", "mur" or "rebond"), its round-end zones (on one object with <see cref="endgame"/>),
/// its scenery and its scripted props. The match start finds the arena it picks by that name and switches it on.
/// </summary>
public static partial class ArenaLayoutBuilder
{
    /// <summary>The object of an arena that holds its round-end zones.</summary>
    public const string ZonesName = "Fin de manche";

    /// <summary>Drawing order of an arena's pieces inside the arena's sorting layer, back to front.</summary>
    private const int propOrder = 0;
    private const int floorOrder = 1;
    private const int wallOrder = 2;
    private const int zoneOrder = 3;
    private const int hungPropOrder = 4;

    /// <summary>Builds every fixed arena (inactive) and the arena bounds of the scene.</summary>
    public static ArenaSet BuildAll(Scene scene)
    {
        var maps = ArenaLayouts.All.Select(layout => Build(scene, layout)).ToList();
        AdoptSharedHills(scene, ArenaLayouts.All, maps);
        return new ArenaSet(maps, BuildBounds(scene));
    }

    /// <summary>One arena as an inactive root object named after it.</summary>
    public static GameObject Build(Scene scene, ArenaLayout layout)
    {
        var root = scene.CreateObject(layout.Name);
        root.SetActive(false);
        var names = new Dictionary<string, int>();
        foreach (var solid in layout.Solids)
        {
            Solid(scene, root, solid, solid.Material ?? layout.Ground, Unique(names, solid.Name));
        }

        Zones(scene, root, layout.Zones, names);

        foreach (var decoration in layout.Decorations)
        {
            Prop(scene, root, decoration);
        }

        foreach (var prop in layout.Props)
        {
            HazardProp(scene, root, prop);
        }

        Scenery(scene, root, layout);
        return root;
    }

    private static void Solid(Scene scene, GameObject root, ArenaSolid solid, ArenaMaterial material, string name)
    {
        var outline = ArenaGeometry.CounterClockwise(solid.Outline);
        var center = ArenaGeometry.Center(outline);
        var obj = scene.CreateObject(name, root);
        obj.Tag = solid.Surface switch
        {
            ArenaSurface.Wall => Tags.Wall,
            ArenaSurface.Bouncy => Tags.Bouncy,
            _ => Tags.Ground,
        };
        obj.Layer = Layers.Ground;
        obj.Transform.Position = new Vector3(center, 0f);
        // A crumbling block starts at the scale its shrinking starts from (depth as width, as the shrinking sets it).
        var scale = ScaleOf(solid);
        obj.Transform.LocalScale = new Vector3(scale, scale.X);
        obj.AddComponent<PolygonCollider2D>(c =>
        {
            c.Points = [.. outline.Select(p => (p - center) / scale)];
            c.Friction = material.Friction;
            c.Bounciness = material.Bounciness;
        });
        if (!solid.Hidden)
        {
            obj.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = ArenaSpriteCache.For(solid, () => Picture(solid, name, outline, center, material, scale));
                r.SortingLayer = Sorting.Arena;
                r.SortingOrder = solid.Surface == ArenaSurface.Floor ? floorOrder : wallOrder;
            });
        }

        Script(scene, obj, solid, outline, center);
    }

    /// <summary>
    /// The round-end zones: solid boxes on the ground layer, so a body lands on one and the contact ends the round.
    /// They all sit on one object with one <see cref="endgame"/>, so two fighters falling into two zones on the same
    /// step end the round once; their pictures are its children.
    /// </summary>
    private static void Zones(Scene scene, GameObject root, IReadOnlyList<ArenaZone> zones, Dictionary<string, int> names)
    {
        if (zones.Count == 0)
        {
            return;
        }

        var obj = scene.CreateObject(ZonesName, root);
        obj.Layer = Layers.Ground;
        foreach (var zone in zones)
        {
            obj.AddComponent<BoxCollider2D>(c =>
            {
                c.Offset = (zone.Min + zone.Max) / 2f;
                c.Size = zone.Max - zone.Min;
            });
        }

        obj.AddComponent<endgame>();
        foreach (var zone in zones)
        {
            if (ArenaSpriteCache.For(zone, () => ArenaHazardPainter.Paint(zone)) is not { } sprite)
            {
                continue;
            }

            var picture = scene.CreateObject(Unique(names, zone.Name), obj);
            picture.Transform.Position = new Vector3((zone.Min + zone.Max) / 2f, 0f);
            picture.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingLayer = Sorting.Arena;
                r.SortingOrder = zoneOrder;
            });
        }
    }

    private static void Prop(Scene scene, GameObject root, ArenaDecoration decoration)
    {
        var obj = scene.CreateObject("Decor " + decoration.Prop.ToString(), root);
        obj.Transform.Position = new Vector3(decoration.At, 0f);
        obj.Transform.LocalScale = new Vector3(decoration.Scale, decoration.Scale, 1f);
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = ArenaSpriteCache.For(decoration, () => ArenaPropPainter.Paint(decoration.Prop, decoration.Length));
            r.FlipX = decoration.Flip;
            r.SortingLayer = Sorting.Arena;
            r.SortingOrder = decoration.InFront ? hungPropOrder : propOrder;
        });
    }

    /// <summary>The first name as given, then "Name 2", "Name 3" within one arena.</summary>
    private static string Unique(Dictionary<string, int> names, string name)
    {
        var count = names.GetValueOrDefault(name) + 1;
        names[name] = count;
        return count == 1 ? name : name + " " + count.ToString(CultureInfo.InvariantCulture);
    }
}
