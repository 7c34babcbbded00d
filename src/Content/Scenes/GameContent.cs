using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;

namespace WobbleDuel.Content.Scenes;

/// <summary>The entry point hosts share: registers the menu (build index 0) and the fight scene (build index 1).</summary>
public static class GameContent
{
    /// <exception cref="ArgumentException">A side's weapon is not one a player can pick.</exception>
    public static void RegisterScenes(Runtime runtime, MatchSetup? setup = null)
    {
        var choices = setup ?? MatchSetup.Default;
        WeaponChoice.RequireOffered(choices.LeftWeapon);
        WeaponChoice.RequireOffered(choices.RightWeapon);
        runtime.RegisterScene(new SceneDefinition(SceneObjects.MenuScene, scene => MenuScene.Build(scene, choices)));
        runtime.RegisterScene(new SceneDefinition(SceneObjects.FightScene, scene => FightScene.Build(scene, choices)));
    }
}
