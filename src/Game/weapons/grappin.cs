using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The grappling hook, on the flying head's body. Letting go of the stick with the hook home launches the head on its
/// line; where it strikes ground, a wall, a weapon or a fighter it sticks, and the hand is dragged along the line for
/// 100 steps per unit of line length; it comes home when the hand is within 2 of it, when its time runs out, or when
/// it touches something untagged. A release while the head is out is kept and fires once the hook is home again.
/// The launcher's mounted head (<see cref="GrabStatic"/>) and the flying head's visible part (<see cref="GrabShoot"/>)
/// take turns being shown and solid.
/// </summary>
#pragma warning disable CS8981 // the weapon keeps the name the fight scene knows it by
public sealed class grappin : Component, IWeaponPower
{
    /// <summary>Powers fired since the weapon started: heads launched.</summary>
    public int PowersFired { get; private set; }

    /// <summary>Steps the head flies before it comes home in any case (60), and the time a sticking contact gives it (200).</summary>
    public const int FlightSteps = 60;
    public const int StuckSteps = 200;

    /// <summary>Steps of pulling per unit of line length when the head sticks (100).</summary>
    public const int PullStepsPerUnit = 100;

    /// <summary>The hand within this distance of the head brings the head home (2 units).</summary>
    public const float HomeDistance = 2f;

    /// <summary>Beyond this line length (5 units) the head is reeled in too, at a quarter of the pull's factor.</summary>
    public const float HeadReelFrom = 5f;
    public const float HeadReelShare = 0.25f;

    /// <summary>The launch impulse is the last aim × <see cref="shoot"/> × this (1.2).</summary>
    public const float LaunchFactor = 1.2f;

    /// <summary>Drags of the flying head (0, and 1 for its turning) and of a stuck one (100 and 50): sticking is braking hard.</summary>
    public const float FlyingDrag = 0f;
    public const float FlyingAngularDrag = 1f;
    public const float StuckDrag = 100f;
    public const float StuckAngularDrag = 50f;

    /// <summary>Depth of the line's points, in front of the arena.</summary>
    public const float LineZ = -2f;

    /// <summary>
    /// However often contacts renew its time, a head out this long (600 steps, 12 s) comes home: no hook stays lost
    /// for the rest of a round.
    /// </summary>
    public const int MostStepsOut = 600;

    public GameManager? SkinChoose;

    /// <summary>The fighter's hand holding the launcher (content); the pull drags its body.</summary>
    public GameObject? bras;
    public float SecondAngle;
    public bool PlayerOneOrTwo;
    public Vector2 direction;

    /// <summary>The last non-zero aim: where the next head is launched.</summary>
    public Vector2 power;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;

    /// <summary>The line from the head to the hand, two points (content); its object is active only while the head is out.</summary>
    public LineRenderer? filDuGrappin;
    public Rigidbody2D? rb;

    /// <summary>
    /// Factor of the head's handling force and of the pull along the line (content). The pull moves the hand by the
    /// unit vector from head to hand × this × ln(line length), so a negative value pulls the hand toward the head.
    /// </summary>
    public float speed;

    /// <summary>Launch impulse per unit aim, before <see cref="LaunchFactor"/> (content).</summary>
    public float shoot;
    public bool directionChosen;

    /// <summary>Counted down every step and never set: nothing blocks the hook but its being out.</summary>
    public int Cooldown;
    public int timeFirsAtt;
    public bool PowerhitReady;

    /// <summary>Distance between the hand and the head, measured at the start of each step.</summary>
    public float Distance;

    /// <summary>The head mounted on the launcher while the hook is home: a collider and a sprite on the launcher's body (content).</summary>
    public GameObject? GrabStatic;

    /// <summary>The flying head's visible part: a collider and a sprite on this head's body (content).</summary>
    public GameObject? GrabShoot;

    /// <summary>Steps of pulling left; below 1 no pull runs (negative while none has run since the hook came home).</summary>
    public int GrabCount;

    /// <summary>True while the hook is home.</summary>
    public bool isGrab;
    public bool Eloi;

    /// <summary>Steps until the head is brought home in any case.</summary>
    public int timeGrab;

    /// <summary>Handling force factor of the launcher, newtons per unit aim (content).</summary>
    public float maniment;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;
    public SoundPlayer? source;

    /// <summary>The launch (content).</summary>
    public AudioClip? PowerAbility;

