using nkast.Aether.Physics2D.Dynamics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Bench;

internal static class EngineSolver
{
    /// <summary>The iterations the engine's world steps with: the scene's, and its fixed continuous-collision ones (8, 20).</summary>
    public static SolverIterations Iterations(PhysicsWorld physics) => new()
    {
        VelocityIterations = physics.VelocityIterations,
        PositionIterations = physics.PositionIterations,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };
}
