/*
 * Starts the real menu with a log that writes to a memory stream, then compares the lines the log
 * keeps with those that reached the stream. One test covers debug traces, the other a harvest file
 * that cannot be written. Both go through StartMenu, which gives the same log to the store, the
 * opener and the bridge, so their messages land in one place.
 */
using System.Text;
using WobbleDuel.Content.L10n;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

/// <summary>What the real menu's start-up leaves in the log a player sees (the console stream here).</summary>
public sealed class MenuLogTests : IDisposable
{
    // Start-up traces of the ad layer and the localisation manager (with its pair of languages, "2+1"): debug lines.
    private static readonly string[] StrayMarkers = ["===awake==", "===Start==", "====Awake===000="];

    /// <summary>
    /// xUnit builds a new instance for each test case, so neither the folder nor the stream carries
    /// anything over from another case.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("wobble-menu-log-").FullName;
    private readonly MemoryStream console = new();

    public void Dispose()
    {
        console.Dispose();
        Directory.Delete(data, recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMenusStartUpTraces_ReachTheConsoleOnlyWithDebugLinesOn(bool showDebug)
    {
        using var log = new DebugLog(null, console, capacity: 4096) { ShowsDebug = showDebug };

        StartMenu(log, harvest: false);

        // Read while the log is still open, so the lines have to be in the stream by now without
        // waiting for disposal.
        string[] shown = Encoding.UTF8.GetString(console.ToArray()).Split('\n');
        string[] stray = log.GetRecentLines().Where(IsStray).Distinct().ToArray();
        // The log keeps the traces in its recent lines even when debug lines are hidden. Sorting
        // both sides makes their order irrelevant.
        Assert.Equal(StrayMarkers.Append("2+1").Order(StringComparer.Ordinal), stray.Order(StringComparer.Ordinal));
        Assert.All(stray, line => Assert.Equal(showDebug, shown.Contains(line)));
        // This line must show in both cases, which also proves that a console without traces is
        // not simply an empty one.
        Assert.Contains(shown, l => l.StartsWith("==ggtype==", StringComparison.Ordinal));
    }

    [Fact]
    public void AnUnwritableHarvestFile_CostsTheMenuOneLogLine()
    {
        // A folder where the file should be: every one of the menu's texts fails to be appended.
        Directory.CreateDirectory(Path.Combine(data, "rows.txt"));
        using var log = new DebugLog(null, console, capacity: 4096);

        StartMenu(log, harvest: true);

        // Single fails on no match as well as on two, so the failure must be reported, and
        // reported once, however many texts are refused.
        Assert.Single(log.GetRecentLines(), l => l.StartsWith("FileManager: cannot write", StringComparison.Ordinal));
    }

    /// <summary>
    /// The pattern accepts just three-character lines such as "1+2" or "2+1". The caller expects
    /// "2+1" alone, so a different pair is still caught as stray and fails the comparison there.
    /// </summary>
    private static bool IsStray(string line) => StrayMarkers.Contains(line) || line is [>= '1' and <= '2', '+', >= '1' and <= '2'];

    private void StartMenu(DebugLog log, bool harvest)
    {
        var runtime = new Runtime(new RuntimeServices
        {
            Seed = 1,
            Store = KeyValueStore.InMemory(log),
            Log = log,
            Opener = UrlOpener.Recording(log),
            Bridge = new RecordingHostBridge(log),
        });
        GameContent.RegisterScenes(runtime, new MatchSetup
        {
            Ads = new AdSettings(AdsMode.Off, AdRegion.EN),
            Language = new LanguageSettings(harvest, "rows.txt", data),
        });
        runtime.LoadScene(SceneNames.Menu);
        runtime.Step(3);
    }
}
