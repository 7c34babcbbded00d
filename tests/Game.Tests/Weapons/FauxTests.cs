using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Weapons;

public class FauxTests
{
    /// <summary>
    /// One power, step by step: the release turns the fighter's body (not its weapon) see-through and intangible and
    /// sets the ring at 15, shrinking by 0.16 a step as it follows the scythe; 50 steps later the body is solid and
    /// opaque on its own layer again (8 for the second fighter in two-player survival); after 100 steps the ring,
    /// down to −1 (its last seven steps at nothing or below, where it holds nothing), is put away; 370 steps after the
    /// release the indicator is back in the side's colour.
    /// </summary>
    [Theory]
    [InlineData(false, false, Layers.LeftBody)]
    [InlineData(true, false, Layers.RightBody)]
    [InlineData(true, true, Layers.LeftBody)]
    public void Power_GhostsFor50Steps_ShrinksTheRingFor100_AndIsReadyAfter370(bool second, bool twoPlayerSurvival, int bodyLayer)
    {
        var f = new CasterRig<Faux>(FauxBuilder.Build, second, twoPlayerSurvival);
        var w = f.Weapon;
        var ring = w.ObjectEnvoi!;
        var circle = ring.GetComponent<CircleCollider2D>()!;
        f.World.Step(WeaponAim.WarmUpSteps);
        var ready = WeaponAim.ReadyColor(!second, WeaponAim.ReadyYellow);
        Assert.Equal(ready, w.symboleUlt!.Color);

        f.PushAndRelease(second ? -1f : 1f, 0f);

        Assert.Equal(1, w.PowersFired);
        Assert.Equal(Faux.PowerCooldown, w.Cooldown);
        Assert.Equal(WeaponIndicator.SpentBlack, w.symboleUlt.Color);
        Assert.True(ring.ActiveSelf);
        Assert.Equal(Faux.RingRadius - Faux.RingShrink, circle.Radius, 1e-4f);
        AssertGhost(f, Layers.Intangible, FighterGhost.FadedAlpha);
        var atNothing = 0;
        for (var step = 2; step <= 100; step++)
        {
            f.World.Step();
            Assert.True(Vector2.Distance(w.Transform.Position.Xy(), ring.Transform.Position.Xy()) < 0.1f, "the ring follows the scythe");
            AssertGhost(f, step <= 50 ? Layers.Intangible : bodyLayer, step <= 50 ? FighterGhost.FadedAlpha : 1f);
            if (circle.Radius <= 0f)
            {
                atNothing++;
                Assert.NotSame(circle, f.World.Runtime.Physics.OverlapPoint(ring.Transform.Position.Xy()));
            }
        }

        Assert.Equal(7, atNothing);
        Assert.Equal(-1f, circle.Radius, 1e-3f);
        Assert.True(ring.ActiveSelf);
        f.World.Step();
        Assert.False(ring.ActiveSelf);
        f.World.Step(w.Cooldown - 1);
        Assert.Equal(WeaponIndicator.SpentBlack, w.symboleUlt.Color);
        f.World.Step();
        Assert.Equal(0, w.Cooldown);
        Assert.Equal(ready, w.symboleUlt.Color);
        f.AssertFinite();
    }

    /// <summary>The ring draws the other fighter in towards the scythe while it holds them, and leaves its own fighter alone.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ring_DrawsTheOtherFighterIn_AndNotItsOwn(bool second)
    {
        var f = new CasterRig<Faux>(FauxBuilder.Build, second);
        f.Weapon.GetComponent<CollisionWeapon>()!.DAMAGE = 0f;
        f.World.Step(WeaponAim.WarmUpSteps);
        f.PushAndRelease(0f, 1f);
        f.World.Step(10);

        var toScythe = GameMath.Normalized(f.Weapon.Transform.Position.Xy() - f.Opponent.Chest.GetComponent<Rigidbody2D>()!.Position);
        Assert.True(Vector2.Dot(f.Opponent.Chest.GetComponent<Rigidbody2D>()!.Velocity, toScythe) > 1f, "the other fighter is drawn in");
        Assert.All(f.Rig.BodyParts, part => Assert.True(part.GetComponent<Rigidbody2D>()!.Velocity.Length() < 1f, part.Name));
    }

