using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The diamond pickaxe and what its three powers set down. Units as in <see cref="SwordTuning"/>. Unlike the sword the
/// pick lies along its local −x from the grip, so that its head is where its powers set the rock and the piston (two
/// units along −x).
/// </summary>
public static class PiocheTuning
{
    /// <summary>The menu icon's size on the weapon, and where along −x the handle is held (the icon's own units).</summary>
    public const float Scale = 0.8f;
    public const float GripAlongIcon = 1.1f;

    /// <summary>The handle's collider, from near the grip to the head, its thickness; the head's, centred at its middle.</summary>
    public const float HandleFromX = 0.12f;
    public const float HandleToX = -1.45f;
    public const float HandleThickness = 0.14f;
    public const float HeadCenterX = -1.62f;
    public const float HeadWidth = 0.5f;
    public const float HeadSpan = 1.6f;

    public const float Mass = 2f;
    public const float LinearDrag = 0.1f;

    /// <summary>Weightless, like the sword: only the arm swings it.</summary>
    public const float GravityScale = 0f;

    public const float AngularDrag = 1.2f;
    public const float HoldAngle = 55f;
    public static readonly JointLimits GripLimits = new(-40f, 40f);

    /// <summary>Handling force factor (`Pioche.maniment`): the push along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 2400f;

    /// <summary>A blow with the pick: a little more than a sword's, a little less than a hammer's.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.02f, Weapon: 4.5f, Head: 1.8f, Limb: 2.3f, WeakPoint: 2.5f);

    /// <summary>The spent film over the diamond head (`symboleUlt`), shown while the power cools.</summary>
    public static readonly Color SpentFilm = new(0.16f, 0.17f, 0.22f, 0.72f);

    /// <summary>The logo over the fighter's head: radius of its badge, its height above the head, how fast it follows (share of the gap per second).</summary>
    public const float LogoRadius = 0.55f;
    public const float LogoHeight = 2.5f;
    public const float LogoFollow = 9f;

    /// <summary>The stick of dynamite: its length and thickness.</summary>
    public const float StickLength = 0.8f;
    public const float StickThickness = 0.26f;

    /// <summary>
    /// The thrown dynamite: the throw's impulse (4 per unit aim) sends this light stick off at about 13 units/s in
    /// an arc; its fuse burns 1.5 s, a third as long once it hits anything but the ground.
    /// </summary>
    public static readonly ProjectileTuning Dynamite = new(
        Radius: StickThickness / 2f,
        Mass: 0.3f,
        GravityScale: 1f,
        LinearDrag: 0.05f,
        Lifetime: 75,
        Bounciness: 0.25f,
        Hits: new HitTuning(Damage: 0.01f, Weapon: 1.5f, Head: 1f, Limb: 1.2f, WeakPoint: 1.3f),
        Bullet: false);

    /// <summary>The dynamite's blast: a little wider and harder than a bomb's, its damage falling off to none at its edge.</summary>
    public static readonly ExplosionTuning Blast = new(FlashRadius: 1.5f, FlashSteps: 16, Radius: 2.2f, Force: 300f, PushSteps: 3, Damage: 0.12f, Sparks: 70f);

    /// <summary>The rock: half its width, its height, and how far and how fast it rises to the pick's point; how long it stands, how fast it sinks.</summary>
    public const float RockHalfWidth = 0.62f;
    public const float RockHeight = 1.5f;
    public const float RockRise = 1.5f;
    public const int RockRiseSteps = 5;
    public const int RockStandSteps = 60;
    public const int RockSinkSteps = 12;

    /// <summary>A blow of the rising rock: it hits like a hammer and shoves like a wall.</summary>
    public static readonly HitTuning RockHits = new(Damage: 0.05f, Weapon: 5f, Head: 3f, Limb: 3.5f, WeakPoint: 3.5f);

    /// <summary>
    /// The piston: its housing behind the point (from, to along its +x), the ram's plate at rest, the plate's size,
    /// the rod drawn behind it; the ram waits, punches out, holds, draws back.
    /// </summary>
    public const float HousingFromX = -0.6f;
    public const float HousingToX = 0.15f;
    public const float HousingHeight = 0.56f;
    public const float RamRestX = 0.25f;
    public const float PlateThickness = 0.2f;
    public const float PlateHeight = 0.85f;
    public const float RodLength = 1.7f;
    public const float RodThickness = 0.14f;
    public const float RamReach = 1.5f;
    public const int RamWaitSteps = 6;
    public const int RamOutSteps = 3;
    public const int RamHoldSteps = 8;
    public const int RamBackSteps = 12;

    /// <summary>A blow of the ram: hard knock-back, a fair share of damage.</summary>
    public static readonly HitTuning RamHits = new(Damage: 0.04f, Weapon: 6f, Head: 4f, Limb: 5f, WeakPoint: 5f);

    /// <summary>Colours of the dynamite, the rock and the piston.</summary>
    public static readonly Color DynamiteRed = Color.FromBytes(210, 40, 36);
    public static readonly Color DynamiteDark = Color.FromBytes(130, 20, 22);
    public static readonly Color DynamiteBand = Color.FromBytes(238, 222, 190);
    public static readonly Color Fuse = Color.FromBytes(70, 60, 50);
    public static readonly Color Rock = Color.FromBytes(146, 138, 128);
    public static readonly Color RockDark = Color.FromBytes(96, 90, 84);
    public static readonly Color RockLight = Color.FromBytes(188, 182, 170);
    public static readonly Color Hazard = Color.FromBytes(250, 196, 40);

    /// <summary>The fuse's sparks: per second, seconds they live, speed (units/s), size.</summary>
    public const float FuseSparks = 40f;
    public const float FuseSparkLife = 0.2f;
    public const float FuseSparkSpeed = 1.5f;
    public const float FuseSparkSize = 0.07f;
}
