using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The throwing star: each of three releases throws a spinning star along the last push; the fourth turns the
/// fighter into a fireball for a while: the body vanishes and cannot be touched, and the burning weapon, twenty
/// times as mobile, drags it through the air. Then the count starts again.
/// </summary>
public sealed class Shuriken : Component, IWeaponPower
{
    /// <summary>Powers fired since the weapon started: stars and fireballs.</summary>
    public int PowersFired { get; private set; }

    /// <summary>Stars thrown before the next release is the fireball (3).</summary>
    public const int StarsBeforeFireball = 3;

    /// <summary>Cooldown after a star (50) and after the fireball (125).</summary>
    public const int StarCooldown = 50;
    public const int FireballCooldown = 125;

    /// <summary>Start of the fireball countdown (120); it ends as the countdown passes from 3 to 2, so it lasts 117 steps.</summary>
    public const int FireballSteps = 120;
    public const int FireballEndsAt = 2;

    /// <summary>The star's launch impulse per unit aim (21), the fireball's (50).</summary>
    public const float StarImpulse = 21f;
    public const float FireballImpulse = 50f;

    /// <summary>How many times as mobile the weapon is while it burns (20).</summary>
    public const float FireballHandling = 20f;

    /// <summary>The star's spin: a torque drawn from the integers [−200, 200).</summary>
    public const int SpinMin = -200;
    public const int SpinMax = 200;

    /// <summary>The fighter's opacity while it is a fireball: gone.</summary>
    public const float FireballAlpha = 0f;

    public GameManager? SkinChoose;

    /// <summary>The thrown star (content); thrown again from the weapon even while still flying.</summary>
    public GameObject? Montagne;

    /// <summary>Stars thrown since the last fireball.</summary>
    public int NumberShuriken;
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

    /// <summary>Handling force factor: newtons per unit aim (content); twenty times more while burning.</summary>
    public float maniment;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;

    /// <summary>The flames around the weapon while it burns (content).</summary>
    public GameObject? fire;

    /// <summary>Shown when a star is ready (content).</summary>
    public SpriteRenderer? symboleUlt;
    public bool isBlue;

    /// <summary>Steps left in fireball form, counting down from 120.</summary>
    public int FireCooldown;

    /// <summary>Switched on when the fireball is ready (content).</summary>
    public GameObject? FireCooldownIndic;
    public PointEffector2D? KnockBack;
    public CircleCollider2D? KnockBackTaille;
    public SoundPlayer? source;
    public AudioClip? PowerAbility;
    public AudioClip? PowerAbilityUltime;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>Root of the fighter's body (content), faded while it burns.</summary>
    public GameObject? PlayerParent;

    /// <summary>The weapon's own collider, switched off while it burns.</summary>
    private Collider2D? ownCollider;

    /// <summary>True from the fireball's release until the fighter is given back its body.</summary>
    public bool IsFireball => FireCooldown > FireballEndsAt;

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GameObject.GetComponent<Rigidbody2D>();
        ownCollider = GameObject.GetComponent<Collider2D>();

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
        var canArm = Cooldown <= 0;
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, canArm);
        if (direction.Length() != 0f)
        {
            Power = direction;
        }

        if (Cooldown == 0)
        {
            if (NumberShuriken < StarsBeforeFireball)
            {
                symboleUlt!.Enabled = true;
            }
            else
            {
                FireCooldownIndic!.SetActive(true);
            }
        }

        if (FireCooldown > 0)
        {
            FireCooldown--;
            if (FireCooldown == FireballEndsAt)
            {
                EndFireball();
            }
        }

        if (directionChosen)
        {
            Fire();
        }
    }

    /// <summary>
    /// A weapon switched off mid-fireball (the round is over, the fighter is gone) gives the fighter back its body at
    /// once, so nothing stays invisible or intangible.
    /// </summary>
    protected override void OnDisable()
    {
        if (IsFireball)
        {
            FireCooldown = FireballEndsAt;
            EndFireball();
        }
    }

    private void Fire()
    {
        Cooldown = StarCooldown;
        PowersFired++;
        directionChosen = false;
        if (NumberShuriken < StarsBeforeFireball)
        {
            ThrowStar();
            return;
        }

        source!.PlayOneShot(PowerAbilityUltime!);
        FireCooldownIndic!.SetActive(false);
        FireCooldown = FireballSteps;
        maniment *= FireballHandling;
        Cooldown = FireballCooldown;
        fire!.SetActive(true);
        ownCollider!.Enabled = false;
        FighterGhost.Fade(PlayerParent!, FireballAlpha);
        rb!.AddForce(Power * FireballImpulse, ForceMode2D.Impulse);
        NumberShuriken = 0;
    }

    private void ThrowStar()
    {
        source!.PlayOneShot(PowerAbility!);
        symboleUlt!.Enabled = false;
        var star = Montagne!;

        // Taken back if still flying: switched off and on again, so its lifetime restarts.
        WeaponPool.Place(star, Transform);
        star.Transform.Angle += 180f;
        var body = star.GetComponent<Rigidbody2D>()!;
        body.Velocity = Vector2.Zero;
        body.AngularVelocity = 0f;
        body.AddForce(Power * StarImpulse, ForceMode2D.Impulse);
        body.AddTorque(Runtime.Random.Range(SpinMin, SpinMax));
        NumberShuriken++;
    }

    private void EndFireball()
    {
        maniment /= FireballHandling;
        fire!.SetActive(false);
        FighterGhost.Restore(PlayerParent!, FighterGhost.BodyLayer(PlayerOneOrTwo, gManag!.TwoPlayerSurvival));
        ownCollider!.Enabled = true;
    }
}
