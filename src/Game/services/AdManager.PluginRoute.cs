using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// The alternative ad route through an ad-network plugin. Nothing in the game calls its show operations; only
/// the plugin's "rewarded" event matters: it marks every health bar for its reward.
/// (The file name keeps clear of ADManager.cs on case-blind file systems.)
/// </summary>
public sealed class AdManager : Component
{
    public string bannerId = "";
    public string VideoId = "";
    public string rewardId = "";

    /// <summary>The plugin this route talks to (content); without one the route stays idle.</summary>
    public IAdNetworkPlugin? plugin;

    /// <summary>The live plugin route of <paramref name="runtime"/>, or null.</summary>
    public static AdManager? Instance(Runtime runtime) =>
        runtime.Singletons.TryGetValue(typeof(AdManager), out var m) ? (AdManager)m : null;

    /// <summary>Shows the plugin's interstitial, loading one first when none is ready.</summary>
    public void ShowVideo()
    {
        if (plugin is null)
        {
            return;
        }

        if (!plugin.IsInterstitialReady())
        {
            plugin.LoadInterstitial();
        }

        plugin.ShowInterstitial();
    }

    /// <summary>Shows the plugin's rewarded video, loading one first when none is ready.</summary>
    public void ShowRewardVideo()
    {
        if (plugin is null)
        {
            return;
        }

        if (!plugin.IsRewardedVideoReady(rewardId))
        {
            plugin.LoadRewardedVideo(rewardId);
        }

        plugin.ShowRewardedVideo(rewardId);
    }

    public void ShowBanner()
    {
    }

    protected override void Start()
    {
        var current = Instance(Runtime);
        if (current is not null && current != this)
        {
            Runtime.Destroy(GameObject);
            return;
        }

        Runtime.Singletons[typeof(AdManager)] = this;
        Runtime.DontDestroyOnLoad(GameObject);
        if (plugin is null)
        {
            return;
        }

        plugin.Rewarded += OnPluginRewarded;
        plugin.Initialize(bannerId, VideoId);
        plugin.LoadInterstitial();
        plugin.LoadRewardedVideo(rewardId);
    }

    protected override void OnDestroy()
    {
        if (plugin is not null)
        {
            plugin.Rewarded -= OnPluginRewarded;
        }

        if (Instance(Runtime) == this)
        {
            Runtime.Singletons.Remove(typeof(AdManager));
        }
    }

    private void OnPluginRewarded(object? sender, EventArgs e)
    {
        foreach (var bar in Runtime.FindObjectsOfType<barre>(includeInactive: true))
        {
            bar.RewardDisplay = true;
        }
    }
}
