/*
 * Builds small scenes that each lack one thing the code relies on, such as waypoints, a chase
 * target, a bottel, a CH_AI or a host bridge. The behaviour must carry on without failing, leave
 * its object still or skip it, and log one explanatory line. Actions are repeated or time is run
 * on, so a message logged on each frame or call would push the count above one.
 */
using System.Numerics;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;
using FowlPlay.Game.Tests.Targets.Support;

namespace FowlPlay.Game.Tests.Targets;

public sealed class MissingPieceTests
{
    /// <summary>
    /// The three cases are a group without children, no group at all, and a fleer whose own group
    /// is empty. The wanderer and the fleer each name themselves in the line.
    /// </summary>
    [Theory]
    [InlineData(true, false, "CH_AI on \"Hen\" has a waypoint group \"Empty\" without children; it stands still.")]
    [InlineData(false, false, "CH_AI on \"Hen\" has no waypoint group; it stands still.")]
    [InlineData(true, true, "ChickenControl on \"Hen\" has a waypoint group \"Empty\" without children; it stands still.")]
    public void A_walker_without_waypoints_stands_still_and_says_so_once(bool withGroup, bool fleeing, string line)
    {
        var world = new TargetWorld((farm, scene) =>
        {
            var group = withGroup ? scene.CreateObject("Empty") : null;
            var hen = farm.Walker("Hen", "ch_walk", new Vector3(2f, 0f, -4f), group);
            if (!fleeing) return;
            // A fleer's own waypoints are the only missing piece here: the wanderer has a yard.
            hen.GetComponent<CH_AI>()!.wayPointManager = farm.Waypoints("Yard", new Vector3(6f, 0f, -4f));
        }, player: false);
        var hen = world.Object("Hen");
        // The fleer takes over only after an alert, so without this call its message would not be
        // logged.
        if (fleeing) hen.GetComponent<CH_AI>()!.Alert();

        world.Seconds(3f);

        Assert.Equal(1, world.LogCount(line));
        Assert.Equal(new Vector3(2f, 0f, -4f), hen.Transform.Position);
    }

    [Fact]
    public void A_chaser_in_a_scene_without_ch_run_stands_still_and_says_so_once()
    {
        // The fox is never given a position, so it starts at the origin, and finding it at zero
        // later means it did not move.
        var world = new TargetWorld((_, scene) => scene.CreateObject("Fox").AddComponent<EnemyAI>(), mission: false, player: false);

        world.Seconds(2f);

        Assert.Equal(1, world.LogCount("EnemyAI on \"Fox\" found no object tagged \"ch_run\" to chase; it stands still."));
        Assert.Equal(Vector3.Zero, world.Object("Fox").Transform.Position);
    }

    [Fact]
    public void A_tagged_object_without_bottel_kills_nothing_says_so_once_and_the_sweep_still_runs()
    {
        var world = new TargetWorld((farm, _) =>
        {
            farm.Bare("Scarecrow", "ch_walk", new Vector3(-1f, 0.4f, 0f));
            TargetRow.Walker(farm, "Runner", "ch_run", TargetRow.RunnerAt);
        });
        var scarecrow = world.Object("Scarecrow");

        // Both shots hit the same untouched object, and the second must not log the line again.
        world.ShootAt(scarecrow.Transform.Position);
        world.ShootAt(scarecrow.Transform.Position);

        Assert.Equal(1, world.LogCount("\"Scarecrow\" is tagged \"ch_walk\" but has no bottel; the shot kills nothing."));
        // Neither counter has moved: 10 and 0 are the values before any kill.
        Assert.Equal((10, 0), (bottel.AssignedValue, bottel.BottelsShow));
        Assert.False(world.Weapon.check);
        // The runner is fleeing, which shows that the shot still raised the alert although it
        // killed nothing.
        Assert.True(world.Object("Runner").GetComponent<ChickenControl>()!.Enabled);
        // Without the weapon's check the sweep does not visit "ch_walk" objects at all.
        Assert.Equal(0, world.LogCount("\"Scarecrow\" is tagged \"ch_walk\" but lacks CH_AI; the alert passes it by."));
    }

    [Fact]
    public void A_goat_that_is_not_a_walker_is_passed_by_the_sweep_with_one_line()
    {
        var world = new TargetWorld((farm, _) =>
        {
            farm.Bare("StatueGoat", "Goat", new Vector3(6f, 0.4f, -6f));
            TargetRow.Walker(farm, "Runner", "ch_run", TargetRow.RunnerAt);
        });

        // Each shot into the ground starts a sweep, so the statue goat is met twice but reported
        // once.
        world.ShootGround();
        world.ShootGround();

        Assert.Equal(1, world.LogCount("\"StatueGoat\" is tagged \"Goat\" but lacks CH_AI; the alert passes it by."));
        Assert.True(world.Object("Runner").GetComponent<ChickenControl>()!.Enabled);
    }

    [Fact]
    public void Alert_without_a_host_bridge_still_lists_the_boxes_and_says_so_once()
    {
        // Assigned inside the scene callback, which has run by the time the constructor returns.
        AlertChickens? alert = null;
        var world = new TargetWorld((_, scene) =>
        {
            Props.Zone(scene, "Crate", "box", new Vector3(0f, 0.5f, -6f), Vector3.One);
            alert = scene.CreateObject("Alarm").AddComponent<AlertChickens>();
        }, mission: false, player: false);

        alert!.Alert();
        alert.Alert();

        Assert.Equal(1, world.LogCount("AlertChickens found no host bridge to send \"wuchu\" to."));
        // The listing is not limited to once: one crate and two calls give two lines, while the
        // missing bridge is reported only on the first call.
        Assert.Equal(2, world.LogCount("box"));
    }
}
