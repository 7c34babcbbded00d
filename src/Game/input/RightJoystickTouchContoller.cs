/*
 * Start binds the joystick and knob found on the background image, then each physics step offers
 * every current touch to JoystickPlacement.Follow, which records the finger in rightSideFingerID
 * and shows or hides the disc.
 */
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Input;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>The right joystick's half of <see cref="DualJoystickTouchContoller"/>, for scenes with the right joystick alone.</summary>
public sealed class RightJoystickTouchContoller : Component
{
    public UiImage? rightJoystickBackgroundImage;
    public bool rightJoyStickAlwaysVisible;
    public UiImage? rightJoystickHandleImage;
    public RightJoystick? rightJoystick;
    public int rightSideFingerID;

    protected override void Start() =>
        (rightJoystick, rightJoystickHandleImage) = JoystickPlacement.Bind<RightJoystick>(
            rightJoystickBackgroundImage,
            rightJoyStickAlwaysVisible,
            Runtime.Services.Log,
            "There is no RightJoystick script attached to Right Joystick game object.",
            "There is no right joystick handle attached to this script.");

    protected override void FixedUpdate()
    {
        var input = Runtime.Input;
        if (input.TouchCount == 0)
        {
            return;
        }

        // At a width of 1080 this is 540, and a touch beginning at X = 540 or less is ignored.
        var half = input.ScreenWidth / 2;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            var onButton = touch.Phase == TouchPhase.Began && ButtonPresses.Takes(Runtime, touch.Position);
            // The half counts only as a touch begins: a finger dragged into the left half still
            // hides the disc on lifting, unless it is always visible.
            JoystickPlacement.Follow(
                touch, touch.Position.X > half, onButton, ref rightSideFingerID, rightJoystick, rightJoystickBackgroundImage, rightJoystickHandleImage, rightJoyStickAlwaysVisible);
        }
    }
}
