/*
 * Checks how the ad layer answers the callers that handed it callbacks. With ad type 0 a video
 * request is rewarded on the spot; with other types the request goes to the shell, and the tests
 * play the shell's part by sending its report through AdWorld.Callback. The rewards, failures,
 * toasts and log lines that follow are then compared. Calls are usually cleared just before the
 * step under test, so that launch traffic does not count.
 */
using static WobbleDuel.Game.ADManager;

namespace WobbleDuel.Game.Tests.Services;

public sealed class ADManagerCallbackTests
{
    [Fact]
    public void WithoutAds_ARewardedVideoIsGrantedAtOnceWithoutAskingTheShell()
    {
        var world = new AdWorld(adType: 0).Launch();
        // Launching already makes shell calls. Clearing them lets the assertion below show that
        // the toast is the only call and that no video was requested.
        world.Recorder!.ClearCalls();
        int rewards = 0, fails = 0;

        world.Ads.showVideo(() => rewards++, () => fails++);

        Assert.Equal((1, 0), (rewards, fails));
        Assert.Equal(["androidToast(\"成功获得奖励\")"], world.Calls);
        Assert.Equal("==onVideoComplete==", world.Log[^1]);
    }

    [Fact]
    public void WithoutAds_ACallbackVideoCompletesAtOnceWithItsIndex()
    {
        var world = new AdWorld(adType: 0).Launch();
        world.Recorder!.ClearCalls();
        var heard = new RecordingAdCallback();
        var logged = world.Log.Count;

        world.Ads.showVideo(heard, 3);

        Assert.Equal(["onVideoComplete(3)"], heard.Heard);
        Assert.Equal(["androidToast(\"成功获得奖励\")"], world.Calls);
        // The exact list fixes the order too: the request is logged first, then the missing ads,
        // then the completion.
        Assert.Equal(["==showVideo==", "==ggtype=0=", "==onVideoComplete=="], world.Log.Skip(logged));
    }

    /// <summary>
    /// CN and APP share the Chinese texts, and EN has the English ones. Failing and closing early
    /// both run the failure action, while onVideoShow runs neither action and only shows its toast.
    /// </summary>
    public static TheoryData<string, gnhw, int, int, string> Outcomes => new()
    {
        // shell's report, region, rewards, failure actions, toast
        { "onVideoComplete", gnhw.CN, 1, 0, "成功获得奖励" },
        { "onVideoComplete", gnhw.EN, 1, 0, "Reward for success" },
        { "onVideoFailed", gnhw.CN, 0, 1, "暂时无广告" },
        { "onVideoFailed", gnhw.EN, 0, 1, "No advertising for the time being" },
        { "onVideoClose", gnhw.APP, 0, 1, "未观看完整视频无法获得奖励" },
        { "onVideoClose", gnhw.EN, 0, 1, "No reward for not watching full video" },
        { "onVideoShow", gnhw.CN, 0, 0, "观看完整视频可获得奖励" },
        { "onVideoShow", gnhw.EN, 0, 0, "Watch the full video for a reward" },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void ShellReport_RunsTheStoredActionsAndToastsInTheBuildsLanguage(string report, gnhw area, int rewards, int fails, string toast)
    {
        // For EN the answer 1 is replaced by type 3, which still sends the video to the shell, so
        // the same path serves each region.
        var world = new AdWorld(adType: 1, area).Launch();
        int rewarded = 0, failed = 0;
        world.Ads.showVideo(() => rewarded++, () => failed++);
        // Confirms that the request reached the shell before the record is cleared; what remains
        // afterwards comes from the report.
        Assert.Equal(1, world.CallsTo("showVideo"));
        world.Recorder!.ClearCalls();

        world.Callback(report);

        Assert.Equal((rewards, fails), (rewarded, failed));
        Assert.Equal([$"androidToast(\"{toast}\")"], world.Calls);
        Assert.Contains($"=={report}==", world.Log);
    }

    [Theory]
    [InlineData("onVideoComplete")]
    [InlineData("onVideoFailed")]
    [InlineData("onVideoClose")]
    [InlineData("onVideoShow")]
    public void ShellReport_ReachesTheCallbackWithItsIndex(string report)
    {
        var world = new AdWorld(adType: 2).Launch();
        var heard = new RecordingAdCallback();
        world.Ads.showVideo(heard, 5);

        world.Callback(report);

        // The index given with the request comes back with each kind of report, so one callback
        // object can serve several placements.
        Assert.Equal([$"{report}(5)"], heard.Heard);
    }

    [Fact]
    public void ActionVideo_TakesPrecedenceOverAnEarlierCallbackOnCompletion()
    {
        var world = new AdWorld(adType: 1).Launch();
        var heard = new RecordingAdCallback();
        var rewards = 0;
        world.Ads.showVideo(heard, 5);
        // Requested second, so both an action and a callback are stored when the report arrives.
        // The action wins.
        world.Ads.showVideo(() => rewards++, null);

        world.Callback("onVideoComplete");
        // A repeated report pays again, giving 2 rewards: the stored action is not used up by its
        // first run.
        world.Callback("onVideoComplete");

        Assert.Equal(2, rewards);
        Assert.Empty(heard.Heard);
    }

    /// <summary>
    /// Two ways for the receiver to be missing: an active object with another name, or the right
    /// name on an inactive object.
    /// </summary>
    [Theory]
    [InlineData("Ads", false)]
    [InlineData("ADManager", true)]
    public void Completion_WithNoActiveObjectNamedADManager_OnlyLogs(string objectName, bool deactivate)
    {
        var world = new AdWorld(adType: 1, objectName: objectName).Launch();
        var rewards = 0;
        world.Ads.showVideo(() => rewards++, null);
        world.Recorder!.ClearCalls();
        if (deactivate)
        {
            // Done after the request, so the reward action is already stored and would run if the
            // report got through.
            world.Ads.GameObject.SetActive(false);
        }

        var logged = world.Log.Count;
        world.Callback("onVideoComplete");

        Assert.Equal(0, rewards);
        Assert.Empty(world.Calls);
        Assert.Equal(["ADManager"], world.Log.Skip(logged));
    }

    /// <summary>
    /// The native text must arrive unchanged, separators included.
    /// </summary>
    [Theory]
    [InlineData("onRetrurnBtnStr", "clickBnText,Go,;logo,,;img,,;", "native:clickBnText,Go,;logo,,;img,,;")]
    [InlineData("enterOmbraGameCenterSucccess", "", "game centre")]
    [InlineData("veskExitGame", "", "exit")]
    public void ShellCallbacks_RunTheirStoredReceivers(string operation, string argument, string heard)
    {
        var world = new AdWorld(adType: 1).Launch();
        var got = new List<string>();
        // All three receivers are registered in every case, so a single entry in the list shows
        // that the operation did not run another one's receiver.
        world.Ads.showNativeImageId(s => got.Add("native:" + s), "p", "a", "b", 0);
        world.Ads.enterOmbraGameCenter(() => got.Add("game centre"));
        world.Ads.reigstExitCb(() => got.Add("exit"));

        world.Callback(operation, argument);

        Assert.Equal([heard], got);
        // Compares two booleans, so it also demands that the exit line is absent for the other two
        // operations.
        Assert.Equal(operation == "veskExitGame", world.Log.Contains("==veskExitGame=="));
    }
}
