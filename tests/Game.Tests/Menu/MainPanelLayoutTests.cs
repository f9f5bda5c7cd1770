/*
 * Opens the main menu for several channels and window sizes and compares the screen rectangles of
 * its visible buttons pair by pair. Under gathers the objects below MainMenuCanvas at any depth,
 * and the test keeps those with an active button.
 */
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

public class MainPanelLayoutTests
{
    // However wide the window, no button of the main panel lies over another (Quick play once slid under Play at 4:3).
    [Theory]
    [InlineData("overseas", 1280, 720)]
    [InlineData("overseas", 1024, 768)]
    [InlineData("overseas", 800, 600)]
    [InlineData("hw", 1024, 768)]
    [InlineData("hw", 1920, 1080)]
    public void No_button_of_the_main_panel_lies_over_another(string channel, int width, int height)
    {
        using var game = new GameHarness(new RecordingHost { Channel = channel, Reward = true });
        game.Engine.Feed.ScreenWidth = width;
        game.Engine.Feed.ScreenHeight = height;
        game.AtMenu();

        var buttons = Under(game.Object("MainMenuCanvas")).Select(o => o.GetComponent<UiButton>()).OfType<UiButton>()
            .Where(b => b.IsActiveAndEnabled)
            .Select(b => (name: b.SceneObject.Name, rect: b.SceneObject.GetComponent<UiRect>()!.ScreenRect)).ToArray();
        // Comparing names takes each pair once and leaves out a button with itself. Edges may
        // touch: spans 0 to 100 and 100 to 200 do not overlap, because 100 < 100 is false.
        var over = from a in buttons
                   from b in buttons
                   where string.CompareOrdinal(a.name, b.name) < 0 && a.rect.X < b.rect.XMax && b.rect.X < a.rect.XMax && a.rect.Y < b.rect.YMax && b.rect.Y < a.rect.YMax
                   select a.name + " over " + b.name;

        // Without this, finding no buttons would pass as finding no overlap.
        Assert.True(buttons.Length >= 8, $"Only {buttons.Length} buttons found.");
        Assert.Empty(over);
    }

    /// <summary>
    /// Lists each child before its own descendants; the root itself is not included.
    /// </summary>
    private static IEnumerable<Engine.Core.SceneObject> Under(Engine.Core.SceneObject root) =>
        root.Transform.Children.SelectMany(child => Under(child.SceneObject).Prepend(child.SceneObject));
}
