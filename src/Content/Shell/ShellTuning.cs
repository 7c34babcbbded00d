namespace WobbleDuel.Content.Shell;

/// <summary>The desktop shell's timings and the labels of its placeholder panels.</summary>
public static class ShellTuning
{
    /// <summary>Ad type the shell reports with ads off (0 = no ads).</summary>
    public const int AdTypeOff = 0;

    /// <summary>Ad type the shell reports with placeholder ads (1 = 60 s between interstitials).</summary>
    public const int AdTypePlaceholder = 1;

    /// <summary>Real seconds before an interstitial can be closed (default 2).</summary>
    public const float InterstitialCloseDelay = 2f;

    /// <summary>Real seconds a rewarded placeholder video runs before it counts as watched (default 5).</summary>
    public const float VideoLength = 5f;

    /// <summary>Real seconds a toast stays on screen (default 2).</summary>
    public const float ToastDuration = 2f;

    public const string BannerLabel = "Ad placeholder: banner";
    public const string InterstitialLabel = "Ad placeholder: interstitial";
    public const string FullScreenVideoLabel = "Ad placeholder: full-screen video";
    public const string VideoLabel = "Ad placeholder: rewarded video";

    /// <summary>The toast after a click on a placeholder native ad.</summary>
    public const string NativeClickedToast = "Ad placeholder: native ad clicked";
}
