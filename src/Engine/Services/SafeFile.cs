namespace WobbleDuel.Engine.Services;

/// <summary>
/// Reading and replacing the game's own small files (the store, the settings) so that a hostile or broken data
/// folder costs a log line, never memory, progress or a file outside the folder: reads are capped, links are
/// refused, and a file is replaced through a new temporary file renamed over it.
/// </summary>
public static class SafeFile
{
    /// <summary>The largest file the game reads back, in bytes (1 MiB; its own files stay under a few kilobytes).</summary>
    public const int MaxReadBytes = 1 << 20;

    /// <summary>What reading a file gave.</summary>
    public enum Outcome
    {
        /// <summary>The file was read; its bytes are in the result.</summary>
        Read,

        /// <summary>There is no file (and no link) under the name.</summary>
        Missing,

        /// <summary>The name is a symbolic link; it was not followed.</summary>
        Link,

        /// <summary>The file is larger than <see cref="MaxReadBytes"/>; it was not read.</summary>
        TooLarge,

        /// <summary>The file exists but the system refused to read it (permissions, a disk error).</summary>
        Unreadable,
    }

    /// <summary>The bytes of <paramref name="path"/> iff the outcome is <see cref="Outcome.Read"/>; otherwise why not, in words.</summary>
    public static (Outcome Outcome, byte[] Bytes, string Reason) Read(IStoreFileSystem fileSystem, string path)
    {
        ArgumentNullException.ThrowIfNull(fileSystem);
        try
        {
            if (fileSystem.IsLink(path))
            {
                return (Outcome.Link, [], "it is a symbolic link, which the game does not follow");
            }

            if (!fileSystem.FileExists(path))
            {
                return (Outcome.Missing, [], "no such file");
            }

            return fileSystem.ReadAtMost(path, MaxReadBytes) is { } bytes
                ? (Outcome.Read, bytes, "")
                : (Outcome.TooLarge, [], $"it is larger than {MaxReadBytes / 1024} KiB");
        }
        catch (Exception ex) when (IsIoFailure(ex))
        {
            return (Outcome.Unreadable, [], "cannot read it: " + ex.Message);
        }
    }

    /// <summary>
    /// Replaces <paramref name="path"/> with <paramref name="bytes"/>: written to a fresh temporary file beside it,
    /// created exclusively, then renamed over it, so the file is always a complete document and a planted link is
    /// never written through. A link in the file's own place is refused rather than replaced.
    /// </summary>
    /// <exception cref="IOException">The write failed or <paramref name="path"/> is a link; the old file is untouched.</exception>
    public static void Replace(IStoreFileSystem fileSystem, string path, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(fileSystem);
        if (fileSystem.IsLink(path))
        {
            throw new IOException($"{path} is a symbolic link, which the game does not write through");
        }

        string? folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder))
        {
            fileSystem.CreateDirectory(folder);
        }

        // A name of its own per write: two copies of the game saving at once never share a temporary file.
        string temp = $"{path}.{Guid.NewGuid():N}.tmp";
        try
        {
            fileSystem.WriteNewDurably(temp, bytes);
            fileSystem.Move(temp, path, overwrite: true);
        }
        catch (Exception ex) when (IsIoFailure(ex))
        {
            TryDelete(fileSystem, temp);
            throw;
        }
    }

    /// <summary>True iff <paramref name="ex"/> is a failure of the disk or of the system's permissions.</summary>
    public static bool IsIoFailure(Exception ex) =>
        ex is IOException or UnauthorizedAccessException or NotSupportedException;

    private static void TryDelete(IStoreFileSystem fileSystem, string path)
    {
        try
        {
            fileSystem.Delete(path);
        }
        catch (Exception ex) when (IsIoFailure(ex))
        {
            // A stale temporary file is harmless: nothing reads it and its name is never used again.
        }
    }
}
