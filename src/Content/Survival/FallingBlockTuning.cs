using WobbleDuel.Content.Arenas;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// The blocks that fall onto the survival course ("Bloc", dropped by `Createrrain`): crates of stone a fighter can
/// stand and fight on, that weapon blows break (17 blows) and that crumble away by themselves after a while. World
/// units, kilograms, seconds.
/// </summary>
public static class FallingBlockTuning
{
    /// <summary>Side of a block (2.6): a fighter fits on top of one.</summary>
    public const float Size = 2.6f;

    /// <summary>Heavy, so that a fighter standing on it or pushing it does not send it sliding.</summary>
    public const float Mass = 8f;

    public const float AngularDrag = 0.5f;

    /// <summary>Physics steps a block stays on the course before it goes back to the pool (1750, 35 s).</summary>
    public const int Lifetime = 1750;

    /// <summary>Blocks in the pool (`pooledAmount`) and seconds between two drops (`fireTime`; the first comes after 15 s).</summary>
    public const int Pool = 6;
    public const float Period = 5f;

    /// <summary>Range of a drop's x (`MinPosition`, `MaxPosition`): anywhere along the ground line, world x.</summary>
    public const float MinX = -16f;
    public const float MaxX = 236f;

    /// <summary>Range of a drop's height (`hauteurObjectmin`, `hauteurObjectmax`): above the view over the ground, world y.</summary>
    public const float MinY = 24f;
    public const float MaxY = 34f;

    public static ArenaMaterial Material => ArenaMaterials.Stone;
}
