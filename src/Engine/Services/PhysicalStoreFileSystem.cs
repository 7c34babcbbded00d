/*
 * Passes each store file operation straight to System.IO, whose exceptions reach the caller
 * unchanged; only WriteDurably adds a step, forcing the bytes to disk before it returns.
 */
namespace WobbleDuel.Engine.Services;

/// <summary>The real disk.</summary>
public sealed class PhysicalStoreFileSystem : IStoreFileSystem
{
    /// <summary>The one instance; the type has no state.</summary>
    public static readonly PhysicalStoreFileSystem Instance = new();

    private PhysicalStoreFileSystem()
    {
    }

    /// <inheritdoc/>
    public bool FileExists(string path) => File.Exists(path);

    /// <inheritdoc/>
    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    /// <inheritdoc/>
    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <inheritdoc/>
    public void WriteDurably(string path, byte[] bytes)
    {
        // Create empties an existing file on opening, so its old content is gone before the first
        // new byte is written.
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        // A plain Flush stops at the operating system's cache; true also pushes that cache to
        // disk, so a Move made afterwards renames a file already flushed.
        stream.Flush(flushToDisk: true);
    }

    /// <inheritdoc/>
    public void Move(string source, string destination, bool overwrite) => File.Move(source, destination, overwrite);

    /// <inheritdoc/>
    public void Delete(string path) => File.Delete(path);
}
