/*
 * Checks the switch between desktop mode, where the pointer is captured and the on-screen controls
 * are hidden, and touch mode, where the controls show and the pointer is free. The tests enter
 * touch mode by key or by a real touch, leave it by the toggle key or a move key, and see how the
 * pause screen and the mission details override the pointer. Two layout tests then compare screen
 * rectangles, so that buttons stay clear of the look areas, the readouts and one another. Most
 * tests go through LevelPlay; the last uses the mission fixture, where the details are still open.
 */
using System.Numerics;
using FowlPlay.Engine.Input;
using FowlPlay.Game.Mission;

namespace FowlPlay.Game.Tests.Controls;

public sealed class TouchModeTests
{
    [Fact]
    public void Play_starts_for_keyboard_and_mouse_with_the_on_screen_controls_hidden_and_the_pointer_asked_for()
    {
        var play = new LevelPlay();
        play.Frames(2);
        Assert.True(play.Game.Active("playerPanel"));
        Assert.False(play.Game.Active("OnScreenControls"));
        // A hidden control is missing from the driver's view of the interface as well, so tests
        // that press a button must enter touch mode first.
        Assert.False(play.Driver.HasElement("FireButton"));
        Assert.True(play.Game.Engine.Cursor.CaptureRequested);
    }

    [Fact]
    public void The_mode_key_shows_the_controls_and_frees_the_pointer_so_the_mouse_acts_as_a_finger()
    {
        var play = new LevelPlay();
        play.TouchMode();
        play.Frames(2);
        Assert.True(play.Game.Active("OnScreenControls"));
        Assert.False(play.Game.Engine.Cursor.CaptureRequested);

        // The mouse as finger 0 drags in the look area.
        play.Driver.TouchMove(0, new Vector2(900f, 500f));
        play.Driver.Step();
        play.Driver.TouchMove(0, new Vector2(930f, 500f));
        play.Driver.Step();
        Assert.Equal(30f, play.Input.lookX, 3);
        play.Driver.TouchEnd(0);
        play.Driver.Step();

        // The same key leads back, so the pair of checks below mirrors the pair after entering
        // touch mode.
        play.Driver.TapKey(Game.Controls.TouchModeSwitch.ToggleKey);
        play.Frames(2);
        Assert.False(play.Game.Active("OnScreenControls"));
        Assert.True(play.Game.Engine.Cursor.CaptureRequested);
    }

    [Fact]
    public void A_real_touch_brings_the_controls_and_a_move_key_puts_them_away()
    {
        var play = new LevelPlay();
        // This point lies left of the look rectangles, which begin at x 512 in this window, so the
        // mode changes on a touch that turns no view.
        play.Driver.TouchMove(1, new Vector2(300f, 300f));
        play.Driver.Step();
        play.Driver.TouchEnd(1);
        play.Frames(2);
        Assert.True(play.Modes.TouchMode);
        Assert.True(play.Game.Active("OnScreenControls"));

        // W is a movement key, and pressing it counts as a return to the keyboard; no toggle key
        // is involved.
        play.Driver.TapKey(KeyCode.W);
        Assert.False(play.Modes.TouchMode);
        Assert.False(play.Game.Active("OnScreenControls"));
    }

    [Fact]
    public void In_touch_mode_the_pause_screen_still_frees_the_pointer_and_the_back_key_pauses()
    {
        var play = new LevelPlay();
        play.TouchMode();
        play.Game.PressBack();
        Assert.True(play.Game.Active("PauseCanvas"));
        Assert.False(play.Game.Active("playerPanel"));
        // The pointer was free in touch mode already; what matters is that opening the pause
        // screen does not capture it.
        Assert.False(play.Game.Engine.Cursor.CaptureRequested);

        // On the screen Tab moves the keyboard focus; a move key is what switches back to desktop mode there.
        play.Driver.TapKey(Game.Controls.TouchModeSwitch.ToggleKey);
        Assert.True(play.Modes.TouchMode);
        play.Driver.TapKey(KeyCode.W);
        Assert.False(play.Modes.TouchMode);
        // The mode is now desktop, which would ask for the pointer, but the open pause screen
        // still holds it free.
        Assert.False(play.Game.Engine.Cursor.CaptureRequested);
        // A second back press closes the pause screen. Only then does the desktop mode chosen
        // meanwhile take effect on the pointer, and time runs at full speed again.
        play.Game.PressBack();
        Assert.True(play.Game.Engine.Cursor.CaptureRequested);
        Assert.Equal(1f, play.Game.TimeScale);
    }

