/*
 * Checks the survival bars: the running score, the stored best, the end of a run and its replay.
 * Tests set TimeRecord and Hp by hand and step the world, then read the labels, the key-value
 * store and the scene objects. The best score travels through the "HighScore" key, which
 * BarreWorld fills before the scene loads and the bar updates when a run ends. In two-player
 * survival either bar can end the run, but the first player's record is the one that is scored.
 */
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Game;

public sealed class BarreSurvivalTests
{
    /// <summary>
    /// Halves go to the even neighbour: 0.5 shows 0 and 2.5 shows 2, while 3.5 shows 4. Rounding
    /// halves up would fail the first two.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(0.5f, "0")]
    [InlineData(1.49f, "1")]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(12f, "12")]
    public void RunningScore_RoundsHalvesToEven(float record, string shown)
    {
        var world = new BarreWorld(survival: true);

        world.Survivor.TimeRecord = record;
        world.Step();

        Assert.Equal(shown, world.Survivor.score!.Text);
    }

    /// <summary>
    /// A null leaves the key unwritten, which must read as 0. Unlike the running score, the best
    /// keeps its fraction, so 12.5 stays 12.5.
    /// </summary>
    [Theory]
    [InlineData(null, "最高分数 : 0")]
    [InlineData(12.5f, "最高分数 : 12.5")]
    [InlineData(7f, "最高分数 : 7")]
    public void RunStart_ShowsTheStoredBest(float? stored, string shown)
    {
        var world = new BarreWorld(survival: true, storedHighScore: stored);

        Assert.Equal(shown, world.Survivor.highScore!.Text);
    }

    /// <summary>
    /// A record of 0 with nothing stored does not count as beating the best, so no key appears.
    /// With 5 stored, 4 leaves it alone and 5.5 replaces it; the end text shows the best after that
    /// decision.
    /// </summary>
    [Theory]
    [InlineData(null, 0f, null, "分数 : 0", "最高分数 : 0")]
    [InlineData(null, 3.5f, 3.5f, "分数 : 3.5", "最高分数 : 3.5")]
    [InlineData(5f, 5f, 5f, "分数 : 5", "最高分数 : 5")]
    [InlineData(5f, 4f, 5f, "分数 : 4", "最高分数 : 5")]
    [InlineData(5f, 5.5f, 5.5f, "分数 : 5.5", "最高分数 : 5.5")]
    public void RunEnd_StoresTheBestOnlyWhenBeaten(float? stored, float record, float? best, string scoreText, string bestText)
    {
        var world = new BarreWorld(survival: true, storedHighScore: stored);
        world.Survivor.TimeRecord = record;

        world.Survivor.Hp = 0f;
        world.Step();

        // GetFloat gives 0 for a missing key as well, so only HasKey tells "nothing stored" from a
        // stored zero.
        Assert.Equal(best is not null, world.Store.HasKey("HighScore"));
        Assert.Equal(best ?? 0f, world.Store.GetFloat("HighScore"));
        Assert.Equal(scoreText, world.Text(ObjectNames.EndScoreText).Text);
        Assert.Equal(bestText, world.Text(ObjectNames.EndBestText).Text);
    }

    [Fact]
    public void RunEnd_StopsTheRunAndOffersTheButtons()
    {
        var world = new BarreWorld(survival: true);
        var bar = world.Survivor;

        bar.Hp = 0f;
        world.Step();

        Assert.True(bar.STOP);
        // The running score is hidden through its alpha; the video test relies on the same label
        // coming back at alpha 1.
        Assert.Equal(0f, bar.score!.Color.a);
        Assert.True(world.Object(ObjectNames.ReplaySurvival).ActiveSelf);
        Assert.True(world.Object(ObjectNames.WatchVideo).ActiveSelf);
        Assert.Equal(0, world.Arena.NumberReset);
        Assert.False(world.Object("Bloc").ActiveSelf);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, world.Body("Ennemi").Constraints);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, world.Body(ObjectNames.FirstHead).Constraints);
        Assert.Contains("这是插屏: 8", world.Log);

        // 300 steps go well past the 200-step countdown of a match, proving that a survival run
        // waits for a button and never reloads by itself or counts a win.
        world.Step(300);
        Assert.Same(bar, world.Survivor);
        Assert.Equal(0, world.Manager.GaucheVictory + world.Manager.DroiteVictory);
    }

    /// <summary>
    /// The second bar's own record of 9 is ignored: the score is the first player's 6, which also
    /// beats the stored 2.
    /// </summary>
    [Fact]
    public void TwoPlayerSurvival_SecondPlayersBarEndsTheRunWithTheFirstPlayersScore()
    {
        var world = new BarreWorld(survival: true, twoPlayerSurvival: true, storedHighScore: 2f);
        world.Survivor.TimeRecord = 6f;
        world.SecondSurvivor.TimeRecord = 9f;

        world.SecondSurvivor.Hp = 0f;
        world.Step();

        Assert.Equal(6f, world.Store.GetFloat("HighScore"));
        Assert.Equal("分数 : 6", world.Text(ObjectNames.EndScoreText).Text);
        Assert.Equal("最高分数 : 6", world.Text(ObjectNames.EndBestText).Text);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, world.Body(ObjectNames.SecondHead).Constraints);
        Assert.True(world.Object(ObjectNames.WatchVideo).ActiveSelf);
        // This is where the two endings differ: the second player's bar writes no such line and
        // leaves the first bar running, while the first player's bar, in the next test, logs it
        // and stops.
        Assert.DoesNotContain("这是插屏: 8", world.Log);
        Assert.False(world.Survivor.STOP);
    }

    [Fact]
    public void TwoPlayerSurvival_FirstPlayersBarAlsoEndsItsOwnRun()
    {
        var world = new BarreWorld(survival: true, twoPlayerSurvival: true, storedHighScore: 2f);
        world.Survivor.TimeRecord = 6f;

        world.Survivor.Hp = 0f;
        world.Step();

        Assert.True(world.Survivor.STOP);
        // No countdown is started, so this ending waits for the player just as the one-player run
        // does.
        Assert.Equal(0, world.Survivor.timeToReset);
        Assert.Equal(6f, world.Store.GetFloat("HighScore"));
        Assert.Equal("分数 : 6", world.Text(ObjectNames.EndScoreText).Text);
        Assert.Equal("最高分数 : 6", world.Text(ObjectNames.EndBestText).Text);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, world.Body(ObjectNames.SecondHead).Constraints);
        Assert.Contains("这是插屏: 8", world.Log);
        Assert.Equal(0, world.Arena.NumberReset);
    }

    [Fact]
    public void ReplaySurvival_StartsANewRun()
    {
        var world = new BarreWorld(survival: true);
        var bar = world.Survivor;
        bar.TimeRecord = 4f;
        bar.Hp = 0f;
        world.Step();

        world.Tap(ObjectNames.ReplaySurvival);

        Assert.Contains("重新开始", world.Log);
        Assert.NotSame(bar, world.Survivor);
        Assert.Equal(1f, world.Survivor.Hp);
        Assert.Equal(0f, world.Survivor.TimeRecord);
        // The count was still 0 after a plain run end, so it is the replay that raises it.
        Assert.Equal(1, world.Arena.NumberReset);
        // The record of 4 was stored when the run ended, and the new bar reads it back as the
        // best.
        Assert.Equal("最高分数 : 4", world.Survivor.highScore!.Text);
    }
}
