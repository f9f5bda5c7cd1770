using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Storage;
using FowlPlay.Game;
using FowlPlay.Game.Host;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Host;

namespace FowlPlay.Shell.Tests.Host;

// Every test class here that runs the real game joins this collection: the game keeps process-wide statics.
[Collection("Game statics")]
public class GameWithHostTests
{
    private static (GameEngine Engine, HeadlessDriver Driver, SimulatedHost Host) Start()
    {
        // The game is process-wide: a bridge or flag left by an earlier engine would stay current.
        SharedState.ResetForTests();
        var engine = new GameEngine(ProgressStore.InMemory());
        var host = new SimulatedHost(engine, new HostOptions("overseas", 18, true));
        FowlPlayGame.Configure(engine, new GameOptions(host, BridgeTestMode: false));
        var driver = new HeadlessDriver(engine) { AfterFrame = () => host.Tick(1f / 60f) };
        driver.StepFrames(3);
        return (engine, driver, host);
    }

    [Fact]
    public void Clicking_a_locked_level_plays_the_video_and_its_end_opens_the_level()
    {
        var (engine, driver, host) = Start();
        driver.Click("Loding");
        driver.Click("Level3");
        Assert.True(host.IsVideoShowing);
        Assert.True(engine.Scenes.FindIncludingInactive("lock3")!.ActiveSelf);

        driver.WaitReal(SimulatedHost.VideoSeconds + 0.1f);

        Assert.Equal(1, engine.Log.Count("RewardSuccess"));
        Assert.False(engine.Scenes.FindIncludingInactive("lock3")!.ActiveSelf);
        Assert.Equal("cleared", engine.Store.GetString("Level2Status"));
        Assert.Equal("Level3", MenuController.instance!.levelname);
    }

    [Fact]
    public void The_back_key_closes_the_video_for_the_host_and_no_reward_comes()
    {
        var (engine, driver, host) = Start();
        driver.Click("Loding");
        driver.Click("Level2");

        Assert.True(host.HandleBackKey());
        Assert.False(host.HandleBackKey());
        driver.WaitReal(4f);

        Assert.Equal(0, engine.Log.Count("RewardSuccess"));
        Assert.True(engine.Scenes.FindIncludingInactive("lock2")!.ActiveSelf);
    }

    // Enter on a locked tile does what a click does (the video at once, as the lock's hint says); when the
    // video goes, by its end or by the back key, the focus is on that tile again rather than the first.
    [Theory]
    [InlineData(true, "cleared")]
    [InlineData(false, "")]
    public void Enter_on_a_locked_tile_plays_the_video_and_the_focus_comes_back_to_the_tile(bool watched, string status)
    {
        var (engine, driver, host) = Start();
        driver.TapKey(Engine.Input.KeyCode.DownArrow);
        driver.TapKey(Engine.Input.KeyCode.Return);
        driver.StepFrames(2);
        driver.TapKey(Engine.Input.KeyCode.Tab);
        Assert.Equal("Level2", engine.Ui.Focus.Focused?.SceneObject.Name);

        driver.TapKey(Engine.Input.KeyCode.Return);
        Assert.True(host.IsVideoShowing);
        if (watched) driver.WaitReal(SimulatedHost.VideoSeconds + 0.1f);
        else Assert.True(host.HandleBackKey());
        driver.StepFrames(2);

        Assert.False(host.IsVideoShowing);
        Assert.Equal(status, engine.Store.GetString("Level1Status"));
        Assert.Equal("Level2", engine.Ui.Focus.Focused?.SceneObject.Name);
    }
}
