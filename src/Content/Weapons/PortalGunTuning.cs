using System.Numerics;
using WobbleDuel.Content.Menu;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The portal gun and its two portals per side. The gun's barrel lies along its local −x from the grip at the origin
/// (held by the hand), because a portal leaves along its own −x with the gun's rotation; it is built along the
/// forearm, its handle along +y. Units as in <see cref="SwordTuning"/>.
/// </summary>
public static class PortalGunTuning
{
    /// <summary>Drawing scale of the gun from the menu icon's units (the icon's gun is about 2 units long).</summary>
    public const float DrawScale = 0.7f;

    /// <summary>Where the hand holds the icon's gun, in the icon's units: the top of its handle.</summary>
    public static readonly Vector2 IconGrip = new(-0.12f, -0.45f);

    /// <summary>
    /// The barrel's collider along −x from the grip: its ends (the icon's back at x = −1, its prongs' tips at 1.05),
    /// width, and its axis's distance from the grip across the barrel (the icon's barrel at y = 0.02).
    /// </summary>
    public const float BarrelStartX = 0.88f * DrawScale;
    public const float BarrelEndX = -1.17f * DrawScale;
    public const float BarrelWidth = 0.7f * DrawScale;
    public const float BarrelAxis = -0.47f * DrawScale;

    /// <summary>The lamp in the muzzle (the icon's lit tip at x = 0.84), and its radius.</summary>
    public const float LampX = -0.96f * DrawScale;
    public const float LampRadius = 0.09f;

    public const float Mass = 0.8f;
    public const float LinearDrag = 0.1f;
    public const float AngularDrag = 1.2f;

    /// <summary>Weightless like the other guns: only the arm and the aim swing it.</summary>
    public const float GravityScale = 0f;

    /// <summary>How far the gun may turn in the hand either way from the line of the forearm, degrees: held nearly stiff so it fires where the arm reaches.</summary>
    public static readonly JointLimits GripLimits = new(-20f, 20f);

    /// <summary>Handling force factor (`PortalGun.maniment`): the push along the aim is this × 0.02 newtons, as for the pistol.</summary>
    public const float Handling = 2500f;

    /// <summary>
    /// Drift factor (`PortalGun.speed`): the gun drifts only while its cooldown is above 220, which its 20-step
    /// cooldown never reaches, so none.
    /// </summary>
    public const float Drift = 0f;

    /// <summary>A portal's launch along its own −x (`PortalGun.Speed`), N·s: about 24 units/s for a 0.2 kg portal.</summary>
    public const float LaunchImpulse = 4.8f;

    /// <summary>The sideways part of the launch (`PortalGun.BulletSpeed.y`): none, portals leave straight along the barrel.</summary>
    public const float LaunchSideImpulse = 0f;

    /// <summary>The gun swung into someone knocks like a light club; its portals themselves do no harm.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.01f, Weapon: 2f, Head: 1f, Limb: 1f, WeakPoint: 1f);

    /// <summary>
    /// A portal's flight: light, weightless, braked by its drag so that it glides to a stop some 20 units out unless a
    /// wall, floor or the arena's bounds stop it first (it keeps still against them: no bounce, much friction).
    /// </summary>
    public const float PortalMass = 0.2f;
    public const float PortalLinearDrag = 1.2f;
    public const float PortalAngularDrag = 4f;
    public const float PortalFriction = 0.9f;

    /// <summary>Radius of the small solid core that stops a portal at walls (it meets nothing but the arena).</summary>
    public const float CoreRadius = 0.3f;

    /// <summary>Radius of the trigger a body part must enter, and of the drawn ring.</summary>
    public const float TriggerRadius = 0.8f;
    public const float LookRadius = 0.85f;

    /// <summary>Life of a portal (`Portal.timeToDesactive`), steps: 9 s.</summary>
    public const int PortalLife = 450;

    /// <summary>Steps a portal lets its own shooter pass after leaving the gun (`Portal.OwnerGrace`): it has flown clear of the arm by then.</summary>
    public const int OwnerGrace = 30;

    /// <summary>Room kept past the carried bodies' centres (`Portal.LandingMargin`): a shin's length below, a head's above.</summary>
    public const float LandingMargin = 0.75f;

    /// <summary>
    /// The box a portal must stay in (`Portal.BoundsMin`, `BoundsMax`): out to the far ends of the arenas' ground,
    /// down to the arena bounds' foot, up well past the lid. A portal that leaves it closes.
    /// </summary>
    public static readonly Vector2 BoundsMin = new(-46f, -8f);
    public static readonly Vector2 BoundsMax = new(46f, 30f);

    /// <summary>The swirl's turn, degrees per second (clockwise).</summary>
    public const float SwirlSpeed = -260f;

    /// <summary>The sparkles around an open portal: per second, seconds they live, speed (units/s), size (units).</summary>
    public const float SparkRate = 26f;
    public const float SparkLifetime = 0.45f;
    public const float SparkSpeed = 1.3f;
    public const float SparkSize = 0.09f;

    /// <summary>
    /// The portals' colours: the blue side's first portal is the icon's blue and its second a green, the red side's
    /// first the icon's orange and its second a magenta. "First" is the one the first release fires (`SuperBullet2`).
    /// </summary>
    public static readonly Color BlueFirst = IconPalette.PortalBlue;
    public static readonly Color BlueSecond = Color.FromBytes(50, 225, 140);
    public static readonly Color RedFirst = IconPalette.PortalOrange;
    public static readonly Color RedSecond = Color.FromBytes(240, 60, 170);

    /// <summary>The lamp while the gun cools down.</summary>
    public static readonly Color LampSpent = Color.FromBytes(40, 44, 58);
}
