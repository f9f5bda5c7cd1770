using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Kits.FirstPerson;

/// <summary>
/// The kit's own control source: fills the record from the virtual joystick kit's named controls
/// (on-screen controls merged with keyboard, mouse and gamepad) and the gamepad's trigger and
/// d-pad axes. Pointer look is not copied here: <see cref="FirstPersonLook"/> reads the pointer
/// axes itself while the pointer is captured. Put it on the player object before the kit's
/// components so they read this frame's values.
/// </summary>
public sealed class DesktopControlSource : Component, IControlStateSource
{
    private VirtualInput? _input;

    /// <inheritdoc />
    public ControlState Controls { get; } = new();

    /// <summary>Trigger travel above which "Xbox R Trigger" holds the fire control.</summary>
    public float TriggerThreshold { get; set; } = 0.1f;

    /// <inheritdoc />
    protected override void Awake() => _input = VirtualInput.Of(Engine);

    /// <inheritdoc />
    protected override void Update()
    {
        var input = _input!;
        var c = Controls;
        var raw = Engine.Input;
        c.MoveX = input.GetAxis(ControlNames.Horizontal);
        c.MoveY = input.GetAxis(ControlNames.Vertical);
        c.ZoomHold = input.GetButton(ControlNames.Zoom);
        c.FireHold = raw.GetAxisRaw(AxisNames.RightTrigger) > TriggerThreshold || input.GetButton(ControlNames.Fire);
        Dpad(raw.GetAxisRaw(AxisNames.DpadX), c.DpadRightHold, c.DpadLeftHold, out bool right, out bool left, out bool rightPress, out bool leftPress);
        c.DpadRightHold = right;
        c.DpadLeftHold = left;
        c.DpadRightPress = rightPress;
        c.DpadLeftPress = leftPress;
        Dpad(raw.GetAxisRaw(AxisNames.DpadY), c.DpadUpHold, c.DpadDownHold, out bool up, out bool down, out bool upPress, out bool downPress);
        c.DpadUpHold = up;
        c.DpadDownHold = down;
        c.DpadUpPress = upPress;
        c.DpadDownPress = downPress;
        c.FirePress = input.GetButtonDown(ControlNames.Fire);
        c.ReloadPress = input.GetButtonDown(ControlNames.Reload);
        c.JumpHold = input.GetButton(ControlNames.Jump);
        c.JumpPress = input.GetButtonDown(ControlNames.Jump);
        c.CrouchHold = input.GetButton(ControlNames.Crouch);
        c.SprintHold = input.GetButton(ControlNames.Sprint);
        c.UseHold = input.GetButton(ControlNames.Use);
        c.UsePress = input.GetButtonDown(ControlNames.Use);
        c.UsePressUp = input.GetButtonUp(ControlNames.Use);
        c.FlashlightPress = input.GetButtonDown(ControlNames.Flashlight);
        c.DropPress = input.GetButtonDown(ControlNames.DropWeapon);
        c.SelectNextPress = input.GetButtonDown(ControlNames.NextWeapon);
        c.SelectPrevPress = input.GetButtonDown(ControlNames.PreviousWeapon);
    }

    // A press is the first frame of a push; holding gives no more presses, centring clears all.
    private static void Dpad(float axis, bool wasPositive, bool wasNegative, out bool positive, out bool negative, out bool positivePress, out bool negativePress)
    {
        positive = axis > 0f;
        negative = axis < 0f;
        positivePress = positive && !wasPositive;
        negativePress = negative && !wasNegative;
    }
}
