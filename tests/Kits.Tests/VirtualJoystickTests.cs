/*
 * Checks how touches, keys, mouse, wheel and gamepad come together in VirtualInput under named
 * buttons and axes. Each test gets a fresh engine whose scene holds two on-screen buttons, both
 * named Fire, and one stick. A test sets device state on the driver or the feed, steps a frame and
 * reads the name, so the down and up edges are judged frame by frame.
 */
using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Kits.Tests;

public class VirtualJoystickTests
{
    private readonly GameEngine _engine;
    private readonly HeadlessDriver _driver;
    private OnScreenButton _left = null!;
    private OnScreenButton _right = null!;
    private OnScreenStick _stick = null!;

    /// <summary>
    /// xUnit creates a new instance for each test, so no held key or touch carries over. The screen
    /// size is set before the scene is registered and the first step runs, because the controls are
    /// anchored to fractions of the screen.
    /// </summary>
    public VirtualJoystickTests()
    {
        _engine = new GameEngine(ProgressStore.InMemory(), seed: 3);
        _engine.Feed.ScreenWidth = 1920;
        _engine.Feed.ScreenHeight = 1080;
        _engine.Scenes.Register(new ActionSceneBuilder("Controls", scene =>
        {
            var canvas = scene.CreateObject("Canvas");
            canvas.AddComponent<Canvas>();
            // The two buttons sit 150 units in from the left and right edges at half height and
            // share one name, which the test of two fingers depends on.
            _left = OnScreenControls.CreateButton(canvas, "FireLeft", "Fire", new Vector2(0f, 0.5f), new Vector2(150f, 0f), 160f, new(200, 60, 60));
            _right = OnScreenControls.CreateButton(canvas, "FireRight", "Fire", new Vector2(1f, 0.5f), new Vector2(-150f, 0f), 160f, new(200, 60, 60));
            _stick = OnScreenControls.CreateStick(canvas, "Stick", new Vector2(0.25f, 0.25f), Vector2.Zero, 400f);
        }));
        _driver = new HeadlessDriver(_engine);
        _driver.Step();
    }

    private VirtualInput Input => VirtualInput.Of(_engine);

    /// <summary>
    /// Touches are given in screen coordinates, so the centre is taken from the laid-out rectangle
    /// and not from the anchored position.
    /// </summary>
    private Vector2 Centre(OnScreenButton button) => button.SceneObject.GetComponent<UiRect>()!.ScreenRect.Center;

    [Fact]
    public void A_touched_button_is_down_in_its_first_frame_held_after_and_up_in_the_frame_it_lifts()
    {
        // Each entry is one frame: touched, still held, lifted, idle. Held and Up are never true
        // together, and Down and Up last one frame each.
        var seen = new List<(bool Held, bool Down, bool Up)>();
        void Frame()
        {
            _driver.Step();
            seen.Add((Input.GetButton("Fire"), Input.GetButtonDown("Fire"), Input.GetButtonUp("Fire")));
        }

        // No separate call begins a touch; the first move of an id puts the finger down.
        _driver.TouchMove(1, Centre(_left));
        Frame();
        Frame();
        _driver.TouchEnd(1);
        Frame();
        Frame();

        Assert.Equal([(true, true, false), (true, false, false), (false, false, true), (false, false, false)], seen);
    }

    [Fact]
    public void Either_of_two_buttons_of_one_name_holds_the_name_until_both_lift()
    {
        _driver.TouchMove(1, Centre(_left));
        _driver.Step();
        _driver.TouchMove(2, Centre(_right));
        _driver.Step();
        _driver.TouchEnd(1);
        _driver.Step();
        // The right button still holds the name after the left one lifts, so a release may only
        // count once no control of that name is held.
        Assert.True(Input.GetButton("Fire"));
        Assert.True(_right.IsHeld);
        Assert.False(_left.IsHeld);

        _driver.TouchEnd(2);
        _driver.Step();
        Assert.False(Input.GetButton("Fire"));
        Assert.True(Input.GetButtonUp("Fire"));
    }

    [Fact]
    public void A_name_without_controls_is_never_held_and_reads_zero()
    {
        // Fire is held meanwhile, which shows that a press does not leak into other names. Asking
        // for an unknown axis gives 0 and does not throw.
        _driver.TouchMove(1, Centre(_left));
        _driver.Step();
        Assert.False(Input.GetButton("Reload"));
        Assert.Equal(0f, Input.GetAxis("Sideways"));
    }

    /// <summary>
    /// Letters and arrows are equal ways to move an axis, and the last row checks that a key leaves
    /// the other axis alone.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.W, "Vertical", 1f)]
    [InlineData(KeyCode.UpArrow, "Vertical", 1f)]
    [InlineData(KeyCode.S, "Vertical", -1f)]
    [InlineData(KeyCode.DownArrow, "Vertical", -1f)]
    [InlineData(KeyCode.A, "Horizontal", -1f)]
    [InlineData(KeyCode.LeftArrow, "Horizontal", -1f)]
    [InlineData(KeyCode.D, "Horizontal", 1f)]
    [InlineData(KeyCode.RightArrow, "Horizontal", 1f)]
    [InlineData(KeyCode.D, "Vertical", 0f)]
    public void Keys_move_the_named_axes(KeyCode key, string axis, float expected)
    {
        _driver.SetKey(key, true);
        _driver.Step();
        Assert.Equal(expected, Input.GetAxis(axis));
    }

