using System.Numerics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

public class BoomerangTests
{
    /// <summary>
    /// A release throws only from the hand and only after the warm-up; a finger resting at the stick's centre keeps it
    /// armed without throwing. A throw lets go of the hinge, plays the whoosh once and makes the boomerang hit harder.
    /// </summary>
    [Theory]
    [InlineData(90, false, false)]
    [InlineData(101, false, true)]
    [InlineData(101, true, false)]
    public void Release_ThrowsFromTheHand_OnlyAfterTheWarmUp(int firstStep, bool fingerStays, bool throws)
    {
        var b = new BoomRig(second: false);
        b.World.Step(firstStep - 1);
        var sounds = b.World.Runtime.Audio.PlayedCount;

        b.Push(1f, 0f);
        b.World.Step();
        b.Push(0f, 0f, finger: fingerStays);
        b.World.Step();

        Assert.Equal(!throws, b.Weapon.IsHeld);
        Assert.Equal(!throws, b.Weapon.BoomGrab!.Enabled);
        Assert.Equal(throws ? 1 : 0, b.Weapon.PowersFired);
        Assert.Equal(throws ? 1 : 0, b.World.Runtime.Audio.PlayedCount - sounds);
        Assert.Equal(fingerStays, b.Weapon.PowerhitReady);
        var hits = b.Weapon.BoomStat!;
        Assert.Equal(throws ? Boomerang.ThrownDamage : BoomerangTuning.Hits.Damage, hits.DAMAGE);
        Assert.Equal(throws ? Boomerang.ThrownChocpowerWeapon : BoomerangTuning.Hits.Weapon, hits.chocpowerWeapon);
    }

    /// <summary>
    /// Thrown up with nothing in the way, it leaves the hand, turns and comes back, and is caught more than 20 steps
    /// after the throw within 5 units of the hand: the hinge is on again with the grip on the hand and its limits
    /// around the holding angle it was built with, the catch heard, and it can be thrown again. Pushes while it flies
    /// arm and throw nothing.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Thrown_ComesBackAndIsCaughtNearTheHand_ThenThrowsAgain(bool second)
    {
        var b = new BoomRig(second);
        var held = b.HeldAngle();
        b.WaitForWarmUp();
        b.PushAndRelease(0f, 1f);
        Assert.False(b.Weapon.IsHeld);

        var farthest = 0f;
        var steps = 1;
        while (!b.Weapon.IsHeld && steps < 200)
        {
            farthest = MathF.Max(farthest, b.Weapon.Distance);
            var distanceBefore = b.Weapon.Distance;
            var sounds = b.World.Runtime.Audio.PlayedCount;
            if (steps % 12 == 0)
            {
                b.PushAndRelease(1f, 0f);
                steps += 2;
                Assert.True(b.Weapon.IsHeld || b.World.Runtime.Audio.PlayedCount == sounds, "a release in flight throws nothing");
            }
            else
            {
                b.World.Step();
                steps++;
            }

            if (b.Weapon.IsHeld)
            {
                Assert.True(distanceBefore < Boomerang.CatchDistance + 1.5f, $"caught {distanceBefore} away");
                Assert.True(b.GripToHand() < 0.1f, $"grip {b.GripToHand()} from the hand");

                // The hinge is made again around the holding angle: its own angle counts from there, as when built.
                Assert.Equal(held, b.HeldAngle() - b.Weapon.BoomGrab!.JointAngle, 1f);
            }
        }

        Assert.True(b.Weapon.IsHeld, "never caught");
        Assert.InRange(steps, Boomerang.CatchAfter + 1, BoomerangTuning.RecallSteps - 1);
        Assert.True(farthest > Boomerang.CatchDistance + 3f, $"turned back {farthest} out");
        Assert.Equal(1, b.Weapon.PowersFired);
        Assert.Equal(1, b.Weapon.Catches);
        Assert.Equal(0, b.Weapon.Recalls);
        Assert.Equal(Boomerang.HeldDamage, b.Weapon.BoomStat!.DAMAGE);
        Assert.Equal(Boomerang.HeldChocpowerWeapon, b.Weapon.BoomStat.chocpowerWeapon);
        Assert.Contains(b.World.Runtime.Audio.Pending, played => played.Clip == b.Weapon.PowerCatch);

        b.World.Step(5);
        Assert.True(b.GripToHand() < 0.1f, $"grip {b.GripToHand()} from the hand");

        b.PushAndRelease(0f, 1f);
        Assert.Equal(2, b.Weapon.PowersFired);
        AssertFinite(b);
    }

