/*
 * Builds a four-shot bullet pool for one fighter in a real fight scene, checks how each idle shot
 * is set up, then launches one at the other fighter's head and reads both health bars.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Weapons;

public class ProjectileBuilderTests
{
    /// <summary>
    /// Zero gravity and drag keep the flight straight, and hit factors of 1 leave the damage
    /// unscaled whichever body part is struck.
    /// </summary>
    private static readonly ProjectileTuning bullet = new(Radius: 0.12f, Mass: 0.1f, GravityScale: 0f, LinearDrag: 0f, Lifetime: 150, Bounciness: 0f, Hits: new HitTuning(Damage: 0.12f, Weapon: 1f, Head: 1f, Limb: 1f, WeakPoint: 1f));

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 12)]
    public void Pool_IsOnTheSidesWeaponLayer_AndAShotAtTheOtherHeadTakesItsDamage(bool second, int layer)
    {
        GameObject[] pool = [];
        var w = new KitWorld((w, scene) =>
            pool = ProjectileBuilder.Pool(scene, w.Rig(second), w.TargetsOf(second), "Bullet", 4, bullet, ShapeSprites.Disc("Bullet", 0.12f, Palette.Spark)));
        var target = w.Rig(!second).Head;
        var bar = w.BarOf(!second);

        Assert.Equal(4, pool.Length);
        Assert.All(pool, shot =>
        {
            Assert.False(shot.ActiveSelf);
            Assert.Equal(layer, shot.Layer);
            Assert.Equal(Tags.Weapon, shot.Tag);
            Assert.Same(bar, shot.GetComponent<CollisionWeapon>()!.AutreJoueur);
            Assert.Equal(150, shot.GetComponent<DestroyInTime>()!.timeToDesactive);
        });

        // A muzzle a little beside the head, shooting at it along the muzzle's own +x.
        var side = second ? 1f : -1f;
        // With second false the muzzle sits 1.2 right of the head, turned 180 degrees; with true,
        // 1.2 left at angle 0. Either way its +x faces the head.
        var muzzle = new GameObject("Muzzle", w.Left.Root);
        muzzle.Transform.Position = target.Transform.Position + new Vector3(-side * 1.2f, 0f, 0f);
        muzzle.Transform.Angle = second ? 0f : 180f;
        w.Step();
        WeaponPool.Launch(pool, muzzle.Transform, new Vector2(bullet.Mass * 20f, 0f));
        w.Step(20);

        // One hit costs 0.12 / 1.2 = 0.1, leaving 0.9; a second hit would fail this.
        Assert.Equal(1f - (bullet.Hits.Damage / 1.2f), bar.Hp, 1e-4f);
        Assert.Equal(1f, w.BarOf(second).Hp);
    }
}
