using System.Numerics;
using WobbleDuel.Content.L10n;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Shell;

/// <summary>
/// Builds the scene object "ADManager", the ad layer, for the region the run was given. With placeholder ads it
/// carries the shell's panel "Canvas_AD": the start logo "Image", which the layer shows for 2.5 s in the domestic
/// build, and the shell's test panel "ADTest", kept hidden.
/// </summary>
public static class AdLayerBuilder
{
    /// <summary>The children of the test panel, in the order the layer looks for them.</summary>
    public static readonly IReadOnlyList<string> TestPanelChildren =
        [ObjectNames.ADNative, ObjectNames.ADNativeImg, ObjectNames.ADInsertTest, ObjectNames.ADBannerTest, ObjectNames.ADVideoTest, ObjectNames.ADInsertVideo, ObjectNames.ADGameCenterDialog];

    public static ADManager Build(Scene scene, AdSettings settings)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(settings);
        var layer = scene.CreateObject(HostBridgeBase.CallbackObjectName);
        if (settings.Ads == AdsMode.Placeholder)
        {
            BuildPanel(scene, layer);
        }

        return layer.AddComponent<ADManager>(a =>
        {
            a.Locale_area = settings.LocaleArea;
            a.hasMore = AdLayerTuning.HasMore;
            a.isApplication = AdLayerTuning.IsApplication;
            a.startAdtime = AdLayerTuning.StartAdTime;
        });
    }

    private static void BuildPanel(Scene scene, GameObject layer)
    {
        var canvas = ShellUi.Canvas(scene, ObjectNames.CanvasAD, StartLogoTuning.CanvasOrder);
        canvas.Transform.SetParent(layer.Transform, worldPositionStays: false);

        // The logo waits hidden: the layer shows it when it starts, in the domestic build only.
        var logo = ShellUi.Stretched(scene, ObjectNames.ADImage, canvas);
        ShellUi.Image(logo, StartLogoArt.Build(), raycastTarget: true);
        var title = ShellUi.Placed(scene, "Title", logo, new Vector2(0.5f, 0.5f), StartLogoTuning.TitleSize, StartLogoTuning.TitlePosition);
        ShellUi.Image(title, LocalisedPictures.Authored(LocalisedPictures.Logo)).PreserveAspect = true;
        var subtitle = ShellUi.Placed(scene, "Subtitle", logo, new Vector2(0.5f, 0.5f), StartLogoTuning.SubtitleSize, StartLogoTuning.SubtitlePosition);
        ShellUi.Text(scene, subtitle, StartLogoTuning.Subtitle, StartLogoTuning.SubtitleFontSize, StartLogoTuning.SubtitleColor);
        logo.SetActive(false);

        // The shell's own test panel has nothing to show on the desktop; the layer still finds its pieces.
        var test = ShellUi.Stretched(scene, ObjectNames.ADTest, canvas);
        foreach (var name in TestPanelChildren)
        {
            ShellUi.Placed(scene, name, test, new Vector2(0.5f, 0f), AdLayerTuning.TestPieceSize, Vector2.Zero);
        }

        test.SetActive(false);
    }
}
