using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Content.Weapons;

/// <summary>
/// The rocket launcher template. The tube lies along the launcher's local −y from behind the grip at the origin to
/// the muzzle, since its rockets leave along their own −y; units as in <see cref="SwordTuning"/>.
/// </summary>
public static class RocketLauncherTuning
{
    /// <summary>The tube: from <see cref="TubeBackY"/> behind the grip to the muzzle at <see cref="MuzzleY"/>, this wide.</summary>
    public const float TubeBackY = 0.25f;
    public const float MuzzleY = -1.6f;
    public const float TubeWidth = 0.3f;

    public const float Mass = 0.8f;
    public const float LinearDrag = 0.1f;

    /// <summary>Weightless like the other weapons: only the arm and the aim carry it.</summary>
    public const float GravityScale = 0f;
    public const float AngularDrag = 3f;

    /// <summary>Tube direction when built, degrees from +x for a fighter facing right.</summary>
    public const float HoldAngle = 20f;

    /// <summary>The grip's limits, used only until the launcher starts (it then swings freely in the hand).</summary>
    public static readonly JointLimits GripLimits = new(-40f, 40f);

    /// <summary>Handling force factor (`maniment`): the push along the aim is this × 0.02 newtons.</summary>
    public const float Handling = 4000f;

    /// <summary>Carry along the aim while the power recoils (`speed`), units per second per unit aim.</summary>
    public const float Carry = 6f;

    /// <summary>Launch impulse of an ordinary rocket along its own −y (`SpeedBull`); the power rocket gets a fifth.</summary>
    public const float LaunchImpulse = 3f;

    /// <summary>Sideways launch impulse in the rocket's own frame (`BulletSpeed.x`).</summary>
    public const float SideImpulse = 0f;

    /// <summary>Ordinary rockets in the pool: at one every 60 steps, more than can be out at once.</summary>
    public const int PoolSize = 4;

    /// <summary>An ordinary rocket: light and fast, a slight drop, its fuse (lifetime) cut short by a contact.</summary>
    public static readonly ProjectileTuning Rocket = new(
        Radius: 0.09f, Mass: 0.2f, GravityScale: 0.15f, LinearDrag: 0f, Lifetime: 80, Bounciness: 0.2f,
        Hits: new HitTuning(Damage: 0.15f, Weapon: 1.5f, Head: 1.2f, Limb: 1.2f, WeakPoint: 1.5f));

    /// <summary>
    /// The power rocket: a heavy warhead given a fifth of the launch impulse, so it flies slowly (5 units a second) and
    /// a blade can bat it away; it explodes into the round-ending blast where its fuse, cut short by a hit, runs out.
    /// </summary>
    public static readonly ProjectileTuning PowerRocket = new(
        Radius: 0.22f, Mass: 0.12f, GravityScale: 0f, LinearDrag: 0f, Lifetime: 150, Bounciness: 0f,
        Hits: new HitTuning(Damage: 0f, Weapon: 1f, Head: 1f, Limb: 1f, WeakPoint: 1f));

    /// <summary>An ordinary rocket's explosion: a small kick and a little damage near its centre.</summary>
    public static readonly ExplosionTuning RocketBlast = new(FlashRadius: 0.6f, FlashSteps: 12, Radius: 1.3f, Force: 60f, PushSteps: 3, Damage: 0.05f, Sparks: 40f);

    /// <summary>The round-ending blast's circle at size 1, world units; its size (`taille`) starts at 5 (a fireball half a unit wide) and grows by 1 a step.</summary>
    public const float BlastBaseRadius = 0.1f;
    public const float BlastStartSize = 5f;

    /// <summary>Size at which an untouched blast goes out (a radius of 20 units: past every arena's walls).</summary>
    public const float BlastMaxSize = 200f;

    /// <summary>The power shot's muzzle flash: size and physics steps shown.</summary>
    public const float FlashOuter = 0.5f;
    public const float FlashInner = 0.25f;
    public const int FlashSteps = 10;

    /// <summary>Smoke left behind a rocket in flight: puffs per second, seconds each lasts, size.</summary>
    public const float TrailRate = 40f;
    public const float TrailLifetime = 0.35f;
    public const float TrailSize = 0.09f;
}
