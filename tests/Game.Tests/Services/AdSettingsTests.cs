/*
 * Checks the small conversions in AdSettings: system language to region, region to the ad layer's
 * own enum, and setting text to ads mode or region. None of them needs a runtime, so each test is
 * a single call compared with its row.
 */
using WobbleDuel.Content.Shell;
using static WobbleDuel.Game.ADManager;

namespace WobbleDuel.Game.Tests.Services;

public sealed class AdSettingsTests
{
    /// <summary>
    /// The language part must be exactly zh, in either case and before a hyphen or an underscore.
    /// That is why "zha" gives EN although it starts with zh, as do empty and null.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", AdRegion.CN)]
    [InlineData("zh", AdRegion.CN)]
    [InlineData("zh-Hant-TW", AdRegion.CN)]
    [InlineData("ZH_cn.UTF-8", AdRegion.CN)]
    [InlineData("en-US", AdRegion.EN)]
    [InlineData("fr-FR", AdRegion.EN)]
    [InlineData("zu-ZA", AdRegion.EN)]
    [InlineData("zha", AdRegion.EN)]
    [InlineData("", AdRegion.EN)]
    [InlineData(null, AdRegion.EN)]
    public void Region_IsChineseForAChineseSystemLanguageOnly(string? culture, AdRegion region) =>
        Assert.Equal(region, AdSettings.RegionFromCulture(culture));

    [Theory]
    [InlineData(AdRegion.CN, gnhw.CN)]
    [InlineData(AdRegion.EN, gnhw.EN)]
    public void Region_MapsToTheAdLayersBuildRegion(AdRegion region, gnhw area) =>
        Assert.Equal(area, new AdSettings(AdsMode.Off, region).LocaleArea);

    /// <summary>
    /// Case and surrounding spaces are ignored. A failed parse still sets the out value, to Off.
    /// </summary>
    [Theory]
    [InlineData("off", true, AdsMode.Off)]
    [InlineData(" Placeholder ", true, AdsMode.Placeholder)]
    [InlineData("on", false, AdsMode.Off)]
    [InlineData(null, false, AdsMode.Off)]
    public void AdsSetting_Parses(string? text, bool ok, AdsMode mode)
    {
        Assert.Equal(ok, AdSettings.TryParseAds(text, out var parsed));
        Assert.Equal(mode, parsed);
    }

    /// <summary>
    /// A refused text leaves EN in the out value, so callers must look at the returned flag to tell
    /// "US" from "EN".
    /// </summary>
    [Theory]
    [InlineData("cn", true, AdRegion.CN)]
    [InlineData("EN", true, AdRegion.EN)]
    [InlineData("US", false, AdRegion.EN)]
    public void RegionSetting_Parses(string text, bool ok, AdRegion region)
    {
        Assert.Equal(ok, AdSettings.TryParseRegion(text, out var parsed));
        Assert.Equal(region, parsed);
    }
}
