using System.Numerics;
using Raylib_cs;
using WobbleDuel.Engine.Input;

namespace WobbleDuel.Desktop;

/// <summary>
/// Feeds the window's pointers to the game as touches: the left mouse button is finger 0, touch-screen points
/// are fingers 10 and up, all in logical pixels (letterbox removed, origin bottom-left). A press that something
/// drawn over the game takes for itself never becomes a finger, not even once it is dragged off that thing.
/// </summary>
internal sealed class InputMapper
{
    /// <summary>Finger id of the mouse.</summary>
    public const int MouseFingerId = 0;

    /// <summary>Added to touch-point ids so they never meet the mouse's id (0) nor the key and pad fingers' (100 and 101).</summary>
    public const int TouchFingerOffset = 10;

    private readonly VirtualFinger mouse = new(MouseFingerId);
    private readonly Dictionary<int, VirtualFinger> touches = [];
    private readonly List<(int Id, Vector2 At)> points = [];
    private readonly HashSet<int> seen = [];
    private readonly HashSet<int> swallowed = [];
    private bool mouseSwallowed;

    /// <param name="swallows">True for a window point where a press is taken before it reaches the game.</param>
    public void Update(InputState input, Letterbox view, Func<Vector2, bool> swallows)
    {
        var mouseWindow = Raylib.GetMousePosition();
        var mouseHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        UpdateMouse(input, view, mouseWindow, mouseHeld, swallows);
        UpdateTouches(input, view, mouseWindow, mouseHeld, swallows);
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
        swallowed.Clear();
        mouseSwallowed = false;
    }

    private void UpdateMouse(InputState input, Letterbox view, Vector2 window, bool held, Func<Vector2, bool> swallows)
    {
        if (!held)
        {
            mouse.Lift(input);
            mouseSwallowed = false;
            return;
        }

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

    private void UpdateTouches(InputState input, Letterbox view, Vector2 mouseWindow, bool mouseHeld, Func<Vector2, bool> swallows)
    {
        seen.Clear();
        WindowTouches.Read(mouseWindow, mouseHeld, points);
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
