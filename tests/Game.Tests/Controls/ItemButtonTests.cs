/*
 * Moves the player around a level by teleport and checks the objects that react to where they
 * stand or look: the pick-up button, the flashlight button and the loft climb. Looking at the
 * spare gun brings up the pick-up button, and tapping it takes the gun into the inventory. The
 * climb needs two places visited in order, first the foot trigger and then the ledge. A few frames
 * are stepped after each move so that the level can respond.
 */
using System.Numerics;
using FowlPlay.Engine.Physics;
using FowlPlay.Game.Controls;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Tests.Controls;

public class ItemButtonTests
{
    private const string PickUpButton = "UseWeaponButton";

    [Fact]
    public void The_pick_up_button_shows_with_the_hand_and_stays_when_the_crosshair_returns_to_normal()
    {
        var play = new LevelPlay();
        var crosshair = play.Game.Object("Crosshair").GetComponent<Crosshair>()!;
        var spare = play.Game.Object("SpareShotgun").Transform.Position;
        play.Frames(10);
        Assert.False(play.Game.Object(PickUpButton).ActiveSelf);

        // Stand a metre behind the spare gun (towards +z) and look down at it.
        play.Player.Teleport(new Vector3(spare.X, 0f, spare.Z + 1f));
        play.Look.Yaw = 0f;
        // Positive pitch looks down, and the angle comes from the drop between eye and gun over
        // the one metre of ground distance: a drop of 1 would give 45 degrees.
        play.Look.Pitch = MathF.Atan2(play.Player.StandingEyeHeight - spare.Y, 1f) * 180f / MathF.PI;
        play.Frames(5);
        Assert.Equal("PickUpHand", crosshair.Picture.Name);
        Assert.True(play.Game.Object(PickUpButton).ActiveSelf);

        // Tips the view up and off the gun, so the crosshair goes back to normal while the button
        // stays.
        play.Look.Pitch = -20f;
        play.Frames(5);
        Assert.Equal("Crosshair", crosshair.Picture.Name);
        Assert.True(play.Game.Object(PickUpButton).ActiveSelf);
    }

    [Fact]
    public void The_pick_up_button_takes_the_spare_gun_as_the_use_control_does()
    {
        var play = new LevelPlay();
        var spare = play.Game.Object("SpareShotgun");
        play.Player.Teleport(new Vector3(spare.Transform.Position.X, 0f, spare.Transform.Position.Z + 1f));
        play.Look.Yaw = 0f;
        // At one metre away, 57 degrees down meets a point about 1.54 below the eye.
        play.Look.Pitch = 57f;
        play.Frames(5);
        play.TouchMode();

        play.Tap(PickUpButton);

        Assert.False(spare.ActiveSelf);
        Assert.Same(play.Inventory.Find("Shotgun"), play.Inventory.Current);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_flashlight_button_goes_with_its_controller_and_does_not_come_back(bool disableObject)
    {
        var play = new LevelPlay();
        var controller = play.Game.Object("Player").GetComponent<FlashLightButtonController>()!;
        var button = play.Game.Object("FlashlightButton");
        Assert.Same(button, controller.FlashLightButton);
        Assert.True(button.ActiveSelf);

        if (disableObject) controller.SceneObject.SetActive(false);
        else controller.Enabled = false;
        // Checked without stepping a frame, so the button has to go within the disabling call
        // itself.
        Assert.False(button.ActiveSelf);

        if (disableObject) controller.SceneObject.SetActive(true);
        else controller.Enabled = true;
        // Gives the re-enabled controller two frames in which it could wrongly show the button
        // again.
        play.Frames(2);
        Assert.False(button.ActiveSelf);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_loft_is_climbed_only_after_its_foot_has_armed_the_climb(bool throughTheFoot, bool climbs)
    {
        var play = new LevelPlay(1);
        var foot = play.Game.Object("EdgeClimbTrigger").Transform.Position;
        var climb = play.Game.Object("LedgeClimb");
        // The climb's collider doubles as its armed flag: it starts disabled and passing the foot
        // enables it.
        var armed = climb.GetComponent<BoxCollider>()!;
        Assert.False(armed.Enabled);

        if (throughTheFoot)
        {
            play.Player.Teleport(foot with { Y = 0f });
            play.Frames(6);
            Assert.True(armed.Enabled);
        }
        // Both cases end at this same spot beside the ledge, so the visit to the foot is the one
        // difference between them.
        play.Player.Teleport(new Vector3(climb.Transform.Position.X - 0.5f, 0f, foot.Z));
        play.Frames(6);

        Assert.Equal(throughTheFoot, armed.Enabled);
        Assert.Equal(climbs ? 1 : 0, climb.GetComponent<LedgeClimb>()!.Climbs);
        // Feet within 0.2 of the loft's height, or above it, count as having arrived.
        Assert.Equal(climbs, play.Feet.Y > FarmItemsBuilderHeight - 0.2f);
    }

    private static float FarmItemsBuilderHeight => FowlPlay.Game.Scenes.Levels.FarmItemsBuilder.LoftSize.Y;
}
