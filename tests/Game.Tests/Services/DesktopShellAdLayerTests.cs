/*
 * Checks how a rewarded video behaves through the ad layer over a desktop shell, and what the
 * layer's builder leaves in a scene. The video test drives two clocks by hand: the shell's real
 * time with Tick, then the game with Step, after which the reward count is read. The builder test
 * skips the shell and loads a bare menu scene.
 */
using WobbleDuel.Content.Shell;
using WobbleDuel.Game.Names;
using static WobbleDuel.Game.ADManager;

namespace WobbleDuel.Game.Tests.Services;

public sealed class DesktopShellAdLayerTests
{
    public static TheoryData<AdsMode, AdRegion, int, float, string[]> Videos => new()
    {
        // mode, region, ad type the layer ends with, real seconds the video takes, toasts on screen afterwards
        { AdsMode.Off, AdRegion.CN, 0, 0f, [] },
        { AdsMode.Off, AdRegion.EN, 3, 0f, [] },
        { AdsMode.Placeholder, AdRegion.CN, 1, 5f, ["观看完整视频可获得奖励", "成功获得奖励"] },
        { AdsMode.Placeholder, AdRegion.EN, 3, 5f, ["Watch the full video for a reward", "Reward for success"] },
    };

    [Theory]
    [MemberData(nameof(Videos))]
    public void RewardedVideo_IsGrantedInEveryModeAndRegion(AdsMode mode, AdRegion region, int adType, float seconds, string[] toasts)
    {
        // The region acts twice: it picks the layer's area here and the language of the toasts.
        var settings = new AdSettings(mode, region);
        var world = new AdWorld(area: settings.LocaleArea, shell: settings).Launch();
        var rewards = 0;
        Assert.Equal(adType, world.Ads.ggtype);

        world.Ads.showVideo(() => rewards++, null);
        // Stops half a second short: a 5 second video has run 4.5 seconds and must not have paid
        // yet. Where the video takes no time, Max turns -0.5 into 0 and the reward is already due.
        world.Shell!.Tick(MathF.Max(0f, seconds - 0.5f));
        world.Runtime.Step();
        Assert.Equal(seconds > 0f ? 0 : 1, rewards);

        world.Shell.Tick(0.5f);
        world.Runtime.Step();

        // Exactly one, so a reward paid at once must not be paid again by the second tick.
        Assert.Equal(1, rewards);
        Assert.Equal(toasts, world.Shell.Toasts.Select(t => t.Text));
    }

    [Fact]
    public void Builder_MakesTheCallbackObjectForTheRegion()
    {
        var runtime = new Engine.Core.Runtime();
        runtime.RegisterScene(new Engine.Core.SceneDefinition(SceneNames.Menu, s => AdLayerBuilder.Build(s, new AdSettings(AdsMode.Off, AdRegion.EN))));
        runtime.LoadScene(SceneNames.Menu);

        var ads = Instance(runtime)!;
        Assert.Equal("ADManager", ads.Name);
        Assert.Equal(gnhw.EN, ads.Locale_area);
        Assert.False(ads.isGuoNei);
    }
}
