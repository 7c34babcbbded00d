using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// The infinity gauntlet's ray: a beam that flies along its launch, turned along its flight, and passes through
/// everything (its collider is a trigger, so it carries no momentum of its own into what it crosses). The first part
/// of the other fighter it crosses takes its damage and a push along the beam, once per flight; its lifetime is its
/// <see cref="DestroyInTime"/>.
/// </summary>
public sealed class RayBolt : Component
{
    /// <summary>Layers of the parts it hits (content): the other fighter's body.</summary>
    public uint TargetMask;

    /// <summary>The bar the hit lowers (content).</summary>
    public barre? AutreJoueur;

    /// <summary>Health taken by the hit, fraction of a full bar (content).</summary>
    public float DAMAGE;

    /// <summary>Impulse given to the part it hits, along the beam (content).</summary>
    public float Push;

    /// <summary>The hit flash shown on the part (content, optional).</summary>
    public GameObject? collision;

    public SoundPlayer? source;

    /// <summary>Played at the hit (content, optional).</summary>
    public AudioClip? HitSound;

    /// <summary>True once this flight has hit.</summary>
    public bool Hit { get; private set; }

    private Rigidbody2D? body;

    protected override void Awake() => body = GetComponent<Rigidbody2D>();

    protected override void OnEnable() => Hit = false;

    protected override void FixedUpdate()
    {
        var velocity = body!.Velocity;
        if (velocity.LengthSquared() > 0.0001f)
        {
            Transform.Angle = MathF.Atan2(velocity.Y, velocity.X) * GameMath.Rad2Deg;
        }
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Hit || (TargetMask & (1u << other.GameObject.Layer)) == 0)
        {
            return;
        }

        Hit = true;
        AutreJoueur?.Hp -= DAMAGE;
        var along = GameMath.Normalized(body!.Velocity);
        other.AttachedRigidbody?.AddForce(along * Push, ForceMode2D.Impulse);
        if (collision is not null)
        {
            collision.SetActive(false);
            collision.Transform.Position = other.Transform.Position;
            collision.SetActive(true);
        }

        source?.PlayOneShot(HitSound);
    }
}
