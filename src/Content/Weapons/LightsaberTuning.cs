using WobbleDuel.Content.Menu;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The light sabre: a main sabre in the weapon hand and a second one in the free hand, the force attacks and their
/// charged marks. A sabre is drawn and collides in its own units, those of its blade table (<see cref="lightsab"/>):
/// the beam along local +y, the single blade from y = −2.58 (the hilt's end) to 2.43 (the tip), the double
/// blade's second beam down to −5.65; <see cref="Scale"/> makes them world units. The force attacks are in world
/// units, along their own +y from the sabre.
/// </summary>
public static class LightsaberTuning
{
    /// <summary>World units per sabre unit (0.5): the single sabre is 2.5 long, its beam reaching 2.1 past the hand like the sword's blade.</summary>
    public const float Scale = 0.5f;

    /// <summary>The hilt's ends and the hand's place on it, sabre units: the hilt's end is the single blade collider's lower end.</summary>
    public static readonly float HiltBottom = lightsab.SingleBlade.Offset.Y - (lightsab.SingleBlade.Size.Y / 2f);
    public const float HiltTop = -1.1f;
    public const float GripY = -1.84f;

    /// <summary>The beam's tip, and the double blade's second tip, sabre units: the ends of the two colliders.</summary>
    public static readonly float BeamTip = lightsab.SingleBlade.Offset.Y + (lightsab.SingleBlade.Size.Y / 2f);
    public static readonly float LowerBeamTip = lightsab.DoubleBlade.Offset.Y - (lightsab.DoubleBlade.Size.Y / 2f);

    /// <summary>Radii of the beam's glow, its coloured beam and its white core, and half the hilt's width, sabre units.</summary>
    public const float GlowRadius = 0.29f;
    public const float BeamRadius = 0.14f;
    public const float CoreRadius = 0.065f;
    public const float HiltHalfWidth = 0.16f;

    /// <summary>Width of the hilt's dark edge, sabre units.</summary>
    public const float Edge = 0.06f;

    public const float Mass = 1f;
    public const float LinearDrag = 0.1f;
    public const float AngularDrag = 1f;

    /// <summary>Weightless like the sword: only the arms and the aim swing it.</summary>
    public const float GravityScale = 0f;

    /// <summary>The beams' direction when built, degrees from +x for a fighter facing right (the second sabre's too).</summary>
    public const float HoldAngle = 50f;

    /// <summary>How far the second sabre may turn in the free hand either way, degrees: as the single main sabre.</summary>
    public static readonly JointLimits SecondGripLimits = lightsab.SingleBlade.Limits;

    /// <summary>Handling force factor (`lightsab.maniment`): the push along the aim is this × 0.02 newtons, on each sabre.</summary>
    public const float Handling = 1200f;

    /// <summary>
    /// Knock-back factor against a head (`chocpowerTete`, which the switch leaves alone); the other hit stats start as
    /// the single blade's and follow the blade form.
    /// </summary>
    public const float HeadKnockBack = 4f;

    /// <summary>The single blade's hits, on both sabres from the start.</summary>
    public static readonly HitTuning Hits = new(
        Damage: lightsab.SingleBlade.Damage,
        Weapon: lightsab.SingleBlade.Weapon,
        Head: HeadKnockBack,
        Limb: lightsab.SingleBlade.Member,
        WeakPoint: lightsab.SingleBlade.SmallMember);

    /// <summary>The second sabre's hits: the free hand swings it loosely, so it burns half as deep; its stats never change.</summary>
    public static readonly HitTuning SecondHits = new(Damage: 0.015f, Weapon: 5f, Head: HeadKnockBack, Limb: 15f, WeakPoint: 20f);

    /// <summary>The beams' colours: the blue side's as the menu icon's, cyan; the red side's red.</summary>
    public static readonly Color BlueGlow = IconPalette.BeamGlow;
    public static readonly Color BlueBeam = IconPalette.Beam;
    public static readonly Color BlueCore = IconPalette.BeamCore;
    public static readonly Color RedGlow = new(1f, 0.3f, 0.25f, 0.4f);
    public static readonly Color RedBeam = Color.FromBytes(255, 96, 84);
    public static readonly Color RedCore = Color.FromBytes(255, 238, 234);

    /// <summary>The hilt's button.</summary>
    public static readonly Color Button = IconPalette.Warhead;

    /// <summary>
    /// The force lightning: a bolt from <see cref="BoltStart"/> to <see cref="BoltStart"/> + <see cref="BoltLength"/>
    /// along its +y, its collider's width, and how long it shows (physics steps; its collider goes after 9).
    /// </summary>
    public const float BoltStart = 0.3f;
    public const float BoltLength = 6.5f;
    public const float BoltWidth = 0.5f;
    public const int BoltLifetime = 16;

    /// <summary>A bolt's hit: one strong blow, a small push.</summary>
    public static readonly HitTuning BoltHits = new(Damage: 0.12f, Weapon: 3f, Head: 0.6f, Limb: 0.8f, WeakPoint: 0.8f);

    /// <summary>The bolt's glow and core, by side.</summary>
    public static readonly Color BlueBolt = new(0.5f, 0.85f, 1f, 0.7f);
    public static readonly Color RedBolt = new(1f, 0.5f, 0.6f, 0.7f);
    public static readonly Color BoltCore = new(0.96f, 0.98f, 1f);

    /// <summary>The force punch: a wave from <see cref="WaveStart"/>, <see cref="WaveLength"/> long and <see cref="WaveWidth"/> wide along its +y, shown for this many physics steps.</summary>
    public const float WaveStart = 0.3f;
    public const float WaveLength = 3f;
    public const float WaveWidth = 2.2f;
    public const int WaveLifetime = 8;

    /// <summary>A punch's hit: little damage, a hard shove.</summary>
    public static readonly HitTuning WaveHits = new(Damage: 0.04f, Weapon: 8f, Head: 4f, Limb: 5f, WeakPoint: 6f);

    /// <summary>The wave's rings, by side.</summary>
    public static readonly Color BlueWave = new(0.6f, 0.9f, 1f, 0.7f);
    public static readonly Color RedWave = new(1f, 0.65f, 0.5f, 0.7f);

    /// <summary>The charged marks at the hilt, sabre units: the lightning's crackle and the punch's halo, and their sparks.</summary>
    public const float CrackleRadius = 1.5f;
    public const float HaloRadius = 1.4f;
    public const float SparkRate = 50f;
    public const float SparkLifetime = 0.3f;
    public const float SparkSpeed = 3f;
    public const float SparkSize = 0.13f;
}
