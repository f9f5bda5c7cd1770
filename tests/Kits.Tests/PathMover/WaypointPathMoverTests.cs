/*
 * Flies a mover around a square of four waypoints and checks its position, heading, turning,
 * stopping, pausing, bank and bob. Fly builds an engine with one scene, boots it and steps once,
 * and the tests then advance a fixed number of frames and compare with distances worked out from
 * speed and time. A side is 10 m and a lap 40 m, so at 5 m/s a side takes 120 frames and a lap
 * 480.
 */
using System.Numerics;
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Driving;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;
using FowlPlay.Kits.PathMover;

namespace FowlPlay.Kits.Tests.PathMover;

public sealed class WaypointPathMoverTests
{
    private const float FrameTime = 1f / 60f;

    // A 10 m square at 5 m height, flown anticlockwise seen from above.
    private static readonly Vector3[] Square =
    [
        new(0f, 5f, 0f), new(10f, 5f, 0f), new(10f, 5f, -10f), new(0f, 5f, -10f),
    ];

    /// <summary>
    /// The scene callback creates the mover during Boot, so it can be returned as non-null
    /// afterwards. The setup action runs after the route is set and can change the mover or add
    /// components before the first step. That step leaves the mover at the first corner, so callers
    /// count their frames from there.
    /// </summary>
    private static (GameEngine Engine, HeadlessDriver Driver, WaypointPathMover Crow) Fly(float speed, Action<SceneObject>? setup = null, bool fromChildren = false)
    {
        var engine = new GameEngine(ProgressStore.InMemory(), seed: 2);
        WaypointPathMover? mover = null;
        engine.Scenes.Register(new ActionSceneBuilder("Sky", scene =>
        {
            var crow = scene.CreateObject("Crow");
            mover = crow.AddComponent<WaypointPathMover>();
            mover.Speed = speed;
            if (fromChildren)
            {
                var route = scene.CreateObject("Route");
                // The children are created in corner order, because the route must give the same
                // square as SetPoints does.
                for (int i = 0; i < Square.Length; i++) scene.CreateObject("Point" + i, route).Transform.Position = Square[i];
                mover.PathObject = route;
            }
            else mover.SetPoints(Square);
            setup?.Invoke(crow);
        }));
        var driver = new HeadlessDriver(engine, FrameTime);
        engine.Boot();
        driver.Step();
        return (engine, driver, mover!);
    }

    [Theory]
    [InlineData(5f, false)]
    [InlineData(8f, false)]
    [InlineData(4f, true)]
    public void The_mover_flies_the_square_and_is_back_at_the_start_after_one_lap_time(float speed, bool fromChildren)
    {
        var (_, driver, crow) = Fly(speed, fromChildren: fromChildren);
        Assert.Equal(Square[0], crow.Transform.Position);
        Assert.Equal(40f, crow.LapLength, 4);
        // 40 m at 5 m/s is 8 s or 480 frames, at 8 m/s 300 frames and at 4 m/s 600.
        int lapFrames = (int)MathF.Round(40f / speed / FrameTime);

        driver.StepFrames(lapFrames / 4);
        Assert.True(Vector3.Distance(Square[1], crow.Transform.Position) < 0.05f, $"a quarter lap in: {crow.Transform.Position}");
        driver.StepFrames(lapFrames / 2);
        Assert.True(Vector3.Distance(Square[3], crow.Transform.Position) < 0.1f, $"three quarters in: {crow.Transform.Position}");
        // Subtracting the two earlier runs makes the three add up to exactly one lap, even if the
        // divisions by 4 and 2 dropped a remainder.
        driver.StepFrames(lapFrames - lapFrames / 4 - lapFrames / 2);

        Assert.True(Vector3.Distance(Square[0], crow.Transform.Position) < 0.1f, $"after a lap: {crow.Transform.Position}");
        // Rounding may leave the mover a hair short of the start. Two more frames carry it past,
        // and its target is then corner 1 again.
        driver.StepFrames(2);
        Assert.Equal(1, crow.TargetIndex);
    }

    /// <summary>
    /// A side takes 2 s at 5 m/s, so the middle of side n comes at 2n + 1 seconds: 60 frames for
    /// side 0 and 420 for side 3.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 0f, 0f)]
    [InlineData(1, 0f, 0f, -1f)]
    [InlineData(2, -1f, 0f, 0f)]
    [InlineData(3, 0f, 0f, 1f)]
    public void The_mover_faces_the_way_it_travels_along_each_side(int side, float x, float y, float z)
    {
        var (_, driver, crow) = Fly(5f);
        // Middle of the side: one corner turn (90° at 270°/s) is long over by then.
        driver.StepFrames((int)MathF.Round((side * 2f + 1f) / FrameTime));

        var forward = crow.Transform.Forward;

        Assert.True(Vector3.Dot(forward, new Vector3(x, y, z)) > 0.999f, $"side {side}: forward {forward}");
    }

