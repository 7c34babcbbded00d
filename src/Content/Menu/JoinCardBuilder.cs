using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;
using T = WobbleDuel.Content.Menu.MenuTuning;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// "Player Droite activation": in survival, the empty place of the right panel, a dashed frame with the "AddPlayer"
/// button that brings in a second player. The right panel, when it comes, covers it.
/// </summary>
public static class JoinCardBuilder
{
    public static GameObject Build(Scene scene, GameObject menu, bool shown)
    {
        var card = MenuPieces.View(scene, menu, ObjectNames.PlayerDroiteActivation, new Vector2(T.PanelX, T.PanelY), shown);
        MenuPieces.Picture(scene, card, "Cadre", Vector2.Zero, MenuShapes.DashedFrame("Cadre", T.PanelSize, T.PanelCorner, T.DashWidth, MenuPalette.Dashed, T.DashLength), T.JoinCardOrder);
        var plus = MenuShapes.Round("Plus", T.JoinPlusRadius, MenuPalette.PanelInner, MenuGlyphs.Plus(T.JoinPlusRadius, Palette.White));
        MenuPieces.Picture(scene, card, "Plus", new Vector2(0f, T.JoinPlusY), plus, T.JoinCardOrder + 1);

        var join = MenuPieces.Button(scene, card, ObjectNames.AddPlayer, new Vector2(0f, T.JoinButtonY), MenuShapes.Pill("AddPlayer", T.JoinButtonSize, Palette.Red), T.JoinButtonSize);
        join.GetComponent<SpriteRenderer>()!.SortingOrder = T.JoinCardOrder + 1;
        var label = MenuPieces.Text(scene, join, "Texte", Vector2.Zero, MenuTexts.AddPlayer, T.ButtonTextSize);
        label.SortingOrder = T.JoinCardOrder + 2;
        return card;
    }
}
