using System.Numerics;
using WobbleDuel.Content.Sounds;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Fighters;

/// <summary>
/// Every number of the stick-figure fighter template. Lengths in world units for a fighter facing right with
/// its feet on the floor at y = 0; angles in degrees (counter-clockwise); masses in kilograms; drags in 1/s.
/// </summary>
public static class FighterTuning
{
    // Skeleton heights above the floor.
    public const float HipHeight = 1.62f;
    public const float WaistHeight = 2.2f;
    public const float ShoulderHeight = 2.88f;
    public const float NeckHeight = 3.02f;
    public const float HeadCenterHeight = 3.44f;

    /// <summary>Gap left between the soles and the floor when built, so the first contact is a landing.</summary>
    public const float BuildLift = 0.02f;

    // Thicknesses.
    public const float HeadRadius = 0.4f;
    public const float TorsoRadius = 0.16f;
    public const float LimbRadius = 0.105f;
    public const float FistRadius = 0.135f;

    /// <summary>Width of the dark outline around every piece.</summary>
    public const float OutlineWidth = 0.05f;

    // Limb lengths.
    public const float ThighLength = 0.78f;
    public const float ShinLength = 0.76f;
    public const float UpperArmLength = 0.66f;
    public const float ForearmLength = 0.62f;

    /// <summary>The sole: length forward of the ankle, length behind it, and thickness.</summary>
    public const float FootForward = 0.26f;
    public const float FootBack = 0.08f;
    public const float SoleThickness = 0.15f;

    // Build pose: direction of each segment from its upper joint, degrees from +x (facing right).
    public const float ThighSpread = 14f;
    public const float WeaponUpperArmAngle = -62f;
    public const float WeaponForearmAngle = -12f;
    public const float FreeUpperArmAngle = -112f;
    public const float FreeForearmAngle = -78f;

    // Masses: the whole fighter weighs 14 kg, so the jump impulse of 175 N·s (12.5 units/s) throws it about 4 units
    // high under the arena's gravity of 20.
    public const float HeadMass = 1.5f;
    public const float ChestMass = 3f;
    public const float PelvisMass = 2.2f;
    public const float ThighMass = 1.2f;
    public const float ShinMass = 1f;
    public const float UpperArmMass = 0.7f;

    /// <summary>
    /// The steered forearm. Each step it is moved through the solver, so its mass sets how hard it drags the body:
    /// light, it swings the weapon and pulls the fighter along the floor without hoisting it like a puppet.
    /// </summary>
    public const float HandMass = 1f;
    public const float FreeForearmMass = 0.5f;

    public const float LinearDrag = 0.2f;
    public const float AngularDrag = 1.5f;

    // Contact materials.
    public const float SoleFriction = 1.1f;
    public const float BodyFriction = 0.4f;

    // Joint limits (this part's angle relative to the part it hangs from), for the fighter facing right. The weapon
    // arm's elbow is nearly stiff so that the arm, and the weapon in its hand, point where the hand goes.
    public static readonly JointLimits NeckLimits = new(-25f, 25f);
    public static readonly JointLimits WaistLimits = new(-22f, 22f);
    public static readonly JointLimits HipLimits = new(-70f, 70f);

    /// <summary>The knee limits before the leg stepper takes them over; it sets them every step.</summary>
    public static readonly JointLimits KneeLimits = new(-40f, 40f);
    public static readonly JointLimits WeaponElbowLimits = new(-25f, 25f);
    public static readonly JointLimits FreeElbowLimits = new(-10f, 140f);
    public static readonly JointLimits FreeShoulderLimits = new(-160f, 160f);

    // Behaviour values.

    /// <summary>Speed of the steered hand, world units per second (`PlayerDirection.speed`).</summary>
    public const float SteerSpeed = 8f;

    /// <summary>Extra lifting speed of a foot on ordinary ground, world units per second (`Pied.puissanceJump`).</summary>
    public const float FootLift = 1f;

    /// <summary>
    /// Forward part of a foot's lifting speed, world units per second (`Pied.jump.x`, turned to the way the fighter
    /// faces). A standing fighter hops on its feet all the time and its stance creeps backward by about half a unit a
    /// thousand steps; this small forward lift cancels the creep (0.03 more either way makes it creep again).
    /// </summary>
    public const float FootLiftForward = 0.05f;

    /// <summary>
    /// Swing speed of a leg, degrees per second (`Jambe.revSpeed`). At rest both legs keep pressing outward at this
    /// speed, which holds the stance open; much faster and a standing fighter shuffles about.
    /// </summary>
    public const float LegSwingSpeed = 200f;

    // The shield bubble.

    /// <summary>Radius of the bubble's circle at scale 1; the bubble's size is its scale.</summary>
    public const float ShieldUnitRadius = 0.5f;

    /// <summary>Starting scale each time it goes up (`BouclierAbility.baseSize`).</summary>
    public const float ShieldBaseSize = 0.8f;

    /// <summary>Growth per physics step, scale units (`BouclierAbility.growFactor`).</summary>
    public const float ShieldGrowFactor = 0.45f;

    /// <summary>Size at which growth stops until the controller sets it (`BouclierAbility.sizeMax`).</summary>
    public const float ShieldMaxSize = 6f;

    /// <summary>How much the bubble bounces back what hits it, 0 (dead) to 1.</summary>
    public const float ShieldBounciness = 0.3f;

    /// <summary>Lifetime in physics steps until the controller sets it (`DestroyInTime.timeToDesactive`).</summary>
    public const int ShieldLifetime = 140;

    /// <summary>Height of the charge bar's centre above the head's centre.</summary>
    public const float ChargeBarHeight = 0.72f;

    /// <summary>
    /// The body-part skins' three hit sounds (`CoupStickman1..3`), by sound name: three soft body bumps, a pat, a thud
    /// and a double bump. A fighter's own parts never play them; they are the sounds of a survival opponent's touch.
    /// </summary>
    public static readonly string[] SkinHitSounds = [SoundNames.BodyBump1, SoundNames.BodyBump2, SoundNames.BodyBump3];

    /// <summary>The floating label: height above the head and follow rate per second (`suiveur.delay`, `speed`).</summary>
    public const float LabelHeight = 1.2f;
    public const float LabelFollowRate = 12f;
    public const float LabelSize = 0.42f;
    public static readonly Vector2 LabelTagSize = new(0.78f, 0.42f);
}
