using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using S = WobbleDuel.Engine.Rendering.SpriteShape;
using T = WobbleDuel.Content.Menu.MenuTuning;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// What every view of the menu lies on, and over: the dusk backdrop, the black fade of "Go" and of the menu's own
/// arrival, and the flash that opens the customisation view.
/// </summary>
public static class MenuBackdropBuilder
{
    public static void Backdrop(Scene scene, GameObject menu)
    {
        var size = T.BackdropSize;
        var band = size.Y / T.BackdropBands;
        var shapes = new List<S>();
        for (var i = 0; i < T.BackdropBands; i++)
        {
            var colour = Color.Lerp(MenuPalette.BackdropTop, MenuPalette.BackdropBottom, (i + 0.5f) / T.BackdropBands);

            // A hair of overlap, so that no seam shows between two bands.
            shapes.Add(S.Rect(new Vector2(0f, (size.Y / 2f) - ((i + 0.5f) * band)), new Vector2(size.X, band * 1.02f), colour));
        }

        foreach (var (at, radius) in T.Glows)
        {
            shapes.Add(S.Circle(at, radius, MenuPalette.Glow));
            shapes.Add(S.Circle(at, radius * 0.6f, MenuPalette.Glow));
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
        Overlay(scene, menu, "Transition In", T.FadeOrder, Color.Black.WithAlpha(T.FadeInStart), active: true)
            .AddComponent<TransisionScene>(t =>
            {
                t.Transparent = T.FadeInStart;
                t.SpeedTrans = T.FadeSpeed;
            });
        Overlay(scene, menu, "Transition", T.FadeOrder, Color.Clear, active: false)
            .AddComponent<TransisionScene>(t => t.SpeedTrans = T.FadeSpeed);
        Overlay(scene, menu, "Flash", T.FlashOrder, MenuPalette.Flash, active: false)
            .AddComponent<transitionInScene>(t => t.SpeedTrans = T.FlashSpeed);
    }

    private static GameObject Overlay(Scene scene, GameObject menu, string name, int order, Color start, bool active)
    {
        var overlay = scene.CreateObject(name, menu);
        overlay.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = new Sprite(name, [S.Rect(Vector2.Zero, T.OverlaySize, Palette.White)]);
            r.Color = start;
            r.SortingLayer = T.OverlayLayer;
            r.SortingOrder = order;
        });
        overlay.SetActive(active);
        return overlay;
    }
}
