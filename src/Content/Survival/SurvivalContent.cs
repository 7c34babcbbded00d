using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Hud;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Survival;

/// <summary>What the fight scene adds for a survival run: the run's HUD, the creatures' knock-back burst and the survival arena's template.</summary>
public static class SurvivalContent
{
    /// <returns>The template "SurvivalMap" that match start copies for the survival arena.</returns>
    public static GameObject Build(Scene scene, GameManager manager, GameObject camera, SoundPlayer? sound, BackdropParts backdrop)
    {
        SurvivalSceneryBuilder.StripOnCamera(backdrop, camera);
        var hud = SurvivalHudBuilder.Build(scene, camera, manager.TwoPlayerSurvival);
        CreatureBurst.Build(scene);
        return SurvivalMapBuilder.Build(scene, hud.First, hud.Second, sound);
    }
}
