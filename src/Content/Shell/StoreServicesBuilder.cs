using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Shell;

/// <summary>
/// Builds the menu's store services on an overlay canvas "Canvas_Services": a column of buttons (the daily
/// game-centre button, privacy, more games; the last two hide themselves outside a domestic build), the
/// game-centre dialog "GameCenterDialog" (hidden until the button is pressed), and the "MoreGame" links with the
/// configured addresses.
/// </summary>
public static class StoreServicesBuilder
{
    public static StoreServices Build(Scene scene, AdSettings settings)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(settings);
        // Authored in Chinese like the menu: the localisation manager puts every text of the canvas in the display language.
        var canvas = ShellUi.Canvas(scene, "Canvas_Services", StoreServicesTuning.CanvasOrder);
        canvas.AddComponent<TranslateObject>();
        var gameCenter = scene.CreateObject("OmbraScript", canvas).AddComponent<OmbraScript>();
        gameCenter.btn1 = ShellUi.Button(scene, "GameCenterBtn", canvas, StoreServicesTuning.ColumnAnchor, StoreServicesTuning.ButtonSize, Row(0),
            Look(StoreServicesTuning.GameCenterButton, StoreServicesTuning.GameCenterLabel), gameCenter.clickbtn);

        var privacyButton = scene.CreateObject("PrivacyBtn", canvas);
        var privacy = privacyButton.AddComponent<YszcScripte>();
        Fill(scene, privacyButton, Row(1), Look(StoreServicesTuning.LinkButton, StoreServicesTuning.PrivacyLabel), privacy.clickMore);

        var moreButton = scene.CreateObject("MoreBtn", canvas);
        var more = moreButton.AddComponent<MoreScript>();
        Fill(scene, moreButton, Row(2), Look(StoreServicesTuning.LinkButton, StoreServicesTuning.MoreLabel), more.clickMore);

        // Last on the canvas, so that the dialog covers the buttons and takes their presses while it is up.
        (gameCenter.gamecenterLayer, gameCenter.btn2) = Dialog(scene, canvas, gameCenter);

        var links = scene.CreateObject("MoreGame", canvas).AddComponent<MoreGame>(m =>
        {
            m.moreAddress = settings.MoreGamesAddress;
            m.privacyAddress = settings.PrivacyAddress;
            m.rateAddress = settings.RatingAddress;
        });
        return new StoreServices(gameCenter, privacy, more, links);
    }

    private static Vector2 Row(int index) => StoreServicesTuning.ColumnStart - new Vector2(0f, index * StoreServicesTuning.ColumnStep);

    private static ShellUi.ButtonLook Look(WobbleDuel.Engine.Mathematics.Color fill, string label) =>
        new(fill, label, StoreServicesTuning.ButtonFontSize, StoreServicesTuning.ButtonText);

    /// <summary>Makes <paramref name="obj"/> (already holding its service component) a button of the column.</summary>
    private static void Fill(Scene scene, GameObject obj, Vector2 position, ShellUi.ButtonLook look, Action onClick) =>
        ShellUi.MakeButton(scene, ShellUi.Place(obj, StoreServicesTuning.ColumnAnchor, StoreServicesTuning.ButtonSize, position), StoreServicesTuning.ButtonSize, look, onClick);

    private static (GameObject Layer, GameObject Enter) Dialog(Scene scene, GameObject canvas, OmbraScript gameCenter)
    {
        // The veil catches every press around the card, so nothing under it can be pressed while it is up.
        var layer = ShellUi.Stretched(scene, "GameCenterDialog", canvas);
        ShellUi.Image(layer, new Sprite("Veil", [SpriteShape.Rect(Vector2.Zero, Vector2.One, StoreServicesTuning.Veil)]), raycastTarget: true);

        var card = ShellUi.Placed(scene, "Card", layer, new Vector2(0.5f), StoreServicesTuning.DialogSize, Vector2.Zero);
        ShellUi.Image(card, ShellUi.Card("Dialog", StoreServicesTuning.DialogSize, StoreServicesTuning.DialogCorner, StoreServicesTuning.Dialog, StoreServicesTuning.DialogRim), raycastTarget: true);

        var title = ShellUi.Placed(scene, "Title", card, new Vector2(0.5f, 1f), new Vector2(StoreServicesTuning.DialogSize.X, 64f), new Vector2(0f, -24f));
        ShellUi.Text(scene, title, StoreServicesTuning.DialogTitle, StoreServicesTuning.TitleFontSize, StoreServicesTuning.ButtonText);
        var body = ShellUi.Placed(scene, "Body", card, new Vector2(0.5f), new Vector2(StoreServicesTuning.DialogSize.X - 40f, 60f), new Vector2(0f, 10f));
        ShellUi.Text(scene, body, StoreServicesTuning.DialogBody, StoreServicesTuning.BodyFontSize, StoreServicesTuning.ButtonText);

        var bottom = new Vector2(0.5f, 0f);
        var enter = ShellUi.Button(scene, "EnterBtn", card, bottom, StoreServicesTuning.DialogButtonSize, new Vector2(-StoreServicesTuning.DialogButtonsApart / 2f, StoreServicesTuning.DialogButtonsLift),
            new ShellUi.ButtonLook(StoreServicesTuning.EnterButton, StoreServicesTuning.EnterLabel, StoreServicesTuning.ButtonFontSize, StoreServicesTuning.ButtonText), gameCenter.open);
        ShellUi.Button(scene, "CloseBtn", card, bottom, StoreServicesTuning.DialogButtonSize, new Vector2(StoreServicesTuning.DialogButtonsApart / 2f, StoreServicesTuning.DialogButtonsLift),
            new ShellUi.ButtonLook(StoreServicesTuning.CloseButton, StoreServicesTuning.CloseLabel, StoreServicesTuning.ButtonFontSize, StoreServicesTuning.ButtonText), () => layer.SetActive(false));
        layer.SetActive(false);
        return (layer, enter);
    }
}
