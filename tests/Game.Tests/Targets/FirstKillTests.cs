/*
 * Reads the current thread's allocated-byte counter on both sides of one call, a crow's kill or an
 * alert sweep, and requires the two readings to be equal. Each test plays 60 frames beforehand, so
 * loading and start-up work fall outside the span. The proof that the call did something is
 * checked after the second reading, so its lookups are not counted.
 */
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;
using FowlPlay.Game.Tests.Controls;

namespace FowlPlay.Game.Tests.Targets;

/// <summary>What a level's first crow kill and first alert pay in play, once the level has loaded and run a second.</summary>
public sealed class FirstKillTests
{
    [Fact]
    public void The_first_crow_kill_which_wakes_the_kill_view_allocates_nothing()
    {
        var play = new LevelPlay(10);
        var crow = play.Game.Engine.Scenes.FindAllWithTag("crow")[0].GetComponent<bottel>()!;
        play.Frames(60);
        long before = GC.GetAllocatedBytesForCurrentThread();
        crow.CrowDead();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(play.Game.Object("cam").ActiveSelf, "The kill did not bring the kill view up.");
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void The_first_alert_which_sends_every_walker_fleeing_allocates_nothing()
    {
        var play = new LevelPlay(10);
        // Created before the first reading, because the sweep object's own allocation would
        // otherwise count against the alert.
        var sweep = new AlertSweep();
        play.Frames(60);
        long before = GC.GetAllocatedBytesForCurrentThread();
        sweep.Run(play.Game.Engine, includeWalkers: true);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var walker = play.Game.Engine.Scenes.FindAllWithTag("ch_walk")[0].GetComponent<ChickenControl>()!;
        Assert.True(walker.Enabled, "The alert did not send the walkers fleeing.");
        Assert.Equal(0, bytes);
    }
}
