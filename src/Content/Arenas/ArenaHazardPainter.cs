/*
 * Turns an arena zone into one sprite built from flat vector shapes. Paint picks a routine by the
 * zone's hazard, and that routine appends shapes in world coordinates to a shared list, back to
 * front, since later shapes cover earlier ones. Paint then shifts the finished list so the middle
 * of the zone's box becomes the sprite's origin. The drawing may reach beyond the box, as with
 * deep pits and cactus arms, but the zone itself is only read, so changing a picture does not move
 * what ends the round.
 */
using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using static WobbleDuel.Content.Arenas.ArenaShapes;

namespace WobbleDuel.Content.Arenas;

/// <summary>The pictures of the round-end zones: water, lava, acid, spikes and cacti. A drop into nothing has none.</summary>
internal static class ArenaHazardPainter
{
    /// <summary>
    /// Body fills the whole box, Deep goes over it lower down, Surface colours the wave on top and
    /// Fleck the small marks. Alphas below 1 let the scenery behind show through, and let Body tint
    /// Deep.
    /// </summary>
    private static readonly (Color Deep, Color Body, Color Surface, Color Fleck) water =
        (new Color(0.1f, 0.28f, 0.6f, 0.9f), new Color(0.2f, 0.5f, 0.9f, 0.78f), new Color(0.62f, 0.86f, 1f, 0.95f), new Color(1f, 1f, 1f, 0.8f));

    private static readonly (Color Deep, Color Body, Color Surface, Color Fleck) icyWater =
        (new Color(0.12f, 0.3f, 0.5f, 0.92f), new Color(0.36f, 0.62f, 0.82f, 0.85f), new Color(0.86f, 0.96f, 1f, 0.95f), new Color(1f, 1f, 1f, 0.95f));

    private static readonly (Color Deep, Color Body, Color Surface, Color Fleck) lava =
        (Color.FromBytes(150, 30, 20), Color.FromBytes(235, 82, 26), Color.FromBytes(255, 196, 60), Color.FromBytes(255, 240, 150));

    private static readonly (Color Deep, Color Body, Color Surface, Color Fleck) acid =
        (new Color(0.15f, 0.4f, 0.1f, 0.92f), new Color(0.42f, 0.8f, 0.18f, 0.86f), new Color(0.78f, 1f, 0.4f, 0.95f), new Color(0.9f, 1f, 0.7f, 0.9f));

    private static readonly Color pitDark = Color.FromBytes(30, 26, 34);
    /// <summary>
    /// Steel and steelShade colour the two halves of a spike, which makes it look ridged.
    /// </summary>
    private static readonly Color steel = Color.FromBytes(206, 212, 222);
    private static readonly Color steelShade = Color.FromBytes(132, 140, 156);
    private static readonly Color spikeBase = Color.FromBytes(70, 72, 84);
    private static readonly Color cactus = Color.FromBytes(74, 150, 76);
    private static readonly Color cactusDark = Color.FromBytes(46, 104, 52);
    private static readonly Color cactusFlower = Color.FromBytes(255, 110, 150);

    /// <summary>Height of a row of spikes standing in a pit, world units.</summary>
    private const float pitSpikeHeight = 0.6f;

    /// <summary>Distance between spike tips, world units.</summary>
    private const float spikePitch = 0.36f;

    /// <returns>The zone's picture around its centre, or null when it has none.</returns>
    public static Sprite? Paint(ArenaZone zone)
    {
        var shapes = new List<SpriteShape>();
        var (min, max) = (zone.Min, zone.Max);

        // A pit's zone is drawn on down, so a wide view never sees under it; its collider stays where it is.
        var picture = min.Y <= ArenaLayoutTuning.ZoneBottom + 0.001f ? min with { Y = ArenaLayoutTuning.PictureBottom } : min;
        // Void returns before any sprite is made, so callers must expect null. The default branch
        // serves the four spike directions, and a new hazard without its own case would be drawn
        // there as spikes pointing left.
        switch (zone.Hazard)
        {
            case ArenaHazard.Void:
                return null;
            case ArenaHazard.Water:
                Liquid(shapes, picture, max, water, bubbles: false);
                break;
            case ArenaHazard.IcyWater:
                Liquid(shapes, picture, max, icyWater, bubbles: false);
                Floes(shapes, picture, max);
                break;
            case ArenaHazard.Lava:
                Liquid(shapes, picture, max, lava, bubbles: true);
                break;
            case ArenaHazard.Acid:
                Liquid(shapes, picture, max, acid, bubbles: true);
                break;
            case ArenaHazard.Cactus:
                // The cactus gets the true lower corner, not the lowered one, because its foot and
                // arm heights are measured from it.
                Cactus(shapes, min, max);
                break;
            default:
                // Only upward spikes may use the lowered corner, because their row hangs from
                // max.Y and just the pit below grows. Downward spikes are placed from min.Y and
                // sideways rows run along the height, so a lowered corner would shift or stretch
                // them.
                Spikes(shapes, zone.Hazard == ArenaHazard.SpikesUp ? picture : min, max, zone.Hazard);
                break;
        }

        // The offset uses the zone's own min, not the lowered one, so the picture stays aligned
        // with the zone. For a zone from y = -6 to -4 the centre is -5, and its top lands at y = 1
        // in the sprite.
        return new Sprite(zone.Name, Moved(shapes, -(min + max) / 2f));
    }

