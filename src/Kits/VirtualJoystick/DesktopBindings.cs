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
        new(ControlNames.Horizontal, KeyCode.D, Value: 1f),
        new(ControlNames.Horizontal, KeyCode.RightArrow, Value: 1f),
        new(ControlNames.Horizontal, KeyCode.A, Value: -1f),
        new(ControlNames.Horizontal, KeyCode.LeftArrow, Value: -1f),
        new(ControlNames.Horizontal, KeyCode.None, Axis: AxisNames.LeftStickX),
        new(ControlNames.Vertical, KeyCode.W, Value: 1f),
        new(ControlNames.Vertical, KeyCode.UpArrow, Value: 1f),
        new(ControlNames.Vertical, KeyCode.S, Value: -1f),
        new(ControlNames.Vertical, KeyCode.DownArrow, Value: -1f),
        new(ControlNames.Vertical, KeyCode.None, Axis: AxisNames.LeftStickY),
    ];

    /// <summary>Button controls: held while any of their sources is held.</summary>
    public static IReadOnlyList<DesktopBinding> Buttons { get; } =
    [
        new(ControlNames.Fire, KeyCode.Mouse0, NeedsCapture: true),
        new(ControlNames.Fire, KeyCode.JoystickButton5),
        new(ControlNames.Zoom, KeyCode.Mouse1, NeedsCapture: true),
        new(ControlNames.Zoom, KeyCode.None, Axis: AxisNames.LeftTrigger, Value: 0.5f),
        new(ControlNames.Reload, KeyCode.R),
        new(ControlNames.Reload, KeyCode.JoystickButton2),
        new(ControlNames.Jump, KeyCode.Space),
        new(ControlNames.Jump, KeyCode.JoystickButton0),
        new(ControlNames.Crouch, KeyCode.C),
        new(ControlNames.Crouch, KeyCode.JoystickButton1),
        new(ControlNames.Sprint, KeyCode.LeftShift),
        new(ControlNames.Sprint, KeyCode.JoystickButton8),
        new(ControlNames.Use, KeyCode.E),
        new(ControlNames.Use, KeyCode.JoystickButton3),
        new(ControlNames.Flashlight, KeyCode.F),
        new(ControlNames.Flashlight, KeyCode.JoystickButton9),
        new(ControlNames.DropWeapon, KeyCode.G),
        new(ControlNames.NextWeapon, KeyCode.None, Wheel: 1),
        new(ControlNames.NextWeapon, KeyCode.JoystickButton4),
        new(ControlNames.PreviousWeapon, KeyCode.None, Wheel: -1),
    ];
}
