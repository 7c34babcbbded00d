using System.Numerics;

namespace WobbleDuel.Engine.Input;

/// <summary>
/// Touches and the primary pointer as the game sees them in the current frame. The host reports fingers with
/// <see cref="Press"/>, <see cref="Move"/> and <see cref="Release"/>; a finger pressed and released within one
/// frame is still seen as began in that frame and ended in the next.
/// </summary>
public sealed class InputState
{
    private readonly List<Touch> touches = [];
    private readonly HashSet<int> releaseNextFrame = [];

    /// <summary>Screen size in pixels.</summary>
    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    public int TouchCount => touches.Count;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The primary pointer's position, pixels from the bottom-left.</summary>
    public Vector2 MousePosition { get; set; }

    public bool MouseHeld { get; private set; }

    public bool MouseDownThisFrame { get; private set; }

    public bool MouseUpThisFrame { get; private set; }

    public Touch GetTouch(int index) => touches[index];

    public void Press(int fingerId, Vector2 position)
    {
        var i = IndexOf(fingerId);
        var touch = new Touch { FingerId = fingerId, Position = position, Phase = TouchPhase.Began };
        if (i >= 0)
        {
            touches[i] = touch;
        }
        else
        {
            touches.Add(touch);
        }

        releaseNextFrame.Remove(fingerId);
    }

    public void Move(int fingerId, Vector2 position)
    {
        var i = IndexOf(fingerId);
        if (i < 0)
        {
            return;
        }

        var t = touches[i];
        if (t.Phase is TouchPhase.Ended or TouchPhase.Canceled)
        {
            return;
        }

        t.DeltaPosition += position - t.Position;
        t.Position = position;
        if (t.Phase != TouchPhase.Began)
        {
            t.Phase = TouchPhase.Moved;
        }

        touches[i] = t;
    }

    public void Release(int fingerId, bool canceled = false)
    {
        var i = IndexOf(fingerId);
        if (i < 0)
        {
            return;
        }

        var t = touches[i];
        if (t.Phase == TouchPhase.Began)
        {
            releaseNextFrame.Add(fingerId);
            return;
        }

        t.Phase = canceled ? TouchPhase.Canceled : TouchPhase.Ended;
        touches[i] = t;
    }

    public bool IsDown(int fingerId) => IndexOf(fingerId) >= 0;

    /// <summary>Sets the primary pointer (the mouse, or the first finger) for this frame.</summary>
    public void SetPointer(Vector2 position, bool held)
    {
        MousePosition = position;
        MouseDownThisFrame |= held && !MouseHeld;
        MouseUpThisFrame |= !held && MouseHeld;
        MouseHeld = held;
    }

    /// <summary>Ages the touches: ended ones go, the rest rest until they move again.</summary>
    internal void EndFrame()
    {
        touches.RemoveAll(t => t.Phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            t.Phase = releaseNextFrame.Remove(t.FingerId) ? TouchPhase.Ended : TouchPhase.Stationary;
            t.DeltaPosition = Vector2.Zero;
            touches[i] = t;
        }

        MouseDownThisFrame = false;
        MouseUpThisFrame = false;
    }

    private int IndexOf(int fingerId) => touches.FindIndex(t => t.FingerId == fingerId);
}
