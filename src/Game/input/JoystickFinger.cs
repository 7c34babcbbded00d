using System.Numerics;
using WobbleDuel.Engine.Input;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>
/// A virtual finger on one joystick, as the keyboard, the gamepads and the simulation's bots use it: it touches down on
/// the disc's centre, drags from the disc's current centre toward the push it is given, and lifts when given none.
/// </summary>
public sealed class JoystickFinger(int fingerId)
{
    /// <summary>Presses per hold, the first included (default 4), for a press that did not reach the joystick.</summary>
    private const int maxPresses = 4;

    private bool down;
    private Vector2 position;
    private VirtualJoystick? joystick;
    private int presses;

    public void Update(InputState input, VirtualJoystick? target, Vector2? aim)
    {
        var disc = target?.GetComponent<RectTransform>();
        if (aim is not Vector2 push || target is null || disc is null)
        {
            Lift(input);
            return;
        }

        var rect = disc.ScreenRect;
        if (!down)
        {
            // Down at the centre: a floating disc is centred under the finger first, so the rim is taken from
            // wherever the disc stands from the next frame on.
            Press(input, rect.Center);
            joystick = target;
            presses = 1;
            return;
        }

        if (target != joystick)
        {
            // A new scene's joystick: the old press went with the old one.
            joystick = target;
            presses = 0;
        }

        if (!target.IsTouching && presses < maxPresses && Shown(target))
        {
            // The press missed: the disc was still hidden (no physics step had shown it yet), or another finger
            // lifted the joystick. Touch down again now that it is there.
            Press(input, rect.Center);
            presses++;
            return;
        }

        var point = JoystickDriver.FingerPoint(rect, push);
        if (point != position)
        {
            input.Move(fingerId, point);
            position = point;
        }
    }

    private void Press(InputState input, Vector2 at)
    {
        input.Press(fingerId, at);
        down = true;
        position = at;
    }

    /// <summary>True while the finger is on the screen.</summary>
    public bool IsDown => down;

    /// <summary>Lifts the finger if it is down.</summary>
    public void Lift(InputState input)
    {
        if (down)
        {
            input.Release(fingerId);
            down = false;
        }

        joystick = null;
    }

    private static bool Shown(VirtualJoystick target) => target.bgImage is { IsActiveAndEnabled: true };
}
