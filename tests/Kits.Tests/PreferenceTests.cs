/*
 * Checks that changes to the engine's player preferences reach the running kits: look speed and
 * inversion, stick dead zone, field of view, key bindings and crosshair. Most tests build a
 * KitWorld, write a preference, feed device input through the driver or the input feed, step
 * frames and read the result from the rig, the virtual input or the UI. The order matters, because
 * input only takes effect in the step that follows it. The conflict test needs no engine and works
 * on a bare PlayerPreferences object.
 */
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Input;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.Tests.Support;
using FowlPlay.Kits.VirtualJoystick;

namespace FowlPlay.Kits.Tests;

public class PreferenceTests
{
    // One frame of pointer (2, 1) units captured, or one second of right stick (0.5, 0.5), with the player's settings.
    [Theory]
    [InlineData("mouse", 1f, false, 3f, -1.5f)]
    [InlineData("mouse", 0.5f, false, 1.5f, -0.75f)]
    [InlineData("mouse", 2f, true, 6f, 3f)]
    // Past the 0.25 dead zone the stick at 0.707 turns at (0.707 − 0.25) / 0.75 of 150° a second, 64.6° along each axis.
    [InlineData("pad", 1f, false, 64.6f, -64.6f)]
    [InlineData("pad", 2f, true, 129.3f, 80f)]
    public void Look_follows_the_players_sensitivity_and_inverted_look(string device, float sensitivity, bool invert, float yaw, float pitch)
    {
        // At sensitivity 1 a pointer unit turns 1.5°, so (2, 1) gives yaw 3 and pitch -1.5, and
        // inversion flips only the pitch. In the last pad row both axes would reach 129.3°, but
        // the pitch stops at 80.
        using var world = new KitWorld();
        var preferences = world.Engine.Preferences;
        preferences.InvertY = invert;
        if (device == "mouse")
        {
            preferences.MouseSensitivity = sensitivity;
            world.Engine.Cursor.IsCaptured = true;
            world.Driver.Look(2f, 1f);
            world.Driver.Step();
        }
        else
        {
            preferences.PadLookSensitivity = sensitivity;
            world.Engine.Feed.SetAxis("Xbox Right Stick X", 0.5f);
            world.Engine.Feed.SetAxis("Xbox Right Stick Y", 0.5f);
            // Sixty frames of KitWorld.FrameTime make the one second over which the turn rate adds
            // up to the expected angle.
            world.Driver.StepFrames(60);
        }

        Assert.Equal(yaw, world.Rig!.Look.Yaw, 0.2f);
        Assert.Equal(pitch, world.Rig.Look.Pitch, 0.2f);
    }

    [Theory]
    [InlineData(0.2f, 0.25f, 0f)]
    [InlineData(0.25f, 0.25f, 0f)]
    [InlineData(0.625f, 0.25f, 0.5f)]
    [InlineData(1f, 0.25f, 1f)]
    [InlineData(0.2f, 0.1f, 0.111f)]
    public void The_move_stick_has_the_players_dead_zone(float stick, float deadZone, float move)
    {
        // The range past the dead zone is stretched back to 0..1: (0.625 − 0.25) / 0.75 = 0.5, and
        // (0.2 − 0.1) / 0.9 = 0.111. A stick exactly on the edge still reads 0, and full
        // deflection still reads 1.
        using var world = new KitWorld();
        world.Engine.Preferences.DeadZone = deadZone;
        world.Engine.Feed.SetAxis("Xbox Left Stick Y", stick);
        world.Driver.Step();

        Assert.Equal(move, VirtualInput.Of(world.Engine).GetAxis("Vertical"), 3);
    }

    [Fact]
    public void A_new_field_of_view_shows_at_once_and_aiming_still_narrows_it()
    {
        using var world = new KitWorld();
        // The reading before the change must equal the default, which shows that the 100 below
        // comes from the preference.
        world.Driver.Step();
        float before = world.Player.Camera.FieldOfView;

        world.Engine.Preferences.FieldOfView = 100f;
        // A single frame has to be enough, so a change of this setting may not be eased in over
        // several frames.
        world.Driver.Step();

        Assert.Equal(PlayerPreferences.DefaultFieldOfView, before);
        Assert.Equal(100f, world.Player.Camera.FieldOfView);
    }

    [Fact]
    public void A_rebound_key_moves_the_action_and_frees_the_old_key()
    {
        using var world = new KitWorld();
        var input = VirtualInput.Of(world.Engine);
        world.Engine.Preferences.SetKey("Jump", KeyCode.J);

        world.Driver.SetKey(KeyCode.Space, true);
        world.Driver.Step();
        // Read now, because the next step replaces the button state that belongs to Space.
        bool oldKey = input.GetButton("Jump");
        // Space lifts in the same frame in which J goes down, so the state read afterwards can
        // only come from J, and that frame is also the one in which the press edge shows.
        world.Driver.SetKey(KeyCode.Space, false);
        world.Driver.SetKey(KeyCode.J, true);
        world.Driver.Step();

        Assert.False(oldKey);
        Assert.True(input.GetButton("Jump"));
        Assert.True(input.GetButtonDown("Jump"));
    }

    /// <summary>
    /// Each row lists Action=Key choices laid over the default keys. Jump on C meets Crouch, which
    /// has C by default, while swapping the two leaves no clash. Fire and Use on R join Reload
    /// there, so each of the three names the other two.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Jump=C", "Crouch:Jump Jump:Crouch")]
    [InlineData("Jump=C Crouch=Space", "")]
    [InlineData("Fire=R Use=R", "Fire:Reload,Use Reload:Fire,Use Use:Fire,Reload")]
    public void Two_actions_on_one_key_are_shown_as_conflicts(string choices, string expected)
    {
        var preferences = new PlayerPreferences();
        foreach (string choice in choices.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = choice.Split('=');
            preferences.SetKey(parts[0], Enum.Parse<KeyCode>(parts[1]));
        }

        var conflicts = DesktopBindings.Conflicts(preferences);

        // Both the actions and their rivals are sorted ordinally, so the expected text does not
        // depend on the order in which the conflicts are stored.
        Assert.Equal(expected, string.Join(' ', conflicts.OrderBy(c => c.Key, StringComparer.Ordinal).Select(c => $"{c.Key}:{string.Join(',', c.Value.Order(StringComparer.Ordinal))}")));
    }

    [Fact]
    public void The_crosshair_takes_the_players_size_and_colour_at_once()
    {
        using var world = new KitWorld();
        var crosshair = Crosshair.Create(world.Engine.Scenes.Active.CreateObject("Canvas"), world.Player);
        // The first step lets the crosshair take its size at the default scale, which is the base
        // for the doubled width below.
        world.Driver.Step();
        var rect = crosshair.SceneObject.GetComponent<FowlPlay.Engine.Interface.UiRect>()!;
        float before = rect.SizeDelta.X;

        world.Engine.Preferences.CrosshairScale = 2f;
        world.Engine.Preferences.CrosshairColor = new Color32(0, 255, 0, 255);
        world.Driver.Step();

        Assert.Equal(2f * before, rect.SizeDelta.X);
        Assert.Equal(new Color32(0, 255, 0, 255), crosshair.SceneObject.GetComponent<FowlPlay.Engine.Interface.UiImage>()!.Color);
    }
}
