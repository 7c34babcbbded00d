using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Physics;

namespace WobbleDuel.Game;

/// <summary>
/// A thrown thing that hurts only while it flies (a crate): each step its <see cref="CollisionWeapon"/> gets
/// <see cref="DAMAGE"/> while its body moves at <see cref="MinSpeed"/> or faster, and no damage once it has come to
/// rest, so a crate lying in the way is an obstacle, not a trap. Knock-back, sounds and flashes go on as usual.
/// </summary>
public sealed class HitsWhileFast : Component
{
    /// <summary>Damage of a hit in flight, fraction of a full bar before the part's factor (content).</summary>
    public float DAMAGE;

    /// <summary>Slowest speed that still hurts, units per second (content).</summary>
    public float MinSpeed;

    /// <summary>The hitting part whose damage this sets (found on the same object at start).</summary>
    public CollisionWeapon? Hit;

    private Rigidbody2D? body;

    protected override void Start()
    {
        body = GetComponent<Rigidbody2D>();
        Hit ??= GetComponent<CollisionWeapon>();
    }

    protected override void FixedUpdate() =>
        Hit!.DAMAGE = body!.Velocity.Length() >= MinSpeed ? DAMAGE : 0f;
}