    private static void Liquid(List<SpriteShape> shapes, Vector2 min, Vector2 max, (Color Deep, Color Body, Color Surface, Color Fleck) c, bool bubbles)
    {
        var mid = new Vector2((min.X + max.X) / 2f, 0f);
        shapes.Add(SpriteShape.Rect(new Vector2(mid.X, (min.Y + max.Y) / 2f), max - min, c.Body));
        // The dark layer starts 1 unit below the surface: for y from -8 to -4 its centre is -6.5
        // and its height 3, so it covers -8 to -5. It needs a zone deeper than 1 unit.
        shapes.Add(SpriteShape.Rect(new Vector2(mid.X, (min.Y + max.Y - 1f) / 2f), new Vector2(max.X - min.X, max.Y - min.Y - 1f), c.Deep));
        shapes.Add(Wave(c.Surface, min.X, max.X, max.Y, 0.14f, 0.05f, min.X));
        // Flecks come every 0.7 units, kept off both ends. The noise shifts them sideways either
        // way, but its absolute value only pushes them down, so they stay at least 0.3 under the
        // surface. With n = -0.5 a fleck moves 0.1 left and sits 0.425 down.
        for (var x = min.X + 0.3f; x < max.X - 0.2f; x += 0.7f)
        {
            var n = Noise(x, max.Y);
            var p = new Vector2(x + (n * 0.2f), max.Y - 0.3f - (MathF.Abs(n) * 0.25f));
            shapes.Add(bubbles
                ? SpriteShape.Ring(p, 0.06f + (MathF.Abs(n) * 0.05f), 0.03f, c.Fleck)
                : SpriteShape.Line(c.Fleck, 0.04f, p, p + new Vector2(0.22f, 0f)));
        }
    }

    private static void Floes(List<SpriteShape> shapes, Vector2 min, Vector2 max)
    {
        // Floes go on after the liquid so they lie over it. A zone 1.1 units wide or less gets
        // none, as the first x already fails the test.
        for (var x = min.X + 0.6f; x < max.X - 0.5f; x += 1.6f)
        {
            var w = 0.35f + (MathF.Abs(Noise(x, 1f)) * 0.3f);
            var y = max.Y - 0.02f;
            // The floe's underside is 0.07 below the waterline and its top about 0.1 above it. The
            // unequal factors 0.7 and 0.6 make the top narrower and lopsided.
            shapes.Add(SpriteShape.Polygon(icyWater.Fleck, new Vector2(x - w, y - 0.05f), new Vector2(x + w, y - 0.05f), new Vector2(x + (w * 0.7f), y + 0.1f), new Vector2(x - (w * 0.6f), y + 0.12f)));
        }
    }

