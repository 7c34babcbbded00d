using System.Numerics;
using static WobbleDuel.Content.Arenas.ArenaLayoutTuning;

namespace WobbleDuel.Content.Arenas;

/// <summary>The words the arena entries are written in: each makes one piece from a few world coordinates.</summary>
public static partial class ArenaLayouts
{
    /// <summary>Ground from <paramref name="x0"/> to <paramref name="x1"/> with its top at <paramref name="top"/>, reaching down to the bottom.</summary>
    private static ArenaSolid Ground(float x0, float x1, float top = 0f, ArenaMaterial? material = null, string name = "Terrain") =>
        new(name, ArenaSurface.Floor, Box(x0, Bottom, x1, top), material);

    /// <summary>Ground whose top runs through <paramref name="top"/> (left to right), reaching down to the bottom: slopes, hills, dunes.</summary>
    private static ArenaSolid Terrain(ArenaMaterial? material, params (float X, float Y)[] top) =>
        new("Terrain", ArenaSurface.Floor, [.. top.Select(p => new Vector2(p.X, p.Y)), new(top[^1].X, Bottom), new(top[0].X, Bottom)], material);

    private static ArenaSolid Terrain(params (float X, float Y)[] top) => Terrain(null, top);

    /// <summary>A floating island: flat on top, a rocky point underneath that stays clear of the zone below.</summary>
    private static ArenaSolid Island(float x0, float x1, float top = 0f, ArenaMaterial? material = null)
    {
        var mid = (x0 + x1) / 2f;
        var w = x1 - x0;
        return new("Ile", ArenaSurface.Floor,
        [
            new(x0, top), new(x1, top), new(x1 - (0.12f * w), top - 1.1f), new(mid + (0.18f * w), top - 2.1f),
            new(mid, top - 2.8f), new(mid - (0.2f * w), top - 2f), new(x0 + (0.1f * w), top - 1.2f),
        ], material);
    }

    /// <summary>A platform centred on <paramref name="x"/>, its top at <paramref name="top"/>.</summary>
    private static ArenaSolid Ledge(float x, float top, float width, ArenaMaterial? material = null) =>
        new("Plateforme", ArenaSurface.Floor, Box(x - (width / 2f), top - LedgeThickness, x + (width / 2f), top), material);

    /// <summary>Solid ground of any box: a deck, a column, a raised step.</summary>
    private static ArenaSolid Block(float x0, float y0, float x1, float y1, ArenaMaterial? material = null, string name = "Bloc") =>
        new(name, ArenaSurface.Floor, Box(x0, y0, x1, y1), material);

    /// <summary>A wall: it stops fighters and gives no footing.</summary>
    private static ArenaSolid Wall(float x0, float y0, float x1, float y1, ArenaMaterial? material = null, string name = "Paroi") =>
        new(name, ArenaSurface.Wall, Box(x0, y0, x1, y1), material);

    /// <summary>Bouncy ground from <paramref name="x0"/> to <paramref name="x1"/>, its top at <paramref name="top"/>; a pad unless <paramref name="bottom"/> is given.</summary>
    private static ArenaSolid Pad(float x0, float x1, float top, ArenaMaterial? material = null, float? bottom = null) =>
        new("Rebond", ArenaSurface.Bouncy, Box(x0, bottom ?? (top - PadThickness), x1, top), material ?? ArenaMaterials.Spring);

    /// <summary>The round-end zone filling the bottom of a pit from <paramref name="x0"/> to <paramref name="x1"/>.</summary>
    private static ArenaZone Pit(float x0, float x1, ArenaHazard hazard) =>
        new(ZoneName(hazard), new Vector2(x0, ZoneBottom), new Vector2(x1, hazard == ArenaHazard.Void ? VoidTop : ZoneTop), hazard);

    /// <summary>A round-end zone lining a wall or a lid, pointing the way <paramref name="hazard"/> says.</summary>
    private static ArenaZone Spikes(float x0, float y0, float x1, float y1, ArenaHazard hazard) =>
        new(ZoneName(hazard), new Vector2(x0, y0), new Vector2(x1, y1), hazard);

    /// <summary>A cactus standing at <paramref name="x"/> on ground at height <paramref name="ground"/>: its trunk ends the round.</summary>
    private static ArenaZone CactusAt(float x, float ground) =>
        new(ZoneName(ArenaHazard.Cactus), new Vector2(x - 0.3f, ground - 0.3f), new Vector2(x + 0.3f, ground + 2.3f), ArenaHazard.Cactus);

    private static ArenaDecoration Deco(ArenaProp prop, float x, float y = 0f, float scale = 1f, bool flip = false) =>
        new(prop, new Vector2(x, y), scale, flip);

