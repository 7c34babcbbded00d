using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Requests an interstitial of the old route when it starts.</summary>
public sealed class AdsLoad : Component
{
    public Admobs? Admob;

    protected override void Start() => Admob?.RequestInterstitial();
}
