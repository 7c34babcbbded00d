using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.App.Shell;

/// <summary>
/// The ad entries of one place a run's settings come from (the command line, the settings file), as written
/// there; null means that place does not give the entry.
/// </summary>
public sealed record AdSettingsEntries(
    string? Ads = null,
    string? Region = null,
    string? PrivacyAddress = null,
    string? MoreGamesAddress = null,
    string? RatingAddress = null,
    string? SocialPageAddress = null,
    string? VideoPageAddress = null,
    string? StorePageAddress = null)
{
    /// <summary>Region entry meaning "from the system's language", as an empty one does.</summary>
    public const string AutomaticRegion = "auto";

    /// <summary>
    /// The settings of a run: each entry from the first of <paramref name="sources"/> that gives a usable one,
    /// else its default (ads off, the region of <paramref name="cultureName"/>, no page address). An entry that
    /// cannot be used is logged and the next source is asked.
    /// </summary>
    public static AdSettings Resolve(string? cultureName, DebugLog log, params AdSettingsEntries[] sources)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(sources);
        var ads = AdsMode.Off;
        var adsFound = false;
        var region = AdRegion.EN;
        var regionFound = false;
        foreach (var source in sources)
        {
            if (!adsFound && source.Ads is { } adsText)
            {
                adsFound = AdSettings.TryParseAds(adsText, out ads);
                if (!adsFound)
                {
                    log.Write($"Settings: ads \"{LogText.OneLine(adsText)}\" is neither off nor placeholder; ignored");
                }
            }

            if (!regionFound && source.Region is { } regionText && !IsAutomatic(regionText))
            {
                regionFound = AdSettings.TryParseRegion(regionText, out region);
                if (!regionFound)
                {
                    log.Write($"Settings: region \"{LogText.OneLine(regionText)}\" is neither CN, EN nor {AutomaticRegion}; ignored");
                }
            }
        }

        return new AdSettings(
            adsFound ? ads : AdsMode.Off,
            regionFound ? region : AdSettings.RegionFromCulture(cultureName),
            Address(sources, s => s.PrivacyAddress, "privacyAddress", log),
            Address(sources, s => s.MoreGamesAddress, "moreGamesAddress", log),
            Address(sources, s => s.RatingAddress, "ratingAddress", log),
            Address(sources, s => s.SocialPageAddress, "socialPageAddress", log),
            Address(sources, s => s.VideoPageAddress, "videoPageAddress", log),
            Address(sources, s => s.StorePageAddress, "storePageAddress", log));
    }

    private static bool IsAutomatic(string region) =>
        string.IsNullOrWhiteSpace(region) || string.Equals(region.Trim(), AutomaticRegion, StringComparison.OrdinalIgnoreCase);

    /// <summary>The first address given, trimmed; one the browser could not open is logged and skipped.</summary>
    private static string Address(AdSettingsEntries[] sources, Func<AdSettingsEntries, string?> entry, string name, DebugLog log)
    {
        foreach (var source in sources)
        {
            if (entry(source) is not { } text)
            {
                continue;
            }

            var address = text.Trim();
            if (address.Length == 0)
            {
                return string.Empty;
            }

            if (UrlOpener.TryValidate(address, out _, out var reason))
            {
                return address;
            }

            log.Write($"Settings: {name} \"{LogText.OneLine(text)}\" cannot be opened ({LogText.OneLine(reason)}); ignored");
        }

        return string.Empty;
    }
}
