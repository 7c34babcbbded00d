using WobbleDuel.App.Simulation;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Simulation;

public sealed class SurvivalVideoTests
{
    private const int runSteps = 5000;

    /// <summary>Finger id of the test's taps on the end buttons, clear of the scripted player's.</summary>
    private const int tapFinger = 9;

    [Fact]
    public void LostRun_ResumedByTheVideo_GoesOnWithFullBarsAndItsScore_AndTheNextEndOffersNoVideo()
    {
        var run = new SurvivalSimulation(SurvivalSimulation.Services(seed: 2, AdsOffShell.Make), playerSeed: 11);
        run.Launch();
        while (run.Bar.TimeRecord < 1f && run.Steps < runSteps / 2)
        {
            run.Step();
        }

        var score = run.Bar.TimeRecord;
        Assert.True(score >= 1f, $"the scripted player knocked no opponent out in {run.Steps} steps");

        run.Bar.Hp = 0f;
        run.Step();
        Assert.True(run.Ended);
        Assert.True(Shown(run, ObjectNames.WatchVideo));
        Assert.True(Shown(run, ObjectNames.ReplaySurvival));

        Tap(run, ObjectNames.WatchVideo);

        // With ads off the ad layer grants the video at once, through the shell's callback.
        Assert.Contains("==onVideoComplete==", run.Runtime.Services.Log.GetRecentLines());
        Assert.False(run.Ended);
        Assert.All(run.Runtime.FindObjectsOfType<barre>(), b => Assert.Equal((1f, false), (b.Hp, b.STOP)));
        Assert.Equal(score, run.Bar.TimeRecord);
        Assert.False(Shown(run, ObjectNames.WatchVideo));
        Assert.False(Shown(run, ObjectNames.ReplaySurvival));

        // The run goes on: the player keeps knocking opponents out for the rest of the 5000 steps, unless they bring its bar down first.
        while (!run.Ended && run.Steps < runSteps)
        {
            run.Step();
        }

        Assert.True(run.Bar.TimeRecord > score, $"no opponent knocked out in the {run.Steps} steps after the video");
        if (!run.Ended)
        {
            run.Bar.Hp = 0f;
            run.Step();
        }

        Assert.True(run.Ended);
        Assert.False(Shown(run, ObjectNames.WatchVideo));
        Assert.True(Shown(run, ObjectNames.ReplaySurvival));
    }

    private static bool Shown(SurvivalSimulation run, string name) => run.Runtime.Find(name) is not null;

    /// <summary>A click on the button <paramref name="name"/>, held for one frame: as on the desktop, both a touch and the primary pointer.</summary>
    private static void Tap(SurvivalSimulation run, string name)
    {
        var camera = run.Runtime.Find(ObjectNames.MainCamera)!.GetComponent<Camera>()!;
        var at = camera.WorldToScreenPoint(run.Runtime.Find(name)!.Transform.Position).Xy();
        var input = run.Runtime.Input;
        input.Press(tapFinger, at);
        input.SetPointer(at, held: true);
        run.Step();
        input.Release(tapFinger);
        input.SetPointer(at, held: false);
        run.Step();
        run.Step();
    }
}
