/*
 * Measures the memory allocated by thirteen walkers in motion and by repeated alert sweeps, and
 * expects zero for both. One sweep and five seconds of play come first, so that start-up work
 * stays out of the figures.
 */
using System.Numerics;
using FowlPlay.Game.Targets;
using FowlPlay.Game.Tests.Targets.Support;
using FowlPlay.Tests.Shared;

namespace FowlPlay.Game.Tests.Targets;

public sealed class AllocationTests
{
    [Fact]
    public void Wandering_fleeing_and_the_alert_sweep_allocate_nothing_in_steady_play()
    {
        var world = new TargetWorld((farm, _) =>
        {
            var yard = farm.Waypoints("Yard", new(6f, 0f, -4f), new(-4f, 0f, -4f), new(1f, 0f, -10f), new(-3f, 0f, -12f));
            for (int i = 0; i < 6; i++) farm.Walker("Walker" + i, "ch_walk", new Vector3(-3f + i, 0f, -6f), yard);
            for (int i = 0; i < 6; i++) farm.Walker("Runner" + i, "ch_run", new Vector3(-3f + i, 0f, -9f), yard);
            farm.Walker("Goat", "Goat", new Vector3(4f, 0f, -7f), yard);
        }, player: false);
        var sweep = new AlertSweep();
        sweep.Run(world.Engine, includeWalkers: false);
        world.Seconds(5f);

        long walking = AllocationMeter.Quietest(3, () => world.Frames(40));

        // Switches the six ch_walk walkers over outside the measurement, so the measured sweeps
        // find the flock already fleeing.
        sweep.Run(world.Engine, includeWalkers: true);
        long sweeping = AllocationMeter.Quietest(3, () =>
        {
            for (int i = 0; i < 50; i++) sweep.Run(world.Engine, includeWalkers: true);
        });

        // Six runners and one goat make 7, which shows that the zeros were not measured in an
        // empty yard.
        Assert.Equal(7, world.Engine.Scenes.FindAllWithTag("ch_run").Length + world.Engine.Scenes.FindAllWithTag("Goat").Length);
        Assert.True(world.Object("Runner0").GetComponent<FowlPlay.Game.Shared.ChickenControl>()!.IsStarted);
        Assert.Equal(0, walking);
        Assert.Equal(0, sweeping);
    }
}
