using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The circular saw, steered through the fighter's arm. Its power stretches every object under the saw five times
/// along its y axis for 85 steps (the colliders there follow their object's scale), then gives them their length back.
/// </summary>
public sealed class SCi : Component, IWeaponPower
{
    /// <summary>Cooldown after the power (220).</summary>
    public const int PowerCooldown = 220;

    /// <summary>The parts shrink back when the cooldown is exactly this (135: 85 steps after the release).</summary>
    public const int ShrinkAt = 135;

    /// <summary>How many times longer the parts grow along their y (5).</summary>
    public const float Growth = 5f;

    public int PowersFired { get; private set; }

    public GameManager? SkinChoose;
    public GameObject? Montagne;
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

    /// <summary>Handling force factor: newtons per unit aim on <see cref="Bras"/>, × the step length (content).</summary>
    public float maniment;

    /// <summary>The arm that receives the handling force (content).</summary>
    public Rigidbody2D? Bras;
    public PlayerDirection? DirPlayer;
    public bool JoystickOnZero;
    public SpriteRenderer? symboleUlt;
    public bool isBlue;
    public SoundPlayer? source;

    /// <summary>Sound of the growth (content).</summary>
    public AudioClip? PowerAbility;
    public GameManager? gManag;
    public GameObject? Manager;
    public GameObject? Camera;

    private IndicatorColors colors;

    /// <summary>The objects the power stretches: everything under the saw without a saw of its own, found at start.</summary>
    private Transform[] parts = [];

    /// <summary>True from a growth until its parts have their length back.</summary>
    public bool Grown { get; private set; }

    protected override void Start()
    {
        source ??= WeaponLookup.SoundEffect(Runtime);
        Manager = WeaponLookup.ManagerObject(Runtime);
        SkinChoose = Manager.GetComponent<GameManager>();
        rb = GameObject.GetComponent<Rigidbody2D>();

        // The first fighter's controller too: a computer may steer either side.
        DirPlayer = PlayerOneOrTwo ? WeaponLookup.SecondFighter(Runtime) : WeaponLookup.FirstFighter(Runtime);
        colors = WeaponIndicator.ForSide(isBlue, WeaponAim.ReadyYellow, WeaponIndicator.SpentBlack);
        WeaponIndicator.Paint(symboleUlt!, colors, ready: true);
        var found = new List<Transform>();
        Collect(Transform, found);
        parts = [.. found];
    }

    protected override void FixedUpdate()
    {
        timeFirsAtt++;
        Cooldown--;

        // The handling force lags the aim by one step, and moves the arm rather than the saw.
        Bras!.AddForce(direction * maniment * Time.FixedDeltaTime);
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

        if (Cooldown == ShrinkAt && Grown)
        {
            Stretch(1f / Growth);
        }
    }

    /// <summary>Put away mid-growth (the round is over, the fighter is gone): the parts get their length back at once.</summary>
    protected override void OnDisable()
    {
        if (Grown)
        {
            Stretch(1f / Growth);
        }
    }

    private void Fire()
    {
        source!.PlayOneShot(PowerAbility!);
        Cooldown = PowerCooldown;
        PowersFired++;
        directionChosen = false;
        WeaponIndicator.Paint(symboleUlt!, colors, ready: false);
        if (!Grown)
        {
            Stretch(Growth);
        }
    }

    private void Stretch(float factor)
    {
        foreach (var part in parts)
        {
            if (!part.GameObject.IsDestroyed)
            {
                var s = part.LocalScale;
                part.LocalScale = new Vector3(s.X, s.Y * factor, s.Z);
            }
        }

        Grown = factor > 1f;
    }

    private static void Collect(Transform node, List<Transform> found)
    {
        for (var i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (child.GameObject.GetComponent<SCi>() is null)
            {
                found.Add(child);
            }

            Collect(child, found);
        }
    }
}
