/*
 * Stands in for an ad network in the plugin route tests. Commands are written to Asked as text
 * with their arguments, in call order, while readiness questions leave no trace there.
 */
namespace WobbleDuel.Game.Tests.Services;

/// <summary>An ad-network plugin that writes down what it is asked and can report "rewarded".</summary>
internal sealed class FakeAdPlugin : IAdNetworkPlugin
{
    public event EventHandler? Rewarded;

    public List<string> Asked { get; } = [];

    /// <summary>
    /// Answers for interstitials and rewarded videos alike. Loading does not change it; only a test
    /// does.
    /// </summary>
    public bool Ready { get; set; }

    /// <summary>
    /// An event without handlers is null, which counts as 0.
    /// </summary>
    public int Subscribers => Rewarded?.GetInvocationList().Length ?? 0;

    public void RaiseRewarded() => Rewarded?.Invoke(this, EventArgs.Empty);

    public void Initialize(string bannerId, string videoId) => Asked.Add($"Initialize({bannerId}, {videoId})");

    public bool IsInterstitialReady() => Ready;

    public void LoadInterstitial() => Asked.Add("LoadInterstitial");

    public void ShowInterstitial() => Asked.Add("ShowInterstitial");

    public bool IsRewardedVideoReady(string rewardId) => Ready;

    public void LoadRewardedVideo(string rewardId) => Asked.Add($"LoadRewardedVideo({rewardId})");

    public void ShowRewardedVideo(string rewardId) => Asked.Add($"ShowRewardedVideo({rewardId})");
}
