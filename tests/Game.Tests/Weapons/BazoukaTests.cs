/*
 * Checks the rocket launcher's two kinds of fire in a full fight: ordinary rockets from a fixed
 * pool while the stick is held, and a slower power rocket when it is let go. Launcher starts the
 * fight, and the tests then step it by the gun's own counters: timeFirsAtt serves as the clock,
 * CoolDownShoot is zero on the step an ordinary shot is due, and Cooldown runs down after a power
 * shot. Holding the stick past the warm-up must come before a release, since that is what readies
 * the power shot.
 */
using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Tests.Content;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>The rocket launcher in the real fight scene, the test's finger on the left fighter's joystick.</summary>
public class BazoukaTests
{
    private static readonly Vector2 up = new(0f, VirtualJoystick.MaxInput);

    [Fact]
    public void HeldStick_FiresARocketEvery60StepsFromTheWarmUp_WithNoReloadPause()
    {
        var (run, gun) = Launcher();
        var shots = new List<int>();
        FightRun.Hold(run.Left, up);
        // The shots fall at 101 + 60n, so the fifth comes at 341 and a sixth would come at 401,
        // just beyond this loop.
        while (gun.timeFirsAtt < 400)
        {
            run.Step();
            if (gun.CoolDownShoot == 0)
            {
                shots.Add(gun.timeFirsAtt);
                Assert.Contains(gun.arrow, r => r.ActiveSelf && r.GetComponent<Rigidbody2D>()!.Velocity.Length() > 5f);
            }
        }

        // Four shots make a load, but nothing waits for the reload: the fifth leaves 60 steps after the fourth.
        Assert.Equal([101, 161, 221, 281, 341], shots);
    }

    [Fact]
    public void Pool_AllOut_FiresNothingButStillWaitsItsInterval_AndItsRocketsAreReusedNeverAdded()
    {
        var (run, gun) = Launcher();
        FightRun.Hold(run.Left, up);
        // Stops one step short of the first shot at 101, so that the pool can be filled up before
        // it is due.
        while (gun.timeFirsAtt < 100)
        {
            run.Step();
        }

        // High above the fight, where the rockets stay active without hitting anything; the half
        // unit allowed below covers their drift in one step.
        var far = new Vector3(0f, 60f, 0f);
        foreach (var rocket in gun.arrow)
        {
            rocket.Transform.Position = far;
            rocket.SetActive(true);
        }

        run.Step();
        // Zero means the interval began anew although no rocket could leave.
        Assert.Equal(0, gun.CoolDownShoot);
        Assert.All(gun.arrow, r => Assert.Equal(far.Y, r.Transform.Position.Y, 0.5f));

        var used = new HashSet<GameObject>();
        var shots = 0;
        while (gun.timeFirsAtt < 1200)
        {
            // Taken before the step, so that a rocket going from inactive to active during it
            // counts as one shot.
            var before = gun.arrow.Select(r => r.ActiveSelf).ToArray();
            run.Step();
            for (var i = 0; i < gun.arrow.Length; i++)
            {
                if (!before[i] && gun.arrow[i].ActiveSelf)
                {
                    used.Add(gun.arrow[i]);
                    shots++;
                }
            }
        }

        Assert.True(shots >= 2 * RocketLauncherTuning.PoolSize, $"{shots} shots");
        Assert.Equal(RocketLauncherTuning.PoolSize, gun.arrow.Length);
        // Counts the scene's rockets by name, inactive ones too, since a rocket created outside
        // the array would not change the array's length.
        Assert.Equal(RocketLauncherTuning.PoolSize, run.Runtime.FindObjectsOfType<BombExplosion>(includeInactive: true).Count(b => b.GameObject.Name.StartsWith("Roquette1", StringComparison.Ordinal)));
        Assert.Subset(gun.arrow.ToHashSet(), used);
    }

