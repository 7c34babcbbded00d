using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The axe, steered through the fighter's arm. Its power throws the fighter up for 20 steps (steerable sideways), then
/// slams body and axe down for 39; where the axe first meets the ground after that, the shock object
/// <see cref="Montagne"/> is placed, once per leap. The axe leaves its weapon layer for the power and the body is
/// kept from turning until 120 steps after the release.
/// </summary>
public sealed class Hache : Component, IWeaponPower
{
    /// <summary>Cooldown after the power (270).</summary>
    public const int PowerCooldown = 270;

    /// <summary>The leap runs while the cooldown is this or more (251: 20 steps, the release's own first).</summary>
    public const int LeapUntil = 251;

    /// <summary>The slam runs while the cooldown is from <see cref="SlamFrom"/> down to <see cref="SlamUntil"/> (249 to 211).</summary>
    public const int SlamFrom = 249;
    public const int SlamUntil = 211;

    /// <summary>On this cooldown (150) the axe's layer and the body's turning come back.</summary>
    public const int RestoreAt = 150;

    /// <summary>A landing places the shock object only while the cooldown is from 1 to this (244).</summary>
    public const int LandingFrom = 244;

    /// <summary>Impulses per step, × the step length: the body's leap (x × the live aim), its slam, and the axe's slam.</summary>
    public const float LeapSideways = 150f;
    public const float LeapUp = 1000f;
    public const float SlamSideways = 150f;
    public const float SlamDown = -300f;
    public const float AxeSlamDown = -500f;

    public int PowersFired { get; private set; }

    public GameManager? SkinChoose;

    /// <summary>The shock object placed where the axe lands (content).</summary>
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
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;

    /// <summary>The three indicators (content).</summary>
    public SpriteRenderer? symboleUlt;
    public SpriteRenderer? symboleUlt1;
    public SpriteRenderer? symboleUlt2;
    public bool isBlue;
    public SoundPlayer? source;

    /// <summary>Sound of the landing (content).</summary>
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>The fighter's body, which leaps (content).</summary>
    public Rigidbody2D? Corps;

    /// <summary>The landing of the current leap has happened.</summary>
    public bool Impact;

    private IndicatorColors colors;

    /// <summary>True from a release until the layer and the body's turning are given back.</summary>
    public bool InPower { get; private set; }

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GameObject.GetComponent<Rigidbody2D>();

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        colors = WeaponIndicator.ForSide(isBlue, WeaponAim.ReadyYellow, WeaponIndicator.SpentWhite);
        PaintAll(ready: true);
    }

    protected override void FixedUpdate()
    {
        timeFirsAtt++;
        Cooldown--;
        var dt = Time.FixedDeltaTime;

        // The handling force lags the aim by one step, and moves the arm rather than the axe.
        Bras!.AddForce(direction * maniment * dt);
        direction = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        var canArm = WeaponIndicator.IsReady(Cooldown);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm);
        if (direction.Length() != 0f)
        {
            Power = direction;
        }

        if (canArm)
        {
            PaintAll(ready: true);
        }

        if (directionChosen)
        {
            Fire();
        }

        if (Cooldown >= LeapUntil)
        {
            Corps!.AddForce(new Vector2(direction.X * LeapSideways, LeapUp) * dt, ForceMode2D.Impulse);
        }
        else if (Cooldown is >= SlamUntil and <= SlamFrom)
        {
            Corps!.AddForce(new Vector2(direction.X * SlamSideways, SlamDown) * dt, ForceMode2D.Impulse);
            rb!.AddForce(new Vector2(0f, AxeSlamDown) * dt, ForceMode2D.Impulse);
        }
        else if (Cooldown == RestoreAt)
        {
            EndPower();
        }
    }

    /// <summary>Where the axe comes down: the shock object, once per leap, while the cooldown allows and the last one is gone.</summary>
    protected override void OnTriggerEnter2D(Collider2D other)
    {
        var tag = other.GameObject.Tag;
        if (tag is not (Tags.Ground or Tags.Bouncy) || Montagne!.ActiveInHierarchy || Cooldown is < 1 or > LandingFrom || Impact)
        {
            return;
        }

        source!.PlayOneShot(PowerAbility!);
        WeaponPool.Place(Montagne, Transform);
        Impact = true;
    }

    /// <summary>
    /// Switched off mid-power (the round is over, the fighter is gone): the layer and the body's turning come back at
    /// once, and the cooldown skips past the rest of the leap and slam so a later switch-on does not resume them.
    /// </summary>
    protected override void OnDisable()
    {
        if (InPower)
        {
            EndPower();
            Cooldown = Math.Min(Cooldown, RestoreAt);
        }
    }

    private void Fire()
    {
        Cooldown = PowerCooldown;
        PowersFired++;
        directionChosen = false;
        GameObject.Layer = GameObject.Layer == Layers.LeftWeapon ? Layers.LeftLoose : Layers.RightLoose;
        Corps!.Constraints |= RigidbodyConstraints2D.FreezeRotation;
        PaintAll(ready: false);
        Impact = false;
        InPower = true;
    }

    private void EndPower()
    {
        GameObject.Layer = GameObject.Layer == Layers.LeftLoose ? Layers.LeftWeapon : Layers.RightWeapon;
        Corps!.Constraints &= ~RigidbodyConstraints2D.FreezeRotation;
        InPower = false;
    }

    private void PaintAll(bool ready)
    {
        WeaponIndicator.Paint(symboleUlt!, colors, ready);
        WeaponIndicator.Paint(symboleUlt1!, colors, ready);
        WeaponIndicator.Paint(symboleUlt2!, colors, ready);
    }
}
