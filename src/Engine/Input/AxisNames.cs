namespace FowlPlay.Engine.Input;

/// <summary>The names of the raw axes <see cref="InputState.GetAxisRaw"/> answers: the pointer's and the first gamepad's.</summary>
public static class AxisNames
{
    /// <summary>Pointer movement across, in <see cref="InputState.PointerAxisPerPixel"/> units per pixel.</summary>
    public const string MouseX = "Mouse X";

    /// <summary>Pointer movement up, in the same units.</summary>
    public const string MouseY = "Mouse Y";

    /// <summary>Wheel steps this frame.</summary>
    public const string MouseScrollWheel = "Mouse ScrollWheel";

    /// <summary>Right trigger, 0 released to 1 pulled.</summary>
    public const string RightTrigger = "Xbox R Trigger";

    /// <summary>Left trigger, 0 released to 1 pulled.</summary>
    public const string LeftTrigger = "Xbox L Trigger";

    /// <summary>D-pad, −1 left to +1 right.</summary>
    public const string DpadX = "Xbox Dpad X";

    /// <summary>D-pad, −1 down to +1 up.</summary>
    public const string DpadY = "Xbox Dpad Y";

    /// <summary>Left stick, positive right and up.</summary>
    public const string LeftStickX = "Xbox Left Stick X", LeftStickY = "Xbox Left Stick Y";

    /// <summary>Right stick, positive right and up.</summary>
    public const string RightStickX = "Xbox Right Stick X", RightStickY = "Xbox Right Stick Y";
}
