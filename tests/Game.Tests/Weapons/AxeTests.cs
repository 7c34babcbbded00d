using System.Numerics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

public class AxeTests
{
    /// <summary>
    /// Steps after the release, whether the axe is still out of its layer with the body kept from turning: the power
    /// gives both back on the 120th step (cooldown 150), the first fighter's axe from 18 to 9, the second's from 19 to 12.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 18, true)]
    [InlineData(false, 119, 18, true)]
    [InlineData(false, 120, 9, false)]
    [InlineData(true, 0, 19, true)]
    [InlineData(true, 119, 19, true)]
    [InlineData(true, 120, 12, false)]
    public void Power_TakesTheAxeOffItsLayer_AndKeepsTheBodyFromTurning_Until120StepsLater(bool second, int after, int layer, bool frozen)
    {
        var w = new ArmWeaponRig(ArmWeapon.Axe, second);
        w.WaitUntilReady();
        w.PushAndRelease(1f, 0f);
        w.Step(after);

        Assert.Equal(layer, w.Weapon.Main.Layer);
        Assert.Equal(frozen, (w.Axe.Corps!.Constraints & RigidbodyConstraints2D.FreezeRotation) != 0);
        Assert.Equal(frozen, w.Axe.InPower);
    }

    /// <summary>The fighter rises through the 20 steps of the leap and is driven down through the 39 of the slam.</summary>
    [Fact]
    public void Power_ThrowsTheFighterUp_ThenSlamsItDown()
    {
        var w = new ArmWeaponRig(ArmWeapon.Axe);
        w.WaitUntilReady();
        var chest = w.Axe.Corps!;
        var start = chest.Position.Y;
        w.PushAndRelease(1f, 0f);
        w.Step(Hache.PowerCooldown - Hache.LeapUntil);
        var risen = chest.Position.Y;
        var rising = chest.Velocity.Y;
        w.Step(Hache.LeapUntil - Hache.SlamUntil);

        Assert.True(risen > start + 1f, $"rose only from {start} to {risen}");
        Assert.True(rising > 5f, $"rising at {rising}");
        Assert.True(chest.Velocity.Y < -5f, $"falling at {chest.Velocity.Y}");
        w.AssertFinite();
    }

    /// <summary>
    /// The axe's head meeting something at a given cooldown: only ground ("sol") or bouncy ground ("rebond"), only from
    /// the cooldown of 244 down to 1, and only while the last shock has gone, places the shock at the head with its
    /// sound; never before the power (cooldown 0 or less).
    /// </summary>
    [Theory]
    [InlineData(245, Tags.Ground, false, false)]
    [InlineData(244, Tags.Ground, false, true)]
    [InlineData(150, Tags.Bouncy, false, true)]
    [InlineData(1, Tags.Ground, false, true)]
    [InlineData(0, Tags.Ground, false, false)]
    [InlineData(-40, Tags.Ground, false, false)]
    [InlineData(200, Tags.Wall, false, false)]
    [InlineData(200, Tags.Untagged, false, false)]
    [InlineData(200, Tags.Ground, true, false)]
    public void Landing_PlacesTheShock_OnlyOnGround_WhileTheCooldownAllows_AndTheLastOneIsGone(int cooldown, string tag, bool shockStillOut, bool placed)
    {
        var w = new LandingRig(tag);
        w.Fire();
        w.StepToCooldown(cooldown + 1);
        if (shockStillOut)
        {
            w.Shock.SetActive(true);
        }

        var sounds = w.Arm.World.Runtime.Audio.PlayedCount;
        w.TouchGround();

        Assert.Equal(cooldown, w.Arm.Axe.Cooldown);
        Assert.Equal(placed, w.Arm.Axe.Impact);
        Assert.Equal(placed ? 1 : 0, w.Arm.World.Runtime.Audio.PlayedCount - sounds);
        Assert.Equal(placed || shockStillOut, w.Shock.ActiveSelf);
        if (placed)
        {
            Assert.True(Vector3.Distance(w.Shock.Transform.Position, w.Arm.Weapon.Main.Transform.Position) < 1f);
        }
    }

