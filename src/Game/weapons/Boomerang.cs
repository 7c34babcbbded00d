using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The boomerang: held in the hand by a hinge, thrown along the last push by letting go of the stick, and pulled back
/// to the hand by a spring that grows with the distance until it is caught again. A thrown boomerang that strikes a
/// fighter or a weapon passes through fighters for a moment and is kicked home again and again until caught.
/// <para>
/// Two rules make sure it always comes home: the speed limit holds after every kick as well as at the start of the
/// step (a kick of many times the limit would carry it through a fighter in one step), and a boomerang that is still
/// out after <see cref="RecallSteps"/> (stuck behind a wall, circling the hand) is brought back into the hand.
/// </para>
/// </summary>
public sealed class Boomerang : Component, IWeaponPower
{
    /// <summary>Throws since the weapon started.</summary>
    public int PowersFired { get; private set; }

    /// <summary>Catches since the weapon started, recalls included.</summary>
    public int Catches { get; private set; }

    /// <summary>Recalls since the weapon started: flights that ended with the boomerang brought back into the hand.</summary>
    public int Recalls { get; private set; }

    /// <summary>The pull grows with the distance in these units (5): at 5 units it is the distance × `retrunspeed`.</summary>
    public const float PullDistanceScale = 5f;

    /// <summary>The throw's torque is `speed` × this (5).</summary>
    public const float SpinFactor = 5f;

    /// <summary>A flight can end in a catch only after this many steps (more than 20) and within this distance of the hand (under 5).</summary>
    public const int CatchAfter = 20;
    public const float CatchDistance = 5f;

    /// <summary>The boomerang's speed limit, units per second (50).</summary>
    public const float SpeedLimit = 50f;

    /// <summary>Steps through fighters after a hit (20; the layers come back when the count reaches 2).</summary>
    public const int PassThroughSteps = 20;
    public const int LayersBackAt = 2;

    /// <summary>
    /// Return kicks: one fires as the countdown passes from 3 to 2, 80 steps after a hit on a fighter and 40 after one on
    /// a weapon, then every 38 steps (the countdown restarts at 40) until the boomerang is caught.
    /// </summary>
    public const int KickAfterBodyHit = 80;
    public const int KickAfterWeaponHit = 40;
    public const int KickRepeat = 40;
    public const int KickAt = 2;

    /// <summary>A return kick is the pull's vector × `retrunspeed` × this (3).</summary>
    public const float KickFactor = 3f;

    /// <summary>A weapon hit pushes it home at once by the pull's vector × `retrunspeed` / this (7) × |distance / 5|, per contact point.</summary>
    public const float ClashPushDivisor = 7f;

    /// <summary>The hitting part's knock-back against weapons and damage while flying (13, 0.15) and once caught (11.5, 0.145).</summary>
    public const float ThrownChocpowerWeapon = 13f;
    public const float ThrownDamage = 0.15f;
    public const float HeldChocpowerWeapon = 11.5f;
    public const float HeldDamage = 0.145f;

    /// <summary>The debug line of every return kick.</summary>
    public const string ReturnLine = "BOOMERANG RETOURNE";

    public GameManager? SkinChoose;

    /// <summary>The holding hand (content): the pull aims at it and the boomerang is caught near it.</summary>
    public GameObject? bras;
    public float SecondAngle;
    public bool PlayerOneOrTwo;
    public Vector2 direction;

    /// <summary>The last non-zero aim: the throw goes along it.</summary>
    public Vector2 power;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public Rigidbody2D? rb;

    /// <summary>Throw impulse per unit aim, newton-seconds (content).</summary>
    public float speed;

    /// <summary>Return pull factor: newtons per unit of distance at 5 units, growing with the distance (content).</summary>
    public float retrunspeed;
    public bool directionChosen;
    public int timeFirsAtt;
    public bool PowerhitReady;

    /// <summary>Distance from the boomerang to the hand, this step.</summary>
    public float Distance;

    /// <summary>The hinge that holds the boomerang in the hand (content); enabled means held.</summary>
    public HingeJoint2D? BoomGrab;

    /// <summary>The boomerang's own hitting part.</summary>
    public CollisionWeapon? BoomStat;

