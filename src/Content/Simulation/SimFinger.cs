using System.Numerics;
using WobbleDuel.Engine.Input;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Simulation;

/// <summary>
/// A finger on one joystick: it touches down on the disc's centre, drags from the disc's current centre to the push
/// it is given (as <see cref="JoystickDriver"/> places its fingers), can rest on the centre, and lifts.
/// </summary>
public sealed class SimFinger(int fingerId)
{
    /// <summary>Presses per hold, the first included (default 4), for a press that did not reach the joystick.</summary>
    private const int maxPresses = 4;

    private bool down;
    private Vector2 position;
    private VirtualJoystick? joystick;
    private int presses;

    public bool IsDown => down;

    /// <summary>Puts the finger on <paramref name="target"/> at <paramref name="push"/> (null lifts it).</summary>
    public void Update(InputState input, VirtualJoystick? target, Vector2? push)
    {
        var disc = target?.GetComponent<RectTransform>();
        if (push is not Vector2 aim || target is null || disc is null)
        {
            Lift(input);
            return;
        }

        var rect = disc.ScreenRect;
        if (!down)
        {
            Press(input, rect.Center);
            joystick = target;
            presses = 1;
            return;
        }

        if (target != joystick)
        {
            joystick = target;
            presses = 0;
        }

        if (!target.IsTouching && presses < maxPresses && target.bgImage is { IsActiveAndEnabled: true })
        {
            // The press missed (the disc was not shown yet): touch down again now that it is there.
            Press(input, rect.Center);
            presses++;
            return;
        }

        var point = JoystickDriver.FingerPoint(rect, aim);
        if (point != position)
        {
            input.Move(fingerId, point);
            position = point;
        }
    }

    public void Lift(InputState input)
    {
        if (down)
        {
            input.Release(fingerId);
            down = false;
        }

        joystick = null;
    }

    private void Press(InputState input, Vector2 at)
    {
        input.Press(fingerId, at);
        down = true;
        position = at;
    }
}
