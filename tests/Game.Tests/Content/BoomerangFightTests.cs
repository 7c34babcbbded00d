using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class BoomerangFightTests
{
    /// <summary>
    /// In the fight scene each side's boomerang starts in its fighter's hand on its weapon layer, and in two-player
    /// survival the second player's on the first player's (the team's) layer: the layer it returns to after a hit.
    /// </summary>
    [Theory]
    [InlineData(false, "Boot1", Layers.LeftWeapon)]
    [InlineData(false, "Boot2", Layers.RightWeapon)]
    [InlineData(true, "Boot2", Layers.LeftWeapon)]
    public void Boomerang_StartsInTheHand_OnTheLayerItComesBackTo(bool twoPlayerSurvival, string name, int layer)
    {
        var boomerang = WeaponChoice.CommandName(BoomerangBuilder.Row);
        var run = FightRun.Start(new MatchSetup
        {
            LeftWeapon = boomerang,
            RightWeapon = boomerang,
            Survival = twoPlayerSurvival,
            TwoPlayerSurvival = twoPlayerSurvival,
            Arena = 1,
        });
        run.Step(5);

        var weapon = run.Object(name).GetComponent<Boomerang>()!;
        Assert.True(weapon.IsHeld);
        Assert.Equal(layer, weapon.InitialLayer);
        Assert.Equal(layer, weapon.AutreBoomerang!.Layer);
        Assert.True(Vector3.Distance(weapon.Transform.Position, weapon.bras!.Transform.Position) < 0.1f);
    }

    /// <summary>
    /// Thrown on the step the round ends (the other bar emptied), it still comes home while the end popup shows, and
    /// the next round starts with the boomerang in the hand.
    /// </summary>
    [Fact]
    public void ThrownAsTheRoundEnds_ComesHome_AndTheNextRoundStartsHeld()
    {
        var boomerang = WeaponChoice.CommandName(BoomerangBuilder.Row);
        var run = FightRun.Start(new MatchSetup { LeftWeapon = boomerang, RightWeapon = WeaponChoice.Sword, Arena = 1 });
        run.SkipStartDelay();
        var weapon = run.Object("Boot1").GetComponent<Boomerang>()!;
        while (weapon.timeFirsAtt <= WeaponAim.WarmUpSteps)
        {
            run.Step();
        }

        FightRun.Hold(run.Left, new Vector2(0.05f, 0.2f));
        run.Step();
        FightRun.Release(run.Left);
        run.Object(ObjectNames.SecondBar).GetComponent<barre>()!.Hp = 0f;
        run.Step();
        Assert.False(weapon.IsHeld);

        run.Step(BoomerangTuning.RecallSteps);
        Assert.True(weapon.IsHeld);
        Assert.Equal(1, run.Manager.GaucheVictory);

        run.Tap(run.Object(ObjectNames.ContinueBtn));
        var fresh = run.Object("Boot1").GetComponent<Boomerang>()!;
        Assert.NotSame(weapon, fresh);
        run.Step(2);
        Assert.True(fresh.IsHeld);
        Assert.Equal(Layers.LeftWeapon, fresh.GameObject.Layer);
    }
}
