using System.Numerics;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// Builds the menu's views under "Menu", centred on the menu camera and translated when it starts: the backdrop, the
/// title view, the customisation view and the overlays, with the accessories' "SkinManager". The title view shows,
/// unless <paramref name="manager"/> comes back straight into the customisation view.
/// </summary>
public static class MenuViews
{
    /// <returns>The root "Menu".</returns>
    public static GameObject Build(Scene scene, GameManager manager, AdSettings? ads)
    {
        var menu = scene.CreateObject("Menu");
        menu.Transform.Position = new Vector3(CameraTuning.MenuCenter, 0f);
        menu.AddComponent<TranslateObject>();

        var customising = manager.CharCustomize;
        var rightPanel = customising && (!manager.Survival || manager.TwoPlayerSurvival);
        MenuBackdropBuilder.Backdrop(scene, menu);
        var title = TitleViewBuilder.Build(scene, menu, !customising);
        TitleLinksBuilder.Build(scene, title, ads);

        JoinCardBuilder.Build(scene, menu, customising && manager.Survival);
        var (_, leftLock) = PlayerPanelBuilder.Build(scene, menu, MenuSide.Left, manager, customising);
        var (_, rightLock) = PlayerPanelBuilder.Build(scene, menu, MenuSide.Right, manager, rightPanel);
        CentreViewBuilder.Build(scene, menu, manager, customising);
        MenuBackdropBuilder.Overlays(scene, menu);

        scene.CreateObject("SkinManager").AddComponent<SkinManager>(s =>
        {
            s.VerrouBleu = leftLock;
            s.VerrouRouge = rightLock;
        });
        return menu;
    }
}
