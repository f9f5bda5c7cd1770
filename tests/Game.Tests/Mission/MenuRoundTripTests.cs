/*
 * Drives the real menu by button clicks into a level and back, and checks which panel the menu
 * opens on and whether its clock runs. The menu's loading screen needs about five seconds of
 * running game clock, so a clock left stopped by a pause or complete screen would keep it from
 * ending. The static GUIControls.Levelselect carries the choice of panel from the finished run to
 * the menu. Two tests use a recording host, where a reward arrives only when the test sends it.
 */
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Mission;

/// <summary>Level runs started from the real main menu, and what the menu opens on when a run leaves.</summary>
public sealed class MenuRoundTripTests
{
    [Fact]
    public void The_menu_starts_level_one_with_its_briefing_after_the_loading_screen()
    {
        var game = new MissionFixture();
        game.Driver.Click("Loding");
        game.Driver.Click("Level1");
        game.Driver.Click("GotoLevelBtn");

        // At 4.9 s the loading screen is still up, and 0.2 s more crosses its five seconds. The
        // second part uses Wait because the briefing stops the clock on arrival, which Advance
        // could not get past.
        game.Advance(4.9f);
        Assert.Equal("MainMenu", game.ActiveScene);
        game.Wait(0.2f);

        Assert.Equal("Level1", game.ActiveScene);
        Assert.True(game.Active("message"));
        Assert.Equal(0f, game.TimeScale);
        Assert.Equal("00:45.00", game.Countdown);
    }

    [Theory]
    [InlineData("MainMenuBtn", false)]
    [InlineData("LevelAllOpen", true)]
    public void After_a_completed_mission_the_menu_opens_on_the_level_selection_unless_the_main_menu_button_was_used(string button, bool levelSelection)
    {
        var game = new MissionFixture();
        game.PlayLevel();
        MissionFixture.KillAll();
        // The complete screen comes two seconds after the quota is met, so 2.1 s is just enough.
        game.Wait(2.1f);
        if (button == "LevelAllOpen")
        {
            game.Controller.LevelAllOpen();
            game.Driver.Step();
        }
        else
        {
            game.Driver.Click(button);
        }
        game.Driver.Step();

        Assert.Equal("MainMenu", game.ActiveScene);
        // Completion sets Levelselect. Leaving by MainMenuBtn makes the menu ignore the flag,
        // which then stays true; leaving by LevelAllOpen lets the menu use it and clear it.
        Assert.Equal(levelSelection, game.Object("LevelSelection").ActiveSelf);
        Assert.Equal(!levelSelection, game.Object("MainMenuCanvas").ActiveSelf);
        // The menu clears the flag only when it uses it.
        Assert.Equal(!levelSelection, GUIControls.Levelselect);
    }

    [Fact]
    public void After_unlocking_every_level_from_the_pause_screen_the_menus_loading_screen_still_ends()
    {
        var game = new MissionFixture();
        game.PlayLevel();
        // The pause stops the clock, so the loading screen further down can only end if leaving
        // the level starts it again.
        game.PressBack();
        game.Driver.Click("LevelAllOpen");
        game.Driver.Step();

        game.Driver.Click("Loding");
        game.Driver.Click("Level7");
        game.Driver.Click("GotoLevelBtn");
        game.Wait(5.2f);

        Assert.Equal("Level7", game.ActiveScene);
        Assert.True(game.Active("message2"));
    }

    [Fact]
    public void Finish_on_level_tens_complete_screen_opens_a_menu_whose_clock_runs_and_whose_loading_screen_ends()
    {
        var game = new MissionFixture(bridgeTestMode: false);
        game.PlayLevel(10);
        // The quota met: every frame of the wait schedules one more completion, most of them still
        // pending behind the stopped clock when the screen opens.
        MissionFixture.KillAll();
        game.Wait(2.1f);
        Assert.True(game.Active("MissionCompleteCanvas"));
        Assert.Equal(0f, game.TimeScale);
        game.Driver.Click("NextLevelBtn");
        game.Driver.Step();

        Assert.Equal("MainMenu", game.ActiveScene);
        Assert.Equal(1f, game.TimeScale);
        game.Driver.Step();
        // After a completion the menu opens on its level selection.
        Assert.True(game.Object("LevelSelection").ActiveInHierarchy);
        // No click on Loding is needed here, since the level selection is already open.
        game.Driver.Click("Level1");
        game.Driver.Click("GotoLevelBtn");
        game.Wait(5.2f);
        Assert.Equal("Level1", game.ActiveScene);
    }

    [Fact]
    public void A_rewarded_button_does_nothing_until_the_host_reports_the_reward()
    {
        var game = new MissionFixture(bridgeTestMode: false);
        var controller = game.PlayLevel();
        game.Advance(10f);
        game.PressBack();

        game.Driver.Click("TimegameTime");
        game.Wait(1f);
        // The click sends one openVideo request and grants nothing by itself.
        Assert.Equal(45f, controller.gameTime);
        Assert.Equal(1, game.Host.CountOf("openVideo"));

        game.Reward();
        // Each reward message adds 30 s, even without a new click: 45 + 30 = 75, then 75 + 30 =
        // 105.
        Assert.Equal(75f, controller.gameTime);
        game.Reward();
        Assert.Equal(105f, controller.gameTime);
        game.Driver.Click("Resume");
        // Ten seconds were played before the pause, so 95.1 more makes 105.1 and passes the
        // extended limit of 105.
        game.Advance(95.1f);
        Assert.True(game.Active("MissionFailCanvas"));

        game.Driver.Click("MctYIME");
        game.Reward();
        Assert.True(game.Active("MissionCompleteCanvas"));
        Assert.Equal(105f, controller.gameTime);
        // Completing through the reward shows the screen but stores no key for the level, unlike
        // meeting the quota.
        Assert.False(game.Store.HasKey("Level1Status"));
    }
}
