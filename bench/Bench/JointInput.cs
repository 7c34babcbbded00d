/*
 * Carries a joint's adjustable settings as a plain value, so that one world's joint can be read
 * and another's brought to match. Of reads a live joint into the value, and ApplyTo writes it back
 * by comparing field by field. The value does not record its joint's kind, so the caller must
 * apply it to a joint of the kind it was read from.
 */
using nkast.Aether.Physics2D.Dynamics.Joints;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace WobbleDuel.Bench;

/// <summary>
/// What the game changes on a live joint: a revolute or prismatic joint's limits and motor (its largest torque or
/// force), a revolute joint's anchors (a grip sliding along a shaft), a rope's longest length (in <see cref="Upper"/>).
/// </summary>
internal readonly record struct JointInput(
    bool Limited, float Lower, float Upper, bool Motor, float MotorSpeed, float MaxMotor, AVector2 AnchorA = default, AVector2 AnchorB = default)
{
    /// <summary>
    /// Prismatic and rope joints leave the anchors at their zero default, which ApplyTo ignores for
    /// them. A rope with a longest length of 2.5 reads as Upper 2.5 and zero or false elsewhere.
    /// </summary>
    public static JointInput Of(Joint j) => j switch
    {
        RevoluteJoint r => new(r.LimitEnabled, r.LowerLimit, r.UpperLimit, r.MotorEnabled, r.MotorSpeed, r.MaxMotorTorque, r.LocalAnchorA, r.LocalAnchorB),
        PrismaticJoint p => new(p.LimitEnabled, p.LowerLimit, p.UpperLimit, p.MotorEnabled, p.MotorSpeed, p.MaxMotorForce),
        RopeJoint r => new(false, 0f, r.MaxLength, false, 0f, 0f),
        _ => throw new NotSupportedException($"the solver input log does not read {j.GetType().Name}s"),
    };

    /// <summary>
    /// Each setter runs only where the value differs, so a joint that already matches is left
    /// untouched.
    /// </summary>
    public void ApplyTo(Joint joint)
    {
        switch (joint)
        {
            case RevoluteJoint r:
                if (r.LocalAnchorA != AnchorA)
                {
                    r.LocalAnchorA = AnchorA;
                }

                if (r.LocalAnchorB != AnchorB)
                {
                    r.LocalAnchorB = AnchorB;
                }

                if (r.LimitEnabled != Limited)
                {
                    r.LimitEnabled = Limited;
                }

                if (r.LowerLimit != Lower || r.UpperLimit != Upper)
                {
                    // Both limits go in together: moving from 0..1 to 2..3 one at a time, lower
                    // first, would pass through 2..1.
                    r.SetLimits(Lower, Upper);
                }

                if (r.MotorEnabled != Motor)
                {
                    r.MotorEnabled = Motor;
                }

                if (r.MotorSpeed != MotorSpeed)
                {
                    r.MotorSpeed = MotorSpeed;
                }

                if (r.MaxMotorTorque != MaxMotor)
                {
                    r.MaxMotorTorque = MaxMotor;
                }

                break;
            case PrismaticJoint p:
                if (p.LimitEnabled != Limited)
                {
                    p.LimitEnabled = Limited;
                }

                if (p.LowerLimit != Lower || p.UpperLimit != Upper)
                {
                    p.SetLimits(Lower, Upper);
                }

                if (p.MotorEnabled != Motor)
                {
                    p.MotorEnabled = Motor;
                }

                if (p.MotorSpeed != MotorSpeed)
                {
                    p.MotorSpeed = MotorSpeed;
                }

                if (p.MaxMotorForce != MaxMotor)
                {
                    p.MaxMotorForce = MaxMotor;
                }

                break;
            case RopeJoint rope:
                // Only the length is compared, as Of fills a rope's other fields with constants.
                if (rope.MaxLength != Upper)
                {
                    rope.MaxLength = Upper;
                }

                break;
            default:
                throw new NotSupportedException($"the solver input log does not set {joint.GetType().Name}s");
        }
    }
}
