using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the light sabre keeps the lower-case name the content knows it by
/// <summary>
/// The light sabre, steered by a handling force along last step's aim. On the main sabre every power switches
/// between the single blade (with a second sabre of its own) and the double blade, which pushes itself harder;
/// a timer charges a force lightning or a force punch now and then, released along the last push with the next
/// switch. The second sabre's power only sounds and cools.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The last aim Power and the force timer's draw power keep the names the content knows them by.")]
public sealed class lightsab : Component, IWeaponPower
{
    /// <summary>Cooldown after a power (10).</summary>
    public const int PowerCooldown = 10;

    /// <summary>The double blade's extra push every step: an impulse of aim × this × the step length (15).</summary>
    public const float DoubleImpulse = 15f;

    /// <summary>The force timer: first call 1 s after the start, then every second.</summary>
    public const float ForceTimerDelay = 1f;
    public const float ForceTimerInterval = 1f;

    /// <summary>The timer draws from the integers [0, 15): 3 charges the lightning, 5 the punch.</summary>
    public const int ForceDraws = 15;
    public const int Lightning = 3;
    public const int Punch = 5;

    /// <summary>The lightning's collider goes off on the step the cooldown is exactly this (1), 9 steps after the release.</summary>
    public const int LightningOffAt = 1;

    /// <summary>Volume scales: the lightning charged (0.2) and released (0.7), the punch charged (0.6) and released (0.8).</summary>
    public const float LightningChargeVolume = 0.2f;
    public const float LightningVolume = 0.7f;
    public const float PunchChargeVolume = 0.6f;
    public const float PunchVolume = 0.8f;

    /// <summary>The single blade: its collider, its hit stats and its grip's swing either way.</summary>
    public static readonly BladeForm SingleBlade = new(
        Offset: new Vector2(0f, -0.0724f),
        Size: new Vector2(0.27f, 5.011055f),
        Damage: 0.03f,
        Member: 15f,
        SmallMember: 20f,
        Weapon: 5f,
        Limits: new JointLimits(-90f, 90f));

    /// <summary>The double blade.</summary>
    public static readonly BladeForm DoubleBlade = new(
        Offset: new Vector2(0f, -1.610428f),
        Size: new Vector2(0.27f, 8.0871f),
        Damage: 0.068f,
        Member: 20f,
        SmallMember: 25f,
        Weapon: 7f,
        Limits: new JointLimits(-180f, 180f));

    public GameManager? SkinChoose;

    /// <summary>Not used.</summary>
    public GameObject? Montagne;

    /// <summary>Not used.</summary>
    public int StatePower;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;

    /// <summary>Not used.</summary>
    public float speed;
    public Vector2 direction;
    public Vector2 Power;
    public int timeFirsAtt;
    public int Cooldown;
    public Rigidbody2D? rb;
    public bool PlayerOneOrTwo;
    public bool PowerhitReady;
    public bool directionChosen;

    /// <summary>Handling force factor: newtons per unit aim per second of step (content).</summary>
    public float maniment;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;

    /// <summary>Not used (nor the five fields after it).</summary>
    public GameObject? fire;
    public SpriteRenderer? symboleUlt;
    public bool isBlue;
    public int FireCooldown;
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;
    public SoundPlayer? source;

    /// <summary>The blade switch's sound, the lightning's and the punch's (content).</summary>
    public AudioClip? PowerAbility;
    public AudioClip? PowerAbilityElectric;
    public AudioClip? PowerAbilityForcePunch;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>Not used.</summary>
    public GameObject? doubleSabre;

    /// <summary>True on the sabre that owns the double blade and the force attacks (content).</summary>
    public bool MainSabre;

    /// <summary>The double blade is on.</summary>
    public bool DoubleActive;

    /// <summary>The second sabre of the single form (content).</summary>
    public GameObject? AutreSabre;

    /// <summary>The look of the double blade's second half (content).</summary>
    public GameObject? doubleSabreApp;

    /// <summary>The sabre's own hit resolution, taken at start.</summary>
    public CollisionWeapon? saberStat;

    /// <summary>The sabre's own grip hinge, taken at start.</summary>
    public HingeJoint2D? mainHing;

    /// <summary>Shown while a lightning is charged (content).</summary>
    public GameObject? forceEclair;

    /// <summary>The lightning, with its box collider (content).</summary>
    public GameObject? forceEclairPower;

    /// <summary>Shown while a punch is charged (content).</summary>
    public GameObject? forcePunch;

    /// <summary>The punch, with its box collider (content).</summary>
    public GameObject? forcePunchPower;

    /// <summary>The force timer's last draw, 0 to 14.</summary>
    public int power;

    /// <summary>A force attack is charged and waits for the next power.</summary>
    public bool powerAcitavtion;

    private BoxCollider2D? blade;
    private BoxCollider2D? lightningBox;
    private BoxCollider2D? punchBox;
    private Rigidbody2D? autreBody;

    public int PowersFired { get; private set; }

