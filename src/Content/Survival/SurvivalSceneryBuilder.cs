using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// What the survival course is seen against. The fight scene's own hills stay with the first arena, so the course
/// brings two rows of far scenery of its own, painted as the fixed arenas' are and drifting against the camera over
/// the whole length of the course; and since the course runs far past the background strip, the strip rides with the
/// camera for the run.
/// </summary>
internal static class SurvivalSceneryBuilder
{
    private static readonly Lazy<(Sprite Far, Sprite Near)> rows = new(() =>
    {
        var look = ArenaTable.Survival;
        var (far, near) = ArenaBackdropPainter.Paint(SurvivalMapTuning.Scenery, look.BackgroundStart, look.BackgroundEnd, SurvivalMapTuning.CourseLeft, SurvivalMapTuning.CourseRight);
        return (new Sprite("Lointain", far), new Sprite("Proche", near));
    });

    public static void Build(GameObject map)
    {
        Row(map, "Lointain", rows.Value.Far, Sorting.FarHills, ArenaLayoutTuning.FarSceneryDrift);
        Row(map, "Proche", rows.Value.Near, Sorting.NearHills, ArenaLayoutTuning.NearSceneryDrift);
    }

    /// <summary>Puts the background strip under the camera, at the scene's depth.</summary>
    public static void StripOnCamera(BackdropParts backdrop, GameObject camera)
    {
        var strip = backdrop.Strip.Transform;
        strip.SetParent(camera.Transform, false);
        strip.LocalPosition = new Vector3(0f, 0f, -CameraTuning.Depth);
    }

    private static void Row(GameObject map, string name, Sprite sprite, int layer, float drift)
    {
        var row = new GameObject(name, map);
        row.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = layer;
        });
        row.AddComponent<Parralax>(p => p.Speed = drift);
    }
}
