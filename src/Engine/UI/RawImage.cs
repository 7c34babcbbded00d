using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Engine.UI;

/// <summary>A decoded picture shown over its rectangle (downloaded or loaded from a folder).</summary>
public sealed class RawImage : UiGraphic
{
    public ImageData? Texture;
}
