using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.App.Simulation;

/// <summary>Plays headless survival runs, each in a game of its own, and prints one JSON line per run and a summary line.</summary>
public static class SurvivalRunner
{
    /// <param name="shell">Makes each run's shell from its log and page opener (see <see cref="SurvivalSimulation.Services"/>).</param>
    /// <param name="beforeStep">Called before every frame of every run's fight (tests plant faults with it).</param>
    /// <returns><see cref="SimulationRunner.Success"/>; <see cref="SimulationRunner.Failure"/> when a run faulted (the other runs are still played); <see cref="SimulationRunner.UsageError"/> for options that cannot be played.</returns>
    public static int Run(
        SurvivalOptions options,
        TextWriter output,
        TextWriter errors,
        Func<DebugLog, UrlOpener, IHostBridge> shell,
        Action<Runtime>? beforeStep = null)
    {
        var problems = options.Problems();
        if (problems.Count > 0)
        {
            foreach (var problem in problems)
            {
                errors.WriteLine($"sim: {problem}");
            }

            return SimulationRunner.UsageError;
        }

        var runs = new List<SurvivalRunReport>();
        for (var run = 1; run <= options.Runs; run++)
        {
            var report = PlayOne(options, run, shell, beforeStep);
            if (report.Fault is { } fault)
            {
                errors.WriteLine($"sim: run {run} (seed {report.Seed}): {fault}");
            }

            output.WriteLine(SimulationRunner.Line(report));
            runs.Add(report);
        }

        var summary = SurvivalSummary.Of(runs);
        output.WriteLine(SimulationRunner.Line(summary));
        return summary.Faults == 0 ? SimulationRunner.Success : SimulationRunner.Failure;
    }

    private static SurvivalRunReport PlayOne(SurvivalOptions options, int run, Func<DebugLog, UrlOpener, IHostBridge> shell, Action<Runtime>? beforeStep)
    {
        var seed = options.SeedOf(run);
        var simulation = new SurvivalSimulation(SurvivalSimulation.Services(seed, shell), unchecked((seed * 7919) + 17), options.Weapon)
        {
            BeforeStep = beforeStep,
        };
        try
        {
            return simulation.Play(run, options.MaxSteps);
        }
        catch (SimulationFault fault)
        {
            return simulation.Report(run, SurvivalRunReport.ByFault, fault.Message);
        }
#pragma warning disable CA1031 // last line of defence: whatever the game code throws is the fault this run reports
        catch (Exception ex)
#pragma warning restore CA1031
        {
            return simulation.Report(run, SurvivalRunReport.ByFault, $"the run threw at step {simulation.Steps}: {ex}");
        }
    }
}
