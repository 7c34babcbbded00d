using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Physics;

/// <summary>
/// A hinge. <see cref="JointAngle"/> is this body's rotation relative to the connected body, measured from
/// their relative rotation when the joint was made; limits apply to the same angle.
/// </summary>
public sealed class HingeJoint2D : Joint2D
{
    public bool UseLimits;

    /// <summary>Lower and upper angle, degrees.</summary>
    public JointLimits Limits = new(-45f, 45f);

    public bool UseMotor;

    /// <summary>Motor speed in degrees per second and its largest torque.</summary>
    public JointMotor Motor = new(0f, 10000f);

    private RevoluteJoint? Revolute => Joint as RevoluteJoint;

    /// <summary>Degrees.</summary>
    public float JointAngle => (Revolute?.JointAngle ?? 0f) * GameMath.Rad2Deg;

    /// <summary>Degrees per second.</summary>
    public float JointSpeed => (Revolute?.JointSpeed ?? 0f) * GameMath.Rad2Deg;

    /// <summary>Applies changed limit and motor fields to the live joint.</summary>
    public void Refresh() => ApplySettings();

    /// <summary>
    /// Moves the pivot on both bodies while the joint lives (a grip sliding along a shaft), in each body's local
    /// units. The connected anchor is kept as given from then on, so switching the joint off and on again keeps it.
    /// </summary>
    public void SetAnchors(Vector2 anchor, Vector2 connectedAnchor)
    {
        Anchor = anchor;
        ConnectedAnchor = connectedAnchor;
        AutoConfigureConnectedAnchor = false;
        if (Revolute is { } j)
        {
            // The connected body is the library's body A, this one body B.
            j.LocalAnchorA = connectedAnchor.ToA();
            j.LocalAnchorB = anchor.ToA();
            j.BodyA.Awake = true;
            j.BodyB.Awake = true;
        }
    }

    internal override Joint Create(Body own, Body connected, Vector2 ownAnchorLocal, Vector2 connectedAnchorLocal)
    {
        var joint = new RevoluteJoint(connected, own, connectedAnchorLocal.ToA(), ownAnchorLocal.ToA(), false)
        {
            CollideConnected = EnableCollision,
        };
        return joint;
    }

    internal override void ApplySettings()
    {
        if (Revolute is not { } j)
        {
            return;
        }

        j.LimitEnabled = UseLimits;
        j.SetLimits(Math.Min(Limits.Min, Limits.Max) * GameMath.Deg2Rad, Math.Max(Limits.Min, Limits.Max) * GameMath.Deg2Rad);
        j.MotorEnabled = UseMotor;
        j.MotorSpeed = Motor.Speed * GameMath.Deg2Rad;
        j.MaxMotorTorque = Motor.MaxForce;
        j.BodyA.Awake = true;
        j.BodyB.Awake = true;
    }
}
