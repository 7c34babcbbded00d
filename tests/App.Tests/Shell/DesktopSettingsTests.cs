/*
 * Writes settings files into a temporary folder, loads them with DesktopSettings.Load and checks
 * the values, the log lines and what is left on disk. A bad value costs only itself: it is brought
 * into range, replaced by its default or left out, and the rest of the file still counts. Saving
 * the menu's choices has to keep the player's own settings, and has to leave a huge file or a
 * symbolic link as it was. The in-memory log is shared by all steps of a test, so its line count
 * covers loads and saves together.
 */
using System.Globalization;
using WobbleDuel.App.Shell;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game;

namespace WobbleDuel.App.Tests.Shell;

/// <summary>The settings file as a player may leave it: hand-edited, huge, a link, with the menu's choices kept in it.</summary>
public sealed class DesktopSettingsTests : IDisposable
{
    /// <summary>
    /// Least width, least height and greatest size: the rows below expect a height of -5 to become
    /// 180 and a width of 1e12 to become 16384.
    /// </summary>
    private static readonly DesktopSettings.WindowLimits window = new(320, 180, 16384);

    private readonly string data = Directory.CreateTempSubdirectory("wobble-settings-").FullName;
    /// <summary>
    /// Apart from the settings folder, so that a write through the link would show in a file the
    /// settings do not own.
    /// </summary>
    private readonly string outside = Directory.CreateTempSubdirectory("wobble-outside-").FullName;
    private readonly DebugLog log = DebugLog.InMemory();

