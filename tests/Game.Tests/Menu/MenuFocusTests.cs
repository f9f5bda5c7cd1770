using FowlPlay.Engine.Input;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

[Collection("Game statics")]
public class MenuFocusTests
{
    // Keys pressed one frame apart on a fresh main menu, and the focused button after each.
    [Theory]
    [InlineData("Down", "Loding")]
    [InlineData("Down Down Down", "Loding Setting QuitBtn")]
    // Nothing lies above Play, so the focus stays rather than leaping to a corner.
    [InlineData("Down Down Up Up", "Loding Setting Loding Loding")]
    // The corners are a row away: Quit is level with More, Share sits under the service column.
    [InlineData("Down Down Down Right Right Up Up", "Loding Setting QuitBtn MoreBtn ShareBtn ServiceEXIT ServiceYINSI")]
    [InlineData("Down Down Down Left Left", "Loding Setting QuitBtn soundButton musicButton")]
    [InlineData("Return Left", "Loding QuickPlayBtn")]
    [InlineData("Space Down Down Right", "Loding Setting QuitBtn MoreBtn")]
    // Reading order: Quick play sits left of Play on the same row, Settings below.
    [InlineData("Tab Tab Tab", "Loding Setting QuitBtn")]
    [InlineData("Tab Tab LeftShift+Tab LeftShift+Tab", "Loding Setting Loding QuickPlayBtn")]
    public void Arrows_and_tab_move_the_focus_over_the_buttons_a_person_sees(string keys, string focused)
    {
        var game = new GameHarness().AtMenu();

        var seen = keys.Split(' ').Select(press =>
        {
            Press(game, press);
            return game.Engine.Ui.Focus.Focused?.SceneObject.Name ?? "none";
        });

        Assert.Equal(focused, string.Join(' ', seen));
    }

    // By the channel's service column and the window: the five-button column reaches down level with
    // Play; the short one stops far above, and More lies far below, so Right from Play stays. At 4:3
    // Quit and More no longer share a row, but More is nearly level and still the step right.
    [Theory]
    [InlineData("overseas", 1280, 720, "Down Right", "Loding Loding")]
    [InlineData("overseas", 1024, 768, "Down Right", "Loding Loding")]
    [InlineData("hw", 1280, 720, "Down Right", "Loding ServiceEXIT")]
    [InlineData("overseas", 1024, 768, "Down Down Down Right", "Loding Setting QuitBtn MoreBtn")]
    public void A_push_takes_a_button_level_or_nearly_level_with_it_or_stays(string channel, int width, int height, string keys, string focused)
    {
        using var game = new GameHarness(new RecordingHost { Channel = channel, Reward = true });
        game.Engine.Feed.ScreenWidth = width;
        game.Engine.Feed.ScreenHeight = height;
        game.AtMenu();

        var seen = keys.Split(' ').Select(press =>
        {
            Press(game, press);
            return game.Engine.Ui.Focus.Focused?.SceneObject.Name ?? "none";
        });

        Assert.Equal(focused, string.Join(' ', seen));
    }