    /// <summary>
    /// A thrown boomerang that strikes a part of the other fighter or a weapon goes through fighters for 18 steps (both
    /// its colliders on the layer that meets only the ground), with its flash at the hit, then takes its own layer back;
    /// the return kick comes 78 steps after a body hit, 38 after a weapon hit. The struck piece is a slab over the
    /// thrower, taken away once hit so that nothing is struck twice.
    /// </summary>
    [Theory]
    [InlineData(false, false, 9, Boomerang.KickAfterBodyHit)]
    [InlineData(true, false, 12, Boomerang.KickAfterBodyHit)]
    [InlineData(false, true, 9, Boomerang.KickAfterWeaponHit)]
    [InlineData(true, true, 12, Boomerang.KickAfterWeaponHit)]
    public void Hit_MakesItPassThroughFightersFor18Steps_ThenItsLayerComesBack(bool second, bool weapon, int ownLayer, int kick)
    {
        var b = new BoomRig(second);
        var hand = b.Rig.Hand.Transform.Position;
        var (layer, tag) = weapon ? (b.OpponentWeaponLayer, Tags.Weapon) : (b.OpponentBodyLayer, Tags.Limb);
        var slab = b.AddWall(new Vector2(hand.X, hand.Y + 3f), new Vector2(3f, 0.3f), layer, tag);
        b.WaitForWarmUp();
        b.PushAndRelease(0f, 1f);
        for (var i = 0; i < 60 && b.Weapon.TimeRepear == 0; i++)
        {
            b.World.Step();
        }

        b.World.Runtime.Destroy(slab);
        Assert.Equal(Boomerang.PassThroughSteps, b.Weapon.TimeRepear);
        Assert.Equal(ownLayer, b.Weapon.InitialLayer);
        Assert.Equal(kick, b.Weapon.timeRecoverBoomerang);
        Assert.True(b.Weapon.explosion!.ActiveSelf);
        var log = b.ReturnLines();

        b.World.Step(Boomerang.PassThroughSteps - Boomerang.LayersBackAt - 1);
        Assert.Equal(Layers.Intangible, b.Weapon.GameObject.Layer);
        Assert.Equal(Layers.Intangible, b.Weapon.AutreBoomerang!.Layer);
        b.World.Step();
        Assert.Equal(ownLayer, b.Weapon.GameObject.Layer);
        Assert.Equal(ownLayer, b.Weapon.AutreBoomerang.Layer);

        b.World.Step(kick - Boomerang.KickAt - (Boomerang.PassThroughSteps - Boomerang.LayersBackAt) - 1);
        Assert.Equal(log, b.ReturnLines());
        b.World.Step();
        Assert.Equal(log + 1, b.ReturnLines());
        AssertFinite(b);
    }

    /// <summary>Switched off while it passes through fighters (the fighter is gone), it takes its own layer back at once.</summary>
    [Fact]
    public void SwitchedOff_WhilePassingThrough_TakesItsLayerBack()
    {
        var b = new BoomRig(second: false);
        b.WaitForWarmUp();
        b.PushAndRelease(1f, 0f);
        for (var i = 0; i < 60 && b.Weapon.TimeRepear == 0; i++)
        {
            b.World.Step();
        }

        Assert.Equal(Layers.Intangible, b.Weapon.GameObject.Layer);
        b.Weapon.GameObject.SetActive(false);

        Assert.Equal(Layers.LeftWeapon, b.Weapon.GameObject.Layer);
        Assert.Equal(Layers.LeftWeapon, b.Weapon.AutreBoomerang!.Layer);
    }

    /// <summary>
    /// Thrown back through its own fighter, it touches nothing: no layer switch, no health taken from either bar, and
    /// it comes home as usual.
    /// </summary>
    [Fact]
    public void ThrownThroughItsThrower_TouchesNothingAndComesHome()
    {
        var b = new BoomRig(second: false);
        b.WaitForWarmUp();

        b.PushAndRelease(-1f, -0.3f);
        var passed = false;
        for (var i = 0; i < 120 && !b.Weapon.IsHeld; i++)
        {
            b.World.Step();
            passed |= b.Weapon.Transform.Position.X < b.World.Left.Chest.Transform.Position.X - 1f;
            Assert.Equal(0, b.Weapon.TimeRepear);
        }

        Assert.True(passed, "it never went past its thrower");
        Assert.True(b.Weapon.IsHeld);
        Assert.Equal(1f, b.World.LeftBar.Hp);
        Assert.Equal(1f, b.World.RightBar.Hp);
    }

