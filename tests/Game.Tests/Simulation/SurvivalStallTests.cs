using WobbleDuel.App.Simulation;

namespace WobbleDuel.Game.Tests.Simulation;

public sealed class SurvivalStallTests
{
    /// <summary>Twice the steps a run with the bomb usually lasts (about 3,900) before its bar empties.</summary>
    private const int stepLimit = 8000;

    /// <summary>
    /// With this seed the scripted player with the bomb ends up under a wide platform, and every opponent that comes in
    /// flies at it and lands on top of that platform, where none can ever get nearer: once the pool's share of the
    /// score was all up there, no new opponent came and the run never ended.
    /// </summary>
    [Fact]
    public void BombRun_WithOpponentsStrandedOnAPlatformOverThePlayer_StillEndsByTheBar()
    {
        const int seed = 12026;
        var run = new SurvivalSimulation(SurvivalSimulation.Services(seed, AdsOffShell.Make), unchecked((seed * 7919) + 17), "bomb");

        var report = run.Play(run: 1, stepLimit);

        Assert.True(run.Ended, $"the run was still going after {report.Steps} steps, score {report.Score}, {report.OpponentsSeen} opponents seen");
    }
}
