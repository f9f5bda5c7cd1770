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
        new("Horizontal", KeyCode.D, Value: 1f),
        new("Horizontal", KeyCode.RightArrow, Value: 1f),
        new("Horizontal", KeyCode.A, Value: -1f),
        new("Horizontal", KeyCode.LeftArrow, Value: -1f),
        new("Horizontal", KeyCode.None, Axis: "Xbox Left Stick X"),
        new("Vertical", KeyCode.W, Value: 1f),
        new("Vertical", KeyCode.UpArrow, Value: 1f),
        new("Vertical", KeyCode.S, Value: -1f),
        new("Vertical", KeyCode.DownArrow, Value: -1f),
        new("Vertical", KeyCode.None, Axis: "Xbox Left Stick Y"),
    ];

    /// <summary>Button controls: held while any of their sources is held.</summary>
    public static IReadOnlyList<DesktopBinding> Buttons { get; } =
    [
        new("Fire", KeyCode.Mouse0, NeedsCapture: true),
        new("Fire", KeyCode.JoystickButton5),
        new("MobileZoom", KeyCode.Mouse1, NeedsCapture: true),
        new("MobileZoom", KeyCode.None, Axis: "Xbox L Trigger", Value: 0.5f),
        new("Reload", KeyCode.R),
        new("Reload", KeyCode.JoystickButton2),
        new("Jump", KeyCode.Space),
        new("Jump", KeyCode.JoystickButton0),
        new("Crouch", KeyCode.C),
        new("Crouch", KeyCode.JoystickButton1),
        new("Sprint", KeyCode.LeftShift),
        new("Sprint", KeyCode.JoystickButton8),
        new("Use", KeyCode.E),
        new("Use", KeyCode.JoystickButton3),
        new("Toggle Flashlight", KeyCode.F),
        new("Toggle Flashlight", KeyCode.JoystickButton9),
        new("Drop Weapon", KeyCode.G),
        new("Select Next Weapon", KeyCode.None, Wheel: 1),
        new("Select Next Weapon", KeyCode.JoystickButton4),
        new("Select Previous Weapon", KeyCode.None, Wheel: -1),
    ];
}
