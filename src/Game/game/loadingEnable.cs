using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

// The scenes know the loading cover by this name.
#pragma warning disable CS8981
/// <summary>A loading cover that takes itself away two seconds of game time after it starts.</summary>
public sealed class loadingEnable : Component
{
    /// <summary>Seconds of game time the cover stays (2).</summary>
    public const float CoverSeconds = 2f;

    protected override void Start() => Invoke(Uncover, CoverSeconds);

    private void Uncover() => GameObject.SetActive(false);
}
#pragma warning restore CS8981
