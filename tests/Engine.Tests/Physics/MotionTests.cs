/*
 * Checks how forces, torques, the time scale and direct transform writes change a dynamic body.
 * Forces are added between steps and read back after the next one, which makes the order of
 * AddForce and Step part of each test. Steps last 0.02 s, and the expected speeds are worked out
 * from that.
 */
using System.Numerics;
using FowlPlay.Engine.Physics;

namespace FowlPlay.Engine.Tests.Physics;

public sealed class MotionTests
{
    /// <summary>
    /// Gravity is off, so velocity changes come from the test's own forces alone. The caller owns
    /// the returned world and must dispose it.
    /// </summary>
    private static PhysicsScene Floating(out Rigidbody body, float mass = 2f)
    {
        var world = new PhysicsScene(scene =>
        {
            var crate = PhysicsScene.Box(scene, "Crate", new Vector3(0f, 5f, 0f), Vector3.One);
            var rb = crate.AddComponent<Rigidbody>();
            rb.UseGravity = false;
            rb.Mass = mass;
        });
        body = world.Find("Crate").GetComponent<Rigidbody>()!;
        return world;
    }

    /// <summary>
    /// With mass 2 and a 0.02 s step: an impulse of 4 gives 4 / 2 = 2, a force of 100 gives 100 *
    /// 0.02 / 2 = 1, a velocity change of 3 ignores mass, and an acceleration of 50 gives 50 * 0.02
    /// = 1.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 4f, 2f)]
    [InlineData(ForceMode.Force, 100f, 1f)]
    [InlineData(ForceMode.VelocityChange, 3f, 3f)]
    [InlineData(ForceMode.Acceleration, 50f, 1f)]
    public void One_step_changes_velocity_by_what_the_mode_prescribes(ForceMode mode, float amount, float expectedSpeed)
    {
        using var world = Floating(out var body, mass: 2f);
        world.Driver.Step();

        body.AddForce(new Vector3(amount, 0f, 0f), mode);
        world.Driver.Step();

        Assert.Equal(expectedSpeed, body.Velocity.X, 4);
        // A second step without a new call must leave the speed alone, which shows that a force
        // acts for one step and is then dropped.
        world.Driver.Step();
        Assert.Equal(expectedSpeed, body.Velocity.X, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Torque_spins_a_free_body_but_not_a_frozen_one(bool freeze)
    {
        using var world = Floating(out var body);
        body.FreezeRotation = freeze;

        for (int i = 0; i < 10; i++)
        {
            body.AddTorque(new Vector3(0f, 5f, 0f));
            world.Driver.Step();
        }

        // The dot product of two unit quaternions is 1 or -1 for the same rotation, as q and -q
        // turn alike; hence the absolute value. Zero means not turned.
        float turned = 1f - MathF.Abs(Quaternion.Dot(body.Transform.Rotation, Quaternion.Identity));
        if (freeze)
        {
            Assert.Equal(0f, turned);
            Assert.Equal(Vector3.Zero, body.AngularVelocity);
        }
        else
        {
            Assert.True(turned > 1e-3f, $"rotation {body.Transform.Rotation}");
            Assert.True(body.AngularVelocity.Y > 0.5f, $"angular velocity {body.AngularVelocity}");
        }
    }

    [Fact]
    public void Nothing_steps_or_moves_while_the_time_scale_is_zero()
    {
        using var world = new PhysicsScene(scene => PhysicsScene.Ball(scene, "Ball", new Vector3(0f, 5f, 0f)));
        world.Driver.StepFrames(5);
        var ball = world.Find("Ball");
        var before = ball.Transform.Position;
        long steps = world.World.StepCount;

        world.Engine.Time.TimeScale = 0f;
        // Added while time stands still, this push must wait and take effect in the first step
        // after the scale returns to 1.
        ball.GetComponent<Rigidbody>()!.AddForce(Vector3.UnitX, ForceMode.VelocityChange);
        world.Driver.StepFrames(50);

        Assert.Equal(steps, world.World.StepCount);
        Assert.Equal(before, ball.Transform.Position);
        world.Engine.Time.TimeScale = 1f;
        world.Driver.Step();
        Assert.True(ball.Transform.Position.X > before.X);
    }

    [Fact]
    public void Moving_a_dynamic_body_by_its_transform_teleports_it()
    {
        using var world = new PhysicsScene(scene => PhysicsScene.Ball(scene, "Ball", new Vector3(0f, 5f, 0f)));
        world.Driver.StepFrames(10);
        var ball = world.Find("Ball");

        ball.Transform.Position = new Vector3(10f, 20f, 0f);
        world.Driver.Step();

        Assert.Equal(10f, ball.Transform.Position.X, 4);
        // The ball goes on falling after the teleport, so one step may lower it slightly; the
        // range allows 0.1.
        Assert.InRange(ball.Transform.Position.Y, 19.9f, 20f);
    }
}