    /// <summary>A row of spikes pointing the hazard's way; in a pit (a zone deeper than a row) the rest is a dark pit under them.</summary>
    private static void Spikes(List<SpriteShape> shapes, Vector2 min, Vector2 max, ArenaHazard way)
    {
        var vertical = way is ArenaHazard.SpikesUp or ArenaHazard.SpikesDown;
        var along = vertical ? max.X - min.X : max.Y - min.Y;
        var across = vertical ? max.Y - min.Y : max.X - min.X;
        // A shallow zone limits the spikes to its own depth: 0.4 across gives 0.4 tall spikes,
        // while 2 across gives 0.6.
        var height = MathF.Min(across, pitSpikeHeight);

        // Work in a frame where the spikes point up from y = 0 and run along x from 0, then turn it the hazard's way.
        Vector2 Place(float u, float v) => way switch
        {
            ArenaHazard.SpikesUp => new Vector2(min.X + u, max.Y - height + v),
            ArenaHazard.SpikesDown => new Vector2(min.X + u, min.Y + height - v),
            ArenaHazard.SpikesRight => new Vector2(min.X + across - height + v, min.Y + u),
            _ => new Vector2(max.X - across + height - v, min.Y + u),
        };

        // The 0.01 margin avoids a sliver of pit caused by rounding. Upward spikes end the pit at
        // their base, while the other directions fill the whole box, so this must be drawn before
        // the spikes.
        if (across > height + 0.01f)
        {
            var pit = way == ArenaHazard.SpikesUp ? (min, new Vector2(max.X, max.Y - height)) : (min, max);
            shapes.Add(SpriteShape.Rect((pit.Item1 + pit.Item2) / 2f, pit.Item2 - pit.Item1, pitDark));
        }

        // Rounding to a whole number of spikes and then stretching the pitch fills the row
        // exactly: a length of 2 gives 6 spikes, 0.333 apart. Max keeps one spike in a very short
        // row and prevents a division by zero.
        var count = Math.Max(1, (int)MathF.Round(along / spikePitch));
        var pitch = along / count;
        const float baseDepth = 0.12f;
        shapes.Add(SpriteShape.Polygon(spikeBase, Place(0f, 0f), Place(along, 0f), Place(along, baseDepth), Place(0f, baseDepth)));
        for (var i = 0; i < count; i++)
        {
            var u = i * pitch;
            var tip = Place(u + (pitch / 2f), height);
            // Both halves start midway into the base strip, so no gap shows between spike and
            // strip, and they share the tip.
            shapes.Add(SpriteShape.Polygon(steel, Place(u, baseDepth * 0.5f), Place(u + (pitch / 2f), baseDepth * 0.5f), tip));
            shapes.Add(SpriteShape.Polygon(steelShade, Place(u + (pitch / 2f), baseDepth * 0.5f), Place(u + pitch, baseDepth * 0.5f), tip));
        }
    }

    /// <summary>A cactus filling the zone's box with its trunk, arms reaching out to the sides.</summary>
    public static void Cactus(List<SpriteShape> shapes, Vector2 min, Vector2 max)
    {
        // The trunk's half width r also sets the size of arms and flower, and top is the centre of
        // its upper rounded end. A box 0.8 wide and 3 high standing at y = 0 gives r = 0.4 and top
        // = 2.6.
        var x = (min.X + max.X) / 2f;
        var r = (max.X - min.X) / 2f;
        var foot = min.Y;
        var top = max.Y - r;
        // The arms are drawn before the trunk, which hides where they start at its middle. The
        // connecting line's width of 1.2 r is twice the capsule's radius of 0.6 r, so the bend
        // keeps one thickness; the right arm pairs 1.1 r with 0.55 r.
        shapes.Add(SpriteShape.Capsule(new Vector2(x - (2.2f * r), foot + (0.5f * (top - foot))), new Vector2(x - (2.2f * r), foot + (0.8f * (top - foot))), r * 0.6f, cactusDark));
        shapes.Add(SpriteShape.Line(cactusDark, r * 1.2f, new Vector2(x, foot + (0.45f * (top - foot))), new Vector2(x - (2.2f * r), foot + (0.45f * (top - foot))), new Vector2(x - (2.2f * r), foot + (0.55f * (top - foot)))));
        shapes.Add(SpriteShape.Capsule(new Vector2(x + (2f * r), foot + (0.62f * (top - foot))), new Vector2(x + (2f * r), foot + (0.9f * (top - foot))), r * 0.55f, cactusDark));
        shapes.Add(SpriteShape.Line(cactusDark, r * 1.1f, new Vector2(x, foot + (0.58f * (top - foot))), new Vector2(x + (2f * r), foot + (0.58f * (top - foot))), new Vector2(x + (2f * r), foot + (0.66f * (top - foot)))));
        shapes.Add(SpriteShape.Capsule(new Vector2(x, foot + r), new Vector2(x, top), r, cactus));
        shapes.Add(SpriteShape.Line(cactusDark, 0.05f, new Vector2(x - (r * 0.4f), foot + r), new Vector2(x - (r * 0.4f), top)));
        shapes.Add(SpriteShape.Line(cactusDark, 0.05f, new Vector2(x + (r * 0.4f), foot + r), new Vector2(x + (r * 0.4f), top)));
        // Thorns keep a fixed length whatever the trunk's width, and the right ones sit 0.15
        // higher so that the two sides do not mirror each other.
        for (var y = foot + 0.4f; y < top; y += 0.35f)
        {
            shapes.Add(SpriteShape.Line(Color.White.WithAlpha(0.8f), 0.025f, new Vector2(x - r, y), new Vector2(x - r - 0.12f, y + 0.05f)));
            shapes.Add(SpriteShape.Line(Color.White.WithAlpha(0.8f), 0.025f, new Vector2(x + r, y + 0.15f), new Vector2(x + r + 0.12f, y + 0.2f)));
        }

        // The flower reaches 0.35 r above the box, so like the arms and thorns it lies partly
        // outside the zone.
        shapes.Add(SpriteShape.Circle(new Vector2(x, top + (r * 0.9f)), r * 0.45f, cactusFlower));
    }
}