    [Fact]
    public void Opposite_keys_cancel_and_a_key_with_the_gamepad_stick_is_clamped()
    {
        _driver.SetKey(KeyCode.A, true);
        _driver.SetKey(KeyCode.D, true);
        _driver.Step();
        // A gives -1 and D gives +1, so both together give exactly 0, whichever went down first.
        Assert.Equal(0f, Input.GetAxis("Horizontal"));

        _driver.SetKey(KeyCode.A, false);
        // D stays down and already gives 1 alone, so the stick pushed the same way must not carry
        // the axis past 1.
        _engine.Feed.SetAxis("Xbox Left Stick X", 0.6f);
        _driver.Step();
        Assert.Equal(1f, Input.GetAxis("Horizontal"));
    }

    [Theory]
    [InlineData(KeyCode.R, "Reload")]
    [InlineData(KeyCode.Space, "Jump")]
    [InlineData(KeyCode.C, "Crouch")]
    [InlineData(KeyCode.LeftShift, "Sprint")]
    [InlineData(KeyCode.E, "Use")]
    [InlineData(KeyCode.F, "Toggle Flashlight")]
    [InlineData(KeyCode.G, "Drop Weapon")]
    [InlineData(KeyCode.JoystickButton0, "Jump")]
    [InlineData(KeyCode.JoystickButton5, "Fire")]
    public void Keys_press_the_named_buttons_with_edges(KeyCode key, string name)
    {
        _driver.SetKey(key, true);
        _driver.Step();
        Assert.True(Input.GetButtonDown(name));
        Assert.True(Input.GetButton(name));
        // A second frame with the key still down tells the edge from the hold: Down ends while the
        // button stays held.
        _driver.Step();
        Assert.False(Input.GetButtonDown(name));
        Assert.True(Input.GetButton(name));
        _driver.SetKey(key, false);
        _driver.Step();
        Assert.True(Input.GetButtonUp(name));
        Assert.False(Input.GetButton(name));
    }

    /// <summary>
    /// Each mouse button is tried with and without capture, so a click on a free pointer must
    /// neither fire nor zoom.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.Mouse0, "Fire", false, false)]
    [InlineData(KeyCode.Mouse0, "Fire", true, true)]
    [InlineData(KeyCode.Mouse1, "MobileZoom", false, false)]
    [InlineData(KeyCode.Mouse1, "MobileZoom", true, true)]
    public void Mouse_buttons_count_only_while_the_pointer_is_captured(KeyCode button, string name, bool captured, bool expected)
    {
        _engine.Cursor.IsCaptured = captured;
        _driver.SetKey(button, true);
        _driver.Step();
        Assert.Equal(expected, Input.GetButtonDown(name));
        Assert.Equal(expected, Input.GetButton(name));
    }

    /// <summary>
    /// The two values lie on either side of the half-way point; exactly 0.5 is not covered here.
    /// </summary>
    [Theory]
    [InlineData(0.4f, false)]
    [InlineData(0.6f, true)]
    public void The_left_trigger_past_half_holds_zoom(float trigger, bool expected)
    {
        _engine.Feed.SetAxis("Xbox L Trigger", trigger);
        _driver.Step();
        Assert.Equal(expected, Input.GetButton("MobileZoom"));
    }

    [Theory]
    [InlineData(1f, "Select Next Weapon")]
    [InlineData(-1f, "Select Previous Weapon")]
    public void The_wheel_selects_weapons_for_one_frame(float steps, string name)
    {
        _engine.Feed.AddWheel(steps);
        _driver.Step();
        Assert.True(Input.GetButtonDown(name));
        // The wheel has no release, so its press has to end by itself in the next frame, both as
        // an edge and as a hold.
        _driver.Step();
        Assert.False(Input.GetButtonDown(name));
        Assert.False(Input.GetButton(name));
    }

    [Fact]
    public void Dragging_the_stick_gives_both_axes_up_to_the_radius_and_release_springs_back()
    {
        var zone = _stick.TouchZone.ScreenRect.Center;
        // Drag distances are in canvas units and touches in screen pixels; multiplying by the
        // scale factor keeps the expected values the same at any canvas scale.
        float scale = _stick.TouchZone.Canvas!.ScaleFactor;
        _driver.TouchMove(4, zone);
        _driver.Step();
        // The stick's radius is 120 units, so a drag of (60, -30) gives 60 / 120 = 0.5 across and
        // -30 / 120 = -0.25 along.
        _driver.TouchMove(4, zone + new Vector2(60f, -30f) * scale);
        _driver.Step();
        Assert.Equal(0.5f, Input.GetAxis("Horizontal"), 3);
        Assert.Equal(-0.25f, Input.GetAxis("Vertical"), 3);

        // Five times the radius: the axis stops at 1 and the knob stays on the rim, 120 units from
        // the centre, while the finger is far outside.
        _driver.TouchMove(4, zone + new Vector2(600f, 0f) * scale);
        _driver.Step();
        Assert.Equal(1f, Input.GetAxis("Horizontal"), 3);
        Assert.Equal(new Vector2(120f, 0f), _stick.Knob!.AnchoredPosition);

        _driver.TouchEnd(4);
        _driver.Step();
        Assert.Equal(0f, Input.GetAxis("Horizontal"));
        Assert.Equal(Vector2.Zero, _stick.Knob.AnchoredPosition);
    }

    [Fact]
    public void A_button_switched_off_under_a_finger_lets_go()
    {
        _driver.TouchMove(1, Centre(_left));
        _driver.Step();
        _left.SceneObject.SetActive(false);
        // No step runs after the switch-off, so the release must show at once, in the same frame,
        // together with its up edge.
        Assert.False(Input.GetButton("Fire"));
        Assert.True(Input.GetButtonUp("Fire"));
    }
}
