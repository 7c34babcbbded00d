using System.Runtime.InteropServices;

namespace WobbleDuel.App;

/// <summary>
/// Checks of the paths the command line names, made before anything runs, so a bad one is a usage error at once
/// instead of a failure at the end. Nothing here ever opens the named file itself: opening a pipe blocks.
/// </summary>
public static partial class PathChecks
{
    /// <summary>What kind of entry a path names, as the file system reports it after following links.</summary>
    internal enum EntryKind
    {
        Missing,
        File,
        Folder,
        Pipe,
        Device,
        Socket,

        /// <summary>The file system could not be asked (neither Unix nor Windows).</summary>
        Unknown,
    }

    /// <summary>What is wrong with <paramref name="path"/> as the --screenshot target, or null when it can be written.</summary>
    public static string? ScreenshotProblem(string path)
    {
        const string option = "--screenshot";
        if (string.IsNullOrWhiteSpace(path))
        {
            return $"{option} needs a file path.";
        }

        if (LooksLikeOption(path))
        {
            return $"{option} needs a file path, not '{path}', which looks like an option; for a file whose name starts with '-', write ./{path}.";
        }

        var full = Path.GetFullPath(path);
        var kind = KindOf(full);
        switch (kind)
        {
            case EntryKind.Folder:
                return $"{option} '{path}' is a folder; give the path of a .png file.";
            case EntryKind.Pipe or EntryKind.Device or EntryKind.Socket:
                return $"{option} '{path}' is a {kind.ToString().ToLowerInvariant()}, not a file; give the path of a .png file.";
        }

        if (!string.Equals(Path.GetExtension(full), ".png", StringComparison.OrdinalIgnoreCase))
        {
            return $"{option} saves a PNG picture: the file name must end in .png, not '{Path.GetFileName(full)}'.";
        }

        if (kind == EntryKind.File)
        {
            // A regular file, so opening it cannot block; it is opened without being cut short.
            try
            {
                using var stream = new FileStream(full, FileMode.Open, FileAccess.Write, FileShare.ReadWrite, 1);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                return $"{option} '{path}' cannot be written ({ex.Message}).";
            }
        }

        var folder = Path.GetDirectoryName(full);
        return folder is null ? $"{option} '{path}' names no file." : FolderProblem(option, folder, path);
    }

    /// <summary>What is wrong with <paramref name="path"/> as the --data-dir folder, or null when it can be written.</summary>
    public static string? DataFolderProblem(string path)
    {
        const string option = "--data-dir";
        if (string.IsNullOrWhiteSpace(path))
        {
            return $"{option} needs a folder path.";
        }

        if (LooksLikeOption(path))
        {
            return $"{option} needs a folder path, not '{path}', which looks like an option; for a folder whose name starts with '-', write ./{path}.";
        }

        return FolderProblem(option, Path.GetFullPath(path), path);
    }

    /// <summary>The kind of entry at <paramref name="fullPath"/>, links followed.</summary>
    internal static EntryKind KindOf(string fullPath)
    {
        if (OperatingSystem.IsWindows())
        {
            // Windows has no pipes or devices in its folders; they are reached by names of their own.
            var name = Path.GetFileNameWithoutExtension(fullPath);
            if (fullPath.StartsWith(@"\\.\", StringComparison.Ordinal) || WindowsDeviceName().IsMatch(name))
            {
                return EntryKind.Device;
            }

            return Directory.Exists(fullPath) ? EntryKind.Folder : File.Exists(fullPath) ? EntryKind.File : EntryKind.Missing;
        }

        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS() && !OperatingSystem.IsFreeBSD())
        {
            return EntryKind.Unknown;
        }

        // .NET tells files from folders but not pipes or devices from files, and asking by opening would block on a
        // pipe; the runtime's own portable stat call answers without opening anything.
        var status = new byte[fileStatusBytes];
        if (NativeStat(fullPath, status) != 0)
        {
            return Directory.Exists(fullPath) ? EntryKind.Folder : File.Exists(fullPath) ? EntryKind.File : EntryKind.Missing;
        }

        return (BitConverter.ToInt32(status, modeOffset) & typeMask) switch
        {
            typeFile => EntryKind.File,
            typeFolder => EntryKind.Folder,
            typePipe => EntryKind.Pipe,
            typeCharDevice or typeBlockDevice => EntryKind.Device,
            typeSocket => EntryKind.Socket,
            _ => EntryKind.Unknown,
        };
    }

    /// <summary>The problem with writing in <paramref name="folder"/>, or null; a folder not there yet must be creatable.</summary>
    private static string? FolderProblem(string option, string folder, string given)
    {
        // The nearest folder that is there is the one a new file or folder goes into.
        var existing = folder;
        while (KindOf(existing) == EntryKind.Missing && Path.GetDirectoryName(existing) is { } parent)
        {
            existing = parent;
        }

        var kind = KindOf(existing);
        if (kind is not (EntryKind.Folder or EntryKind.Unknown))
        {
            var what = existing == Path.GetFullPath(given) ? $"'{given}'" : $"'{existing}' (on the way to '{given}')";
            return $"{option} {what} is a {(kind == EntryKind.File ? "file" : kind.ToString().ToLowerInvariant())}, not a folder.";
        }

        // Permissions alone do not tell (root, read-only mounts, ACLs): try a file of our own, gone when closed.
        var probe = Path.Combine(existing, $".wobbleduel-{Environment.ProcessId}-{Guid.NewGuid():N}.tmp");
        try
        {
            using var stream = new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (UnauthorizedAccessException)
        {
            return $"{option} '{given}' cannot be written: no permission to make files in '{existing}'.";
        }
        catch (IOException)
        {
            return $"{option} '{given}' cannot be written: '{existing}' takes no new files.";
        }

        return null;
    }

    private static bool LooksLikeOption(string path) => path.StartsWith('-');

    // The runtime's FileStatus starts with two 32-bit fields, Flags then Mode; Mode carries portable S_IF* bits.
    // The buffer is larger than the structure so that fields added at its end never overrun it.
    private const int fileStatusBytes = 512;
    private const int modeOffset = 4;
    private const int typeMask = 0xF000;
    private const int typePipe = 0x1000;
    private const int typeCharDevice = 0x2000;
    private const int typeFolder = 0x4000;
    private const int typeBlockDevice = 0x6000;
    private const int typeFile = 0x8000;
    private const int typeSocket = 0xC000;

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int NativeStat(string path, [Out] byte[] status);

    [System.Text.RegularExpressions.GeneratedRegex("^(CON|PRN|AUX|NUL|COM[0-9]|LPT[0-9])$", System.Text.RegularExpressions.RegexOptions.IgnoreCase)]
    private static partial System.Text.RegularExpressions.Regex WindowsDeviceName();
}
