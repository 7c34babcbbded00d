using WobbleDuel.Content.Scenes;

namespace WobbleDuel.Bench;

/// <summary>
/// The fight played once by the engine, untimed, with its solver's inputs logged at every step, for the raw twins of
/// the timed rounds to replay: the engine plays the same fight every time from the same seed and script.
/// </summary>
internal sealed class FightRecording
{
    private readonly FightRun run;

    public FightRecording(int seed, MatchSetup setup, FightScript.Player script)
    {
        run = new FightRun(seed, setup, script);
        Log = new SolverInputLog(run.Runtime.Physics, run.Runtime.Time.FixedDeltaTime);
    }

    public SolverInputLog Log { get; }

    /// <summary>Plays on until <paramref name="steps"/> steps are logged, or until the log cannot follow the world.</summary>
    public void Extend(int steps)
    {
        while (Log.Steps < steps && Log.UnfollowedAt is null)
        {
            run.Step();
            Log.Follow();
        }
    }
}
