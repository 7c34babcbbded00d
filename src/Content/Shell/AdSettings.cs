using WobbleDuel.Game;

namespace WobbleDuel.Content.Shell;

/// <summary>
/// The ad and outside-page choices of a desktop run, filled from the command line and the settings file. Every
/// address is http or https; an empty one opens nothing. <see cref="PrivacyAddress"/> and
/// <see cref="MoreGamesAddress"/> are the shell's privacy and more-games pages, <see cref="RatingAddress"/> the
/// rating page, <see cref="SocialPageAddress"/> and <see cref="VideoPageAddress"/> the social-network and
/// video-channel pages of the menu, <see cref="StorePageAddress"/> the store page of the menu's privacy and
/// more-games tags.
/// </summary>
public sealed record AdSettings(
    AdsMode Ads,
    AdRegion Region,
    string PrivacyAddress = "",
    string MoreGamesAddress = "",
    string RatingAddress = "",
    string SocialPageAddress = "",
    string VideoPageAddress = "",
    string StorePageAddress = "")
{
    /// <summary>The ad layer's build region for <see cref="Region"/>.</summary>
    public ADManager.gnhw LocaleArea => Region == AdRegion.CN ? ADManager.gnhw.CN : ADManager.gnhw.EN;

    /// <summary>
    /// CN for a Chinese culture name ("zh", "zh-CN", "zh-Hant-TW", also the POSIX form "zh_CN.UTF-8"), EN for
    /// anything else, including the empty (invariant) name.
    /// </summary>
    public static AdRegion RegionFromCulture(string? cultureName)
    {
        if (string.IsNullOrEmpty(cultureName))
        {
            return AdRegion.EN;
        }

        var end = cultureName.IndexOfAny(['-', '_', '.', '@']);
        var language = end < 0 ? cultureName : cultureName[..end];
        return string.Equals(language, "zh", StringComparison.OrdinalIgnoreCase) ? AdRegion.CN : AdRegion.EN;
    }

    /// <summary>"off" or "placeholder", in any case.</summary>
    public static bool TryParseAds(string? text, out AdsMode mode)
    {
        switch (text?.Trim().ToLowerInvariant())
        {
            case "off":
                mode = AdsMode.Off;
                return true;
            case "placeholder":
                mode = AdsMode.Placeholder;
                return true;
            default:
                mode = AdsMode.Off;
                return false;
        }
    }

    /// <summary>"CN" or "EN", in any case.</summary>
    public static bool TryParseRegion(string? text, out AdRegion region)
    {
        switch (text?.Trim().ToUpperInvariant())
        {
            case "CN":
                region = AdRegion.CN;
                return true;
            case "EN":
                region = AdRegion.EN;
                return true;
            default:
                region = AdRegion.EN;
                return false;
        }
    }
}
