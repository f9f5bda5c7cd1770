/*
 * Runs the real game at four window sizes, lets Level 1 run out of time and checks that the host's
 * state report leaves the result panels uncovered. The host is ticked after each frame through
 * AfterFrame, so its overlay and the game advance together. The rectangles are read from the live
 * layout by ScreenRectOf and compared pair by pair by Overlap.
 */
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Storage;
using FowlPlay.Game;
using FowlPlay.Game.Host;
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Host;

namespace FowlPlay.Shell.Tests.Host;

[Collection("Game statics")]
public class HostReportPlacementTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    public void The_state_report_covers_no_result_panel(int width, int height)
    {
        SharedState.ResetForTests();
        var engine = new GameEngine(ProgressStore.InMemory());
        // The size goes into the feed before the first frame, so every layout pass of the run sees
        // it.
        engine.Feed.ScreenWidth = width;
        engine.Feed.ScreenHeight = height;
        var host = new SimulatedHost(engine, new HostOptions("overseas", 18, true));
        FowlPlayGame.Configure(engine, new GameOptions(host, BridgeTestMode: false));
        var driver = new HeadlessDriver(engine) { AfterFrame = () => host.Tick(1f / 60f) };
        driver.StepFrames(3);
        engine.Scenes.Load("Level1");
        engine.Store.SetInt("Levelcount", 1);
        driver.StepFrames(2);
        driver.Click("closeMissiondetails");

        // Level 1's clock runs out: the failed screen reports its state to the host.
        driver.AdvanceGameTime(46f);
        Assert.True(engine.Scenes.FindIncludingInactive("HostReport.Body")!.ActiveInHierarchy);
        Assert.Equal("changeState 3", driver.TextOf("HostReport.Text"));
        var report = ScreenRectOf(engine, "HostReport");
        // Losing brings up only the failed screen, so the completed one is switched on by hand to
        // measure its panel in the same run.
        engine.Scenes.FindIncludingInactive("MissionCompleteCanvas")!.SetActive(true);

        foreach (var panel in new[] { "FailPanel", "SkipLevelGroup", "CompletePanel" })
        {
            var covered = ScreenRectOf(engine, panel);
            Assert.False(Overlap(report, covered), $"The report {report} covers {panel} {covered} at {width}x{height}.");
        }
    }

    private static Rect ScreenRectOf(GameEngine engine, string name) =>
        engine.Scenes.FindIncludingInactive(name)!.GetComponent<UiRect>()!.ScreenRect;

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge pass: one ending at x =
    /// 100 and one starting at x = 100 don't overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
