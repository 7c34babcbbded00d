using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Weapons;

public class PiocheTests
{
    /// <summary>
    /// Power after power: the logo shown is always the power the next release fires; the release sets that power's
    /// object down, hides the logo and shows the spent film; 150 steps later, on the step the cooldown ends, a new
    /// power is drawn and its logo shown, the film hidden. Over twelve powers every one of the three comes up.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachRelease_FiresThePowerItsLogoShows_AndTheNextIsDrawnWhenTheCooldownEnds(bool second)
    {
        var p = new CasterRig<Pioche>(PiocheBuilder.Build, second);
        var w = p.Weapon;
        var seen = new HashSet<int>();
        p.World.Step(WeaponAim.WarmUpSteps);
        for (var power = 1; power <= 12; power++)
        {
            var next = w.StatePower;
            AssertLogo(w, next);
            Assert.False(w.symboleUlt!.Enabled);

            p.PushAndRelease(second ? -1f : 1f, 0.4f);

            Assert.Equal(power, w.PowersFired);
            Assert.Equal(Pioche.PowerCooldown, w.Cooldown);
            Assert.False(w.Logo!.ActiveSelf);
            Assert.True(w.symboleUlt.Enabled);
            Assert.True(Placed(w, next).ActiveSelf);
            seen.Add(next);

            p.World.Step(Pioche.PowerCooldown - 1);
            Assert.Equal(1, w.Cooldown);
            Assert.False(w.Logo.ActiveSelf);
            p.World.Step();
            Assert.Equal(0, w.Cooldown);
            AssertLogo(w, w.StatePower);
        }

        Assert.Equal([Pioche.Dynamite, Pioche.RisingRock, Pioche.SetPiston], seen.Order());
    }

    /// <summary>Where each power sets its object: the stick at the grip, flying along the push; the rock upright at the pick's point; the piston there, turned half round.</summary>
    [Theory]
    [InlineData(Pioche.Dynamite, false)]
    [InlineData(Pioche.RisingRock, false)]
    [InlineData(Pioche.SetPiston, false)]
    [InlineData(Pioche.Dynamite, true)]
    [InlineData(Pioche.RisingRock, true)]
    [InlineData(Pioche.SetPiston, true)]
    public void EachPower_SetsItsObjectAsDrawn(int state, bool second)
    {
        var p = new CasterRig<Pioche>(PiocheBuilder.Build, second);
        var w = p.Weapon;
        p.World.Step(WeaponAim.WarmUpSteps);
        w.StatePower = state;
        var aim = GameMath.Normalized(new Vector2(second ? -1f : 1f, 1f));
        p.Push(aim.X, aim.Y);
        p.World.Step();
        p.Release();
        var grip = w.Transform.Position.Xy();
        var point = w.Transform.TransformPoint(new Vector3(-Pioche.PlaceReach, 0f, 0f)).Xy();
        var angle = w.Transform.Angle;
        p.World.Step();

        var placed = Placed(w, state);
        Assert.True(placed.ActiveSelf);
        switch (state)
        {
            case Pioche.Dynamite:
                Assert.True(Vector2.Distance(grip, placed.Transform.Position.Xy()) < 0.5f);
                var v = placed.GetComponent<Rigidbody2D>()!.Velocity;
                Assert.True(Vector2.Dot(GameMath.Normalized(v), aim) > 0.95f, $"thrown along the push, not {v}");
                break;
            case Pioche.RisingRock:
                Assert.Equal(0f, placed.Transform.Angle);
                Assert.Equal(point, placed.GetComponent<KinematicSurge>()!.Anchor, new Near(0.3f));
                break;
            default:
                Assert.Equal(0f, GameMath.DeltaAngle(angle + Pioche.PistonTurn, placed.Transform.Angle), 0.5f);
                Assert.Equal(point, placed.Transform.Position.Xy(), new Near(0.3f));
                break;
        }

        p.AssertFinite();
    }

