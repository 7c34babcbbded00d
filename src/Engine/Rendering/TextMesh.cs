using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Rendering;

/// <summary>Text drawn in the world at its object's transform.</summary>
public sealed class TextMesh : Component
{
    public string Text = "";

    public Color Color = Color.White;

    /// <summary>Height of a line, world units.</summary>
    public float FontSize = 0.5f;

    public TextAnchor Anchor = TextAnchor.MiddleCenter;

    public int SortingLayer;

    public int SortingOrder;
}
