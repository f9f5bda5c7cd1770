/*
 * Checks the Constant bridge between game and host in three modes: test mode, running without a
 * host, and running on one. Getters write their cached answer to the log before they answer, void
 * operations log and forward, and openVideo either runs its callback at once or keeps it until the
 * host sends RewardSuccess to the RewardNode object. Each test starts a game through the helper or
 * the harness and compares the answer, the new log lines and the calls the recording host
 * received. The bridge is a single static instance, which the last test protects.
 */
using FowlPlay.Game.Host;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Host;

public class ConstantTests
{
    /// <summary>
    /// TestMode has a host attached but should leave it alone, OffHost has none, and OnHost
    /// forwards to the recording one.
    /// </summary>
    public enum Mode { TestMode, OffHost, OnHost }

    /// <summary>
    /// Starts a game in the given mode and hands back the recording host with it. Off the host that
    /// object is not connected, so its empty call list is expected there.
    /// </summary>
    private static (GameHarness Game, RecordingHost Host) Running(Mode mode)
    {
        var host = new RecordingHost();
        var game = new GameHarness(mode == Mode.OffHost ? null : host, testMode: mode == Mode.TestMode);
        // One frame lets the launch code run, so its host calls are made before the list is
        // cleared. The answers it fetched stay in the bridge's cache.
        game.Driver.Step();
        // The notice and the reward controller ask the host at launch; each test counts its own calls.
        host.Calls.Clear();
        return (game, host);
    }

    /// <summary>
    /// Calls a getter by the name used in the test data and boxes the answer, so that one test can
    /// compare strings, numbers and booleans.
    /// </summary>
    private static object Ask(Constant bridge, string getter) => getter switch
    {
        "getChannel" => bridge.getChannel(),
        "getAge" => bridge.getAge(),
        "getReward" => bridge.getReward(),
        "getAdProj" => bridge.getAdProj(),
        "getStatus" => bridge.getStatus(),
        "getPlan" => bridge.getPlan(),
        _ => throw new ArgumentOutOfRangeException(nameof(getter)),
    };

    /// <summary>A fresh bridge's first answer and log line; on the host the line still shows the cached value.</summary>
    [Theory]
    [InlineData(Mode.TestMode, "getChannel", "none", "getChannel：xiaomi")]
    [InlineData(Mode.TestMode, "getAge", 18, "getAge：8")]
    [InlineData(Mode.TestMode, "getReward", false, "getReward：True")]
    [InlineData(Mode.TestMode, "getAdProj", false, "getAdProjTrue")]
    [InlineData(Mode.TestMode, "getStatus", 0, "getStatus0")]
    [InlineData(Mode.TestMode, "getPlan", 0, "getPlan0")]
    [InlineData(Mode.OffHost, "getChannel", "xiaomi", "getChannel：xiaomi")]
    [InlineData(Mode.OffHost, "getAge", 8, "getAge：8")]
    [InlineData(Mode.OffHost, "getReward", true, "getReward：True")]
    [InlineData(Mode.OffHost, "getAdProj", true, "getAdProjTrue")]
    [InlineData(Mode.OffHost, "getStatus", 0, "getStatus0")]
    [InlineData(Mode.OffHost, "getPlan", 0, "getPlan0")]
    // On the host the notice and the reward controller asked at launch: the line shows their answers.
    [InlineData(Mode.OnHost, "getChannel", "hw", "getChannel：hw")]
    [InlineData(Mode.OnHost, "getAge", 30, "getAge：8")]
    [InlineData(Mode.OnHost, "getReward", false, "getReward：False")]
    [InlineData(Mode.OnHost, "getAdProj", false, "getAdProjTrue")]
    [InlineData(Mode.OnHost, "getStatus", 4, "getStatus0")]
    [InlineData(Mode.OnHost, "getPlan", 2, "getPlan0")]
    public void A_getter_logs_the_cached_answer_then_answers_by_mode(Mode mode, string getter, object expected, string line)
    {
        var (game, host) = Running(mode);
        // The harness arrives in a tuple, so this extra variable is what disposes it at the end of
        // the test.
        using var _ = game;
        int before = game.Log.Count;

        Assert.Equal(expected, Ask(game.Bridge, getter));
        // The log line is written before the host is asked: getAge on the host answers 30 while
        // its line still shows the cached 8.
        Assert.Equal([line], game.LogSince(before));
        // The host must get exactly one call, under the getter's own name, and none in the other
        // two modes.
        Assert.Equal(mode == Mode.OnHost ? [getter] : Array.Empty<string>(), host.Calls.ToArray());
    }

    [Theory]
    [InlineData(Mode.OnHost, "getChannel：hw", "getAge：30", "getReward：False")]
    [InlineData(Mode.TestMode, "getChannel：xiaomi", "getAge：8", "getReward：True")]
    public void A_getters_second_line_shows_the_host_answer_and_test_mode_never_touches_the_cache(Mode mode, params string[] secondLines)
    {
        var (game, _) = Running(mode);
        using var __ = game;
        var bridge = game.Bridge;
        // The first round fills the cache on the host; its lines fall before the mark taken next,
        // so they are not compared.
        bridge.getChannel(); bridge.getAge(); bridge.getReward();
        int before = game.Log.Count;
        bridge.getChannel(); bridge.getAge(); bridge.getReward();
        // On the host the age line has moved from 8 to 30. In test mode getAge answers 18, yet the
        // line stays at 8, which shows that this answer is not stored.
        Assert.Equal(secondLines, game.LogSince(before));
    }

