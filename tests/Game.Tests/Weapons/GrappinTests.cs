using System.Numerics;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

public class GrappinTests
{
    /// <summary>What a head launched straight up at a block does on its first contact with it.</summary>
    public enum Outcome
    {
        Sticks,
        ComesHome,
        FliesOn,
    }

    /// <summary>Rows: the thrower's side, the block's tag and layer → what the head does. A body layer sticks whatever the tag; "Untagged" sends it home, also after sticking to an untagged body part.</summary>
    public static TheoryData<bool, string, int, Outcome> Contacts => new()
    {
        { false, Tags.Wall, Layers.Ground, Outcome.Sticks },
        { false, Tags.Bouncy, Layers.Ground, Outcome.Sticks },
        { false, Tags.Ground, Layers.Ground, Outcome.Sticks },
        { false, Tags.Blue, Layers.Ground, Outcome.Sticks },
        { true, Tags.Red, Layers.Ground, Outcome.Sticks },
        { false, Tags.Weapon, Layers.RightWeapon, Outcome.Sticks },
        { false, Tags.Limb, Layers.RightBody, Outcome.Sticks },
        { true, Tags.Head, Layers.LeftBody, Outcome.Sticks },
        { false, Tags.Untagged, Layers.Ground, Outcome.ComesHome },
        { false, Tags.Untagged, Layers.RightBody, Outcome.ComesHome },
        { false, Tags.Erasable, Layers.Ground, Outcome.FliesOn },
        { true, Tags.Head, Layers.LeftLoose, Outcome.FliesOn },
    };

    [Theory]
    [InlineData(3.4f, 300)]
    [InlineData(3.5f, 400)]
    [InlineData(2.5f, 200)]
    [InlineData(1.5f, 200)]
    [InlineData(0.4f, 0)]
    public void PullSteps_AreAHundredPerUnit_RoundedHalvesToEven(float distance, int steps) =>
        Assert.Equal(steps, grappin.PullSteps(distance));

    /// <summary>
    /// No launch before the warm-up is over; after it a release launches the head: the mounted head vanishes and goes
    /// soft, the flying one shows, is solid and free, the line shows, and the launch sound plays once.
    /// </summary>
    [Fact]
    public void Release_LaunchesTheHeadOnlyAfterTheWarmUp_SwitchingTheTwoHeads()
    {
        var h = new HookRig(second: false);
        h.World.Step(WeaponAim.WarmUpSteps - 2);
        h.PushAndRelease(0f, 1f);
        Assert.True(h.Hook.isGrab);
        Assert.Equal(0, h.Hook.PowersFired);

        var sounds = h.World.Runtime.Audio.Pending.Count;
        h.PushAndRelease(0f, 1f);

        Assert.Equal(1, h.Hook.PowersFired);
        AssertOut(h);
        Assert.Equal(grappin.FlyingDrag, h.Hook.rb!.LinearDrag);
        Assert.Equal(grappin.FlightSteps - 1, h.Hook.timeGrab);
        Assert.Single(h.World.Runtime.Audio.Pending.Skip(sounds), played => played.Clip == h.Hook.PowerAbility);
    }

