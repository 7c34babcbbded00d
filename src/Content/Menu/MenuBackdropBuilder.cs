using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// What every view of the menu lies on, and over: the dusk backdrop, the black fade of "Go" and of the menu's own
/// arrival, and the flash that opens the customisation view.
/// </summary>
public static class MenuBackdropBuilder
{
    public static void Backdrop(Scene scene, GameObject menu)
    {
        var size = MenuTuning.BackdropSize;
        var band = size.Y / MenuTuning.BackdropBands;
        var shapes = new List<SpriteShape>();
        for (var i = 0; i < MenuTuning.BackdropBands; i++)
        {
            var colour = Color.Lerp(MenuPalette.BackdropTop, MenuPalette.BackdropBottom, (i + 0.5f) / MenuTuning.BackdropBands);

            // A hair of overlap, so that no seam shows between two bands.
            shapes.Add(SpriteShape.Rect(new Vector2(0f, (size.Y / 2f) - ((i + 0.5f) * band)), new Vector2(size.X, band * 1.02f), colour));
        }

        foreach (var (at, radius) in MenuTuning.Glows)
        {
            shapes.Add(SpriteShape.Circle(at, radius, MenuPalette.Glow));
            shapes.Add(SpriteShape.Circle(at, radius * 0.6f, MenuPalette.Glow));
        }

        var backdrop = MenuPieces.Picture(scene, menu, "Fond", Vector2.Zero, new Sprite("Fond Menu", shapes), 0);
        backdrop.GetComponent<SpriteRenderer>()!.SortingLayer = Sorting.Sky;
    }

    /// <summary>
    /// The overlays: "Transition In" fades out from black as the menu arrives; "Transition" (inactive) is the fade to
    /// black that "Go" switches on; "Flash" (inactive) flashes once when a mode button opens the customisation view.
    /// </summary>
    public static void Overlays(Scene scene, GameObject menu)
    {
        Overlay(scene, menu, "Transition In", MenuTuning.FadeOrder, Color.Black.WithAlpha(MenuTuning.FadeInStart), active: true)
            .AddComponent<TransisionScene>(t =>
            {
                t.Transparent = MenuTuning.FadeInStart;
                t.SpeedTrans = MenuTuning.FadeSpeed;
            });
        Overlay(scene, menu, "Transition", MenuTuning.FadeOrder, Color.Clear, active: false)
            .AddComponent<TransisionScene>(t => t.SpeedTrans = MenuTuning.FadeSpeed);
        Overlay(scene, menu, "Flash", MenuTuning.FlashOrder, MenuPalette.Flash, active: false)
            .AddComponent<transitionInScene>(t => t.SpeedTrans = MenuTuning.FlashSpeed);
    }

    private static GameObject Overlay(Scene scene, GameObject menu, string name, int order, Color start, bool active)
    {
        var overlay = scene.CreateObject(name, menu);
        overlay.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = new Sprite(name, [SpriteShape.Rect(Vector2.Zero, MenuTuning.OverlaySize, Palette.White)]);
            r.Color = start;
            r.SortingLayer = MenuTuning.OverlayLayer;
            r.SortingOrder = order;
        });
        overlay.SetActive(active);
        return overlay;
    }
}
