using System.Numerics;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Engine.UI;

/// <summary>
/// The layout of an overlay element inside its parent's rectangle: anchors (fractions of the parent),
/// pivot (fraction of itself), size beyond the anchors and position of the pivot from the anchors, in reference units.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);

    public Vector2 AnchorMax = new(0.5f, 0.5f);

    public Vector2 Pivot = new(0.5f, 0.5f);

    public Vector2 SizeDelta = new(100f, 100f);

    public Vector2 AnchoredPosition;

    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>The rectangle in reference units of the canvas.</summary>
    public UiRect Rect
    {
        get
        {
            var parentRect = ParentRect();
            var anchorMin = parentRect.Min + (AnchorMin * parentRect.Size);
            var anchorMax = parentRect.Min + (AnchorMax * parentRect.Size);
            var scale = Transform.LocalScale;
            var size = (anchorMax - anchorMin + SizeDelta) * new Vector2(scale.X, scale.Y);
            var pivotPos = anchorMin + ((anchorMax - anchorMin) * Pivot) + AnchoredPosition;
            return new UiRect(pivotPos - (size * Pivot), size);
        }
    }

    /// <summary>The rectangle in screen pixels.</summary>
    public UiRect ScreenRect => Rect.Scaled(Canvas?.ScaleFactor ?? 1f);

    /// <summary>A screen point to this element's local units, measured from its pivot.</summary>
    public Vector2 ScreenPointToLocal(Vector2 screen)
    {
        var s = Canvas?.ScaleFactor ?? 1f;
        var rect = Rect;
        var pivotPoint = rect.Min + (rect.Size * Pivot);
        return (screen / s) - pivotPoint;
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenRect.Contains(screen);

    private UiRect ParentRect()
    {
        var parent = Transform.Parent?.GameObject;
        if (parent is null)
        {
            return new UiRect(Vector2.Zero, Vector2.Zero);
        }

        var parentRect = parent.GetComponent<RectTransform>();
        if (parentRect is not null)
        {
            return parentRect.Rect;
        }

        var canvas = parent.GetComponent<Canvas>();
        return canvas?.Rect ?? new UiRect(Vector2.Zero, Vector2.Zero);
    }
}
