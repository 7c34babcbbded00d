using System.Numerics;

namespace WobbleDuel.Game;

/// <summary>
/// What the desktop's controls hold in one frame: the left player's keys (W A S D) and the right player's (the
/// arrows), and the left sticks of gamepads 1 and 2 (x right, y up, each axis −1..1; zero for a pad that is not there).
/// </summary>
public readonly record struct JoystickControls(DirectionKeys LeftKeys, DirectionKeys RightKeys, Vector2 Pad1, Vector2 Pad2)
{
    public static JoystickControls None => default;
}
