/*
 * Checks the player's body against the ground, walls, roofs, ledges and the edge of the play area,
 * and the speeds and heights of its movement. Tests set held controls on world.State, which stay
 * in force until changed, let simulated time pass and compare the resulting position or velocity.
 * Many wait a moment first, so that the player has settled on the ground before the input starts.
 * At yaw 0 forward is −z, so walking ahead makes Z smaller.
 */
using System.Numerics;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.Tests.Support;

namespace FowlPlay.Kits.Tests;

public class PlayerMovementTests
{
    [Fact]
    public void A_player_dropped_from_a_height_lands_on_the_ground()
    {
        using var world = new KitWorld(rig: new FirstPersonRigSettings { Position = new Vector3(0f, 3f, 0f) });
        Assert.False(world.Player.IsGrounded);
        world.Seconds(2f);
        Assert.True(world.Player.IsGrounded);
        Assert.InRange(world.Player.Transform.Position.Y, -0.03f, 0.05f);
    }

    [Fact]
    public void Walking_into_a_wall_stops_at_the_wall()
    {
        using var world = new KitWorld((scene, _) => KitWorld.Box(scene, "Wall", new Vector3(0f, 1.5f, -5f), new Vector3(10f, 3f, 1f)));
        world.Seconds(0.5f);
        world.State.MoveY = 1f;
        // Three seconds at 4 m/s would cover about 12 m, so a player that the wall did not stop
        // would end far behind it.
        world.Seconds(3f);
        float z = world.Player.Transform.Position.Z;
        // The wall's face is at z = −4.5; the capsule's radius keeps the body 0.35 m off it.
        Assert.InRange(z, -4.5f + 0.35f - 0.03f, -4.5f + 0.35f + 0.05f);
        Assert.InRange(MathF.Abs(world.Player.Transform.Position.X), 0f, 0.01f);
    }

    [Fact]
    public void With_no_input_the_player_does_not_drift_over_ten_seconds()
    {
        // Starts slightly above the ground and at an angle to the axes, so that both landing and
        // heading have a chance to cause drift.
        using var world = new KitWorld(rig: new FirstPersonRigSettings { Position = new Vector3(3f, 0.2f, -2f), Yaw = 37f });
        // The landing has to be over before the start position is taken, or the fall itself would
        // count as drift.
        world.Seconds(1f);
        var start = world.Player.Transform.Position;
        world.Seconds(10f);
        Assert.True(Vector3.Distance(start, world.Player.Transform.Position) < 0.002f, $"drifted from {start} to {world.Player.Transform.Position}");
    }

    [Theory]
    [InlineData(false, false, 4f)]
    [InlineData(true, false, 7f)]
    [InlineData(false, true, 2f)]
    public void Walking_sprinting_and_crouching_reach_their_speeds(bool sprint, bool crouch, float speed)
    {
        using var world = new KitWorld();
        world.Seconds(0.5f);
        world.State.MoveY = 1f;
        world.State.SprintHold = sprint;
        world.State.CrouchHold = crouch;
        world.Seconds(1f);
        var v = world.Player.Velocity;
        // Takes the horizontal part alone, so that vertical velocity cannot add to the walking
        // speed.
        Assert.Equal(speed, new Vector2(v.X, v.Z).Length(), 1);
        Assert.True(v.Z < 0f, "forward is −z at yaw 0");
    }

    [Fact]
    public void Moving_sideways_follows_the_body_heading()
    {
        using var world = new KitWorld(rig: new FirstPersonRigSettings { Yaw = 90f });
        world.Seconds(0.5f);
        world.State.MoveY = 1f;
        world.Seconds(1f);
        // Turned right by 90°, forward is +x.
        Assert.True(world.Player.Transform.Position.X > 3f);
        // Z must stay near zero, which shows that the movement follows the heading and has no part
        // along the old forward axis.
        Assert.InRange(world.Player.Transform.Position.Z, -0.05f, 0.05f);
    }

    [Fact]
    public void A_jump_rises_about_the_jump_height_and_lands_again()
    {
        using var world = new KitWorld();
        world.Seconds(0.5f);
        world.Controls!.PressNextFrame(c => c.JumpPress = true);
        float top = 0f;
        // 90 frames cover the whole jump, so the loop catches the highest point and the player is
        // back on the ground for the last check.
        for (int i = 0; i < 90; i++)
        {
            world.Driver.Step();
            top = MathF.Max(top, world.Player.Transform.Position.Y);
        }
        // The height is read from the player, so the test follows a changed setting. The margins
        // allow for stepping in whole frames.
        Assert.InRange(top, world.Player.JumpHeight - 0.15f, world.Player.JumpHeight + 0.1f);
        Assert.True(world.Player.IsGrounded);
    }

