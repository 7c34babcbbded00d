/*
 * Assembles the first arena as scene objects: a floor, two side walls and a lid that collide, then
 * the backdrop behind them. Build makes each collider through Solid and afterwards hangs a sprite
 * on the floor and walls, drawn in coordinates centred on the object so that picture and collider
 * cover the same rectangle. It hands back the floor object alone.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Physics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using T = WobbleDuel.Content.Arena.ArenaTuning;

namespace WobbleDuel.Content.Arena;

/// <summary>Builds the first arena: a grass floor ("Sol", tag "sol") between two stone walls (tag "mur"), and a lid.</summary>
public static class ArenaBuilder
{
    public static GameObject Build(Scene scene)
    {
        var arena = scene.CreateObject("Arene");
        // Distance from the middle to a wall's outer face, 11 + 1.4 = 12.4. The floor runs 4
        // further on either side, 32.8 wide in all.
        var outer = T.HalfWidth + T.WallThickness;

        // The centre lies half the depth below zero, so the floor's top is exactly y = 0, where
        // the walls stand.
        var ground = Solid(scene, arena, "Sol", Tags.Ground, new Vector2(0f, -T.GroundDepth / 2f), new Vector2(2f * (outer + 4f), T.GroundDepth), T.GroundFriction);
        ground.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = GroundSprite(2f * (outer + 4f));
            r.SortingLayer = Sorting.Arena;
            r.SortingOrder = 1;
        });

        foreach (var (name, sign) in new[] { ("Mur Gauche", -1f), ("Mur Droite", 1f) })
        {
            var wall = Solid(scene, arena, name, Tags.Wall, new Vector2(sign * (T.HalfWidth + (T.WallThickness / 2f)), T.WallHeight / 2f), new Vector2(T.WallThickness, T.WallHeight), T.WallFriction);
            wall.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = WallSprite();
                r.SortingLayer = Sorting.Arena;
                // One above the floor's order, so the wall covers the grass tufts that stick up at
                // its foot.
                r.SortingOrder = 2;
            });
        }

        // The centre is 1 above CeilingHeight and the box 2 tall, so its underside is at
        // CeilingHeight. It gets no renderer and stays invisible.
        Solid(scene, arena, "Plafond", Tags.Wall, new Vector2(0f, T.CeilingHeight + 1f), new Vector2(2f * outer, 2f), T.WallFriction);
        Backdrop.Build(scene);
        return ground;
    }

    /// <summary>
    /// Floor, walls and lid share the ground layer; only the tag tells them apart.
    /// </summary>
    private static GameObject Solid(Scene scene, GameObject parent, string name, string tag, Vector2 center, Vector2 size, float friction)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Tag = tag;
        obj.Layer = Layers.Ground;
        obj.Transform.Position = new Vector3(center, 0f);
        obj.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = size;
            c.Friction = friction;
        });
        return obj;
    }

    private static Sprite GroundSprite(float width)
    {
        var top = T.GroundDepth / 2f;
        var shapes = new List<SpriteShape>
        {
            SpriteShape.Rect(Vector2.Zero, new Vector2(width, T.GroundDepth), Palette.Soil),
            SpriteShape.Rect(new Vector2(0f, top - 0.9f), new Vector2(width, 0.08f), Palette.SoilDark),
            SpriteShape.Rect(new Vector2(0f, top - (T.GrassDepth / 2f)), new Vector2(width, T.GrassDepth), Palette.Grass),
            SpriteShape.Rect(new Vector2(0f, top - 0.04f), new Vector2(width, 0.08f), Palette.GrassLight),
        };
        // The offset comes from x alone and stays within ±0.3, so a pebble shifts at most 0.3
        // sideways and 0.24 up or down.
        for (var x = -width / 2f; x < width / 2f; x += 0.9f)
        {
            // Pebbles in the soil and tufts on the grass, spaced irregularly but the same every time.
            var jitter = MathF.Sin(x * 12.9898f) * 0.3f;
            shapes.Add(SpriteShape.Circle(new Vector2(x + jitter, top - 1.5f + (jitter * 0.8f)), 0.09f + (MathF.Abs(jitter) * 0.08f), Palette.SoilDark));
            shapes.Add(SpriteShape.Polygon(Palette.GrassLight, new Vector2(x - 0.08f, top), new Vector2(x + 0.08f, top), new Vector2(x + jitter * 0.2f, top + 0.16f)));
        }

        return new Sprite("Sol", shapes);
    }

    private static Sprite WallSprite()
    {
        var w = T.WallThickness;
        var h = T.WallHeight;
        var shapes = new List<SpriteShape>
        {
            SpriteShape.Rect(Vector2.Zero, new Vector2(w, h), Palette.StoneDark),
            SpriteShape.Rect(Vector2.Zero, new Vector2(w - 0.16f, h), Palette.Stone),
        };
        // Courses are 0.6 high. The upright joint is centred 0.3 above its course line to fill it,
        // and changes side with the row's parity, about 0.23 left then right, for a brick bond.
        var row = 0;
        for (var y = -h / 2f; y < h / 2f; y += 0.6f, row++)
        {
            shapes.Add(SpriteShape.Rect(new Vector2(0f, y), new Vector2(w - 0.16f, 0.06f), Palette.StoneDark));
            var x = row % 2 == 0 ? -w / 6f : w / 6f;
            shapes.Add(SpriteShape.Rect(new Vector2(x, y + 0.3f), new Vector2(0.06f, 0.6f), Palette.StoneDark));
        }

        return new Sprite("Mur", shapes);
    }
}
