/*
 * Opens each menu and mission screen at a wide and a 4:3 window size and proves that the arrow
 * keys reach every clickable button. The two theories only bring up a screen, one through
 * GameHarness and one through MissionFixture; AssertAllReachable then does the search. Tests in
 * the "Game statics" collection do not run in parallel with each other.
 */
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Tests.Mission;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

/// <summary>A gamepad has no Tab: on every screen the d-pad alone must reach every button a person could click.</summary>
[Collection("Game statics")]
public class ArrowReachTests
{
    private static readonly KeyCode[] Arrows = [KeyCode.UpArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.RightArrow];

    [Theory]
    [InlineData("main menu", 1280, 720)]
    [InlineData("main menu", 1024, 768)]
    [InlineData("main menu, every service button", 1280, 720)]
    [InlineData("main menu, every service button", 1024, 768)]
    [InlineData("level list with a level chosen", 1280, 720)]
    [InlineData("level list with a level chosen", 1024, 768)]
    [InlineData("settings", 1280, 720)]
    [InlineData("settings", 1024, 768)]
    [InlineData("controls and display", 1280, 720)]
    [InlineData("controls and display", 1024, 768)]
    [InlineData("quit dialog", 1280, 720)]
    [InlineData("quit dialog", 1024, 768)]
    [InlineData("daily bonus", 1280, 720)]
    [InlineData("daily bonus", 1024, 768)]
    public void Every_menu_button_can_be_reached_with_the_arrows_alone(string screen, int width, int height)
    {
        // Only the "every service button" rows use the oppo channel; all other rows run as
        // overseas.
        var host = screen == "main menu, every service button" ? new RecordingHost { Channel = "oppo", Reward = true } : new RecordingHost { Channel = "overseas", Reward = true };
        using var game = new GameHarness(host);
        // The size is set before the menu is entered, so the screen is opened at the size under
        // test.
        game.Engine.Feed.ScreenWidth = width;
        game.Engine.Feed.ScreenHeight = height;
        game.AtMenu();
        // The two main menu names match no case and stay where they are. A new screen name needs
        // its own case, or its row would test the main menu again.
        switch (screen)
        {
            case "level list with a level chosen":
                game.Click("Loding");
                game.Click("Level1");
                break;
            case "settings":
                game.Click("Setting");
                break;
            case "controls and display":
                game.Click("Setting");
                game.Click("PlayerSettingsOpen");
                break;
            case "quit dialog":
                game.Click("QuitBtn");
                break;
            case "daily bonus":
                game.Click("DailyBonusBtn");
                // Buttons are gathered after this wait, so those the bonus screen brings up within
                // 3.5 seconds count too.
                game.Driver.WaitReal(3.5f);
                break;
        }
        game.Driver.StepFrames(2);

        AssertAllReachable(game.Engine.Ui, game.Driver);
    }

    [Theory]
    [InlineData(1, "pause", 1280, 720)]
    [InlineData(1, "pause", 1024, 768)]
    [InlineData(1, "complete", 1280, 720)]
    [InlineData(1, "complete", 1024, 768)]
    [InlineData(10, "complete", 1280, 720)]
    [InlineData(10, "complete", 1024, 768)]
    [InlineData(1, "failed", 1280, 720)]
    [InlineData(1, "failed", 1024, 768)]
    public void Every_mission_screen_button_can_be_reached_with_the_arrows_alone(int level, string screen, int width, int height)
    {
        var game = new MissionFixture();
        game.Engine.Feed.ScreenWidth = width;
        game.Engine.Feed.ScreenHeight = height;
        game.PlayLevel(level);
        game.Driver.StepFrames(2);
        switch (screen)
        {
            case "pause":
                game.PressBack();
                break;
            case "complete":
                MissionFixture.KillAll();
                game.Wait(2.5f);
                break;
            case "failed":
                // One second more than the mission's own time limit, so the level fails by running
                // out of time.
                game.Wait(game.Controller.gameTime + 1f);
                break;
        }
        game.Driver.StepFrames(2);

        AssertAllReachable(game.Engine.Ui, game.Driver);
    }

    /// <summary>
    /// Searches breadth first from the first clickable button, pressing all four arrows on each
    /// button found. If Right leads from A to B and Down from B to C, C counts as reached although
    /// no arrow joins A and C directly.
    /// </summary>
    private static void AssertAllReachable(UiSystem ui, HeadlessDriver driver)
    {
        var clickable = new List<UiButton>();
        ui.CollectReachable(clickable);
        // With a single button the search would succeed without any arrow working.
        Assert.True(clickable.Count > 1, $"Only {clickable.Count} button on the screen.");
        var reached = new HashSet<UiButton> { clickable[0] };
        var queue = new Queue<UiButton>(reached);
        while (queue.Count > 0)
        {
            var from = queue.Dequeue();
            foreach (var arrow in Arrows)
            {
                // The focus is put back before each arrow, because the previous press may have
                // moved it; otherwise the four directions would be tried from different buttons.
                ui.Focus.Focus(from);
                driver.TapKey(arrow);
                // Add returns false for a button already seen, so each one is queued once and the
                // loop ends even where arrows lead in circles.
                if (ui.Focus.Focused is { } to && reached.Add(to)) queue.Enqueue(to);
            }
        }

        var missed = clickable.Where(b => !reached.Contains(b)).Select(b => b.SceneObject.Name).ToArray();
        Assert.True(missed.Length == 0, $"From {clickable[0].SceneObject.Name} the arrows never reach: {string.Join(", ", missed)}.");
    }
}
