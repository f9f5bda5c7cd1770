/*
 * Checks what the menu shows, stores and logs when it starts, given the saved values and the
 * static flags it finds. Tests seed the store before AtMenu() so that the first start reads the
 * seeded values, or change state afterwards and call ReloadMenu() to start the menu again. The
 * shared name lists go through Shown(), which narrows them to what is visible.
 */
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

public class MenuStartTests
{
    /// <summary>
    /// Range(2, 9) is nine numbers from 2, so the names run from lock2 to lock10; level 1 has no
    /// lock in the list.
    /// </summary>
    private static readonly string[] Locks = Enumerable.Range(2, 9).Select(n => "lock" + n).ToArray();
    private static readonly string[] Panels = ["MainMenuCanvas", "LevelSelection", "FakeLoding", "settingPanel", "QuitCanvas"];

    [Fact]
    public void A_first_launch_opens_level_1_only_turns_both_settings_on_and_the_music_switch_on()
    {
        using var game = new GameHarness().AtMenu();

        Assert.Equal(Locks, game.Shown(Locks));
        Assert.Equal(["MainMenuCanvas"], game.Shown(Panels));
        Assert.False(game.IsShown("GotoLevelBtn"));
        Assert.Equal("ON", game.Store.GetString(StoreKeys.MusicStatus));
        Assert.Equal("ON", game.Store.GetString(StoreKeys.SoundStatus));
        Assert.Equal(1f, game.Menu.MusicAudio.Volume);
        Assert.True(game.Menu.MusicAudio.IsPlaying);
        // The -1 default tells a stored value from a missing key, which would otherwise read as a
        // number too.
        Assert.Equal(1, game.Store.GetInt(StoreKeys.Music, -1));
        Assert.Equal(0, game.Store.GetInt(StoreKeys.Levelcount));
        // A start that clears nothing must not write any unlock key, not even one that says
        // locked.
        Assert.DoesNotContain(game.Store.Keys, key => key.StartsWith("LockImageLevel", StringComparison.Ordinal));

        // The marker and the go button appear only after a level is picked; the button was checked
        // as hidden above.
        game.Click("Loding");
        game.Click("Level1");
        Assert.True(game.IsShown("UL1"));
        Assert.True(game.IsShown("GotoLevelBtn"));
    }

    [Fact]
    public void Unlocking_is_not_cumulative_only_the_level_after_a_cleared_one_opens()
    {
        using var game = new GameHarness(seed: s => s.SetString("Level5Status", "cleared")).AtMenu();

        // Only level 5 is cleared, so only lock6 goes; levels 2 to 5 stay locked although a later
        // one is open.
        Assert.Equal(Locks.Where(name => name != "lock6"), game.Shown(Locks));
        Assert.Equal(0, game.Store.GetInt("LockImageLevel6", -1));
        Assert.Equal(["LockImageLevel6"], game.Store.Keys.Where(key => key.StartsWith("LockImageLevel", StringComparison.Ordinal)));
        Assert.True(game.Object("Level6").GetComponent<UiButton>()!.Interactable);
    }

    [Theory]
    [InlineData("Cleared")]
    [InlineData("cleared ")]
    [InlineData("")]
    public void A_status_other_than_cleared_keeps_the_next_level_locked(string status)
    {
        // The match is exact: a capital letter, a trailing space or an empty text leaves lock2 up
        // and writes no unlock key.
        using var game = new GameHarness(seed: s => s.SetString("Level1Status", status)).AtMenu();
        Assert.True(game.IsShown("lock2"));
        Assert.False(game.Store.HasKey("LockImageLevel2"));
    }

    [Fact]
    public void A_status_stored_as_an_integer_counts_as_not_cleared_and_clearing_level_10_opens_nothing()
    {
        // Two edge cases share one seed: a status of the wrong type, and a cleared last level with
        // no level 11 to open. Neither may remove a lock.
        using var game = new GameHarness(seed: s =>
        {
            s.SetInt("Level1Status", 1);
            s.SetString("Level10Status", "cleared");
        }).AtMenu();
        Assert.Equal(Locks, game.Shown(Locks));
    }

