using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The dagger: it is not pushed, only swung by the arm. Each release throws a slicing copy of it along the last push
/// (its <see cref="teleportKnife"/> carries the fighter after it) and draws a fading trace from the throw point to the
/// dagger; two throws may follow 20 steps apart, the third is followed by a pause of 250 steps, and the count starts
/// again. The whole dagger is its own power indicator, in the side's colour when ready and white after the third
/// throw; a radial push field around it shoves the other fighter's body away.
/// </summary>
public sealed class Knife : Component, IWeaponPower
{
    /// <summary>Cooldown after a throw (20) and after every third (250).</summary>
    public const int ThrowCooldown = 20;
    public const int PauseCooldown = 250;
    public const int ThrowsBeforePause = 3;

    /// <summary>The last aim is kept only while <see cref="Cooldown"/> is below this (150): the start of the pause freezes it.</summary>
    public const int AimFrozenFrom = 150;

    /// <summary>The slicing knife's launch impulse per unit aim, world axes (50).</summary>
    public const float ThrowImpulse = 50f;

    /// <summary>Steps during which the trace's far end follows the dagger (30).</summary>
    public const int SlashSteps = 30;

    /// <summary>
    /// The trace's widths when a throw draws it (1), what the end and the start lose each step (0.05 and 0.051), and
    /// the start width under which it is put away (0.1): it shows for 18 steps, the throw's included.
    /// </summary>
    public const float TraceWidth = 1f;
    public const float TraceEndFade = 0.05f;
    public const float TraceStartFade = 0.051f;
    public const float TraceGoneBelow = 0.1f;

    /// <summary>Push of the field around the dagger, newtons (1006), and its radius (1.2).</summary>
    public const float KnockBackForce = 1006f;
    public const float KnockBackRadius = 1.2f;

    public GameManager? SkinChoose;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public float speed;

    /// <summary>This step's aim, normalised.</summary>
    public Vector2 YoyoMoove;

    /// <summary>The last non-zero aim, taken only while <see cref="Cooldown"/> is below 150.</summary>
    public Vector2 YoyoPower;
    public bool PlayerOneOrTwo;
    public int timeFirsAtt;
    public bool PowerhitReady;
    public bool directionChosen;
    public int Cooldown;

    /// <summary>Throws since the last long pause (0, 1 or 2).</summary>
    public int numberOfUlt;
    public bool IsBlue;

    /// <summary>The trace of a throw (content): a world-space line of two points.</summary>
    public LineRenderer? TraceKnife;
    public PlayerDirection? DirPlayer;

    /// <summary>Steps left during which the trace's far end follows the dagger.</summary>
    public int timeSlach;
    public float speedYoyoPower;
    public float distance;

    /// <summary>The dagger's own sprite, taken at start: the power indicator.</summary>
    public SpriteRenderer? ImageIsReady;
    public bool JoystickOnZero;

    /// <summary>The thrown slicing knife (content), named "Slice Teleportation".</summary>
    public GameObject? SliceKnife;
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;
    public SoundPlayer? source;
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>Releases since the weapon started, whether or not a knife left the hand.</summary>
    public int PowersFired { get; private set; }

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        ImageIsReady = GameObject.GetComponent<SpriteRenderer>();
        KnockBack!.ForceMagnitude = KnockBackForce;
        KnockBackTaille!.Radius = KnockBackRadius;
        KnockBackTaille.Refresh();
    }

    protected override void FixedUpdate()
    {
        timeFirsAtt++;
        Cooldown--;

        YoyoMoove = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        var canArm = Cooldown <= 0;
        WeaponAim.NormalizeAndTrigger(ref YoyoMoove, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm);
        if (YoyoMoove.Length() != 0f && Cooldown < AimFrozenFrom)
        {
            YoyoPower = YoyoMoove;
        }

        if (directionChosen)
        {
            Throw();
        }

        var trace = TraceKnife!;
        if (timeSlach > 0)
        {
            timeSlach--;
            trace.SetPosition(1, Transform.Position);
        }

        if (trace.EndWidth > 0f)
        {
            trace.EndWidth -= TraceEndFade;
            trace.StartWidth -= TraceStartFade;
            if (trace.StartWidth < TraceGoneBelow)
            {
                trace.GameObject.SetActive(false);
            }
        }

        if (Cooldown <= 0)
        {
            ImageIsReady!.Color = WeaponAim.ReadyColor(IsBlue, WeaponAim.ReadyYellow);
        }
    }

    /// <summary>
    /// The dagger put away mid-throw (the fighter gone, the weapon switched off): the slicing knife comes back, which
    /// gives the fighter its colliders back, and the trace goes.
    /// </summary>
    protected override void OnDisable()
    {
        if (SliceKnife is { IsDestroyed: false })
        {
            WeaponPool.Return(SliceKnife);
        }

        if (TraceKnife is { IsDestroyed: false })
        {
            TraceKnife.GameObject.SetActive(false);
        }

        timeSlach = 0;
    }

    private void Throw()
    {
        PowersFired++;
        source!.PlayOneShot(PowerAbility!);

        // A knife still in flight is left alone: the release still counts, draws the trace and cools down.
        var slice = SliceKnife!;
        if (!slice.ActiveInHierarchy)
        {
            WeaponPool.Place(slice, Transform);
            var body = slice.GetComponent<Rigidbody2D>()!;
            body.Velocity = Vector2.Zero;
            body.AngularVelocity = 0f;
            body.AddForce(YoyoPower * ThrowImpulse, ForceMode2D.Impulse);
        }

        directionChosen = false;
        Cooldown = ThrowCooldown;
        numberOfUlt++;
        var trace = TraceKnife!;
        trace.GameObject.SetActive(true);
        trace.SetPosition(0, Transform.Position);
        trace.SetPosition(1, Transform.Position);
        trace.StartWidth = TraceWidth;
        trace.EndWidth = TraceWidth;
        timeSlach = SlashSteps;
        if (numberOfUlt == ThrowsBeforePause)
        {
            ImageIsReady!.Color = WeaponIndicator.SpentWhite;
            Cooldown = PauseCooldown;
            numberOfUlt = 0;
        }
    }
}
