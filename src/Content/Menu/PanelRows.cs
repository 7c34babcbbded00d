/*
 * Stacks one player's choices at fixed heights on a panel: the weapon slot, two selector bars and
 * the outline toggle. The side supplies the object names and the accent colour, and the manager
 * supplies only the weapon to start on. The icons for the whole weapon table are made at once in
 * the same slot, with just the chosen one shown. Weapons makes the name text before it calls
 * UnbuiltNote, because the note's component needs both the band and that text. Selector and
 * Weapons share Arrows for their button pairs.
 */
using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// The choices under a preview figure: the weapon (an icon per weapon in a slot between two arrows, its name below),
/// the accessory and the body colour (a selector bar each), and the outline toggle.
/// </summary>
internal static class PanelRows
{
    public static void Build(Scene scene, GameObject panel, MenuSide side, GameManager manager)
    {
        // The right side starts from weaponR and the left from weaponB. Both are indexes into the
        // weapon table, so the same number picks the icon and the name.
        Weapons(scene, panel, side, side.IsRight ? manager.weaponR : manager.weaponB);
        Selector(scene, panel, new Vector2(0f, MenuTuning.AccessoryY), MenuTexts.Accessory, side.AccessoryBack, side.AccessoryForward, side.Accent);
        Selector(scene, panel, new Vector2(0f, MenuTuning.ColourY), MenuTexts.BodyColour, side.ColourBack, side.ColourForward, side.Accent);
        OutlineToggle(scene, panel, side);
    }

    /// <summary>
    /// Compares chosen with each row's index, so a value matching no row leaves the slot without an
    /// icon; the name falls back to empty text when the table has none for it.
    /// </summary>
    private static void Weapons(Scene scene, GameObject panel, MenuSide side, int chosen)
    {
        var at = new Vector2(0f, MenuTuning.WeaponY);
        MenuPieces.Picture(scene, panel, "Case Arme", at, MenuShapes.Card("Case Arme", MenuTuning.WeaponSlotSize, MenuTuning.WeaponSlotCorner, MenuPalette.PanelInner, side.Accent.WithAlpha(MenuTuning.SlotRimTint), MenuTuning.WeaponSlotRim), MenuTuning.InnerOrder);
        foreach (var row in WeaponTable.Rows)
        {
            // The random row is a die rather than a weapon, so it keeps its colours without asking
            // the rack. Both icon lookups throw for an index outside the table.
            var built = row.Index == WeaponTable.Random || WeaponRack.IsBuilt(row.Index);
            var picture = built ? WeaponIcons.For(row.Index) : WeaponIcons.Greyed(row.Index);
            var icon = MenuPieces.Picture(scene, panel, "Arme " + row.Meaning, at, picture, MenuTuning.IconOrder, shown: row.Index == chosen);
            // Icons span 2 units, from −1 to 1, so a scale of 0.5 would make one 1 unit wide on
            // the panel.
            icon.Transform.LocalScale = new Vector3(MenuTuning.WeaponIconScale, MenuTuning.WeaponIconScale, 1f);
            side.MarkIcon(icon, row.Index);
        }

        Arrows(scene, panel, at, MenuTuning.ArrowX, MenuTuning.ArrowRadius, side.WeaponBack, side.WeaponForward, side.Accent);
        var name = MenuPieces.Text(scene, panel, side.WeaponName, new Vector2(0f, MenuTuning.WeaponNameY), WeaponTable.Shown(chosen) ?? "", MenuTuning.WeaponNameSize);
        UnbuiltNote(scene, panel, side, at, name);
    }

