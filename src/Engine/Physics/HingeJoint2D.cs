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

    /// <summary>How far past a limit a step may end before the body is turned back onto it: radians (2°).</summary>
    private const float LimitSlop = 2f * GameMath.Deg2Rad;

    private RevoluteJoint? Revolute => Joint as RevoluteJoint;

    /// <summary>Degrees.</summary>
    public float JointAngle => (Revolute?.JointAngle ?? 0f) * GameMath.Rad2Deg;

    /// <summary>Degrees per second.</summary>
    public float JointSpeed => (Revolute?.JointSpeed ?? 0f) * GameMath.Rad2Deg;

    /// <summary>Applies changed limit and motor fields to the live joint.</summary>
    public void Refresh() => ApplySettings();

    internal override Joint Create(Body own, Body connected, Vector2 ownAnchorLocal, Vector2 connectedAnchorLocal)
    {
        var joint = new RevoluteJoint(connected, own, connectedAnchorLocal.ToA(), ownAnchorLocal.ToA(), false)
        {
            CollideConnected = EnableCollision,
        };
        return joint;
    }

    /// <summary>
    /// The solver only meets a limit in the step after the angle crossed it, so a hard hit can swing a limb far
    /// past it. After such a step this turns the body back onto the limit about the anchor and takes away its
    /// turn further out, keeping the anchor's velocity.
    /// </summary>
    internal void ProjectLimit()
    {
        if (Revolute is not { LimitEnabled: true } j || j.BodyB is not { BodyType: BodyType.Dynamic, Enabled: true } own)
        {
            return;
        }

        var angle = j.JointAngle;
        var excess = angle > j.UpperLimit + LimitSlop ? angle - j.UpperLimit
            : angle < j.LowerLimit - LimitSlop ? angle - j.LowerLimit
            : 0f;
        if (excess == 0f)
        {
            return;
        }

        var anchor = j.WorldAnchorA;
        var anchorVelocity = own.GetLinearVelocityFromWorldPoint(anchor).ToN();
        var rotation = own.Rotation - excess;
        var position = (anchor.ToN() - GameMath.Rotate(j.LocalAnchorB.ToN(), rotation * GameMath.Rad2Deg)).ToA();
        own.SetTransformIgnoreContacts(ref position, rotation);
        var connectedSpin = j.BodyA.AngularVelocity;
        if ((own.AngularVelocity - connectedSpin) * excess > 0f)
        {
            own.AngularVelocity = connectedSpin;
            var r = own.WorldCenter.ToN() - anchor.ToN();
            own.LinearVelocity = (anchorVelocity + (connectedSpin * new Vector2(-r.Y, r.X))).ToA();
        }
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
