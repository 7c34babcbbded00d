using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The pistol template. Unlike the blades, a gun's barrel lies along its local +y from the grip at the origin (held by
/// the hand), because its bullets leave along their own y axis with the gun's rotation; it is built along the forearm,
/// and the handle hangs along +x. Units as in <see cref="SwordTuning"/>.
/// </summary>
public static class GunTuning
{
    public const float BarrelStartY = -0.12f;
    public const float BarrelEndY = 0.78f;
    public const float BarrelWidth = 0.2f;

    public const float Mass = 0.8f;
    public const float LinearDrag = 0.1f;
    public const float AngularDrag = 1.2f;

    /// <summary>Weightless like the blades: only the arm and the aim swing it.</summary>
    public const float GravityScale = 0f;

    /// <summary>
    /// How far the pistol may turn in the hand either way from the line of the forearm, degrees: held nearly stiff,
    /// so that it shoots where the arm reaches (a loose gun trails behind the moving hand and sprays).
    /// </summary>
    public static readonly JointLimits GripLimits = new(-20f, 20f);

    /// <summary>Handling force factor (`Gun.maniment`): the push along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 2500f;

    /// <summary>
    /// Recoil factor (`Gun.speed`): a shot moves the pistol by the aim × this × 0.02 units (half for an ordinary
    /// shot); negative, so the kick is back against the aim.
    /// </summary>
    public const float Recoil = -9f;

    /// <summary>Bullets in flight at once: one magazine.</summary>
    public const int PoolSize = 4;

    /// <summary>Launch impulse along the bullet's own y (`Gun.Speed`), N·s: about 26 units/s for a 0.05 kg bullet.</summary>
    public const float BulletImpulse = 1.3f;

    /// <summary>Sideways part of the launch (`Gun.BulletSpeed.x`): none, bullets fly straight out of the barrel.</summary>
    public const float BulletSideImpulse = 0f;

    public static readonly ProjectileTuning Bullet = new(Radius: 0.08f, Mass: 0.05f, GravityScale: 0.05f, LinearDrag: 0f, Lifetime: 70, Bounciness: 0f,
        Hits: new HitTuning(Damage: 0.07f, Weapon: 0.3f, Head: 0.6f, Limb: 0.6f, WeakPoint: 0.6f));

    /// <summary>The power's three bullets: heavier and bigger, launched at 1.5 times the ordinary impulse.</summary>
    public static readonly ProjectileTuning PowerBullet = new(Radius: 0.13f, Mass: 0.08f, GravityScale: 0.05f, LinearDrag: 0f, Lifetime: 80, Bounciness: 0f,
        Hits: new HitTuning(Damage: 0.08f, Weapon: 0.8f, Head: 1.2f, Limb: 1.2f, WeakPoint: 1.2f));

    /// <summary>The puff a bullet leaves where it vanishes, and the larger one of a power bullet: a light push, no damage.</summary>
    public static readonly ExplosionTuning Puff = new(FlashRadius: 0.28f, FlashSteps: 8, Radius: 0.5f, Force: 6f, PushSteps: 2, Damage: 0f, Sparks: 40f);
    public static readonly ExplosionTuning PowerPuff = new(FlashRadius: 0.5f, FlashSteps: 12, Radius: 0.9f, Force: 20f, PushSteps: 3, Damage: 0f, Sparks: 80f);

    /// <summary>The reload's smoke at the muzzle: shown this many steps (of the 110-step reload), its puffs per second, life and rise.</summary>
    public const int SmokeSteps = 90;
    public const float SmokeRate = 24f;
    public const float SmokeLifetime = 0.9f;
    public const float SmokeSpeed = 0.7f;
    public const float SmokeSize = 0.16f;
    public static readonly Color SmokeColor = new(0.78f, 0.78f, 0.8f, 0.7f);
}
