using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The shield: never pushed by the stick, only carried by the arm. Its power grows it 1.6 times, brakes it with an
/// enormous drag so that bodies barely move it, and drives it along the last aim for 50 steps with its own rotation
/// and that of the arm, the forearm and the torso held, so the fighter charges behind it upright; 80 steps after the
/// release it is back to its size and drag. The star on its face is the indicator.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The last aim YoyoPower and the lock counter yoyoPower keep the names the content knows them by.")]
public sealed class Bouclier : Component, IWeaponPower
{
    /// <summary>What a release writes to <see cref="Cooldown"/> (200).</summary>
    public const int PowerCooldown = 200;

    /// <summary>The last aim is kept only while <see cref="Cooldown"/> is below this (150).</summary>
    public const int AimFrozenFrom = 150;

    /// <summary>What a release writes to <see cref="yoyoPower"/> (30); the locks are let go once it has run out.</summary>
    public const int LockSteps = 30;

    /// <summary>The charge runs while <see cref="Cooldown"/> is at least this (151): 50 steps, the release's included.</summary>
    public const int ChargeFrom = 151;

    /// <summary>On the step <see cref="Cooldown"/> is exactly this (120) the shield is back to its size and drag.</summary>
    public const int ShrinkAt = 120;

    /// <summary>The growth of the power (1.6 times) and its drag, 1/s (10000).</summary>
    public const float GrowFactor = 1.6f;
    public const float ChargeDrag = 10000f;

    /// <summary>The charge moves the shield by the last aim times this, units per second (40).</summary>
    public const float ChargeSpeed = 40f;

    public GameManager? SkinChoose;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;

    /// <summary>The fighter's weapon arm, its forearm and its torso (content), held upright through the charge.</summary>
    public GameObject? Bras;
    public GameObject? avantBras;
    public GameObject? Corps;
    public float speed;

    /// <summary>The shield's own body (content).</summary>
    public Rigidbody2D? rb;

    /// <summary>This step's aim, normalised.</summary>
    public Vector2 YoyoMoove;

    /// <summary>The last non-zero aim, taken only while <see cref="Cooldown"/> is below 150.</summary>
    public Vector2 YoyoPower;
    public bool PlayerOneOrTwo;
    public int timeFirsAtt;
    public bool PowerhitReady;
    public bool directionChosen;

    /// <summary>Counts down every step; a release sets it to 30; once it is 0 or less the locks are let go.</summary>
    public int yoyoPower;
    public int Cooldown;
    public bool IsBlue;
    public PlayerDirection? DirPlayer;
    public float speedYoyoPower;

    /// <summary>Distance from <see cref="Bras"/> to the shield, measured every step.</summary>
    public float distance;

    /// <summary>The indicator (content).</summary>
    public SpriteRenderer? ImageIsReady;
    public bool JoystickOnZero;
    public SoundPlayer? source;

    /// <summary>The charge (content).</summary>
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;
    public float realVelocity;

    // The four bodies the charge holds (the shield's, the arm's, the forearm's, the torso's), and which of them the
    // charge itself froze: only those are let go again, so a freeze of another component (the start delay's, the end
    // of a run's, a portal's carry) is never undone by the shield.
    private readonly Rigidbody2D?[] held = new Rigidbody2D?[4];
    private readonly bool[] locked = new bool[4];
    private Vector3 restScale;
    private float restDrag;

    /// <summary>Releases since the weapon started.</summary>
    public int PowersFired { get; private set; }

    /// <summary>True iff the shield is grown and heavy, from the release until <see cref="Cooldown"/> reaches 120.</summary>
    public bool Grown { get; private set; }

    /// <summary>True iff the charge holds the rotation of at least one of its four bodies.</summary>
    public bool Holding => locked[0] || locked[1] || locked[2] || locked[3];

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        held[0] = rb;
        held[1] = Bras!.GetComponent<Rigidbody2D>();
        held[2] = avantBras!.GetComponent<Rigidbody2D>();
        held[3] = Corps!.GetComponent<Rigidbody2D>();
    }

    protected override void FixedUpdate()
    {
        distance = Vector3.Distance(Bras!.Transform.Position, Transform.Position);
        timeFirsAtt++;
        yoyoPower--;
        Cooldown--;

        YoyoMoove = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        WeaponAim.NormalizeAndTrigger(ref YoyoMoove, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm: Cooldown <= 0);
        if (YoyoMoove.Length() != 0f && Cooldown < AimFrozenFrom)
        {
            YoyoPower = YoyoMoove;
        }

        if (directionChosen)
        {
            Fire();
        }

        if (Cooldown == ShrinkAt)
        {
            Shrink();
        }

        // A lock let go and taken again in one step changes nothing, so the locks simply last as long as the charge.
        if (yoyoPower <= 0 && Cooldown < ChargeFrom)
        {
            LetGo();
        }

        if (Cooldown >= ChargeFrom)
        {
            Charge();
        }

        if (Cooldown <= 0)
        {
            ImageIsReady!.Color = WeaponAim.ReadyColor(IsBlue, WeaponAim.ReadyYellow);
        }
    }

    /// <summary>Put away mid-power (a reload, the weapon switched off): the charge ends, the bodies are let go and the shield shrinks back.</summary>
    protected override void OnDisable()
    {
        if (Cooldown >= ChargeFrom)
        {
            Cooldown = ChargeFrom - 1;
        }

        LetGo();
        Shrink();
    }

    private void Fire()
    {
        PowersFired++;
        source!.PlayOneShot(PowerAbility!);
        directionChosen = false;
        yoyoPower = LockSteps;
        Cooldown = PowerCooldown;
        var body = rb!;
        restScale = body.Transform.LocalScale;
        restDrag = body.LinearDrag;
        body.Transform.LocalScale = restScale * GrowFactor;
        body.LinearDrag = ChargeDrag;
        Grown = true;
        ImageIsReady!.Color = WeaponIndicator.SpentGrey;
    }

    private void Charge()
    {
        for (var i = 0; i < held.Length; i++)
        {
            var body = held[i];
            if (body is { IsDestroyed: false } && (body.Constraints & RigidbodyConstraints2D.FreezeRotation) == 0)
            {
                body.Constraints |= RigidbodyConstraints2D.FreezeRotation;
                locked[i] = true;
            }
        }

        var shield = rb!;
        shield.MovePosition(shield.Position + (YoyoPower * ChargeSpeed * Time.FixedDeltaTime));
    }

    /// <summary>
    /// Frees the rotation of the bodies the charge froze, unless another component has since frozen one in place
    /// (a round's or a run's end): that one stays as it was put.
    /// </summary>
    private void LetGo()
    {
        for (var i = 0; i < held.Length; i++)
        {
            if (!locked[i])
            {
                continue;
            }

            locked[i] = false;
            var body = held[i];
            if (body is { IsDestroyed: false } && (body.Constraints & RigidbodyConstraints2D.FreezePosition) == 0)
            {
                body.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
            }
        }
    }

    private void Shrink()
    {
        if (!Grown)
        {
            return;
        }

        Grown = false;
        if (rb is { IsDestroyed: false } body)
        {
            body.LinearDrag = restDrag;
            body.Transform.LocalScale = restScale;
        }
    }
}
