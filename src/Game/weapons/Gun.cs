using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The pistol: shoots a bullet from its pool every 40 steps while its stick is pushed, four to a magazine, then
/// reloads for 110 steps with smoke; its power fires three heavy bullets in a fan and kicks the gun back with its
/// rotation locked for that step.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The bullets' Speed and the recoil's speed keep the names the content knows them by.")]
public sealed class Gun : Component, IWeaponPower
{
    /// <summary>Powers fired since the weapon started.</summary>
    public int PowersFired { get; private set; }

    /// <summary>Steps between two ordinary shots (40).</summary>
    public const int ShotInterval = 40;

    /// <summary>Bullets to a magazine (4) and the reload after it, steps (110).</summary>
    public const int Magazine = 4;
    public const int Reload = 110;

    /// <summary>What the power writes to <see cref="Cooldown"/> (190).</summary>
    public const int PowerCooldown = 190;

    /// <summary>While <see cref="Cooldown"/> is at least this (221), the gun is carried along its last aim.</summary>
    public const int CarriedFrom = 221;

    /// <summary>The power bullets' impulse is the ordinary one times this (1.5).</summary>
    public const float PowerImpulse = 1.5f;

    /// <summary>The two side bullets of the power leave turned by this many degrees each way (10).</summary>
    public const float FanDegrees = 10f;

    public GameManager? SkinChoose;

    /// <summary>The bullet pool (content), all switched off at first.</summary>
    public GameObject[] arrow = [];
    public GameObject? SuperBullet;
    public GameObject? SuperBullet1;
    public GameObject? SuperBullet2;

    /// <summary>A bullet's launch impulse in its own frame; y is set to <see cref="Speed"/> before every shot.</summary>
    public Vector2 BulletSpeed;

    /// <summary>Launch impulse along the bullet's own y axis, newton-seconds (content).</summary>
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
    public Rigidbody2D? rb;

    /// <summary>Recoil: a shot moves the gun by <see cref="Power"/> × this × the step length (content; negative kicks it back).</summary>
    public float speed;
    public SpriteRenderer? gunsprite;

    /// <summary>Handling force factor: newtons per unit aim (content).</summary>
    public float maniment;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;
    public int ShootNumber;

    /// <summary>Smoke shown when a reload starts (content).</summary>
    public GameObject? Fumer;
    public int ReloadTime;
    public SoundPlayer? source;
    public AudioClip? PowerAbility;
    public AudioClip? PowerAbilityBigShot;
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
        rb = GetComponent<Rigidbody2D>();
        gunsprite = GetComponent<SpriteRenderer>();
        // The first fighter's controller too, for a match where the computer plays both sides.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);

        colors = new IndicatorColors(PlayerOneOrTwo ? WeaponAim.ReadyRed : WeaponIndicator.ReadyGunBlue, WeaponIndicator.SpentBlack);
    }

    protected override void FixedUpdate()
    {
        Cooldown--;
        CoolDownShoot++;
        timeFirsAtt++;
        var dt = Time.FixedDeltaTime;
        if (Cooldown >= CarriedFrom)
        {
            rb!.MovePosition(rb.Position + (Power * speed * dt));
        }
        else if (rb!.Constraints != RigidbodyConstraints2D.None)
        {
            // Frees the rotation that the power shot locked, one step later.
            rb.Constraints = RigidbodyConstraints2D.None;
        }

        direction = GameMath.Normalized(WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero));
        rb.AddForce(direction * maniment * dt);
        if (direction.Length() != 0f)
        {
            Power = direction;
        }

        var ready = WeaponIndicator.IsReady(Cooldown);
        WeaponIndicator.Paint(gunsprite!, colors, ready);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm: ready);
        if (directionChosen)
        {
            PowerShot(dt);
        }

        if (ReloadTime > 0)
        {
            ReloadTime--;
        }

        if (timeFirsAtt > WeaponAim.WarmUpSteps && direction.Length() != 0f && ReloadTime <= 0 && CoolDownShoot >= ShotInterval)
        {
            Shoot(dt);
        }
    }

    private void PowerShot(float dt)
    {
        source!.PlayOneShot(PowerAbilityBigShot);
        Cooldown = PowerCooldown;
        PowersFired++;
        directionChosen = false;
        BulletSpeed.Y = Speed;
        var impulse = BulletSpeed * PowerImpulse;
        WeaponPool.Place(SuperBullet!, Transform);
        WeaponPool.Push(SuperBullet!, impulse);
        rb!.Constraints = RigidbodyConstraints2D.FreezeRotation;
        rb.MovePosition(rb.Position + (Power * speed * dt));
        Fan(SuperBullet1!, FanDegrees, impulse);
        Fan(SuperBullet2!, -FanDegrees, impulse);
    }

    private void Fan(GameObject bullet, float degrees, Vector2 impulse)
    {
        WeaponPool.Place(bullet, Transform);
        bullet.Transform.Angle += degrees;
        WeaponPool.Push(bullet, impulse);
    }

    private void Shoot(float dt)
    {
        CoolDownShoot = 0;
        var bullet = WeaponPool.Take(arrow);
        if (bullet is null)
        {
            return;
        }

        source!.PlayOneShot(PowerAbility);
        ShootNumber++;
        if (ShootNumber == Magazine)
        {
            ReloadTime = Reload;
            ShootNumber = 0;
            Fumer!.SetActive(true);
        }

        BulletSpeed.Y = Speed;
        WeaponPool.Place(bullet, Transform);
        WeaponPool.Push(bullet, BulletSpeed);
        rb!.MovePosition(rb.Position + (Power * speed / 2f * dt));
    }
}
