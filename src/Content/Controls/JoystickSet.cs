using WobbleDuel.Game;

namespace WobbleDuel.Content.Controls;

/// <summary>The two joysticks of a fight scene and their touch controller.</summary>
public sealed record JoystickSet(LeftJoystick Left, RightJoystick Right, DualJoystickTouchContoller Controller);
