using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Physics;

/// <summary>
/// A contact as one of its two colliders sees it: <see cref="Collider"/> is the other one. A value, so that the
/// contact calls of a crowded fight cost no garbage.
/// </summary>
public readonly struct Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D otherCollider, ContactPoints contacts, Vector2 relativeVelocity)
    {
        Collider = collider;
        OtherCollider = otherCollider;
        Contacts = contacts;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The collider that was hit (the other party).</summary>
    public Collider2D Collider { get; }

    /// <summary>The receiving side's own collider.</summary>
    public Collider2D OtherCollider { get; }

    public GameObject GameObject => Collider.GameObject;

    public Transform Transform => Collider.Transform;

    public Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;

    public Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;

    /// <summary>Contact points in world space (empty for a contact that ends).</summary>
    public ContactPoints Contacts { get; }

    public int ContactCount => Contacts.Count;

    /// <summary>Velocity of the other party relative to the receiver at the first contact point, read at the start (the impact speed).</summary>
    public Vector2 RelativeVelocity { get; }

    /// <summary>The same contact as the other side sees it: colliders swapped, normals and relative velocity reversed.</summary>
    internal Collision2D Mirrored() => new(OtherCollider, Collider, Contacts.Mirrored(), -RelativeVelocity);
}
