/*
 * Starts level 8, where a field report with its own camera covers the start, and checks that the
 * player's camera is off until the report is closed and then becomes the active one, with the
 * rifle shown.
 */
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
        // Being enabled is not enough: the engine must also pick this very camera as the active
        // one.
        Assert.Same(player.Camera, Camera.Active(game.Engine));
        Assert.True(game.Object("Rifle").ActiveInHierarchy);
    }
}
