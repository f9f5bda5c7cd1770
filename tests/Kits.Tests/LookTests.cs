/*
 * Checks how touch, captured pointer, right stick and recoil turn the view, with yaw going to the
 * player's body and pitch to the head. Each test sets one input, steps the driver and compares
 * degrees.
 */
using FowlPlay.Engine.Core;
using FowlPlay.Kits.Tests.Support;

namespace FowlPlay.Kits.Tests;

public class LookTests
{
    /// <summary>
    /// A positive look value tilts the view up, which is a negative pitch: 50 pixels × 0.12° gives
    /// −6°. The huge values would go far beyond the limit and stop at 80°.
    /// </summary>
    [Theory]
    [InlineData(10_000f, -80f)]
    [InlineData(-10_000f, 80f)]
    [InlineData(50f, -6f)]
    public void Touch_look_tilts_the_camera_within_eighty_degrees(float lookY, float pitch)
    {
        using var world = new KitWorld();
        world.State.LookY = lookY;
        world.Driver.Step();
        // The value stays in force until it is cleared. Left at 50, it would be applied again in
        // the second step and give −12°.
        world.State.LookY = 0f;
        world.Driver.Step();
        Assert.Equal(pitch, world.Rig!.Look.Pitch, 3);
        Assert.Equal(pitch, Angles.Signed(world.Player.Head.Transform.LocalEulerAngles.X), 1);
    }

    [Fact]
    public void A_held_touch_look_value_turns_the_body_every_frame()
    {
        using var world = new KitWorld();
        world.State.LookX = 10f;
        world.Driver.StepFrames(5);
        // 10 pixels × 0.12° per pixel, five frames.
        Assert.Equal(6f, Angles.Signed(world.Player.Transform.LocalEulerAngles.Y), 2);
        // The head must keep zero yaw of its own, or the turn would count twice in the view.
        Assert.Equal(0f, Angles.Signed(world.Player.Head.Transform.LocalEulerAngles.Y), 2);
    }

    /// <summary>
    /// Two axis units give 3°, so one unit is worth 1.5°.
    /// </summary>
    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 3f)]
    public void Pointer_axes_turn_the_view_only_while_captured(bool captured, float yaw)
    {
        using var world = new KitWorld();
        world.Engine.Cursor.IsCaptured = captured;
        world.Driver.Look(2f, 0f);
        world.Driver.Step();
        Assert.Equal(yaw, world.Rig!.Look.Yaw, 3);
    }

    /// <summary>
    /// Full deflection turns 150° in 60 frames, while 0.1 lies inside the dead zone and turns
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1f, 150f)]
    [InlineData(0.1f, 0f)]
    [InlineData(-1f, -150f)]
    public void The_right_stick_turns_at_a_rate_past_its_dead_zone(float stick, float yawAfterOneSecond)
    {
        using var world = new KitWorld();
        world.Engine.Feed.SetAxis("Xbox Right Stick X", stick);
        world.Driver.StepFrames(60);
        Assert.Equal(yawAfterOneSecond, world.Rig!.Look.Yaw, 0);
    }

    [Fact]
    public void Sensitivity_scales_the_look()
    {
        using var world = new KitWorld();
        world.Rig!.Look.Sensitivity = 2f;
        world.State.LookX = 10f;
        world.Driver.Step();
        // 10 pixels × 0.12° × sensitivity 2 = 2.4°.
        Assert.Equal(2.4f, world.Rig.Look.Yaw, 3);
    }

    [Fact]
    public void Recoil_kicks_the_view_up_and_recovers()
    {
        using var world = new KitWorld(rig: new() { StartWeapon = "Shotgun" });
        world.WaitReady();
        world.Shoot();
        Assert.True(Angles.Signed(world.Player.Head.Transform.LocalEulerAngles.X) < -1f);
        world.Seconds(1.5f);
        Assert.Equal(0f, Angles.Signed(world.Player.Head.Transform.LocalEulerAngles.X), 2);
        // The kick must leave nothing behind in the player's own pitch.
        Assert.Equal(0f, world.Rig!.Look.Pitch);
    }
}