    /// <summary>The void operations: the lines they write, the host calls they make, and whether the engine quits.</summary>
    [Theory]
    [InlineData(Mode.TestMode, "", "", true)]
    [InlineData(Mode.OffHost, "changeState3|showTip：Level locked|openNativeIcon|closeNativeIcon|wuchu|clickYS|moreGame|exit", "", false)]
    [InlineData(Mode.OnHost, "changeState3|showTip：Level locked|openNativeIcon|closeNativeIcon|wuchu|clickYS|moreGame|exit",
        "changeState 3|showTip Level locked|openNativeIcon|closeNativeIcon|wuchu|clickYS|moreGame|exit", false)]
    public void The_void_operations_log_and_forward_by_mode(Mode mode, string lines, string hostCalls, bool quits)
    {
        var (game, host) = Running(mode);
        using var _ = game;
        var bridge = game.Bridge;
        int before = game.Log.Count;

        bridge.changeState(3);
        bridge.showTip("Level locked");
        bridge.openNativeIcon();
        bridge.closeNativeIcon();
        bridge.wuchu();
        bridge.clickYS();
        bridge.moreGame();
        bridge.exit();

        // In test mode just three of the eight operations write a line, so the expected text is
        // set here and the empty one in the data row is not used.
        string expectedLines = mode == Mode.TestMode ? "changeState3|moreGame|exit" : lines;
        Assert.Equal(expectedLines, string.Join('|', game.LogSince(before)));
        // Log lines join name and argument, as in "changeState3", while the recorded calls have a
        // space between them, so the two texts are compared separately.
        Assert.Equal(hostCalls, string.Join('|', host.Calls));
        // exit ends the engine itself in test mode; on the host it is forwarded, and off the host
        // it is merely logged.
        Assert.Equal(quits, game.Engine.QuitRequested);
    }

    [Theory]
    [InlineData(Mode.TestMode, 1)]
    [InlineData(Mode.OffHost, 1)]
    [InlineData(Mode.OnHost, 0)]
    public void openVideo_runs_the_callback_inside_the_call_except_on_the_host(Mode mode, int runsAtOnce)
    {
        var (game, host) = Running(mode);
        using var _ = game;
        int runs = 0;

        game.Bridge.openVideo(() => runs++);

        // Test mode and a missing host grant the reward within the call, so a caller must be ready
        // for its callback to run before openVideo returns. On the host it has to wait for
        // RewardSuccess.
        Assert.Equal(runsAtOnce, runs);
        Assert.Equal(mode == Mode.OnHost ? 1 : 0, host.CountOf("openVideo"));
        // The log line is written once in each mode, whether or not a host gets the call.
        Assert.Equal(1, game.Engine.Log.Count("openVideo"));
    }

    [Fact]
    public void On_the_host_each_RewardSuccess_runs_the_latest_callback_again_until_the_next_openVideo()
    {
        var (game, _) = Running(Mode.OnHost);
        using var __ = game;
        var runs = new List<string>();
        game.Bridge.openVideo(() => runs.Add("first"));
        // The second request replaces the first callback instead of joining it, so "first" is
        // lost.
        game.Bridge.openVideo(() => runs.Add("second"));

        // The message goes by object and method name, so renaming either breaks the reward path
        // without a compile error.
        game.Engine.SendMessage("RewardNode", "RewardSuccess");
        game.Engine.SendMessage("RewardNode", "RewardSuccess");

        // A reward does not use up the callback: both messages run "second", so a callback must
        // cope with being run more than once.
        Assert.Equal(["second", "second"], runs);
        Assert.Equal(2, game.Engine.Log.Count("RewardSuccess"));
    }

    [Fact]
    public void RewardSuccess_before_any_openVideo_only_writes_its_line()
    {
        var host = new RecordingHost();
        using var game = new GameHarness(host).AtMenu();
        int before = game.Log.Count;

        // True means that a receiver was found, which rules out a silent pass because the message
        // went nowhere.
        Assert.True(game.Engine.SendMessage("RewardNode", "RewardSuccess"));
        game.Driver.Step();

        Assert.Equal(["RewardSuccess"], game.LogSince(before));
        // The event exists from the start but has no listeners yet, so raising it has no effect
        // and "lock2" stays shown.
        Assert.Equal(0, game.Bridge.rewardEvent!.ListenerCount);
        Assert.True(game.IsShown("lock2"));
        Assert.Empty(game.Engine.Log.Warnings);
    }

    [Fact]
    public void A_bridge_created_while_another_is_current_does_not_replace_it()
    {
        var (game, _) = Running(Mode.OffHost);
        using var __ = game;
        var first = game.Bridge;

        // The second component starts while the static instance is already taken and has to leave
        // it as it is.
        var second = game.Engine.CreateObject("SecondBridge").AddComponent<Constant>();

        Assert.Same(first, Constant.instance);
        // The second bridge still sets up its own reward event and writes its start line, so it is
        // initialised in full although it is not the current one.
        Assert.NotNull(second.rewardEvent);
        Assert.Equal(2, game.Engine.Log.Count("Constant Start"));
    }
}
