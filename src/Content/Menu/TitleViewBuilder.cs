/*
 * Builds four sibling views under the menu, the title, the mode buttons and one for each fighter,
 * and gives them the same starting visibility. Only "Titre" is returned, so whatever the caller
 * hangs on it belongs to that view and not to the buttons or fighters. Both fighters come from one
 * method, mirrored by a facing of 1 or −1. The logo's scale is worked out once from its language
 * versions together, not from the one on display.
 */
using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.L10n;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// The title view: "Titre" (the logo over the floor, with the links), "Bouton Selection" with the three mode buttons,
/// and the two fighters "Player Gauche IMAGE" and "Player Droite IMAGE" facing each other on the floor.
/// </summary>
public static class TitleViewBuilder
{
    /// <returns>"Titre", under which the title's links and overlays go.</returns>
    public static GameObject Build(Scene scene, GameObject menu, bool shown)
    {
        var title = MenuPieces.View(scene, menu, ObjectNames.Titre, Vector2.Zero, shown);
        Floor(scene, title);
        var logo = MenuPieces.Picture(scene, title, LocalisedPictures.Logo, MenuTuning.LogoAt, LocalisedPictures.Authored(LocalisedPictures.Logo), MenuTuning.IconOrder);
        var size = LogoSize();
        // The smaller ratio keeps the proportions and fits both directions: a logo of 8 by 3 in a
        // room of 6 by 3 gives 0.75, so 6 by 2.25. A logo smaller than the room is enlarged.
        var scale = MathF.Min(MenuTuning.LogoRoom.X / size.X, MenuTuning.LogoRoom.Y / size.Y);
        logo.Transform.LocalScale = new Vector3(scale, scale, 1f);

        Modes(scene, MenuPieces.View(scene, menu, ObjectNames.BoutonSelection, MenuTuning.ModesAt, shown));
        Fighter(scene, MenuPieces.View(scene, menu, ObjectNames.PlayerGaucheImage, Vector2.Zero, shown), 1f, Palette.Blue, WeaponSprites.Sword());
        Fighter(scene, MenuPieces.View(scene, menu, ObjectNames.PlayerDroiteImage, Vector2.Zero, shown), -1f, Palette.Red, WeaponSprites.Hammer());
        return title;
    }

    /// <summary>The larger of the logo's language versions, so that either fits the room given to it.</summary>
    private static Vector2 LogoSize()
    {
        // Width and height are maximised separately, so 8 by 2 and 6 by 3 give 8 by 3, a size
        // neither version may have. A further language must join this list, or its logo could
        // overflow the room.
        var size = Vector2.Zero;
        foreach (var language in (int[])[LanguageManager.Chinese, LanguageManager.English])
        {
            var (min, max) = MenuShapes.Bounds(LocalisedPictures.In(language, LocalisedPictures.Logo));
            size = Vector2.Max(size, max - min);
        }

        return size;
    }

    /// <summary>
    /// Icon sizes are fractions of half the button's height, so they follow a change of ModeSize.
    /// The row number multiplies the step between buttons: 1, 0 and −1 place them around the view's
    /// origin.
    /// </summary>
    private static void Modes(Scene scene, GameObject buttons)
    {
        var r = MenuTuning.ModeSize.Y / 2f;
        var icon = new Vector2(MenuTuning.ModeIconX, 0f);
        Mode(scene, buttons, "Bouton 1 Joueur", Tags.Player1, 1, MenuTexts.OnePlayer, MenuPalette.OnePlayer, MenuGlyphs.Head(icon, r * 1.3f, Palette.White));
        // The two heads move 0.42 of r to either side, so their centres are 0.84 of r apart, and
        // each is smaller than the single player's to share the same place.
        Mode(scene, buttons, "Bouton 2 Joueurs", Tags.Player2, 0, MenuTexts.TwoPlayers, MenuPalette.TwoPlayers,
            [.. MenuGlyphs.Head(icon - new Vector2(r * 0.42f, 0f), r * 1.05f, Palette.White), .. MenuGlyphs.Head(icon + new Vector2(r * 0.42f, 0f), r * 1.05f, Palette.Jewel)]);
        // The burst is built around the origin, so its shapes must be moved to the icon's place on
        // the pill.
        Mode(scene, buttons, ObjectNames.Fight, null, -1, MenuTexts.Survival, MenuPalette.Survival,
            [.. ArenaShapes.Moved(ShapeSprites.Burst("Survie", r * 0.62f, r * 0.3f, 8, Palette.Jewel).Shapes, icon)]);
    }

