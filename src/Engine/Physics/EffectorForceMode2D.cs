namespace WobbleDuel.Engine.Physics;

public enum EffectorForceMode2D
{
    /// <summary>The same force at any distance.</summary>
    Constant,

    /// <summary>Force divided by the scaled distance.</summary>
    InverseLinear,

    /// <summary>Force divided by the square of the scaled distance.</summary>
    InverseSquared,
}
