using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The infinity gauntlet and the objects of its six powers. Units as in <see cref="SwordTuning"/>: world units,
/// kilograms, newtons, physics steps of 0.02 s; the gauntlet lies along its local +x from the wrist. Every power's
/// object lasts less than the gauntlet's 200-step cooldown, so one is never placed again while still out.
/// </summary>
public static class InfinityGauntletTuning
{
    /// <summary>Scale of the menu icon's gauntlet (2 units tall) on the hand, and how far ahead of the wrist its middle sits, in icon units.</summary>
    public const float DrawScale = 0.5f;
    public const float DrawAhead = 0.72f;

    /// <summary>Width of the dark edge around the gauntlet, world units.</summary>
    public const float EdgeWidth = 0.03f;

    /// <summary>The gauntlet's collider: a circle over the fist, its centre along +x from the wrist, and its radius.</summary>
    public const float FistX = 0.42f;
    public const float ColliderRadius = 0.34f;

    /// <summary>Light and weightless like the gloves: the arm and the handling force move it (kilograms, 1/s).</summary>
    public const float Mass = 0.6f;
    public const float LinearDrag = 0.1f;
    public const float AngularDrag = 1f;
    public const float GravityScale = 0f;
    public static readonly JointLimits GripLimits = new(-30f, 30f);

    /// <summary>Handling force factor (`InfinityGauntlet.maniment`): the push along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 1200f;

    /// <summary>
    /// Cooldown the gauntlet starts with: it reaches 0 on the step the warm-up ends and a push can first arm it, so
    /// the crystal's glow, which comes on two steps later, only ever shows a power that can be fired.
    /// </summary>
    public const int StartCooldown = 101;

    /// <summary>A punch with the gauntlet: a light blow, since the powers carry the weapon.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.02f, Weapon: 4f, Head: 1.8f, Limb: 2f, WeakPoint: 2.2f);

    /// <summary>The crystal on the back of the hand (the indicator) and its glow, radii in world units.</summary>
    public const float CrystalRadius = 0.17f;
    public const float GlowRadius = 0.42f;

    /// <summary>
    /// Protection: a bubble round its fighter, as wide as the fighter is tall, that follows the chest closely (share of
    /// the gap closed per second) for 3 s; a little springy, so what strikes it is turned back.
    /// </summary>
    public const float ProtectionRadius = 2.3f;
    public const int ProtectionSteps = 150;
    public const float ProtectionFollowRate = 12f;
    public const float ProtectionBounciness = 0.5f;

    /// <summary>
    /// Black hole: launched by the power's impulse of 10 it drifts off at 10 / mass units/s and settles within about 3
    /// units (linear drag); it lives 3.2 s. Its pull reaches this far and pulls each body part of the other fighter
    /// inside this hard (newtons, the same at any distance: about the fighter's weight sideways), with a little drag;
    /// its core bounces off the ground and bites what it pulls in.
    /// </summary>
    public const float HoleMass = 1.2f;
    public const float HoleDrag = 3f;
    public const int HoleSteps = 160;
    public const float PullRadius = 7f;
    public const float PullForce = -26f;
    public const float PullDrag = 1.5f;
    public const float CoreRadius = 0.42f;
    public const float CoreBounciness = 0.5f;

    /// <summary>A bite of the black hole's core: light, but it comes again whenever the pull brings a part back onto it.</summary>
    public static readonly HitTuning CoreHits = new(Damage: 0.03f, Weapon: 2f, Head: 1.2f, Limb: 1.4f, WeakPoint: 1.6f);

    /// <summary>The swirl's turning, degrees per second (clockwise), and the outer ring's, slower the other way.</summary>
    public const float SwirlSpeed = -420f;
    public const float HaloSpeed = 120f;

