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
/// A fight scene "game" for the round-end zones: the manager and the ad layer (built only when none survived a
/// reload), the camera, both heads, the end popup, the rating prompt (answerable here, unlike in the game), the
/// two joysticks, a black overlay, and two zones "Zone de fin" and "Zone de fin 2" far apart (solid, or triggers).
/// </summary>
internal sealed class EndgameWorld
{
    public static readonly Color LeftColor = new(0.1f, 0.3f, 0.9f, 0.5f);
    public static readonly Color RightColor = new(0.9f, 0.2f, 0.1f, 0.5f);

    /// <summary>Where the first zone lies; a body placed there touches it on the next physics step.</summary>
    public static readonly Vector3 ZoneCentre = new(0f, -6f, 0f);

    public EndgameWorld(int? storedPlayTime = null, string rateUrl = "", bool triggerZones = false)
    {
        Runtime = new Runtime(RuntimeServices.Headless(7));
        if (storedPlayTime is int played)
        {
            Store.SetInt("PlayTime", played);
        }

        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, scene => Build(scene, rateUrl, triggerZones)));
        Runtime.LoadScene(SceneNames.Fight);
        Ads.ggtype = 0;
        Runtime.Frame(0f);
    }

    public Runtime Runtime { get; }

    public KeyValueStore Store => Runtime.Services.Store;

    public GameManager Manager => GameManager.Instance(Runtime)!;

    public ADManager Ads => ADManager.Instance(Runtime)!;

    public IReadOnlyList<string> Log => Runtime.Services.Log.GetRecentLines();

    /// <summary>The addresses handed to the system opener.</summary>
    public IReadOnlyList<string> Opened =>
        ((RecordingProcessLauncher)Runtime.Services.Opener.Launcher).Started.SelectMany(s => s.ArgumentList).ToList();

    public endgame Zone => Object("Zone de fin").GetComponent<endgame>()!;

    public endgame SecondZone => Object("Zone de fin 2").GetComponent<endgame>()!;

    public GameObject Object(string name) => Runtime.FindIncludingInactive(name)!;

    public SpriteRenderer Sprite(string name) => Object(name).GetComponent<SpriteRenderer>()!;

    public Collider2D Collider(string name) => Object(name).GetComponent<Collider2D>()!;

    public Rigidbody2D Body(string name) => Object(name).GetComponent<Rigidbody2D>()!;

    public void Step(int steps = 1) => Runtime.Step(steps);

    /// <summary>
    /// Puts a loose body named <paramref name="name"/> on <paramref name="layer"/> into the first zone and runs the step in
    /// which they touch; a <paramref name="boot"/> body carries the dance shoes' component (switched off, so it does not
    /// look for a fighter), an <paramref name="impostor"/> one only a component of the same class name.
    /// </summary>
    public GameObject Touch(string name, int layer, bool boot = false, bool impostor = false)
    {
        var part = Runtime.ActiveScene.CreateObject(name);
        part.Layer = layer;
        part.Transform.Position = ZoneCentre;
        part.AddComponent<Rigidbody2D>(rb => rb.GravityScale = 0f);
        part.AddComponent<CircleCollider2D>(c => c.Radius = 0.4f);
        if (boot)
        {
            part.AddComponent<WobbleDuel.Game.Boot>(b => b.Enabled = false);
        }

        if (impostor)
        {
            part.AddComponent<Boot>();
        }

        Step();
        return part;
    }

    /// <summary>A finger touches the middle of <paramref name="button"/> for one physics step, then lifts.</summary>
    public void Tap(string button)
    {
        Runtime.Input.Press(1, ScreenPoint(button));
        Step();
        Runtime.Input.Release(1);
        Step();
    }

    /// <summary>The primary pointer clicks the middle of <paramref name="button"/>.</summary>
    public void Click(string button)
    {
        Runtime.Input.SetPointer(ScreenPoint(button), held: true);
        Step();
        Runtime.Input.SetPointer(ScreenPoint(button), held: false);
        Step();
    }

    public Vector2 ScreenPoint(string button) => StandIns.ScreenPoint(Runtime, Object(button));

    /// <summary>The size of the popup's and the prompt's buttons, world units.</summary>
    private static readonly Vector2 buttonSize = new(2f, 1f);

    private static void Build(Scene scene, string rateUrl, bool trigger)
    {
        StandIns.ManagerAndAdLayer(scene);
        StandIns.Camera(scene);
        StandIns.Heads(scene, LeftColor, RightColor);
        StandIns.EndPopup(scene, buttonSize);

        scene.CreateObject(ObjectNames.Rate).AddComponent<SpriteRenderer>();
        StandIns.Button(scene, ObjectNames.Yes, new Vector2(-3f, 3f), buttonSize);
        StandIns.Button(scene, ObjectNames.No, new Vector2(3f, 3f), buttonSize);
        scene.CreateObject(ObjectNames.LeftJoystick);
        scene.CreateObject(ObjectNames.RightJoystick);

        scene.CreateObject("Fondu").AddComponent<SpriteRenderer>().GameObject.AddComponent<TransisionScene>();

        AddZone(scene, "Zone de fin", ZoneCentre, rateUrl, trigger);
        AddZone(scene, "Zone de fin 2", new Vector3(30f, -6f, 0f), rateUrl, trigger);
    }

    private static void AddZone(Scene scene, string name, Vector3 at, string rateUrl, bool trigger)
    {
        var zone = scene.CreateObject(name);
        zone.Transform.Position = at;
        zone.AddComponent<BoxCollider2D>(c =>
        {
            c.Size = new Vector2(8f, 1f);
            c.IsTrigger = trigger;
        });
        zone.AddComponent<endgame>(z => z.RateUrl = rateUrl);
    }

    /// <summary>Shares the dance shoes' class name and nothing else: the zone must not take it for them.</summary>
    internal sealed class Boot : Component
    {
    }
}
