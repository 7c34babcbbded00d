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
}
