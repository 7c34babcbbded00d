/*
 * Tests the native ad panel together with the desktop shell, from the description text to the
 * pictures and label on screen. Launch builds a world whose menu holds the panel, attaches a
 * recording picture source and runs enough frames for the first ad to appear. Tests then compare
 * the panel's sprites with the shared images below and look at which files were requested. The
 * placeholder descriptions are also checked on their own, without a world.
 */
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game.Tests.Services;

public sealed class NativeAdShellTests
{
    /// <summary>
    /// Pixels take four bytes, so 16 by 9 needs 576 and the two smaller images 64 each. Separate
    /// instances let Assert.Same tell which picture a sprite got.
    /// </summary>
    private static readonly ImageData poster = new(16, 9, new byte[16 * 9 * 4]);
    private static readonly ImageData badge = new(4, 4, new byte[64]);
    private static readonly ImageData button = new(8, 2, new byte[64]);

    /// <summary>Rows: the desktop's ads and region → the button label shown, or null when the panel stays hidden.</summary>
    [Theory]
    [InlineData(AdsMode.Off, AdRegion.CN, null)]
    [InlineData(AdsMode.Off, AdRegion.EN, null)]
    [InlineData(AdsMode.Placeholder, AdRegion.CN, "立即对战")]
    [InlineData(AdsMode.Placeholder, AdRegion.EN, "Duel now")]
    public void The_built_panel_shows_our_own_ad_only_with_placeholder_ads(AdsMode mode, AdRegion region, string? label)
    {
        var (world, panel, pictures) = Launch(mode, region);

        Assert.Equal(label is not null, panel.bg!.GameObject.ActiveInHierarchy);
        if (label is null)
        {
            // The button picture is requested even when no ad is shown, and nothing else is.
            Assert.Equal([NativeAdPlaceholders.ButtonPicture + ".png"], pictures.Requested);
            return;
        }

        Assert.Equal(label, panel.adtext!.Text);
        Assert.Equal(["native-button.png", "wobble-logo.png", "duel-poster.png"], pictures.Requested);
        Assert.Same(poster, panel.bg.Sprite!.Image);
        Assert.Same(badge, panel.logo!.Sprite!.Image);
        Assert.Same(button, panel.clickBtn!.GetComponent<Engine.UI.UiImage>()!.Sprite!.Image);
        Assert.DoesNotContain(world.Log, l => l.Contains("not loaded", StringComparison.Ordinal));
    }

    [Fact]
    public void Each_request_gets_the_next_ad_and_a_click_is_answered_with_a_toast()
    {
        var (world, panel, pictures) = Launch(AdsMode.Placeholder, AdRegion.EN);

        // Launch has already shown the first ad, "Duel now", so this request brings the second.
        panel.flushAd();
        // Three frames give the new ad time to arrive with its pictures before the panel is read.
        world.Runtime.Step(3);
        Assert.Equal("Try survival", panel.adtext!.Text);
        panel.flushAd();
        world.Runtime.Step(3);
        Assert.Equal("Play now", panel.adtext.Text);
        Assert.Same(badge, panel.bg!.Sprite!.Image);

        panel.onAdClick();
        world.Runtime.Step();

        // A click also takes the ad off the screen.
        Assert.False(panel.bg.GameObject.ActiveInHierarchy);
        Assert.Equal([ShellTuning.NativeClickedToast], world.Shell!.Toasts.Select(t => t.Text));
        // The survival poster is served with the same image as the duel poster, so only the
        // request list can tell them apart.
        Assert.Contains("survival-poster.png", pictures.Requested);
    }

    [Theory]
    [MemberData(nameof(Ads))]
    public void Every_placeholder_description_is_well_formed(NativeAdPlaceholder ad)
    {
        foreach (var region in new[] { AdRegion.CN, AdRegion.EN })
        {
            var text = ad.Description(region);
            var keys = text.Split(';').Select(e => e.Split(',')).ToList();

            // Parse would quietly skip or cut a malformed entry, so the raw text is checked first:
            // exactly one comma per entry and no name used twice.
            Assert.All(keys, parts => Assert.Equal(2, parts.Length));
            Assert.Equal(keys.Count, keys.Select(p => p[0]).Distinct().Count());
            var parsed = NativeAdDescription.Parse(text);
            Assert.NotEqual("", parsed.ClickText);
            Assert.NotEqual("", parsed.Picture);
            // The addresses must resolve under the assets folder and not to the web, so
            // placeholder ads need no network.
            Assert.All(new[] { parsed.Logo, parsed.Picture }, a => Assert.True(PictureAddress.TryResolve(a, "/assets", out var at, out _) && !at.IsWeb));
        }
    }

    public static TheoryData<NativeAdPlaceholder> Ads => [.. NativeAdPlaceholders.All];

    private static (AdWorld World, Native_Selfad Panel, RecordingPictureSource Pictures) Launch(AdsMode mode, AdRegion region)
    {
        var settings = new AdSettings(mode, region);
        // Filled in by the extras callback, which runs when the menu is built, so it stays null
        // until world.Launch.
        Native_Selfad? panel = null;
        var world = new AdWorld(area: settings.LocaleArea, shell: settings, extras: s => panel = NativeAdPanelBuilder.BuildWithCanvas(s, region));
        var pictures = new RecordingPictureSource()
            .Serve("native-button.png", button)
            .Serve("wobble-logo.png", badge)
            .Serve("duel-poster.png", poster)
            .Serve("survival-poster.png", poster);
        // Attached before the launch, because the panel already asks for its button picture during
        // the first frames.
        new PlatformServices { Clock = new FixedClock(FixedClock.HeadlessDate), Pictures = pictures }.AttachTo(world.Runtime);
        world.Launch();
        world.Runtime.Step(3);
        return (world, panel!, pictures);
    }
}
