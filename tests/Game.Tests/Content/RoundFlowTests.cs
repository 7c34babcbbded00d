/*
 * Plays rounds of the fight through FightRun and checks how they end, how the next one starts and
 * what survives between them. A round can end through an emptied health bar or a body in the fall
 * zone, and the continue button starts the next. The tests capture the first fighter's body before
 * a round ends and compare references later: a different object means the fight was rebuilt. The
 * win counts live on the GameManager, which outlasts the rebuild, and the score texts must agree
 * with it. The last two tests cover the fade overlay and the volume.
 */
using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Hud;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class RoundFlowTests
{
    /// <summary>A round between level 9 and a fighter whose player never touches the joystick ends well within this.</summary>
    private const int roundStepLimit = 4000;

    [Fact]
    public void OnePlayerMatch_AgainstAnIdlePlayer_EndsThreeRoundsAndTheCountsCarryOver()
    {
        var run = FightRun.Start(new MatchSetup { OnePlayer = true, ComputerLevel = 9, Arena = 0 });
        var winners = new List<string>();

        for (var round = 1; round <= 3; round++)
        {
            var chest = run.Object(ObjectNames.FirstBody);
            // Counts before the round, kept to tell the winner afterwards. With 1 and 0 here and 1
            // and 1 at the end, the right count has grown, so the computer won.
            var (left, right) = (run.Manager.GaucheVictory, run.Manager.DroiteVictory);
            Assert.Equal(round - 1, left + right);
            Assert.Equal($"{left}", run.Object("ScoreGauche").GetComponent<TextMesh>()!.Text);
            Assert.Equal($"{right}", run.Object("ScoreDroite").GetComponent<TextMesh>()!.Text);
            // The computer steers the second hand, which is why a win on the right is recorded as
            // the computer's.
            Assert.True(run.Object(ObjectNames.SecondHand).GetComponent<PlayerDirection>()!.AI);

            var steps = 0;
            while (run.Manager.GaucheVictory + run.Manager.DroiteVictory < round)
            {
                // The step limit turns a round that never ends into a failure instead of an
                // endless loop.
                Assert.True(++steps < roundStepLimit, $"round {round} has not ended after {roundStepLimit} steps");
                run.Step();
            }

            var rightWon = run.Manager.DroiteVictory > right;
            winners.Add(rightWon ? "computer" : "player");
            Assert.True(run.Object(ObjectNames.EndMessage).GetComponent<SpriteRenderer>()!.Enabled);
            // The loser's bar: the first one when the right side won, otherwise the second.
            var emptied = run.Object(rightWon ? ObjectNames.FirstBar : ObjectNames.SecondBar).GetComponent<barre>()!;
            // A loser with health left means a round-end zone decided the round, which needs a tap
            // to go on.
            var byHealth = emptied.Hp <= 0f;

            // An emptied bar starts the next round by itself; a round-end zone waits for the continue button.
            run.Step(byHealth ? barre.RoundResetSteps : 20);
            if (!byHealth)
            {
                run.Tap(run.Object(ObjectNames.ContinueBtn));
            }

            Assert.NotSame(chest, run.Find(ObjectNames.FirstBody));
            // The new round gets one step before its score texts are read, by the next pass or by
            // the checks after the loop.
            run.Step();
        }

        Assert.Equal(3, run.Manager.GaucheVictory + run.Manager.DroiteVictory);
        // The manager's total must match the winners noted round by round, so no win was lost or
        // credited to the other side.
        Assert.Equal(winners.Count(w => w == "computer"), run.Manager.DroiteVictory);
        Assert.Contains("computer", winners);
        Assert.Equal($"{run.Manager.GaucheVictory}", run.Object("ScoreGauche").GetComponent<TextMesh>()!.Text);
        Assert.Equal($"{run.Manager.DroiteVictory}", run.Object("ScoreDroite").GetComponent<TextMesh>()!.Text);
        // Three rebuilds must not leave a second manager behind, not even an inactive one.
        Assert.Single(run.Runtime.FindObjectsOfType<GameManager>(includeInactive: true));
    }

    /// <summary>
    /// The side whose body part falls loses: the second body gives the left a win, while "Pied 1"
    /// gives the right one.
    /// </summary>
    [Theory]
    [InlineData(ObjectNames.SecondBody, 1, 0)]
    [InlineData("Pied 1", 0, 1)]
    public void BodyInTheFallZone_EndsTheRoundAndTheContinueButtonStartsTheNext(string fallen, int leftWins, int rightWins)
    {
        var run = FightRun.Start(new MatchSetup { HealthBars = false });
        run.SkipStartDelay();
        var firstRound = run.Object(ObjectNames.FirstBody);

        var body = run.Body(fallen);
        // Moving the part straight into the zone ends the round without having to play one out.
        body.GameObject.Transform.Position = new Vector3(ArenaTuning.FallZoneCenter, 0f);
        run.Step(2);

        Assert.Equal((leftWins, rightWins), (run.Manager.GaucheVictory, run.Manager.DroiteVictory));
        Assert.True(run.Object(ObjectNames.GameEndPopup).GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(run.Object(ObjectNames.ContinueBtn).GetComponent<BoxCollider2D>()!.Enabled);
        // Unlike an emptied bar, a fall must not restart the round by itself, so the same body is
        // still there after 150 more steps.
        run.Step(150);
        Assert.Same(firstRound, run.Object(ObjectNames.FirstBody));

        run.Tap(run.Object(ObjectNames.ContinueBtn));

        Assert.NotSame(firstRound, run.Object(ObjectNames.FirstBody));
        Assert.Equal((leftWins, rightWins), (run.Manager.GaucheVictory, run.Manager.DroiteVictory));
        Assert.Equal($"{leftWins}", run.Object("ScoreGauche").GetComponent<TextMesh>()!.Text);
        Assert.Equal($"{rightWins}", run.Object("ScoreDroite").GetComponent<TextMesh>()!.Text);
        Assert.False(run.Object(ObjectNames.GameEndPopup).GetComponent<SpriteRenderer>()!.Enabled);
    }

    /// <summary>
    /// Runs once for each arena index supplied by MatchStartWiringTests.
    /// </summary>
    [Theory]
    [MemberData(nameof(MatchStartWiringTests.ArenaIndexes), MemberType = typeof(MatchStartWiringTests))]
    public void ContinueButton_StartsTheNextRoundAtOnceInEveryArena(int arena)
    {
        var run = FightRun.Start(new MatchSetup { Arena = arena });
        var firstRound = run.Object(ObjectNames.FirstBody);
        run.Object(ObjectNames.SecondBar).GetComponent<barre>()!.Hp = 0f;
        run.Step(5);
        Assert.Equal(1, run.Manager.GaucheVictory);

        // The bar would restart the round by itself later; the tap must do so at once, and the
        // count must stay at 1 rather than score the same win again.
        run.Tap(run.Object(ObjectNames.ContinueBtn));

        Assert.NotSame(firstRound, run.Object(ObjectNames.FirstBody));
        Assert.Equal(1, run.Manager.GaucheVictory);
    }

    [Fact]
    public void EachRound_IsUncoveredByTheFadeOverlay()
    {
        var run = FightRun.Start(new MatchSetup { StartPopup = false });
        var overlay = run.Object("Transition").GetComponent<SpriteRenderer>()!;
        // Up to two steps of fading may already have passed when the run is handed over, hence the
        // margin of twice the speed.
        Assert.InRange(overlay.Color.a, FadeTuning.StartOpacity - (2f * FadeTuning.Speed), FadeTuning.StartOpacity);

        // Enough steps to use up the whole opacity, rounded up for a last partial one: an opacity
        // of 1 at a speed of 0.3 would take 4. The exact zero below then requires the fade to stop
        // there and not go negative.
        run.Step((int)MathF.Ceiling(FadeTuning.StartOpacity / FadeTuning.Speed));

        Assert.Equal(0f, overlay.Color.a);
        Assert.Equal(new Vector3(0f, 0f, 0f), new Vector3(overlay.Color.r, overlay.Color.g, overlay.Color.b));
    }

    [Fact]
    public void Muting_SilencesTheSharedSoundPlayerWithinAFrame()
    {
        var run = FightRun.Start();
        var player = run.Object(ObjectNames.SoundEffect).GetComponent<SoundPlayer>()!;
        Assert.Equal(run.Manager.Volume, player.Volume);

        run.Manager.Volume = 0f;
        // The player's volume follows the manager's during a step, not at the moment of
        // assignment.
        run.Step();

        Assert.Equal(0f, player.Volume);
    }
}
