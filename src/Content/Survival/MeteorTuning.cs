using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Survival;

/// <summary>
/// The meteor shower ("Meteore", dropped by `MeteoreApparition` from height 40 once the run's score calls for it):
/// burning rocks that fall at a pace a player can read, announced by a pulsing mark on the ground they will hit, and
/// that burst on whatever they meet with a flash that throws bodies back. World units, seconds, newtons.
/// </summary>
public static class MeteorTuning
{
    public const float Radius = 0.7f;
    public const float Mass = 3f;

    /// <summary>
    /// Downward speed a meteor sets off with (18 units/s) and its share of the arena's gravity (0.6, 12 units/s²): it
    /// reaches the floor from height 40 in about 1.5 s, the last half second of it in view.
    /// </summary>
    public const float FallSpeed = 18f;
    public const float GravityScale = 0.6f;

    /// <summary>Physics steps after which a meteor that met nothing goes back to the pool (300, 6 s).</summary>
    public const int MaxSteps = 300;

    /// <summary>How far below a meteor the ground for its warning is looked for (80).</summary>
    public const float RayLength = 80f;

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

    /// <summary>Volume scale of the burst's sound (0.7).</summary>
    public const float BurstVolume = 0.7f;

    /// <summary>
    /// The burst's sparks: how many, their speed (units/s, fast enough to fly out past the flash), life (s, within the
    /// burst's 0.24 s), size and pull of gravity.
    /// </summary>
    public const int Sparks = 26;
    public const float SparkSpeed = 18f;
    public const float SparkLife = 0.22f;
    public const float SparkSize = 0.3f;
    public const float SparkGravity = 1.5f;

    /// <summary>
    /// The fiery trail: a wide glow and a hot core left behind the falling rock (particles per second, life in
    /// seconds, width), and embers streaming up off it.
    /// </summary>
    public const float TrailRate = 120f;
    public const float GlowLife = 0.32f;
    public const float GlowSize = 1.7f;
    public const float CoreLife = 0.16f;
    public const float CoreSize = 0.95f;
    public const float EmberRate = 40f;
    public const float EmberLife = 0.45f;
    public const float EmberSpeed = 3.5f;
    public const float EmberSpread = 70f;
    public const float EmberSize = 0.16f;

    /// <summary>
    /// The warning on the ground: a flattened red ring round a dark shadow, its size when the meteor is about to land
    /// (radius 1.6, flattened to 0.38 of its width), its size when the meteor appears (share of that), and its pulse
    /// (period in seconds, swing of its size, least opacity as a share).
    /// </summary>
    public const float WarningRadius = 1.6f;
    public const float WarningFlatten = 0.38f;
    public const float WarningStartScale = 0.45f;
    public const float PulsePeriod = 0.3f;
    public const float PulseAmount = 0.14f;
    public const float PulseDim = 0.4f;

    public static readonly Color Rock = Color.FromBytes(92, 66, 58);
    public static readonly Color RockDark = Color.FromBytes(58, 40, 36);
    public static readonly Color Fire = Palette.Flame.WithAlpha(0.85f);
    public static readonly Color Glow = Palette.Flame.WithAlpha(0.55f);
    public static readonly Color Core = Palette.Spark.WithAlpha(0.9f);
    public static readonly Color Ember = Palette.Spark;
    public static readonly Color Burst = Palette.Flame.WithAlpha(0.8f);
    public static readonly Color BurstCore = Palette.Spark;
    public static readonly Color Spark = Palette.Flame;
    public static readonly Color Shadow = new(0.1f, 0.02f, 0.02f, 0.45f);
    public static readonly Color WarningRing = Color.FromBytes(235, 40, 30);
}
