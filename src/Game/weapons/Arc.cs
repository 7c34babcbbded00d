using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The bow: held in the weapon hand while the free arm draws the string. While the stick is pushed it looses an
/// arrow from its pool every 50 steps; its power is a dash that turns the fighter see-through and intangible for
/// 60 steps and flings it along the last push.
/// </summary>
public sealed class Arc : Component, IWeaponPower
{
    /// <summary>Powers fired since the weapon started.</summary>
    public int PowersFired { get; private set; }

    /// <summary>Steps between two arrows while the stick is held (50); the draw sound plays at 35.</summary>
    public const int ShootInterval = 50;
    public const int DrawSoundAt = 35;

    /// <summary>`Cooldown` after each arrow (30): the string is drawn again once it has run out.</summary>
    public const int ReloadSteps = 30;

    /// <summary>`CooldownUlt` after the dash (200); the fighter is restored when it has fallen to 140.</summary>
    public const int DashCooldown = 200;
    public const int DashEndsAt = 140;

    /// <summary>The arrow leaves this far along the bow's own y axis, world units (0.5).</summary>
    public const float ArrowOffset = 0.5f;

    /// <summary>Factor of the arrow's launch impulse (1.23).</summary>
    public const float ImpulseFactor = 1.23f;

    /// <summary>Above this `Cooldown` the bow's constraints stay (190; after a shot it is never that high).</summary>
    public const int FreeBelow = 190;

    /// <summary>Depth of the string's points (−2).</summary>
    public const float StringDepth = -2f;

    public GameManager? SkinChoose;

    /// <summary>The arrow pool; each one carries an <see cref="arrow"/>.</summary>
    public GameObject[] SuperBullet = [];

    /// <summary>Launch impulse in the arrow's own frame; y is set to <see cref="Speed"/> before each shot.</summary>
    public Vector2 BulletSpeed;

    /// <summary>Launch impulse along the arrow's own y axis, N·s (content).</summary>
    public float Speed;
    public int CoolDownShoot;
    public bool PlayerOneOrTwo;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public Vector2 direction;
    public Vector2 Power;
    public int timeFirsAtt;
    public bool PowerhitReady;
    public bool directionChosen;
    public int Cooldown;
    public int CooldownUlt;
    public Rigidbody2D? rb;
    public SpriteRenderer? gunsprite;

    /// <summary>Handling force factor: newtons per unit aim, × the step length (content).</summary>
    public float maniment;

    /// <summary>Upper arm and hand of the drawing arm, found by name; the second forearm segment is content.</summary>
    public GameObject? AvantBras;
    public GameObject? AvantBras2;
    public GameObject? Bras;

    /// <summary>The point of the drawing hand where the string is held (content, a child of the hand).</summary>
    public GameObject? BrasFil;

    /// <summary>The object whose hinge is locked at start, so the bow keeps its angle in the hand (content).</summary>
    public GameObject? BrasCorrection;
    public GameObject? AttachFil1;
    public GameObject? AttachFil2;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;
    public LineRenderer? ArcFil;
    public GameObject? PlayerParent;
    public GameObject? Corps;

    /// <summary>Dash impulse factor, N·s along the last push (content).</summary>
    public float dash;
    public SoundPlayer? source;

    /// <summary>The creak of the string being drawn.</summary>
    public AudioClip? PowerAbility;

    /// <summary>The twang of an arrow leaving and the whoosh of the dash.</summary>
    public AudioClip? ShotSound;
    public AudioClip? DashSound;
    public GameManager? gManag;
    public GameObject? Manager;

    /// <summary>True iff the fighter is see-through and intangible now.</summary>
    public bool IsDashing { get; private set; }

    /// <summary>The arrows loosed since the bow started.</summary>
    public int Shots { get; private set; }

    private Rigidbody2D? avantBrasBody;
    private Rigidbody2D? brasBody;
    private Rigidbody2D? avantBras2Body;

    private static readonly Color readyFirst = WeaponIndicator.ReadyGunBlue;
    private static readonly Color readySecond = WeaponAim.ReadyRed;

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GetComponent<Rigidbody2D>();
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        if (BrasCorrection?.GetComponent<HingeJoint2D>() is { } hinge)
        {
            hinge.UseLimits = true;
            hinge.Limits = new JointLimits(-1f, 1f);
            hinge.Refresh();
        }