    /// <summary>The last aim when the stick is let go, and the recoil it gives: only a shot aimed below −0.7 lifts.</summary>
    [Theory]
    [InlineData(1f, 0f, Bazouka.NormalRecoil)]
    [InlineData(0.71414286f, -0.7f, Bazouka.NormalRecoil)]
    [InlineData(0.6f, -0.8f, Bazouka.DownwardRecoil)]
    [InlineData(0f, -1f, Bazouka.DownwardRecoil)]
    public void PowerShot_RecoilsOrLifts_FreezesTheRotationUntil170_AndHidesTheIndicatorWhileCooling(float x, float y, int recoil)
    {
        var (run, gun) = Launcher();
        var indicator = gun.gunsprite!;
        FightRun.Hold(run.Left, up);
        while (gun.timeFirsAtt < 120)
        {
            run.Step();
        }

        Assert.True(gun.PowerhitReady);
        Assert.Equal(WeaponIndicator.ReadyWhite, indicator.Color);
        FightRun.Release(run.Left);
        // Replaces the upward aim after the release but before the step that fires, so the shot
        // uses the row's aim. The row at y = -0.7 sits exactly on the limit and still gets the
        // normal recoil, because only values below it lift.
        gun.Power = new Vector2(x, y);
        var heightAtShot = gun.rb!.Position.Y;
        run.Step();

        Assert.Equal(Bazouka.PowerCooldown, gun.Cooldown);
        Assert.Equal(recoil, gun.PowerRecul);
        Assert.True(gun.SuperBullet!.ActiveSelf);
        Assert.True(gun.SuperShootParticle!.ActiveSelf);
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, gun.rb.Constraints);
        if (recoil == Bazouka.DownwardRecoil)
        {
            // Cooldown loses one a step, so this leaves it at DownwardRecoilAbove + 1, and the
            // rise is measured while the counter is still above that threshold.
            run.Step(Bazouka.PowerCooldown - Bazouka.DownwardRecoilAbove - 1);
            Assert.True(gun.rb.Position.Y > heightAtShot + 0.3f, $"lifted from {heightAtShot} to {gun.rb.Position.Y}");
        }

        // Loops on the counter and not a fixed number of steps, because the downward rows have
        // already used up part of the cooldown. It stops on the last frozen step, so the single
        // step below must free the rotation.
        while (gun.Cooldown > Bazouka.FreedAt + 1)
        {
            run.Step();
        }

        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, gun.rb.Constraints);
        Assert.Equal(WeaponIndicator.Hidden, indicator.Color);
        run.Step();
        Assert.Equal(RigidbodyConstraints2D.None, gun.rb.Constraints);
        Assert.Equal(WeaponIndicator.Hidden, indicator.Color);

        run.Step(Bazouka.FreedAt);
        Assert.Equal(0, gun.Cooldown);
        Assert.Equal(WeaponIndicator.ReadyWhite, indicator.Color);
    }

    [Fact]
    public void PowerRocket_LeavesSlowlyAlongTheAim_UnturnedWhileItsOrdinaryRocketsAreFast()
    {
        var (run, gun) = Launcher();
        FightRun.Hold(run.Left, up);
        while (gun.timeFirsAtt < 120)
        {
            run.Step();
        }

        // Read before the release, as the yardstick for the power rocket's speed.
        var fast = gun.arrow[0].GetComponent<Rigidbody2D>()!.Velocity.Length();
        FightRun.Release(run.Left);
        run.Step(2);

        var rocket = gun.SuperBullet!.GetComponent<Rigidbody2D>()!;
        // The aim is straight up, yet the angle stays within one degree of zero: the rocket is not
        // turned to face its flight.
        Assert.Equal(0f, gun.SuperBullet.Transform.Angle, 1f);
        Assert.InRange(rocket.Velocity.Length(), fast / 4f, fast / 2f);
        // With a unit aim, a dot product of 0.8 allows about 37 degrees between flight and aim.
        Assert.True(Vector2.Dot(Vector2.Normalize(rocket.Velocity), gun.Power) > 0.8f, $"{rocket.Velocity} along {gun.Power}");
    }

    /// <summary>
    /// Runs no step itself: callers hold the stick and step through the warm-up on their own.
    /// </summary>
    internal static (FightRun Run, Bazouka Gun) Launcher(string right = WeaponChoice.Sword)
    {
        var run = FightRun.Start(new MatchSetup { LeftWeapon = RocketLauncherBuilder.Kind, RightWeapon = right });
        return (run, run.Object("Bazouka1").GetComponent<Bazouka>()!);
    }
}
