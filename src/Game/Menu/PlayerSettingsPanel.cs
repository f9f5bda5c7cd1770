using System.Globalization;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Host;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Game.Menu;

/// <summary>
/// The player's settings for controls and view, on the main menu's settings and the pause screen:
/// each row steps a value down or up (and a choice back or on), every change goes into the engine's
/// preferences at once, and a key button waits for the next key or mouse button to give its action
/// (Escape leaves it as it was). Actions that share a key are marked on both.
/// </summary>
public sealed class PlayerSettingsPanel : Component
{
    /// <summary>Crosshair colours offered, in the order the row steps through them.</summary>
    public static readonly Color32[] CrosshairColors =
    [
        Color32.White, Color32.FromRgb(0xFFE14D), Color32.FromRgb(0x4DFF6A), Color32.FromRgb(0x4DE1FF), Color32.FromRgb(0xFF4D4D), Color32.FromRgb(0xFF6BE1),
    ];

    /// <summary>Frame caps offered; 0 keeps to the display.</summary>
    public static readonly int[] FrameCaps = [0, 30, 60, 120, 144, 240];

    // Keys a player may give an action; Escape is the back key, Delete the tester's wipe, so neither is offered.
    private static readonly KeyCode[] Bindable = BuildBindable();

    /// <summary>The value texts of the rows, by row name.</summary>
    public Dictionary<string, UiText> Values { get; } = new(StringComparer.Ordinal);

    /// <summary>The key buttons' texts, by action.</summary>
    public Dictionary<string, UiText> KeyTexts { get; } = new(StringComparer.Ordinal);

    /// <summary>The conflict notes, by action.</summary>
    public Dictionary<string, UiText> Conflicts { get; } = new(StringComparer.Ordinal);

    /// <summary>The action waiting for its new key, or null.</summary>
    public string? Waiting { get; private set; }

    private PlayerPreferences Preferences => Engine.Preferences;

    /// <summary>Steps the row named <paramref name="row"/> by <paramref name="direction"/> (−1 or +1).</summary>
    public void Step(string row, int direction)
    {
        var p = Preferences;
        switch (row)
        {
            case "MouseSensitivity": p.MouseSensitivity = Stepped(p.MouseSensitivity, 0.05f, direction, PlayerPreferences.MinSensitivity, PlayerPreferences.MaxSensitivity); break;
            case "InvertY": p.InvertY = !p.InvertY; break;
            case "FieldOfView": p.FieldOfView = Stepped(p.FieldOfView, 5f, direction, PlayerPreferences.MinFieldOfView, PlayerPreferences.MaxFieldOfView); break;
            case "PadLookSensitivity": p.PadLookSensitivity = Stepped(p.PadLookSensitivity, 0.1f, direction, PlayerPreferences.MinSensitivity, PlayerPreferences.MaxSensitivity); break;
            case "DeadZone": p.DeadZone = Stepped(p.DeadZone, 0.05f, direction, 0f, PlayerPreferences.MaxDeadZone); break;
            case "CrosshairScale": p.CrosshairScale = Stepped(p.CrosshairScale, 0.25f, direction, PlayerPreferences.MinCrosshairScale, PlayerPreferences.MaxCrosshairScale); break;
            case "CrosshairColor": p.CrosshairColor = CrosshairColors[Cycle(Array.IndexOf(CrosshairColors, p.CrosshairColor), direction, CrosshairColors.Length)]; break;
            case "WindowMode": p.WindowMode = (WindowMode)Cycle((int)p.WindowMode, direction, 3); break;
            case "Vsync": p.Vsync = !p.Vsync; break;
            case "FrameCap": p.FrameCap = FrameCaps[Cycle(Array.IndexOf(FrameCaps, p.FrameCap), direction, FrameCaps.Length)]; break;
            case "Antialiasing": p.Antialiasing = !p.Antialiasing; break;
            default: throw new ArgumentException($"no settings row is named \"{row}\"", nameof(row));
        }
        Refresh();
    }

    /// <summary>Makes <paramref name="action"/>'s key button wait for the next key.</summary>
    public void Rebind(string action)
    {
        Waiting = action;
        Refresh();
    }

    /// <summary>Brings every control and view setting back to its default.</summary>
    public void Defaults()
    {
        Preferences.Reset();
        Waiting = null;
        Refresh();
    }

