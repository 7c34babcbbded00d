using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The bomb template: a bomb held at the hand (its centre along local +x from the grip), the bombs it throws and the
/// timed bomb that leads its pool. Units as in <see cref="SwordTuning"/>.
/// </summary>
public static class BombTuning
{
    /// <summary>The held bomb: its centre from the grip, its radius, and its fuse's tip.</summary>
    public const float HeldCenterX = 0.34f;
    public const float HeldRadius = 0.3f;

    public const float Mass = 1.2f;
    public const float LinearDrag = 0.1f;

    /// <summary>Weightless like the other hand weapons: only the arm swings it.</summary>
    public const float GravityScale = 0f;

    public const float AngularDrag = 1.2f;

    public const float HoldAngle = 40f;

    public static readonly JointLimits GripLimits = new(-40f, 40f);

    /// <summary>Handling force factor (`bomb.maniment`): the push along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 2200f;

    /// <summary>Throw impulse factor (`bomb.Speed`): a bomb leaves with this many newton-seconds along the aim.</summary>
    public const float ThrowImpulse = 7f;

    /// <summary>Recoil factor (`bomb.speed`): the step after a throw carries the weapon this × 0.01 units along the aim.</summary>
    public const float Recoil = 6f;

    /// <summary>A blow with the held bomb itself.</summary>
    public static readonly HitTuning Hits = new(Damage: 0.02f, Weapon: 3f, Head: 1.6f, Limb: 2f, WeakPoint: 2.2f);

    /// <summary>Ordinary bombs in a side's pool, after the timed bomb: their fuse (130 steps) is shorter than two cooldowns (182), so the first is back by the third throw.</summary>
    public const int PoolSize = 2;

    /// <summary>
    /// A thrown bomb: a heavy ball falling in an arc that bounces a little, exploding after its fuse (shortened by
    /// anything it touches but the ground).
    /// </summary>
    public static readonly ProjectileTuning Thrown = new(
        Radius: 0.24f,
        Mass: 0.45f,
        GravityScale: 1f,
        LinearDrag: 0.05f,
        Lifetime: 130,
        Bounciness: 0.35f,
        Hits: new HitTuning(Damage: 0.02f, Weapon: 2f, Head: 1.2f, Limb: 1.4f, WeakPoint: 1.6f),
        Bullet: false);

    public static readonly ExplosionTuning Blast = new(FlashRadius: 1.3f, FlashSteps: 14, Radius: 2f, Force: 260f, PushSteps: 3, Damage: 0.18f, Sparks: 60f);

    /// <summary>
    /// The timed bomb: bigger, upright (its label stays readable) and it lies where it lands. It goes back to the
    /// pool 30 steps after its blast, before that blast's flash ends, so the flash is shown once.
    /// </summary>
    public static readonly ProjectileTuning Timed = new(
        Radius: 0.32f,
        Mass: 0.8f,
        GravityScale: 1f,
        LinearDrag: 0.05f,
        Lifetime: (Game.TimeBomb.CountFrom * StepsPerSecond) + 30,
        Bounciness: 0.15f,
        Hits: new HitTuning(Damage: 0.02f, Weapon: 2f, Head: 1.2f, Limb: 1.4f, WeakPoint: 1.6f),
        Bullet: false);

    /// <summary>The timed bomb's blast: wider and harder than a thrown bomb's, its flash outlasting the bomb.</summary>
    public static readonly ExplosionTuning TimedBlast = new(FlashRadius: 2.2f, FlashSteps: 40, Radius: 3.2f, Force: 420f, PushSteps: 4, Damage: 0.4f, Sparks: 120f);

    /// <summary>The label over the timed bomb: height of its digits, and its plate.</summary>
    public const float LabelHeight = 0.85f;
    public const float LabelSize = 0.5f;
    public const float LabelPlateRadius = 0.36f;

    /// <summary>Physics steps per second of game time (50), for the timed bomb's lifetime.</summary>
    private const int StepsPerSecond = 50;
}
