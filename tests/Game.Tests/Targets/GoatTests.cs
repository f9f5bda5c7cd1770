/*
 * Shoots a goat and follows the delayed mission failure that its kill schedules. Each test
 * advances time to just before and just after the four-second mark, or well past it, then reads
 * the fail canvas, the static GUIControls flags or the log.
 */
using System.Numerics;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Tests.Targets.Support;

namespace FowlPlay.Game.Tests.Targets;

public sealed class GoatTests
{
    private static TargetWorld Pasture() => new((farm, _) =>
    {
        TargetRow.Walker(farm, "Goat", "Goat", TargetRow.GoatAt);
        TargetRow.Walker(farm, "Runner", "ch_run", TargetRow.RunnerAt);
    });

    [Fact]
    public void A_goat_kill_counts_as_a_kill_and_fails_the_mission_four_seconds_of_game_time_later()
    {
        var world = Pasture();
        world.ShootAt(world.Object("Goat"));
        // A goat raises BottelsShow to 1 but leaves AssignedValue at 10, whereas a crow's kill
        // brings it down to 9.
        Assert.Equal((10, 1), (bottel.AssignedValue, bottel.BottelsShow));

        world.Seconds(3.9f);
        Assert.False(world.Active("MissionFailCanvas"));
        Assert.False(GUIControls.IsMF);

        world.Seconds(0.15f);
        Assert.True(world.Active("MissionFailCanvas"));
        Assert.True(GUIControls.IsMF && GUIControls.IsChecked);
        Assert.Equal(1, world.LogCount("insert 失败"));
        Assert.Equal(1f, world.Engine.Time.TimeScale);
    }

    [Fact]
    public void The_failure_after_a_goat_kill_waits_while_the_game_is_paused()
    {
        var world = Pasture();
        world.ShootAt(world.Object("Goat"));
        world.Seconds(2f);

        world.Controller!.Pause();
        // Ten real seconds pass while paused and must not count. Game time stands at 2 before the
        // pause, reaches 3.9 after it and then 4.05, where the failure shows.
        world.Driver.WaitReal(10f);
        Assert.False(world.Active("MissionFailCanvas"));
        world.Controller.Resume();

        world.Seconds(1.9f);
        Assert.False(world.Active("MissionFailCanvas"));
        world.Seconds(0.15f);
        Assert.True(world.Active("MissionFailCanvas"));
    }

    [Fact]
    public void A_dead_goat_cannot_be_struck_again_so_the_failure_is_scheduled_once()
    {
        var world = Pasture();
        var goat = world.Object("Goat");
        // The aim point is taken while the goat is alive, so both shots go to exactly the same
        // place.
        var at = TargetWorld.BodyCentre(goat);
        world.ShootAt(at);
        world.ShootAt(at);

        Assert.Equal((10, 1), (bottel.AssignedValue, bottel.BottelsShow));
        world.Seconds(4.2f);
        Assert.Equal(1, world.LogCount("insert 失败"));
    }
}
