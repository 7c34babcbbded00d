using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Content.Accessories;

/// <summary>Where a vector sprite is drawn, as a box (the menu can put a lock marker over a preview with it).</summary>
public static class AccessoryBounds
{
    /// <summary>
    /// The box round everything <paramref name="drawn"/> paints (circles and lines with their width, mirroring
    /// included), in the local units of <paramref name="frame"/>, which must not be scaled.
    /// </summary>
    public static (Vector2 Min, Vector2 Max) In(SpriteRenderer drawn, Transform frame)
    {
        var transform = drawn.Transform;
        var scale = transform.LossyScale;
        var flip = drawn.FlipX ? -1f : 1f;
        var size = MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var shape in drawn.Sprite?.Shapes ?? [])
        {
            var pad = size * shape.Kind switch
            {
                ShapeKind.Circle => shape.Radius + (shape.Thickness / 2f),
                ShapeKind.Polyline => shape.Thickness / 2f,
                _ => 0f,
            };
            foreach (var p in shape.Points)
            {
                var world = transform.TransformPoint(new Vector3(p.X * flip, p.Y, 0f));
                var local = frame.InverseTransformPoint(world);
                min = Vector2.Min(min, new Vector2(local.X, local.Y) - new Vector2(pad));
                max = Vector2.Max(max, new Vector2(local.X, local.Y) + new Vector2(pad));
            }
        }

        return min.X > max.X ? (Vector2.Zero, Vector2.Zero) : (min, max);
    }
}
