/*
 * Assembles a fighter's sniper rifle from tuning constants and shared part helpers. The rifle body
 * comes first, since the hitting part and the control component attach to it; both kinds of bullet
 * are made before the control component, whose set-up hands them over. Build keeps no state
 * between calls and returns the rig.
 */
using System.Numerics;
using WobbleDuel.Content.Controls;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Weapons.SniperTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>Builds a fighter's sniper rifle ("Sniper1" or "Sniper2") with its bullet pool and its one power bullet.</summary>
public static class SniperBuilder
{
    /// <summary>The rifle swung into someone hits like a light club.</summary>
    private static readonly HitTuning weaponHits = new(Damage: 0.01f, Weapon: 2f, Head: 1f, Limb: 1f, WeakPoint: 1f);

    public static WeaponRig Build(Scene scene, FighterRig fighter, JoystickSet sticks, WeaponTargets targets)
    {
        var side = fighter.Side;
        var name = "Sniper" + side.WeaponSuffix;
        var rifle = GunParts.Body(scene, fighter, name, T.Mass, T.LinearDrag, T.AngularDrag, T.GravityScale, T.GripLimits, GunSprites.SniperRifle(), T.BodyWidth, T.StockStartY, T.BarrelEndY);
        var impact = WeaponParts.Hits(scene, rifle, fighter, targets, weaponHits);
        var bullets = GunParts.Bullets(scene, fighter, targets, "Balle " + name, T.PoolSize, T.Bullet, T.Puff);
        var power = GunParts.PowerBullet(scene, fighter, targets, "SuperBalle " + name, T.PowerBullet, T.PowerPuff);
        var body = rifle.GetComponent<Rigidbody2D>()!;
        var look = rifle.GetComponent<Engine.Rendering.SpriteRenderer>()!;
        rifle.AddComponent<Sniper>(s =>
        {
            // True for the second fighter, false for the first.
            s.PlayerOneOrTwo = side.IsSecond;
            s.arrow = bullets;
            s.SuperBullet = power;
            s.BulletSpeed = new Vector2(T.BulletSideImpulse, 0f);
            // Impulse over mass gives the launch speed: 2 / 0.05 = 40 units/s here, and -8 / 0.15,
            // about -53, for the power bullet, so a change of mass changes the speed too.
            s.Speed = T.BulletImpulse;
            s.SpeedUltime = T.PowerImpulse;
            // Differs from Speed above only by case: this is the recoil factor, -12, not a launch
            // impulse.
            s.speed = T.Recoil;
            s.maniment = T.Handling;
            s.gunsprite = look;
            s.leftJoystick = sticks.Left;
            s.rightJoystick = sticks.Right;
            s.PowerAbility = SoundBank.Get(SoundNames.SniperShot);
            s.PowerAbilityBigShot = SoundBank.Get(SoundNames.BigShot);
        });
        // The rig lists the rifle alone; the bullets are handed to the Sniper component instead.
        return new WeaponRig(WeaponChoice.CommandName(WeaponRack.SniperRow), [rifle], body, Impact: impact);
    }
}
