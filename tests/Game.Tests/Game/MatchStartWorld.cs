using System.Numerics;
using WobbleDuel.Content.Arenas;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.Services;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Game;

/// <summary>
/// A fight scene "game" for match start: the manager and the ad layer (kept across reloads), the camera, two
/// fighters "Perso" / "Perso 2" with bodies, outline pieces and parts on the side layers, the background strip,
/// clouds and sun, three arena bounds, the arenas as inactive scene objects "MapN", the survival arena template,
/// both joysticks, the bars and win counts, the start popup, and <see cref="GameBegin"/> wired to all of them.
/// Nothing starts until the first <see cref="Step"/>.
/// </summary>
internal sealed class MatchStartWorld
{
    public const int StartDelay = 5;

    /// <summary>Where the sun sits before match start, world units.</summary>
    public static readonly Vector3 SunStart = new(3f, 8f, 0f);

    public static readonly Color OutlineColor = new(0.1f, 0.1f, 0.1f, 1f);

    /// <summary>The collider masks the second fighter's effectors start with.</summary>
    public const uint AreaMask = (1u << Layers.LeftBody) | (1u << Layers.LeftWeapon);
    public const uint PointMask = (1u << Layers.LeftLoose) | (1u << Layers.Ground);

    private readonly Action<GameManager> settings;
    private readonly IReadOnlyCollection<int> arenas;
    private readonly int mapSelection;
    private readonly Action<GameBegin>? content;

