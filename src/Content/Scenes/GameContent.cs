using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Scenes;

/// <summary>The entry point hosts share: registers the menu (build index 0) and the fight scene (build index 1).</summary>
public static class GameContent
{
    /// <exception cref="ArgumentException">A choice of <paramref name="setup"/> the game has no meaning for (see <see cref="MatchSetup.Validate"/>).</exception>
    public static void RegisterScenes(Runtime runtime, MatchSetup? setup = null)
    {
        var choices = setup ?? MatchSetup.Default;
        choices.Validate();
        runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, scene => MenuScene.Build(scene, choices)));
        runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene => FightScene.Build(scene, choices)));
    }
}
