using FowlPlay.Game.Tests.Mission;

namespace FowlPlay.Game.Tests.Levels;

public sealed class CameraMarkerTests
{
    [Fact]
    public void Walking_onto_the_cam_marker_cuts_to_the_overview_and_the_cam2_marker_cuts_back()
    {
        var game = new MissionFixture();
        game.PlayLevel(8);
        var player = game.Object("Player");
        Assert.True(game.Object("fps").ActiveSelf);

        player.Transform.Position = game.Object("camMarker").Transform.Position + new System.Numerics.Vector3(0f, 1f, 0f);
        game.Driver.StepFrames(3);
        Assert.True(game.Object("cam2").ActiveSelf);
        Assert.False(game.Object("fps").ActiveSelf);
        Assert.True(game.Object("cam2Marker").ActiveSelf);

        player.Transform.Position = game.Object("cam2Marker").Transform.Position + new System.Numerics.Vector3(0f, 1f, 0f);
        game.Driver.StepFrames(3);
        Assert.False(game.Object("cam2").ActiveSelf);
        Assert.True(game.Object("fps").ActiveSelf);
        Assert.False(game.Object("cam2Marker").ActiveSelf);
    }
}
