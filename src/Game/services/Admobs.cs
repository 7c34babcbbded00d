using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Remains of an older ad route: handlers that only log, and an interstitial request that loads nothing.</summary>
public sealed class Admobs : Component
{
    public string androidAdUnitId = "";
    public string iosAdUnitId = "";

    public void RequestInterstitial() => Runtime.Services.Log.Write("Leule");

    public void HandleRewardBasedVideoOpened() => Runtime.Services.Log.Write("HandleRewardBasedVideoOpened event received");

    public void HandleRewardBasedVideoStarted() => Runtime.Services.Log.Write("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoLeftApplication() =>
        Runtime.Services.Log.Write("HandleRewardBasedVideoLeftApplication event received");
}
