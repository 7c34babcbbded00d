using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The sniper rifle: shoots a bullet from its pool every 55 steps while its stick is pushed, without a magazine;
/// its power sends its one heavy bullet off again, restarting it if it was still flying, and kicks the rifle.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The bullets' Speed and the recoil's speed keep the names the content knows them by.")]
public sealed class Sniper : Component, IWeaponPower
{
    /// <summary>Powers fired since the weapon started.</summary>
    public int PowersFired { get; private set; }

    /// <summary>Steps between two ordinary shots (55).</summary>
    public const int ShotInterval = 55;

    /// <summary>Shots counted to a magazine (4) and the reload then noted, steps (110); the rifle does not wait for it.</summary>
    public const int Magazine = 4;
    public const int Reload = 110;

    /// <summary>What the power writes to <see cref="Cooldown"/> (220).</summary>
    public const int PowerCooldown = 220;

    /// <summary>While <see cref="Cooldown"/> is at least this (221), the rifle is carried along its last aim.</summary>
    public const int CarriedFrom = 221;

    /// <summary>The power bullet leaves turned by this many degrees (180).</summary>
    public const float PowerTurn = 180f;

    /// <summary>Damage every ordinary bullet is given as it leaves (0.173).</summary>
    public const float BulletDamage = 0.173f;

    public GameManager? SkinChoose;

    /// <summary>The bullet pool (content), all switched off at first.</summary>
    public GameObject[] arrow = [];
    public GameObject? SuperBullet;

    /// <summary>A bullet's launch impulse in its own frame; y is set before every shot.</summary>
    public Vector2 BulletSpeed;

    /// <summary>Launch impulse of an ordinary bullet along its own y axis, newton-seconds (content).</summary>
    public float Speed;

    /// <summary>Launch impulse of the power bullet along its own y axis (content); it leaves turned half round.</summary>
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

    /// <summary>Recoil: a shot moves the rifle by <see cref="Power"/> × this × the step length (content; negative kicks it back).</summary>
    public float speed;

    /// <summary>The sprite tinted as the power indicator (content).</summary>
    public SpriteRenderer? gunsprite;

    /// <summary>Handling force factor: newtons per unit aim (content).</summary>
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

    private IndicatorColors colors;

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GetComponent<Rigidbody2D>();
        // The first fighter's controller too, for a match where the computer plays both sides.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);

        colors = new IndicatorColors(PlayerOneOrTwo ? WeaponAim.ReadyRed : WeaponAim.ReadyBlue, WeaponIndicator.SpentBlack);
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

        direction = GameMath.Normalized(WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero));
        rb!.AddForce(direction * maniment * dt);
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

        if (timeFirsAtt > WeaponAim.WarmUpSteps && direction.Length() != 0f && CoolDownShoot >= ShotInterval)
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
        var bullet = SuperBullet!;
        bullet.Transform.Position = Transform.Position;
        bullet.Transform.Angle = Transform.Angle + PowerTurn;

        // Off and on again: a bullet still flying starts over.
        bullet.SetActive(false);
        bullet.SetActive(true);
        BulletSpeed.Y = SpeedUltime;
        WeaponPool.Push(bullet, BulletSpeed);
        rb!.MovePosition(rb.Position + (Power * speed * dt));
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
        }

        BulletSpeed.Y = Speed;
        WeaponPool.Place(bullet, Transform);
        WeaponPool.Push(bullet, BulletSpeed);
        bullet.GetComponent<CollisionWeapon>()!.DAMAGE = BulletDamage;
        rb!.MovePosition(rb.Position + (Power * speed / 2f * dt));
    }
}
