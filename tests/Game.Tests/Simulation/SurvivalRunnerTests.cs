/*
 * Plays batches of survival runs through SurvivalRunner and checks its exit code, JSON lines and
 * error text. The local Run helper captures both writers in strings and passes an optional
 * callback that the runner invokes before a step, which the tests use to inject a fault or to
 * detect that play began. Json and Text then read single properties from the captured lines. A
 * batch writes one line per run followed by a summary line.
 */
using System.Numerics;
using System.Text.Json;
using WobbleDuel.App.Simulation;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Simulation;

public sealed class SurvivalRunnerTests
{
    [Fact]
    public void EachRun_IsAGameOfItsOwnSeed_AndReplaysAloneFromThatSeed()
    {
        var all = Run(new SurvivalOptions { Runs = 3, Seed = 5, MaxSteps = 300 });
        var alone = Run(new SurvivalOptions { Runs = 1, Seed = 6, MaxSteps = 300 });

        Assert.Equal(SimulationRunner.Success, all.Code);
        Assert.Equal(4, all.Lines.Count);
        Assert.Equal([5, 6, 7], all.Lines.Take(3).Select(l => Json(l).GetProperty("seed").GetInt32()));
        Assert.All(all.Lines.Take(3), l => Assert.Equal(("run", "limit", 300), (Text(l, "type"), Text(l, "end"), Json(l).GetProperty("steps").GetInt32())));
        // Run 2 of the batch has seed 5 + 1 = 6, the seed of the lone run. Once the run number is
        // evened out the two lines must match exactly, so nothing may leak from run 1 into run 2.
        Assert.Equal(all.Lines[1].Replace("\"run\":2", "\"run\":1", StringComparison.Ordinal), alone.Lines[0]);
        Assert.Equal(("summary", 0), (Text(all.Lines[3], "type"), Json(all.Lines[3]).GetProperty("faults").GetInt32()));
    }

    [Fact]
    public void FaultInOneRun_IsCountedAndTheOtherRunsArePlayed()
    {
        Runtime? game = null;
        var (run, step) = (0, 0);
        var result = Run(new SurvivalOptions { Runs = 3, Seed = 1, MaxSteps = 200 }, runtime =>
        {
            // The callback gets no run number, so a different Runtime instance marks the start of
            // the next run and resets the step counter.
            if (runtime != game)
            {
                (game, run, step) = (runtime, run + 1, 0);
            }

            // The short-circuit keeps the counter still outside run 2, so the position is spoiled
            // once, before that run's 60th step.
            if (run == 2 && ++step == 60)
            {
                runtime.Find(ObjectNames.FirstBody)!.Transform.Position = new Vector3(float.NaN, 0f, 0f);
            }
        });

        Assert.Equal(SimulationRunner.Failure, result.Code);
        Assert.Equal(["limit", "fault", "limit"], result.Lines.Take(3).Select(l => Text(l, "end")));
        Assert.Contains("not at a finite place", Text(result.Lines[1], "fault"));
        Assert.Contains("sim: run 2 (seed 2)", result.Errors);
        Assert.Equal(1, Json(result.Lines[3]).GetProperty("faults").GetInt32());
    }

    /// <summary>
    /// Each row breaks exactly one option, which is why a single problem is expected: no runs, no
    /// steps, or an unknown weapon.
    /// </summary>
    [Theory]
    [InlineData(0, 100, "sword")]
    [InlineData(2, 0, "sword")]
    [InlineData(2, 100, "infinity-gauntlet")]
    public void UnplayableOptions_AreAUsageErrorBeforeAnyStep(int runs, int maxSteps, string weapon)
    {
        var stepped = false;
        var options = new SurvivalOptions { Runs = runs, MaxSteps = maxSteps, Weapon = weapon };

        var result = Run(options, _ => stepped = true);

        Assert.Equal(SimulationRunner.UsageError, result.Code);
        Assert.Single(options.Problems());
        Assert.StartsWith("sim: ", result.Errors, StringComparison.Ordinal);
        Assert.Empty(result.Lines);
        Assert.False(stepped);
    }

    private static (int Code, List<string> Lines, string Errors) Run(SurvivalOptions options, Action<Runtime>? beforeStep = null)
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();
        var code = SurvivalRunner.Run(options, output, errors, AdsOffShell.Make, beforeStep);
        return (code, [.. output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)], errors.ToString());
    }

    private static JsonElement Json(string line) => JsonDocument.Parse(line).RootElement;

    /// <summary>
    /// Throws when the property is missing or is not a string, so a malformed line fails the
    /// calling test.
    /// </summary>
    private static string Text(string line, string property) => Json(line).GetProperty(property).GetString()!;
}
