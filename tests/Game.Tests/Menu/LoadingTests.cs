/*
 * Follows the wait between choosing a level and its scene loading. The loading runs on game time,
 * so AdvanceGameTime moves it on and a time scale of zero holds it. The level number reaches the
 * store only when a scene really loads, which the tests check from both sides.
 */
using FowlPlay.Game.Menu;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

public class LoadingTests
{
    [Fact]
    public void The_selected_level_loads_after_five_seconds_of_game_time_with_its_number_stored()
    {
        using var game = new GameHarness(testMode: true).AtMenu();
        game.Click("Loding");
        game.Click("Level3");
        game.Click("GotoLevelBtn");
        Assert.Contains("banner 开始游戏", game.Log);
        Assert.True(game.IsShown("FakeLoding"));
        Assert.False(game.IsShown("LevelSelection"));

        // The steps add up to 1.9, 2.1 and 4.9 seconds: OneTime turns true between the first two,
        // and at 4.9 the menu is still there. The last 0.2 passes the five seconds.
        game.Driver.AdvanceGameTime(1.9f);
        Assert.False(MenuController.OneTime);
        game.Driver.AdvanceGameTime(0.2f);
        Assert.True(MenuController.OneTime);

        game.Driver.AdvanceGameTime(2.8f);
        Assert.Equal("MainMenu", game.Scene);
        Assert.False(game.Store.HasKey("Levelcount"));
        // Real time: the level's briefing stops the game clock as soon as it loads.
        game.Driver.WaitReal(0.2f);
        Assert.Equal("Level3", game.Scene);
        Assert.Equal(3, game.Store.GetInt("Levelcount"));
    }

    [Fact]
    public void The_loading_bar_fills_over_the_five_seconds_and_stands_still_while_the_clock_does()
    {
        using var game = new GameHarness().AtMenu();
        game.Click("Loding");
        game.Click("Level1");
        game.Click("GotoLevelBtn");
        var fill = game.Object("LoadingBar.Fill").GetComponent<Engine.Interface.UiImage>()!;
        Assert.InRange(fill.FillAmount, 0f, 0.05f);

        game.Driver.AdvanceGameTime(2.5f);
        // 2.5 of 5 seconds is half, with a little room for frame steps.
        Assert.InRange(fill.FillAmount, 0.48f, 0.53f);

        game.Engine.Time.TimeScale = 0f;
        // Together with the 2.5 seconds before, this would pass five if the loading ran on real
        // time.
        game.Driver.WaitReal(3f);
        Assert.InRange(fill.FillAmount, 0.48f, 0.53f);
        Assert.Equal("MainMenu", game.Scene);
    }

    [Fact]
    public void Without_a_selection_GotoLevel_loads_nothing_and_stores_nothing()
    {
        using var game = new GameHarness().AtMenu();
        game.Click("Loding");
        game.Menu.LodingLevelSelection();
        game.Driver.AdvanceGameTime(6f);

        Assert.Equal("MainMenu", game.Scene);
        Assert.False(game.Store.HasKey("Levelcount"));

        // A name is set this time, but one with no level behind it; it must be turned down before
        // its number is stored.
        game.Menu.levelname = "Level11";
        game.Menu.GotoLevel();
        game.Driver.Step();
        Assert.Equal("MainMenu", game.Scene);
        Assert.False(game.Store.HasKey("Levelcount"));
    }
}
