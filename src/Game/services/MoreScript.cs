using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>The more-games button: shown only in a domestic build whose ad layer has more games and is no application build.</summary>
public sealed class MoreScript : Component
{
    /// <summary>The button: the shell opens its more-games page.</summary>
    public void clickMore() => ADManager.Instance(Runtime)?.more();

    protected override void Start()
    {
        if (ADManager.Instance(Runtime) is not { isGuoNei: true, hasMore: true, isApplication: false })
        {
            GameObject.SetActive(false);
        }
    }
}
