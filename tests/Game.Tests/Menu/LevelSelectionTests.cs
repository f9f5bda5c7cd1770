/*
 * Tests the level list: what choosing an open level shows, and how a locked one is opened. A
 * locked level N opens by storing "cleared" for level N-1. In test mode or without a host this
 * happens on the click; with a host it waits for the RewardSuccess message. The lock image, not
 * the stored status, decides whether a click counts as locked, and reloading the menu brings the
 * images up to date.
 */
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

public class LevelSelectionTests
{
    private static readonly string[] Markers = Enumerable.Range(1, 10).Select(n => "UL" + n).ToArray();

    /// <summary>
    /// A missing level name becomes the text "null", so it shows up readably in a failed
    /// comparison.
    /// </summary>
    private static string[] Details(GameHarness game) =>
        [game.Driver.TextOf("ObjText")!, game.Driver.TextOf("TargetText")!, game.Driver.TextOf("TimeText")!, game.Menu.levelname ?? "null"];

    [Theory]
    [InlineData(1, "Targets = 5", "Time = 45 Sec")]
    [InlineData(3, "Targets = 22", "Time = 65 Sec")]
    [InlineData(4, "Targets = 28", "Time = 55 Sec")]
    [InlineData(10, "Targets = 36", "Time = 45 Sec")]
    public void Selecting_an_open_level_marks_it_alone_and_shows_its_objectives(int level, string targets, string time)
    {
        // Clearing levels 1 to 9 opens levels 2 to 10, so no click here meets a lock.
        using var game = new GameHarness(seed: s => { for (int n = 1; n <= 9; n++) s.SetString($"Level{n}Status", "cleared"); }).AtMenu();
        game.Click("Loding");
        // Level 2 is chosen first and is in no row, so its marker must go out when the second
        // choice is made.
        game.Click("Level2");
        game.Click("Level" + level);

        Assert.Equal(["UL" + level], game.Shown(Markers));
        Assert.Equal(["Objectives", targets, time, "Level" + level], Details(game));
        Assert.True(game.IsShown("GotoLevelBtn"));
    }

    [Fact]
    public void In_test_mode_a_locked_level_opens_at_once_and_the_next_visit_finds_it_open()
    {
        using var game = new GameHarness(testMode: true).AtMenu();
        game.Click("Loding");
        game.Click("Level3");

        Assert.Equal(["UL3"], game.Shown(Markers));
        Assert.Equal(["Objectives", "Targets = 22", "Time = 65 Sec", "Level3"], Details(game));
        Assert.False(game.IsShown("lock3"));
        Assert.Equal("cleared", game.Store.GetString("Level2Status"));
        // The lock image is hidden at once, but its key is written only on the next visit, where
        // it reads 0.
        Assert.False(game.Store.HasKey("LockImageLevel3"));
        // Level 2 now counts as cleared, yet its own lock stays: only the clicked level is opened.
        Assert.True(game.IsShown("lock2"));
        Assert.Equal(1, game.Engine.Log.Count("openVideo"));

        game.ReloadMenu();
        Assert.False(game.IsShown("lock3"));
        Assert.Equal(0, game.Store.GetInt("LockImageLevel3", -1));
        Assert.True(game.Object("Level3").GetComponent<UiButton>()!.Interactable);
    }

    [Fact]
    public void Off_the_host_a_locked_level_also_opens_at_once()
    {
        using var game = new GameHarness(host: null, testMode: false).AtMenu();
        game.Click("Loding");
        game.Click("Level7");
        Assert.False(game.IsShown("lock7"));
        Assert.Equal("cleared", game.Store.GetString("Level6Status"));
    }

    [Fact]
    public void On_the_host_a_locked_level_waits_for_the_reward_and_only_the_last_click_before_it_opens()
    {
        var host = new RecordingHost();
        using var game = new GameHarness(host).AtMenu();
        game.Click("Loding");
        game.Click("Level3");
        // The second click replaces the first as the level waiting for the reward, although both
        // asked for a video.
        game.Click("Level4");

        Assert.Equal(2, host.CountOf("openVideo"));
        Assert.Equal([], game.Shown(Markers));
        Assert.True(game.IsShown("lock3"));
        Assert.True(game.IsShown("lock4"));
        Assert.False(game.IsShown("GotoLevelBtn"));

        Assert.True(game.Engine.SendMessage("RewardNode", "RewardSuccess"));

        Assert.Equal(["UL4"], game.Shown(Markers));
        Assert.False(game.IsShown("lock4"));
        Assert.True(game.IsShown("lock3"));
        Assert.Equal("cleared", game.Store.GetString("Level3Status"));
        // Level 3 was clicked too, but its reward was not kept, so the status that would open it
        // is absent.
        Assert.False(game.Store.HasKey("Level2Status"));
        Assert.Equal("Level4", game.Menu.levelname);
    }

    [Fact]
    public void The_lock_image_decides_not_the_stored_status()
    {
        var host = new RecordingHost();
        using var game = new GameHarness(host).AtMenu();
        game.Click("Loding");
        // The status changes after the list was opened, so the lock image of level 2 is still up
        // and the click asks for a video.
        game.Store.SetString("Level1Status", "cleared");

        game.Click("Level2");

        Assert.Equal(1, host.CountOf("openVideo"));
        Assert.Equal([], game.Shown(Markers));
    }
}
