using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// The double sword: moved straight along its side's joystick (left for the first fighter, right for the second,
/// whatever the mode), with the charged thrust of the sword, and its own response to what it strikes.
/// </summary>
public sealed class EpeDoublePlayer : Component, IWeaponPower
{
    /// <summary>Stun after a weapon clash is the impact speed divided by this, in steps (1.5)...</summary>
    public const float ClashStunDivisor = 1.5f;

    /// <summary>...and never more than this many steps (70).</summary>
    public const int MaxStun = 70;

    /// <summary>Impact speed above which a weapon clash shows the impact effect, units per second (15).</summary>
    public const float ClashEffectSpeed = 15f;

    /// <summary>A weak point takes v / 7 and shows the effect above 5.</summary>
    public const float WeakPointDivisor = 7f;

    public const float WeakPointEffectLevel = 5f;

    /// <summary>A limb takes v / 15 + 5.5, a head v / 10 + 6.5; halved while the effect is still showing.</summary>
    public const float LimbDivisor = 15f;

    public const float LimbBase = 5.5f;

    public const float HeadDivisor = 10f;

    public const float HeadBase = 6.5f;

    public Vector2 direction;
    public Vector2 Powerhit;
    public bool PowerhitReady;
    public bool directionChosen;

    /// <summary>Steering speed: units per second at full aim (content).</summary>
    public float speed;

    /// <summary>Thrust speed factor: units per second per unit of <see cref="Powerhit"/> (content).</summary>
    public float speed2;
    public float chargePower;
    public Rigidbody2D? rb;
    public Rigidbody2D? rbautre;

    /// <summary>Contact push factor (content).</summary>
    public float chocpower;

    /// <summary>Steps left without steering after a weapon clash.</summary>
    public int choctime;
    public float Propulsion;
    public float PropulsionPower;

    /// <summary>The component steps only while this is set (content).</summary>
    public bool active;
    public int RecupHit;
    public int timeFirsAtt;
    public int randomAttackAi;
    public LineRenderer? SwordCharge;
    public GameObject? collision;
    public GameObject? Gaz;
    public Color Base;
    public bool zeroAtteintGaz;
    public bool playerPress;
    public bool PlayerOneOrTwo;
    public SoundPlayer? SoundSource;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;

    public int PowersFired { get; private set; }

    /// <summary>Gauge timer, called by name: fills the gauge one notch and redraws it.</summary>
    public void recupstate()
    {
        Propulsion = ChargeGauge.Refill(Propulsion, ChargeGauge.DoubleSwordRefill);
        ChargeGauge.Show(SwordCharge!, Propulsion);
    }

    protected override void Start()
    {
        if (!active)
        {
            return;
        }

        InvokeRepeating(recupstate, ChargeGauge.TimerDelay, ChargeGauge.TimerInterval);
        Base = SwordCharge!.StartColor;
    }

    protected override void FixedUpdate()
    {
        if (!active)
        {
            return;
        }

        // Its side's own stick, with no finger test on release.
        var thrust = Thrust();
        var aim = thrust.Steerable ? WeaponAim.Input(WeaponAim.SideJoystick(PlayerOneOrTwo, leftJoystick!, rightJoystick!)) : Vector2.Zero;
        thrust.AimAndTrigger(aim, fingerOnJoystick: false);
        thrust.Recover(holdSpentAbove: null);
        var dt = Time.FixedDeltaTime;
        if (thrust.Advance() == ChargedThrust.Phase.Driving)
        {
            rb!.MovePosition(rb.Position + (Powerhit * speed2 * dt));
        }

        if (choctime > 0)
        {
            choctime--;
        }
        else if (RecupHit <= ChargeGauge.LockedFrom)
        {
            rb!.MovePosition(rb.Position + (direction * speed * dt));
        }

        if (thrust.Fire(ChargeGauge.NearlyFull))
        {
            PowersFired++;
        }
    }

    private ChargedThrust Thrust() =>
        new(ref Powerhit, ref direction, ref RecupHit, ref timeFirsAtt, ref PowerhitReady, ref directionChosen, ref Propulsion, ref zeroAtteintGaz, SwordCharge!, Gaz!, Base);

    protected override void OnCollisionEnter2D(Collision2D collision2D)
    {
        var v = collision2D.RelativeVelocity.Length();
        var w = Transform.Position.Xy();
        var other = collision2D.GameObject;
        if (other.CompareTag(Tags.Weapon))
        {
            foreach (var contact in collision2D.Contacts)
            {
                choctime = Math.Min(GameMath.RoundToInt(v / ClashStunDivisor), MaxStun);
                if (v > ClashEffectSpeed)
                {
                    RestartEffect(contact.Point);
                }

                Push(collision2D, GameMath.Normalized(contact.Point - w) * (v + chocpower));
            }
        }

        if (other.CompareTag(Tags.WeakPoint))
        {
            foreach (var contact in collision2D.Contacts)
            {
                var f = v / WeakPointDivisor;
                if (f > WeakPointEffectLevel)
                {
                    RestartEffect(contact.Point);
                }

                Push(collision2D, (contact.Point - w) * f * chocpower);
            }
        }

        if (other.CompareTag(Tags.Limb))
        {
            foreach (var contact in collision2D.Contacts)
            {
                Strike(collision2D, contact.Point, w, (v / LimbDivisor) + LimbBase);
            }
        }

        if (other.CompareTag(Tags.Head))
        {
            foreach (var contact in collision2D.Contacts)
            {
                Strike(collision2D, contact.Point, w, (v / HeadDivisor) + HeadBase);
            }
        }

        choctime = Math.Min(choctime, MaxStun);
    }

    // A body hit pushes half as hard while the previous hit's effect is still showing.
    private void Strike(Collision2D hit, Vector2 p, Vector2 w, float f)
    {
        if (collision!.ActiveInHierarchy)
        {
            f /= 2f;
        }
        else
        {
            RestartEffect(p);
        }

        Push(hit, (p - w) * f * chocpower);
    }

    private void Push(Collision2D hit, Vector2 force)
    {
        rbautre = hit.Rigidbody;
        rbautre?.AddForce(force);
    }

    private void RestartEffect(Vector2 p)
    {
        if (collision!.ActiveInHierarchy)
        {
            return;
        }

        collision.SetActive(false);
        collision.SetActive(true);
        collision.Transform.Position = new Vector3(p, collision.Transform.Position.Z);
    }
}
