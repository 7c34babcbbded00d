using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using WobbleDuel.Engine.Services;
using WobbleDuel.Game;

namespace WobbleDuel.App.Shell;

/// <summary>
/// The player's desktop settings, kept as settings.json in the data folder. A missing file means defaults (and
/// a file with them is written so there is something to edit). The file is read value by value: a bad value falls
/// back to its default and one out of range is brought into range, each with a log line. A file that cannot be
/// read, is too large or is a link is left as it is, with one log line, and the defaults are used.
/// </summary>
public sealed class DesktopSettings
{
    public const string FileName = AppPaths.SettingsFileName;

    /// <summary>Name of the object that keeps the menu's choices.</summary>
    public const string MenuSection = "menu";

    private static readonly JsonSerializerOptions json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    private static readonly JsonDocumentOptions readOptions = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    private bool menuWritesLogged;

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

    /// <summary>Development switch: the log's debug lines go to stderr and the log file too.</summary>
    public bool DebugLines { get; set; }

    /// <summary>The menu's choices kept from the last launch (the file's "menu" object); none by default.</summary>
    [JsonIgnore]
    public MenuChoices Menu { get; private set; } = MenuChoices.None;

    /// <summary>The ad entries as written in the file; checked when they are combined with the command line.</summary>
    public AdSettingsEntries AdEntries() =>
        new(Ads, Region, PrivacyAddress, MoreGamesAddress, RatingAddress, SocialPageAddress, VideoPageAddress, StorePageAddress);

    public static string PathIn(AppPaths paths) => Path.Combine(paths.DataDirectory, FileName);

    /// <summary>Reads <paramref name="path"/>; never throws: problems are logged and defaults take their place.</summary>
    /// <param name="window">The window sizes the desktop can open, which the file's size is brought into.</param>
    public static DesktopSettings Load(string path, DebugLog log, WindowLimits window, IStoreFileSystem? fileSystem = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        fileSystem ??= PhysicalStoreFileSystem.Instance;
        var (outcome, bytes, reason) = SafeFile.Read(fileSystem, path);
        switch (outcome)
        {
            case SafeFile.Outcome.Missing:
                var defaults = new DesktopSettings();
                defaults.TrySave(path, log, fileSystem);
                return defaults;
            case SafeFile.Outcome.Read:
                try
                {
                    using var document = JsonDocument.Parse(bytes, readOptions);
                    if (document.RootElement.ValueKind == JsonValueKind.Object)
                    {
                        return FromJson(document.RootElement, log, window);
                    }

                    log.Write($"Settings: cannot read {path} (it is not a JSON object); using the defaults");
                }
                catch (JsonException ex)
                {
                    log.Write($"Settings: cannot read {path} ({ex.Message}); using the defaults");
                }

                return new DesktopSettings();
            default:
                log.Write($"Settings: {path} is left as it is ({reason}); using the defaults");
                return new DesktopSettings();
        }
    }

    /// <summary>Writes these settings as the whole file, replacing it; a failure is logged.</summary>
    public void TrySave(string path, DebugLog log, IStoreFileSystem? fileSystem = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        var document = JsonSerializer.SerializeToNode(this, json)!.AsObject();
        if (Menu.ToJson() is { Count: > 0 } menu)
        {
            document[MenuSection] = menu;
        }

        TryWrite(path, document, log, fileSystem ?? PhysicalStoreFileSystem.Instance, "Settings: cannot write");
    }

