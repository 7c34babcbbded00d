using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The sword: no handling force of its own; its power is a charged thrust that drives the blade along the last
/// push for up to 100 steps while the legs run with it, then waits for the gauge timer to fill again.
/// </summary>
public sealed class Sword : Component, IWeaponPower
{
    public GameManager? SkinChoose;

    /// <summary>Twice the last non-zero raw aim (a full push is 0.5 long); the thrust vector, also handed to the legs.</summary>
    public Vector2 Powerhit;
    public Vector2 direction;

    /// <summary>Steps of thrust left; 100 when the power fires.</summary>
    public int RecupHit;
    public bool PlayerOneOrTwo;
    public Rigidbody2D? rbSword;

    /// <summary>Thrust speed factor: units per second per unit of <see cref="Powerhit"/> (content).</summary>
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
    public PlayerDirection? DirPlayer;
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

        // An emptied sword stops pushing the legs until its gauge is nearly full again.
        thrust.Recover(holdSpentAbove: ChargeGauge.NearlyFull);
        if (thrust.Advance() == ChargedThrust.Phase.Driving)
        {
            rbSword!.MovePosition(rbSword.Position + (Powerhit * speed2 * Time.FixedDeltaTime));
        }

        if (thrust.Fire(ChargeGauge.Full, source!, PowerAbility))
        {
            PowersFired++;
        }
    }

    private ChargedThrust Thrust() =>
        new(ref Powerhit, ref direction, ref RecupHit, ref timeFirsAtt, ref PowerhitReady, ref directionChosen, ref Propulsion, ref zeroAtteintGaz, SwordCharge!, Gaz!, Base);
}
