using System.Text;
using System.Text.RegularExpressions;
using WobbleDuel.Engine.Core;
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game;

/// <summary>
/// A development aid that harvests the interface's texts into a file of text-table rows, to be translated and
/// pasted into the table. It writes only while the localisation manager's <see cref="LanguageManager.printTextArrr"/>
/// is set, and only to the harvesting file inside the user's data folder. The content may bind its operations to
/// interface events; nothing in the game calls them.
/// </summary>
public sealed partial class FileManager : Component
{
    /// <summary>The texts already harvested in this run of the game (values unused). One table per runtime.</summary>
    public static Dictionary<string, string> addht(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return PerRuntime.Get(runtime, typeof(FileManager), static () => new Dictionary<string, string>(StringComparer.Ordinal));
    }

    /// <summary>True for an optional sign, digits, an optional point and digits; the empty text matches too.</summary>
    public static bool IsNumeric(string s) => NumericPattern().IsMatch(s);

    /// <summary>One harvested line: a table row in source form, the text in the authored column and the other empty.</summary>
    public static string HarvestLine(string text, int authoredColumn)
    {
        var quoted = "\"" + Escape(text) + "\"";
        var (chinese, english) = authoredColumn == LanguageManager.Chinese ? (quoted, "\"\"") : ("\"\"", quoted);
        return "{\"1.0\"," + chinese + "," + english + "},";
    }

    /// <summary>Starts a new harvest: deletes the harvesting file (only while harvesting is switched on).</summary>
    public void addRootText(GameObject ignored)
    {
        if (HarvestTarget() is { } path && File.Exists(path))
        {
            Guarded(path, () => File.Delete(path));
        }
    }

    /// <summary>Appends one line for every text below <paramref name="root"/> (inactive ones too) not harvested before and not numeric.</summary>
    public void partText(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var harvested = addht(Runtime);
        var path = LanguageManager.Instance(Runtime)?.HarvestPath();
        foreach (var node in SceneTexts.Tree(root))
        {
            if (SceneTexts.Read(node) is not { } text || harvested.ContainsKey(text) || IsNumeric(text))
            {
                continue;
            }

            harvested[text] = "";
            if (path is not null)
            {
                WriteFile(path, HarvestLine(text, LanguageManager.changeType(Runtime)));
            }
        }
    }

    /// <summary>
    /// Appends <paramref name="text"/> and a line break, in UTF-8, creating the file when needed; only while the
    /// manager exists with harvesting switched on, and only to a file inside its data folder that is none of the
    /// game's own files and is not reached through a link.
    /// </summary>
    public void WriteFile(string path, string text)
    {
        var manager = LanguageManager.Instance(Runtime);
        if (manager is null || !manager.printTextArrr)
        {
            return;
        }

        if (!manager.IsHarvestPath(path))
        {
            Runtime.Services.Log.Write($"FileManager: refused to write \"{LogText.OneLine(path)}\": not a file the harvest may write inside the data folder");
            return;
        }

        Guarded(path, () =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.AppendAllText(path, text + "\n", new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        });
    }

    [GeneratedRegex(@"^[+-]?\d*[.]?\d*$")]
    private static partial Regex NumericPattern();

    private static string Escape(string text) => text
        .Replace("\\", "\\\\", StringComparison.Ordinal)
        .Replace("\"", "\\\"", StringComparison.Ordinal)
        .Replace("\r", "\\r", StringComparison.Ordinal)
        .Replace("\n", "\\n", StringComparison.Ordinal);

    private string? HarvestTarget() =>
        LanguageManager.Instance(Runtime) is { printTextArrr: true } manager ? manager.HarvestPath() : null;

    // A development aid must not take the game down with it: a disk problem costs one log line per file and run,
    // not one per text of every menu.
    private void Guarded(string path, Action write)
    {
        try
        {
            write();
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            var reported = PerRuntime.Get(Runtime, typeof(UnwritableFiles), static () => new UnwritableFiles());
            if (reported.Add(path))
            {
                Runtime.Services.Log.Write($"FileManager: cannot write {LogText.OneLine(path)} ({LogText.OneLine(ex.Message)})");
            }
        }
    }

    /// <summary>Harvesting files whose failure was already logged in this run.</summary>
    private sealed class UnwritableFiles : HashSet<string>
    {
        public UnwritableFiles()
            : base(StringComparer.Ordinal)
        {
        }
    }
}
