using System.Text;
using System.Text.Json;

namespace FowlPlay.Shell.Settings;

/// <summary>
/// Reads the settings file's JSON token by token. The window cannot open before the file is read, and the
/// serializer's first use costs a launch about 30 ms of the runtime's set-up where this costs about 1.
/// It takes what the serializer takes (the same names, exact case, the same value types and defaults,
/// unknown fields skipped, the last of a repeated field kept) and refuses what it refuses.
/// </summary>
internal static class DesktopSettingsReader
{
    /// <summary>The settings in <paramref name="json"/>, null for a JSON null; throws <see cref="JsonException"/> for anything else that is not a settings object.</summary>
    public static DesktopSettings? Read(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        if (!reader.Read()) throw new JsonException("The file holds no JSON value.");
        DesktopSettings? settings = reader.TokenType switch
        {
            JsonTokenType.Null => null,
            JsonTokenType.StartObject => ReadObject(ref reader),
            _ => throw Unexpected(ref reader, "the settings object"),
        };
        // Anything after the value makes the reader throw.
        reader.Read();
        return settings;
    }

    private static DesktopSettings ReadObject(ref Utf8JsonReader reader)
    {
        var s = new DesktopSettings();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = reader.GetString()!;
            reader.Read();
            s = name switch
            {
                nameof(DesktopSettings.Fullscreen) => s with { Fullscreen = Bool(ref reader) },
                nameof(DesktopSettings.WindowWidth) => s with { WindowWidth = Int(ref reader) },
                nameof(DesktopSettings.WindowHeight) => s with { WindowHeight = Int(ref reader) },
                nameof(DesktopSettings.Language) => s with { Language = Text(ref reader) },
                nameof(DesktopSettings.MusicVolume) => s with { MusicVolume = Float(ref reader) },
                nameof(DesktopSettings.EffectsVolume) => s with { EffectsVolume = Float(ref reader) },
                nameof(DesktopSettings.Borderless) => s with { Borderless = Bool(ref reader) },
                nameof(DesktopSettings.MouseSensitivity) => s with { MouseSensitivity = Float(ref reader) },
                nameof(DesktopSettings.InvertY) => s with { InvertY = Bool(ref reader) },
                nameof(DesktopSettings.FieldOfView) => s with { FieldOfView = Float(ref reader) },
                nameof(DesktopSettings.PadLookSensitivity) => s with { PadLookSensitivity = Float(ref reader) },
                nameof(DesktopSettings.DeadZone) => s with { DeadZone = Float(ref reader) },
                nameof(DesktopSettings.CrosshairScale) => s with { CrosshairScale = Float(ref reader) },
                // The serializer lets a null through here too; the settings' check then refuses it.
                nameof(DesktopSettings.CrosshairColor) => s with { CrosshairColor = Text(ref reader)! },
                nameof(DesktopSettings.Vsync) => s with { Vsync = Bool(ref reader) },
                nameof(DesktopSettings.FrameCap) => s with { FrameCap = Int(ref reader) },
                nameof(DesktopSettings.Antialiasing) => s with { Antialiasing = Bool(ref reader) },
                nameof(DesktopSettings.Keys) => s with { Keys = Keys(ref reader) },
                nameof(DesktopSettings.ShowFrameRate) => s with { ShowFrameRate = Bool(ref reader) },
                _ => Skipped(ref reader, s),
            };
        }
        return s;
    }

    private static DesktopSettings Skipped(ref Utf8JsonReader reader, DesktopSettings s)
    {
        reader.Skip();
        return s;
    }

    private static bool Bool(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        _ => throw Unexpected(ref reader, "true or false"),
    };

    private static int Int(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int value) ? value : throw Unexpected(ref reader, "a whole number");

    private static float Float(ref Utf8JsonReader reader) =>
        reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float value) ? value : throw Unexpected(ref reader, "a number");

    private static string? Text(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString(),
        JsonTokenType.Null => null,
        _ => throw Unexpected(ref reader, "a string"),
    };

    private static Dictionary<string, string>? Keys(ref Utf8JsonReader reader)
    {
        if (reader.TokenType == JsonTokenType.Null) return null;
        if (reader.TokenType != JsonTokenType.StartObject) throw Unexpected(ref reader, "an object of keys");
        var keys = new Dictionary<string, string>(StringComparer.Ordinal);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string action = reader.GetString()!;
            reader.Read();
            keys[action] = Text(ref reader)!;
        }
        return keys;
    }

    private static JsonException Unexpected(ref Utf8JsonReader reader, string wanted) =>
        new($"Expected {wanted}, found {reader.TokenType} at byte {reader.TokenStartIndex}.");
}
