using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The scythe: its power makes its fighter a see-through ghost that nothing can touch for 50 steps, and sets a wide
/// ring round the scythe that follows it and closes in on it over 100 steps, drawing in the other fighter it holds.
/// The weapon itself stays solid and sharp throughout. Ready again 370 steps after the power.
/// </summary>
public sealed class Faux : Component, IWeaponPower
{
    /// <summary>Powers fired since the weapon started.</summary>
    public int PowersFired { get; private set; }

    /// <summary>Cooldown after the power (370).</summary>
    public const int PowerCooldown = 370;

    /// <summary>The ring's radius as it is set (15) and what it loses each step while it shrinks (0.16).</summary>
    public const float RingRadius = 15f;
    public const float RingShrink = 0.16f;

    /// <summary>The ring shrinks and follows the scythe while the cooldown is this or more (271): 100 steps from the power's.</summary>
    public const int ShrinksFrom = 271;

    /// <summary>The ghost ends on the step the cooldown is exactly this (320): 50 steps after the power.</summary>
    public const int GhostEndsAt = 320;

    public GameManager? SkinChoose;

    /// <summary>The ring placed by the power, with its circle collider (content).</summary>
    public GameObject? ObjectEnvoi;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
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

    /// <summary>Not used.</summary>
    public Rigidbody2D? Bras;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;

    /// <summary>The power indicator (content).</summary>
    public SpriteRenderer? symboleUlt;
    public bool isBlue;
    public SoundPlayer? source;

    /// <summary>The power's sound (content).</summary>
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    /// <summary>Not used.</summary>
    public float masseCopy;
    public bool StopContinue;

    /// <summary>The root object of the scythe's own fighter (content).</summary>
    public GameObject? PlayerParent;

    private CircleCollider2D? ring;
    private IndicatorColors indicator;

    /// <summary>True from the power's release until the fighter is solid and opaque again.</summary>
    public bool IsGhost { get; private set; }

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        gManag = Manager.GetComponent<GameManager>();
        SkinChoose = gManag;
        rb = GetComponent<Rigidbody2D>();
        ring = ObjectEnvoi!.GetComponent<CircleCollider2D>();
        indicator = WeaponIndicator.ForSide(isBlue, WeaponAim.ReadyYellow, WeaponIndicator.SpentBlack);
        WeaponIndicator.Paint(symboleUlt!, indicator, ready: true);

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
        var ready = WeaponIndicator.IsReady(Cooldown);
        WeaponAim.NormalizeAndTrigger(ref direction, timeFirsAtt, JoystickOnZero, ref PowerhitReady, ref directionChosen, ready);
        if (direction.Length() != 0f)
        {
            Power = direction;
        }

        if (ready)
        {
            WeaponIndicator.Paint(symboleUlt!, indicator, ready: true);
        }

        if (directionChosen)
        {
            Fire();
        }

        if (Cooldown >= ShrinksFrom && ObjectEnvoi!.ActiveSelf)
        {
            ring!.Radius -= RingShrink;
            ring.Refresh();
            ObjectEnvoi.Transform.Position = Transform.Position;
        }
        else if (Cooldown == ShrinksFrom - 1)
        {
            // Shrunk past nothing: the ring goes back until the next power.
            ObjectEnvoi!.SetActive(false);
        }

        if (Cooldown == GhostEndsAt)
        {
            EndGhost();
        }
    }

    /// <summary>
    /// A weapon switched off mid-power (the fighter is gone, the scene is left) gives the fighter back its body at
    /// once and puts the ring away, so nothing stays a ghost and no ring is left behind.
    /// </summary>
    protected override void OnDisable()
    {
        EndGhost();
        if (ObjectEnvoi is { IsDestroyed: false, ActiveSelf: true })
        {
            ObjectEnvoi.SetActive(false);
        }
    }

    private void Fire()
    {
        source!.PlayOneShot(PowerAbility!);
        Cooldown = PowerCooldown;
        directionChosen = false;
        PowersFired++;
        var placed = ObjectEnvoi!;
        placed.SetActive(false);
        placed.Transform.Position = Transform.Position;
        placed.Transform.Angle = Transform.Angle;
        ring!.Radius = RingRadius;
        placed.SetActive(true);
        ring.Refresh();
        WeaponIndicator.Paint(symboleUlt!, indicator, ready: false);
        if (!IsGhost)
        {
            FighterGhost.Fade(PlayerParent!);
            IsGhost = true;
        }
    }

    private void EndGhost()
    {
        if (!IsGhost || PlayerParent is not { IsDestroyed: false })
        {
            IsGhost = false;
            return;
        }

        IsGhost = false;
        FighterGhost.Restore(PlayerParent, FighterGhost.BodyLayer(PlayerOneOrTwo, gManag!.TwoPlayerSurvival));
    }
}