    /// <summary>Steps since the throw while flying.</summary>
    public int timeToRetakeBoomerang;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;

    /// <summary>The boomerang's speed at the start of this step.</summary>
    public float Veloce;

    /// <summary>The boomerang's second collider (content), switched between layers with it.</summary>
    public GameObject? AutreBoomerang;

    /// <summary>Steps until the boomerang is back on its own layer after a hit.</summary>
    public int TimeRepear;

    /// <summary>The boomerang's layer when it started.</summary>
    public int InitialLayer;
    public PointEffector2D? RepulseBoomerang;

    /// <summary>The hit flash (content), placed at each contact point of a hit.</summary>
    public GameObject? explosion;

    /// <summary>Steps until the next return kick; 0 when none is due.</summary>
    public int timeRecoverBoomerang;
    public SoundPlayer? source;

    /// <summary>The throw's whoosh (content).</summary>
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>The catch's clack (content).</summary>
    public AudioClip? PowerCatch;

    /// <summary>The mark on the boomerang (content): the ready colour while it is in the hand, the spent one in flight.</summary>
    public SpriteRenderer? symboleUlt;

    /// <summary>The streak it leaves in flight (content).</summary>
    public ParticleEmitter? TrailBoomerang;

    /// <summary>Steps of flight after which a boomerang not yet caught is brought back into the hand (content).</summary>
    public int RecallSteps;

    /// <summary>The mark's colours for this side: cyan or yellow in the hand, white in flight.</summary>
    private IndicatorColors colors;

    /// <summary>The hand's body; a catch gives the boomerang its motion.</summary>
    private Rigidbody2D? handBody;

    /// <summary>The boomerang's rotation relative to the hand when held at rest, degrees: a catch puts it back so.</summary>
    private float holdAngle;

