using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>
/// A survival opponent's life: it dies on any weapon hit (scoring a point) or on reaching the first player (costing
/// health), shows dead eyes, disappears a few turning calls later, and comes back a little faster each time.
/// </summary>
public sealed class Ai_HP : Component
{
    /// <summary>Health the first player loses when an opponent reaches it (a fraction of the full bar).</summary>
    public const float TouchDamage = 0.15f;

    /// <summary>Turning calls from death to removal, minus one: the object goes once this has counted below 0.</summary>
    public const int DyingCalls = 3;

    /// <summary>Speed gained on each activation, world units per second, while below <see cref="SpeedCap"/> (7.5).</summary>
    public const float SpeedGain = 0.5f;
    public const float SpeedCap = 7.5f;

    /// <summary>Seconds before the first turning call, and between calls.</summary>
    public const float FirstTurn = 0.7f;
    public const float TurnPeriod = 0.4f;

    /// <summary>Degrees per radian, as the turning has always used it.</summary>
    private const float degreesPerRadian = 57.29578f;

    /// <summary>The opponent's own controller (content).</summary>
    public PlayerDirection? MouvementAi;

    /// <summary>Killed and dying.</summary>
    public bool HasTouch;

    /// <summary>Own rigid body, found at start.</summary>
    public Rigidbody2D? rb;

    /// <summary>Content: degrees taken off the facing angle, for how the sprite is drawn.</summary>
    public float angleRot;

    /// <summary>Turning calls left, counting down after death; below 0 the opponent is removed.</summary>
    public int time;

    /// <summary>Content: the living and the dead eyes.</summary>
    public GameObject? yeuxNormal;
    public GameObject? yeuxMort;

    /// <summary>Content: the first player's health bar, which also keeps the run's score.</summary>
    public barre? JoueurVIe;

    /// <summary>The turning routine: faces the controller's direction while alive, counts down while dying.</summary>
    public void fixeJoueur()
    {
        if (HasTouch)
        {
            time--;
            return;
        }

        var aim = MouvementAi!.direction;
        Transform.Angle = (MathF.Atan2(aim.Y, aim.X) * degreesPerRadian) - angleRot;
    }

    protected override void Start()
    {
        rb = GetComponent<Rigidbody2D>();
        InvokeRepeating(fixeJoueur, FirstTurn, TurnPeriod);
    }

    protected override void OnEnable()
    {
        MouvementAi!.Enabled = true;
        HasTouch = false;
        yeuxMort?.SetActive(false);
        yeuxNormal?.SetActive(true);
        if (MouvementAi.speed < SpeedCap)
        {
            MouvementAi.speed += SpeedGain;
        }
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        Runtime.Services.Log.WriteDebug("AI collision");
        var other = collision.GameObject;
        if (other.CompareTag(Tags.Weapon) && !HasTouch)
        {
            Die();
            if (JoueurVIe!.Hp > 0f)
            {
                JoueurVIe.TimeRecord += 1f;
            }
        }

        if (other.Layer == Layers.LeftBody && !HasTouch)
        {
            JoueurVIe!.Hp -= TouchDamage;
            Die();
        }
    }

    protected override void FixedUpdate()
    {
        if (time < 0)
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        time = DyingCalls;
        HasTouch = false;
    }

    private void Die()
    {
        HasTouch = true;
        MouvementAi!.Enabled = false;
        time = DyingCalls;
        yeuxMort?.SetActive(true);
        yeuxNormal?.SetActive(false);
    }
}
