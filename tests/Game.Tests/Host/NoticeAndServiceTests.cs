/*
 * Tests what the host's channel name decides at launch: whether the health notice shows, which
 * language is stored and which service buttons the menu offers, and then what those buttons do. A
 * RecordingHost plays the platform; a test sets its channel, age or reward flag before the game
 * starts and can read the calls it received afterwards. Where the notice shows, it holds the menu
 * back for about three seconds of game time, which some tests run through by hand.
 */
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Host;

public class NoticeAndServiceTests
{
    /// <summary>
    /// The order matters: each row's expected names follow it, and the two lists are compared in
    /// sequence.
    /// </summary>
    private static readonly string[] Services = ["ServiceREWARD", "ServiceMOREGAME", "ServiceYINSI", "ServiceKEFU", "ServiceEXIT", "ServiceAGE", "ServiceLANG"];

    /// <summary>The channel decides the notice, the launch's language and the service buttons; the stored language is always replaced.</summary>
    [Theory]
    [InlineData("none", false, "zh", "ServiceREWARD ServiceEXIT")]
    [InlineData("overseas", false, "en", "ServiceREWARD ServiceEXIT")]
    [InlineData("hwedu", false, "zh", "ServiceREWARD ServiceYINSI ServiceKEFU ServiceEXIT")]
    [InlineData("oppo", true, "zh", "ServiceREWARD ServiceMOREGAME ServiceYINSI ServiceKEFU ServiceEXIT ServiceAGE")]
    [InlineData("vivo", true, "zh", "ServiceREWARD ServiceYINSI ServiceKEFU ServiceEXIT ServiceAGE")]
    [InlineData("hw", true, "zh", "ServiceREWARD ServiceYINSI ServiceEXIT ServiceLANG")]
    [InlineData("Oppo", true, "zh", "ServiceREWARD ServiceYINSI ServiceEXIT")] // names compare exactly
    public void The_channel_rules_the_notice_the_language_and_the_service_buttons(string channel, bool notice, string lang, string shown)
    {
        var host = new RecordingHost { Channel = channel, Reward = true };
        // The store is seeded with the opposite language, so the expected one can only come from
        // the launch. The "overseas" row starts with zh and must end with en.
        using var game = new GameHarness(host, seed: s => s.SetString("lang", lang == "zh" ? "en" : "zh"));
        game.Driver.Step();
        Assert.Equal(lang, game.Store.GetString("lang"));
        // Skipped, the menu has replaced the notice by the end of the first frame.
        Assert.Equal(notice ? "health" : "MainMenu", game.Scene);
        if (notice)
        {
            Assert.True(game.IsShown("health"));
            // The two advances close in on the notice's end: after about 2.95 s it still stands,
            // and after about 3.05 s it is over. One more step follows before the menu is asked
            // for.
            game.Driver.AdvanceGameTime(2.95f);
            Assert.Equal("health", game.Scene);
            game.Driver.AdvanceGameTime(0.1f);
            game.Driver.Step();
        }
        game.AtMenu();
        Assert.Equal(shown.Split(' '), game.Shown(Services));
        // The host offers rewards in each of these rows, and the daily bonus depends on that and
        // not on the channel.
        Assert.True(game.IsShown("DailyBonusBtn"));
        Assert.Equal(lang == "zh" ? "开始游戏" : "Play", game.Driver.TextOf("Loding.Label"));
    }

    [Fact]
    public void In_the_bridge_s_test_mode_the_notice_is_skipped_and_only_exit_shows()
    {
        using var game = new GameHarness(testMode: true).AtMenu();
        Assert.Equal(["ServiceEXIT"], game.Shown(Services));
        Assert.False(game.IsShown("DailyBonusBtn")); // no rewards offered, so no daily bonus either
        Assert.Equal("zh", game.Store.GetString("lang"));
    }

