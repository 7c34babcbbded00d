namespace WobbleDuel.Engine.Physics;

/// <summary>A joint motor: speed in degrees (hinge) or units (slider) per second, with the most torque or force it may use.</summary>
public struct JointMotor(float speed, float maxForce)
{
    public float Speed = speed;
    public float MaxForce = maxForce;
}