    private static void Mode(Scene scene, GameObject buttons, string name, string? tag, int row, string label, Color fill, SpriteShape[] icon)
    {
        var button = MenuPieces.Button(scene, buttons, name, new Vector2(0f, row * MenuTuning.ModeStep), MenuShapes.Pill(name, MenuTuning.ModeSize, fill, icon), MenuTuning.ModeSize, tag);
        MenuPieces.Text(scene, button, "Texte", new Vector2(MenuTuning.ModeLabelX, 0f), label, MenuTuning.ButtonTextSize);
    }

    /// <summary>A fighter of the title standing on the floor, its weapon raised in its hand.</summary>
    private static void Fighter(Scene scene, GameObject view, float facing, Color body, Sprite weapon)
    {
        // Facing also picks the side: with X at 3, a facing of 1 stands at −3 and a facing of −1
        // at 3, so the two look at each other.
        var feet = new Vector2(-MenuTuning.TitleFigureFeet.X * facing, MenuTuning.TitleFigureFeet.Y);
        var figure = StickFigure.Build(scene, view, "Stick", "Contour",
            new FigureLook(feet, MenuTuning.TitleFigureScale, facing, body, Palette.Outline, MenuTuning.Layer, MenuTuning.FigureOrder));
        // Being a child of the figure, the weapon is placed in fighter units and takes the
        // figure's scale, which is why Hand can be used unchanged.
        var held = scene.CreateObject("Arme", figure);
        held.Transform.LocalPosition = new Vector3(StickFigure.Hand(facing), 0f);
        // Subtracting from 180 mirrors the direction left to right: 60 degrees becomes 120. The
        // sprite is turned, not flipped.
        held.Transform.LocalAngle = facing > 0f ? MenuTuning.TitleWeaponAngle : 180f - MenuTuning.TitleWeaponAngle;
        held.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = weapon;
            r.SortingLayer = MenuTuning.Layer;
            // One step below the body, so the fist covers the grip.
            r.SortingOrder = MenuTuning.FigureOrder - 1;
        });
    }

    /// <summary>The ground the title's fighters stand on, across the whole view.</summary>
    private static void Floor(Scene scene, GameObject title)
    {
        var width = MenuTuning.BackdropSize.X;
        var top = MenuTuning.FloorTop;
        // Each band is given by its centre and size, so a band flush with the ground's top sits
        // half its height below it: the grass, 0.32 high, is centred at top − 0.16. The dark strip
        // runs from 0.49 to 0.61 below the top, clear of the grass. The soil comes first because
        // the other bands lie over it.
        MenuPieces.Picture(scene, title, "Sol", Vector2.Zero, new Sprite("Sol",
        [
            SpriteShape.Rect(new Vector2(0f, top - 1.5f), new Vector2(width, 3f), Palette.Soil),
            SpriteShape.Rect(new Vector2(0f, top - 0.55f), new Vector2(width, 0.12f), Palette.SoilDark),
            SpriteShape.Rect(new Vector2(0f, top - 0.16f), new Vector2(width, 0.32f), Palette.Grass),
            SpriteShape.Rect(new Vector2(0f, top - 0.04f), new Vector2(width, 0.08f), Palette.GrassLight),
        ]), MenuTuning.JoinCardOrder - 1);
    }
}
