using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Hud;

/// <summary>
/// Builds the start popup in the HUD: "StartPopup" (the veil) whose first child is the card, whose first child is the
/// play button "SContinueBtn". Sprites and the button's collider start off; match start shows them on the first fight
/// of a launch. The button's picture is part of the card, since only the popup's two sprites are switched. The card's
/// two heads wear the fighters' chosen body colours.
/// </summary>
public static class StartPopupBuilder
{
    /// <param name="leftBody">The first fighter's body colour.</param>
    /// <param name="rightBody">The second fighter's body colour.</param>
    public static GameObject Build(Scene scene, GameObject hud, Color leftBody, Color rightBody)
    {
        var popup = scene.CreateObject(ObjectNames.StartPopup, hud);
        Hidden(popup, StartPopupTuning.VeilOrder, new Sprite("Voile", [SpriteShape.Rect(Vector2.Zero, StartPopupTuning.VeilSize, StartPopupTuning.Veil)]));

        var card = scene.CreateObject("Carte", popup);
        card.Transform.LocalPosition = new Vector3(StartPopupTuning.CardCenter, 0f);
        Hidden(card, StartPopupTuning.CardOrder, CardSprite(leftBody, rightBody));

        var button = scene.CreateObject(ObjectNames.StartContinueBtn, card);
        button.Transform.LocalPosition = new Vector3(0f, -StartPopupTuning.ButtonDrop, StartPopupTuning.ButtonDepth);
        button.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2f * StartPopupTuning.ButtonRadius, 2f * StartPopupTuning.ButtonRadius);
            c.IsTrigger = true;
            c.Enabled = false;
        });
        return popup;
    }

    private static void Hidden(GameObject obj, int order, Sprite sprite) =>
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = order;
            r.Enabled = false;
        });

    private static Sprite CardSprite(Color leftBody, Color rightBody)
    {
        var left = new Vector2(-StartPopupTuning.HeadSpread, StartPopupTuning.HeadHeight);
        var right = new Vector2(StartPopupTuning.HeadSpread, StartPopupTuning.HeadHeight);
        var blades = new Vector2(0f, StartPopupTuning.HeadHeight);
        var button = new Vector2(0f, -StartPopupTuning.ButtonDrop);
        var r = StartPopupTuning.ButtonRadius;
        return new Sprite("Carte",
        [
            SpriteShape.RoundedRect(Vector2.Zero, StartPopupTuning.CardSize + new Vector2(0.14f), StartPopupTuning.CardCorner + 0.07f, StartPopupTuning.CardRim),
            SpriteShape.RoundedRect(Vector2.Zero, StartPopupTuning.CardSize, StartPopupTuning.CardCorner, StartPopupTuning.Card),
            .. Head(left, FighterSide.Left, leftBody),
            .. Head(right, FighterSide.Right, rightBody),
            .. Blade(blades, 40f),
            .. Blade(blades, 140f),
            SpriteShape.Circle(button, r + 0.07f, Palette.Outline),
            SpriteShape.Circle(button, r, StartPopupTuning.Button),
            SpriteShape.Polygon(Palette.White, button + new Vector2(-r * 0.3f, -r * 0.45f), button + new Vector2(r * 0.5f, 0f), button + new Vector2(-r * 0.3f, r * 0.45f)),
        ]);
    }

    /// <summary>A fighter's head in its body colour, with eyes looking toward the card's middle; a black head gets a white rim, as a black body's outline is white.</summary>
    private static SpriteShape[] Head(Vector2 at, FighterSide side, Color body)
    {
        var look = new Vector2(side.Facing * StartPopupTuning.HeadRadius * 0.3f, StartPopupTuning.HeadRadius * 0.1f);
        var eye = StartPopupTuning.HeadRadius * 0.2f;
        var across = new Vector2(StartPopupTuning.HeadRadius * 0.28f, 0f);
        return
        [
            SpriteShape.Circle(at, StartPopupTuning.HeadRadius + 0.07f, body == Color.Black ? Palette.White : Palette.Outline),
            SpriteShape.Circle(at, StartPopupTuning.HeadRadius, body with { a = 1f }),
            SpriteShape.Circle(at + look - across, eye, Palette.EyeWhite),
            SpriteShape.Circle(at + look + across, eye, Palette.EyeWhite),
            SpriteShape.Circle(at + look - across + new Vector2(side.Facing * eye * 0.35f, 0f), eye * 0.5f, Palette.Pupil),
            SpriteShape.Circle(at + look + across + new Vector2(side.Facing * eye * 0.35f, 0f), eye * 0.5f, Palette.Pupil),
        ];
    }

    /// <summary>A blade through <paramref name="center"/> at <paramref name="degrees"/>, with a gold guard at its lower end.</summary>
    private static SpriteShape[] Blade(Vector2 center, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var along = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (StartPopupTuning.BladeLength / 2f);
        var from = center - along;
        var to = center + along;
        var guard = from + (along * 0.3f);
        var across = new Vector2(-along.Y, along.X) * (0.28f / along.Length());
        return
        [
            SpriteShape.Line(Palette.Outline, StartPopupTuning.BladeWidth + 0.08f, guard, to),
            SpriteShape.Line(Palette.Steel, StartPopupTuning.BladeWidth, guard, to),
            SpriteShape.Line(Palette.Grip, StartPopupTuning.BladeWidth * 0.8f, from, guard),
            SpriteShape.Line(Palette.Gold, StartPopupTuning.BladeWidth, guard - across, guard + across),
        ];
    }
}
