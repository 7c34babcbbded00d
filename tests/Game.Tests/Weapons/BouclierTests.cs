using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Weapons;

public class BouclierTests
{
    private const RigidbodyConstraints2D Rotation = RigidbodyConstraints2D.FreezeRotation;

    private static HeldWeaponRig<Bouclier> NewRig() => new(BouclierBuilder.Build, b => b.Cooldown <= 0 && b.timeFirsAtt >= WeaponAim.WarmUpSteps);

    /// <summary>The shield's body and the arm, forearm and torso its charge holds.</summary>
    private static Rigidbody2D[] Held(HeldWeaponRig<Bouclier> r) =>
        [r.Weapon.rb!, r.Body(r.Rig.WeaponUpperArm), r.Body(r.Rig.Hand), r.Body(r.Rig.Chest)];

    /// <summary>
    /// After a release: grown 1.6 times with a drag of 10000 from the release until cooldown 121 (80 steps), the four
    /// rotations held for the 50 steps of the charge (cooldown 200 to 151), the star grey until the cooldown has run out.
    /// </summary>
    [Theory]
    [InlineData(0, 200, true, true, false)]
    [InlineData(49, 151, true, true, false)]
    [InlineData(50, 150, true, false, false)]
    [InlineData(79, 121, true, false, false)]
    [InlineData(80, 120, false, false, false)]
    [InlineData(199, 1, false, false, false)]
    [InlineData(200, 0, false, false, true)]
    public void Power_GrowsFor80Steps_HoldsFor50_AndCools200(int stepsAfter, int cooldown, bool grown, bool held, bool ready)
    {
        var r = NewRig();
        var scale = r.Weapon.Transform.LocalScale;
        var drag = r.Weapon.rb!.LinearDrag;
        r.WaitUntilReady();
        r.PushAndRelease(1f, 0f);
        r.Step(stepsAfter);

        var shield = r.Weapon;
        Assert.Equal(1, shield.PowersFired);
        Assert.Equal(cooldown, shield.Cooldown);
        Assert.Equal(grown, shield.Grown);
        Assert.Equal(grown ? scale * Bouclier.GrowFactor : scale, shield.Transform.LocalScale);
        Assert.Equal(grown ? Bouclier.ChargeDrag : drag, shield.rb.LinearDrag);
        Assert.All(Held(r), b => Assert.Equal(held ? Rotation : RigidbodyConstraints2D.None, b.Constraints));
        Assert.Equal(ready ? WeaponAim.ReadyBlue : WeaponIndicator.SpentGrey, shield.ImageIsReady!.Color);
    }

