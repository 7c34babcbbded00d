/*
 * Turns pointer-down and pointer-up into a click. A press counts only while the button is
 * interactable; the release then clears it, restores the resting sprite and decides whether to
 * click.
 */
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;

namespace WobbleDuel.Engine.UI;

/// <summary>A button: swaps its image's sprite by state and raises <see cref="Clicked"/> when a press is released on it.</summary>
public sealed class UiButton : Component, IPointerDownHandler, IPointerUpHandler
{
    public UiImage? TargetGraphic;

    public Sprite? NormalSprite;

    public Sprite? PressedSprite;

    public Sprite? DisabledSprite;

    public bool Interactable = true;

    public event Action? Clicked;

    public bool IsPressed { get; private set; }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!Interactable)
        {
            return;
        }

        IsPressed = true;
        Show(PressedSprite);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        // Read before the reset, because the click test needs it; Clicked handlers already see
        // IsPressed as false.
        var wasPressed = IsPressed;
        IsPressed = false;
        Show(Interactable ? NormalSprite : DisabledSprite);
        var rect = GetComponent<RectTransform>();
        // The release arrives wherever the finger is, so one that slid off must not click.
        if (wasPressed && Interactable && rect is not null && rect.ContainsScreenPoint(eventData.Position))
        {
            Clicked?.Invoke();
        }
    }

    protected override void Start() => Show(Interactable ? NormalSprite : DisabledSprite);

    private void Show(Sprite? sprite)
    {
        // A missing sprite leaves the current one showing.
        if (TargetGraphic is not null && sprite is not null)
        {
            TargetGraphic.Sprite = sprite;
        }
    }
}
