using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;

namespace WobbleDuel.Content.Accessories;

/// <summary>
/// Dresses a fighter, or a menu preview figure, with every accessory 1 to 25: one object each, marked with
/// <see cref="SkinBleu"/> (left side) or <see cref="SkinRouge"/> (right side) carrying its index and skin bit.
/// </summary>
public static class AccessoryBuilder
{
    /// <summary>
    /// The fight's accessories, all inactive until weapon assignment switches on the chosen one: on the head, or on the
    /// chest (<paramref name="body"/>) for the cape and the scarf, drawn for the way the side looks. With a
    /// <paramref name="steering"/> controller each one turns with the fighter, as the face does. Accessory 1 is
    /// painted <paramref name="bodyColor"/> (the manager's colour for the side).
    /// </summary>
    /// <returns>The objects of accessories 1 to 25, in index order.</returns>
    public static IReadOnlyList<GameObject> Attach(Scene scene, GameObject head, bool rightSide, GameObject body, PlayerDirection? steering, Color bodyColor)
    {
        var side = rightSide ? FighterSide.Right : FighterSide.Left;
        var worn = new List<GameObject>();
        foreach (var row in AccessoryTable.Rows)
        {
            var accessory = Create(scene, row, side, row.OnBody ? body : head);
            accessory.Transform.LocalPosition = new Vector3(0f, 0f, row.Depth == AccessoryDepth.BehindBody ? 0f : AccessoryTuning.FrontDepth);
            accessory.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = row.Look(side.Facing);
                r.Color = row.Index == AccessoryTable.BodyColoured ? bodyColor : Color.White;
                r.SortingLayer = Sorting.Fighters;
                r.SortingOrder = row.Depth switch
                {
                    AccessoryDepth.UnderFace => AccessoryTuning.UnderFaceOrder,
                    AccessoryDepth.BehindBody => AccessoryTuning.BehindBodyOrder,
                    _ => AccessoryTuning.OverFaceOrder,
                };
            });
            if (steering is not null)
            {
                FighterBehaviours.Facing(side, steering, accessory);
            }

            accessory.SetActive(false);
            worn.Add(accessory);
        }

        return worn;
    }

    /// <summary>
    /// The menu's accessory previews on a preview figure ("Stick Bleu", "Stick Jaune"): all active with their sprites
    /// hidden, for the menu display to show the chosen one, and each marked with <see cref="skin"/> for the "Go" check.
    /// The figure is drawn like a fighter of the side (the right one looking left, without a mirroring scale), with
    /// its head of <paramref name="headRadius"/> at <paramref name="headCenter"/>, both in the figure's local units;
    /// the previews are drawn in the orders round the figure's own that <see cref="AccessoryTuning"/> gives.
    /// </summary>
    /// <returns>The objects of accessories 1 to 25, in index order.</returns>
    public static IReadOnlyList<GameObject> AttachPreview(Scene scene, GameObject figure, bool rightSide, Vector2 headCenter, float headRadius)
    {
        var side = rightSide ? FighterSide.Right : FighterSide.Left;
        var scale = headRadius / FighterTuning.HeadRadius;
        var neck = headCenter - new Vector2(0f, AccessoryTuning.NeckDrop * headRadius);
        var figureSprite = figure.GetComponent<SpriteRenderer>();
        var layer = figureSprite?.SortingLayer ?? Sorting.Fighters;
        var order = figureSprite?.SortingOrder ?? Sorting.Body;
        var previews = new List<GameObject>();
        foreach (var row in AccessoryTable.Rows)
        {
            var preview = Create(scene, row, side, figure);
            preview.Layer = figure.Layer;
            preview.Transform.LocalPosition = new Vector3(row.OnBody ? neck : headCenter, 0f);
            preview.Transform.LocalScale = new Vector3(scale, scale, 1f);
            preview.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = row.Look(side.Facing);
                r.SortingLayer = layer;
                r.SortingOrder = order + row.Depth switch
                {
                    AccessoryDepth.UnderFace => AccessoryTuning.PreviewUnderFaceOffset,
                    AccessoryDepth.BehindBody => AccessoryTuning.PreviewBehindOffset,
                    _ => AccessoryTuning.PreviewOverFaceOffset,
                };
                r.Enabled = false;
            });
            preview.AddComponent<skin>();
            previews.Add(preview);
        }

        return previews;
    }

    private static GameObject Create(Scene scene, AccessoryRow row, FighterSide side, GameObject parent)
    {
        var accessory = scene.CreateObject(side.Part("Accessoire " + row.Index.ToString(System.Globalization.CultureInfo.InvariantCulture)), parent);
        accessory.Layer = side.BodyLayer;
        if (side.IsSecond)
        {
            accessory.AddComponent<SkinRouge>(m =>
            {
                m.num = row.Index;
                m.UnlockNum = row.UnlockNum;
                m.Accessible = row.OwnedByDefault;
            });
        }
        else
        {
            accessory.AddComponent<SkinBleu>(m =>
            {
                m.num = row.Index;
                m.UnlockNum = row.UnlockNum;
                m.Accessible = row.OwnedByDefault;
            });
        }

        return accessory;
    }
}
