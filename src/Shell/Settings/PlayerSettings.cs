/*
 * Carries the player's controls and view between the settings record and the engine's live
 * preferences. On loading, DesktopSettingsFile.Load passes the record through Checked once the
 * window size and volumes have been dealt with; Apply then copies the checked values into
 * PlayerPreferences, and at exit WindowTracker.Save calls From to build the record that is
 * written. Checked must come before Apply, because Apply parses key names with a call that throws
 * on an unknown one. The window's size, volumes and language pass through untouched.
 */
using System.Globalization;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Input;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Shell.Settings;

/// <summary>
/// The player's part of the desktop settings: checks each value read from the file on its own (a bad
/// one falls back to its default with one warning naming it, the rest are kept), puts them into the
/// engine's preferences, and reads them back for saving.
/// </summary>
public static class PlayerSettings
{
    /// <summary>
    /// Built from the record's own constructor defaults, so a refused value ends up the same as a
    /// field missing from the file.
    /// </summary>
    private static readonly DesktopSettings Defaults = new();

    /// <summary>The settings with every unusable player value replaced by its default; <paramref name="refuse"/> hears one line per value.</summary>
    public static DesktopSettings Checked(DesktopSettings settings, Action<string> refuse)
    {
        var s = settings;
        // InRange gives the warning itself and only reports the verdict; the replacement happens
        // here, one field at a time, so a bad sensitivity does not cost the player a good field of
        // view.
        if (!InRange(nameof(DesktopSettings.MouseSensitivity), s.MouseSensitivity, PlayerPreferences.MinSensitivity, PlayerPreferences.MaxSensitivity, Defaults.MouseSensitivity, refuse)) s = s with { MouseSensitivity = Defaults.MouseSensitivity };
        if (!InRange(nameof(DesktopSettings.FieldOfView), s.FieldOfView, PlayerPreferences.MinFieldOfView, PlayerPreferences.MaxFieldOfView, Defaults.FieldOfView, refuse)) s = s with { FieldOfView = Defaults.FieldOfView };
        if (!InRange(nameof(DesktopSettings.PadLookSensitivity), s.PadLookSensitivity, PlayerPreferences.MinSensitivity, PlayerPreferences.MaxSensitivity, Defaults.PadLookSensitivity, refuse)) s = s with { PadLookSensitivity = Defaults.PadLookSensitivity };
        if (!InRange(nameof(DesktopSettings.DeadZone), s.DeadZone, 0f, PlayerPreferences.MaxDeadZone, Defaults.DeadZone, refuse)) s = s with { DeadZone = Defaults.DeadZone };
        if (!InRange(nameof(DesktopSettings.CrosshairScale), s.CrosshairScale, PlayerPreferences.MinCrosshairScale, PlayerPreferences.MaxCrosshairScale, Defaults.CrosshairScale, refuse)) s = s with { CrosshairScale = Defaults.CrosshairScale };
        // A null colour can reach this point, since the reader lets a JSON null through;
        // ParseColor answers null for it as for malformed text.
        if (ParseColor(s.CrosshairColor) is null)
        {
            refuse($"CrosshairColor \"{s.CrosshairColor}\" is not a colour like #FFFFFF; using {Defaults.CrosshairColor}");
            s = s with { CrosshairColor = Defaults.CrosshairColor };
        }
        // Zero is a valid choice and passes. 1 to 29 are refused as well as negatives and values
        // above the maximum: 20 becomes 0, while 30 is kept.
        if (s.FrameCap < 0 || s.FrameCap > PlayerPreferences.MaxFrameCap || s.FrameCap is > 0 and < 30)
        {
            refuse($"FrameCap {s.FrameCap} is not 0 (the display's refresh) or 30 to {PlayerPreferences.MaxFrameCap}; using 0");
            s = s with { FrameCap = 0 };
        }
        return s with { Keys = CheckedKeys(s.Keys, refuse) };
    }

