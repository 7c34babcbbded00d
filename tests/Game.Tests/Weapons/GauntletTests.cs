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

public class GauntletTests
{
    /// <summary>
    /// The rocket punch, steps after the release: the gloves fly with their flames for 29 steps (the flames stay lit
    /// one step more), vanish 30 steps after the release while the two punch projectiles fly, are back 114 steps after
    /// it, and stay black until the cooldown is down to 1, 238 steps after it.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false, true)]
    [InlineData(28, true, false, false, true)]
    [InlineData(29, true, false, false, true)]
    [InlineData(30, false, true, true, true)]
    [InlineData(113, false, true, false, true)]
    [InlineData(114, false, false, false, true)]
    [InlineData(237, false, false, false, true)]
    [InlineData(238, false, false, false, false)]
    public void Punch_FollowsItsTimings(int after, bool flames, bool hidden, bool jets, bool black)
    {
        var g = new GloveRig(second: false);
        g.WaitUntilArmable();
        var sounds = g.World.Runtime.Audio.Pending.Count;

        g.PushAndRelease(1f, 0f);
        g.World.Step(after);

        var w = g.Weapon;
        Assert.Equal(1, w.PowersFired);
        Assert.Single(g.World.Runtime.Audio.Pending.Skip(sounds), played => played.Clip == w.PowerAbility);
        Assert.Equal(Math.Max(0, Gauntlet.PunchSteps - 1 - after), w.UltTime);
        Assert.Equal(Gauntlet.PowerCooldown - after, w.Cooldown);
        Assert.Equal(flames, w.Propulse1!.ActiveSelf);
        Assert.Equal(flames, w.Propulse2!.ActiveSelf);
        Assert.Equal(hidden, w.GlovesHidden);
        Assert.Equal(!hidden, w.imageGant!.Enabled);
        Assert.Equal(!hidden, w.autreImageGant!.Enabled);
        Assert.Equal(!hidden, w.GetComponent<Collider2D>()!.Enabled);
        Assert.Equal(!hidden, w.AutreGloves!.GetComponent<Collider2D>()!.Enabled);
        Assert.Equal(!hidden, w.KnockBack!.Enabled);
        Assert.Equal(jets, w.PunchJet1!.ActiveSelf);
        Assert.Equal(jets, w.PunchJet2!.ActiveSelf);
        var colour = black ? Gauntlet.Indicator.Spent : Gauntlet.Indicator.Ready;
        Assert.Equal(colour, w.imageGant.Color);
        Assert.Equal(colour, w.autreImageGant.Color);
    }

    /// <summary>
    /// Both gloves are carried along the last push, and 30 steps after the release the punch projectiles leave from
    /// where the two gloves are, turned a quarter turn past the aim (they fly along their own −y), at 25 / mass along it.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 90f)]
    [InlineData(0f, 1f, 180f)]
    [InlineData(-1f, -1f, 315f)]
    public void Punch_CarriesBothGlovesAlongTheAim_ThenLaunchesTheProjectilesThatWay(float x, float y, float angle)
    {
        var g = new GloveRig(second: true);
        var aim = Vector2.Normalize(new Vector2(x, y));
        g.WaitUntilArmable();
        g.PushAndRelease(x, y);
        var own = g.Weapon.Transform.Position.Xy();
        var other = g.Weapon.AutreGloves!.Transform.Position.Xy();

        g.World.Step(28);
        Assert.True(Vector2.Dot(g.Weapon.Transform.Position.Xy() - own, aim) > 0.5f, "the weapon's glove flew");
        Assert.True(Vector2.Dot(g.Weapon.AutreGloves.Transform.Position.Xy() - other, aim) > 0.5f, "the other glove flew");

        g.World.Step();
        own = g.Weapon.Transform.Position.Xy();
        other = g.Weapon.AutreGloves.Transform.Position.Xy();
        g.World.Step();

        foreach (var (jet, from) in new[] { (g.Weapon.PunchJet1!, own), (g.Weapon.PunchJet2!, other) })
        {
            var body = jet.GetComponent<Rigidbody2D>()!;
            Assert.Equal(0f, GameMath.DeltaAngle(angle, jet.Transform.Angle), 0.01f);
            var velocity = aim * Gauntlet.JetImpulse / BoxingGloveTuning.Jet.Mass;
            Assert.True(Vector2.Distance(velocity, body.Velocity) < 0.5f, $"{jet.Name} flies at {body.Velocity}");

            // Launched from the glove, then flown for the rest of that step.
            var expected = from + (velocity * g.World.Runtime.Time.FixedDeltaTime);
            Assert.True(Vector2.Distance(expected, jet.Transform.Position.Xy()) < 0.2f, $"{jet.Name} at {jet.Transform.Position.Xy()}, its glove at {from}");
        }
    }