    /// <param name="settings">The manager's choices, set before it wakes.</param>
    /// <param name="firstFight">The start popup has not been shown yet in this launch.</param>
    /// <param name="arenas">Numbers N of the "MapN" objects the scene holds (all 28 when null).</param>
    /// <param name="mapSelection">The content's arena index for survival.</param>
    /// <param name="content">Last changes to the match start's content values.</param>
    public MatchStartWorld(Action<GameManager>? settings = null, bool firstFight = false, IReadOnlyCollection<int>? arenas = null,
        int mapSelection = 3, Action<GameBegin>? content = null, int seed = 1)
    {
        this.settings = settings ?? (_ => { });
        this.arenas = arenas ?? [.. Enumerable.Range(1, 28)];
        this.mapSelection = mapSelection;
        this.content = content;
        Runtime = new Runtime(RuntimeServices.Headless(seed));
        GameBegin.canStartPopup(Runtime) = firstFight;
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, Build));
        Runtime.LoadScene(SceneNames.Fight);
    }

    public Runtime Runtime { get; }

    public GameManager Manager => GameManager.Instance(Runtime)!;

    public GameBegin Begin => Runtime.FindObjectOfType<GameBegin>()!;

    public IReadOnlyList<string> Log => Runtime.Services.Log.GetRecentLines();

    public GameObject Object(string name) => Runtime.FindIncludingInactive(name)!;

    public Rigidbody2D Body(string name) => Object(name).GetComponent<Rigidbody2D>()!;

    public LineRenderer Strip => Object("Fond").GetComponent<LineRenderer>()!;

    /// <summary>Every live object of the fight scene called <paramref name="name"/>, active or not.</summary>
    public List<GameObject> All(string name) =>
        Runtime.AllObjects(includeInactive: true).FindAll(o => o.Name == name && o.Scene == Runtime.ActiveScene);

    public void Step(int steps = 1) => Runtime.Step(steps);

    /// <summary>Loads the fight scene again (a new round) and runs its start.</summary>
    public void Reload()
    {
        Runtime.LoadScene(SceneNames.Fight);
        Step();
    }

    /// <summary>A finger touches a world point for one frame, then lifts.</summary>
    public void Tap(Vector2 world)
    {
        var camera = Object(ObjectNames.MainCamera).GetComponent<Camera>()!;
        var screen = camera.WorldToScreenPoint(new Vector3(world, 0f));
        Runtime.Input.Press(1, new Vector2(screen.X, screen.Y));
        Step();
        Runtime.Input.Release(1);
        Step();
    }

    private void Build(Scene scene)
    {
        if (scene.Runtime.FindObjectOfType<GameManager>() is null)
        {
            StandIns.Manager(scene, settings);
            scene.CreateObject(ObjectNames.ADManager).AddComponent<ADManager>();
        }

        scene.CreateObject(ObjectNames.MainCamera).AddComponent<Camera>();
        var left = Fighter(scene, ObjectNames.FirstFighter, ObjectNames.FirstBody, Layers.LeftBody, Layers.LeftWeapon, Layers.LeftLoose);
        var right = Fighter(scene, ObjectNames.SecondFighter, ObjectNames.SecondBody, Layers.RightBody, Layers.RightWeapon, Layers.RightLoose);
        var weapon = scene.CreateObject("Arme d", right);
        weapon.Layer = Layers.RightWeapon;
        weapon.AddComponent<AreaEffector2D>(e => e.ColliderMask = AreaMask);
        weapon.AddComponent<PointEffector2D>(e => e.ColliderMask = PointMask);
        var hidden = scene.CreateObject("Bras cache d", right);
        hidden.Layer = Layers.RightBody;
        hidden.SetActive(false);

        var strip = scene.CreateObject("Fond").AddComponent<LineRenderer>(l =>
        {
            l.StartColor = Color.Black;
            l.EndColor = Color.Black;
        });
        var clouds = scene.CreateObject("Nuages");
        clouds.SetActive(false);
        var sun = scene.CreateObject("Soleil");
        sun.Transform.Position = SunStart;
        sun.SetActive(false);

        var bounds = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            var bound = scene.CreateObject("Limite " + i);
            bound.Transform.Position = new Vector3(i, 10f, 0f);
            bounds.Add(bound);
        }

        // The moved bound is turned a quarter left, so "up in its own axes" is world left.
        bounds[2].Transform.Angle = 90f;

        foreach (var n in arenas)
        {
            var arena = scene.CreateObject("Map" + n);
            scene.CreateObject("Sol", arena);
            arena.SetActive(false);
        }

        var survivalArena = new GameObject(ObjectNames.SurvivalMap);
        _ = new GameObject("Piste", survivalArena);

        var leftStick = Stick(scene, "Joystick Gauche");
        var rightStick = Stick(scene, "Joystick Droite");
        var barLeft = Hidden(scene, "BarreGauche");
        var barRight = Hidden(scene, "BarreDroite");
        var scoreLeft = Hidden(scene, "ScoreGauche");
        scoreLeft.AddComponent<TextMesh>();
        var scoreRight = Hidden(scene, "ScoreDroite");
        scoreRight.AddComponent<UiText>();
        Popup(scene);

        scene.CreateObject("Match").AddComponent<GameBegin>(b =>
        {
            b.rbjoueur1 = left.GetComponentInChildren<Rigidbody2D>();
            b.rbjoueur2 = right.GetComponentInChildren<Rigidbody2D>();
            b.count = StartDelay;
            b.MapSelection = mapSelection;
            b.minMap = 0;
            b.SwordCharge = strip;
            b.SurvivalMap = survivalArena;
            b.Arenas = [.. ArenaTable.All];
            b.SunJitter = ArenaTable.SunJitter;
            b.NuageSystem = clouds;
            b.Soleil = sun;
            b.LimiteDeLaMap = bounds;
            b.JoystickToErase = leftStick.GameObject;
            b.JoystickDroiteToErase = rightStick.GameObject;
            b.Joystick1Base = rightStick;
            b.JoystickMoove = rightStick.GameObject.Transform.GetChild(0).GameObject.GetComponent<UiImage>();
            b.BarreGauche = barLeft;
            b.BarreDroite = barRight;
            b.ScoreGauche = scoreLeft;
            b.ScoreDroite = scoreRight;
            b.Player1 = left;
            b.Player2 = right;
            content?.Invoke(b);
        });
    }

    /// <summary>A fighter root with its body, head, two outline pieces (one inactive) and a loose weapon part.</summary>
    private static GameObject Fighter(Scene scene, string root, string body, int bodyLayer, int weaponLayer, int looseLayer)
    {
        var fighter = scene.CreateObject(root);
        var chest = scene.CreateObject(body, fighter);
        chest.Layer = bodyLayer;
        chest.AddComponent<Rigidbody2D>(rb => rb.GravityScale = 0f);
        var head = scene.CreateObject(root + " tete", fighter);
        head.Layer = bodyLayer;
        head.AddComponent<SpriteRenderer>(r => r.Color = Color.Gray);
        foreach (var parent in new[] { chest, head })
        {
            var contour = scene.CreateObject("Contour", parent);
            contour.AddComponent<SpriteRenderer>(r => r.Color = OutlineColor);
            contour.AddComponent<Articulation>();
        }

        head.Transform.GetChild(0).GameObject.SetActive(false);
        scene.CreateObject(root + " lame", fighter).Layer = weaponLayer;
        scene.CreateObject(root + " botte", fighter).Layer = looseLayer;
        return fighter;
    }

    private static UiImage Stick(Scene scene, string name)
    {
        var stick = scene.CreateObject(name);
        var image = stick.AddComponent<UiImage>();
        scene.CreateObject("Knob", stick).AddComponent<UiImage>();
        return image;
    }

    private static GameObject Hidden(Scene scene, string name)
    {
        var obj = scene.CreateObject(name);
        obj.SetActive(false);
        return obj;
    }

    /// <summary>The popup, its panel and its continue button "SContinueBtn" at (0, −2), all hidden; a decoy collider at (4, −2).</summary>
    private static void Popup(Scene scene)
    {
        var popup = scene.CreateObject(ObjectNames.StartPopup);
        popup.AddComponent<SpriteRenderer>(r => r.Enabled = false);
        var panel = scene.CreateObject("Panneau", popup);
        panel.AddComponent<SpriteRenderer>(r => r.Enabled = false);
        var button = scene.CreateObject(ObjectNames.StartContinueBtn, panel);
        button.Transform.Position = new Vector3(0f, -2f, 0f);
        button.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(2f, 1f);
            c.Enabled = false;
        });

        var decoy = scene.CreateObject("Caisse");
        decoy.Transform.Position = new Vector3(4f, -2f, 0f);
        decoy.AddComponent<BoxCollider2D>(c => c.Size = new Vector2(2f, 1f));
    }
}