    /// <summary>
    /// The ghost always ends: the scythe switched off mid-power (its fighter gone) makes the body solid and opaque at
    /// once and puts the ring away; a scene reload mid-power gives a fresh, solid fighter and no ring.
    /// </summary>
    [Fact]
    public void SwitchedOffOrReloaded_MidPower_LeavesNoGhostNorRing()
    {
        var f = new CasterRig<Faux>(FauxBuilder.Build, second: false);
        f.World.Step(WeaponAim.WarmUpSteps);
        f.PushAndRelease(1f, 0f);
        f.World.Step(5);
        AssertGhost(f, Layers.Intangible, FighterGhost.FadedAlpha);

        f.Weapon.GameObject.SetActive(false);

        AssertGhost(f, Layers.LeftBody, 1f);
        Assert.False(f.Weapon.ObjectEnvoi!.ActiveSelf);
        f.Weapon.GameObject.SetActive(true);
        while (f.Weapon.Cooldown > 0)
        {
            f.World.Step();
        }

        f.PushAndRelease(1f, 0f);
        Assert.Equal(2, f.Weapon.PowersFired);
        f.World.Step(5);
        AssertGhost(f, Layers.Intangible, FighterGhost.FadedAlpha);

        f.World.Runtime.LoadScene(0);
        f.World.Step();

        var fresh = f.World.Runtime.FindObjectOfType<Faux>()!;
        Assert.NotSame(f.Weapon, fresh);
        Assert.False(fresh.IsGhost);
        Assert.False(fresh.ObjectEnvoi!.ActiveSelf);
        Assert.DoesNotContain(f.World.Runtime.AllObjects(includeInactive: true), o => o.Layer == Layers.Intangible);
    }

