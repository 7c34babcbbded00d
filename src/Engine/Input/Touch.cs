using System.Numerics;

namespace WobbleDuel.Engine.Input;

/// <summary>A finger on the screen this frame: position in pixels, origin bottom-left.</summary>
public struct Touch
{
    public int FingerId;
    public Vector2 Position;
    public Vector2 DeltaPosition;
    public TouchPhase Phase;
}
