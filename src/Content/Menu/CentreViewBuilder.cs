/*
 * Builds the whole middle view once, with every state it can show already present as a child
 * object. All arena previews are created and only the current one is left active; each toggle gets
 * two faces whose renderers start disabled. Changing a choice is then a matter of activating a
 * preview or enabling a face, with nothing rebuilt. Build creates the root through
 * MenuPieces.View, hangs each group under it and returns it. ObjectNames supplies the names of the
 * buttons and toggle faces.
 */
using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.L10n;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// The middle of the customisation view, "Centre Go": the heading, the arena with its arrows and one preview per
/// arena index, the health-bar and left-handed toggles, and "Go".
/// </summary>
public static class CentreViewBuilder
{
    public static GameObject Build(Scene scene, GameObject menu, GameManager manager, bool shown)
    {
        var centre = MenuPieces.View(scene, menu, ObjectNames.CentreGo, Vector2.Zero, shown);
        MenuPieces.Text(scene, centre, "Titre Personnalisation", MenuTuning.HeadingAt, MenuTexts.Customise, MenuTuning.TitleTextSize);
        Arenas(scene, centre, manager);
        Toggles(scene, centre);

        var go = MenuPieces.Button(scene, centre, ObjectNames.Go, MenuTuning.GoAt, MenuShapes.Pill("Go", MenuTuning.GoSize, MenuPalette.Go), MenuTuning.GoSize);
        MenuPieces.Text(scene, go, "Texte Go", Vector2.Zero, MenuTexts.Go, MenuTuning.GoTextSize);
        return centre;
    }

    private static void Arenas(Scene scene, GameObject centre, GameManager manager)
    {
        MenuPieces.Text(scene, centre, "Legende Arene", MenuTuning.ArenaCaptionAt, MenuTexts.Arena, MenuTuning.CaptionSize, MenuPalette.Caption);
        // Survival takes precedence: while it is set, manager.map is ignored and the card of index
        // −1 is shown.
        var shownIndex = manager.Survival ? GameBegin.SurvivalArena : manager.map;
        // This position is local to a preview that is scaled by ArenaScale, so the drop is divided
        // by that scale to come out as ArenaNameDrop in the view. The card's half height is left
        // undivided because it grows with the card.
        var nameAt = new Vector2(0f, -(ArenaPreviews.CardSize.Y / 2f) - (MenuTuning.ArenaNameDrop / MenuTuning.ArenaScale));
        foreach (var index in ArenaPreviews.Indexes)
        {
            // Asking for the sprite paints the card if it has not been painted yet, so the first
            // build pays for every card; later builds reuse the shared sprites.
            var preview = MenuPieces.Picture(scene, centre, "Apercu " + index.ToString(System.Globalization.CultureInfo.InvariantCulture), MenuTuning.ArenaAt, ArenaPreviews.For(index), MenuTuning.IconOrder);
            preview.Transform.LocalScale = new Vector3(MenuTuning.ArenaScale, MenuTuning.ArenaScale, 1f);
            // The component ties the preview to its arena index, so the index need not be parsed
            // from the object's name.
            preview.AddComponent<map>(m => m.MapNum = index);
            // The text size is divided by the scale for the same reason as its position: the
            // enlarged parent multiplies it back to CaptionSize.
            var name = MenuPieces.Text(scene, preview, "Nom Arene", nameAt, ArenaName(index), MenuTuning.CaptionSize / MenuTuning.ArenaScale);
            name.Anchor = TextAnchor.UpperCenter;
            // At most one preview stays active. An index that is not in ArenaPreviews.Indexes
            // would leave them all hidden.
            preview.SetActive(index == shownIndex);
        }

        var hit = MenuPieces.RoundHit(MenuTuning.ArenaArrowRadius);
        MenuPieces.Button(scene, centre, ObjectNames.MapBack, MenuTuning.ArenaAt - new Vector2(MenuTuning.ArenaArrowX, 0f), MenuShapes.Arrow("map-", MenuTuning.ArenaArrowRadius, MenuPalette.Link, -1f), hit);
        MenuPieces.Button(scene, centre, ObjectNames.MapForward, MenuTuning.ArenaAt + new Vector2(MenuTuning.ArenaArrowX, 0f), MenuShapes.Arrow("map+", MenuTuning.ArenaArrowRadius, MenuPalette.Link, 1f), hit);
    }

