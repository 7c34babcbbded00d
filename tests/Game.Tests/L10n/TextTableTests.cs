/*
 * Checks the two-language text table and the lookup that reads it. The table tests index the array
 * directly: column 0 is a tag, column 1 the Chinese text, column 2 the English. The lookup tests
 * go through Launch, which loads a small menu scene with an ad layer, whose region picks the
 * language, and the language object.
 */
using WobbleDuel.Content.Arenas;
using WobbleDuel.Content.L10n;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Core;
using WobbleDuel.Game.Names;

namespace WobbleDuel.Game.Tests.L10n;

public sealed class TextTableTests
{
    private static readonly string[,] rows = TextTable.Config.languageArray;

    [Fact]
    public void Table_Has163TaggedRowsOfTwoNonEmptyTexts()
    {
        Assert.Equal(163, TextTable.Config.Count);
        for (var row = 0; row < rows.GetLength(0); row++)
        {
            Assert.Equal("1.0", rows[row, 0]);
            Assert.False(string.IsNullOrWhiteSpace(rows[row, 1]), $"row {row} has no Chinese text");
            Assert.False(string.IsNullOrWhiteSpace(rows[row, 2]), $"row {row} has no English text");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Table_NoRowIsHiddenByAnEarlierOneWithTheSameText(int column)
    {
        // Two rows with equal text in a column would compete for one lookup, so the assertion
        // lists the repeated texts themselves.
        var texts = Enumerable.Range(0, rows.GetLength(0)).Select(row => rows[row, column]).ToList();

        Assert.Empty(texts.GroupBy(t => t).Where(g => g.Count() > 1).Select(g => g.Key));
    }

    /// <summary>
    /// The key is the Chinese text: EN turns "分数 : " into "Score : ", but "Score : " passed in
    /// comes back unchanged, as Chinese does under CN.
    /// </summary>
    [Theory]
    // region, text, shown
    [InlineData(AdRegion.EN, "敌人 Lv", "Enemy Lv")]
    [InlineData(AdRegion.EN, "分数 : ", "Score : ")]
    [InlineData(AdRegion.EN, "最高分数 : ", "Best Score : ")]
    [InlineData(AdRegion.EN, "随机", "Random")]
    [InlineData(AdRegion.EN, "皇冠", "Crown")]
    [InlineData(AdRegion.EN, "Score : ", "Score : ")]
    [InlineData(AdRegion.CN, "敌人 Lv", "敌人 Lv")]
    public void BuiltManager_ReadsTheTableFromTheChineseColumn(AdRegion region, string text, string shown)
    {
        var runtime = Launch(region);

        Assert.Equal(shown, LanguageManager.getLanguageText(runtime, text));
    }

    [Fact]
    public void BuiltManager_GivesEveryWeaponItsEnglishName()
    {
        var runtime = Launch(AdRegion.EN);

        // Compares whole sequences, so length and order count too, from index 0 up to and
        // including Last.
        Assert.Equal(
            WeaponNames.English,
            Enumerable.Range(0, WeaponTable.Last + 1).Select(i => LanguageManager.getLanguageText(runtime, WeaponTable.Shown(i)!)));
    }

    [Fact]
    public void Accessories_AreNamedOnceEach_ForIndexes1To25()
    {
        var names = Enumerable.Range(1, AccessoryNames.Last).Select(AccessoryNames.English).ToList();

        // Together with the throws at 0 and 26, this pins both ends of the index range.
        Assert.Equal(25, names.Distinct().Count());
        Assert.Throws<ArgumentOutOfRangeException>(() => AccessoryNames.Chinese(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => AccessoryNames.Chinese(26));
    }

    [Fact]
    public void Arenas_EveryTemplateOfTheArenaTableHasAName()
    {
        var unnamed = ArenaTable.All.Select(a => a.Name).Where(name => ArenaNames.Chinese(name) is null || ArenaNames.English(name) is null);

        Assert.Empty(unnamed);
    }

    private static Runtime Launch(AdRegion region)
    {
        var runtime = new Runtime(RuntimeServices.Headless());
        runtime.RegisterScene(new SceneDefinition(SceneNames.Menu, scene =>
        {
            AdLayerBuilder.Build(scene, new AdSettings(AdsMode.Off, region));
            LanguageBuilder.Build(scene);
        }));
        // Loading needs the scene registered first; the step then gives it one frame before any
        // lookup.
        runtime.LoadScene(SceneNames.Menu);
        runtime.Step();
        return runtime;
    }
}
