using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The yo-yo: a weight on a string from the hand, driven straight by the stick. Its power stops it dead in the air
/// for 50 steps and sets off a blast around it that flings the other fighter away; it is ready again 200 steps later.
/// A clash with a weapon brakes it hard for a few steps.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "YoyoPower (the last drive) and yoyoPower (the hold countdown) are the names the content knows them by.")]
public sealed class Yoyo : Component, IWeaponPower
{
    /// <summary>Powers fired since the weapon started.</summary>
    public int PowersFired { get; private set; }

    /// <summary>Cooldown after the power (200).</summary>
    public const int PowerCooldown = 200;

    /// <summary>Steps of the power hold, counted on <see cref="yoyoPower"/> (30).</summary>
    public const int HoldSteps = 30;

    /// <summary>Above this cooldown (150) the yo-yo is frozen and deaf to the stick: the 50 steps after the power.</summary>
    public const int FrozenAbove = 150;

    /// <summary>The drive's factor on top of <see cref="speed"/> (1.2).</summary>
    public const float DriveFactor = 1.2f;

    /// <summary>The knock-back field's push, newtons, and its reach, world units, set when the weapon starts.</summary>
    public const float KnockBackForce = 1030f;
    public const float KnockBackRadius = 1.26f;

    /// <summary>A clash divides the velocity by 1.3 at once, then by 1.275 for each of the next 3 steps.</summary>
    public const float ClashBrake = 1.3f;
    public const float StepBrake = 1.275f;
    public const int BrakeSteps = 3;

    /// <summary>Ready colours of the indicator (a blue and an orange red) and of the trail (cyan and yellow).</summary>
    public static readonly Color ReadyBlue = new(0f, 0.3f, 1f);
    public static readonly Color ReadyRed = new(1f, 0.3f, 0f);

    /// <summary>The trail's colour from the power until the power is ready again.</summary>
    public static readonly Color TrailSpent = new(1f, 1f, 1f, 1f);

    public GameManager? SkinChoose;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;

    /// <summary>The hand holding the string (content).</summary>
    public GameObject? Bras;

    /// <summary>Drive force factor: newtons per unit aim before the 1.2 and the step length (content).</summary>
    public float speed;

    /// <summary>The yo-yo's rigid body (content).</summary>
    public Rigidbody2D? rb;

    /// <summary>This step's drive direction, normalised.</summary>
    public Vector2 YoyoMoove;

    /// <summary>The last non-zero drive direction, not taken while the power holds.</summary>
    public Vector2 YoyoPower;
    public bool PlayerOneOrTwo;
    public int timeFirsAtt;
    public bool PowerhitReady;
    public bool directionChosen;

    /// <summary>Steps left of the power hold; counts down without floor.</summary>
    public int yoyoPower;
    public int Cooldown;

    /// <summary>The object carrying the trail (content).</summary>
    public GameObject? YOYO;

    /// <summary>The trail, found on <see cref="YOYO"/> at start.</summary>
    public ParticleEmitter? TrailYOYO;

    /// <summary>The blast shown by the power (content): it switches the knock-back field on.</summary>
    public GameObject? ExplosionYoyo;

    /// <summary>The yo-yo belongs to the blue fighter (content).</summary>
    public bool IsBlue;

    /// <summary>The string, drawn from the yo-yo (point 0) to the hand (point 1) (content).</summary>
    public LineRenderer? filDuYoyo;
    public PlayerDirection? DirPlayer;
    public float speedYoyoPower;
    public float distance;

    /// <summary>The power indicator (content).</summary>
    public SpriteRenderer? ImageIsReady;
    public bool JoystickOnZero;
    public SoundPlayer? source;

    /// <summary>The power's sound (content).</summary>
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;
    public float realVelocity;

    /// <summary>The knock-back field of the yo-yo (content; the blast switches it on for a few steps).</summary>
    public PointEffector2D? KnockBack;

