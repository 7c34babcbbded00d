using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The sniper rifle template: barrel along local +y from the grip at the origin, stock behind it, scope on the −x
/// side (above when the rifle points right), as for <see cref="GunTuning"/>. Units as in <see cref="SwordTuning"/>.
/// </summary>
public static class SniperTuning
{
    public const float StockStartY = -0.55f;
    public const float BarrelEndY = 1.85f;
    public const float BodyWidth = 0.22f;

    public const float Mass = 1.3f;
    public const float LinearDrag = 0.1f;
    public const float AngularDrag = 1.4f;
    public const float GravityScale = 0f;
    /// <summary>Turn allowed in the hand from the line of the forearm, degrees, as for the pistol.</summary>
    public static readonly JointLimits GripLimits = new(-20f, 20f);

    /// <summary>Handling force factor (`Sniper.maniment`): the push along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 2800f;

    /// <summary>Recoil factor (`Sniper.speed`), as for the pistol: negative kicks the rifle back against the aim.</summary>
    public const float Recoil = -12f;

    /// <summary>Bullets in flight at once: a shot every 55 steps outlives two more.</summary>
    public const int PoolSize = 3;

    /// <summary>Launch impulse of an ordinary bullet along its own y (`Sniper.Speed`), N·s: about 40 units/s.</summary>
    public const float BulletImpulse = 2f;

    /// <summary>
    /// Launch impulse of the power bullet along its own y (`Sniper.SpeedUltime`). The power bullet leaves turned
    /// half round, so it is negative to send it out of the muzzle: about 55 units/s.
    /// </summary>
    public const float PowerImpulse = -8f;

    public const float BulletSideImpulse = 0f;

    /// <summary>Ordinary bullets; their damage is the rifle's own (0.173), given as each leaves.</summary>
    public static readonly ProjectileTuning Bullet = new(Radius: 0.07f, Mass: 0.05f, GravityScale: 0f, LinearDrag: 0f, Lifetime: 80, Bounciness: 0f,
        Hits: new HitTuning(Damage: 0.173f, Weapon: 0.4f, Head: 0.8f, Limb: 0.8f, WeakPoint: 0.8f));

    /// <summary>The power's bullet: a heavy slug that throws what it hits.</summary>
    public static readonly ProjectileTuning PowerBullet = new(Radius: 0.14f, Mass: 0.15f, GravityScale: 0f, LinearDrag: 0f, Lifetime: 90, Bounciness: 0f,
        Hits: new HitTuning(Damage: 0.25f, Weapon: 1.5f, Head: 2.5f, Limb: 2.5f, WeakPoint: 2.5f));

    public static readonly ExplosionTuning Puff = new(FlashRadius: 0.3f, FlashSteps: 8, Radius: 0.5f, Force: 8f, PushSteps: 2, Damage: 0f, Sparks: 40f);
    public static readonly ExplosionTuning PowerPuff = new(FlashRadius: 0.7f, FlashSteps: 14, Radius: 1.2f, Force: 40f, PushSteps: 3, Damage: 0f, Sparks: 100f);
}
