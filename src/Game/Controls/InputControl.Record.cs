/*
 * Gives the fields of the kit's control record the names the scene uses, through properties that
 * store nothing themselves. A write goes straight into the Controls object, which the component
 * creates once and keeps, so the kit reads there what Update, Buttons, TouchLook, DpadX and DpadY
 * last wrote. A value stays until the next write: nothing here ends a press when the frame ends,
 * so the code that sets one must also clear it by a later write.
 */
#pragma warning disable IDE1006 // names are the scene's own
#pragma warning disable CS1591 // each field is the kit record's field of the same meaning
namespace FowlPlay.Game.Controls;

// The control outputs under their scene names; each reads and writes the kit's record.
public sealed partial class InputControl
{
    /// <summary>
    /// True while the raw right trigger axis reads above 0.1 or the virtual Fire button is held.
    /// Update also clears it before returning early for a missing or restarting player, so held
    /// fire does not carry on through a restart.
    /// </summary>
    public bool fireHold { get => Controls.FireHold; set => Controls.FireHold = value; }
    /// <summary>
    /// Comes from the virtual Fire button alone; the trigger axis feeds only fireHold.
    /// </summary>
    public bool firePress { get => Controls.FirePress; set => Controls.FirePress = value; }
    public bool reloadPress { get => Controls.ReloadPress; set => Controls.ReloadPress = value; }
    public bool fireModePress { get => Controls.FireModePress; set => Controls.FireModePress = value; }
    public bool jumpHold { get => Controls.JumpHold; set => Controls.JumpHold = value; }
    public bool jumpPress { get => Controls.JumpPress; set => Controls.JumpPress = value; }
    /// <summary>
    /// Follows the virtual Crouch button directly, with no toggle: it drops once the button reads
    /// as released.
    /// </summary>
    public bool crouchHold { get => Controls.CrouchHold; set => Controls.CrouchHold = value; }
    public bool proneHold { get => Controls.ProneHold; set => Controls.ProneHold = value; }
    public bool sprintHold { get => Controls.SprintHold; set => Controls.SprintHold = value; }
    public bool zoomHold { get => Controls.ZoomHold; set => Controls.ZoomHold = value; }
    public bool zoomPress { get => Controls.ZoomPress; set => Controls.ZoomPress = value; }
    public bool leanLeftHold { get => Controls.LeanLeftHold; set => Controls.LeanLeftHold = value; }
    public bool leanRightHold { get => Controls.LeanRightHold; set => Controls.LeanRightHold = value; }
    public bool useHold { get => Controls.UseHold; set => Controls.UseHold = value; }
    public bool usePress { get => Controls.UsePress; set => Controls.UsePress = value; }
    /// <summary>
    /// The release edge of Use, from GetButtonUp, beside the button's hold and press flags.
    /// </summary>
    public bool usePressUp { get => Controls.UsePressUp; set => Controls.UsePressUp = value; }
    public bool toggleCameraHold { get => Controls.ToggleCameraHold; set => Controls.ToggleCameraHold = value; }
    public bool toggleCameraDown { get => Controls.ToggleCameraDown; set => Controls.ToggleCameraDown = value; }
    public bool grenadeHold { get => Controls.GrenadeHold; set => Controls.GrenadeHold = value; }
    public bool deadzonePress { get => Controls.DeadzonePress; set => Controls.DeadzonePress = value; }
    public bool meleePress { get => Controls.MeleePress; set => Controls.MeleePress = value; }
    public bool flashlightPress { get => Controls.FlashlightPress; set => Controls.FlashlightPress = value; }
    public bool holsterPress { get => Controls.HolsterPress; set => Controls.HolsterPress = value; }
    public bool dropPress { get => Controls.DropPress; set => Controls.DropPress = value; }
    public bool bulletTimePress { get => Controls.BulletTimePress; set => Controls.BulletTimePress = value; }
    public bool moveHold { get => Controls.MoveHold; set => Controls.MoveHold = value; }
    public bool movePress { get => Controls.MovePress; set => Controls.MovePress = value; }
    public bool throwHold { get => Controls.ThrowHold; set => Controls.ThrowHold = value; }
    public bool helpPress { get => Controls.HelpPress; set => Controls.HelpPress = value; }
    public bool menuPress { get => Controls.MenuPress; set => Controls.MenuPress = value; }
    public bool pausePress { get => Controls.PausePress; set => Controls.PausePress = value; }
    public bool selectNextPress { get => Controls.SelectNextPress; set => Controls.SelectNextPress = value; }
    public bool selectPrevPress { get => Controls.SelectPrevPress; set => Controls.SelectPrevPress = value; }
    /// <summary>
    /// The spelling differs from the record's, so a search for one name misses the other.
    /// </summary>
    public bool selectGrenPress { get => Controls.SelectGrenadePress; set => Controls.SelectGrenadePress = value; }
    /// <summary>
    /// Each selectWeap property pairs with the record field of the same digit; a swapped digit
    /// would still compile and select the wrong slot.
    /// </summary>
    public bool selectWeap1Press { get => Controls.SelectWeapon1Press; set => Controls.SelectWeapon1Press = value; }
    public bool selectWeap2Press { get => Controls.SelectWeapon2Press; set => Controls.SelectWeapon2Press = value; }
    public bool selectWeap3Press { get => Controls.SelectWeapon3Press; set => Controls.SelectWeapon3Press = value; }
    public bool selectWeap4Press { get => Controls.SelectWeapon4Press; set => Controls.SelectWeapon4Press = value; }
    public bool selectWeap5Press { get => Controls.SelectWeapon5Press; set => Controls.SelectWeapon5Press = value; }
    public bool selectWeap6Press { get => Controls.SelectWeapon6Press; set => Controls.SelectWeapon6Press = value; }
    public bool selectWeap7Press { get => Controls.SelectWeapon7Press; set => Controls.SelectWeapon7Press = value; }
    public bool selectWeap8Press { get => Controls.SelectWeapon8Press; set => Controls.SelectWeapon8Press = value; }
    public bool selectWeap9Press { get => Controls.SelectWeapon9Press; set => Controls.SelectWeapon9Press = value; }
    public bool selectWeap0Press { get => Controls.SelectWeapon0Press; set => Controls.SelectWeapon0Press = value; }
    public bool leftHold { get => Controls.LeftHold; set => Controls.LeftHold = value; }
    public bool rightHold { get => Controls.RightHold; set => Controls.RightHold = value; }
    public bool forwardHold { get => Controls.ForwardHold; set => Controls.ForwardHold = value; }
    public bool backHold { get => Controls.BackHold; set => Controls.BackHold = value; }
    /// <summary>
    /// DpadX clears one side's hold whenever it sets the other's, so left and right are not both
    /// held after it has run. DpadY does the same for up and down.
    /// </summary>
    public bool xboxDpadLeftHold { get => Controls.DpadLeftHold; set => Controls.DpadLeftHold = value; }
    public bool xboxDpadRightHold { get => Controls.DpadRightHold; set => Controls.DpadRightHold = value; }
    public bool xboxDpadUpHold { get => Controls.DpadUpHold; set => Controls.DpadUpHold = value; }
    public bool xboxDpadDownHold { get => Controls.DpadDownHold; set => Controls.DpadDownHold = value; }
    /// <summary>
    /// Derived from xbdpLstate, a latch kept in the component and not in the record. With the axis
    /// at -1 for three frames after rest, this reads true, false, false.
    /// </summary>
    public bool xboxDpadLeftPress { get => Controls.DpadLeftPress; set => Controls.DpadLeftPress = value; }
    public bool xboxDpadRightPress { get => Controls.DpadRightPress; set => Controls.DpadRightPress = value; }
    public bool xboxDpadUpPress { get => Controls.DpadUpPress; set => Controls.DpadUpPress = value; }
    public bool xboxDpadDownPress { get => Controls.DpadDownPress; set => Controls.DpadDownPress = value; }
    public float mouseWheel { get => Controls.MouseWheel; set => Controls.MouseWheel = value; }
    /// <summary>
    /// The virtual Horizontal axis plus moveInput.X, with no clamp in Update: 1 and 0.01 give 1.01.
    /// </summary>
    public float moveX { get => Controls.MoveX; set => Controls.MoveX = value; }
    public float moveY { get => Controls.MoveY; set => Controls.MoveY = value; }
    /// <summary>
    /// Pixels of the tracked finger's latest move times HorizontalSensitivity, not multiplied by
    /// the frame time here. It returns to zero when that finger lifts, and in each Update that
    /// finds lockControls set.
    /// </summary>
    public float lookX { get => Controls.LookX; set => Controls.LookX = value; }
    /// <summary>
    /// No sign flip is made here: with a positive VerticalSensitivity, a drag towards larger touch
    /// Y gives a positive value.
    /// </summary>
    public float lookY { get => Controls.LookY; set => Controls.LookY = value; }
}
