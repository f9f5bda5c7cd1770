/*
 * Covers the ways out of a level run: next level, restart, main menu, unlocking the levels, and
 * the rewarded forms of the first two. Three things have to survive or be cleared correctly across
 * the scene load: the store, the static GUIControls flags and the game clock. The scene's name
 * decides the status key and the next scene, while the stored Levelcount decides which briefing
 * opens. With Levelcount at 0 no briefing opens, so the new run has to start the clock itself.
 */
using FowlPlay.Game.Mission;

using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Mission;

public sealed class NavigationTests
{
    /// <summary>
    /// The briefing follows the stored number, which the button leaves alone: numbers up to 6 give
    /// message and higher ones message2. Going on from level 6 therefore opens Level7 with message,
    /// because the number is still 6.
    /// </summary>
    [Theory]
    [InlineData(1, "Level2", "message")]
    [InlineData(3, "Level4", "message")]
    [InlineData(6, "Level7", "message")]
    [InlineData(7, "Level8", "message2")]
    [InlineData(10, "MainMenu", null)]
    public void Next_level_stores_the_key_of_the_scenes_place_and_keeps_the_menus_number(int level, string next, string? briefing)
    {
        var game = new MissionFixture();
        var controller = game.PlayLevel(level);
        MissionFixture.KillAll();
        game.Wait(2.1f);
        // Meeting the quota has already stored the key, so the wipe makes sure that the key found
        // below was written by the button. Levelcount goes back in because the next briefing
        // depends on it.
        game.Store.DeleteAll();
        game.Store.SetInt("Levelcount", level);

        game.ClickAndSettle("NextLevelBtn");

        Assert.Equal(next, game.ActiveScene);
        Assert.Equal("cleared", game.Store.GetString($"Level{level}Status"));
        Assert.Single(game.Store.Keys, key => System.Text.RegularExpressions.Regex.IsMatch(key, "^Level[0-9]+Status$"));
        Assert.Equal(level, game.Store.GetInt("Levelcount"));
        Assert.Equal(1, game.LogCount("banner 返回菜单"));
        // Level 10 has no successor and ends in the menu, so there is no new run to check.
        if (briefing is null) return;
        Assert.True(game.Active(briefing));
        Assert.NotSame(controller, GUIControls.Instance);
    }

    [Fact]
    public void Next_level_keys_follow_the_scene_list_even_when_the_menu_number_disagrees()
    {
        var game = new MissionFixture();
        // Scene and menu number differ on purpose: the scene is Level4 and the stored number is 9.
        game.StartLevel(9, "Level4");

        game.Controller.Test();
        game.Driver.Step();

        Assert.Equal("Level5", game.ActiveScene);
        Assert.Equal("cleared", game.Store.GetString("Level4Status"));
        // The key is Level4's, but the briefing is that of the menu's number 9, which stops the clock again.
        Assert.True(game.Active("message2"));
        Assert.Equal(0f, game.TimeScale);
    }

    [Fact]
    public void Restart_from_the_pause_screen_keeps_the_clock_stopped_until_the_new_briefing_closes()
    {
        var game = new MissionFixture();
        var first = game.PlayLevel();
        game.Advance(20f);
        game.PressBack();

        game.ClickAndSettle("RestartBtn");

        Assert.Equal("Level1", game.ActiveScene);
        Assert.NotSame(first, game.Controller);
        // The clock is stopped both by the pause and by the new briefing, so it must not run in
        // between. The 20 s already played are gone from the countdown.
        Assert.Equal(0f, game.TimeScale);
        Assert.False(GUIControls.IsChecked || GUIControls.IsPaused);
        Assert.True(game.Active("message"));
        Assert.Equal("00:45.00", game.Countdown);

        game.Driver.Click("closeMissiondetails");
        game.Advance(1f);
        Assert.Equal("00:44", $"{game.Text("mins")}:{game.Text("secs")}");
    }

    [Fact]
    public void Restart_without_a_briefing_starts_the_new_run_with_the_clock_running_whatever_the_screen_left()
    {
        var game = new MissionFixture();
        // A stored number of 0 opens no briefing, so no closing click will start the clock later.
        game.StartLevel(0, "Level2");
        game.Controller.MCTimeScale();
        Assert.Equal(0f, game.TimeScale);

        game.Controller.RestartBtn();
        // The button clears IsMC and IsMF at once but leaves IsChecked set until the new run
        // clears it.
        Assert.True(GUIControls.IsChecked);
        Assert.False(GUIControls.IsMC || GUIControls.IsMF);
        game.Driver.Step();
        // Real time passes even with a stopped clock, so a frozen run would fail at the assertion
        // below instead of hanging. Level 2 has 60 s, and three of them gone leaves 00:57.
        game.Driver.WaitReal(3f);

        Assert.Equal(1f, game.TimeScale);
        Assert.False(game.Active("MissionCompleteCanvas"));
        Assert.True(game.Active("GamePlayCanvas"));
        Assert.Equal("00:57", $"{game.Text("mins")}:{game.Text("secs")}");
    }

