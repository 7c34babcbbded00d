using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The jousting lance: a long striped cone behind a round guard plate, held by a long grip that slides through the
/// hand when it stabs. The shaft lies along the lance's local −y, the axis its grip anchor slides on; lengths below are
/// measured along the shaft toward the tip from the lance's origin ("S"), and across it ("Half"). Units as in
/// <see cref="SwordTuning"/>.
/// </summary>
public static class LanceTuning
{
    /// <summary>The butt's iron knob, and the grip from behind it up to the guard.</summary>
    public const float PommelS = -1.02f;
    public const float PommelRadius = 0.12f;
    public const float GripStartS = -0.97f;
    public const float GripEndS = 0.24f;
    public const float GripRadius = 0.085f;

    /// <summary>The round guard plate (the vamplate), seen edge-on as a flat ellipse: where, how thick, how tall.</summary>
    public const float GuardS = 0.3f;
    public const float GuardHalfThickness = 0.085f;
    public const float GuardHalf = 0.46f;

    /// <summary>Its inner plate, which lights as the power indicator.</summary>
    public const float LampHalfThickness = 0.048f;
    public const float LampHalf = 0.35f;

    /// <summary>The cone: from the guard to the tip, and its half width at the guard.</summary>
    public const float ConeStartS = 0.3f;
    public const float ConeTipS = 2.75f;
    public const float ConeHalf = 0.25f;

    /// <summary>The red spiral stripes: the first one's start, their width along the shaft, their spacing and their lean.</summary>
    public const float StripeStartS = 0.42f;
    public const float StripeWidth = 0.22f;
    public const float StripeSpacing = 0.46f;
    public const float StripeLean = 0.18f;

    /// <summary>Thickness of the dark edge drawn around the pieces.</summary>
    public const float OutlineWidth = 0.035f;

    /// <summary>The cone's collider: a box from the guard to near the tip, this wide; the guard has a box of its own.</summary>
    public const float ConeColliderEndS = 2.6f;
    public const float ConeColliderHalf = 0.16f;

    public const float Mass = 1.4f;
    public const float LinearDrag = 0.1f;
    public const float AngularDrag = 1f;

    /// <summary>Weightless like the other hand weapons: the arm and the handling force carry it.</summary>
    public const float GravityScale = 0f;

    /// <summary>Where the tip points when built, degrees from +x for a fighter facing right.</summary>
    public const float HoldAngle = 20f;

    /// <summary>How far the lance may turn in the hand either way from its build angle, degrees.</summary>
    public static readonly JointLimits GripLimits = new(-35f, 35f);

    /// <summary>Handling force factor (`Lance.speed`): the push along the aim is this × 0.02 newtons, five times that in a stab.</summary>
    public const float Handling = 2400f;

    /// <summary>
    /// The grip's slide per physics step (`Lance.NewAnchorSpeed`), units: over the 0.75 of travel a forward stroke takes
    /// 7 steps and a pull back 11, so the 70 steps of the power hold four stabs.
    /// </summary>
    public const float AnchorSpeed = 0.125f;

    /// <summary>Damage and knock-back of a hit with it.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.025f, Weapon: 4f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);
}
