using System.Numerics;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// The measures every arena is built around (the first arena's floor and walls, where the fighters start) and the
/// scene's fall zone under every arena. Lengths in world units; the floor's top under both fighters is at y = 0.
/// </summary>
public static class ArenaTuning
{
    /// <summary>
    /// Half the distance between the inner faces of the first arena's two walls (13): far enough from the fighters'
    /// start that a fighter thrown back by the first clash does not jump into the spikes above.
    /// </summary>
    public const float HalfWidth = 13f;

    public const float WallThickness = 1.4f;
    public const float WallHeight = 18f;

    /// <summary>Depth of the first arena's floor.</summary>
    public const float GroundDepth = 4f;

    /// <summary>
    /// The fall zone under everything: a body that falls out of an arena (or tunnels through a floor) ends the round
    /// there. Centre and size; it lies below the arena bounds' lower end (y −8).
    /// </summary>
    public static readonly Vector2 FallZoneCenter = new(0f, -14f);
    public static readonly Vector2 FallZoneSize = new(220f, 6f);

    /// <summary>Distance of each fighter's feet from the arena's middle at the start.</summary>
    public const float StartX = 4.5f;

    /// <summary>World gravity, units per second squared.</summary>
    public static readonly Vector2 Gravity = new(0f, -20f);

    /// <summary>Solver iterations per step: the ragdolls' many limited hinges hold better with more.</summary>
    public const int VelocityIterations = 12;
    public const int PositionIterations = 8;

    public const float WallFriction = 0.3f;
}
