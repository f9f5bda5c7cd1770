/*
 * Lays out the "Controls and display" screen in two languages and at three window sizes, and
 * measures its parts. The size is set before the menu opens and the language before the screen
 * does, so both shape the layout being measured. A key clash is provoked so that its note is
 * present too. Only the panel's direct, active children are compared.
 */
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

[Collection("Game statics")]
public class PlayerSettingsLayoutTests
{
    // "Controls and display" with a clash shown, at the window shapes a desktop player has: every row,
    // key, note and button lies inside the window, and none lies over another.
    [Theory]
    [InlineData("en", 1280, 720)]
    [InlineData("zh", 1280, 720)]
    [InlineData("en", 1024, 768)]
    [InlineData("zh", 1024, 768)]
    [InlineData("en", 1280, 1024)]
    public void Every_part_of_the_controls_screen_lies_inside_the_window_and_apart(string language, int width, int height)
    {
        using var game = new GameHarness();
        game.Engine.Feed.ScreenWidth = width;
        game.Engine.Feed.ScreenHeight = height;
        game.AtMenu();
        FowlPlay.Game.Host.LocalizationManager.GetInstance()!.setLang(language);
        game.Click("Setting");
        game.Click("PlayerSettingsOpen");
        // Jump is given C, which crouch already uses, so the crouch row shows its note.
        game.Click("KeyJump");
        game.Driver.TapKey(KeyCode.C);
        game.Driver.StepFrames(2);
        Assert.NotEqual("", game.Driver.TextOf("ConflictCrouch"));

        var parts = game.Object("PlayerSettingsPanel").Transform.Children
            .Select(child => child.SceneObject)
            .Where(part => part.ActiveSelf && part.GetComponent<UiRect>() is not null)
            .Select(part => (name: part.Name, rect: part.GetComponent<UiRect>()!.ScreenRect))
            .ToArray();
        var outside = parts.Where(p => p.rect.X < 0f || p.rect.Y < 0f || p.rect.XMax > width || p.rect.YMax > height).Select(p => p.name);
        // Comparing names by order takes each pair once, as (a, b) but not (b, a), and keeps a
        // part from being paired with itself.
        var touching = from a in parts
                       from b in parts
                       where string.CompareOrdinal(a.name, b.name) < 0 && !IsPanel(a.name) && !IsPanel(b.name) && Overlap(a.rect, b.rect)
                       select a.name + " and " + b.name;

        // Without this floor, a panel found nearly empty would pass both checks below.
        Assert.True(parts.Length > 60, $"only {parts.Length} parts were found");
        Assert.True(!outside.Any(), "outside the window: " + string.Join(", ", outside));
        Assert.True(!touching.Any(), "over one another: " + string.Join(", ", touching));
    }

    // The panel's own shadow, face and title lie under everything on it.
    private static bool IsPanel(string name) => name.StartsWith("PlayerSettingsPanel", StringComparison.Ordinal);

    /// <summary>
    /// The comparisons are strict, so parts that share an edge do not overlap: spans 0 to 10 and 10
    /// to 20 fail on 10 &lt; 10.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
