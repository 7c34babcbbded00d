using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.App.Shell;

/// <summary>The shell methods the game calls, by name.</summary>
public sealed partial class DesktopShell
{
    private bool Placeholders => Mode == AdsMode.Placeholder;

    private void Perform(string method, IReadOnlyList<object> args)
    {
        switch (method)
        {
            case "showBanner":
                if (Placeholders)
                {
                    Banner ??= new ShellPanel(ShellPanelKind.Banner, ShellTuning.BannerLabel, float.PositiveInfinity, 0f);
                }

                break;
            case "hideBanner":
                Banner = null;
                break;
            case "showInsert" or "showInsertIdIndex" or "showInsertId" or "showInsertSzie":
                OpenInterstitial(ShellPanelKind.Interstitial, ShellTuning.InterstitialLabel);
                break;
            case "FullScreenVideo":
                OpenInterstitial(ShellPanelKind.FullScreenVideo, ShellTuning.FullScreenVideoLabel);
                break;
            case "showVideo":
                ShowVideo();
                break;
            case "androidToast":
                Toast(TextArg(args, 0));
                break;
            case "yszc":
                OpenPage(Settings.PrivacyAddress, "privacy");
                break;
            case "more":
                OpenPage(Settings.MoreGamesAddress, "more games");
                break;
            case "exitGame":
                ExitRequested = true;
                RaiseCallback("veskExitGame", null);
                break;

            case "showNativeImage_self" or "showNativeImage_selfId":
                AnswerNativeAd();
                break;
            case "nativeImageBtnClicked_self":
                if (Placeholders)
                {
                    Toast(ShellTuning.NativeClickedToast);
                }

                break;
            case "enterOmbraGameCenter":
                // The desktop has no store's game centre to visit: the player is let in at once, in every ads mode.
                RaiseCallback("enterOmbraGameCenterSucccess", null);
                break;

            // Shell-drawn native ads, analytics events and the age notice have nothing on the desktop.
            case "showNative" or "hideNative" or "onEvent" or "slts" or "getGGtype":
                break;
            default:
                if (unknownLogged.Add(method))
                {
                    Log.Write($"DesktopShell: unknown shell method \"{LogText.OneLine(method)}\" answered with 0 / \"\"");
                }

                break;
        }
    }

    private void OpenInterstitial(ShellPanelKind kind, string label)
    {
        // One at a time: a request while a panel is up leaves it (and its close timer) as it is.
        if (Placeholders && Interstitial is null)
        {
            Interstitial = new ShellPanel(kind, label, ShellTuning.InterstitialCloseDelay, 0f);
        }
    }

    /// <summary>With placeholders, the next of our own ads, pictures from the game's asset folder; otherwise no answer.</summary>
    private void AnswerNativeAd()
    {
        if (!Placeholders)
        {
            return;
        }

        var ad = NativeAdPlaceholders.All[nativeAdsAnswered % NativeAdPlaceholders.All.Count];
        nativeAdsAnswered++;
        RaiseCallback("onRetrurnBtnStr", ad.Description(Settings.Region));
    }

    private void ShowVideo()
    {
        if (!Placeholders)
        {
            GrantVideo();
            return;
        }

        // A second request while one plays waits for the one on screen, whose outcome it then shares.
        Video ??= new ShellPanel(ShellPanelKind.RewardedVideo, ShellTuning.VideoLabel, 0f, ShellTuning.VideoLength);
    }

    /// <summary>The video was watched to its end: the game hears that it showed and earned its reward.</summary>
    private void GrantVideo()
    {
        RaiseCallback("onVideoShow", null);
        RaiseCallback("onVideoComplete", null);
    }

    private void Toast(string text)
    {
        Log.Write("DesktopShell: toast " + LogText.OneLine(text));
        if (Placeholders)
        {
            toasts.Add(new ShellToast(text, ShellTuning.ToastDuration));
        }
    }

    private void OpenPage(string address, string page)
    {
        if (string.IsNullOrEmpty(address))
        {
            Log.Write($"DesktopShell: no {page} page address is set");
            return;
        }

        opener.Open(address);
    }

    private static string TextArg(IReadOnlyList<object> args, int index) =>
        index < args.Count && args[index] is string text ? text : string.Empty;
}
