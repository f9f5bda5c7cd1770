/*
 * Checks a navigation agent from planning to arrival: the route round obstacles, where a blocked
 * destination ends, speed, turning, stopping, disabling and paused time. Each test builds a small
 * farm, sets a destination and steps the engine frame by frame. Planning happens inside the call
 * that sets the destination, so path, status and plan count can be read at once, while position
 * and rotation change only as frames are stepped. The scene is disposed at the end of each test.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Engine.Tests.Navigation;

public sealed class NavigationAgentTests
{
    [Theory]
    [InlineData(1.5f, false)]
    [InlineData(3f, false)]
    [InlineData(3f, true)]
    public void An_agent_sent_across_a_fence_walks_round_it_and_never_stands_in_a_blocked_cell(float speed, bool kinematicBody)
    {
        using var farm = new NavigationScene(scene =>
        {
            // The fence runs along z = 0 from x = -8 to 15, between the hen at z = -4 and its
            // destination at z = 4.
            NavigationScene.Fence(scene, "Fence", 0f, -8f, 15f);
            var hen = NavigationScene.AddAgent(scene, "Hen", new Vector3(4f, 0.2f, -4f), speed);
            // The body makes physics carry out the moves, so the last case covers that way of
            // moving as well as the plain one.
            if (kinematicBody)
            {
                hen.SceneObject.AddComponent<SphereCollider>().Radius = 0.25f;
                hen.SceneObject.AddComponent<Rigidbody>().IsKinematic = true;
            }
        });
        var hen = farm.Agent("Hen");
        Assert.True(hen.SetDestination(new Vector3(4f, 0f, 4f)));
        Assert.True(hen.HasPath);
        float lowestX = float.MaxValue;

        bool arrived = farm.WalkUntilArrived(hen, () =>
        {
            var at = hen.Transform.Position;
            Assert.True(farm.Grid.IsWalkable(at), $"frame {farm.Engine.Time.FrameCount}: {at} is in a blocked cell");
            // The hen starts 0.2 above the ground and the destination has height 0, so walking
            // must leave the agent's own height alone.
            Assert.Equal(0.2f, at.Y, 4);
            lowestX = MathF.Min(lowestX, at.X);
        });

        Assert.True(arrived);
        // A kinematic body takes its last move in the next physics step.
        farm.Driver.StepFrames(3);
        Assert.True(NavigationScene.Flat(hen.Transform.Position, hen.PathEndPosition) < 0.01f, $"stopped at {hen.Transform.Position}");
        Assert.True(lowestX < -8f, "the only way round is past the west end");
        Assert.Equal(Vector3.Zero, hen.Velocity);
    }

    [Fact]
    public void Setting_the_same_destination_every_frame_plans_once_and_a_new_one_plans_again()
    {
        // One hen in an open field, so a second plan could only come from setting the destination
        // again.
        using var farm = new NavigationScene(scene => NavigationScene.AddAgent(scene, "Hen", new Vector3(0f, 0f, 0f), 2f));
        var hen = farm.Agent("Hen");
        var target = new Vector3(6f, 0f, 6f);

        for (int frame = 0; frame < 60; frame++)
        {
            Assert.True(hen.SetDestination(target));
            farm.Driver.Step();
        }
        Assert.Equal(1, hen.PlanCount);
        // Sixty frames are one second, or about 2 m at this speed. A hen that started over with
        // every call would fall short of 1.5 m.
        Assert.True(Vector3.Distance(hen.Transform.Position, Vector3.Zero) > 1.5f, "the hen walked while its destination was set again and again");

        hen.SetDestination(new Vector3(-6f, 0f, 6f));
        // No frame is stepped in between, so the count shows that the new plan was made inside the
        // call.
        Assert.Equal(2, hen.PlanCount);
    }

    /// <summary>
    /// The first destination is the middle of a closed pen, the second lies far off to the east and
    /// the third is on the fence itself. The last number is how far from the destination the path
    /// may end.
    /// </summary>
    [Theory]
    [InlineData(9f, 10f, 2.8f)]
    [InlineData(30f, -2f, 15.3f)]
    [InlineData(0.05f, 0f, 0.8f)]
    public void The_end_position_of_a_blocked_or_unreachable_destination_is_a_reachable_walkable_cell_centre(float x, float z, float farthest)
    {
        using var farm = new NavigationScene(scene =>
        {
            NavigationScene.Fence(scene, "Fence", 0f, -4f, 4f);
            // The two fences and two boxes close a pen from x = 6 to 12 and z = 8 to 12. Its
            // middle is 2 m from the nearest wall, so the limit of 2.8 leaves 0.8 m for the wall's
            // margin and the cell size.
            NavigationScene.Fence(scene, "PenSouth", 8f, 6f, 12f);
            NavigationScene.Fence(scene, "PenNorth", 12f, 6f, 12f);
            NavigationScene.Box(scene, "PenWest", new Vector3(6f, 0.5f, 10f), new Vector3(0.2f, 1f, 4f));
            NavigationScene.Box(scene, "PenEast", new Vector3(12f, 0.5f, 10f), new Vector3(0.2f, 1f, 4f));
            NavigationScene.AddAgent(scene, "Goat", new Vector3(0f, 0f, -5f));
        });
        var goat = farm.Agent("Goat");

        // A destination that can only be approached still counts as accepted; the partial status
        // is what tells it from a full path.
        Assert.True(goat.SetDestination(new Vector3(x, 0f, z)));

        Assert.Equal(NavigationPathStatus.Partial, goat.PathStatus);
        var end = goat.PathEndPosition;
        Assert.True(farm.Grid.IsWalkable(end));
        Assert.True(farm.Grid.TryGetCell(end, out int cx, out int cz));
        // The end is turned into its cell and compared with that cell's centre, which shows that
        // it was snapped to the grid.
        Assert.Equal(farm.Grid.CellCenter(cx, cz).X, end.X, 4);
        Assert.Equal(farm.Grid.CellCenter(cx, cz).Z, end.Z, 4);
        Assert.True(NavigationScene.Flat(end, new Vector3(x, 0f, z)) < farthest, $"{end} is far from the destination");
        Assert.True(farm.WalkUntilArrived(goat));
        Assert.True(NavigationScene.Flat(goat.Transform.Position, end) < 0.01f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    [InlineData(6f)]
    public void An_agent_covers_its_speed_in_metres_each_second(float speed)
    {
        using var farm = new NavigationScene(scene => NavigationScene.AddAgent(scene, "Hen", new Vector3(-12f, 0f, 0f), speed));
        var hen = farm.Agent("Hen");
        hen.SetDestination(new Vector3(13f, 0f, 0f));
        // The first frames are left out, so that getting under way does not count towards the
        // measured distance.
        farm.Driver.StepFrames(10);
        var from = hen.Transform.Position;

        farm.Driver.StepFrames(120);

        // The 120 frames last 2 seconds, so 2.5 m/s must give 5 m, within 1 percent. Even at 6 m/s
        // the hen covers only about 13 of its 25 m and is still walking when measured.
        Assert.Equal(2f * speed, NavigationScene.Flat(from, hen.Transform.Position), 2f * speed * 0.01f);
        Assert.Equal(speed, hen.Velocity.Length(), speed * 0.01f);
    }

    /// <summary>
    /// Half a turn at 360 degrees a second takes 180 / 360 = 0.5 seconds; the other cases follow
    /// the same sum.
    /// </summary>
    [Theory]
    [InlineData(360f, 0.5f)]
    [InlineData(180f, 1f)]
    [InlineData(720f, 0.25f)]
    public void An_agent_turns_round_at_its_angular_speed(float degreesPerSecond, float expectedSeconds)
    {
        // The hen faces −z; its destination lies behind it.
        using var farm = new NavigationScene(scene => NavigationScene.AddAgent(scene, "Hen", new Vector3(0f, 0f, -5f), speed: 1f));
        var hen = farm.Agent("Hen");
        hen.AngularSpeed = degreesPerSecond;
        Assert.True(Vector3.Dot(hen.Transform.Forward, -Vector3.UnitZ) > 0.999f);
        hen.SetDestination(new Vector3(0f, 0f, 10f));
        int frames = 0;

        // A dot product of 0.9999 is within about one degree of straight ahead. The frame limit
        // ends the loop if the hen never gets there.
        while (Vector3.Dot(hen.Transform.Forward, Vector3.UnitZ) < 0.9999f && frames < 600)
        {
            farm.Driver.Step();
            frames++;
        }

        // The tolerance of 0.02 seconds is a little more than one frame, since the turn can only
        // be seen to end on a whole frame.
        Assert.Equal(expectedSeconds, frames * NavigationScene.FrameTime, 0.02f);
        farm.Driver.StepFrames(30);
        Assert.True(Vector3.Dot(hen.Transform.Forward, Vector3.UnitZ) > 0.9999f, "it keeps facing the way it walks");
    }

    [Fact]
    public void An_agent_stops_short_by_its_stopping_distance()
    {
        using var farm = new NavigationScene(scene => NavigationScene.AddAgent(scene, "Goat", new Vector3(-5f, 0f, 0f), speed: 3f));
        var goat = farm.Agent("Goat");
        goat.StoppingDistance = 1.5f;
        goat.SetDestination(new Vector3(5f, 0f, 0f));

        Assert.True(farm.WalkUntilArrived(goat));

        // The destination is at x = 5 and the goat stops 1.5 before it, at 3.5. The second check,
        // 30 frames later, shows that it does not creep on.
        Assert.Equal(3.5f, goat.Transform.Position.X, 0.01f);
        farm.Driver.StepFrames(30);
        Assert.Equal(3.5f, goat.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void A_disabled_agent_stands_still_and_keeps_nothing_pending()
    {
        using var farm = new NavigationScene(scene => NavigationScene.AddAgent(scene, "Hen", new Vector3(-5f, 0f, 0f)));
        var hen = farm.Agent("Hen");
        hen.SetDestination(new Vector3(5f, 0f, 0f));
        farm.Driver.StepFrames(10);

        // Disabled in the middle of its walk, so there is a path to drop.
        hen.Enabled = false;
        var held = hen.Transform.Position;
        farm.Driver.StepFrames(60);

        Assert.Equal(held, hen.Transform.Position);
        Assert.False(hen.HasPath);
        // A disabled agent refuses a destination and returns false, so nothing is stored for
        // later.
        Assert.False(hen.SetDestination(new Vector3(-5f, 0f, 5f)));
        Assert.Equal(0f, hen.RemainingDistance);

        hen.Enabled = true;
        farm.Driver.StepFrames(60);
        // Enabling alone does not bring back the old path: the hen stays put until it is given a
        // new destination.
        Assert.Equal(held, hen.Transform.Position);
        Assert.True(hen.SetDestination(new Vector3(-5f, 0f, 5f)));
        farm.Driver.StepFrames(10);
        Assert.NotEqual(held, hen.Transform.Position);
    }

    [Fact]
    public void Nothing_moves_or_turns_while_the_time_scale_is_zero()
    {
        using var farm = new NavigationScene(scene =>
        {
            NavigationScene.AddAgent(scene, "Hen", new Vector3(-5f, 0f, 0f));
            NavigationScene.AddAgent(scene, "Goat", new Vector3(5f, 0f, 0f));
        });
        farm.Agent("Hen").SetDestination(new Vector3(5f, 0f, 5f));
        farm.Agent("Goat").SetDestination(new Vector3(-5f, 0f, -5f));
        // Both animals are under way before time stops, so the comparison covers agents that would
        // otherwise move and turn.
        farm.Driver.StepFrames(5);
        farm.Engine.Time.TimeScale = 0f;
        var hen = (farm.Agent("Hen").Transform.Position, farm.Agent("Hen").Transform.Rotation);
        var goat = (farm.Agent("Goat").Transform.Position, farm.Agent("Goat").Transform.Rotation);

        farm.Driver.StepFrames(120);

        Assert.Equal(hen, (farm.Agent("Hen").Transform.Position, farm.Agent("Hen").Transform.Rotation));
        Assert.Equal(goat, (farm.Agent("Goat").Transform.Position, farm.Agent("Goat").Transform.Rotation));
        farm.Engine.Time.TimeScale = 1f;
        farm.Driver.StepFrames(5);
        // Movement resumes without a new destination, so the path outlasts the pause.
        Assert.NotEqual(hen.Position, farm.Agent("Hen").Transform.Position);
    }

    [Fact]
    public void A_new_destination_replans_at_once_and_remaining_distance_follows_the_path()
    {
        using var farm = new NavigationScene(scene =>
        {
            // The fence reaches from x = -15 to 5, so the short way round is past its east end.
            NavigationScene.Fence(scene, "Fence", 0f, -15f, 5f);
            NavigationScene.AddAgent(scene, "Hen", new Vector3(0f, 0f, -3f));
        });
        var hen = farm.Agent("Hen");
        hen.SetDestination(new Vector3(0f, 0f, -8f));
        // Nothing lies between z = -3 and z = -8, so the path is a straight 5 m.
        Assert.Equal(5f, hen.RemainingDistance, 3);
        farm.Driver.StepFrames(30);

        Assert.True(hen.SetDestination(new Vector3(0f, 0f, 3f)));

        Assert.Equal(new Vector3(0f, 0f, 3f), hen.Destination);
        // A path round the fence needs at least its start, one corner and its end.
        Assert.True(hen.Path.Count >= 3);
        Assert.Equal(hen.Path.Length, hen.RemainingDistance, 3);
        // Even from z = -3, the way to the fence end at x = 5 and back is about 5.8 + 5.8 = 11.7
        // m, while the straight line is about 6 m.
        Assert.True(hen.RemainingDistance > 10f, "the way round the fence end is long");
    }

    [Fact]
    public void An_agent_started_inside_a_margin_walks_out_and_on()
    {
        using var farm = new NavigationScene(scene =>
        {
            NavigationScene.Fence(scene, "Fence", 0f, -5f, 5f);
            NavigationScene.AddAgent(scene, "Hen", new Vector3(0f, 0f, -0.2f));
        });
        var hen = farm.Agent("Hen");
        // Makes sure the start really is in a blocked cell: 0.2 m from the fence line is within
        // its margin.
        Assert.False(farm.Grid.IsWalkable(hen.Transform.Position));

        // Planning must succeed from a blocked start, or an animal pushed against a fence could
        // not leave again.
        Assert.True(hen.SetDestination(new Vector3(0f, 0f, -5f)));

        Assert.True(farm.WalkUntilArrived(hen));
        Assert.Equal(-5f, hen.Transform.Position.Z, 0.01f);
    }
}
