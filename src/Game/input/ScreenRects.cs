using System.Numerics;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>
/// Overlay rectangles in screen pixels: the joysticks place their discs by the bottom-right corner in pixels,
/// while the layout keeps positions in the canvas's reference units.
/// </summary>
internal static class ScreenRects
{
    /// <summary>The rectangle's bottom-right corner, pixels from the bottom-left of the screen.</summary>
    public static Vector2 BottomRight(RectTransform rect)
    {
        var r = rect.ScreenRect;
        return new Vector2(r.Max.X, r.Min.Y);
    }

    /// <summary>The rectangle's size in pixels.</summary>
    public static Vector2 Size(RectTransform rect) => rect.ScreenRect.Size;

    /// <summary>Shifts the rectangle so that its bottom-right corner lands on <paramref name="pixels"/>.</summary>
    public static void MoveBottomRightTo(RectTransform rect, Vector2 pixels)
    {
        var scale = rect.Canvas?.ScaleFactor ?? 1f;
        if (scale <= 0f)
        {
            return;
        }

        rect.AnchoredPosition += (pixels - BottomRight(rect)) / scale;
    }

    /// <summary>Anchors the rectangle to one point of its parent, keeping its size.</summary>
    public static void AnchorTo(RectTransform rect, Vector2 anchor)
    {
        var size = rect.Rect.Size;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        var scale = rect.Transform.LocalScale;
        if (scale.X != 0f && scale.Y != 0f)
        {
            rect.SizeDelta = size / new Vector2(scale.X, scale.Y);
        }
    }

    /// <summary>Clamps without failing on an empty range (a disc wider than its half): below the minimum gives the minimum, else above the maximum gives the maximum.</summary>
    public static float Clamp(float value, float min, float max)
    {
        if (value < min)
        {
            return min;
        }

        return value > max ? max : value;
    }
}
