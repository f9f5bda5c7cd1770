namespace FowlPlay.Shell.Settings;

/// <summary>
/// What the desktop build remembers between runs: the window mode, the windowed size, the language the
/// player chose ("zh", "en", or null for none yet), the player's music and effects levels (0 to 1), and
/// whether the levels show the frame-rate window.
/// </summary>
public sealed record DesktopSettings(bool Fullscreen = false, int WindowWidth = 1280, int WindowHeight = 720, string? Language = null, float MusicVolume = 1f, float EffectsVolume = 1f, bool ShowFrameRate = false)
{
    /// <summary>True when both levels lie between 0 and 1.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool HasUsableVolumes => MusicVolume is >= 0f and <= 1f && EffectsVolume is >= 0f and <= 1f;
}
