using FowlPlay.Game.Mission;
using FowlPlay.Game.Tests.Support;

namespace FowlPlay.Game.Tests.Scenes;

public class SceneListTests
{
    [Fact]
    public void The_scene_list_puts_health_first_the_ten_levels_at_1_to_10_and_the_menu_last()
    {
        using var game = new GameHarness();
        string[] expected = ["health", .. Enumerable.Range(1, 10).Select(n => "Level" + n), "MainMenu"];
        Assert.Equal(expected, game.Engine.Scenes.Names);
    }

    [Fact]
    public void The_game_launches_through_health_into_the_main_menu_and_the_bridge_stays_current_in_every_scene()
    {
        using var game = new GameHarness();
        game.Driver.Step();
        // Off the host the channel is the bridge's own "xiaomi": the notice shows before the menu.
        Assert.Equal("health", game.Scene);
        Assert.True(game.IsShown("health"));
        Assert.Equal(["Constant Start"], game.Log.Take(1));
        var bridge = game.Bridge;

        game.AtMenu();
        game.Click("Loding");
        game.Click("Level1");
        game.Click("GotoLevelBtn");
        // Real time: the level's briefing stops the game clock as soon as it loads.
        game.Driver.WaitReal(5.1f);

        Assert.Equal("Level1", game.Scene);
        Assert.Same(bridge, game.Bridge);
        Assert.True(bridge.SceneObject.Exists);
        Assert.NotNull(game.Engine.Scenes.Find(RewardNode.ObjectName));
        Assert.Equal(1, game.Engine.Log.Count("Constant Start"));
    }
}
