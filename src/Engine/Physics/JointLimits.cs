namespace WobbleDuel.Engine.Physics;

/// <summary>Joint limits: degrees for hinges, units for sliders.</summary>
public struct JointLimits(float min, float max)
{
    public float Min = min;
    public float Max = max;
}
