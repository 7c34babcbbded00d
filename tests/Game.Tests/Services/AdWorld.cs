using WobbleDuel.App.Shell;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Services;

/// <summary>
/// A runtime whose "Menu" (index 0) holds the ad layer and whose "game" (index 1) brings a duplicate of it.
/// The bridge is a <see cref="RecordingHostBridge"/> answering <c>getGGtype</c> with the given ad type, or a
/// <see cref="DesktopShell"/>.
/// </summary>
internal sealed class AdWorld
{
    /// <summary>Frame length used to advance time, real seconds (the engine's longest frame).</summary>
    public const float FrameSeconds = 0.1f;

    private readonly Action<ADManager>? configure;
    private readonly Action<Scene>? extras;
    private readonly string objectName;
    private readonly bool withAdLayer;

    public AdWorld(
        int adType = 1,
        ADManager.gnhw area = ADManager.gnhw.CN,
        Action<ADManager>? configure = null,
        Action<Scene>? extras = null,
        string objectName = "ADManager",
        bool withAdLayer = true,
        AdSettings? shell = null)
    {
        this.configure = configure;
        this.extras = extras;
        this.objectName = objectName;
        this.withAdLayer = withAdLayer;
        Area = area;
        var log = DebugLog.InMemory(4096);
        var opener = UrlOpener.Recording(log);
        IHostBridge bridge;
        if (shell is null)
        {
            var recorder = new RecordingHostBridge(log);
            recorder.SetAnswer("getGGtype", adType);
            Recorder = recorder;
            bridge = recorder;
        }
        else
        {
            Shell = new DesktopShell(log, opener, shell);
            bridge = Shell;
        }

        Runtime = new Runtime(new RuntimeServices
        {
            Seed = 1,
            Store = KeyValueStore.InMemory(log),
            Log = log,
            Opener = opener,
            Bridge = bridge,
        });
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, BuildMenu));
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Fight, s => AddAdLayer(s)));
    }

    public Runtime Runtime { get; }

    public ADManager.gnhw Area { get; }

    public RecordingHostBridge? Recorder { get; }

    public DesktopShell? Shell { get; }

    public ADManager Ads => ADManager.Instance(Runtime) ?? throw new InvalidOperationException("no live ad layer");

    public IReadOnlyList<string> Log => Runtime.Services.Log.GetRecentLines();

    /// <summary>Every shell call so far in its readable form, such as <c>showInsertSzie(3)</c>.</summary>
    public List<string> Calls => Recorder!.Calls.Select(c => c.ToString()).ToList();

    /// <summary>Loads the menu and runs one frame, so the ad layer has started.</summary>
    public AdWorld Launch()
    {
        Runtime.LoadScene(SceneNames.Menu);
        Runtime.Step();
        return this;
    }

    public int CallsTo(string method) => Recorder!.Calls.Count(c => c.Method == method);

    /// <summary>Runs frames of <see cref="FrameSeconds"/> until about <paramref name="seconds"/> of real time passed.</summary>
    public void Advance(float seconds)
    {
        var frames = (int)MathF.Round(seconds / FrameSeconds);
        for (var i = 0; i < frames; i++)
        {
            Runtime.Frame(FrameSeconds);
        }
    }

    /// <summary>The shell calls back <paramref name="operation"/>; it arrives during the next frame.</summary>
    public void Callback(string operation, string argument = "")
    {
        ((HostBridgeBase)Runtime.Services.Bridge).RaiseCallback(operation, argument);
        Runtime.Step();
    }

    private void BuildMenu(Scene scene)
    {
        if (withAdLayer)
        {
            AddAdLayer(scene);
        }

        extras?.Invoke(scene);
    }

    private void AddAdLayer(Scene scene) =>
        scene.CreateObject(objectName).AddComponent<ADManager>(a =>
        {
            a.Locale_area = Area;
            configure?.Invoke(a);
        });
}
