using System.Text;

namespace WobbleDuel.Engine.Services;

/// <summary>Outside text (addresses, shell answers) made safe to put inside one log line.</summary>
public static class LogText
{
    private static readonly System.Buffers.SearchValues<char> LineBreaks =
        System.Buffers.SearchValues.Create("\n\r\v\f\u0085\u2028\u2029");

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
    /// <paramref name="line"/> with every character that ends a line (\n, \r, \v, \f, U+0085, U+2028, U+2029)
    /// written as \uXXXX; everything else, tabs too, unchanged. The log applies it to every line it is given.
    /// </summary>
    public static string SingleLine(string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        if (line.AsSpan().IndexOfAny(LineBreaks) < 0)
        {
            return line;
        }

        var builder = new StringBuilder(line.Length + 8);
        foreach (var c in line)
        {
            if (LineBreaks.Contains(c))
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
}
