using System.Numerics;
using WobbleDuel.App.Shell;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>A one-player fight against the strongest computer, with the placeholder ads over it.</summary>
public sealed class FullScreenAdHoldTests
{
    /// <summary>Real seconds of one frame, the frame being one physics step while the game runs.</summary>
    private const float frameSeconds = 0.02f;

    public static TheoryData<string, bool> Requests => new()
    {
        // what the ad layer is asked for, whether it covers the game
        { "interstitial", true },
        { "full-screen video", true },
        { "rewarded video", true },
        { "nothing (the banner alone)", false },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void WhileAPanelCoversTheFight_TheFightStandsStillAndGoesOnFromThereWhenItCloses(string request, bool covers)
    {
        var (runtime, shell) = Launch();
        Run(runtime, shell, 300);
        Assert.NotNull(shell.Banner);
        var ads = ADManager.Instance(runtime)!;
        switch (request)
        {
            case "interstitial":
                ads.showInsert();
                break;
            case "full-screen video":
                ads.showFullScreenVideo();
                break;
            case "rewarded video":
                ads.showVideo(null, null);
                break;
        }

        // 4 s: a rewarded video would end by itself after 5.
        var before = Snapshot(runtime);
        Run(runtime, shell, 200);

        Assert.Equal(covers, shell.CoversGame);
        if (!covers)
        {
            Assert.Equal(before.Steps + 200, runtime.Time.StepCount);
            return;
        }

        Assert.Equal(before, Snapshot(runtime));

        shell.CloseInterstitial();
        shell.CloseVideo();
        Run(runtime, shell, 60);
        Assert.False(shell.CoversGame);
        Assert.Equal(before.Steps + 60, runtime.Time.StepCount);
        Assert.NotEqual(before.Computer, Snapshot(runtime).Computer);
    }

    private static (Runtime Runtime, DesktopShell Shell) Launch()
    {
        var settings = new AdSettings(AdsMode.Placeholder, AdRegion.EN);
        var log = DebugLog.InMemory();
        var opener = UrlOpener.Recording(log);
        var shell = new DesktopShell(log, opener, settings);
        var runtime = new Runtime(new RuntimeServices
        {
            Seed = 1,
            Store = KeyValueStore.InMemory(log),
            Log = log,
            Opener = opener,
            Bridge = shell,
        });
        shell.HoldWhileCovered(runtime.Time);
        GameContent.RegisterScenes(runtime, new MatchSetup
        {
            OnePlayer = true,
            ComputerLevel = 9,
            Arena = 0,
            StartPopup = false,
            Ads = settings,
            StartInFight = true,
        });
        runtime.LoadScene(0);
        return (runtime, shell);
    }

    /// <summary>Frames of real time as the desktop runs them: the shell first, then the game.</summary>
    private static void Run(Runtime runtime, DesktopShell shell, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            shell.Tick(frameSeconds);
            runtime.Frame(frameSeconds);
        }
    }

    /// <summary>What moves in a fight: both bars, both bodies, the step count and the computer's clock.</summary>
    private static State Snapshot(Runtime runtime)
    {
        var bars = runtime.FindObjectsOfType<barre>().Select(b => b.Hp).Order().ToArray();
        return new State(
            runtime.Time.StepCount,
            runtime.Time.Time,
            string.Join(' ', bars),
            runtime.Find("Corps")!.Transform.Position,
            runtime.Find("Corps d")!.Transform.Position);
    }

    private readonly record struct State(long Steps, float Clock, string Bars, Vector3 Player, Vector3 Computer);
}