    /// <summary>One shock per leap: a second touch of the ground in the same leap places nothing, even once the first shock has gone; the next leap places one again.</summary>
    [Fact]
    public void Landing_PlacesOneShockPerLeap()
    {
        var w = new LandingRig(Tags.Ground);
        w.Fire();
        w.StepToCooldown(231);
        w.TouchGround();
        Assert.True(w.Shock.ActiveSelf);

        w.Ground.SetActive(false);
        w.StepToCooldown(181);
        Assert.False(w.Shock.ActiveSelf);
        w.TouchGround();
        Assert.False(w.Shock.ActiveSelf);

        w.Ground.SetActive(false);
        w.Fire();
        w.StepToCooldown(201);
        w.TouchGround();
        Assert.True(w.Shock.ActiveSelf);
    }

    /// <summary>The shock's push throws the other fighter away and leaves the axe's own, standing at its centre, where it was.</summary>
    [Fact]
    public void Shock_PushesOnlyTheOpponent()
    {
        var w = new ArmWeaponRig(ArmWeapon.Axe);
        w.Step();
        var shock = w.Axe.Montagne!;
        var own = w.Rig.Chest.GetComponent<Rigidbody2D>()!;
        var other = w.World.Right.Chest.GetComponent<Rigidbody2D>()!;

        // The opponent brought whole to 2 units from the axe's fighter, the shock between them.
        var carry = new FighterCarry();
        carry.Hold(w.World.Right.Root);
        carry.MoveBy(new Vector2(own.Position.X + 2f - other.Position.X, 0f));
        carry.Release();
        shock.Transform.Position = new Vector3(own.Position.X + 1f, own.Position.Y, 0f);
        w.World.Runtime.Physics.Sync();
        shock.SetActive(true);
        w.Step(3);

        Assert.True(other.Velocity.X > 1f, $"the opponent moves at {other.Velocity.X}");
        Assert.True(MathF.Abs(own.Velocity.X) < 0.5f, $"the axe's own fighter moves at {own.Velocity.X}");
        Assert.True(w.World.RightBar.Hp < 1f);
        Assert.Equal(1f, w.World.LeftBar.Hp);
    }

    /// <summary>
    /// Switched off mid-leap (the fighter gone, the round over): layer and turning come back at once, and switched on
    /// again the axe does not resume the leap, nor give the layer back a second time.
    /// </summary>
    [Fact]
    public void SwitchedOffMidLeap_GivesLayerAndTurningBack_AndDoesNotResume()
    {
        var w = new ArmWeaponRig(ArmWeapon.Axe);
        w.WaitUntilReady();
        w.PushAndRelease(1f, 0f);
        w.Step(5);

        w.Weapon.Main.SetActive(false);

        Assert.Equal(Layers.LeftWeapon, w.Weapon.Main.Layer);
        Assert.Equal(RigidbodyConstraints2D.None, w.Axe.Corps!.Constraints);
        Assert.False(w.Axe.InPower);

        w.Weapon.Main.SetActive(true);
        w.Step(200);
        Assert.Equal(Layers.LeftWeapon, w.Weapon.Main.Layer);
        Assert.Equal(RigidbodyConstraints2D.None, w.Axe.Corps.Constraints);
        w.AssertFinite();
    }

