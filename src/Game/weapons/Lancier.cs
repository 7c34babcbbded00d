using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The spear, steered through the fighter's arm while the other arm is pulled the opposite way, its shoulder let
/// loose for as long as the spear is in play. Its power throws the javelin <see cref="Montagne"/> along the last push.
/// </summary>
public sealed class Lancier : Component, IWeaponPower
{
    /// <summary>Cooldown after a throw (200).</summary>
    public const int PowerCooldown = 200;

    /// <summary>The throw's impulse per unit aim, world axes (25).</summary>
    public const float ThrowImpulse = 25f;

    public int PowersFired { get; private set; }

    public GameManager? SkinChoose;

    /// <summary>The javelin the power throws (content); thrown again from the spear even while it still flies.</summary>
    public GameObject? Montagne;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public Vector2 direction;
    public Vector2 Power;
    public int timeFirsAtt;
    public int Cooldown;
    public Rigidbody2D? rb;
    public bool PlayerOneOrTwo;
    public bool PowerhitReady;
    public bool directionChosen;

    /// <summary>Handling force factor: newtons per unit aim on <see cref="Bras"/>, × the step length (content).</summary>
    public float maniment;

    /// <summary>The arm that receives the handling force (content).</summary>
    public Rigidbody2D? Bras;

    /// <summary>The other arm, pulled against the aim (content); its shoulder hinge loses its limits while the spear is out.</summary>
    public Rigidbody2D? AutreBras;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;
    public SpriteRenderer? symboleUlt;
    public bool isBlue;
    public SoundPlayer? source;

    /// <summary>Sound of the throw (content).</summary>
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>Pull factor on the other arm: newtons per unit aim, × the step length (content).</summary>
    public float ReculLance;
    public bool StopContinue;

    private IndicatorColors colors;

    /// <summary>The other arm's shoulder hinge, and whether it had limits before the spear let it loose.</summary>
    private HingeJoint2D? shoulder;
    private bool shoulderLimited;
    private bool loosened;

    protected override void OnEnable()
    {
        // Switched on again after being put away: loose again. The first time, the start does it.
        if (shoulder is not null)
        {
            Loosen();
        }
    }

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        SkinChoose = Manager.GetComponent<GameManager>();
        rb = GameObject.GetComponent<Rigidbody2D>();

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        colors = WeaponIndicator.ForSide(isBlue, WeaponAim.ReadyYellow, WeaponIndicator.SpentBlack);
        WeaponIndicator.Paint(symboleUlt!, colors, ready: true);
        shoulder = AutreBras!.GetComponent<HingeJoint2D>();
        Loosen();
    }

    protected override void FixedUpdate()
    {
        timeFirsAtt++;
        Cooldown--;
        var dt = Time.FixedDeltaTime;

        // Both arm forces lag the aim by one step: the spear's arm along it, the other arm against it.
        Bras!.AddForce(direction * maniment * dt);
        AutreBras!.AddForce(-direction * ReculLance * dt);
        direction = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        var canArm = WeaponIndicator.IsReady(Cooldown);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm);
        if (direction.Length() != 0f)
        {
            Power = direction;
        }

        if (canArm)
        {
            WeaponIndicator.Paint(symboleUlt!, colors, ready: true);
        }

        if (directionChosen)
        {
            Fire();
        }
    }

    /// <summary>Put away (the round is over, the fighter is gone): the other shoulder gets its limits back.</summary>
    protected override void OnDisable()
    {
        if (!loosened || shoulder is not { IsDestroyed: false } hinge)
        {
            return;
        }

        hinge.UseLimits = shoulderLimited;
        hinge.Refresh();
        loosened = false;
    }

    private void Loosen()
    {
        if (loosened || shoulder is null)
        {
            return;
        }

        shoulderLimited = shoulder.UseLimits;
        shoulder.UseLimits = false;
        shoulder.Refresh();
        loosened = true;
    }

    private void Fire()
    {
        source!.PlayOneShot(PowerAbility!);
        Cooldown = PowerCooldown;
        PowersFired++;
        directionChosen = false;
        WeaponIndicator.Paint(symboleUlt!, colors, ready: false);

        // Taken back if still flying: switched off and on again, so its lifetime restarts.
        var javelin = Montagne!;
        WeaponPool.Place(javelin, Transform);
        var body = javelin.GetComponent<Rigidbody2D>()!;
        body.Velocity = Vector2.Zero;
        body.AddForce(Power * ThrowImpulse, ForceMode2D.Impulse);
    }
}
