using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The diamond pickaxe: three powers, one drawn at random and announced by its logo over the fighter. A release
/// throws a stick of dynamite along the last push, raises a rock at the pick's point, or sets a piston there that
/// punches outwards; 150 steps later the next power is drawn and shown.
/// </summary>
public sealed class Pioche : Component, IWeaponPower
{
    /// <summary>Powers fired since the weapon started.</summary>
    public int PowersFired { get; private set; }

    /// <summary>The three powers, as <see cref="StatePower"/> numbers them.</summary>
    public const int Dynamite = 0;
    public const int RisingRock = 1;
    public const int SetPiston = 2;

    /// <summary>How many powers there are to draw from (3: the draw is an integer in [0, 3)).</summary>
    public const int PowerCount = 3;

    /// <summary>Cooldown after any power (150).</summary>
    public const int PowerCooldown = 150;

    /// <summary>The dynamite's launch impulse per unit aim, world axes (4).</summary>
    public const float DynamiteImpulse = 4f;

    /// <summary>The rock and the piston are set this far along the pick's own −x axis: at its point (2).</summary>
    public const float PlaceReach = 2f;

    /// <summary>The piston is turned this much from the pick, so it stands upside down to it (180 degrees).</summary>
    public const float PistonTurn = 180f;

    public GameManager? SkinChoose;

    /// <summary>The dynamite, the rock and the piston of powers 0, 1 and 2 (content).</summary>
    public GameObject? Tnt;
    public GameObject? Rock;
    public GameObject? Piston;

    /// <summary>The power the next release fires, 0 to 2.</summary>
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

    /// <summary>Handling force factor: newtons per unit aim (content).</summary>
    public float maniment;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;

    /// <summary>Not used.</summary>
    public GameObject? fire;
    public bool isBlue;
    public int FireCooldown;
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;

    /// <summary>Shown while the power cools, hidden while it is ready (content).</summary>
    public SpriteRenderer? symboleUlt;

    /// <summary>The readiness logo (content), shown with the logo of the power drawn.</summary>
    public GameObject? Logo;
    public GameObject? PistonLogo;
    public GameObject? RockLogo;
    public GameObject? TntLogo;
    public SoundPlayer? source;

    /// <summary>The one sound of all three powers (content).</summary>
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

        // Drawn twice, around the controller's lookup; the second draw counts.
        StatePower = Draw();

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        StatePower = Draw();
        ShowLogo();

        // Two players of a survival run are one team, whose layers never meet: the dynamite's blast spares the other player.
        if (gManag!.TwoPlayerSurvival && Tnt!.GetComponent<BombExplosion>()?.Explosion is { } blast)
        {
            foreach (var damage in blast.GetComponentsInChildren<BlastDamage>(includeInactive: true))
            {
                damage.Enabled = false;
            }
        }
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
            // The step the cooldown ends: the next power is drawn and announced.
            if (Cooldown == 0)
            {
                StatePower = Draw();
                ShowLogo();
            }

            symboleUlt!.Enabled = false;
        }

        if (directionChosen)
        {
            Fire();
        }
    }

    private void Fire()
    {
        source!.PlayOneShot(PowerAbility!);
        Logo!.SetActive(false);
        Cooldown = PowerCooldown;
        directionChosen = false;
        PowersFired++;
        switch (StatePower)
        {
            case Dynamite:
                ThrowDynamite();
                break;
            case RisingRock:
                Set(Rock!, upright: true);
                RockLogo!.SetActive(false);
                break;
            default:
                Set(Piston!, upright: false);
                PistonLogo!.SetActive(false);
                break;
        }

        symboleUlt!.Enabled = true;
    }

    /// <summary>Switched off first, so a stick still out goes off where it is and this one starts its fuse afresh.</summary>
    private void ThrowDynamite()
    {
        var tnt = Tnt!;
        tnt.SetActive(false);
        tnt.Transform.Position = Transform.Position;
        tnt.SetActive(true);
        var body = tnt.GetComponent<Rigidbody2D>()!;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
        body.AddForce(Power * DynamiteImpulse, ForceMode2D.Impulse);
        TntLogo!.SetActive(false);
    }

    /// <summary>
    /// Sets the rock or the piston at the pick's point: the pick's pose, moved <see cref="PlaceReach"/> along its own
    /// −x; the rock then stands <paramref name="upright"/>, the piston is turned by <see cref="PistonTurn"/> in its own frame.
    /// </summary>
    private void Set(GameObject placed, bool upright)
    {
        placed.SetActive(false);
        placed.Transform.Position = Transform.TransformPoint(new Vector3(-PlaceReach, 0f, 0f));
        placed.Transform.Angle = upright ? 0f : Transform.Angle + PistonTurn;
        placed.SetActive(true);
    }

    private int Draw() => Runtime.Random.Range(0, PowerCount);

    /// <summary>The logo with the drawn power's picture on it, and only that one.</summary>
    private void ShowLogo()
    {
        Logo!.SetActive(true);
        TntLogo!.SetActive(StatePower == Dynamite);
        RockLogo!.SetActive(StatePower == RisingRock);
        PistonLogo!.SetActive(StatePower is not Dynamite and not RisingRock);
    }
}
