/*
 * Checks that the ad layer is created by way of the menu, survives the change to the fight, and is
 * absent when no ad settings are given. Launch hands the same AdSettings to the shell and to the
 * scenes, and StartInFight takes the menu on to the fight without a button press.
 */
using WobbleDuel.App.Shell;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public sealed class MenuAdLayerTests
{
    [Theory]
    [InlineData(AdsMode.Placeholder, AdRegion.CN, true)]
    [InlineData(AdsMode.Placeholder, AdRegion.EN, true)]
    [InlineData(AdsMode.Off, AdRegion.EN, false)]
    [InlineData(AdsMode.Off, AdRegion.CN, false)]
    public void AdLayer_StartsInTheMenuAndLivesOnIntoTheFight(AdsMode mode, AdRegion region, bool banner)
    {
        var settings = new AdSettings(mode, region);
        var (runtime, shell) = Launch(settings);

        runtime.Step(3);

        Assert.Equal(SceneNames.Fight, runtime.ActiveScene.Name);
        // Inactive objects count as well, so a second ad layer left by the scene change would fail
        // here even if switched off.
        var ads = Assert.Single(runtime.FindObjectsOfType<ADManager>(true));
        Assert.Same(ads, ADManager.Instance(runtime));
        Assert.Equal(settings.LocaleArea, ads.Locale_area);
        Assert.Equal(banner, shell.Banner is not null);
    }

    [Fact]
    public void WithoutAdSettings_TheMenuHasNoAdLayer()
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        GameContent.RegisterScenes(runtime);
        runtime.LoadScene(0);

        runtime.Step(3);

        Assert.Null(ADManager.Instance(runtime));
    }

    private static (Runtime Runtime, DesktopShell Shell) Launch(AdSettings settings)
    {
        var log = DebugLog.InMemory();
        var opener = UrlOpener.Recording(log);
        var shell = new DesktopShell(log, opener, settings);
        // The shell is the runtime's Bridge, which is how a banner asked for inside the game can
        // be read back from shell.Banner.
        var runtime = new Runtime(new RuntimeServices
        {
            Seed = 1,
            Store = KeyValueStore.InMemory(log),
            Log = log,
            Opener = opener,
            Bridge = shell,
        });
        GameContent.RegisterScenes(runtime, new MatchSetup { Ads = settings, StartInFight = true });
        runtime.LoadScene(0);
        return (runtime, shell);
    }
}
