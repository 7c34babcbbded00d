using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Weapons;

public class SpearTests
{
    /// <summary>
    /// The other arm's shoulder loses its limits when the spear starts, gets them back when the spear is put away,
    /// and loses them again when it is taken out again.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OtherShoulder_IsLooseWhileTheSpearIsOut_AndLimitedAgainWhenItIsPutAway(bool second)
    {
        var w = new ArmWeaponRig(ArmWeapon.Spear, second);
        var shoulder = w.Rig.FreeUpperArm.GetComponent<HingeJoint2D>()!;
        Assert.True(shoulder.UseLimits);
        w.Step();
        Assert.False(shoulder.UseLimits);

        w.Weapon.Main.SetActive(false);
        Assert.True(shoulder.UseLimits);

        w.Weapon.Main.SetActive(true);
        Assert.False(shoulder.UseLimits);
        w.Step(10);
        w.AssertFinite();
    }

    /// <summary>In a real fight only the spear's own fighter has a loose shoulder; the other fighter's keeps its limits.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void InAFight_OnlyTheSpearsFighterHasALooseShoulder(bool spearLeft)
    {
        var spear = WeaponChoice.CommandName(SpearBuilder.Row);
        var run = FightRun.Start(new MatchSetup { Arena = 0, LeftWeapon = spearLeft ? spear : WeaponChoice.Sword, RightWeapon = spearLeft ? WeaponChoice.Sword : spear });
        run.Step(5);

        Assert.Equal(!spearLeft, Shoulder(run, ObjectNames.FirstFreeArm).UseLimits);
        Assert.Equal(spearLeft, Shoulder(run, ObjectNames.SecondFreeArm).UseLimits);
    }

    /// <summary>A fight of swords only: the spears built for both sides and deleted unchosen never let a shoulder loose.</summary>
    [Fact]
    public void InAFightWithoutTheSpear_BothShouldersStayLimited()
    {
        var run = FightRun.Start(new MatchSetup { Arena = 0, LeftWeapon = WeaponChoice.Sword, RightWeapon = WeaponChoice.Sword });
        run.Step(5);

        Assert.True(Shoulder(run, ObjectNames.FirstFreeArm).UseLimits);
        Assert.True(Shoulder(run, ObjectNames.SecondFreeArm).UseLimits);
        Assert.Empty(run.Runtime.FindObjectsOfType<Lancier>(includeInactive: true));
    }

    /// <summary>
    /// The throw: the javelin leaves the spear along the last push at the speed of an impulse of 25 on its mass, with
    /// the throw's sound, whichever way the push went.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 0f)]
    [InlineData(false, 0f, 1f)]
    [InlineData(true, -1f, 0f)]
    [InlineData(true, -0.6f, 0.8f)]
    public void Throw_SendsTheJavelinAlongTheLastPush(bool second, float x, float y)
    {
        var w = new ArmWeaponRig(ArmWeapon.Spear, second);
        w.WaitUntilReady();
        var javelin = w.Spear.Montagne!;
        Assert.False(javelin.ActiveSelf);
        var sounds = w.World.Runtime.Audio.PlayedCount;

        w.PushAndRelease(x, y);

        Assert.True(javelin.ActiveSelf);
        Assert.Equal(1, w.World.Runtime.Audio.PlayedCount - sounds);
        var body = javelin.GetComponent<Rigidbody2D>()!;
        var aim = Vector2.Normalize(new Vector2(x, y));
        var speed = Lancier.ThrowImpulse / body.Mass;
        Assert.Equal(aim.X * speed, body.Velocity.X, 0.5f);
        Assert.Equal(aim.Y * speed, body.Velocity.Y, 0.5f);
        Assert.True(Vector3.Distance(javelin.Transform.Position, w.Weapon.Main.Transform.Position) < 1f);
    }

