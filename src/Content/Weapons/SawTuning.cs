using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The circular saw: a grip and motor housing at the hand, and its blade, a steel arm ending in a toothed disc, along
/// local +x. The blade is a piece of its own whose own +y runs along the saw, so the power's stretch of its y makes the
/// saw longer. Units as in <see cref="SwordTuning"/>.
/// </summary>
public static class SawTuning
{
    /// <summary>The grip, from behind the hand to the housing, and its half thickness.</summary>
    public const float GripStartX = -0.2f;
    public const float GripEndX = 0.2f;
    public const float GripRadius = 0.08f;

    /// <summary>The motor housing: its centre along the saw and its size.</summary>
    public const float HousingX = 0.26f;
    public const float HousingLength = 0.26f;
    public const float HousingHeight = 0.3f;

    /// <summary>The blade's arm, from the housing to the disc's hub, and its half thickness.</summary>
    public const float ArmStart = 0.08f;
    public const float ArmRadius = 0.065f;

    /// <summary>The disc: its hub's distance from the grip, its radius to the tips of its teeth, and the teeth's depth.</summary>
    public const float DiscCenter = 0.64f;
    public const float DiscRadius = 0.38f;
    public const float ToothDepth = 0.07f;
    public const int Teeth = 14;

    /// <summary>Pictures of the turning disc, each a share of a tooth further round, shown one physics step each.</summary>
    public const int SpinFrames = 4;
    public const int StepsPerFrame = 1;

    /// <summary>The disc's collider: an octagon this share of the teeth's radius.</summary>
    public const float DiscColliderShare = 0.92f;

    public const float Mass = 1.3f;
    public const float LinearDrag = 0.1f;

    /// <summary>Weightless, like the sword: only the arm swings it.</summary>
    public const float GravityScale = 0f;

    public const float AngularDrag = 1.2f;
    public const float HoldAngle = 35f;
    public static readonly JointLimits GripLimits = new(-40f, 40f);

    /// <summary>Handling force factor (`SCi.maniment`): the push on the weapon arm along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 1500f;

    /// <summary>Damage and knock-back of a cut with the saw, small or grown.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.034f, Weapon: 4f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);

    /// <summary>The ready lamp on the housing: its size across the saw and along it.</summary>
    public const float MarkAcross = 0.16f;
    public const float MarkAlong = 0.07f;
}
