using WobbleDuel.Content.Art;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using WobbleDuel.Game;
using C = WobbleDuel.Content.Weapons.ChargedWeaponTuning;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// Builds a side's projectiles (bullets, arrows, stars, balls): a rigid body on the side's weapon layer, tagged as a
/// weapon, with <see cref="CollisionWeapon"/> hitting the opponent with the tuning's damage and the hit sounds, and
/// <see cref="DestroyInTime"/> putting it back in its pool after its lifetime. A shooting weapon's builder calls
/// <see cref="Pool"/> and adds its projectile's own component (an arrow's turning, a ball's vanishing) to each.
/// </summary>
public static class ProjectileBuilder
{
    /// <summary>A pool of <paramref name="size"/> projectiles "name", "name (1)"... sharing one hit flash, all switched off.</summary>
    public static GameObject[] Pool(Scene scene, FighterRig fighter, WeaponTargets targets, string name, int size, ProjectileTuning t, Sprite look)
    {
        var impact = WeaponParts.Impact(scene, fighter.Side, "Impact " + name, C.ImpactLifetime);
        return WeaponPools.Fill(size, i => Build(scene, fighter, targets, WeaponPools.Name(name, i), t, look, impact));
    }

    /// <summary>One projectile at the scene's root (its world position is the weapon's when shot), switched on.</summary>
    public static GameObject Build(Scene scene, FighterRig fighter, WeaponTargets targets, string name, ProjectileTuning t, Sprite look, GameObject impact)
    {
        var shot = scene.CreateObject(name);
        shot.Tag = Tags.Weapon;
        shot.Layer = fighter.Side.WeaponLayer;
        shot.AddComponent<Rigidbody2D>(rb =>
        {
            rb.Mass = t.Mass;
            rb.GravityScale = t.GravityScale;
            rb.LinearDrag = t.LinearDrag;
            rb.IsBullet = t.Bullet;
        });
        shot.AddComponent<CircleCollider2D>(c =>
        {
            c.Radius = t.Radius;
            c.Bounciness = t.Bounciness;
        });
        shot.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = look;
            r.SortingLayer = Sorting.Fighters;
            r.SortingOrder = Sorting.Weapon;
        });
        shot.AddComponent<DestroyInTime>(d => d.timeToDesactive = t.Lifetime);

        // Shots fly on through a portal gun's portals.
        shot.AddComponent<teleportable>();
        var hit = WeaponParts.Hits(shot, fighter, targets, t.Hits, impact);

        // A shot clashing with a weapon far from the shooter does not jar the shooter's arm.
        hit.PlayerBout = null;
        return shot;
    }
}
