using WobbleDuel.App.Simulation;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game.Tests.Simulation;

/// <summary>The command-line runner played into strings: its exit code, its JSON lines and its error lines.</summary>
internal sealed record SimulationRun(int ExitCode, IReadOnlyList<string> Lines, string Errors)
{
    public static SimulationRun Of(SimulationOptions options, Action<Runtime>? beforeStep = null)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        var code = SimulationRunner.Run(options, output, errors, beforeStep);
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return new SimulationRun(code, lines, errors.ToString());
    }
}
