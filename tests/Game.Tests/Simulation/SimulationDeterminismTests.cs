/*
 * Checks that a simulation's printed output depends on its options and seed alone, by running the
 * same options twice and once more with only the seed changed.
 */
using WobbleDuel.App.Simulation;

namespace WobbleDuel.Game.Tests.Simulation;

public class SimulationDeterminismTests
{
    [Theory]
    [InlineData(null, "sword")]
    [InlineData(3, "hammer")]
    public void SameSeed_PrintsTheSameLinesTwice(int? leftLevel, string weapon)
    {
        var options = new SimulationOptions { Rounds = 2, Seed = 11, LeftAiLevel = leftLevel, LeftWeapon = weapon, AiLevel = 8 };

        var first = SimulationRun.Of(options);
        var second = SimulationRun.Of(options);
        var otherSeed = SimulationRun.Of(options with { Seed = 12 });

        Assert.Equal(SimulationRunner.Success, first.ExitCode);
        // Two rounds print one line each and the summary adds the third, so the comparison covers
        // whole runs and not two empty outputs.
        Assert.Equal(3, first.Lines.Count);
        Assert.Equal(first.Lines, second.Lines);

        // The seed is what the lines follow: another one plays other rounds.
        Assert.NotEqual(first.Lines, otherSeed.Lines);
    }
}
