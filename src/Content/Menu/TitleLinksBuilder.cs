using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// The title view's links and services: the social-network and video-channel buttons, the privacy and more-games
/// buttons (the shell's own where it serves them, the store page's elsewhere), the store services' game-centre button
/// and the native ad panel. All of them go with the title when a mode opens the customisation view.
/// </summary>
public static class TitleLinksBuilder
{
    public static void Build(Scene scene, GameObject title, AdSettings? ads)
    {
        var r = MenuTuning.LinkRadius;
        var hit = MenuPieces.RoundHit(r);
        MenuPieces.Button(scene, title, ObjectNames.TwitterBouton, new Vector2(MenuTuning.SocialX[0], MenuTuning.LinksY), MenuShapes.Round("Social", r, MenuPalette.Social, MenuGlyphs.Bubble(r, Palette.White)), hit);
        MenuPieces.Button(scene, title, ObjectNames.YoutubeBouton, new Vector2(MenuTuning.SocialX[1], MenuTuning.LinksY), MenuShapes.Round("Video", r, MenuPalette.Link, MenuGlyphs.Play(r, Palette.White)), hit);

        // A domestic build's shell opens its own pages; the components hide these two anywhere else.
        StoreLink(scene, title, ObjectNames.Yszc, null, 0, MenuTexts.Privacy).AddComponent<YszcScripte>();
        StoreLink(scene, title, ObjectNames.More, null, 1, MenuTexts.MoreGames).AddComponent<MoreScript>();

        // Elsewhere the same places lead to the store page.
        StoreLink(scene, title, "Bouton Confidentialite", Tags.Privacy, 0, MenuTexts.Privacy).AddComponent<Chinese_show>(c => c.chinaShow = showType.english_show);
        StoreLink(scene, title, "Bouton Plus De Jeux", Tags.MoreGame, 1, MenuTexts.MoreGames).AddComponent<Chinese_show>(c => c.chinaShow = showType.english_show);

        if (ads is not null)
        {
            Services(scene, title, ads);
        }
    }

    private static GameObject StoreLink(Scene scene, GameObject title, string name, string? tag, int place, string label)
    {
        var button = MenuPieces.Button(scene, title, name, new Vector2(MenuTuning.StoreLinkX[place], MenuTuning.LinksY), MenuShapes.Pill(name, MenuTuning.StoreLinkSize, MenuPalette.Link), MenuTuning.StoreLinkSize, tag);
        MenuPieces.Text(scene, button, "Texte", Vector2.Zero, label, MenuTuning.StoreLinkTextSize);
        return button;
    }

    /// <summary>
    /// The game-centre button and its dialog, and the native ad panel, on canvases under the title. The services'
    /// own privacy and more-games buttons give way to the title's, which stand where the player looks for links.
    /// </summary>
    private static void Services(Scene scene, GameObject title, AdSettings ads)
    {
        var services = StoreServicesBuilder.Build(scene, ads);
        services.Links.Transform.Parent!.SetParent(title.Transform, worldPositionStays: false);
        services.Privacy.GameObject.SetActive(false);
        services.More.GameObject.SetActive(false);

        var canvas = scene.CreateObject("Canvas_Native", title);
        canvas.AddComponent<Canvas>(c => c.SortingOrder = NativeAdPanelTuning.CanvasOrder);
        NativeAdPanelBuilder.Build(scene, canvas, ads.Region, position: MenuTuning.NativeAdPosition);
    }
}
