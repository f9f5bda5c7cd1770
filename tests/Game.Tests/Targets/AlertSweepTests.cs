/*
 * Checks which walkers a shot sends fleeing. Flock builds a yard of ch_run and ch_walk walkers
 * with a goat, a victim and a crow; the tests shoot and then ask Flees about walkers by name.
 * Runners and goats flee at a miss, while ch_walk walkers join in only once a ch_walk chicken or a
 * crow has been killed.
 */
using System.Numerics;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Navigation;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;
using FowlPlay.Game.Tests.Targets.Support;

namespace FowlPlay.Game.Tests.Targets;

public sealed class AlertSweepTests
{
    private static TargetWorld Flock() => new((farm, _) =>
    {
        var yard = farm.Waypoints("Yard", new(-6f, 0f, -6f), new(6f, 0f, -6f), new(6f, 0f, -12f), new(-6f, 0f, -12f));
        farm.Walker("Runner1", "ch_run", new Vector3(-4f, 0f, -8f), yard);
        farm.Walker("Runner2", "ch_run", new Vector3(-2f, 0f, -9f), yard);
        farm.Walker("Walker1", "ch_walk", new Vector3(0f, 0f, -8f), yard);
        farm.Walker("Walker2", "ch_walk", new Vector3(2f, 0f, -9f), yard);
        farm.Walker("Goat1", "Goat", new Vector3(4f, 0f, -8f), yard);
        TargetRow.Walker(farm, "Victim", "ch_walk", new Vector3(-1f, 0f, 2f));
        farm.Crow("Crow", new Vector3(1.5f, 3f, 0f));
    });

    /// <summary>
    /// Fleeing means ChickenControl is enabled and CH_AI is not. A walker with both on or both off
    /// fails the test here instead of reading as calm.
    /// </summary>
    private static bool Flees(TargetWorld world, string name)
    {
        var walker = world.Object(name);
        bool fleeing = walker.GetComponent<ChickenControl>()!.Enabled;
        Assert.NotEqual(fleeing, walker.GetComponent<CH_AI>()!.Enabled);
        return fleeing;
    }

    [Fact]
    public void A_shot_into_the_ground_sends_every_ch_run_walker_and_every_goat_fleeing()
    {
        var world = Flock();
        Assert.False(Flees(world, "Runner1") || Flees(world, "Goat1"));

        world.ShootGround();

        Assert.True(Flees(world, "Runner1") && Flees(world, "Runner2") && Flees(world, "Goat1"));
        Assert.False(Flees(world, "Walker1") || Flees(world, "Walker2"));
        Assert.Equal((10, 0), (bottel.AssignedValue, bottel.BottelsShow));
        // The agent needs some frames to pick up speed before its velocity can be measured.
        world.Seconds(0.5f);
        var agent = world.Object("Runner1").GetComponent<NavigationAgent>()!;
        Assert.Equal((ChickenControl.RunSpeed, ChickenControl.RunAngularSpeed), (agent.Speed, agent.AngularSpeed));
        Assert.True(agent.Velocity.Length() > 2f, $"the fleer runs, at {agent.Velocity.Length()} m/s");
    }

    [Fact]
    public void Ch_walk_walkers_keep_wandering_until_the_weapon_has_killed_a_ch_walk_chicken()
    {
        var world = Flock();
        // Two misses show that repeating the sweep does not bring the ch_walk walkers in either.
        // The kill below sets the weapon's check, and that same shot already sends them off.
        world.ShootGround();
        world.ShootGround();
        Assert.False(Flees(world, "Walker1") || Flees(world, "Walker2"));

        world.ShootAt(world.Object("Victim"));

        Assert.True(world.Weapon.check);
        Assert.True(Flees(world, "Walker1") && Flees(world, "Walker2"));
    }

    [Fact]
    public void A_crow_kill_also_lets_the_sweep_take_the_ch_walk_walkers()
    {
        var world = Flock();

        world.ShootAt(world.Object("Crow"));

        Assert.True(Flees(world, "Walker1") && Flees(world, "Walker2") && Flees(world, "Runner1"));
    }

    [Fact]
    public void The_sweep_passes_over_walkers_that_are_switched_off()
    {
        var world = Flock();
        world.Object("Runner2").SetActive(false);

        world.ShootGround();

        Assert.True(Flees(world, "Runner1"));
        // The object is off and could not run anyway, so the test reads the component's own flag
        // to show that the sweep left it alone.
        Assert.False(world.Object("Runner2").GetComponent<ChickenControl>()!.Enabled);
    }

    [Fact]
    public void Once_fleeing_a_walker_never_wanders_again()
    {
        var world = Flock();
        world.ShootGround();
        // Three seconds let ChickenControl start, so the second shot sweeps a walker that is
        // already running.
        world.Seconds(3f);
        world.ShootGround();

        Assert.True(Flees(world, "Runner1"));
        Assert.Contains(world.Object("Runner1").Components, c => c is ChickenControl { IsStarted: true });
    }
}