    /// <summary>
    /// The power arms only while the cooldown is 1 or less: a push on the 238th step after a release (the cooldown
    /// still 2) does not arm it, one on the 239th (cooldown 1) does. Left alone, the cooldown stops at 0 and the
    /// gloves stay ready.
    /// </summary>
    [Theory]
    [InlineData(237, false)]
    [InlineData(238, true)]
    [InlineData(1000, true)]
    public void Arming_NeedsACooldownOfOneOrLess_WhichNeverGoesBelowZero(int waited, bool arms)
    {
        var g = new GloveRig(second: false);
        g.WaitUntilArmable();
        g.PushAndRelease(1f, 0f);
        g.World.Step(waited);

        g.Push(1f, 0f);
        g.World.Step();
        var cooldown = g.Weapon.Cooldown;
        g.Release();
        g.World.Step();

        Assert.Equal(arms, g.Weapon.PowersFired == 2);
        Assert.Equal(Math.Max(0, Gauntlet.PowerCooldown - waited - 1), cooldown);
        Assert.True(g.Weapon.Cooldown >= 0);
    }

    /// <summary>
    /// The other hand follows the aim, pushed at the hand speed, only while the fighter's ground grace is 1 or more.
    /// The controller is off, so nothing else moves the weightless fighter or counts the grace down.
    /// </summary>
    [Theory]
    [InlineData(-3, false)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(100, true)]
    public void OtherHand_FollowsTheAim_OnlyWithGroundGraceOfOneOrMore(int colTime, bool follows)
    {
        var g = new GloveRig(second: false);
        g.Rig.Controller.Enabled = false;
        g.Rig.Controller.ColTime = colTime;
        var hand = g.Rig.FreeForearm.Transform.Position.Xy();

        g.Push(1f, 0f);
        g.World.Step(20);

        // Left alone, the floating body only settles by a few hundredths.
        var moved = g.Rig.FreeForearm.Transform.Position.X - hand.X;
        Assert.True(follows ? moved > 0.5f : MathF.Abs(moved) < 0.1f, $"the free hand moved {moved} to the right");
    }

    /// <summary>
    /// The weapon switched off mid-punch, in flight, hidden or after the gloves came back: the gloves are shown at
    /// once, the flames out, the punch projectiles gone; switched on again, nothing is hidden later by the old punch.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(50)]
    [InlineData(120)]
    public void SwitchedOffMidPunch_ShowsTheGlovesAgain_AndTheOldPunchDoesNotComeBack(int after)
    {
        var g = new GloveRig(second: false);
        g.WaitUntilArmable();
        g.PushAndRelease(1f, 0f);
        g.World.Step(after);

        foreach (var obj in g.Objects)
        {
            obj.SetActive(false);
        }

        AssertBackToNormal(g.Weapon);
        foreach (var obj in g.Objects)
        {
            obj.SetActive(true);
        }

        for (var i = 0; i < 150; i++)
        {
            g.World.Step();
            Assert.False(g.Weapon.GlovesHidden);
        }

        AssertBackToNormal(g.Weapon);
    }

