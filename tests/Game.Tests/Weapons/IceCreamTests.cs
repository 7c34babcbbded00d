using System.Numerics;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using T = WobbleDuel.Content.Weapons.IceCreamTuning;

namespace WobbleDuel.Game.Tests.Weapons;

public class IceCreamTests
{
    /// <summary>
    /// A release fires at once: the pop, a cooldown of 150, and the scoop out of the muzzle along the barrel (the
    /// cannon's own +y) at the speed the fixed impulse of 30 gives it, turned half round.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Release_PopsTheScoopOutAlongTheBarrel_AndStartsTheCooldown(bool second)
    {
        var s = new IceRig(second);
        s.WaitUntilReady();
        var sounds = s.World.Runtime.Audio.Pending.Count;

        s.PushAndRelease(second ? -1f : 1f, 0.3f);

        Assert.Equal(1, s.Weapon.PowersFired);
        Assert.Equal(IceCream.PowerCooldown, s.Weapon.Cooldown);
        Assert.Single(s.World.Runtime.Audio.Pending.Skip(sounds), played => played.Clip == SoundBank.Get(SoundNames.IceShot));
        Assert.True(s.Scoop.ActiveSelf);
        var velocity = s.Scoop.GetComponent<Rigidbody2D>()!.Velocity;
        Assert.Equal(30f / T.Scoop.Mass, velocity.Length(), 0.2f);
        Assert.True(Vector2.Dot(GameMath.Normalized(velocity), s.Weapon.Transform.Up) > 0.99f);
        Assert.Equal(0f, GameMath.WrapAngle(s.Scoop.Transform.Angle - s.Weapon.Transform.Angle - 180f), 3f);
    }

    /// <summary>
    /// No power in the first 100 steps whatever the stick does: a push on the 100th step arms nothing, one on the
    /// 101st does. And no release counts while the cooldown runs: it fires again only once the cooldown is over.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    public void Warmup_HoldsThePowerBackUntilThe101stStep(int stepsBefore, int fired)
    {
        var s = new IceRig(second: false);
        s.World.Step(stepsBefore);

        s.PushAndRelease(1f, 0f);

        Assert.Equal(fired, s.Weapon.PowersFired);
    }

    [Fact]
    public void Cooldown_SwallowsReleases_ThenTheNextOneFires()
    {
        var s = new IceRig(second: false);
        s.WaitUntilReady();
        s.PushAndRelease(1f, 0f);
        s.World.Step(IceCream.PowerCooldown - 4);

        s.PushAndRelease(1f, 0f);
        Assert.Equal(1, s.Weapon.PowersFired);
        Assert.False(s.Weapon.PowerhitReady);

        s.World.Step(2);
        s.PushAndRelease(1f, 0f);
        Assert.Equal(2, s.Weapon.PowersFired);
    }

    /// <summary>
    /// The snowflake: cyan for the blue side and red for the other from the first step, white from the shot until the
    /// step the cooldown runs out, when it takes the ready colour again.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1f, 1f)]
    [InlineData(true, 1f, 0f, 0f)]
    public void Snowflake_ShowsReadyInTheSidesColour_AndWhiteWhileCooling(bool second, float r, float g, float b)
    {
        var s = new IceRig(second);
        var mark = s.Weapon.symboleUlt!;
        var ready = new Color(r, g, b);
        s.World.Step();
        Assert.Equal(ready, mark.Color);

        s.WaitUntilReady();
        s.PushAndRelease(1f, 0f);
        Assert.Equal(WeaponIndicator.SpentWhite, mark.Color);
        s.World.Step(IceCream.PowerCooldown - 1);
        Assert.Equal(WeaponIndicator.SpentWhite, mark.Color);
        s.World.Step();
        Assert.Equal(ready, mark.Color);
    }

