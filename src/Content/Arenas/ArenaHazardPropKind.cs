namespace WobbleDuel.Content.Arenas;

/// <summary>The scripted props an arena can stand up besides its solid pieces; none of them collides.</summary>
public enum ArenaHazardPropKind
{
    /// <summary>A booster pad: an updraft that lifts fighters, lit a moment after the arena is placed.</summary>
    BoosterPad,

    /// <summary>A railway signal with a warning light for each of two trains passing on two tracks behind the arena.</summary>
    Station,

    /// <summary>A curtain of northern lights whose width wavers.</summary>
    Aurora,

    /// <summary>A glowing crystal that pulses.</summary>
    GlowCrystal,

    /// <summary>A glowing mushroom that squashes and stretches.</summary>
    GlowMushroom,

    /// <summary>A jelly sweet that squashes and stretches.</summary>
    Gumdrop,

    /// <summary>A lava spout that turns from a bubble into a jet and back.</summary>
    LavaGeyser,

    /// <summary>A torch whose flame turns from one shape into the other.</summary>
    Torch,

    /// <summary>A neon sign that turns from blue to pink and back.</summary>
    NeonSign,

    /// <summary>A fountain whose spray turns from low to high and back.</summary>
    Fountain,

    /// <summary>An electric field between two posts, alive a moment after the arena is placed: it shocks a fighter through the floor under it.</summary>
    ElectricField,
}
