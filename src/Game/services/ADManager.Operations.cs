using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game;

/// <summary>Banner, full-screen video, native ads and the store services.</summary>
public sealed partial class ADManager
{
    public void showBanner()
    {
        if (Gated("==ggtype=0="))
        {
            return;
        }

        Log("==showBanner==");
        Shell("showBanner");
    }

    public void hideBanner()
    {
        Log("====unit=====hideBanner");
        Shell("hideBanner");
    }

    public void showFullScreenVideo()
    {
        if (Gated(noAdsLine))
        {
            return;
        }

        Log("====unit=====showFullScreenVideo");
        Shell("FullScreenVideo");
    }

    public void showNative(int x, int y, int size)
    {
        if (Gated(noAdsLine))
        {
            return;
        }

        Log("====unit=====showNative");
        Shell("showNative", x, y, size);
    }

    public void hideNative()
    {
        Log("====unit=====hideNative");
        Shell("hideNative");
    }

    /// <summary>Asks for a native ad's description; without ads the receiver gets an empty text at once.</summary>
    public void showNativeImage(Action<string> cb)
    {
        snircb = cb;
        if (NoNativeAds())
        {
            return;
        }

        Log("====unit=====showNativeImage");
        Shell("showNativeImage_self");
    }

    /// <summary>As <see cref="showNativeImage"/>, for a placement and the panel's and button's screen rectangles.</summary>
    public void showNativeImageId(Action<string> cb, string id, string adstr, string btnstr, int index)
    {
        snircb = cb;
        if (NoNativeAds())
        {
            return;
        }

        Log("====unit=====showNativeImage");
        Shell("showNativeImage_selfId", id, adstr, btnstr, index);
    }

    public void nativeImageBtnClicked()
    {
        Log("====unit=====nativeImageBtnClicked");
        Shell("nativeImageBtnClicked_self");
    }

    public void enterOmbraGameCenter(Action onSuccess)
    {
        evgcsuccb = onSuccess;
        Shell("enterOmbraGameCenter");
    }

    public void onEvent(string str)
    {
        Log("====unit=====onEvent:" + LogText.OneLine(str));
        Shell("onEvent", str);
    }

    /// <summary>The privacy page.</summary>
    public void yizc()
    {
        Log("==yszc==");
        Shell("yszc");
    }

    /// <summary>The shell's more-games page.</summary>
    public void more()
    {
        Log("==more==");
        Shell("more");
    }

    /// <summary>The age-rating notice.</summary>
    public void showslts(int age, string content) => Shell("slts", age, content);

    /// <summary>A short system message.</summary>
    public void androidToast(string str) => Shell("androidToast", str);

    public void reigstExitCb(Action ecb) => exitcb = ecb;

    /// <summary>Runs <paramref name="acb"/> after <paramref name="seconds"/> unscaled seconds, unless it is already pending.</summary>
    public void setTimeOut(Action acb, float seconds) => times.TryAdd(acb, seconds);

    private bool NoNativeAds()
    {
        if (ggtype != 0)
        {
            return false;
        }

        // The receiver treats no text and an empty text alike: the panel stays hidden.
        snircb?.Invoke(string.Empty);
        Log(noAdsLine);
        return true;
    }

    private void Toast(string domestic, string overseas) => androidToast(isGuoNei ? domestic : overseas);
}
