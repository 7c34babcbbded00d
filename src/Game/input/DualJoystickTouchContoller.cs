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
    public UiImage? leftJoystickHandleImage;
    public UiImage? rightJoystickHandleImage;
    public LeftJoystick? leftJoystick;
    public RightJoystick? rightJoystick;
    public int leftSideFingerID;
    public int rightSideFingerID;

    protected override void Start()
    {
        var log = Runtime.Services.Log;

        leftJoystick = leftJoystickBackgroundImage?.GetComponent<LeftJoystick>();
        if (leftJoystick is null)
        {
            log.Write("There is no LeftJoystick script attached to the Left Joystick game object.");
        }
        else
        {
            leftJoystickBackgroundImage!.Enabled = leftJoystickAlwaysVisible;
        }

        leftJoystickHandleImage = leftJoystickBackgroundImage is null ? null : JoystickPlacement.FindKnob(leftJoystickBackgroundImage);
        if (leftJoystickHandleImage is null)
        {
            log.Write("There is no left joystick handle image attached to this script.");
        }
        else
        {
            leftJoystickHandleImage.Enabled = leftJoystickAlwaysVisible;
        }

        rightJoystick = rightJoystickBackgroundImage?.GetComponent<RightJoystick>();
        if (rightJoystick is null)
        {
            log.Write("There is no RightJoystick script attached to Right Joystick game object.");
        }
        else
        {
            rightJoystickBackgroundImage!.Enabled = rightJoystickAlwaysVisible;
        }

        rightJoystickHandleImage = rightJoystickBackgroundImage is null ? null : JoystickPlacement.FindKnob(rightJoystickBackgroundImage);
        if (rightJoystickHandleImage is null)
        {
            log.Write("There is no right joystick handle attached to this script.");
        }
        else
        {
            rightJoystickHandleImage.Enabled = rightJoystickAlwaysVisible;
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
            if (touch.Phase == TouchPhase.Began)
            {
                if (touch.Position.X < half)
                {
                    leftSideFingerID = touch.FingerId;
                    if (leftJoystick is not null && leftJoystickHandleImage is not null)
                    {
                        JoystickPlacement.Place(leftJoystick, leftJoystickBackgroundImage!, leftJoystickHandleImage, touch.Position);
                    }
                }

                if (touch.Position.X > half)
                {
                    rightSideFingerID = touch.FingerId;
                    if (rightJoystick is not null && rightJoystickHandleImage is not null)
                    {
                        JoystickPlacement.Place(rightJoystick, rightJoystickBackgroundImage!, rightJoystickHandleImage, touch.Position);
                    }
                }
            }
            else if (touch.Phase == TouchPhase.Ended)
            {
                if (touch.FingerId == leftSideFingerID && leftJoystick is not null && leftJoystickHandleImage is not null)
                {
                    JoystickPlacement.SetVisible(leftJoystickBackgroundImage!, leftJoystickHandleImage, leftJoystickAlwaysVisible);
                }

                if (touch.FingerId == rightSideFingerID && rightJoystick is not null && rightJoystickHandleImage is not null)
                {
                    JoystickPlacement.SetVisible(rightJoystickBackgroundImage!, rightJoystickHandleImage, rightJoystickAlwaysVisible);
                }
            }
        }
    }
}
