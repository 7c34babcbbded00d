namespace WobbleDuel.Game;

/// <summary>The joystick of the left half of the screen.</summary>
public sealed partial class LeftJoystick : VirtualJoystick
{
    protected internal override bool RightHalf => false;
}
