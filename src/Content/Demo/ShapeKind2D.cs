namespace WobbleDuel.Content.Demo;

/// <summary>The collider shapes a <see cref="ShapeSpec"/> can describe.</summary>
public enum ShapeKind2D
{
    Box,
    Circle,
}