    /// <summary>
    /// The charge drives the shield along the last push, with the shield, arm and forearm keeping their angles (the
    /// torso is held too, but its balance still stands it up).
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(-0.6f, 0.8f)]
    public void Charge_DrivesTheShieldAlongTheLastPush_WithTheBodyHeldUpright(float x, float y)
    {
        var r = NewRig();
        r.WaitUntilReady();
        r.PushAndRelease(x, y);
        var shield = r.Weapon.rb!;
        var start = shield.Position;
        var angles = Held(r)[..3].Select(b => b.Rotation).ToArray();

        r.Step(Bouclier.PowerCooldown - Bouclier.ChargeFrom);

        var moved = shield.Position - start;
        var aim = Vector2.Normalize(new Vector2(x, y));
        Assert.True(Vector2.Dot(moved, aim) > 2.5f, $"moved {moved}");
        Assert.True(MathF.Abs((moved.X * aim.Y) - (moved.Y * aim.X)) < Vector2.Dot(moved, aim) / 3f, $"moved {moved} off the aim");
        Assert.Equal(angles, Held(r)[..3].Select(b => b.Rotation), (a, b) => MathF.Abs(a - b) < 0.01f);
    }

    /// <summary>
    /// The shield lets go only of what it held itself: a torso frozen in place meanwhile (a run's end) or whose rotation
    /// another component already held (a carry) keeps that freeze when the charge is over.
    /// </summary>
    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezeAll, false)]
    [InlineData(RigidbodyConstraints2D.FreezeAll, true)]
    [InlineData(RigidbodyConstraints2D.FreezeRotation, true)]
    public void LetGo_LeavesAnotherComponentsFreezeAlone(RigidbodyConstraints2D other, bool beforeTheRelease)
    {
        var r = NewRig();
        var chest = r.Body(r.Rig.Chest);
        r.WaitUntilReady();
        r.Push(1f, 0f);
        if (beforeTheRelease)
        {
            chest.Constraints = other;
        }

        r.Release();
        r.Step(10);
        if (!beforeTheRelease)
        {
            chest.Constraints = other;
        }

        r.Step(Bouclier.PowerCooldown);

        Assert.Equal(other, chest.Constraints);
        Assert.All(Held(r).Where(b => b != chest), b => Assert.Equal(RigidbodyConstraints2D.None, b.Constraints));
    }

    /// <summary>
    /// In the real fight, the start delay holds both torsos frozen: a shield in hand does not free its fighter early
    /// (its locks are let go only after a charge of its own).
    /// </summary>
    [Fact]
    public void StartDelay_KeepsTheShieldFightersTorsoFrozen()
    {
        var run = FightRun.Start(new MatchSetup { Arena = 0, LeftWeapon = "shield", RightWeapon = "shield" });
        run.Step(5);

        Assert.True(run.Begin.count > 1);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, run.Body(ObjectNames.FirstBody).Constraints);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, run.Body(ObjectNames.SecondBody).Constraints);
        run.SkipStartDelay();
        Assert.Equal(RigidbodyConstraints2D.None, run.Body(ObjectNames.FirstBody).Constraints);
    }

    /// <summary>
    /// Cut short mid-charge (the shield put away, the scene reloaded for the next round), the shield in play is back to
    /// its size and drag and nothing of the fighter stays held.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void CutShortMidCharge_ShrinksTheShield_AndHoldsNothing(bool reload)
    {
        var r = NewRig();
        var scale = r.Weapon.Transform.LocalScale;
        var drag = r.Weapon.rb!.LinearDrag;
        r.WaitUntilReady();
        r.PushAndRelease(1f, 0f);
        r.Step(10);
        var old = r.Weapon;
        Assert.True(old.Holding && old.Grown);

        if (reload)
        {
            r.Reload();
        }
        else
        {
            old.GameObject.SetActive(false);
            old.GameObject.SetActive(true);
        }

        r.Step(5);
        var shield = r.Weapon;
        Assert.Equal(reload, !ReferenceEquals(old, shield));
        Assert.False(shield.Holding || shield.Grown);
        Assert.Equal(scale, shield.Transform.LocalScale);
        Assert.Equal(drag, shield.rb!.LinearDrag);
        Assert.All(Held(r), b => Assert.Equal(RigidbodyConstraints2D.None, b.Constraints));
    }

    /// <summary>
    /// A portal carries the charging fighter away: the shield goes along in its hand, the charge goes on from there, and
    /// when it is over the shield is back to its size and nothing is held.
    /// </summary>
    [Fact]
    public void CarriedByAPortalMidCharge_TheShieldGoesAlong_AndEverythingIsLetGo()
    {
        Bouclier shield = null!;
        var r = new PortalRig(second: true, build: (w, scene) =>
        {
            var sticks = new JoystickSet(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
            shield = BouclierBuilder.Build(scene, w.Left, sticks, w.TargetsOf(false)).Main.GetComponent<Bouclier>()!;
        });
        var fighter = r.World.Left;
        var stick = r.World.Runtime.FindObjectOfType<LeftJoystick>()!;
        while (shield.timeFirsAtt <= WeaponAim.WarmUpSteps)
        {
            r.Step();
        }

        stick.inputVector = new Vector3(VirtualJoystick.MaxInput, 0f, 0f);
        stick.IsTouching = true;
        r.Step();
        stick.inputVector = Vector3.Zero;
        stick.IsTouching = false;
        r.Step();
        var chest = PortalRig.Chest(fighter);
        PortalRig.Open(r.Object2, chest + new Vector2(1.5f, 0f));
        PortalRig.Open(r.Object1, chest + new Vector2(0f, 9f));
        var carried = false;
        for (var i = 0; i < Bouclier.PowerCooldown; i++)
        {
            r.Step();
            carried |= PortalRig.Chest(fighter).Y > chest.Y + 6f;
            Assert.True(Vector2.Distance(shield.rb!.Position, fighter.Hand.GetComponent<Rigidbody2D>()!.Position) < 1f, $"the shield left the hand on step {i}");
        }

        Assert.True(carried);
        Assert.False(shield.Holding || shield.Grown);
        r.AssertAllFinite();
        Assert.All(new[] { fighter.WeaponUpperArm, fighter.Hand, fighter.Chest, shield.GameObject }, p =>
            Assert.Equal(RigidbodyConstraints2D.None, p.GetComponent<Rigidbody2D>()!.Constraints));
        Assert.All(PortalRig.Colliders(fighter), c => Assert.True(c.Enabled));
    }

    /// <summary>Steady state, after a first charge: the shield ready in the hand, and mid-charge, allocates nothing.</summary>
    [Fact]
    public void Steps_AllocateNothing_WhileReadyOrCharging()
    {
        var r = NewRig();

        // The pushes carry the fighter across; with the other one about, a hit's contact report would be counted too.
        r.World.Right.Root.SetActive(false);
        r.WaitUntilReady();
        r.PushAndRelease(1f, 0f);
        r.WaitUntilReady();
        r.StepPlayingSounds(50);
        var meter = AllocationMeter.Start();
        r.StepPlayingSounds(50);
        var ready = meter.Bytes;

        r.PushAndRelease(1f, 0f);
        r.Step();
        meter = AllocationMeter.Start();
        r.StepPlayingSounds(30);
        var charging = meter.Bytes;

        Assert.True(r.Weapon.Holding);
        Assert.Equal(0, ready);
        Assert.Equal(0, charging);
    }
}
