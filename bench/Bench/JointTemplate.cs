/*
 * Copies a joint's settings apart from its bodies, so that an equal joint can be built on another
 * pair. CanCopy tells beforehand whether Of will accept a joint or throw; Of takes the settings,
 * and Make builds a new joint from them. A further kind of joint needs a case in all three.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace WobbleDuel.Bench;

/// <summary>
/// A revolute, prismatic or rope joint's settings, taken from a joint, to make the same joint between two other bodies
/// (a rope keeps its longest length in <see cref="Upper"/>).
/// </summary>
internal sealed record JointTemplate(
    JointType Type,
    AVector2 AnchorA,
    AVector2 AnchorB,
    AVector2 Axis,
    float ReferenceAngle,
    bool Limited,
    float Lower,
    float Upper,
    bool Motor,
    float MotorSpeed,
    float MaxMotor,
    bool CollideConnected,
    float Breakpoint,
    bool Enabled)
{
    public static bool CanCopy(Joint joint) => joint is RevoluteJoint or PrismaticJoint or RopeJoint;

    /// <exception cref="NotSupportedException">The joint is of another kind.</exception>
    public static JointTemplate Of(Joint joint) => joint switch
    {
        RevoluteJoint r => new(
            JointType.Revolute, r.LocalAnchorA, r.LocalAnchorB, default, r.ReferenceAngle, r.LimitEnabled, r.LowerLimit,
            r.UpperLimit, r.MotorEnabled, r.MotorSpeed, r.MaxMotorTorque, r.CollideConnected, r.Breakpoint, r.Enabled),
        PrismaticJoint p => new(
            JointType.Prismatic, p.LocalAnchorA, p.LocalAnchorB, p.Axis, p.ReferenceAngle, p.LimitEnabled, p.LowerLimit,
            p.UpperLimit, p.MotorEnabled, p.MotorSpeed, p.MaxMotorForce, p.CollideConnected, p.Breakpoint, p.Enabled),
        RopeJoint r => new(
            JointType.Rope, r.LocalAnchorA, r.LocalAnchorB, default, 0f, false, 0f, r.MaxLength, false, 0f, 0f,
            r.CollideConnected, r.Breakpoint, r.Enabled),
        _ => throw new NotSupportedException($"the bench does not copy {joint.GetType().Name}s"),
    };

    /// <summary>
    /// Body a takes AnchorA and b takes AnchorB, so the pair must come in the source joint's order.
    /// The new joint is only returned; adding it to a world is left to the caller.
    /// </summary>
    public Joint Make(Body a, Body b)
    {
        Joint joint;
        if (Type == JointType.Revolute)
        {
            // The false marks the anchors as local to each body. The reference angle is set from
            // the template so that the limits count from the source's zero, whatever the bodies'
            // rotations now.
            var r = new RevoluteJoint(a, b, AnchorA, AnchorB, false) { ReferenceAngle = ReferenceAngle };
            r.LimitEnabled = Limited;
            r.SetLimits(Lower, Upper);
            r.MotorEnabled = Motor;
            r.MotorSpeed = MotorSpeed;
            r.MaxMotorTorque = MaxMotor;
            joint = r;
        }
        else if (Type == JointType.Rope)
        {
            // The length comes from the template, not from how far apart the bodies are now.
            joint = new RopeJoint(a, b, AnchorA, AnchorB, false) { MaxLength = Upper };
        }
        else
        {
            // Of yields only three joint types, so what reaches this branch from it is prismatic.
            var p = new PrismaticJoint(a, b, AnchorA, AnchorB, Axis, false) { ReferenceAngle = ReferenceAngle };
            p.LimitEnabled = Limited;
            p.SetLimits(Lower, Upper);
            p.MotorEnabled = Motor;
            p.MotorSpeed = MotorSpeed;
            p.MaxMotorForce = MaxMotor;
            joint = p;
        }

        joint.CollideConnected = CollideConnected;
        joint.Breakpoint = Breakpoint;
        joint.Enabled = Enabled;
        return joint;
    }
}
