/*
 * Checks the setting that decides whether levels show the frame rate window, first as a plain
 * object and then through the whole game. AtMenu starts a fresh engine and runs it to the main
 * menu, and LoadLevelShowsWindow loads a level there and reports whether the window is up. The
 * same FrameRateSetting object is handed to two engines in turn, so the switch flipped in one menu
 * is judged by the levels loaded after it.
 */
using FowlPlay.Engine;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Storage;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Mission;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Tests.Mission;

public sealed class FrameRateSettingTests
{
    /// <summary>
    /// The third row is the telling one: asked for in this run but not remembered, the window shows
    /// while the stored choice stays false.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, false)]
    [InlineData(true, false, true, true)]
    [InlineData(false, true, true, false)]
    [InlineData(true, true, true, true)]
    public void The_window_shows_when_remembered_or_asked_for_this_run_and_only_the_choice_is_kept(bool remembered, bool forThisRun, bool shown, bool kept)
    {
        var setting = new FrameRateSetting(remembered, forThisRun);
        Assert.Equal((shown, kept), (setting.Shown, setting.Remembered));

        setting.Toggle();

        // Toggling flips what is shown and makes that the remembered choice. From shown but not
        // remembered, both become false, so the request for this run is dropped too.
        Assert.Equal((!shown, !shown), (setting.Shown, setting.Remembered));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_carries_the_window_as_the_setting_says_and_the_settings_switch_flips_it_for_the_levels_after(bool shownAtStart)
    {
        var setting = new FrameRateSetting(shownAtStart);
        var (engine, driver) = AtMenu(new GameOptions(null, true, FrameRate: setting));
        Assert.Equal(shownAtStart, LoadLevelShowsWindow(engine, driver));

        (engine, driver) = AtMenu(new GameOptions(null, true, FrameRate: setting));
        driver.Click(nameof(MenuController.Setting));
        var caption = engine.Scenes.FindIncludingInactive("FrameRateToggle")!.GetComponent<FrameRateToggle>()!.Caption!;
        // The caption is compared by its text key, so the result does not depend on the language.
        Assert.Equal(shownAtStart ? FrameRateToggle.OnKey : FrameRateToggle.OffKey, caption.key);
        driver.Click("FrameRateToggle");

        Assert.Equal(!shownAtStart, setting.Shown);
        Assert.Equal(shownAtStart ? FrameRateToggle.OffKey : FrameRateToggle.OnKey, caption.key);
        // The level is loaded in the same engine after the click, so it has to read the setting as
        // it now stands.
        Assert.Equal(!shownAtStart, LoadLevelShowsWindow(engine, driver));
    }

    [Fact]
    public void Without_a_setting_the_menu_offers_no_switch_and_levels_show_no_window()
    {
        var (engine, driver) = AtMenu(new GameOptions(null, true));

        // The lookup covers inactive objects as well, so the switch must be absent and not merely
        // hidden.
        Assert.Null(engine.Scenes.FindIncludingInactive("FrameRateToggle"));
        Assert.False(LoadLevelShowsWindow(engine, driver));
    }

    private static (GameEngine, HeadlessDriver) AtMenu(GameOptions options)
    {
        // Static state outlives an engine, so it is cleared before the new one is built. The
        // second menu in a test would otherwise start with what the first left.
        SharedState.ResetForTests();
        var engine = new GameEngine(ProgressStore.InMemory(), seed: 4);
        FowlPlayGame.Configure(engine, options);
        var driver = new HeadlessDriver(engine);
        // The scene's name alone is not enough: the controller must also have started before
        // buttons are clicked. Startup beyond the frame limit fails the test here.
        Assert.True(driver.StepUntil(() => engine.Scenes.Active.Name == "MainMenu" && MenuController.instance is { IsStarted: true }, MissionFixture.StartupFrames));
        return (engine, driver);
    }

    // The window counts as shown when its object is active and it draws its readout in the interface pass.
    private static bool LoadLevelShowsWindow(GameEngine engine, HeadlessDriver driver)
    {
        engine.Scenes.Load("Level1");
        engine.Store.SetInt("Levelcount", 1);
        // The load and the level count come first, then these frames let the level start and the
        // interface pass draw at least once.
        driver.StepFrames(3);
        var overlay = engine.Scenes.FindIncludingInactive("FPS")!;
        bool drawn = engine.Gui.Commands.Any(c => c.Kind == Engine.Interface.GuiCommandKind.Label && c.Text.EndsWith(FPS.Suffix, StringComparison.Ordinal));
        // The two signs must agree, so an active window that draws nothing fails, and so does a
        // readout from a hidden one.
        Assert.Equal(overlay.ActiveSelf, drawn);
        return overlay.ActiveSelf;
    }
}
