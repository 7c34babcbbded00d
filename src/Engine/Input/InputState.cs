using System.Numerics;

namespace WobbleDuel.Engine.Input;

/// <summary>
/// Touches and the primary pointer. The host reports fingers with <see cref="Press"/>, <see cref="Move"/> and
/// <see cref="Release"/>. Frame code and physics-step code each see the touches on their own clock: a touch
/// that began is seen as began by the next frame AND by the next physics step, even when a frame runs no step
/// or several frames pass between steps.
/// </summary>
public sealed class InputState
{
    private readonly TouchList frameTouches = new();
    private readonly TouchList stepTouches = new();

    /// <summary>Screen size in pixels.</summary>
    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    /// <summary>True while physics-step code runs; set by the runtime.</summary>
    internal bool InFixedStep { get; set; }

    private TouchList View => InFixedStep ? stepTouches : frameTouches;

    public int TouchCount => View.Count;

    public IReadOnlyList<Touch> Touches => View.All;

    /// <summary>The primary pointer's position, pixels from the bottom-left.</summary>
    public Vector2 MousePosition { get; set; }

    public bool MouseHeld { get; private set; }

    public bool MouseDownThisFrame { get; private set; }

    public bool MouseUpThisFrame { get; private set; }

    public Touch GetTouch(int index) => View[index];

    public void Press(int fingerId, Vector2 position)
    {
        frameTouches.Press(fingerId, position);
        stepTouches.Press(fingerId, position);
    }

    public void Move(int fingerId, Vector2 position)
    {
        frameTouches.Move(fingerId, position);
        stepTouches.Move(fingerId, position);
    }

    public void Release(int fingerId, bool canceled = false)
    {
        frameTouches.Release(fingerId, canceled);
        stepTouches.Release(fingerId, canceled);
    }

    public bool IsDown(int fingerId) => frameTouches.Contains(fingerId);

    /// <summary>Sets the primary pointer (the mouse, or the first finger) for this frame.</summary>
    public void SetPointer(Vector2 position, bool held)
    {
        MousePosition = position;
        MouseDownThisFrame |= held && !MouseHeld;
        MouseUpThisFrame |= !held && MouseHeld;
        MouseHeld = held;
    }

    internal void EndStep() => stepTouches.Age();

    internal void EndFrame()
    {
        frameTouches.Age();
        MouseDownThisFrame = false;
        MouseUpThisFrame = false;
    }
}
