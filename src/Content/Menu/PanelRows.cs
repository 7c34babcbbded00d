using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Weapons;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using T = WobbleDuel.Content.Menu.MenuTuning;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// The choices under a preview figure: the weapon (an icon per weapon in a slot between two arrows, its name below),
/// the accessory and the body colour (a selector bar each), and the outline toggle.
/// </summary>
internal static class PanelRows
{
    public static void Build(Scene scene, GameObject panel, MenuSide side, GameManager manager)
    {
        Weapons(scene, panel, side, side.IsRight ? manager.weaponR : manager.weaponB);
        Selector(scene, panel, new Vector2(0f, T.AccessoryY), MenuTexts.Accessory, side.AccessoryBack, side.AccessoryForward, side.Accent);
        Selector(scene, panel, new Vector2(0f, T.ColourY), MenuTexts.BodyColour, side.ColourBack, side.ColourForward, side.Accent);
        OutlineToggle(scene, panel, side);
    }

    private static void Weapons(Scene scene, GameObject panel, MenuSide side, int chosen)
    {
        var at = new Vector2(0f, T.WeaponY);
        MenuPieces.Picture(scene, panel, "Case Arme", at, MenuShapes.Card("Case Arme", T.WeaponSlotSize, T.WeaponSlotCorner, MenuPalette.PanelInner, side.Accent.WithAlpha(T.SlotRimTint), T.WeaponSlotRim), T.InnerOrder);
        foreach (var row in WeaponTable.Rows)
        {
            var built = row.Index == WeaponTable.Random || WeaponRack.IsBuilt(row.Index);
            var picture = built ? WeaponIcons.For(row.Index) : WeaponIcons.Greyed(row.Index);
            var icon = MenuPieces.Picture(scene, panel, "Arme " + row.Meaning, at, picture, T.IconOrder, shown: row.Index == chosen);
            icon.Transform.LocalScale = new Vector3(T.WeaponIconScale, T.WeaponIconScale, 1f);
            side.MarkIcon(icon, row.Index);
        }

        Arrows(scene, panel, at, T.ArrowX, T.ArrowRadius, side.WeaponBack, side.WeaponForward, side.Accent);
        var name = MenuPieces.Text(scene, panel, side.WeaponName, new Vector2(0f, T.WeaponNameY), WeaponTable.Shown(chosen) ?? "", T.WeaponNameSize);
        UnbuiltNote(scene, panel, side, at, name);
    }

    /// <summary>The band across the slot's foot that says a weapon is not built yet, shown while the side's weapon is one.</summary>
    private static void UnbuiltNote(Scene scene, GameObject panel, MenuSide side, Vector2 slot, TextMesh name)
    {
        var note = MenuPieces.Picture(scene, panel, "Note Arme", slot + new Vector2(0f, T.UnbuiltNoteY),
            MenuShapes.Plate("Note Arme", T.UnbuiltNoteSize, MenuPalette.UnbuiltBand), T.IconOrder + 1);
        var text = MenuPieces.Text(scene, note, "Texte Note", Vector2.Zero, MenuTexts.NotBuilt, T.UnbuiltNoteTextSize, MenuPalette.UnbuiltNote);
        text.SortingOrder = T.IconOrder + 2;
        panel.AddComponent<UnbuiltWeaponNote>(n =>
        {
            n.Right = side.IsRight;
            n.Built = WeaponRack.BuiltRows;
            n.Note = note;
            n.NoteText = text;
            n.WeaponName = name;
            n.Greyed = MenuPalette.Unbuilt;
            n.NoteColor = MenuPalette.UnbuiltNote;
            n.WarnColor = MenuPalette.UnbuiltWarn;
            n.WarnSteps = T.UnbuiltWarnSteps;
            n.FlashSteps = T.UnbuiltFlashSteps;
        });
    }

    private static void Selector(Scene scene, GameObject panel, Vector2 at, string caption, string back, string forward, Color accent)
    {
        MenuPieces.Picture(scene, panel, "Barre " + caption, at, MenuShapes.Plate("Selecteur", T.SelectorSize, MenuPalette.Selector), T.InnerOrder);
        MenuPieces.Text(scene, panel, "Legende", at, caption, T.CaptionSize, MenuPalette.Caption);
        Arrows(scene, panel, at, T.SelectorArrowX, T.SelectorArrowRadius, back, forward, accent);
    }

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
        var at = new Vector2(0f, T.OutlineY);
        var box = new Vector2(T.TickX, T.OutlineY);
        MenuPieces.Picture(scene, panel, "Barre Outline", at, MenuShapes.Plate("Bascule", T.SelectorSize, MenuPalette.TogglePlate), T.InnerOrder);
        MenuPieces.Picture(scene, panel, "Case Outline", box, new Sprite("Case", MenuShapes.TickBox(Vector2.Zero, T.TickBox, MenuPalette.TickBox, null)), T.ButtonOrder);
        MenuPieces.Text(scene, panel, "Legende", at, MenuTexts.Outline, T.CaptionSize, MenuPalette.Caption);

        var tick = scene.CreateObject(side.Outline, panel);
        tick.Transform.LocalPosition = new Vector3(box, T.ButtonDepth);
        tick.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = new Sprite("Coche", MenuGlyphs.Tick(T.TickBox * 0.62f, Palette.White));
            r.SortingLayer = T.Layer;
            r.SortingOrder = T.MarkOrder;
        });
        MenuPieces.Hit(tick, T.SelectorSize, offset: at - box);
    }
}
