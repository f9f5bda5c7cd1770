namespace FowlPlay.Shell.Settings;

/// <summary>
/// Reads the settings file's JSON field by field with <see cref="SettingsJsonReader"/>. The window cannot
/// open before the file is read, and the serializer's first use costs a launch about 30 ms of the
/// runtime's set-up there. It takes what the serializer takes (the same names, exact case, the same
/// value types and defaults, unknown fields skipped, the last of a repeated field kept) and refuses what
/// it refuses.
/// </summary>
internal static class DesktopSettingsReader
{
    /// <summary>The settings in <paramref name="json"/>, null for a JSON null; throws <see cref="InvalidDataException"/> for anything else that is not a settings object.</summary>
    public static DesktopSettings? Read(string json)
    {
        var reader = new SettingsJsonReader(json);
        DesktopSettings? settings = reader.TryNull() ? null
            : reader.TryStartObject() ? ReadObject(ref reader)
            : throw new InvalidDataException("The settings file holds no settings object.");
        reader.End();
        return settings;
    }

    private static DesktopSettings ReadObject(ref SettingsJsonReader reader)
    {
        var s = new DesktopSettings();
        bool first = true;
        while (reader.NextProperty(ref first) is { } name)
        {
            s = name switch
            {
                nameof(DesktopSettings.Fullscreen) => s with { Fullscreen = reader.Bool() },
                nameof(DesktopSettings.WindowWidth) => s with { WindowWidth = reader.Int() },
                nameof(DesktopSettings.WindowHeight) => s with { WindowHeight = reader.Int() },
                nameof(DesktopSettings.Language) => s with { Language = reader.StringOrNull() },
                nameof(DesktopSettings.MusicVolume) => s with { MusicVolume = reader.Float() },
                nameof(DesktopSettings.EffectsVolume) => s with { EffectsVolume = reader.Float() },
                nameof(DesktopSettings.Borderless) => s with { Borderless = reader.Bool() },
                nameof(DesktopSettings.MouseSensitivity) => s with { MouseSensitivity = reader.Float() },
                nameof(DesktopSettings.InvertY) => s with { InvertY = reader.Bool() },
                nameof(DesktopSettings.FieldOfView) => s with { FieldOfView = reader.Float() },
                nameof(DesktopSettings.PadLookSensitivity) => s with { PadLookSensitivity = reader.Float() },
                nameof(DesktopSettings.DeadZone) => s with { DeadZone = reader.Float() },
                nameof(DesktopSettings.CrosshairScale) => s with { CrosshairScale = reader.Float() },
                // The serializer lets a null through here too; the settings' check then refuses it.
                nameof(DesktopSettings.CrosshairColor) => s with { CrosshairColor = reader.StringOrNull()! },
                nameof(DesktopSettings.Vsync) => s with { Vsync = reader.Bool() },
                nameof(DesktopSettings.FrameCap) => s with { FrameCap = reader.Int() },
                nameof(DesktopSettings.Antialiasing) => s with { Antialiasing = reader.Bool() },
                nameof(DesktopSettings.Keys) => s with { Keys = Keys(ref reader) },
                nameof(DesktopSettings.ShowFrameRate) => s with { ShowFrameRate = reader.Bool() },
                _ => Skipped(ref reader, s),
            };
        }
        return s;
    }

    private static DesktopSettings Skipped(ref SettingsJsonReader reader, DesktopSettings s)
    {
        reader.Skip();
        return s;
    }

    private static Dictionary<string, string>? Keys(ref SettingsJsonReader reader)
    {
        if (reader.TryNull()) return null;
        if (!reader.TryStartObject()) throw new InvalidDataException("The settings' keys are no object.");
        var keys = new Dictionary<string, string>(StringComparer.Ordinal);
        bool first = true;
        while (reader.NextProperty(ref first) is { } action) keys[action] = reader.StringOrNull()!;
        return keys;
    }
}
