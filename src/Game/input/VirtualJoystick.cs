using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>
/// An on-screen joystick on its background disc image, the knob being the first child's image.
/// <see cref="LeftJoystick"/> and <see cref="RightJoystick"/> differ only in the half of the screen they keep to.
/// </summary>
public abstract class VirtualJoystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public bool joystickStaysInFixedPosition;
    public int joystickHandleDistance = 4;
    public UiImage? bgImage;
    public UiImage? joystickKnobImage;

    /// <summary>x right, y up, z 0; magnitude at most 0.25; zero when released.</summary>
    public Vector3 inputVector;
    public Vector3 unNormalizedInput;
    public Vector3[] fourCornersArray = new Vector3[4];
    public Vector2 bgImageStartPosition;
    public bool IsTouching;

    public Vector3 GetInputDirection() => new(inputVector.X, inputVector.Y, 0f);

    public virtual void OnPointerDown(PointerEventData eventData)
    {
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
    }
}
