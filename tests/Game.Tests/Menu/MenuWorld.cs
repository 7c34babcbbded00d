/*
 * Runs a headless runtime with a menu scene for the button and display tests. The constructor
 * registers the scenes and loads the menu, which calls Build, then runs one frame so that the
 * components have started. Build creates the scenery first and the GameManager last, applying the
 * test's setup action on top of the default field values. After that, tests drive the menu through
 * Tap and read results through properties that query the runtime afresh on each use.
 */
using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Menu;

/// <summary>
/// A menu scene in the customisation view with every object the menu buttons and display look for, and one button
/// under the middle of the screen that a test renames (and retags) to press any button through the point query.
/// Index 1 is an empty fight scene "game".
/// </summary>
internal sealed class MenuWorld
{
    /// <summary>Weapon icons and accessory previews built per side.</summary>
    public static readonly int[] IconWeapons = [0, 1, 28];
    public static readonly int[] PreviewAccessories = [1, 2];

    /// <summary>Arena previews built: the survival arena and two fixed ones.</summary>
    public static readonly int[] PreviewArenas = [-1, 0, 5];

    /// <summary>The accessories' own colour, kept unless the display tints one.</summary>
    public static readonly Color AccessoryColour = new(0.3f, 0.6f, 0.9f);

    /// <summary>Names of the objects carrying <see cref="MenuType"/>.</summary>
    public static readonly string[] MenuObjects =
    [
        "Player Droite", "Player Gauche", "Centre Go", "Titre", "Bouton Selection",
        "Player Droite IMAGE", "Player Gauche IMAGE", "Player Droite activation",
    ];

    /// <summary>
    /// Kept in a field because Build uses it later, when the scene loads.
    /// </summary>
    private readonly Action<GameManager>? setup;
    /// <summary>
    /// Set by Build, so it is null until the menu has been loaded; Tap depends on it.
    /// </summary>
    private GameObject? button;

