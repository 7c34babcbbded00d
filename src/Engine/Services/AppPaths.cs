namespace WobbleDuel.Engine.Services;

/// <summary>
/// Where the game keeps its files for the current user: a data folder (saves, the key-value store) and a
/// state folder (the log). Computed only from an OS value and an environment lookup; nothing is created on disk.
/// </summary>
public sealed class AppPaths
{
    /// <summary>Folder name the game uses under the per-user base folders.</summary>
    public const string GameFolderName = "WobbleDuel";

    /// <summary>File name of the debug log inside <see cref="StateDirectory"/>.</summary>
    public const string LogFileName = "wobbleduel.log";

    /// <summary>File name of the key-value store inside <see cref="DataDirectory"/>.</summary>
    public const string StoreFileName = "store.json";

    /// <summary>File name of the player's settings inside <see cref="DataDirectory"/>.</summary>
    public const string SettingsFileName = "settings.json";

    /// <summary>
    /// Computes the folders for <paramref name="os"/>. When <paramref name="dataDirectoryOverride"/> is given
    /// (the desktop's --data-dir, or a test's temp folder) both folders are exactly that path, so one folder
    /// holds everything and the environment is not consulted.
    /// </summary>
    /// <exception cref="ArgumentException">The override is empty or whitespace.</exception>
    /// <exception cref="InvalidOperationException">No override and the environment names no home folder.</exception>
    public AppPaths(HostOs os, Func<string, string?> getEnvironmentVariable, string? dataDirectoryOverride = null)
    {
        ArgumentNullException.ThrowIfNull(getEnvironmentVariable);
        Os = os;
        if (dataDirectoryOverride is not null)
        {
            if (string.IsNullOrWhiteSpace(dataDirectoryOverride))
            {
                throw new ArgumentException("The data folder override must not be empty.", nameof(dataDirectoryOverride));
            }

            DataDirectory = dataDirectoryOverride;
            StateDirectory = dataDirectoryOverride;
            IsOverridden = true;
            return;
        }

        (string dataBase, string stateBase) = os switch
        {
            HostOs.Windows => WindowsBases(getEnvironmentVariable),
            HostOs.MacOS => MacBases(getEnvironmentVariable),
            _ => XdgBases(getEnvironmentVariable),
        };
        DataDirectory = Join(os, dataBase, GameFolderName);
        StateDirectory = Join(os, stateBase, GameFolderName);
    }

    /// <summary>The OS whose conventions (and path separator) these paths follow.</summary>
    public HostOs Os { get; }

    /// <summary>Folder for the user's persistent data; ends in <see cref="GameFolderName"/> unless overridden.</summary>
    public string DataDirectory { get; }

    /// <summary>Folder for logs and other disposable state; ends in <see cref="GameFolderName"/> unless overridden.</summary>
    public string StateDirectory { get; }

    /// <summary>True iff the folders came from the override argument rather than the environment.</summary>
    public bool IsOverridden { get; }

    /// <summary>Full path of the debug log: <see cref="StateDirectory"/> joined with <see cref="LogFileName"/>.</summary>
    public string LogFilePath => Join(Os, StateDirectory, LogFileName);

    /// <summary>Full path of the key-value store: <see cref="DataDirectory"/> joined with <see cref="StoreFileName"/>.</summary>
    public string StoreFilePath => Join(Os, DataDirectory, StoreFileName);

    /// <summary>Paths for this process's OS and environment, with the optional override.</summary>
    public static AppPaths ForCurrentUser(string? dataDirectoryOverride = null) =>
        new(HostPlatform.Current, HostPlatform.GetEnvironmentVariable, dataDirectoryOverride);

    private static (string Data, string State) XdgBases(Func<string, string?> env)
    {
        // XDG says a relative value is invalid and must be ignored, so only absolute ones count.
        string? data = AbsoluteUnixPath(env("XDG_DATA_HOME"));
        string? state = AbsoluteUnixPath(env("XDG_STATE_HOME"));
        if (data is not null && state is not null)
        {
            return (data, state);
        }

        string home = RequireHome(env);
        return (data ?? Join(HostOs.Linux, home, ".local/share"), state ?? Join(HostOs.Linux, home, ".local/state"));
    }

    private static (string Data, string State) MacBases(Func<string, string?> env)
    {
        string support = Join(HostOs.MacOS, RequireHome(env), "Library/Application Support");
        return (support, support);
    }

    private static (string Data, string State) WindowsBases(Func<string, string?> env)
    {
        string? roaming = NonEmpty(env("APPDATA"));
        string? local = NonEmpty(env("LOCALAPPDATA"));
        if (roaming is null || local is null)
        {
            string profile = NonEmpty(env("USERPROFILE"))
                ?? throw new InvalidOperationException(
                    "Cannot find the user's folders: APPDATA, LOCALAPPDATA and USERPROFILE are unset; pass --data-dir.");
            roaming ??= Join(HostOs.Windows, profile, @"AppData\Roaming");
            local ??= Join(HostOs.Windows, profile, @"AppData\Local");
        }

        return (roaming, local);
    }

    private static string RequireHome(Func<string, string?> env) =>
        NonEmpty(env("HOME"))
        ?? throw new InvalidOperationException("Cannot find the user's home folder: HOME is unset; pass --data-dir.");

    private static string? AbsoluteUnixPath(string? value) =>
        value is { Length: > 0 } && value[0] == '/' ? value : null;

    private static string? NonEmpty(string? value) => string.IsNullOrEmpty(value) ? null : value;

    // Path.Combine would use this machine's separator; the paths must follow the target OS even when computed elsewhere.
    private static string Join(HostOs os, string left, string right)
    {
        char separator = os == HostOs.Windows ? '\\' : '/';
        string trimmed = left.TrimEnd('/', separator);
        return trimmed.Length == 0 && left.Length > 0 ? separator + right : trimmed + separator + right;
    }
}
