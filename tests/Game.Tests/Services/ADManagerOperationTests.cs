/*
 * Checks the ad layer's outgoing operations against the shell calls and log lines they produce. A
 * table maps each operation's name to an action, so the theory rows can stay plain strings and
 * pick the code to run by key. Each test launches a world with a given ad type, clears the calls
 * made during launch, runs an operation and compares what was recorded. Type 1 stands for a build
 * with ads and type 0 for one without.
 */
namespace WobbleDuel.Game.Tests.Services;

public sealed class ADManagerOperationTests
{
    /// <summary>
    /// Every name used in a theory row must be a key here, or the lookup throws. The arguments are
    /// fixed and reappear in the expected calls, as 4 does in "showInsertIdIndex(4)".
    /// </summary>
    private static readonly Dictionary<string, Action<ADManager>> operations = new()
    {
        ["showBanner"] = a => a.showBanner(),
        ["hideBanner"] = a => a.hideBanner(),
        ["showInsert"] = a => a.showInsert(),
        ["showInsertIdIndex"] = a => a.showInsertIdIndex(4),
        ["showInsertId"] = a => a.showInsertId("menu"),
        ["showInsertCloseSize"] = a => a.showInsertCloseSize(3),
        ["showFullScreenVideo"] = a => a.showFullScreenVideo(),
        ["showVideo"] = a => a.showVideo(null, null),
        ["showNative"] = a => a.showNative(10, 20, 30),
        ["hideNative"] = a => a.hideNative(),
        ["showNativeImage"] = a => a.showNativeImage(_ => { }),
        ["showNativeImageId"] = a => a.showNativeImageId(_ => { }, "p1", "1;2;3;4", "5;6;7;8;bg", 2),
        ["nativeImageBtnClicked"] = a => a.nativeImageBtnClicked(),
        ["enterOmbraGameCenter"] = a => a.enterOmbraGameCenter(() => { }),
        ["onEvent"] = a => a.onEvent("win"),
        ["yizc"] = a => a.yizc(),
        ["more"] = a => a.more(),
        ["showslts"] = a => a.showslts(12, "适龄提示"),
        ["androidToast"] = a => a.androidToast("hi"),
    };

    /// <summary>
    /// The shell's names often differ from the operation's, as with showInsertCloseSize calling
    /// showInsertSzie and yizc calling yszc. They are matched as text, so their spelling is part of
    /// the contract with the shell.
    /// </summary>
    public static TheoryData<string, string, string?> ShellCalls => new()
    {
        // operation, the one shell call it makes, the log line it writes (null: none)
        { "showBanner", "showBanner()", "==showBanner==" },
        { "hideBanner", "hideBanner()", "====unit=====hideBanner" },
        { "showInsert", "showInsert()", "==showInsert==" },
        { "showInsertIdIndex", "showInsertIdIndex(4)", "==showInsertIdIndex==4" },
        { "showInsertId", "showInsertId(\"menu\")", "==showInsertId==menu" },
        { "showInsertCloseSize", "showInsertSzie(3)", "==showInsert==" },
        { "showFullScreenVideo", "FullScreenVideo()", "====unit=====showFullScreenVideo" },
        { "showVideo", "showVideo()", "==showVideo==" },
        { "showNative", "showNative(10, 20, 30)", "====unit=====showNative" },
        { "hideNative", "hideNative()", "====unit=====hideNative" },
        { "showNativeImage", "showNativeImage_self()", "====unit=====showNativeImage" },
        { "showNativeImageId", "showNativeImage_selfId(\"p1\", \"1;2;3;4\", \"5;6;7;8;bg\", 2)", "====unit=====showNativeImage" },
        { "nativeImageBtnClicked", "nativeImageBtnClicked_self()", "====unit=====nativeImageBtnClicked" },
        { "enterOmbraGameCenter", "enterOmbraGameCenter()", null },
        { "onEvent", "onEvent(\"win\")", "====unit=====onEvent:win" },
        { "yizc", "yszc()", "==yszc==" },
        { "more", "more()", "==more==" },
        { "showslts", "slts(12, \"适龄提示\")", null },
        { "androidToast", "androidToast(\"hi\")", null },
    };

