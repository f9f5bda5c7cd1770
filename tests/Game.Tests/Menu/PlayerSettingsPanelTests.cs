/*
 * Drives the player settings screen by its buttons and checks that labels, preferences and the
 * running level agree. Tests on the menu start from OpenOnMenu(), which opens the screen in
 * English; the last two use LevelPlay to see a preference reach the camera and the crosshair. Text
 * is read from the labels and compared with the preference itself, so a label that changes alone
 * does not pass.
 */
using FowlPlay.Engine.Input;
using FowlPlay.Game.Tests.Controls;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

[Collection("Game statics")]
public class PlayerSettingsPanelTests
{
    // Clicks on the rows' step buttons, and what the preferences and the row's text say after.
    [Theory]
    [InlineData("MouseSensitivityUp MouseSensitivityUp", "MouseSensitivity", "1.10")]
    [InlineData("MouseSensitivityDown", "MouseSensitivity", "0.95")]
    [InlineData("FieldOfViewUp FieldOfViewUp FieldOfViewUp", "FieldOfView", "80°")]
    [InlineData("FieldOfViewDown FieldOfViewDown FieldOfViewDown", "FieldOfView", "60°")]
    [InlineData("InvertYUp", "InvertY", "On")]
    [InlineData("DeadZoneDown", "DeadZone", "0.20")]
    [InlineData("CrosshairColorUp", "CrosshairColor", "Yellow")]
    [InlineData("WindowModeDown", "WindowMode", "Borderless")]
    [InlineData("FrameCapUp FrameCapUp", "FrameCap", "60")]
    public void Each_row_steps_its_value_and_shows_it_at_once(string clicks, string row, string shown)
    {
        var game = OpenOnMenu();

        // The field of view cases fit a start of 65 moved in steps of 5: three clicks up give 80,
        // while three down stop at 60 rather than reach 50.
        foreach (string click in clicks.Split(' ')) game.Click(click);

        Assert.True(game.IsShown("PlayerSettings"));
        Assert.Equal(shown, game.Driver.TextOf(row + "Value"));
        var p = game.Engine.Preferences;
        // The preference is formatted here in the same way as the label, so that one expected text
        // serves for both. FrameCap falls to the last arm.
        string value = row switch
        {
            "MouseSensitivity" => p.MouseSensitivity.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture),
            "FieldOfView" => p.FieldOfView + "°",
            "InvertY" => p.InvertY ? "On" : "Off",
            "DeadZone" => p.DeadZone.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture),
            "CrosshairColor" => p.CrosshairColor == FowlPlay.Engine.Geometry.Color32.White ? "White" : "Yellow",
            "WindowMode" => p.WindowMode.ToString(),
            _ => p.FrameCap.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        Assert.Equal(shown, value);
    }

    [Fact]
    public void A_key_button_takes_the_next_key_shows_a_clash_and_escape_leaves_it_as_it_was()
    {
        var game = OpenOnMenu();

        game.Click("KeyJump");
        // The prompt must be read before the tap, because the key's name replaces it.
        string waiting = game.Driver.TextOf("KeyJump.Label")!;
        game.Driver.TapKey(KeyCode.C);
        string jump = game.Driver.TextOf("KeyJump.Label")!, clash = game.Driver.TextOf("ConflictCrouch")!;
        // The second click makes the button wait again, and the back key then ends only that wait:
        // jump keeps C and the screen stays open.
        game.Click("KeyJump");
        game.Back();
        bool stillSettings = game.IsShown("PlayerSettings");

        Assert.Equal("Press a key", waiting);
        Assert.Equal(("C", "Also: Jump"), (jump, clash));
        Assert.Equal(KeyCode.C, game.Engine.Preferences.KeyFor("Jump"));
        Assert.Equal("C", game.Driver.TextOf("KeyJump.Label"));
        Assert.True(stillSettings);

        // Putting jump back on Space also ends the clash, so the note under crouch must become
        // empty.
        game.Click("PlayerSettingsDefaults");
        Assert.Equal(("Space", ""), (game.Driver.TextOf("KeyJump.Label"), game.Driver.TextOf("ConflictCrouch")));
        game.Click("PlayerSettingsDone");
        Assert.False(game.IsShown("PlayerSettings"));
        Assert.True(game.IsShown("settingPanel"));
    }

    // The key buttons name the mouse buttons and the space bar in the language chosen when the screen opens.
    [Theory]
    [InlineData("en", "KeyFire", "Mouse L")]
    [InlineData("zh", "KeyFire", "鼠标左键")]
    [InlineData("zh", "KeyAim", "鼠标右键")]
    [InlineData("en", "KeyJump", "Space")]
    [InlineData("zh", "KeyJump", "空格")]
    [InlineData("zh", "KeyReload", "R")]
    public void The_key_buttons_name_their_keys_in_the_players_language(string language, string keyButton, string shown)
    {
        var game = OpenOnMenu();
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang(language);
        // The key names are set when the screen opens, so after a change of language it has to be
        // closed and opened again.
        game.Click("PlayerSettingsDone");
        game.Click("PlayerSettingsOpen");

        Assert.Equal(shown, game.Driver.TextOf(keyButton + ".Label"));
    }

    /// <summary>
    /// The language manager is reached through a shared instance, so English is set outright rather
    /// than taken as given, and before the screen opens.
    /// </summary>
    private static GameHarness OpenOnMenu()
    {
        var game = new GameHarness().AtMenu();
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang("en");
        game.Click("Setting");
        game.Click("PlayerSettingsOpen");
        return game;
    }

    [Fact]
    public void The_pause_screen_opens_the_same_settings_and_a_change_reaches_the_view_at_once()
    {
        var play = new LevelPlay();
        // The back key pauses the level here, and a second press further down resumes it.
        play.Game.PressBack();
        Assert.True(play.Game.Active("PauseCanvas"));

        play.Driver.Click("PauseSettings");
        play.Driver.Click("FieldOfViewUp");
        play.Driver.Click("FieldOfViewUp");
        play.Driver.Click("PlayerSettingsDone");
        play.Game.PressBack();
        // The camera is read only after play has resumed and run two frames. Two steps of 5 from
        // 65 give the 75 expected.
        play.Frames(2);

        Assert.Equal(75f, play.Player.Camera.FieldOfView);
        Assert.False(play.Game.Active("PauseCanvas"));
    }

    [Fact]
    public void The_sight_shows_the_players_crosshair_colour_away_from_targets()
    {
        var play = new LevelPlay();
        var green = FowlPlay.Engine.Geometry.Color32.FromRgb(0x4DFF6A);
        // The preference is set directly, without the settings screen, to a colour that the row
        // test does not use.
        play.Game.Engine.Preferences.CrosshairColor = green;
        // Up at the sky, where nothing may be shot.
        play.Look.LookAt(play.Look.Yaw, -60f);
        // The crosshair takes its colour while frames run, so it is read after the new view has
        // been played.
        play.Frames(2);

        Assert.Equal(green, play.Game.Object("Crosshair").GetComponent<FowlPlay.Engine.Interface.UiImage>()!.Color);
    }
}
