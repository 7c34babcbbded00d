/*
 * Checks which language is displayed and how a text is looked up in the table. Each world combines
 * the ad layer's region, which decides the display language, with the manager's isChinese flag,
 * which decides the column searched; a text changes only when the two differ and a row matches.
 * The remaining tests take away the ad layer or the manager, or load further scenes to see what
 * outlasts a change of scene.
 */
using WobbleDuel.Game.Names;

using static WobbleDuel.Game.ADManager;

namespace WobbleDuel.Game.Tests.L10n;

public sealed class LanguageLookupTests
{
    /// <summary>
    /// With the small table, "Hammer" gives "锤子" from the second row and not "大锤" from the fourth,
    /// and "剑" gives "Sword" and not "Blade". Case counts, the "1.0" column is not searched, and a
    /// text without a match comes back unchanged.
    /// </summary>
    [Theory]
    // region, scenes authored in Chinese, text asked for, text shown
    [InlineData(gnhw.CN, false, "Sword", "剑")]
    [InlineData(gnhw.CN, false, "Hammer", "锤子")]
    [InlineData(gnhw.CN, false, "sword", "sword")]
    [InlineData(gnhw.CN, false, "剑", "剑")]
    [InlineData(gnhw.CN, false, "1.0", "1.0")]
    [InlineData(gnhw.CN, false, "Quit", "Quit")]
    [InlineData(gnhw.APP, false, "Start", "开始")]
    [InlineData(gnhw.EN, true, "剑", "Sword")]
    [InlineData(gnhw.EN, true, "大锤", "Hammer")]
    [InlineData(gnhw.EN, true, "Sword", "Sword")]
    [InlineData(gnhw.EN, true, "1.0", "1.0")]
    [InlineData(gnhw.CN, true, "剑", "剑")]
    [InlineData(gnhw.EN, false, "Blade", "Blade")]
    public void Lookup_ComparesTheAuthoredColumnExactlyAndTheFirstMatchingRowWins(gnhw region, bool chinese, string text, string shown)
    {
        var world = new LanguageWorld(region, m =>
        {
            m.isChinese = chinese;
            m.config = TestTables.Small;
        }).Launch();

        Assert.Equal(shown, LanguageManager.getLanguageText(world.Runtime, text));
    }

    /// <summary>
    /// The query replaces the shell's answer 7 with the raw flag: 1 stays display language 1, while
    /// 0 becomes 2.
    /// </summary>
    [Theory]
    // region, display language, raw value recorded by the query
    [InlineData(gnhw.CN, 1, 1)]
    [InlineData(gnhw.APP, 1, 1)]
    [InlineData(gnhw.EN, 2, 0)]
    public void DisplayLanguage_FollowsTheAdLayersDomesticFlag(gnhw region, int display, int recorded)
    {
        var world = new LanguageWorld(region).Launch();
        Assert.Equal(LanguageWorld.ShellAnswer, world.Manager.languagType);

        Assert.Equal(display, LanguageManager.getLanguageType(world.Runtime));
        Assert.Equal(recorded, world.Manager.languagType);
    }

    /// <summary>
    /// The display language equals the authored one here, so there is nothing to translate, and the
    /// recorded value stays at the shell's 7.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void WithoutAnAdLayer_TheAuthoredLanguageIsShownAndNothingIsTranslated(bool chinese, int display)
    {
        var world = new LanguageWorld(null, m =>
        {
            m.isChinese = chinese;
            m.config = TestTables.Small;
        }).Launch();

        Assert.Equal(display, LanguageManager.getLanguageType(world.Runtime));
        Assert.Equal("Sword", LanguageManager.getLanguageText(world.Runtime, "Sword"));
        Assert.Equal("剑", LanguageManager.getLanguageText(world.Runtime, "剑"));
        Assert.Equal(LanguageWorld.ShellAnswer, world.Manager.languagType);
    }

    [Fact]
    public void WithoutAManager_TextsAreLeftAsTheyAre()
    {
        var runtime = new Engine.Core.Runtime(Engine.Core.RuntimeServices.Headless());

        Assert.Equal("Sword", LanguageManager.getLanguageText(runtime, "Sword"));
    }

    [Fact]
    public void AuthoredColumn_TurnsChineseForGoodOnceAChineseManagerWakes_AndTheFirstManagerStays()
    {
        // The configure callback captures this variable and runs again on each load, so changing
        // it decides how the next scene's manager is authored.
        var chineseScene = false;
        var world = new LanguageWorld(gnhw.EN, m =>
        {
            m.isChinese = chineseScene;
            m.config = TestTables.Small;
        }).Launch();
        var first = world.Manager;
        Assert.Equal(2, LanguageManager.changeType(world.Runtime));
        Assert.Equal("剑", LanguageManager.getLanguageText(world.Runtime, "剑"));

        chineseScene = true;
        world.Load("Other");
        Assert.Equal(1, LanguageManager.changeType(world.Runtime));
        // The same text and region gave "剑" before: the lookup now searches the Chinese column, so
        // the first row matches.
        Assert.Equal("Sword", LanguageManager.getLanguageText(world.Runtime, "剑"));

        chineseScene = false;
        world.Load(SceneNames.Menu);
        Assert.Equal(1, LanguageManager.changeType(world.Runtime));
        Assert.Same(first, world.Manager);
        Assert.Single(world.Runtime.FindObjectsOfType<LanguageManager>(includeInactive: true));
        // Three loads wake three managers, though only the first remains; a later one must
        // therefore pass on its language in waking, before it goes.
        Assert.Equal(3, world.Lines.Count(l => l == "====Awake===000="));
    }
}
