using WobbleDuel.Engine.Mathematics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace WobbleDuel.Engine.Physics;

/// <summary>
/// The bodies' <see cref="Rigidbody2D.MovePosition"/> and <see cref="Rigidbody2D.MoveRotation"/> of this step: each
/// body gets for one solver step the velocity that carries it to its target, undamped and without gravity, so it
/// pushes what is in its way; its own velocity and damping come back after the step.
/// </summary>
internal sealed class KinematicMoves
{
    private readonly List<Rigidbody2D> moved = [];
    private readonly Dictionary<Rigidbody2D, (AVector2 V, float W, float LinearDamping, float AngularDamping, bool IgnoreGravity)> saved = [];

    /// <summary>Before the solver: sets the move velocities; a body out of the simulation drops its targets.</summary>
    public void Prepare(List<Rigidbody2D> bodies, float dt)
    {
        moved.Clear();
        foreach (var rb in bodies)
        {
            var body = rb.Body;
            if (body is null || !body.Enabled)
            {
                rb.HasMoveTarget = false;
                rb.HasRotationTarget = false;
                continue;
            }

            if (!rb.HasMoveTarget && !rb.HasRotationTarget)
            {
                continue;
            }

            saved[rb] = (body.LinearVelocity, body.AngularVelocity, body.LinearDamping, body.AngularDamping, body.IgnoreGravity);
            moved.Add(rb);
            if (rb.HasMoveTarget)
            {
                body.LinearVelocity = ((rb.MoveTarget - body.Position.ToN()) / dt).ToA();
                body.LinearDamping = 0f;
                body.IgnoreGravity = true;
            }

            if (rb.HasRotationTarget)
            {
                var delta = GameMath.DeltaAngle(body.Rotation * GameMath.Rad2Deg, rb.RotationTarget);
                body.AngularVelocity = delta * GameMath.Deg2Rad / dt;
                body.AngularDamping = 0f;
            }

            body.Awake = true;
        }
    }

    /// <summary>After the solver: gives the moved bodies back their own velocity and damping, and clears the targets.</summary>
    public void Finish()
    {
        foreach (var rb in moved)
        {
            var body = rb.Body;
            if (body is null)
            {
                continue;
            }

            var s = saved[rb];
            if (rb.HasMoveTarget)
            {
                body.LinearVelocity = s.V;
                body.LinearDamping = s.LinearDamping;
                body.IgnoreGravity = s.IgnoreGravity;
            }

            if (rb.HasRotationTarget)
            {
                body.AngularVelocity = s.W;
                body.AngularDamping = s.AngularDamping;
            }

            rb.HasMoveTarget = false;
            rb.HasRotationTarget = false;
        }

        moved.Clear();
    }
}
