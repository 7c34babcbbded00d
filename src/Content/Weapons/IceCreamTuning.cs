using System.Numerics;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The ice cannon, its scoop and the ice mountain the scoop raises. Like the guns, the cannon's barrel lies along its
/// local +y from the grip at the origin (held by the hand), because the scoop leaves along the weapon's +y; it is built
/// along the forearm, its handle along +x. Units as in <see cref="SwordTuning"/>.
/// </summary>
public static class IceCreamTuning
{
    /// <summary>Drawing scale of the cannon from the menu icon's units (the icon's cannon is about 2.1 units long, so 1.7 here).</summary>
    public const float DrawScale = 0.8f;

    /// <summary>Where the hand holds the icon's cannon, in the icon's units: on the barrel's axis over the handle.</summary>
    public static readonly Vector2 IconGrip = new(-0.48f, 0f);

    /// <summary>The barrel's collider along +y from the grip (the icon's knob to its muzzle ring) and its width.</summary>
    public const float BarrelStartY = -0.6f;
    public const float BarrelEndY = 1.05f;
    public const float BarrelWidth = 0.55f;

    /// <summary>The snowflake on the barrel that shows the power (`IceCream.symboleUlt`): its place along the barrel and size.</summary>
    public const float MarkY = 0.54f;
    public const float MarkRadius = 0.16f;

    public const float Mass = 1.2f;
    public const float LinearDrag = 0.1f;
    public const float AngularDrag = 1.2f;

    /// <summary>Weightless like the guns: only the arm and the aim swing it.</summary>
    public const float GravityScale = 0f;

    /// <summary>How far the cannon may turn in the hand either way from the line of the forearm, degrees: held nearly stiff, so the scoop leaves where the arm points.</summary>
    public static readonly JointLimits GripLimits = new(-20f, 20f);

    /// <summary>Handling force factor (`IceCream.maniment`): the push along the aim is this × 0.02 newtons, as for the guns.</summary>
    public const float Handling = 2500f;

    /// <summary>The cannon swung into someone knocks like a light club.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.018f, Weapon: 2f, Head: 1f, Limb: 1f, WeakPoint: 1f);

    /// <summary>
    /// The scoop: the launch's fixed impulse (30 N·s) sends this 1.6 kg ball off at about 19 units/s in a lob that
    /// falls a little over the arena's width; what it hits directly it hurts. It goes back to the cannon after 3 s
    /// in the air if it touches nothing (out of the arena, say).
    /// </summary>
    public static readonly ProjectileTuning Scoop = new(
        Radius: 0.3f,
        Mass: 1.6f,
        GravityScale: 0.6f,
        LinearDrag: 0f,
        Lifetime: 150,
        Bounciness: 0f,
        Hits: new HitTuning(Damage: 0.08f, Weapon: 3f, Head: 1.6f, Limb: 1.8f, WeakPoint: 1.8f));

    /// <summary>The scoop's drawn radius, a little over its collider's.</summary>
    public const float ScoopLookRadius = 0.34f;

    /// <summary>How far below the scoop's landing the ground may lie for the mountain to rise from it (`MontagneApp.DropReach`).</summary>
    public const float DropReach = 12f;

    /// <summary>
    /// The mountain's growth (`Montagne.Maxtaille`, `rationGrossi`): 0.11 a step at first, toward 0.11 × 20 = 2.2
    /// units tall, two thirds of the way in 20 steps (0.4 s).
    /// </summary>
    public const float GrowthAddend = 0.11f;
    public const float GrowthDivisor = 20f;

    /// <summary>
    /// Height over half width (`Montagne.rationTaille`): 1, flanks at 45 degrees, 4.4 wide at the foot when grown.
    /// Its solid is a square turned on its corner, which keeps its shape only while it grows as much across as up.
    /// </summary>
    public const float WidthDivisor = 1f;

    /// <summary>The solid switches on once the mountain is this tall (`Montagne.SolidFrom`), the third step of its growth.</summary>
    public const float SolidFrom = 0.3f;

    /// <summary>Steps the mountain stands before it melts (8 s), and the melt: 30 steps, keeping 0.88 of its size each.</summary>
    public const int Life = 400;
    public const int MeltSteps = 30;
    public const float MeltRate = 0.88f;

    /// <summary>Ice is slippery: fighters slide off its flanks.</summary>
    public const float IceFriction = 0.08f;

    /// <summary>Frost shed by the standing mountain: per second, seconds they live, speed (units/s), spread (degrees), size (units).</summary>
    public const float FrostRate = 26f;
    public const float FrostLifetime = 0.8f;
    public const float FrostSpeed = 1.6f;
    public const float FrostSpread = 150f;
    public const float FrostSize = 0.09f;

    /// <summary>The snow the scoop sprays where it breaks: shown this many steps, per second, seconds they live, speed (units/s), size (units).</summary>
    public const int BurstSteps = 22;
    public const float BurstRate = 260f;
    public const float BurstLifetime = 0.3f;
    public const float BurstSpeed = 3.2f;
    public const float BurstSize = 0.11f;

    /// <summary>The ice's opacity: enough to read as a solid block, little enough to see a fighter standing in it.</summary>
    public const float IceAlpha = 0.78f;

    /// <summary>The frost's colour.</summary>
    public static readonly Color Frost = new(0.9f, 0.97f, 1f, 0.9f);
}
