/*
 * Start takes each side's joystick and knob from its background image, so the images and
 * visibility flags must be set before it runs. Each physics step then passes every current touch
 * to JoystickPlacement.Follow once per side. Follow writes the side's finger id back by ref, which
 * lets a later step match a lift to the touch that began it.
 */
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Input;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>
/// Shows the left and right joysticks where a finger touches down in their half of the screen (centring a floating
/// disc under it first) and hides each again when the finger that last touched down in its half lifts.
/// </summary>
public sealed class DualJoystickTouchContoller : Component
{
    public UiImage? leftJoystickBackgroundImage;
    public UiImage? rightJoystickBackgroundImage;
    public bool leftJoystickAlwaysVisible;
    public bool rightJoystickAlwaysVisible;
    /// <summary>
    /// Start overwrites this with the image of the disc's first child, or null without one.
    /// </summary>
    public UiImage? leftJoystickHandleImage;
    public UiImage? rightJoystickHandleImage;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    /// <summary>
    /// Keeps its value after the lift, until another touch begins in the left half off the buttons.
    /// </summary>
    public int leftSideFingerID;
    public int rightSideFingerID;

    protected override void Start()
    {
        var log = Runtime.Services.Log;
        (leftJoystick, leftJoystickHandleImage) = JoystickPlacement.Bind<LeftJoystick>(
            leftJoystickBackgroundImage,
            leftJoystickAlwaysVisible,
            log,
            "There is no LeftJoystick script attached to the Left Joystick game object.",
            "There is no left joystick handle image attached to this script.");
        (rightJoystick, rightJoystickHandleImage) = JoystickPlacement.Bind<RightJoystick>(
            rightJoystickBackgroundImage,
            rightJoystickAlwaysVisible,
            log,
            "There is no RightJoystick script attached to Right Joystick game object.",
            "There is no right joystick handle attached to this script.");
    }

    protected override void FixedUpdate()
    {
        var input = Runtime.Input;
        if (input.TouchCount == 0)
        {
            return;
        }

        // Whole pixels: a width of 1081 gives 540. Both side tests are strict, so a touch
        // beginning at exactly X = 540 takes neither joystick.
        var half = input.ScreenWidth / 2;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            // Follow reads this only for a beginning touch, so the scene search in Takes is
            // skipped in other phases.
            var onButton = touch.Phase == TouchPhase.Began && ButtonPresses.Takes(Runtime, touch.Position);
            JoystickPlacement.Follow(
                touch, touch.Position.X < half, onButton, ref leftSideFingerID, leftJoystick, leftJoystickBackgroundImage, leftJoystickHandleImage, leftJoystickAlwaysVisible);
            JoystickPlacement.Follow(
                touch, touch.Position.X > half, onButton, ref rightSideFingerID, rightJoystick, rightJoystickBackgroundImage, rightJoystickHandleImage, rightJoystickAlwaysVisible);
        }
    }
}
