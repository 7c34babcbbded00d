using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The lance: pushed along the stick like a gun, and its power a flurry of stabs. For 70 steps after a release its
/// rotation is held and the grip joint's anchor slides along the shaft (local y): forward, with a push along the last
/// aim and the stab sound, until it passes 0.65, then back at two thirds of that speed until it passes −0.1, and again.
/// At the end the grip goes back to rest and the rotation is freed. The round plate of the guard is the indicator.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The last aim YoyoPower and the lock counter yoyoPower keep the names the content knows them by.")]
public sealed class Lance : Component, IWeaponPower
{
    /// <summary>What a release writes to <see cref="Cooldown"/> (200).</summary>
    public const int PowerCooldown = 200;

    /// <summary>The last aim is kept only while <see cref="Cooldown"/> is below this (150).</summary>
    public const int AimFrozenFrom = 150;

    /// <summary>What a release writes to <see cref="yoyoPower"/> (30).</summary>
    public const int LockSteps = 30;

    /// <summary>The stabbing runs while <see cref="Cooldown"/> is at least this (131): 70 steps, the release's included.</summary>
    public const int StabFrom = 131;

    /// <summary>On the step <see cref="Cooldown"/> is exactly this (130) the grip goes back to rest and the rotation is freed.</summary>
    public const int RestAt = 130;

    /// <summary>A forward stroke pushes along the last aim with this many times the handling force (5).</summary>
    public const float StabForceFactor = 5f;

    /// <summary>A backward stroke slides the grip this many times slower than a forward one (1.5).</summary>
    public const float BackSlowdown = 1.5f;

    /// <summary>The grip turns back past this anchor height (0.65) and forward again below the rest height (−0.1).</summary>
    public const float ForwardEnd = 0.65f;
    public const float BackEnd = -0.1f;

    /// <summary>The grip joint's own anchor at rest: (0, −0.1) on the shaft.</summary>
    public static readonly Vector2 RestAnchor = new(0f, BackEnd);

    public GameManager? SkinChoose;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;

    /// <summary>Handling force factor: newtons per unit aim, per second of steps (content).</summary>
    public float speed;

    /// <summary>The lance's own body (content).</summary>
    public Rigidbody2D? rb;

    /// <summary>The hinge to the hand whose own anchor slides along the shaft during the power (content).</summary>
    public HingeJoint2D? JointManche;

    /// <summary>This step's aim, normalised.</summary>
    public Vector2 YoyoMoove;

    /// <summary>The last non-zero aim, taken only while <see cref="Cooldown"/> is below 150.</summary>
    public Vector2 YoyoPower;
    public bool PlayerOneOrTwo;
    public int timeFirsAtt;
    public bool PowerhitReady;
    public bool directionChosen;

    /// <summary>Counts down every step; a release sets it to 30. Read by nothing else here.</summary>
    public int yoyoPower;
    public int Cooldown;
    public bool IsBlue;
    public PlayerDirection? DirPlayer;
    public float speedYoyoPower;

    /// <summary>How far the grip anchor slides per physics step, in the lance's local units (content).</summary>
    public float NewAnchorSpeed;

    /// <summary>False while stabbing forward, true while pulling back.</summary>
    public bool AvantArriere;

    /// <summary>The indicator (content).</summary>
    public SpriteRenderer? ImageIsReady;
    public bool JoystickOnZero;
    public SoundPlayer? source;

    /// <summary>The stab, played once per forward stroke (content).</summary>
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;
    public float realVelocity;

    /// <summary>The stab sound has played for the current forward stroke.</summary>
    public bool avant;

    /// <summary>Releases since the weapon started.</summary>
    public int PowersFired { get; private set; }

    /// <summary>True iff a flurry of stabs is under way (the grip may be off its rest).</summary>
    public bool Stabbing => Cooldown >= StabFrom;

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
    }

    protected override void FixedUpdate()
    {
        timeFirsAtt++;
        yoyoPower--;
        Cooldown--;

        // The handling force uses last step's aim.
        rb!.AddForce(YoyoMoove * speed * Time.FixedDeltaTime);
        YoyoMoove = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        WeaponAim.NormalizeAndTrigger(ref YoyoMoove, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm: Cooldown <= 0);
        if (YoyoMoove.Length() != 0f && Cooldown < AimFrozenFrom)
        {
            YoyoPower = YoyoMoove;
        }

        if (directionChosen)
        {
            Fire();
        }

        if (Cooldown >= StabFrom)
        {
            Stab();
        }

        if (Cooldown == RestAt)
        {
            Rest();
        }

        if (Cooldown <= 0)
        {
            ImageIsReady!.Color = WeaponAim.ReadyColor(IsBlue, WeaponAim.ReadyYellow);
        }
    }

    /// <summary>Put away mid-flurry (a reload, the weapon switched off): the grip goes back to rest and the lance turns freely.</summary>
    protected override void OnDisable()
    {
        if (Cooldown > RestAt)
        {
            Cooldown = RestAt;
        }

        if (JointManche is { IsDestroyed: false } && rb is { IsDestroyed: false })
        {
            Rest();
        }
    }

    private void Fire()
    {
        PowersFired++;
        ImageIsReady!.Color = WeaponIndicator.SpentWhite;
        directionChosen = false;
        yoyoPower = LockSteps;
        Cooldown = PowerCooldown;
        rb!.Constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    private void Stab()
    {
        var joint = JointManche!;
        var anchor = joint.Anchor;
        if (!AvantArriere)
        {
            anchor = new Vector2(0f, anchor.Y + NewAnchorSpeed);
            rb!.AddForce(YoyoPower * StabForceFactor * speed * Time.FixedDeltaTime);
            if (!avant)
            {
                source!.PlayOneShot(PowerAbility!);
                avant = true;
            }
        }
        else
        {
            anchor = new Vector2(0f, anchor.Y - (NewAnchorSpeed / BackSlowdown));
            avant = false;
        }

        joint.SetAnchors(anchor, joint.ConnectedAnchor);
        if (anchor.Y > ForwardEnd)
        {
            AvantArriere = true;
        }

        if (anchor.Y < BackEnd)
        {
            AvantArriere = false;
        }
    }

    /// <summary>
    /// The grip back at rest and the rotation free. The stroke starts forward again too, so that the next flurry opens
    /// with a stab and its sound whatever stroke this one ended in.
    /// </summary>
    private void Rest()
    {
        var joint = JointManche!;
        joint.SetAnchors(RestAnchor, joint.ConnectedAnchor);
        rb!.Constraints = RigidbodyConstraints2D.None;
        AvantArriere = false;
        avant = false;
    }
}
