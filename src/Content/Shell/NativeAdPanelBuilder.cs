using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Shell;

/// <summary>
/// Builds a native ad panel: "Native_Selfad" with its picture "bg" (the card until an ad arrives), and on it the
/// logo, the "ad" tag and the click button "clickBtn" with its label. The panel hides itself until the shell
/// describes an ad, so with ads off it never shows.
/// </summary>
public static class NativeAdPanelBuilder
{
    /// <summary>A panel on <paramref name="canvas"/> (any object under a canvas), at its default place unless given one.</summary>
    public static Native_Selfad Build(Scene scene, GameObject canvas, AdRegion region, int adIndex = 0, string posid = "0", Vector2? position = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(canvas);
        var panel = ShellUi.Placed(scene, "Native_Selfad", canvas, NativeAdPanelTuning.Anchor, NativeAdPanelTuning.Size, position ?? NativeAdPanelTuning.Position);
        panel.AddComponent<ImageDownloadHelper>();

        var picture = ShellUi.Stretched(scene, "bg", panel);
        var bg = ShellUi.Image(picture, ShellUi.Card("Native card", NativeAdPanelTuning.Size, NativeAdPanelTuning.Corner, NativeAdPanelTuning.Card, NativeAdPanelTuning.CardRim), raycastTarget: true);

        var logoObject = ShellUi.Placed(scene, "logo", picture, new Vector2(0f, 1f), new Vector2(NativeAdPanelTuning.LogoSize), new Vector2(NativeAdPanelTuning.Inset, -NativeAdPanelTuning.Inset));
        var logo = ShellUi.Image(logoObject, ShellUi.Card("Native logo", new Vector2(NativeAdPanelTuning.LogoSize), NativeAdPanelTuning.LogoSize / 5f, NativeAdPanelTuning.LogoFrame));

        var tag = ShellUi.Placed(scene, "adtag", picture, Vector2.One, NativeAdPanelTuning.TagSize, new Vector2(-NativeAdPanelTuning.Inset, -NativeAdPanelTuning.Inset));
        ShellUi.Image(tag, ShellUi.Pill("Native tag", NativeAdPanelTuning.TagSize, NativeAdPanelTuning.Tag));
        ShellUi.Text(scene, tag, region == AdRegion.CN ? NativeAdPanelTuning.TagCn : NativeAdPanelTuning.TagEn, NativeAdPanelTuning.TagFontSize, NativeAdPanelTuning.TagText);

        var button = ShellUi.Placed(scene, "clickBtn", picture, new Vector2(1f, 0f), NativeAdPanelTuning.ButtonSize, new Vector2(-NativeAdPanelTuning.Inset, NativeAdPanelTuning.Inset));
        ShellUi.Image(button, ShellUi.Pill("Native button", NativeAdPanelTuning.ButtonSize, NativeAdPanelTuning.Button), raycastTarget: true);
        var label = ShellUi.Text(scene, button, string.Empty, NativeAdPanelTuning.ButtonFontSize, NativeAdPanelTuning.ButtonText);
        var clicks = button.AddComponent<UiButton>();

        var ad = panel.AddComponent<Native_Selfad>(n =>
        {
            n.adtext = label;
            n.logo = logo;
            n.bg = bg;
            n.clickBtn = button;
            n.posid = posid;
            n.adIndex = adIndex;
            n.btnbgname = NativeAdPlaceholders.ButtonPicture;
        });
        clicks.Clicked += ad.onAdClick;
        return ad;
    }

    /// <summary>A panel on an overlay canvas of its own, "Canvas_Native", drawn over the menu.</summary>
    public static Native_Selfad BuildWithCanvas(Scene scene, AdRegion region, int adIndex = 0, string posid = "0") =>
        Build(scene, ShellUi.Canvas(scene, "Canvas_Native", NativeAdPanelTuning.CanvasOrder), region, adIndex, posid);
}
