/*
 * Checks the simulated host's side of the bridge: the video and its reward, the tip, the badge,
 * the report, the dialogs and the plain answers. Most tests build a HostFixture, call a host
 * method as the game would, let real time pass through the driver and then read the overlay by
 * element name or the counters on the fixture. The fixture ticks the host after each driven frame,
 * so time-based endings come only while the driver runs. Rewards are counted on a node kept alive
 * across scenes, which lets a test load another scene midway.
 */
using FowlPlay.Shell.Host;

namespace FowlPlay.Shell.Tests.Host;

public class SimulatedHostTests
{
    [Fact]
    public void A_video_watched_to_the_end_sends_RewardSuccess_once_on_real_time_even_while_the_game_is_paused()
    {
        var game = new HostFixture();
        // With the game clock stopped, only real time can bring the video to its end.
        game.Engine.Time.TimeScale = 0f;
        game.Host.openVideo();
        Assert.True(game.IsShown("HostVideo"));

        // The two waits bracket the end: nothing at 2.9 seconds, the reward by 3.1.
        game.Driver.WaitReal(2.9f);
        Assert.Equal(0, game.Receiver.Rewards);
        Assert.True(game.Host.IsVideoShowing);

        game.Driver.WaitReal(0.2f);
        Assert.Equal(1, game.Receiver.Rewards);
        Assert.False(game.IsShown("HostVideo"));

        // Waiting well past the end shows that the reward is not sent again on later ticks.
        game.Driver.WaitReal(5f);
        Assert.Equal(1, game.Receiver.Rewards);
    }

    [Fact]
    public void Closing_the_video_early_gives_no_reward()
    {
        var game = new HostFixture();
        game.Host.openVideo();
        game.Driver.WaitReal(1f);

        game.Driver.Click("HostVideoClose");
        // Five seconds is longer than a whole video, so a countdown still running behind the
        // closed overlay would show up as a reward.
        game.Driver.WaitReal(5f);

        Assert.False(game.Host.IsVideoShowing);
        Assert.Equal(0, game.Receiver.Rewards);
    }

    [Fact]
    public void A_second_openVideo_while_one_shows_restarts_it()
    {
        var game = new HostFixture();
        game.Host.openVideo();
        game.Driver.WaitReal(2f);
        game.Host.openVideo();

        // Four seconds have now passed since the first call but two since the second, so a reward
        // here would mean the old countdown went on. The next 1.1 seconds bring the second one to
        // 3.1.
        game.Driver.WaitReal(2f);
        Assert.Equal(0, game.Receiver.Rewards);
        game.Driver.WaitReal(1.1f);
        Assert.Equal(1, game.Receiver.Rewards);
    }

    [Fact]
    public void While_the_video_shows_clicks_do_not_reach_the_game_and_the_overlay_survives_scene_loads()
    {
        var game = new HostFixture();
        // A click that does reach the button comes first; without it, the unchanged count further
        // down could also mean that the button never worked.
        game.Driver.Click("GameButton");
        Assert.Equal(1, game.GameClicks);

        game.Host.openVideo();
        game.Engine.Scenes.Load("Barn");
        // Barn is built by the same method as Farm, so it has a GameButton of its own in the same
        // place, under the overlay.
        game.Driver.Step();
        game.Driver.Click("GameButton");

        Assert.Equal(1, game.GameClicks);
        Assert.True(game.Host.IsVideoShowing);
        game.Driver.WaitReal(3f);
        Assert.Equal(1, game.Receiver.Rewards);
    }

    [Fact]
    public void A_tip_shows_for_about_two_seconds_of_real_time()
    {
        var game = new HostFixture();
        game.Engine.Time.TimeScale = 0f;
        game.Host.showTip("Watch a video to open this level");

        // As with the video, two waits bracket the end: shown at 1.9 seconds, gone by 2.1, with
        // the game clock stopped.
        game.Driver.WaitReal(1.9f);
        Assert.True(game.IsShown("HostTip.Body"));
        Assert.Equal("Watch a video to open this level", game.Driver.TextOf("HostTip.Text"));
        game.Driver.WaitReal(0.2f);
        Assert.False(game.IsShown("HostTip.Body"));
    }

