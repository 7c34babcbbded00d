using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Engine.UI;

/// <summary>A text inside its rectangle.</summary>
public sealed class UiText : UiGraphic
{
    public string Text = "";

    /// <summary>Line height in reference units.</summary>
    public float FontSize = 28f;

    public TextAnchor Alignment = TextAnchor.MiddleCenter;

    public UiText()
    {
        RaycastTarget = false;
    }
}