        // The drawing arm never changes during a scene, so one look-up is enough.
        AvantBras = Runtime.Find(PlayerOneOrTwo ? ObjectNames.SecondFreeArm : ObjectNames.FirstFreeArm);
        Bras = Runtime.Find(PlayerOneOrTwo ? ObjectNames.SecondFreeHand : ObjectNames.FirstFreeHand);
        avantBrasBody = AvantBras?.GetComponent<Rigidbody2D>();
        brasBody = Bras?.GetComponent<Rigidbody2D>();
        avantBras2Body = AvantBras2?.GetComponent<Rigidbody2D>();
    }

    protected override void OnDisable()
    {
        // A bow switched off mid-dash (weapon swap, scene left) must not leave its fighter a ghost.
        EndDash();
    }

    protected override void FixedUpdate()
    {
        Cooldown--;
        CooldownUlt--;
        CoolDownShoot++;
        timeFirsAtt++;

        if (CooldownUlt == DashEndsAt)
        {
            EndDash();
        }

        if (CooldownUlt < 0)
        {
            gunsprite!.Color = PlayerOneOrTwo ? readySecond : readyFirst;
        }

        if (Cooldown <= FreeBelow)
        {
            rb!.Constraints = RigidbodyConstraints2D.None;
        }

        direction = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm: CooldownUlt < 0);
        if (direction.Length() != 0f)
        {
            Power = direction;
        }

        rb!.AddForce(direction * maniment * Time.FixedDeltaTime);
        Pose();

        if (directionChosen)
        {
            Dash();
        }

        if (timeFirsAtt > WeaponAim.WarmUpSteps && direction != Vector2.Zero)
        {
            Shoot();
        }
    }

    protected override void LateUpdate()
    {
        if (Cooldown >= ShootInterval || ArcFil is null)
        {
            return;
        }

        var hand = Drawing ? (BrasFil ?? Bras)! : AttachFil1!;
        ArcFil.SetPosition(0, Point(AttachFil1!));
        ArcFil.SetPosition(1, Point(hand));
        ArcFil.SetPosition(2, Point(AttachFil2!));
    }

    /// <summary>True iff the bow is loaded and pushed: the arms take the drawing pose and the string runs to the hand.</summary>
    private bool Drawing => Cooldown <= 0 && direction.Length() > WeaponAim.ArmLength;

    private static Vector3 Point(GameObject at) => new(at.Transform.Position.X, at.Transform.Position.Y, StringDepth);

    private void Pose()
    {
        if (!Drawing)
        {
            return;
        }

        var d = direction;
        avantBrasBody?.AddForce((-d + new Vector2(0f, 0.2f)) * 300f / 3f);
        brasBody?.AddForce((d + new Vector2(0f, 0.4f)) * 100f / 3f);
        avantBras2Body?.AddForce((d + new Vector2(0f, 0.4f)) * 100f / 4f);
    }

    private void Dash()
    {
        directionChosen = false;
        CooldownUlt = DashCooldown;
        gunsprite!.Color = WeaponIndicator.SpentBlack;
        FighterGhost.Fade(PlayerParent!);
        IsDashing = true;
        PowersFired++;
        Corps!.GetComponent<Rigidbody2D>()!.AddForce(Power * dash, ForceMode2D.Impulse);
        if (DashSound is not null)
        {
            source!.PlayOneShot(DashSound);
        }
    }

    private void EndDash()
    {
        if (!IsDashing)
        {
            return;
        }

        IsDashing = false;
        FighterGhost.Restore(PlayerParent!, FighterGhost.BodyLayer(PlayerOneOrTwo, gManag?.TwoPlayerSurvival ?? false));
    }

    private void Shoot()
    {
        if (CoolDownShoot == DrawSoundAt && PowerAbility is not null)
        {
            source!.PlayOneShot(PowerAbility);
        }

        if (CoolDownShoot < ShootInterval)
        {
            return;
        }

        CoolDownShoot = 0;
        var shot = WeaponPool.Take(SuperBullet);
        if (shot is null)
        {
            return;
        }

        Cooldown = ReloadSteps;
        shot.SetActive(false);
        shot.Transform.Position = Transform.Position + new Vector3(Transform.Up * ArrowOffset, 0f);
        shot.Transform.Angle = Transform.Angle;
        shot.SetActive(true);
        BulletSpeed.Y = Speed;
        WeaponPool.Push(shot, BulletSpeed * ImpulseFactor);
        rb!.Constraints = RigidbodyConstraints2D.FreezeRotation;
        Shots++;
        if (ShotSound is not null)
        {
            source!.PlayOneShot(ShotSound);
        }
    }
}