    [Fact]
    public void The_mover_turns_smoothly_at_a_corner_rather_than_snapping()
    {
        var (_, driver, crow) = Fly(5f);
        crow.TurnSpeed = 90f;
        driver.StepFrames((int)MathF.Round(2.1f / FrameTime));

        // The turn is measured against +x, the heading of the first side. The clamp matters
        // because a dot product rounded just above 1 would make Acos return NaN.
        var forward = crow.Transform.Forward;

        // 0.1 s after the corner at 90°/s it has turned about 9° of the 90.
        float turned = MathF.Acos(Math.Clamp(Vector3.Dot(forward, Vector3.UnitX), -1f, 1f)) * Angles.Rad2Deg;
        // One frame turns 1.5°, so the range allows two frames either way around the expected 9°.
        Assert.InRange(turned, 6f, 12f);
    }

    [Fact]
    public void Stop_freezes_the_mover_for_good_and_lets_go_of_the_transform()
    {
        // The collider gives the crow a shape for the Rigidbody that is added after the stop.
        var (engine, driver, crow) = Fly(5f, obj => obj.AddComponent<SphereCollider>().Radius = 0.3f);
        driver.StepFrames(50);
        var held = crow.Transform.Position;

        crow.Stop();
        driver.StepFrames(30);

        Assert.True(crow.IsStopped);
        Assert.Equal(held, crow.Transform.Position);
        // Shot down: a dynamic body takes over and the crow falls.
        crow.SceneObject.AddComponent<Rigidbody>();
        driver.StepFrames(30);
        // Half a second of free fall is about 1.2 m, so 0.5 m is a clear sign of falling. An
        // unchanged X shows that the mover no longer carries the crow along its route.
        Assert.True(crow.Transform.Position.Y < held.Y - 0.5f, $"the crow hangs at {crow.Transform.Position}");
        Assert.Equal(held.X, crow.Transform.Position.X, 2);
        engine.Physics.Dispose();
    }

    [Fact]
    public void The_mover_stands_still_while_the_game_is_paused()
    {
        var (engine, driver, crow) = Fly(5f);
        driver.StepFrames(20);
        // Frames still run while the time scale is zero, so the mover has to hold still through 60
        // real steps.
        engine.Time.TimeScale = 0f;
        var held = (crow.Transform.Position, crow.Transform.Rotation);

        driver.StepFrames(60);

        Assert.Equal(held, (crow.Transform.Position, crow.Transform.Rotation));
        engine.Time.TimeScale = 1f;
        driver.StepFrames(6);
        // Six frames at 5 m/s are 0.5 m. A mover that made up for the paused second would be 5 m
        // further on.
        Assert.Equal(held.Position.X + 0.5f, crow.Transform.Position.X, 3);
    }

    [Fact]
    public void Bank_and_bob_lean_into_turns_and_lift_the_flight_without_changing_the_lap()
    {
        var (_, driver, crow) = Fly(5f, obj =>
        {
            var mover = obj.GetComponent<WaypointPathMover>()!;
            mover.BankAngle = 30f;
            mover.BobHeight = 0.3f;
        });
        float highest = float.MinValue, lowest = float.MaxValue, mostRoll = 0f;

        // 480 frames are exactly one lap at 5 m/s, which is why the crow should be back above the
        // origin after the loop.
        for (int frame = 0; frame < 480; frame++)
        {
            driver.Step();
            highest = MathF.Max(highest, crow.Transform.Position.Y);
            lowest = MathF.Min(lowest, crow.Transform.Position.Y);
            mostRoll = MathF.Max(mostRoll, MathF.Abs(Angles.Signed(crow.Transform.EulerAngles.Z)));
        }

        // The route is at 5 m and the bob is 0.3 m. The outer bounds allow for rounding, and the
        // inner ones require nearly the full height to be reached.
        Assert.InRange(highest, 5.25f, 5.3001f);
        Assert.InRange(lowest, 4.6999f, 4.75f);
        Assert.InRange(mostRoll, 5f, 30f);
        // Height is left out, because the bob may be at any point of its swing when the lap ends.
        Assert.True(Vector2.Distance(new(crow.Transform.Position.X, crow.Transform.Position.Z), Vector2.Zero) < 0.1f);
    }
}
