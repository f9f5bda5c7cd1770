namespace FowlPlay.Kits.VirtualJoystick;

/// <summary>
/// The names of the virtual controls, the one place they are spelt: on-screen buttons register
/// under them, the desktop bindings feed them, and the players' control sources query them.
/// </summary>
public static class ControlNames
{
    /// <summary>Axis: strafe, −1 left to +1 right.</summary>
    public const string Horizontal = "Horizontal";

    /// <summary>Axis: walk, −1 back to +1 forward.</summary>
    public const string Vertical = "Vertical";

    /// <summary>Held to shoot.</summary>
    public const string Fire = "Fire";

    /// <summary>Held to look down the sights.</summary>
    public const string Zoom = "MobileZoom";

    /// <summary>Pressed to reload the held weapon.</summary>
    public const string Reload = "Reload";

    /// <summary>Pressed to jump.</summary>
    public const string Jump = "Jump";

    /// <summary>Held to crouch.</summary>
    public const string Crouch = "Crouch";

    /// <summary>Held to run.</summary>
    public const string Sprint = "Sprint";

    /// <summary>Picks up, climbs, and opens what the player stands at.</summary>
    public const string Use = "Use";

    /// <summary>Pressed to switch the weapon's light.</summary>
    public const string Flashlight = "Toggle Flashlight";

    /// <summary>Pressed to drop the held weapon.</summary>
    public const string DropWeapon = "Drop Weapon";

    /// <summary>Pressed to take the next weapon.</summary>
    public const string NextWeapon = "Select Next Weapon";

    /// <summary>Pressed to take the previous weapon.</summary>
    public const string PreviousWeapon = "Select Previous Weapon";
}
