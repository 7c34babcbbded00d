using System.Globalization;
using System.Numerics;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Game;

/// <summary>
/// The key under which a button's state picture is replaced: its name, "_", its width, "_", its height, the numbers
/// in their shortest form (120, not 120.0). A decoded picture measures its pixels; a vector picture the box around its
/// shapes, in its own units.
/// </summary>
public static class PictureKey
{
    public static string Of(Sprite picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        var size = picture.Image is { } image ? new Vector2(image.Width, image.Height) : ShapeBounds(picture.Shapes);
        return picture.Name + "_" + size.X.ToString(CultureInfo.InvariantCulture) + "_" + size.Y.ToString(CultureInfo.InvariantCulture);
    }

    private static Vector2 ShapeBounds(IReadOnlyList<SpriteShape> shapes)
    {
        if (shapes.Count == 0)
        {
            return Vector2.Zero;
        }

        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var shape in shapes)
        {
            var reach = shape.Kind switch
            {
                ShapeKind.Circle => shape.Radius + (shape.Thickness / 2f),
                ShapeKind.Polyline => shape.Thickness / 2f,
                _ => 0f,
            };
            foreach (var point in shape.Points)
            {
                min = Vector2.Min(min, point - new Vector2(reach));
                max = Vector2.Max(max, point + new Vector2(reach));
            }
        }

        return max - min;
    }
}
