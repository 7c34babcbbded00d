using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Input;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game;

/// <summary>The start popup of the first fight of a launch: it pauses the game until its continue button is touched.</summary>
public sealed partial class GameBegin
{
    /// <summary>Seconds before the interstitial asked for when the popup opens (0.8).</summary>
    public const float PopupInterstitialDelay = 0.8f;

    /// <summary>Label of the popup's interstitial for the ad layer (7).</summary>
    public const int PopupInterstitial = 7;

    /// <summary>Shows the popup: the sprites of the popup and of its panel, and the continue button's collider.</summary>
    public void TurnStartPopup() => SetPopupShown(true);

    /// <summary>Hides the same three parts.</summary>
    public void CloseStartPopup()
    {
        SetPopupShown(false);
        Log("关闭的弹窗: " + (PopupButton()?.Name ?? ""));
    }

    /// <summary>The popup's button handler for a touch that began at a screen position (pixels, bottom-left origin).</summary>
    public void checkTouch(Vector2 position)
    {
        if (mainCamera is null)
        {
            return;
        }

        var world = mainCamera.ScreenToWorldPoint(new Vector3(position, 0f));
        var hit = Runtime.Physics.OverlapPoint(new Vector2(world.X, world.Y));
        if (hit is not null && hit.GameObject.Name == ObjectNames.StartContinueBtn)
        {
            Log("继续游戏");
            CloseStartPopup();
            Time.TimeScale = 1f;
        }
    }

    protected override void Update()
    {
        var input = Runtime.Input;
        for (var i = 0; i < input.TouchCount; i++)
        {
            var touch = input.GetTouch(i);
            if (touch.Phase == TouchPhase.Began)
            {
                checkTouch(touch.Position);
            }
        }
    }

    private void OpenPopupOnce()
    {
        canStartPopup(Runtime) = false;
        StartPopup ??= Runtime.FindIncludingInactive(ObjectNames.StartPopup);
        if (PopupButton() is null)
        {
            // Pausing without a button to resume would leave the game stuck for good.
            Log("GameBegin: no start popup (\"StartPopup\" > panel > continue button) in this scene: the fight starts at once");
            return;
        }

        TurnStartPopup();
        var ads = ADManager.Instance(Runtime);
        if (ads is null)
        {
            Log($"GameBegin: no ad layer for the interstitial {PopupInterstitial}");
        }
        else
        {
            ads.showInsertDelay(PopupInterstitialDelay, PopupInterstitial);
        }

        Time.TimeScale = 0f;
    }

    private void SetPopupShown(bool shown)
    {
        var panel = FirstChild(StartPopup);
        SetSprite(StartPopup, shown);
        SetSprite(panel, shown);
        var button = FirstChild(panel)?.GetComponent<BoxCollider2D>();
        if (button is not null)
        {
            button.Enabled = shown;
        }
    }

    /// <summary>The continue button's object (first child of the panel), or null when the popup is incomplete.</summary>
    private GameObject? PopupButton()
    {
        var button = FirstChild(FirstChild(StartPopup));
        return button?.GetComponent<BoxCollider2D>() is null ? null : button;
    }

    private static GameObject? FirstChild(GameObject? obj) =>
        obj is null || obj.Transform.ChildCount == 0 ? null : obj.Transform.GetChild(0).GameObject;

    private static void SetSprite(GameObject? obj, bool shown)
    {
        var sprite = obj?.GetComponent<SpriteRenderer>();
        if (sprite is not null)
        {
            sprite.Enabled = shown;
        }
    }
}
