using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game.Names;
using static WobbleDuel.Game.ADManager;

namespace WobbleDuel.Game.Tests.L10n;

/// <summary>
/// A runtime whose scenes "Menu" and "Other" each build, in this order, the ad layer of a region (none when the
/// region is null), a localisation manager and the test's objects. The shell answers getLanguageType with 7.
/// </summary>
internal sealed class LanguageWorld
{
    public const int ShellAnswer = 7;

    private readonly gnhw? region;
    private readonly Action<LanguageManager>? configure;
    private readonly Action<Scene>? build;

    public LanguageWorld(gnhw? region, Action<LanguageManager>? configure = null, Action<Scene>? build = null)
    {
        this.region = region;
        this.configure = configure;
        this.build = build;
        Log = DebugLog.InMemory(4096);
        var bridge = new RecordingHostBridge(Log);
        bridge.SetAnswer("getLanguageType", ShellAnswer);
        Runtime = new Runtime(new RuntimeServices
        {
            Seed = 1,
            Store = KeyValueStore.InMemory(Log),
            Log = Log,
            Opener = UrlOpener.Recording(Log),
            Bridge = bridge,
        });
        Runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, Build));
        Runtime.RegisterScene(new SceneDefinition("Other", Build));
    }

    public Runtime Runtime { get; }

    public DebugLog Log { get; }

    public IReadOnlyList<string> Lines => Log.GetRecentLines();

    public LanguageManager Manager => LanguageManager.Instance(Runtime) ?? throw new InvalidOperationException("no manager");

    /// <summary>Loads "Menu" and runs one step, so every object has started.</summary>
    public LanguageWorld Launch() => Load(SceneNames.Menu);

    public LanguageWorld Load(string scene)
    {
        Runtime.LoadScene(scene);
        Runtime.Step();
        return this;
    }

    public GameObject Object(string name) => Runtime.FindIncludingInactive(name) ?? throw new InvalidOperationException($"no {name}");

    public T Get<T>(string name)
        where T : Component => Object(name).GetComponent<T>() ?? throw new InvalidOperationException($"{name} has no {typeof(T).Name}");

    private void Build(Scene scene)
    {
        if (region is { } area)
        {
            scene.CreateObject(ObjectNames.ADManager).AddComponent<ADManager>(a => a.Locale_area = area);
        }

        scene.CreateObject("LanguageManager").AddComponent<LanguageManager>(configure);
        build?.Invoke(scene);
    }
}
