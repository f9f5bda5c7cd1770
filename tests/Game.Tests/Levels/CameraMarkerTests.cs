/*
 * Puts the player on two markers of level 8 and checks which objects are active after each. The
 * first marker swaps "fps" for the overview camera and switches the second marker on; the second
 * marker undoes the swap and switches itself off, so the order of the two moves matters.
 */
using FowlPlay.Engine.Rendering;
using FowlPlay.Game.Tests.Mission;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Tests.Levels;

public sealed class CameraMarkerTests
{
    [Fact]
    public void Walking_onto_the_cam_marker_shows_the_overview_inset_and_the_cam2_marker_closes_it()
    {
        var game = new MissionFixture();
        game.PlayLevel(8);
        var player = game.Object("Player");
        Assert.True(game.Object("fps").ActiveSelf);

        // Setting the position replaces the walk: the player is dropped in 1 m above the marker,
        // and frames are stepped before anything is read.
        player.Transform.Position = game.Object("camMarker").Transform.Position + new System.Numerics.Vector3(0f, 1f, 0f);
        game.Driver.StepFrames(3);
        Assert.True(game.Object("cam2").ActiveSelf);
        Assert.False(game.Object("fps").ActiveSelf);
        Assert.True(game.Object("cam2Marker").ActiveSelf);
        // The overview is an inset: the player's own view stays up behind it.
        Assert.True(game.Object("cam2").GetComponent<Camera>()!.IsInset);
        // An inset may be switched on without becoming the camera that Camera.Active returns.
        Assert.Same(player.GetComponent<FirstPersonPlayer>()!.Camera, Camera.Active(game.Engine));

        player.Transform.Position = game.Object("cam2Marker").Transform.Position + new System.Numerics.Vector3(0f, 1f, 0f);
        game.Driver.StepFrames(3);
        Assert.False(game.Object("cam2").ActiveSelf);
        Assert.True(game.Object("fps").ActiveSelf);
        Assert.False(game.Object("cam2Marker").ActiveSelf);
    }
}
