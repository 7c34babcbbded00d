/*
 * Checks everything in the ad layer that depends on time: the minimum gap between interstitials,
 * delayed and periodic requests, and actions set with setTimeOut. World time moves only through
 * AdWorld.Advance, so the tests can place a check just before and just after a deadline. Shown
 * interstitials are counted as showInsert calls to the shell, which leaves out requests that the
 * ad layer dropped.
 */
using System.Globalization;
using static WobbleDuel.Game.ADManager;

namespace WobbleDuel.Game.Tests.Services;

public sealed class ADManagerTimerTests
{
    private const string tooSoon = "==插屏间隔未到==";

    [Theory]
    [InlineData(1, 60)]
    [InlineData(2, 20)]
    [InlineData(3, 1)]
    public void Interstitial_WithinTheIntervalOfItsAdTypeIsDroppedWithTheSecondsLeft(int adType, int limit)
    {
        var world = new AdWorld(adType).Launch();
        world.Ads.showInsert();
        // Stops half a second short of the limit: with type 1 the second request comes at 59.5 s
        // and is dropped with about 0.5 s left. One more second passes the limit.
        world.Advance(limit - 0.5f);

        world.Ads.showInsert();

        Assert.Equal(1, world.CallsTo("showInsert"));
        var line = world.Log[^1];
        Assert.StartsWith(tooSoon, line);
        // Cuts off the fixed prefix and reads the rest as a number. The tolerance allows for time
        // moving in whole frames.
        Assert.Equal(0.5f, float.Parse(line[tooSoon.Length..], CultureInfo.InvariantCulture), 0.05f);

        world.Advance(1f);
        world.Ads.showInsert();

        Assert.Equal(2, world.CallsTo("showInsert"));
    }

    [Fact]
    public void DelayedInterstitial_ALaterRequestReplacesThePendingOne()
    {
        var world = new AdWorld().Launch();

        world.Ads.showInsertDelay(0.8f, 1);
        world.Advance(0.5f);
        world.Ads.showInsertDelay(0.8f, 2);
        // One second in, the first request would have been due at 0.8 s, while the second is due
        // at 0.5 + 0.8 = 1.3 s. The next advance, to 1.4 s, passes it.
        world.Advance(0.5f);
        Assert.Equal(0, world.CallsTo("showInsert"));

        world.Advance(0.4f);
        Assert.Equal(1, world.CallsTo("showInsert"));

        world.Advance(70f);
        Assert.Equal(1, world.CallsTo("showInsert"));
        // Both requests are logged although one is shown, so the line is written when the delay is
        // requested.
        Assert.Equal(["这是插屏: 1", "这是插屏: 2"], world.Log.Where(l => l.StartsWith("这是插屏", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Half a second either side of 60 s separates none from one, and 120.5 s gives two. The flag
    /// has no effect for CN.
    /// </summary>
    [Theory]
    // region, shell's answer, periodic interstitials on, seconds played, interstitials shown
    [InlineData(gnhw.EN, 0, true, 59.5f, 0)]
    [InlineData(gnhw.EN, 0, true, 60.5f, 1)]
    [InlineData(gnhw.EN, 2, true, 120.5f, 2)]
    [InlineData(gnhw.EN, 0, false, 120.5f, 0)]
    [InlineData(gnhw.CN, 3, true, 120.5f, 0)]
    public void Overseas_AskForAnInterstitialEverySixtySeconds(gnhw area, int answer, bool periodic, float seconds, int shown)
    {
        var world = new AdWorld(answer, area, a => a.hasInsert_Seconds = periodic).Launch();

        world.Advance(seconds);

        Assert.Equal(shown, world.CallsTo("showInsert"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Timers_RunOnRealTimeEvenWhileTheGameIsPaused(float timeScale)
    {
        var world = new AdWorld().Launch();
        // A scale of 0 stops game time, and the results must still match those at normal speed.
        world.Runtime.Time.TimeScale = timeScale;
        var timedOut = 0;

        world.Ads.showInsertDelay(0.8f, 7);
        world.Ads.setTimeOut(() => timedOut++, 0.5f);
        world.Advance(1f);
        Assert.Equal(1, world.CallsTo("showInsert"));
        Assert.Equal(1, timedOut);

        // Comes right after the delayed interstitial, so it falls within the interval and the
        // count stays at 1.
        world.Ads.showInsert();
        Assert.Equal(1, world.CallsTo("showInsert"));

        world.Advance(60f);
        world.Ads.showInsert();
        Assert.Equal(2, world.CallsTo("showInsert"));

        // Start's banner, then one every 15 s over the 61 s since.
        Assert.Equal(5, world.CallsTo("showBanner"));
    }

    [Fact]
    public void SetTimeOut_TheSameActionIsNeverPendingTwice()
    {
        var world = new AdWorld().Launch();
        var runs = 0;
        // Held in a variable so that both calls pass the same action.
        Action count = () => runs++;

        world.Ads.setTimeOut(count, 0.5f);
        world.Ads.setTimeOut(count, 0.1f);
        // The second call is ignored instead of shortening the wait: its 0.1 s has passed here,
        // yet nothing has run. The first call's 0.5 s still counts.
        world.Advance(0.3f);
        Assert.Equal(0, runs);

        world.Advance(0.3f);
        Assert.Equal(1, runs);

        world.Advance(1f);
        Assert.Equal(1, runs);
        Assert.Empty(world.Ads.times);
    }

    [Fact]
    public void SetTimeOut_AnActionMaySetItselfAgain()
    {
        var world = new AdWorld().Launch();
        var runs = 0;
        void Again()
        {
            runs++;
            // Called while the action itself is running, so by then it must no longer count as
            // pending, or this call would be ignored as a duplicate.
            world.Ads.setTimeOut(Again, 0.25f);
        }

        world.Ads.setTimeOut(Again, 0.25f);
        world.Advance(1f);

        // Three runs are complete when the second ends; the fourth is the single entry still
        // waiting.
        Assert.Equal(3, runs);
        Assert.Single(world.Ads.times);
    }
}
