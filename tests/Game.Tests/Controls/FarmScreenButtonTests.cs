/*
 * Calls the two methods of the fire button's component directly and checks the signal reaching the
 * host and the level being loaded anew.
 */
using FowlPlay.Game.Controls;

namespace FowlPlay.Game.Tests.Controls;

public class FarmScreenButtonTests
{
    [Fact]
    public void Its_wuchu_signals_the_host_and_its_scene_changer_reloads_the_level()
    {
        var play = new LevelPlay(3, bridgeTestMode: false);
        var button = play.Game.Object("FireButton").GetComponent<FarmScreenButton>()!;
        var scene = play.Game.Engine.Scenes.Active;

        button.wuchu();
        Assert.Equal(1, play.Game.Host.CountOf("wuchu"));

        button.SceneChanger();
        play.Driver.Step();
        Assert.Equal("Level3", play.Game.ActiveScene);
        // The reloaded level has the same name, so a different scene object is the proof of a
        // reload.
        Assert.NotSame(scene, play.Game.Engine.Scenes.Active);
    }
}
