using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the weapon keeps the name the fight scene knows it by
/// <summary>
/// The bomb: a bomb held in the hand, steered by a handling force along the current aim; each release of its power
/// throws the next free bomb of its pool along the last pushed direction, with a spin. It has no automatic fire.
/// Its own sprite is the indicator: black while a throw is ready, white while cooling down.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The throw's Speed and the recoil's speed are two of the weapon's own fields.")]
public sealed class bomb : Component, IWeaponPower
{
    /// <summary>Powers fired since the weapon started.</summary>
    public int PowersFired { get; private set; }

    /// <summary>Steps of cooldown after a throw (90).</summary>
    public const int ThrowCooldown = 90;

    /// <summary>From this cooldown on the weapon is carried along its aim (221: never reached by a throw's 90).</summary>
    public const int CarriedFrom = 221;

    /// <summary>The throw's torque is this many times <see cref="Speed"/> (2).</summary>
    public const float SpinFactor = 2f;

    /// <summary>The step after a throw moves the weapon by half its recoil factor (2).</summary>
    public const float RecoilDivisor = 2f;

    /// <summary>Ready: black; spent: white.</summary>
    public static readonly IndicatorColors Indicator = new(WeaponIndicator.SpentBlack, WeaponIndicator.SpentWhite);

    public GameManager? SkinChoose;

    /// <summary>The bomb pool (content): switched-off bombs, taken first free in array order.</summary>
    public GameObject[] SuperBullet = [];

    /// <summary>Not used.</summary>
    public Vector2 BulletSpeed;

    /// <summary>Throw impulse factor: a bomb leaves with the impulse last aim × this (content).</summary>
    public float Speed;

    /// <summary>Not used.</summary>
    public int CoolDownShoot;
    public bool PlayerOneOrTwo;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public Vector2 direction;

    /// <summary>The last non-zero aim: where the next bomb goes.</summary>
    public Vector2 Power;
    public int timeFirsAtt;
    public bool PowerhitReady;
    public bool directionChosen;
    public int Cooldown;
    public Rigidbody2D? rb;

    /// <summary>Recoil factor: the weapon is moved by last aim × this / 2 × step length after a throw (content).</summary>
    public float speed;
    public SpriteRenderer? gunsprite;

    /// <summary>Handling force factor: newtons per unit aim (content).</summary>
    public float maniment;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;

    /// <summary>Not used.</summary>
    public int ShootNumber;

    /// <summary>Not used.</summary>
    public int ReloadTime;
    public SoundPlayer? source;

    /// <summary>Sound of a throw (content).</summary>
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GetComponent<Rigidbody2D>();
        gunsprite = GetComponent<SpriteRenderer>();

        // The first fighter's controller is read too, so that a computer can steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
    }

    protected override void FixedUpdate()
    {
        var dt = Time.FixedDeltaTime;
        Cooldown--;
        timeFirsAtt++;
        if (Cooldown >= CarriedFrom)
        {
            rb!.MovePosition(rb.Position + (Power * speed * dt));
        }
        else if (rb!.Constraints != RigidbodyConstraints2D.None)
        {
            rb.Constraints = RigidbodyConstraints2D.None;
        }

        direction = GameMath.Normalized(WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero));
        rb.AddForce(direction * maniment * dt);
        if (direction.Length() != 0f)
        {
            Power = direction;
        }

        var ready = WeaponIndicator.IsReady(Cooldown);
        WeaponIndicator.Paint(gunsprite!, Indicator, ready);
        if (ready)
        {
            WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen);
        }

        if (directionChosen)
        {
            Throw(dt);
        }
    }

    private void Throw(float dt)
    {
        Cooldown = ThrowCooldown;
        directionChosen = false;
        PowersFired++;
        source!.PlayOneShot(PowerAbility);
        var thrown = WeaponPool.Take(SuperBullet);
        if (thrown is null)
        {
            return;
        }

        WeaponPool.Place(thrown, Transform);
        var body = thrown.GetComponent<Rigidbody2D>()!;

        // At rest first, so an earlier flight does not add up; the push is along the aim in world axes.
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
        body.AddForce(Power * Speed, ForceMode2D.Impulse);
        body.AddTorque(Speed * SpinFactor);
        rb!.MovePosition(rb.Position + (Power * speed / RecoilDivisor * dt));
    }
}
#pragma warning restore CS8981
