using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Input;
using WobbleDuel.Engine.Services;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>What the touch controllers do with a joystick's disc when a finger touches down in its half.</summary>
internal static class JoystickPlacement
{
    /// <summary>
    /// A floating disc is centred under the touch (kept inside its half) and shown; a fixed disc is shown only when
    /// the touch lies on it, edges included. Positions are pixels, bottom-left origin.
    /// </summary>
    public static void Place(VirtualJoystick joystick, UiImage disc, UiImage knob, Vector2 touch)
    {
        var rect = disc.GetComponent<RectTransform>();
        if (rect is null)
        {
            return;
        }

        var corner = ScreenRects.BottomRight(rect);
        var size = ScreenRects.Size(rect);
        if (joystick.joystickStaysInFixedPosition)
        {
            var onDisc = touch.X >= corner.X - size.X && touch.X <= corner.X && touch.Y >= corner.Y && touch.Y <= corner.Y + size.Y;
            if (onDisc)
            {
                SetVisible(disc, knob, true);
            }

            return;
        }

        var input = joystick.Runtime.Input;
        var (minX, maxX) = joystick.CornerRangeX(size.X, input.ScreenWidth);
        var x = ScreenRects.Clamp(touch.X + (size.X / 2f), minX, maxX);
        var y = ScreenRects.Clamp(touch.Y - (size.Y / 2f), 0f, input.ScreenHeight - size.Y);
        ScreenRects.MoveBottomRightTo(rect, new Vector2(x, y));
        SetVisible(disc, knob, true);
    }

    /// <summary>
    /// The joystick on a disc and the disc's knob, as a touch controller takes them when it starts: each one missing
    /// is logged with its line, and each one found is shown only when its side is always visible.
    /// </summary>
    public static (T? Joystick, UiImage? Knob) Bind<T>(UiImage? disc, bool alwaysVisible, DebugLog log, string noJoystickLine, string noKnobLine)
        where T : VirtualJoystick
    {
        var joystick = disc?.GetComponent<T>();
        if (joystick is null)
        {
            log.Write(noJoystickLine);
        }
        else
        {
            disc!.Enabled = alwaysVisible;
        }

        var knob = disc is null ? null : FindKnob(disc.Transform);
        if (knob is null)
        {
            log.Write(noKnobLine);
        }
        else
        {
            knob.Enabled = alwaysVisible;
        }

        return (joystick, knob);
    }

    /// <summary>
    /// One touch as one side's controller sees it: a touch beginning in the side's half (<paramref name="inHalf"/>)
    /// takes the side's finger and places the disc under it, unless a button takes the press (<paramref name="onButton"/>);
    /// the end of the side's finger's touch hides the disc again unless it is always visible. A side without its
    /// joystick or knob only keeps the finger.
    /// </summary>
    public static void Follow(Touch touch, bool inHalf, bool onButton, ref int fingerId, VirtualJoystick? joystick, UiImage? disc, UiImage? knob, bool alwaysVisible)
    {
        var served = joystick is not null && knob is not null;
        if (touch.Phase == TouchPhase.Began)
        {
            if (inHalf && !onButton)
            {
                fingerId = touch.FingerId;
                if (served)
                {
                    Place(joystick!, disc!, knob!, touch.Position);
                }
            }
        }
        else if (touch.Phase == TouchPhase.Ended && touch.FingerId == fingerId && served)
        {
            SetVisible(disc!, knob!, alwaysVisible);
        }
    }

    /// <summary>The knob: the image of the disc's first child, or null.</summary>
    public static UiImage? FindKnob(Transform disc) =>
        disc.ChildCount > 0 ? disc.GetChild(0).GameObject.GetComponent<UiImage>() : null;

    public static void SetVisible(UiImage disc, UiImage knob, bool visible)
    {
        disc.Enabled = visible;
        knob.Enabled = visible;
    }
}
