using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The throwing star: a star held at arm's length in the hand, the star it throws, and the fireball's flames.
/// Units as in <see cref="SwordTuning"/>; the star lies along local +x from the grip.
/// </summary>
public static class ShurikenTuning
{
    /// <summary>Centre of the held star from the grip, and its radius (the tips of its four points).</summary>
    public const float StarX = 0.5f;
    public const float StarRadius = 0.48f;

    /// <summary>The held weapon's collider, a circle a little inside the points.</summary>
    public const float ColliderRadius = 0.38f;

    public const float Mass = 1.2f;
    public const float LinearDrag = 0.1f;

    /// <summary>Weightless, like the sword: only the arm swings it.</summary>
    public const float GravityScale = 0f;

    public const float AngularDrag = 1.2f;
    public const float HoldAngle = 30f;
    public static readonly JointLimits GripLimits = new(-50f, 50f);

    /// <summary>Handling force factor (`Shuriken.maniment`): the push along the aim is this × 0.02 newtons (twenty times more while burning).</summary>
    public const float Handling = 1500f;

    /// <summary>
    /// Cooldown the weapon starts with: its indicator lights on the step this reaches 0, which is the step the
    /// warm-up ends and a push can first arm it.
    /// </summary>
    public const int StartCooldown = 101;

    /// <summary>
    /// Damage and knock-back of the held star, and of the fireball's flames, which hit through it: half a sword's
    /// damage, since the light star in the hand strikes far more often than a blade.
    /// </summary>
    public static readonly HitTuning Hits = new(Damage: 0.015f, Weapon: 4f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);

    /// <summary>
    /// The thrown star: light enough that the throw's impulse (21 per unit aim) sends it at about 26 units/s, falling a
    /// little, gone after 1.6 s. Its spin (a torque of up to 200 for one step) is damped so the star stays readable.
    /// </summary>
    public static readonly ProjectileTuning Star = new(
        Radius: 0.32f,
        Mass: 0.8f,
        GravityScale: 0.25f,
        LinearDrag: 0.05f,
        Lifetime: 80,
        Bounciness: 0.3f,
        Hits: new HitTuning(Damage: 0.045f, Weapon: 3f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f));

    public const float ThrownStarRadius = 0.4f;
    public const float ThrownStarAngularDrag = 0.8f;

    /// <summary>The ready mark on the star's hub, radius.</summary>
    public const float MarkRadius = 0.11f;

    /// <summary>The fireball-ready flame over the star: its size.</summary>
    public const float ReadyFlameSize = 0.3f;

    /// <summary>The fireball: radius of its flames around the weapon, and of the hitting circle inside them.</summary>
    public const float FireballRadius = 1f;
    public const float FireballHitRadius = 0.7f;

    /// <summary>Flame particles: per second, seconds they live, speed (units/s), spread (degrees), size (units).</summary>
    public const float FireRate = 90f;
    public const float FireLifetime = 0.35f;
    public const float FireSpeed = 2.2f;
    public const float FireSpread = 180f;
    public const float FireSize = 0.26f;

    /// <summary>The deep red of the flame tongues' outer edge.</summary>
    public static readonly Color FireOuter = Color.FromBytes(228, 64, 24);
}
