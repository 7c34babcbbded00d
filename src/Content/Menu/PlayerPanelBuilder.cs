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
using T = WobbleDuel.Content.Menu.MenuTuning;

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
        var x = side.IsRight ? T.PanelX : -T.PanelX;
        var panel = MenuPieces.View(scene, menu, side.Panel, new Vector2(x, T.PanelY), shown);
        panel.Transform.LocalPosition = new Vector3(x, T.PanelY, T.PanelDepth);

        // The right panel covers the second survival player's place; its card takes the touches that miss its buttons.
        var card = MenuPieces.Picture(scene, panel, "Fond " + side.Panel, Vector2.Zero,
            MenuShapes.Card("Panneau", T.PanelSize, T.PanelCorner, MenuPalette.Panel, side.Accent, T.PanelRim), T.PanelOrder);
        if (side.IsRight)
        {
            MenuPieces.Hit(card, T.PanelSize);
        }

        Header(scene, panel, side);
        var lockMarker = Figure(scene, panel, side, manager);
        PanelRows.Build(scene, panel, side, manager);
        return (panel, lockMarker);
    }

    private static void Header(Scene scene, GameObject panel, MenuSide side)
    {
        var at = new Vector2(0f, T.HeaderY);
        MenuPieces.Picture(scene, panel, "Entete", at, MenuShapes.Plate("Entete", T.HeaderSize, side.Accent.WithAlpha(T.HeaderTint)), T.InnerOrder);
        MenuPieces.Text(scene, panel, side.Label, at, side.LabelText, T.HeaderTextSize);
        if (!side.IsRight)
        {
            return;
        }

        // Against the computer the header becomes the level button; the display switches it on in a one-player match.
        var knob = new Vector2(T.HeaderButtonX, 0f);
        var level = MenuPieces.Button(scene, panel, ObjectNames.AiLevel, at, MenuShapes.Pill("AiLevel", T.HeaderSize, side.Accent,
            [SpriteShape.Circle(knob, T.HeaderButtonRadius, MenuPalette.Panel), .. ArenaShapes.Moved(MenuGlyphs.Cycle(T.HeaderButtonRadius * 1.6f, MenuPalette.Text), knob)]), T.HeaderSize);
        level.GetComponent<SpriteRenderer>()!.Enabled = false;
        level.GetComponent<BoxCollider2D>()!.Enabled = false;

        // The second survival player leaves by this cross, shown with the panel when the player joins.
        var r = T.HeaderButtonRadius;
        var leave = MenuPieces.Button(scene, panel, ObjectNames.AddPlayer, at - knob, MenuShapes.Round("Quitter", r, MenuPalette.Panel, MenuGlyphs.Cross(r, MenuPalette.Text)), MenuPieces.RoundHit(r));
        leave.GetComponent<SpriteRenderer>()!.SortingOrder = T.MarkOrder;
        leave.AddComponent<skip>();
        leave.SetActive(false);
    }

    private static GameObject Figure(Scene scene, GameObject panel, MenuSide side, GameManager manager)
    {
        MenuPieces.Picture(scene, panel, "Ombre", T.FigureFeet, new Sprite("Ombre", [IconPen.Ellipse(Vector2.Zero, T.PedestalRadii, MenuPalette.Pedestal)]), T.InnerOrder);
        var outlined = side.IsRight ? manager.Outline2 : manager.Outline1;
        var body = side.IsRight ? manager.skinColor2 : manager.skinColor;
        var figure = StickFigure.Build(scene, panel, side.Figure, side.Outline,
            new FigureLook(T.FigureFeet, T.FigureScale, side.Facing, body, body == Color.Black ? Color.White : Color.Black, T.Layer, T.FigureOrder));
        figure.Transform.Find(side.Outline)!.GameObject.GetComponent<SpriteRenderer>()!.Enabled = outlined;
        AccessoryBuilder.AttachPreview(scene, figure, side.IsRight, StickFigure.HeadCenter, FighterTuning.HeadRadius);

        var lockAt = new Vector2(T.LockAt.X * side.Facing, T.LockAt.Y);
        var marker = MenuPieces.Picture(scene, panel, side.Lock, lockAt,
            MenuShapes.Round("Verrou", T.LockRadius, MenuPalette.Panel, MenuGlyphs.Padlock(T.LockRadius * 1.3f, MenuPalette.Lock)), T.FigureOrder + T.LockOrder);
        marker.SetActive(false);
        return marker;
    }
}
