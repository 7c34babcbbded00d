using System.Text;

namespace WobbleDuel.Engine.Services;

/// <summary>Outside text (addresses, shell answers) made safe to put inside one log line.</summary>
public static class LogText
{

    /// <summary><paramref name="text"/> with every control character written as \uXXXX, so it cannot start a new line.</summary>
    public static string OneLine(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return string.Empty;
        }

        var builder = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (char.IsControl(c))
            {
                builder.Append("\\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
            }
            else
            {
                builder.Append(c);
            }
        }

        return builder.ToString();
    }

    /// <summary>
    /// <paramref name="line"/> with every control character but the tab, and the line and paragraph separators,
    /// written as \uXXXX, so it shows as one line and cannot steer a terminal; everything else unchanged. The log
    /// applies it to every line it is given, whatever the caller did with the values inside.
    /// </summary>
    public static string SingleLine(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (line.All(Plain))
        {
            return line;
        }

        var builder = new StringBuilder(line.Length + 8);
        foreach (var c in line)
        {
            if (!Plain(c))
            {
                builder.Append("\\u").Append(((int)c).ToString("x4", System.Globalization.CultureInfo.InvariantCulture));
            }
            else
            {
                builder.Append(c);
            }
        }

        return builder.ToString();
    }

    private static bool Plain(char c) => c == '\t' || !(char.IsControl(c) || c is '\u2028' or '\u2029');
}
