/*
 * Does the rectangle arithmetic for layout and hit tests, in whichever unit the caller uses.
 */
using System.Numerics;

namespace WobbleDuel.Engine.UI;

/// <summary>An axis-aligned rectangle: bottom-left corner and size.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2f);

    /// <summary>
    /// Edges count as inside, so touching rectangles share their border.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= Min.X && p.Y >= Min.Y && p.X <= Max.X && p.Y <= Max.Y;

    public UiRect Scaled(float s) => new(Min * s, Size * s);
}
