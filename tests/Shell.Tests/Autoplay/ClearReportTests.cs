/*
 * Checks the lines written about a level's start and end by playing the real game headless. The
 * constructor resets the static state, waits for the menu, loads the level and closes its
 * briefing, while the report observes after every frame. Tests then set the static tallies by hand
 * instead of shooting.
 */
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Storage;
using FowlPlay.Game;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Autoplay;

namespace FowlPlay.Shell.Tests.Autoplay;

/// <summary>
/// The tallies and the menu instance are static, so test classes sharing them use one collection,
/// which xUnit does not run in parallel.
/// </summary>
[Collection("Game statics")]
public class ClearReportTests
{
    private readonly StringWriter _output = new();
    private readonly HeadlessDriver _driver;

    // Level 1 in play, its briefing closed, with the report looking at every frame.
    public ClearReportTests()
    {
        SharedState.ResetForTests();
        var engine = new GameEngine(ProgressStore.InMemory());
        FowlPlayGame.Configure(engine, new GameOptions(null, BridgeTestMode: true));
        var report = new ClearReport(_output);
        _driver = new HeadlessDriver(engine) { AfterFrame = () => report.Observe(engine) };
        Assert.True(_driver.StepUntil(() => MenuController.instance is { IsStarted: true }, 240));
        engine.Scenes.Load("Level1");
        engine.Store.SetInt("Levelcount", 1);
        _driver.StepFrames(2);
        _driver.Click("closeMissiondetails");
    }

    private string[] Lines => _output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void A_run_left_to_run_out_is_told_once_as_failed_for_the_time_with_the_tally()
    {
        _driver.AdvanceGameTime(10f);
        // Two hits by hand: the remaining count falls as the shot count rises. The 40 s that
        // follow pass the 45 s limit.
        bottel.AssignedValue -= 2;
        bottel.BottelsShow += 2;
        _driver.AdvanceGameTime(40f);

        Assert.Equal(["autoplay: Level1 starts with 6 targets for a quota of 5 in 45 s", "autoplay: Level1 failed (the time ran out) with 2/5 shot"], Lines);
    }

    [Fact]
    public void A_met_quota_is_told_once_with_the_countdown_the_hud_showed_in_that_frame()
    {
        _driver.AdvanceGameTime(10f);
        bottel.AssignedValue = 0;
        bottel.BottelsShow = 5;
        _driver.Step();
        // Read straight after the deciding frame, before the wait that would expose a repeated
        // line.
        string shown = $"{_driver.TextOf("mins")}:{_driver.TextOf("secs")}.{_driver.TextOf("MilliSecs")}";
        _driver.WaitReal(3f);

        Assert.StartsWith("00:3", shown);
        Assert.Equal($"autoplay: Level1 cleared with {shown} left", Assert.Single(Lines, line => !line.Contains(" starts ", StringComparison.Ordinal)));
    }
}
