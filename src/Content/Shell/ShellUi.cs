using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Content.Shell;

/// <summary>The pieces the service panels are made of: canvases, placed rectangles, pills, texts and buttons.</summary>
internal static class ShellUi
{
    public static GameObject Canvas(Scene scene, string name, int order)
    {
        var canvas = scene.CreateObject(name);
        canvas.AddComponent<Canvas>(c =>
        {
            c.RenderMode = CanvasRenderMode.ScreenSpaceOverlay;
            c.SortingOrder = order;
        });
        return canvas;
    }

    /// <summary>An element pinned at <paramref name="anchor"/> of its parent (also its pivot), <paramref name="position"/> from it.</summary>
    public static GameObject Placed(Scene scene, string name, GameObject parent, Vector2 anchor, Vector2 size, Vector2 position) =>
        Place(scene.CreateObject(name, parent), anchor, size, position);

    /// <summary>Gives <paramref name="obj"/> its rectangle, as <see cref="Placed"/> does.</summary>
    public static GameObject Place(GameObject obj, Vector2 anchor, Vector2 size, Vector2 position)
    {
        obj.AddComponent<RectTransform>(r =>
        {
            r.AnchorMin = anchor;
            r.AnchorMax = anchor;
            r.Pivot = anchor;
            r.SizeDelta = size;
            r.AnchoredPosition = position;
        });
        return obj;
    }

    /// <summary>An element covering its parent.</summary>
    public static GameObject Stretched(Scene scene, string name, GameObject parent)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<RectTransform>(r =>
        {
            r.AnchorMin = Vector2.Zero;
            r.AnchorMax = Vector2.One;
            r.SizeDelta = Vector2.Zero;
        });
        return obj;
    }

    /// <summary>A rounded rectangle of <paramref name="size"/> reference units, with a rim when one is given.</summary>
    public static Sprite Card(string name, Vector2 size, float corner, Color fill, Color? rim = null)
    {
        var shapes = new List<SpriteShape>();
        if (rim is { } edge)
        {
            shapes.Add(SpriteShape.RoundedRect(Vector2.Zero, size, corner, edge));
            shapes.Add(SpriteShape.RoundedRect(Vector2.Zero, size - new Vector2(4f), corner - 2f, fill));
        }
        else
        {
            shapes.Add(SpriteShape.RoundedRect(Vector2.Zero, size, corner, fill));
        }

        return new Sprite(name, shapes);
    }

    public static Sprite Pill(string name, Vector2 size, Color fill) => Card(name, size, size.Y / 2f, fill);

    public static UiImage Image(GameObject obj, Sprite sprite, bool raycastTarget = false) =>
        obj.AddComponent<UiImage>(i =>
        {
            i.Sprite = sprite;
            i.RaycastTarget = raycastTarget;
        });

    public static UiText Text(Scene scene, GameObject parent, string text, float fontSize, Color color)
    {
        var label = Stretched(scene, "Text", parent);
        return label.AddComponent<UiText>(t =>
        {
            t.Text = text;
            t.FontSize = fontSize;
            t.Color = color;
            t.Alignment = TextAnchor.MiddleCenter;
        });
    }

    /// <summary>A pill button with a label that calls <paramref name="onClick"/> when a press is released on it.</summary>
    public static GameObject Button(Scene scene, string name, GameObject parent, Vector2 anchor, Vector2 size, Vector2 position, ButtonLook look, Action onClick) =>
        MakeButton(scene, Placed(scene, name, parent, anchor, size, position), size, look, onClick);

    /// <summary>Makes the placed <paramref name="obj"/> of <paramref name="size"/> a button, as <see cref="Button"/> does.</summary>
    public static GameObject MakeButton(Scene scene, GameObject obj, Vector2 size, ButtonLook look, Action onClick)
    {
        Image(obj, Pill(obj.Name, size, look.Fill), raycastTarget: true);
        obj.AddComponent<UiButton>().Clicked += onClick;
        Text(scene, obj, look.Label, look.FontSize, look.TextColor);
        return obj;
    }

    /// <summary>What a button looks like: its fill, label, label height and label colour.</summary>
    public readonly record struct ButtonLook(Color Fill, string Label, float FontSize, Color TextColor);
}
