using System.Globalization;
using System.Text.Json;

namespace WobbleDuel.Engine.Services;

/// <summary>
/// Reads the values of one object of a hand-edited settings file one by one, so one bad value costs only itself:
/// a value of the wrong type falls back to its default and a number outside its range is brought into it, each
/// with one log line; a missing value is its default without a word.
/// </summary>
public sealed class SettingsValues
{
    private readonly JsonElement section;
    private readonly DebugLog log;
    private readonly string prefix;

    /// <param name="section">The object to read; anything else reads as an empty object.</param>
    /// <param name="prefix">Put before each name in the log lines ("menu." for a nested object).</param>
    public SettingsValues(JsonElement section, DebugLog log, string prefix = "")
    {
        ArgumentNullException.ThrowIfNull(log);
        this.section = section;
        this.log = log;
        this.prefix = prefix;
    }

    /// <summary>The whole number under <paramref name="name"/>, brought into <paramref name="min"/>..<paramref name="max"/>.</summary>
    public int Int(string name, int fallback, int min, int max) =>
        OptionalInt(name, min, max, Format(fallback)) ?? fallback;

    /// <summary>As <see cref="Int"/>, null when the value is missing or of the wrong type.</summary>
    public int? OptionalInt(string name, int min, int max) => OptionalInt(name, min, max, "nothing");

    /// <summary>The finite number under <paramref name="name"/>, brought into <paramref name="min"/>..<paramref name="max"/>.</summary>
    public float Float(string name, float fallback, float min, float max)
    {
        if (Number(name, Format(fallback)) is not { } number)
        {
            return fallback;
        }

        double value = Math.Clamp(number, min, max);
        if (value != number)
        {
            OutOfRange(name, Format(number), "a number from", Format(min), Format(max), Format(value));
        }

        return (float)value;
    }

    /// <summary>The JSON true or false under <paramref name="name"/>.</summary>
    public bool Bool(string name, bool fallback) => OptionalBool(name, fallback ? "true" : "false") ?? fallback;

    /// <summary>As <see cref="Bool"/>, null when the value is missing or of the wrong type.</summary>
    public bool? OptionalBool(string name) => OptionalBool(name, "nothing");

    /// <summary>The text under <paramref name="name"/>.</summary>
    public string Text(string name, string fallback)
    {
        if (!HasObject || !section.TryGetProperty(name, out var value))
        {
            return fallback;
        }

        if (value.ValueKind == JsonValueKind.String)
        {
            return value.GetString()!;
        }

        WrongType(name, "a text in double quotes", value, $"\"{fallback}\"");
        return fallback;
    }

    /// <summary>The object under <paramref name="name"/>; null when it is missing or not an object.</summary>
    public JsonElement? Section(string name)
    {
        if (!HasObject || !section.TryGetProperty(name, out var value))
        {
            return null;
        }

        if (value.ValueKind == JsonValueKind.Object)
        {
            return value;
        }

        WrongType(name, "an object", value, "nothing");
        return null;
    }

    private bool HasObject => section.ValueKind == JsonValueKind.Object;

    private int? OptionalInt(string name, int min, int max, string fallbackText)
    {
        if (Number(name, fallbackText) is not { } number)
        {
            return null;
        }

        int value = (int)Math.Clamp(Math.Round(number, MidpointRounding.AwayFromZero), min, max);
        if (value != number)
        {
            OutOfRange(name, Format(number), "a whole number from", Format(min), Format(max), Format(value));
        }

        return value;
    }

    private bool? OptionalBool(string name, string fallbackText)
    {
        if (!HasObject || !section.TryGetProperty(name, out var value))
        {
            return null;
        }

        if (value.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            return value.GetBoolean();
        }

        WrongType(name, "true or false", value, fallbackText);
        return null;
    }

    /// <summary>The number under the name; null (with a log line unless missing) when there is no finite one.</summary>
    private double? Number(string name, string fallbackText)
    {
        if (!HasObject || !section.TryGetProperty(name, out var value))
        {
            return null;
        }

        if (value.ValueKind == JsonValueKind.Number && value.TryGetDouble(out double number) && double.IsFinite(number))
        {
            return number;
        }

        WrongType(name, "a number", value, fallbackText);
        return null;
    }

    private void WrongType(string name, string wanted, JsonElement value, string fallbackText)
    {
        string shown = value.GetRawText();
        if (shown.Length > 40)
        {
            shown = shown[..40] + "…";
        }

        log.Write($"Settings: \"{prefix}{name}\" must be {wanted}, not {shown}; using {fallbackText}");
    }

    private void OutOfRange(string name, string was, string wanted, string min, string max, string now) =>
        log.Write($"Settings: \"{prefix}{name}\" is {was}, not {wanted} {min} to {max}; using {now}");

    private static string Format(double value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);
}
