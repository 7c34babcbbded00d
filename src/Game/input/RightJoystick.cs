namespace WobbleDuel.Game;

/// <summary>The joystick of the right half of the screen.</summary>
public sealed partial class RightJoystick : VirtualJoystick
{
    protected internal override bool RightHalf => true;
}
