using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The hammer: steered by a handling force along the current aim; its charged thrust spins it head first toward
/// the pushed side instead of moving it, and a radial push field around its head knocks bodies away.
/// </summary>
public sealed class Hammer : Component, IWeaponPower
{
    /// <summary>Push of the field around the head, newtons (1035).</summary>
    public const float KnockBackForce = 1035f;

    /// <summary>Radius of the field's circle (1.1).</summary>
    public const float KnockBackRadius = 1.1f;

    public GameManager? SkinChoose;

    /// <summary>Twice the last non-zero raw aim; its x picks the spin's sense during a thrust and drives the legs.</summary>
    public Vector2 Powerhit;
    public Vector2 direction;

    /// <summary>Steps of thrust left; 100 when the power fires.</summary>
    public int RecupHit;
    public bool PlayerOneOrTwo;
    public Rigidbody2D? rbSword;

    /// <summary>Spin force during a thrust, newtons along the hammer's own y axis (content).</summary>
    public float speed2;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public int timeFirsAtt;
    public bool PowerhitReady;
    public bool directionChosen;

    /// <summary>The gauge: 0 empty, −3.4 or less full.</summary>
    public float Propulsion;
    public float PropulsionPower;
    public Color Base;
    public bool zeroAtteintGaz;
    public bool playerPress;
    public GameObject? Gaz;
    public LineRenderer? SwordCharge;
    public Jambe? Jambecode1;
    public Jambe? Jambecode2;
    public GameObject? Jambe1;
    public GameObject? Jambe2;

    /// <summary>Handling force factor: newtons per unit aim (content).</summary>
    public float maniment;
    public PlayerDirection? DirPlayer;
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;
    public bool JoystickOnZero;
    public SoundPlayer? source;
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    public int PowersFired { get; private set; }

    /// <summary>Gauge timer, called by name: fills the gauge one notch and redraws it.</summary>
    public void recupstate()
    {
        Propulsion = ChargeGauge.Refill(Propulsion, ChargeGauge.SwordRefill);
        ChargeGauge.Show(SwordCharge!, Propulsion);
    }

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        InvokeRepeating(recupstate, ChargeGauge.TimerDelay, ChargeGauge.TimerInterval);
        Base = SwordCharge!.StartColor;
        Jambecode1 = Jambe1!.GetComponent<Jambe>();
        Jambecode2 = Jambe2!.GetComponent<Jambe>();
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);

        SwordCharge.SortingLayer = SortingLayers.Foreground;
        KnockBack!.ForceMagnitude = KnockBackForce;
        KnockBackTaille!.Radius = KnockBackRadius;
        KnockBackTaille.Refresh();
    }

    protected override void FixedUpdate()
    {
        Jambecode1!.WeaponMoove = Powerhit;
        Jambecode2!.WeaponMoove = Powerhit;

        var thrust = Thrust();
        var aim = thrust.Steerable
            ? WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero)
            : Vector2.Zero;
        thrust.AimAndTrigger(aim, JoystickOnZero);

        // An emptied hammer stops pushing the legs until its gauge is full again.
        thrust.Recover(holdSpentAbove: ChargeGauge.Full);
        var dt = Time.FixedDeltaTime;
        switch (thrust.Advance())
        {
            // The thrust spins the hammer head first toward the pushed side, in its own frame.
            case ChargedThrust.Phase.Driving when Powerhit.X < 0f:
                rbSword!.AddRelativeForce(new Vector2(0f, speed2) * dt);
                break;
            case ChargedThrust.Phase.Driving when Powerhit.X > 0f:
                rbSword!.AddRelativeForce(new Vector2(0f, -speed2) * dt);
                break;
            case ChargedThrust.Phase.Idle:
                rbSword!.AddForce(direction * maniment * dt);
                break;
        }

        if (thrust.Fire(ChargeGauge.Full, source!, PowerAbility))
        {
            PowersFired++;
        }
    }

    private ChargedThrust Thrust() =>
        new(ref Powerhit, ref direction, ref RecupHit, ref timeFirsAtt, ref PowerhitReady, ref directionChosen, ref Propulsion, ref zeroAtteintGaz, SwordCharge!, Gaz!, Base);
}
