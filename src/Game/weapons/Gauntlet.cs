using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The boxing gloves, one on each hand: this glove is the weapon, held by its hinge; while the fighter has fresh
/// ground contact the other hand follows the aim. The power is a rocket punch: both gloves fly along the last push
/// for 29 steps with flames, then vanish and two punch projectiles fly on from where they were; the gloves come back
/// 114 steps after the release and turn from black to white again when the cooldown is down to 1.
/// </summary>
public sealed class Gauntlet : Component, IWeaponPower
{
    /// <summary>Push of the field around the glove, newtons (1060), and the radius of its circle (1.1).</summary>
    public const float KnockBackForce = 1060f;
    public const float KnockBackRadius = 1.1f;

    /// <summary>What the power writes to <see cref="Cooldown"/> (239); it counts down to 0 and stops there.</summary>
    public const int PowerCooldown = 239;

    /// <summary>The power can be armed while <see cref="Cooldown"/> is this (1) or less; the gloves turn white on reaching it.</summary>
    public const int ArmableAt = 1;

    /// <summary>What the power writes to <see cref="UltTime"/> (150).</summary>
    public const int PunchSteps = 150;

    /// <summary>The gloves fly while <see cref="UltTime"/>, just decreased, is at least this (121): 29 steps.</summary>
    public const int FlightUntil = 121;

    /// <summary>The value of <see cref="UltTime"/> at which the gloves vanish and the punch projectiles leave (119).</summary>
    public const int LaunchAt = 119;

    /// <summary>The value of <see cref="UltTime"/> at which the gloves come back (35).</summary>
    public const int BackAt = 35;

    /// <summary>The other hand moves at <see cref="speedMain"/> divided by this (1.7).</summary>
    public const float HandDivisor = 1.7f;

    /// <summary>The weapon's glove flies at <see cref="speed"/> divided by this (1.2); the other at the full speed.</summary>
    public const float OwnGloveDivisor = 1.2f;

    /// <summary>The punch projectiles' impulse per unit aim, in world axes (25).</summary>
    public const float JetImpulse = 25f;

    /// <summary>The punch projectiles are turned this much past the aim's angle (90): they fly along their own −y.</summary>
    public const float JetTurn = 90f;

    /// <summary>Ready: white; spent: black, from the release until the cooldown is down to 1.</summary>
    public static readonly IndicatorColors Indicator = new(WeaponIndicator.ReadyWhite, WeaponIndicator.SpentBlack);

    /// <summary>Powers fired since the weapon started.</summary>
    public int PowersFired { get; private set; }

    public GameManager? SkinChoose;

    /// <summary>Not used.</summary>
    public GameObject? bras;

    /// <summary>Not used.</summary>
    public float SecondAngle;
    public bool PlayerOneOrTwo;
    public Vector2 direction;

    /// <summary>The last non-zero aim: where the punch goes.</summary>
    public Vector2 power;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public Rigidbody2D? rb;

    /// <summary>Flight speed of the rocket punch, world units per second (content).</summary>
    public float speed;

    /// <summary>Speed of the other hand following the aim, world units per second before the division by 1.7 (content).</summary>
    public float speedMain;
    public bool directionChosen;
    public int timeFirsAtt;
    public bool PowerhitReady;

    /// <summary>Not used.</summary>
    public float Distance;

    /// <summary>Not used.</summary>
    public float Veloce;

    /// <summary>The hinge that holds the glove in the hand (content); switched on at start.</summary>
    public HingeJoint2D? BoomGrab;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;

    /// <summary>The other hand, which follows the aim (content).</summary>
    public GameObject? AutreMain;

    /// <summary>The other glove, which flies with the punch (content).</summary>
    public GameObject? AutreGloves;

    /// <summary>Steps of rocket punch left.</summary>
    public int UltTime;

    /// <summary>The two gloves' sprites, which are the power indicator (content).</summary>
    public SpriteRenderer? imageGant;
    public SpriteRenderer? autreImageGant;

    /// <summary>Power cooldown; counts down to 0 and stops there.</summary>
    public int Cooldown;

    /// <summary>The owner fighter's controller (content); its ground grace <c>ColTime</c> lets the other hand follow.</summary>
    public PlayerDirection? Directionplayer;

    /// <summary>The rocket flames of the two gloves, shown during the flight (content).</summary>
    public GameObject? Propulse1;
    public GameObject? Propulse2;

    /// <summary>The two punch projectiles (content), switched off until the punch launches them.</summary>
    public GameObject? PunchJet1;
    public GameObject? PunchJet2;

