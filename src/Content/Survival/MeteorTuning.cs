using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// The meteor shower ("Meteore", dropped by `MeteoreApparition` from height 40 once the run's score calls for it):
/// fast falling rocks that burst on whatever they meet with a flash that throws bodies back. World units, seconds,
/// newtons.
/// </summary>
public static class MeteorTuning
{
    public const float Radius = 0.7f;
    public const float Mass = 3f;

    /// <summary>
    /// Share of gravity a meteor falls with (16): it reaches the floor from height 40 in about 25 physics steps, before
    /// the 30 after which a meteor bursts wherever it is.
    /// </summary>
    public const float GravityScale = 16f;

    /// <summary>Meteors in the pool (`pooledAmount`) and seconds between two (`fireTime`, also the delay before the first).</summary>
    public const int Pool = 4;
    public const float Period = 2.2f;

    /// <summary>Range of a meteor's x around the shower, which keeps over the first player (`MinPosition`, `MaxPosition`).</summary>
    public const float MinOffset = -13f;
    public const float MaxOffset = 13f;

    /// <summary>How fast the shower closes on its place over the first player's head, fraction of the gap per second (`suiveur.speed`).</summary>
    public const float FollowRate = 1.5f;

    /// <summary>The burst: radius of its push, push on each body part inside (newtons) and how long it lasts (physics steps).</summary>
    public const float BurstRadius = 3.2f;
    public const float BurstForce = 260f;
    public const int BurstSteps = 12;

    /// <summary>Length of the fiery tail drawn above a falling meteor.</summary>
    public const float TailLength = 5f;

    public static readonly Color Rock = Color.FromBytes(92, 66, 58);
    public static readonly Color RockDark = Color.FromBytes(58, 40, 36);
    public static readonly Color Fire = Palette.Flame.WithAlpha(0.85f);
    public static readonly Color TailGlow = Palette.Spark.WithAlpha(0.35f);
    public static readonly Color Burst = Palette.Flame.WithAlpha(0.8f);
    public static readonly Color BurstCore = Palette.Spark;
}
