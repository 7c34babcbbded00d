using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Menu;

/// <summary>
/// The pieces every view is made of: pictures, texts and buttons. A button is an object with a trigger box that the
/// game manager finds under a touch, recognised by its name or tag, slightly in front of what it sits on.
/// </summary>
public static class MenuPieces
{
    /// <summary>An object showing <paramref name="sprite"/> at <paramref name="at"/> under <paramref name="parent"/>.</summary>
    public static GameObject Picture(Scene scene, GameObject parent, string name, Vector2 at, Sprite sprite, int order, bool shown = true)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = MenuTuning.Layer;
            r.SortingOrder = order;
            r.Enabled = shown;
        });
        return obj;
    }

    /// <summary>A button "<paramref name="name"/>" drawn with <paramref name="sprite"/> (none: an invisible one) and touched within <paramref name="hit"/>.</summary>
    public static GameObject Button(Scene scene, GameObject parent, string name, Vector2 at, Sprite? sprite, Vector2 hit, string? tag = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, MenuTuning.ButtonDepth);
        if (tag is not null)
        {
            obj.Tag = tag;
        }

        if (sprite is not null)
        {
            obj.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingLayer = MenuTuning.Layer;
                r.SortingOrder = MenuTuning.ButtonOrder;
            });
        }

        Hit(obj, hit);
        return obj;
    }

    /// <summary>The touch area of a round button of <paramref name="radius"/>.</summary>
    public static Vector2 RoundHit(float radius) => new(2f * radius * MenuTuning.RoundHitScale);

    /// <summary>A trigger box of <paramref name="size"/> around the object's origin (or <paramref name="offset"/> from it), as every button has.</summary>
    public static BoxCollider2D Hit(GameObject obj, Vector2 size, bool enabled = true, Vector2 offset = default) =>
        obj.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = size;
            c.Offset = offset;
            c.IsTrigger = true;
            c.Enabled = enabled;
        });

    /// <summary>A text in the menu's layer; the text is authored in Chinese and found in the text table for English.</summary>
    public static TextMesh Text(Scene scene, GameObject parent, string name, Vector2 at, string text, float size, Color? color = null, TextAnchor anchor = TextAnchor.MiddleCenter)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        return obj.AddComponent<TextMesh>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Color = color ?? MenuPalette.Text;
            t.Anchor = anchor;
            t.SortingLayer = MenuTuning.Layer;
            t.SortingOrder = MenuTuning.TextOrder;
        });
    }

    /// <summary>An empty object that groups a view's pieces, marked as a menu object the buttons switch by its name.</summary>
    public static GameObject View(Scene scene, GameObject parent, string name, Vector2 at, bool shown)
    {
        var view = scene.CreateObject(name, parent);
        view.Transform.LocalPosition = new Vector3(at, 0f);
        view.AddComponent<MenuType>();
        view.SetActive(shown);
        return view;
    }
}