    /// <summary>
    /// Ages 8 and 16 have a picture of their own, while 10 is a minor's age without one. The switch
    /// from picture to text lies above 16 and no later than 18.
    /// </summary>
    [Theory]
    [InlineData(8, true, "age-8")]
    [InlineData(16, true, "age-16")]
    [InlineData(10, true, "age-plain")] // no badge for 10: the image keeps its own picture
    [InlineData(18, false, null)]
    [InlineData(40, false, null)]
    public void The_age_badge_shows_the_picture_for_a_minor_and_the_text_for_an_adult(int age, bool picture, string? sprite)
    {
        using var game = new GameHarness(new RecordingHost { Channel = "vivo", Age = age }).AtMenu();
        var badge = game.Object("ServiceAGE");
        Assert.True(badge.ActiveSelf);
        Assert.Equal(picture, badge.FindChild("img")!.ActiveSelf);
        Assert.Equal(!picture, badge.FindChild("Text")!.ActiveSelf);
        // An adult's image is hidden, so which picture it holds is not checked.
        if (sprite is not null) Assert.Equal(sprite, badge.FindChild("img")!.GetComponent<UiImage>()!.Sprite!.Name);
    }

    [Fact]
    public void The_badge_pictures_are_resources_by_age()
    {
        using var game = new GameHarness();
        // The path ends in the age, and loading gives the very object the table holds. An age
        // without a picture gives null and does not throw.
        Assert.Same(AgeBadges.ByAge[8], game.Engine.Resources.Load<Sprite>("My/Textrues/8"));
        Assert.Null(game.Engine.Resources.Load<Sprite>("My/Textrues/18"));
    }

    [Theory]
    [InlineData("zh", "en", "Play")]
    [InlineData("en", "zh", "开始游戏")]
    [InlineData("fr", "zh", "开始游戏")]
    [InlineData("", "zh", "开始游戏")]
    public void The_language_button_turns_zh_into_en_and_anything_else_into_zh(string stored, string after, string playLabel)
    {
        using var game = new GameHarness(new RecordingHost { Channel = "hw" });
        // The "hw" channel shows the notice, so the clock is run past its three seconds first.
        game.Driver.AdvanceGameTime(3.1f);
        game.AtMenu();
        // The launch replaces the stored language, so the starting value has to be written after
        // the menu is up. Seeded earlier, "fr" would be zh before the click and the row would test
        // something else.
        game.Store.SetString("lang", stored);
        game.Click("ServiceLANG");
        Assert.Equal(after, game.Store.GetString("lang"));
        game.Driver.Step();
        Assert.Equal(playLabel, game.Driver.TextOf("Loding.Label"));
    }

    [Fact]
    public void The_service_buttons_forward_to_the_host_and_the_reward_only_writes_its_line()
    {
        var host = new RecordingHost { Channel = "oppo", Reward = true };
        using var game = new GameHarness(host);
        game.Driver.AdvanceGameTime(3.1f);
        game.AtMenu();
        // Calls made while the game was starting are dropped, so the list below holds only those
        // of the four clicks, in click order.
        host.Calls.Clear();
        foreach (var name in new[] { "ServiceMOREGAME", "ServiceYINSI", "ServiceEXIT", "ServiceREWARD" }) game.Click(name);
        Assert.Equal(["moreGame", "clickYS", "exit", "openVideo"], host.Calls);
        // Leaving is the host's business when there is one: the button calls it and does not ask
        // the engine to quit.
        Assert.False(game.Engine.QuitRequested);

        Assert.DoesNotContain("激励回调成功", game.Log);
        // The click only asks the host for a video. The log line comes with this message, which a
        // host sends to the RewardNode object once the reward is earned.
        game.Engine.SendMessage("RewardNode", "RewardSuccess");
        Assert.Contains("激励回调成功", game.Log);

        game.Click("ServiceKEFU");
        Assert.True(game.IsShown("KefuCard"));
        game.Click("KefuOk");
        Assert.False(game.IsShown("KefuCard"));
    }
}
