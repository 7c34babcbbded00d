using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The dance shoes: worn on the feet, never pushed by the stick. While they are on, both legs swing ten times faster
/// than a bare fighter's. Their power kicks the shoe up and arms an explosion that the shoe's next contact, whatever it
/// touches, sets off; the chance lasts until the power is ready again, 200 steps later. The trail behind the shoe is
/// the power indicator: in the side's colour when ready, white from the kick on.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "YoyoPower (the last aim) and yoyoPower (a countdown) are the names the content knows them by.")]
public sealed class Boot : Component, IWeaponPower
{
    /// <summary>Powers fired since the weapon started.</summary>
    public int PowersFired { get; private set; }

    /// <summary>Cooldown after the kick (200).</summary>
    public const int PowerCooldown = 200;

    /// <summary>What the kick sets <see cref="yoyoPower"/> to (30).</summary>
    public const int PowerSteps = 30;

    /// <summary>The last aim is kept only while <see cref="Cooldown"/> is below this (150).</summary>
    public const int AimFrozenFrom = 150;

    /// <summary>The legs' swing speed while the shoes are on, degrees per second (2000).</summary>
    public const float LegSwingSpeed = 2000f;

    /// <summary>The kick: an impulse on the shoe in world axes, newton-seconds (straight up, 75).</summary>
    public static readonly Vector2 KickImpulse = new(0f, 75f);

    /// <summary>The push of the explosion, newtons (1045), and its reach, world units (1.61), set when the weapon starts.</summary>
    public const float KnockBackForce = 1045f;
    public const float KnockBackRadius = 1.61f;

    /// <summary>The trail's colour from the kick until the power is ready again.</summary>
    public static readonly Color TrailSpent = new(1f, 1f, 1f, 1f);

    public GameManager? SkinChoose;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public float speed;

    /// <summary>The shoe's rigid body (content).</summary>
    public Rigidbody2D? rb;

    /// <summary>This step's aim, normalised.</summary>
    public Vector2 YoyoMoove;

    /// <summary>The last non-zero aim, taken only while <see cref="Cooldown"/> is below 150.</summary>
    public Vector2 YoyoPower;
    public bool PlayerOneOrTwo;
    public int timeFirsAtt;
    public bool PowerhitReady;
    public bool directionChosen;

    /// <summary>The fighter's two leg steppers (content).</summary>
    public Jambe? vite;
    public Jambe? vite2;

    /// <summary>Counts down without floor; the kick sets it to 30.</summary>
    public int yoyoPower;
    public int Cooldown;

    /// <summary>The object carrying the shoe's trail (content).</summary>
    public GameObject? YOYO;

    /// <summary>The trail, the particle system of <see cref="YOYO"/>.</summary>
    public ParticleEmitter? TrailYOYO;

    /// <summary>The explosion placed where the shoe makes its first contact after a kick (content).</summary>
    public GameObject? ExplosionYoyo;

    /// <summary>The shoes belong to the blue fighter (content).</summary>
    public bool IsBlue;

    /// <summary>The explosion is armed: the shoe's next contact sets it off.</summary>
    public bool GoOn;
    public PlayerDirection? DirPlayer;
    public SpriteRenderer? ImageIsReady;
    public bool JoystickOnZero;

    /// <summary>The explosion's push and its circle (content); their force and reach are set at start.</summary>
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;
    public SoundPlayer? source;

    /// <summary>The kick's sound and the explosion's (content).</summary>
    public AudioClip? PowerAbility;
    public AudioClip? PowerAbilityExplosion;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    private IndicatorColors trail;
    private bool started;

    /// <summary>The legs' own swing speeds while the shoes spin them; NaN while they do not.</summary>
    private float legSpeed = float.NaN;
    private float legSpeed2 = float.NaN;

    /// <summary>True iff the shoes have the legs swinging at <see cref="LegSwingSpeed"/>.</summary>
    public bool Spinning => !float.IsNaN(legSpeed);

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        KnockBack!.ForceMagnitude = KnockBackForce;
        KnockBackTaille!.Radius = KnockBackRadius;
        KnockBackTaille.Refresh();
        TrailYOYO = YOYO!.GetComponent<ParticleEmitter>();
        trail = WeaponIndicator.ForSide(IsBlue, WeaponAim.ReadyYellow, TrailSpent);

        // Two players of a survival run are one team, whose layers never meet: the explosion spares the other player.
        if (gManag!.TwoPlayerSurvival)
        {
            foreach (var damage in ExplosionYoyo!.GetComponentsInChildren<BlastDamage>(includeInactive: true))
            {
                damage.Enabled = false;
            }
        }

        started = true;
        SpinLegs();
    }

    /// <summary>Shoes switched on again (after <see cref="OnDisable"/>) spin the legs again; the first time, <see cref="Start"/> does.</summary>
    protected override void OnEnable()
    {
        if (started)
        {
            SpinLegs();
        }
    }

    /// <summary>Shoes switched off, or gone with their scene, leave the legs as they found them and nothing armed.</summary>
    protected override void OnDisable()
    {
        GoOn = false;
        if (!Spinning)
        {
            return;
        }

        vite!.revSpeed = legSpeed;
        vite2!.revSpeed = legSpeed2;
        legSpeed = float.NaN;
        legSpeed2 = float.NaN;
    }

    protected override void FixedUpdate()
    {
        timeFirsAtt++;
        yoyoPower--;
        Cooldown--;

        YoyoMoove = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        YoyoMoove = GameMath.Normalized(YoyoMoove);
        if (YoyoMoove.Length() != 0f && Cooldown < AimFrozenFrom)
        {
            YoyoPower = YoyoMoove;
        }

        var aim = YoyoMoove;
        WeaponAim.NormalizeAndTrigger(ref aim, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm: Cooldown <= 0);
        if (directionChosen)
        {
            GoOn = false;
            Kick();
        }

        if (WeaponIndicator.IsReady(Cooldown))
        {
            PaintTrail(ready: true);
            GoOn = false;
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!GoOn)
        {
            return;
        }

        GoOn = false;
        var blast = ExplosionYoyo!;
        if (blast.ActiveInHierarchy)
        {
            return;
        }

        source!.PlayOneShot(PowerAbilityExplosion!);
        blast.Transform.Position = Transform.Position;
        blast.Transform.Angle = Transform.Angle;
        blast.SetActive(true);
    }

    private void Kick()
    {
        source!.PlayOneShot(PowerAbility!);
        directionChosen = false;
        PowersFired++;
        yoyoPower = PowerSteps;
        Cooldown = PowerCooldown;
        rb!.AddForce(KickImpulse, ForceMode2D.Impulse);
        PaintTrail(ready: false);
        GoOn = true;
    }

    private void PaintTrail(bool ready) => TrailYOYO!.StartColor = ready ? trail.Ready : trail.Spent;

    private void SpinLegs()
    {
        if (Spinning)
        {
            return;
        }

        legSpeed = vite!.revSpeed;
        legSpeed2 = vite2!.revSpeed;
        vite.revSpeed = LegSwingSpeed;
        vite2.revSpeed = LegSwingSpeed;
    }
}
