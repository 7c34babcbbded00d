/*
 * Checks where the data and state folders lie on each operating system, whether they come from
 * environment variables or from an explicit override. AppPaths receives the system and a lookup
 * function as arguments, so the rules of all three systems can be tested on any machine. Lookup
 * builds that function from a string such as "HOME=/h;XDG_DATA_HOME=/d"; a name not listed reads
 * as null, like an unset variable.
 */
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Engine.Tests.Services;

public sealed class AppPathsTests
{
    /// <summary>
    /// Columns are system, environment, data folder and state folder. On Linux each XDG variable
    /// counts by itself, a relative or empty one gives way to the folder under HOME, and HOME is
    /// not needed when both are set. macOS ignores XDG and uses one folder for both. Windows
    /// ignores HOME and falls back to USERPROFILE. A separator at the end of a value must not be
    /// doubled.
    /// </summary>
    public static TheoryData<HostOs, string, string, string> EnvironmentCases => new()
    {
        { HostOs.Linux, "HOME=/home/ann", "/home/ann/.local/share/WobbleDuel", "/home/ann/.local/state/WobbleDuel" },
        { HostOs.Linux, "HOME=/home/ann/;XDG_DATA_HOME=/xdg/data;XDG_STATE_HOME=/xdg/state/", "/xdg/data/WobbleDuel", "/xdg/state/WobbleDuel" },
        { HostOs.Linux, "HOME=/home/ann;XDG_DATA_HOME=relative/data;XDG_STATE_HOME=", "/home/ann/.local/share/WobbleDuel", "/home/ann/.local/state/WobbleDuel" },
        { HostOs.Linux, "HOME=/home/ann;XDG_STATE_HOME=/xdg/state", "/home/ann/.local/share/WobbleDuel", "/xdg/state/WobbleDuel" },
        { HostOs.Linux, "XDG_DATA_HOME=/d;XDG_STATE_HOME=/s", "/d/WobbleDuel", "/s/WobbleDuel" },
        { HostOs.MacOS, "HOME=/Users/ann;XDG_DATA_HOME=/xdg/data", "/Users/ann/Library/Application Support/WobbleDuel", "/Users/ann/Library/Application Support/WobbleDuel" },
        { HostOs.Windows, @"APPDATA=C:\Users\ann\AppData\Roaming;LOCALAPPDATA=D:\Local\;HOME=/home/x", @"C:\Users\ann\AppData\Roaming\WobbleDuel", @"D:\Local\WobbleDuel" },
        { HostOs.Windows, @"USERPROFILE=C:\Users\bo", @"C:\Users\bo\AppData\Roaming\WobbleDuel", @"C:\Users\bo\AppData\Local\WobbleDuel" },
    };

    [Theory]
    [MemberData(nameof(EnvironmentCases))]
    public void Folders_follow_the_conventions_of_each_os(HostOs os, string environment, string data, string state)
    {
        var paths = new AppPaths(os, Lookup(environment));

        Assert.Equal(data, paths.DataDirectory);
        Assert.Equal(state, paths.StateDirectory);
        Assert.False(paths.IsOverridden);
    }

    [Theory]
    [InlineData(HostOs.Linux)]
    [InlineData(HostOs.MacOS)]
    [InlineData(HostOs.Windows)]
    public void An_override_is_used_for_both_folders_without_reading_the_environment(HostOs os)
    {
        // The lookup throws on any read, so the test fails if a variable is consulted at all. The
        // override is also taken as it stands, with no program folder appended.
        var paths = new AppPaths(os, name => throw new InvalidOperationException("read " + name), "/tmp/my data");

        Assert.Equal("/tmp/my data", paths.DataDirectory);
        Assert.Equal("/tmp/my data", paths.StateDirectory);
        Assert.True(paths.IsOverridden);
    }

    [Theory]
    [InlineData(HostOs.Linux, "")]
    [InlineData(HostOs.Linux, "HOME=")]
    [InlineData(HostOs.Linux, "XDG_DATA_HOME=/d")]
    [InlineData(HostOs.MacOS, "APPDATA=C:\\x")]
    [InlineData(HostOs.Windows, "HOME=/home/ann;APPDATA=C:\\x")]
    public void Without_a_home_folder_the_error_points_at_the_override(HostOs os, string environment)
    {
        // The constructor itself must throw, not a later read of a property. One folder is not
        // enough: with XDG_DATA_HOME alone the state folder still lacks a home, as does the local
        // folder on Windows with APPDATA alone.
        var error = Assert.Throws<InvalidOperationException>(() => new AppPaths(os, Lookup(environment)));

        Assert.Contains("--data-dir", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// HOME is set here, so the defaults would work; a blank override must still fail and not fall
    /// back to them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_blank_override_is_rejected(string dataDirectory) =>
        Assert.Throws<ArgumentException>(() => new AppPaths(HostOs.Linux, Lookup("HOME=/h"), dataDirectory));

    /// <summary>
    /// The separator follows the HostOs argument and not the machine running the test. The log
    /// belongs to the state folder, the store to the data folder.
    /// </summary>
    [Theory]
    [InlineData(HostOs.Linux, "HOME=/h", "/h/.local/state/WobbleDuel/wobbleduel.log", "/h/.local/share/WobbleDuel/store.json")]
    [InlineData(HostOs.Windows, @"APPDATA=C:\R;LOCALAPPDATA=C:\L", @"C:\L\WobbleDuel\wobbleduel.log", @"C:\R\WobbleDuel\store.json")]
    public void File_paths_use_the_separator_of_the_target_os(HostOs os, string environment, string log, string store)
    {
        var paths = new AppPaths(os, Lookup(environment));

        Assert.Equal(log, paths.LogFilePath);
        Assert.Equal(store, paths.StoreFilePath);
    }

    private static Func<string, string?> Lookup(string environment)
    {
        // An empty string gives no entries. Splitting at the first '=' only keeps later ones in
        // the value, and "HOME=" gives an empty value, which differs from a missing name. A name
        // listed twice throws in ToDictionary.
        Dictionary<string, string> values = environment
            .Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2))
            .ToDictionary(kv => kv[0], kv => kv[1], StringComparer.Ordinal);
        return name => values.GetValueOrDefault(name);
    }
}
