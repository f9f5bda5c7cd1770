using FowlPlay.Engine.Input;

namespace FowlPlay.Kits.VirtualJoystick;

/// <summary>
/// The desktop key map, in one table: what keyboard, mouse and gamepad give each named control.
/// Gamepad buttons follow the Xbox layout: 0 A, 1 B, 2 X, 3 Y, 4 left bumper, 5 right bumper,
/// 8 left stick press, 9 right stick press.
/// </summary>
public static class DesktopBindings
{
    /// <summary>Axis controls: keys add their value (±1), gamepad axes add what they read; the sum is clamped to −1..1.</summary>
    public static IReadOnlyList<DesktopBinding> Axes { get; } =
    [
        new("Horizontal", KeyCode.D, Value: 1f, Action: "MoveRight"),
        new("Horizontal", KeyCode.RightArrow, Value: 1f),
        new("Horizontal", KeyCode.A, Value: -1f, Action: "MoveLeft"),
        new("Horizontal", KeyCode.LeftArrow, Value: -1f),
        new("Horizontal", KeyCode.None, Axis: "Xbox Left Stick X"),
        new("Vertical", KeyCode.W, Value: 1f, Action: "MoveForward"),
        new("Vertical", KeyCode.UpArrow, Value: 1f),
        new("Vertical", KeyCode.S, Value: -1f, Action: "MoveBack"),
        new("Vertical", KeyCode.DownArrow, Value: -1f),
        new("Vertical", KeyCode.None, Axis: "Xbox Left Stick Y"),
    ];

    /// <summary>Button controls: held while any of their sources is held.</summary>
    public static IReadOnlyList<DesktopBinding> Buttons { get; } =
    [
        new("Fire", KeyCode.Mouse0, NeedsCapture: true, Action: "Fire"),
        new("Fire", KeyCode.JoystickButton5),
        new("MobileZoom", KeyCode.Mouse1, NeedsCapture: true, Action: "Aim"),
        new("MobileZoom", KeyCode.None, Axis: "Xbox L Trigger", Value: 0.5f),
        new("Reload", KeyCode.R, Action: "Reload"),
        new("Reload", KeyCode.JoystickButton2),
        new("Jump", KeyCode.Space, Action: "Jump"),
        new("Jump", KeyCode.JoystickButton0),
        new("Crouch", KeyCode.C, Action: "Crouch"),
        new("Crouch", KeyCode.JoystickButton1),
        new("Sprint", KeyCode.LeftShift, Action: "Sprint"),
        new("Sprint", KeyCode.JoystickButton8),
        new("Use", KeyCode.E, Action: "Use"),
        new("Use", KeyCode.JoystickButton3),
        new("Toggle Flashlight", KeyCode.F, Action: "Flashlight"),
        new("Toggle Flashlight", KeyCode.JoystickButton9),
        new("Drop Weapon", KeyCode.G, Action: "DropWeapon"),
        new("Select Next Weapon", KeyCode.None, Wheel: 1),
        new("Select Next Weapon", KeyCode.JoystickButton4),
        new("Select Previous Weapon", KeyCode.None, Wheel: -1),
    ];

    /// <summary>The actions whose keyboard or mouse key the player may change, in the order the settings list them.</summary>
    public static IReadOnlyList<string> Actions { get; } = ["MoveForward", "MoveBack", "MoveLeft", "MoveRight", "Fire", "Aim", "Reload", "Jump", "Crouch", "Sprint", "Use", "Flashlight", "DropWeapon"];

    /// <summary>The usual key of an action.</summary>
    public static KeyCode DefaultKey(string action)
    {
        foreach (var list in (IReadOnlyList<DesktopBinding>[])[Axes, Buttons])
        {
            foreach (var binding in list)
            {
                if (binding.Action == action) return binding.Key;
            }
        }
        throw new ArgumentException($"no action is named \"{action}\"", nameof(action));
    }

    /// <summary>
    /// The actions that share a key with another under <paramref name="preferences"/>, each with the other
    /// actions on its key: what the settings show as conflicts. Empty when every key is its own.
    /// </summary>
    public static IReadOnlyDictionary<string, string[]> Conflicts(PlayerPreferences preferences)
    {
        var byKey = new Dictionary<KeyCode, List<string>>();
        foreach (string action in Actions)
        {
            KeyCode key = preferences.KeyFor(action) ?? DefaultKey(action);
            if (!byKey.TryGetValue(key, out var actions)) byKey[key] = actions = new List<string>();
            actions.Add(action);
        }
        var conflicts = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach (var actions in byKey.Values)
        {
            if (actions.Count < 2) continue;
            foreach (string action in actions) conflicts[action] = actions.Where(other => other != action).ToArray();
        }
        return conflicts;
    }
}
