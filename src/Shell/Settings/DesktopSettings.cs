namespace FowlPlay.Shell.Settings;

/// <summary>
/// What the desktop build remembers between runs: the window mode, the windowed size, the language the
/// player chose ("zh", "en", or null for none yet), the player's music and effects levels (0 to 1), and
/// the player's controls and view: look sensitivities, inverted look, field of view, the sticks' dead
/// zone, the crosshair, the keys chosen for actions ("Jump": "J"), the display's pacing and smoothing,
/// and whether the levels show the frame-rate window.
/// Every value is a constructor parameter with its default, so a field missing from the file reads as its default.
/// </summary>
public sealed record DesktopSettings(
    bool Fullscreen = false,
    int WindowWidth = 1280,
    int WindowHeight = 720,
    string? Language = null,
    float MusicVolume = 1f,
    float EffectsVolume = 1f,
    bool Borderless = false,
    float MouseSensitivity = 1f,
    bool InvertY = false,
    float FieldOfView = Engine.Input.PlayerPreferences.DefaultFieldOfView,
    float PadLookSensitivity = 1f,
    float DeadZone = Engine.Input.PlayerPreferences.DefaultDeadZone,
    float CrosshairScale = 1f,
    string CrosshairColor = "#FFFFFF",
    bool Vsync = false,
    int FrameCap = 0,
    bool Antialiasing = false,
    IReadOnlyDictionary<string, string>? Keys = null,
    bool ShowFrameRate = false)
{
    /// <summary>True when both levels lie between 0 and 1.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool HasUsableVolumes => MusicVolume is >= 0f and <= 1f && EffectsVolume is >= 0f and <= 1f;

    /// <inheritdoc />
    public bool Equals(DesktopSettings? other) =>
        other is not null
        && (Fullscreen, WindowWidth, WindowHeight, Language, MusicVolume, EffectsVolume, Borderless, MouseSensitivity, InvertY, FieldOfView, PadLookSensitivity, DeadZone)
            == (other.Fullscreen, other.WindowWidth, other.WindowHeight, other.Language, other.MusicVolume, other.EffectsVolume, other.Borderless, other.MouseSensitivity, other.InvertY, other.FieldOfView, other.PadLookSensitivity, other.DeadZone)
        && (CrosshairScale, CrosshairColor, Vsync, FrameCap, Antialiasing) == (other.CrosshairScale, other.CrosshairColor, other.Vsync, other.FrameCap, other.Antialiasing)
        && SameKeys(Keys, other.Keys);

    /// <inheritdoc />
    public override int GetHashCode() => HashCode.Combine(Fullscreen, WindowWidth, WindowHeight, Language, MouseSensitivity, FieldOfView, CrosshairColor, Keys?.Count ?? 0);

    private static bool SameKeys(IReadOnlyDictionary<string, string>? a, IReadOnlyDictionary<string, string>? b)
    {
        int countA = a?.Count ?? 0, countB = b?.Count ?? 0;
        if (countA != countB) return false;
        if (countA == 0) return true;
        foreach (var (action, key) in a!)
        {
            if (!b!.TryGetValue(action, out string? other) || other != key) return false;
        }
        return true;
    }
}
