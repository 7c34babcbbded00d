namespace WobbleDuel.Game;

/// <summary>
/// The native ad the shell describes: "key,value;key,value;...". A value is the text between an entry's first and
/// second ","; entries with an empty key, or without any ",", are skipped; a key given twice keeps its last value.
/// A value ending in ".short.webp" loses every ".short.webp" it holds (the shell's name for a small copy of the
/// full picture). Missing keys read as empty.
/// </summary>
public sealed record NativeAdDescription(string ClickText, string Logo, string Img, string Icon)
{
    private const string ShortPictureSuffix = ".short.webp";

    /// <summary>The picture the panel shows: "img", or "icon" when "img" is empty; empty when both are.</summary>
    public string Picture => Img.Length > 0 ? Img : Icon;

    public static NativeAdDescription Parse(string? text)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in (text ?? string.Empty).Split(';'))
        {
            var parts = entry.Split(',');
            if (parts.Length < 2 || parts[0].Length == 0)
            {
                continue;
            }

            var value = parts[1];
            values[parts[0]] = value.EndsWith(ShortPictureSuffix, StringComparison.Ordinal)
                ? value.Replace(ShortPictureSuffix, string.Empty, StringComparison.Ordinal)
                : value;
        }

        return new NativeAdDescription(Value(values, "clickBnText"), Value(values, "logo"), Value(values, "img"), Value(values, "icon"));
    }

    private static string Value(Dictionary<string, string> values, string key) => values.GetValueOrDefault(key, string.Empty);
}