    /// <summary>
    /// Stuck: a slab slid between the flying boomerang and the hand holds it out of reach, pulled against it. It is not
    /// left there: 150 steps after the throw it is back in the hand, hinged, ready to throw.
    /// </summary>
    [Fact]
    public void StuckBehindAWall_IsBroughtBackIntoTheHand()
    {
        var b = new BoomRig(second: false);
        b.WaitForWarmUp();
        b.PushAndRelease(0f, 1f);
        while (b.Weapon.Distance < Boomerang.CatchDistance + 3f)
        {
            b.World.Step();
        }

        var hand = b.World.Left.Hand.Transform.Position;
        b.AddWall(new Vector2(hand.X, hand.Y + Boomerang.CatchDistance + 0.5f), new Vector2(30f, 0.5f), Layers.Ground, Tags.Ground);
        var thrown = b.Weapon.timeToRetakeBoomerang;
        b.World.Step(BoomerangTuning.RecallSteps - thrown - 1);

        Assert.False(b.Weapon.IsHeld);
        Assert.True(b.Weapon.Distance > Boomerang.CatchDistance, $"{b.Weapon.Distance}");
        b.World.Step();
        Assert.True(b.Weapon.IsHeld);
        Assert.Equal(1, b.Weapon.Recalls);

        b.World.Step(3);
        Assert.True(b.GripToHand() < 0.1f);
        b.PushAndRelease(1f, 0f);
        Assert.Equal(2, b.Weapon.PowersFired);
    }

    /// <summary>
    /// A return kick far from the hand is many times the speed limit; the limit holds after it too, so the boomerang
    /// never covers more than the limit's distance in one step (it would jump through a fighter).
    /// </summary>
    [Fact]
    public void ReturnKick_NeverTakesItPastTheSpeedLimit()
    {
        var b = new BoomRig(second: false);
        b.WaitForWarmUp();
        b.PushAndRelease(0f, 1f);
        var last = 0f;
        while (b.Weapon.Distance >= last)
        {
            last = b.Weapon.Distance;
            b.World.Step();
        }

        b.Weapon.timeRecoverBoomerang = Boomerang.KickAt + 1;
        var before = b.Weapon.rb!.WorldCenterOfMass;
        b.World.Step();

        var moved = Vector2.Distance(before, b.Weapon.rb.WorldCenterOfMass);
        Assert.True(moved <= Boomerang.SpeedLimit * b.World.Runtime.Time.FixedDeltaTime * 1.1f, $"moved {moved} in one step");
    }

    /// <summary>The mark is in the side's ready colour while the boomerang is in the hand and white while it flies.</summary>
    [Theory]
    [InlineData(false, 0f, 1f, 1f)]
    [InlineData(true, 1f, 1f, 0f)]
    public void Mark_IsReadyInTheHand_AndWhiteInFlight(bool second, float r, float g, float bl)
    {
        var b = new BoomRig(second);
        var mark = b.Weapon.symboleUlt!;
        b.World.Step();
        Assert.Equal((r, g, bl), (mark.Color.r, mark.Color.g, mark.Color.b));

        b.WaitForWarmUp();
        b.PushAndRelease(0f, 1f);
        Assert.Equal(WeaponIndicator.SpentWhite, mark.Color);
    }

    /// <summary>A computer-steered side throws when its controller's direction drops to exactly zero after a push.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Computer_ThrowsWhenItsDirectionDropsToZero(bool second)
    {
        var b = new BoomRig(second);
        var controller = b.Rig.Controller;
        controller.AI = true;
        controller.Enabled = false;
        b.WaitForWarmUp();

        controller.direction = new Vector2(second ? -1f : 1f, 0f);
        b.World.Step();
        Assert.True(b.Weapon.IsHeld);
        controller.direction = Vector2.Zero;
        b.World.Step();

        Assert.False(b.Weapon.IsHeld);
        Assert.Equal(1, b.Weapon.PowersFired);
    }

    /// <summary>A scene reload while the boomerang flies: no exception, and the new round's boomerang is in the hand on its own layer.</summary>
    [Fact]
    public void SceneReload_MidFlight_StartsTheNextRoundWithTheBoomerangInTheHand()
    {
        var b = new BoomRig(second: false);
        b.WaitForWarmUp();
        b.PushAndRelease(1f, 0f);
        for (var i = 0; i < 60 && b.Weapon.TimeRepear == 0; i++)
        {
            b.World.Step();
        }

        b.World.Runtime.LoadScene(0);
        b.World.Step(3);

        var fresh = b.World.Runtime.FindObjectOfType<Boomerang>()!;
        Assert.NotSame(b.Weapon, fresh);
        Assert.True(fresh.IsHeld);
        Assert.Equal(Layers.LeftWeapon, fresh.GameObject.Layer);
        Assert.Equal(Layers.LeftWeapon, fresh.AutreBoomerang!.Layer);
        Assert.False(fresh.explosion!.ActiveSelf);
        Assert.True(Vector3.Distance(fresh.Transform.Position, b.World.Left.Hand.Transform.Position) < 0.1f);
    }

