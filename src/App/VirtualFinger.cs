using System.Numerics;
using WobbleDuel.Engine.Input;

namespace WobbleDuel.App;

/// <summary>
/// One finger the desktop plays on the game's touch screen: whatever drives it (the mouse, a real touch point)
/// says each frame whether it is down and where, and the finger turns that into press, move and release. The
/// keys and gamepads have fingers of their own, in the game's JoystickDriver.
/// </summary>
public sealed class VirtualFinger(int fingerId)
{
    public int FingerId { get; } = fingerId;

    public bool IsDown { get; private set; }

    /// <summary>Last position, logical pixels from the bottom-left.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Presses at <paramref name="position"/>, or moves there if already down.</summary>
    public void Hold(InputState input, Vector2 position)
    {
        if (!IsDown)
        {
            input.Press(FingerId, position);
            IsDown = true;
        }
        else if (position != Position)
        {
            input.Move(FingerId, position);
        }

        Position = position;
    }

    /// <summary>Lifts the finger if it is down (<paramref name="canceled"/> when the window lost it).</summary>
    public void Lift(InputState input, bool canceled = false)
    {
        if (IsDown)
        {
            input.Release(FingerId, canceled);
            IsDown = false;
        }
    }
}