    /// <summary>
    /// A head that meets nothing is out for 59 steps counting the launch's, then everything is switched back: the
    /// mounted head shown and solid, the flying one hidden, soft and frozen, the line gone; the reel sounds. The very
    /// next release launches again: there is no cooldown. The ready mark is lit (cyan, yellow for the second side)
    /// exactly while a release would launch at once: home after the warm-up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HeadThatMeetsNothing_ComesHomeOnItsFiftyNinthStep_AndCanBeLaunchedAgainAtOnce(bool second)
    {
        var h = new HookRig(second);
        var ready = second ? WeaponAim.ReadyYellow : WeaponAim.ReadyBlue;
        var mark = h.Hook.symboleUlt!;
        h.World.Step(WeaponAim.WarmUpSteps);
        Assert.Equal(WeaponIndicator.SpentGrey, mark.Color);
        h.World.Step();
        Assert.Equal(ready, mark.Color);
        h.PushAndRelease(0f, 1f);
        Assert.Equal(WeaponIndicator.SpentGrey, mark.Color);

        h.World.Step(grappin.FlightSteps - 3);
        AssertOut(h);
        var sounds = h.World.Runtime.Audio.Pending.Count;
        h.World.Step();

        AssertHome(h);
        Assert.Equal(ready, mark.Color);
        Assert.Single(h.World.Runtime.Audio.Pending.Skip(sounds), played => played.Clip == h.Hook.ReelSound);
        h.PushAndRelease(0f, 1f);
        Assert.Equal(2, h.Hook.PowersFired);
        AssertOut(h);
    }

    [Theory]
    [MemberData(nameof(Contacts))]
    public void FirstContact_StuckHomeOrFlyingOn_ByWhatTheHeadTouched(bool second, string tag, int layer, Outcome outcome)
    {
        var h = new HookRig(second, (tag, layer));
        h.WaitWarm();
        h.PushAndRelease(0f, 1f);

        var seen = Outcome.FliesOn;
        for (var i = 0; i < 25 && seen == Outcome.FliesOn; i++)
        {
            h.World.Step();
            if (h.Hook.isGrab)
            {
                seen = Outcome.ComesHome;
            }
            else if (h.Hook.rb!.LinearDrag == grappin.StuckDrag)
            {
                seen = Outcome.Sticks;
            }
        }

        Assert.Equal(outcome, seen);
        if (outcome == Outcome.Sticks)
        {
            Assert.Equal(grappin.PullSteps(h.Hook.Distance), h.Hook.GrabCount);
            Assert.True(h.Hook.GrabCount >= 300, $"a line of {h.Hook.Distance} starts a pull of {h.Hook.GrabCount}");
            Assert.Equal(grappin.StuckSteps, h.Hook.timeGrab);

            // Drawn in the frame of the bite from the head to the hand, not shrunk onto the head.
            var line = h.Hook.filDuGrappin!;
            Assert.Equal(h.Hook.Transform.Position.Xy(), line.GetPosition(0).Xy());
            Assert.Equal(h.Rig.Hand.Transform.Position.Xy(), line.GetPosition(1).Xy());
        }
    }

    /// <summary>Stuck in the ceiling, the head drags the hand up along the line until it is within 2 units, then comes home.</summary>
    [Fact]
    public void StuckHead_DragsTheHandIn_AndComesHomeWhenTheHandIsWithinTwo()
    {
        var h = new HookRig(second: false, (Tags.Wall, Layers.Ground));
        var handStart = h.Rig.Hand.Transform.Position.Y;
        h.WaitWarm();
        h.PushAndRelease(0f, 1f);
        h.StepUntil(() => h.Hook.GrabCount > 0, 25);
        var bitten = h.Hook.Distance;
        var sounds = h.World.Runtime.Audio.Pending.Count;

        h.StepUntil(() => h.Hook.isGrab, 100);

        AssertHome(h);
        Assert.True(h.Rig.Hand.Transform.Position.Y > handStart + (bitten - grappin.HomeDistance) * 0.8f, "the hand was dragged up the line");
        Assert.True(h.Hook.Distance < grappin.HomeDistance);
        Assert.Contains(h.World.Runtime.Audio.Pending.Skip(sounds), played => played.Clip == h.Hook.ReelSound);
    }

