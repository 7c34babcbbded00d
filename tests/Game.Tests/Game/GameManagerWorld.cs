using System.Numerics;
using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.Services;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;
using WobbleDuel.Game.Tests.Kit;

namespace WobbleDuel.Game.Tests.Game;

/// <summary>
/// A runtime with tiny scenes: "Menu" (index 0: the manager with its layer and home button, a camera), "game"
/// (index 1: a camera, the skin banner under a parent at z 5, the shared sound player), "duel" and "credits".
/// </summary>
internal sealed class GameManagerWorld
{
    public const float BannerParentZ = 5f;
    public static readonly Vector3 BannerStart = new(10f, 20f, 1f);

    public GameManagerWorld(int seed = 1, int? storedSkin = null, float? storedHighScore = null)
    {
        Runtime = new Runtime(RuntimeServices.Headless(seed));
        if (storedSkin is int skin)
        {
            Store.SetInt("skin", skin);
        }

        if (storedHighScore is float high)
        {
            Store.SetFloat("HighScore", high);
        }

        Runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, BuildMenu));
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, BuildFight));
        Runtime.RegisterScene(new SceneDefinition(SceneNames.FightAlias, s => AddCamera(s)));
        Runtime.RegisterScene(new SceneDefinition("credits", s => AddCamera(s)));
    }

    public Runtime Runtime { get; }

    public KeyValueStore Store => Runtime.Services.Store;

    public AudioClip SuccessClip { get; } = new("success", 1000, new float[100]);

    /// <summary>The home button of every manager a menu load built, oldest first.</summary>
    public List<GameObject> Homes { get; } = [];

    public GameManager Manager => GameManager.Instance(Runtime) ?? throw new InvalidOperationException("no live manager");

    public string SceneName => Runtime.ActiveScene.Name;

    public Camera SceneCamera => Runtime.Find(ObjectNames.MainCamera)!.GetComponent<Camera>()!;

    public Canvas Layer => Manager.screen!.GetComponent<Canvas>()!;

    public GameObject Banner => Runtime.Find(ObjectNames.SkinSuccess)!;

    public SoundPlayer SoundEffect => Runtime.Find(ObjectNames.SoundEffect)!.GetComponent<SoundPlayer>()!;

    public IReadOnlyList<string> Log => Runtime.Services.Log.GetRecentLines();

    /// <summary>Loads the menu, as the game does at launch, and runs one step.</summary>
    public GameManagerWorld Launch()
    {
        Runtime.LoadScene(SceneNames.Menu);
        Runtime.Step();
        return this;
    }

    public void Load(string scene)
    {
        Runtime.LoadScene(scene);
        Runtime.Step();
    }

    public void Step(int n = 1) => Runtime.Step(n);

    /// <summary>Runs skin draws until one gets past the one-in-seven chance and logs; returns its line.</summary>
    public string DrawUntilLogged()
    {
        var before = Log.Count;
        for (var i = 0; i < 1000; i++)
        {
            Manager.AddSkinRandom();
            if (Log.Count != before)
            {
                return Log[^1];
            }
        }

        throw new InvalidOperationException("no skin draw got past the chance in 1000 tries");
    }

    private static void AddCamera(Scene scene) => scene.CreateObject(ObjectNames.MainCamera).AddComponent<Camera>();

    private void BuildMenu(Scene scene)
    {
        var root = scene.CreateObject(ObjectNames.GameManager);
        var layer = scene.CreateObject("Screen", root);
        layer.AddComponent<Canvas>(c => c.RenderMode = CanvasRenderMode.ScreenSpaceCamera);
        var home = scene.CreateObject("Home", layer);
        home.Tag = "home";
        Homes.Add(home);
        root.AddComponent<GameManager>(m =>
        {
            m.screen = layer;
            m.home = home;
            m.successSound = SuccessClip;
        });
        AddCamera(scene);
    }

    private void BuildFight(Scene scene)
    {
        AddCamera(scene);
        var parent = scene.CreateObject("Popup");
        parent.Transform.Position = new Vector3(0f, 0f, BannerParentZ);
        var banner = scene.CreateObject(ObjectNames.SkinSuccess, parent);
        banner.Transform.LocalPosition = BannerStart;
        banner.AddComponent<SpriteRenderer>(r => r.Enabled = false);
        StandIns.SharedSound(scene);
    }
}
