using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Switches its effect on each time its own object is enabled (an explosion shows its flash this way).</summary>
public sealed class BombEffector : Component
{
    /// <summary>The effect switched on (content).</summary>
    public GameObject? Effet;

    protected override void OnEnable() => Effet?.SetActive(true);
}