    /// <summary>
    /// Keeps <paramref name="choices"/> as the file's "menu" object, leaving the rest of the file as the player wrote
    /// it. A file the game could not read at start is not written; the first failure is logged.
    /// </summary>
    public void TrySaveMenu(string path, DebugLog log, MenuChoices choices, IStoreFileSystem? fileSystem = null)
    {
        ArgumentNullException.ThrowIfNull(log);
        ArgumentNullException.ThrowIfNull(choices);
        fileSystem ??= PhysicalStoreFileSystem.Instance;
        Menu = choices;
        var (outcome, bytes, reason) = SafeFile.Read(fileSystem, path);
        JsonObject? document = null;
        if (outcome == SafeFile.Outcome.Missing)
        {
            document = JsonSerializer.SerializeToNode(this, json)!.AsObject();
        }
        else if (outcome == SafeFile.Outcome.Read)
        {
            try
            {
                document = JsonNode.Parse(bytes, documentOptions: readOptions) as JsonObject;
                reason = "it is not a JSON object";
            }
            catch (JsonException ex)
            {
                reason = ex.Message;
            }
        }

        if (document is null)
        {
            LogMenuFailure(log, $"Settings: the menu's choices are not kept: {path} is left as it is ({reason})");
            return;
        }

        document[MenuSection] = choices.ToJson();
        if (!TryWrite(path, document, log: null, fileSystem, ""))
        {
            LogMenuFailure(log, $"Settings: the menu's choices are not kept: cannot write {path}");
        }
    }

    private static DesktopSettings FromJson(JsonElement root, DebugLog log, WindowLimits window)
    {
        var values = new SettingsValues(root, log);
        var defaults = new DesktopSettings();
        return new DesktopSettings
        {
            WindowWidth = values.Int(Name(nameof(WindowWidth)), defaults.WindowWidth, window.MinWidth, window.MaxSide),
            WindowHeight = values.Int(Name(nameof(WindowHeight)), defaults.WindowHeight, window.MinHeight, window.MaxSide),
            Fullscreen = values.Bool(Name(nameof(Fullscreen)), defaults.Fullscreen),
            MasterVolume = values.Float(Name(nameof(MasterVolume)), defaults.MasterVolume, 0f, 1f),
            Mute = values.Bool(Name(nameof(Mute)), defaults.Mute),
            Ads = values.Text(Name(nameof(Ads)), defaults.Ads),
            Region = values.Text(Name(nameof(Region)), defaults.Region),
            PrivacyAddress = values.Text(Name(nameof(PrivacyAddress)), defaults.PrivacyAddress),
            MoreGamesAddress = values.Text(Name(nameof(MoreGamesAddress)), defaults.MoreGamesAddress),
            RatingAddress = values.Text(Name(nameof(RatingAddress)), defaults.RatingAddress),
            SocialPageAddress = values.Text(Name(nameof(SocialPageAddress)), defaults.SocialPageAddress),
            VideoPageAddress = values.Text(Name(nameof(VideoPageAddress)), defaults.VideoPageAddress),
            StorePageAddress = values.Text(Name(nameof(StorePageAddress)), defaults.StorePageAddress),
            HarvestTexts = values.Bool(Name(nameof(HarvestTexts)), defaults.HarvestTexts),
            HarvestFile = values.Text(Name(nameof(HarvestFile)), defaults.HarvestFile) is { } file && !string.IsNullOrWhiteSpace(file)
                ? file
                : defaults.HarvestFile,
            DebugLines = values.Bool(Name(nameof(DebugLines)), defaults.DebugLines),
            Menu = values.Section(MenuSection) is { } menu ? MenuChoices.Read(menu, log) : MenuChoices.None,
        };
    }

    private static string Name(string property) => JsonNamingPolicy.CamelCase.ConvertName(property);

    private static bool TryWrite(string path, JsonObject document, DebugLog? log, IStoreFileSystem fileSystem, string failure)
    {
        try
        {
            SafeFile.Replace(fileSystem, path, System.Text.Encoding.UTF8.GetBytes(document.ToJsonString(json) + "\n"));
            return true;
        }
        catch (Exception ex) when (SafeFile.IsIoFailure(ex))
        {
            log?.Write($"{failure} {LogText.OneLine(path)} ({LogText.OneLine(ex.Message)})");
            return false;
        }
    }

    private void LogMenuFailure(DebugLog log, string line)
    {
        if (!menuWritesLogged)
        {
            menuWritesLogged = true;
            log.Write(line);
        }
    }

    /// <summary>The window sizes the desktop can open, pixels.</summary>
    public readonly record struct WindowLimits(int MinWidth, int MinHeight, int MaxSide);
}
