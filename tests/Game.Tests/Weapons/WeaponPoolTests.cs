/*
 * Exercises WeaponPool on small pools, where a shot that is switched off counts as free. Take only
 * finds a free shot and leaves switching it on to the caller, while Launch also places it,
 * switches it on and pushes it; Return frees it again. Each test builds its own pool through
 * Scene, and the allocation test repeats Take under a meter through AllocatedBy.
 */
using System.Numerics;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

public class WeaponPoolTests
{
    [Fact]
    public void Take_GivesTheFirstSwitchedOffObjectInArrayOrder_AndNothingWhenAllAreOut()
    {
        var (_, pool, _) = Scene(3);

        var taken = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            // Take leaves the shot switched off, so without the SetActive below the next pass
            // would get the same one again.
            var shot = WeaponPool.Take(pool)!;
            shot.SetActive(true);
            taken.Add(shot);
        }

        Assert.Equal(pool, taken);
        Assert.Null(WeaponPool.Take(pool));
        Assert.Equal(3, pool.Length);

        // The middle one comes back first, then the first: the first is taken again before the middle one.
        WeaponPool.Return(pool[1]);
        WeaponPool.Return(pool[0]);
        Assert.Same(pool[0], WeaponPool.Take(pool));
    }

    [Fact]
    public void Launch_PlacesAtTheWeaponAndPushesInTheShotsOwnFrame_UntilThePoolIsEmpty()
    {
        var (runtime, pool, gun) = Scene(2);
        gun.Transform.Position = new Vector3(2f, 3f, 0f);
        gun.Transform.Angle = 90f;

        var first = WeaponPool.Launch(pool, gun.Transform, new Vector2(0f, -5f));
        var second = WeaponPool.Launch(pool, gun.Transform, new Vector2(0f, -5f));
        var none = WeaponPool.Launch(pool, gun.Transform, new Vector2(0f, -5f));

        Assert.Same(pool[0], first);
        Assert.Same(pool[1], second);
        Assert.Null(none);
        Assert.True(first!.ActiveSelf);
        Assert.Equal(new Vector3(2f, 3f, 0f), first.Transform.Position);
        Assert.Equal(90f, first.Transform.Angle, 1e-4f);

        // Own −y turned by 90° is world +x: a 5 N·s push on 1 kg.
        runtime.Step();
        var v = first.GetComponent<Rigidbody2D>()!.Velocity;
        Assert.Equal(5f, v.X, 1e-3f);
        Assert.Equal(0f, v.Y, 1e-3f);
    }

    /// <summary>
    /// A weapon looks for a free shot every step it fires. (Switching an object on or off allocates inside the
    /// engine's activation callbacks; that is the engine's, not the pool's.)
    /// </summary>
    [Fact]
    public void Take_AllocatesNothing_WithFreeShotsOrNone()
    {
        var (_, pool, _) = Scene(8);
        // With pool[0] to pool[6] out, only the last shot is free, so an in-order search has to
        // pass over seven first.
        for (var k = 0; k < 7; k++)
        {
            pool[k].SetActive(true);
        }

        Assert.Equal(0L, AllocatedBy(() => Assert.Same(pool[7], WeaponPool.Take(pool))));
        pool[7].SetActive(true);
        Assert.Equal(0L, AllocatedBy(() => Assert.Null(WeaponPool.Take(pool))));
    }

    private static long AllocatedBy(Action takes)
    {
        // This call goes unmeasured, which keeps one-time costs of a first run, such as JIT work,
        // out of the count. The action must give the same result on every repeat.
        takes();
        var meter = AllocationMeter.Start();
        for (var i = 0; i < 1000; i++)
        {
            takes();
        }

        return meter.Bytes;
    }

    private static (Runtime Runtime, GameObject[] Pool, GameObject Gun) Scene(int size)
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        GameObject[] pool = [];
        GameObject gun = null!;
        // The builder assigns both locals while the scene loads, so they are usable only after
        // LoadScene.
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene =>
        {
            // No gravity, so after one step a shot's velocity comes from its push alone.
            scene.Gravity = Vector2.Zero;
            gun = scene.CreateObject("Gun");
            pool = WeaponPools.Fill(size, i =>
            {
                var shot = scene.CreateObject(WeaponPools.Name("Bullet", i));
                shot.AddComponent<Rigidbody2D>(rb => rb.Mass = 1f);
                shot.AddComponent<CircleCollider2D>(c => c.Radius = 0.1f);
                return shot;
            });
        }));
        runtime.LoadScene(0);
        return (runtime, pool, gun);
    }
}