    /// <summary>
    /// The fighter carried whole mid-leap (a portal): its colliders go and come back, the power runs to its end and gives
    /// everything back, and nothing ends up out of bounds.
    /// </summary>
    [Fact]
    public void CarriedMidLeap_ThePowerEndsCleanly()
    {
        var w = new ArmWeaponRig(ArmWeapon.Axe);
        w.WaitUntilReady();
        w.PushAndRelease(1f, 0f);
        w.Step(8);
        var carry = new FighterCarry();
        carry.Hold(w.Rig.Root);
        for (var i = 0; i < 8; i++)
        {
            carry.MoveBy(new Vector2(0.5f, 0f));
            w.Step();
        }

        carry.Release();
        w.Step(Hache.PowerCooldown);

        Assert.False(w.Axe.InPower);
        Assert.Equal(Layers.LeftWeapon, w.Weapon.Main.Layer);
        Assert.Equal(RigidbodyConstraints2D.None, w.Axe.Corps!.Constraints);
        Assert.All(w.Rig.Root.GetComponentsInChildren<Collider2D>(), c => Assert.True(c.Enabled, c.GameObject.Name));
        w.AssertFinite();
    }

    /// <summary>A scene reload mid-leap: no exception, and the next round's axe and body start as built, the shock put away.</summary>
    [Fact]
    public void SceneReload_MidLeap_StartsTheNextRoundClean()
    {
        var w = new ArmWeaponRig(ArmWeapon.Axe);
        w.WaitUntilReady();
        w.PushAndRelease(1f, 0f);
        w.Step(10);

        w.World.Runtime.LoadScene(0);
        w.Step();

        var fresh = w.World.Runtime.FindObjectOfType<Hache>()!;
        Assert.NotSame(w.Axe, fresh);
        Assert.False(fresh.InPower);
        Assert.False(fresh.Montagne!.ActiveSelf);
        Assert.Equal(Layers.LeftWeapon, fresh.GameObject.Layer);
        Assert.Equal(RigidbodyConstraints2D.None, fresh.Corps!.Constraints);
    }

    /// <summary>Steady state: the axe ready in the hand, and its fighter in the leap and the slam, allocate nothing step after step.</summary>
    [Fact]
    public void Steps_AllocateNothing_WhileReadyOrInThePower()
    {
        var w = new ArmWeaponRig(ArmWeapon.Axe);
        w.WaitUntilReady();
        w.PushAndRelease(1f, 0f);
        w.WaitUntilReady();
        w.Step(50);
        var meter = AllocationMeter.Start();
        w.Step(50);
        var ready = meter.Bytes;

        w.PushAndRelease(1f, 0f);
        meter = AllocationMeter.Start();
        w.Step(60);
        var power = meter.Bytes;

        Assert.Equal(0, ready);
        Assert.Equal(0, power);
    }

    /// <summary>The axe rig with a block of ground (switched off) to put under the axe's head at a chosen step.</summary>
    private sealed class LandingRig
    {
        public LandingRig(string tag)
        {
            GameObject ground = null!;
            Arm = new ArmWeaponRig(ArmWeapon.Axe, build: (_, scene) =>
            {
                ground = scene.CreateObject("Sol test");
                ground.Tag = tag;
                ground.Layer = Layers.Ground;
                ground.Transform.Position = new Vector3(0f, -40f, 0f);
                ground.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(2.5f, 2.5f));
                ground.SetActive(false);
            });
            Ground = ground;
        }

        public ArmWeaponRig Arm { get; }

        public GameObject Ground { get; }

        public GameObject Shock => Arm.Axe.Montagne!;

        public void Fire()
        {
            Arm.WaitUntilReady();
            Arm.PushAndRelease(1f, 0f);
            Assert.Equal(Hache.PowerCooldown, Arm.Axe.Cooldown);
        }

        public void StepToCooldown(int cooldown)
        {
            while (Arm.Axe.Cooldown > cooldown)
            {
                Arm.Step();
            }
        }

        /// <summary>Ground appears round the axe's head, and one step runs, in which the head's trigger meets it.</summary>
        public void TouchGround()
        {
            Ground.Transform.Position = Arm.Weapon.Main.Transform.Position;
            Ground.SetActive(true);
            Arm.Step();
        }
    }
}
