using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>The double sword: two blades on one grip, held at its middle. Units as in <see cref="SwordTuning"/>.</summary>
public static class DoubleSwordTuning
{
    public const float GripHalfLength = 0.24f;
    public const float GuardHalfWidth = 0.2f;
    public const float GuardThickness = 0.1f;
    public const float BladeLength = 1.45f;
    public const float BladeWidth = 0.17f;
    public const float TipLength = 0.26f;
    public const float GripRadius = 0.07f;

    public const float Mass = 1.5f;
    public const float LinearDrag = 0.1f;
    /// <summary>
    /// Share of gravity the weapon feels (0 to 1). Weightless: only the arm swings it, so it keeps its angle in the
    /// hand, and a fighter left alone is not dragged over by it.
    /// </summary>
    public const float GravityScale = 0f;

    public const float AngularDrag = 1f;

    public const float HoldAngle = 80f;

    public static readonly JointLimits GripLimits = new(-50f, 50f);

    /// <summary>Steering speed factor (`EpeDoublePlayer.speed`), units per second.</summary>
    public const float SteerSpeed = 4f;

    /// <summary>Thrust speed factor (`EpeDoublePlayer.speed2`).</summary>
    public const float ThrustSpeed = 24f;

    /// <summary>Contact push factor (`EpeDoublePlayer.chocpower`).</summary>
    public const float ContactPush = 2.5f;

    public const float GaugeStartX = 0.3f;
    public const float GaugeEndX = 1.5f;
    public const float GaugeStartWidth = 0.08f;
    public const float GaugeEndWidth = 0.05f;

    /// <summary>Damage and knock-back of a hit with it.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.026f, Weapon: 4f, Head: 1.4f, Limb: 1.8f, WeakPoint: 2f);
}
