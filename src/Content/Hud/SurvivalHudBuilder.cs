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
/// The HUD of a survival run, "Interface Survie" under the camera. The first player's bar "Barre vert" keeps the run's
/// score and shows it with the best score on a plate (<see cref="ScorePlate"/>) that goes with the score at the run's
/// end and comes back with it on a resumption; in two-player survival the second player's bar stands opposite it, each
/// bar knowing the other. The end of the run is ready for the bar to show: the texts "Text Score" and "Best Text Score"
/// (present and empty) and the buttons "Watch Video" and "Replay Survival" (switched off; sprites with a collider,
/// which the bar finds under a touch through the camera).
/// </summary>
public static class SurvivalHudBuilder
{
    public const string Name = "Interface Survie";
    public const string PlateName = "Plaque Score";
    public const string ScoreName = "Score Survie";
    public const string BestName = "Meilleur Score";
    public const string EndScoreName = ObjectNames.EndScoreText;
    public const string EndBestName = ObjectNames.EndBestText;
    public const string WatchVideoName = ObjectNames.WatchVideo;
    public const string ReplayName = ObjectNames.ReplaySurvival;

    /// <summary>Drawing orders in the foreground layer, over the duel popups' range.</summary>
    private const int plateOrder = 33;
    private const int buttonOrder = 34;
    private const int textOrder = 35;

    public static SurvivalHudParts Build(Scene scene, GameObject camera, bool twoPlayers)
    {
        var hud = HudBuilder.Root(scene, camera, Name);

        var plate = Sprite(scene, hud, PlateName, SurvivalHudTuning.PlateCenter, plateOrder, new Sprite("Plaque", [SpriteShape.RoundedRect(Vector2.Zero, SurvivalHudTuning.PlateSize, 0.45f, SurvivalHudTuning.PlateColor)]));
        var score = Text(scene, hud, ScoreName, "0", SurvivalHudTuning.ScoreAt, SurvivalHudTuning.ScoreSize, SurvivalHudTuning.TextColor);
        var best = Text(scene, hud, BestName, "", SurvivalHudTuning.BestAt, SurvivalHudTuning.BestSize, SurvivalHudTuning.BestColor);

        // The bar hides the running score at the run's end and shows it on a resumption: the plate and the best score go and come with it.
        plate.AddComponent<ScorePlate>(p =>
        {
            p.Score = score;
            p.Sprites = [plate.GetComponent<SpriteRenderer>()!];
            p.Texts = [best];
        });

        var first = Bar(scene, hud, FighterSide.Left, score);
        first.SurvivalModeOff = false;
        first.highScore = best;
        barre? second = null;
        if (twoPlayers)
        {
            second = Bar(scene, hud, FighterSide.Right, score);
            second.AutreJoueurVie = first;
            first.AutreJoueurVie = second;
        }

        Text(scene, hud, EndScoreName, "", SurvivalHudTuning.EndScoreAt, SurvivalHudTuning.EndScoreSize, SurvivalHudTuning.TextColor);
        Text(scene, hud, EndBestName, "", SurvivalHudTuning.EndBestAt, SurvivalHudTuning.EndBestSize, SurvivalHudTuning.BestColor);
        var video = Button(scene, hud, WatchVideoName, new Vector2(-SurvivalHudTuning.ButtonsApart / 2f, SurvivalHudTuning.ButtonsY), WatchVideoSprite());
        var replay = Button(scene, hud, ReplayName, new Vector2(SurvivalHudTuning.ButtonsApart / 2f, SurvivalHudTuning.ButtonsY), ReplaySprite());

        // The panel shows with the buttons, which every run end shows and a resumption hides; a lone button stands in the middle.
        var panel = Sprite(scene, hud, "Panneau Fin", SurvivalHudTuning.PanelCenter, plateOrder, new Sprite("Panneau Fin", PopupShapes.Panel(SurvivalHudTuning.PanelSize)));
        panel.SetActive(false);
        scene.CreateObject("Boutons Fin", hud).AddComponent<EndButtonRow>(r =>
        {
            r.Buttons = [video, replay];
            r.Panel = panel;
            r.Centre = new Vector2(0f, SurvivalHudTuning.ButtonsY);
            r.Apart = SurvivalHudTuning.ButtonsApart;
        });
        return new SurvivalHudParts(hud, first, second);
    }

