using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The spear: a long wooden shaft along local +x from the grip, its steel head a piece of its own at the front, and
/// the javelin its power throws. Units as in <see cref="SwordTuning"/>.
/// </summary>
public static class SpearTuning
{
    /// <summary>The shaft, from its butt behind the grip to the head, and its half thickness.</summary>
    public const float ShaftStartX = -0.85f;
    public const float ShaftEndX = 1.9f;
    public const float ShaftRadius = 0.06f;

    /// <summary>The head, from the shaft's end to its point, and its half width at the widest.</summary>
    public const float HeadLength = 0.6f;
    public const float HeadHalfWidth = 0.17f;

    public const float Mass = 1.3f;
    public const float LinearDrag = 0.1f;

    /// <summary>Weightless, like the sword: only the arm swings it.</summary>
    public const float GravityScale = 0f;

    public const float AngularDrag = 1.2f;

    /// <summary>Held nearly level, point forward.</summary>
    public const float HoldAngle = 18f;
    public static readonly JointLimits GripLimits = new(-35f, 35f);

    /// <summary>Handling force factor (`Lancier.maniment`): the push on the weapon arm along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 1500f;

    /// <summary>
    /// Pull on the other arm against the aim (`Lancier.ReculLance`): this × 0.02 newtons. It swings the free arm back
    /// as the spear goes forward, a thrower's pose.
    /// </summary>
    public const float OtherArmPull = 900f;

    /// <summary>Damage and knock-back of a blow with the spear, shaft or head.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.024f, Weapon: 4f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);

    /// <summary>
    /// The javelin: the throw's impulse (25 per unit aim) sends it at about 20 units/s, in a flat arc, pointing along
    /// its flight; it sticks where it strikes and is gone 7 steps later, or after 2 s in the air.
    /// </summary>
    public static readonly ProjectileTuning Javelin = new(
        Radius: 0.14f,
        Mass: 1.25f,
        GravityScale: 0.5f,
        LinearDrag: 0f,
        Lifetime: 100,
        Bounciness: 0f,
        Hits: new HitTuning(Damage: 0.06f, Weapon: 3f, Head: 1.8f, Limb: 2.2f, WeakPoint: 2.4f));

    /// <summary>The javelin's half length: its colliders sit at its point and its butt, so it turns about its middle.</summary>
    public const float JavelinHalfLength = 1f;

    /// <summary>The ready mark on the ring behind the head: its radius.</summary>
    public const float MarkRadius = 0.07f;
}
