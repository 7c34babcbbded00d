using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Hud;

/// <summary>Builds the black fade overlay "Transition" in the HUD: present when the scene loads, it fades out and uncovers the round.</summary>
public static class FadeOverlayBuilder
{
    public static TransisionScene Build(Scene scene, GameObject hud)
    {
        var overlay = scene.CreateObject("Transition", hud);
        overlay.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = new Sprite("Transition", [SpriteShape.Rect(Vector2.Zero, FadeTuning.Size, Palette.White)]);
            r.Color = FadeTuning.StartColor;
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = FadeTuning.Order;
        });
        return overlay.AddComponent<TransisionScene>(t =>
        {
            t.Transparent = FadeTuning.StartOpacity;
            t.SpeedTrans = FadeTuning.Speed;
        });
    }
}