    /// <summary>A player's bar with the duel bars' look, shown from the start; the two-player bar's score is the shared one, which it hides at the end.</summary>
    private static barre Bar(Scene scene, GameObject hud, FighterSide side, TextMesh score)
    {
        var bar = HealthBarBuilder.Build(scene, hud, side);
        var root = bar.Transform.Parent!.Parent!.GameObject;
        root.Name = side.IsSecond ? "BarreSurvie 2" : "BarreSurvie";
        root.SetActive(true);
        bar.score = score;
        return bar;
    }

    private static GameObject Button(Scene scene, GameObject hud, string name, Vector2 at, Sprite sprite)
    {
        var button = Sprite(scene, hud, name, at, buttonOrder, sprite);
        button.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2f * SurvivalHudTuning.ButtonRadius);
            c.IsTrigger = true;
        });
        button.SetActive(false);
        return button;
    }

    private static GameObject Sprite(Scene scene, GameObject parent, string name, Vector2 at, int order, Sprite sprite)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        obj.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingLayer = Sorting.Foreground;
            r.SortingOrder = order;
        });
        return obj;
    }

    private static TextMesh Text(Scene scene, GameObject hud, string name, string text, Vector2 at, float size, Color color)
    {
        var obj = scene.CreateObject(name, hud);
        obj.Transform.LocalPosition = new Vector3(at, 0f);
        return obj.AddComponent<TextMesh>(t =>
        {
            t.Text = text;
            t.FontSize = size;
            t.Color = color;
            t.SortingLayer = Sorting.Foreground;
            t.SortingOrder = textOrder;
        });
    }

    /// <summary>A round button with a circling arrow: a new run.</summary>
    private static Sprite ReplaySprite()
    {
        var r = SurvivalHudTuning.ButtonRadius;
        var arc = new List<Vector2>();
        for (var a = 40f; a <= 320f; a += 20f)
        {
            var rad = a * GameMath.Deg2Rad;
            arc.Add(new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * (r * 0.48f));
        }

        var tip = arc[^1];
        return new Sprite("Rejouer",
        [
            .. PopupShapes.Button(r, SurvivalHudTuning.ReplayColor),
            SpriteShape.Line(Palette.White, r * 0.16f, [.. arc]),
            SpriteShape.Polygon(Palette.White, tip + new Vector2(-r * 0.22f, r * 0.02f), tip + new Vector2(r * 0.22f, r * 0.02f), tip + new Vector2(0f, -r * 0.26f)),
        ]);
    }

    /// <summary>A round button with a screen playing a heart: a video that brings the run back.</summary>
    private static Sprite WatchVideoSprite()
    {
        var r = SurvivalHudTuning.ButtonRadius;
        var h = r * 0.2f;
        return new Sprite("Video",
        [
            .. PopupShapes.Button(r, SurvivalHudTuning.VideoColor),
            SpriteShape.RoundedRect(Vector2.Zero, new Vector2(r * 1.15f, r * 0.85f), r * 0.12f, Palette.White),
            SpriteShape.Circle(new Vector2(-h * 0.5f, h * 0.3f), h * 0.62f, Palette.Red),
            SpriteShape.Circle(new Vector2(h * 0.5f, h * 0.3f), h * 0.62f, Palette.Red),
            SpriteShape.Polygon(Palette.Red, new Vector2(-h * 1.05f, h * 0.12f), new Vector2(h * 1.05f, h * 0.12f), new Vector2(0f, -h * 1.1f)),
        ]);
    }
}
