using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>A launch of the whole game with match options, headless: the menu with its ad layer, which goes straight on into the fight.</summary>
internal static class GameLaunch
{
    public static Runtime IntoTheFight(MatchSetup? setup = null, int seed = 5, AdRegion region = AdRegion.EN)
    {
        var runtime = new Runtime(RuntimeServices.Headless(seed));
        GameContent.RegisterScenes(runtime, (setup ?? MatchSetup.Default) with { Ads = new AdSettings(AdsMode.Off, region), StartInFight = true });
        runtime.LoadScene(SceneNames.Menu);
        for (var i = 0; i < 10 && runtime.ActiveScene.Name != SceneNames.Fight; i++)
        {
            runtime.Step();
        }

        Assert.Equal(SceneNames.Fight, runtime.ActiveScene.Name);

        // The frame that sets up the round.
        runtime.Step();
        return runtime;
    }
}