    /// <summary>A scene reload while the gloves fly, or while they are hidden and the projectiles fly: the next round's gloves are shown.</summary>
    [Theory]
    [InlineData(10)]
    [InlineData(40)]
    public void SceneReload_MidPunch_StartsTheNextRoundWithTheGlovesShown(int after)
    {
        var g = new GloveRig(second: false);
        g.WaitUntilArmable();
        g.PushAndRelease(1f, 0f);
        g.World.Step(after);
        Assert.True(g.Weapon.UltTime > 0);

        g.World.Runtime.LoadScene(0);
        g.World.Step();

        var fresh = g.World.Runtime.FindObjectOfType<Gauntlet>()!;
        Assert.NotSame(g.Weapon, fresh);
        AssertBackToNormal(fresh);
    }

    /// <summary>Punched straight back through the thrower: neither the gloves' flight nor the projectiles touch its own health.</summary>
    [Fact]
    public void Punch_BackThroughTheThrower_LeavesItsHealthAlone()
    {
        var g = new GloveRig(second: false);
        g.WaitUntilArmable();

        g.PushAndRelease(-1f, 0f);
        g.World.Step(60);

        Assert.Equal(1f, g.World.LeftBar.Hp);
        Assert.True(g.Weapon.PunchJet1!.Transform.Position.X < g.Rig.Chest.Transform.Position.X - 1f);
        AssertFinite(g.World.Runtime);
    }

    /// <summary>Two punches launch the same two projectiles: the pool is built once and never grows.</summary>
    [Fact]
    public void Punches_ReuseTheirTwoProjectiles()
    {
        var g = new GloveRig(second: false);
        var jets = new[] { g.Weapon.PunchJet1!, g.Weapon.PunchJet2! };
        var objects = g.World.Runtime.AllObjects(includeInactive: true).Count;

        for (var punch = 0; punch < 2; punch++)
        {
            g.WaitUntilArmable();
            g.PushAndRelease(0f, 1f);
            g.World.Step(30);
            Assert.All(jets, jet => Assert.True(jet.ActiveSelf, jet.Name));
        }

        Assert.Equal(objects, g.World.Runtime.AllObjects(includeInactive: true).Count);
    }

    /// <summary>
    /// Steady state: ready in the hands, and through a whole punch, a step allocates nothing, except the two steps on
    /// which the gloves' colliders go off and on again, where the physics world drops and rebuilds their fixtures.
    /// </summary>
    [Fact]
    public void Steps_AllocateNothing_WhileReadyOrThroughAPunch()
    {
        var g = new GloveRig(second: false);
        g.WaitUntilArmable();
        g.PushAndRelease(0f, 1f);
        g.World.Step(Gauntlet.PowerCooldown);
        g.World.Step(20);
        var meter = AllocationMeter.Start();
        g.World.Step(50);
        var ready = meter.Bytes;

        g.PushAndRelease(0f, 1f);
        var colliderSteps = new[] { Gauntlet.PunchSteps - 1 - Gauntlet.LaunchAt, Gauntlet.PunchSteps - 1 - Gauntlet.BackAt };
        var punching = new List<string>();
        for (var after = 1; after < Gauntlet.PunchSteps; after++)
        {
            meter = AllocationMeter.Start();
            g.World.Step();
            var bytes = meter.Bytes;
            if (bytes != 0 && !colliderSteps.Contains(after))
            {
                punching.Add($"{bytes} bytes {after} steps after the release");
            }
        }

        Assert.Equal(0, ready);
        Assert.Empty(punching);
    }

