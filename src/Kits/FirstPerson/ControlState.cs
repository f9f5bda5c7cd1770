namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// The controls the first-person kit reads every frame. A component on the player object fills it
/// (<see cref="IControlStateSource"/>); the kit only reads it. One-frame presses are true in the
/// frame the source saw the control go down. Fields the kit does not use are here so a source can
/// map every control it has.
/// </summary>
public sealed class ControlState
{
    /// <summary>Fires while held.</summary>
    public bool FireHold { get; set; }

    /// <summary>The fire control went down this frame.</summary>
    public bool FirePress { get; set; }

    /// <summary>The reload control went down this frame.</summary>
    public bool ReloadPress { get; set; }

    /// <summary>Switches the fire mode (never set by the touch mapping).</summary>
    public bool FireModePress { get; set; }

    /// <summary>The jump control is held.</summary>
    public bool JumpHold { get; set; }

    /// <summary>The jump control went down this frame.</summary>
    public bool JumpPress { get; set; }

    /// <summary>Crouches while held.</summary>
    public bool CrouchHold { get; set; }

    /// <summary>Lies down while held (not used by the kit).</summary>
    public bool ProneHold { get; set; }

    /// <summary>Sprints while held.</summary>
    public bool SprintHold { get; set; }

    /// <summary>Aims down the sights while held.</summary>
    public bool ZoomHold { get; set; }

    /// <summary>The zoom control went down this frame (not used by the kit).</summary>
    public bool ZoomPress { get; set; }

    /// <summary>Leans left while held (not used by the kit).</summary>
    public bool LeanLeftHold { get; set; }

    /// <summary>Leans right while held (not used by the kit).</summary>
    public bool LeanRightHold { get; set; }

    /// <summary>The use control is held.</summary>
    public bool UseHold { get; set; }

    /// <summary>The use control went down this frame: takes the pick-up under the crosshair.</summary>
    public bool UsePress { get; set; }

    /// <summary>The use control went up this frame.</summary>
    public bool UsePressUp { get; set; }

    /// <summary>Camera toggle held (not used by the kit).</summary>
    public bool ToggleCameraHold { get; set; }

    /// <summary>Camera toggle went down (not used by the kit).</summary>
    public bool ToggleCameraDown { get; set; }

    /// <summary>Grenade held (not used by the kit).</summary>
    public bool GrenadeHold { get; set; }

    /// <summary>Dead-zone toggle (not used by the kit).</summary>
    public bool DeadzonePress { get; set; }

    /// <summary>Melee went down (not used by the kit).</summary>
    public bool MeleePress { get; set; }

    /// <summary>Switches the weapon's flashlight.</summary>
    public bool FlashlightPress { get; set; }

    /// <summary>Puts the current weapon away or draws it again.</summary>
    public bool HolsterPress { get; set; }

    /// <summary>Drops the current weapon.</summary>
    public bool DropPress { get; set; }

    /// <summary>Slow-motion toggle (not used by the kit).</summary>
    public bool BulletTimePress { get; set; }

    /// <summary>Move button held (not used by the kit).</summary>
    public bool MoveHold { get; set; }

    /// <summary>Move button went down (not used by the kit).</summary>
    public bool MovePress { get; set; }

    /// <summary>Throw held (not used by the kit).</summary>
    public bool ThrowHold { get; set; }

    /// <summary>Help went down (not used by the kit).</summary>
    public bool HelpPress { get; set; }

    /// <summary>Menu went down (not used by the kit).</summary>
    public bool MenuPress { get; set; }

    /// <summary>Pause went down (not used by the kit).</summary>
    public bool PausePress { get; set; }

    /// <summary>Switches to the next weapon.</summary>
    public bool SelectNextPress { get; set; }

    /// <summary>Switches to the previous weapon.</summary>
    public bool SelectPrevPress { get; set; }

    /// <summary>Grenade select went down (not used by the kit).</summary>
    public bool SelectGrenadePress { get; set; }

    /// <summary>Selects the weapon in slot 1 of the inventory.</summary>
    public bool SelectWeapon1Press { get; set; }

    /// <summary>Selects the weapon in slot 2 of the inventory.</summary>
    public bool SelectWeapon2Press { get; set; }

