using System.Numerics;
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

    /// <summary>The knob: the image of the disc's first child, or null.</summary>
    public static UiImage? FindKnob(UiImage disc)
    {
        var t = disc.Transform;
        return t.ChildCount > 0 ? t.GetChild(0).GameObject.GetComponent<UiImage>() : null;
    }

    public static void SetVisible(UiImage disc, UiImage knob, bool visible)
    {
        disc.Enabled = visible;
        knob.Enabled = visible;
    }
}
