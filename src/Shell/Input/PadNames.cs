using FowlPlay.Engine.Input;

namespace FowlPlay.Shell.Input;

/// <summary>
/// The first gamepad in the engine's Xbox terms, as the window and the script language name it:
/// buttons by their labels (A is JoystickButton0 … RightStick is JoystickButton9) and axes by short
/// names for the engine's axis names. Stick and d-pad Y axes are positive upward; triggers run 0 to 1.
/// </summary>
public static class PadNames
{
    /// <summary>Right trigger axis name.</summary>
    public const string RightTrigger = AxisNames.RightTrigger;

    /// <summary>Left trigger axis name.</summary>
    public const string LeftTrigger = AxisNames.LeftTrigger;

    /// <summary>D-pad left/right axis name.</summary>
    public const string DpadX = AxisNames.DpadX;

    /// <summary>D-pad down/up axis name.</summary>
    public const string DpadY = AxisNames.DpadY;

    /// <summary>Left stick axis names.</summary>
    public const string LeftStickX = AxisNames.LeftStickX, LeftStickY = AxisNames.LeftStickY;

    /// <summary>Right stick axis names.</summary>
    public const string RightStickX = AxisNames.RightStickX, RightStickY = AxisNames.RightStickY;

    /// <summary>The button that goes back on a screen, as Escape does (during play it is the game's own).</summary>
    public const KeyCode BackOnScreens = KeyCode.JoystickButton1;

    /// <summary>Button labels, in joystick code order.</summary>
    public static IReadOnlyList<string> Buttons { get; } = ["A", "B", "X", "Y", "LB", "RB", "Back", "Start", "LeftStick", "RightStick"];

    /// <summary>Short axis names with the engine's names.</summary>
    public static IReadOnlyList<(string Short, string Axis)> Axes { get; } =
    [
        ("LeftX", LeftStickX), ("LeftY", LeftStickY), ("RightX", RightStickX), ("RightY", RightStickY),
        ("DpadX", DpadX), ("DpadY", DpadY), ("LT", LeftTrigger), ("RT", RightTrigger),
    ];

    /// <summary>The joystick code of a button label (any case), or null.</summary>
    public static KeyCode? Button(string label)
    {
        for (int i = 0; i < Buttons.Count; i++)
        {
            if (string.Equals(Buttons[i], label, StringComparison.OrdinalIgnoreCase)) return KeyCode.JoystickButton0 + i;
        }
        return null;
    }

    /// <summary>The engine's axis name for a short name (any case), or null.</summary>
    public static string? Axis(string name)
    {
        foreach (var (shortName, axis) in Axes)
        {
            if (string.Equals(shortName, name, StringComparison.OrdinalIgnoreCase)) return axis;
        }
        return null;
    }
}
