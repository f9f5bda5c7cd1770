/*
 * Covers how levels are unlocked outside the level list: on the quick-play strip, by the lock hint
 * and by the skip card of the failed screen. The strip works from the number stored in
 * UnlockLevel, while the hint and the skip card use the LevelNStatus keys, and the tests keep the
 * two schemes apart. Menu tests run on GameHarness and mission tests on MissionFixture. With a
 * host, a video only asks for the reward; the unlocking follows when the reward message arrives.
 */
using FowlPlay.Game.Mission;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

public class LevelButtonTests
{
    /// <summary>
    /// Ordered by level, so Locks.Skip(n) names the buttons still locked when the first n levels
    /// are open.
    /// </summary>
    private static readonly string[] Locks = Enumerable.Range(1, 10).Select(n => "QuickLevel" + n).ToArray();

    // The quick-play strip on a host (rewards as asked) or in the bridge's test mode.
    private static GameHarness QuickPlay(RecordingHost? host, bool testMode = false, Action<FowlPlay.Engine.Storage.ProgressStore>? seed = null)
    {
        // The seed is handed over at construction, so its values are stored before the strip's
        // buttons start.
        var game = new GameHarness(host, testMode, seed);
        game.Driver.AdvanceGameTime(3.1f);
        game.AtMenu();
        game.Click("QuickPlayBtn");
        return game;
    }

    /// <summary>
    /// ActiveSelf reads the lock's own flag, so the answer does not depend on whether its parents
    /// are shown.
    /// </summary>
    private static string[] Locked(GameHarness game) => Locks.Where(name => game.Object(name).FindChild("Lock")!.ActiveSelf).ToArray();

    [Fact]
    public void With_an_empty_store_level_1_is_open_and_starts_its_scene_without_a_briefing()
    {
        using var game = QuickPlay(new RecordingHost());
        // Without a stored number only level 1 is open, which leaves QuickLevel2 to QuickLevel10
        // locked.
        Assert.Equal(Locks.Skip(1), Locked(game));
        Assert.Equal(0, game.Store.GetInt("Levelcount", -1)); // the strip's screen reset the level number
        Assert.Equal(Enumerable.Range(1, 10).Select(n => n.ToString()), Locks.Select(name => game.Object(name).GetComponent<FowlPlay.Game.Menu.LevelSelectBtn>()!.buttonNum!.Text));

        game.Click("QuickLevel1");
        game.Driver.Step();
        Assert.Equal("Level1", game.Scene);
        Assert.Equal(1, game.Store.GetInt("Current_Level"));
        // No briefing also means the clock is not stopped, hence the time scale of 1 below.
        Assert.False(game.IsShown("message"));
        Assert.Equal(1f, game.Engine.Time.TimeScale);
    }

    [Theory]
    [InlineData("hw", false, "QuickLevel2", "showTip 关卡还未解锁")]
    [InlineData("overseas", false, "QuickLevel2", "showTip Levels have not been unlocked")]
    [InlineData("hw", true, "QuickLevel3", "showTip 请先解锁之前的关卡")]
    [InlineData("overseas", true, "QuickLevel10", "showTip Please unlock the previous level first")]
    [InlineData("hw", true, "QuickLevel2", "openVideo")]
    public void A_locked_level_offers_a_video_for_the_next_one_and_a_tip_in_the_player_s_language_otherwise(string channel, bool reward, string button, string call)
    {
        var host = new RecordingHost { Channel = channel, Reward = reward };
        using var game = QuickPlay(host);
        // Calls made while the menu opened are dropped, because the list is compared as a whole
        // below.
        host.Calls.Clear();
        game.Click(button);
        // Exactly one call: a video or a tip, not both. With an empty store level 2 is next, so it
        // gets the video if rewards are on; levels 3 and 10 get the tip even then.
        Assert.Equal([call], host.Calls);
        Assert.Equal("MainMenu", game.Scene);
    }

    [Fact]
    public void The_video_opens_the_next_level_and_every_lock_follows_within_a_physics_step()
    {
        var host = new RecordingHost { Reward = true };
        using var game = QuickPlay(host);
        game.Click("QuickLevel2");
        // Asking for the video has not unlocked anything yet; the default of 1 also covers a key
        // that was not written.
        Assert.Equal(1, game.Store.GetInt("UnlockLevel", 1));
        // Plays the part of the host reporting that the video was watched.
        game.Engine.SendMessage("RewardNode", "RewardSuccess");
        Assert.Contains("解锁新关卡", game.Log);
        Assert.Equal(2, game.Store.GetInt("UnlockLevel"));
        game.Driver.StepFrames(2);
        Assert.Equal(Locks.Skip(2), Locked(game));

        // Written straight to the store, without a reward: the locks must follow the number
        // itself. At 6, QuickLevel7 to QuickLevel10 stay locked.
        game.Store.SetInt("UnlockLevel", 6);
        game.Driver.StepFrames(2);
        Assert.Equal(Locks.Skip(6), Locked(game));
        // The other scheme is untouched: the menu's own locks still read the status keys.
        Assert.False(game.Store.HasKey("Level1Status"));
    }

    [Fact]
    public void In_test_mode_the_next_level_opens_at_once_and_tips_are_dropped()
    {
        using var game = QuickPlay(null, testMode: true);
        RewardController.Instance!.isReward = true; // the scene's value; test mode answers getReward false
        game.Click("QuickLevel2");
        Assert.Equal(2, game.Store.GetInt("UnlockLevel"));
        // Only lines logged after this point matter. Level 2 has just opened, so level 5 is not
        // the next one and would give a tip on a host.
        int before = game.Log.Count;
        game.Click("QuickLevel5");
        Assert.DoesNotContain(game.LogSince(before), line => line.StartsWith("showTip", StringComparison.Ordinal));
    }

