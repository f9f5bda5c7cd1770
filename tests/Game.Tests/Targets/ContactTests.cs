/*
 * Drives a moving body through zones placed along the x axis and checks what the contacts do. One
 * test sends a hen through plain hay and then a box, the other a camera-switching visitor through
 * two markers. Both stop between zones, so that the effect of one contact is seen before the next.
 */
using System.Numerics;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;
using FowlPlay.Game.Tests.Targets.Support;

namespace FowlPlay.Game.Tests.Targets;

public sealed class ContactTests
{
    [Fact]
    public void A_chicken_touching_a_box_fails_the_mission_and_every_contact_writes_its_line()
    {
        var world = new TargetWorld((farm, scene) =>
        {
            TargetRow.Walker(farm, "Quota", "ch_walk", new Vector3(-6f, 0f, -6f));
            Props.Mover(scene, "Hen", new Vector3(0f, 0.4f, -4f), 3f).AddComponent<ChickenCollider>();
            Props.Zone(scene, "Hay", "Untagged", new Vector3(2f, 0.5f, -4f), new Vector3(0.5f, 1f, 2f));
            Props.Zone(scene, "Crate", "box", new Vector3(5f, 0.5f, -4f), new Vector3(0.5f, 1f, 2f));
        }, player: false);
        var hen = world.Object("Hen");

        // At x = 3 the hen is past the hay centred on 2 and short of the crate centred on 5, so
        // only the hay can have logged.
        Assert.True(world.Driver.StepUntil(() => hen.Transform.Position.X > 3f, 120));
        Assert.Equal(1, world.LogCount("coliderrrrrrr"));
        Assert.False(world.Active("MissionFailCanvas"));

        Assert.True(world.Driver.StepUntil(() => hen.Transform.Position.X > 5f, 120));
        Assert.True(world.Active("MissionFailCanvas"));
        Assert.True(GUIControls.IsMF);
        Assert.Equal(1, world.LogCount("insert 失败"));
        // One line came from the hay and one from the crate; only the crate also failed the
        // mission.
        Assert.Equal(2, world.LogCount("coliderrrrrrr"));
    }

    [Fact]
    public void A_cam_marker_then_a_cam2_marker_leave_the_first_view_on()
    {
        camchange? swap = null;
        var world = new TargetWorld((farm, scene) =>
        {
            var cam1 = Farm.Plain(scene, "View1", true);
            var cam2 = Farm.Plain(scene, "View2", false);
            var marker1 = Props.Zone(scene, "Marker1", "cam", new Vector3(2f, 0.5f, 0f), new Vector3(0.5f, 1f, 2f));
            var marker2 = Props.Zone(scene, "Marker2", "cam2", new Vector3(5f, 0.5f, 0f), new Vector3(0.5f, 1f, 2f));
            // Starts switched off, so it can be touched at x = 5 only because the first marker
            // turns it on.
            marker2.SetActive(false);
            swap = Props.Mover(scene, "Visitor", new Vector3(0f, 0.4f, 0f), 3f).AddComponent(new camchange
            {
                cam1 = cam1,
                cam2 = cam2,
                collider1 = marker1,
                collider2 = marker2,
            });
        }, mission: false, player: false);
        var visitor = world.Object("Visitor");

        Assert.True(world.Driver.StepUntil(() => visitor.Transform.Position.X > 3f, 120));
        // After the first marker the second view and the second marker are on, and check is still
        // false.
        Assert.Equal((false, true, true, true), Views(world));
        Assert.False(swap!.check);

        Assert.True(world.Driver.StepUntil(() => visitor.Transform.Position.X > 6f, 120));
        // The second marker brings back the first view, switches itself off and sets check; the
        // first marker stays on throughout.
        Assert.Equal((true, false, true, false), Views(world));
        Assert.True(swap.check);
    }

    /// <summary>
    /// The order is first view, second view, first marker, second marker.
    /// </summary>
    private static (bool, bool, bool, bool) Views(TargetWorld world) =>
        (world.Object("View1").ActiveSelf, world.Object("View2").ActiveSelf, world.Object("Marker1").ActiveSelf, world.Object("Marker2").ActiveSelf);
}
