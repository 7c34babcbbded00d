using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The ice cannon: its power fires a scoop out along the barrel (the weapon's own +y); where the scoop first touches
/// anything an ice mountain grows (<see cref="MontagneApp"/>, <see cref="Game.Montagne"/>). The scoop is one object,
/// fired again from the muzzle even while it still flies.
/// </summary>
public sealed class IceCream : Component, IWeaponPower
{
    /// <summary>What the power writes to <see cref="Cooldown"/> (150).</summary>
    public const int PowerCooldown = 150;

    /// <summary>The scoop is turned this far (180 degrees) in its own frame before it is pushed.</summary>
    public const float ScoopTurn = 180f;

    /// <summary>The scoop's launch impulse in its own frame after the turn, N·s: (0, −30), along the weapon's +y.</summary>
    public static readonly Vector2 ScoopImpulse = new(0f, -30f);

    /// <summary><see cref="StatePower"/> is drawn from the integers [0, 2) and never read.</summary>
    public const int StateCount = 2;

    public int PowersFired { get; private set; }

    public GameManager? SkinChoose;

    /// <summary>The scoop (content), carrying <see cref="MontagneApp"/> and a rigid body.</summary>
    public GameObject? Montagne;
    public int StatePower;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public float speed;
    public Vector2 direction;
    public Vector2 Power;
    public int timeFirsAtt;
    public int Cooldown;
    public Rigidbody2D? rb;
    public bool PlayerOneOrTwo;
    public bool PowerhitReady;
    public bool directionChosen;

    /// <summary>Handling force factor: newtons per unit aim, × the step length (content).</summary>
    public float maniment;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;

    /// <summary>The power indicator (content): cyan or red when ready, white after a shot.</summary>
    public SpriteRenderer? symboleUlt;
    public bool isBlue;
    public SoundPlayer? source;

    /// <summary>The launch's sound (content).</summary>
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    private IndicatorColors colors;

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GameObject.GetComponent<Rigidbody2D>();
        StatePower = Runtime.Random.Range(0, StateCount);
        colors = WeaponIndicator.ForSide(isBlue, WeaponAim.ReadyRed, WeaponIndicator.SpentWhite);
        WeaponIndicator.Paint(symboleUlt!, colors, ready: true);

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
    }

    protected override void FixedUpdate()
    {
        timeFirsAtt++;
        Cooldown--;

        // The handling force lags the aim by one step: it pushes along last step's aim.
        rb!.AddForce(direction * maniment * Time.FixedDeltaTime);
        direction = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        var canArm = WeaponIndicator.IsReady(Cooldown);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm);
        if (direction.Length() != 0f)
        {
            Power = direction;
        }

        if (canArm)
        {
            WeaponIndicator.Paint(symboleUlt!, colors, ready: true);
        }

        if (directionChosen)
        {
            Fire();
        }
    }

    private void Fire()
    {
        source!.PlayOneShot(PowerAbility);
        Cooldown = PowerCooldown;
        PowersFired++;
        directionChosen = false;

        // Taken back if still flying: switched off and on again at the muzzle, so its lifetime restarts.
        var scoop = Montagne!;
        WeaponPool.Place(scoop, Transform);
        scoop.Transform.Angle += ScoopTurn;
        WeaponPool.Push(scoop, ScoopImpulse);
        WeaponIndicator.Paint(symboleUlt!, colors, ready: false);
    }
}