    [Fact]
    public void The_badge_the_reports_and_the_dialogs_show_what_the_game_asked_for()
    {
        var game = new HostFixture();
        game.Host.openNativeIcon();
        Assert.True(game.IsShown("HostBadge"));
        game.Host.closeNativeIcon();
        Assert.False(game.IsShown("HostBadge"));

        game.Host.changeState(3);
        Assert.Equal("changeState 3", game.Driver.TextOf("HostReport.Text"));
        // A new report replaces the text of the one before it.
        game.Host.wuchu();
        Assert.Equal("wuchu", game.Driver.TextOf("HostReport.Text"));

        game.Host.clickYS();
        game.Driver.Step();
        Assert.Equal("Privacy notice", game.Driver.TextOf("HostDialogPanel.Title"));
        // The button lies in the middle of the screen behind the dialog, so a count of 0 shows
        // that the dialog takes the click.
        game.Driver.Click("GameButton");
        Assert.Equal(0, game.GameClicks);
        game.Driver.Click("HostDialogOk");
        Assert.False(game.Host.IsDialogShowing);

        game.Host.moreGame();
        Assert.Equal("More games", game.Driver.TextOf("HostDialogPanel.Title"));

        // Leaving asks first: staying closes the question, leaving quits.
        game.Host.exit();
        game.Driver.Step();
        Assert.Equal("Leave Fowl Play?", game.Driver.TextOf("HostDialogPanel.Title"));
        game.Driver.Click("HostDialogCancel");
        Assert.False(game.Host.IsDialogShowing);
        Assert.False(game.Engine.QuitRequested);
        game.Host.exit();
        game.Driver.Step();
        game.Driver.Click("HostDialogConfirm");
        Assert.True(game.Engine.QuitRequested);
    }

    /// <summary>
    /// An empty language, as in a store where none was chosen, gives the English texts.
    /// </summary>
    [Theory]
    [InlineData("zh", "隐私说明", "更多游戏", "要离开《欢乐农场》吗？", "原生广告")]
    [InlineData("en", "Privacy notice", "More games", "Leave Fowl Play?", "Native ad")]
    [InlineData("", "Privacy notice", "More games", "Leave Fowl Play?", "Native ad")]
    public void The_host_speaks_the_language_the_game_shows(string lang, string privacy, string more, string leave, string badge)
    {
        var game = new HostFixture();
        game.Engine.Store.SetString("lang", lang);
        string[] titles = new string[3];
        Action[] asks = [game.Host.clickYS, game.Host.moreGame, game.Host.exit];
        for (int i = 0; i < asks.Length; i++)
        {
            // No dialog is closed between the rounds, so each request must put its own title in
            // place of the one still showing.
            asks[i]();
            game.Driver.Step();
            titles[i] = game.Driver.TextOf("HostDialogPanel.Title")!;
        }
        game.Host.openNativeIcon();
        Assert.Equal([privacy, more, leave], titles);
        Assert.Equal(badge, game.Driver.TextOf("HostBadgeText"));
        // Goes through the texts by rune, so a character made of two UTF-16 units is looked up
        // once as a whole. The line break is let through because it needs no glyph.
        Assert.All(HostTextsOf(lang), text => Assert.All(text.EnumerateRunes(), rune =>
            Assert.True(rune.Value is '\n' || FowlPlay.Game.Content.Font.GameFont.Characters.Contains(rune.Value), $"the font lacks \"{rune}\" of \"{text}\"")));
    }

    private static string[] HostTextsOf(string lang)
    {
        // Reflection picks up each public string property, so a text added to HostTexts is checked
        // against the font without a change here.
        var texts = HostTexts.For(lang);
        return typeof(HostTexts).GetProperties().Where(p => p.PropertyType == typeof(string)).Select(p => (string)p.GetValue(texts)!).ToArray();
    }

    [Theory]
    [InlineData("hw", 12, false)]
    [InlineData("overseas", 18, true)]
    public void The_answers_come_from_the_options_with_fixed_status_plan_and_ad_project(string channel, int age, bool reward)
    {
        var host = new HostFixture(new HostOptions(channel, age, reward)).Host;
        // Channel, age and reward must come back as given, while 0, 0 and true stay the same in
        // both rows.
        Assert.Equal((channel, age, reward, 0, 0, true), (host.getChannel(), host.getAge(), host.getReward(), host.getStatus(), host.getPlan(), host.getAdProj()));
    }

    /// <summary>
    /// The rows cover a bare code, a region after a hyphen or an underscore, and upper case:
    /// "ZH_tw" still counts as Chinese. Empty falls to the overseas channel.
    /// </summary>
    [Theory]
    [InlineData("zh", "hw")]
    [InlineData("zh-CN", "hw")]
    [InlineData("ZH_tw", "hw")]
    [InlineData("en-US", "overseas")]
    [InlineData("", "overseas")]
    public void The_default_channel_follows_the_system_language(string language, string channel) =>
        Assert.Equal(channel, SimulatedHost.DefaultChannel(language));
}
