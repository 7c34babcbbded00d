using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The rocket launcher: a gun whose rockets leave along its own −y every 60 steps while the stick is pushed, with
/// no magazine pause; its power fires the one heavy rocket, slowly, and throws the launcher back (or lifts it, for
/// a shot aimed steeply down), its rotation frozen until the cooldown is down to 170.
/// </summary>
public sealed class Bazouka : Component, IWeaponPower
{
    /// <summary>Powers fired since the weapon started.</summary>
    public int PowersFired { get; private set; }

    /// <summary>Cooldown written by the power shot (220).</summary>
    public const int PowerCooldown = 220;

    /// <summary>While the cooldown is at least this (221), the launcher is carried along the last aim.</summary>
    public const int CarriedFrom = 221;

    /// <summary>The cooldown at which the frozen rotation is freed again (170).</summary>
    public const int FreedAt = 170;

    /// <summary>Steps from one ordinary rocket to the next while the stick is pushed (60).</summary>
    public const int ShotInterval = 60;

    /// <summary>Damage of an ordinary rocket's body hit (0.15).</summary>
    public const float RocketDamage = 0.15f;

    /// <summary>The power rocket gets the launch impulse divided by this (5).</summary>
    public const float PowerImpulseDivisor = 5f;

    /// <summary>Recoil of a normal power shot (20), and of one aimed steeply down (35), lifting the launcher.</summary>
    public const int NormalRecoil = 20;
    public const int DownwardRecoil = 35;

    /// <summary>A power shot with the aim's y below this (−0.7) is aimed steeply down.</summary>
    public const float SteepDown = -0.7f;

    /// <summary>The normal recoil runs while the cooldown is above 215, the lift while it is above 210.</summary>
    public const int NormalRecoilAbove = 215;
    public const int DownwardRecoilAbove = 210;

    /// <summary>The lift's impulse and move are the recoil divided by this (1.7).</summary>
    public const float LiftDivisor = 1.7f;

    /// <summary>Impulse (0, 20) on the launcher's own +y in each step of a normal power recoil.</summary>
    public static readonly Vector2 PowerKick = new(0f, 20f);

    /// <summary>Impulse (0, 10) on the launcher's own +y at each ordinary shot.</summary>
    public static readonly Vector2 ShotKick = new(0f, 10f);

    /// <summary>Every rocket of the pool is scaled by this when the launcher starts (1.3).</summary>
    public const float RocketScale = 1.3f;

    /// <summary>Shots to a load, and the reload time then set (4 and 130); nothing waits for it.</summary>
    public const int ShotsPerLoad = 4;
    public const int LoadSteps = 130;

    public GameManager? SkinChoose;

    /// <summary>The ordinary rockets (content), all switched off at first.</summary>
    public GameObject[] arrow = [];

    /// <summary>The power rocket (content).</summary>
    public GameObject? SuperBullet;

    /// <summary>Launch impulse in a rocket's own frame; x from the content, y set to −<see cref="SpeedBull"/> before every shot.</summary>
    public Vector2 BulletSpeed;

    /// <summary>Launch impulse along a rocket's own −y (content).</summary>
    public float SpeedBull;
    public float SpeedUltime;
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
    public Rigidbody2D? rb;

    /// <summary>Carry of the launcher along the aim and of the recoil moves, units per second (content).</summary>
    public float speed;

    /// <summary>The power indicator (content): shown white when ready, hidden while cooling.</summary>
    public SpriteRenderer? gunsprite;

    /// <summary>Handling force factor (content).</summary>
    public float maniment;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;
    public int ShootNumber;
    public int ReloadTime;
    public SoundPlayer? source;
    public AudioClip? PowerAbility;
    public AudioClip? PowerAbilityBigShot;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>The hinge holding the launcher in the hand (content); its limits are switched off at start.</summary>
    public HingeJoint2D? mainHing;
    public float limitBras;

    /// <summary>The flash of the power shot (content).</summary>
    public GameObject? SuperShootParticle;

