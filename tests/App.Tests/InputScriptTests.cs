using WobbleDuel.Game;

namespace WobbleDuel.App.Tests;

/// <summary>The power script as a screenshot plays it: where its releases fall for the steps and the release step asked for.</summary>
public sealed class InputScriptTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("wobble-script-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    public static TheoryData<string, int, int, int> PowerRuns => new()
    {
        // Extra options; the picture's step; the last release; releases before the picture at least.
        { "", 255, 245, 1 },
        { "--steps 1000", 1000, 990, 6 },
        { "--steps 1000 --power-at 700", 1000, 700, 4 },
        { "--steps 150 --power-at 61", 150, 61, 1 },
    };

    [Theory]
    [MemberData(nameof(PowerRuns))]
    public void ThePowerScript_PushesTowardRedAndLetsGoAgainAndAgain_TheLastTimeOnTheStepAsked(string extra, int steps, int lastRelease, int releases)
    {
        string[] args = ["--screenshot", Path.Combine(folder, "shot.png"), "--input-script", InputScript.Power, .. extra.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        var options = CommandLineOptions.Parse(args, TextWriter.Null, TextWriter.Null, out var exitCode);
        Assert.Equal(0, exitCode);
        Assert.Equal(steps, options!.ScreenshotSteps);
        var script = options.Script!;

        var lets = new List<int>();
        for (var step = 1; step < steps; step++)
        {
            var now = script.At(step);
            var before = script.At(step - 1);
            Assert.True(now == JoystickControls.None || now.LeftKeys is { Right: true, Up: false, Down: false, Left: false }, $"step {step} pushes elsewhere than toward red");
            if (before != JoystickControls.None && now == JoystickControls.None)
            {
                lets.Add(step);
            }
        }

        Assert.Equal(lastRelease, lets[^1]);
        Assert.True(lets.Count >= releases, $"only {lets.Count} releases: {string.Join(", ", lets)}");

        // The push before the last release is long enough for any cooldown to run out, so that release fires.
        var from = Math.Max(lastRelease - 400, 60);
        Assert.All(Enumerable.Range(from, lastRelease - from), s => Assert.NotEqual(JoystickControls.None, script.At(s)));
    }
}