    /// <summary>
    /// Meteor shower: the survival run's meteors, dropped over the other fighter's head every 0.22 s for the 170 steps
    /// the power keeps the shower on, within 2.6 units of it; they come in through the arena's lid (its underside is
    /// at 16). A meteor that lands on the fighter hurts it; each burst throws its body parts back.
    /// </summary>
    public const float MeteorFollowRate = 4f;
    public const int MeteorPool = 8;
    public const float MeteorPeriod = 0.22f;
    public const float MeteorOffset = 2.6f;
    public const float MeteorEnterBelow = 15.5f;
    public const float MeteorBurstForce = 200f;
    public static readonly HitTuning MeteorHits = new(Damage: 0.09f, Weapon: 2f, Head: 1.6f, Limb: 1.8f, WeakPoint: 2f);

    /// <summary>
    /// Time slowing: a field round where it was cast, for 3.4 s, in which the other fighter steers at a third of its
    /// speed and its body, weapon and shots are dragged (1/s) as through syrup.
    /// </summary>
    public const float SlowRadius = 4.2f;
    public const int SlowSteps = 170;
    public const float SlowSpeedShare = 0.3f;
    public const float SlowDrag = 9f;

    /// <summary>The clock's hands in the field, degrees per second (clockwise): a slow hour hand, a minute hand.</summary>
    public const float HourHandSpeed = -30f;
    public const float MinuteHandSpeed = -180f;

    /// <summary>
    /// Ray: the power's impulse of 300 per unit aim sends a beam of this mass at 300 / mass units/s, straight and
    /// weightless, through walls, for 0.6 s; the first part of the other fighter it crosses takes its damage and an
    /// impulse along it.
    /// </summary>
    public const float RayMass = 6f;
    public const int RaySteps = 30;
    public const float RayLength = 4.5f;
    public const float RayWidth = 0.5f;
    public const float RayDamage = 0.12f;
    public const float RayPush = 22f;

    /// <summary>Scrambling: the dizzy stars over the scrambled fighter's head (height above the head's centre, radius, turning).</summary>
    public const float DizzyHeight = 0.75f;
    public const float DizzyRadius = 0.6f;
    public const float DizzySpeed = 300f;

    /// <summary>Steps over which a power's picture grows in, the share of its size it starts at, and the steps it fades out over.</summary>
    public const int GrowSteps = 8;
    public const float GrowFrom = 0.3f;
    public const int FadeSteps = 25;

    /// <summary>Particles of the field and the black hole: per second, life (s), speed (units/s), size.</summary>
    public const float MoteRate = 26f;
    public const float MoteLife = 1.2f;
    public const float MoteSpeed = 0.6f;
    public const float MoteSize = 0.14f;
    public const float RayTrailRate = 140f;
    public const float RayTrailLife = 0.12f;
    public const float RayTrailSize = 0.42f;

    // Colours of the powers' objects: each in its crystal's colour.
    public static readonly Color ProtectionFill = new(1f, 0.35f, 0.3f, 0.2f);
    public static readonly Color ProtectionRim = new(1f, 0.25f, 0.2f, 0.9f);
    public static readonly Color ProtectionHex = new(1f, 0.75f, 0.55f, 0.35f);
    public static readonly Color HoleGlow = new(0.1f, 0.9f, 1f, 0.22f);
    public static readonly Color HoleArm = new(0.35f, 1f, 1f, 0.85f);
    public static readonly Color HoleArmLight = new(0.85f, 1f, 1f, 0.8f);
    public static readonly Color HoleCore = Color.FromBytes(8, 6, 20);
    public static readonly Color HoleRim = new(0.6f, 1f, 1f, 1f);
    public static readonly Color SlowFill = new(0.3f, 1f, 0.4f, 0.16f);
    public static readonly Color SlowRim = new(0.2f, 0.95f, 0.35f, 0.85f);
    public static readonly Color SlowMark = new(0.75f, 1f, 0.8f, 0.8f);
    public static readonly Color SlowHand = new(0.1f, 0.45f, 0.15f, 0.9f);
    public static readonly Color RayGlow = new(1f, 0.5f, 0f, 0.45f);
    public static readonly Color Ray = Color.FromBytes(255, 170, 40);
    public static readonly Color RayCore = Color.FromBytes(255, 248, 220);
    public static readonly Color Dizzy = Color.FromBytes(255, 232, 40);
    public static readonly Color DizzyOrbit = new(1f, 0.95f, 0.3f, 0.45f);
    public static readonly Color Outline = Palette.Outline;
}