    /// <summary>
    /// A power let go as the round ends, or during the wait for the reload: the ghost still ends 50 steps after the
    /// release, before the scene reloads, and the next round has a solid fighter, a fresh scythe and no ring out.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(140)]
    public void PowerAsTheRoundEnds_IsUndoneBeforeTheNextRound(int stepsAfterTheEnd)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = "scythe", RightWeapon = "sword", Arena = 0 });
        run.SkipStartDelay();
        var weapon = run.Object("Faux1").GetComponent<Faux>()!;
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
        Assert.True(weapon.IsGhost);
        run.Step(Faux.PowerCooldown - Faux.GhostEndsAt);
        Assert.False(weapon.IsGhost);

        run.Step(300);

        var fresh = run.Object("Faux1").GetComponent<Faux>()!;
        Assert.NotSame(weapon, fresh);
        Assert.False(fresh.ObjectEnvoi!.ActiveSelf);
        Assert.DoesNotContain(run.Runtime.AllObjects(includeInactive: true), o => o.Layer == Layers.Intangible && o.Transform.Root.GameObject.Name == ObjectNames.FirstFighter);
        Assert.All(run.Runtime.FindObjectsOfType<Rigidbody2D>(), b => Assert.True(float.IsFinite(b.Position.X) && float.IsFinite(b.Position.Y), b.Name));
    }

    /// <summary>
    /// A ghost dropped into the round-end zone under the arena loses the round there as a solid fighter would: it
    /// does not fall through it, turn solid below it and fall on for ever with the round never ending.
    /// </summary>
    [Fact]
    public void GhostFallingIntoTheRoundEndZone_LosesTheRound()
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = "scythe", RightWeapon = "sword", Arena = 0, HealthBars = false });
        run.SkipStartDelay();
        var weapon = run.Object("Faux1").GetComponent<Faux>()!;
        while (weapon.timeFirsAtt <= WeaponAim.WarmUpSteps || weapon.Cooldown > 0)
        {
            run.Step();
        }

        FightRun.Hold(run.Left, new Vector2(0.25f, 0f));
        run.Step();
        FightRun.Release(run.Left);
        run.Step();
        Assert.True(weapon.IsGhost);
        var zone = run.Object(FallZone.Name);
        var into = zone.Transform.Position - run.Object(ObjectNames.FirstBody).Transform.Position;
        foreach (var part in run.Object(ObjectNames.FirstFighter).GetComponentsInChildren<Rigidbody2D>())
        {
            part.Transform.Position += into;
            part.Velocity = Vector2.Zero;
        }

        run.Step(3);

        Assert.True(weapon.IsGhost);
        Assert.True(RoundEnd.Ended(run.Runtime));
        Assert.Equal(1, run.Manager.DroiteVictory);
        Assert.Equal(0, run.Manager.GaucheVictory);
    }

    /// <summary>Steady state: after a first power, steps allocate nothing while the scythe is ready, nor while the ring shrinks round the ghost and then round the solid fighter.</summary>
    [Fact]
    public void Steps_AllocateNothing_ReadyOrWhileTheRingShrinks()
    {
        var f = new CasterRig<Faux>(FauxBuilder.Build, second: false);

        // The other fighter out of the ring's reach: its parts' first touches of the ring are the physics world's own allocation.
        foreach (var part in f.Opponent.Root.GetComponentsInChildren<Rigidbody2D>())
        {
            part.Transform.Position += new Vector3(3f * Faux.RingRadius, 0f, 0f);
        }

        f.World.Step(WeaponAim.WarmUpSteps);
        f.PushAndRelease(-1f, 1f);
        while (f.Weapon.Cooldown > 0)
        {
            f.World.Step();
        }

        f.Push(-1f, 1f);
        f.World.Step(10);
        var before = AllocationMeter.Start();
        f.World.Step(30);
        var ready = before.Bytes;
        f.Release();
        f.World.Step();
        f.World.Step(3);
        before = AllocationMeter.Start();
        f.World.Step(40);
        var ghost = before.Bytes;

        // The step the ghost ends and the step the ring shrinks to nothing (the physics world takes its shape away)
        // are the power's own, once each; between them the ring shrinks on round the solid fighter.
        f.World.Step(10);
        Assert.False(f.Weapon.IsGhost);
        before = AllocationMeter.Start();
        f.World.Step(30);
        var solid = before.Bytes;

        Assert.Equal(2, f.Weapon.PowersFired);
        Assert.Equal(0, ready);
        Assert.Equal(0, ghost);
        Assert.Equal(0, solid);
    }

    /// <summary>The computer uses the scythe's power at the weak and the strong levels alike.</summary>
    [Theory]
    [InlineData(1, 6000, 1)]
    [InlineData(5, 1500, 2)]
    [InlineData(9, 1500, 2)]
    public void ComputerOpponent_FiresThePower_AtEveryLevel(int level, int steps, int atLeast)
    {
        var run = FightRun.Start(new MatchSetup { OnePlayer = true, RightWeapon = "scythe", ComputerLevel = level, Arena = 0, HealthBars = false });
        run.SkipStartDelay();
        var fired = 0;
        Faux? weapon = null;
        var firedByThisOne = 0;
        for (var i = 0; i < steps; i++)
        {
            run.Step();
            var now = run.Runtime.FindObjectOfType<Faux>();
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

    /// <summary>Every body part of the scythe's fighter is on <paramref name="layer"/> at <paramref name="alpha"/>; the weapon keeps its own layer and stays opaque.</summary>
    private static void AssertGhost(CasterRig<Faux> f, int layer, float alpha)
    {
        foreach (var part in f.Rig.BodyParts)
        {
            Assert.Equal(layer, part.Layer);
            if (part.GetComponent<SpriteRenderer>() is { } sprite)
            {
                Assert.Equal(alpha, sprite.Color.a, 1e-4f);
            }
        }

        Assert.Equal(f.Rig.Side.WeaponLayer, f.Weapon.GameObject.Layer);
        Assert.Equal(1f, f.Weapon.GetComponent<SpriteRenderer>()!.Color.a);
    }
}