    /// <summary>
    /// The javelin is one object: a throw while it still flies takes it back to the spear (no second javelin is ever
    /// made), and left alone it goes back by itself after its lifetime.
    /// </summary>
    [Fact]
    public void Javelin_IsOneObject_ThrownAgainFromTheSpear_AndGoesBackByItself()
    {
        var w = new ArmWeaponRig(ArmWeapon.Spear);
        w.WaitUntilReady();
        w.PushAndRelease(0f, 1f);
        var javelin = w.Spear.Montagne!;
        var flown = javelin.GetComponent<DestroyInTime>()!.time;
        w.Step(SpearTuning.Javelin.Lifetime - 1 - flown);
        Assert.True(javelin.ActiveSelf);
        w.Step();
        Assert.False(javelin.ActiveSelf);

        w.WaitUntilReady();
        w.PushAndRelease(0f, 1f);
        w.Spear.Cooldown = 0;
        w.Step(10);
        var flying = javelin.Transform.Position;
        w.PushAndRelease(0f, 1f);

        Assert.True(javelin.ActiveSelf);
        Assert.True(Vector3.Distance(javelin.Transform.Position, w.Weapon.Main.Transform.Position) < Vector3.Distance(flying, w.Weapon.Main.Transform.Position));
        Assert.Single(w.World.Runtime.FindObjectsOfType<arrow>(includeInactive: true), a => a.GameObject.Name.StartsWith("Javelot1", StringComparison.Ordinal));
    }

    /// <summary>A javelin thrown back through its own fighter passes it untouched; thrown at the other, it hurts it.</summary>
    [Theory]
    [InlineData(-1f, false)]
    [InlineData(1f, true)]
    public void Javelin_PassesItsThrower_AndHitsTheOpponent(float x, bool hitsOpponent)
    {
        var w = new ArmWeaponRig(ArmWeapon.Spear);
        w.WaitUntilReady();
        w.PushAndRelease(x, 0f);
        w.Step(40);

        Assert.Equal(1f, w.World.LeftBar.Hp);
        Assert.Equal(hitsOpponent, w.World.RightBar.Hp < 1f);
        w.AssertFinite();
    }

    /// <summary>A scene reload while the javelin flies: no exception, the new round's javelin is put away and the new spear's shoulder loose.</summary>
    [Fact]
    public void SceneReload_WhileTheJavelinFlies_StartsTheNextRoundClean()
    {
        var w = new ArmWeaponRig(ArmWeapon.Spear);
        w.WaitUntilReady();
        w.PushAndRelease(0f, 1f);
        w.Step(5);

        w.World.Runtime.LoadScene(0);
        w.Step();

        var fresh = w.World.Runtime.FindObjectOfType<Lancier>()!;
        Assert.NotSame(w.Spear, fresh);
        Assert.False(fresh.Montagne!.ActiveSelf);
        Assert.False(fresh.AutreBras!.GetComponent<HingeJoint2D>()!.UseLimits);
        Assert.Equal(0, fresh.PowersFired);
    }

    /// <summary>Steady state: the spear ready in the hand, and the javelin in the air, allocate nothing step after step.</summary>
    [Fact]
    public void Steps_AllocateNothing_WhileReadyOrWhileTheJavelinFlies()
    {
        var w = new ArmWeaponRig(ArmWeapon.Spear);
        w.WaitUntilReady();
        w.PushAndRelease(0f, 1f);
        w.WaitUntilReady();
        w.Step(50);
        var meter = AllocationMeter.Start();
        w.Step(50);
        var ready = meter.Bytes;

        w.PushAndRelease(0f, 1f);
        meter = AllocationMeter.Start();
        w.Step(40);
        var flying = meter.Bytes;

        Assert.True(w.Spear.Montagne!.ActiveSelf);
        Assert.Equal(0, ready);
        Assert.Equal(0, flying);
    }

    private static HingeJoint2D Shoulder(FightRun run, string arm) => run.Object(arm).GetComponent<HingeJoint2D>()!;
}
