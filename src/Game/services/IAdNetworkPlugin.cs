namespace WobbleDuel.Game;

/// <summary>The ad-network plugin behind <see cref="AdManager"/>: interstitials and rewarded videos.</summary>
public interface IAdNetworkPlugin
{
    /// <summary>The plugin's "rewarded" event: a rewarded video was watched to the end.</summary>
    event EventHandler? Rewarded;

    void Initialize(string bannerId, string videoId);

    bool IsInterstitialReady();

    void LoadInterstitial();

    void ShowInterstitial();

    bool IsRewardedVideoReady(string rewardId);

    void LoadRewardedVideo(string rewardId);

    void ShowRewardedVideo(string rewardId);
}
