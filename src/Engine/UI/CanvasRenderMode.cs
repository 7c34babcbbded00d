namespace WobbleDuel.Engine.UI;

public enum CanvasRenderMode
{
    /// <summary>Drawn over everything in screen space.</summary>
    ScreenSpaceOverlay,

    /// <summary>Laid out in screen space and drawn through <see cref="Canvas.WorldCamera"/>.</summary>
    ScreenSpaceCamera,
}
