/*
 * Checks that a mission already failed cannot be completed afterwards by the truck reaching the
 * end of its road. Level 3 is failed in one of three ways, then the truck is sent off through
 * FarmWeapon's flags, and neither the complete screen nor the stored "cleared" status may follow.
 * A second test sends the truck without a failure and expects the complete screen.
 */
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;
using FowlPlay.Kits.PathMover;

namespace FowlPlay.Game.Tests.Mission;

public sealed class DecidedResultTests
{
    /// <summary>
    /// The three ways to lose before the truck arrives.
    /// </summary>
    public enum Failure { TimeOut, Goat, Crate }

    [Theory]
    [InlineData(Failure.TimeOut)]
    [InlineData(Failure.Goat)]
    [InlineData(Failure.Crate)]
    public void A_truck_reaching_Comp_after_the_mission_failed_opens_no_complete_screen(Failure failure)
    {
        var game = new MissionFixture();
        game.PlayLevel(3);
        var truck = game.Object("Truck");
        switch (failure)
        {
            case Failure.TimeOut:
                // Level 3 allows 65 seconds, so this just runs out the clock.
                game.Advance(65.1f);
                break;
            case Failure.Goat:
                // The goat's death takes effect after a delay of four seconds, and the 4.1 that
                // follow let it happen.
                FarmWeapon.Instance.Invoke(nameof(FarmWeapon.goatDeath), 4f);
                game.Advance(4.1f);
                break;
            case Failure.Crate:
                // What a walker touching a "box" does.
                game.Controller.MFPanel();
                break;
        }
        Assert.True(game.Active("MissionFailCanvas"));

        // Setting both flags by hand sends the truck off without having to shoot the level's
        // targets.
        FarmWeapon.Instance.StartTruck = true;
        FarmWeapon.Instance.check = true;
        var route = truck.GetComponent<WaypointPathMover>()!;
        // The limit is 5400 frames, 90 seconds at 60 a second. A truck that never arrives fails
        // here and cannot make the checks below pass for nothing.
        Assert.True(game.Driver.StepUntil(() => route.IsStopped, 60 * 90), "the truck never reached the end of its road");
        game.Wait(1f);

        Assert.False(game.Active("MissionCompleteCanvas"));
        Assert.False(game.Driver.HasElement("NextLevelBtn"));
        Assert.True(game.Active("MissionFailCanvas"));
        Assert.NotEqual("cleared", game.Store.GetString("Level3Status"));
    }

    [Fact]
    public void Without_a_failure_the_truck_at_Comp_still_opens_the_complete_screen()
    {
        var game = new MissionFixture();
        game.PlayLevel(3);
        FarmWeapon.Instance.StartTruck = true;
        FarmWeapon.Instance.check = true;

        // This is the counterpart of the test above: the same two flags do open the screen, so its
        // absence there comes from the failure.
        Assert.True(game.Driver.StepUntil(() => game.Active("MissionCompleteCanvas"), 60 * 90), "the truck never opened the complete screen");
        Assert.False(GUIControls.IsMF);
    }
}
