/*
 * Checks the panel that AdLayerBuilder puts under the ad layer, and how ADManager finds and uses
 * it. Launch builds a menu scene from the given AdSettings and runs one frame, after which the
 * logo and panel pieces can be read from ADManager. Time is measured in runtime steps: the logo
 * must outlast 120 further steps and be gone after 126.
 */
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Services;

public sealed class AdLayerPanelTests
{
    [Theory]
    [InlineData(AdRegion.CN, true)]
    [InlineData(AdRegion.EN, false)]
    public void WithPlaceholders_TheStartLogoShowsForTwoAndAHalfSecondsInTheDomesticBuildOnly(AdRegion region, bool shown)
    {
        var runtime = Launch(new AdSettings(AdsMode.Placeholder, region));
        var ads = ADManager.Instance(runtime)!;

        var logo = Assert.IsType<GameObject>(ads.logoimg);
        Assert.Equal("Image", logo.Name);
        Assert.Equal("Canvas_AD", logo.Transform.Parent!.GameObject.Name);
        Assert.Same(ads.Transform, logo.Transform.Parent.Parent);
        Assert.True(logo.Transform.Parent.GameObject.GetComponent<Canvas>()!.IsActiveAndEnabled);
        // Overseas the logo object still exists, with its sprite, but is not shown.
        Assert.Equal(shown, logo.ActiveInHierarchy);
        Assert.NotNull(logo.GetComponent<UiImage>()!.Sprite);

        runtime.Step(120);
        Assert.Equal(shown, logo.ActiveInHierarchy);
        runtime.Step(6);
        Assert.False(logo.ActiveInHierarchy);
    }

    [Fact]
    public void TheStartLogo_GoesAfterTwoAndAHalfRealSecondsAlsoWhenTheGameIsPausedAtOnce()
    {
        var runtime = Launch(new AdSettings(AdsMode.Placeholder, AdRegion.CN));
        var logo = ADManager.Instance(runtime)!.logoimg!;

        // As the first fight's start popup does.
        runtime.Time.TimeScale = 0f;
        // The same step counts hold as in the running game although scaled time stands still, so
        // the logo's delay must run on unscaled time.
        runtime.Step(120);
        Assert.True(logo.ActiveInHierarchy);
        runtime.Step(6);
        Assert.False(logo.ActiveInHierarchy);
    }

    [Fact]
    public void WithPlaceholders_TheTestPanelIsFoundHiddenAndItsBannerPieceSitsHalfItsHeightUp()
    {
        var runtime = Launch(new AdSettings(AdsMode.Placeholder, AdRegion.CN));
        var ads = ADManager.Instance(runtime)!;

        GameObject?[] pieces = [ads.native, ads.nativeImg, ads.insertobj, ads.banerobj, ads.videoobj, ads.fullScreenVideo, ads.entergameCenter];
        // Compares names in order, so the fields above must be listed in the order of
        // TestPanelChildren. A piece that was not found appears as null and fails the comparison.
        Assert.Equal(AdLayerBuilder.TestPanelChildren, pieces.Select(p => p?.Name));
        Assert.Equal("ADTest", ads.banerobj!.Transform.Parent!.GameObject.Name);
        Assert.False(ads.banerobj.ActiveInHierarchy);
        var banner = ads.banerobj.GetComponent<RectTransform>()!;
        // The expected height follows from the banner's own size, so resizing it does not break
        // the test.
        Assert.Equal(banner.Rect.Size.Y / 2f, banner.AnchoredPosition.Y);
    }

    [Fact]
    public void WithAdsOff_TheLayerHasNoPanel()
    {
        var runtime = Launch(new AdSettings(AdsMode.Off, AdRegion.CN));

        Assert.Null(ADManager.Instance(runtime)!.logoimg);
        // The search includes inactive objects, so the canvas must be absent and not just hidden.
        Assert.Null(runtime.FindIncludingInactive("Canvas_AD"));
    }

    private static Runtime Launch(AdSettings settings)
    {
        var runtime = new Runtime();
        runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, s => AdLayerBuilder.Build(s, settings)));
        runtime.LoadScene(SceneNames.Menu);
        // The layer looks up its panel and shows the logo as it starts, so one frame has to run
        // before the tests read anything.
        runtime.Step();
        return runtime;
    }
}
