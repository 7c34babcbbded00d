using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

#pragma warning disable CS8981 // the explosion's knock-back switch keeps the name the content knows it by
/// <summary>
/// Switches its knock-back on each time its own object is enabled: an explosion taken again starts a fresh push,
/// even when the push's own timer had switched it off.
/// </summary>
public sealed class explsionActiveKnockBack : Component
{
    /// <summary>The push (a point effector that switches itself off after a few steps; content).</summary>
    public GameObject? KnockBack;

    protected override void OnEnable() => KnockBack?.SetActive(true);
}
#pragma warning restore CS8981
