using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The sword template. The blade lies along the weapon's local +x from the grip at the origin (held by the hand).
/// Lengths in world units, angles in degrees, mass in kilograms, drags in 1/s.
/// </summary>
public static class SwordTuning
{
    public const float PommelX = -0.22f;
    public const float GuardX = 0.2f;
    public const float GuardHalfWidth = 0.26f;
    public const float GuardThickness = 0.11f;
    public const float BladeStartX = 0.25f;
    public const float BladeEndX = 2.15f;
    public const float BladeWidth = 0.2f;
    public const float TipLength = 0.32f;
    public const float GripRadius = 0.07f;

    public const float Mass = 1.2f;
    public const float LinearDrag = 0.1f;
    /// <summary>
    /// Share of gravity the weapon feels (0 to 1). Weightless: only the arm swings it, so it keeps its angle in the
    /// hand, and a fighter left alone is not dragged over by it.
    /// </summary>
    public const float GravityScale = 0f;

    public const float AngularDrag = 1f;

    /// <summary>Blade direction when built, degrees from +x for a fighter facing right.</summary>
    public const float HoldAngle = 38f;

    /// <summary>How far the sword may turn in the hand either way from its build angle.</summary>
    public static readonly JointLimits GripLimits = new(-35f, 35f);

    /// <summary>Thrust speed factor (`Sword.speed2`): the thrust moves the sword at up to 0.5 × this, units per second.</summary>
    public const float ThrustSpeed = 26f;

    /// <summary>Where the charge line starts along the blade, and its width at the two ends.</summary>
    public const float GaugeStartX = 0.32f;
    public const float GaugeEndX = 2.0f;
    public const float GaugeStartWidth = 0.09f;
    public const float GaugeEndWidth = 0.05f;

    /// <summary>Damage and knock-back of a hit with it.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.03f, Weapon: 4f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);
}
