using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The arena bounds shared by every fixed arena: invisible walls at the sides of the view and a lid above it, in
/// this order (the match start's list: item 2, the lid, is the one lifted for one arena).
/// </summary>
public static partial class ArenaLayoutBuilder
{
    public const string LeftBound = "Limite Gauche";
    public const string RightBound = "Limite Droite";
    public const string TopBound = "Limite Haut";

    private static List<GameObject> BuildBounds(Scene scene)
    {
        var sideHeight = ArenaLayoutTuning.BoundTop - ArenaLayoutTuning.BoundBottom;
        var sideY = (ArenaLayoutTuning.BoundTop + ArenaLayoutTuning.BoundBottom) / 2f;
        var sideX = ArenaLayoutTuning.BoundInner + (ArenaLayoutTuning.BoundThickness / 2f);
        var lidWidth = 2f * (ArenaLayoutTuning.BoundInner + ArenaLayoutTuning.BoundThickness);
        return
        [
            Bound(scene, LeftBound, new Vector2(-sideX, sideY), new Vector2(ArenaLayoutTuning.BoundThickness, sideHeight)),
            Bound(scene, RightBound, new Vector2(sideX, sideY), new Vector2(ArenaLayoutTuning.BoundThickness, sideHeight)),
            Bound(scene, TopBound, new Vector2(0f, ArenaLayoutTuning.LidBottom + (ArenaLayoutTuning.BoundThickness / 2f)), new Vector2(lidWidth, ArenaLayoutTuning.BoundThickness)),
        ];
    }

    private static GameObject Bound(Scene scene, string name, Vector2 center, Vector2 size)
    {
        var obj = scene.CreateObject(name);
        obj.Tag = Tags.Wall;
        obj.Layer = Layers.Ground;
        obj.Transform.Position = new Vector3(center, 0f);
        obj.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = size;
            c.Friction = ArenaTuning.WallFriction;
        });
        return obj;
    }
}
