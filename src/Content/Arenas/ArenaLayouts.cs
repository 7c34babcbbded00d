using static WobbleDuel.Content.Arenas.ArenaLayoutTuning;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The 28 fixed arenas, "Map1" to "Map28" (the arena table says which menu index places which). World units: both
/// fighters stand at x = ±4.5 on the floor line y = 0; the scene's invisible bounds stand at x = ±16 under a lid at
/// y = 16 (Map28, a strip far wider than the view, has none and closes its own ends). Ground and pits that run off an
/// arena's sides reach x = ±46 (<see cref="Far"/>), so no view sees their end. A pit ends in a round-end zone; every
/// arena has zones but Map22, which is only fought with health bars.
/// </summary>
public static partial class ArenaLayouts
{
    private const float Inner = ArenaTuning.HalfWidth;
    private const float Outer = ArenaTuning.HalfWidth + ArenaTuning.WallThickness;

    /// <summary>The first arena's walls are spiked from this height up (4.6), above the head of a fighter standing by them.</summary>
    private const float WallSpikesFrom = 4.6f;

    /// <summary>Top of the platforms over ground that runs on past them (4.8): their underside clears a standing fighter's head.</summary>
    private const float OverheadLedgeTop = 4.8f;

    /// <summary>
    /// Top of the islands' small high island (7.2): its rocky point hangs 2.8 below, so it clears a standing fighter's
    /// head on the plank over the gap, and a fighter slipping into the gap once the plank is gone falls through.
    /// </summary>
    private const float MiddleIslandTop = 7.2f;

