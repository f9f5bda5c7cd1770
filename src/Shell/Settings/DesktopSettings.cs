namespace FowlPlay.Shell.Settings;

/// <summary>
/// What the desktop build remembers between runs: the window mode, the windowed size, the language the
/// player chose ("zh", "en", or null for none yet), the player's music and effects levels (0 to 1), and
/// the player's controls and view: look sensitivities, inverted look, field of view, the sticks' dead
/// zone, the crosshair, the keys chosen for actions, and the display's pacing and smoothing.
/// </summary>
public sealed record DesktopSettings(bool Fullscreen = false, int WindowWidth = 1280, int WindowHeight = 720, string? Language = null, float MusicVolume = 1f, float EffectsVolume = 1f)
{
    /// <summary>True when both levels lie between 0 and 1.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public bool HasUsableVolumes => MusicVolume is >= 0f and <= 1f && EffectsVolume is >= 0f and <= 1f;

    /// <summary>Full screen as a frameless window over the desktop instead of a video mode of its own.</summary>
    public bool Borderless { get; init; }

    /// <summary>Mouse look speed, 0.1 to 5.</summary>
    public float MouseSensitivity { get; init; } = 1f;

    /// <summary>Up on the mouse or stick looks down.</summary>
    public bool InvertY { get; init; }

    /// <summary>Field of view, 60 to 110 degrees.</summary>
    public float FieldOfView { get; init; } = Engine.Input.PlayerPreferences.DefaultFieldOfView;

    /// <summary>Gamepad look speed, 0.1 to 5.</summary>
    public float PadLookSensitivity { get; init; } = 1f;

    /// <summary>Both sticks' dead zone, 0 to 0.9.</summary>
    public float DeadZone { get; init; } = Engine.Input.PlayerPreferences.DefaultDeadZone;

    /// <summary>Crosshair size, 0.5 to 2.5 times the usual.</summary>
    public float CrosshairScale { get; init; } = 1f;

    /// <summary>Crosshair colour as #RRGGBB.</summary>
    public string CrosshairColor { get; init; } = "#FFFFFF";

    /// <summary>Wait for the display's refresh.</summary>
    public bool Vsync { get; init; }

    /// <summary>Frames a second at most without vsync, 0 for the display's refresh.</summary>
    public int FrameCap { get; init; }

    /// <summary>Smooth edges.</summary>
    public bool Antialiasing { get; init; }

    /// <summary>Keys the player chose, by action ("Jump": "J"); null or empty for the usual ones.</summary>
    public IReadOnlyDictionary<string, string>? Keys { get; init; }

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