    [Fact]
    public void Crouching_lowers_the_camera_and_standing_raises_it()
    {
        using var world = new KitWorld();
        world.Seconds(0.5f);
        float standing = world.Player.Head.Transform.Position.Y;
        world.State.CrouchHold = true;
        world.Seconds(0.5f);
        Assert.True(world.Player.IsCrouching);
        Assert.Equal(world.Player.CrouchEyeHeight, world.Player.Head.Transform.Position.Y, 1);
        world.State.CrouchHold = false;
        world.Seconds(0.5f);
        // Compares with the height measured before crouching, so standing up must restore the
        // camera completely.
        Assert.Equal(standing, world.Player.Head.Transform.Position.Y, 2);
    }

    [Fact]
    public void Under_a_low_roof_the_crouched_player_stays_crouched()
    {
        // The roof is 0.2 m thick around y = 1.6, so its underside is at 1.5 m, and it covers z =
        // −2 to −4.
        using var world = new KitWorld((scene, _) => KitWorld.Box(scene, "Roof", new Vector3(0f, 1.6f, -3f), new Vector3(4f, 0.2f, 2f)));
        world.Seconds(0.3f);
        world.State.CrouchHold = true;
        world.State.MoveY = 1f;
        // At the crouching speed of 2 m/s this covers about 3 m, which brings the player under the
        // middle of the roof.
        world.Seconds(1.5f);
        world.State.MoveY = 0f;
        world.Seconds(0.3f);
        // Makes sure that the player really is below the roof. Elsewhere, staying crouched would
        // say nothing about headroom.
        Assert.InRange(world.Player.Transform.Position.Z, -4f, -2f);
        world.State.CrouchHold = false;
        world.Seconds(0.5f);
        Assert.True(world.Player.IsCrouching);
    }

    [Theory]
    [InlineData(0.15f, true)]
    [InlineData(0.28f, true)]
    [InlineData(0.45f, false)]
    public void Low_ledges_are_stepped_over_and_high_ones_block(float height, bool passes)
    {
        // Centring the box at half its height puts its base on the ground, so its top is at the
        // tested height. It covers z = −2.5 to −3.5.
        using var world = new KitWorld((scene, _) => KitWorld.Box(scene, "Ledge", new Vector3(0f, height * 0.5f, -3f), new Vector3(6f, height, 1f)));
        world.Seconds(0.3f);
        world.State.MoveY = 1f;
        world.Seconds(2.5f);
        // z = −4 lies beyond the far side of the ledge. The walk has time for about 10 m, so a
        // player who falls short was blocked.
        Assert.Equal(passes, world.Player.Transform.Position.Z < -4f);
    }

    /// <summary>
    /// One case for each side of the area, since each limit could fail by itself.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(1f, 0f)]
    [InlineData(-1f, 0f)]
    public void The_player_cannot_leave_the_play_area(float moveX, float moveY)
    {
        using var world = new KitWorld(rig: new FirstPersonRigSettings { PlayAreaMin = new Vector2(-3f, -3f), PlayAreaMax = new Vector2(3f, 3f) });
        world.State.MoveX = moveX;
        world.State.MoveY = moveY;
        world.State.SprintHold = true;
        // 180 frames of sprinting would cover about 20 m in the open. The limits are checked after
        // each step, so a brief overshoot that is pulled back later also fails.
        for (int i = 0; i < 180; i++)
        {
            world.Driver.Step();
            var p = world.Player.Transform.Position;
            Assert.InRange(p.X, -3.001f, 3.001f);
            Assert.InRange(p.Z, -3.001f, 3.001f);
        }
        var end = world.Player.Transform.Position;
        // A player who never moved would pass the range checks, so it must also have come within
        // 0.1 m of an edge.
        Assert.True(MathF.Abs(end.X) > 2.9f || MathF.Abs(end.Z) > 2.9f, "the player reached the edge");
    }

    [Fact]
    public void While_restarting_the_player_ignores_the_controls()
    {
        using var world = new KitWorld();
        world.Seconds(0.3f);
        world.Player.IsRestarting = true;
        world.State.MoveY = 1f;
        world.Seconds(1f);
        // A second of walking would normally cover nearly 4 m, so staying within 1 cm shows that
        // the held control had no effect.
        Assert.InRange(world.Player.Transform.Position.Z, -0.01f, 0.01f);
    }
}
