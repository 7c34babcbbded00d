using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// The solid pieces of the survival arena, as template objects on the ground layer with the fixed arenas' look. A
/// piece's outline is given around its own origin, so a picture is painted once and every copy of the piece shares it.
/// </summary>
internal static class SurvivalSolids
{
    /// <summary>
    /// Drawing order inside the arena's sorting layer: the floor's soil and its detail, then the soil and the detail of
    /// what stands on it (the platforms and blocks have one picture, at the detail's order), then the end walls.
    /// </summary>
    public const int FloorBodyOrder = 0;
    public const int FloorOrder = 1;
    public const int PieceBodyOrder = 2;
    public const int PieceOrder = 3;
    public const int WallOrder = 4;

    /// <summary>Name of the child that carries a ground picture's detail.</summary>
    public const string DetailName = "Motif";

    /// <summary>A solid template under <paramref name="parent"/> at <paramref name="at"/>, with its collider and, unless <paramref name="picture"/> is null, its picture.</summary>
    public static GameObject Solid(GameObject parent, string name, Vector2 at, Vector2[] outline, ArenaMaterial material, string tag, Sprite? picture, int order)
    {
        var obj = new GameObject(name, parent) { Tag = tag, Layer = Layers.Ground };
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.AddComponent<PolygonCollider2D>(c =>
        {
            c.Points = ArenaGeometry.CounterClockwise(outline);
            c.Friction = material.Friction;
            c.Bounciness = material.Bounciness;
        });
        if (picture is not null)
        {
            Picture(obj, picture, order);
        }

        return obj;
    }

    /// <summary>A picture of a piece with <paramref name="outline"/> around its origin, in <paramref name="material"/>.</summary>
    public static Sprite Paint(string name, Vector2[] outline, ArenaMaterial material) =>
        ArenaSolidPainter.Paint(name, ArenaGeometry.CounterClockwise(outline), Vector2.Zero, material);

    public static void Picture(GameObject obj, Sprite picture, int order) =>
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = picture;
            r.SortingLayer = Sorting.Arena;
            r.SortingOrder = order;
        });

    /// <summary>The rectangle from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public static Vector2[] Box(Vector2 min, Vector2 max) => [min, new(max.X, min.Y), max, new(min.X, max.Y)];
}
