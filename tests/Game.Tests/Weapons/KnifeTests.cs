using System.Numerics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

public class KnifeTests
{
    /// <summary>
    /// Four releases: two throws cooling 20 steps, the third cooling 250 with the dagger painted white, and the count
    /// starting again. Every release throws the one slicing knife (it is back in between) and plays the throw.
    /// </summary>
    [Fact]
    public void Releases_CoolTwentyStepsTwice_ThenPauseAfterTheThird_AndStartAgain()
    {
        var d = new DaggerRig();
        (int Cooldown, int Count, bool White)[] expected = [(20, 1, false), (20, 2, false), (250, 0, true), (20, 1, false)];

        foreach (var (cooldown, count, white) in expected)
        {
            d.WaitUntilReady();
            Assert.False(d.Slice.ActiveSelf);
            Assert.Equal(WeaponAim.ReadyBlue, d.Sprite.Color);
            var sounds = d.World.Runtime.Audio.Pending.Count;
            var fired = d.Weapon.PowersFired;

            d.PushAndRelease(0f, 1f);

            Assert.True(d.Slice.ActiveSelf);
            Assert.Equal(cooldown, d.Weapon.Cooldown);
            Assert.Equal(count, d.Weapon.numberOfUlt);
            Assert.Equal(fired + 1, d.Weapon.PowersFired);
            Assert.Equal(white ? WeaponIndicator.SpentWhite : WeaponAim.ReadyBlue, d.Sprite.Color);
            Assert.Single(d.World.Runtime.Audio.Pending.Skip(sounds), played => played.Clip == d.Weapon.PowerAbility);
        }

        Assert.Single(d.World.Runtime.FindObjectsOfType<teleportKnife>(includeInactive: true));
    }

