using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The infinity gauntlet: its crystal's colour tells which of six powers the next release fires (drawn at random, and
/// again after each use): a protective bubble, a black hole, a meteor shower, a time-slowing field, a scrambling of
/// every other fighter's steering, or a ray. The crystal glows once the cooldown is over. The desktop game also puts
/// every running power away the moment the round ends, and when the weapon is switched off, so that nothing slows,
/// scrambles or rains on into the end popup or the next round.
/// </summary>
public sealed class InfinityGauntlet : Component, IWeaponPower
{
    /// <summary>What a fired power writes to <see cref="Cooldown"/> (200).</summary>
    public const int PowerCooldown = 200;

    /// <summary>The meteor shower is switched off when <see cref="Cooldown"/> is this (30), whatever switched it on.</summary>
    public const int MeteorsOffAt = 30;

    /// <summary>The scrambling is written again while <see cref="Cooldown"/> is above this, and undone when it is this (100).</summary>
    public const int ScrambleEndsAt = 100;

    /// <summary>The powers, numbered as <see cref="StatePower"/>.</summary>
    public const int Protect = 0;
    public const int BlackHole = 1;
    public const int Meteors = 2;
    public const int SlowTime = 3;
    public const int Scramble = 4;
    public const int Ray = 5;
    public const int PowerCount = 6;

    /// <summary>The scrambling's deviations are drawn from [−5, 5].</summary>
    public const float DeviationRange = 5f;

    /// <summary>The black hole's launch, in its own frame (0, 10), and the ray's per unit aim, in world axes (300).</summary>
    public static readonly Vector2 BlackHoleImpulse = new(0f, 10f);
    public const float RayImpulse = 300f;

    /// <summary>Opacity of the glow round the ready crystal (0.3).</summary>
    public const float GlowAlpha = 0.3f;

    /// <summary>The debug line of the time-slowing power.</summary>
    public const string SlowTimeLine = "ARRET TEMPS";

    /// <summary>The crystal's colour for each power: red, cyan, magenta, green, yellow, orange.</summary>
    public static readonly Color[] PowerColors =
    [
        new(1f, 0f, 0f),
        new(0f, 1f, 1f),
        new(1f, 0f, 1f),
        new(0f, 1f, 0f),
        new(1f, 1f, 0f),
        new(1f, 0.5f, 0f),
    ];

    /// <summary>The crystal's colour from the release until the cooldown has run out.</summary>
    public static readonly Color Spent = WeaponIndicator.SpentWhite;

    /// <summary>Powers fired since the weapon started.</summary>
    public int PowersFired { get; private set; }

    public GameManager? SkinChoose;

    /// <summary>The time-slowing object (content), placed at the gauntlet.</summary>
    public GameObject? Ralentissement;

    /// <summary>The black hole (content), placed at the gauntlet and launched along its own y.</summary>
    public GameObject? TrouNoir;

    /// <summary>The protective object (content), placed at the gauntlet.</summary>
    public GameObject? Protection;

    /// <summary>The ray (content), placed at the gauntlet and launched along the last push.</summary>
    public GameObject? Rayon;

    /// <summary>The power the next release fires, 0 to 5.</summary>
    public int StatePower;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;

    /// <summary>Not used.</summary>
    public float speed;

    /// <summary>Not used.</summary>
    public GameObject? Baguet;
    public Vector2 direction;
    public Vector2 Power;
    public int timeFirsAtt;
    public int Cooldown;
    public Rigidbody2D? rb;
    public bool PlayerOneOrTwo;
    public bool PowerhitReady;
    public bool directionChosen;

    /// <summary>Handling force factor: newtons per unit aim, times the step length (content).</summary>
    public float maniment;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;
    public SoundPlayer? source;
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>The meteor shower switched on and off by the power (content).</summary>
    public MeteoreApparition? MeteorLOL;

    /// <summary>The crystal: the power indicator (content).</summary>
    public SpriteRenderer? ImageCrystale;

    /// <summary>The crystal's glow (content).</summary>
    public SpriteRenderer? ImageReflet;

    /// <summary>Not used.</summary>
    public GameObject? ParentStick;
    public Vector3 PositionPlayyer;
    public float DistanceToTeleport;
    public GameObject? pied;

    /// <summary>Set false at start; not otherwise used.</summary>
    public bool Bigger;

    /// <summary>The other fighters' steering is scrambled.</summary>
    public bool ChangePlayer;

    /// <summary>The owner fighter's controller, spared by the scrambling (content).</summary>
    public PlayerDirection? DirCode;

    /// <summary>The deviation given to the other fighters' steering.</summary>
    public float DirxLol;
    public float DiryLol;

