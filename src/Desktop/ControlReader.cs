using System.Numerics;
using Raylib_cs;
using WobbleDuel.Game;

namespace WobbleDuel.Desktop;

/// <summary>
/// Reads the keys and gamepads that steer the joysticks: W A S D and the arrows, and the left stick (or, while it
/// rests, the D-pad) of gamepads 1 and 2. Keys are taken by their place on the keyboard, so W A S D sit under the
/// same fingers on any layout (Z Q S D on AZERTY).
/// </summary>
internal static class ControlReader
{
    /// <summary>raylib's numbers of gamepads 1 and 2.</summary>
    private const int firstPad = 0;
    private const int secondPad = 1;

    public static JoystickControls Read(InputFrame frame) => new(
        Keys(frame, KeyboardKey.W, KeyboardKey.S, KeyboardKey.A, KeyboardKey.D),
        Keys(frame, KeyboardKey.Up, KeyboardKey.Down, KeyboardKey.Left, KeyboardKey.Right),
        Pad(firstPad),
        Pad(secondPad));

    /// <summary>A cluster's keys held, or tapped this frame: a tap pushes the joystick for one frame.</summary>
    public static DirectionKeys Keys(InputFrame frame, KeyboardKey up, KeyboardKey down, KeyboardKey left, KeyboardKey right) =>
        new(frame.KeyHeld(up), frame.KeyHeld(down), frame.KeyHeld(left), frame.KeyHeld(right));

    /// <summary>The pad's push, x right and y up (raylib's y axis points down), or zero when there is no such pad.</summary>
    private static Vector2 Pad(int pad)
    {
        if (!Raylib.IsGamepadAvailable(pad))
        {
            return Vector2.Zero;
        }

        var stick = new Vector2(
            Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX),
            -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY));
        if (stick.Length() >= JoystickDriver.StickDeadZone)
        {
            return stick;
        }

        var dpad = new DirectionKeys(
            Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceUp),
            Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceDown),
            Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceLeft),
            Raylib.IsGamepadButtonDown(pad, GamepadButton.LeftFaceRight));
        return dpad.Direction;
    }
}
