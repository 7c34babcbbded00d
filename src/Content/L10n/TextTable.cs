using WobbleDuel.Game;

namespace WobbleDuel.Content.L10n;

/// <summary>
/// The game's text table, built once: the weapons, the accessories, the body colours, the arenas and the menu's
/// words, in that order (the first row that matches a text wins).
/// </summary>
public static class TextTable
{
    /// <summary>The tag in column 0 of every row.</summary>
    public const string Tag = "1.0";

    private static readonly Lazy<LanguageConfig> config = new(() => new LanguageConfig(Build()));

    /// <summary>The one table every localisation manager of the process reads; nothing writes it.</summary>
    public static LanguageConfig Config => config.Value;

    private static string[,] Build()
    {
        string[][,] sections = [WeaponNames.Rows(), AccessoryNames.Rows, BodyColourNames.Rows, ArenaNames.Rows(), MenuWords.Rows, RoundEndWords.Rows];
        var rows = new string[sections.Sum(s => s.GetLength(0)), 3];
        var next = 0;
        foreach (var section in sections)
        {
            for (var row = 0; row < section.GetLength(0); row++, next++)
            {
                for (var column = 0; column < 3; column++)
                {
                    rows[next, column] = section[row, column];
                }
            }
        }

        return rows;
    }
}
