using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The dagger: a short leaf blade held by its wrapped grip, the slicing copy it throws, the trace of a throw and the
/// push field around it. Units as in <see cref="SwordTuning"/>; the blade lies along local +x from the grip, whose
/// middle is the hand.
/// </summary>
public static class DaggerTuning
{
    // The picture, as the menu icon draws it.
    public const float PommelX = -0.33f;
    public const float PommelRadius = 0.12f;
    public const float GripStartX = -0.27f;
    public const float GripEndX = 0.28f;
    public const float GripRadius = 0.085f;
    public const float GuardX = 0.3f;
    public const float GuardThickness = 0.12f;
    public const float GuardHalfWidth = 0.28f;

    /// <summary>The blade: from the guard to the point, its half width at the guard and at its belly halfway.</summary>
    public const float BladeStartX = 0.3f;
    public const float BladeEndX = 1.36f;
    public const float BladeBaseHalfWidth = 0.17f;
    public const float BladeBellyHalfWidth = 0.13f;

    /// <summary>Thickness of the dark edge drawn around the pieces.</summary>
    public const float OutlineWidth = 0.035f;

    /// <summary>The blade's collider: a box from the guard to near the point, this high.</summary>
    public const float ColliderHeight = 0.26f;

    public const float Mass = 1f;
    public const float LinearDrag = 0.1f;

    /// <summary>Weightless, like the sword: only the arm swings it (the dagger has no handling force of its own).</summary>
    public const float GravityScale = 0f;

    public const float AngularDrag = 1f;
    public const float HoldAngle = 38f;
    public static readonly JointLimits GripLimits = new(-35f, 35f);

    /// <summary>
    /// Cooldown the dagger starts with: it lights in its side's colour on the step this reaches 0, the step the
    /// warm-up ends and a push can first arm it (before that it shows its own steel).
    /// </summary>
    public const int StartCooldown = 101;

    /// <summary>
    /// Damage and knock-back of a hit with the dagger in the hand: its push field keeps bodies off the blade, so the
    /// stabs that land count for more than a sword's cut.
    /// </summary>
    public static readonly HitTuning Hits = new(Damage: 0.045f, Weapon: 4f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);

    /// <summary>Where the push field sits along the blade (its middle); its radius is the dagger's own (1.2).</summary>
    public const float KnockBackX = 0.8f;
    public const float KnockBackRadius = 1.2f;

    /// <summary>
    /// The slicing knife: the throw's impulse (50 per unit aim) sends it at 50 / this mass units/s, so it flies about
    /// 3.5 units in the 7 steps before the fighter is carried after it.
    /// </summary>
    public const float SliceMass = 2f;
    public const float SliceGravityScale = 0f;
    public const float SliceLinearDrag = 0f;
    public const float SliceAngularDrag = 2f;

    /// <summary>What the slicing knife does to the fighter it cuts through.</summary>
    public static readonly HitTuning SliceHits = new(Damage: 0.09f, Weapon: 4f, Head: 1.8f, Limb: 2.2f, WeakPoint: 2.4f);

    /// <summary>The slicing knife's tint: a pale glow of its side's colour.</summary>
    public static readonly Color BlueSlice = new(0.55f, 1f, 1f, 0.9f);
    public static readonly Color RedSlice = new(1f, 1f, 0.5f, 0.9f);

    /// <summary>Sparks shed by the slicing knife: per second, seconds, units/s, units.</summary>
    public const float SparkRate = 160f;
    public const float SparkLifetime = 0.25f;
    public const float SparkSpeed = 1.5f;
    public const float SparkSize = 0.12f;

    /// <summary>The arrival speed the fighter is given after the carry, before the teleporter's division: none, it arrives at rest.</summary>
    public static readonly Vector2 ArrivalVelocity = Vector2.Zero;

    /// <summary>World units a carried part keeps from the floor and walls it would otherwise be put into: a little more than a head.</summary>
    public const float Clearance = 0.45f;

    /// <summary>The trace from the throw point (start) to the dagger (end), in its side's colour; the dagger sets the widths.</summary>
    public static readonly Color BlueTraceStart = new(0f, 1f, 1f, 0.3f);
    public static readonly Color BlueTraceEnd = new(0.75f, 1f, 1f, 0.8f);
    public static readonly Color RedTraceStart = new(1f, 1f, 0f, 0.3f);
    public static readonly Color RedTraceEnd = new(1f, 1f, 0.75f, 0.8f);
}
