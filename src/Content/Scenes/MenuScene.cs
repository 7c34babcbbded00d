using WobbleDuel.Content.L10n;
using WobbleDuel.Content.Menu;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Scenes;

/// <summary>
/// The menu scene (build index 0): the game manager, which survives into every later scene, with its own layer; the
/// ad layer and the localisation; the title view with the three modes, and the customisation view that a mode opens
/// (the two players' panels, the arena and options in the middle, "Go"). With <see cref="MatchSetup.StartInFight"/>
/// the first menu of a launch goes straight on into the fight.
/// </summary>
public static class MenuScene
{
    public static void Build(Scene scene, MatchSetup setup)
    {
        var camera = CameraBuilder.Build(scene);
        var interfaceSound = camera.GameObject.AddComponent<SoundPlayer>(s => s.Volume = ManagerTuning.VolumeMax);
        camera.GameObject.AddComponent<Sound>(s => s.source = interfaceSound);

        // Coming back from a fight, the manager that survived keeps the choices; the one built here is its duplicate.
        var live = GameManager.Instance(scene.Runtime);
        var manager = ManagerBuilder.Build(scene, setup);
        ManagerBuilder.BuildSoundEffect(scene);
        if (setup.Ads is { } ads)
        {
            AdLayerBuilder.Build(scene, ads);
        }

        LanguageBuilder.Build(scene, setup.Language);
        foreach (var each in live is null ? [manager] : (GameManager[])[manager, live])
        {
            Configure(each, setup.Ads);
            ManagerLayerBuilder.Attach(scene, each, camera);
        }

        MenuViews.Build(scene, live ?? manager, setup.Ads);
        // Only on the way in: a player who went home from that fight came back to choose.
        if (setup.StartInFight && live is null)
        {
            scene.CreateObject("Demarrage").AddComponent<MenuQuickStart>(q => q.fightTimer = ManagerTuning.QuickStartTimer);
        }
    }

    /// <summary>The manager's content values that only the menu uses: the pages of its links, the weapon names' size.</summary>
    private static void Configure(GameManager manager, AdSettings? ads)
    {
        manager.SocialPageAddress = ads?.SocialPageAddress ?? "";
        manager.VideoPageAddress = ads?.VideoPageAddress ?? "";
        manager.StorePageAddress = ads?.StorePageAddress ?? "";
        manager.WeaponTextPressSize = MenuTuning.WeaponNameSize;
    }
}