    [Fact]
    public void A_store_wiped_behind_the_pause_screen_restarts_the_level_in_play_not_frozen()
    {
        var game = new MissionFixture();
        game.PlayLevel(3);
        game.Advance(5f);
        game.PressBack();
        Assert.Equal(0f, game.TimeScale);
        // Delete wipes the store, and Levelcount then reads as 0, the number without a briefing.
        game.Driver.TapKey(FowlPlay.Engine.Input.KeyCode.Delete);
        Assert.Equal(0, game.Store.GetInt("Levelcount"));

        game.ClickAndSettle("RestartBtn");
        Assert.Equal("Level3", game.ActiveScene);
        Assert.False(game.Active("message") || game.Active("message2"));
        game.Driver.WaitReal(2f);

        Assert.Equal(1f, game.TimeScale);
        Assert.True(game.Active("GamePlayCanvas"));
        // Level 3 has 65 s, and 65 - 2 = 63 shows as 01:03. The 5 s played before the restart do
        // not count.
        Assert.Equal("01:03", $"{game.Text("mins")}:{game.Text("secs")}");
    }

    [Fact]
    public void Rewarded_restart_grants_sixty_seconds_to_exactly_one_run()
    {
        var game = new MissionFixture();
        game.PlayLevel();
        // Just past the 45 s limit, which brings up the fail screen with its rewarded restart
        // button.
        game.Advance(45.1f);

        game.ClickAndSettle("RestartBtns");
        // 45 + 60 = 105 s, shown as 01:45. The bridge's test mode grants the reward at once.
        Assert.Equal(105f, game.Controller.gameTime);
        Assert.Equal("01:45.00", game.Countdown);
        // The new run has used up istrue, which is why the plain restart further down returns to
        // 45 s.
        Assert.False(GameDataManagerr.Instance.istrue);

        game.Driver.Click("closeMissiondetails");
        game.Advance(1f);
        game.PressBack();
        game.ClickAndSettle("RestartBtn");
        Assert.Equal(45f, game.Controller.gameTime);
    }

    [Fact]
    public void Rewarded_next_level_opens_the_next_scene_with_sixty_seconds_more()
    {
        var game = new MissionFixture();
        game.PlayLevel(2);
        MissionFixture.Kill(18);
        game.Wait(2.1f);

        game.ClickAndSettle("NextLevelBtns");

        Assert.Equal("Level3", game.ActiveScene);
        // Level 3's own 65 s plus the rewarded 60.
        Assert.Equal(125f, game.Controller.gameTime);
        Assert.Equal("cleared", game.Store.GetString("Level2Status"));
        // The rewarded button writes no such banner line, while the plain NextLevelBtn writes one.
        Assert.Equal(0, game.LogCount("banner 返回菜单"));
    }

    [Fact]
    public void Main_menu_button_leaves_with_its_flag_set_and_the_clock_running()
    {
        var game = new MissionFixture();
        game.PlayLevel();
        MissionFixture.Kill(5);
        game.Wait(2.1f);

        game.Driver.Click("MainMenuBtn");

        Assert.Equal("MainMenu", game.ActiveScene);
        Assert.True(GUIControls.MainMenuBtnPres);
        // The completion set Levelselect, and it is still true here because MainMenuBtnPres makes
        // the menu pass over it.
        Assert.True(GUIControls.Levelselect);
        Assert.False(GUIControls.PausedAdCheck);
        Assert.Equal(1f, game.TimeScale);
        Assert.Equal(1, game.LogCount("banner 返回菜单"));
    }

    [Fact]
    public void Unlocking_every_level_from_the_pause_screen_opens_the_menu_with_the_clock_running()
    {
        var game = new MissionFixture();
        game.PlayLevel();
        // Pausing first means that the clock is stopped when the button is clicked, so leaving has
        // to start it again.
        game.PressBack();

        game.Driver.Click("LevelAllOpen");

        Assert.Equal("MainMenu", game.ActiveScene);
        Assert.Equal(1f, game.TimeScale);
        for (int level = 1; level <= 10; level++) Assert.Equal("cleared", game.Store.GetString($"Level{level}Status"));
        Assert.False(GUIControls.MainMenuBtnPres);
    }

    [Fact]
    public void Unlocking_every_level_after_a_completion_keeps_the_menus_level_selection_flag()
    {
        var game = new MissionFixture();
        game.PlayLevel();
        MissionFixture.Kill(5);
        game.Wait(2.1f);

        game.Controller.LevelAllOpen();
        // One step only: it loads the menu, and by a second step the menu would have used the flag
        // and cleared it.
        game.Driver.Step();

        Assert.True(GUIControls.Levelselect);
        Assert.False(GUIControls.MainMenuBtnPres);
    }

    [Fact]
    public void A_new_run_clears_every_flag_the_last_one_left()
    {
        var game = new MissionFixture();
        // Setting the flags by hand covers combinations that no single run would leave behind. A
        // flag left true here would open a screen or stop the clock in the next level.
        GUIControls.IsChecked = GUIControls.IsPaused = GUIControls.PausedAdCheck = GUIControls.MFAdCheck = true;
        GUIControls.MCAdCheck = GUIControls.Levelselect = GUIControls.MainMenuBtnPres = GUIControls.IsMF = GUIControls.IsMC = true;

        game.StartLevel(1);

        Assert.False(GUIControls.IsChecked || GUIControls.IsPaused || GUIControls.PausedAdCheck || GUIControls.MFAdCheck || GUIControls.MCAdCheck);
        Assert.False(GUIControls.Levelselect || GUIControls.MainMenuBtnPres || GUIControls.IsMF || GUIControls.IsMC);
        Assert.False(game.Active("PauseCanvas") || game.Active("MissionFailCanvas") || game.Active("MissionCompleteCanvas"));
    }
}
