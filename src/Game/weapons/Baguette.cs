using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The magic wand: each release shoots one of three things from their pools along the wand's own (−1, −1) diagonal,
/// drawn at random and announced by the colour of the sparks at its tip: a magic arrow (red), a crate (green) or a
/// teleport projectile that takes the fighter after it (magenta). A power whose pool is all out shoots nothing, yet
/// cools down and draws the next one all the same.
/// </summary>
public sealed class Baguette : Component, IWeaponPower
{
    /// <summary>What a power writes to <see cref="Cooldown"/> (100).</summary>
    public const int PowerCooldown = 100;

    /// <summary>The powers by <see cref="StatePower"/>.</summary>
    public const int ArrowPower = 0;
    public const int CratePower = 1;
    public const int TeleportPower = 2;

    /// <summary>Launch impulses in the projectile's own frame, per unit of <see cref="speed"/>: arrow 1, crate 2, teleport 1 / 1.5, along (−1, −1).</summary>
    public const float ArrowImpulse = 1f;
    public const float CrateImpulse = 2f;
    public const float TeleportImpulse = 1f / 1.5f;

    /// <summary>After its push the crate is turned by this (45 degrees) and moved by <see cref="CrateShift"/>, both in its own frame.</summary>
    public const float CrateTurn = 45f;
    public static readonly Vector2 CrateShift = new(-1f, 0f);

    public GameManager? SkinChoose;

    /// <summary>The pools of magic arrows (power 0), crates (power 1) and teleport projectiles (power 2) (content).</summary>
    public GameObject[] arrow = [];
    public GameObject[] caisse = [];
    public GameObject[] Teleportation = [];

    /// <summary>The power the next release fires, 0 to 2.</summary>
    public int StatePower;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;

    /// <summary>Launch impulse factor of the projectiles, newton-seconds (content).</summary>
    public float speed;

    /// <summary>The wand's tip, carrying the particle trail (content).</summary>
    public GameObject? Baguet;

    /// <summary>The trail of <see cref="Baguet"/>, fetched when it is painted: the indicator.</summary>
    public ParticleEmitter? TrailBaguette;
    public Vector2 direction;
    public Vector2 Power;
    public int timeFirsAtt;
    public int Cooldown;
    public Rigidbody2D? rb;
    public bool PlayerOneOrTwo;
    public bool PowerhitReady;
    public bool directionChosen;

    /// <summary>Handling force factor: newtons per unit aim (content).</summary>
    public float maniment;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;
    public SoundPlayer? source;

    /// <summary>The sounds of power 2, power 0 and power 1 (content).</summary>
    public AudioClip? PowerAbilityTeleport;
    public AudioClip? PowerAbilityAttack;
    public AudioClip? PowerAbilityShield;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>Powers fired since the weapon started, whether or not their pool had something to shoot.</summary>
    public int PowersFired { get; private set; }

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GetComponent<Rigidbody2D>();
        StatePower = DrawnPowers.Draw(Runtime.Random);
        PaintTrail(DrawnPowers.ColorOf(StatePower));

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
    }

    protected override void FixedUpdate()
    {
        timeFirsAtt++;
        Cooldown--;

        // The handling force lags the aim by one step: it pushes along last step's aim.
        rb!.AddForce(direction * maniment * Time.FixedDeltaTime);
        direction = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        var ready = WeaponIndicator.IsReady(Cooldown);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, ready);
        if (direction.Length() != 0f)
        {
            Power = direction;
        }

        if (ready)
        {
            PaintTrail(DrawnPowers.ColorOf(StatePower));
        }

        if (directionChosen)
        {
            Fire();
        }
    }

    private void Fire()
    {
        Cooldown = PowerCooldown;
        directionChosen = false;
        PowersFired++;
        switch (StatePower)
        {
            case CratePower:
                if (Shoot(caisse, CrateImpulse) is { } crate)
                {
                    var t = crate.Transform;
                    t.Angle += CrateTurn;
                    t.Position += new Vector3(t.TransformDirection(CrateShift), 0f);
                    source!.PlayOneShot(PowerAbilityShield!);
                }

                break;
            case TeleportPower:
                if (WeaponPool.Take(Teleportation) is { } portal)
                {
                    WeaponPool.Place(portal, Transform);
                    source!.PlayOneShot(PowerAbilityTeleport!);
                    WeaponPool.Push(portal, Diagonal(TeleportImpulse));
                }

                break;
            default:
                if (Shoot(arrow, ArrowImpulse) is not null)
                {
                    source!.PlayOneShot(PowerAbilityAttack!);
                }

                break;
        }

        StatePower = DrawnPowers.Draw(Runtime.Random);
        PaintTrail(DrawnPowers.Spent);
    }

    /// <summary>The first free object of <paramref name="pool"/>, placed at the wand and pushed along its own diagonal; null when all are out.</summary>
    private GameObject? Shoot(GameObject[] pool, float impulse) => WeaponPool.Launch(pool, Transform, Diagonal(impulse));

    private Vector2 Diagonal(float impulse) => new(-speed * impulse, -speed * impulse);

    private void PaintTrail(Color color)
    {
        TrailBaguette = Baguet!.GetComponent<ParticleEmitter>();
        TrailBaguette!.StartColor = color;
    }
}
