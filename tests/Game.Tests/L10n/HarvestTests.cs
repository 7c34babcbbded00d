/*
 * Checks how the texts of a menu are gathered and appended as table rows to a file in a data
 * folder, and which target paths are refused. In most tests Launch builds a world with a
 * FileManager on the manager's own object, the test runs addRootText or partText over the "Menu"
 * from BuildMenu, and the folder, the file and the log are then compared. The temporary folder is
 * shared by the helpers and the test, so its exact contents matter.
 */
using WobbleDuel.Content.L10n;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Rendering;
using WobbleDuel.Engine.UI;
using WobbleDuel.Game.Names;
using static WobbleDuel.Game.ADManager;

namespace WobbleDuel.Game.Tests.L10n;

public sealed class HarvestTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each case, so each starts with an empty folder; the tests
    /// that expect no entries depend on that.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("wobble-l10n-").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    /// <summary>
    /// Digits are optional: the empty text and a lone point pass, as do full-width digits. A space,
    /// a comma, a letter or a second point makes the text a non-number.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("12.5", true)]
    [InlineData("-3", true)]
    [InlineData("+.5", true)]
    [InlineData(".", true)]
    [InlineData("１２", true)]
    [InlineData("1.2.3", false)]
    [InlineData("12a", false)]
    [InlineData(" 12", false)]
    [InlineData("Start", false)]
    [InlineData("1,5", false)]
    public void IsNumeric_AcceptsASignDigitsAndOnePoint(string text, bool numeric) =>
        Assert.Equal(numeric, FileManager.IsNumeric(text));

    /// <summary>
    /// The authored language picks the column: a Chinese scene fills the second field and leaves
    /// the third empty, an English one the reverse. Quotes and backslashes are escaped, so the row
    /// stays a valid C# initialiser.
    /// </summary>
    [Theory]
    [InlineData(false, "{\"1.0\",\"\",\"Start\"},", "{\"1.0\",\"\",\"Say \\\"hi\\\" \\\\ now\"},")]
    [InlineData(true, "{\"1.0\",\"Start\",\"\"},", "{\"1.0\",\"Say \\\"hi\\\" \\\\ now\",\"\"},")]
    public void PartText_WritesOneTableRowPerNewText_InTheAuthoredColumn(bool chinese, string start, string quoted)
    {
        var world = Launch(harvest: true, chinese);
        var harvester = world.Get<FileManager>("LanguageManager");

        harvester.partText(world.Object("Menu"));
        harvester.partText(world.Object("Menu"));

        // Seven labels and two passes give four rows: the repeated "Start", the number and the
        // empty text drop out, while "Quit" under an inactive parent and the TextMesh "Go" count.
        // The rows follow the order of the hierarchy.
        Assert.Equal([start, quoted, Row(chinese, "Quit"), Row(chinese, "Go")], File.ReadAllLines(HarvestFile));
        Assert.Equal(["Start", "Say \"hi\" \\ now", "Quit", "Go"], FileManager.addht(world.Runtime).Keys);
    }

    [Fact]
    public void PartText_WithTheSwitchOff_WritesNothing()
    {
        var world = Launch(harvest: false);

        world.Get<FileManager>("LanguageManager").partText(world.Object("Menu"));

        Assert.Empty(Directory.EnumerateFileSystemEntries(data));
    }

    /// <summary>
    /// addRootText clears the old file and leaves no new one behind, so it has to run before
    /// partText; called afterwards, it would delete the rows just gathered.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AddRootText_DeletesTheFileOnlyWhileHarvesting(bool harvest, bool kept)
    {
        File.WriteAllText(HarvestFile, "old\n");
        var world = Launch(harvest);

        world.Get<FileManager>("LanguageManager").addRootText(world.Object("Menu"));

        Assert.Equal(kept, File.Exists(HarvestFile));
    }

    /// <summary>
    /// Besides paths that lead elsewhere, "." and the empty name are refused: both resolve to the
    /// data folder itself, which cannot be a file.
    /// </summary>
    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("sub/../../outside.txt")]
    [InlineData("/tmp/wobble-outside.txt")]
    [InlineData("E:/languageconfig.txt")]
    [InlineData(".")]
    [InlineData("")]
    public void HarvestFile_OutsideTheDataFolder_IsRefusedAndNothingIsWritten(string file)
    {
        var world = Launch(harvest: true, file: file);
        var outside = Path.GetFullPath(Path.Combine(data, file));

        world.Get<FileManager>("LanguageManager").partText(world.Object("Menu"));

        Assert.Null(world.Manager.HarvestPath());
        Assert.Contains(world.Lines, l => l.StartsWith("LanguageManager: texts are not harvested: ", StringComparison.Ordinal));
        // This check carries the cases "." and "": File.Exists is false for a directory, so the
        // last assertion holds there whatever happens.
        Assert.Empty(Directory.EnumerateFileSystemEntries(data));
        Assert.False(File.Exists(outside));
    }

    /// <summary>
    /// The refusal ignores letter case, covers the store's ".tmp" companion and sees through
    /// "dev/..", so comparing the setting's raw text with a list of names would not do.
    /// </summary>
    [Theory]
    [InlineData("store.json")]
    [InlineData("settings.json")]
    [InlineData("wobbleduel.log")]
    [InlineData("Store.JSON")]
    [InlineData("store.json.tmp")]
    [InlineData("dev/../settings.json")]
    public void HarvestFile_NamingOneOfTheGameSOwnFiles_IsRefusedAndTheFileKept(string file)
    {
        var own = Path.GetFullPath(Path.Combine(data, file));
        File.WriteAllText(own, "progress\n");
        var world = Launch(harvest: true, file: file);
        var harvester = world.Get<FileManager>("LanguageManager");

        harvester.addRootText(world.Object("Menu"));
        harvester.partText(world.Object("Menu"));
        // WriteFile receives the path directly, bypassing the setting, so the write itself must
        // refuse it too.
        harvester.WriteFile(own, "line");

        Assert.Equal("progress\n", File.ReadAllText(own));
        Assert.Null(world.Manager.HarvestPath());
        Assert.Contains(world.Lines, l => l.Contains("names one of the game's own files", StringComparison.Ordinal));
    }

    /// <summary>
    /// The link is once the file itself and once its parent folder. Checking only the last path
    /// element would miss the second case, where "dev/texts.txt" reaches the victim through "dev".
    /// </summary>
    [Theory]
    [InlineData("texts.txt", "texts.txt")]
    [InlineData("dev", "dev/texts.txt")]
    public void HarvestFile_ThroughASymbolicLink_IsRefusedAndNothingIsWrittenOutside(string link, string file)
    {
        var outside = Directory.CreateTempSubdirectory("wobble-outside-").FullName;
        try
        {
            var victim = Path.Combine(outside, "texts.txt");
            File.WriteAllText(victim, "not the game's\n");
            if (link == "dev")
            {
                Directory.CreateSymbolicLink(Path.Combine(data, link), outside);
            }
            else
            {
                File.CreateSymbolicLink(Path.Combine(data, link), victim);
            }

            var world = Launch(harvest: true, file: file);
            var harvester = world.Get<FileManager>("LanguageManager");
            harvester.addRootText(world.Object("Menu"));
            harvester.partText(world.Object("Menu"));
            harvester.WriteFile(Path.Combine(data, file), "line");

            Assert.Equal("not the game's\n", File.ReadAllText(victim));
            Assert.Equal([victim], Directory.GetFiles(outside));
            Assert.Contains(world.Lines, l => l.Contains("symbolic link", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Fact]
    public void HarvestFile_ReplacedByALinkDuringTheRun_IsNoLongerWritten()
    {
        var outside = Path.Combine(Path.GetDirectoryName(data)!, Path.GetFileName(data) + "-victim.txt");
        File.WriteAllText(outside, "not the game's\n");
        try
        {
            var world = Launch(harvest: true);
            // The link appears only after the launch, when the path was still a free name. A check
            // made once at start-up would let this write through, so it must be made when writing.
            File.CreateSymbolicLink(HarvestFile, outside);

            world.Get<FileManager>("LanguageManager").partText(world.Object("Menu"));

            Assert.Equal("not the game's\n", File.ReadAllText(outside));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    [Fact]
    public void HarvestFile_InASubfolderOfTheDataFolder_IsCreatedThere()
    {
        // This folds to "dev/texts.txt", so a ".." that stays inside the data folder is accepted,
        // and the absent folder "dev" is created for the write.
        var world = Launch(harvest: true, file: "dev/../dev/texts.txt");

        world.Get<FileManager>("LanguageManager").partText(world.Object("Menu"));

        Assert.Equal(4, File.ReadAllLines(Path.Combine(data, "dev", "texts.txt")).Length);
    }

    [Fact]
    public void WriteFile_ToAPathOutsideTheDataFolder_IsRefused()
    {
        var world = Launch(harvest: true);
        // The sibling's full path begins with the data folder's own path, followed by
        // "-outside.txt"; a prefix comparison that left out the separator would take it for a path
        // inside.
        var outside = Path.Combine(Path.GetDirectoryName(data)!, Path.GetFileName(data) + "-outside.txt");

        world.Get<FileManager>("LanguageManager").WriteFile(outside, "line");

        Assert.False(File.Exists(outside));
        Assert.Contains(world.Lines, l => l.StartsWith("FileManager: refused to write", StringComparison.Ordinal));
    }

    [Fact]
    public void AnUnwritableHarvestFile_IsLoggedOnce_NotOncePerText()
    {
        // A folder where the file should be: every append fails.
        Directory.CreateDirectory(HarvestFile);
        var world = Launch(harvest: true);
        var harvester = world.Get<FileManager>("LanguageManager");

        harvester.partText(world.Object("Menu"));
        harvester.WriteFile(HarvestFile, "one more");

        // partText has four rows to write and WriteFile one more, yet the log may hold a single
        // line for all five.
        Assert.Single(world.Lines, l => l.StartsWith("FileManager: cannot write " + HarvestFile, StringComparison.Ordinal));
    }

    /// <summary>
    /// The builder sets up the manager here, without Launch. "Start" lands in the Chinese column,
    /// so the builder's manager counts as authored in Chinese.
    /// </summary>
    [Fact]
    public void Builder_TakesTheSwitchAndThePathFromTheSettings()
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, scene =>
        {
            LanguageBuilder.Build(scene, new LanguageSettings(HarvestTexts: true, HarvestFile: "texts.txt", DataDirectory: data));
            BuildMenu(scene);
        }));
        runtime.LoadScene(SceneNames.Menu);

        runtime.Find(LanguageBuilder.ObjectName)!.GetComponent<FileManager>()!.partText(runtime.Find("Menu")!);

        Assert.Equal(Row(chinese: true, "Start"), File.ReadLines(Path.Combine(data, "texts.txt")).First());
    }

    private string HarvestFile => Path.Combine(data, LanguageManager.DefaultHarvestFile);

    /// <summary>
    /// Nothing is escaped here, so this suits only texts without quotes or backslashes.
    /// </summary>
    private static string Row(bool chinese, string text) => chinese ? $"{{\"1.0\",\"{text}\",\"\"}}," : $"{{\"1.0\",\"\",\"{text}\"}},";

    private LanguageWorld Launch(bool harvest, bool chinese = false, string file = LanguageManager.DefaultHarvestFile) =>
        new LanguageWorld(gnhw.CN, m =>
        {
            m.isChinese = chinese;
            m.printTextArrr = harvest;
            m.harvestFolder = data;
            m.harvestFile = file;
            m.GameObject.AddComponent<FileManager>();
        }, BuildMenu).Launch();

    /// <summary>
    /// The order of the children fixes the order of the expected rows, and a further label with a
    /// new text would break the tests that expect four.
    /// </summary>
    private static void BuildMenu(Scene scene)
    {
        var menu = scene.CreateObject("Menu");
        scene.CreateObject("Title", menu).AddComponent<UiText>(t => t.Text = "Start");
        scene.CreateObject("Again", menu).AddComponent<UiText>(t => t.Text = "Start");
        scene.CreateObject("Quoted", menu).AddComponent<UiText>(t => t.Text = "Say \"hi\" \\ now");
        scene.CreateObject("Score", menu).AddComponent<UiText>(t => t.Text = "12.5");
        scene.CreateObject("Empty", menu).AddComponent<UiText>();
        var hidden = scene.CreateObject("Hidden", menu);
        scene.CreateObject("Quit", hidden).AddComponent<UiText>(t => t.Text = "Quit");
        hidden.SetActive(false);
        scene.CreateObject("Button", menu).AddComponent<TextMesh>(t => t.Text = "Go");
    }
}