    // Keys on a fresh main menu, one frame of rest after each, and the focused button after each:
    // opening a screen hands the focus to its first button, closing it gives it back to the opener.
    [Theory]
    [InlineData("Down Down Down Return", "Loding Setting QuitBtn QuitNo")]
    [InlineData("Down Down Down Return Escape", "Loding Setting QuitBtn QuitNo QuitBtn")]
    [InlineData("Down Down Down Return Return", "Loding Setting QuitBtn QuitNo QuitBtn")]
    [InlineData("Down Down Return", "Loding Setting SettingClose")]
    [InlineData("Down Down Return Return", "Loding Setting SettingClose Setting")]
    [InlineData("Down Return", "Loding Level1")]
    [InlineData("Down Return Escape", "Loding Level1 Loding")]
    [InlineData("Down Return Tab Escape Down", "Loding Level1 Level2 Loding Setting")]
    public void Opening_and_closing_a_screen_never_loses_the_focus(string keys, string focused)
    {
        var game = new GameHarness().AtMenu();

        var seen = keys.Split(' ').Select(press =>
        {
            Press(game, press);
            game.Driver.StepFrames(2);
            return game.Engine.Ui.Focus.Focused?.SceneObject.Name ?? "none";
        });

        Assert.Equal(focused, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(KeyCode.Return)]
    [InlineData(KeyCode.Space)]
    [InlineData(KeyCode.JoystickButton0)]
    public void The_first_press_only_shows_the_focus_and_the_next_clicks_the_focused_button(KeyCode key)
    {
        var game = new GameHarness().AtMenu();

        game.Driver.TapKey(key);
        bool clickedUnseen = game.IsShown("LevelSelection") || game.IsShown("FakeLoding");
        Press(game, "Down");
        game.Driver.TapKey(key);

        Assert.False(clickedUnseen);
        Assert.True(game.IsShown("settingPanel"));
    }

    [Fact]
    public void The_left_stick_and_the_d_pad_move_once_per_push()
    {
        var game = new GameHarness().AtMenu();
        var names = new List<string>();
        foreach (var (axis, value) in new[] { ("Xbox Left Stick Y", -0.9f), ("Xbox Left Stick Y", -0.95f), ("Xbox Left Stick Y", 0f), ("Xbox Left Stick Y", -0.8f), ("Xbox Left Stick Y", 0f), ("Xbox Dpad Y", 1f), ("Xbox Dpad Y", 0f) })
        {
            game.Engine.Feed.SetAxis(axis, value);
            game.Driver.Step();
            names.Add(game.Engine.Ui.Focus.Focused?.SceneObject.Name ?? "none");
        }

        Assert.Equal(["Loding", "Loding", "Loding", "Setting", "Setting", "Loding", "Loding"], names);
    }

    [Fact]
    public void A_dialog_keeps_the_focus_inside_it()
    {
        var game = new GameHarness().AtMenu();
        game.Click("Setting");
        var seen = new HashSet<string>();
        for (int i = 0; i < 12; i++)
        {
            Press(game, "Tab");
            seen.Add(game.Engine.Ui.Focus.Focused!.SceneObject.Name);
        }

        Assert.DoesNotContain("Loding", seen);
        Assert.DoesNotContain("QuitBtn", seen);
        Assert.True(seen.All(name => game.Object(name).GetComponentInParent<FowlPlay.Engine.Interface.UiRect>() is not null && IsInside(game, name, "settingPanel")), string.Join(", ", seen));
    }

    [Fact]
    public void The_volume_sliders_take_the_focus_and_left_and_right_step_them()
    {
        var game = new GameHarness().AtMenu();
        game.Click("Setting");
        Press(game, "Tab");
        for (int i = 0; i < 20 && game.Engine.Ui.Focus.Focused?.SceneObject.Name != "MusicVolume"; i++) Press(game, "Tab");
        float before = game.Engine.Audio.MusicLevel;

        Press(game, "Left");
        Press(game, "Left");
        float lowered = game.Engine.Audio.MusicLevel;
        Press(game, "Right");

        Assert.Equal("MusicVolume", game.Engine.Ui.Focus.Focused?.SceneObject.Name);
        Assert.Equal((1f, 0.9f, 0.95f), (before, lowered, game.Engine.Audio.MusicLevel), new LevelsEqual());
    }

    private sealed class LevelsEqual : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-4f && MathF.Abs(a.Item2 - b.Item2) < 1e-4f && MathF.Abs(a.Item3 - b.Item3) < 1e-4f;

        public int GetHashCode((float, float, float) value) => 0;
    }

    private static bool IsInside(GameHarness game, string name, string parent)
    {
        for (var t = game.Object(name).Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.Name == parent) return true;
        }
        return false;
    }

    private static void Press(GameHarness game, string press)
    {
        string[] parts = press.Split('+');
        var key = Enum.Parse<KeyCode>(parts[^1] == "Down" ? "DownArrow" : parts[^1] == "Up" ? "UpArrow" : parts[^1] == "Left" ? "LeftArrow" : parts[^1] == "Right" ? "RightArrow" : parts[^1]);
        if (parts.Length > 1) game.Driver.SetKey(Enum.Parse<KeyCode>(parts[0]), true);
        game.Driver.TapKey(key);
        if (parts.Length > 1) game.Driver.SetKey(Enum.Parse<KeyCode>(parts[0]), false);
    }
}
