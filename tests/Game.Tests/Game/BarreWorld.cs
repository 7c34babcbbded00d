using System.Numerics;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Game;

/// <summary>
/// A fight scene "game" for the health bars: the manager and the ad layer (built only when none survived a
/// reload), the camera, both heads, the end popup, a round-end zone, and either the two bars of a match
/// ("Barre gauche", "Barre droite") or the survival bar "Barre vert" (with "Barre jaune", the second player's, in
/// two-player survival), the survival buttons and texts, an "efface" object and a survival body part.
/// </summary>
internal sealed class BarreWorld
{
    /// <summary>The bars' vertical scale in the content, world units.</summary>
    public const float BarHeight = 0.3f;

    /// <summary>
    /// The alpha of 0.5 lets a test see that the end message is made opaque instead of copying the
    /// head's colour whole.
    /// </summary>
    public static readonly Color LeftColor = new(0.1f, 0.3f, 0.9f, 0.5f);
    public static readonly Color RightColor = new(0.9f, 0.2f, 0.1f, 0.5f);

    /// <summary>
    /// Kept as fields because Build runs again at every reload, long after the constructor has
    /// returned.
    /// </summary>
    private readonly bool survival;
    private readonly bool twoPlayerSurvival;
    private readonly bool popup;

    public BarreWorld(bool survival = false, bool twoPlayerSurvival = false, bool popup = true, float? storedHighScore = null)
    {
        this.survival = survival;
        this.twoPlayerSurvival = twoPlayerSurvival;
        this.popup = popup;
        Runtime = new Runtime(RuntimeServices.Headless(5));
        if (storedHighScore is float best)
        {
            Store.SetFloat("HighScore", best);
        }

        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, Build));
        Runtime.LoadScene(SceneNames.Fight);
        Manager.Survival = survival;
        Manager.TwoPlayerSurvival = twoPlayerSurvival;
        Ads.ggtype = 0;
        Runtime.Frame(0f);
    }

    public Runtime Runtime { get; }

    public KeyValueStore Store => Runtime.Services.Store;

    public GameManager Manager => GameManager.Instance(Runtime)!;

    public ADManager Ads => ADManager.Instance(Runtime)!;

    /// <summary>
    /// The cast needs the headless services to supply a recording bridge; any other bridge would
    /// throw here.
    /// </summary>
    public RecordingHostBridge Shell => (RecordingHostBridge)Runtime.Services.Bridge;

    public IReadOnlyList<string> Log => Runtime.Services.Log.GetRecentLines();

    /// <summary>
    /// Inactive objects are included because the second survival bar is inactive in a one-player
    /// run. An unknown name fails with a NullReferenceException, since the null checks are
    /// suppressed.
    /// </summary>
    public barre Bar(string name) => Runtime.FindIncludingInactive(name)!.GetComponent<barre>()!;

    public barre Left => Bar("Barre gauche");

    public barre Right => Bar("Barre droite");

    public barre Survivor => Bar(ObjectNames.FirstBar);

    public barre SecondSurvivor => Bar("Barre jaune");

    /// <summary>
    /// Also finds the survival buttons while they are hidden, so a test can check ActiveSelf before
    /// and after the run ends.
    /// </summary>
    public GameObject Object(string name) => Runtime.FindIncludingInactive(name)!;

    public SpriteRenderer Sprite(string name) => Object(name).GetComponent<SpriteRenderer>()!;

    public TextMesh Text(string name) => Object(name).GetComponent<TextMesh>()!;

    public Rigidbody2D Body(string name) => Object(name).GetComponent<Rigidbody2D>()!;

    public SurvivorMapGeneration Arena => Object("Survival").GetComponent<SurvivorMapGeneration>()!;

    public void Step(int steps = 1) => Runtime.Step(steps);

    /// <summary>A finger touches the middle of <paramref name="button"/> for one physics step, then lifts.</summary>
    public void Tap(string button)
    {
        // The press needs a step of its own before the release, or no physics step would see the
        // finger down. A tap therefore advances the world by two steps, which counts towards any
        // step-exact expectation.
        Runtime.Input.Press(1, ScreenPoint(button));
        Step();
        Runtime.Input.Release(1);
        Step();
    }

    /// <summary>The primary pointer is held on <paramref name="button"/> for <paramref name="frames"/> frames, then let go.</summary>
    public void HoldPointer(string button, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The position is worked out again for each frame, and the closing step after the loop
            // lets the game see the release, so the call takes frames + 1 steps.
            Runtime.Input.SetPointer(ScreenPoint(button), held: true);
            Step();
        }

        Runtime.Input.SetPointer(ScreenPoint(button), held: false);
        Step();
    }

    /// <summary>How many times the shell was asked for a rewarded video.</summary>
    public int VideoRequests => Shell.Calls.Count(c => c.Method == "showVideo");

    private Vector2 ScreenPoint(string button) => StandIns.ScreenPoint(Runtime, Object(button));

    private void Build(Scene scene)
    {
        StandIns.ManagerAndAdLayer(scene);
        StandIns.Camera(scene);
        StandIns.Heads(scene, LeftColor, RightColor);
        if (popup)
        {
            StandIns.EndPopup(scene, Vector2.One);
        }

        var zone = scene.CreateObject("Zone de fin");
        zone.Transform.Position = new Vector3(0f, -30f, 0f);
        zone.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(40f, 1f));
        zone.AddComponent<endgame>();

        if (survival)
        {
            Survival(scene, twoPlayerSurvival);
        }
        else
        {
            MatchBar(scene, "Barre gauche", playerOne: false, y: 4f);
            MatchBar(scene, "Barre droite", playerOne: true, y: 3f);
        }
    }

    /// <summary>A bar under its frame, with its two labels (hidden until the bar shows them).</summary>
    private static barre Bar(Scene scene, string name, float y, Action<barre> content)
    {
        // The frame carries the height and the bar hangs under it, so the bar's local position
        // holds only the shift caused by lost health, whatever y is.
        var frame = scene.CreateObject(name + " cadre");
        frame.Transform.Position = new Vector3(0f, y, 0f);
        // Full green and, below, full red, both with alpha 0: showing a label should change its
        // alpha and leave the hue alone.
        var green = scene.CreateObject(name + " texte vert", frame).AddComponent<SpriteRenderer>(r => r.Color = new Color(0f, 1f, 0f, 0f));
        var red = scene.CreateObject(name + " texte rouge", frame).AddComponent<SpriteRenderer>(r => r.Color = new Color(1f, 0f, 0f, 0f));
        var bar = scene.CreateObject(name, frame);
        bar.Transform.LocalScale = new Vector3(1f, BarHeight, 1f);
        bar.AddComponent<SpriteRenderer>();
        return bar.AddComponent<barre>(b =>
        {
            b.TexteVert = green;
            b.TexteRouge = red;
            // Runs after the labels are assigned, inside the same set-up callback, so each kind of
            // bar adds its own settings to the shared ones.
            content(b);
        });
    }

    private static void MatchBar(Scene scene, string name, bool playerOne, float y) =>
        Bar(scene, name, y, b =>
        {
            b.SurvivalModeOff = true;
            b.playerOne = playerOne;
        });

    private static void Survival(Scene scene, bool twoPlayers)
    {
        // Off: the bar only counts the generator's offers; building a course needs the arena's templates.
        var arena = scene.CreateObject("Survival").AddComponent<SurvivorMapGeneration>(g => g.Enabled = false);
        var first = Bar(scene, ObjectNames.FirstBar, 4f, b =>
        {
            b.score = scene.CreateObject("Score").AddComponent<TextMesh>();
            b.highScore = scene.CreateObject("High Score").AddComponent<TextMesh>();
            b.survivalSystem = arena;
        });
        var second = Bar(scene, "Barre jaune", 3f, b =>
        {
            b.SurvivalModeOff = true;
            b.score = first.score;
            b.survivalSystem = arena;
        });
        first.AutreJoueurVie = second;
        second.AutreJoueurVie = first;
        second.Transform.Parent!.GameObject.SetActive(twoPlayers);

        Button(scene, ObjectNames.WatchVideo, -3f);
        Button(scene, ObjectNames.ReplaySurvival, 3f);
        scene.CreateObject(ObjectNames.EndScoreText).AddComponent<TextMesh>();
        scene.CreateObject(ObjectNames.EndBestText).AddComponent<TextMesh>();
        scene.CreateObject("Bloc").Tag = Tags.Erasable;

        var part = scene.CreateObject("Ennemi");
        part.Transform.Position = new Vector3(0f, 2f, 0f);
        part.AddComponent<Rigidbody2D>(rb => rb.GravityScale = 0f);
        // Off: the bar only holds and frees the part's body.
        part.AddComponent<skinad>(s => s.Enabled = false);
    }

    private static void Button(Scene scene, string name, float x)
    {
        var button = scene.CreateObject(name);
        button.Transform.Position = new Vector3(x, -2f, 0f);
        button.AddComponent<SpriteRenderer>();
        button.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(2f, 1f));
        // Hidden last, once its collider is in place; the end of a run is what shows it.
        button.SetActive(false);
    }
}
