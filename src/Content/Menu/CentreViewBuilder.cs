using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.L10n;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;
using T = WobbleDuel.Content.Menu.MenuTuning;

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
        MenuPieces.Text(scene, centre, "Titre Personnalisation", T.HeadingAt, MenuTexts.Customise, T.TitleTextSize);
        Arenas(scene, centre, manager);
        Toggles(scene, centre);

        var go = MenuPieces.Button(scene, centre, ObjectNames.Go, T.GoAt, MenuShapes.Pill("Go", T.GoSize, MenuPalette.Go), T.GoSize);
        MenuPieces.Text(scene, go, "Texte Go", Vector2.Zero, MenuTexts.Go, T.GoTextSize);
        return centre;
    }

    private static void Arenas(Scene scene, GameObject centre, GameManager manager)
    {
        MenuPieces.Text(scene, centre, "Legende Arene", T.ArenaCaptionAt, MenuTexts.Arena, T.CaptionSize, MenuPalette.Caption);
        var shownIndex = manager.Survival ? GameBegin.SurvivalArena : manager.map;
        var nameAt = new Vector2(0f, -(ArenaPreviews.CardSize.Y / 2f) - (T.ArenaNameDrop / T.ArenaScale));
        foreach (var index in ArenaPreviews.Indexes)
        {
            var preview = MenuPieces.Picture(scene, centre, "Apercu " + index.ToString(System.Globalization.CultureInfo.InvariantCulture), T.ArenaAt, ArenaPreviews.For(index), T.IconOrder);
            preview.Transform.LocalScale = new Vector3(T.ArenaScale, T.ArenaScale, 1f);
            preview.AddComponent<map>(m => m.MapNum = index);
            var name = MenuPieces.Text(scene, preview, "Nom Arene", nameAt, ArenaName(index), T.CaptionSize / T.ArenaScale);
            name.Anchor = TextAnchor.UpperCenter;
            preview.SetActive(index == shownIndex);
        }

        var hit = MenuPieces.RoundHit(T.ArenaArrowRadius);
        MenuPieces.Button(scene, centre, ObjectNames.MapBack, T.ArenaAt - new Vector2(T.ArenaArrowX, 0f), MenuShapes.Arrow("map-", T.ArenaArrowRadius, MenuPalette.Link, -1f), hit);
        MenuPieces.Button(scene, centre, ObjectNames.MapForward, T.ArenaAt + new Vector2(T.ArenaArrowX, 0f), MenuShapes.Arrow("map+", T.ArenaArrowRadius, MenuPalette.Link, 1f), hit);
    }

    /// <summary>The arena's name as the text table has it: the template's name, the random weapon's name for the random choice.</summary>
    private static string ArenaName(int index)
    {
        if (index == GameBegin.RandomArena)
        {
            return WeaponTable.Shown(WeaponTable.Random)!;
        }

        var template = index == GameBegin.SurvivalArena ? ArenaTable.Survival.Name : ArenaTable.Fixed.Single(a => a.Index == index).Name;
        return ArenaNames.Chinese(template) ?? template;
    }

    /// <summary>
    /// The two toggles: each draws its whole bar when it is on or off, over a plain plate, so that an option that
    /// is not in play (handedness with two players) shows as the bare plate with its caption.
    /// </summary>
    private static void Toggles(Scene scene, GameObject centre)
    {
        var mark = new Vector2(T.ToggleMarkX, 0f);
        var r = T.ToggleSize.Y / 2f;

        var health = Toggle(scene, centre, ObjectNames.Coeur1, T.HealthAt, MenuTexts.HealthBars);
        Face(scene, health, ObjectNames.VieOn, MenuPalette.ToggleOn, MenuGlyphs.Heart(mark, r * 0.8f, Palette.Heart));
        Face(scene, health, ObjectNames.VieOff, MenuPalette.TogglePlate, 
            [MenuGlyphs.Heart(mark, r * 0.8f, MenuPalette.HeartOff), .. ArenaShapes.Moved(MenuGlyphs.Cross(r * 0.9f, MenuPalette.Mute), mark)]);

        var hand = Toggle(scene, centre, ObjectNames.LeftHandedOption, T.HandednessAt, MenuTexts.LeftHanded);
        Face(scene, hand, ObjectNames.Lefty, MenuPalette.ToggleOn, MenuShapes.TickBox(mark, T.TickBox, MenuPalette.TickBox, Palette.White));
        Face(scene, hand, ObjectNames.Righty, MenuPalette.ToggleOn, MenuShapes.TickBox(mark, T.TickBox, MenuPalette.TickBox, null));
    }

    private static GameObject Toggle(Scene scene, GameObject centre, string name, Vector2 at, string caption)
    {
        MenuPieces.Picture(scene, centre, "Plaque " + name, at, MenuShapes.Plate("Bascule", T.ToggleSize, MenuPalette.TogglePlate), T.InnerOrder);
        var button = MenuPieces.Button(scene, centre, name, at, null, T.ToggleSize);
        MenuPieces.Text(scene, button, "Legende", Vector2.Zero, caption, T.CaptionSize, MenuPalette.Caption);
        return button;
    }

    private static void Face(Scene scene, GameObject toggle, string name, Color fill, params SpriteShape[] mark)
    {
        var face = MenuPieces.Picture(scene, toggle, name, Vector2.Zero, MenuShapes.Pill(name, T.ToggleSize, fill, mark), T.ButtonOrder);
        face.GetComponent<SpriteRenderer>()!.Enabled = false;
    }
}
