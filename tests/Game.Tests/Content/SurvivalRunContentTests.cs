/*
 * Checks how a survival run ends, resumes after a rewarded video and starts over, by writing
 * straight to the health bar and stepping the game. The tests set TimeRecord and Hp on a barre,
 * call Step so the game reacts, and only then read texts, colours and active flags. A score has to
 * be in place before the step that ends the run, because the end popup and the stored best are
 * taken from it. StartRun and SurvivalBar supply the run and its scoring bar, except in the
 * language test, which launches through GameLaunch to choose the region.
 */
using WobbleDuel.Content.Hud;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class SurvivalRunContentTests
{
    [Fact]
    public void EmptiedBar_EndsTheRunWithItsTextsAndButtons_AndReplayStartsANewRun()
    {
        var run = StartRun(new MatchSetup { Survival = true });
        var spawner = run.Runtime.FindObjectOfType<EnnemiApparition>()!;
        // Puts one opponent in play first, so that the zero count after the run's end shows it was
        // removed rather than never there.
        Assert.True(spawner.BringOne());
        var bar = SurvivalBar(run);
        bar.TimeRecord = 3f;

        bar.Hp = 0f;
        run.Step();

        Assert.Equal("分数 : 3", Text(run, SurvivalHudBuilder.EndScoreName));
        Assert.Equal("最高分数 : 3", Text(run, SurvivalHudBuilder.EndBestName));
        Assert.True(run.Object(SurvivalHudBuilder.ReplayName).ActiveInHierarchy);
        Assert.True(run.Object(SurvivalHudBuilder.WatchVideoName).ActiveInHierarchy);
        // The running score is hidden through its colour's alpha, so the check reads the colour
        // and not the active flag.
        Assert.Equal(0f, run.Object(SurvivalHudBuilder.ScoreName).GetComponent<TextMesh>()!.Color.a);
        Assert.Equal(0, spawner.ActiveCount());
        // The count is taken again 200 steps later, since a spawner that kept running would only
        // bring its next opponent after a while.
        run.Step(200);
        Assert.Equal(0, spawner.ActiveCount());

        // Kept to compare by reference after the replay: a different object under the same name
        // shows that the fighters were built anew, not just moved back.
        var chest = run.Object(ObjectNames.FirstBody);
        run.Tap(run.Object(SurvivalHudBuilder.ReplayName));
        run.Step();

        Assert.NotSame(chest, run.Find(ObjectNames.FirstBody));
        // The bar is looked up again because the one held above was found before the replay. The
        // score is back to 0, while the best of 3 outlives the run that set it.
        Assert.Equal(0f, SurvivalBar(run).TimeRecord);
        Assert.Equal("最高分数 : 3", Text(run, SurvivalHudBuilder.BestName));
        Assert.False(run.Object(SurvivalHudBuilder.ReplayName).ActiveInHierarchy);
    }

    [Fact]
    public void RewardedVideo_ResumesTheRunOnce_AndOpponentsComeAgain()
    {
        var run = StartRun(new MatchSetup { Survival = true });
        var bar = SurvivalBar(run);
        bar.TimeRecord = 2f;
        bar.Hp = 0f;
        run.Step();

        // Calls the reward's handler directly, so no video has to play. The score of 2 must carry
        // on from here, unlike after a replay, which resets it to 0.
        bar.VideoRewarded();
        run.Step();

        Assert.Equal(1f, bar.Hp);
        Assert.Equal(2f, bar.TimeRecord);
        Assert.False(run.Object(SurvivalHudBuilder.WatchVideoName).ActiveInHierarchy);
        Assert.Equal("", Text(run, SurvivalHudBuilder.EndScoreName));
        var spawner = run.Runtime.FindObjectOfType<EnnemiApparition>()!;
        // Waits for the first opponent and gives up after 400 steps, so a spawner that stays
        // stopped fails the assertion below instead of looping forever.
        for (var i = 0; i < 400 && spawner.ActiveCount() == 0; i++)
        {
            // Refilled before each step, so that nothing lowering the bar can end the run again
            // during the wait.
            bar.Hp = 1f;
            run.Step();
        }

        Assert.True(spawner.ActiveCount() > 0, "no opponent came back after the run resumed");

        // Ending the same run a second time shows the limit of one resumption: replay is offered
        // again, the video is not.
        bar.Hp = 0f;
        run.Step();
        Assert.True(run.Object(SurvivalHudBuilder.ReplayName).ActiveInHierarchy);
        Assert.False(run.Object(SurvivalHudBuilder.WatchVideoName).ActiveInHierarchy);
    }

    [Fact]
    public void TwoPlayerSurvival_FoldsTheSecondPlayerOntoTheFirstPlayersLayers_AndLinksBothBars()
    {
        var run = StartRun(new MatchSetup { Survival = true, TwoPlayerSurvival = true });

        // The second player's body and weapon sit on the left side's layers, which makes both
        // players one side as far as layers go.
        Assert.Equal(Layers.LeftBody, run.Object(ObjectNames.SecondBody).Layer);
        Assert.Equal(Layers.LeftWeapon, run.Object("Sword2").Layer);
        var first = SurvivalBar(run);
        var second = first.AutreJoueurVie!;
        Assert.True(second.GameObject.ActiveInHierarchy);
        Assert.Equal(ObjectNames.SecondBar, second.GameObject.Name);
        // The link has to hold in both directions, so that each bar can reach its partner. The two
        // differ in SurvivalModeOff, which is false only on the first.
        Assert.Same(first, second.AutreJoueurVie);
        Assert.False(first.SurvivalModeOff);
        Assert.True(second.SurvivalModeOff);
    }

    /// <summary>Either player's bar running out ends the run, which shows the first player's score.</summary>
    [Theory]
    [InlineData(false, "分数 : 4")]
    [InlineData(true, "分数 : 4")]
    public void TwoPlayerSurvival_EitherBarEmptied_EndsTheRunWithTheTeamsScore(bool secondEmptied, string shown)
    {
        var run = StartRun(new MatchSetup { Survival = true, TwoPlayerSurvival = true });
        var first = SurvivalBar(run);
        // Only the first bar is given a score. When the second bar is the one emptied, a shown 4
        // can therefore only have come from the first.
        first.TimeRecord = 4f;

        (secondEmptied ? first.AutreJoueurVie! : first).Hp = 0f;
        run.Step();

        Assert.Equal(shown, Text(run, SurvivalHudBuilder.EndScoreName));
        Assert.True(run.Object(SurvivalHudBuilder.ReplayName).ActiveInHierarchy);
        var spawner = run.Runtime.FindObjectOfType<EnnemiApparition>()!;
        run.Step(300);
        Assert.Equal(0, spawner.ActiveCount());
    }

    /// <summary>The score's plate and the best score on it go with the running score at the run's end and come back on a resumption.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void ScorePlate_GoesWithTheRunsEnd_AndComesBackOnAResumption(bool twoPlayers, bool secondEmptied)
    {
        // The rows empty the second bar only when there are two players, as the partner bar is
        // reached through AutreJoueurVie.
        var run = StartRun(new MatchSetup { Survival = true, TwoPlayerSurvival = twoPlayers });
        var plate = run.Object(SurvivalHudBuilder.PlateName).GetComponent<SpriteRenderer>()!;
        var best = run.Object(SurvivalHudBuilder.BestName).GetComponent<TextMesh>()!;
        var first = SurvivalBar(run);
        // Full alpha before the end gives the later zeros their meaning: the plate and the best
        // score were visible and then went.
        Assert.Equal((1f, 1f), (plate.Color.a, best.Color.a));

        (secondEmptied ? first.AutreJoueurVie! : first).Hp = 0f;
        run.Step();
        Assert.Equal((0f, 0f), (plate.Color.a, best.Color.a));

        // The reward goes to the first bar even in the row where the second was emptied, so
        // resuming has to work whichever bar ended the run.
        first.VideoRewarded();
        run.Step();
        Assert.Equal((1f, 1f), (plate.Color.a, best.Color.a));
    }

    /// <summary>Rows: the build's region, two players or one → the end popup's two texts for a run of 3 (the best before it: 1).</summary>
    [Theory]
    [InlineData(AdRegion.CN, false, "分数 : 3", "最高分数 : 3")]
    [InlineData(AdRegion.CN, true, "分数 : 3", "最高分数 : 3")]
    [InlineData(AdRegion.EN, false, "Score : 3", "Best Score : 3")]
    [InlineData(AdRegion.EN, true, "Score : 3", "Best Score : 3")]
    public void RunEnd_ShowsItsTextsInTheBuildsLanguage(AdRegion region, bool twoPlayers, string score, string best)
    {
        var runtime = GameLaunch.IntoTheFight(new MatchSetup { Survival = true, TwoPlayerSurvival = twoPlayers, StartPopup = false }, region: region);
        // The stored best of 1 is lower than the run's 3, so a popup that showed the old best
        // without updating it would read 1 and fail.
        runtime.Services.Store.SetFloat("HighScore", 1f);
        var bar = runtime.Find(ObjectNames.FirstBar)!.GetComponent<barre>()!;
        bar.TimeRecord = 3f;

        bar.Hp = 0f;
        runtime.Step();

        // The lookup includes inactive objects, so a popup that did not open fails on its text
        // rather than on a missing object.
        Assert.Equal(score, runtime.FindIncludingInactive(SurvivalHudBuilder.EndScoreName)!.GetComponent<TextMesh>()!.Text);
        Assert.Equal(best, runtime.FindIncludingInactive(SurvivalHudBuilder.EndBestName)!.GetComponent<TextMesh>()!.Text);
    }

    [Fact]
    public void Resumption_ShowsTheBestTheRunsEndStored()
    {
        var run = StartRun(new MatchSetup { Survival = true });
        var bar = SurvivalBar(run);
        // The 5 is written only to the running score. To appear as the best after the resumption,
        // it must have been stored when the run ended.
        bar.TimeRecord = 5f;
        bar.Hp = 0f;
        run.Step();

        bar.VideoRewarded();
        run.Step();

        Assert.Equal("最高分数 : 5", Text(run, SurvivalHudBuilder.BestName));
    }

    /// <summary>The first end offers both buttons side by side; the second, with no video left, only the replay, in the middle of the panel.</summary>
    [Fact]
    public void SecondRunEnd_CentresTheLoneReplayButtonOnItsPanel()
    {
        var run = StartRun(new MatchSetup { Survival = true });
        var bar = SurvivalBar(run);
        // The buttons and the panel are fetched once and reused for both ends, so the positions
        // compared belong to the same objects.
        var replay = run.Object(SurvivalHudBuilder.ReplayName);
        var video = run.Object(SurvivalHudBuilder.WatchVideoName);
        var panel = run.Object("Panneau Fin");
        bar.Hp = 0f;
        run.Step();
        Assert.True(panel.ActiveInHierarchy);
        // Opposite local X values put the pair evenly around zero, and the check below puts replay
        // on the right. The tolerance of 1e-4 absorbs float rounding.
        Assert.Equal(-video.Transform.LocalPosition.X, replay.Transform.LocalPosition.X, 1e-4f);
        Assert.True(replay.Transform.LocalPosition.X > 0f);

        bar.VideoRewarded();
        run.Step();
        Assert.False(panel.ActiveInHierarchy);
        bar.Hp = 0f;
        run.Step();

        Assert.False(video.ActiveInHierarchy);
        Assert.True(panel.ActiveInHierarchy);
        // With the video button gone, replay must have left its right-hand place for the panel's
        // own X.
        Assert.Equal(panel.Transform.LocalPosition.X, replay.Transform.LocalPosition.X, 1e-4f);
    }

    /// <summary>
    /// Starts a fight and skips its opening delay, so that a test's first Step already acts on a
    /// running game.
    /// </summary>
    private static FightRun StartRun(MatchSetup setup)
    {
        var run = FightRun.Start(setup);
        run.SkipStartDelay();
        return run;
    }

    /// <summary>The bar that keeps the score: the active "Barre vert" (the duel's stays off in survival).</summary>
    private static barre SurvivalBar(FightRun run) => run.Runtime.Find(ObjectNames.FirstBar)!.GetComponent<barre>()!;

    private static string Text(FightRun run, string name) => run.Object(name).GetComponent<TextMesh>()!.Text;
}