    /// <summary>The field's circle (content).</summary>
    public CircleCollider2D? KnockBackTaille;

    /// <summary>Braking steps left after a clash.</summary>
    public int stopCounter;

    private IndicatorColors indicator;
    private IndicatorColors trail;

    /// <summary>True iff the power holds the yo-yo still.</summary>
    public bool IsFrozen => Cooldown > FrozenAbove;

    protected override void Start()
    {
        KnockBack!.ForceMagnitude = KnockBackForce;
        KnockBackTaille!.Radius = KnockBackRadius;
        KnockBackTaille.Refresh();

        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        TrailYOYO = YOYO!.GetComponent<ParticleEmitter>();

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        indicator = new IndicatorColors(IsBlue ? ReadyBlue : ReadyRed, WeaponIndicator.SpentGrey);
        trail = new IndicatorColors(WeaponAim.ReadyColor(IsBlue, WeaponAim.ReadyYellow), TrailSpent);

        // Two players of a survival run are one team, whose layers never meet: the blast spares the other player.
        if (gManag!.TwoPlayerSurvival)
        {
            foreach (var damage in ExplosionYoyo!.GetComponentsInChildren<BlastDamage>(includeInactive: true))
            {
                damage.Enabled = false;
            }
        }
    }

    protected override void FixedUpdate()
    {
        DrawString();
        timeFirsAtt++;
        yoyoPower--;
        Cooldown--;

        YoyoMoove = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        WeaponAim.NormalizeAndTrigger(ref YoyoMoove, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm: Cooldown <= 0);
        if (YoyoMoove.Length() != 0f && Cooldown < FrozenAbove)
        {
            YoyoPower = YoyoMoove;
        }

        if (directionChosen)
        {
            Fire();
        }

        // Only a change is passed on: each freeze pins the body anew, where it is.
        if (yoyoPower <= 0 && !IsFrozen && rb!.Constraints != RigidbodyConstraints2D.None)
        {
            rb.Constraints = RigidbodyConstraints2D.None;
        }

        if (IsFrozen)
        {
            if (rb!.Constraints != RigidbodyConstraints2D.FreezeAll)
            {
                rb.Constraints = RigidbodyConstraints2D.FreezeAll;
            }
        }
        else
        {
            rb!.AddForce(YoyoMoove * speed * DriveFactor * Time.FixedDeltaTime);
        }

        if (WeaponIndicator.IsReady(Cooldown))
        {
            Paint(ready: true);
        }

        if (stopCounter > 0)
        {
            stopCounter--;
            rb.Velocity /= StepBrake;
        }
    }

    /// <summary>The string follows the yo-yo and the hand in every frame too, after the physics moved them.</summary>
    protected override void LateUpdate() => DrawString();

    /// <summary>A weapon switched off mid-power leaves no frozen yo-yo behind.</summary>
    protected override void OnDisable()
    {
        if (rb is { Constraints: not RigidbodyConstraints2D.None })
        {
            rb.Constraints = RigidbodyConstraints2D.None;
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!collision.GameObject.CompareTag(Tags.Weapon))
        {
            return;
        }

        rb!.Velocity /= ClashBrake;
        stopCounter = BrakeSteps;
    }

    private void Fire()
    {
        source!.PlayOneShot(PowerAbility!);
        directionChosen = false;
        PowersFired++;
        ExplosionYoyo!.SetActive(true);
        yoyoPower = HoldSteps;
        Cooldown = PowerCooldown;
        Paint(ready: false);
    }

    private void Paint(bool ready)
    {
        WeaponIndicator.Paint(ImageIsReady!, indicator, ready);
        TrailYOYO!.StartColor = ready ? trail.Ready : trail.Spent;
    }

    private void DrawString()
    {
        var line = filDuYoyo!;
        line.SetPosition(0, new Vector3(rb!.Position, 0f));
        line.SetPosition(1, Bras!.Transform.Position with { Z = 0f });
    }
}