    /// <summary>The head biting into what it struck, when a pull starts (content).</summary>
    public AudioClip? GrabSound;

    /// <summary>The line wound back in, when a head that was out comes home (content).</summary>
    public AudioClip? ReelSound;

    /// <summary>The ready mark on the launcher (content): the side's ready colour while a release would launch the head at once.</summary>
    public SpriteRenderer? symboleUlt;
    public bool isBlue;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    private Rigidbody2D? handBody;
    private Rigidbody2D? staticBody;
    private Collider2D? staticCollider;
    private SpriteRenderer? staticSprite;
    private Collider2D? shootCollider;
    private SpriteRenderer? shootSprite;
    private IndicatorColors colors;

    /// <summary>Steps since the head last left the launcher, while it is out.</summary>
    private int stepsOut;

    /// <summary>The pull a head sticking with the line <paramref name="distance"/> long starts: 100 steps per unit, rounded halves to even.</summary>
    public static int PullSteps(float distance) => (int)GameMath.Round(distance) * PullStepsPerUnit;

    /// <summary>True iff a contact with an object of <paramref name="tag"/> on <paramref name="layer"/> makes the head stick.</summary>
    public static bool Sticks(string tag, int layer) =>
        tag is Tags.Wall or Tags.Bouncy or Tags.Ground or Tags.Weapon or Tags.Blue or Tags.Red
        || layer is Layers.RightBody or Layers.LeftBody;

