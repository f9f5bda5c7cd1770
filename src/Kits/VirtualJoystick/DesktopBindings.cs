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
        new(ControlNames.Horizontal, KeyCode.D, Value: 1f, Action: KeyActions.MoveRight),
        new(ControlNames.Horizontal, KeyCode.RightArrow, Value: 1f),
        new(ControlNames.Horizontal, KeyCode.A, Value: -1f, Action: KeyActions.MoveLeft),
        new(ControlNames.Horizontal, KeyCode.LeftArrow, Value: -1f),
        new(ControlNames.Horizontal, KeyCode.None, Axis: AxisNames.LeftStickX),
        new(ControlNames.Vertical, KeyCode.W, Value: 1f, Action: KeyActions.MoveForward),
        new(ControlNames.Vertical, KeyCode.UpArrow, Value: 1f),
        new(ControlNames.Vertical, KeyCode.S, Value: -1f, Action: KeyActions.MoveBack),
        new(ControlNames.Vertical, KeyCode.DownArrow, Value: -1f),
        new(ControlNames.Vertical, KeyCode.None, Axis: AxisNames.LeftStickY),
    ];

    /// <summary>Button controls: held while any of their sources is held.</summary>
    public static IReadOnlyList<DesktopBinding> Buttons { get; } =
    [
        new(ControlNames.Fire, KeyCode.Mouse0, NeedsCapture: true, Action: KeyActions.Fire),
        new(ControlNames.Fire, KeyCode.JoystickButton5),
        new(ControlNames.Zoom, KeyCode.Mouse1, NeedsCapture: true, Action: KeyActions.Aim),
        new(ControlNames.Zoom, KeyCode.None, Axis: AxisNames.LeftTrigger, Value: 0.5f),
        new(ControlNames.Reload, KeyCode.R, Action: KeyActions.Reload),
        new(ControlNames.Reload, KeyCode.JoystickButton2),
        new(ControlNames.Jump, KeyCode.Space, Action: KeyActions.Jump),
        new(ControlNames.Jump, KeyCode.JoystickButton0),
        new(ControlNames.Crouch, KeyCode.C, Action: KeyActions.Crouch),
        new(ControlNames.Crouch, KeyCode.JoystickButton1),
        new(ControlNames.Sprint, KeyCode.LeftShift, Action: KeyActions.Sprint),
        new(ControlNames.Sprint, KeyCode.JoystickButton8),
        new(ControlNames.Use, KeyCode.E, Action: KeyActions.Use),
        new(ControlNames.Use, KeyCode.JoystickButton3),
        new(ControlNames.Flashlight, KeyCode.F, Action: KeyActions.Flashlight),
        new(ControlNames.Flashlight, KeyCode.JoystickButton9),
        new(ControlNames.DropWeapon, KeyCode.G, Action: KeyActions.DropWeapon),
        new(ControlNames.NextWeapon, KeyCode.None, Wheel: 1),
        new(ControlNames.NextWeapon, KeyCode.JoystickButton4),
        new(ControlNames.PreviousWeapon, KeyCode.None, Wheel: -1),
    ];

    /// <summary>The actions whose keyboard or mouse key the player may change, in the order the settings list them.</summary>
    public static IReadOnlyList<string> Actions => KeyActions.All;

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
