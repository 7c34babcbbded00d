using System.Numerics;
using WobbleDuel.Content.Art;
using WobbleDuel.Content.Fighters;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Game;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Content.Hud;

/// <summary>
/// Builds a fighter's health bar in the HUD: "BarreGauche" (the blue fighter's, top left) or "BarreDroite" (top
/// right), a frame around the fill that carries `barre`, and its two labels (a heart and a hit flash). It is built
/// switched off; match start shows it when rounds are fought with health bars.
/// </summary>
public static class HealthBarBuilder
{
    /// <summary>The fills that carry `barre`: the first fighter's and the second fighter's.</summary>
    public const string LeftFillName = ObjectNames.FirstBar;
    public const string RightFillName = ObjectNames.SecondBar;

    public static barre Build(Scene scene, GameObject hud, FighterSide side)
    {
        var f = side.Facing;
        var root = scene.CreateObject(side.IsSecond ? "BarreDroite" : "BarreGauche", hud);
        root.Transform.LocalPosition = new Vector3(HudTuning.LeftBarCenter.X * f, HudTuning.LeftBarCenter.Y, 0f);
        var full = new Vector2(HudTuning.BarWidth, HudTuning.BarHeight);
        Sprite(scene, root, "Cadre", Sorting.BarFrame, new Sprite("Cadre",
        [
            SpriteShape.RoundedRect(Vector2.Zero, full + new Vector2(2f * HudTuning.FrameWidth), HudTuning.BarHeight / 2f, Palette.BarFrame),
            SpriteShape.RoundedRect(Vector2.Zero, full, HudTuning.BarHeight / 2.5f, Palette.BarEmpty),
        ]));

        // The bar keeps its outer end and shrinks toward it: the right one is the left one mirrored.
        var track = scene.CreateObject("Piste", root);
        track.Transform.LocalScale = new Vector3(HudTuning.BarWidth * f, 1f, 1f);
        var fill = scene.CreateObject(side.IsSecond ? RightFillName : LeftFillName, track);
        fill.Transform.LocalScale = new Vector3(1f, HudTuning.BarHeight, 1f);
        fill.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = new Sprite("Barre", [SpriteShape.Rect(Vector2.Zero, Vector2.One, Palette.BarFull), SpriteShape.Rect(new Vector2(0f, 0.25f), new Vector2(1f, 0.22f), Palette.BarShine)]);
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = Sorting.BarFill;
        });

        var outer = new Vector2(-(HudTuning.BarWidth / 2f) * f, 0f);
        var heart = Sprite(scene, root, "Texte Vert", Sorting.BarHeart, HeartSprite(HudTuning.HeartRadius));
        heart.Transform.LocalPosition = new Vector3(outer, 0f);
        var glow = full + new Vector2(2f * HudTuning.FlashMargin);
        var flash = Sprite(scene, root, "Texte Rouge", Sorting.BarFlash, new Sprite("Flash", [SpriteShape.RoundedRect(Vector2.Zero, glow, glow.Y / 2f, Palette.HitFlash)]));

        var name = Sprite(scene, root, "Nom", Sorting.BarHeart, ShapeSprites.Tag("Nom", HudTuning.LabelTagSize, side.BodyColor, false));
        name.Transform.LocalPosition = new Vector3(outer + new Vector2(-HudTuning.LabelGap * f, 0f), 0f);
        Text(scene, name, "Texte", side.Label, HudTuning.LabelSize, Vector2.Zero);

        var bar = fill.AddComponent<barre>(b =>
        {
            b.SurvivalModeOff = true;

            // Emptying the right fighter's bar makes the left fighter the winner.
            b.playerOne = side.IsSecond;
            b.TexteVert = heart.GetComponent<SpriteRenderer>();
            b.TexteRouge = flash.GetComponent<SpriteRenderer>();
        });
        root.SetActive(false);
        return bar;
    }

    private static GameObject Sprite(Scene scene, GameObject parent, string name, int order, Sprite sprite)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = order;
        });
        return obj;
    }

    /// <summary>A win count under the bar's inner end, "ScoreGauche" or "ScoreDroite": switched off until match start shows it.</summary>
    public static GameObject Score(Scene scene, GameObject hud, FighterSide side)
    {
        var at = new Vector2(HudTuning.LeftScoreCenter.X * side.Facing, HudTuning.LeftScoreCenter.Y);
        var score = Text(scene, hud, side.IsSecond ? "ScoreDroite" : "ScoreGauche", "0", HudTuning.ScoreSize, at);
        score.SetActive(false);
        return score;
    }

    private static GameObject Text(Scene scene, GameObject parent, string name, string text, float size, Vector2 at)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.AddComponent<TextMesh>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Color = Palette.White;
            t.SortingLayer = Sorting.Foreground;
            t.SortingOrder = Sorting.BarText;
        });
        return obj;
    }

    private static Sprite HeartSprite(float r) =>
        new("Coeur",
        [
            SpriteShape.Circle(new Vector2(-r * 0.5f, r * 0.25f), r * 0.62f, Palette.BarFrame),
            SpriteShape.Circle(new Vector2(r * 0.5f, r * 0.25f), r * 0.62f, Palette.BarFrame),
            SpriteShape.Polygon(Palette.BarFrame, new Vector2(-r * 1.1f, r * 0.05f), new Vector2(r * 1.1f, r * 0.05f), new Vector2(0f, -r * 1.15f)),
            SpriteShape.Circle(new Vector2(-r * 0.5f, r * 0.25f), r * 0.5f, Palette.Heart),
            SpriteShape.Circle(new Vector2(r * 0.5f, r * 0.25f), r * 0.5f, Palette.Heart),
            SpriteShape.Polygon(Palette.Heart, new Vector2(-r * 0.97f, r * 0.1f), new Vector2(r * 0.97f, r * 0.1f), new Vector2(0f, -r * 0.95f)),
        ]);
}