    /// <summary>The radial push field of the glove and its area (content); set at start.</summary>
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;
    public SoundPlayer? source;
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    private Rigidbody2D? otherHandBody;
    private Rigidbody2D? otherGloveBody;
    private Collider2D? ownCollider;
    private Collider2D? otherCollider;

    /// <summary>True while the gloves are switched off and the punch projectiles stand in for them.</summary>
    public bool GlovesHidden { get; private set; }

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        KnockBack!.ForceMagnitude = KnockBackForce;
        KnockBackTaille!.Radius = KnockBackRadius;
        KnockBackTaille.Refresh();
        BoomGrab!.Enabled = true;
        rb = GetComponent<Rigidbody2D>();
        ownCollider = GetComponent<Collider2D>();
        otherHandBody = AutreMain!.GetComponent<Rigidbody2D>();
        otherGloveBody = AutreGloves!.GetComponent<Rigidbody2D>();
        otherCollider = AutreGloves.GetComponent<Collider2D>();

        // The first fighter's controller too, for a match where the computer plays both sides.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
    }

    protected override void FixedUpdate()
    {
        timeFirsAtt++;
        var dt = Time.FixedDeltaTime;

        // The other hand follows last step's aim, only with fresh ground contact; the glove itself gets no force.
        if (Directionplayer!.ColTime >= 1)
        {
            otherHandBody!.MovePosition(otherHandBody.Position + (direction * (speedMain / HandDivisor) * dt));
        }

        direction = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm: Cooldown <= ArmableAt);
        if (direction.Length() != 0f)
        {
            power = direction;
        }

        if (directionChosen)
        {
            Fire();
        }
        else if (Cooldown > 0)
        {
            Cooldown--;
            if (Cooldown == ArmableAt)
            {
                Paint(ready: true);
            }
        }

        if (UltTime > 0)
        {
            UltTime--;
            Punch(dt);
        }
    }

    /// <summary>
    /// A weapon switched off mid-punch (the fighter gone, the round over) ends the punch at once: the gloves are
    /// shown again, the flames put out and the punch projectiles taken back, so nothing stays hidden or flies on.
    /// </summary>
    protected override void OnDisable()
    {
        if (UltTime <= 0)
        {
            return;
        }

        UltTime = 0;
        Propulse1!.SetActive(false);
        Propulse2!.SetActive(false);
        WeaponPool.Return(PunchJet1!);
        WeaponPool.Return(PunchJet2!);
        ShowGloves(true);
    }

    private void Fire()
    {
        Paint(ready: false);
        source!.PlayOneShot(PowerAbility!);
        PowersFired++;
        directionChosen = false;
        UltTime = PunchSteps;
        Cooldown = PowerCooldown;
    }

    private void Punch(float dt)
    {
        if (UltTime >= FlightUntil)
        {
            otherGloveBody!.MovePosition(otherGloveBody.Position + (power * speed * dt));
            rb!.MovePosition(rb.Position + (power * (speed / OwnGloveDivisor) * dt));
            Propulse1!.SetActive(true);
            Propulse2!.SetActive(true);
        }
        else if (UltTime == LaunchAt)
        {
            ShowGloves(false);
            Propulse1!.SetActive(false);
            Propulse2!.SetActive(false);
            PunchJet1!.SetActive(false);
            PunchJet2!.SetActive(false);
            var angle = (MathF.Atan2(power.Y, power.X) * GameMath.Rad2Deg) + JetTurn;
            Launch(PunchJet1, Transform.Position, angle);
            Launch(PunchJet2, AutreGloves!.Transform.Position, angle);
        }
        else if (UltTime == BackAt)
        {
            ShowGloves(true);
        }
    }

    private void Launch(GameObject jet, Vector3 at, float angle)
    {
        jet.Transform.Position = at;
        jet.Transform.Angle = angle;
        jet.SetActive(true);
        var body = jet.GetComponent<Rigidbody2D>()!;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
        body.AddForce(power * JetImpulse, ForceMode2D.Impulse);
    }

    private void ShowGloves(bool shown)
    {
        GlovesHidden = !shown;
        imageGant!.Enabled = shown;
        ownCollider!.Enabled = shown;

        // The push field goes with the glove: no push from a hand that shows no glove.
        KnockBack!.Enabled = shown;
        autreImageGant!.Enabled = shown;
        otherCollider!.Enabled = shown;
    }

    private void Paint(bool ready)
    {
        imageGant!.Color = ready ? Indicator.Ready : Indicator.Spent;
        autreImageGant!.Color = imageGant.Color;
    }
}
