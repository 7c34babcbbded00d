namespace WobbleDuel.Engine.Rendering;

public enum ShapeKind
{
    /// <summary>A filled convex or concave polygon.</summary>
    Polygon,

    /// <summary>A filled circle (or ring when <see cref="SpriteShape.Thickness"/> is above 0).</summary>
    Circle,

    /// <summary>A polyline of <see cref="SpriteShape.Thickness"/> width.</summary>
    Polyline,
}
