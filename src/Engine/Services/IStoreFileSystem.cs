namespace WobbleDuel.Engine.Services;

/// <summary>
/// The few file operations <see cref="KeyValueStore"/> needs, so tests can make them fail at chosen points.
/// Every member may throw <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IStoreFileSystem
{
    /// <summary>True iff <paramref name="path"/> names an existing regular file.</summary>
    bool FileExists(string path);

    /// <summary>The whole content of the file.</summary>
    byte[] ReadAllBytes(string path);

    /// <summary>Creates the folder and its parents; no-op iff it already exists.</summary>
    void CreateDirectory(string path);

    /// <summary>Creates or truncates the file, writes <paramref name="bytes"/>, and returns only once they are on disk.</summary>
    void WriteDurably(string path, byte[] bytes);

    /// <summary>Renames <paramref name="source"/> to <paramref name="destination"/>, replacing it iff <paramref name="overwrite"/>.</summary>
    void Move(string source, string destination, bool overwrite);

    /// <summary>Deletes the file; no-op iff it does not exist.</summary>
    void Delete(string path);
}
