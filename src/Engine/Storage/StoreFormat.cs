using System.Text.Encodings.Web;
using System.Text.Json;

namespace FowlPlay.Engine.Storage;

/// <summary>
/// The store's JSON: <c>{ "format": 1, "values": { "music": 1, "Level1Status": "cleared" } }</c>, where a
/// JSON integer is an int value and a JSON string a string value. Anything else is refused whole.
/// </summary>
internal static class StoreFormat
{
    /// <summary>The only format this build reads and writes.</summary>
    public const int Version = 1;

    private const string FormatName = "format";
    private const string ValuesName = "values";

    // Relaxed escaping keeps accented names and quotes readable for anyone who opens the file.
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        NewLine = "\n",
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    // The log's copy escapes line breaks and control characters so a value can never split its line.
    private static readonly JsonWriterOptions CompactOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Fills <paramref name="into"/> from file bytes; returns why they cannot be used, or null.</summary>
    public static string? Parse(ReadOnlyMemory<byte> bytes, Dictionary<string, StoreValue> into)
    {
        // Editors on some systems put a byte order mark in front; the reader does not expect one.
        if (bytes.Span.StartsWith("\uFEFF"u8)) bytes = bytes[3..];
        if (bytes.Span.Trim(" \t\r\n"u8).IsEmpty) return "the file is empty";
        if (!bytes.Span.ContainsAnyExcept((byte)0)) return "the file is all zero bytes, as after an interrupted write";

        try
        {
            using JsonDocument document = JsonDocument.Parse(bytes);
            return ReadRoot(document.RootElement, into);
        }
        catch (JsonException e)
        {
            return "not valid JSON: " + e.Message;
        }
        catch (InvalidOperationException e)
        {
            // A string escape that is not valid text (a lone surrogate) surfaces here.
            return "unreadable text: " + e.Message;
        }
    }

    /// <summary>Writes the values, keys in ordinal order so the file diffs cleanly between saves.</summary>
    public static void Write(Stream stream, Dictionary<string, StoreValue> values)
    {
        WriteValues(stream, values, WriterOptions, wholeFile: true);
        stream.Write("\n"u8);
    }

    /// <summary>The values as one line of JSON, keys in ordinal order, for the log.</summary>
    public static string Compact(Dictionary<string, StoreValue> values)
    {
        using var buffer = new MemoryStream();
        WriteValues(buffer, values, CompactOptions, wholeFile: false);
        return System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length);
    }

    private static void WriteValues(Stream stream, Dictionary<string, StoreValue> values, JsonWriterOptions options, bool wholeFile)
    {
        var keys = new string[values.Count];
        values.Keys.CopyTo(keys, 0);
        Array.Sort(keys, StringComparer.Ordinal);

        using var writer = new Utf8JsonWriter(stream, options);
        writer.WriteStartObject();
        if (wholeFile)
        {
            writer.WriteNumber(FormatName, Version);
            writer.WriteStartObject(ValuesName);
        }
        foreach (string key in keys)
        {
            StoreValue value = values[key];
            if (value.Text is { } text) writer.WriteString(key, text);
            else writer.WriteNumber(key, value.Number);
        }
        if (wholeFile) writer.WriteEndObject();
        writer.WriteEndObject();
    }

    private static string? ReadRoot(JsonElement root, Dictionary<string, StoreValue> into)
    {
        if (root.ValueKind != JsonValueKind.Object) return $"the top level is {Describe(root)}, not an object";

        bool sawFormat = false;
        JsonElement? values = null;
        foreach (JsonProperty property in root.EnumerateObject())
        {
            switch (property.Name)
            {
                case FormatName when !sawFormat:
                    sawFormat = true;
                    if (!property.Value.TryGetInt32(out int format)) return $"\"{FormatName}\" is {Describe(property.Value)}, not a format number";
                    if (format != Version) return $"format {format} is not supported (this build reads format {Version})";
                    break;
                case ValuesName when values is null:
                    values = property.Value;
                    break;
                case FormatName or ValuesName:
                    return $"\"{property.Name}\" appears twice";
                default:
                    return $"unexpected entry \"{property.Name}\" at the top level";
            }
        }
        if (!sawFormat) return $"no \"{FormatName}\" entry";
        if (values is not { ValueKind: JsonValueKind.Object } entries) return $"\"{ValuesName}\" is missing or not an object";

        foreach (JsonProperty property in entries.EnumerateObject())
        {
            if (!TryRead(property.Value, out StoreValue value, out string? problem)) return $"the value of \"{property.Name}\" is {problem}";
            if (!into.TryAdd(property.Name, value)) return $"the key \"{property.Name}\" appears twice";
        }
        return null;
    }

    private static bool TryRead(JsonElement element, out StoreValue value, out string? problem)
    {
        problem = null;
        value = default;
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                value = StoreValue.Of(element.GetString()!);
                return true;
            case JsonValueKind.Number when element.TryGetInt32(out int number):
                value = StoreValue.Of(number);
                return true;
            default:
                problem = Describe(element) + ", not a 32-bit integer or a string";
                return false;
        }
    }

    private static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.GetRawText().AsSpan().ContainsAny(".eE") => "a fractional number",
        JsonValueKind.Number => "an integer outside 32 bits",
        JsonValueKind.String => "a string",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        JsonValueKind.Array => "an array",
        _ => "an object",
    };
}
