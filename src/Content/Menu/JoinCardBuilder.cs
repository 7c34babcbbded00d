using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// "Player Droite activation": in survival, the empty place of the right panel, a dashed frame with the "AddPlayer"
/// button that brings in a second player. The right panel, when it comes, covers it.
/// </summary>
public static class JoinCardBuilder
{
    public static GameObject Build(Scene scene, GameObject menu, bool shown)
    {
        var card = MenuPieces.View(scene, menu, ObjectNames.PlayerDroiteActivation, new Vector2(MenuTuning.PanelX, MenuTuning.PanelY), shown);
        MenuPieces.Picture(scene, card, "Cadre", Vector2.Zero, MenuShapes.DashedFrame("Cadre", MenuTuning.PanelSize, MenuTuning.PanelCorner, MenuTuning.DashWidth, MenuPalette.Dashed, MenuTuning.DashLength), MenuTuning.JoinCardOrder);
        var plus = MenuShapes.Round("Plus", MenuTuning.JoinPlusRadius, MenuPalette.PanelInner, MenuGlyphs.Plus(MenuTuning.JoinPlusRadius, Palette.White));
        MenuPieces.Picture(scene, card, "Plus", new Vector2(0f, MenuTuning.JoinPlusY), plus, MenuTuning.JoinCardOrder + 1);

        var join = MenuPieces.Button(scene, card, ObjectNames.AddPlayer, new Vector2(0f, MenuTuning.JoinButtonY), MenuShapes.Pill("AddPlayer", MenuTuning.JoinButtonSize, Palette.Red), MenuTuning.JoinButtonSize);
        join.GetComponent<SpriteRenderer>()!.SortingOrder = MenuTuning.JoinCardOrder + 1;
        var label = MenuPieces.Text(scene, join, "Texte", Vector2.Zero, MenuTexts.AddPlayer, MenuTuning.ButtonTextSize);
        label.SortingOrder = MenuTuning.JoinCardOrder + 2;
        return card;
    }
}
