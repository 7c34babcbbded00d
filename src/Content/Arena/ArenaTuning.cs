using System.Numerics;

namespace WobbleDuel.Content.Arena;

/// <summary>The first arena and its camera. Lengths in world units; the floor's top is at y = 0.</summary>
public static class ArenaTuning
{
    /// <summary>Half the distance between the inner faces of the two walls.</summary>
    public const float HalfWidth = 11f;

    public const float WallThickness = 1.4f;
    public const float WallHeight = 18f;
    public const float GroundDepth = 4f;

    /// <summary>An invisible lid this high keeps a thrown fighter in view.</summary>
    public const float CeilingHeight = 11.6f;

    /// <summary>Distance of each fighter's feet from the arena's middle at the start.</summary>
    public const float StartX = 4.5f;

    /// <summary>Where the camera looks and half the height it shows (a 16:9 window then shows 23.5 × 13.2 units).</summary>
    public static readonly Vector2 CameraCenter = new(0f, 5.3f);
    public const float CameraHalfHeight = 6.6f;

    /// <summary>World gravity, units per second squared.</summary>
    public static readonly Vector2 Gravity = new(0f, -20f);

    /// <summary>Solver iterations per step: the ragdolls' many limited hinges hold better with more.</summary>
    public const int VelocityIterations = 12;
    public const int PositionIterations = 8;

    public const float GroundFriction = 0.9f;

    /// <summary>Height of the grass band on top of the floor.</summary>
    public const float GrassDepth = 0.35f;

    /// <summary>The sky strip: bottom and top of its colour run, and its width.</summary>
    public const float SkyBottom = -6f;
    public const float SkyTop = 16f;
    public const float SkyWidth = 60f;

    public static readonly Vector2 SunCenter = new(0f, 8.9f);
    public const float SunRadius = 1.1f;
    public const float WallFriction = 0.3f;
}
