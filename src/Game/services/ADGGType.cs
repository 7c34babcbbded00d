using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>Hides its object, shortly after each enabling, when the shell reports no ads.</summary>
public sealed class ADGGType : Component
{
    /// <summary>Delay before the ad type is looked at, seconds.</summary>
    private const float checkDelay = 0.01f;

    /// <summary>Deactivates the object without ads (ad type 0, or no ad layer at all).</summary>
    public void iv()
    {
        var ads = ADManager.Instance(Runtime);
        if (ads is null || ads.ggtype == 0)
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnEnable() => Invoke(iv, checkDelay);
}
