using nkast.Aether.Physics2D.Dynamics;

namespace WobbleDuel.Bench;

/// <summary>
/// The fight's raw twin: an exact copy of the engine's physics world as the scene loaded it (the same bodies,
/// fixtures, masses and joints), stepped bare with the same step and solver iterations, and handed before each step
/// what the engine's solver was handed in the logged fight: the velocities of the steered and turned parts, forces,
/// drag, joint limits and the rest. It runs none of the game's or the engine's own code, only the solver on the
/// same fight.
/// </summary>
internal sealed class FightTwin : IStepper
{
    private readonly WorldCopy copy;
    private readonly World engineWorld;
    private readonly SolverInputLog log;
    private readonly float dt;
    private SolverIterations iterations;
    private int step;

    public FightTwin(FightRun engine, SolverInputLog log)
    {
        var runtime = engine.Runtime;
        copy = new WorldCopy(runtime.Physics.World);
        this.log = log;
        engineWorld = runtime.Physics.World;
        dt = runtime.Time.FixedDeltaTime;
        iterations = EngineSolver.Iterations(runtime.Physics);
    }

    public void Step()
    {
        // Past the end of the log (it could not follow the world from there) the twin steps on unguided.
        var guided = step < log.Steps;
        if (guided)
        {
            log.Apply(step, copy);
        }

        copy.World.Step(dt, ref iterations);
        if (guided)
        {
            log.ApplySnaps(step, copy);
        }

        step++;
    }

    /// <summary>
    /// Largest distance, units, between a moving body of the engine and its twin now; the worlds list their bodies in
    /// the same order while the twin follows. Not a number when the two do not hold the same bodies.
    /// </summary>
    public float Drift()
    {
        var engine = engineWorld.BodyList;
        var twin = copy.World.BodyList;
        if (engine.Count != twin.Count)
        {
            return float.NaN;
        }

        var drift = 0f;
        for (var i = 0; i < engine.Count; i++)
        {
            if (engine[i].BodyType != BodyType.Static)
            {
                drift = MathF.Max(drift, (engine[i].Position - twin[i].Position).Length());
            }
        }

        return drift;
    }
}
