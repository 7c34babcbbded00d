using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Engine.UI;

/// <summary>
/// The root of an overlay layout. Elements are laid out in reference units, scaled so that the reference
/// height fills the screen height; anything below this object with a <see cref="RectTransform"/> belongs to it.
/// </summary>
public sealed class Canvas : Component
{
    public CanvasRenderMode RenderMode = CanvasRenderMode.ScreenSpaceOverlay;

    /// <summary>The camera this canvas is drawn through (and that pointer events report as the press camera).</summary>
    public Camera? WorldCamera;

    /// <summary>Layout size in reference units.</summary>
    public Vector2 ReferenceResolution = new(1280f, 720f);

    /// <summary>Higher orders draw over lower ones and get pointer events first.</summary>
    public int SortingOrder;

    /// <summary>Screen pixels per reference unit.</summary>
    public float ScaleFactor
    {
        get
        {
            var input = Runtime.Input;
            return input.ScreenHeight / ReferenceResolution.Y;
        }
    }

    /// <summary>The canvas's own rectangle in reference units: the whole screen.</summary>
    public UiRect Rect
    {
        get
        {
            var input = Runtime.Input;
            var s = ScaleFactor;
            return new UiRect(Vector2.Zero, new Vector2(input.ScreenWidth / s, input.ScreenHeight / s));
        }
    }

    /// <summary>The camera to report with pointer events: none for an overlay.</summary>
    public Camera? EventCamera => RenderMode == CanvasRenderMode.ScreenSpaceCamera ? WorldCamera : null;
}