    /// <summary>
    /// The scoop's first touch replaces it with a spray of snow where it broke and the mountain and its solid, both on
    /// the ground under the scoop in the mountain's rotation; the mountain crackles once, shows nothing in its first
    /// step and then grows by the rule size + addend − size / divisor, scaled across by its size over the width
    /// divisor; its solid follows it.
    /// </summary>
    [Fact]
    public void Scoop_TurnsIntoAMountainOnTheGroundUnderIt_ThatGrowsStepByStep()
    {
        var s = new IceRig(second: false);
        var sounds = s.World.Runtime.Audio.Pending.Count;
        s.DropScoop(new Vector2(0f, 2f));
        s.StepUntil(() => s.Mountain.ActiveSelf);

        Assert.False(s.Scoop.ActiveSelf);
        Assert.True(s.Solid.ActiveSelf);
        var burst = s.Scoop.GetComponent<MontagneApp>()!.Eclats!;
        Assert.True(burst.ActiveSelf);
        Assert.Equal(s.Scoop.Transform.Position, burst.Transform.Position);
        Assert.Equal(0f, s.Mountain.Transform.Position.X, 0.05f);
        Assert.Equal(IceRig.FloorTop, s.Mountain.Transform.Position.Y, 1e-3f);
        Assert.Equal(s.Mountain.Transform.Position, s.Solid.Transform.Position);
        Assert.Equal(s.Mountain.Transform.Angle, s.Solid.Transform.Angle);
        Assert.Single(s.World.Runtime.Audio.Pending.Skip(sounds), played => played.Clip == SoundBank.Get(SoundNames.IceGrow));

        var grow = s.Mountain.GetComponent<Montagne>()!;
        var expected = 0f;
        for (var i = 0; i < 40; i++)
        {
            s.World.Step();
            Assert.Equal(new Vector3(expected / T.WidthDivisor, expected, expected), s.Mountain.Transform.LocalScale);
            Assert.Equal(s.Mountain.Transform.LocalScale, s.Solid.Transform.LocalScale);
            expected += T.GrowthAddend - (expected / T.GrowthDivisor);
        }

        Assert.Equal(expected, grow.taille);
        Assert.True(s.SolidHas(new Vector2(0f, IceRig.FloorTop + (0.9f * expected))));
        Assert.False(s.SolidHas(new Vector2(0f, IceRig.FloorTop + (1.1f * expected))));
        Assert.False(s.SolidHas(new Vector2(expected / T.WidthDivisor * 0.6f, IceRig.FloorTop + (0.6f * expected))));
    }

    /// <summary>The solid has no shape until the mountain is <see cref="T.SolidFrom"/> tall, so it never holds a shape too small to push with.</summary>
    [Fact]
    public void Solid_SwitchesOnOnlyOnceTheMountainIsTallEnough()
    {
        var s = new IceRig(second: false);
        s.DropScoop(new Vector2(0f, 2f));
        s.StepUntil(() => s.Mountain.ActiveSelf);
        var box = s.Solid.GetComponentInChildren<BoxCollider2D>(includeInactive: true)!;
        while (s.Solid.Transform.LocalScale.Y < T.SolidFrom)
        {
            Assert.False(box.Enabled);
            s.World.Step();
        }

        Assert.True(box.Enabled);
    }

    /// <summary>
    /// Left alone the mountain nears its full height, stands its life, melts away over its melt and is switched off
    /// with its solid: nothing of it is left standing.
    /// </summary>
    [Fact]
    public void Mountain_StandsItsLife_ThenMeltsAndIsGone()
    {
        var s = new IceRig(second: false);
        s.DropScoop(new Vector2(0f, 2f));
        s.StepUntil(() => s.Mountain.ActiveSelf);
        var grow = s.Mountain.GetComponent<Montagne>()!;
        s.World.Step(T.Life);
        Assert.Equal(T.GrowthAddend * T.GrowthDivisor, grow.taille, 1e-3f);
        Assert.True(s.Mountain.ActiveSelf);

        s.World.Step(T.MeltSteps / 2);
        Assert.True(grow.Melting);
        Assert.True(grow.taille < T.GrowthAddend * T.GrowthDivisor * 0.5f);
        s.World.Step(T.MeltSteps / 2);

        Assert.False(s.Mountain.ActiveSelf);
        Assert.False(s.Solid.ActiveSelf);
        Assert.Equal(Vector3.Zero, s.Mountain.Transform.LocalScale);
        Assert.Equal(Vector3.Zero, s.Solid.Transform.LocalScale);
        Assert.False(s.Solid.GetComponentInChildren<BoxCollider2D>(includeInactive: true)!.Enabled);
    }

