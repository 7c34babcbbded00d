/*
 * Tells placeholder panels apart; a ShellPanel keeps the kind it was constructed with.
 */
namespace WobbleDuel.Content.Shell;

public enum ShellPanelKind
{
    Banner,
    Interstitial,
    FullScreenVideo,
    RewardedVideo,
}
