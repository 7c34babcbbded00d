using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>
/// An on-screen joystick on its background disc image, the knob being the first child's image.
/// <see cref="LeftJoystick"/> and <see cref="RightJoystick"/> differ only in the half of the screen they keep to.
/// </summary>
public abstract class VirtualJoystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public bool joystickStaysInFixedPosition;

    /// <summary>Divisor of the knob's travel: the knob moves input × disc size / this (default 4).</summary>
    public int joystickHandleDistance = 4;
    public UiImage? bgImage;
    public UiImage? joystickKnobImage;

    /// <summary>x right, y up, z 0; magnitude at most 0.25; zero when released.</summary>
    public Vector3 inputVector;
    public Vector3 unNormalizedInput;
    public Vector3[] fourCornersArray = new Vector3[4];
    public Vector2 bgImageStartPosition;
    public bool IsTouching;

    /// <summary>Longest published input, in half disc sizes.</summary>
    public const float MaxInput = 0.25f;

    private RectTransform? bgRect;
    private RectTransform? knobRect;

    /// <summary>Pointers whose press a button took: their drags and release are not this joystick's.</summary>
    private readonly HashSet<int> buttonPointers = [];

    /// <summary>True for the joystick that keeps to the right half of the screen, false for the left half.</summary>
    protected internal abstract bool RightHalf { get; }

    public Vector3 GetInputDirection() => new(inputVector.X, inputVector.Y, 0f);

    public void OnPointerDown(PointerEventData eventData)
    {
        // A disc left under a button does not take the button's press.
        buttonPointers.Remove(eventData.PointerId);
        if (ButtonPresses.Takes(Runtime, eventData.Position))
        {
            buttonPointers.Add(eventData.PointerId);
            return;
        }

        Drag(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!buttonPointers.Contains(eventData.PointerId))
        {
            Drag(eventData);
        }
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (knobRect is null || buttonPointers.Remove(eventData.PointerId))
        {
            return;
        }

        inputVector = Vector3.Zero;
        knobRect.AnchoredPosition = Vector2.Zero;
        IsTouching = false;
    }

    /// <summary>
    /// Where the bottom-right corner of a disc <paramref name="discWidth"/> pixels wide may go, in pixels, so that the
    /// whole disc stays in this joystick's half of a screen <paramref name="screenWidth"/> pixels wide.
    /// </summary>
    internal (float Min, float Max) CornerRangeX(float discWidth, int screenWidth)
    {
        var half = screenWidth / 2;
        return RightHalf ? (discWidth + half, screenWidth) : (discWidth, half);
    }

    protected override void Start()
    {
        var log = Runtime.Services.Log;
        var own = GetComponent<UiImage>();
        var knob = JoystickPlacement.FindKnob(Transform);
        if (own is null)
        {
            log.Write("There is no joystick image attached to this script.");
        }

        if (knob is null)
        {
            log.Write("There is no joystick handle image attached to this script.");
        }

        var rect = GetComponent<RectTransform>();
        var knobLayout = knob?.GetComponent<RectTransform>();
        if (own is null || knob is null || rect is null || knobLayout is null)
        {
            // Unset: events are ignored and the input stays zero. The disc is left where the content put it.
            return;
        }

        bgImage = own;
        joystickKnobImage = knob;
        bgRect = rect;
        knobRect = knobLayout;

        var corners = rect.ScreenRect;
        fourCornersArray[0] = new Vector3(corners.Min.X, corners.Min.Y, 0f);
        fourCornersArray[1] = new Vector3(corners.Min.X, corners.Max.Y, 0f);
        fourCornersArray[2] = new Vector3(corners.Max.X, corners.Max.Y, 0f);
        fourCornersArray[3] = new Vector3(corners.Max.X, corners.Min.Y, 0f);
        bgImageStartPosition = new Vector2(fourCornersArray[3].X, fourCornersArray[3].Y);

        rect.Pivot = new Vector2(1f, 0f);
        ScreenRects.AnchorTo(rect, RightHalf ? new Vector2(1f, 0f) : Vector2.Zero);
        ScreenRects.MoveBottomRightTo(rect, bgImageStartPosition);
    }

    private void Drag(PointerEventData eventData)
    {
        if (bgRect is null || knobRect is null)
        {
            return;
        }

        IsTouching = true;
        var local = bgRect.ScreenPointToLocal(eventData.Position);
        var size = bgRect.Rect.Size;
        var x = local.X / size.X;
        var y = local.Y / size.Y;
        if (!float.IsFinite(x) || !float.IsFinite(y))
        {
            return;
        }

        inputVector = new Vector3((2f * x) + 1f, (2f * y) - 1f, 0f);
        unNormalizedInput = inputVector;
        if (inputVector.Length() > MaxInput)
        {
            inputVector = GameMath.Normalized(inputVector) / 4f;
        }

        knobRect.AnchoredPosition = new Vector2(
            inputVector.X * size.X / joystickHandleDistance,
            inputVector.Y * size.Y / joystickHandleDistance);

        if (!joystickStaysInFixedPosition && unNormalizedInput.Length() > inputVector.Length())
        {
            FollowFinger(eventData.Delta);
        }
    }

    private void FollowFinger(Vector2 movement)
    {
        var rect = bgRect!;
        var input = Runtime.Input;
        var corner = ScreenRects.BottomRight(rect);
        var size = ScreenRects.Size(rect);
        var (minX, maxX) = CornerRangeX(size.X, input.ScreenWidth);
        var x = ScreenRects.Clamp(corner.X + movement.X, minX, maxX);
        var y = ScreenRects.Clamp(corner.Y + movement.Y, 0f, input.ScreenHeight - size.Y);
        ScreenRects.MoveBottomRightTo(rect, new Vector2(x, y));
    }
}