    /// <summary>
    /// One scoop, one mountain, one solid per side, used again and again: a second landing takes the standing
    /// mountain away and raises it afresh at the new place, from nothing and with its crackle; the scene never holds
    /// more of them.
    /// </summary>
    [Fact]
    public void SecondLanding_MovesTheSameMountain_WhichGrowsAgainFromNothing()
    {
        var s = new IceRig(second: false);
        s.DropScoop(new Vector2(-1f, 2f));
        s.StepUntil(() => s.Mountain.ActiveSelf);
        s.World.Step(30);
        var sounds = s.World.Runtime.Audio.Pending.Count;

        s.DropScoop(new Vector2(2f, 2f));
        s.StepUntil(() => !s.Scoop.ActiveSelf);

        Assert.Equal(2f, s.Mountain.Transform.Position.X, 0.05f);
        Assert.Equal(2f, s.Solid.Transform.Position.X, 0.05f);
        Assert.True(s.Mountain.GetComponent<Montagne>()!.taille <= T.GrowthAddend + 1e-6f);
        Assert.Single(s.World.Runtime.Audio.Pending.Skip(sounds), played => played.Clip == SoundBank.Get(SoundNames.IceGrow));
        foreach (var name in new[] { "Boule1", "Iceberg1", "IcebergCollision1" })
        {
            Assert.Single(s.World.Runtime.AllObjects(), o => o.Name == name);
        }
    }

    /// <summary>
    /// A scoop that touches nothing, shot up and away, goes back by itself after its lifetime; fired again while it
    /// flies it is taken back to the muzzle and its lifetime starts again.
    /// </summary>
    [Fact]
    public void Scoop_ThatHitsNothing_GoesBackAfterItsLifetime_AndIsFiredAgainFromTheMuzzle()
    {
        var s = new IceRig(second: false);
        s.WaitUntilReady();
        s.PushAndRelease(0f, 1f);
        var first = s.Scoop.Transform.Position;
        s.World.Step(IceCream.PowerCooldown);
        var far = s.Scoop.Transform.Position;

        s.PushAndRelease(0f, 1f);
        Assert.True(s.Scoop.ActiveSelf);
        Assert.True(Vector3.Distance(s.Scoop.Transform.Position, first) < Vector3.Distance(far, first));
        var flown = s.Scoop.GetComponent<DestroyInTime>()!.time;

        s.World.Step(T.Scoop.Lifetime - 1 - flown);
        Assert.True(s.Scoop.ActiveSelf);
        s.World.Step();
        Assert.False(s.Scoop.ActiveSelf);
        Assert.False(s.Mountain.ActiveSelf);
    }

    /// <summary>Over a void, with no ground within reach below, a scoop that breaks on a fighter raises nothing: it only goes back.</summary>
    [Fact]
    public void Scoop_OverAVoid_BreaksWithoutAMountain()
    {
        var s = new IceRig(second: false, floor: false);
        s.World.Step();
        var chest = s.World.Right.Chest.Transform.Position.Xy();
        s.DropScoop(chest + new Vector2(0f, 3f));
        s.StepUntil(() => !s.Scoop.ActiveSelf);

        Assert.False(s.Mountain.ActiveSelf);
        Assert.False(s.Solid.ActiveSelf);
        Assert.True(s.World.RightBar.Hp < 1f);
    }

    /// <summary>
    /// The ice belongs to its shooter's weapon layer: grown under its own fighter it pushes nothing (the fighter
    /// stands in it), grown under the other one it lifts that fighter up and away. Nothing in the weapon changes a
    /// layer, so there is nothing to undo.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Mountain_MeetsOnlyTheOtherFighter(bool second, bool underOwnFighter)
    {
        var s = new IceRig(second);
        s.World.Step();
        var layer = second ? Layers.RightWeapon : Layers.LeftWeapon;
        Assert.All(new[] { s.Scoop, s.Mountain, s.Solid, s.Solid.Transform.GetChild(0).GameObject }, o => Assert.Equal(layer, o.Layer));
        var target = underOwnFighter ? s.World.Rig(second) : s.World.Rig(!second);
        var before = target.Chest.Transform.Position;
        s.DropScoop(new Vector2(before.X, IceRig.FloorTop + 0.5f));
        s.StepUntil(() => s.Mountain.ActiveSelf);
        s.World.Step(60);

        // The weightless fighters drift a little on their own; the ice lifts by far more.
        var rise = target.Chest.Transform.Position.Y - before.Y;
        Assert.True(underOwnFighter ? MathF.Abs(rise) < 0.3f : rise > 0.8f, $"the chest rose {rise}");

        s.AssertFinite();
    }