    /// <summary>Strength of the power recoil: 0 until the first power shot, then 20 or 35.</summary>
    public int PowerRecul;

    private static readonly IndicatorColors indicator = new(WeaponIndicator.ReadyWhite, WeaponIndicator.Hidden);

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GetComponent<Rigidbody2D>();

        // The first fighter's controller steers it too when the computer plays that side (the simulation's left bot).
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        foreach (var rocket in arrow)
        {
            rocket.Transform.LocalScale *= RocketScale;
        }

        if (mainHing is not null)
        {
            mainHing.UseLimits = false;
            mainHing.Refresh();
        }
    }

    protected override void FixedUpdate()
    {
        var body = rb!;
        var dt = Time.FixedDeltaTime;
        Cooldown--;
        CoolDownShoot++;
        timeFirsAtt++;
        if (Cooldown >= CarriedFrom)
        {
            body.MovePosition(body.Position + (Power * speed * dt));
        }

        direction = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        var ready = WeaponIndicator.IsReady(Cooldown);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm: ready);
        body.AddForce(direction * maniment * dt);
        if (direction != Vector2.Zero)
        {
            Power = direction;
        }

        if (gunsprite is not null)
        {
            WeaponIndicator.Paint(gunsprite, indicator, ready);
        }

        if (directionChosen)
        {
            PowerShot(body, dt);
        }

        Recoil(body, dt);
        if (Cooldown == FreedAt)
        {
            body.Constraints = RigidbodyConstraints2D.None;
        }

        if (timeFirsAtt > WeaponAim.WarmUpSteps && direction != Vector2.Zero && CoolDownShoot >= ShotInterval)
        {
            Shoot(body);
        }
    }

    private void PowerShot(Rigidbody2D body, float dt)
    {
        source?.PlayOneShot(PowerAbilityBigShot);
        Cooldown = PowerCooldown;
        PowersFired++;
        directionChosen = false;

        // Switched off and on again: a power rocket still out explodes where it is and leaves anew.
        var rocket = SuperBullet!;
        WeaponPool.Place(rocket, Transform);
        BulletSpeed.Y = -SpeedBull;
        WeaponPool.Push(rocket, BulletSpeed / PowerImpulseDivisor);
        rocket.Transform.Angle = 0f;

        body.MovePosition(body.Position + (Power * speed * dt));
        body.Constraints = RigidbodyConstraints2D.FreezeRotation;
        if (SuperShootParticle is not null)
        {
            SuperShootParticle.SetActive(false);
            SuperShootParticle.SetActive(true);
        }

        PowerRecul = Power.Y < SteepDown ? DownwardRecoil : NormalRecoil;
    }

    private void Recoil(Rigidbody2D body, float dt)
    {
        if (PowerRecul == NormalRecoil)
        {
            if (Cooldown > NormalRecoilAbove)
            {
                body.MovePosition(body.Position + (Power * speed * dt));
                body.AddRelativeForce(PowerKick, ForceMode2D.Impulse);
            }
        }
        else if (Cooldown > DownwardRecoilAbove)
        {
            var lift = new Vector2(0f, PowerRecul / LiftDivisor);
            body.MovePosition(body.Position + (lift * speed * dt));
            body.AddForce(lift, ForceMode2D.Impulse);
        }
    }

    private void Shoot(Rigidbody2D body)
    {
        CoolDownShoot = 0;
        var rocket = WeaponPool.Take(arrow);
        if (rocket is null)
        {
            return;
        }

        source?.PlayOneShot(PowerAbility);
        ShootNumber++;
        if (ShootNumber >= ShotsPerLoad)
        {
            ShootNumber = 0;
            ReloadTime = LoadSteps;
        }

        WeaponPool.Place(rocket, Transform);
        BulletSpeed.Y = -SpeedBull;
        WeaponPool.Push(rocket, BulletSpeed);
        rocket.GetComponent<CollisionWeapon>()?.DAMAGE = RocketDamage;
        body.AddRelativeForce(ShotKick, ForceMode2D.Impulse);
    }
}
