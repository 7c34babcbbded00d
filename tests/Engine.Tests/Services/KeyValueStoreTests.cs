/*
 * Covers the ordinary behaviour of KeyValueStore: typed values, fallbacks, deletion, reloading and
 * the choice of when to write. Most tests change one store and then open a second on the same
 * path, so the values they check have passed through the file. The shared log should stay empty
 * while the documents are valid. FaultyFileSystem serves here only to count writes, and no failure
 * is injected.
 */
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Engine.Tests.Services;

public sealed class KeyValueStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly DebugLog log = DebugLog.InMemory();

    private string StorePath => folder.File("store.json");

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Values_survive_a_reload_from_the_same_file()
    {
        var store = new KeyValueStore(StorePath, log);
        store.SetInt("coins", 1250);
        // The lowest int, a deleted key and an accented key name are the cases most likely to be
        // lost between memory and file.
        store.SetInt("negative", int.MinValue);
        store.SetFloat("volume", 0.8f);
        store.SetInt("gone", 3);
        store.DeleteKey("gone");
        store.SetInt("été", 7);

        var reloaded = new KeyValueStore(StorePath, log);

        Assert.Equal(1250, reloaded.GetInt("coins"));
        Assert.Equal(int.MinValue, reloaded.GetInt("negative"));
        Assert.Equal(0.8f, reloaded.GetFloat("volume"));
        Assert.Equal(7, reloaded.GetInt("été"));
        Assert.False(reloaded.HasKey("gone"));
        // The four are coins, negative, volume and été.
        Assert.Equal(4, reloaded.Count);
        Assert.Empty(log.GetRecentLines());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_key_holds_one_typed_value(bool inMemory)
    {
        // Both kinds of store must behave alike up to the last two checks, where only the one with
        // a path persists and has a file.
        KeyValueStore store = inMemory ? KeyValueStore.InMemory(log) : new KeyValueStore(StorePath, log);
        store.SetInt("count", 5);
        store.SetFloat("ratio", 2.5f);

        // Reading a key as the other type is treated like a missing key and gives the caller's
        // fallback, without converting the value.
        Assert.Equal(-1f, store.GetFloat("count", -1f));
        Assert.Equal(-1, store.GetInt("ratio", -1));
        Assert.Equal(9, store.GetInt("missing", 9));
        Assert.True(store.HasKey("count") && store.HasKey("ratio"));

        // Setting the other type replaces the old value, so the key is not kept once per type. The
        // int read then falls back to 0.
        store.SetFloat("count", 1.5f);
        Assert.Equal(1.5f, store.GetFloat("count"));
        Assert.Equal(0, store.GetInt("count"));

        store.SetInt("ratio", 4);
        Assert.Equal(4, store.GetInt("ratio"));
        Assert.Equal(-2f, store.GetFloat("ratio", -2f));

        store.DeleteKey("ratio");
        Assert.False(store.HasKey("ratio"));
        Assert.Equal(3, store.GetInt("ratio", 3));
        Assert.Equal(1, store.Count);
        Assert.Equal(!inMemory, store.IsPersisting);
        Assert.Equal(!inMemory, File.Exists(StorePath));
    }

    /// <summary>
    /// Values travel as bit patterns because float equality cannot tell -0 from 0. The rows include
    /// the extremes, the largest subnormal (1.17549421E-38), NaN and the infinities, for which JSON
    /// has no number form. 16777217 is not representable as a float and is already rounded to
    /// 16777216 here.
    /// </summary>
    public static TheoryData<int> FloatBits => new()
    {
        BitConverter.SingleToInt32Bits(0.1f),
        BitConverter.SingleToInt32Bits(1f / 3f),
        BitConverter.SingleToInt32Bits(16777217f),
        BitConverter.SingleToInt32Bits(-123456.79f),
        BitConverter.SingleToInt32Bits(float.MaxValue),
        BitConverter.SingleToInt32Bits(float.MinValue),
        BitConverter.SingleToInt32Bits(float.Epsilon),
        BitConverter.SingleToInt32Bits(1.17549421E-38f),
        BitConverter.SingleToInt32Bits(-0f),
        BitConverter.SingleToInt32Bits(float.NaN),
        BitConverter.SingleToInt32Bits(float.PositiveInfinity),
        BitConverter.SingleToInt32Bits(float.NegativeInfinity),
    };

    [Theory]
    [MemberData(nameof(FloatBits))]
    public void Floats_round_trip_bit_for_bit(int bits)
    {
        float value = BitConverter.Int32BitsToSingle(bits);
        new KeyValueStore(StorePath, log).SetFloat("f", value);

        // No row equals the fallback 42, so a value lost on the way cannot pass unnoticed.
        float reloaded = new KeyValueStore(StorePath, log).GetFloat("f", 42f);

        Assert.Equal(bits, BitConverter.SingleToInt32Bits(reloaded));
    }

    [Fact]
    public void Only_real_changes_are_written()
    {
        var disk = new FaultyFileSystem();
        var store = new KeyValueStore(StorePath, log, disk);

        store.SetInt("a", 1);
        store.SetInt("a", 1);
        store.SetFloat("z", 0f);
        store.SetFloat("z", 0f);
        store.DeleteKey("absent");
        // The two writes are the first set of each key. Storing 0 under a missing key counts as a
        // change although reading it would have given 0 anyway, while repeating a value or
        // deleting an absent key does not.
        Assert.Equal(2, disk.Writes);

        // -0 equals 0 in a plain float comparison, yet it must be written, as must the move from
        // float to int in the next line. With the deletion that makes 2 + 3 = 5.
        store.SetFloat("z", -0f);
        store.SetInt("z", 0);
        store.DeleteKey("a");
        Assert.Equal(5, disk.Writes);
    }

    [Fact]
    public void Opening_and_reading_a_good_file_leaves_it_untouched()
    {
        var first = new KeyValueStore(StorePath, log);
        first.SetInt("level", 12);
        first.SetFloat("best", 3.25f);
        byte[] before = File.ReadAllBytes(StorePath);

        for (int i = 0; i < 3; i++)
        {
            var again = new KeyValueStore(StorePath, log);
            Assert.Equal(12, again.GetInt("level"));
            // Setting the value already held must leave the file's bytes as they are.
            again.SetInt("level", 12);
        }

        Assert.Equal(before, File.ReadAllBytes(StorePath));
        Assert.Equal([StorePath], Directory.GetFiles(folder.Path));
        Assert.Empty(log.GetRecentLines());
    }

    /// <summary>
    /// The rows try a leading byte order mark, sections in another order with an unknown extra
    /// property, and loose spacing with the exponent form 5e-1 for 0.5.
    /// </summary>
    public static TheoryData<string> AcceptedDocuments => new()
    {
        "\uFEFF{\"version\":1,\"ints\":{\"k\":4},\"floats\":{\"f\":0.5}}",
        "{\"floats\":{\"f\":0.5},\"ints\":{\"k\":4},\"version\":1,\"note\":\"written by a newer build\"}",
        "{ \"version\" : 1 , \"ints\" : { \"k\" : 4 } , \"floats\" : { \"f\" : 5e-1 } }",
    };

    [Theory]
    [MemberData(nameof(AcceptedDocuments))]
    public void Hand_edited_but_valid_documents_load(string document)
    {
        File.WriteAllText(StorePath, document);

        var store = new KeyValueStore(StorePath, log);

        Assert.Equal(4, store.GetInt("k"));
        Assert.Equal(0.5f, store.GetFloat("f"));
        Assert.Empty(log.GetRecentLines());
    }

    [Fact]
    public void A_missing_section_is_empty()
    {
        // The document has no floats section, which differs from a missing version: it loads as
        // empty and does not make the file bad.
        File.WriteAllText(StorePath, "{\"version\":1,\"ints\":{\"k\":4}}");

        var store = new KeyValueStore(StorePath, log);

        Assert.Equal(1, store.Count);
        Assert.Equal(4, store.GetInt("k"));
    }
}