    /// <summary>Every arena, in the order of their numbers.</summary>
    public static IReadOnlyList<ArenaLayout> All { get; } =
    [
        // The first arena: a grass floor between two stone walls, spiked above a standing fighter's head.
        new(1, "Premier Pre", ArenaMaterials.Grass, ArenaBackdrop.SharedHills,
            Ground(-Far, Far, name: "Sol"),
            Wall(-Outer, 0f, -Inner, ArenaTuning.WallHeight, ArenaMaterials.Stone, "Mur Gauche"),
            Wall(Inner, 0f, Outer, ArenaTuning.WallHeight, ArenaMaterials.Stone, "Mur Droite"),
            Spikes(-Inner, WallSpikesFrom, -Inner + SpikeDepth, ArenaTuning.WallHeight, ArenaHazard.SpikesRight),
            Spikes(Inner - SpikeDepth, WallSpikesFrom, Inner, ArenaTuning.WallHeight, ArenaHazard.SpikesLeft)),

        // A flat meadow over a lake, mined in the middle: push the other one off either end.
        new(2, "Prairie", ArenaMaterials.Grass, ArenaBackdrop.Hills,
            Ground(-9.5f, 9.5f),
            Pit(-Far, -9.5f, ArenaHazard.Water), Pit(9.5f, Far, ArenaHazard.Water),
            Mine(-1.1f), Mine(1.1f),
            Deco(ArenaProp.Tree, -8.2f), Deco(ArenaProp.Bush, -6.6f), Deco(ArenaProp.Flowers, -2.6f), Deco(ArenaProp.Flowers, 2.2f, flip: true),
            Deco(ArenaProp.Fence, 5.6f), Deco(ArenaProp.Tree, 8.4f, scale: 0.85f, flip: true), Deco(ArenaProp.Rock, 2.9f, scale: 0.7f)),

        // Islands afloat: a gap of nothing between the fighters, bridged by a plank that crumbles once trodden on, a
        // small high island over it, two more farther out, and a raft going up and down in each gap out to them. The
        // small island's rocky point stays well above the gap's edges, so a fighter slipping in falls through instead
        // of wedging between the islands.
        new(3, "Iles", ArenaMaterials.Grass, ArenaBackdrop.Mountains,
            Island(-8.8f, -1.6f), Island(1.6f, 8.8f), Island(-1.1f, 1.1f, MiddleIslandTop), Island(-14.6f, -11.4f, 1.2f), Island(11.4f, 14.6f, 1.2f),
            Shuttling(Ledge(-10.1f, 0.4f, 1.8f, ArenaMaterials.Wood), new(0f, 1.5f), 100, 60), Shuttling(Ledge(10.1f, 0.4f, 1.8f, ArenaMaterials.Wood), new(0f, 1.5f), 100, 60),
            Pit(-Far, Far, ArenaHazard.Void), Cover(-1.6f, 1.6f, ArenaMaterials.Wood, "Planche"),
            Deco(ArenaProp.Tree, -7.4f, scale: 0.9f), Deco(ArenaProp.Flowers, -3.3f), Deco(ArenaProp.Bush, 7.3f), Deco(ArenaProp.Flowers, 3.4f, flip: true),
            Deco(ArenaProp.Flag, 0.3f, MiddleIslandTop), Deco(ArenaProp.Pine, -13f, 1.2f, 0.8f), Deco(ArenaProp.Rock, 13f, 1.2f, 0.6f)),

        // A forest clearing by a river, with wooden platforms at two heights; the rotten outer ones over the water crumble.
        new(4, "Foret", ArenaMaterials.Grass, ArenaBackdrop.Forest,
            Ground(-7.6f, 7.6f),
            Crumbling(Ledge(-8.2f, 3.6f, 2.6f, ArenaMaterials.Wood)), Crumbling(Ledge(8.2f, 3.6f, 2.6f, ArenaMaterials.Wood)), Ledge(0f, 6.2f, 3.4f, ArenaMaterials.Wood),
            Pit(-Far, -7.6f, ArenaHazard.Water), Pit(7.6f, Far, ArenaHazard.Water),
            Deco(ArenaProp.Tree, -6.7f, scale: 1.25f), Deco(ArenaProp.Tree, 6.8f, scale: 1.2f, flip: true), Deco(ArenaProp.Pine, -5.6f, scale: 0.8f), Deco(ArenaProp.Pine, 5.8f, scale: 0.75f),
            Deco(ArenaProp.Mushroom, -2.6f), Deco(ArenaProp.Bush, 2.4f), Pole(-1.4f, 0f, 5.7f), Pole(1.4f, 0f, 5.7f)),

        // Two cliff tops joined by a wooden bridge broken in its middle, where a loose plank sinks and comes back;
        // platforms above them, a drop all round. The platforms clear a standing fighter's head, so the cliff top
        // beyond one never walls a fighter off from the other.
        new(5, "Pont Casse", ArenaMaterials.Grass, ArenaBackdrop.Mountains,
            Ground(-10.4f, -3.2f), Ground(3.2f, 10.4f),
            Block(-3.2f, -0.32f, -0.6f, 0f, ArenaMaterials.Wood, "Pont"), Block(0.6f, -0.32f, 3.2f, 0f, ArenaMaterials.Wood, "Pont"),
            Shuttling(Block(-0.55f, -0.32f, 0.55f, 0f, ArenaMaterials.Wood, "Planche"), new(0f, -1.1f), 100, 90),
            Ledge(-7.6f, OverheadLedgeTop, 2.6f, ArenaMaterials.Wood), Ledge(7.6f, OverheadLedgeTop, 2.6f, ArenaMaterials.Wood),
            Pit(-Far, -10.4f, ArenaHazard.Void), Pit(-3.2f, 3.2f, ArenaHazard.Void), Pit(10.4f, Far, ArenaHazard.Void),
            Span(ArenaProp.Rope, -3.2f, -0.6f, 0.9f), Span(ArenaProp.Rope, 0.6f, 3.2f, 0.9f), Deco(ArenaProp.Post, -3.1f), Deco(ArenaProp.Post, 3.1f),
            Deco(ArenaProp.Tree, -9.8f), Deco(ArenaProp.Pine, 9.9f), Deco(ArenaProp.Rock, -6f, scale: 0.8f), Deco(ArenaProp.Bush, 6.1f)),

        // Snow and a hump of ice between the fighters, thin ice ledges that break up once stood on; crevasses of
        // freezing water on both sides.
        new(6, "Glacier", ArenaMaterials.Snow, ArenaBackdrop.SnowPeaks,
            Ground(-9.4f, -3f), Terrain(ArenaMaterials.Ice, (-3f, 0f), (-1.4f, 1f), (0f, 1.3f), (1.4f, 1f), (3f, 0f)), Ground(3f, 9.4f),
            Crumbling(Ledge(-7.4f, 4f, 2.4f, ArenaMaterials.Ice)), Crumbling(Ledge(7.4f, 4f, 2.4f, ArenaMaterials.Ice)),
            Pit(-Far, -9.4f, ArenaHazard.IcyWater), Pit(9.4f, Far, ArenaHazard.IcyWater),
            Deco(ArenaProp.SnowPine, -8.5f, scale: 1.1f), Deco(ArenaProp.SnowPine, -6.4f, scale: 0.7f), Deco(ArenaProp.SnowPine, 8.6f, flip: true),
            Deco(ArenaProp.Rock, 6.3f, scale: 0.6f)),

        // Sand dunes under a blue sky, a cactus on each dune, a ledge of packed sand over the middle that crumbles,
        // sandstone cliffs beyond.
        new(7, "Dunes", ArenaMaterials.Sand, ArenaBackdrop.Dunes,
            Terrain((-Far, 2.4f), (-11f, 2.4f), (-7f, 0.2f), (-6f, 0f), (-2.6f, 0f), (0f, 0.9f), (2.6f, 0f), (6f, 0f), (7f, 0.2f), (11f, 2.4f), (Far, 2.4f)),
            Wall(-Far, 2.4f, -12.8f, High, ArenaMaterials.RedRock, "Falaise"), Wall(12.8f, 2.4f, Far, High, ArenaMaterials.RedRock, "Falaise"),
            CactusAt(-12f, 2.4f), CactusAt(12f, 2.4f),
            Crumbling(Ledge(0f, 4.7f, 3f, ArenaMaterials.Sand)),
            Deco(ArenaProp.Rock, -5f, scale: 0.6f), Deco(ArenaProp.Rock, 0.6f, 0.83f, 0.5f, true), Deco(ArenaProp.Palm, -9.8f, 1.74f, 0.9f), Deco(ArenaProp.Palm, 9.9f, 1.79f, 0.85f, true)),

        // A green bowl whose rims drop into a stream; a grass ledge over the middle rises and comes back down.
        new(8, "Collines", ArenaMaterials.Grass, ArenaBackdrop.Hills,
            Terrain((-9.6f, 2.8f), (-6.6f, 0.5f), (-5.8f, 0f), (5.8f, 0f), (6.6f, 0.5f), (9.6f, 2.8f)),
            Shuttling(Ledge(0f, 4.4f, 3.2f), new(0f, 1.4f), 110, 75),
            Pit(-Far, -9.6f, ArenaHazard.Water), Pit(9.6f, Far, ArenaHazard.Water),
            Deco(ArenaProp.Tree, -8.6f, 2f, 0.9f), Deco(ArenaProp.Tree, 8.8f, 2.1f, 0.8f, true), Deco(ArenaProp.Flowers, -2.5f), Deco(ArenaProp.Flowers, 2f, flip: true)),

        // Ice under the wavering northern lights, glowing crystals: the floor is slippery, the water below is freezing.
        new(9, "Aurore", ArenaMaterials.Ice, ArenaBackdrop.SnowPeaks,
            Ground(-7.6f, 7.6f, material: ArenaMaterials.Snow), Ledge(-7.9f, 4f, 2.4f), Ledge(7.9f, 4f, 2.4f), Ledge(0f, 6.8f, 2.8f),
            Pit(-Far, -7.6f, ArenaHazard.IcyWater), Pit(7.6f, Far, ArenaHazard.IcyWater),
            Deco(ArenaProp.SnowPine, -6.8f), Deco(ArenaProp.SnowPine, 6.9f, scale: 0.85f, flip: true), Gadget(ArenaHazardPropKind.GlowCrystal, -2.4f, scale: 0.7f),
            Gadget(ArenaHazardPropKind.GlowCrystal, 2.8f, scale: 0.5f), Deco(ArenaProp.Icicles, -7.9f, 3.5f), Deco(ArenaProp.Icicles, 7.9f, 3.5f, flip: true),
            Gadget(ArenaHazardPropKind.Aurora, -9.5f, 5.6f), Gadget(ArenaHazardPropKind.Aurora, -2.2f, 6.6f, 1.1f), Gadget(ArenaHazardPropKind.Aurora, 5.6f, 5.9f, 0.9f), Gadget(ArenaHazardPropKind.Aurora, 12.4f, 6.2f)),

        // A wooden pier over the sea, with a crate to smash at each end, a bouncy buoy off each end and a lookout above.
        new(10, "Ponton", ArenaMaterials.Wood, ArenaBackdrop.Sea,
            Block(-7.5f, -0.36f, 7.5f, 0f, ArenaMaterials.Wood, "Ponton"),
            Pad(-10.3f, -8.7f, 0.1f), Pad(8.7f, 10.3f, 0.1f), Ledge(0f, 4.6f, 3f, ArenaMaterials.Wood),
            Pit(-Far, Far, ArenaHazard.Water),
            Deco(ArenaProp.Pile, -7f, -0.36f), Deco(ArenaProp.Pile, -2.4f, -0.36f), Deco(ArenaProp.Pile, 2.4f, -0.36f), Deco(ArenaProp.Pile, 7f, -0.36f),
            Crate(-7.2f, -6.3f), Crate(6.3f, 7.2f),
            Pole(-1.3f, 0f, 4.1f), Pole(1.3f, 0f, 4.1f), Deco(ArenaProp.Lamp, -5.9f), Deco(ArenaProp.Barrel, 5.7f)),

        // Forest mushrooms to bounce on, glowing ones that breathe, a swamp on both sides.
        new(11, "Champignons", ArenaMaterials.Grass, ArenaBackdrop.Forest,
            Ground(-10f, 10f),
            Pad(-9.3f, -6.9f, 1.7f, ArenaMaterials.Mushroom, 1.35f), Pad(6.9f, 9.3f, 1.7f, ArenaMaterials.Mushroom, 1.35f),
            Wall(-8.4f, 0f, -7.8f, 1.35f, ArenaMaterials.Stem, "Pied"), Wall(7.8f, 0f, 8.4f, 1.35f, ArenaMaterials.Stem, "Pied"),
            Ledge(0f, 5f, 3f, ArenaMaterials.Wood),
            Pit(-Far, -10f, ArenaHazard.Acid), Pit(10f, Far, ArenaHazard.Acid),
            Deco(ArenaProp.Tree, -3f, scale: 1.3f), Deco(ArenaProp.Pine, 3.2f, scale: 1.1f), Deco(ArenaProp.Mushroom, -5.9f, scale: 0.8f), Deco(ArenaProp.Mushroom, 6f, scale: 0.6f, flip: true),
            Deco(ArenaProp.Bush, 0.6f, scale: 0.8f),
            Gadget(ArenaHazardPropKind.GlowMushroom, -1.7f, scale: 1.3f), Gadget(ArenaHazardPropKind.GlowMushroom, 1.9f, scale: 1.1f), Gadget(ArenaHazardPropKind.GlowMushroom, 0.5f, 5f, 0.9f)),

        // A volcano's rim: three rocks over lava that spurts between them under a crust that crumbles once trodden on,
        // and two ledges above.
        new(12, "Volcan", ArenaMaterials.Volcanic, ArenaBackdrop.Volcano,
            Ground(-10.2f, -2.3f), Ground(2.3f, 10.2f), Ground(-1.3f, 1.3f, 0.6f),
            Ledge(-6.8f, 4.6f, 2.4f), Ledge(6.8f, 4.6f, 2.4f),
            Pit(-Far, -10.2f, ArenaHazard.Lava), Pit(-2.3f, -1.3f, ArenaHazard.Lava), Pit(1.3f, 2.3f, ArenaHazard.Lava), Pit(10.2f, Far, ArenaHazard.Lava),
            Cover(-2.3f, -1.3f, ArenaMaterials.Volcanic, "Croute"), Cover(1.3f, 2.3f, ArenaMaterials.Volcanic, "Croute"),
            Deco(ArenaProp.Torch, -8.4f), Deco(ArenaProp.Torch, 8.4f), Deco(ArenaProp.Rock, -5.6f, scale: 0.8f), Deco(ArenaProp.Crystal, 5.4f, scale: 0.5f),
            Gadget(ArenaHazardPropKind.LavaGeyser, -1.8f, ZoneTop), Gadget(ArenaHazardPropKind.LavaGeyser, 1.8f, ZoneTop)),

        // Candy land: a jelly in the middle throws whoever lands on it; jelly sweets wobble all round.
        new(13, "Bonbons", ArenaMaterials.Candy, ArenaBackdrop.Candy,
            Ground(-8f, -1.6f), Ground(1.6f, 8f), Pad(-1.6f, 1.6f, -0.05f, ArenaMaterials.Jelly, Bottom),
            Ledge(-7.4f, 3.8f, 2.6f), Ledge(7.4f, 3.8f, 2.6f), Ledge(0f, 6.4f, 2.6f),
            Pit(-Far, -8f, ArenaHazard.Water), Pit(8f, Far, ArenaHazard.Water),
            Deco(ArenaProp.Lollipop, -7.2f), Deco(ArenaProp.Lollipop, 7.3f, scale: 0.8f, flip: true), Deco(ArenaProp.Lollipop, -3f, scale: 0.6f), Deco(ArenaProp.Lollipop, 3.2f, scale: 0.7f),
            Gadget(ArenaHazardPropKind.Gumdrop, -6f, scale: 1.4f), Gadget(ArenaHazardPropKind.Gumdrop, 6.1f, scale: 1.2f), Gadget(ArenaHazardPropKind.Gumdrop, -7.9f, 3.8f), Gadget(ArenaHazardPropKind.Gumdrop, 7.8f, 3.8f), Gadget(ArenaHazardPropKind.Gumdrop, 0.3f, 6.4f)),

        // A tower of platforms to climb, up past the top of the view (the match start lifts the lid by 5 here), with a
        // lift over the water on each side. The rungs are spaced against hanging from them by a weapon: the lowest, over
        // the ground's ends, clear a standing fighter's head, so one whose hammer hooks over them keeps its feet on the
        // ground (lower, a fighter wedged itself under one at the water's edge); each higher one is out of reach of a
        // hammer raised from the floor under it, and the middle stays open up to the top stone (a stone platform at
        // mid-height there let two hammer fighters under it hook its two ends and hang for the rest of the round).
        new(14, "Tour", ArenaMaterials.Grass, ArenaBackdrop.Castle,
            Ground(-7.4f, 7.4f),
            Ledge(-7.6f, OverheadLedgeTop, 2.8f, ArenaMaterials.Wood), Ledge(7.6f, OverheadLedgeTop, 2.8f, ArenaMaterials.Wood),
            Ledge(-4.6f, 8.2f, 2.4f, ArenaMaterials.Wood), Ledge(4.6f, 8.2f, 2.4f, ArenaMaterials.Wood),
            Ledge(0f, 10.8f, 2.6f, ArenaMaterials.Stone), Ledge(-7.8f, 13f, 2.2f, ArenaMaterials.Wood), Ledge(7.8f, 13f, 2.2f, ArenaMaterials.Wood),
            Shuttling(Ledge(-10.3f, 0.6f, 1.6f, ArenaMaterials.Wood), new(0f, 2f), 300, 100), Shuttling(Ledge(10.3f, 0.6f, 1.6f, ArenaMaterials.Wood), new(0f, 2f), 300, 100),
            Pit(-Far, -7.4f, ArenaHazard.Water), Pit(7.4f, Far, ArenaHazard.Water),
            Deco(ArenaProp.Banner, -1.2f, 10.3f), Deco(ArenaProp.Banner, 1.2f, 10.3f, flip: true), Deco(ArenaProp.Torch, -6.9f), Deco(ArenaProp.Torch, 6.9f),
            Deco(ArenaProp.Tree, -2.6f, scale: 1.4f), Deco(ArenaProp.Pine, 2.8f, scale: 1.3f), Deco(ArenaProp.Flag, -0.2f, 10.8f)),

        // A grey factory floor: acid on both sides, steel platforms at two heights, a spring in the middle between two
        // booster pads, and an electric field on the top platform that drops whoever lands in it through to the floor.
        new(15, "Usine", ArenaMaterials.Metal, ArenaBackdrop.Factory,
            Ground(-7.6f, 7.6f), Pad(-0.9f, 0.9f, 0.3f),
            Ledge(-7.8f, 3.7f, 2.8f), Ledge(7.8f, 3.7f, 2.8f), Ledge(0f, 6.8f, 4f),
            Gadget(ArenaHazardPropKind.BoosterPad, -2.1f), Gadget(ArenaHazardPropKind.BoosterPad, 2.1f),
            Gadget(ArenaHazardPropKind.ElectricField, 0f, 6.8f),
            Pit(-Far, -7.6f, ArenaHazard.Acid), Pit(7.6f, Far, ArenaHazard.Acid),
            Deco(ArenaProp.Pipe, -7.2f), Deco(ArenaProp.Gear, 8.4f, 5.8f), Deco(ArenaProp.Barrel, -3.7f), Deco(ArenaProp.Crate, 3.55f), Deco(ArenaProp.Crate, 4.2f, 0.9f, 0.7f), Deco(ArenaProp.Lamp, -6.3f)),

        // A castle courtyard with a spike pit in its middle behind two barricades to smash, under a rotten trapdoor
        // that crumbles away once trodden on; flickering torches, raised steps and ramparts at both ends.
        new(16, "Chateau", ArenaMaterials.Stone, ArenaBackdrop.Castle,
            Ground(-Far, -1f), Ground(1f, Far), Block(-11.4f, 0f, -9.4f, 2.2f, ArenaMaterials.Stone, "Marche"), Block(9.4f, 0f, 11.4f, 2.2f, ArenaMaterials.Stone, "Marche"),
            Wall(-Far, 0f, -11.4f, High, ArenaMaterials.Stone, "Rempart"), Wall(11.4f, 0f, Far, High, ArenaMaterials.Stone, "Rempart"),
            Ledge(0f, 4.4f, 3.6f),
            Barricade(-1.75f, -1.2f, 1.2f), Barricade(1.2f, 1.75f, 1.2f),
            Pit(-1f, 1f, ArenaHazard.SpikesUp), Cover(-1f, 1f, ArenaMaterials.Wood, "Trappe"),
            Hang(ArenaProp.Banner, -12.6f, 9f), Hang(ArenaProp.Banner, 12.6f, 9f, true), Hang(ArenaProp.Torch, -12f, 3.2f), Hang(ArenaProp.Torch, 12f, 3.2f),
            Gadget(ArenaHazardPropKind.Torch, -2.6f), Gadget(ArenaHazardPropKind.Torch, 2.6f), Deco(ArenaProp.Banner, -7.6f, 7f), Deco(ArenaProp.Banner, 7.6f, 7f, flip: true)),

        // Two roofs with an alley between them, a rotten board over it that crumbles once trodden on and a plank across
        // it above; their far sides slope down to the street.
        // Trains pass behind them on a high and a low track, and the signal on the roof shows which one is near.
        new(17, "Toits", ArenaMaterials.Brick, ArenaBackdrop.City,
            Terrain((-10.6f, -1.4f), (-8f, 0f), (-1.2f, 0f)), Terrain((1.2f, 0f), (8f, 0f), (10.6f, -1.4f)),
            Block(-7.2f, 0f, -6.4f, 2f, ArenaMaterials.Brick, "Cheminee"), Block(6.4f, 0f, 7.2f, 2f, ArenaMaterials.Brick, "Cheminee"),
            Ledge(0f, 4.4f, 3.6f, ArenaMaterials.Wood),
            Pit(-Far, -10.6f, ArenaHazard.Void), Pit(-1.2f, 1.2f, ArenaHazard.Void), Pit(10.6f, Far, ArenaHazard.Void), Cover(-1.2f, 1.2f, ArenaMaterials.Wood, "Planche"),
            Deco(ArenaProp.Chimney, -6.8f, 2f), Deco(ArenaProp.Chimney, 6.8f, 2f, flip: true), Deco(ArenaProp.Lamp, -2.2f), Deco(ArenaProp.Flag, 2.4f, flip: true),
            Gadget(ArenaHazardPropKind.Station, -7.9f)),

        // A red canyon: mesas, a rope bridge whose last loose plank crumbles once trodden on over a drop into nothing,
        // a mine behind each fighter, canyon walls beyond.
        new(18, "Canyon", ArenaMaterials.RedRock, ArenaBackdrop.Mesas,
            Terrain((-Far, 2.6f), (-9.6f, 2.6f), (-7.4f, 0f), (-3f, 0f)), Terrain((3f, 0f), (7.4f, 0f), (9.6f, 2.6f), (Far, 2.6f)),
            Wall(-Far, 2.6f, -12.2f, High, ArenaMaterials.RedRock, "Falaise"), Wall(12.2f, 2.6f, Far, High, ArenaMaterials.RedRock, "Falaise"),
            Block(-3f, -0.3f, -0.7f, 0f, ArenaMaterials.Wood, "Pont"), Block(0.7f, -0.3f, 3f, 0f, ArenaMaterials.Wood, "Pont"),
            Pit(-3f, 3f, ArenaHazard.Void), Cover(-0.7f, 0.7f, ArenaMaterials.Wood, "Planche"),
            Mine(-6.8f), Mine(6.8f),
            Span(ArenaProp.Rope, -3f, -0.7f, 0.9f), Span(ArenaProp.Rope, 0.7f, 3f, 0.9f), Deco(ArenaProp.Post, -2.9f), Deco(ArenaProp.Post, 2.9f),
            Deco(ArenaProp.Rock, -5.6f, scale: 0.9f), Deco(ArenaProp.Rock, 5.8f, scale: 0.7f, flip: true), Deco(ArenaProp.Rock, -10.6f, 2.6f, 1.2f)),

        // A crystal cave: icy ledges, glowing crystals, spikes hanging from the roof, and dark drops under the cave walls.
        new(19, "Grotte", ArenaMaterials.Stone, ArenaBackdrop.Crystals,
            Ground(-8.8f, 8.8f), Ledge(-7.2f, 4.6f, 2.4f, ArenaMaterials.Ice), Ledge(7.2f, 4.6f, 2.4f, ArenaMaterials.Ice), Ledge(0f, 6.6f, 3f, ArenaMaterials.Ice),
            Wall(-Far, 11.3f, Far, High, ArenaMaterials.Rock, "Voute"), Wall(-Far, 1.6f, -11.6f, 11.3f, ArenaMaterials.Rock, "Paroi"), Wall(11.6f, 1.6f, Far, 11.3f, ArenaMaterials.Rock, "Paroi"),
            Spikes(-6f, 11.3f - SpikeDepth, 6f, 11.3f, ArenaHazard.SpikesDown),
            Pit(-Far, -8.8f, ArenaHazard.Void), Pit(8.8f, Far, ArenaHazard.Void),
            Deco(ArenaProp.Crystal, -6.2f), Deco(ArenaProp.Crystal, 5.9f, scale: 0.8f, flip: true), Gadget(ArenaHazardPropKind.GlowCrystal, -1.8f, scale: 0.5f), Gadget(ArenaHazardPropKind.GlowCrystal, 2.2f, scale: 0.6f),
            Gadget(ArenaHazardPropKind.GlowCrystal, -7.6f, 4.6f, 0.45f), Gadget(ArenaHazardPropKind.GlowCrystal, 7f, 4.6f, 0.4f),
            Hang(ArenaProp.Icicles, -9f, 11.3f), Hang(ArenaProp.Icicles, 8.9f, 11.3f, true), Hang(ArenaProp.Crystal, -12.6f, 1.6f), Hang(ArenaProp.Crystal, 12.4f, 1.6f, true)),

        // Ruins at dusk over a chasm: a broken column stands between the two halves of the floor on old slabs that
        // crumble once trodden on, low parapets at the ends, old ledges that crumble under a fighter.
        new(20, "Ruines", ArenaMaterials.Stone, ArenaBackdrop.Ruins,
            Ground(-10f, -2.2f), Ground(2.2f, 10f), Block(-0.6f, Bottom, 0.6f, 1.4f, ArenaMaterials.Stone, "Colonne"),
            Wall(-10f, 0f, -9.3f, 1.2f, ArenaMaterials.Stone, "Muret"), Wall(9.3f, 0f, 10f, 1.2f, ArenaMaterials.Stone, "Muret"),
            Crumbling(Ledge(-7f, 4.6f, 2.2f)), Crumbling(Ledge(7f, 4.6f, 2.2f)),
            Pit(-Far, -10f, ArenaHazard.Void), Pit(-2.2f, -0.6f, ArenaHazard.Void), Pit(0.6f, 2.2f, ArenaHazard.Void), Pit(10f, Far, ArenaHazard.Void),
            Cover(-2.2f, -0.6f, ArenaMaterials.Stone, "Dalle"), Cover(0.6f, 2.2f, ArenaMaterials.Stone, "Dalle"),
            Deco(ArenaProp.BrokenColumn, -5.6f), Deco(ArenaProp.Column, 6f), Deco(ArenaProp.Bush, -8.3f), Deco(ArenaProp.BrokenColumn, 8.6f, scale: 0.7f, flip: true)),

        // A coliseum: a stone floor with a trench of spikes before each wall of stands, mines in the sand of the middle,
        // and a platform over it. The platform clears a standing fighter's head with room to spare: one just over the
        // head pinned the raised weapons of two fighters meeting under it for the rest of the round.
        new(21, "Colisee", ArenaMaterials.Stone, ArenaBackdrop.Ruins,
            Ground(-9.4f, 9.4f),
            Wall(-Far, Bottom, -11.3f, 4f, ArenaMaterials.Stone, "Gradins"), Wall(11.3f, Bottom, Far, 4f, ArenaMaterials.Stone, "Gradins"),
            Wall(-Far, 4f, -13.3f, 8f, ArenaMaterials.Stone, "Gradins"), Wall(13.3f, 4f, Far, 8f, ArenaMaterials.Stone, "Gradins"),
            Wall(-Far, 8f, -15.3f, 12f, ArenaMaterials.Stone, "Gradins"), Wall(15.3f, 8f, Far, 12f, ArenaMaterials.Stone, "Gradins"),
            Ledge(0f, OverheadLedgeTop, 3.4f),
            Mine(-2.5f), Mine(2.5f),
            Pit(-11.3f, -9.4f, ArenaHazard.SpikesUp), Pit(9.4f, 11.3f, ArenaHazard.SpikesUp),
            Deco(ArenaProp.Flag, -12.3f, 4f), Deco(ArenaProp.Flag, 12.3f, 4f, flip: true), Deco(ArenaProp.Flag, -14.3f, 8f), Deco(ArenaProp.Flag, 14.3f, 8f, flip: true),
            Deco(ArenaProp.Column, -6.4f), Deco(ArenaProp.Column, 6.4f), Deco(ArenaProp.Torch, -1.9f), Deco(ArenaProp.Torch, 1.9f)),

        // A plain field between two stone pillars, with a low stage in the middle and two crates on it to smash: this
        // arena is only fought with health bars. The pillars rise past the lid, so no fighter gets over one into the
        // strip behind it, out of the other's reach.
        new(22, "Plaine", ArenaMaterials.Grass, ArenaBackdrop.Hills,
            Ground(-Far, Far), Wall(-12.8f, 0f, -11.3f, High, ArenaMaterials.Stone, "Pilier"), Wall(11.3f, 0f, 12.8f, High, ArenaMaterials.Stone, "Pilier"),
            Block(-2.6f, 0f, 2.6f, 0.45f, ArenaMaterials.Wood, "Estrade"), Crate(-2.3f, -1.5f, 0.45f), Crate(1.5f, 2.3f, 0.45f),
            Deco(ArenaProp.Tree, -8.6f), Deco(ArenaProp.Tree, 8.2f, scale: 1.1f, flip: true), Deco(ArenaProp.Flowers, -6.2f), Deco(ArenaProp.Fence, 5.8f, scale: 0.8f),
            Deco(ArenaProp.Bush, -10f, scale: 0.8f), Deco(ArenaProp.Tree, -15f, scale: 1.2f), Deco(ArenaProp.Tree, 15.5f, flip: true)),

        // A lagoon: a sand island sloping into the sea, banana peels dropped under the palms, and a raft up above that
        // bobs up and down.
        new(23, "Lagon", ArenaMaterials.Sand, ArenaBackdrop.Sea,
            Terrain((-11.4f, -1.9f), (-8.8f, 0f), (8.8f, 0f), (11.4f, -1.9f)),
            Shuttling(Ledge(0f, 4.2f, 3f, ArenaMaterials.Wood), new(0f, 0.8f), 75, 40),
            Peel(-3f), Peel(3f),
            Pit(-Far, -11f, ArenaHazard.Water), Pit(11f, Far, ArenaHazard.Water),
            Deco(ArenaProp.Palm, -6.4f), Deco(ArenaProp.Palm, 6f, scale: 0.9f, flip: true), Deco(ArenaProp.Rock, -2.4f, scale: 0.5f), Deco(ArenaProp.Sandcastle, 2.2f)),

        // A space station deck: springs at both ends throw fighters up to the high ledges, booster pads lift them
        // between the ledges.
        new(24, "Station", ArenaMaterials.Metal, ArenaBackdrop.Factory,
            Ground(-9.6f, 9.6f), Pad(-9.4f, -7.8f, 0.35f), Pad(7.8f, 9.4f, 0.35f),
            // The two middle decks are thick girders: a thin one let a fighter thread through it, chest on top and hips below.
            Block(-4.6f, 4.8f, -1.8f, 6f, name: "Plateforme"), Block(1.8f, 4.8f, 4.6f, 6f, name: "Plateforme"),
            Ledge(-9.2f, 7.6f, 2.2f), Ledge(9.2f, 7.6f, 2.2f),
            Pit(-Far, -9.6f, ArenaHazard.Void), Pit(9.6f, Far, ArenaHazard.Void),
            Gadget(ArenaHazardPropKind.BoosterPad, -6.35f), Gadget(ArenaHazardPropKind.BoosterPad, 6.35f),
            Deco(ArenaProp.Lamp, -1.15f), Deco(ArenaProp.Lamp, 1.15f, flip: true), Deco(ArenaProp.Pipe, 0f), Deco(ArenaProp.Crate, -1.9f, scale: 0.8f)),

        // A neon track floating over nothing, with springs off its ends, bumpers near them, ledges to land on (an
        // electric field crackles on each side one and drops whoever lands in it back onto the track) and a flashing
        // sign on the top one.
        new(25, "Neon", ArenaMaterials.Neon, ArenaBackdrop.Neon,
            Block(-8.4f, -1.2f, 8.4f, 0f, ArenaMaterials.Neon, "Piste"),
            Pad(-10.9f, -9.5f, -0.2f), Pad(9.5f, 10.9f, -0.2f),
            Ledge(-5.6f, 4.8f, 2.2f), Ledge(5.6f, 4.8f, 2.2f), Ledge(0f, 7.6f, 2.6f),
            Bumper(-6.4f, 2.4f, 0.5f), Bumper(6.4f, 2.4f, 0.5f),
            Gadget(ArenaHazardPropKind.ElectricField, -5.6f, 4.8f, 0.55f), Gadget(ArenaHazardPropKind.ElectricField, 5.6f, 4.8f, 0.55f),
            Pit(-Far, Far, ArenaHazard.Void),
            Deco(ArenaProp.Lamp, -8.1f), Deco(ArenaProp.Lamp, 8.1f, flip: true), Deco(ArenaProp.Crystal, 0f, scale: 0.5f),
            Gadget(ArenaHazardPropKind.NeonSign, 0f, 7.6f)),

        // Grass terraces stepping up from a pond with a fountain between the fighters, crossed by an old footbridge that
        // crumbles once trodden on, falling away into a river at both ends.
        new(26, "Terrasses", ArenaMaterials.Grass, ArenaBackdrop.Hills,
            Ground(-6.4f, -0.6f), Ground(0.6f, 6.4f), Ground(-9f, -6.4f, 1.2f), Ground(6.4f, 9f, 1.2f), Ground(-11.8f, -9f, 2.4f), Ground(9f, 11.8f, 2.4f),
            Pit(-Far, -11.8f, ArenaHazard.Water), Pit(-0.6f, 0.6f, ArenaHazard.Water), Pit(11.8f, Far, ArenaHazard.Water), Cover(-0.6f, 0.6f, ArenaMaterials.Wood, "Passerelle"),
            Deco(ArenaProp.Tree, -10.4f, 2.4f), Deco(ArenaProp.Tree, 10.5f, 2.4f, 0.9f, true), Deco(ArenaProp.Bush, -7.6f, 1.2f), Deco(ArenaProp.Flowers, 7.4f, 1.2f),
            Deco(ArenaProp.Fence, -5.6f, scale: 0.7f), Deco(ArenaProp.Flowers, 2.6f),
            Gadget(ArenaHazardPropKind.Fountain, 0f, ZoneTop)),

        // A beach: the sea to the right, a rock pool under an old lifeguard post that gives way, a cliff to the left, and
        // banana peels on the sand.
        new(27, "Plage", ArenaMaterials.Sand, ArenaBackdrop.Sea,
            Terrain((-8f, 0f), (7f, 0f), (9.6f, -1.9f)), Ground(-13.6f, -9.6f, 3f, ArenaMaterials.Rock, "Rochers"), Wall(-Far, Bottom, -13.6f, High, ArenaMaterials.Rock, "Falaise"),
            Crumbling(Ledge(-7.8f, 3.8f, 2.6f, ArenaMaterials.Wood)),
            Peel(-3.1f), Peel(2.9f),
            Pit(-9.6f, -8f, ArenaHazard.Water), Pit(9.2f, Far, ArenaHazard.Water),
            Pole(-8.8f, -2f, 3.3f), Pole(-6.8f, 0f, 3.3f), Deco(ArenaProp.Sandcastle, -1.6f), Deco(ArenaProp.Palm, -11.6f, 3f),
            Deco(ArenaProp.Rock, 1.8f, scale: 0.5f), Deco(ArenaProp.Flag, -12.6f, 3f)),

        // The long crossing: a strip far wider than the view, with pits, a bridge, a spring, a booster pad and mines,
        // closed by cliffs at both ends. The platform over the crossing clears a standing fighter's head.
        new(28, "Grande Traversee", ArenaMaterials.Grass, ArenaBackdrop.Hills,
            Wall(-Far, Bottom, -13f, High, ArenaMaterials.Rock, "Falaise"), Ground(-13f, 7.5f),
            Ground(9.5f, 15.5f), Ledge(12.5f, OverheadLedgeTop, 3f, ArenaMaterials.Wood),
            Block(15.5f, -0.34f, 21.5f, 0f, ArenaMaterials.Wood, "Pont"),
            Ground(21.5f, 26f), Pad(22.6f, 24.2f, 0.35f), Terrain((26f, 0f), (30f, 2.2f), (35f, 2.2f)),
            Wall(35f, Bottom, 35f + Far, High, ArenaMaterials.Rock, "Falaise"),
            Pit(7.5f, 9.5f, ArenaHazard.Water), Pit(15.5f, 21.5f, ArenaHazard.Water),
            Gadget(ArenaHazardPropKind.BoosterPad, -9f), Mine(13.2f), Mine(25.3f),
            Deco(ArenaProp.Tree, -10.5f), Deco(ArenaProp.Bush, -7.8f), Deco(ArenaProp.Fence, 4.2f), Deco(ArenaProp.Tree, 14f, flip: true), Deco(ArenaProp.Post, 15.6f), Deco(ArenaProp.Post, 21.4f),
            Span(ArenaProp.Rope, 15.6f, 21.4f, 0.9f), Deco(ArenaProp.Pine, 28f, 1.1f), Deco(ArenaProp.Flag, 33.5f, 2.2f))
        {
            Left = -13f,
            Right = 35f,
        },
    ];
}
