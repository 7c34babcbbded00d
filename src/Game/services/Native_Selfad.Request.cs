using System.Globalization;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Game;

/// <summary>The request to the shell, the screen rectangles it carries, and the answer.</summary>
public sealed partial class Native_Selfad
{
    /// <summary>
    /// The request: starts loading the button's background, sends the panel's and the button's rectangles and
    /// waits for the description. A panel that was disabled (or destroyed) before its request came sends nothing.
    /// </summary>
    public void iv()
    {
        if (!IsActiveAndEnabled)
        {
            return;
        }

        var button = clickBtn?.GetComponent<UiImage>();
        if (button is not null && btnbgname.Length > 0)
        {
            StartCoroutine(loadBtnbg(button, btnbgname));
        }

        var input = Runtime.Input;
        Runtime.Services.Log.WriteDebug(input.ScreenWidth.ToString(CultureInfo.InvariantCulture) + "," + input.ScreenHeight.ToString(CultureInfo.InvariantCulture));
        adstr = bg is null ? string.Empty : tran(bg.GameObject);
        if (clickBtn is not null)
        {
            btnstr = tran(clickBtn) + ";" + btnbgname;
        }
        else
        {
            Log("btnstr=null");
        }

        Log(LogText.OneLine(adstr));
        Log(LogText.OneLine(btnstr));
        if (ADManager.Instance(Runtime) is { } ads)
        {
            ads.showNativeImageId(OnDescription, posid, adstr, btnstr, adIndex);
        }
        else
        {
            Log("Native_Selfad: no ad layer; the panel stays hidden");
        }
    }

    /// <summary>
    /// The screen rectangle of <paramref name="obj"/> as the shell reads it: "x;y;w;h" in screen pixels, x and y
    /// being its top-left corner measured from the screen's top-left corner.
    /// </summary>
    public string tran(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var rect = obj.GetComponent<RectTransform>() ?? throw new ArgumentException($"{obj.Name} has no RectTransform", nameof(obj));
        var input = Runtime.Input;
        var screen = rect.ScreenRect;
        var x = screen.Min.X;
        var y = input.ScreenHeight - screen.Max.Y;
        var w = input.ScreenWidth / sw * rect.Rect.Size.X;
        var h = input.ScreenHeight / sh * rect.Rect.Size.Y;
        return string.Join(';', Number(x), Number(y), Number(w), Number(h));
    }

    /// <summary>
    /// The rectangle of <paramref name="element"/> as centre x, centre y, width and height in screen pixels,
    /// also written to the log.
    /// </summary>
    public (float X, float Y, float Width, float Height) GetScreenCoordinates(RectTransform element)
    {
        ArgumentNullException.ThrowIfNull(element);
        var screen = element.ScreenRect;
        (float X, float Y, float Width, float Height) box = (screen.Center.X, screen.Center.Y, screen.Size.X, screen.Size.Y);
        Runtime.Services.Log.WriteDebug($"({Number(box.X)}, {Number(box.Y)}, {Number(box.Width)}, {Number(box.Height)})");
        return box;
    }

    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    private void OnDescription(string? str)
    {
        // The panel may have gone while the shell was answering: a hidden panel stays hidden.
        if (string.IsNullOrEmpty(str) || !IsActiveAndEnabled || bg is null)
        {
            return;
        }

        bg.GameObject.SetActive(true);
        var ad = NativeAdDescription.Parse(str);
        foreach (var (obj, panel) in allAd(Runtime))
        {
            if (panel != this && !obj.IsDestroyed && !panel.IsDestroyed && panel.bg is { IsDestroyed: false } other && other.GameObject.ActiveSelf)
            {
                other.GameObject.SetActive(false);
            }
        }

        if (adtext is not null)
        {
            adtext.Text = ad.ClickText;
        }

        if (ad.Logo.Length > 0)
        {
            Log(LogText.OneLine(ad.Logo));
            if (logo is not null)
            {
                StartCoroutine(loadImg(logo, ad.Logo));
            }
        }

        if (ad.Img.Length > 0)
        {
            Log("img：" + LogText.OneLine(ad.Img));
        }
        else if (ad.Icon.Length > 0)
        {
            Log("icon:" + LogText.OneLine(ad.Icon));
        }

        if (ad.Picture.Length > 0)
        {
            StartCoroutine(loadImg(bg, ad.Picture));
        }
    }
}
