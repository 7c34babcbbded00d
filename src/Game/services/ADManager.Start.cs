using System.Collections;
using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>Start: the interstitial interval, the test panel, the start logo and the first banner.</summary>
public sealed partial class ADManager
{
    /// <summary>How long the start logo stays up, real seconds.</summary>
    private const float logoSeconds = 2.5f;

    /// <summary>Delay of the interstitial after the logo when <see cref="hasMore"/> is set, seconds.</summary>
    private const float afterLogoInsertDelay = 0.6f;

    /// <summary>Hides the start logo; with <see cref="hasMore"/> an interstitial follows shortly.</summary>
    public void logo()
    {
        logoimg?.SetActive(false);
        if (hasMore)
        {
            showInsertDelay(afterLogoInsertDelay, 0);
        }
    }

    protected override void Start()
    {
        if (Instance(Runtime) != this)
        {
            // A duplicate still waiting for the end of the frame to go.
            return;
        }

        Runtime.Services.Log.WriteDebug("===Start==");
        insertTimeLimit = ggtype switch
        {
            1 => 60,
            2 => 20,
            3 => 1,
            _ => insertTimeLimit,
        };

        FindPanel();
        if (banerobj?.GetComponent<RectTransform>() is { } bannerRect)
        {
            bannerRect.AnchoredPosition = new Vector2(bannerRect.AnchoredPosition.X, bannerRect.Rect.Size.Y / 2f);
        }

        if (!isApplication)
        {
            if (isGuoNei)
            {
                logoimg?.SetActive(true);
                StartCoroutine(LogoLater());
            }
            else
            {
                logoimg?.SetActive(false);
            }
        }

        showBanner();
    }

    /// <summary>
    /// Runs <see cref="logo"/> after the logo's time in real seconds, as the layer counts all its time: a game
    /// paused at once (the first fight's start popup, a full-screen ad) must not keep the logo over it.
    /// </summary>
    private IEnumerator LogoLater()
    {
        yield return new WaitForSecondsRealtime(logoSeconds);
        logo();
    }

    // The panel is optional content: whatever part of it is missing stays null.
    private void FindPanel()
    {
        var canvas = Transform.Find("Canvas_AD");
        logoimg = canvas?.Find("Image")?.GameObject;
        var test = canvas?.Find("ADTest");
        native = Child(test, "native");
        nativeImg = Child(test, "nativeImg");
        insertobj = Child(test, "InsertTest");
        banerobj = Child(test, "bannerTest");
        videoobj = Child(test, "videoTest");
        fullScreenVideo = Child(test, "InsertVideo");
        entergameCenter = Child(test, "gameCenterDialog");
    }

    private static GameObject? Child(Transform? parent, string name) => parent?.Find(name)?.GameObject;
}
