namespace WobbleDuel.Engine.Services;

/// <summary>
/// The few file operations the game's own files need (<see cref="KeyValueStore"/>, the settings file), so tests
/// can make them fail at chosen points. Every member may throw <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IStoreFileSystem
{
    /// <summary>True iff <paramref name="path"/> names an existing regular file.</summary>
    bool FileExists(string path);

    /// <summary>True iff <paramref name="path"/> itself is a symbolic link (or another reparse point), dangling or not.</summary>
    bool IsLink(string path);

    /// <summary>
    /// The whole content of the file, or null iff it holds more than <paramref name="maxBytes"/> bytes; never reads
    /// more than <paramref name="maxBytes"/> + 1 bytes.
    /// </summary>
    byte[]? ReadAtMost(string path, int maxBytes);

    /// <summary>Creates the folder and its parents; no-op iff it already exists.</summary>
    void CreateDirectory(string path);

    /// <summary>
    /// Creates the file, which must not exist yet (a link in its place is not followed: the call fails), writes
    /// <paramref name="bytes"/>, and returns only once they are on disk.
    /// </summary>
    void WriteNewDurably(string path, byte[] bytes);

    /// <summary>Renames <paramref name="source"/> to <paramref name="destination"/>, replacing it iff <paramref name="overwrite"/>.</summary>
    void Move(string source, string destination, bool overwrite);

    /// <summary>Deletes the file (a link itself, never its target); no-op iff it does not exist.</summary>
    void Delete(string path);
}
