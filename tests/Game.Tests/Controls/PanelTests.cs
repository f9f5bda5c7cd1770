/*
 * Checks the on-screen stick and the mouse-driven look by feeding in simulated touches and mouse
 * deltas and reading back positions and angles. The stick tests need a real level, opened through
 * LevelPlay and put into touch mode before a finger goes down. The look tests need just one object
 * in a ProbeWorld, whose constructor steps a frame before the test acts.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Interface;
using FowlPlay.Engine.Physics;
using FowlPlay.Game.Controls;

namespace FowlPlay.Game.Tests.Controls;

public sealed class PanelTests
{
    // A 1920×1080 window, so canvas units are pixels; the finger drags from the stick's centre in one move.
    [Theory]
    [InlineData(200f, 0f, 120f, 0f)]
    [InlineData(120f, 0f, 120f, 0f)]
    [InlineData(0f, -300f, 0f, -120f)]
    [InlineData(60f, 80f, 60f, 80f)]
    [InlineData(90f, 120f, 72f, 96f)]
    public void The_drag_knob_follows_the_finger_within_120_and_springs_back(float dx, float dy, float x, float y)
    {
        var play = new LevelPlay(screenWidth: 1920, screenHeight: 1080);
        play.TouchMode();
        var knob = play.Game.Object("joyImg").GetComponent<UiRect>()!;
        var centre = play.Game.Engine.Ui.FindElement("JoystickZone")!.ScreenRect.Center;

        // The first touch gets a frame of its own so that the second counts as a drag from the
        // centre. Offsets longer than 120 keep their direction and are cut to that length: (90,
        // 120) is 150 long, so it is scaled by 120/150 to (72, 96), while (60, 80) is 100 long and
        // passes unchanged.
        play.Driver.TouchMove(1, centre);
        play.Driver.Step();
        play.Driver.TouchMove(1, centre + new Vector2(dx, dy));
        play.Driver.Step();
        Assert.Equal(x, knob.AnchoredPosition.X, 2);
        Assert.Equal(y, knob.AnchoredPosition.Y, 2);

        play.Driver.TouchEnd(1);
        play.Driver.Step();
        Assert.Equal(Vector2.Zero, knob.AnchoredPosition);
    }

    [Fact]
    public void Dragging_the_stick_walks_the_player_and_the_knob_shows_it()
    {
        var play = new LevelPlay();
        play.TouchMode();
        var centre = play.Game.Engine.Ui.FindElement("JoystickZone")!.ScreenRect.Center;
        var start = play.Feet;
        play.Driver.TouchMove(1, centre);
        play.Driver.Step();
        // The finger stays down for the 60 frames that follow, one second of walking. Forward is
        // negative Z, hence start minus current below.
        play.Driver.TouchMove(1, centre + new Vector2(0f, 120f));
        play.Frames(60);

        Assert.True(play.Input.moveY > 0.9f, $"moveY {play.Input.moveY}");
        Assert.True(start.Z - play.Feet.Z > 2.5f, $"walked forward from {start} to {play.Feet}");
        Assert.True(play.Game.Object("joyImg").GetComponent<UiRect>()!.AnchoredPosition.Y > 50f);
    }

    [Theory]
    [InlineData(MouseLookcapture.RotationAxes.MouseXAndY, 0f, 10f, 60f, -60f, 0f)]
    [InlineData(MouseLookcapture.RotationAxes.MouseXAndY, 0f, -10f, -60f, 60f, 0f)]
    [InlineData(MouseLookcapture.RotationAxes.MouseXAndY, 1f, 2f, 30f, -30f, 15f)]
    [InlineData(MouseLookcapture.RotationAxes.MouseX, 2f, 10f, 0f, 0f, 30f)]
    [InlineData(MouseLookcapture.RotationAxes.MouseY, 3f, 3f, 45f, -45f, 0f)]
    [InlineData(MouseLookcapture.RotationAxes.MouseY, 0f, 5f, 60f, -60f, 0f)]
    public void Pointer_look_turns_by_the_axes_with_the_vertical_clamp(MouseLookcapture.RotationAxes axes, float mouseX, float mouseY, float rotationY, float pitch, float yaw)
    {
        var world = new ProbeWorld(scene => scene.CreateObject("Head").AddComponent(new MouseLookcapture { axes = axes }));
        var look = world.Object("Head").GetComponent<MouseLookcapture>()!;

        // One unit of mouse movement turns 15 degrees, and the vertical sum is clamped to 60
        // either way: 2 gives 30, but 10 gives 150 and is cut to 60. Pitch is the negated
        // rotationY. MouseX ignores the vertical delta and MouseY the horizontal one.
        world.Driver.Look(mouseX, mouseY);
        world.Driver.Step();

        var angles = look.Transform.LocalEulerAngles;
        Assert.Equal(rotationY, look.rotationY, 3);
        // Signed angles let a pitch of -60 match even when the transform reports it as 300.
        Assert.Equal(pitch, Angles.Signed(angles.X), 2);
        Assert.Equal(yaw, Angles.Signed(angles.Y), 2);
        Assert.Equal(0f, Angles.Signed(angles.Z), 2);
    }

    [Fact]
    public void Pointer_look_freezes_the_rotation_of_a_rigid_body_on_its_object()
    {
        var world = new ProbeWorld(scene =>
        {
            var obj = scene.CreateObject("Body");
            // Starts out false, so a true value at the end can only come from adding the look
            // component.
            obj.AddComponent(new Rigidbody { FreezeRotation = false });
            obj.AddComponent<SphereCollider>();
            obj.AddComponent<MouseLookcapture>();
        });
        Assert.True(world.Object("Body").GetComponent<Rigidbody>()!.FreezeRotation);
    }
}
