/*
 * Checks what the back key does from the different menu states. Each test brings a fresh menu into
 * a state, by handler name or by click, presses back and looks at which panel is left.
 * GUIControls.Levelselect and MenuController.Lodingback are static, so they belong to no single
 * menu instance.
 */
using FowlPlay.Game.Menu;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

public class BackKeyTests
{
    /// <summary>
    /// The tests expect exactly one of these names to be shown, so a second panel left open fails
    /// as well.
    /// </summary>
    private static readonly string[] Panels = ["MainMenuCanvas", "LevelSelection", "FakeLoding", "settingPanel", "QuitCanvas"];

    /// <summary>
    /// Handlers run in order (by name; "mission" stands for a completed mission before a new visit),
    /// then the back key: the panel shown afterwards, the time scale and Lodingback.
    /// </summary>
    [Theory]
    [InlineData("", "MainMenuCanvas", 1f, false)]
    [InlineData("Loding", "MainMenuCanvas", 1f, false)]
    [InlineData("PlayBtn", "LevelSelection", 1f, false)]
    [InlineData("Loding BackButton PlayBtn", "MainMenuCanvas", 1f, false)]
    [InlineData("Loding BackButton", "MainMenuCanvas", 1f, false)]
    [InlineData("Setting", "settingPanel", 1f, false)]
    [InlineData("QuitBtn", "MainMenuCanvas", 1f, false)]
    [InlineData("QuitBtn QuitBtn", "MainMenuCanvas", 1f, false)]
    [InlineData("Loding BackButton QuitBtn", "QuitCanvas", 0f, true)]
    [InlineData("Loding level1button LodingLevelSelection", "FakeLoding", 1f, true)]
    [InlineData("PlayBtn level1button playButton", "FakeLoding", 1f, true)]
    [InlineData("mission", "LevelSelection", 1f, false)]
    public void The_back_key_returns_to_the_main_panel_only_when_the_flags_allow(string handlers, string shownAfter, float timeScale, bool lodingbackAfter)
    {
        using var game = new GameHarness().AtMenu();
        // The empty row yields no handlers, so back is pressed on the untouched main menu.
        foreach (var handler in handlers.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (handler == "mission")
            {
                // The flag must be set before the reload, since it is the new visit to the menu
                // that opens the level selection because of it.
                GUIControls.Levelselect = true;
                game.ReloadMenu();
            }
            else
            {
                game.Menu.CallOperation(handler);
            }
        }

        game.Back();

        Assert.Equal([shownAfter], game.Shown(Panels));
        // Zero is expected only in the row that ends on QuitCanvas: there the clock stays stopped
        // after the back key.
        Assert.Equal(timeScale, game.Engine.Time.TimeScale);
        Assert.Equal(lodingbackAfter, MenuController.Lodingback);
    }

    [Fact]
    public void On_the_level_selection_reached_after_a_mission_the_back_key_does_nothing_but_BackButton_works()
    {
        using var game = new GameHarness().AtMenu();
        GUIControls.Levelselect = true;
        game.ReloadMenu();

        game.Back();
        Assert.Equal(["LevelSelection"], game.Shown(Panels));
        // Leaving by the button shows that the panel can still be closed and only the key was
        // ignored.
        game.Click("BackButton");
        Assert.Equal(["MainMenuCanvas"], game.Shown(Panels));
    }

    [Fact]
    public void The_back_key_acts_once_per_press_not_while_held()
    {
        using var game = new GameHarness().AtMenu();
        game.Click("Loding");
        // The key goes down here and is not released. The first step uses up the press, then the
        // level selection is opened again; if holding counted as pressing, one of the next five
        // frames would close it.
        game.Driver.SetKey(Engine.Input.KeyCode.Escape, true);
        game.Driver.Step();
        game.Click("Loding");
        game.Driver.StepFrames(5);

        Assert.Equal(["LevelSelection"], game.Shown(Panels));
    }
}
