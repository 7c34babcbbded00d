namespace WobbleDuel.Game;

/// <summary>
/// The text table, built once by the content: one row per interface text, column 0 the tag "1.0", column 1 the
/// Chinese text and column 2 its English text. A lookup compares the authored column only, so the tag never matches.
/// </summary>
public sealed class LanguageConfig
{
    /// <summary>The rows: tag, Chinese, English.</summary>
    public readonly string[,] languageArray;

    /// <summary>Unused.</summary>
    public List<string> arlarr = [];

    /// <exception cref="ArgumentException">The rows do not have exactly three columns.</exception>
    public LanguageConfig(string[,] rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        if (rows.GetLength(1) != 3)
        {
            throw new ArgumentException($"a text table has 3 columns (tag, Chinese, English), not {rows.GetLength(1)}", nameof(rows));
        }

        languageArray = rows;
    }

    /// <summary>The number of rows.</summary>
    public int Count => languageArray.GetLength(0);
}
