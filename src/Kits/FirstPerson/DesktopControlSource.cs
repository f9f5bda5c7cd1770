using FowlPlay.Engine.Core;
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
        c.MoveX = input.GetAxis("Horizontal");
        c.MoveY = input.GetAxis("Vertical");
        c.ZoomHold = input.GetButton("MobileZoom");
        c.FireHold = raw.GetAxisRaw("Xbox R Trigger") > TriggerThreshold || input.GetButton("Fire");
        Dpad(raw.GetAxisRaw("Xbox Dpad X"), c.DpadRightHold, c.DpadLeftHold, out bool right, out bool left, out bool rightPress, out bool leftPress);
        c.DpadRightHold = right;
        c.DpadLeftHold = left;
        c.DpadRightPress = rightPress;
        c.DpadLeftPress = leftPress;
        Dpad(raw.GetAxisRaw("Xbox Dpad Y"), c.DpadUpHold, c.DpadDownHold, out bool up, out bool down, out bool upPress, out bool downPress);
        c.DpadUpHold = up;
        c.DpadDownHold = down;
        c.DpadUpPress = upPress;
        c.DpadDownPress = downPress;
        c.FirePress = input.GetButtonDown("Fire");
        c.ReloadPress = input.GetButtonDown("Reload");
        c.JumpHold = input.GetButton("Jump");
        c.JumpPress = input.GetButtonDown("Jump");
        c.CrouchHold = input.GetButton("Crouch");
        c.SprintHold = input.GetButton("Sprint");
        c.UseHold = input.GetButton("Use");
        c.UsePress = input.GetButtonDown("Use");
        c.UsePressUp = input.GetButtonUp("Use");
        c.FlashlightPress = input.GetButtonDown("Toggle Flashlight");
        c.DropPress = input.GetButtonDown("Drop Weapon");
        c.SelectNextPress = input.GetButtonDown("Select Next Weapon");
        c.SelectPrevPress = input.GetButtonDown("Select Previous Weapon");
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
