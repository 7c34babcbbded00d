/*
 * Checks how the rocket launcher's round-ending blast settles a round: who gets the win, that it
 * counts once, and when the scene reloads. The fight tests start a match, switch the blast on over
 * a fighter through Show, then step the simulation and read the blast's STOP flag, the manager's
 * two win counters and the active scene. The counters are still read after a reload, so a win
 * counted twice shows up there, while components found before the reload belong to the old scene.
 * The second class repeats the win in a small world built by hand, where RoundEnd is asked
 * directly.
 */
using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>The rocket launcher's round-ending blast against the other round ends of the fight scene.</summary>
public class RoundBlastTests
{
    /// <summary>The blast shown on one fighter's chest: that fighter loses, once, and the next round comes 198 steps later.</summary>
    [Theory]
    [InlineData(ObjectNames.SecondBody, 1, 0)]
    [InlineData(ObjectNames.FirstBody, 0, 1)]
    public void Blast_OnAFighter_EndsTheRoundForTheOther_OnceAndReloads198StepsLater(string loser, int leftWins, int rightWins)
    {
        var (run, _) = BazoukaTests.Launcher();
        var scene = run.Runtime.ActiveScene;
        var blast = Show(run, loser);
        var steps = 0;
        // The cap of 10 steps turns a blast that never touches the fighter into a failed assertion
        // below instead of an endless loop.
        while (!blast.STOP && steps < 10)
        {
            run.Step();
            steps++;
        }

        Assert.True(blast.STOP, "the blast never met the fighter");
        // The win goes to the side that was not hit: a blast on SecondBody gives (1, 0), one on
        // FirstBody gives (0, 1).
        Assert.Equal((leftWins, rightWins), (run.Manager.GaucheVictory, run.Manager.DroiteVictory));
        Assert.False(blast.collision!.Enabled);
        var message = run.Object(ObjectNames.EndMessage).GetComponent<SpriteRenderer>()!;
        Assert.True(message.Enabled);
        Assert.Equal(leftWins == 1 ? explosion.LeftWinTint : explosion.RightWinTint, message.Color);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, run.Body(ObjectNames.FirstHead).Constraints);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, run.Body(ObjectNames.SecondHead).Constraints);

        // Later contacts (the other fighter, a body part falling into it) count nothing more.
        blast.Transform.Position = run.Object(loser == ObjectNames.FirstBody ? ObjectNames.SecondBody : ObjectNames.FirstBody).Transform.Position;
        // Counting starts after the step that set STOP and includes the step that swaps the scene,
        // so the 198 steps in the test's name equal ResetSteps - 2. The score is checked on each
        // of them, with the blast now lying on the winner.
        var waited = 0;
        while (run.Runtime.ActiveScene == scene)
        {
            run.Step();
            waited++;
            Assert.Equal((leftWins, rightWins), (run.Manager.GaucheVictory, run.Manager.DroiteVictory));
        }

        Assert.Equal(explosion.ResetSteps - 2, waited);
    }

    /// <summary>A bar or a zone ended the round first, or in the same step: the blast counts nothing and leaves the reload to it.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void Blast_AfterOrWithAnEmptyBar_CountsNoSecondWin_AndGoesOut(int stepsBetween)
    {
        var (run, _) = BazoukaTests.Launcher();
        var scene = run.Runtime.ActiveScene;
        var bar = run.Object(ObjectNames.SecondBar).GetComponent<barre>()!;
        // The second bar running out is a win for the left, while the blast below lies on the
        // first body and would score for the right. A wrongly counted blast would therefore show
        // as (1, 1).
        bar.Hp = 0f;
        // With 2 the bar has already ended the round when the blast appears; with 0 both are first
        // handled in the same step.
        run.Step(stepsBetween);
        var blast = Show(run, ObjectNames.FirstBody);
        run.Step(10);

        Assert.Equal((1, 0), (run.Manager.GaucheVictory, run.Manager.DroiteVictory));
        Assert.False(blast.STOP);
        Assert.False(blast.GameObject.ActiveSelf);
        Assert.True(bar.STOP);
        Assert.True(bar.timeToReset > 2, "the bar keeps its own reload");

        var waited = 0;
        // The limit of 400 steps makes a reload that never comes fail at the NotSame check rather
        // than hang the test.
        while (run.Runtime.ActiveScene == scene && waited < 400)
        {
            run.Step();
            waited++;
        }

        Assert.Equal((1, 0), (run.Manager.GaucheVictory, run.Manager.DroiteVictory));
        Assert.NotSame(scene, run.Runtime.ActiveScene);
    }

    [Fact]
    public void Blast_InASurvivalRun_EndsNothing_AndTheRunGoesOn()
    {
        var run = FightRun.Start(new MatchSetup { Survival = true, LeftWeapon = RocketLauncherBuilder.Kind });
        var scene = run.Runtime.ActiveScene;
        var blast = Show(run, ObjectNames.FirstBody);
        // Runs past the point where a normal round would have reloaded, so an unchanged scene
        // proves that no reload was pending.
        run.Step(explosion.ResetSteps + 10);

        Assert.Same(scene, run.Runtime.ActiveScene);
        Assert.False(blast.STOP);
        Assert.False(blast.GameObject.ActiveSelf);
        Assert.Equal((0, 0), (run.Manager.GaucheVictory, run.Manager.DroiteVictory));
        Assert.False(RoundEnd.Ended(run.Runtime));
    }

    [Fact]
    public void AnEmptyBar_AfterTheBlast_CountsNoSecondWin()
    {
        var (run, _) = BazoukaTests.Launcher();
        var blast = Show(run, ObjectNames.SecondBody);
        run.Step(3);
        Assert.True(blast.STOP);

        // The reverse order of the bar test: the blast has already given the left its win, and the
        // first bar running out would add one for the right.
        run.Object(ObjectNames.FirstBar).GetComponent<barre>()!.Hp = 0f;
        run.Step(5);

        Assert.Equal((1, 0), (run.Manager.GaucheVictory, run.Manager.DroiteVictory));
    }

    /// <summary>
    /// Rockets and the power rocket in flight when the blast reloads the scene: nothing carries over, nothing
    /// throws, and the new round's rockets wait switched off in their pools.
    /// </summary>
    [Fact]
    public void Reload_WithRocketsInFlight_StartsTheNextRoundClean()
    {
        var (run, gun) = BazoukaTests.Launcher();
        var scene = run.Runtime.ActiveScene;
        FightRun.Hold(run.Left, new Vector2(0f, VirtualJoystick.MaxInput));
        // The stick has to stay pushed until this counter reaches 170, because letting go after
        // that is what sends off the power rocket checked below.
        while (gun.timeFirsAtt < 170)
        {
            run.Step();
        }

        FightRun.Release(run.Left);
        run.Step();
        Assert.True(gun.SuperBullet!.ActiveSelf);
        Show(run, ObjectNames.SecondBody);
        while (run.Runtime.ActiveScene == scene)
        {
            // Guards the test's premise: at least one rocket must be active before every step up
            // to the reload, otherwise the clean start would prove nothing.
            Assert.Contains(gun.arrow.Append(gun.SuperBullet), r => r.ActiveSelf);
            FightRun.Hold(run.Left, new Vector2(VirtualJoystick.MaxInput, 0f));
            run.Step();
        }

        run.Step(3);
        Assert.Equal((1, 0), (run.Manager.GaucheVictory, run.Manager.DroiteVictory));
        // Looked up again by name, since gun still refers to the launcher of the scene that was
        // replaced.
        var next = run.Object("Bazouka1").GetComponent<Bazouka>()!;
        Assert.NotSame(gun, next);
        Assert.All(next.arrow.Append(next.SuperBullet!), r => Assert.False(r.ActiveSelf, r.Name));
        Assert.All(run.Runtime.FindObjectsOfType<explosion>(includeInactive: true), b => Assert.False(b.GameObject.ActiveSelf, b.GameObject.Name));
        Assert.False(run.Object(ObjectNames.EndMessage).GetComponent<SpriteRenderer>()!.Enabled);
    }

    [Fact]
    public void Blast_ReachingNoOne_GoesOutAtItsLargestSize_AndEndsNothing()
    {
        var (run, _) = BazoukaTests.Launcher();
        var blast = run.Object("Explosion Bazouka1");
        blast.Transform.Position = new Vector3(0f, 200f, 0f);
        blast.SetActive(true);
        var bomb = blast.GetComponent<explosion>()!;
        // The blast grows by 1 a step, as the last assertion shows, so this many steps carries it
        // past its largest size.
        run.Step((int)bomb.MaxTaille + 2);

        Assert.False(blast.ActiveSelf);
        Assert.False(bomb.STOP);
        Assert.Equal((0, 0), (run.Manager.GaucheVictory, run.Manager.DroiteVictory));

        // Shown again, it grows from its start size.
        blast.SetActive(true);
        run.Step();
        Assert.Equal(RocketLauncherTuning.BlastStartSize + 1f, bomb.taille);
    }

    /// <summary>Shows the left launcher's round-ending blast on <paramref name="body"/>, as the power rocket exploding there would.</summary>
    private static explosion Show(FightRun run, string body)
    {
        var blast = run.Object("Explosion Bazouka1");
        // Placed before it is switched on, so its first active step already finds it on the body.
        blast.Transform.Position = run.Object(body).Transform.Position;
        blast.SetActive(true);
        return blast.GetComponent<explosion>()!;
    }
}

/// <summary>The blast in a scene without an end popup, where only the shared round-end rule tells the bars and zones it ended the round.</summary>
public class RoundBlastWithoutPopupTests
{
    [Fact]
    public void Blast_WinningTheRound_IsARoundEndForTheBarsAndZones()
    {
        explosion? blast = null;
        var world = new KitWorld((w, scene) =>
        {
            var obj = scene.CreateObject("Blast");
            obj.Layer = Layers.Ground;
            obj.AddComponent<CircleCollider2D>(c =>
            {
                c.Radius = 0.1f;
                c.IsTrigger = true;
            });
            blast = obj.AddComponent<explosion>(e => e.taille = 1f);
            obj.SetActive(false);
        });
        // A blast that exists but is switched off and has hit no one must not count as a round
        // end.
        Assert.False(RoundEnd.Ended(world.Runtime));

        blast!.Transform.Position = world.Right.Chest.Transform.Position;
        blast.GameObject.SetActive(true);
        world.Step(3);

        Assert.True(blast.STOP);
        Assert.Equal((1, 0), (world.Manager.GaucheVictory, world.Manager.DroiteVictory));
        Assert.True(RoundEnd.Ended(world.Runtime));
    }
}
