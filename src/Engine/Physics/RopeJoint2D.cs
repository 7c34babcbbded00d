using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace WobbleDuel.Engine.Physics;

/// <summary>
/// A rope: the two anchors may come as close as they like but never farther apart than <see cref="MaxDistance"/>;
/// slack, it pulls on neither body.
/// </summary>
public sealed class RopeJoint2D : Joint2D
{
    /// <summary>Longest distance between the two anchors, world units (default 1, above 0).</summary>
    public float MaxDistance = 1f;

    private RopeJoint? Rope => Joint as RopeJoint;

    /// <summary>Applies a changed <see cref="MaxDistance"/> to the live joint.</summary>
    public void Refresh() => ApplySettings();

    internal override Joint Create(Body own, Body connected, Vector2 ownAnchorLocal, Vector2 connectedAnchorLocal) =>
        new RopeJoint(connected, own, connectedAnchorLocal.ToA(), ownAnchorLocal.ToA(), false)
        {
            CollideConnected = EnableCollision,
            MaxLength = MaxDistance,
        };

    internal override void ApplySettings()
    {
        if (Rope is not { } j)
        {
            return;
        }

        j.MaxLength = MaxDistance;
        j.BodyA.Awake = true;
        j.BodyB.Awake = true;
    }
}
