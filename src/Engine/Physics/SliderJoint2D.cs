using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Physics;

/// <summary>A slider: this body moves along an axis fixed in the connected body (the world without one).</summary>
public sealed class SliderJoint2D : Joint2D
{
    /// <summary>Direction of the axis, degrees, in the connected body's frame.</summary>
    public float Angle;

    public bool UseLimits;

    /// <summary>Lowest and highest translation along the axis, units.</summary>
    public JointLimits Limits = new(-1f, 1f);

    public bool UseMotor;

    /// <summary>Motor speed in units per second and its largest force.</summary>
    public JointMotor Motor = new(0f, 10000f);

    private PrismaticJoint? Prismatic => Joint as PrismaticJoint;

    /// <summary>Units along the axis from where the joint was made.</summary>
    public float JointTranslation => Prismatic?.JointTranslation ?? 0f;

    public void Refresh() => ApplySettings();

    internal override Joint Create(Body own, Body connected, Vector2 ownAnchorLocal, Vector2 connectedAnchorLocal)
    {
        var axis = GameMath.Rotate(Vector2.UnitX, Angle);
        return new PrismaticJoint(connected, own, connectedAnchorLocal.ToA(), ownAnchorLocal.ToA(), axis.ToA(), false)
        {
            CollideConnected = EnableCollision,
        };
    }

    internal override void ApplySettings()
    {
        if (Prismatic is not { } j)
        {
            return;
        }

        j.LimitEnabled = UseLimits;
        j.SetLimits(Math.Min(Limits.Min, Limits.Max), Math.Max(Limits.Min, Limits.Max));
        j.MotorEnabled = UseMotor;
        j.MotorSpeed = Motor.Speed;
        j.MaxMotorForce = Motor.MaxForce;
        j.BodyA.Awake = true;
        j.BodyB.Awake = true;
    }
}
