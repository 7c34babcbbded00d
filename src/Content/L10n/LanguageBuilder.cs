using WobbleDuel.Engine.Core;
using WobbleDuel.Game;

namespace WobbleDuel.Content.L10n;

/// <summary>
/// Builds the scene object "LanguageManager": the localisation manager with the text table and the picture folders,
/// and the text harvester, which harvests the scene's texts when it starts if the settings switch harvesting on. Build
/// it after the ad layer, whose region it reads when it wakes.
/// </summary>
public static class LanguageBuilder
{
    /// <summary>The name of the manager's object.</summary>
    public const string ObjectName = "LanguageManager";

    public static LanguageManager Build(Scene scene, LanguageSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var chosen = settings ?? LanguageSettings.Off;
        var holder = scene.CreateObject(ObjectName);
        var manager = holder.AddComponent<LanguageManager>(m =>
        {
            m.isChinese = LanguageTuning.AuthoredInChinese;
            m.font = LanguageTuning.FontName;
            m.config = TextTable.Config;
            m.pictures = LocalisedPictures.Library;
            m.printTextArrr = chosen.HarvestTexts;
            m.harvestFolder = chosen.DataDirectory;
            m.harvestFile = chosen.HarvestFile;
        });
        var harvester = holder.AddComponent<FileManager>();
        if (chosen.HarvestTexts)
        {
            holder.AddComponent<HarvestSceneTexts>(h => h.harvester = harvester);
        }

        return manager;
    }
}