    /// <summary>The arena's name as the text table has it: the template's name, the random weapon's name for the random choice.</summary>
    private static string ArenaName(int index)
    {
        if (index == GameBegin.RandomArena)
        {
            // The random choice has no row of its own to look up here, so it must return before
            // the Single below, which throws unless exactly one arena has the index.
            return WeaponTable.Shown(WeaponTable.Random)!;
        }

        var template = index == GameBegin.SurvivalArena ? ArenaTable.Survival.Name : ArenaTable.Fixed.Single(a => a.Index == index).Name;
        // A template without a Chinese name is shown under its template name, so the caption is
        // never null.
        return ArenaNames.Chinese(template) ?? template;
    }

    /// <summary>
    /// The two toggles: each draws its whole bar when it is on or off, over a plain plate, so that an option that
    /// is not in play (handedness with two players) shows as the bare plate with its caption.
    /// </summary>
    private static void Toggles(Scene scene, GameObject centre)
    {
        var mark = new Vector2(MenuTuning.ToggleMarkX, 0f);
        // Heart and cross are sized from half the bar's height and so follow ToggleSize; the tick
        // box has a measure of its own.
        var r = MenuTuning.ToggleSize.Y / 2f;

        var health = Toggle(scene, centre, ObjectNames.Coeur1, MenuTuning.HealthAt, MenuTexts.HealthBars);
        Face(scene, health, ObjectNames.VieOn, MenuPalette.ToggleOn, MenuGlyphs.Heart(mark, r * 0.8f, Palette.Heart));
        // The cross is drawn around the origin and has to be moved onto the mark; coming after the
        // heart, it lies over it. The fill is the plate's own colour, so only the mark stands out
        // when health bars are off.
        Face(scene, health, ObjectNames.VieOff, MenuPalette.TogglePlate, 
            [MenuGlyphs.Heart(mark, r * 0.8f, MenuPalette.HeartOff), .. ArenaShapes.Moved(MenuGlyphs.Cross(r * 0.9f, MenuPalette.Mute), mark)]);

        var hand = Toggle(scene, centre, ObjectNames.LeftHandedOption, MenuTuning.HandednessAt, MenuTexts.LeftHanded);
        Face(scene, hand, ObjectNames.Lefty, MenuPalette.ToggleOn, MenuShapes.TickBox(mark, MenuTuning.TickBox, MenuPalette.TickBox, Palette.White));
        // Both handedness faces use the "on" fill, because right-handed is a choice and not a
        // disabled option; only the missing tick colour tells them apart.
        Face(scene, hand, ObjectNames.Righty, MenuPalette.ToggleOn, MenuShapes.TickBox(mark, MenuTuning.TickBox, MenuPalette.TickBox, null));
    }

    private static GameObject Toggle(Scene scene, GameObject centre, string name, Vector2 at, string caption)
    {
        // The plate hangs under the view, not under the button, so it does not depend on the
        // button's state. The button has no picture of its own, only a hit area of the same size.
        MenuPieces.Picture(scene, centre, "Plaque " + name, at, MenuShapes.Plate("Bascule", MenuTuning.ToggleSize, MenuPalette.TogglePlate), MenuTuning.InnerOrder);
        var button = MenuPieces.Button(scene, centre, name, at, null, MenuTuning.ToggleSize);
        MenuPieces.Text(scene, button, "Legende", Vector2.Zero, caption, MenuTuning.CaptionSize, MenuPalette.Caption);
        return button;
    }

    private static void Face(Scene scene, GameObject toggle, string name, Color fill, params SpriteShape[] mark)
    {
        var face = MenuPieces.Picture(scene, toggle, name, Vector2.Zero, MenuShapes.Pill(name, MenuTuning.ToggleSize, fill, mark), MenuTuning.ButtonOrder);
        // Only the renderer is switched off, so the face object stays active and can be shown by
        // enabling that one component. Until then the toggle is a bare plate with its caption.
        face.GetComponent<SpriteRenderer>()!.Enabled = false;
    }
}
