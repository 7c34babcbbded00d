using System.Text.Json;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.App.Simulation;

/// <summary>Runs a headless match and prints one JSON line per round and a summary line.</summary>
public static class SimulationRunner
{
    /// <summary>Exit codes: the match ran through; it broke a check or threw; the options cannot be played.</summary>
    public const int Success = 0;
    public const int Failure = 1;
    public const int UsageError = 2;

    private static readonly JsonSerializerOptions json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <param name="beforeStep">Called before every physics step (tests plant faults with it).</param>
    public static int Run(SimulationOptions options, TextWriter output, TextWriter errors, Action<Runtime>? beforeStep = null)
    {
        var problems = options.Problems();
        if (problems.Count > 0)
        {
            foreach (var problem in problems)
            {
                errors.WriteLine($"sim: {problem}");
            }

            return UsageError;
        }

        MatchSimulation? simulation = null;
        try
        {
            simulation = new MatchSimulation(options) { BeforeStep = beforeStep };
            foreach (var round in simulation.Play())
            {
                output.WriteLine(Line(round));
            }

            output.WriteLine(Line(simulation.Summary()));
            return Success;
        }
        catch (SimulationFault fault)
        {
            errors.WriteLine($"sim: {fault.Message}");
            return Failure;
        }
#pragma warning disable CA1031 // last line of defence: whatever the game code throws is the fault this run reports
        catch (Exception ex)
#pragma warning restore CA1031
        {
            var round = simulation is null ? "" : $" in round {simulation.Rounds.Count + 1}";
            errors.WriteLine($"sim: the match threw{round}: {ex}");
            return Failure;
        }
    }

    /// <summary>A report as the one JSON line it is printed as.</summary>
    public static string Line<T>(T report) => JsonSerializer.Serialize(report, json);
}
