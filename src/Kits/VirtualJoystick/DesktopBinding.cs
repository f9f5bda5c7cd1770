using FowlPlay.Engine.Input;

namespace FowlPlay.Kits.VirtualJoystick;

/// <summary>One desktop source of a named control: a key, a gamepad axis past a threshold, or the wheel.</summary>
/// <param name="Name">The control name it feeds.</param>
/// <param name="Key">The key or button, or <see cref="KeyCode.None"/>.</param>
/// <param name="NeedsCapture">True for mouse buttons that count only while the pointer is captured, so clicking a menu never fires.</param>
/// <param name="Axis">A gamepad axis read as a button or an axis, or null.</param>
/// <param name="Value">For an axis control, what the key adds (±1); for an axis-as-button, the threshold it must pass.</param>
/// <param name="Wheel">+1 for wheel up, −1 for wheel down, 0 for no wheel.</param>
/// <param name="Action">The player's name for this key when the player may change it (see <see cref="DesktopBindings.Actions"/>), or null.</param>
public readonly record struct DesktopBinding(string Name, KeyCode Key, bool NeedsCapture = false, string? Axis = null, float Value = 0f, int Wheel = 0, string? Action = null)
{
    /// <summary>The key in force: the player's choice for <see cref="Action"/>, else <see cref="Key"/>.</summary>
    public KeyCode KeyWith(PlayerPreferences preferences) => Action is { } action && preferences.KeyFor(action) is { } chosen ? chosen : Key;
}
