using WobbleDuel.Game;

namespace WobbleDuel.Content.L10n;

/// <summary>
/// The localisation's settings of a run: the development switch that harvests the interface's texts into a file,
/// that file's path relative to the user's data folder, and that folder (the desktop's data folder; null: harvesting
/// has nowhere to write). A path that leads out of the data folder is refused.
/// </summary>
public sealed record LanguageSettings(bool HarvestTexts = false, string HarvestFile = LanguageManager.DefaultHarvestFile, string? DataDirectory = null)
{
    /// <summary>No harvesting.</summary>
    public static LanguageSettings Off { get; } = new();
}
