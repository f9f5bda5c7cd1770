/*
 * Follows the truck of level 3 from standstill to its parking place in one run of game time. The
 * order matters: the truck must first be seen waiting, then both FarmWeapon flags are set, and the
 * stop is checked only after the complete screen has opened.
 */
using System.Numerics;
using FowlPlay.Game.Targets;
using FowlPlay.Game.Tests.Mission;
using FowlPlay.Kits.PathMover;

namespace FowlPlay.Game.Tests.Levels;

public sealed class TruckDriveTests
{
    [Fact]
    public void Once_both_weapon_flags_are_set_the_truck_sets_off_a_second_later_reaches_Comp_and_parks()
    {
        var game = new MissionFixture();
        game.PlayLevel(3);
        var truck = game.Object("Truck");
        var route = truck.GetComponent<WaypointPathMover>()!;
        var parked = truck.Transform.Position;
        game.Advance(1f);
        Assert.Equal(parked, truck.Transform.Position);

        FarmWeapon.Instance.StartTruck = true;
        FarmWeapon.Instance.check = true;
        game.Advance(0.9f);
        Assert.Equal(parked, truck.Transform.Position);
        // 0.9 + 0.5 makes 1.4 seconds since the flags were set, so the start must fall between 0.9
        // and 1.4.
        game.Advance(0.5f);
        Assert.NotEqual(parked, truck.Transform.Position);

        // The drive is long by design (a late event); the clock keeps running behind the complete screen it opens.
        Assert.True(game.Driver.StepUntil(() => game.Object("MissionCompleteCanvas").ActiveSelf, 60 * 90), "the truck never reached Comp");
        var comp = game.Object("Comp").Transform.Position;
        // The screen may open while the truck still rolls, so it gets three seconds to come to
        // rest.
        game.Advance(3f);
        Assert.True(route.IsStopped, "the truck drove on past the end of its route");
        var atRest = truck.Transform.Position;
        game.Advance(1f);
        Assert.Equal(atRest, truck.Transform.Position);
        // Height is left out; only the distance over the ground counts.
        Assert.True(Vector2.Distance(new Vector2(atRest.X, atRest.Z), new Vector2(comp.X, comp.Z)) < 4f);
    }
}