    /// <summary>Puts the player's values into <paramref name="preferences"/> (the settings must be <see cref="Checked"/>).</summary>
    public static void Apply(DesktopSettings settings, PlayerPreferences preferences)
    {
        preferences.MouseSensitivity = settings.MouseSensitivity;
        preferences.InvertY = settings.InvertY;
        preferences.FieldOfView = settings.FieldOfView;
        preferences.PadLookSensitivity = settings.PadLookSensitivity;
        preferences.DeadZone = settings.DeadZone;
        preferences.CrosshairScale = settings.CrosshairScale;
        // ParseColor returns a nullable, so white stands in when the text does not parse; after
        // Checked it always does.
        preferences.CrosshairColor = ParseColor(settings.CrosshairColor) ?? Color32.White;
        // Borderless counts only together with Fullscreen: false and true give Windowed, true and
        // true give Borderless, true and false give Fullscreen.
        preferences.WindowMode = !settings.Fullscreen ? WindowMode.Windowed : settings.Borderless ? WindowMode.Borderless : WindowMode.Fullscreen;
        preferences.Vsync = settings.Vsync;
        preferences.FrameCap = settings.FrameCap;
        preferences.Antialiasing = settings.Antialiasing;
        // Every action is first set to null, so those absent from the saved keys are covered too;
        // the saved keys must follow this loop, or it would undo them.
        foreach (string action in DesktopBindings.Actions) preferences.SetKey(action, null);
        // Enum.Parse throws on a name it does not know. CheckedKeys stored each key as the enum's
        // own name, which is why this can go without a guard.
        foreach (var (action, key) in settings.Keys ?? new Dictionary<string, string>()) preferences.SetKey(action, Enum.Parse<KeyCode>(key));
    }

    /// <summary><paramref name="settings"/> with the player's values as <paramref name="preferences"/> hold them now.</summary>
    public static DesktopSettings From(PlayerPreferences preferences, DesktopSettings settings) => settings with
    {
        // Steps of 0.05 are not exact in binary; the file shows what the settings screen showed.
        MouseSensitivity = MathF.Round(preferences.MouseSensitivity, 3),
        InvertY = preferences.InvertY,
        FieldOfView = preferences.FieldOfView,
        PadLookSensitivity = MathF.Round(preferences.PadLookSensitivity, 3),
        DeadZone = MathF.Round(preferences.DeadZone, 3),
        CrosshairScale = MathF.Round(preferences.CrosshairScale, 3),
        CrosshairColor = $"#{preferences.CrosshairColor.R:X2}{preferences.CrosshairColor.G:X2}{preferences.CrosshairColor.B:X2}",
        Borderless = preferences.WindowMode == WindowMode.Borderless,
        Vsync = preferences.Vsync,
        FrameCap = preferences.FrameCap,
        Antialiasing = preferences.Antialiasing,
        Keys = preferences.Keys.Count == 0 ? null : preferences.Keys.ToDictionary(k => k.Key, k => k.Value.ToString(), StringComparer.Ordinal),
    };

    /// <summary>A colour written as #RRGGBB, or null.</summary>
    public static Color32? ParseColor(string? text)
    {
        // The length test comes first, so indexing is in range and exactly six digits remain.
        // AllowHexSpecifier takes either letter case but no sign or white space: "#ff8000" gives
        // 0xFF8000, "#FFF" gives null.
        if (text is not { Length: 7 } || text[0] != '#' || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgb)) return null;
        return Color32.FromRgb(rgb);
    }

    /// <summary>
    /// Tests a value against inclusive bounds and, on failure, sends one line naming the value, the
    /// bounds and the fallback. It changes nothing itself: false tells the caller to put the
    /// fallback in.
    /// </summary>
    private static bool InRange(string name, float value, float min, float max, float fallback, Action<string> refuse)
    {
        // The finite test matters because the file's reader turns a number too large for a float,
        // such as 1e39, into infinity instead of refusing it.
        if (float.IsFinite(value) && value >= min && value <= max) return true;
        refuse($"{name} {value.ToString(CultureInfo.InvariantCulture)} is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}; using {fallback.ToString(CultureInfo.InvariantCulture)}");
        return false;
    }

    /// <summary>
    /// Builds a new dictionary of the usable entries and leaves the given one alone. A bad entry is
    /// dropped with a warning, and an empty result becomes null, the same form From uses when no
    /// key was chosen.
    /// </summary>
    private static Dictionary<string, string>? CheckedKeys(IReadOnlyDictionary<string, string>? keys, Action<string> refuse)
    {
        if (keys is null || keys.Count == 0) return null;
        var kept = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (action, key) in keys)
        {
            // The order of the key tests matters: TryParse fails on null or empty text, so key[0]
            // is read only when there is a character. TryParse also accepts numbers, hence the
            // IsDefined test for values without a name and the digit test for text like "74",
            // which could otherwise pass as a key.
            if (!DesktopBindings.Actions.Contains(action)) refuse($"Keys has no action \"{action}\"; it is left out");
            else if (!Enum.TryParse(key, ignoreCase: false, out KeyCode code) || code == KeyCode.None || !Enum.IsDefined(code) || char.IsDigit(key[0])) refuse($"Keys: \"{key}\" for {action} is no key; {action} keeps its usual key");
            else kept[action] = code.ToString();
        }
        return kept.Count == 0 ? null : kept;
    }
}