    /// <summary>Switched off mid-growth (the round's end, a new scoop), the mountain and its solid lose their size and shape at once.</summary>
    [Fact]
    public void SwitchedOffMidGrowth_TheMountainLosesItsSizeAndItsSolid()
    {
        var s = new IceRig(second: false);
        s.DropScoop(new Vector2(0f, 2f));
        s.StepUntil(() => s.Mountain.ActiveSelf);
        s.World.Step(10);

        s.Mountain.SetActive(false);
        s.Solid.SetActive(false);

        Assert.Equal(0f, s.Mountain.GetComponent<Montagne>()!.taille);
        Assert.Equal(Vector3.Zero, s.Solid.Transform.LocalScale);
        Assert.False(s.Solid.GetComponentInChildren<BoxCollider2D>(includeInactive: true)!.Enabled);
        s.Solid.SetActive(true);
        s.World.Step();
        Assert.Equal(Vector3.Zero, s.Solid.Transform.LocalScale);
    }

    /// <summary>A scene reload while the mountain grows and a scoop flies: no exception, and the new round starts with all of it put away.</summary>
    [Fact]
    public void SceneReload_MidGrowth_StartsTheNextRoundWithNothingLeftOver()
    {
        var s = new IceRig(second: false);
        s.DropScoop(new Vector2(0f, 2f));
        s.StepUntil(() => s.Mountain.ActiveSelf);
        s.World.Step(8);
        s.WaitUntilReady();
        s.PushAndRelease(0f, 1f);

        var old = s.Mountain;
        s.World.Runtime.LoadScene(0);
        s.World.Step();

        var fresh = s.World.Runtime.FindObjectOfType<IceCream>()!;
        Assert.NotSame(s.Weapon, fresh);
        Assert.True(old.IsDestroyed);
        var app = fresh.Montagne!.GetComponent<MontagneApp>()!;
        Assert.All(new[] { fresh.Montagne, app.Montagne!, app.MontagneCollision! }, o =>
        {
            Assert.False(o.ActiveSelf);
            Assert.Equal(Vector3.Zero, o == fresh.Montagne ? Vector3.Zero : o.Transform.LocalScale);
        });
    }

    /// <summary>
    /// Steady state: the cannon ready beside a standing mountain, the scoop in the air, the mountain growing and
    /// standing allocate nothing step after step. A first flight and a first mountain have filled the lists of their
    /// frost for good; a landing itself, like any shot, builds its solid's shape once.
    /// </summary>
    [Fact]
    public void Steps_AllocateNothing_ReadyFlyingGrowingOrStanding()
    {
        var s = new IceRig(second: false);
        s.WaitUntilReady();
        s.PushAndRelease(0f, 1f, held: 40);
        s.StepUntil(() => !s.Scoop.ActiveSelf);

        // Over the own fighter's side, where the ice meets nobody: a contact beginning is the physics world's business.
        s.DropScoop(new Vector2(-1f, 1f));
        s.StepUntil(() => s.Mountain.ActiveSelf);
        s.World.Step(60);
        var ready = s.Allocated(50);

        s.PushAndRelease(0f, 1f, held: 40);
        Assert.True(s.Scoop.GetComponent<Rigidbody2D>()!.Velocity.Y > 10f);
        var flying = s.Allocated(40);

        s.DropScoop(new Vector2(-0.5f, 1f));
        s.StepUntil(() => !s.Scoop.ActiveSelf);
        s.World.Step(5);
        var growing = s.Allocated(40);
        s.World.Step(100);
        var standing = s.Allocated(50);

        Assert.True(s.Mountain.ActiveSelf);
        Assert.Equal(0, ready);
        Assert.Equal(0, flying);
        Assert.Equal(0, growing);
        Assert.Equal(0, standing);
    }