    /// <summary>Steady state: in the hand, and in flight, the steps allocate nothing.</summary>
    [Fact]
    public void Steps_AllocateNothing_HeldOrFlying()
    {
        var b = new BoomRig(second: false);
        b.WaitForWarmUp();
        b.PushAndRelease(0f, 1f);
        while (!b.Weapon.IsHeld)
        {
            b.World.Step();
        }

        b.World.Step(20);
        var meter = AllocationMeter.Start();
        b.World.Step(40);
        var held = meter.Bytes;

        b.PushAndRelease(0f, 1f);
        meter = AllocationMeter.Start();
        b.World.Step(15);
        var flying = meter.Bytes;

        Assert.False(b.Weapon.IsHeld);
        Assert.Equal(0, held);
        Assert.Equal(0, flying);
    }

    private static void AssertFinite(BoomRig b)
    {
        var p = b.Weapon.Transform.Position;
        var v = b.Weapon.rb!.Velocity;
        Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y) && float.IsFinite(v.X) && float.IsFinite(v.Y));
    }

    /// <summary>The kit's two fighters, one holding a boomerang built by the content, steered through its side's stick.</summary>
    private sealed class BoomRig
    {
        public BoomRig(bool second)
        {
            Boomerang weapon = null!;
            Second = second;
            World = new KitWorld((w, scene) =>
            {
                var rig = BoomerangBuilder.Build(scene, w.Rig(second), Sticks(scene), w.TargetsOf(second));
                foreach (var obj in rig.Objects)
                {
                    obj.SetActive(true);
                }

                weapon = rig.Main.GetComponent<Boomerang>()!;
            });
            Weapon = weapon;
            Rig = World.Rig(second);
            World.Right.Controller.AI = false;
            World.Manager.Volume = 1f;
            Stick = second ? World.Runtime.FindObjectOfType<RightJoystick>()! : World.Runtime.FindObjectOfType<LeftJoystick>()!;
        }

        public KitWorld World { get; }

        public Boomerang Weapon { get; }

        public WobbleDuel.Content.Fighters.FighterRig Rig { get; }

        public bool Second { get; }

        public int OpponentWeaponLayer => Second ? Layers.LeftWeapon : Layers.RightWeapon;

        public int OpponentBodyLayer => Second ? Layers.LeftBody : Layers.RightBody;

        private VirtualJoystick Stick { get; }

        public void WaitForWarmUp()
        {
            while (Weapon.timeFirsAtt < WeaponAim.WarmUpSteps)
            {
                World.Step();
            }
        }

        public void Push(float x, float y, bool finger = true)
        {
            Stick.inputVector = new Vector3(x * 0.25f, y * 0.25f, 0f);
            Stick.IsTouching = finger;
        }

        /// <summary>One step pushed along (x, y), then one step let go: the release fires on the second.</summary>
        public void PushAndRelease(float x, float y)
        {
            Push(x, y);
            World.Step();
            Push(0f, 0f, finger: false);
            World.Step();
        }

        /// <summary>Distance from the boomerang's grip to the hand.</summary>
        public float GripToHand() => Vector3.Distance(Weapon.Transform.Position, Rig.Hand.Transform.Position);

        /// <summary>The boomerang's angle relative to the hand, degrees.</summary>
        public float HeldAngle() => WobbleDuel.Engine.Mathematics.GameMath.DeltaAngle(Rig.Hand.Transform.Angle, Weapon.Transform.Angle);

        public int ReturnLines() => World.Runtime.Services.Log.GetRecentLines().Count(l => l == Boomerang.ReturnLine);

        /// <summary>A fixed box added to the running scene on <paramref name="layer"/>, tagged <paramref name="tag"/>.</summary>
        public GameObject AddWall(Vector2 at, Vector2 size, int layer, string tag)
        {
            var wall = World.Runtime.ActiveScene.CreateObject("Wall " + tag);
            wall.Tag = tag;
            wall.Layer = layer;
            wall.Transform.Position = new Vector3(at, 0f);
            wall.AddComponent<BoxCollider2D>(c => c.Size = size);
            return wall;
        }

        private static WobbleDuel.Content.Controls.JoystickSet Sticks(Scene scene) =>
            new(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
    }
}