    /// <summary>
    /// The force timer, called by name every second on the main sabre: while nothing is charged, one draw in 15
    /// charges the lightning and one the punch.
    /// </summary>
    public void PowerRandom()
    {
        if (powerAcitavtion)
        {
            return;
        }

        power = Runtime.Random.Range(0, ForceDraws);
        if (power == Lightning)
        {
            forceEclair!.SetActive(true);
            powerAcitavtion = true;
            source!.PlayOneShot(PowerAbilityElectric, LightningChargeVolume);
        }
        else if (power == Punch)
        {
            forcePunch!.SetActive(true);
            powerAcitavtion = true;
            source!.PlayOneShot(PowerAbilityForcePunch, PunchChargeVolume);
        }
    }

    protected override void Start()
    {
        mainHing = GetComponent<HingeJoint2D>();
        saberStat = GetComponent<CollisionWeapon>();
        blade = GetComponent<BoxCollider2D>();
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GameObject.GetComponent<Rigidbody2D>();

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        if (MainSabre)
        {
            lightningBox = forceEclairPower!.GetComponent<BoxCollider2D>();
            punchBox = forcePunchPower!.GetComponent<BoxCollider2D>();
            autreBody = AutreSabre!.GetComponent<Rigidbody2D>();
            InvokeRepeating(PowerRandom, ForceTimerDelay, ForceTimerInterval);
        }
    }

    protected override void FixedUpdate()
    {
        // Along last step's aim, like the handling force after it.
        if (DoubleActive)
        {
            rb!.AddForceAtPosition(direction * DoubleImpulse * Time.FixedDeltaTime, rb.Position, ForceMode2D.Impulse);
        }

        timeFirsAtt++;
        Cooldown--;
        rb!.AddForce(direction * maniment * Time.FixedDeltaTime);
        direction = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, Cooldown <= 0);
        if (direction.Length() != 0f)
        {
            Power = direction;
        }

        if (MainSabre && Cooldown == LightningOffAt)
        {
            lightningBox!.Enabled = false;
        }

        if (directionChosen)
        {
            Fire();
        }
    }

    private void Fire()
    {
        directionChosen = false;
        PowersFired++;
        source!.PlayOneShot(PowerAbility!);
        Cooldown = PowerCooldown;
        if (!MainSabre)
        {
            return;
        }

        DoubleActive = !DoubleActive;
        Apply(DoubleActive ? DoubleBlade : SingleBlade);
        if (DoubleActive)
        {
            AutreSabre!.SetActive(false);
            doubleSabreApp!.SetActive(true);
        }
        else
        {
            // The second sabre leaves the staff moving with it; its hinge takes it to the other hand.
            WeaponPool.Place(AutreSabre!, Transform);
            autreBody!.Velocity = rb!.Velocity;
            autreBody.AngularVelocity = rb.AngularVelocity;
            doubleSabreApp!.SetActive(false);
        }

        if (powerAcitavtion)
        {
            powerAcitavtion = false;
            ReleaseForce();
        }
    }

    private void Apply(BladeForm form)
    {
        blade!.Offset = form.Offset;
        blade.Size = form.Size;
        blade.Refresh();
        saberStat!.DAMAGE = form.Damage;
        saberStat.chocpowerMember = form.Member;
        saberStat.chocpowerSmallMember = form.SmallMember;
        saberStat.chocpowerWeapon = form.Weapon;
        mainHing!.Limits = form.Limits;
        mainHing.Refresh();
    }

    /// <summary>The charged attack leaves from the sabre with its own +y along the last push.</summary>
    private void ReleaseForce()
    {
        var angle = (MathF.Atan2(Power.Y, Power.X) * GameMath.Rad2Deg) - 90f;
        var at = new Vector3(rb!.Position, 0f);
        if (power == Lightning)
        {
            forceEclair!.SetActive(false);
            forceEclairPower!.Transform.Position = at;
            forceEclairPower.Transform.Angle = angle;
            lightningBox!.Enabled = true;
            forceEclairPower.SetActive(false);
            forceEclairPower.SetActive(true);
            source!.PlayOneShot(PowerAbilityElectric, LightningVolume);
        }
        else if (power == Punch)
        {
            forcePunch!.SetActive(false);
            forcePunchPower!.Transform.Position = at;
            forcePunchPower.Transform.Angle = angle;
            punchBox!.Enabled = true;
            forcePunchPower.SetActive(true);
            source!.PlayOneShot(PowerAbilityForcePunch, PunchVolume);
        }
    }

    /// <summary>
    /// One form of the blade: its box collider (offset and size in the sabre's own units), its hit's damage and
    /// knock-back factors against a limb, a weak point and a weapon, and its grip hinge's limits (degrees).
    /// </summary>
    public readonly record struct BladeForm(Vector2 Offset, Vector2 Size, float Damage, float Member, float SmallMember, float Weapon, JointLimits Limits);
}
#pragma warning restore CS8981
