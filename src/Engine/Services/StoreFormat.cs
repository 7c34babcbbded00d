using System.Text.Json;

namespace WobbleDuel.Engine.Services;

/// <summary>
/// The store's file: <c>{"version":1,"ints":{"key":3},"floats":{"key":0.5}}</c>. Floats are written in their
/// shortest round-trip form, so reading gives back the same bits; the non-finite ones, which JSON numbers cannot
/// hold, are written as the strings "NaN", "Infinity" and "-Infinity".
/// </summary>
internal static class StoreFormat
{
    public const int Version = 1;

    private static readonly JsonDocumentOptions ReadOptions = new()
    {
        AllowTrailingCommas = false,
        CommentHandling = JsonCommentHandling.Disallow,
        MaxDepth = 8,
    };

    /// <summary>The document for these values; keys sorted ordinally so equal contents give equal bytes.</summary>
    public static byte[] Serialize(IReadOnlyDictionary<string, int> ints, IReadOnlyDictionary<string, float> floats)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", Version);
            writer.WriteStartObject("ints");
            foreach (string key in ints.Keys.Order(StringComparer.Ordinal))
            {
                writer.WriteNumber(key, ints[key]);
            }

            writer.WriteEndObject();
            writer.WriteStartObject("floats");
            foreach (string key in floats.Keys.Order(StringComparer.Ordinal))
            {
                WriteFloat(writer, key, floats[key]);
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    /// <summary>
    /// Reads a document into the two dictionaries. True iff the whole document is valid; on false
    /// <paramref name="error"/> says why and the dictionaries may hold part of the content.
    /// </summary>
    public static bool TryParse(byte[] bytes, Dictionary<string, int> ints, Dictionary<string, float> floats, out string error)
    {
        ReadOnlyMemory<byte> content = bytes;
        if (content.Span.StartsWith("\uFEFF"u8))
        {
            // A text editor may have added a byte-order mark; the reader rejects it, the content is still fine.
            content = content[3..];
        }

        try
        {
            using JsonDocument document = JsonDocument.Parse(content, ReadOptions);
            return TryRead(document.RootElement, ints, floats, out error);
        }
        catch (JsonException ex)
        {
            error = content.Length == 0 ? "empty file" : "not valid JSON: " + ex.Message;
            return false;
        }
    }

    private static bool TryRead(JsonElement root, Dictionary<string, int> ints, Dictionary<string, float> floats, out string error)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            error = "the document is not a JSON object";
            return false;
        }

        if (!root.TryGetProperty("version", out JsonElement version) || version.ValueKind != JsonValueKind.Number)
        {
            error = "no version number";
            return false;
        }

        if (!version.TryGetInt32(out int versionNumber) || versionNumber != Version)
        {
            error = "unsupported version " + version.GetRawText();
            return false;
        }

        if (!TryReadSection(root, "ints", out error, (key, value) =>
                value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int i) && ints.TryAdd(key, i)))
        {
            return false;
        }

        // A key lives in one section only, as the store holds one typed value per key.
        return TryReadSection(root, "floats", out error, (key, value) =>
            !ints.ContainsKey(key) && TryReadFloat(value, out float f) && floats.TryAdd(key, f));
    }

    private static bool TryReadSection(JsonElement root, string name, out string error, Func<string, JsonElement, bool> tryAdd)
    {
        error = string.Empty;
        if (!root.TryGetProperty(name, out JsonElement section))
        {
            return true;
        }

        if (section.ValueKind != JsonValueKind.Object)
        {
            error = $"\"{name}\" is not an object";
            return false;
        }

        foreach (JsonProperty property in section.EnumerateObject())
        {
            if (!tryAdd(property.Name, property.Value))
            {
                error = $"bad or repeated entry \"{property.Name}\" in \"{name}\"";
                return false;
            }
        }

        return true;
    }

    private static void WriteFloat(Utf8JsonWriter writer, string key, float value)
    {
        if (float.IsFinite(value))
        {
            writer.WriteNumber(key, value);
        }
        else
        {
            writer.WriteString(key, float.IsNaN(value) ? "NaN" : value > 0 ? "Infinity" : "-Infinity");
        }
    }

    private static bool TryReadFloat(JsonElement value, out float result)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Number:
                return value.TryGetSingle(out result) && float.IsFinite(result);
            case JsonValueKind.String:
                string? text = value.GetString();
                result = text switch
                {
                    "NaN" => float.NaN,
                    "Infinity" => float.PositiveInfinity,
                    "-Infinity" => float.NegativeInfinity,
                    _ => 0f,
                };
                return text is "NaN" or "Infinity" or "-Infinity";
            default:
                result = 0f;
                return false;
        }
    }
}
