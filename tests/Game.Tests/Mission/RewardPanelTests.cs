/*
 * Checks the reward panels and what they tell the host. AtMenu opens the menu with a RecordingHost
 * and empties its call list, so tests can compare the calls that follow. RewardController.Instance
 * is shared static state: its ChangeThePanelState opens a named panel on currentCanvas or, with
 * none to show, passes the state straight to the host. The pop-up and the late close button run on
 * real time, so tests move them on with WaitReal. The last test uses MissionFixture instead and
 * counts log lines.
 */
using FowlPlay.Engine.Core;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Mission;

public class RewardPanelTests
{
    // The menu on a host that offers rewards; the reward controller of the first scene is alive.
    private static (GameHarness Game, RecordingHost Host) AtMenu(string channel = "hw", bool reward = true)
    {
        var host = new RecordingHost { Channel = channel, Reward = reward };
        var game = new GameHarness(host);
        game.Driver.AdvanceGameTime(3.1f);
        game.AtMenu();
        // Calls made while starting up are dropped. The harness is handed over undisposed, so the
        // calling test takes it with a using.
        host.Calls.Clear();
        return (game, host);
    }

    private static float ScaleX(GameHarness game, string name) => game.Object(name).Transform.LocalScale.X;

    [Fact]
    public void The_landscape_canvas_serves_a_wide_window_and_the_controller_outlives_the_scene()
    {
        var (game, _) = AtMenu();
        using var _1 = game;
        Assert.False(RewardController.Instance!.isPortrait);
        Assert.True(game.IsShown(RewardController.LandscapeCanvas));
        Assert.False(game.IsShown(RewardController.PortraitCanvas));
        Assert.True(RewardController.Instance.SceneObject.Exists);
        Assert.True(RewardController.Instance.isReward);
    }

    [Fact]
    public void A_panel_pops_up_and_its_close_button_appears_on_real_time_while_the_game_is_paused()
    {
        var (game, host) = AtMenu();
        using var _1 = game;
        // A time scale of zero stops game time, so whatever moves below is driven by real time.
        game.Engine.Time.TimeScale = 0f;
        RewardController.Instance!.ChangeThePanelState(5, "DailyBonus");
        var panel = RewardController.Instance.currentCanvas!.rewardPanels!.First(p => p.Name == "DailyBonus");
        Assert.True(panel.ActiveSelf);
        Assert.Equal(0.1f, panel.Transform.LocalScale.X, 3);
        Assert.Equal(["openNativeIcon"], host.Calls);

        game.Driver.WaitReal(0.5f);
        // From 0.1, even steps mean 0.075 up and then 0.05 down: 0.1 + 1.125 - 0.25 = 0.975.
        Assert.Equal(0.975f, panel.Transform.LocalScale.X, 3); // 15 growth steps to 1.225, 5 settling steps
        var close = panel.FindChild("CloseBtn")!;
        // The waits add up to 2.9 seconds with the button still hidden and 3.1 with it shown; 0.3
        // more complete its own growth to full size.
        game.Driver.WaitReal(2.4f);
        Assert.False(close.ActiveSelf);
        game.Driver.WaitReal(0.2f);
        Assert.True(close.ActiveSelf);
        game.Driver.WaitReal(0.3f);
        Assert.Equal(1f, close.Transform.LocalScale.X, 3);

        game.Click("CloseBtn");
        Assert.False(panel.ActiveSelf);
        Assert.False(RewardController.Instance.currentCanvas.rewardPanel!.ActiveSelf);
        // Closing reports 1, not the 5 the panel was opened with.
        Assert.Equal(["openNativeIcon", "changeState 1", "closeNativeIcon"], host.Calls);
    }

