/*
 * Assembles one fighter's pistol and hands it back as a weapon rig. Build makes the gun body
 * first, because the hit handling, the smoke and the Gun component all attach to it. The bullet
 * pool, power bullets and smoke come next, since the Gun component added last takes references to
 * them. The fighter's side sets the name suffix and the player flag, while tuning values are
 * shared by both sides.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.GunTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a fighter's pistol ("Shoot1" or "Shoot2") with its bullet pool, its three power bullets and the reload's
/// smoke at the muzzle.
/// </summary>
public static class PistolBuilder
{
    /// <summary>The pistol swung into someone hits like a light club.</summary>
    private static readonly HitTuning weaponHits = new(Damage: 0.01f, Weapon: 2f, Head: 1f, Limb: 1f, WeakPoint: 1f);

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "Shoot" + side.WeaponSuffix;
        var gun = GunParts.Body(scene, fighter, name, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, T.GripLimits, GunSprites.Pistol(), T.BarrelWidth, T.BarrelStartY, T.BarrelEndY);
        var impact = WeaponParts.Hits(scene, gun, fighter, targets, weaponHits);
        var bullets = GunParts.Bullets(scene, fighter, targets, "Balle " + name, T.PoolSize, T.Bullet, T.Puff);
        var power = new GameObject[3];
        // Gun's setup below reads indices 0, 1 and 2 directly, so a shorter array would throw
        // there and extra entries would never reach the gun.
        for (var i = 0; i < power.Length; i++)
        {
            power[i] = GunParts.PowerBullet(scene, fighter, targets, WeaponPools.Name("SuperBalle " + name, i), T.PowerBullet, T.PowerPuff);
        }

        var smoke = Smoke(scene, gun);
        var body = gun.GetComponent<Rigidbody2D>()!;
        gun.AddComponent<Gun>(g =>
        {
            g.PlayerOneOrTwo = side.IsSecond;
            g.arrow = bullets;
            g.SuperBullet = power[0];
            g.SuperBullet1 = power[1];
            g.SuperBullet2 = power[2];
            g.BulletSpeed = new Vector2(T.BulletSideImpulse, 0f);
            g.Speed = T.BulletImpulse;
            // Speed and speed are separate members differing only in case: this one takes the
            // bullet's impulse, the next the recoil.
            g.speed = T.Recoil;
            g.maniment = T.Handling;
            g.leftJoystick = sticks.Left;
            g.rightJoystick = sticks.Right;
            g.Fumer = smoke;
            g.PowerAbility = SoundBank.Get(SoundNames.Shot);
            g.PowerAbilityBigShot = SoundBank.Get(SoundNames.BigShot);
        });
        // Only the gun is listed as a rig object; bullets are reached through its Gun component.
        return new WeaponRig(WeaponChoice.CommandName(WeaponRack.PistolRow), [gun], body, Impact: impact);
    }

    private static GameObject Smoke(Scene scene, GameObject gun)
    {
        var smoke = scene.CreateObject("Fumer", gun);
        smoke.Layer = gun.Layer;
        // Local to the gun, so the smoke follows the barrel's end as the pistol swings.
        smoke.Transform.LocalPosition = new Vector3(0f, T.BarrelEndY, 0f);
        smoke.AddComponent<ParticleEmitter>(p =>
        {
            p.StartColor = T.SmokeColor;
            p.EmissionRate = T.SmokeRate;
            p.Lifetime = T.SmokeLifetime;
            p.Speed = T.SmokeSpeed;
            p.Spread = 40f;
            p.Size = T.SmokeSize;
            // Negative, so gravity's pull is reversed and the smoke drifts upward.
            p.GravityScale = -0.15f;
            p.SortingLayer = Sorting.Foreground;
        });
        smoke.AddComponent<DestroyInTime>(d => d.timeToDesactive = T.SmokeSteps);
        // Starts inactive, so nothing smokes until the object is switched on.
        smoke.SetActive(false);
        return smoke;
    }
}
