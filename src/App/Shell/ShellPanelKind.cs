/*
 * Tells apart the placeholder panels that the desktop draws over the game.
 */
namespace WobbleDuel.App.Shell;

public enum ShellPanelKind
{
    Banner,
    Interstitial,
    FullScreenVideo,
    RewardedVideo,
}
