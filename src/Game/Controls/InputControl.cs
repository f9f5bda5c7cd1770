#pragma warning disable IDE1006 // names are the scene's own
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Game.Controls;

/// <summary>
/// The touch layer that feeds the first-person kit: the virtual joystick kit's named controls, a few
/// raw gamepad axes and finger drags inside the look rectangles, written once a frame into the kit's
/// control record. The record's fields are exposed under their scene names; the kit reads
/// <see cref="Controls"/>.
/// </summary>
public sealed partial class InputControl : Component, IControlStateSource
{
    /// <summary>Set by nobody in the game; while set, look is zero. Cleared at every start-up.</summary>
    public static bool lockControls;

    private VirtualInput? _input;

    /// <inheritdoc />
    public ControlState Controls { get; } = new();

    /// <summary>The kit's player on the same object, fetched at start-up.</summary>
    public FirstPersonPlayer? player;

    /// <summary>Constant 0.25.</summary>
    public float deadzone = 0.25f;

    /// <summary>Virtual axis "Horizontal" of this frame.</summary>
    public float moveXButton;

    /// <summary>Virtual axis "Vertical" of this frame.</summary>
    public float moveYButton;

    /// <summary>The stick's touch-zone scene position through the dead zone and the frame time.</summary>
    public Vector2 moveInput;

    /// <summary>Internal latches of the d-pad presses.</summary>
    public bool xbdpLstate, xbdpRstate, xbdpUstate, xbdpDstate;

    /// <summary>Look rectangles (x, y, width, height), authored as fractions of the screen, pixels after start-up.</summary>
    public List<Rect> touchRect = new();

    /// <summary>The finger tracked for look, or -1.</summary>
    public int touchFingerId = -1;

    /// <summary>The tracked finger's last position, pixels.</summary>
    public Vector2 lastTouch;

    /// <summary>A child of the on-screen stick; its parent carries the stick.</summary>
    public SceneObject? joystickBaseChild;

    /// <summary>Multiplies the horizontal drag.</summary>
    public float HorizontalSensitivity = 1f;

    /// <summary>Multiplies the vertical drag.</summary>
    public float VerticalSensitivity = 1f;

    /// <inheritdoc />
    protected override void Awake() => _input = VirtualInput.Of(Engine);

    /// <inheritdoc />
    protected override void Start()
    {
        player = SceneObject.GetComponent<FirstPersonPlayer>();
        lockControls = false;
        float width = Engine.Input.ScreenWidth;
        float height = Engine.Input.ScreenHeight;
        for (int i = 0; i < touchRect.Count; i++)
        {
            touchFingerId = -1;
            var r = touchRect[i];
            touchRect[i] = new Rect(r.X * width, r.Y * height, r.Width * width, r.Height * height);
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (player is null || player.IsRestarting)
        {
            fireHold = false;
            return;
        }
        var input = _input!;
        var raw = Engine.Input;
        moveXButton = input.GetAxis(ControlNames.Horizontal);
        moveYButton = input.GetAxis(ControlNames.Vertical);
        moveInput = MoveTerm();
        moveX = moveXButton + moveInput.X;
        moveY = moveYButton + moveInput.Y;
        zoomHold = input.GetButton(ControlNames.Zoom);
        if (lockControls)
        {
            lookX = 0f;
            lookY = 0f;
        }
        else
        {
            TouchLook();
        }
        fireHold = raw.GetAxisRaw(AxisNames.RightTrigger) > 0.1f || input.GetButton(ControlNames.Fire);
        DpadX(raw.GetAxisRaw(AxisNames.DpadX));
        DpadY(raw.GetAxisRaw(AxisNames.DpadY));
        Buttons(input);
    }

    private void Buttons(VirtualInput input)
    {
        firePress = input.GetButtonDown(ControlNames.Fire);
        reloadPress = input.GetButtonDown(ControlNames.Reload);
        jumpHold = input.GetButton(ControlNames.Jump);
        jumpPress = input.GetButtonDown(ControlNames.Jump);
        crouchHold = input.GetButton(ControlNames.Crouch);
        sprintHold = input.GetButton(ControlNames.Sprint);
        useHold = input.GetButton(ControlNames.Use);
        usePress = input.GetButtonDown(ControlNames.Use);
        usePressUp = input.GetButtonUp(ControlNames.Use);
        flashlightPress = input.GetButtonDown(ControlNames.Flashlight);
        dropPress = input.GetButtonDown(ControlNames.DropWeapon);
        selectNextPress = input.GetButtonDown(ControlNames.NextWeapon);
        selectPrevPress = input.GetButtonDown(ControlNames.PreviousWeapon);
    }

    // The touch zone stays where the scene put it, so this depends on the layout and the frame time only.
    private Vector2 MoveTerm()
    {
        var stick = joystickBaseChild!.Transform.Parent!.SceneObject.GetComponent<OnScreenStick>()!;
        var position = stick.TouchZone.Transform.Position;
        return DeadZone(new Vector2(position.X, position.Y), deadzone, Engine.Time.DeltaTime);
    }

    /// <summary>Zero inside the dead zone; outside, the vector rescaled from the zone's edge, times the frame time.</summary>
    public static Vector2 DeadZone(Vector2 v, float deadzone, float frameTime)
    {
        float length = v.Length();
        if (length < deadzone) return Vector2.Zero;
        return v / length * ((length - deadzone) / (1f - deadzone)) * frameTime;
    }
}
