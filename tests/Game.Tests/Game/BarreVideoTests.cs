/*
 * Checks the rewarded video that revives an ended survival run. With the ad layer's ggtype at 0,
 * as BarreWorld sets it, a tap on the button is enough to bring the reward. With ggtype at 1 the
 * request stays pending until the test calls onVideoComplete or onVideoFailed itself, which lets
 * it place other events in between. Each callback is followed by a step before the bar is
 * examined.
 */
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public sealed class BarreVideoTests
{
    /// <summary>
    /// The second bar is active only in two-player survival. There it is refilled from 0.4 to 1; in
    /// a one-player run it is inactive and must keep its 0.4.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WatchedVideo_RestoresEveryBarAndTheRunGoesOn(bool twoPlayers)
    {
        var world = new BarreWorld(survival: true, twoPlayerSurvival: twoPlayers);
        var bar = world.Survivor;
        bar.TimeRecord = 7f;
        world.SecondSurvivor.Hp = 0.4f;
        bar.Hp = 0f;
        world.Step();

        world.Tap(ObjectNames.WatchVideo);

        Assert.Contains("看视频复活", world.Log);
        // The same bar object goes on, with its record of 7 kept: a revival is not a scene reload,
        // unlike a replay.
        Assert.Same(bar, world.Survivor);
        Assert.False(bar.RewardDisplay);
        Assert.Equal(1f, bar.Hp);
        Assert.False(bar.STOP);
        Assert.Equal(twoPlayers ? 1f : 0.4f, world.SecondSurvivor.Hp);
        Assert.Equal(7f, bar.TimeRecord);
        Assert.Equal("7", bar.score!.Text);
        Assert.Equal(1f, bar.score.Color.a);
        Assert.Equal("", world.Text(ObjectNames.EndScoreText).Text);
        Assert.Equal("", world.Text(ObjectNames.EndBestText).Text);
        Assert.False(world.Object(ObjectNames.WatchVideo).ActiveSelf);
        Assert.False(world.Object(ObjectNames.ReplaySurvival).ActiveSelf);
        Assert.Equal(RigidbodyConstraints2D.None, world.Body("Ennemi").Constraints);
        Assert.Equal(RigidbodyConstraints2D.None, world.Body(ObjectNames.FirstHead).Constraints);
    }

    [Fact]
    public void SecondRunEndOfTheSameRun_OffersNoVideo()
    {
        var world = new BarreWorld(survival: true);
        world.Survivor.Hp = 0f;
        world.Step();
        world.Tap(ObjectNames.WatchVideo);

        // The revival is spent by now, so the second end may offer only the replay button.
        world.Survivor.Hp = 0f;
        world.Step();

        Assert.True(world.Survivor.STOP);
        Assert.False(world.Object(ObjectNames.WatchVideo).ActiveSelf);
        Assert.True(world.Object(ObjectNames.ReplaySurvival).ActiveSelf);
    }

    [Fact]
    public void FailedVideo_LeavesTheRunEnded_AndTheButtonCanBeTriedAgain()
    {
        var world = new BarreWorld(survival: true);
        world.Ads.ggtype = 1;
        world.Survivor.Hp = 0f;
        world.Step();

        world.Tap(ObjectNames.WatchVideo);
        // A second tap while the first request is pending must not ask the shell again.
        world.Tap(ObjectNames.WatchVideo);
        Assert.Equal(1, world.VideoRequests);

        world.Ads.onVideoFailed();
        world.Step();
        Assert.True(world.Survivor.STOP);
        Assert.Equal(0f, world.Survivor.Hp);
        // Failure has to clear the pending request and leave the button up, or the next tap could
        // not raise the count to 2.
        Assert.True(world.Object(ObjectNames.WatchVideo).ActiveSelf);

        world.Tap(ObjectNames.WatchVideo);
        Assert.Equal(2, world.VideoRequests);
        world.Ads.onVideoComplete();
        world.Step();
        Assert.Equal(1f, world.Survivor.Hp);
        Assert.False(world.Survivor.STOP);
    }

    [Fact]
    public void HeldPointer_AsksForOneVideo()
    {
        var world = new BarreWorld(survival: true);
        world.Ads.ggtype = 1;
        world.Survivor.Hp = 0f;
        world.Step();

        // The pointer stays down for 20 steps, so the button must react to the press and not to
        // every step it is held.
        world.HoldPointer(ObjectNames.WatchVideo, 20);

        Assert.Equal(1, world.VideoRequests);
    }

    [Fact]
    public void RewardReportedAfterTheRunWasLeft_IsIgnored()
    {
        var world = new BarreWorld(survival: true);
        world.Ads.ggtype = 1;
        world.Survivor.Hp = 0f;
        world.Step();
        world.Tap(ObjectNames.WatchVideo);
        // Replaying while the video is pending replaces the bar that asked for it.
        world.Tap(ObjectNames.ReplaySurvival);
        // Half health makes a late reward visible: if it reached the new bar, Hp would jump to 1.
        world.Survivor.Hp = 0.5f;

        world.Ads.onVideoComplete();
        world.Step();

        Assert.Equal(0.5f, world.Survivor.Hp);
    }
}
