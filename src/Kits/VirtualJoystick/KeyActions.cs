namespace FowlPlay.Kits.VirtualJoystick;

/// <summary>
/// The names of the actions whose keyboard or mouse key a player may change; where an action is a
/// whole control its name is the control's.
/// </summary>
public static class KeyActions
{
#pragma warning disable CS1591 // each constant is the action of the same name
    public const string MoveForward = "MoveForward";
    public const string MoveBack = "MoveBack";
    public const string MoveLeft = "MoveLeft";
    public const string MoveRight = "MoveRight";
    public const string Fire = ControlNames.Fire;
    public const string Aim = "Aim";
    public const string Reload = ControlNames.Reload;
    public const string Jump = ControlNames.Jump;
    public const string Crouch = ControlNames.Crouch;
    public const string Sprint = ControlNames.Sprint;
    public const string Use = ControlNames.Use;
    public const string Flashlight = "Flashlight";
    public const string DropWeapon = "DropWeapon";
#pragma warning restore CS1591

    /// <summary>Every action, in the order the settings list them.</summary>
    public static IReadOnlyList<string> All { get; } = [MoveForward, MoveBack, MoveLeft, MoveRight, Fire, Aim, Reload, Jump, Crouch, Sprint, Use, Flashlight, DropWeapon];
}
