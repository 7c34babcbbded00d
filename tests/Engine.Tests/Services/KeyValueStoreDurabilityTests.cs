/*
 * Tests that KeyValueStore never loses a good file and never stops the game when the disk
 * misbehaves. Most tests open a store on a temporary folder, change some keys, and then compare
 * the bytes on disk, the values in memory and the lines in the log. FaultyFileSystem records
 * writes and renames and makes chosen steps fail. A second store opened on the same path shows
 * what a later session would load. GoodFileBytes and BadFileContents supply the files that a store
 * finds when it opens.
 */
using System.Text;
using System.Text.Json;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Engine.Tests.Services;

public sealed class KeyValueStoreDurabilityTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the folder and the log start
    /// empty and the exact counts of files and log lines hold.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly DebugLog log = DebugLog.InMemory();

    private string StorePath => folder.File("store.json");

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Every_write_goes_through_a_temporary_file_and_leaves_a_complete_document()
    {
        var disk = new FaultyFileSystem();
        var store = new KeyValueStore(StorePath, log, disk);

        for (int i = 0; i < 150; i++)
        {
            // Both setters save at once, so 150 rounds make the 300 writes counted below. The
            // seven "key" names come round again and again, which covers replacing a value as well
            // as adding one.
            store.SetInt("round", i);
            store.SetFloat("key" + (i % 7), i * 0.37f);

            // A fresh store on the plain file system reads the file back in each round, so a
            // document that was incomplete at any moment between writes would show here.
            var onDisk = new KeyValueStore(StorePath, log);
            Assert.Equal(i, onDisk.GetInt("round", -1));
            Assert.Equal(i * 0.37f, onDisk.GetFloat("key" + (i % 7)));
        }

        // Operations alternate between a write and its rename, so each chunk of two must be one
        // whole save: a new temporary name, then that same name moved onto the store.
        Assert.All(disk.Operations.Chunk(2), pair =>
        {
            string temp = pair[0]["write ".Length..];
            Assert.Matches(@"store\.json\.[0-9a-f]{32}\.tmp$", temp);
            Assert.Equal($"move {temp} -> {StorePath}", pair[1]);
        });
        Assert.Equal(300, disk.Writes);
        Assert.Equal([StorePath], Directory.GetFiles(folder.Path));
        Assert.Empty(log.GetRecentLines());
    }

    [Theory]
    [InlineData("write")]
    [InlineData("move")]
    public void A_failed_write_keeps_the_old_file_logs_once_and_goes_on_in_memory(string failingStep)
    {
        var disk = new FaultyFileSystem();
        var store = new KeyValueStore(StorePath, log, disk);
        store.SetInt("coins", 10);
        // Taken before the failures are switched on, as the reference that the file must still
        // match after four failed or skipped saves.
        byte[] good = File.ReadAllBytes(StorePath);

        // Just one step fails in each case: the write stops after half the bytes, or the finished
        // temporary file cannot be renamed onto the store.
        disk.FailWritesHalfway = failingStep == "write";
        disk.FailMovesTo = failingStep == "move" ? StorePath : null;
        store.SetInt("coins", 20);
        store.SetFloat("volume", 0.25f);
        store.DeleteKey("coins");
        store.SetInt("coins", 30);

        Assert.Equal(good, File.ReadAllBytes(StorePath));
        // This store gets its own log, so nothing it might report could disturb the single line
        // expected in the shared one.
        Assert.Equal(10, new KeyValueStore(StorePath, DebugLog.InMemory()).GetInt("coins"));
        Assert.Equal(30, store.GetInt("coins"));
        Assert.Equal(0.25f, store.GetFloat("volume"));
        Assert.False(store.IsPersisting);
        // One write is the good save of 10 and the other is the first failing save. After that the
        // store stops trying, and the remaining three changes touch memory alone.
        Assert.Equal(2, disk.Writes);
        string line = Assert.Single(log.GetRecentLines());
        Assert.Contains("cannot write " + StorePath, line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_folder_that_cannot_be_created_logs_once_and_the_store_works_in_memory()
    {
        string blocker = folder.File("blocker");
        File.WriteAllText(blocker, "a file where the data folder should be");
        string path = Path.Combine(blocker, "WobbleDuel", "store.json");

        var store = new KeyValueStore(path, log);
        // Opening where no store exists is not an error. The trouble with the folder surfaces at
        // the first save, and the four later ones add no further line.
        Assert.Empty(log.GetRecentLines());
        for (int i = 1; i <= 5; i++)
        {
            store.SetInt("k" + i, i);
        }

        Assert.Equal(Enumerable.Range(1, 5), Enumerable.Range(1, 5).Select(i => store.GetInt("k" + i)));
        Assert.False(store.IsPersisting);
        Assert.Contains("cannot write", Assert.Single(log.GetRecentLines()), StringComparison.Ordinal);
        Assert.Equal("a file where the data folder should be", File.ReadAllText(blocker));
    }

    /// <summary>
    /// Computed on each access, because static fields are initialised in the order they are
    /// written: a field here would read BadFileContents while it is still null.
    /// </summary>
    public static TheoryData<string> BadFiles => new(BadFileContents.Keys);

    /// <summary>
    /// Each entry receives the bytes of a good document and returns the file to plant. Several are
    /// well-formed JSON that the store must still refuse, such as 4294967296, which does not fit an
    /// int, or the same key in both sections.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> BadFileContents = new()
    {
        ["empty"] = _ => [],
        ["first half of a good file"] = good => good[..(good.Length / 2)],
        ["binary garbage"] = _ => [0x00, 0xFF, 0xFE, 0x7B, 0x22, 0x81, 0xC3, 0x28, 0x00, 0x1B, 0x5B],
        ["only whitespace"] = _ => "  \n\t "u8.ToArray(),
        ["array root"] = _ => "[1,2,3]"u8.ToArray(),
        ["no version"] = _ => "{\"ints\":{\"a\":1}}"u8.ToArray(),
        ["future version"] = _ => "{\"version\":2,\"ints\":{\"a\":1}}"u8.ToArray(),
        ["int as text"] = _ => "{\"version\":1,\"ints\":{\"a\":\"1\"}}"u8.ToArray(),
        ["int too large"] = _ => "{\"version\":1,\"ints\":{\"a\":4294967296}}"u8.ToArray(),
        ["fractional int"] = _ => "{\"version\":1,\"ints\":{\"a\":1.5}}"u8.ToArray(),
        ["float out of range"] = _ => "{\"version\":1,\"floats\":{\"a\":1e999}}"u8.ToArray(),
        ["key in both sections"] = _ => "{\"version\":1,\"ints\":{\"a\":1},\"floats\":{\"a\":1.0}}"u8.ToArray(),
        ["repeated key"] = _ => "{\"version\":1,\"ints\":{\"a\":1,\"a\":2}}"u8.ToArray(),
        ["section not an object"] = _ => "{\"version\":1,\"ints\":[1]}"u8.ToArray(),
        ["trailing comma"] = _ => "{\"version\":1,\"ints\":{\"a\":1,}}"u8.ToArray(),
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_file_is_kept_aside_logged_and_the_game_starts_with_defaults(string kind)
    {
        byte[] bad = BadFileContents[kind](GoodFileBytes());
        File.WriteAllBytes(StorePath, bad);

        var store = new KeyValueStore(StorePath, log);

        string aside = StorePath + ".corrupt-1";
        Assert.Equal(0, store.Count);
        // Several of the bad files contain a value for "a". Getting the default 7 shows that
        // nothing from a refused file is kept, not even the parts that could be read.
        Assert.Equal(7, store.GetInt("a", 7));
        Assert.Equal(bad, File.ReadAllBytes(aside));
        Assert.False(File.Exists(StorePath));
        Assert.Contains(aside, Assert.Single(log.GetRecentLines()), StringComparison.Ordinal);

        // The refused file has been moved away, so saving works again under the normal name and
        // leaves the copy as it was.
        store.SetInt("a", 3);
        Assert.Equal(3, new KeyValueStore(StorePath, log).GetInt("a"));
        Assert.Equal(bad, File.ReadAllBytes(aside));
    }

    [Fact]
    public void Aside_copies_never_overwrite_earlier_ones()
    {
        // Number 1 is already taken, so the two broken files must become 2 and 3. Opening the
        // store is enough to move them, which is why the instances are discarded.
        File.WriteAllText(StorePath + ".corrupt-1", "from an older session");
        File.WriteAllText(StorePath, "{ broken one");
        _ = new KeyValueStore(StorePath, log);
        File.WriteAllText(StorePath, "{ broken two");
        _ = new KeyValueStore(StorePath, log);

        Assert.Equal("from an older session", File.ReadAllText(StorePath + ".corrupt-1"));
        Assert.Equal("{ broken one", File.ReadAllText(StorePath + ".corrupt-2"));
        Assert.Equal("{ broken two", File.ReadAllText(StorePath + ".corrupt-3"));
        Assert.Equal(2, log.GetRecentLines().Count);
    }

    // Root reads through chmod 000, so unreadability comes from the file-system stand-in.
    [Fact]
    public void A_file_that_cannot_be_read_is_left_alone_and_the_game_plays_without_saving()
    {
        byte[] good = GoodFileBytes();
        File.WriteAllBytes(StorePath, good);
        // Only reading fails here; writes would succeed. The count of zero writes therefore shows
        // that the store itself holds back from replacing a file whose content it could not see.
        var disk = new FaultyFileSystem { FailReads = true };

        var store = new KeyValueStore(StorePath, log, disk);
        store.SetInt("a", 99);

        Assert.Equal(good, File.ReadAllBytes(StorePath));
        Assert.Equal([StorePath], Directory.GetFiles(folder.Path));
        Assert.False(store.IsPersisting);
        Assert.Equal(99, store.GetInt("a"));
        Assert.Equal(0, disk.Writes);
        string line = Assert.Single(log.GetRecentLines());
        Assert.Contains("injected read failure", line, StringComparison.Ordinal);
        Assert.Contains("without saving", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_bad_file_that_cannot_be_moved_aside_is_never_written_over()
    {
        byte[] bad = Encoding.UTF8.GetBytes("{\"version\":1,\"ints\":{\"coins\":");
        File.WriteAllBytes(StorePath, bad);
        // Only the move to the aside name fails. A save would go through, so the unchanged bytes
        // prove that the store refuses to overwrite the one remaining copy.
        var disk = new FaultyFileSystem { FailMovesTo = ".corrupt-1" };

        var store = new KeyValueStore(StorePath, log, disk);
        store.SetInt("coins", 5);

        Assert.Equal(bad, File.ReadAllBytes(StorePath));
        Assert.Equal(5, store.GetInt("coins"));
        Assert.False(store.IsPersisting);
        Assert.Equal(0, disk.Writes);
        Assert.Contains("could not be moved aside", Assert.Single(log.GetRecentLines()), StringComparison.Ordinal);
    }

    // A real file as the game writes it, so the truncation case cuts a genuine document.
    private byte[] GoodFileBytes()
    {
        // Uses a name of its own and deletes the file afterwards, so the store path stays
        // untouched and tests that list the folder find only what they planted.
        string path = folder.File("good.json");
        var writer = new KeyValueStore(path, log);
        writer.SetInt("a", 1);
        writer.SetInt("coins", 1250);
        writer.SetFloat("volume", 0.8f);
        byte[] bytes = File.ReadAllBytes(path);
        File.Delete(path);
        // Parsing throws if the store wrote invalid JSON, so a broken sample fails here and not in
        // the test that uses it.
        using (JsonDocument.Parse(bytes))
        {
        }

        return bytes;
    }
}
