using System.Text.Json;
using System.Text.Json.Serialization;
using WobbleDuel.Content.Shell;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game;

namespace WobbleDuel.Desktop;

/// <summary>
/// The player's desktop settings, kept as settings.json in the data folder. A missing file means defaults (and
/// a file with them is written so there is something to edit); a file that cannot be read is logged and ignored.
/// </summary>
internal sealed class DesktopSettings
{
    public const string FileName = "settings.json";

    private static readonly JsonSerializerOptions json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
        NumberHandling = JsonNumberHandling.Strict,
    };

    /// <summary>Window size in pixels (default 1280 × 720).</summary>
    public int WindowWidth { get; set; } = 1280;

    public int WindowHeight { get; set; } = 720;

    public bool Fullscreen { get; set; }

    /// <summary>Loudness of every sound, 0..1 (default 1).</summary>
    public float MasterVolume { get; set; } = 1f;

    public bool Mute { get; set; }

    /// <summary>"off" (default) or "placeholder": what stands in for the phone's ads.</summary>
    public string Ads { get; set; } = "off";

    /// <summary>"CN", "EN", or "auto" (default): from the system's language.</summary>
    public string Region { get; set; } = AdSettingsEntries.AutomaticRegion;

    /// <summary>Pages the game's buttons open, http or https; empty (default) opens nothing.</summary>
    public string PrivacyAddress { get; set; } = "";

    public string MoreGamesAddress { get; set; } = "";

    public string RatingAddress { get; set; } = "";

    /// <summary>The menu's social-network and video-channel pages, and the store page of its privacy and more-games tags.</summary>
    public string SocialPageAddress { get; set; } = "";

    public string VideoPageAddress { get; set; } = "";

    public string StorePageAddress { get; set; } = "";

    /// <summary>Development switch: write every new interface text to <see cref="HarvestFile"/> (default off).</summary>
    public bool HarvestTexts { get; set; }

    /// <summary>Where harvested texts go, relative to the data folder; a path leading out of it is refused.</summary>
    public string HarvestFile { get; set; } = LanguageManager.DefaultHarvestFile;

    /// <summary>Development switch: the log's debug lines go to stderr and the log file too (default off).</summary>
    public bool DebugLines { get; set; }

    /// <summary>The ad entries as written in the file; checked when they are combined with the command line.</summary>
    public AdSettingsEntries AdEntries() =>
        new(Ads, Region, PrivacyAddress, MoreGamesAddress, RatingAddress, SocialPageAddress, VideoPageAddress, StorePageAddress);

    public static string PathIn(AppPaths paths) => Path.Combine(paths.DataDirectory, FileName);

    /// <summary>Reads <paramref name="path"/>; never throws: problems are logged and defaults take their place.</summary>
    public static DesktopSettings Load(string path, DebugLog log)
    {
        if (!File.Exists(path))
        {
            var defaults = new DesktopSettings();
            defaults.TrySave(path, log);
            return defaults;
        }

        try
        {
            var loaded = JsonSerializer.Deserialize<DesktopSettings>(File.ReadAllText(path), json)
                ?? throw new JsonException("the file holds null");
            return loaded.Sanitized(log);
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Write($"Settings: cannot read {path} ({ex.Message}); using the defaults");
            return new DesktopSettings();
        }
    }

    public void TrySave(string path, DebugLog log)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllText(path, JsonSerializer.Serialize(this, json) + "\n");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            log.Write($"Settings: cannot write {path} ({ex.Message})");
        }
    }

    private DesktopSettings Sanitized(DebugLog log)
    {
        var fixedUp = new DesktopSettings
        {
            WindowWidth = Math.Clamp(WindowWidth, CommandLineOptions.MinWindowWidth, CommandLineOptions.MaxWindowSide),
            WindowHeight = Math.Clamp(WindowHeight, CommandLineOptions.MinWindowHeight, CommandLineOptions.MaxWindowSide),
            Fullscreen = Fullscreen,
            MasterVolume = float.IsFinite(MasterVolume) ? Math.Clamp(MasterVolume, 0f, 1f) : 1f,
            Mute = Mute,
            Ads = Ads ?? "off",
            Region = Region ?? AdSettingsEntries.AutomaticRegion,
            PrivacyAddress = PrivacyAddress ?? "",
            MoreGamesAddress = MoreGamesAddress ?? "",
            RatingAddress = RatingAddress ?? "",
            SocialPageAddress = SocialPageAddress ?? "",
            VideoPageAddress = VideoPageAddress ?? "",
            StorePageAddress = StorePageAddress ?? "",
            HarvestTexts = HarvestTexts,
            HarvestFile = string.IsNullOrWhiteSpace(HarvestFile) ? LanguageManager.DefaultHarvestFile : HarvestFile,
            DebugLines = DebugLines,
        };
        if (fixedUp.WindowWidth != WindowWidth || fixedUp.WindowHeight != WindowHeight || fixedUp.MasterVolume != MasterVolume)
        {
            log.Write($"Settings: out-of-range values replaced: window {fixedUp.WindowWidth}x{fixedUp.WindowHeight}, volume {fixedUp.MasterVolume}");
        }

        return fixedUp;
    }
}
