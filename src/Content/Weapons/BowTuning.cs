using System.Numerics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The bow template. The bow's grip is its origin, held in the hand; its arrows leave along its own +y, its limbs
/// lie along ±x and bend back toward −y, where the string runs between their tips. World units, kilograms, steps.
/// </summary>
public static class BowTuning
{
    public const float Mass = 0.9f;
    public const float LinearDrag = 0.1f;
    public const float AngularDrag = 1.2f;

    /// <summary>Share of gravity (0 to 1): weightless like the hammer, so only the arm swings it.</summary>
    public const float GravityScale = 0f;

    /// <summary>Angle limits of the grip hinge as built, degrees; the bow locks them to ±1 when it starts.</summary>
    public static readonly JointLimits GripLimits = new(-20f, 20f);

    /// <summary>Handling force factor (`Arc.maniment`): the push along the aim is this × 0.02 newtons (about 1500 to 3000).</summary>
    public const float Handling = 2200f;

    /// <summary>Launch impulse along the arrow's own y (`Arc.Speed`), N·s, × 1.23; with <see cref="ArrowMass"/> about 15 units/s.</summary>
    public const float Speed = 0.72f;

    /// <summary>Sideways launch impulse (`Arc.BulletSpeed.x`), N·s: none, arrows leave straight.</summary>
    public const float SideSpeed = 0f;

    /// <summary>Dash impulse on the torso along the last push (`Arc.dash`), N·s (the jump is 175 on the whole body).</summary>
    public const float Dash = 110f;

    /// <summary>Half the span between the limb tips, and how far behind the grip they sit.</summary>
    public const float TipHalfSpan = 0.72f;
    public const float TipBack = 0.3f;

    /// <summary>How far the bow's belly bulges in front of the grip.</summary>
    public const float Belly = 0.14f;
    public const float LimbThickness = 0.1f;
    public const float GripHalfLength = 0.18f;

    /// <summary>The bow's collider: a thin box across the limbs.</summary>
    public static readonly Vector2 ColliderSize = new(1.4f, 0.16f);

    /// <summary>The power indicator on the riser: a diamond of this half-size.</summary>
    public const float IndicatorSize = 0.09f;

    /// <summary>How far in front of the grip the indicator sits, so the fist does not hide it.</summary>
    public const float IndicatorAhead = 0.3f;

    public const float StringWidth = 0.035f;

    /// <summary>Arrows in the pool: one leaves a second at most and each lives 3 s, so four are enough.</summary>
    public const int Arrows = 5;

    /// <summary>The arrow's picture: its point at the origin (where its collider is), its shaft back along −y.</summary>
    public const float ArrowLength = 0.85f;
    public const float ArrowHeadLength = 0.14f;
    public const float ArrowHeadHalfWidth = 0.07f;
    public const float ArrowMass = 0.06f;

    /// <summary>`arrow.angleRot`, degrees: the picture points along its own +y, 90° from its x axis.</summary>
    public const float AngleRot = 90f;

    /// <summary>Arrow body and hit: a light shot in an arc; a hit takes a little, as the arrows keep coming.</summary>
    public static readonly ProjectileTuning Arrow = new(
        Radius: 0.07f,
        Mass: ArrowMass,
        GravityScale: 0.35f,
        LinearDrag: 0f,
        Lifetime: 150,
        Bounciness: 0f,
        Hits: new HitTuning(Damage: 0.044f, Weapon: 1.5f, Head: 1.2f, Limb: 1.2f, WeakPoint: 1.4f));

    /// <summary>A bash with the bow itself: weak.</summary>
    public static readonly HitTuning BowHits = new(Damage: 0.01f, Weapon: 2f, Head: 1f, Limb: 1.2f, WeakPoint: 1.4f);

    /// <summary>The small burst an arrow leaves where it vanishes: a puff that nudges, no damage.</summary>
    public static readonly ExplosionTuning Burst = new(FlashRadius: 0.32f, FlashSteps: 10, Radius: 0.6f, Force: 25f, PushSteps: 2, Damage: 0f, Sparks: 60f);
}
