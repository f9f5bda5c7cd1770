using System.Text.Json;

namespace FowlPlay.Shell.Settings;

/// <summary>
/// Reads and writes <c>desktop-settings.json</c> beside the progress store. A file that cannot be read
/// is ignored with one warning; a write goes to a temporary file first, then replaces the old one.
/// </summary>
public static class DesktopSettingsFile
{
    /// <summary>The settings file's name.</summary>
    public const string FileName = "desktop-settings.json";

    /// <summary>Where the settings of a store at <paramref name="storePath"/> live.</summary>
    public static string PathBeside(string storePath) =>
        Path.Combine(Path.GetDirectoryName(Path.GetFullPath(storePath)) ?? ".", FileName);

    /// <summary>The saved settings, or null when there are none or they cannot be used (then <paramref name="warn"/> hears why).</summary>
    public static DesktopSettings? Load(string path, Action<string> warn)
    {
        if (!File.Exists(path)) return null;
        try
        {
            var settings = DesktopSettingsReader.Read(File.ReadAllText(path));
            if (settings is null || settings.WindowWidth <= 0 || settings.WindowHeight <= 0 || settings.WindowWidth > 16384 || settings.WindowHeight > 16384)
            {
                warn($"desktop settings \"{path}\" hold no usable window size; using the defaults.");
                return null;
            }
            if (!settings.HasUsableVolumes)
            {
                warn($"desktop settings \"{path}\" hold volumes outside 0 to 1; using full volume.");
                settings = settings with { MusicVolume = 1f, EffectsVolume = 1f };
            }
            return PlayerSettings.Checked(settings, line => warn($"desktop settings \"{path}\": {line}."));
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            warn($"desktop settings \"{path}\" could not be read ({e.Message.ReplaceLineEndings(" ")}); using the defaults.");
            return null;
        }
    }

    /// <summary>Writes the settings unless they equal <paramref name="previous"/>; a failure goes to <paramref name="warn"/>.</summary>
    public static bool SaveIfChanged(string path, DesktopSettings settings, DesktopSettings? previous, Action<string> warn)
    {
        if (settings == previous) return false;
        string temporary = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllText(temporary, JsonSerializer.Serialize(settings, DesktopSettingsJson.Default.DesktopSettings));
            File.Move(temporary, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"desktop settings \"{path}\" could not be saved ({e.Message.ReplaceLineEndings(" ")}).");
            TryDelete(temporary);
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Nothing more to do: the next save overwrites it.
        }
    }
}
