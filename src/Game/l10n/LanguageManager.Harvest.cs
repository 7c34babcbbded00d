using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game;

/// <summary>Where the text-harvesting file may be written: only inside the user's data folder.</summary>
public sealed partial class LanguageManager
{
    /// <summary>File name of the harvesting file when the settings name none.</summary>
    public const string DefaultHarvestFile = "languageconfig.txt";

    /// <summary>Setting: the user's data folder, the only folder the harvesting file may be in; null: nowhere.</summary>
    public string? harvestFolder;

    /// <summary>Setting: the harvesting file's path relative to <see cref="harvestFolder"/> (default "languageconfig.txt").</summary>
    public string harvestFile = DefaultHarvestFile;

    /// <summary>The full path of the harvesting file, or null when the settings give no usable one.</summary>
    public string? HarvestPath() => TryResolveHarvestPath(harvestFolder, harvestFile, out var path, out _) ? path : null;

    /// <summary>
    /// Resolves <paramref name="file"/> inside <paramref name="folder"/>. Refused, with the reason: no folder, an empty
    /// name, any name that leads out of the folder (an absolute path, a drive, "..") or names the folder itself, one
    /// of the game's own files (<see cref="IsGameFile"/>), and a path through a symbolic link.
    /// </summary>
    public static bool TryResolveHarvestPath(string? folder, string? file, out string path, out string reason)
    {
        path = "";
        if (string.IsNullOrWhiteSpace(folder))
        {
            reason = "no data folder";
            return false;
        }

        if (string.IsNullOrWhiteSpace(file))
        {
            reason = "no file name";
            return false;
        }

        var root = FullPath(folder);
        var full = FullPath(Path.Combine(folder, file));
        if (root is null || full is null || file.Contains(':', StringComparison.Ordinal) || !IsInside(root, full))
        {
            reason = $"\"{file}\" is not a file inside the data folder {folder}";
            return false;
        }

        if (RefusedInside(root, full) is { } refusal)
        {
            reason = $"\"{file}\" {refusal}";
            return false;
        }

        path = full;
        reason = "";
        return true;
    }

    /// <summary>
    /// True iff <paramref name="path"/> names a file inside <see cref="harvestFolder"/> that the harvest may write:
    /// none of the game's own files, and no symbolic link on the way to it.
    /// </summary>
    public bool IsHarvestPath(string path) =>
        FullPath(harvestFolder) is { } root && FullPath(path) is { } full && IsInside(root, full) && RefusedInside(root, full) is null;

    /// <summary>
    /// The game's own files and their temporary and set-aside copies (the store, the settings, the log), which a
    /// harvest would destroy; matched without regard to case, as some systems' file names are.
    /// </summary>
    public static bool IsGameFile(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        var logStem = Path.GetFileNameWithoutExtension(AppPaths.LogFileName);
        return fileName.StartsWith(AppPaths.StoreFileName, StringComparison.OrdinalIgnoreCase)
            || fileName.StartsWith(AppPaths.SettingsFileName, StringComparison.OrdinalIgnoreCase)
            || (fileName.StartsWith(logStem, StringComparison.OrdinalIgnoreCase) && fileName.Contains(".log", StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Why <paramref name="full"/>, inside <paramref name="root"/>, may not be written; null when it may.</summary>
    private static string? RefusedInside(string root, string full)
    {
        if (IsGameFile(Path.GetFileName(full)))
        {
            return "names one of the game's own files";
        }

        // A link anywhere below the data folder could carry the write out of it.
        for (var step = full; step.Length > root.Length; step = Path.GetDirectoryName(step)!)
        {
            if (IsLink(step))
            {
                return $"leads through the symbolic link {step}";
            }
        }

        return null;
    }

    private static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget is not null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // What cannot be inspected cannot be trusted.
            return true;
        }
    }

    private static bool IsInside(string root, string full) =>
        full.Length > root.Length + 1
        && full.StartsWith(root, StringComparison.Ordinal)
        && (full[root.Length] == Path.DirectorySeparatorChar || full[root.Length] == Path.AltDirectorySeparatorChar);

    /// <summary>The absolute form of <paramref name="path"/> without a trailing separator; null for no path or one the system cannot read.</summary>
    private static string? FullPath(string? path)
    {
        if (string.IsNullOrWhiteSpace(path))
        {
            return null;
        }

        try
        {
            return Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        }
        catch (Exception ex) when (ex is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return null;
        }
    }

    private void CheckHarvesting()
    {
        if (printTextArrr && !TryResolveHarvestPath(harvestFolder, harvestFile, out _, out var reason))
        {
            Runtime.Services.Log.Write("LanguageManager: texts are not harvested: " + LogText.OneLine(reason));
        }
    }
}