    /// <summary>An upright post at <paramref name="x"/> from <paramref name="y0"/> up to <paramref name="y1"/>: a prop, it holds nothing up.</summary>
    private static ArenaDecoration Pole(float x, float y0, float y1) =>
        new(ArenaProp.Post, new Vector2(x, y0), 1f, false, y1 - y0);

    /// <summary>A prop hung on the face of a wall, drawn over it.</summary>
    private static ArenaDecoration Hang(ArenaProp prop, float x, float y, bool flip = false) =>
        new(prop, new Vector2(x, y), 1f, flip) { InFront = true };

    /// <summary>A prop stretched from <paramref name="x0"/> to <paramref name="x1"/> (a rope, a fence) at height <paramref name="y"/>.</summary>
    private static ArenaDecoration Span(ArenaProp prop, float x0, float x1, float y = 0f) =>
        new(prop, new Vector2(x0, y), 1f, false, x1 - x0);

    /// <summary>A mine lying on ground at height <paramref name="y"/>, centred on <paramref name="x"/>.</summary>
    private static ArenaSolid Mine(float x, float y = 0f) =>
        new("Mine", ArenaSurface.Floor, [.. ArenaTrapPainter.MineOutline().Select(p => p + new Vector2(x, y))]) { Script = ArenaScript.Mine };

    /// <summary>A banana peel lying on ground at height <paramref name="y"/>, centred on <paramref name="x"/>: it gives no footing.</summary>
    private static ArenaSolid Peel(float x, float y = 0f) =>
        new("Peau de Banane", ArenaSurface.Wall, [.. BananaPeelPainter.Outline().Select(p => p + new Vector2(x, y))]) { Script = ArenaScript.Peel };

    /// <summary>A round bumper of <paramref name="radius"/> centred on (<paramref name="x"/>, <paramref name="y"/>): bouncy, it flashes green when hit.</summary>
    private static ArenaSolid Bumper(float x, float y, float radius) =>
        new("Butoir", ArenaSurface.Bouncy, [.. ArenaTrapPainter.BumperOutline(radius).Select(p => p + new Vector2(x, y))], ArenaMaterials.Bumper) { Script = ArenaScript.Bumper };

    /// <summary>A wooden crate from <paramref name="x0"/> to <paramref name="x1"/> standing on <paramref name="y"/>, as tall as it is wide: weapon blows break it.</summary>
    private static ArenaSolid Crate(float x0, float x1, float y = 0f) =>
        new("Caisse", ArenaSurface.Floor, Box(x0, y, x1, y + (x1 - x0)), ArenaMaterials.Wood) { Script = ArenaScript.Breaks };

    /// <summary>A wooden barricade from <paramref name="x0"/> to <paramref name="x1"/>, <paramref name="height"/> tall on the floor line: weapon blows break it.</summary>
    private static ArenaSolid Barricade(float x0, float x1, float height) =>
        new("Barricade", ArenaSurface.Wall, Box(x0, 0f, x1, height), ArenaMaterials.Wood) { Script = ArenaScript.Breaks };

    /// <summary>
    /// A board flush with the floor over a pit from <paramref name="x0"/> to <paramref name="x1"/>, crumbling away from
    /// its first touch: the pit between the fighters opens seconds into the round, not under their first clinch.
    /// </summary>
    private static ArenaSolid Cover(float x0, float x1, ArenaMaterial material, string name) =>
        Crumbling(Block(x0, -CoverThickness, x1, 0f, material, name));

    /// <summary>The piece, crumbling away from its first touch.</summary>
    private static ArenaSolid Crumbling(ArenaSolid piece) => piece with { Name = piece.Name + " Friable", Script = ArenaScript.Crumbles };

    /// <summary>The piece, going there and back along <paramref name="velocity"/> (world units per second) for <paramref name="steps"/> physics steps each way, waiting <paramref name="pause"/> steps at home.</summary>
    private static ArenaSolid Shuttling(ArenaSolid piece, Vector2 velocity, int steps, int pause) =>
        piece with { Name = piece.Name + " Mobile", Shuttle = ArenaShuttle.Return(velocity, steps, pause) };

    private static ArenaHazardProp Gadget(ArenaHazardPropKind kind, float x, float y = 0f, float scale = 1f) => new(kind, new Vector2(x, y), scale);

    private static Vector2[] Box(float x0, float y0, float x1, float y1) => [new(x0, y0), new(x1, y0), new(x1, y1), new(x0, y1)];

    private static string ZoneName(ArenaHazard hazard) => hazard switch
    {
        ArenaHazard.Water => "Eau",
        ArenaHazard.IcyWater => "Eau Glacee",
        ArenaHazard.Lava => "Lave",
        ArenaHazard.Acid => "Acide",
        ArenaHazard.Void => "Vide",
        ArenaHazard.Cactus => "Cactus",
        _ => "Piques",
    };
}