    /// <summary>
    /// A release while the head is out is kept: when the head comes home by the hand's reaching it, the next step
    /// launches again; when it comes home by running out of time, the kept release is dropped.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void ReleaseWhileOut_FiresOnceTheHookIsHome_UnlessItsTimeRanOut(bool block, int launches)
    {
        var h = new HookRig(second: false, block ? (Tags.Wall, Layers.Ground) : null);
        h.WaitWarm();
        h.PushAndRelease(0f, 1f);
        h.World.Step(3);

        h.PushAndRelease(0f, 1f);
        Assert.True(h.Hook.directionChosen);
        h.StepUntil(() => h.Hook.isGrab, 100);
        Assert.Equal(1, h.Hook.PowersFired);
        h.World.Step();

        Assert.Equal(launches, h.Hook.PowersFired);
        Assert.Equal(launches == 1, h.Hook.isGrab);
    }

    /// <summary>The head brought right onto the hand while a pull runs: it comes home with nothing turned into a non-number.</summary>
    [Fact]
    public void PullAtZeroLength_BringsTheHeadHome_WithEveryPositionFinite()
    {
        var h = new HookRig(second: false, (Tags.Wall, Layers.Ground));
        h.WaitWarm();
        h.PushAndRelease(0f, 1f);
        h.StepUntil(() => h.Hook.GrabCount > 0, 25);

        h.Hook.Transform.Position = h.Rig.Hand.Transform.Position;
        h.World.Step(3);

        Assert.True(h.Hook.isGrab);
        Assert.All(h.Rig.BodyParts.Append(h.Hook.GameObject), part =>
        {
            var p = part.Transform.Position;
            Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y), $"{part.Name} at {p}");
        });
    }

    /// <summary>
    /// A carry that takes the fighter's colliders while the head flies and gives them back after it came home must not
    /// leave the hidden head solid.
    /// </summary>
    [Fact]
    public void CarryGivingBackTheColliders_AfterTheHeadCameHome_LeavesTheHiddenHeadSoft()
    {
        var h = new HookRig(second: false);
        var carry = new FighterCarry();
        h.WaitWarm();
        h.PushAndRelease(0f, 1f);
        carry.Hold(h.Rig.Root);
        h.StepUntil(() => h.Hook.isGrab, 100);

        carry.Release();
        h.World.Step();

        Assert.False(h.Hook.GrabShoot!.GetComponent<Collider2D>()!.Enabled);
        Assert.True(h.Hook.GrabStatic!.GetComponent<Collider2D>()!.Enabled);
    }

    /// <summary>The weapon switched off with the head out (the scene is left) puts the head back on the launcher.</summary>
    [Fact]
    public void SwitchedOffWithTheHeadOut_PutsItHome()
    {
        var h = new HookRig(second: true);
        h.WaitWarm();
        h.PushAndRelease(-1f, 0f);

        h.Hook.GameObject.SetActive(false);

        AssertHome(h);
    }

    /// <summary>A scene reload while the head flies: no exception, and the new round's hook is home.</summary>
    [Fact]
    public void SceneReload_WithTheHeadOut_StartsTheNextRoundWithTheHookHome()
    {
        var h = new HookRig(second: false);
        h.WaitWarm();
        h.PushAndRelease(1f, 0f);

        h.World.Runtime.LoadScene(0);
        h.World.Step();

        var fresh = h.World.Runtime.FindObjectOfType<grappin>()!;
        Assert.NotSame(h.Hook, fresh);
        Assert.True(fresh.isGrab);
        Assert.False(fresh.filDuGrappin!.GameObject.ActiveSelf);
        Assert.False(fresh.GrabShoot!.GetComponent<SpriteRenderer>()!.Enabled);
    }

    /// <summary>Steady state: the hook home and ready, and a head in flight, allocate nothing step after step.</summary>
    [Fact]
    public void Steps_AllocateNothing_WhileHomeOrWhileTheHeadFlies()
    {
        var h = new HookRig(second: false);
        h.WaitWarm();
        h.World.Step(20);
        var meter = AllocationMeter.Start();
        h.World.Step(40);
        var home = meter.Bytes;

        h.PushAndRelease(0f, 1f);
        h.World.Step(5);
        meter = AllocationMeter.Start();
        h.World.Step(40);
        var flying = meter.Bytes;

        Assert.False(h.Hook.isGrab);
        Assert.Equal(0, home);
        Assert.Equal(0, flying);
    }

    private static void AssertOut(HookRig h)
    {
        var g = h.Hook;
        Assert.False(g.isGrab);
        Assert.False(g.GrabStatic!.GetComponent<Collider2D>()!.Enabled);
        Assert.False(g.GrabStatic.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(g.GrabShoot!.GetComponent<Collider2D>()!.Enabled);
        Assert.True(g.GrabShoot.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(RigidbodyConstraints2D.None, g.rb!.Constraints);
        Assert.True(g.filDuGrappin!.GameObject.ActiveSelf);
    }

    private static void AssertHome(HookRig h)
    {
        var g = h.Hook;
        Assert.True(g.isGrab);
        Assert.True(g.GrabStatic!.GetComponent<Collider2D>()!.Enabled);
        Assert.True(g.GrabStatic.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.False(g.GrabShoot!.GetComponent<Collider2D>()!.Enabled);
        Assert.False(g.GrabShoot.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(RigidbodyConstraints2D.FreezeAll, g.rb!.Constraints);
        Assert.False(g.filDuGrappin!.GameObject.ActiveSelf);
        Assert.Equal(0, g.GrabCount);
    }

    /// <summary>
    /// The kit's two weightless fighters, one holding a grappling hook built by the content and steered through its
    /// side's stick, and, when asked, a block of the given tag and layer 5 units above that fighter's hand.
    /// </summary>
    private sealed class HookRig
    {
        public const float BlockHeight = 5f;

        public HookRig(bool second, (string Tag, int Layer)? block = null)
        {
            grappin hook = null!;
            World = new KitWorld((w, scene) =>
            {
                var fighter = w.Rig(second);
                var rig = GrappinBuilder.Build(scene, fighter, Sticks(scene), w.TargetsOf(second));
                hook = rig.Objects[1].GetComponent<grappin>()!;
                if (block is { } b)
                {
                    var obj = scene.CreateObject("Block");
                    obj.Tag = b.Tag;
                    obj.Layer = b.Layer;
                    obj.Transform.Position = fighter.Hand.Transform.Position + new Vector3(0f, BlockHeight, 0f);
                    obj.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(6f, 1f));
                }
            });
            Hook = hook;
            Rig = World.Rig(second);
            World.Right.Controller.AI = false;

            // The hits set the shared player's volume to the manager's: full, so every sound is heard.
            World.Manager.Volume = 1f;
            Stick = second ? World.Runtime.FindObjectOfType<RightJoystick>()! : World.Runtime.FindObjectOfType<LeftJoystick>()!;
        }

        public KitWorld World { get; }

        public grappin Hook { get; }

        public FighterRig Rig { get; }

        private VirtualJoystick Stick { get; }

        public void WaitWarm()
        {
            while (Hook.timeFirsAtt < WeaponAim.WarmUpSteps)
            {
                World.Step();
            }
        }

        /// <summary>One step pushed along (x, y), then one step let go: the release fires on the second.</summary>
        public void PushAndRelease(float x, float y)
        {
            Stick.inputVector = new Vector3(x * 0.25f, y * 0.25f, 0f);
            Stick.IsTouching = true;
            World.Step();
            Stick.inputVector = Vector3.Zero;
            Stick.IsTouching = false;
            World.Step();
        }

        /// <summary>Steps until <paramref name="done"/> holds, failing after <paramref name="most"/> steps.</summary>
        public void StepUntil(Func<bool> done, int most)
        {
            for (var i = 0; i < most && !done(); i++)
            {
                World.Step();
            }

            Assert.True(done(), $"not reached in {most} steps");
        }

        private static WobbleDuel.Content.Controls.JoystickSet Sticks(Scene scene) =>
            new(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
    }
}
