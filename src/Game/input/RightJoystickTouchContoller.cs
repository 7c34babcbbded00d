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

    protected override void Start()
    {
        var log = Runtime.Services.Log;
        rightJoystick = rightJoystickBackgroundImage?.GetComponent<RightJoystick>();
        if (rightJoystick is null)
        {
            log.Write("There is no RightJoystick script attached to Right Joystick game object.");
        }
        else
        {
            rightJoystickBackgroundImage!.Enabled = rightJoyStickAlwaysVisible;
        }

        rightJoystickHandleImage = rightJoystickBackgroundImage is null ? null : JoystickPlacement.FindKnob(rightJoystickBackgroundImage);
        if (rightJoystickHandleImage is null)
        {
            log.Write("There is no right joystick handle attached to this script.");
        }
        else
        {
            rightJoystickHandleImage.Enabled = rightJoyStickAlwaysVisible;
        }
    }

    protected override void FixedUpdate()
    {
        var input = Runtime.Input;
        if (input.TouchCount == 0)
        {
            return;
        }

        var half = input.ScreenWidth / 2;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            var served = rightJoystick is not null && rightJoystickHandleImage is not null;
            if (touch.Phase == TouchPhase.Began && touch.Position.X > half)
            {
                rightSideFingerID = touch.FingerId;
                if (served)
                {
                    JoystickPlacement.Place(rightJoystick!, rightJoystickBackgroundImage!, rightJoystickHandleImage!, touch.Position);
                }
            }
            else if (touch.Phase == TouchPhase.Ended && touch.FingerId == rightSideFingerID && served)
            {
                JoystickPlacement.SetVisible(rightJoystickBackgroundImage!, rightJoystickHandleImage!, rightJoyStickAlwaysVisible);
            }
        }
    }
}
