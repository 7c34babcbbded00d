using System.Globalization;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game;

/// <summary>
/// The ad layer's line to the shell, both ways: each request goes out through the no-ads gate, its log line and the
/// call by method name; the shell's answers come back by operation name to the layer's receivers. Toasts speak the
/// build's language.
/// </summary>
internal sealed class AdShellCalls(ADManager ads)
{
    /// <summary>What most requests log when the shell reported no ads.</summary>
    public const string NoAdsLine = "==ggtype == 0==";

    /// <summary>What an overseas build always uses as its ad type.</summary>
    private const int overseasAdType = 3;

    /// <summary>True (and logs <paramref name="line"/>) when the shell reported no ads.</summary>
    public bool Gated(string line)
    {
        if (ads.ggtype != 0)
        {
            return false;
        }

        Log(line);
        return true;
    }

    /// <summary>Logs <paramref name="logLine"/> and calls <paramref name="method"/>.</summary>
    public void Request(string logLine, string method, params object[] args)
    {
        Log(logLine);
        Call(method, args);
    }

    /// <summary>As <see cref="Request"/>, unless the shell reported no ads: then only <paramref name="gateLine"/> is logged.</summary>
    public void GatedRequest(string gateLine, string logLine, string method, params object[] args)
    {
        if (!Gated(gateLine))
        {
            Request(logLine, method, args);
        }
    }

    /// <summary>A native ad's request; without ads its receiver gets an empty text at once instead.</summary>
    public void NativeRequest(string logLine, string method, params object[] args)
    {
        if (ads.ggtype == 0)
        {
            // The receiver treats no text and an empty text alike: the panel stays hidden.
            ads.snircb?.Invoke(string.Empty);
            Log(NoAdsLine);
            return;
        }

        Request(logLine, method, args);
    }

    public void Call(string method, params object[] args) => ads.Runtime.Services.Bridge.Call(method, args);

    /// <summary>The ad type the shell reports; an overseas build always gets type 3. A failing call propagates.</summary>
    public int AdType()
    {
        var adType = ads.Runtime.Services.Bridge.CallInt("getGGtype");
        if (!ads.isGuoNei)
        {
            adType = overseasAdType;
        }

        Log("==ggtype==" + adType.ToString(CultureInfo.InvariantCulture));
        return adType;
    }

    public void Toast(string domestic, string overseas) => ads.androidToast(ads.isGuoNei ? domestic : overseas);

    public void Log(string line) => ads.Runtime.Services.Log.Write(line);

    /// <summary>Takes (or, with <paramref name="on"/> false, gives up) the shell's callbacks.</summary>
    public void Listen(bool on) => ads.Runtime.Services.Bridge.SetCallbackTarget(on ? Receive : null);

    private void Receive(string operation, string argument)
    {
        switch (operation)
        {
            case nameof(ads.onVideoComplete):
                ads.onVideoComplete();
                break;
            case nameof(ads.onVideoFailed):
                ads.onVideoFailed();
                break;
            case nameof(ads.onVideoClose):
                ads.onVideoClose();
                break;
            case nameof(ads.onVideoShow):
                ads.onVideoShow();
                break;
            case nameof(ads.onRetrurnBtnStr):
                ads.onRetrurnBtnStr(argument);
                break;
            case nameof(ads.enterOmbraGameCenterSucccess):
                ads.enterOmbraGameCenterSucccess();
                break;
            case nameof(ads.veskExitGame):
                ads.veskExitGame();
                break;
            default:
                Log($"ADManager: the shell called {LogText.OneLine(operation)}(\"{LogText.OneLine(argument)}\"), which has no receiver");
                break;
        }
    }
}
