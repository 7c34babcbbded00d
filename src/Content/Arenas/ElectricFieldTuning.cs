using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The electric field: a crackling curtain between two posts standing on a platform. World units with the field's
/// foot (the middle of the floor between its posts) at its origin; physics steps of 0.02 s.
/// </summary>
public static class ElectricFieldTuning
{
    /// <summary>Width between the posts (3.6) and height of the field (2.2): a fighter landing between them is in it to the chest.</summary>
    public const float Width = 3.6f;
    public const float Height = 2.2f;

    /// <summary>
    /// Steps a shocked fighter stays wholly without colliders (30, 0.6 s): enough to drop its feet through the platform
    /// under the field, so they land on the floor below with their colliders back. A part whose middle is still in the
    /// platform then waits for it to pass, but at most until 100 steps (2 s) after the shock: a fighter standing tall
    /// under a low platform, or hanging from its steered hand, can hold its head in it for long.
    /// </summary>
    public const int RestoreAfter = 30;
    public const int RestoreAtLatest = 100;

    /// <summary>Posts: width, and how far above the field they reach (0.18, 0.25).</summary>
    public const float PostWidth = 0.18f;
    public const float PostOverhang = 0.25f;

    /// <summary>Arcs across the field: their heights as shares of its height.</summary>
    public static readonly float[] ArcHeights = [0.22f, 0.55f, 0.88f];

    /// <summary>Points of an arc (10), its largest kink (0.32) and the steps between its redraws (2).</summary>
    public const int ArcPoints = 10;
    public const float ArcJitter = 0.32f;
    public const int ArcEvery = 2;

    /// <summary>Width of an arc's line at the posts and in the middle (0.07, 0.04).</summary>
    public const float ArcWidth = 0.07f;
    public const float ArcMiddleWidth = 0.04f;

    /// <summary>Sparks off the post tops: per second, seconds they live, speed, spread (degrees), size.</summary>
    public const float SparkRate = 14f;
    public const float SparkLifetime = 0.3f;
    public const float SparkSpeed = 2.4f;
    public const float SparkSpread = 160f;
    public const float SparkSize = 0.07f;

    /// <summary>The crackle round a shocked fighter: half its width and height (1, 2.2), and the steps it stays lit, then dark (2).</summary>
    public const float FlashHalfWidth = 1f;
    public const float FlashHalfHeight = 2.2f;
    public const int FlashFlicker = 2;

    /// <summary>Steps from the arena being placed to the field coming alive (the dark posts' lifetime, 30).</summary>
    public const int PowerUpSteps = WobbleDuel.Game.appTimeOrCol.Lifetime;

    /// <summary>Volume scale of the hum the field makes as it comes alive (0.6).</summary>
    public const float PowerUpVolume = 0.6f;

    public static readonly Color Arc = Color.FromBytes(190, 240, 255);
    public static readonly Color ArcEnd = Color.FromBytes(120, 200, 255);
    public static readonly Color Glow = new(0.45f, 0.8f, 1f, 0.16f);
    public static readonly Color GlowEdge = new(0.6f, 0.9f, 1f, 0.35f);
    public static readonly Color Post = Color.FromBytes(70, 76, 92);
    public static readonly Color PostLight = Color.FromBytes(130, 138, 156);
    public static readonly Color Coil = Color.FromBytes(196, 120, 48);
    public static readonly Color CoilLit = Color.FromBytes(160, 230, 255);
    public static readonly Color Spark = Color.FromBytes(220, 248, 255);
}