    /// <summary>The band across the slot's foot that says a weapon is not built yet, shown while the side's weapon is one.</summary>
    private static void UnbuiltNote(Scene scene, GameObject panel, MenuSide side, Vector2 slot, TextMesh name)
    {
        // The band is drawn one step above the icons and its text one step above the band, so
        // neither is hidden by the weapon picture. The text is a child of the band and sits at its
        // centre.
        var note = MenuPieces.Picture(scene, panel, "Note Arme", slot + new Vector2(0f, MenuTuning.UnbuiltNoteY),
            MenuShapes.Plate("Note Arme", MenuTuning.UnbuiltNoteSize, MenuPalette.UnbuiltBand), MenuTuning.IconOrder + 1);
        var text = MenuPieces.Text(scene, note, "Texte Note", Vector2.Zero, MenuTexts.NotBuilt, MenuTuning.UnbuiltNoteTextSize, MenuPalette.UnbuiltNote);
        text.SortingOrder = MenuTuning.IconOrder + 2;
        panel.AddComponent<UnbuiltWeaponNote>(n =>
        {
            n.Right = side.IsRight;
            // The greyed icons are chosen from this same rack, so a weapon added there affects
            // both the icon and the note.
            n.Built = WeaponRack.BuiltRows;
            n.Note = note;
            n.NoteText = text;
            n.WeaponName = name;
            n.Greyed = MenuPalette.Unbuilt;
            n.NoteColor = MenuPalette.UnbuiltNote;
            n.WarnColor = MenuPalette.UnbuiltWarn;
            n.WarnSteps = MenuTuning.UnbuiltWarnSteps;
            n.FlashSteps = MenuTuning.UnbuiltFlashSteps;
        });
    }

    /// <summary>
    /// Caption, bar and arrows share the centre given by at. The back and forward strings become
    /// the arrow buttons' object names, while the caption object is called "Legende" in both
    /// selectors and in the outline toggle, so that name alone does not identify one.
    /// </summary>
    private static void Selector(Scene scene, GameObject panel, Vector2 at, string caption, string back, string forward, Color accent)
    {
        MenuPieces.Picture(scene, panel, "Barre " + caption, at, MenuShapes.Plate("Selecteur", MenuTuning.SelectorSize, MenuPalette.Selector), MenuTuning.InnerOrder);
        MenuPieces.Text(scene, panel, "Legende", at, caption, MenuTuning.CaptionSize, MenuPalette.Caption);
        Arrows(scene, panel, at, MenuTuning.SelectorArrowX, MenuTuning.SelectorArrowRadius, back, forward, accent);
    }

    /// <summary>
    /// The value apart is measured from the centre to each arrow, so 2 puts them at −2 and 2, 4
    /// units from each other. The last argument of each arrow shape, −1 or 1, sets its direction.
    /// </summary>
    private static void Arrows(Scene scene, GameObject panel, Vector2 at, float apart, float radius, string back, string forward, Color accent)
    {
        var hit = MenuPieces.RoundHit(radius);
        MenuPieces.Button(scene, panel, back, at - new Vector2(apart, 0f), MenuShapes.Arrow(back, radius, accent, -1f), hit);
        MenuPieces.Button(scene, panel, forward, at + new Vector2(apart, 0f), MenuShapes.Arrow(forward, radius, accent, 1f), hit);
    }

    /// <summary>
    /// The outline toggle: its tick is one of the pictures named like the figure's outline, which the display shows with
    /// the outline in the outline's colour, and its object is the button, touched anywhere on the bar.
    /// </summary>
    private static void OutlineToggle(Scene scene, GameObject panel, MenuSide side)
    {
        var at = new Vector2(0f, MenuTuning.OutlineY);
        var box = new Vector2(MenuTuning.TickX, MenuTuning.OutlineY);
        MenuPieces.Picture(scene, panel, "Barre Outline", at, MenuShapes.Plate("Bascule", MenuTuning.SelectorSize, MenuPalette.TogglePlate), MenuTuning.InnerOrder);
        MenuPieces.Picture(scene, panel, "Case Outline", box, new Sprite("Case", MenuShapes.TickBox(Vector2.Zero, MenuTuning.TickBox, MenuPalette.TickBox, null)), MenuTuning.ButtonOrder);
        MenuPieces.Text(scene, panel, "Legende", at, MenuTexts.Outline, MenuTuning.CaptionSize, MenuPalette.Caption);

        var tick = scene.CreateObject(side.Outline, panel);
        tick.Transform.LocalPosition = new Vector3(box, MenuTuning.ButtonDepth);
        tick.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = new Sprite("Coche", MenuGlyphs.Tick(MenuTuning.TickBox * 0.62f, Palette.White));
            r.SortingLayer = MenuTuning.Layer;
            r.SortingOrder = MenuTuning.MarkOrder;
        });
        // The object stands at the tick box, not at the bar's centre, so the touch area is shifted
        // back by the difference. With TickX at −2 the offset is 2 to the right, which centres the
        // area on the bar again.
        MenuPieces.Hit(tick, MenuTuning.SelectorSize, offset: at - box);
    }
}