    /// <summary>
    /// The rock rises to the pick's point and the piston's ram punches out and back; then each puts itself away, and
    /// the next power shows the same object again: nothing is added to the scene, however many times.
    /// </summary>
    [Theory]
    [InlineData(Pioche.RisingRock)]
    [InlineData(Pioche.SetPiston)]
    public void RockAndPiston_SurgeOutAndBack_PutThemselvesAway_AndAreReused(int state)
    {
        var p = new CasterRig<Pioche>(PiocheBuilder.Build, second: false);
        var w = p.Weapon;
        var objects = p.World.Runtime.AllObjects(includeInactive: true).Count;
        var placed = Placed(w, state);
        var surge = placed.GetComponent<KinematicSurge>()!;
        p.World.Step(WeaponAim.WarmUpSteps);
        for (var power = 1; power <= 3; power++)
        {
            while (w.Cooldown > 0)
            {
                p.World.Step();
            }

            w.StatePower = state;
            p.PushAndRelease(1f, 0f);
            Assert.Equal(power, w.PowersFired);
            var axis = GameMath.Rotate(surge.Axis, placed.Transform.Angle);
            // It starts at rest where it waits, or at most one step of its surge further out.
            Assert.InRange(Vector2.Dot(surge.Body!.Position - surge.Anchor, axis), surge.From - 0.05f, surge.From + (surge.Distance / surge.OutSteps) + 0.05f);
            p.World.Step(surge.DelaySteps + surge.OutSteps + 1);
            Assert.Equal(surge.From + surge.Distance, Vector2.Dot(surge.Body.Position - surge.Anchor, axis), 0.05f);
            p.World.Step(surge.HoldSteps + surge.BackSteps - 3);
            Assert.True(placed.ActiveSelf);
            p.World.Step(3);
            Assert.False(placed.ActiveSelf);
            Assert.Equal(surge.From, Vector2.Dot(surge.Body.Position - surge.Anchor, axis), 0.05f);
        }

        Assert.Equal(objects, p.World.Runtime.AllObjects(includeInactive: true).Count);
    }

    /// <summary>
    /// The dynamite obeys the layers: going off in its own thrower's chest it neither hurts nor shoves the thrower;
    /// going off at the other fighter's chest it hurts and flings them.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Dynamite_SparesItsThrower_AndHurtsTheOther(bool second, bool atThrower)
    {
        var p = new CasterRig<Pioche>(PiocheBuilder.Build, second);
        p.Weapon.GetComponent<CollisionWeapon>()!.DAMAGE = 0f;
        p.World.Step(5);
        var target = atThrower ? p.Rig : p.Opponent;
        var chest = target.Chest.GetComponent<Rigidbody2D>()!;
        var tnt = p.Weapon.Tnt!;
        tnt.Transform.Position = new Vector3(chest.Position, 0f);
        tnt.SetActive(true);
        tnt.GetComponent<Rigidbody2D>()!.Velocity = Vector2.Zero;
        var fuse = PiocheTuning.Dynamite.Lifetime;
        p.World.Step(fuse + 4);

        Assert.False(tnt.ActiveSelf);
        Assert.Equal(1f, p.World.BarOf(second).Hp);
        var hurt = 1f - p.World.BarOf(!second).Hp;
        var fastest = target.BodyParts.Max(part => part.GetComponent<Rigidbody2D>()!.Velocity.Length());
        if (atThrower)
        {
            Assert.Equal(0f, hurt);
            Assert.True(fastest < 1f, $"the thrower was shoved at {fastest}");
        }
        else
        {
            Assert.InRange(hurt, PiocheTuning.Blast.Damage * 0.5f, PiocheTuning.Blast.Damage);
            Assert.True(fastest > 4f, $"the other fighter only moved at {fastest}");
        }

        p.AssertFinite();
    }

