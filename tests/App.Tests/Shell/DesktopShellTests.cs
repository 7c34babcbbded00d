/*
 * Drives DesktopShell through method names given to Call, CallInt and CallString, and checks the
 * panels, toasts and callbacks that follow. With ads off nothing is shown and a rewarded video is
 * granted at once; with placeholders, labelled panels appear and the tests move time on with Tick.
 * Callbacks wait in the shell until Deliver sets a target and asks for them, so a test can tell
 * which are due at a given moment. Openers are of the recording kind, so the addresses can be read
 * back from their launcher.
 */
using WobbleDuel.App.Shell;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.App.Tests.Shell;

public sealed class DesktopShellTests
{
    /// <summary>
    /// Given to the shell and to its opener alike, so a line count takes in both.
    /// </summary>
    private readonly DebugLog log = DebugLog.InMemory();
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(AdsMode.Off, 0)]
    [InlineData(AdsMode.Placeholder, 1)]
    public void AdType_IsZeroWithAdsOffAndOneWithPlaceholders(AdsMode mode, int adType) =>
        Assert.Equal(adType, Shell(mode).CallInt("getGGtype"));

    [Fact]
    public void Off_ShowsNothingAndGrantsARewardedVideoAtOnce()
    {
        var shell = Shell(AdsMode.Off);

        // Five requests give a single pair of callbacks, and it comes without any Tick.
        foreach (var method in new[] { "showBanner", "showInsert", "showInsertSzie", "FullScreenVideo", "showVideo" })
        {
            shell.Call(method);
        }

        // The text tells the player that the reward was received; with ads off even this toast is
        // dropped.
        shell.Call("androidToast", "成功获得奖励");

        Assert.Null(shell.Banner);
        Assert.Null(shell.Interstitial);
        Assert.Null(shell.Video);
        Assert.Empty(shell.Toasts);
        Assert.Equal(["onVideoShow", "onVideoComplete"], Deliver(shell));
    }

    [Fact]
    public void Placeholder_BannerComesAndGoesLabelledAsAPlaceholder()
    {
        var shell = Shell(AdsMode.Placeholder);

        shell.Call("showBanner");
        var banner = shell.Banner!;
        // Longer than any video or toast lasts: a banner has no time limit, and the second request
        // must keep the same panel. CanClose is false, so it takes hideBanner to remove it.
        shell.Tick(15f);
        shell.Call("showBanner");

        Assert.Same(banner, shell.Banner);
        Assert.Contains("placeholder", banner.Label, StringComparison.OrdinalIgnoreCase);
        Assert.False(banner.CanClose);

        shell.Call("hideBanner");
        Assert.Null(shell.Banner);
    }

    /// <summary>
    /// The four methods share one interstitial slot. The seconds are the total ticked: 1.9 is too
    /// early, exactly 2 is enough.
    /// </summary>
    [Theory]
    [InlineData("showInsert", 1.9f, false)]
    [InlineData("showInsertIdIndex", 2f, true)]
    [InlineData("showInsertSzie", 1f, false)]
    [InlineData("FullScreenVideo", 2.5f, true)]
    public void Placeholder_InterstitialClosesOnlyAfterTwoRealSeconds(string method, float seconds, bool closes)
    {
        var shell = Shell(AdsMode.Placeholder);
        shell.Call(method);
        var panel = shell.Interstitial!;
        Assert.Contains("placeholder", panel.Label, StringComparison.OrdinalIgnoreCase);

        // The time is split around a second request, which must neither replace the panel nor
        // restart its wait: two halves of 1 second still allow closing.
        shell.Tick(seconds / 2f);
        shell.Call("showInsert");
        shell.Tick(seconds / 2f);

        Assert.Same(panel, shell.Interstitial);
        // The result tells whether the panel was closed. Time alone does not remove it, and a
        // refused call leaves it open.
        Assert.Equal(closes, shell.CloseInterstitial());
        Assert.Equal(closes, shell.Interstitial is null);
        Assert.Empty(Deliver(shell));
    }

    [Fact]
    public void Placeholder_VideoCountsDownFiveSecondsThenReportsShownAndCompleted()
    {
        var shell = Shell(AdsMode.Placeholder);
        shell.Call("showVideo");
        var video = shell.Video!;
        Assert.Contains("placeholder", video.Label, StringComparison.OrdinalIgnoreCase);

        shell.Tick(2f);
        shell.Tick(2.9f);

        // Of five seconds 2 + 2.9 are gone; the tolerance allows for float rounding.
        Assert.Equal(0.1f, video.SecondsLeft, 0.001f);
        Assert.Empty(Deliver(shell));

        shell.Tick(0.1f);

        Assert.Null(shell.Video);
        Assert.Equal(["onVideoShow", "onVideoComplete"], Deliver(shell));
        // The video ended by itself, so there is nothing to close and the call says so.
        Assert.False(shell.CloseVideo());
    }

    [Fact]
    public void Placeholder_ClosingTheVideoEarlyForfeitsTheReward()
    {
        var shell = Shell(AdsMode.Placeholder);
        shell.Call("showVideo");
        shell.Tick(4.5f);

        Assert.True(shell.CloseVideo());
        // Time enough for a whole video: ticking on after the close must not bring the completion
        // after all.
        shell.Tick(5f);

        Assert.Null(shell.Video);
        Assert.Equal(["onVideoClose"], Deliver(shell));
    }

    [Fact]
    public void Placeholder_ToastsStayForTwoSecondsEach()
    {
        var shell = Shell(AdsMode.Placeholder);

        shell.Call("androidToast", "观看完整视频可获得奖励");
        shell.Tick(1f);
        shell.Call("androidToast", "成功获得奖励");
        shell.Tick(0.5f);

        // Each toast has its own clock. The first has used 1 + 0.5 of its two seconds, the second
        // only 0.5, and they stay in the order they were asked for.
        Assert.Equal([new ShellToast("观看完整视频可获得奖励", 0.5f), new ShellToast("成功获得奖励", 1.5f)], shell.Toasts);

        shell.Tick(0.5f);
        Assert.Equal(["成功获得奖励"], shell.Toasts.Select(t => t.Text));

        shell.Tick(1.5f);
        Assert.Empty(shell.Toasts);
    }

    [Theory]
    [InlineData(AdsMode.Off)]
    [InlineData(AdsMode.Placeholder)]
    public void ExitGame_IsConfirmedAndFlaggedForTheWindow(AdsMode mode)
    {
        var shell = Shell(mode);
        Assert.False(shell.ExitRequested);

        shell.Call("exitGame");

        // The call returns and the process goes on: exitGame sets a flag and queues a callback,
        // the same in both modes.
        Assert.True(shell.ExitRequested);
        Assert.Equal(["veskExitGame"], Deliver(shell));
    }

    [Theory]
    [InlineData("yszc", "https://example.org/privacy", "https://example.org/privacy")]
    [InlineData("more", "https://example.org/games", "https://example.org/games")]
    [InlineData("rating", "https://example.org/rate", "https://example.org/rate")]
    [InlineData("yszc", "", null)]
    [InlineData("more", "", null)]
    [InlineData("rating", "", null)]
    public void Pages_OpenTheirConfiguredAddressOrLogThatThereIsNone(string page, string address, string? opened)
    {
        // Only the address under test is set, so a mix-up between pages would show as an address
        // that was not opened.
        var settings = page switch
        {
            "yszc" => new AdSettings(AdsMode.Placeholder, AdRegion.CN, PrivacyAddress: address),
            "more" => new AdSettings(AdsMode.Placeholder, AdRegion.CN, MoreGamesAddress: address),
            _ => new AdSettings(AdsMode.Placeholder, AdRegion.CN, RatingAddress: address),
        };
        var opener = UrlOpener.Recording(log);
        var shell = new DesktopShell(log, opener, settings);

        // The rating page has a method of its own; the other two are reached by name.
        if (page == "rating")
        {
            shell.OpenRatingPage();
        }
        else
        {
            shell.Call(page);
        }

        // Single also checks that the launcher got the address as its one argument.
        var started = ((RecordingProcessLauncher)opener.Launcher).Started.Select(s => s.ArgumentList.Single());
        Assert.Equal(opened is null ? [] : [opened], started);
        // One line in either case, whether the page was opened or has no address.
        Assert.Single(log.GetRecentLines());
    }

    [Fact]
    public void UnknownMethods_AreAnsweredWithNothingAndLoggedOnceEach()
    {
        var shell = Shell(AdsMode.Placeholder);

        Assert.Equal(0, shell.CallInt("getCoins"));
        Assert.Equal("", shell.CallString("getChannel"));
        // The second request for getCoins, this time through Call: "once" goes by the name, not by
        // the way of calling, so three names give three lines.
        shell.Call("getCoins");
        shell.Call("showSplash", 1, "x");

        Assert.Equal(3, log.GetRecentLines().Count);
        Assert.All(new[] { "getCoins", "getChannel", "showSplash" }, m => Assert.Single(log.GetRecentLines(), l => l.Contains($"\"{m}\"")));
        Assert.Empty(Deliver(shell));
    }

    private DesktopShell Shell(AdsMode mode) =>
        new(log, UrlOpener.Recording(log), new AdSettings(mode, AdRegion.CN));

    /// <summary>
    /// The target is set only now, so whatever arrives was queued by earlier calls. Only the
    /// operation's name is kept, and the result is a copy because the next delivery clears the
    /// shared list.
    /// </summary>
    private List<string> Deliver(DesktopShell shell)
    {
        heard.Clear();
        shell.SetCallbackTarget((operation, _) => heard.Add(operation));
        shell.DeliverPending();
        return [.. heard];
    }
}
