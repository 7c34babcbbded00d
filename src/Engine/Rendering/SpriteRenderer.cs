using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;

namespace WobbleDuel.Engine.Rendering;

/// <summary>Draws a sprite at its object's transform, tinted, optionally mirrored, in layer and order.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite;

    public Color Color = Color.White;

    /// <summary>Mirror left-right.</summary>
    public bool FlipX;

    public bool FlipY;

    /// <summary>Sorting layer: higher layers draw over lower ones.</summary>
    public int SortingLayer;

    /// <summary>Order within the layer: higher draws over lower.</summary>
    public int SortingOrder;
}
