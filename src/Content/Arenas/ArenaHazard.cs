namespace WobbleDuel.Content.Arenas;

/// <summary>How a round-end zone looks. Every one ends the round the same way; only the picture differs.</summary>
public enum ArenaHazard
{
    Water,
    IcyWater,
    Lava,
    Acid,

    /// <summary>A drop into nothing: no picture, the zone lies out of sight below floating ground.</summary>
    Void,

    SpikesUp,
    SpikesDown,
    SpikesLeft,
    SpikesRight,

    /// <summary>A standing cactus: the zone is its trunk.</summary>
    Cactus,
}
