/*
 * Checks when the pistol and the sniper shoot, how they reuse bullets, and what letting go of the
 * stick does. Each test builds its own GunRig, holds the stick or sets the computer's direction,
 * and compares exact step numbers, so the expected values depend on counting from step 1. Normal
 * fire first comes on step 101; the power tests therefore hold for 120 steps, past the first shot
 * but before the second, and then release. Along, Turn and Near turn angles into values that can
 * be compared.
 */
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game.Tests.Weapons;

/// <summary>
/// Most expected numbers follow from the first shot on step 101 plus whole beats of 40 steps for
/// the pistol or 55 for the sniper.
/// </summary>
public class GunTests
{
    /// <summary>Rows: the sniper or the pistol → the steps it shoots on with its stick held from the first step.</summary>
    public static TheoryData<bool, int[]> HeldFire => new()
    {
        // Four to a magazine, then 110 steps of reload.
        { false, [101, 141, 181, 221, 331, 371, 411, 451, 561] },

        // No magazine: every 55 steps.
        { true, [101, 156, 211, 266, 321, 376, 431, 486, 541] },
    };

    [Theory]
    [MemberData(nameof(HeldFire))]
    public void HeldStick_ShootsAfterTheWarmUpOnTheGunsBeat(bool sniper, int[] expected)
    {
        var rig = new GunRig(sniper);
        rig.Push(0.25f, 0f);

        // The window ends at 570, before either gun's next shot would come: 601 for the pistol and
        // 596 for the sniper.
        Assert.Equal(expected, rig.ShotSteps(until: 570));
    }

    [Fact]
    public void PistolsFourthShot_ShowsTheReloadSmoke()
    {
        var rig = new GunRig(sniper: false);
        rig.Push(0.25f, 0f);

        // Stops one step short of the fourth shot, on 221, so the next single step shows that this
        // shot alone starts the smoke and the reload.
        rig.Step(220);
        Assert.False(rig.Smoke.ActiveSelf);
        rig.Step();
        Assert.True(rig.Smoke.ActiveSelf);
        Assert.Equal(0, rig.Gun.ShootNumber);
        Assert.Equal(Gun.Reload, rig.Gun.ReloadTime);
    }

    /// <summary>Rows: the gun → the step its attempt finds the one bullet still out, and the step it shoots again once it is back.</summary>
    [Theory]
    [InlineData(false, 141, 181)]
    [InlineData(true, 156, 211)]
    public void BusyPool_ShootsNothing_ButStillWaitsAFullBeat(bool sniper, int busyAttempt, int next)
    {
        // With one bullet that outlives the test, the second attempt must find the pool empty: the
        // pistol's on 101 + 40 = 141, the sniper's on 101 + 55 = 156.
        var rig = new GunRig(sniper, poolSize: 1, bulletLife: 10_000);
        rig.Push(0.25f, 0f);

        Assert.Equal([101], rig.ShotSteps(until: busyAttempt));
        Assert.Equal(0, rig.CoolDownShoot);

        // Handing the bullet back right after the failed attempt does not bring the shot forward;
        // it still comes a full beat later, on 181 or 211.
        WeaponPool.Return(rig.Pool[0]);
        Assert.Equal([next], rig.ShotSteps(until: next));
    }

    [Fact]
    public void Pool_IsReusedInArrayOrder_AndNeverGrows()
    {
        // A bullet lives 100 steps and the rifle shoots every 55: two bullets take turns and no shot is missed.
        var rig = new GunRig(sniper: true, poolSize: 2, bulletLife: 100);
        var pool = rig.Pool;
        rig.Push(0.25f, 0f);
        var used = new List<int>();
        for (var shots = 0; shots < 6; shots++)
        {
            var wasOn = pool.Select(b => b.ActiveSelf).ToArray();
            var before = rig.Sounds;
            while (rig.Sounds == before)
            {
                // Taken again before each step, so after the loop it holds the state just before
                // the shot. The bullet that is on now but was off then is the one fired.
                wasOn = pool.Select(b => b.ActiveSelf).ToArray();
                rig.Step();
            }

            used.Add(Array.FindIndex(pool, b => b.ActiveSelf && !wasOn[Array.IndexOf(pool, b)]));
        }

        Assert.Equal([0, 1, 0, 1, 0, 1], used);
        Assert.Same(pool, rig.Sniper.arrow);
        Assert.Equal(2, rig.Sniper.arrow.Length);
        // Six shots span five intervals: 101 + 5 × 55 = 376, so none was skipped.
        Assert.Equal(101 + (5 * Sniper.ShotInterval), rig.StepCount);
    }

