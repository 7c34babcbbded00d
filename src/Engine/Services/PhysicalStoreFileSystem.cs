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
    public bool IsLink(string path)
    {
        var info = new FileInfo(path);
        return info.LinkTarget is not null || (info.Exists && info.Attributes.HasFlag(FileAttributes.ReparsePoint));
    }

    /// <inheritdoc/>
    public byte[]? ReadAtMost(string path, int maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(maxBytes);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);

        // The length may be wrong (a growing file, a device), so the read itself stops one byte past the limit.
        if (stream.CanSeek && stream.Length > maxBytes)
        {
            return null;
        }

        var buffer = new byte[stream.CanSeek ? stream.Length + 1 : maxBytes + 1L];
        int total = 0;
        int read;
        while (total < buffer.Length && (read = stream.Read(buffer, total, buffer.Length - total)) > 0)
        {
            total += read;
        }

        return total > maxBytes ? null : buffer[..total];
    }

    /// <inheritdoc/>
    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <inheritdoc/>
    public void WriteNewDurably(string path, byte[] bytes)
    {
        // CreateNew fails on any existing name, a planted link included, so nothing outside is ever written through it.
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    /// <inheritdoc/>
    public void Move(string source, string destination, bool overwrite) => File.Move(source, destination, overwrite);

    /// <inheritdoc/>
    public void Delete(string path) => File.Delete(path);
}
