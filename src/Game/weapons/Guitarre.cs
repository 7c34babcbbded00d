using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The guitar: each release fires one of three powers, drawn at random and announced by the colour of its indicator:
/// a laser beam that turns with the guitar (red), an upward blast (green) or a burst of notes (magenta). The laser
/// freezes the guitar's rotation for 78 steps; the laser and the blast follow the guitar for 89 steps after every
/// power. The next power is drawn as one fires, and shown once the cooldown has run out.
/// </summary>
public sealed class Guitarre : Component, IWeaponPower
{
    /// <summary>What a power writes to <see cref="Cooldown"/> (150).</summary>
    public const int PowerCooldown = 150;

    /// <summary>While <see cref="Cooldown"/> is at least this (61), the laser and the blast follow the guitar.</summary>
    public const int FollowFrom = 61;

    /// <summary>The laser is the guitar's rotation turned by this (−90 degrees: a quarter turn clockwise).</summary>
    public const float LaserTurn = -90f;

    /// <summary>Start of the laser's rotation lock (80); the freeze is lifted as it passes from 2 to 1.</summary>
    public const int LaserBlockSteps = 80;
    public const int LaserBlockEndsAt = 1;

    /// <summary>The powers by <see cref="StatePower"/>.</summary>
    public const int LaserPower = 0;
    public const int BlastPower = 1;
    public const int NotesPower = 2;

    public GameManager? SkinChoose;

    /// <summary>The laser beam of power 0 (content).</summary>
    public GameObject? Laser;

    /// <summary>The upward blast of power 1 (content).</summary>
    public GameObject? UpSouffle;

    /// <summary>The burst of notes of power 2 (content).</summary>
    public GameObject? RandomAttackNote;

    /// <summary>The power the next release fires, 0 to 2.</summary>
    public int StatePower;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public float speed;
    public GameObject? Baguet;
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

    /// <summary>The power indicator (content).</summary>
    public SpriteRenderer? symboleUlt;
    public SoundPlayer? source;

    /// <summary>The sounds of the blast (power 1), the notes (power 2) and the laser (power 0) (content).</summary>
    public AudioClip? PowerAbilityMONTE;
    public AudioClip? PowerAbilitySTAGNE;
    public AudioClip? PowerAbilityATTACK;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>Steps left during which the laser keeps the guitar from turning.</summary>
    public int CountLaserBlock;

    /// <summary>Powers fired since the weapon started.</summary>
    public int PowersFired { get; private set; }

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GetComponent<Rigidbody2D>();
        StatePower = DrawnPowers.Draw(Runtime.Random);
        Paint();

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);

        // Two players of a survival run are one team: the blast's hurt, measured by distance, spares the other player,
        // and the notes do not chase a team-mate they cannot touch.
        if (gManag!.TwoPlayerSurvival)
        {
            foreach (var damage in UpSouffle!.GetComponentsInChildren<BlastDamage>(includeInactive: true))
            {
                damage.Enabled = false;
            }

            RandomAttackNote!.GetComponent<NoteBurst>()!.Target = null;
        }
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
            Paint();
        }

        // After every power, whichever it was, the beam and the blast ride along with the guitar.
        if (Cooldown >= FollowFrom)
        {
            UpSouffle!.Transform.Position = Transform.Position;
            AlignLaser();
        }

        if (directionChosen)
        {
            Fire();
        }

        if (CountLaserBlock > 0)
        {
            CountLaserBlock--;
            if (CountLaserBlock == LaserBlockEndsAt)
            {
                rb.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
            }
        }
    }

    /// <summary>
    /// The guitar put away mid-power (the fighter gone, the weapon switched off): it may turn again, and its beam and
    /// blast, which would hang where it left them, go out with it. The notes fly on by themselves.
    /// </summary>
    protected override void OnDisable()
    {
        if (CountLaserBlock > 0)
        {
            CountLaserBlock = 0;
            if (rb is { IsDestroyed: false })
            {
                rb.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
            }
        }

        PutAway(Laser);
        PutAway(UpSouffle);
    }

    private static void PutAway(GameObject? effect)
    {
        if (effect is { IsDestroyed: false })
        {
            effect.SetActive(false);
        }
    }

    private void Fire()
    {
        Cooldown = PowerCooldown;
        directionChosen = false;
        PowersFired++;
        switch (StatePower)
        {
            case BlastPower:
                source!.PlayOneShot(PowerAbilityMONTE!);
                UpSouffle!.Transform.Position = Transform.Position;
                UpSouffle.SetActive(true);
                break;
            case NotesPower:
                source!.PlayOneShot(PowerAbilitySTAGNE!);
                RandomAttackNote!.Transform.Position = Transform.Position;
                RandomAttackNote.SetActive(true);
                break;
            default:
                source!.PlayOneShot(PowerAbilityATTACK!);
                AlignLaser();
                Laser!.SetActive(true);
                rb!.Constraints |= RigidbodyConstraints2D.FreezeRotation;
                CountLaserBlock = LaserBlockSteps;
                break;
        }

        StatePower = DrawnPowers.Draw(Runtime.Random);
        symboleUlt!.Color = DrawnPowers.Spent;
    }

    private void AlignLaser()
    {
        var laser = Laser!.Transform;
        laser.Position = Transform.Position;
        laser.Angle = Transform.Angle + LaserTurn;
    }

    private void Paint() => symboleUlt!.Color = DrawnPowers.ColorOf(StatePower);
}