    /// <summary>Rows: the gun → the cooldown its power sets.</summary>
    [Theory]
    [InlineData(false, Gun.PowerCooldown)]
    [InlineData(true, Sniper.PowerCooldown)]
    public void Release_FiresThePowerOutOfTheMuzzle_ThenItCoolsInBlack(bool sniper, int cooldown)
    {
        var rig = new GunRig(sniper);
        rig.Push(0.25f, 0f);
        rig.Step(120);
        Assert.True(rig.PowerhitReady);
        var ready = rig.Look.Color;
        Assert.NotEqual(GunRig.Black, ready);

        rig.Release();
        rig.Step();

        // The indicator is painted before the shot in a step, so it turns black on the next.
        Assert.Equal(cooldown, rig.Cooldown);
        Assert.Equal(ready, rig.Look.Color);
        Assert.All(rig.PowerBullets, b => Assert.True(b.ActiveSelf));
        var gunAngle = rig.Weapon.Transform.Angle;
        var barrel = Along(gunAngle);
        // A positive dot product means the bullet moves forward along the barrel, whatever angle
        // the gun has swung to.
        Assert.All(rig.PowerBullets, b => Assert.True(Vector2.Dot(b.GetComponent<Rigidbody2D>()!.Velocity, barrel) > 0f, b.Name));
        var turns = rig.PowerBullets.Select(b => Turn(b.Transform.Angle - gunAngle)).ToArray();
        // The sniper's bullet is turned half round from the gun; the pistol's three go straight
        // and to either side, in the order of PowerBullets.
        Assert.Equal(sniper ? [180f] : [0f, Gun.FanDegrees, -Gun.FanDegrees], turns, new Near(0.5f));

        // Letting go again while cooling fires nothing and leaves nothing armed.
        rig.Step();
        Assert.Equal(GunRig.Black, rig.Look.Color);
        rig.Push(0.25f, 0f);
        rig.Step(5);
        rig.Release();
        rig.Step();
        // Seven steps have passed since the shot: one, then five pushed, then one released. A
        // second shot would have set the full cooldown again.
        Assert.Equal(cooldown - 7, rig.Cooldown);
        Assert.False(rig.PowerhitReady);
        Assert.Equal(GunRig.Black, rig.Look.Color);
    }

    [Fact]
    public void PistolPower_LocksTheRotationForThatStepOnly()
    {
        var rig = new GunRig(sniper: false);
        rig.Push(0.25f, 0f);
        rig.Step(120);
        rig.Release();

        rig.Step();
        Assert.Equal(RigidbodyConstraints2D.FreezeRotation, rig.Body.Constraints);
        rig.Step();
        Assert.Equal(RigidbodyConstraints2D.None, rig.Body.Constraints);
    }

    [Fact]
    public void SniperPower_RestartsItsBulletStillInFlight()
    {
        // The long life keeps the first bullet flying past the whole cooldown, so the second
        // release has to reuse one that is still active.
        var rig = new GunRig(sniper: true, bulletLife: 1000);
        rig.Push(0.25f, 0f);
        rig.Step(120);
        rig.Release();
        rig.Step();
        var slug = rig.PowerBullets[0];
        rig.Step(Sniper.PowerCooldown + 10);
        Assert.True(slug.ActiveSelf);
        Assert.True(slug.GetComponent<DestroyInTime>()!.time > Sniper.PowerCooldown);

        rig.Push(0.25f, 0f);
        rig.Step();
        rig.Release();
        rig.Step();

        Assert.Equal(Sniper.PowerCooldown, rig.Cooldown);
        // A timer back at 0 or 1 proves the flight was restarted, as it had passed PowerCooldown
        // just before.
        Assert.InRange(slug.GetComponent<DestroyInTime>()!.time, 0, 1);
        Assert.Equal(rig.Weapon.Transform.Position.X, slug.Transform.Position.X, 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ComputerSecondFighter_ShootsWhileItMoves_AndFiresItsPowerWhenItStops(bool sniper)
    {
        var rig = new GunRig(sniper, secondFighter: true, computer: true);
        // The stick is never touched here: a computer fighter's direction stands in for it,
        // non-zero as a push and zero as a release.
        rig.Bout2.direction = new Vector2(1f, 0f);
        Assert.Equal([101], rig.ShotSteps(until: 120));

        rig.Bout2.direction = Vector2.Zero;
        rig.Step();

        Assert.Equal(sniper ? Sniper.PowerCooldown : Gun.PowerCooldown, rig.Cooldown);
    }

    private static Vector2 Along(float degrees)
    {
        // Zero degrees points up and angles grow anticlockwise, so 90 gives (−1, 0).
        var a = degrees * MathF.PI / 180f;
        return new Vector2(-MathF.Sin(a), MathF.Cos(a));
    }

    /// <summary>An angle folded into (−180, 180], except that a half turn reads 180.</summary>
    private static float Turn(float degrees)
    {
        var d = ((degrees % 360f) + 360f) % 360f;
        // For example, −15 becomes 345 and then −15 again. The extra half degree matches the
        // tolerance of Near, so a half turn measured as 180.3 is not flipped to −179.7.
        return d > 180.5f ? d - 360f : d;
    }

    private sealed class Near(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal and equal values must share a hash, so one
        /// constant serves for all.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
