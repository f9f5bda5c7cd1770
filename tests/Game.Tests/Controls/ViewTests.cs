using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Tests.Mission;

namespace FowlPlay.Game.Tests.Controls;

public sealed class ViewTests
{
    [Fact]
    public void The_field_report_switches_the_first_person_camera_off_until_it_closes()
    {
        var game = new MissionFixture();
        game.StartLevel(8);
        var player = game.Object("Player").GetComponent<Kits.FirstPerson.FirstPersonPlayer>()!;
        Assert.False(player.Camera.Enabled);
        Assert.Equal("missionDetailcam", Camera.Active(game.Engine)!.SceneObject.Name);

        game.Driver.Click("MissionDetailClose");
        game.Driver.Step();
        Assert.True(player.Camera.Enabled);
        Assert.Same(player.Camera, Camera.Active(game.Engine));
        Assert.True(game.Object("Rifle").ActiveInHierarchy);
    }

    [Fact]
    public void A_kill_view_shows_over_the_first_person_camera_and_the_view_comes_back_after_a_moment()
    {
        var play = new LevelPlay();
        var controller = play.Game.Controller;
        controller.cam.SetActive(true);
        controller.fps.SetActive(false);
        play.Driver.Step();
        Assert.Equal("cam", Camera.Active(play.Game.Engine)!.SceneObject.Name);
        Assert.False(play.Game.Active("Crosshair"));

        play.Game.Advance(1.4f);
        Assert.False(play.Game.Active("fps"));
        play.Game.Advance(0.2f);
        play.Driver.Step();

        Assert.True(play.Game.Active("fps"));
        Assert.False(play.Game.Active("cam"));
        Assert.True(play.Game.Active("Crosshair"));
        Assert.Same(play.Player.Camera, Camera.Active(play.Game.Engine));
    }
}
