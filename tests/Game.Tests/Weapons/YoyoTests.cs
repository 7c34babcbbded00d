using System.Numerics;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Weapons;

public class YoyoTests
{
    /// <summary>
    /// One power, step by step: the release stops the yo-yo dead and shows the blast; for 50 steps it stays put
    /// whatever the stick does and cannot be armed; then the stick drives it again; 200 steps after the release the
    /// power is ready again. The indicator and the trail are spent from the release until then, in the side's colours.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0.3f, 1f, 0f, 1f, 1f)]
    [InlineData(true, 1f, 0.3f, 0f, 1f, 1f, 0f)]
    public void Power_HoldsTheYoyoStill50Steps_AndIsReadyAgain200StepsAfterTheRelease(bool second, float r, float g, float b, float tr, float tg, float tb)
    {
        var y = new YoyoRig(second);
        y.WaitUntilReady();
        Assert.Equal(new Color(r, g, b), y.Weapon.ImageIsReady!.Color);
        Assert.Equal(new Color(tr, tg, tb), y.Weapon.TrailYOYO!.StartColor);
        var sounds = y.World.Runtime.Audio.Pending.Count;

        y.PushAndRelease(0f, 1f);

        Assert.Equal(1, y.Weapon.PowersFired);
        Assert.Single(y.World.Runtime.Audio.Pending.Skip(sounds), played => played.Clip == y.Weapon.PowerAbility);
        Assert.Equal(Yoyo.PowerCooldown, y.Weapon.Cooldown);
        Assert.Equal(Yoyo.HoldSteps, y.Weapon.yoyoPower);
        Assert.True(y.Weapon.ExplosionYoyo!.ActiveSelf);
        Assert.Equal(WeaponIndicator.SpentGrey, y.Weapon.ImageIsReady.Color);
        Assert.Equal(Yoyo.TrailSpent, y.Weapon.TrailYOYO.StartColor);
        var held = y.Body.Position;
        var lastAim = y.Weapon.YoyoPower;

        // Pushed and let go again and again, the other way: nothing moves it, nothing arms, the last aim stays.
        for (var i = 0; i < 24; i++)
        {
            y.PushAndRelease(-1f, -1f);
            Assert.Equal(RigidbodyConstraints2D.FreezeAll, y.Body.Constraints);
            Assert.Equal(held, y.Body.Position, new Near(1e-3f));
        }

        y.Push(-1f, -1f);
        y.World.Step();
        Assert.Equal(Yoyo.FrozenAbove + 1, y.Weapon.Cooldown);
        Assert.True(y.Weapon.IsFrozen);
        Assert.Equal(held, y.Body.Position, new Near(1e-3f));
        Assert.Equal(lastAim, y.Weapon.YoyoPower);
        Assert.False(y.Weapon.PowerhitReady);

        y.World.Step();
        Assert.False(y.Weapon.IsFrozen);
        Assert.Equal(RigidbodyConstraints2D.None, y.Body.Constraints);
        y.World.Step(5);
        Assert.True(Vector2.Distance(held, y.Body.Position) > 0.05f, "the stick drives the yo-yo again");
        Assert.Equal(new Vector2(-1f, -1f) / MathF.Sqrt(2f), y.Weapon.YoyoPower, new Near(1e-4f));

        y.Release();
        y.World.Step(y.Weapon.Cooldown - 1);
        Assert.Equal(1, y.Weapon.Cooldown);
        Assert.Equal(WeaponIndicator.SpentGrey, y.Weapon.ImageIsReady.Color);
        y.World.Step();
        Assert.Equal(new Color(r, g, b), y.Weapon.ImageIsReady.Color);
        Assert.Equal(new Color(tr, tg, tb), y.Weapon.TrailYOYO.StartColor);
        Assert.Equal(1, y.Weapon.PowersFired);
    }

