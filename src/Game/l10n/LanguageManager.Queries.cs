using WobbleDuel.Engine.Core;

namespace WobbleDuel.Game;

/// <summary>The language queries: the display language, the authored one and the text table lookup.</summary>
public sealed partial class LanguageManager
{
    /// <summary>
    /// The authored language's column in the text table: 2 from the start of the run, 1 for good once a manager
    /// authored in Chinese has woken. One value per runtime.
    /// </summary>
    public static ref int changeType(Runtime runtime) =>
        ref PerRuntime.Get(runtime, typeof(AuthoredColumn), static () => new AuthoredColumn()).Value;

    /// <summary>
    /// The display language, 1 (Chinese) for a domestic build and 2 (English) otherwise, as the ad layer's
    /// <see cref="ADManager.isGuoNei"/> says; also records 1 or 0 in the manager's <see cref="languagType"/>.
    /// Without an ad layer the region is unknown and the authored language is shown, so nothing gets translated.
    /// </summary>
    public static int getLanguageType(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var display = DisplayLanguage(runtime);
        if (ADManager.Instance(runtime) is not null && Instance(runtime) is { } manager)
        {
            manager.languagType = display == Chinese ? 1 : 0;
        }

        return display;
    }

    /// <summary>
    /// <paramref name="str"/> in the display language: the display column of the first table row whose authored
    /// column equals it exactly (case-sensitive), or <paramref name="str"/> itself when no row does.
    /// </summary>
    public static string getLanguageText(Runtime runtime, string str)
    {
        var language = getLanguageType(runtime);
        var rows = Instance(runtime)?.config?.languageArray;
        if (rows is null)
        {
            return str;
        }

        var authored = changeType(runtime);
        for (var row = 0; row < rows.GetLength(0); row++)
        {
            if (string.Equals(rows[row, authored], str, StringComparison.Ordinal))
            {
                return rows[row, language];
            }
        }

        return str;
    }

    /// <summary>The language the scenes are authored in: 2 while <see cref="changeType"/> is 2, else 1.</summary>
    public static int AuthoredLanguage(Runtime runtime) => changeType(runtime) == English ? English : Chinese;

    /// <summary>The display language without recording it (see <see cref="getLanguageType"/>).</summary>
    private static int DisplayLanguage(Runtime runtime) => ADManager.Instance(runtime) switch
    {
        null => AuthoredLanguage(runtime),
        { isGuoNei: true } => Chinese,
        _ => English,
    };

    private sealed class AuthoredColumn
    {
        public int Value = English;
    }
}
