using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.UI;

/// <summary>Anything drawn on a canvas; with <see cref="RaycastTarget"/> it catches pointer events.</summary>
public abstract class UiGraphic : Component
{
    public Color Color = Color.White;

    public bool RaycastTarget = true;
}
