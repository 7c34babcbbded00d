using System.Numerics;
using WobbleDuel.Content.Physics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using T = WobbleDuel.Content.Arenas.ArenaLayoutTuning;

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
        var sideHeight = T.BoundTop - T.BoundBottom;
        var sideY = (T.BoundTop + T.BoundBottom) / 2f;
        var sideX = T.BoundInner + (T.BoundThickness / 2f);
        var lidWidth = 2f * (T.BoundInner + T.BoundThickness);
        return
        [
            Bound(scene, LeftBound, new Vector2(-sideX, sideY), new Vector2(T.BoundThickness, sideHeight)),
            Bound(scene, RightBound, new Vector2(sideX, sideY), new Vector2(T.BoundThickness, sideHeight)),
            Bound(scene, TopBound, new Vector2(0f, T.LidBottom + (T.BoundThickness / 2f)), new Vector2(lidWidth, T.BoundThickness)),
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
