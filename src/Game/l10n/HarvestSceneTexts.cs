using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>
/// Binds the text harvest to the scene's start: once the scene has been built, every text of the active scene (inactive
/// ones too) goes through <see cref="FileManager.partText"/>. The harvester itself writes only while harvesting is on.
/// </summary>
public sealed class HarvestSceneTexts : Component
{
    /// <summary>Content: the harvester.</summary>
    public FileManager? harvester;

    protected override void Start()
    {
        if (harvester is null)
        {
            return;
        }

        foreach (var root in Runtime.ActiveScene.RootObjects)
        {
            harvester.partText(root);
        }
    }
}
