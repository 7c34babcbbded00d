namespace WobbleDuel.Engine.Physics;

public enum ForceMode2D
{
    /// <summary>Continuous force, integrated over the step.</summary>
    Force,

    /// <summary>Instant change of momentum.</summary>
    Impulse,
}
