using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public class ArmWeaponFightTests
{
    /// <summary>
    /// The axe's leap, the spear's throw or the saw's growth fired on the step the round ends (the other bar emptied):
    /// the power runs out while the round's end shows, nothing leaves the numbers, and the next round starts with the
    /// weapon as built: the axe on its layer and the body free to turn, the javelin put away and the other shoulder
    /// loose again, the saw its length.
    /// </summary>
    [Theory]
    [InlineData(AxeBuilder.Row)]
    [InlineData(SpearBuilder.Row)]
    [InlineData(SawBuilder.Row)]
    public void PowerAsTheRoundEnds_RunsOut_AndTheNextRoundStartsClean(int row)
    {
        var weapon = WeaponChoice.CommandName(row);
        var run = FightRun.Start(new MatchSetup { LeftWeapon = weapon, RightWeapon = WeaponChoice.Sword, Arena = 0 });
        run.SkipStartDelay();
        FightRun.Hold(run.Left, new Vector2(0.25f, 0.05f));
        run.Step(WeaponAim.WarmUpSteps);
        var first = run.Object(WeaponTable.Rows[row].Left[0]).GetComponent<IWeaponPower>()!;

        FightRun.Release(run.Left);
        run.Object(ObjectNames.SecondBar).GetComponent<barre>()!.Hp = 0f;
        run.Step();
        Assert.Equal(1, first.PowersFired);
        for (var i = 0; i < Hache.PowerCooldown; i++)
        {
            run.Step();
            Assert.All(run.ActiveBodies(), b => Assert.True(float.IsFinite(b.Position.X) && float.IsFinite(b.Position.Y), b.GameObject.Name));
        }

        Assert.Equal(1, run.Manager.GaucheVictory);
        run.Tap(run.Object(ObjectNames.ContinueBtn));

        var next = run.Object(WeaponTable.Rows[row].Left[0]);
        Assert.NotSame(first, next.GetComponent<IWeaponPower>());
        run.Step();
        Assert.Equal(RigidbodyConstraints2D.None, run.Body(ObjectNames.FirstBody).Constraints);
        switch (next.GetComponent<IWeaponPower>())
        {
            case Hache axe:
                Assert.False(axe.InPower);
                Assert.Equal(Layers.LeftWeapon, next.Layer);
                Assert.False(axe.Montagne!.ActiveSelf);
                break;
            case Lancier spear:
                Assert.False(spear.Montagne!.ActiveSelf);
                Assert.False(run.Object(ObjectNames.FirstFreeArm).GetComponent<HingeJoint2D>()!.UseLimits);
                break;
            case SCi saw:
                Assert.False(saw.Grown);
                Assert.All(next.GetComponentsInChildren<Collider2D>(), c => Assert.Equal(Vector3.One, c.Transform.LocalScale));
                break;
            default:
                Assert.Fail($"row {row} holds no arm weapon");
                break;
        }
    }
}
