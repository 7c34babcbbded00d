using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.Physics;

/// <summary>A joint between this object's rigid body and <see cref="ConnectedBody"/> (or the world when null).</summary>
public abstract class Joint2D : Component
{
    public Rigidbody2D? ConnectedBody;

    /// <summary>Anchor in this body's local units.</summary>
    public Vector2 Anchor;

    /// <summary>Anchor in the connected body's local units (world units without one).</summary>
    public Vector2 ConnectedAnchor;

    /// <summary>Place the connected anchor where <see cref="Anchor"/> is when the joint is made.</summary>
    public bool AutoConfigureConnectedAnchor = true;

    /// <summary>Whether the two joined bodies collide with each other.</summary>
    public bool EnableCollision;

    internal nkast.Aether.Physics2D.Dynamics.Joints.Joint? Joint { get; set; }

    internal Rigidbody2D? OwnBody { get; set; }

    protected override void Awake() => Runtime.Physics.Register(this);

    protected override void OnEnable() => Runtime.Physics.SetEnabled(this, true);

    protected override void OnDisable() => Runtime.Physics.SetEnabled(this, false);

    protected override void OnDestroy() => Runtime.Physics.Unregister(this);

    internal abstract nkast.Aether.Physics2D.Dynamics.Joints.Joint Create(
        nkast.Aether.Physics2D.Dynamics.Body own,
        nkast.Aether.Physics2D.Dynamics.Body connected,
        Vector2 ownAnchorLocal,
        Vector2 connectedAnchorLocal);

    internal abstract void ApplySettings();
}