    /// <summary>Shown over the scrambled fighter's head while the scrambling lasts (content, optional).</summary>
    public GameObject? ScrambleMark;

    private RoundWatch? round;

    /// <summary>True while anything the gauntlet set going may still be running.</summary>
    private bool powerOut;

    /// <summary>True iff the crystal glows: the cooldown was below 0 before this step's decrease.</summary>
    public static bool Glows(int cooldownBeforeStep) => cooldownBeforeStep < 0;

    protected override void Start()
    {
        Bigger = false;
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GameObject.GetComponent<Rigidbody2D>();
        StatePower = Runtime.Random.Range(0, PowerCount);
        ImageCrystale!.Color = PowerColors[StatePower];

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        round = new RoundWatch(Runtime);
    }

    protected override void FixedUpdate()
    {
        var crystal = ImageCrystale!.Color;
        ImageReflet!.Color = Glows(Cooldown) ? crystal.WithAlpha(GlowAlpha) : WeaponIndicator.Hidden;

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
            ImageCrystale.Color = PowerColors[StatePower];
        }

        if (directionChosen)
        {
            Fire();
        }

        if (Cooldown == MeteorsOffAt)
        {
            MeteorLOL!.Enable = false;
        }

        if (ChangePlayer)
        {
            if (Cooldown > ScrambleEndsAt)
            {
                Deviate(DirxLol, DiryLol);
            }
            else if (Cooldown == ScrambleEndsAt)
            {
                EndScramble();
            }
        }

        if (powerOut && round!.Ended)
        {
            PutAway();
        }
    }

    /// <summary>Switched off (the fighter gone, the scene left): whatever the powers set going stops at once.</summary>
    protected override void OnDisable()
    {
        if (powerOut)
        {
            PutAway();
        }
    }

    private void Fire()
    {
        source!.PlayOneShot(PowerAbility!);
        Cooldown = PowerCooldown;
        directionChosen = false;
        PowersFired++;
        powerOut = true;
        switch (StatePower)
        {
            case Protect:
                WeaponPool.Place(Protection!, Transform);
                break;
            case BlackHole:
                WeaponPool.Place(TrouNoir!, Transform);
                WeaponPool.Push(TrouNoir!, BlackHoleImpulse);
                break;
            case Meteors:
                MeteorLOL!.Enable = true;
                break;
            case SlowTime:
                WeaponPool.Place(Ralentissement!, Transform);
                Runtime.Services.Log.WriteDebug(SlowTimeLine);
                break;
            case Scramble:
                DirxLol = Runtime.Random.Range(-DeviationRange, DeviationRange);
                DiryLol = Runtime.Random.Range(-DeviationRange, DeviationRange);
                Deviate(DirxLol, DiryLol);
                ChangePlayer = true;
                ScrambleMark?.SetActive(true);
                break;
            default:
                WeaponPool.Place(Rayon!, Transform);
                var ray = Rayon!.GetComponent<Rigidbody2D>()!;
                ray.Velocity = Vector2.Zero;
                ray.AngularVelocity = 0f;
                ray.AddForce(Power * RayImpulse, ForceMode2D.Impulse);
                break;
        }

        StatePower = Runtime.Random.Range(0, PowerCount);
        ImageCrystale!.Color = Spent;
    }

    /// <summary>Every controller in the scene but the owner's gets the deviation (none there: nothing changes).</summary>
    private void Deviate(float x, float y) =>
        Runtime.FindWhere((Spared: DirCode, X: x, Y: y), static (obj, s) =>
        {
            if (obj.GetComponent<PlayerDirection>() is { } controller && controller != s.Spared && !controller.IsDestroyed)
            {
                controller.Devx = s.X;
                controller.Devy = s.Y;
            }

            return false;
        });

    private void EndScramble()
    {
        Deviate(0f, 0f);
        ChangePlayer = false;
        if (ScrambleMark is { IsDestroyed: false })
        {
            ScrambleMark.SetActive(false);
        }
    }

    /// <summary>The round is over or the weapon gone: the scrambling undone, the shower off, every power object put away.</summary>
    private void PutAway()
    {
        powerOut = false;
        if (ChangePlayer)
        {
            EndScramble();
        }

        if (MeteorLOL is { IsDestroyed: false })
        {
            MeteorLOL.Enable = false;
            foreach (var meteor in MeteorLOL.blocs)
            {
                Off(meteor);
            }
        }

        Off(Protection);
        Off(TrouNoir);
        Off(Ralentissement);
        Off(Rayon);
    }

    private static void Off(GameObject? obj)
    {
        if (obj is { IsDestroyed: false })
        {
            obj.SetActive(false);
        }
    }
}
