using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The katana: the menu icon's curved blade, drawn in the icon's units and placed with its long grip in the hand,
/// the blade along local +x. Its flames while it burns. Units as in <see cref="SwordTuning"/>.
/// </summary>
public static class KatanaTuning
{
    /// <summary>The icon's tilt across its square, degrees, undone to lay the blade along +x.</summary>
    public const float IconTilt = 40f;

    /// <summary>World units per icon unit: the blade reaches about 2.45 from the hand, a little past the sword's 2.15.</summary>
    public const float DrawScale = 0.78f;

    /// <summary>Where the hand holds the icon's katana along its grip (which runs from −0.95 to 0.2), icon units.</summary>
    public const float IconGripX = -0.35f;

    /// <summary>
    /// The icon's blade, icon units: it runs from x = 0.28 to its tip at 2.78, 0.085 to either side of its centre
    /// line y = bow × x², and its tip sits 0.05 to the back of that line. The collider is its outline's convex hull.
    /// </summary>
    public const float IconBladeStartX = 0.28f;
    public const float IconBladeTipX = 2.78f;
    public const float IconBladeHalfWidth = 0.085f;
    public const float IconBladeBow = 0.045f;
    public const float IconTipBack = 0.05f;

    /// <summary>The guard (the icon's tsuba at x = 0.24, 0.52 tall), world units from the grip, and its collider's size.</summary>
    public const float GuardX = (0.24f - IconGripX) * DrawScale;
    public const float GuardThickness = 0.12f;
    public const float GuardHeight = 0.52f * DrawScale;

    /// <summary>Width of the drawing's dark edge, icon units, as the menu's icons have.</summary>
    public const float IconEdge = 0.05f;

    public const float Mass = 1.1f;
    public const float LinearDrag = 0.1f;

    /// <summary>Weightless like the sword: only the arm and the aim swing it.</summary>
    public const float GravityScale = 0f;

    public const float AngularDrag = 1f;
    public const float HoldAngle = 38f;
    public static readonly JointLimits GripLimits = new(-40f, 40f);

    /// <summary>Handling force factor (`katana.maniment`): the push along the aim is this × 0.02 newtons, ten times more while it burns.</summary>
    public const float Handling = 1000f;

    /// <summary>Damage and knock-back of a hit with the blade, burning or not.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.03f, Weapon: 4f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);

    /// <summary>The power indicator: a glowing line along the edge (icon units off the centre line, and its thickness).</summary>
    public const float IconMarkSide = -0.052f;
    public const float IconMarkThickness = 0.06f;

    /// <summary>The flames: tongues along both sides of the blade, how far they stand out (world units) and how many.</summary>
    public const float FlameReach = 0.4f;
    public const int FlameTongues = 9;

    /// <summary>Flame particles from points along the blade: how many points, per second each, seconds they live, speed (units/s), size (units).</summary>
    public const int FireEmitters = 4;
    public const float FireRate = 45f;
    public const float FireLifetime = 0.4f;
    public const float FireSpeed = 1.5f;
    public const float FireSize = 0.27f;

    /// <summary>Flames rise: the particles fall up at this share of gravity.</summary>
    public const float FireRise = -0.5f;

    /// <summary>A particle is born yellow and dies a clear red.</summary>
    public static readonly Color FireYoung = Color.FromBytes(255, 226, 90);
    public static readonly Color FireOld = new(0.9f, 0.12f, 0.04f, 0f);

    /// <summary>The tongues' outer and inner colours.</summary>
    public static readonly Color FlameOuter = new(0.95f, 0.32f, 0.08f, 0.85f);
    public static readonly Color FlameInner = new(1f, 0.78f, 0.25f, 0.9f);
}