    /// <summary>The kit's two weightless fighters over a floor, one holding an ice cannon built by the content, steered through its side's stick.</summary>
    private sealed class IceRig
    {
        /// <summary>Top of the floor under the fighters, a little below their feet.</summary>
        public const float FloorTop = -0.5f;

        public IceRig(bool second, bool floor = true)
        {
            IceCream weapon = null!;
            World = new KitWorld((w, scene) =>
            {
                if (floor)
                {
                    var ground = scene.CreateObject("Sol");
                    ground.Layer = Layers.Ground;
                    ground.Tag = Tags.Ground;
                    ground.Transform.Position = new Vector3(0f, FloorTop - 1f, 0f);
                    ground.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(60f, 2f));
                }

                var rig = IceCreamBuilder.Build(scene, w.Rig(second), Sticks(scene), w.TargetsOf(second));
                weapon = rig.Main.GetComponent<IceCream>()!;
            });
            Weapon = weapon;
            World.Right.Controller.AI = false;
            World.Manager.Volume = 1f;
            Stick = second ? World.Runtime.FindObjectOfType<RightJoystick>()! : World.Runtime.FindObjectOfType<LeftJoystick>()!;
        }

        public KitWorld World { get; }

        public IceCream Weapon { get; }

        public GameObject Scoop => Weapon.Montagne!;

        public GameObject Mountain => Scoop.GetComponent<MontagneApp>()!.Montagne!;

        public GameObject Solid => Scoop.GetComponent<MontagneApp>()!.MontagneCollision!;

        private VirtualJoystick Stick { get; }

        public void WaitUntilReady()
        {
            while (Weapon.Cooldown > 0 || Weapon.timeFirsAtt < WeaponAim.WarmUpSteps)
            {
                World.Step();
            }
        }

        /// <summary>
        /// <paramref name="held"/> steps pushed along (x, y), then one step let go: the release fires on that step,
        /// along the barrel, which a long push has turned toward the push.
        /// </summary>
        public void PushAndRelease(float x, float y, int held = 1)
        {
            var aim = GameMath.Normalized(new Vector2(x, y)) * VirtualJoystick.MaxInput;
            Stick.inputVector = new Vector3(aim, 0f);
            Stick.IsTouching = true;
            World.Step(held);
            Stick.inputVector = Vector3.Zero;
            Stick.IsTouching = false;
            World.Step();
        }

        /// <summary>The scoop let fall straight down from <paramref name="at"/>, as if fired there.</summary>
        public void DropScoop(Vector2 at)
        {
            Scoop.SetActive(false);
            Scoop.Transform.Position = new Vector3(at, 0f);
            Scoop.Transform.Angle = 0f;
            Scoop.SetActive(true);
            World.Runtime.Physics.Sync();
            Scoop.GetComponent<Rigidbody2D>()!.Velocity = new Vector2(0f, -12f);
        }

        public void StepUntil(Func<bool> done)
        {
            for (var guard = 0; guard < 500; guard++)
            {
                if (done())
                {
                    return;
                }

                World.Step();
            }

            throw new InvalidOperationException("never happened");
        }

        /// <summary>True iff the world point lies in the mountain's solid.</summary>
        public bool SolidHas(Vector2 point) =>
            Solid.GetComponentInChildren<BoxCollider2D>(includeInactive: true)!.OverlapPoint(point);

        /// <summary>Bytes allocated over <paramref name="steps"/> steps.</summary>
        public long Allocated(int steps)
        {
            var before = AllocationMeter.Start();
            World.Step(steps);
            return before.Bytes;
        }

        public void AssertFinite()
        {
            foreach (var part in World.Left.BodyParts.Concat(World.Right.BodyParts))
            {
                var p = part.Transform.Position;
                Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y), part.Name);
            }
        }

        private static WobbleDuel.Content.Controls.JoystickSet Sticks(Scene scene) =>
            new(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
    }
}
