using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class BowFightTests
{
    /// <summary>
    /// A dash fired as the round ends (the other bar emptied on that step) or just before the scene is loaded again,
    /// with arrows in the air: the next round starts with both fighters on their body layers, opaque, and every
    /// arrow back in its pool.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DashAsTheRoundEnds_OrTheSceneReloads_LeavesNothingBehind(bool roundEnds)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = WeaponChoice.Bow, RightWeapon = WeaponChoice.Bow, Arena = 1 });
        run.SkipStartDelay();
        FightRun.Hold(run.Left, new Vector2(0.1f, 0.22f));
        run.Step(WeaponAim.WarmUpSteps + 60);
        var bow = run.Object("Arc1").GetComponent<Arc>()!;
        Assert.True(bow.Shots >= 2);
        var firstRound = run.Object(ObjectNames.FirstBody);

        FightRun.Release(run.Left);
        if (roundEnds)
        {
            run.Object(ObjectNames.SecondBar).GetComponent<barre>()!.Hp = 0f;
        }

        run.Step();
        Assert.True(bow.IsDashing);
        if (roundEnds)
        {
            // The round is over but the scene is still up: the dash runs out and gives the body back.
            run.Step(Arc.DashCooldown - Arc.DashEndsAt);
            Assert.True(run.Manager.GaucheVictory == 1, $"{run.Manager.GaucheVictory}:{run.Manager.DroiteVictory} {run.Object(ObjectNames.FirstBar).GetComponent<barre>()!.Hp}");
            AssertOnBodyLayer(run);
            run.Tap(run.Object(ObjectNames.ContinueBtn));
        }
        else
        {
            run.Runtime.LoadScene(SceneNames.Fight);
            run.Step();
        }

        Assert.NotSame(firstRound, run.Object(ObjectNames.FirstBody));
        AssertOnBodyLayer(run);
        Assert.Equal(0, run.Runtime.AllObjects(includeInactive: false).Count(o => o.GetComponent<arrow>() is not null));
    }

    private static void AssertOnBodyLayer(FightRun run)
    {
        foreach (var name in new[] { ObjectNames.FirstBody, ObjectNames.FirstHead, ObjectNames.FirstFreeArm, ObjectNames.FirstFreeHand })
        {
            Assert.Equal(Layers.LeftBody, run.Object(name).Layer);
            Assert.Equal(1f, run.Object(name).GetComponent<Engine.Rendering.SpriteRenderer>()!.Color.a);
        }
    }
}
