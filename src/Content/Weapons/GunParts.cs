using System.Numerics;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Weapons;

/// <summary>What the guns share: a body whose barrel lies along its own +y, and bullets that vanish in a puff on their first contact.</summary>
internal static class GunParts
{
    /// <summary>
    /// A gun in the fighter's hand, its barrel along the forearm; the second fighter's picture is flipped across the
    /// barrel so that its handle hangs on the same side as the first fighter's.
    /// </summary>
    public static GameObject Body(Scene scene, FighterRig fighter, string name, float mass, float linearDrag, float angularDrag, float gravityScale, JointLimits limits, Sprite look, float width, float fromY, float toY)
    {
        var gun = WeaponParts.Body(scene, fighter, name, 0f, mass, linearDrag, angularDrag, gravityScale, removable: true);

        // The barrel carries on the forearm (the hand's own +y): it points where the arm reaches, on both sides.
        gun.Transform.Angle = fighter.Hand.Transform.Angle;
        gun.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(width, toY - fromY);
            c.Offset = new Vector2(0f, (fromY + toY) / 2f);
        });
        WeaponParts.Paint(gun, look);
        gun.GetComponent<SpriteRenderer>()!.FlipX = fighter.Side.Facing < 0f;
        WeaponParts.HoldInHand(gun, fighter, limits);
        return gun;
    }

    /// <summary>A pool of bullets that vanish a few steps after their first contact, sharing one puff.</summary>
    public static GameObject[] Bullets(Scene scene, FighterRig fighter, WeaponTargets targets, string name, int size, ProjectileTuning t, ExplosionTuning puff)
    {
        var pool = ProjectileBuilder.Pool(scene, fighter, targets, name, size, t, GunSprites.Bullet(name, t.Radius));
        var shared = ExplosionBuilder.Build(scene, "Explosion " + name, "Souffle " + name, puff);
        foreach (var bullet in pool)
        {
            bullet.AddComponent<ball>(b => b.shootExplosion = shared);
        }

        return pool;
    }

    /// <summary>One power bullet, switched off, with its own puff.</summary>
    public static GameObject PowerBullet(Scene scene, FighterRig fighter, WeaponTargets targets, string name, ProjectileTuning t, ExplosionTuning puff)
    {
        var impact = WeaponParts.Impact(scene, fighter.Side, "Impact " + name, ChargedWeaponTuning.ImpactLifetime);
        var bullet = ProjectileBuilder.Build(scene, fighter, targets, name, t, GunSprites.PowerBullet(name, t.Radius), impact);
        var blast = ExplosionBuilder.Build(scene, "Explosion " + name, "Souffle " + name, puff);
        bullet.AddComponent<ball>(b => b.shootExplosion = blast);
        bullet.SetActive(false);
        return bullet;
    }
}
