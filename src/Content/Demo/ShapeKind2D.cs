namespace WobbleDuel.Content.Demo;

/// <summary>The collider shapes a <see cref="ShapeDef"/> can describe.</summary>
public enum ShapeKind2D
{
    Box,
    Circle,
}
