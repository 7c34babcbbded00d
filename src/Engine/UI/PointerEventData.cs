using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Engine.UI;

/// <summary>
/// A pointer event: where (pixels, bottom-left origin), how far it moved since the last event, and the press camera.
/// A value, as every held finger drags every frame.
/// </summary>
public readonly struct PointerEventData
{
    public int PointerId { get; init; }

    public Vector2 Position { get; init; }

    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>The camera of the canvas that got the press; null for an overlay.</summary>
    public Camera? PressEventCamera { get; init; }

    /// <summary>The element that got the press.</summary>
    public GameObject? PointerPress { get; init; }
}
