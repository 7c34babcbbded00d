using System.Numerics;
using WobbleDuel.Engine.Input;

namespace WobbleDuel.Desktop;

/// <summary>
/// Feeds the window's pointers to the game as touches: the left mouse button is finger 0, touch-screen points
/// are fingers 10 and up, all in logical pixels (letterbox removed, origin bottom-left). A press that something
/// drawn over the game takes for itself never becomes a finger, not even once it is dragged off that thing. A click
/// that went down and up within one frame is a touch that begins and ends, so the game still sees one tap.
/// </summary>
internal sealed class InputMapper
{
    /// <summary>Finger id of the mouse.</summary>
    public const int MouseFingerId = 0;

    /// <summary>Added to touch-point ids so they never meet the mouse's id (0) nor the key and pad fingers' (100 and 101).</summary>
    public const int TouchFingerOffset = 10;

    private readonly VirtualFinger mouse = new(MouseFingerId);
    private readonly Dictionary<int, VirtualFinger> touches = [];
    private readonly HashSet<int> seen = [];
    private readonly HashSet<int> swallowed = [];
    private bool mouseSwallowed;

    /// <summary>The left button as this mapper last saw it: down from a press until its release.</summary>
    private bool buttonDown;

    /// <param name="swallows">True for a window point where a press is taken before it reaches the game.</param>
    public void Update(InputState input, Letterbox view, InputFrame frame, Func<Vector2, bool> swallows)
    {
        UpdateMouse(input, view, frame, swallows);
        UpdateTouches(input, view, frame.Touches, swallows);
        input.SetPointer(view.ToLogical(frame.MousePosition), mouse.IsDown);
    }

    /// <summary>Lifts every finger, as when the window loses focus mid-drag.</summary>
    public void CancelAll(InputState input)
    {
        mouse.Lift(input, canceled: true);
        foreach (var finger in touches.Values)
        {
            finger.Lift(input, canceled: true);
        }

        touches.Clear();
        swallowed.Clear();
        mouseSwallowed = false;
        buttonDown = false;
    }

    /// <summary>
    /// The button's edges of the frame first, in the order they can happen (a release of the press that was down, a
    /// new press, its release), then where it is held. A source that missed an edge is caught up by the level.
    /// </summary>
    private void UpdateMouse(InputState input, Letterbox view, InputFrame frame, Func<Vector2, bool> swallows)
    {
        var window = frame.MousePosition;
        if (buttonDown && (frame.MouseReleased || !frame.MouseHeld))
        {
            EndPress(input, view.ToLogical(window));
        }

        if (!buttonDown && (frame.MousePressed || frame.MouseHeld))
        {
            buttonDown = true;
            FollowHeld(input, view, window, swallows);
            if (!frame.MouseHeld)
            {
                // Down and up within the frame: the game sees the press begin now and end at its next reading.
                input.SetPointer(view.ToLogical(window), mouse.IsDown);
                EndPress(input, view.ToLogical(window));
            }

            return;
        }

        if (buttonDown)
        {
            FollowHeld(input, view, window, swallows);
        }
    }

    private void FollowHeld(InputState input, Letterbox view, Vector2 window, Func<Vector2, bool> swallows)
    {
        if (!mouse.IsDown && !mouseSwallowed && swallows(window))
        {
            mouseSwallowed = true;
        }

        // A press has to land on the game; once down, the finger follows the mouse anywhere, pinned to the edge.
        if (!mouseSwallowed && (mouse.IsDown || view.Contains(window)))
        {
            mouse.Hold(input, view.ToLogical(window));
        }
    }

    /// <summary>Lifts the mouse's finger and lets the game's pointer go at <paramref name="at"/>.</summary>
    private void EndPress(InputState input, Vector2 at)
    {
        mouse.Lift(input);
        input.SetPointer(at, false);
        mouseSwallowed = false;
        buttonDown = false;
    }

    private void UpdateTouches(InputState input, Letterbox view, IReadOnlyList<(int Id, Vector2 At)> points, Func<Vector2, bool> swallows)
    {
        seen.Clear();
        foreach (var (id, window) in points)
        {
            seen.Add(id);
            if (swallowed.Contains(id))
            {
                continue;
            }

            if (!touches.TryGetValue(id, out var finger))
            {
                if (swallows(window))
                {
                    swallowed.Add(id);
                    continue;
                }

                if (!view.Contains(window))
                {
                    continue;
                }

                finger = new VirtualFinger(id + TouchFingerOffset);
                touches[id] = finger;
            }

            finger.Hold(input, view.ToLogical(window));
        }

        foreach (var (id, finger) in touches.Where(t => !seen.Contains(t.Key)).ToList())
        {
            finger.Lift(input);
            touches.Remove(id);
        }

        swallowed.RemoveWhere(id => !seen.Contains(id));
    }
}
