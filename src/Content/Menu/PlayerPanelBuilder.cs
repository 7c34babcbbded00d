using System.Numerics;
using WobbleDuel.Content.Accessories;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Content.Menu.Icons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// One player's panel of the customisation view ("Player Gauche" or "Player Droite"): the header, the preview figure
/// with its accessories and lock marker, and the weapon, accessory, body colour and outline choices.
/// </summary>
public static class PlayerPanelBuilder
{
    /// <returns>The panel and the lock marker over its accessory preview.</returns>
    public static (GameObject Panel, GameObject Lock) Build(Scene scene, GameObject menu, MenuSide side, GameManager manager, bool shown)
    {
        var x = side.IsRight ? MenuTuning.PanelX : -MenuTuning.PanelX;
        var panel = MenuPieces.View(scene, menu, side.Panel, new Vector2(x, MenuTuning.PanelY), shown);
        panel.Transform.LocalPosition = new Vector3(x, MenuTuning.PanelY, MenuTuning.PanelDepth);

        // The right panel covers the second survival player's place; its card takes the touches that miss its buttons.
        var card = MenuPieces.Picture(scene, panel, "Fond " + side.Panel, Vector2.Zero,
            MenuShapes.Card("Panneau", MenuTuning.PanelSize, MenuTuning.PanelCorner, MenuPalette.Panel, side.Accent, MenuTuning.PanelRim), MenuTuning.PanelOrder);
        if (side.IsRight)
        {
            MenuPieces.Hit(card, MenuTuning.PanelSize);
        }

        Header(scene, panel, side);
        var lockMarker = Figure(scene, panel, side, manager);
        PanelRows.Build(scene, panel, side, manager);
        return (panel, lockMarker);
    }

    private static void Header(Scene scene, GameObject panel, MenuSide side)
    {
        var at = new Vector2(0f, MenuTuning.HeaderY);
        MenuPieces.Picture(scene, panel, "Entete", at, MenuShapes.Plate("Entete", MenuTuning.HeaderSize, side.Accent.WithAlpha(MenuTuning.HeaderTint)), MenuTuning.InnerOrder);
        MenuPieces.Text(scene, panel, side.Label, at, side.LabelText, MenuTuning.HeaderTextSize);
        if (!side.IsRight)
        {
            return;
        }

        // Against the computer the header becomes the level button; the display switches it on in a one-player match.
        var knob = new Vector2(MenuTuning.HeaderButtonX, 0f);
        var level = MenuPieces.Button(scene, panel, ObjectNames.AiLevel, at, MenuShapes.Pill("AiLevel", MenuTuning.HeaderSize, side.Accent,
            [SpriteShape.Circle(knob, MenuTuning.HeaderButtonRadius, MenuPalette.Panel), .. ArenaShapes.Moved(MenuGlyphs.Cycle(MenuTuning.HeaderButtonRadius * 1.6f, MenuPalette.Text), knob)]), MenuTuning.HeaderSize);
        level.GetComponent<SpriteRenderer>()!.Enabled = false;
        level.GetComponent<BoxCollider2D>()!.Enabled = false;

        // The second survival player leaves by this cross, shown with the panel when the player joins.
        var r = MenuTuning.HeaderButtonRadius;
        var leave = MenuPieces.Button(scene, panel, ObjectNames.AddPlayer, at - knob, MenuShapes.Round("Quitter", r, MenuPalette.Panel, MenuGlyphs.Cross(r, MenuPalette.Text)), MenuPieces.RoundHit(r));
        leave.GetComponent<SpriteRenderer>()!.SortingOrder = MenuTuning.MarkOrder;
        leave.AddComponent<skip>();
        leave.SetActive(false);
    }

    private static GameObject Figure(Scene scene, GameObject panel, MenuSide side, GameManager manager)
    {
        MenuPieces.Picture(scene, panel, "Ombre", MenuTuning.FigureFeet, new Sprite("Ombre", [IconPen.Ellipse(Vector2.Zero, MenuTuning.PedestalRadii, MenuPalette.Pedestal)]), MenuTuning.InnerOrder);
        var outlined = side.IsRight ? manager.Outline2 : manager.Outline1;
        var body = side.IsRight ? manager.skinColor2 : manager.skinColor;
        var figure = StickFigure.Build(scene, panel, side.Figure, side.Outline,
            new FigureLook(MenuTuning.FigureFeet, MenuTuning.FigureScale, side.Facing, body, body == Color.Black ? Color.White : Color.Black, MenuTuning.Layer, MenuTuning.FigureOrder));
        figure.Transform.Find(side.Outline)!.GameObject.GetComponent<SpriteRenderer>()!.Enabled = outlined;
        AccessoryBuilder.AttachPreview(scene, figure, side.IsRight, StickFigure.HeadCenter, FighterTuning.HeadRadius);

        var lockAt = new Vector2(MenuTuning.LockAt.X * side.Facing, MenuTuning.LockAt.Y);
        var marker = MenuPieces.Picture(scene, panel, side.Lock, lockAt,
            MenuShapes.Round("Verrou", MenuTuning.LockRadius, MenuPalette.Panel, MenuGlyphs.Padlock(MenuTuning.LockRadius * 1.3f, MenuPalette.Lock)), MenuTuning.FigureOrder + MenuTuning.LockOrder);
        marker.SetActive(false);
        return marker;
    }
}
