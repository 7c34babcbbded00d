using WobbleDuel.Engine.Services;

namespace WobbleDuel.Engine.Core;

/// <summary>What a runtime is given by its host: the seed, the store, the log, the page opener and the shell bridge.</summary>
public sealed class RuntimeServices
{
    public required int Seed { get; init; }

    public required KeyValueStore Store { get; init; }

    public required DebugLog Log { get; init; }

    public required UrlOpener Opener { get; init; }

    public required IHostBridge Bridge { get; init; }

    /// <summary>Services for tests and the headless simulation: memory store, memory log, recorded opener and bridge.</summary>
    public static RuntimeServices Headless(int seed = 1)
    {
        var log = DebugLog.InMemory();
        return new RuntimeServices
        {
            Seed = seed,
            Store = KeyValueStore.InMemory(log),
            Log = log,
            Opener = UrlOpener.Recording(log),
            Bridge = new RecordingHostBridge(log),
        };
    }
}
