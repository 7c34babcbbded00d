using System.Globalization;
using WobbleDuel.App.Simulation;
using WobbleDuel.Game.Tests.Simulation;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>Whole launches of the survival mode over one data folder on disk, as a player's runs on one machine.</summary>
public sealed class SurvivalLaunchHighScoreTests : IDisposable
{
    /// <summary>The simulation plays an English build: the run's best score is labelled in English.</summary>
    private const string BestLabel = "Best Score : ";

    private readonly string folder = Directory.CreateTempSubdirectory("wobble-survival-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ScoreEarnedInOneLaunch_IsTheBestScoreShownByTheNext()
    {
        var first = Launch(seed: 3);
        for (var i = 0; i < 3000 && first.Bar.TimeRecord < 1f; i++)
        {
            first.Step();
        }

        var earned = first.Bar.TimeRecord;
        Assert.True(earned >= 1f, "the scripted player knocked no opponent out in 3000 steps");
        EndRun(first);

        var second = Launch(seed: 4);

        Assert.Equal(BestLabel + Text(earned), second.Bar.highScore!.Text);
    }

    [Theory]
    [InlineData(new[] { 6f, 2f }, 6f)]
    [InlineData(new[] { 2f, 6f }, 6f)]
    [InlineData(new[] { 4f, 4f }, 4f)]
    [InlineData(new[] { 3f, 0f, 5.5f, 1f }, 5.5f)]
    public void RunsOverSeveralLaunches_LeaveTheHighestScoreAndNoLowerOneOverwritesIt(float[] scores, float best)
    {
        var bestSoFar = 0f;
        foreach (var score in scores)
        {
            var run = Launch(seed: 7);
            Assert.Equal(BestLabel + Text(bestSoFar), run.Bar.highScore!.Text);
            run.Bar.TimeRecord = score;
            EndRun(run);
            bestSoFar = MathF.Max(bestSoFar, score);
        }

        Assert.Equal(best, bestSoFar);
        Assert.Equal(BestLabel + Text(best), Launch(seed: 8).Bar.highScore!.Text);
        Assert.Equal(best, new KeyValueStore(StorePath, DebugLog.InMemory()).GetFloat("HighScore", -1f));
    }

    private string StorePath => AppPaths.ForCurrentUser(folder).StoreFilePath;

    /// <summary>A new game over the folder's store, launched into its survival fight.</summary>
    private SurvivalSimulation Launch(int seed)
    {
        var log = DebugLog.InMemory();
        var run = new SurvivalSimulation(SurvivalSimulation.Services(seed, AdsOffShell.Make, new KeyValueStore(StorePath, log)), playerSeed: seed);
        run.Launch();
        return run;
    }

    /// <summary>Empties the player's bar and plays the step in which the run ends.</summary>
    private static void EndRun(SurvivalSimulation run)
    {
        run.Bar.Hp = 0f;
        run.Step();
        Assert.True(run.Ended);
    }

    private static string Text(float score) => score.ToString(CultureInfo.InvariantCulture);
}
