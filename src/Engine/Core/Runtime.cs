using WobbleDuel.Engine.Audio;
using WobbleDuel.Engine.Input;
using WobbleDuel.Engine.Mathematics;
using WobbleDuel.Engine.Physics;
using WobbleDuel.Engine.UI;

namespace WobbleDuel.Engine.Core;

/// <summary>
/// One running game: its scenes, objects, time, physics, input and services. The host calls
/// <see cref="Frame"/> once per rendered frame; tests call <see cref="Step"/> to advance exact physics steps.
/// </summary>
public sealed partial class Runtime
{
    private readonly List<SceneDefinition> scenes = [];
    private readonly List<GameObject> destroyQueue = [];
    private readonly List<Component> componentDestroyQueue = [];
    private SceneDefinition? pendingLoad;

    public Runtime(RuntimeServices? services = null)
    {
        Services = services ?? RuntimeServices.Headless();
        Time = new GameTime();
        Timers = new Timers(Time);
        Coroutines = new Coroutines(Time);
        Random = new GameRandom(Services.Seed);
        Input = new InputState();
        Physics = new PhysicsWorld(this);
        Ui = new UiEvents(this);
        Audio = new AudioSystem();
        PersistentScene = new Scene(this, "DontDestroyOnLoad", -1);
        ActiveScene = new Scene(this, "Empty", -1);
    }

    public RuntimeServices Services { get; }

    public GameTime Time { get; }

    public Timers Timers { get; }

    public Coroutines Coroutines { get; }

    public GameRandom Random { get; }

    public InputState Input { get; }

    public PhysicsWorld Physics { get; }

    public UiEvents Ui { get; }

    public AudioSystem Audio { get; }

    public Scene ActiveScene { get; private set; }

    /// <summary>Per-game single instances (the game manager, the ad layer): one runtime's are never seen by another.</summary>
    public Dictionary<Type, object> Singletons { get; } = [];

    /// <summary>The scene that holds objects marked to survive scene loads.</summary>
    public Scene PersistentScene { get; }

    public IReadOnlyList<SceneDefinition> SceneList => scenes;

    /// <summary>Adds a scene to the list; its build index is its position.</summary>
    public int RegisterScene(SceneDefinition definition)
    {
        scenes.Add(definition);
        return scenes.Count - 1;
    }

    /// <summary>Loads a scene by build index at the end of the current frame (at once if no frame is running).</summary>
    public void LoadScene(int buildIndex)
    {
        if (buildIndex < 0 || buildIndex >= scenes.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(buildIndex), buildIndex, "no scene has this build index");
        }

        RequestLoad(scenes[buildIndex]);
    }

    public void LoadScene(string name)
    {
        var def = scenes.Find(s => s.Name == name) ?? throw new ArgumentException($"no scene is named '{name}'", nameof(name));
        RequestLoad(def);
    }

    /// <summary>True while a frame is being run (loads and destroys then wait for its end).</summary>
    public bool InFrame { get; private set; }

    /// <summary>Runs one frame of <paramref name="realSeconds"/>: physics steps, frame updates, timers, then end-of-frame work.</summary>
    public void Frame(float realSeconds)
    {
        InFrame = true;
        try
        {
            var steps = Time.BeginFrame(realSeconds);
            for (var i = 0; i < steps; i++)
            {
                FixedStep();
            }

            updates.FlushStarts();
            Ui.Dispatch();
            updates.Run(UpdateKind.Update);
            Coroutines.Tick();
            Timers.Tick();
            updates.Run(UpdateKind.LateUpdate);
            Services.Bridge.DeliverPending();
        }
        finally
        {
            InFrame = false;
        }

        EndOfFrame();
        Input.EndFrame();
        Time.EndFrame();
    }

    /// <summary>Advances <paramref name="steps"/> frames of exactly one physics step each.</summary>
    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Frame(Time.FixedDeltaTime);
        }
    }

    private void FixedStep()
    {
        Time.InFixedStep = true;
        Input.InFixedStep = true;
        try
        {
            updates.FlushStarts();
            updates.Run(UpdateKind.FixedUpdate);
            Physics.Step(Time.FixedDeltaTime);
        }
        finally
        {
            Time.InFixedStep = false;
            Input.InFixedStep = false;
        }

        Input.EndStep();

        Time.EndStep();
    }

    private void RequestLoad(SceneDefinition def)
    {
        if (InFrame)
        {
            pendingLoad = def;
        }
        else
        {
            LoadNow(def);
        }
    }

    private void EndOfFrame()
    {
        for (var i = 0; i < componentDestroyQueue.Count; i++)
        {
            DestroyComponentNow(componentDestroyQueue[i]);
        }

        componentDestroyQueue.Clear();
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            DestroyNow(destroyQueue[i]);
        }

        destroyQueue.Clear();
        if (pendingLoad is not null)
        {
            var def = pendingLoad;
            pendingLoad = null;
            LoadNow(def);
        }

        updates.Compact();
    }

    private void LoadNow(SceneDefinition def)
    {
        foreach (var root in ActiveScene.RootObjects.ToList())
        {
            DestroyNow(root);
        }

        ActiveScene.ClearRoots();
        var scene = new Scene(this, def.Name, scenes.IndexOf(def));
        ActiveScene = scene;
        var survivorsBefore = PersistentScene.RootObjects.Count;
        deferDepth++;
        try
        {
            def.Build(scene);
        }
        finally
        {
            deferDepth--;
        }

        Physics.ApplySceneSettings(scene);

        // Objects the builder marked to survive loads left the scene's roots but wake with it, first.
        var toWake = PersistentScene.RootObjects.Skip(survivorsBefore).Concat(scene.RootObjects).ToList();
        foreach (var root in toWake)
        {
            WakeSubtree(root);
        }
    }
}