    /// <summary>
    /// In the real fight: the gloves' fighter emptied mid-punch (the round ends and the scene reloads after it). No
    /// exception, nothing goes non-finite, and the next round's gloves are shown with their projectiles put away.
    /// </summary>
    [Fact]
    public void FighterKilledMidPunch_NextRoundStartsWithTheGlovesShown()
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = Kind, RightWeapon = WeaponChoice.Sword, Arena = 0 });
        run.SkipStartDelay();
        var weapon = run.Object("Punch1").GetComponent<Gauntlet>()!;
        while (weapon.timeFirsAtt <= WeaponAim.WarmUpSteps)
        {
            run.Step();
        }

        FightRun.Hold(run.Left, new Vector2(0.25f, 0f));
        run.Step();
        FightRun.Release(run.Left);
        run.Step(35);
        Assert.True(weapon.GlovesHidden);
        var wins = run.Manager.DroiteVictory;

        run.Object(ObjectNames.FirstBar).GetComponent<barre>()!.Hp = 0f;
        for (var i = 0; i < 400; i++)
        {
            run.Step();
            AssertFinite(run.Runtime);
        }

        Assert.Equal(wins + 1, run.Manager.DroiteVictory);
        var next = run.Object("Punch1").GetComponent<Gauntlet>()!;
        Assert.NotSame(weapon, next);
        AssertBackToNormal(next);
    }

    /// <summary>The computer fights with the gloves and lets go of their punch at every level.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(9)]
    public void ComputerOpponent_PunchesAtEveryLevel(int level)
    {
        var run = FightRun.Start(new MatchSetup { OnePlayer = true, RightWeapon = Kind, ComputerLevel = level, Arena = 0 });
        run.SkipStartDelay();
        var weapon = run.Object("Punch2").GetComponent<Gauntlet>()!;

        run.Step(1500);

        Assert.True(weapon.PowersFired >= 1, $"the computer punched {weapon.PowersFired} times in 30 s");
    }

    private static string Kind => WeaponChoice.CommandName(BoxingGloveBuilder.Row);

    private static void AssertBackToNormal(Gauntlet w)
    {
        Assert.Equal(0, w.UltTime);
        Assert.False(w.GlovesHidden);
        Assert.True(w.imageGant!.Enabled && w.autreImageGant!.Enabled);
        Assert.True(w.GetComponent<Collider2D>()!.Enabled && w.AutreGloves!.GetComponent<Collider2D>()!.Enabled);
        Assert.True(w.KnockBack!.Enabled);
        Assert.False(w.Propulse1!.ActiveSelf || w.Propulse2!.ActiveSelf);
        Assert.False(w.PunchJet1!.ActiveSelf || w.PunchJet2!.ActiveSelf);
    }

    private static void AssertFinite(Runtime runtime)
    {
        foreach (var body in runtime.FindObjectsOfType<Rigidbody2D>())
        {
            Assert.True(float.IsFinite(body.Position.X) && float.IsFinite(body.Position.Y), body.Name);
        }
    }

    /// <summary>The kit's two fighters, one wearing the gloves built by the content, steered through its side's stick.</summary>
    private sealed class GloveRig
    {
        public GloveRig(bool second)
        {
            WobbleDuel.Content.Weapons.WeaponRig rig = null!;
            World = new KitWorld((w, scene) => rig = BoxingGloveBuilder.Build(scene, w.Rig(second), Sticks(scene), w.TargetsOf(second)));
            Objects = rig.Objects;
            Weapon = rig.Main.GetComponent<Gauntlet>()!;
            Rig = World.Rig(second);
            World.Right.Controller.AI = false;
            World.Manager.Volume = 1f;
            Stick = second ? World.Runtime.FindObjectOfType<RightJoystick>()! : World.Runtime.FindObjectOfType<LeftJoystick>()!;
        }

        public KitWorld World { get; }

        public IReadOnlyList<GameObject> Objects { get; }

        public Gauntlet Weapon { get; }

        public FighterRig Rig { get; }

        private VirtualJoystick Stick { get; }

        /// <summary>Steps until a push arms the power: warm-up over, cooldown down to 1.</summary>
        public void WaitUntilArmable()
        {
            while (Weapon.Cooldown > Gauntlet.ArmableAt || Weapon.timeFirsAtt < WeaponAim.WarmUpSteps)
            {
                World.Step();
            }
        }

        /// <summary>Finger on the stick along (x, y), at full input.</summary>
        public void Push(float x, float y)
        {
            var v = Vector2.Normalize(new Vector2(x, y)) * 0.25f;
            Stick.inputVector = new Vector3(v, 0f);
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

        private static WobbleDuel.Content.Controls.JoystickSet Sticks(Scene scene) =>
            new(scene.Runtime.FindObjectOfType<LeftJoystick>(true)!, scene.Runtime.FindObjectOfType<RightJoystick>(true)!, null!);
    }
}