    /// <summary>
    /// The blast goes off once per power: the opponent loses its share of the damage once (not on every step of the
    /// hold) and is flung away, while the yo-yo's own fighter, inside the same field, is neither pushed nor hurt. The
    /// next power shows the same blast objects again: nothing is added to the scene.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Blast_HurtsAndFlingsTheOpponentOnce_SparesTheThrower_AndIsShownAgainByTheNextPower(bool second)
    {
        var y = new YoyoRig(second);
        y.Weapon.GetComponent<CollisionWeapon>()!.DAMAGE = 0f;
        var damage = y.Weapon.ExplosionYoyo!.GetComponentInChildren<BlastDamage>(includeInactive: true)!;
        var objects = y.World.Runtime.AllObjects(includeInactive: true).Count;
        var opponentBar = y.World.BarOf(!second);

        for (var power = 1; power <= 2; power++)
        {
            y.WaitUntilReady();
            var before = opponentBar.Hp;
            y.Opponent.Chest.GetComponent<Rigidbody2D>()!.Velocity = Vector2.Zero;
            y.BringOpponentTo(0.75f);
            y.Release();
            y.World.Step();
            y.PushAndRelease(0f, 1f);
            y.World.Step(3);

            Assert.Equal(power, y.Weapon.PowersFired);
            var dealt = before - opponentBar.Hp;
            Assert.InRange(dealt, 0.01f, YoyoTuning.Blast.Damage);
            Assert.Equal(YoyoTuning.Blast.Damage * BlastDamage.Falloff(damage.nearest, Yoyo.KnockBackRadius), dealt, 1e-4f);
            var away = GameMath.Normalized(y.Opponent.Chest.GetComponent<Rigidbody2D>()!.Position - y.Body.Position);
            Assert.True(Vector2.Dot(y.Opponent.Chest.GetComponent<Rigidbody2D>()!.Velocity, away) > 5f, "the opponent is flung away");
            if (power == 1)
            {
                // The second time the yo-yo hangs elsewhere and the opponent, put beside it, may touch the thrower's legs.
                Assert.All(y.Rig.BodyParts, part => Assert.True(part.GetComponent<Rigidbody2D>()!.Velocity.Length() < 3f, part.Name));
            }

            y.World.Step(40);
            Assert.Equal(before - dealt, opponentBar.Hp, 1e-5f);
            Assert.False(y.Weapon.ExplosionYoyo.ActiveSelf);
            Assert.Equal(1f, y.World.BarOf(second).Hp);
        }

        Assert.Equal(objects, y.World.Runtime.AllObjects(includeInactive: true).Count);
    }

    /// <summary>
    /// Two players of a survival run are one team: their layers are folded together, and the yo-yo's blast next to the
    /// other player neither pushes nor hurts them.
    /// </summary>
    [Fact]
    public void Blast_InTwoPlayerSurvival_SparesTheOtherPlayer()
    {
        var y = new YoyoRig(second: false, twoPlayerSurvival: true);
        foreach (var part in y.Opponent.Root.GetComponentsInChildren<Rigidbody2D>(includeInactive: true))
        {
            part.GameObject.Layer = Layers.LeftBody;
        }

        y.Weapon.GetComponent<CollisionWeapon>()!.DAMAGE = 0f;
        y.WaitUntilReady();
        y.BringOpponentTo(0.75f);
        y.World.Step();
        y.PushAndRelease(0f, 1f);
        y.World.Step(3);

        Assert.Equal(1, y.Weapon.PowersFired);
        Assert.Equal(1f, y.World.RightBar.Hp);
        Assert.All(y.Opponent.BodyParts, part => Assert.True(part.GetComponent<Rigidbody2D>()!.Velocity.Length() < 3f, part.Name));
    }

