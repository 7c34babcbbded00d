using System.Numerics;
using Raylib_cs;
using WobbleDuel.Engine.Input;

namespace WobbleDuel.Desktop;

/// <summary>
/// Feeds the window's pointers to the game as touches: the left mouse button is finger 0, touch-screen points
/// are fingers 10 and up, all in logical pixels (letterbox removed, origin bottom-left).
/// </summary>
internal sealed class InputMapper
{
    /// <summary>Finger id of the mouse.</summary>
    public const int MouseFingerId = 0;

    /// <summary>Added to touch-point ids so they never meet the mouse's id (0) nor the key and pad fingers' (100 and 101).</summary>
    public const int TouchFingerOffset = 10;

    /// <summary>How close, in window pixels, a touch point may be to the held mouse to count as the mouse itself.</summary>
    private const float mouseEchoDistance = 1f;

    private readonly VirtualFinger mouse = new(MouseFingerId);
    private readonly Dictionary<int, VirtualFinger> touches = [];
    private readonly HashSet<int> seen = [];

    public void Update(InputState input, Letterbox view)
    {
        var mouseWindow = Raylib.GetMousePosition();
        var mouseHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        UpdateMouse(input, view, mouseWindow, mouseHeld);
        UpdateTouches(input, view, mouseWindow, mouseHeld);
        input.SetPointer(view.ToLogical(mouseWindow), mouse.IsDown);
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
    }

    private void UpdateMouse(InputState input, Letterbox view, Vector2 window, bool held)
    {
        // A press has to land on the game; once down, the finger follows the mouse anywhere, pinned to the edge.
        if (held && (mouse.IsDown || view.Contains(window)))
        {
            mouse.Hold(input, view.ToLogical(window));
        }
        else if (!held)
        {
            mouse.Lift(input);
        }
    }

    private void UpdateTouches(InputState input, Letterbox view, Vector2 mouseWindow, bool mouseHeld)
    {
        seen.Clear();
        var count = Raylib.GetTouchPointCount();
        for (var i = 0; i < count; i++)
        {
            var id = Raylib.GetTouchPointId(i);
            var window = Raylib.GetTouchPosition(i);

            // A platform that also reports the held mouse as a touch point would press it twice; it is finger 0 already.
            if (mouseHeld && Vector2.Distance(window, mouseWindow) <= mouseEchoDistance)
            {
                continue;
            }

            if (!touches.TryGetValue(id, out var finger))
            {
                if (!view.Contains(window))
                {
                    continue;
                }

                finger = new VirtualFinger(id + TouchFingerOffset);
                touches[id] = finger;
            }

            seen.Add(id);
            finger.Hold(input, view.ToLogical(window));
        }

        foreach (var (id, finger) in touches.Where(t => !seen.Contains(t.Key)).ToList())
        {
            finger.Lift(input);
            touches.Remove(id);
        }
    }
}
