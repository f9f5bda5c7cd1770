/*
 * Checks AddForce and AddForce1 by comparing a prop's velocity with the value worked out by hand.
 * PropWorld supplies a body of mass 2 without gravity and one physics step per frame, so nothing
 * but the tested component changes its speed. AddForce pushes on each step as an impulse;
 * AddForce1 acts once as a force, optionally drawn at random within bounds. Without a body both
 * must leave the prop alone.
 */
using System.Numerics;
using FowlPlay.Engine.Physics;
using FowlPlay.Game.Targets;

namespace FowlPlay.Game.Tests.Targets;

public sealed class PropTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    [InlineData(2.5f)]
    public void AddForce_pushes_along_world_z_by_its_impulse_on_every_physics_step(float trusht)
    {
        using var world = new PropWorld(prop =>
        {
            // Turned, so a push in the prop's own axes would show on x.
            prop.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.7f);
            prop.AddComponent(new AddForce { trusht = trusht });
        });
        // One step goes by before the baseline is read, so the test measures a difference and does
        // not depend on what happened during start-up.
        world.Driver.Step();
        long before = world.Engine.Physics.StepCount;
        float speedBefore = world.Body!.Velocity.Z;

        world.Driver.StepFrames(10);

        long steps = world.Engine.Physics.StepCount - before;
        Assert.Equal(10, steps);
        Assert.Same(world.Body, world.Prop.GetComponent<AddForce>()!.rb);
        // An impulse divided by mass is a change of speed. With trusht 2.5, ten steps and mass 2
        // that is 2.5 * 10 / 2 = 12.5 along z, and -3 gives -15.
        Assert.Equal(trusht * steps / PropWorld.Mass, world.Body.Velocity.Z - speedBefore, 3);
        Assert.Equal(0f, world.Body.Velocity.X, 5);
        Assert.Equal(0f, world.Body.Velocity.Y, 5);
    }

    [Fact]
    public void AddForce_without_a_rigid_body_moves_nothing()
    {
        using var world = new PropWorld(prop => prop.AddComponent(new AddForce { trusht = 4f }), body: false);
        var start = world.Prop.Transform.Position;

        world.Driver.StepFrames(20);

        Assert.Null(world.Prop.GetComponent<AddForce>()!.rb);
        Assert.Equal(start, world.Prop.Transform.Position);
    }

    [Fact]
    public void AddForce1_fixed_push_and_twist_act_once_as_a_force_over_one_step()
    {
        var force = new Vector3(40f, 0f, -20f);
        var torque = new Vector3(0f, 3f, 0f);
        using var world = new PropWorld(prop => prop.AddComponent(new AddForce1 { Force = force, TurqueForce = torque }));

        world.Driver.StepFrames(2);
        // Sampled once the push has acted, then compared with the speed ten steps later to show
        // that it does not repeat.
        var velocity = world.Body!.Velocity;
        world.Driver.StepFrames(10);

        var props = world.Prop.GetComponent<AddForce1>()!;
        Assert.Equal(force, props.Force);
        Assert.Equal(torque, props.TurqueForce);
        // A force over one step changes velocity by force * step / mass, so 40 on x gives 20 times
        // the step length and -20 on z gives -10 times.
        AssertNear(force * (PhysicsWorld.StepSeconds / PropWorld.Mass), velocity);
        // Once only: nothing keeps pushing afterwards.
        AssertNear(velocity, world.Body.Velocity);
        Assert.True(world.Body.AngularVelocity.Y > 0.01f, $"angular velocity {world.Body.AngularVelocity}");
        Assert.Equal(0f, world.Body.AngularVelocity.X, 4);
    }

    /// <summary>
    /// Each case has at least one zero axis, which must draw exactly zero, and the last has a
    /// negative bound, which stands for the same range as a positive one.
    /// </summary>
    [Theory]
    [InlineData(0f, 50f, 0f)]
    [InlineData(30f, 0f, 10f)]
    [InlineData(-25f, 40f, 0f)]
    public void AddForce1_random_push_is_drawn_within_its_bounds_stored_and_applied(float x, float y, float z)
    {
        var bound = new Vector3(x, y, z);
        using var world = new PropWorld(prop => prop.AddComponent(new AddForce1 { Force = bound, RandomForce = true, TurqueForce = new Vector3(0f, 0f, 2f), RandomTurque = true }));

        world.Driver.StepFrames(2);

        var props = world.Prop.GetComponent<AddForce1>()!;
        var drawn = props.Force;
        AssertWithin(bound, drawn);
        AssertWithin(new Vector3(0f, 0f, 2f), props.TurqueForce);
        // Shows that the drawn vector has replaced the bound in Force. The velocity check below
        // then ties the push to that stored draw.
        Assert.NotEqual(bound, drawn);
        AssertNear(drawn * (PhysicsWorld.StepSeconds / PropWorld.Mass), world.Body!.Velocity);
    }

    [Fact]
    public void AddForce1_draws_the_same_push_from_the_same_seed()
    {
        // Each call builds and disposes its own world, so two draws with one seed share no state
        // and agree only because the seed fixes the random sequence.
        Vector3 Draw(int seed)
        {
            using var world = new PropWorld(prop => prop.AddComponent(new AddForce1 { Force = new Vector3(10f, 10f, 10f), RandomForce = true }), seed: seed);
            world.Driver.Step();
            return world.Prop.GetComponent<AddForce1>()!.Force;
        }

        Assert.Equal(Draw(11), Draw(11));
        Assert.NotEqual(Draw(11), Draw(12));
    }

    [Fact]
    public void AddForce1_without_a_rigid_body_changes_nothing_not_even_its_vectors()
    {
        var force = new Vector3(5f, 6f, 7f);
        var torque = new Vector3(1f, 2f, 3f);
        using var world = new PropWorld(prop => prop.AddComponent(new AddForce1 { Force = force, RandomForce = true, TurqueForce = torque, RandomTurque = true }), body: false);
        var start = world.Prop.Transform.Position;

        world.Driver.StepFrames(5);

        var props = world.Prop.GetComponent<AddForce1>()!;
        // Confirms the component did start, so its unchanged vectors come from the missing body
        // and not from code that never ran.
        Assert.True(props.IsStarted);
        Assert.Equal(force, props.Force);
        Assert.Equal(torque, props.TurqueForce);
        Assert.Equal(start, world.Prop.Transform.Position);
    }

    /// <summary>
    /// Absolute values keep the range the right way round for a negative bound: -25 allows -25 to
    /// 25.
    /// </summary>
    private static void AssertWithin(Vector3 bound, Vector3 drawn)
    {
        Assert.InRange(drawn.X, -MathF.Abs(bound.X), MathF.Abs(bound.X));
        Assert.InRange(drawn.Y, -MathF.Abs(bound.Y), MathF.Abs(bound.Y));
        Assert.InRange(drawn.Z, -MathF.Abs(bound.Z), MathF.Abs(bound.Z));
        if (bound.X == 0f) Assert.Equal(0f, drawn.X);
        if (bound.Y == 0f) Assert.Equal(0f, drawn.Y);
        if (bound.Z == 0f) Assert.Equal(0f, drawn.Z);
    }

    /// <summary>
    /// Compares by distance with a tolerance of 0.001, since the engine's float arithmetic need not
    /// match the hand calculation bit for bit.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