    /// <summary>
    /// A clash with a weapon brakes the yo-yo at once and for the three steps after; anything else leaves it alone. The
    /// braking steps themselves divide its speed by 1.275 each, measured against the same throw unbraked.
    /// </summary>
    [Theory]
    [InlineData(Tags.Weapon, true)]
    [InlineData(Tags.Ground, false)]
    [InlineData(Tags.Limb, false)]
    public void Clash_WithAWeaponOnly_BrakesTheYoyo(string tag, bool brakes)
    {
        var y = new YoyoRig(second: false);
        y.World.Step(5);
        var box = y.World.Runtime.ActiveScene.CreateObject(tag + " box");
        box.Tag = tag;
        box.Layer = Layers.Ground;
        box.Transform.Position = new Vector3(y.Body.Position + new Vector2(0f, -0.7f), 0f);
        box.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(2f, 0.4f));
        y.Body.Velocity = new Vector2(0f, -6f);

        var braked = false;
        for (var i = 0; i < 10 && !braked; i++)
        {
            y.World.Step();
            braked = y.Weapon.stopCounter > 0;
        }

        Assert.Equal(brakes, braked);
    }

    [Fact]
    public void BrakingSteps_DivideTheSpeedBy1275Each_ForThreeSteps()
    {
        var speeds = new float[2][];
        for (var run = 0; run < 2; run++)
        {
            var y = new YoyoRig(second: false);
            y.World.Step(5);
            y.Body.Velocity = new Vector2(0f, 3f);
            y.Weapon.stopCounter = run == 0 ? 0 : Yoyo.BrakeSteps;
            speeds[run] = new float[5];
            for (var i = 0; i < 5; i++)
            {
                y.World.Step();
                speeds[run][i] = y.Body.Velocity.Length();
            }
        }

        for (var i = 0; i < 5; i++)
        {
            var divisions = Math.Min(i + 1, Yoyo.BrakeSteps);
            Assert.Equal(1f / MathF.Pow(Yoyo.StepBrake, divisions), speeds[1][i] / speeds[0][i], 2e-3f);
        }
    }

    /// <summary>
    /// A yo-yo lying on its own hand's centre (a string of length zero) and never driven, for a long while: nothing
    /// becomes not a number, neither the bodies nor the string.
    /// </summary>
    [Fact]
    public void YoyoOnTheHand_WithZeroDrive_StaysFinite()
    {
        var y = new YoyoRig(second: false);
        y.Body.Transform.Position = y.Rig.Hand.Transform.Position;
        y.Release();

        y.World.Step(300);

        Assert.Equal(Vector2.Zero, y.Weapon.YoyoMoove);
        Assert.All(y.World.Runtime.FindObjectsOfType<Rigidbody2D>(), b => Assert.True(float.IsFinite(b.Position.X) && float.IsFinite(b.Position.Y), b.Name));
        Assert.All(y.Weapon.filDuYoyo!.Positions, p => Assert.True(float.IsFinite(p.X) && float.IsFinite(p.Y)));
    }

    /// <summary>The string is drawn from the yo-yo to the hand, and the rope never lets the yo-yo fly further than its length.</summary>
    [Fact]
    public void String_RunsFromTheYoyoToTheHand_AndNeverOutgrowsItsLength()
    {
        var y = new YoyoRig(second: false);
        var longest = 0f;
        for (var i = 0; i < 200; i++)
        {
            // Round and round, full drive.
            var (sin, cos) = MathF.SinCos(i * 0.08f);
            y.Push(cos, sin);
            y.World.Step();
            longest = MathF.Max(longest, Vector2.Distance(y.Body.Position, y.Rig.Hand.GetComponent<Rigidbody2D>()!.Position));
        }

        Assert.InRange(longest, YoyoTuning.StringLength * 0.8f, YoyoTuning.StringLength + 0.05f);
        var line = y.Weapon.filDuYoyo!;
        Assert.Equal(y.Body.Position, line.GetPosition(0).Xy(), new Near(1e-4f));
        Assert.Equal(y.Rig.Hand.Transform.Position.Xy(), line.GetPosition(1).Xy(), new Near(1e-4f));
    }

    /// <summary>The yo-yo switched off while its power holds it (the fighter is gone) is left free, and its next round starts clean.</summary>
    [Fact]
    public void SwitchedOffOrReloaded_MidPower_LeavesNoFrozenYoyoNorBlast()
    {
        var y = new YoyoRig(second: false);
        y.WaitUntilReady();
        y.PushAndRelease(1f, 0f);
        Assert.True(y.Weapon.IsFrozen);

        y.Weapon.GameObject.SetActive(false);
        Assert.Equal(RigidbodyConstraints2D.None, y.Body.Constraints);
        y.Weapon.GameObject.SetActive(true);

        y.World.Runtime.LoadScene(0);
        y.World.Step();

        var fresh = y.World.Runtime.FindObjectOfType<Yoyo>()!;
        Assert.NotSame(y.Weapon, fresh);
        Assert.False(fresh.IsFrozen);
        Assert.Equal(RigidbodyConstraints2D.None, fresh.rb!.Constraints);
        Assert.False(fresh.ExplosionYoyo!.ActiveSelf);
    }

    /// <summary>
    /// Steady state: once a power has gone off (its sparks and trail have had their room), the yo-yo swung about
    /// ready, and held by its next power after the blast, allocates nothing step after step.
    /// </summary>
    [Fact]
    public void Steps_AllocateNothing_WhileSwungOrWhileHeld()
    {
        var y = new YoyoRig(second: false);
        y.WaitUntilReady();
        y.PushAndRelease(-1f, 0.5f);
        y.World.Step(60);
        y.WaitUntilReady();

        // Away from the other fighter: a first touch of two bodies is the physics world's own allocation.
        y.Push(-1f, 0.5f);
        y.World.Step(40);
        var meter = AllocationMeter.Start();
        y.World.Step(50);
        var swung = meter.Bytes;

        y.Release();
        y.World.Step();
        y.World.Step(20);
        Assert.True(y.Weapon.IsFrozen);
        meter = AllocationMeter.Start();
        y.World.Step(25);
        var held = meter.Bytes;

        Assert.Equal(2, y.Weapon.PowersFired);
        Assert.Equal(0, swung);
        Assert.Equal(0, held);
    }

    /// <summary>
    /// The power let go on the step the round ends, or while the ended round waits for its reload: the blast goes off
    /// harmlessly, and the next round's yo-yo hangs free with its blast put away; nothing is left of the old one.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(120)]
    public void PowerAsTheRoundEnds_LeavesNothingInTheNextRound(int stepsAfterTheEnd)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = "yo-yo", RightWeapon = "sword", Arena = 0 });
        run.SkipStartDelay();
        var weapon = run.Object("Yoyo1").GetComponent<Yoyo>()!;
        while (weapon.timeFirsAtt <= WeaponAim.WarmUpSteps || weapon.Cooldown > 0)
        {
            run.Step();
        }

        FightRun.Hold(run.Left, new Vector2(0.25f, 0f));
        run.Step();
        run.Object(ObjectNames.SecondBar).GetComponent<barre>()!.Hp = 0f;
        run.Step(stepsAfterTheEnd);
        FightRun.Release(run.Left);
        run.Step();
        Assert.Equal(1, weapon.PowersFired);
        var oldBlast = weapon.ExplosionYoyo!;

        run.Step(300);

        Assert.True(oldBlast.IsDestroyed);
        var fresh = run.Object("Yoyo1").GetComponent<Yoyo>()!;
        Assert.NotSame(weapon, fresh);
        Assert.Equal(0, fresh.PowersFired);
        Assert.Equal(RigidbodyConstraints2D.None, fresh.rb!.Constraints);
        Assert.False(fresh.ExplosionYoyo!.ActiveSelf);
        Assert.Single(run.Runtime.FindObjectsOfType<Yoyo>());
        Assert.All(run.Runtime.FindObjectsOfType<Rigidbody2D>(), b => Assert.True(float.IsFinite(b.Position.X) && float.IsFinite(b.Position.Y), b.Name));
    }

    /// <summary>
    /// The computer fires the yo-yo's power at every level: now and then at the weak levels, which let go of the aim
    /// only by chance, and every few seconds at the strong ones. Without health bars the one round lasts.
    /// </summary>
    [Theory]
    [InlineData(1, 6000, 1)]
    [InlineData(5, 1500, 4)]
    [InlineData(9, 1500, 4)]
    public void ComputerOpponent_FiresThePower_AtEveryLevel(int level, int steps, int atLeast)
    {
        var run = FightRun.Start(new MatchSetup { OnePlayer = true, RightWeapon = "yo-yo", ComputerLevel = level, Arena = 0, HealthBars = false });
        run.SkipStartDelay();
        var fired = 0;
        Yoyo? weapon = null;
        var firedByThisOne = 0;
        for (var i = 0; i < steps; i++)
        {
            run.Step();
            var now = run.Runtime.FindObjectOfType<Yoyo>();
            if (now != weapon)
            {
                // A fall into a round-end zone reloads the scene: a new yo-yo counts from 0.
                fired += firedByThisOne;
                weapon = now;
            }

            firedByThisOne = weapon?.PowersFired ?? 0;
        }

        fired += firedByThisOne;
        Assert.True(fired >= atLeast, $"the computer at level {level} fired {fired} powers in {steps} steps");
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }

    /// <summary>The kit's two fighters, one holding a yo-yo built by the content, steered through its side's stick.</summary>
    private sealed class YoyoRig
    {
        public YoyoRig(bool second, bool twoPlayerSurvival = false)
        {
            Yoyo weapon = null!;
            World = new KitWorld(
                (w, scene) =>
                {
                    var rig = YoyoBuilder.Build(scene, w.Rig(second), Sticks(scene), w.TargetsOf(second));
                    weapon = rig.Main.GetComponent<Yoyo>()!;
                },
                twoPlayerSurvival);
            Weapon = weapon;
            Rig = World.Rig(second);
            Opponent = World.Rig(!second);
            World.Right.Controller.AI = false;
            World.Manager.Volume = 1f;
            Stick = second ? World.Runtime.FindObjectOfType<RightJoystick>()! : World.Runtime.FindObjectOfType<LeftJoystick>()!;
        }

        public KitWorld World { get; }

        public Yoyo Weapon { get; }

        public Rigidbody2D Body => Weapon.rb!;

        public FighterRig Rig { get; }

        public FighterRig Opponent { get; }

        private VirtualJoystick Stick { get; }

        public void WaitUntilReady()
        {
            while (Weapon.Cooldown > 0 || Weapon.timeFirsAtt < WeaponAim.WarmUpSteps)
            {
                World.Step();
            }
        }

        /// <summary>Finger on the stick along (x, y), a full push.</summary>
        public void Push(float x, float y)
        {
            var aim = GameMath.Normalized(new Vector2(x, y)) * 0.25f;
            Stick.inputVector = new Vector3(aim, 0f);
            Stick.IsTouching = true;
        }

        public void Release()
        {
            Stick.inputVector = Vector3.Zero;
            Stick.IsTouching = false;
        }

        /// <summary>One step pushed along (x, y), then one step let go: the release fires on the second.</summary>
        public void PushAndRelease(float x, float y)
        {
            Push(x, y);
            World.Step();
            Release();
            World.Step();
        }

        /// <summary>Moves the whole opponent, at rest, so that its chest is <paramref name="gap"/> beside the yo-yo, on the yo-yo's far side from its own fighter.</summary>
        public void BringOpponentTo(float gap)
        {
            var side = Rig.Side.Facing;
            var target = Body.Position + new Vector2(side * gap, 0f);
            var offset = target - Opponent.Chest.GetComponent<Rigidbody2D>()!.Position;
            foreach (var part in Opponent.Root.GetComponentsInChildren<Rigidbody2D>())
            {
                part.Transform.Position += new Vector3(offset, 0f);
                part.Velocity = Vector2.Zero;
                part.AngularVelocity = 0f;
            }
        }

        private static WobbleDuel.Content.Controls.JoystickSet Sticks(Scene scene) =>
            new(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
    }
}