    /// <summary>
    /// The last aim is frozen for the first 100 steps of the long pause (cooldown 150 or more) and only then follows
    /// the stick again; during a short cooldown of 20 it is never frozen.
    /// </summary>
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 99, true)]
    [InlineData(2, 100, false)]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, false)]
    public void LastAim_IsFrozenOnlyAtTheStartOfTheLongPause(int throwsBefore, int stepsAfter, bool frozen)
    {
        var d = new DaggerRig();
        d.Throw(throwsBefore);
        d.WaitUntilReady();
        d.PushAndRelease(0f, 1f);
        d.World.Step(stepsAfter);

        d.Push(-1f, 0f);

        Assert.Equal(frozen ? Vector2.UnitY : -Vector2.UnitX, d.Weapon.YoyoPower);
    }

    /// <summary>A release while the slicing knife still flies throws nothing new but still counts, draws the trace and cools down.</summary>
    [Fact]
    public void Release_WhileTheSlicingKnifeFlies_StillCounts()
    {
        var d = new DaggerRig();
        d.WaitUntilReady();
        d.Slice.SetActive(true);
        var flying = d.Slice.Transform.Position = new Vector3(-2f, 5f, 0f);
        d.Slice.GetComponent<Rigidbody2D>()!.Velocity = Vector2.Zero;

        d.PushAndRelease(1f, 0f);

        Assert.Equal(1, d.Weapon.numberOfUlt);
        Assert.Equal(Knife.ThrowCooldown, d.Weapon.Cooldown);
        Assert.True(d.Weapon.TraceKnife!.GameObject.ActiveSelf);
        Assert.Equal(flying.X, d.Slice.Transform.Position.X, 0.01f);
    }

    /// <summary>
    /// The trace starts at the throw point with both widths 1, loses 0.05 at its end and 0.051 at its start each step,
    /// the throw's own included, and is put away on the 18th step, when its start is under 0.1; its far end follows the
    /// dagger, which the carry takes far from the throw point.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0.949f)]
    [InlineData(16, true, 0.133f)]
    [InlineData(17, false, 0.082f)]
    public void Trace_FadesFromTheThrow_AndGoesOnItsEighteenthStep(int stepsAfter, bool shown, float startWidth)
    {
        var d = new DaggerRig();
        d.WaitUntilReady();
        d.Push(0f, 1f);
        var throwPoint = d.Weapon.Transform.Position;
        d.Release();

        d.World.Step(stepsAfter);

        var trace = d.Weapon.TraceKnife!;
        Assert.Equal(shown, trace.GameObject.ActiveSelf);
        Assert.Equal(startWidth, trace.StartWidth, 1e-4f);
        Assert.Equal(startWidth + (0.001f * (stepsAfter + 1)), trace.EndWidth, 1e-4f);
        Assert.Equal(throwPoint, trace.GetPosition(0));
        Assert.Equal(d.Weapon.Transform.Position.Y, trace.GetPosition(1).Y, 0.05f);
        Assert.Equal(stepsAfter > teleportKnife.CarriedAt, trace.GetPosition(1).Y > throwPoint.Y + 3f);
    }

    /// <summary>
    /// The quick teleporter, on the first throw and on a later one alike: the fighter is intangible from the first step
    /// after the throw, carried past the knife on the 8th, and from the 15th it has its colliders back and the knife is
    /// put away. The knife itself never loses its collider.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false, true)]
    [InlineData(0, 1, true, false, true)]
    [InlineData(0, 7, true, false, true)]
    [InlineData(0, 8, true, true, true)]
    [InlineData(0, 14, true, true, true)]
    [InlineData(0, 15, false, true, false)]
    [InlineData(1, 0, false, false, true)]
    [InlineData(1, 1, true, false, true)]
    [InlineData(1, 8, true, true, true)]
    [InlineData(1, 15, false, true, false)]
    public void TeleportKnife_IsIntangibleAt1_CarriedAt8_RestoredAt15(int throwsBefore, int stepsAfter, bool intangible, bool carried, bool sliceOut)
    {
        var d = new DaggerRig();
        d.Throw(throwsBefore);
        d.WaitUntilReady();
        d.PushAndRelease(0f, 1f);
        var start = d.ChestY;

        d.World.Step(stepsAfter);

        Assert.Equal(!intangible, d.BodyColliders().All(c => c.Enabled));
        Assert.Equal(intangible, d.BodyColliders().All(c => !c.Enabled));
        Assert.Equal(carried, d.ChestY > start + 3f);
        Assert.Equal(sliceOut, d.Slice.ActiveSelf);
        Assert.True(d.Slice.GetComponent<Collider2D>()!.Enabled);
    }

    /// <summary>
    /// The torso lands at the knife plus half the knife's lead over it, as the knife stood on the carrying step, and the
    /// body keeps its shape.
    /// </summary>
    [Fact]
    public void TeleportKnife_PutsTheTorsoPastTheKnifeByHalfItsLead_InShape()
    {
        var d = new DaggerRig();
        d.WaitUntilReady();
        d.PushAndRelease(0f, 1f);
        d.World.Step(7);
        var headAboveChest = d.Rig.Head.Transform.Position - d.Rig.Chest.Transform.Position;

        d.World.Step();

        var teleporter = d.Slice.GetComponent<teleportKnife>()!;
        var lead = teleporter.DistanceToTeleport;
        Assert.True(lead.Y > 2f);
        var knife = d.Slice.Transform.Position;
        var chest = d.Rig.Chest.Transform.Position;
        Assert.Equal(knife.Y + (lead.Y / 2f), chest.Y, 0.6f);
        Assert.Equal(headAboveChest.Y, (d.Rig.Head.Transform.Position - chest).Y, 0.1f);
    }

    /// <summary>A throw at a wall stops the carry short of it: no part of the fighter is put into or past the wall.</summary>
    [Fact]
    public void TeleportKnife_StopsShortOfAWall()
    {
        const float wallX = 1f;
        var d = new DaggerRig(scene =>
        {
            var wall = scene.CreateObject("Mur");
            wall.Layer = Layers.Ground;
            wall.Transform.Position = new Vector3(wallX + 0.5f, 0f, 0f);
            wall.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(1f, 40f));
        });
        d.WaitUntilReady();

        d.PushAndRelease(1f, 0f);
        d.World.Step(teleportKnife.RestoredFrom);

        Assert.All(d.Rig.BodyParts, p => Assert.True(p.GetComponent<Rigidbody2D>()!.WorldCenterOfMass.X < wallX, p.Name));
        Assert.True(d.Rig.Chest.Transform.Position.X > KitWorld.LeftX + 2f);
    }

    /// <summary>
    /// However the carry is cut short (the knife put away, the dagger put away, the round over with the heads
    /// frozen), the fighter gets back its colliders, and only those it had, and nothing is left out of place.
    /// </summary>
    [Theory]
    [InlineData(Interruption.SliceSwitchedOff)]
    [InlineData(Interruption.DaggerSwitchedOff)]
    [InlineData(Interruption.RoundOver)]
    public void TeleportKnife_CutShort_GivesTheFighterBackItsColliders(Interruption how)
    {
        var d = new DaggerRig();
        var alreadyOff = d.Rig.FreeForearm.GetComponent<Collider2D>()!;
        alreadyOff.Enabled = false;
        d.WaitUntilReady();
        d.PushAndRelease(0f, 1f);
        d.World.Step(4);
        Assert.All(d.BodyColliders(), c => Assert.False(c.Enabled));

        switch (how)
        {
            case Interruption.SliceSwitchedOff:
                d.Slice.SetActive(false);
                break;
            case Interruption.DaggerSwitchedOff:
                d.Weapon.GameObject.SetActive(false);
                break;
            default:
                d.Rig.Head.GetComponent<Rigidbody2D>()!.Constraints = RigidbodyConstraints2D.FreezeAll;
                d.World.Right.Head.GetComponent<Rigidbody2D>()!.Constraints = RigidbodyConstraints2D.FreezeAll;
                d.World.Step(teleportKnife.RestoredFrom);
                break;
        }

        d.World.Step(5);
        Assert.False(d.Slice.ActiveSelf);
        Assert.False(alreadyOff.Enabled);
        Assert.All(d.BodyColliders().Where(c => c != alreadyOff), c => Assert.True(c.Enabled));
        var chest = d.Rig.Chest.Transform.Position;
        Assert.All(d.Rig.BodyParts, p =>
        {
            var at = p.Transform.Position;
            Assert.True(float.IsFinite(at.X) && float.IsFinite(at.Y));
            Assert.True(Vector3.Distance(at, chest) < 3f, p.Name);
        });
    }

    /// <summary>A scene reload mid-carry: no exception, and the next round's fighter and dagger start clean.</summary>
    [Fact]
    public void SceneReload_MidCarry_StartsTheNextRoundClean()
    {
        var d = new DaggerRig();
        d.WaitUntilReady();
        d.PushAndRelease(1f, 0f);
        d.World.Step(9);

        d.World.Runtime.LoadScene(SceneNames.Fight);
        d.World.Step(20);

        var fresh = d.World.Runtime.FindObjectOfType<Knife>()!;
        Assert.NotSame(d.Weapon, fresh);
        Assert.False(fresh.SliceKnife!.ActiveSelf);
        Assert.All(d.World.Left.Root.GetComponentsInChildren<Collider2D>(), c => Assert.True(c.Enabled));
    }

    /// <summary>
    /// The slicing knife flying through a round-end zone, on its fighter's body layer, ends nothing: only a body part
    /// of a fighter does.
    /// </summary>
    [Fact]
    public void SlicingKnife_ThroughARoundEndZone_NeverEndsTheRound()
    {
        endgame zone = null!;
        var d = new DaggerRig(scene =>
        {
            var obj = scene.CreateObject("Zone de fin");
            obj.Layer = Layers.Ground;
            obj.Transform.Position = new Vector3(-1f, 2.5f, 0f);
            obj.AddComponent<BoxCollider2D>(c =>
            {
                c.Size = new Vector2(1.5f, 6f);
                c.IsTrigger = true;
            });
            zone = obj.AddComponent<endgame>();
        });
        d.WaitUntilReady();

        d.PushAndRelease(1f, 0f);
        d.World.Step(teleportKnife.CarriedAt - 1);

        Assert.True(d.Slice.Transform.Position.X > 0f);
        Assert.False(zone.STOP);
        Assert.Equal(0, d.World.Manager.GaucheVictory + d.World.Manager.DroiteVictory);
    }

    /// <summary>Steady state: the dagger ready in the hand, and the knife in flight with the trace fading, allocate nothing.</summary>
    [Fact]
    public void Steps_AllocateNothing_WhileReadyOrWhileTheKnifeFlies()
    {
        var d = new DaggerRig();
        d.Throw(3);
        d.WaitUntilReady();
        d.World.Step(50);
        var meter = AllocationMeter.Start();
        d.World.Step(50);
        var ready = meter.Bytes;

        d.PushAndRelease(0f, 1f);
        meter = AllocationMeter.Start();
        d.World.Step(teleportKnife.CarriedAt - 2);
        var flying = meter.Bytes;

        Assert.True(d.Slice.ActiveSelf);
        Assert.Equal(0, ready);
        Assert.Equal(0, flying);
    }

    public enum Interruption
    {
        SliceSwitchedOff,
        DaggerSwitchedOff,
        RoundOver,
    }

    /// <summary>The kit's two fighters, the left one holding a dagger built by the content, steered through the left stick.</summary>
    private sealed class DaggerRig
    {
        public DaggerRig(Action<Scene>? more = null)
        {
            Knife weapon = null!;
            World = new KitWorld((w, scene) =>
            {
                var rig = DaggerBuilder.Build(scene, w.Left, Sticks(scene), w.TargetsOf(false));
                weapon = rig.Main.GetComponent<Knife>()!;
                more?.Invoke(scene);
            });
            Weapon = weapon;
            World.Right.Controller.AI = false;
            World.Manager.Volume = 1f;
            Stick = World.Runtime.FindObjectOfType<LeftJoystick>()!;
        }

        public KitWorld World { get; }

        public Knife Weapon { get; }

        public WobbleDuel.Content.Fighters.FighterRig Rig => World.Left;

        public GameObject Slice => Weapon.SliceKnife!;

        public SpriteRenderer Sprite => Weapon.GetComponent<SpriteRenderer>()!;

        public float ChestY => Rig.Chest.Transform.Position.Y;

        private LeftJoystick Stick { get; }

        /// <summary>The colliders of the fighter's active parts (the weapon's included), the slicing knife's excepted.</summary>
        public List<Collider2D> BodyColliders() =>
            [.. Rig.Root.GetComponentsInChildren<Collider2D>().Where(c => c.GameObject != Slice)];

        public void WaitUntilReady()
        {
            while (Weapon.Cooldown > 0 || Weapon.timeFirsAtt < WeaponAim.WarmUpSteps || Slice.ActiveSelf)
            {
                World.Step();
            }
        }

        public void Throw(int count)
        {
            for (var i = 0; i < count; i++)
            {
                WaitUntilReady();
                PushAndRelease(0f, 1f);
            }
        }

        /// <summary>One step pushed along (x, y).</summary>
        public void Push(float x, float y)
        {
            Stick.inputVector = new Vector3(x * 0.25f, y * 0.25f, 0f);
            Stick.IsTouching = true;
            World.Step();
        }

        /// <summary>One step let go: the release fires in it.</summary>
        public void Release()
        {
            Stick.inputVector = Vector3.Zero;
            Stick.IsTouching = false;
            World.Step();
        }

        public void PushAndRelease(float x, float y)
        {
            Push(x, y);
            Release();
        }

        private static WobbleDuel.Content.Controls.JoystickSet Sticks(Scene scene) =>
            new(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
    }
}
