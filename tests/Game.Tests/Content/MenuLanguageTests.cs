/*
 * Checks that the language settings handed to scene registration reach the menu's LanguageManager
 * and decide whether its texts are written to a file. Both tests build a headless runtime,
 * register the scenes with a MatchSetup and only then load the menu, because the settings travel
 * in through registration. The first test reads the manager's fields right after loading, while
 * the second also steps the runtime and inspects the file on disk.
 */
using WobbleDuel.Content.L10n;
using WobbleDuel.Content.Scenes;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.Content;

public sealed class MenuLanguageTests
{
    /// <summary>
    /// Each row holds the settings, then the flag, file and folder expected on the manager. Null
    /// settings expect the defaults throughout; the last row names no file, so the default file
    /// name must appear beside the given folder.
    /// </summary>
    public static TheoryData<LanguageSettings?, bool, string, string?> Settings => new()
    {
        { null, false, LanguageManager.DefaultHarvestFile, null },
        { new LanguageSettings(HarvestTexts: true, HarvestFile: "texts/rows.txt", DataDirectory: "/data/wobble"), true, "texts/rows.txt", "/data/wobble" },
        { new LanguageSettings(HarvestTexts: false, DataDirectory: "/data/wobble"), false, LanguageManager.DefaultHarvestFile, "/data/wobble" },
    };

    [Theory]
    [MemberData(nameof(Settings))]
    public void TheMenusLocalisation_HarvestsAsTheHostAsked(LanguageSettings? settings, bool harvest, string file, string? folder)
    {
        var runtime = new Runtime(RuntimeServices.Headless(1));
        GameContent.RegisterScenes(runtime, new MatchSetup { Language = settings });
        runtime.LoadScene(SceneNames.Menu);

        var manager = runtime.Find(LanguageBuilder.ObjectName)!.GetComponent<LanguageManager>()!;

        Assert.Equal(harvest, manager.printTextArrr);
        Assert.Equal(file, manager.harvestFile);
        Assert.Equal(folder, manager.harvestFolder);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithHarvestingOn_TheMenusTextsAreHarvestedOnceWhenItStarts(bool harvest)
    {
        // A fresh directory for each case, so a file found below can only come from this run.
        var folder = Directory.CreateTempSubdirectory("wobble-harvest").FullName;
        try
        {
            var runtime = new Runtime(RuntimeServices.Headless(1));
            GameContent.RegisterScenes(runtime, new MatchSetup { Language = new LanguageSettings(harvest, "rows.txt", folder) });
            runtime.LoadScene(SceneNames.Menu);
            runtime.Step(3);

            var file = Path.Combine(folder, "rows.txt");
            Assert.Equal(harvest, File.Exists(file));
            if (harvest)
            {
                var lines = File.ReadAllLines(file);
                Assert.Contains(lines, l => l.Contains("\"开战\"", StringComparison.Ordinal));
                // Distinct drops repeated lines, so equal counts prove that no text was appended
                // twice during the three steps.
                Assert.Equal(lines.Length, lines.Distinct().Count());
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
