using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>The privacy-policy button: shown only in a domestic build, where the shell opens the privacy page.</summary>
public sealed class YszcScripte : Component
{
    /// <summary>The button: the shell opens its privacy page.</summary>
    public void clickMore() => ADManager.Instance(Runtime)?.yizc();

    protected override void Start()
    {
        // Without an ad layer there is no shell to open the page: the button would do nothing.
        if (ADManager.Instance(Runtime) is not { isGuoNei: true })
        {
            GameObject.SetActive(false);
        }
    }
}
