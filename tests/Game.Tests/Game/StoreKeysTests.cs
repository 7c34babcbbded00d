/*
 * Opens key-value stores on a file in a temporary folder, using the game's own rules, and reads
 * back what those rules make of the content. One test writes the JSON by hand with a single value
 * and loads it. The other opens several stores on the same path, so their writes meet in one file.
 * The in-memory log is shared by the stores of a test and shows whether a load had to correct
 * anything.
 */
using System.Globalization;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game.Tests.Game;

/// <summary>The store as the game opens it: hand-edited values brought into range, two copies merged on save.</summary>
public sealed class StoreKeysTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees another's store file;
    /// Dispose removes the folder.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("wobble-store-").FullName;
    private readonly DebugLog log = DebugLog.InMemory();

    private string StorePath => Path.Combine(data, AppPaths.StoreFileName);

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(data, recursive: true);
    }

    /// <summary>
    /// Skin is a set of bits in which bit 0 is always present: 6 becomes 7, and 8388612 (bit 23
    /// plus 4) loses bit 23 and gains bit 0, giving 5. A negative skin becomes 1 instead of being
    /// masked bit by bit.
    /// </summary>
    [Theory]
    [InlineData("skin", "-5", "1")]
    [InlineData("skin", "-1", "1")]
    [InlineData("skin", "0", "1")]
    [InlineData("skin", "6", "7")]
    [InlineData("skin", "8388612", "5")]
    [InlineData("skin", "8380417", "8380417")]
    [InlineData("HighScore", "\"NaN\"", "0")]
    [InlineData("HighScore", "\"Infinity\"", "0")]
    [InlineData("HighScore", "-3", "0")]
    [InlineData("HighScore", "6.5", "6.5")]
    [InlineData("PlayTime", "-7", "0")]
    [InlineData("PlayTime", "2147483647", "1000000000")]
    [InlineData("PlayTime", "12", "12")]
    [InlineData("hasRated", "5", "1")]
    [InlineData("ombra_gamecenter_day", "40", "0")]
    [InlineData("ombra_gamecenter_day", "17", "17")]
    public void A_hand_edited_value_is_brought_into_its_range_on_load(string key, string stored, string expected)
    {
        bool isFloat = key == StoreKeys.HighScore;
        File.WriteAllText(StorePath, $"{{\"version\":1,\"{(isFloat ? "floats" : "ints")}\":{{\"{key}\":{stored}}}}}");

        var store = new KeyValueStore(StorePath, log, rules: StoreKeys.Rules);

        // The fallback of -1 matches no expected value, so a key dropped on load fails the test.
        string loaded = isFloat
            ? store.GetFloat(key, -1f).ToString(CultureInfo.InvariantCulture)
            : store.GetInt(key, -1).ToString(CultureInfo.InvariantCulture);
        Assert.Equal(expected, loaded);
        // A corrected value leaves one log line, and a value already in range leaves none.
        Assert.Equal(stored == expected ? 0 : 1, log.GetRecentLines().Count);
    }

    [Fact]
    public void Two_copies_of_the_game_on_one_folder_lose_no_skin_best_score_or_round()
    {
        var seed = new KeyValueStore(StorePath, log, rules: StoreKeys.Rules);
        seed.SetInt(StoreKeys.Skin, 1 | 1 << 4);
        seed.SetInt(StoreKeys.PlayTime, 10);
        // Both copies open before either writes, so they start from the same skin bits and the
        // same count of 10.
        var first = new KeyValueStore(StorePath, log, rules: StoreKeys.Rules);
        var second = new KeyValueStore(StorePath, log, rules: StoreKeys.Rules);

        first.SetInt(StoreKeys.Skin, first.GetInt(StoreKeys.Skin) | 1 << 2);
        second.SetInt(StoreKeys.Skin, second.GetInt(StoreKeys.Skin) | 1 << 9);
        first.SetFloat(StoreKeys.HighScore, 12f);
        second.SetFloat(StoreKeys.HighScore, 7f);
        for (int win = 0; win < 3; win++)
        {
            first.SetInt(StoreKeys.PlayTime, first.GetInt(StoreKeys.PlayTime) + 1);
        }

        second.SetInt(StoreKeys.PlayTime, second.GetInt(StoreKeys.PlayTime) + 1);
        second.SetInt(StoreKeys.PlayTime, second.GetInt(StoreKeys.PlayTime) + 1);
        first.SetInt(StoreKeys.HasRated, 1);

        // Nothing above calls a save, so this store sees only what the setters themselves have put
        // in the file.
        var next = new KeyValueStore(StorePath, log, rules: StoreKeys.Rules);
        Assert.Equal(1 | 1 << 2 | 1 << 4 | 1 << 9, next.GetInt(StoreKeys.Skin));
        // The 7 was written after the 12, so the larger score is kept rather than the later one.
        Assert.Equal(12f, next.GetFloat(StoreKeys.HighScore));
        // Increments add up: 10 + 3 + 2 = 15, where keeping one copy's own total would give 13 or
        // 12.
        Assert.Equal(15, next.GetInt(StoreKeys.PlayTime));
        Assert.Equal(1, next.GetInt(StoreKeys.HasRated));
        // The first copy wrote last, and by then it has also taken in the skin bit set by the
        // second.
        Assert.Equal(next.GetInt(StoreKeys.Skin), first.GetInt(StoreKeys.Skin));
        Assert.Empty(log.GetRecentLines());
    }
}