    private string SettingsPath => Path.Combine(data, DesktopSettings.FileName);

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(data, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    /// <summary>
    /// Numbers out of range are clamped (volume 7 to 1, -0.5 to 0) and 700.6 is rounded to 701. A
    /// value of the wrong type gives the default, and the number 1 does not pass for true.
    /// </summary>
    [Theory]
    [InlineData("\"windowWidth\": 1e12", "WindowWidth", "16384")]
    [InlineData("\"windowWidth\": \"wide\"", "WindowWidth", "1280")]
    [InlineData("\"windowHeight\": -5", "WindowHeight", "180")]
    [InlineData("\"windowHeight\": 700.6", "WindowHeight", "701")]
    [InlineData("\"masterVolume\": \"NaN\"", "MasterVolume", "1")]
    [InlineData("\"masterVolume\": 7", "MasterVolume", "1")]
    [InlineData("\"masterVolume\": -0.5", "MasterVolume", "0")]
    [InlineData("\"mute\": \"yes\"", "Mute", "False")]
    [InlineData("\"mute\": 1", "Mute", "False")]
    [InlineData("\"ads\": 3", "Ads", "off")]
    [InlineData("\"region\": null", "Region", "auto")]
    [InlineData("\"harvestFile\": [\"a\"]", "HarvestFile", "languageconfig.txt")]
    public void One_bad_value_falls_back_alone_with_one_log_line(string entry, string property, string expected)
    {
        // The unknown name and the trailing comma must both pass without a log line, since only
        // the bad entry may cause one.
        string written = $"{{ \"fullscreen\": true, {entry}, \"notASetting\": 1, }}";
        File.WriteAllText(SettingsPath, written);

        var settings = DesktopSettings.Load(SettingsPath, log, window);

        // Reflection lets one test body read properties of different types, and the invariant
        // culture makes their text the same on every machine.
        Assert.Equal(expected, Convert.ToString(typeof(DesktopSettings).GetProperty(property)!.GetValue(settings), CultureInfo.InvariantCulture));
        Assert.True(settings.Fullscreen);
        // Assert.Single returns the only line, so this checks the count and also that the line
        // names the entry as the file spells it.
        Assert.Contains(Name(property), Assert.Single(log.GetRecentLines()), StringComparison.Ordinal);
        // Loading must not write its corrections back into the player's file.
        Assert.Equal(written, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_huge_settings_file_is_not_read_and_is_left_untouched()
    {
        using (var huge = new FileStream(SettingsPath, FileMode.CreateNew))
        {
            // Sets the size without writing a gigabyte of data. The using block closes the stream
            // before Load opens the file.
            huge.SetLength(1L << 30);
        }

        // The counter covers this thread and includes memory already collected. Reading the file
        // whole would take at least 1 GiB, far above the 8 MiB allowed below.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var settings = DesktopSettings.Load(SettingsPath, log, window);
        settings.TrySaveMenu(SettingsPath, log, MenuChoices.None);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(allocated < 8 << 20, $"loading the settings allocated {allocated} bytes");
        Assert.Equal(1280, settings.WindowWidth);
        Assert.Equal(1L << 30, new FileInfo(SettingsPath).Length);
        // No second file, such as a half-finished copy, may stay beside the settings.
        Assert.Equal([SettingsPath], Directory.GetFiles(data));
        Assert.Equal(2, log.GetRecentLines().Count);
        Assert.Contains("larger than", log.GetRecentLines()[0], StringComparison.Ordinal);
    }

    [Fact]
    public void A_settings_file_that_is_a_link_is_neither_followed_nor_written_through()
    {
        string victim = Path.Combine(outside, "victim.json");
        File.WriteAllText(victim, "{\"windowWidth\": 400}");
        // Windows allows this only with developer mode or a special privilege; without either the
        // call throws and the test fails here.
        File.CreateSymbolicLink(SettingsPath, victim);

        var settings = DesktopSettings.Load(SettingsPath, log, window);
        settings.TrySaveMenu(SettingsPath, log, MenuChoices.None);
        settings.TrySave(SettingsPath, log);

        // The link's target says 400, so the default width proves that it was not read.
        Assert.Equal(1280, settings.WindowWidth);
        Assert.Equal("{\"windowWidth\": 400}", File.ReadAllText(victim));
        // LinkTarget is null for an ordinary file, so this fails if a save put a file in the
        // link's place.
        Assert.NotNull(new FileInfo(SettingsPath).LinkTarget);
        Assert.All(log.GetRecentLines(), line => Assert.Contains("symbolic link", line, StringComparison.Ordinal));
    }

    [Fact]
    public void The_menu_s_choices_are_kept_beside_the_player_s_own_settings()
    {
        // Strict JSON forbids the // comment; the empty log at the end shows that it loads without
        // complaint.
        File.WriteAllText(SettingsPath, "{ \"windowWidth\": 1000, // my monitor\n \"mute\": true }");
        var settings = DesktopSettings.Load(SettingsPath, log, window);
        var choices = MenuChoicesOf("""{"leftWeapon": 5, "rightColor": 3, "leftOutline": true, "arena": 4, "healthBars": false, "computerLevel": 7}""");

        settings.TrySaveMenu(SettingsPath, log, choices);
        var next = DesktopSettings.Load(SettingsPath, log, window);

        Assert.Equal(choices, next.Menu);
        Assert.Equal(5, next.Menu["leftWeapon"]);
        // A choice that was not stored reads as null, which keeps it apart from a stored 0.
        Assert.Null(next.Menu["rightWeapon"]);
        Assert.Equal(1000, next.WindowWidth);
        Assert.True(next.Mute);
        Assert.Empty(log.GetRecentLines());
        Assert.Equal([SettingsPath], Directory.GetFiles(data));
    }

    [Fact]
    public void Bad_stored_choices_are_brought_into_range_or_left_out_one_by_one()
    {
        // Of the eight entries only rightWeapon and rightOutline are good; the other six cost one
        // log line each. Numbers are clamped (99 to WeaponTable.Last, level 0 to 1, colour -2 to
        // 0), and values of the wrong type are left out.
        File.WriteAllText(SettingsPath, """
            {"menu": {"leftWeapon": 99, "rightWeapon": 3, "arena": "x", "leftOutline": "yes", "rightOutline": true,
                      "computerLevel": 0, "leftColor": -2, "leftHanded": 1}}
            """);

        var menu = DesktopSettings.Load(SettingsPath, log, window).Menu;

        Assert.Equal(WeaponTable.Last, menu["leftWeapon"]);
        Assert.Equal(3, menu["rightWeapon"]);
        Assert.Null(menu["arena"]);
        Assert.Null(menu["leftOutline"]);
        // The indexer gives numbers for switches too: a stored true reads as 1.
        Assert.Equal(1, menu["rightOutline"]);
        Assert.Equal(1, menu["computerLevel"]);
        Assert.Equal(0, menu["leftColor"]);
        Assert.Null(menu["leftHanded"]);
        Assert.Equal(6, log.GetRecentLines().Count);
        Assert.All(log.GetRecentLines(), line => Assert.StartsWith("Settings: \"menu.", line, StringComparison.Ordinal));
    }

    /// <summary>
    /// Logs to the test's own log, so a bad entry in the section would break a later check for an
    /// empty log. The document is disposed on return, so the choices must not depend on its
    /// elements.
    /// </summary>
    private MenuChoices MenuChoicesOf(string section)
    {
        using var document = System.Text.Json.JsonDocument.Parse(section);
        return MenuChoices.Read(document.RootElement, log);
    }

    /// <summary>
    /// Lowers the first letter to get the spelling used in the file: WindowWidth becomes
    /// windowWidth.
    /// </summary>
    private static string Name(string property) => char.ToLowerInvariant(property[0]) + property[1..];
}
