/*
 * Checks that five menu panels fit the window at four desktop sizes. Panels() crosses each click
 * path with each size, which gives 5 × 4 = 20 cases. A case sets the window size before the menu
 * comes up, clicks its way to the panel, and measures what Parts() yields for it.
 */
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Menu;

[Collection("Game statics")]
public class MenuPanelFitTests
{
    public static TheoryData<string, string, int, int> Panels()
    {
        var data = new TheoryData<string, string, int, int>();
        (string Clicks, string Panel)[] panels =
        [
            ("Setting", "SettingsPanel"),
            ("Setting PlayerSettingsOpen", "PlayerSettingsPanel"),
            ("Loding Level1", "LevelPanel"),
            ("QuickPlayBtn", "QuickPlay"),
            ("QuitBtn", "QuitPanel"),
        ];
        foreach (var (clicks, panel) in panels)
        {
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (1280, 1024), (1920, 1080) }) data.Add(clicks, panel, width, height);
        }
        return data;
    }

    // Each menu panel, with everything on it, lies inside the window at the shapes a desktop window takes.
    [Theory]
    [MemberData(nameof(Panels))]
    public void A_menu_panel_and_all_on_it_lie_inside_the_window(string clicks, string panel, int width, int height)
    {
        using var game = new GameHarness();
        game.Engine.Feed.ScreenWidth = width;
        game.Engine.Feed.ScreenHeight = height;
        game.AtMenu();
        // Order matters: each click needs what the one before it opened, so "Setting
        // PlayerSettingsOpen" goes through the settings to the screen behind them.
        foreach (string click in clicks.Split(' ')) game.Click(click);
        game.Driver.StepFrames(2);

        // A part that ends exactly on the window's edge passes. Names are gathered first so that a
        // failure lists all the parts outside.
        var outside = Parts(game.Object(panel))
            .Where(part => part.GetComponent<UiRect>()!.ScreenRect is var r && (r.X < 0f || r.Y < 0f || r.XMax > width || r.YMax > height))
            .Select(part => part.Name)
            .ToArray();

        Assert.True(outside.Length == 0, "outside the window: " + string.Join(", ", outside));
    }

    // The panel and what is shown on it; its drop shadow may reach past the edge.
    private static IEnumerable<SceneObject> Parts(SceneObject root)
    {
        // An inactive object or a shadow ends the walk for its whole subtree, whereas an active
        // object without a UiRect is only left out itself.
        if (!root.ActiveSelf || root.Name.EndsWith(".Shadow", StringComparison.Ordinal)) yield break;
        if (root.GetComponent<UiRect>() is not null) yield return root;
        foreach (var child in root.Transform.Children)
        {
            foreach (var part in Parts(child.SceneObject)) yield return part;
        }
    }
}