    public MenuWorld(Action<GameManager>? setup = null)
    {
        // Must be stored before LoadScene, since loading runs Build, which invokes the action.
        this.setup = setup;
        Runtime = new Runtime(RuntimeServices.Headless());
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, Build));
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, s => s.CreateObject(ObjectNames.MainCamera).AddComponent<Camera>()));
        Runtime.LoadScene(SceneNames.Menu);
        Runtime.Step();
    }

    public Runtime Runtime { get; }

    public GameManager Manager => GameManager.Instance(Runtime)!;

    /// <summary>
    /// Property initialisers run before the constructor body, so both clips exist by the time Build
    /// hands them to the GameManager. The name is what DrainSounds reports.
    /// </summary>
    public AudioClip Click { get; } = new("click", 1000, new float[10]);

    public AudioClip Wrong { get; } = new("wrong", 1000, new float[10]);

    public IReadOnlyList<string> Log => Runtime.Services.Log.GetRecentLines();

    /// <summary>
    /// Takes the first argument of each recorded launch as the opened address. The cast requires
    /// the headless services to use the recording launcher; with another launcher it would throw.
    /// </summary>
    public IReadOnlyList<string> Opened =>
        ((RecordingProcessLauncher)Runtime.Services.Opener.Launcher).Started.Select(s => s.ArgumentList[0]).ToList();

    /// <summary>
    /// Finds inactive objects as well and throws with the missing name as its message, so a failing
    /// test says which object was absent.
    /// </summary>
    public GameObject Object(string name) => Runtime.FindIncludingInactive(name) ?? throw new InvalidOperationException(name);

    public SpriteRenderer Sprite(string name) => Object(name).GetComponent<SpriteRenderer>()!;

    public TextMesh Text(string name) => Object(name).GetComponent<TextMesh>()!;

    /// <summary>The names of the clips started since the last call.</summary>
    public List<string> DrainSounds()
    {
        var played = new List<string>();
        Runtime.Audio.Drain(r => played.Add(r.Clip.Name));
        return played;
    }

    public void Step(int n = 1) => Runtime.Step(n);

    /// <summary>Presses the button as <paramref name="name"/> (tagged <paramref name="tag"/>) for one frame, then lifts the finger.</summary>
    public void Tap(string name, string tag = Tags.Untagged)
    {
        // The name and tag must be in place before the frame runs, because the menu code reads
        // them when it handles the touch.
        button!.Name = name;
        button.Tag = tag;
        var camera = Runtime.Find(ObjectNames.MainCamera)!.GetComponent<Camera>()!;
        // The touch point comes from the button's world position through the camera, so it hits
        // the collider without fixed screen coordinates.
        var screen = camera.WorldToScreenPoint(button.Transform.Position);
        Runtime.Input.Press(1, new Vector2(screen.X, screen.Y));
        Step();
        // No frame runs after the finger is lifted, so the caller sees the state left by the press
        // itself. Lifting it also lets the next Tap count as a new press of finger 1.
        Runtime.Input.Release(1);
    }

    public void TapTimes(string name, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Tap(name);
        }
    }

    private void Build(Scene scene)
    {
        var camera = scene.CreateObject(ObjectNames.MainCamera);
        camera.AddComponent<Camera>();
        // Clicks are played from the camera's object, so the camera needs a sound player.
        camera.AddComponent<SoundPlayer>();

        scene.CreateObject(ObjectNames.ADManager).AddComponent<ADManager>();
        button = scene.CreateObject("Button");
        button.AddComponent<BoxCollider2D>(c => c.Size = Vector2.One);

        var level = scene.CreateObject("AiLevel");
        level.Transform.Position = new Vector3(4f, 0f, 0f);
        level.AddComponent<SpriteRenderer>(r => r.Enabled = false);
        // This object is the level display and must not take touches: with its collider off, only
        // the shared button reacts, even while it carries the same name.
        level.AddComponent<BoxCollider2D>(c => c.Enabled = false);

        foreach (var name in MenuObjects)
        {
            scene.CreateObject(name).AddComponent<MenuType>();
        }

        // The cast gives the collection expression a type, which foreach needs in order to loop
        // over it.
        foreach (var name in (string[])["Lefty", "Righty", "Vie On", "Vie Off", "Outline Bleu", "Outline Rouge", ObjectNames.StartPopup, "Stick Bleu"])
        {
            scene.CreateObject(name).AddComponent<SpriteRenderer>();
        }

        Object(scene, ObjectNames.StartPopup).GetComponent<SpriteRenderer>()!.Enabled = false;
        foreach (var arena in PreviewArenas)
        {
            scene.CreateObject("Map " + arena).AddComponent<map>(m => m.MapNum = arena);
        }

        // Hidden switches the object off before returning it, so the component is added to an
        // object that is already inactive.
        Hidden(scene, "Joined").AddComponent<skip>();
        Hidden(scene, "Flash").AddComponent<transitionInScene>();
        Hidden(scene, "Fade").AddComponent<TransisionScene>();

        scene.CreateObject("Text B weapon").AddComponent<TextMesh>();
        BuildSide(scene, null, left: true);
        // The right side hangs under "Player Droite", which the MenuObjects loop has created
        // above; run earlier, this lookup would throw. The left side stays at the root of the
        // scene.
        var right = Object(scene, "Player Droite");
        scene.CreateObject("Text Player2", right).AddComponent<TextMesh>();
        scene.CreateObject("Stick Jaune", right).AddComponent<SpriteRenderer>();
        scene.CreateObject("Text R weapon", right).AddComponent<TextMesh>();
        BuildSide(scene, right, left: false);

        var root = scene.CreateObject(ObjectNames.GameManager);
        var home = scene.CreateObject("Home", root);
        var soundStop = Hidden(scene, "SoundStop", root);
        // The defaults come first and the test's action last, so a test can override any of them,
        // for example turning CharCustomize off.
        root.AddComponent<GameManager>(m =>
        {
            m.home = home;
            m.SoundStop = soundStop;
            m.VolumeMax = 1f;
            m.Volume = 1f;
            m.clickSound = Click;
            m.wrongSound = Wrong;
            m.CharCustomize = true;
            (m.skinColor, m.skinColor2) = (Color.White, Color.White);
            setup?.Invoke(m);
        });
    }

    /// <summary>
    /// Builds one side's icons and previews, with the side's letter and the number in each name,
    /// such as "IconB28" or "AccessoryR2". Left gets the Bleu components and right the Rouge ones,
    /// and each preview is marked accessible.
    /// </summary>
    private static void BuildSide(Scene scene, GameObject? parent, bool left)
    {
        var side = left ? "B" : "R";
        foreach (var weapon in IconWeapons)
        {
            var icon = scene.CreateObject($"Icon{side}{weapon}", parent);
            icon.AddComponent<SpriteRenderer>();
            if (left)
            {
                icon.AddComponent<ArmeBleu>(a => a.num = weapon);
            }
            else
            {
                icon.AddComponent<ArmeRouge>(a => a.num = weapon);
            }
        }

        foreach (var accessory in PreviewAccessories)
        {
            var preview = scene.CreateObject($"Accessory{side}{accessory}", parent);
            preview.AddComponent<SpriteRenderer>(r => r.Color = AccessoryColour);
            preview.AddComponent<skin>();
            if (left)
            {
                preview.AddComponent<SkinBleu>(s => (s.num, s.Accessible) = (accessory, true));
            }
            else
            {
                preview.AddComponent<SkinRouge>(s => (s.num, s.Accessible) = (accessory, true));
            }
        }
    }

    private static GameObject Hidden(Scene scene, string name, GameObject? parent = null)
    {
        var obj = scene.CreateObject(name, parent);
        obj.AddComponent<SpriteRenderer>();
        obj.SetActive(false);
        return obj;
    }

    /// <summary>
    /// Searches the root objects of the scene being built for the exact name, so children are not
    /// found and a missing name throws.
    /// </summary>
    private static GameObject Object(Scene scene, string name) => scene.RootObjects.First(o => o.Name == name);
}
