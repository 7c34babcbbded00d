using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Arenas;

/// <summary>The far scenery of each arena, tinted from its row of the arena table.</summary>
public static partial class ArenaLayoutBuilder
{
    /// <summary>The fight scene's own backdrop draws these hills; they go with the arena that keeps them.</summary>
    private static readonly string[] sharedHills = ["Collines", "Collines Proches"];

    private const string farRow = "Lointain";
    private const string nearRow = "Proche";

    private static void Scenery(Scene scene, GameObject root, ArenaLayout layout)
    {
        if (layout.Backdrop is ArenaBackdrop.None or ArenaBackdrop.SharedHills)
        {
            return;
        }

        var (far, near) = ArenaSpriteCache.Rows(layout, () =>
        {
            var look = ArenaTable.Fixed.FirstOrDefault(l => l.Name == layout.Name);
            var (start, end) = look is null ? (Palette.SkyBottom, Palette.SkyTop) : (look.BackgroundStart, look.BackgroundEnd);
            var (back, front) = ArenaBackdropPainter.Paint(layout.Backdrop, start, end, layout.Left, layout.Right);
            return (Picture(farRow, back), Picture(nearRow, front));
        });
        Row(scene, root, farRow, far, Sorting.FarHills, ArenaLayoutTuning.FarSceneryDrift);
        Row(scene, root, nearRow, near, Sorting.NearHills, ArenaLayoutTuning.NearSceneryDrift);
    }

    private static Sprite? Picture(string name, List<SpriteShape> shapes) => shapes.Count == 0 ? null : new Sprite(name, shapes);

    private static void Row(Scene scene, GameObject root, string name, Sprite? sprite, int layer, float drift)
    {
        if (sprite is null)
        {
            return;
        }

        var row = scene.CreateObject(name, root);
        row.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = layer;
        });
        row.AddComponent<Parralax>(p => p.Speed = drift);
    }

    /// <summary>
    /// The scene's own hills are moved under the first arena that keeps them, so they show with that arena only;
    /// every other arena brings its own scenery.
    /// </summary>
    private static void AdoptSharedHills(Scene scene, IReadOnlyList<ArenaLayout> layouts, List<GameObject> maps)
    {
        var keeper = layouts.Select((l, i) => (l, i)).FirstOrDefault(p => p.l.Backdrop == ArenaBackdrop.SharedHills);
        if (keeper.l is null)
        {
            return;
        }

        foreach (var hills in scene.RootObjects.Where(o => sharedHills.Contains(o.Name)).ToList())
        {
            hills.Transform.SetParent(maps[keeper.i].Transform, true);
        }
    }
}