    /// <summary>Selects the weapon in slot 3 of the inventory.</summary>
    public bool SelectWeapon3Press { get; set; }

    /// <summary>Selects the weapon in slot 4 of the inventory.</summary>
    public bool SelectWeapon4Press { get; set; }

    /// <summary>Selects the weapon in slot 5 of the inventory.</summary>
    public bool SelectWeapon5Press { get; set; }

    /// <summary>Selects the weapon in slot 6 of the inventory.</summary>
    public bool SelectWeapon6Press { get; set; }

    /// <summary>Selects the weapon in slot 7 of the inventory.</summary>
    public bool SelectWeapon7Press { get; set; }

    /// <summary>Selects the weapon in slot 8 of the inventory.</summary>
    public bool SelectWeapon8Press { get; set; }

    /// <summary>Selects the weapon in slot 9 of the inventory.</summary>
    public bool SelectWeapon9Press { get; set; }

    /// <summary>Selects the weapon in slot 10 of the inventory.</summary>
    public bool SelectWeapon0Press { get; set; }

    /// <summary>Left move button held (not used by the kit).</summary>
    public bool LeftHold { get; set; }

    /// <summary>Right move button held (not used by the kit).</summary>
    public bool RightHold { get; set; }

    /// <summary>Forward move button held (not used by the kit).</summary>
    public bool ForwardHold { get; set; }

    /// <summary>Back move button held (not used by the kit).</summary>
    public bool BackHold { get; set; }

    /// <summary>Gamepad d-pad held left.</summary>
    public bool DpadLeftHold { get; set; }

    /// <summary>Gamepad d-pad held right.</summary>
    public bool DpadRightHold { get; set; }

    /// <summary>Gamepad d-pad held up.</summary>
    public bool DpadUpHold { get; set; }

    /// <summary>Gamepad d-pad held down.</summary>
    public bool DpadDownHold { get; set; }

    /// <summary>Gamepad d-pad pushed left this frame: previous weapon.</summary>
    public bool DpadLeftPress { get; set; }

    /// <summary>Gamepad d-pad pushed right this frame: next weapon.</summary>
    public bool DpadRightPress { get; set; }

    /// <summary>Gamepad d-pad pushed up this frame: draws the current weapon.</summary>
    public bool DpadUpPress { get; set; }

    /// <summary>Gamepad d-pad pushed down this frame: puts the current weapon away.</summary>
    public bool DpadDownPress { get; set; }

    /// <summary>Wheel steps (not used by the kit).</summary>
    public float MouseWheel { get; set; }

    /// <summary>Sideways movement, −1 (left) to 1 (right).</summary>
    public float MoveX { get; set; }

    /// <summary>Forward (1) and backward (−1) movement.</summary>
    public float MoveY { get; set; }

    /// <summary>Touch look, horizontal: pixels of finger movement times sensitivity; the camera applies it every frame.</summary>
    public float LookX { get; set; }

    /// <summary>Touch look, vertical: pixels of finger movement (up positive) times sensitivity; applied every frame.</summary>
    public float LookY { get; set; }

    /// <summary>Clears the one-frame presses, so a source that stops updating leaves nothing pressed.</summary>
    public void ClearPresses()
    {
        FirePress = false;
        ReloadPress = false;
        FireModePress = false;
        JumpPress = false;
        ZoomPress = false;
        UsePress = false;
        UsePressUp = false;
        ToggleCameraDown = false;
        DeadzonePress = false;
        MeleePress = false;
        FlashlightPress = false;
        HolsterPress = false;
        DropPress = false;
        BulletTimePress = false;
        MovePress = false;
        HelpPress = false;
        MenuPress = false;
        PausePress = false;
        SelectNextPress = false;
        SelectPrevPress = false;
        SelectGrenadePress = false;
        SelectWeapon1Press = false;
        SelectWeapon2Press = false;
        SelectWeapon3Press = false;
        SelectWeapon4Press = false;
        SelectWeapon5Press = false;
        SelectWeapon6Press = false;
        SelectWeapon7Press = false;
        SelectWeapon8Press = false;
        SelectWeapon9Press = false;
        SelectWeapon0Press = false;
        DpadLeftPress = false;
        DpadRightPress = false;
        DpadUpPress = false;
        DpadDownPress = false;
    }
}
