using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The portal gun: each release fires one of its two linked portals, in turn, along the last push (the second one
/// first); a portal carries whatever enters it to the other (<see cref="Portal"/>). The gun itself does no damage
/// beyond a knock with its body. Its lamp shows the colour of the portal the next release fires, dark while cooling.
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Naming", "CA1708", Justification = "The portals' Speed and the drift's speed keep the names the content knows them by.")]
public sealed class PortalGun : Component, IWeaponPower
{
    /// <summary>Powers fired since the weapon started: portals shot.</summary>
    public int PowersFired { get; private set; }

    /// <summary>What a shot writes to <see cref="Cooldown"/> (20): the two portals can follow each other closely.</summary>
    public const int PowerCooldown = 20;

    /// <summary>While <see cref="Cooldown"/> is at least this (221), the gun drifts along its last aim.</summary>
    public const int CarriedFrom = 221;

    public GameManager? SkinChoose;

    /// <summary>The two portals (content), each the other's partner; <see cref="SuperBullet2"/> is fired first.</summary>
    public GameObject? SuperBullet1;
    public GameObject? SuperBullet2;

    /// <summary>A portal's launch impulse in its own frame, N·s; x is set to −<see cref="Speed"/> before every shot, y from the content.</summary>
    public Vector2 BulletSpeed;

    /// <summary>Launch impulse along the portal's own −x axis, newton-seconds (content).</summary>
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

    /// <summary>Drift: while the cooldown is above 220 the gun moves by <see cref="Power"/> × this × the step length (content).</summary>
    public float speed;

    /// <summary>The gun's own sprite; never tinted (its <see cref="symboleUlt"/> lamp is the indicator).</summary>
    public SpriteRenderer? gunsprite;

    /// <summary>Handling force factor: newtons per unit aim (content).</summary>
    public float maniment;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;
    public int ShootNumber;
    public int ReloadTime;
    public SoundPlayer? source;

    /// <summary>The sounds of firing <see cref="SuperBullet2"/> and of firing <see cref="SuperBullet1"/> (content).</summary>
    public AudioClip? PowerAbility1;
    public AudioClip? PowerAbility2;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>Which portal the next release fires: 0 <see cref="SuperBullet2"/>, 1 <see cref="SuperBullet1"/>.</summary>
    public int TimePortal;

    /// <summary>The lamp on the gun (content): the next portal's colour when ready, <see cref="SpentColor"/> while cooling.</summary>
    public SpriteRenderer? symboleUlt;

    /// <summary>The colours of <see cref="SuperBullet1"/> and of <see cref="SuperBullet2"/> (content), and the cooling lamp's.</summary>
    public Color Portal1Color;
    public Color Portal2Color;
    public Color SpentColor;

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
    }

    /// <summary>The portal the next release fires.</summary>
    public GameObject? NextPortal => TimePortal != 0 ? SuperBullet1 : SuperBullet2;

    protected override void FixedUpdate()
    {
        Cooldown--;
        timeFirsAtt++;
        var dt = Time.FixedDeltaTime;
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
        PaintLamp(ready);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm: ready);
        if (directionChosen)
        {
            Shoot();
            PaintLamp(ready: false);
        }
    }

    private void PaintLamp(bool ready) =>
        symboleUlt?.Color = ready ? (TimePortal != 0 ? Portal1Color : Portal2Color) : SpentColor;

    private void Shoot()
    {
        directionChosen = false;
        BulletSpeed.X = -Speed;
        var portal = NextPortal!;
        source!.PlayOneShot(TimePortal != 0 ? PowerAbility2 : PowerAbility1);
        Cooldown = PowerCooldown;
        TimePortal = TimePortal != 0 ? 0 : 1;
        PowersFired++;

        // A portal still open is taken back and opened again here: switching it off first releases whatever it carries.
        WeaponPool.Place(portal, Transform);
        WeaponPool.Push(portal, BulletSpeed);
    }
}
