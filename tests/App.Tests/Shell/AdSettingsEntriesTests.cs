/*
 * Checks how AdSettingsEntries.Resolve turns the raw texts of the command line and the settings
 * file into the final AdSettings. Each entry is settled on its own: the command line is asked
 * first, then the file, then a default, which for the region follows the system language. A text
 * that cannot be used is passed over and logged, so the tests read the in-memory log as well as
 * the result.
 */
using WobbleDuel.App.Shell;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.App.Tests.Shell;

public sealed class AdSettingsEntriesTests
{
    private static readonly AdSettingsEntries none = new();

    /// <summary>
    /// A missing, blank or "auto" entry is passed over in silence, while an unknown word costs one
    /// line, so "on" with "US" gives 2. In the last row "auto" on the command line still lets the
    /// file's "CN" count.
    /// </summary>
    public static TheoryData<AdSettingsEntries, AdSettingsEntries, string, AdsMode, AdRegion, int> Choices => new()
    {
        // command line, settings file, system language, ads, region, lines logged about unusable entries
        { none, none, "en-US", AdsMode.Off, AdRegion.EN, 0 },
        { none, none, "zh-CN", AdsMode.Off, AdRegion.CN, 0 },
        { none, new(Ads: "placeholder", Region: "cn"), "en-US", AdsMode.Placeholder, AdRegion.CN, 0 },
        { new(Ads: "off", Region: "EN"), new(Ads: "placeholder", Region: "CN"), "zh-CN", AdsMode.Off, AdRegion.EN, 0 },
        { none, new(Ads: "placeholder", Region: "auto"), "zh-Hans", AdsMode.Placeholder, AdRegion.CN, 0 },
        { none, new(Region: " "), "zh-CN", AdsMode.Off, AdRegion.CN, 0 },
        { none, new(Ads: "on", Region: "US"), "zh-CN", AdsMode.Off, AdRegion.CN, 2 },
        { new(Ads: "yes"), new(Ads: "placeholder"), "en-US", AdsMode.Placeholder, AdRegion.EN, 1 },
        { new(Region: "auto"), new(Region: "CN"), "en-US", AdsMode.Off, AdRegion.CN, 0 },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void EachEntry_ComesFromTheFirstPlaceThatGivesAUsableOne(
        AdSettingsEntries commandLine, AdSettingsEntries file, string culture, AdsMode ads, AdRegion region, int complaints)
    {
        var log = DebugLog.InMemory();

        var settings = AdSettingsEntries.Resolve(culture, log, commandLine, file);

        Assert.Equal(new AdSettings(ads, region), settings);
        Assert.Equal(complaints, log.GetRecentLines().Count(l => l.StartsWith("Settings: ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Outer spaces are trimmed. Another scheme, no scheme or a space in the host leaves the
    /// address empty.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("  https://example.com/privacy  ", "https://example.com/privacy")]
    [InlineData("http://example.com/p?a=1", "http://example.com/p?a=1")]
    [InlineData("ftp://example.com/privacy", "")]
    [InlineData("example.com/privacy", "")]
    [InlineData("https://exa mple.com", "")]
    public void PageAddresses_AreKeptOnlyWhenABrowserCouldOpenThem(string? written, string kept)
    {
        var log = DebugLog.InMemory();
        // One text fills all three address entries, so each row tests them together and a refused
        // text is logged three times.
        var file = new AdSettingsEntries(PrivacyAddress: written, MoreGamesAddress: written, RatingAddress: written);

        var settings = AdSettingsEntries.Resolve("en-US", log, none, file);

        Assert.Equal((kept, kept, kept), (settings.PrivacyAddress, settings.MoreGamesAddress, settings.RatingAddress));
        // Null and "" mean that no address was given, which is no mistake and logs nothing.
        var refused = !string.IsNullOrWhiteSpace(written) && kept.Length == 0;
        Assert.Equal(refused ? 3 : 0, log.GetRecentLines().Count(l => l.Contains("cannot be opened", StringComparison.Ordinal)));
    }

    [Fact]
    public void AnUnusableAddress_LeavesTheNextPlacesAddress()
    {
        // Refusing an entry must not end the search: the file's address is still asked for after
        // the command line's is turned down.
        var settings = AdSettingsEntries.Resolve(
            "en-US",
            DebugLog.InMemory(),
            new AdSettingsEntries(RatingAddress: "javascript:alert(1)"),
            new AdSettingsEntries(RatingAddress: "https://example.com/rate"));

        Assert.Equal("https://example.com/rate", settings.RatingAddress);
    }
}