    [Fact]
    public void Every_on_screen_button_answers_to_its_name_and_none_lies_in_a_look_rectangle()
    {
        var play = new LevelPlay();
        play.TouchMode();
        // Element name in the interface on the left, input name that the button reports on the
        // right. The two differ in places, such as ZoomButton and MobileZoom, so renaming either
        // side needs a change here.
        var names = new Dictionary<string, string>
        {
            ["FireButton"] = "Fire",
            ["ZoomButton"] = "MobileZoom",
            ["ReloadButton"] = "Reload",
            ["JumpButton"] = "Jump",
            ["CrouchButton"] = "Crouch",
            ["SprintButton"] = "Sprint",
            ["UseButton"] = "Use",
            ["FlashlightButton"] = "Toggle Flashlight",
            ["NextWeaponButton"] = "Select Next Weapon",
            ["PreviousWeaponButton"] = "Select Previous Weapon",
        };
        foreach (var (element, name) in names)
        {
            var button = play.Game.Object(element).GetComponent<Kits.VirtualJoystick.OnScreenButton>()!;
            Assert.Equal(name, button.ButtonName);
            var r = play.Game.Engine.Ui.FindElement(element)!.ScreenRect;
            foreach (var look in play.Input.touchRect)
            {
                // Two rectangles overlap when each starts before the other ends on both axes. The
                // comparisons are strict, so rectangles that share just an edge pass.
                bool overlaps = r.X < look.XMax && look.X < r.XMax && r.Y < look.YMax && look.Y < r.YMax;
                Assert.False(overlaps, $"{element} {r} lies in the look rectangle {look}");
            }
        }
        var stick = play.Game.Engine.Ui.FindElement("JoystickZone")!.ScreenRect;
        // The joystick zone must end at or before the left edge of each look rectangle, which
        // keeps a thumb on the stick from turning the view.
        Assert.All(play.Input.touchRect, look => Assert.True(stick.XMax <= look.X));
    }

    /// <summary>
    /// The same ten elements as the keys of the dictionary above; a new button has to be added to
    /// both to be covered by both tests.
    /// </summary>
    private static readonly string[] OnScreenButtons =
    [
        "FireButton", "ZoomButton", "ReloadButton", "JumpButton", "CrouchButton", "SprintButton", "UseButton",
        "FlashlightButton", "NextWeaponButton", "PreviousWeaponButton",
    ];

    /// <summary>
    /// Two window shapes, 16:9 and 4:3, at two sizes each, since a layout that fits one shape can
    /// collide in the other.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    public void No_on_screen_button_hides_under_a_readout_or_another_button(int width, int height)
    {
        var play = new LevelPlay(screenWidth: width, screenHeight: height);
        play.TouchMode();
        play.Frames(2);
        var ui = play.Game.Engine.Ui;
        var readouts = new[] { "TallyBox", "Pause", "CountdownBox", "WeaponPanel", "AmmoBox" };
        foreach (var button in OnScreenButtons)
        {
            var r = ui.FindElement(button)!.ScreenRect;
            foreach (var readout in readouts)
            {
                // The readouts are reached through their scene objects and UiRect, the buttons
                // through the interface's element lookup; both give a screen rectangle, so they
                // can be compared directly.
                var panel = play.Game.Object(readout).GetComponent<Engine.Interface.UiRect>()!.ScreenRect;
                bool overlaps = r.X < panel.XMax && panel.X < r.XMax && r.Y < panel.YMax && panel.Y < r.YMax;
                Assert.False(overlaps, $"{button} {r} lies under {readout} {panel} at {width}x{height}");
            }
            // The ordinal comparison takes each pair once and skips a button against itself: ten
            // buttons make 45 pairs.
            foreach (var other in OnScreenButtons.Where(o => string.CompareOrdinal(o, button) > 0))
            {
                var o = ui.FindElement(other)!.ScreenRect;
                // Buttons are compared as circles as wide as their rectangles. Two of width 100
                // need centres at least 100 apart, so corners of the rectangles may overlap
                // without failing.
                float reach = (r.Width + o.Width) / 2f;
                Assert.True(Vector2.Distance(r.Center, o.Center) >= reach, $"{button} {r} and {other} {o} overlap at {width}x{height}");
            }
        }
    }

    [Fact]
    public void The_mission_pointer_keeps_its_rule_with_the_kit_player()
    {
        var game = new Mission.MissionFixture();
        game.StartLevel(1);
        // The mission details are open at this point and need the pointer, so capture is not
        // requested until they are closed.
        Assert.False(game.Engine.Cursor.CaptureRequested);
        game.Driver.Click("closeMissiondetails");
        game.Driver.Step();
        Assert.True(game.Engine.Cursor.CaptureRequested);
        Assert.True(game.Object("MissionController").GetComponent<MissionPointer>()!.Enabled);
    }
}