    [Theory]
    [MemberData(nameof(ShellCalls))]
    public void WithAds_EachOperationCallsItsShellMethod(string operation, string call, string? line)
    {
        var world = Launched(adType: 1);
        // Launched clears the calls but not the log, so the lines written so far are counted and
        // skipped later.
        var logged = world.Log.Count;

        operations[operation](world.Ads);

        Assert.Equal([call], world.Calls);
        // A null line demands that nothing at all was logged; otherwise exactly one line must
        // appear.
        Assert.Equal(line is null ? [] : [line], world.Log.Skip(logged));
    }

    /// <summary>
    /// The banner words its line differently from the rest, so the expected text is given for each
    /// row.
    /// </summary>
    [Theory]
    [InlineData("showBanner", "==ggtype=0=")]
    [InlineData("showInsert", "==ggtype == 0==")]
    [InlineData("showInsertIdIndex", "==ggtype == 0==")]
    [InlineData("showInsertId", "==ggtype == 0==")]
    [InlineData("showInsertCloseSize", "==ggtype == 0==")]
    [InlineData("showFullScreenVideo", "==ggtype == 0==")]
    [InlineData("showNative", "==ggtype == 0==")]
    [InlineData("showNativeImage", "==ggtype == 0==")]
    [InlineData("showNativeImageId", "==ggtype == 0==")]
    public void WithoutAds_ShowRequestsAreDroppedWithALogLine(string operation, string line)
    {
        var world = Launched(adType: 0);
        var logged = world.Log.Count;

        operations[operation](world.Ads);

        Assert.Empty(world.Calls);
        Assert.Equal([line], world.Log.Skip(logged));
        // A dropped request must not start the waiting time between interstitials, so the count is
        // still 0.
        Assert.Equal(0f, world.Ads.insertTimeCount);
    }

    /// <summary>
    /// The shell is not involved here, so a caller waiting for its report would wait for ever. The
    /// receiver is therefore called once, before the request returns.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutAds_NativeReceiverIsAnsweredAtOnceWithNoText(bool byId)
    {
        var world = Launched(adType: 0);
        var answers = new List<string>();

        if (byId)
        {
            world.Ads.showNativeImageId(answers.Add, "p1", "a", "b", 0);
        }
        else
        {
            world.Ads.showNativeImage(answers.Add);
        }

        Assert.Equal([""], answers);
    }

    /// <summary>
    /// Leaving the game makes its own interstitial request. Only the second row blocks it by the
    /// interval and only the third by the missing ads, yet exitGame() is called in all three, and
    /// last.
    /// </summary>
    public static TheoryData<int, bool, string[], string> Exits => new()
    {
        // ad type, an interstitial shown just before, shell calls of exitGame, its first log line
        { 1, false, ["showInsert()", "exitGame()"], "==showInsert==" },
        { 1, true, ["exitGame()"], "==插屏间隔未到==" },
        { 0, false, ["exitGame()"], "==ggtype == 0==" },
    };

    [Theory]
    [MemberData(nameof(Exits))]
    public void ExitGame_RequestsAnInterstitialFirstAndAlwaysCallsTheShell(int adType, bool recent, string[] calls, string line)
    {
        var world = Launched(adType);
        if (recent)
        {
            // Starts the 60-second interval of type 1, so the request made by exitGame comes too
            // early. The call is then cleared so that it does not appear in the expected list.
            world.Ads.showInsert();
            world.Recorder!.ClearCalls();
        }

        var logged = world.Log.Count;
        world.Ads.exitGame();

        Assert.Equal(calls, world.Calls);
        // Looks at the first line written by exitGame. A prefix is compared because the interval
        // message continues with the seconds left.
        Assert.StartsWith(line, world.Log[logged]);
    }

    /// <summary>
    /// Leaves an empty call record, so tests can compare complete lists instead of searching them.
    /// The log still holds the launch lines.
    /// </summary>
    private static AdWorld Launched(int adType)
    {
        var world = new AdWorld(adType).Launch();
        world.Recorder!.ClearCalls();
        return world;
    }
}