    [Theory]
    [InlineData("DailyBonus", "DailyBonusClaim", 1, "领取奖励|111")]
    [InlineData("LuckyCrate", "LuckyCrateDouble", 2, "领取双倍奖励|222")]
    [InlineData("LuckyCrate", "LuckyCrateClaim", 3, "领取奖励")]
    public void Reward_buttons_close_and_report_first_then_the_video_s_reward_only_writes_lines(string panelName, string button, int state, string lines)
    {
        var (game, host) = AtMenu();
        using var _1 = game;
        var panel = RewardController.Instance!.currentCanvas!.rewardPanels!.First(p => p.Name == panelName);
        // The state reported on a click is the panel's own panelState; the 7 passed on opening
        // must not show up in the calls.
        panel.GetComponent<RewardPanel>()!.panelState = state;
        RewardController.Instance.ChangeThePanelState(7, panelName);
        game.Driver.WaitReal(0.5f); // the pop-up has settled, so the button stays under the pointer
        game.Click(button);
        Assert.Equal(["openNativeIcon", "changeState " + state, "closeNativeIcon", "openVideo"], host.Calls);
        Assert.False(panel.ActiveSelf);

        int before = game.Log.Count;
        // The reward arrives as a message to RewardNode, and the message's name is logged first;
        // the lines column holds what must follow, split at the bar.
        game.Engine.SendMessage("RewardNode", "RewardSuccess");
        Assert.Equal(["RewardSuccess", .. lines.Split('|')], game.LogSince(before));
    }

    [Theory]
    [InlineData("hw", false, 1, "DailyBonus")] // no rewards offered: reported at once
    [InlineData("hw", true, 4, null)] // no panel named
    [InlineData("hw", true, 4, "")]
    [InlineData("vivo", true, 1, "DailyBonus")] // state 1 on vivo
    public void Without_a_panel_to_show_the_state_goes_straight_to_the_host(string channel, bool reward, int state, string? panelName)
    {
        var (game, host) = AtMenu(channel, reward);
        using var _1 = game;
        RewardController.Instance!.ChangeThePanelState(state, panelName);
        Assert.Contains("changeState " + state, host.Calls);
        Assert.DoesNotContain("openNativeIcon", host.Calls);
        Assert.All(RewardController.Instance.currentCanvas!.rewardPanels!, p => Assert.False(p.ActiveSelf));
    }

    [Fact]
    public void A_panel_name_that_matches_none_hides_every_panel()
    {
        var (game, host) = AtMenu();
        using var _1 = game;
        // An unknown name is not treated like a missing one: no panel opens, and the state is not
        // sent to the host either.
        RewardController.Instance!.ChangeThePanelState(2, "NoSuchPanel");
        Assert.All(RewardController.Instance.currentCanvas!.rewardPanels!, p => Assert.False(p.ActiveSelf));
        Assert.DoesNotContain("changeState 2", host.Calls);
    }

    [Fact]
    public void Missing_canvases_panels_and_close_buttons_are_reported_with_their_error_lines()
    {
        using var game = new GameHarness(testMode: true).AtMenu();
        var bare = game.Engine.CreateObject("BareRewards");
        var controller = bare.AddComponent<RewardController>();
        var canvas = game.Engine.CreateObject("BareCanvas").AddComponent<RewardCanvas>();
        var panelObject = game.Engine.CreateObject("BarePanel");
        // The panel component is added while its object is inactive and switched on last, so its
        // start comes after the canvas call; the log is compared in order.
        panelObject.SetActive(false);
        panelObject.AddComponent<RewardPanel>();
        int before = game.Log.Count;
        game.Driver.Step();
        canvas.ShowThisRewardPanel("DailyBonus");
        panelObject.SetActive(true);

        Assert.Same(controller, RewardController.Instance);
        // BareCanvas holds a RewardCanvas, yet the controller does not take it as its current one.
        Assert.Null(controller.currentCanvas);
        Assert.Equal(
            ["未找到指定 Canvas ", "getReward：True", "未找到指定对象，无法初始化", "未找到指定对象，无法初始化", "未找到指定对象，请添加后再试", "未找到指定对象，请添加后再试"],
            game.LogSince(before));
    }

    [Theory]
    [InlineData(false, "changeState2")]
    [InlineData(true, "changeState3")]
    public void Each_result_screen_reports_its_state_as_it_opens(bool fail, string line)
    {
        var game = new MissionFixture();
        game.PlayLevel(1);
        // 46 seconds pass level 1's limit of 45; on the other branch the wait outlasts the delay
        // before the complete screen.
        if (fail) game.Advance(46f);
        else
        {
            MissionFixture.KillAll();
            game.Wait(2.5f);
        }
        Assert.True(game.Active(fail ? "MissionFailCanvas" : "MissionCompleteCanvas"));
        Assert.Equal(1, game.LogCount(line));
        // Counting both lines proves that a screen reports once and does not also report the
        // other's state.
        Assert.Equal(0, game.LogCount(fail ? "changeState2" : "changeState3"));
    }
}
