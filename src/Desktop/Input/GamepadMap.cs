using FowlPlay.Engine.Input;
using FowlPlay.Shell.Input;
using Raylib_cs;

namespace FowlPlay.Desktop.Input;

/// <summary>
/// The first gamepad in the engine's Xbox terms. Buttons: A=JoystickButton0, B=1, X=2, Y=3, LB=4,
/// RB=5, Back=6, Start=7, left stick click=8, right stick click=9. Stick Y axes and the d-pad Y axis are
/// positive upward; triggers run 0 (released) to 1.
/// </summary>
public static class GamepadMap
{
    /// <summary>Face, shoulder and stick buttons with their joystick codes.</summary>
    public static IReadOnlyList<(GamepadButton Raylib, KeyCode Code)> Buttons { get; } =
    [
        (GamepadButton.RightFaceDown, KeyCode.JoystickButton0),
        (GamepadButton.RightFaceRight, KeyCode.JoystickButton1),
        (GamepadButton.RightFaceLeft, KeyCode.JoystickButton2),
        (GamepadButton.RightFaceUp, KeyCode.JoystickButton3),
        (GamepadButton.LeftTrigger1, KeyCode.JoystickButton4),
        (GamepadButton.RightTrigger1, KeyCode.JoystickButton5),
        (GamepadButton.MiddleLeft, KeyCode.JoystickButton6),
        (GamepadButton.MiddleRight, KeyCode.JoystickButton7),
        (GamepadButton.LeftThumb, KeyCode.JoystickButton8),
        (GamepadButton.RightThumb, KeyCode.JoystickButton9),
    ];

    /// <summary>Right trigger axis name.</summary>
    public const string RightTrigger = PadNames.RightTrigger;

    /// <summary>Left trigger axis name.</summary>
    public const string LeftTrigger = PadNames.LeftTrigger;

    /// <summary>D-pad left/right axis name.</summary>
    public const string DpadX = PadNames.DpadX;

    /// <summary>D-pad down/up axis name.</summary>
    public const string DpadY = PadNames.DpadY;

    /// <summary>Left stick axis names.</summary>
    public const string LeftStickX = PadNames.LeftStickX, LeftStickY = PadNames.LeftStickY;

    /// <summary>Right stick axis names.</summary>
    public const string RightStickX = PadNames.RightStickX, RightStickY = PadNames.RightStickY;

    /// <summary>Every axis the gamepad feeds.</summary>
    public static IReadOnlyList<string> Axes { get; } = [RightTrigger, LeftTrigger, DpadX, DpadY, LeftStickX, LeftStickY, RightStickX, RightStickY];

    /// <summary>Raylib's trigger axis (−1 released, 1 pulled) as 0..1.</summary>
    public static float Trigger(float raylibAxis) => Math.Clamp((raylibAxis + 1f) * 0.5f, 0f, 1f);
}
