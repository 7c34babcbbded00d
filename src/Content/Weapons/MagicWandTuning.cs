using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The magic wand and what it shoots. Everything leaves the wand along its own (−1, −1) diagonal, so the wand is drawn
/// with its star at the origin and its stick running back along (+1, +1) to the handle; the hand holds the stick.
/// Units as in <see cref="SwordTuning"/>: world units, kilograms, newtons, N·s, physics steps of 0.02 s.
/// </summary>
public static class MagicWandTuning
{
    /// <summary>Drawing scale of the wand from the menu icon's units (the icon's wand is about 3 units long).</summary>
    public const float DrawScale = 0.85f;

    /// <summary>In the icon's units: the star's centre (the wand's origin) and the point the hand holds, near the white end.</summary>
    public static readonly Vector2 IconStar = new(0.62f, 0.62f);
    public static readonly Vector2 IconGrip = new(-0.7f, -0.7f);

    /// <summary>The grip in the wand's own frame: back along (+1, +1) from the star.</summary>
    public static readonly Vector2 Grip = (IconStar - IconGrip) * DrawScale;

    /// <summary>The stick's collider: from this far behind the star to the handle's end (icon (−1, −1)), this thick.</summary>
    public const float StickFrom = 0.3f;
    public static readonly float StickTo = (IconStar.X + 1f) * DrawScale * MathF.Sqrt(2f);
    public const float StickWidth = 0.14f;

    /// <summary>The star's collider radius at the origin.</summary>
    public const float StarRadius = 0.58f * DrawScale * 0.7f;

    public const float Mass = 0.8f;
    public const float LinearDrag = 0.1f;
    public const float AngularDrag = 1.2f;

    /// <summary>Weightless, like the sword: only the arm swings it.</summary>
    public const float GravityScale = 0f;

    /// <summary>The star's direction from the hand when built, degrees from +x for a fighter facing right.</summary>
    public const float HoldAngle = 20f;
    public static readonly JointLimits GripLimits = new(-30f, 30f);

    /// <summary>Handling force factor (`Baguette.maniment`): the push along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 2000f;

    /// <summary>A knock with the wand itself: a sword's, the stick being short and its shots slow to come.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.03f, Weapon: 3f, Head: 1.4f, Limb: 1.8f, WeakPoint: 2f);

    /// <summary>
    /// Launch impulse factor (`Baguette.speed`), N·s: the arrow gets √2 × this (about 26 units/s), the crate twice that
    /// (about 9 units/s), the teleport projectile 1/1.5 of it (about 10 units/s).
    /// </summary>
    public const float Speed = 2.76f;

    /// <summary>Pool sizes: an arrow is gone before the next power, a crate lies 5 s, a teleport is over in 35 steps.</summary>
    public const int Arrows = 2;
    public const int Crates = 2;
    public const int Teleports = 1;

    /// <summary>The magic arrow: a bolt of red light that flies nearly straight, sticks where it strikes and vanishes.</summary>
    public static readonly ProjectileTuning Arrow = new(
        Radius: 0.13f,
        Mass: 0.15f,
        GravityScale: 0.15f,
        LinearDrag: 0f,
        Lifetime: 90,
        Bounciness: 0f,
        Hits: new HitTuning(Damage: 0.08f, Weapon: 1.5f, Head: 1.4f, Limb: 1.6f, WeakPoint: 1.8f));

    /// <summary>The arrow's picture along +x: length, head length and half width; its red glow and white core; its trail.</summary>
    public const float ArrowLength = 1.05f;
    public const float ArrowHeadLength = 0.3f;
    public const float ArrowHeadHalfWidth = 0.18f;
    public static readonly Color ArrowGlow = new(1f, 0.15f, 0.1f, 0.35f);
    public static readonly Color ArrowBody = new(1f, 0.2f, 0.15f, 1f);
    public static readonly Color ArrowCore = new(1f, 0.85f, 0.8f, 1f);
    public const float ArrowTrailRate = 60f;
    public const float ArrowTrailLifetime = 0.25f;
    public const float ArrowTrailSize = 0.14f;

    /// <summary>The crate: side, mass, drags, and how long it lies before it vanishes (250 steps, 5 s).</summary>
    public const float CrateSide = 0.85f;
    public const float CrateMass = 0.9f;
    public const float CrateLinearDrag = 0.2f;
    public const float CrateAngularDrag = 0.6f;
    public const float CrateFriction = 0.6f;
    public const int CrateLifetime = 250;

    /// <summary>
    /// A crate's blow while it flies (at <see cref="CrateHurtSpeed"/> units/s or faster): heavy. Lying still it only
    /// blocks the other fighter's way and shots; it sits on its thrower's weapon layer, so its thrower walks through.
    /// </summary>
    public static readonly HitTuning CrateHits = new(Damage: 0.09f, Weapon: 4f, Head: 2f, Limb: 2.4f, WeakPoint: 2.6f);
    public const float CrateHurtSpeed = 4f;

    /// <summary>The crate's look: its boards, their dark seams and the green glow of the magic around it.</summary>
    public static readonly Color CrateGlow = new(0.3f, 1f, 0.35f, 0.45f);

    /// <summary>The teleport projectile: radius, mass, gravity, drag, bounciness, and its look's radius.</summary>
    public const float TeleportRadius = 0.22f;
    public const float TeleportMass = 0.25f;
    public const float TeleportGravityScale = 0.35f;
    public const float TeleportLinearDrag = 0.4f;
    public const float TeleportBounciness = 0.5f;
    public const float TeleportLookRadius = 0.38f;
    public static readonly Color TeleportColor = new(1f, 0.15f, 1f, 1f);

    /// <summary>World units a carried part keeps from the floor and walls it would otherwise be put into: a little more than a head.</summary>
    public const float Clearance = 0.45f;

    /// <summary>The arrival speed the fighter is given after the carry, before the teleporter's division: none, it arrives at rest.</summary>
    public static readonly Vector2 ArrivalVelocity = Vector2.Zero;

    /// <summary>Sparks around the orb and at the wand's star (the indicator): per second, seconds, units/s, size.</summary>
    public const float OrbSparkRate = 70f;
    public const float OrbSparkLifetime = 0.4f;
    public const float OrbSparkSpeed = 1.5f;
    public const float OrbSparkSize = 0.13f;
    public const float TipSparkRate = 40f;
    public const float TipSparkLifetime = 0.55f;
    public const float TipSparkSpeed = 1.1f;
    public const float TipSparkSize = 0.16f;
}
