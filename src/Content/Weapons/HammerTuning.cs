using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The hammer template. The handle lies along local +x from the grip at the origin; the head sits across it at the far end
/// (so the thrust's sideways force in the hammer's own frame spins it head first). Units as in <see cref="SwordTuning"/>.
/// </summary>
public static class HammerTuning
{
    public const float HandleStartX = -0.16f;
    public const float HandleEndX = 1.42f;
    public const float HandleRadius = 0.075f;
    public const float HeadCenterX = 1.5f;
    public const float HeadLength = 0.48f;
    public const float HeadHeight = 0.98f;

    public const float Mass = 2.6f;
    public const float LinearDrag = 0.1f;
    /// <summary>
    /// Share of gravity the weapon feels (0 to 1). Weightless: only the arm swings it, so it keeps its angle in the
    /// hand, and a fighter left alone is not dragged over by it.
    /// </summary>
    public const float GravityScale = 0f;

    public const float AngularDrag = 1.2f;

    public const float HoldAngle = 68f;

    public static readonly JointLimits GripLimits = new(-40f, 40f);

    /// <summary>Handling force factor (`Hammer.maniment`): the push along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 2600f;

    /// <summary>Spin force factor of the thrust (`Hammer.speed2`): this × 0.02 newtons, across the handle.</summary>
    public const float SpinForce = 9000f;

    /// <summary>Radius the knock-back field starts with; the hammer sets its own when it starts.</summary>
    public const float KnockBackRadius = 1.1f;

    public const float GaugeStartX = 0.05f;
    public const float GaugeEndX = 1.2f;
    public const float GaugeStartWidth = 0.08f;
    public const float GaugeEndWidth = 0.05f;

    /// <summary>Damage and knock-back of a hit with it.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.045f, Weapon: 5f, Head: 2f, Limb: 2.6f, WeakPoint: 2.8f);
}