    /// <summary>
    /// Steady state: once each power has been used once, steps allocate nothing, while ready and while the dynamite
    /// flies, the rock stands or the piston punches.
    /// </summary>
    [Fact]
    public void Steps_AllocateNothing_ReadyOrWhileAPowerRuns()
    {
        var p = new CasterRig<Pioche>(PiocheBuilder.Build, second: false);
        var w = p.Weapon;
        p.World.Step(WeaponAim.WarmUpSteps);
        long allocated = 0;
        for (var round = 0; round < 2; round++)
        {
            foreach (var state in new[] { Pioche.Dynamite, Pioche.RisingRock, Pioche.SetPiston })
            {
                while (w.Cooldown > 0)
                {
                    p.World.Step();
                }

                // Pushed up and away, so nothing it sets down meets the other fighter: a first touch is the physics world's own allocation.
                w.StatePower = state;
                p.PushAndRelease(-1f, 1f);
                p.World.Step(3);
                var before = AllocationMeter.Start();
                p.World.Step(20);
                if (round == 1)
                {
                    allocated += before.Bytes;
                }
            }
        }

        Assert.Equal(6, w.PowersFired);
        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// A power let go on the step the round ends, or while the ended round waits for its reload, and a scene reload
    /// while the objects are out: the next round's pickaxe starts afresh with its logo, and nothing of the old one is left.
    /// </summary>
    [Theory]
    [InlineData(Pioche.Dynamite, 0)]
    [InlineData(Pioche.RisingRock, 0)]
    [InlineData(Pioche.SetPiston, 0)]
    [InlineData(Pioche.Dynamite, 120)]
    [InlineData(Pioche.SetPiston, 190)]
    public void PowerAsTheRoundEnds_LeavesNothingInTheNextRound(int state, int stepsAfterTheEnd)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = "diamond-hammer", RightWeapon = "sword", Arena = 0 });
        run.SkipStartDelay();
        var weapon = run.Object("Pioche1").GetComponent<Pioche>()!;
        while (weapon.timeFirsAtt <= WeaponAim.WarmUpSteps || weapon.Cooldown > 0)
        {
            run.Step();
        }

        FightRun.Hold(run.Left, new Vector2(0.25f, 0.1f));
        run.Step();
        run.Object(ObjectNames.SecondBar).GetComponent<barre>()!.Hp = 0f;
        run.Step(stepsAfterTheEnd);
        weapon.StatePower = state;
        FightRun.Release(run.Left);
        run.Step();
        Assert.Equal(1, weapon.PowersFired);
        var old = Placed(weapon, state);

        run.Step(300);

        Assert.True(old.IsDestroyed);
        var fresh = run.Object("Pioche1").GetComponent<Pioche>()!;
        Assert.NotSame(weapon, fresh);
        Assert.Equal(0, fresh.PowersFired);
        AssertLogo(fresh, fresh.StatePower);
        Assert.All(new[] { fresh.Tnt!, fresh.Rock!, fresh.Piston! }, o => Assert.False(o.ActiveSelf, o.Name));
        Assert.Single(run.Runtime.FindObjectsOfType<Pioche>());
        Assert.All(run.Runtime.FindObjectsOfType<Rigidbody2D>(), b => Assert.True(float.IsFinite(b.Position.X) && float.IsFinite(b.Position.Y), b.Name));
    }

    /// <summary>The computer uses the pickaxe's powers at the weak and the strong levels alike.</summary>
    [Theory]
    [InlineData(1, 6000, 1)]
    [InlineData(5, 1500, 3)]
    [InlineData(9, 1500, 3)]
    public void ComputerOpponent_FiresThePowers_AtEveryLevel(int level, int steps, int atLeast)
    {
        var run = FightRun.Start(new MatchSetup { OnePlayer = true, RightWeapon = "diamond-hammer", ComputerLevel = level, Arena = 0, HealthBars = false });
        run.SkipStartDelay();
        var fired = 0;
        Pioche? weapon = null;
        var firedByThisOne = 0;
        for (var i = 0; i < steps; i++)
        {
            run.Step();
            var now = run.Runtime.FindObjectOfType<Pioche>();
            if (now != weapon)
            {
                fired += firedByThisOne;
                weapon = now;
            }

            firedByThisOne = weapon?.PowersFired ?? 0;
        }

        fired += firedByThisOne;
        Assert.True(fired >= atLeast, $"the computer at level {level} fired {fired} powers in {steps} steps");
    }

    private static Engine.Core.GameObject Placed(Pioche w, int state) => state switch
    {
        Pioche.Dynamite => w.Tnt!,
        Pioche.RisingRock => w.Rock!,
        _ => w.Piston!,
    };

    private static void AssertLogo(Pioche w, int state)
    {
        Assert.True(w.Logo!.ActiveSelf);
        Assert.Equal(state == Pioche.Dynamite, w.TntLogo!.ActiveSelf);
        Assert.Equal(state == Pioche.RisingRock, w.RockLogo!.ActiveSelf);
        Assert.Equal(state == Pioche.SetPiston, w.PistonLogo!.ActiveSelf);
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
