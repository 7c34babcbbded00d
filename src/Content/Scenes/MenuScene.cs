using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Scenes;

/// <summary>
/// The menu scene (build index 0): the game manager, which survives into every later scene, the shared sound
/// player and the camera. It has no buttons yet: a placeholder starts the fight at once.
/// </summary>
public static class MenuScene
{
    public static void Build(Scene scene, MatchSetup setup)
    {
        CameraBuilder.Build(scene);
        ManagerBuilder.Build(scene, setup);
        ManagerBuilder.BuildSoundEffect(scene);
        if (setup.Ads is { } ads)
        {
            AdLayerBuilder.Build(scene, ads);
        }

        var title = scene.CreateObject("Titre");
        title.Transform.Position = new Vector3(0f, 6f, 0f);
        title.AddComponent<TextMesh>(t =>
        {
            t.Text = "Wobble Duel";
            t.FontSize = 1.6f;
            t.Color = Palette.White;
            t.SortingLayer = Sorting.Foreground;
        });

        scene.CreateObject("Demarrage").AddComponent<MenuQuickStart>(q => q.fightTimer = ManagerTuning.QuickStartTimer);
    }
}
