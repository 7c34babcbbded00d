using System.Numerics;

namespace WobbleDuel.Content.Arenas;

/// <summary>
/// How a solid piece shuttles (<see cref="WobbleDuel.Game.MovibleObject"/>): from where it is built it waits
/// <see cref="Pause"/> physics steps, runs at <see cref="Leg1"/> (world units per second) for <see cref="Steps1"/>
/// steps, then at <see cref="Leg2"/> for <see cref="Steps2"/>, and starts again.
/// </summary>
public sealed record ArenaShuttle(Vector2 Leg1, int Steps1, Vector2 Leg2, int Steps2, int Pause)
{
    /// <summary>There and back along the same way, waiting at home between trips.</summary>
    public static ArenaShuttle Return(Vector2 velocity, int steps, int pause) => new(velocity, steps, -velocity, steps, pause);

    /// <summary>Length of the physics step the legs are counted in, seconds (the engine's fixed 0.02 s).</summary>
    public const float StepSeconds = 0.02f;

    /// <summary>Where the first leg ends against home, world units.</summary>
    public Vector2 Reach => Leg1 * (Steps1 * StepSeconds);
}
