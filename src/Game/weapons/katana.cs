using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the katana keeps the lower-case name the content knows it by
/// <summary>
/// The katana: a blade steered by a handling force along last step's aim. Its power sets it on fire for 148 steps,
/// during which it is pushed ten times harder; it is ready again 375 steps after the release.
/// </summary>
public sealed class katana : Component, IWeaponPower
{
    /// <summary>Cooldown after the power (375).</summary>
    public const int PowerCooldown = 375;

    /// <summary>Start of the fire countdown (150); the fire goes out as it passes from 3 to 2, so it burns 148 steps.</summary>
    public const int FireSteps = 150;
    public const int FireEndsAt = 2;

    /// <summary>How many times harder the burning blade is pushed (10).</summary>
    public const float FireHandling = 10f;

    /// <summary>The start's draw of <see cref="StatePower"/> is from the integers [0, 3); nothing reads it.</summary>
    public const int StatePowers = 3;

    public GameManager? SkinChoose;

    /// <summary>Not used.</summary>
    public GameObject? Montagne;

    /// <summary>Drawn at random when the weapon starts; not used.</summary>
    public int StatePower;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;

    /// <summary>Not used.</summary>
    public float speed;
    public Vector2 direction;
    public Vector2 Power;
    public int timeFirsAtt;
    public int Cooldown;
    public Rigidbody2D? rb;
    public bool PlayerOneOrTwo;
    public bool PowerhitReady;
    public bool directionChosen;

    /// <summary>Handling force factor: newtons per unit aim per second of step (content); ten times more while burning.</summary>
    public float maniment;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;

    /// <summary>The flames along the blade (content), shown while it burns.</summary>
    public GameObject? fire;

    /// <summary>The power indicator (content).</summary>
    public SpriteRenderer? symboleUlt;
    public bool isBlue;

    /// <summary>Steps of fire mode left, counting down from 150.</summary>
    public int FireCooldown;

    /// <summary>Not used.</summary>
    public PointEffector2D? KnockBack;

    /// <summary>Not used.</summary>
    public CircleCollider2D? KnockBackTaille;
    public SoundPlayer? source;
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    private IndicatorColors colors;

    public int PowersFired { get; private set; }

    /// <summary>True from the release until the flames go out.</summary>
    public bool IsBurning => FireCooldown > FireEndsAt;

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GameObject.GetComponent<Rigidbody2D>();
        StatePower = Runtime.Random.Range(0, StatePowers);

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        colors = WeaponIndicator.ForSide(isBlue, WeaponAim.ReadyYellow, WeaponIndicator.SpentFaint);
        // Red for the side that is not blue until the first step paints it yellow.
        symboleUlt!.Color = isBlue ? WeaponAim.ReadyBlue : WeaponAim.ReadyRed;
    }

    protected override void FixedUpdate()
    {
        timeFirsAtt++;
        Cooldown--;

        // The handling force lags the aim by one step: it pushes along last step's aim.
        rb!.AddForce(direction * maniment * Time.FixedDeltaTime);
        direction = WeaponAim.Read(PlayerOneOrTwo, DirPlayer, SkinChoose!, leftJoystick!, rightJoystick!, ref JoystickOnZero);
        var ready = WeaponIndicator.IsReady(Cooldown);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, ready);
        if (direction.Length() != 0f)
        {
            Power = direction;
        }

        if (ready)
        {
            symboleUlt!.Color = colors.Ready;
        }

        if (FireCooldown > 0)
        {
            FireCooldown--;
            if (FireCooldown == FireEndsAt)
            {
                symboleUlt!.Color = WeaponIndicator.SpentWhite;
                maniment /= FireHandling;
                fire!.SetActive(false);
            }
        }

        if (directionChosen)
        {
            directionChosen = false;
            PowersFired++;
            source!.PlayOneShot(PowerAbility!);
            Cooldown = PowerCooldown;
            fire!.SetActive(true);
            FireCooldown = FireSteps;
            maniment *= FireHandling;
            symboleUlt!.Color = colors.Spent;
        }
    }
}
#pragma warning restore CS8981
