/*
 * Checks what losing the window does in four situations: in play, already paused, at the mission
 * briefing and in the menu. Each row drives the real game to its situation, loses the focus in one
 * frame and runs sixty more before reading the pause screen and the time scale. FocusPause works
 * through two calls, FocusLost when it happens and BeforeFrame ahead of each frame.
 */
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Storage;
using FowlPlay.Game;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Input;

namespace FowlPlay.Shell.Tests.Input;

[Collection("Game statics")]
public class FocusPauseTests
{
    // Where the player is when the window loses the focus, and what shows after it comes back a second later.
    [Theory]
    [InlineData("play", true, 0f)]
    [InlineData("paused", true, 0f)]
    [InlineData("briefing", false, 0f)]
    [InlineData("menu", false, 1f)]
    public void Losing_the_window_pauses_play_through_the_pause_screen_and_coming_back_leaves_it_paused(string where, bool pauseScreen, float timeScale)
    {
        SharedState.ResetForTests();
        var engine = new GameEngine(ProgressStore.InMemory(), seed: 1);
        FowlPlayGame.Configure(engine, new GameOptions(null, true));
        var focus = new FocusPause(engine);
        var driver = new HeadlessDriver(engine);
        Assert.True(driver.StepUntil(() => MenuController.instance is { IsStarted: true }, 600));
        if (where != "menu")
        {
            driver.Click("Loding");
            driver.Click("Level1");
            driver.Click("GotoLevelBtn");
            Assert.True(driver.StepUntil(() => engine.Scenes.Active.Name == "Level1" && driver.HasElement("closeMissiondetails"), 600));
            if (where != "briefing") driver.Click("closeMissiondetails");
            // Here the pause screen is already up, so the focus loss must not toggle it away.
            if (where == "paused") driver.TapKey(Engine.Input.KeyCode.Escape);
            driver.StepFrames(10);
        }

        Step(driver, focus, lose: true);
        for (int frame = 0; frame < 60; frame++) Step(driver, focus, lose: false);

        // A scene without a PauseCanvas counts as not showing one.
        Assert.Equal(pauseScreen, engine.Scenes.FindIncludingInactive("PauseCanvas")?.ActiveInHierarchy ?? false);
        Assert.Equal(timeScale, engine.Time.TimeScale);
    }

    private static void Step(HeadlessDriver driver, FocusPause focus, bool lose)
    {
        // FocusLost comes after this call, so the first BeforeFrame that can act on the loss is
        // the next frame's.
        focus.BeforeFrame();
        if (lose)
        {
            driver.Engine.Feed.ReleaseAll();
            focus.FocusLost();
        }
        driver.Step();
    }
}