    /// <summary>True iff the boomerang is in the hand.</summary>
    public bool IsHeld => BoomGrab!.Enabled;

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GameObject.GetComponent<Rigidbody2D>();

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        colors = WeaponIndicator.ForSide(!PlayerOneOrTwo, WeaponAim.ReadyYellow, WeaponIndicator.SpentWhite);
        InitialLayer = GameObject.Layer;
        handBody = bras!.GetComponent<Rigidbody2D>();
        holdAngle = rb!.Rotation - handBody!.Rotation - BoomGrab!.JointAngle;
    }

    protected override void FixedUpdate()
    {
        timeFirsAtt++;
        var toHand = ToHand();
        Distance = toHand.Length();

        // The pull acts held or flying; in the hand the grip sits on the hand and it is nothing.
        rb!.AddForce(toHand * retrunspeed * MathF.Abs(Distance / PullDistanceScale));

        direction = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm: IsHeld);
        if (direction.Length() != 0f)
        {
            power = direction;
        }

        if (directionChosen)
        {
            Throw();
        }

        if (!IsHeld)
        {
            timeToRetakeBoomerang++;
            if (timeToRetakeBoomerang > CatchAfter && Distance < CatchDistance)
            {
                Catch();
            }
            else if (timeToRetakeBoomerang >= RecallSteps)
            {
                Recalls++;
                Catch();
            }
        }

        Veloce = rb.Velocity.Length();
        LimitSpeed();

        if (TimeRepear > 0)
        {
            TimeRepear--;
            if (TimeRepear <= LayersBackAt)
            {
                SetLayers(InitialLayer);
            }
        }

        if (timeRecoverBoomerang > 0)
        {
            timeRecoverBoomerang--;
            if (timeRecoverBoomerang == KickAt)
            {
                Runtime.Services.Log.WriteDebug(ReturnLine);
                Kick(ToHand() * retrunspeed * KickFactor);
                if (!IsHeld)
                {
                    timeRecoverBoomerang = KickRepeat;
                }
            }
        }

        if (symboleUlt is not null)
        {
            WeaponIndicator.Paint(symboleUlt, colors, IsHeld);
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (IsHeld)
        {
            return;
        }

        var other = collision.GameObject;
        if (other.Layer is Layers.LeftBody or Layers.RightBody)
        {
            PassThrough();
            foreach (var contact in collision.Contacts)
            {
                Flash(contact.Point);
                timeRecoverBoomerang = KickAfterBodyHit;
            }
        }

        if (other.CompareTag(Tags.Weapon))
        {
            PassThrough();
            timeRecoverBoomerang = KickAfterWeaponHit;
            foreach (var contact in collision.Contacts)
            {
                Flash(contact.Point);
                Kick(ToHand() * retrunspeed / ClashPushDivisor * MathF.Abs(Distance / PullDistanceScale));
            }
        }
    }

    /// <summary>
    /// Switched off (the fighter is gone, the scene goes): the boomerang takes its own layers back at once, so nothing
    /// stays intangible if it is switched on again.
    /// </summary>
    protected override void OnDisable()
    {
        if (TimeRepear > 0)
        {
            TimeRepear = 0;
            SetLayers(InitialLayer);
        }
    }

    private void Throw()
    {
        directionChosen = false;
        if (!IsHeld)
        {
            return;
        }

        source!.PlayOneShot(PowerAbility!);
        PowersFired++;
        BoomGrab!.Enabled = false;
        rb!.AddForce(power * speed, ForceMode2D.Impulse);
        rb.AddTorque(speed * SpinFactor);
        timeRecoverBoomerang = 0;
        timeToRetakeBoomerang = 0;
        BoomStat!.chocpowerWeapon = ThrownChocpowerWeapon;
        BoomStat.DAMAGE = ThrownDamage;
        TrailBoomerang?.Play();
    }

    /// <summary>
    /// Back in the hand: put at the grip in its holding angle, moving with the hand, before the hinge is made again,
    /// so the hinge starts from no error (no yank on the arm, no jump of the angle limits) and the boomerang sits in
    /// the hand the way it was first held.
    /// </summary>
    private void Catch()
    {
        var grip = bras!.Transform.Position;
        var angle = handBody!.Rotation + holdAngle;

        // Moving rigidly with the hand: the centre of mass, where it will be, gets the hand's velocity at that point.
        var centre = GameMath.Rotate(rb!.WorldCenterOfMass - rb.Position, angle - rb.Rotation);
        Transform.Position = new Vector3(grip.X, grip.Y, Transform.Position.Z);
        Transform.Angle = angle;
        rb.Velocity = handBody.GetPointVelocity(new Vector2(grip.X, grip.Y) + centre);
        rb.AngularVelocity = handBody.AngularVelocity;
        BoomGrab!.Enabled = true;
        timeToRetakeBoomerang = 0;
        directionChosen = false;
        BoomStat!.chocpowerWeapon = HeldChocpowerWeapon;
        BoomStat.DAMAGE = HeldDamage;
        Catches++;
        TrailBoomerang?.Stop();
        source!.PlayOneShot(PowerCatch);
    }

    private Vector2 ToHand()
    {
        var hand = bras!.Transform.Position;
        var own = Transform.Position;
        return new Vector2(hand.X - own.X, hand.Y - own.Y);
    }

    /// <summary>An impulse, then the speed limit again, so that no kick carries the boomerang faster than the limit.</summary>
    private void Kick(Vector2 impulse)
    {
        rb!.AddForce(impulse, ForceMode2D.Impulse);
        LimitSpeed();
    }

    private void LimitSpeed()
    {
        var velocity = rb!.Velocity;
        var speedNow = velocity.Length();
        if (speedNow > SpeedLimit)
        {
            rb.Velocity = velocity / (speedNow / SpeedLimit);
        }
    }

    private void PassThrough()
    {
        SetLayers(Layers.Intangible);
        TimeRepear = PassThroughSteps;
    }

    private void SetLayers(int layer)
    {
        if (GameObject.Layer != layer)
        {
            GameObject.Layer = layer;
        }

        if (AutreBoomerang!.Layer != layer)
        {
            AutreBoomerang.Layer = layer;
        }
    }

    private void Flash(Vector2 at)
    {
        explosion!.SetActive(false);
        explosion.SetActive(true);
        explosion.Transform.Position = new Vector3(at, explosion.Transform.Position.Z);
    }
}