    /// <summary>Writes every row's value, key and conflict as the preferences hold them now.</summary>
    public void Refresh()
    {
        var p = Preferences;
        Set("MouseSensitivity", p.MouseSensitivity.ToString("0.00", CultureInfo.InvariantCulture));
        Set("InvertY", Word(p.InvertY ? "settings_on" : "settings_off", p.InvertY ? "On" : "Off"));
        Set("FieldOfView", p.FieldOfView.ToString("0", CultureInfo.InvariantCulture) + "°");
        Set("PadLookSensitivity", p.PadLookSensitivity.ToString("0.0", CultureInfo.InvariantCulture));
        Set("DeadZone", p.DeadZone.ToString("0.00", CultureInfo.InvariantCulture));
        Set("CrosshairScale", p.CrosshairScale.ToString("0.00", CultureInfo.InvariantCulture) + "×");
        Set("CrosshairColor", Word("settings_colour_" + Math.Max(0, Array.IndexOf(CrosshairColors, p.CrosshairColor)), "Colour"));
        if (Values.TryGetValue("CrosshairColor", out var swatch)) swatch.Color = p.CrosshairColor == Color32.White ? FarmPalette.Brown : p.CrosshairColor;
        Set("WindowMode", p.WindowMode switch
        {
            WindowMode.Fullscreen => Word("settings_fullscreen", "Full screen"),
            WindowMode.Borderless => Word("settings_borderless", "Borderless"),
            _ => Word("settings_windowed", "Windowed"),
        });
        Set("Vsync", Word(p.Vsync ? "settings_on" : "settings_off", p.Vsync ? "On" : "Off"));
        Set("FrameCap", p.FrameCap == 0 ? Word("settings_cap_display", "Display") : p.FrameCap.ToString(CultureInfo.InvariantCulture));
        Set("Antialiasing", Word(p.Antialiasing ? "settings_on" : "settings_off", p.Antialiasing ? "On" : "Off"));

        var conflicts = DesktopBindings.Conflicts(p);
        foreach (var (action, text) in KeyTexts)
        {
            text.Text = action == Waiting ? Word("settings_press_key", "Press a key") : ControlKeysList.KeyWord(p.KeyFor(action) ?? DesktopBindings.DefaultKey(action));
            if (!Conflicts.TryGetValue(action, out var note)) continue;
            note.Text = conflicts.TryGetValue(action, out var others) ? Word("settings_conflict", "Also:") + " " + string.Join(", ", others.Select(o => Word("action_" + o, o))) : "";
        }
    }

    /// <summary>A key's short name as the settings show it in English (<see cref="ControlKeysList.KeyWord"/> gives it in the player's language).</summary>
    public static string KeyName(KeyCode key) => key switch
    {
        KeyCode.Mouse0 => "Mouse L",
        KeyCode.Mouse1 => "Mouse R",
        KeyCode.Mouse2 => "Mouse M",
        KeyCode.LeftShift => "L Shift",
        KeyCode.RightShift => "R Shift",
        KeyCode.LeftControl => "L Ctrl",
        KeyCode.RightControl => "R Ctrl",
        KeyCode.LeftAlt => "L Alt",
        KeyCode.RightAlt => "R Alt",
        KeyCode.UpArrow => "Up",
        KeyCode.DownArrow => "Down",
        KeyCode.LeftArrow => "Left",
        KeyCode.RightArrow => "Right",
        >= KeyCode.Alpha0 and <= KeyCode.Alpha9 => ((char)('0' + (key - KeyCode.Alpha0))).ToString(),
        _ => key.ToString(),
    };

    /// <inheritdoc />
    protected override void OnEnable()
    {
        Waiting = null;
        Refresh();
    }

    /// <inheritdoc />
    protected override void OnDisable() => Waiting = null;

    /// <inheritdoc />
    protected override void Update()
    {
        if (Waiting is null) return;
        var input = Engine.Input;
        if (input.GetKeyDown(KeyCode.Escape))
        {
            Waiting = null;
            Refresh();
            return;
        }
        foreach (var key in Bindable)
        {
            if (!input.GetKeyDown(key)) continue;
            Preferences.SetKey(Waiting, key == DesktopBindings.DefaultKey(Waiting) ? null : key);
            Waiting = null;
            Refresh();
            return;
        }
    }

    private void Set(string row, string text)
    {
        if (Values.TryGetValue(row, out var value)) value.Text = text;
    }

    private static string Word(string key, string english) => LocalizationManager.GetInstance()?.GetValue(key) ?? english;

    // Rounded to the step, so many small steps never drift off the values a player sees.
    private static float Stepped(float value, float step, int direction, float min, float max) =>
        Math.Clamp(MathF.Round((value + step * direction) / step) * step, min, max);

    private static int Cycle(int index, int direction, int count) => ((Math.Max(index, 0) + direction) % count + count) % count;

    private static KeyCode[] BuildBindable()
    {
        var keys = new List<KeyCode>();
        for (var key = KeyCode.A; key <= KeyCode.Z; key++) keys.Add(key);
        for (var key = KeyCode.Alpha0; key <= KeyCode.Alpha9; key++) keys.Add(key);
        keys.AddRange([KeyCode.Space, KeyCode.Tab, KeyCode.Return, KeyCode.Backspace, KeyCode.LeftShift, KeyCode.RightShift, KeyCode.LeftControl, KeyCode.RightControl, KeyCode.LeftAlt, KeyCode.RightAlt]);
        keys.AddRange([KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow, KeyCode.Mouse0, KeyCode.Mouse1, KeyCode.Mouse2]);
        return keys.ToArray();
    }
}