    /// <summary>True iff a contact with an object of <paramref name="tag"/> brings the head home.</summary>
    public static bool SendsHome(string tag) => tag == Tags.Untagged;

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GetComponent<Rigidbody2D>();
        handBody = bras!.GetComponent<Rigidbody2D>();
        staticCollider = GrabStatic!.GetComponent<Collider2D>();
        staticSprite = GrabStatic.GetComponent<SpriteRenderer>();
        staticBody = GrabStatic.GetComponentInParent<Rigidbody2D>();
        shootCollider = GrabShoot!.GetComponent<Collider2D>();
        shootSprite = GrabShoot.GetComponent<SpriteRenderer>();
        shootCollider!.Enabled = false;
        shootSprite!.Enabled = false;
        filDuGrappin!.GameObject.SetActive(false);
        rb!.Constraints = RigidbodyConstraints2D.FreezeAll;
        isGrab = true;

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        colors = WeaponIndicator.ForSide(isBlue, WeaponAim.ReadyYellow, WeaponIndicator.SpentGrey);
    }

    protected override void FixedUpdate()
    {
        var dt = Time.FixedDeltaTime;
        Cooldown--;
        timeFirsAtt++;
        KeepHiddenHeadUntouchable();

        var head = Transform.Position.Xy();
        var hand = bras!.Transform.Position.Xy();
        SetLine(head, hand);
        Distance = Vector2.Distance(hand, head);

        direction = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen);
        if (direction.Length() != 0f)
        {
            power = direction;
        }

        rb!.AddForce(direction * speed * dt);
        if (directionChosen)
        {
            if (isGrab)
            {
                Launch();
            }

            isGrab = false;
        }

        GrabCount--;
        if (GrabCount < 1)
        {
            staticBody!.AddForce(direction * maniment * dt);
        }
        else
        {
            Pull(head, hand, dt);
        }

        CountDown();
        WeaponIndicator.Paint(symboleUlt!, colors, isGrab && timeFirsAtt > WeaponAim.WarmUpSteps);
    }

    /// <summary>
    /// The line follows the head and the hand as the physics step left them, so it is drawn reaching the head, also in
    /// the frame of a bite, whose contact shrinks it onto the head.
    /// </summary>
    protected override void LateUpdate()
    {
        if (!isGrab)
        {
            SetLine(Transform.Position.Xy(), bras!.Transform.Position.Xy());
        }
    }

    /// <summary>The head touched something: it sticks and starts a pull, or comes home, by what it touched.</summary>
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        if (Sticks(other.Tag, other.Layer))
        {
            timeGrab = StuckSteps;
            if (GrabCount < 0)
            {
                GrabCount = PullSteps(Distance);
                rb!.LinearDrag = StuckDrag;
                rb.AngularDrag = StuckAngularDrag;
                source!.PlayOneShot(GrabSound);
            }

            var head = Transform.Position.Xy();
            SetLine(head, head);
        }

        if (SendsHome(other.Tag))
        {
            CallBack();
        }
    }

    /// <summary>A head out when the weapon is switched off (the scene is left) is put back on the launcher at once.</summary>
    protected override void OnDisable()
    {
        if (!isGrab && GrabStatic is { IsDestroyed: false } && GrabShoot is { IsDestroyed: false })
        {
            BringHome(reel: false);
        }
    }

    private void Launch()
    {
        timeGrab = FlightSteps;
        source!.PlayOneShot(PowerAbility);
        directionChosen = false;
        PowersFired++;
        stepsOut = 0;
        rb!.LinearDrag = FlyingDrag;
        rb.AngularDrag = FlyingAngularDrag;
        staticCollider!.Enabled = false;
        staticSprite!.Enabled = false;
        shootCollider!.Enabled = true;
        shootSprite!.Enabled = true;
        rb.Constraints = RigidbodyConstraints2D.None;

        // The flying head leaves from where the mounted one was, as it was turned.
        var mount = GrabStatic!.Transform;
        Transform.Position = new Vector3(mount.Position.Xy(), Transform.Position.Z);
        Transform.Angle = mount.Angle;
        rb.Velocity = Vector2.Zero;
        rb.AngularVelocity = 0f;
        rb.AddForce(power * shoot * LaunchFactor, ForceMode2D.Impulse);
        var from = mount.Position.Xy();
        SetLine(from, from);
        filDuGrappin!.GameObject.SetActive(true);
    }

    /// <summary>The pull of one step: the hand dragged along the line, and a long line reeled in from the head's end too.</summary>
    private void Pull(Vector2 head, Vector2 hand, float dt)
    {
        // At this length the head comes home this very step; the move is skipped, since ln(length) turns the pull
        // around below 1 and has no value at 0.
        if (Distance < HomeDistance)
        {
            BringHome(reel: true);
            return;
        }

        if (isGrab)
        {
            return;
        }

        var u = GameMath.Normalized(hand - head);
        handBody!.MovePosition(handBody.Position + (u * speed * MathF.Log(Distance) * dt));
        if (Distance > HeadReelFrom)
        {
            rb!.MovePosition(rb.Position + (u * (-speed * HeadReelShare) * dt));
        }
    }

    /// <summary>The head's time: on the step it runs out (from 2 to 1) the head comes home, a kept release dropped.</summary>
    private void CountDown()
    {
        if (!isGrab && ++stepsOut >= MostStepsOut)
        {
            CallBack();
        }

        if (timeGrab >= 1)
        {
            timeGrab--;
            if (timeGrab == 1)
            {
                CallBack();
            }
        }
    }

    /// <summary>Brings the head home, dropping a release kept while it was out, and stops it where it is.</summary>
    private void CallBack()
    {
        if (directionChosen)
        {
            directionChosen = false;
            rb!.Velocity = Vector2.Zero;
        }

        BringHome(reel: true);
    }

    /// <summary>The mounted head back on show and solid, the flying one frozen, hidden and untouchable, the line gone.</summary>
    private void BringHome(bool reel)
    {
        var wasOut = !isGrab;
        staticCollider!.Enabled = true;
        staticSprite!.Enabled = true;
        rb!.Constraints = RigidbodyConstraints2D.FreezeAll;
        shootCollider!.Enabled = false;
        shootSprite!.Enabled = false;
        var head = Transform.Position.Xy();
        SetLine(head, head);
        filDuGrappin!.GameObject.SetActive(false);
        isGrab = true;
        GrabCount = 0;
        stepsOut = 0;
        if (wasOut && reel)
        {
            source!.PlayOneShot(ReelSound);
        }
    }

    /// <summary>
    /// The head not on show is never solid, whoever switched its collider back on (a carry giving the fighter back the
    /// colliders it took).
    /// </summary>
    private void KeepHiddenHeadUntouchable()
    {
        var hidden = isGrab ? shootCollider! : staticCollider!;
        if (hidden.Enabled)
        {
            hidden.Enabled = false;
        }
    }

    private void SetLine(Vector2 head, Vector2 hand)
    {
        filDuGrappin!.SetPosition(0, new Vector3(head, LineZ));
        filDuGrappin.SetPosition(1, new Vector3(hand, LineZ));
    }
}
#pragma warning restore CS8981
