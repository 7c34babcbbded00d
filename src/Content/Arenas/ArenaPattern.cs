namespace WobbleDuel.Content.Arenas;

/// <summary>The detail drawn inside a solid piece over its body colour.</summary>
public enum ArenaPattern
{
    Soil,
    Bricks,
    Planks,
    Ice,
    Snow,
    Sand,
    Plates,
    Cracks,
    Strata,
    Sprinkles,
    Grid,
    Chevrons,
    Spots,
}