    [Fact]
    public void A_stored_zero_becomes_one_when_level_1_s_button_starts()
    {
        // No level is clicked; opening the strip alone must correct the stored zero.
        using var game = QuickPlay(new RecordingHost(), seed: s => s.SetInt("UnlockLevel", 0));
        Assert.Equal(1, game.Store.GetInt("UnlockLevel"));
    }

    [Theory]
    [InlineData("1 2 3 4 5 6 7 8 10", true)]
    [InlineData("1 2 3 4 5 6 7 8 9", false)]
    [InlineData("1 2 3 4 5 6 7 8 9 10", false)]
    public void The_lock_hint_hides_once_levels_1_to_9_are_cleared(string cleared, bool shown)
    {
        // Level 10 does not count: with 1 to 8 and 10 cleared the hint still shows, and with 1 to
        // 9 it is gone.
        using var game = new GameHarness(testMode: true, seed: s => { foreach (var n in cleared.Split(' ')) s.SetString($"Level{n}Status", "cleared"); }).AtMenu();
        game.Click("Loding"); // the hint starts with the level selection
        Assert.Equal(shown, game.IsShown("LockHintGroup"));
    }

    [Fact]
    public void The_skip_button_of_the_failed_screen_clears_its_level_and_the_card_hides_next_time()
    {
        // With the bridge's test mode off the click alone clears nothing, so the state between
        // click and reward can be checked.
        var game = new FowlPlay.Game.Tests.Mission.MissionFixture(bridgeTestMode: false);
        game.PlayLevel(4);
        // Level 4 lasts 55 seconds, so 56 run out its clock.
        game.Advance(56f);
        Assert.True(game.Active("SkipLevelGroup"));
        game.ClickAndSettle("SkipLevel");
        Assert.False(game.Store.HasKey("Level4Status"));
        Assert.False(game.Active("SkipLevelDone"));
        game.Reward();
        Assert.Equal("cleared", game.Store.GetString("Level4Status"));
        game.Driver.Step();
        Assert.True(game.Active("SkipLevelDone"));
        Assert.False(game.Active("SkipLevel"));
        Assert.False(game.Active("SkipLevelNote"));

        game.ClickAndSettle("RestartBtn");
        // The briefing holds the game clock, so it has to be closed before the second 56 seconds
        // can pass.
        game.Driver.Click("closeMissiondetails");
        game.Advance(56f);
        // Proves that the level failed again, so the card is missing from a screen that is really
        // there.
        Assert.True(game.Active("MissionFailCanvas"));
        Assert.False(game.Active("SkipLevelGroup"));
    }

    // After the video the card says which level it opened, in the player's language.
    [Theory]
    [InlineData(1, "en", "Level 2 is open! Play it from the menu.")]
    [InlineData(9, "zh", "第 10 关已解锁！回到菜单就能玩。")]
    public void The_skip_card_names_the_level_its_video_opened(int level, string language, string said)
    {
        var game = new FowlPlay.Game.Tests.Mission.MissionFixture(bridgeTestMode: false);
        // The language is chosen before the level starts and the card is filled. The text names
        // the level after the one played: 1 gives 2, and 9 gives 10.
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang(language);
        game.PlayLevel(level);
        game.Wait(game.Controller.gameTime + 1f);
        game.ClickAndSettle("SkipLevel");
        game.Reward();
        game.Driver.StepFrames(2);

        Assert.Equal(said, game.Text("SkipLevelDone"));
        Assert.True(game.Active("SkipLevelDone"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(1280, 1024)]
    public void The_stuck_card_stands_beside_the_failed_panel_inside_the_window(int width, int height)
    {
        var game = new FowlPlay.Game.Tests.Mission.MissionFixture();
        game.Engine.Feed.ScreenWidth = width;
        game.Engine.Feed.ScreenHeight = height;
        game.PlayLevel(1);
        game.Wait(game.Controller.gameTime + 1f);

        var panel = game.Object("FailPanel").GetComponent<FowlPlay.Engine.Interface.UiRect>()!.ScreenRect;
        var card = game.Object("SkipLevelGroup").GetComponent<FowlPlay.Engine.Interface.UiRect>()!.ScreenRect;
        Assert.True(game.Active("SkipLevelGroup"));
        Assert.True(card.X > panel.XMax, $"The card {card} lies over the panel {panel}.");
        // The card lies to the right of the panel, so the panel's left edge and the card's right
        // edge are enough to keep both inside the width.
        Assert.True(panel.X >= 0f && card.XMax <= width, $"Panel {panel} or card {card} leaves the {width} wide window.");
    }

    [Fact]
    public void The_last_level_offers_no_video_to_open_a_next_level()
    {
        var game = new FowlPlay.Game.Tests.Mission.MissionFixture(bridgeTestMode: false);
        game.PlayLevel(10);
        game.Wait(game.Controller.gameTime + 1f);

        Assert.True(game.Active("MissionFailCanvas"));
        // The search includes inactive objects, so null means the card does not exist in level 10,
        // not merely that it is hidden.
        Assert.Null(game.Engine.Scenes.FindIncludingInactive("SkipLevelGroup"));
    }

    [Fact]
    public void Quit_asks_the_engine_to_quit_without_a_line()
    {
        using var game = new GameHarness(testMode: true).AtMenu();
        // The component sits on an object of its own, so MainQuit is tested without any menu
        // button.
        var quit = game.Engine.CreateObject("QuitProbe").AddComponent<FowlPlay.Game.Menu.Quit>();
        int before = game.Log.Count;
        quit.MainQuit();
        Assert.True(game.Engine.QuitRequested);
        Assert.Empty(game.LogSince(before));
    }
}