    [Fact]
    public void A_sound_setting_other_than_on_or_off_is_kept_and_changes_nothing()
    {
        using var game = new GameHarness(seed: s => s.SetString("MusicStatus", "maybe")).AtMenu();
        var musicImage = game.Menu.musicButton.TargetGraphic!;
        var before = (musicImage.Sprite, game.Menu.MusicAudio.Volume);

        // The 7 is a value that a working switch would not leave behind, so finding it afterwards
        // proves that MusicChange() did not write the key.
        game.Store.SetInt("music", 7);
        game.Menu.MusicChange();

        Assert.Equal("maybe", game.Store.GetString("MusicStatus"));
        Assert.Equal(before, (musicImage.Sprite, game.Menu.MusicAudio.Volume));
        Assert.Equal(7, game.Store.GetInt("music"));
    }

    [Theory]
    [InlineData(false, "level3lock")]
    [InlineData(true, "level 3 ifffffffff")]
    public void The_start_writes_its_lines_in_order_around_rows_3_and_4(bool levelTwoCleared, string rowThreeLine)
    {
        using var game = new GameHarness(seed: s => { if (levelTwoCleared) s.SetString("Level2Status", "cleared"); }).AtMenu();
        string[] menuLines = game.Log.Where(line => line.StartsWith("level", StringComparison.Ordinal)).ToArray();
        // The line for row 4 comes both before and after the one for row 3, and only the middle
        // line depends on level 2 being cleared.
        Assert.Equal(["level4lock elseeeeeeee", rowThreeLine, "level4lock elseeeeeeee"], menuLines);

        // The log keeps growing, so its length is noted here to compare the second start's lines
        // alone.
        int before = game.Log.Count;
        game.ReloadMenu();
        Assert.Equal(["level4lock elseeeeeeee", rowThreeLine, "level4lock elseeeeeeee"], game.LogSince(before).Where(line => line.StartsWith("level", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true, false, "LevelSelection", false)]
    [InlineData(true, true, "MainMenuCanvas", true)]
    [InlineData(false, false, "MainMenuCanvas", false)]
    public void After_a_completed_mission_the_menu_opens_on_the_level_selection_unless_the_player_left_by_the_menu_button(
        bool levelselect, bool mainMenuBtnPres, string shown, bool levelselectAfter)
    {
        using var game = new GameHarness().AtMenu();
        // The flags are static and outlive a menu visit. They are set after the first start so
        // that the reload is the one that reads them.
        GUIControls.Levelselect = levelselect;
        GUIControls.MainMenuBtnPres = mainMenuBtnPres;

        game.ReloadMenu();

        Assert.Equal([shown], game.Shown(Panels));
        // The request is used up when the level selection opens, but stays set when the menu
        // button flag overrides it: (true, true) ends on the main menu with Levelselect still
        // true.
        Assert.Equal(levelselectAfter, GUIControls.Levelselect);
    }

    [Fact]
    public void Each_visit_rebuilds_the_flags_and_markers_from_the_store()
    {
        using var game = new GameHarness().AtMenu();
        game.Click("Loding");
        game.Click("Level1");
        // The visit ends with level 1 picked and the quit dialog opened, which leaves state for
        // the reload to clear.
        game.Menu.QuitBtn();

        game.ReloadMenu();

        Assert.False(game.IsShown("UL1"));
        Assert.False(game.IsShown("GotoLevelBtn"));
        Assert.Equal((false, false, false, false, false), (Game.Menu.MenuController.isQuit, Game.Menu.MenuController.QuitAdCheck, Game.Menu.MenuController.Lodingback, Game.Menu.MenuController.LodingCheck, Game.Menu.MenuController.OneTime));
    }
}
