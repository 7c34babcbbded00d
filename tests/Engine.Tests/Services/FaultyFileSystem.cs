using WobbleDuel.Engine.Services;

namespace WobbleDuel.Engine.Tests.Services;

/// <summary>The real disk, with a record of the store's writes and renames and failures injected on demand.</summary>
internal sealed class FaultyFileSystem : IStoreFileSystem
{
    private readonly PhysicalStoreFileSystem disk = PhysicalStoreFileSystem.Instance;

    /// <summary>When set, a write writes the first half of its bytes and then throws, as a crash or full disk would.</summary>
    public bool FailWritesHalfway { get; set; }

    /// <summary>When set, any rename whose destination ends with this text throws.</summary>
    public string? FailMovesTo { get; set; }

    /// <summary>When set, reading throws as a file without read permission does (even for root).</summary>
    public bool FailReads { get; set; }

    public List<string> Operations { get; } = [];

    public int Writes => Operations.Count(o => o.StartsWith("write ", StringComparison.Ordinal));

    public bool FileExists(string path) => disk.FileExists(path);

    public bool IsLink(string path) => disk.IsLink(path);

    public byte[]? ReadAtMost(string path, int maxBytes)
    {
        if (FailReads)
        {
            throw new UnauthorizedAccessException("injected read failure");
        }

        return disk.ReadAtMost(path, maxBytes);
    }

    public void CreateDirectory(string path) => disk.CreateDirectory(path);

    public void WriteNewDurably(string path, byte[] bytes)
    {
        Operations.Add("write " + path);
        if (FailWritesHalfway)
        {
            disk.WriteNewDurably(path, bytes[..(bytes.Length / 2)]);
            throw new IOException("injected write failure");
        }

        disk.WriteNewDurably(path, bytes);
    }

    public void Move(string source, string destination, bool overwrite)
    {
        Operations.Add($"move {source} -> {destination}");
        if (FailMovesTo is not null && destination.EndsWith(FailMovesTo, StringComparison.Ordinal))
        {
            throw new IOException("injected move failure");
        }

        disk.Move(source, destination, overwrite);
    }

    public void Delete(string path) => disk.Delete(path);
}
