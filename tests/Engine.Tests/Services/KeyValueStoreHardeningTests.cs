/*
 * Puts KeyValueStore in front of files it did not expect and checks both what it loads and what it
 * leaves alone. Each test prepares the folder, opens one or more stores on it, changes keys, and
 * then looks at the disk and at the log lines. A second temporary folder holds a file that must
 * stay unchanged when links point at it. The last two tests cover merging between stores that are
 * open together and the rules applied to loaded values.
 */
using System.Text;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Engine.Tests.Services;

/// <summary>A hostile or crowded data folder: huge files, planted links, a second copy of the game.</summary>
public sealed class KeyValueStoreHardeningTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly TempFolder outside = new();
    private readonly DebugLog log = DebugLog.InMemory();

    private string StorePath => folder.File("store.json");

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
        outside.Dispose();
    }

    [Fact]
    public void A_huge_store_is_not_read_and_is_left_untouched()
    {
        using (var huge = new FileStream(StorePath, FileMode.CreateNew))
        {
            // Sparse: a gigabyte long, hardly any of it on disk.
            huge.SetLength(1L << 30);
        }

        // Counted for this thread alone, so tests running in parallel do not add to it. The limit,
        // 8 << 20, is 8 MiB, while reading the file whole would take 1 GiB.
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var store = new KeyValueStore(StorePath, log);
        store.SetInt("coins", 3);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;

        Assert.True(allocated < 8 << 20, $"opening the store allocated {allocated} bytes");
        Assert.Equal(1L << 30, new FileInfo(StorePath).Length);
        // Unlike a file with bad content, an oversized one is not moved aside: it keeps its name
        // and length, and changes stay in memory.
        Assert.Equal([StorePath], Directory.GetFiles(folder.Path));
        Assert.False(store.IsPersisting);
        Assert.Equal(3, store.GetInt("coins"));
        Assert.Contains("larger than", Assert.Single(log.GetRecentLines()), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("store.json.tmp")]
    [InlineData("store.json")]
    public void A_planted_link_never_carries_a_write_out_of_the_data_folder(string linkName)
    {
        string victim = outside.File("victim.txt");
        File.WriteAllText(victim, "not the game's");
        File.CreateSymbolicLink(folder.File(linkName), victim);

        var store = new KeyValueStore(StorePath, log);
        store.SetInt("coins", 3);
        store.SetInt("coins", 4);

        Assert.Equal("not the game's", File.ReadAllText(victim));
        Assert.Equal([victim], Directory.GetFiles(outside.Path));
        Assert.Equal(4, store.GetInt("coins"));
        // A link in place of the store itself turns saving off and logs one line. A link at
        // store.json.tmp is no obstacle, because temporary files get other names, so saving goes
        // on silently.
        if (linkName == "store.json")
        {
            Assert.False(store.IsPersisting);
            Assert.Contains("symbolic link", Assert.Single(log.GetRecentLines()), StringComparison.Ordinal);
        }
        else
        {
            Assert.Equal(4, new KeyValueStore(StorePath, log).GetInt("coins"));
            Assert.Empty(log.GetRecentLines());
        }
    }

    [Fact]
    public void Two_copies_on_one_folder_keep_the_keys_each_of_them_changed()
    {
        var first = new KeyValueStore(StorePath, log);
        first.SetInt("shared", 1);
        // Opened when the file holds only "shared" = 1, so neither store has seen the keys that
        // the other adds next.
        var second = new KeyValueStore(StorePath, log);

        first.SetInt("first", 10);
        second.SetInt("second", 20);
        second.SetInt("shared", 2);
        // The first store still remembers "shared" as 1 from its own save. Writing out its memory
        // as it stands would undo the 2 and drop "second", so a save has to take in the other
        // copy's changes, which is also how first comes to return 20 for "second".
        first.SetFloat("volume", 0.5f);

        var later = new KeyValueStore(StorePath, log);
        Assert.Equal(10, later.GetInt("first"));
        Assert.Equal(20, later.GetInt("second"));
        Assert.Equal(2, later.GetInt("shared"));
        Assert.Equal(0.5f, later.GetFloat("volume"));
        Assert.Equal(20, first.GetInt("second"));
        Assert.Empty(log.GetRecentLines());
    }

    [Fact]
    public void Values_outside_a_rule_s_range_are_brought_into_it_on_load_with_a_line_each()
    {
        File.WriteAllText(StorePath, """{"version":1,"ints":{"level":-4,"other":-4},"floats":{"best":"NaN"}}""", Encoding.UTF8);
        // "other" has no rule and keeps its -4, while "level" is raised to 0 and the NaN in "best"
        // becomes 0. That makes two corrected values and two log lines.
        var rules = new Dictionary<string, StoreKeyRule>
        {
            ["level"] = new(StoreMerge.Latest, ClampInt: static v => Math.Max(v, 0)),
            ["best"] = new(StoreMerge.Maximum, ClampFloat: static v => float.IsNaN(v) ? 0f : v),
        };

        var store = new KeyValueStore(StorePath, log, rules: rules);

        Assert.Equal(0, store.GetInt("level"));
        Assert.Equal(-4, store.GetInt("other"));
        Assert.Equal(0f, store.GetFloat("best"));
        Assert.Equal(2, log.GetRecentLines().Count);
        Assert.All(log.GetRecentLines(), line => Assert.Contains("outside its valid range", line, StringComparison.Ordinal));
    }
}
