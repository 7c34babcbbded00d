namespace WobbleDuel.Game;

/// <summary>One of the two on-screen joysticks, or the player on that side of the keyboard.</summary>
public enum JoystickSide
{
    Left,
    Right,
}
