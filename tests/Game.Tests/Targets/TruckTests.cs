/*
 * Covers the truck from waiting, through its start, to its arrival at the depot. Kills set
 * StartTruck and check on the weapon, and TruckControl starts once both are set: it logs a line,
 * changes its collider and enables its animation a second later. The tests read the start from
 * TruckControl's own check, and count the log line to show that it starts only once. Road supplies
 * the usual row, a spare runner and a truck; tests that need another setup build their own world.
 */
using System.Numerics;
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Geometry;
using FowlPlay.Engine.Physics;
using FowlPlay.Engine.Scenes;
using FowlPlay.Game.Content.Animation;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;
using FowlPlay.Game.Tests.Targets.Support;

namespace FowlPlay.Game.Tests.Targets;

public sealed class TruckTests
{
    private static SceneObject Truck(Scene scene, Vector3 at)
    {
        var truck = scene.CreateObject("Truck");
        truck.Transform.Position = at;
        truck.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false });
        truck.AddComponent(new MeshCollider { Mesh = Primitives.Box(new Vector3(2f, 1.5f, 4f)) });
        // The animation is attached switched off, so a pose found enabled later must have been
        // enabled by the truck's start.
        FarmKits.Truck.Attach(truck).Enabled = false;
        truck.AddComponent<TruckControl>();
        return truck;
    }

    private static TargetWorld Road() => new((farm, scene) =>
    {
        TargetRow.Build(farm);
        TargetRow.Walker(farm, "Runner2", "ch_run", new Vector3(-5f, 0f, -2f));
        Truck(scene, new Vector3(12f, 0.75f, -10f));
    });

    /// <summary>
    /// TruckControl's check is true while the truck waits and false once it has started, hence the
    /// negation. It is a different field from the weapon's check.
    /// </summary>
    private static bool Started(TargetWorld world) => !world.Object("Truck").GetComponent<TruckControl>()!.check;

    /// <summary>
    /// The kills may come in either order, as "crow ch_run" shows. Two kills that set only one of
    /// the flags, such as "ch_walk crow", are not enough.
    /// </summary>
    [Theory]
    [InlineData("ch_run", false)]
    [InlineData("ch_walk crow", false)]
    [InlineData("Goat ch_run", false)]
    [InlineData("ch_run ch_walk", true)]
    [InlineData("crow ch_run", true)]
    public void The_truck_starts_only_once_a_ch_run_kill_and_a_ch_walk_or_crow_kill_are_made(string kills, bool starts)
    {
        var world = Road();
        foreach (var tag in kills.Split(' ')) world.ShootAt(world.Object(TargetRow.NameOf(tag)));
        // The shot sets the flags; this extra frame lets the truck see them before it is checked.
        world.Frames(1);

        Assert.Equal(starts, Started(world));
        Assert.Equal(starts ? 1 : 0, world.LogCount("coliderrrrrrr"));
        var collider = world.Object("Truck").GetComponent<MeshCollider>()!;
        Assert.Equal((starts, starts), (collider.Convex, collider.IsTrigger));
    }

    [Fact]
    public void Started_the_truck_turns_its_collider_into_a_convex_trigger_at_once_and_runs_its_animation_one_second_later_once()
    {
        var world = Road();
        world.ShootAt(world.Object("Runner"));
        world.ShootAt(world.Object("Walker"));
        var pose = world.Object("Truck").GetComponent<PoseComponent>()!;
        world.Frames(1);
        Assert.True(Started(world));
        Assert.False(pose.Enabled);

        // The two waits bracket the one-second delay: still off after about 0.9 seconds, on after
        // about 1.05.
        world.Seconds(0.9f);
        Assert.False(pose.Enabled);
        world.Seconds(0.15f);
        Assert.True(pose.Enabled);

        // A second ch_run kill, followed by a wait longer than the delay, would reveal a repeated
        // start as a second log line.
        world.ShootAt(world.Object("Runner2"));
        world.Seconds(1.5f);
        Assert.Equal(1, world.LogCount("coliderrrrrrr"));
    }

    [Fact]
    public void With_both_flags_already_set_the_truck_starts_on_its_first_frame()
    {
        var world = new TargetWorld((farm, scene) =>
        {
            TargetRow.Build(farm);
            // TargetWorld's constructor already runs frames until the weapon is ready. Keeping the
            // truck inactive through them makes its first frame come after both flags are set.
            Truck(scene, new Vector3(12f, 0.75f, -10f)).SetActive(false);
        });
        world.Weapon.StartTruck = true;
        world.Weapon.check = true;

        world.Object("Truck").SetActive(true);
        world.Frames(1);

        Assert.True(Started(world));
    }

    [Fact]
    public void Touching_the_object_tagged_Comp_shows_the_complete_screen_and_does_nothing_else()
    {
        var world = new TargetWorld((farm, scene) =>
        {
            TargetRow.Build(farm);
            // The slider moves the truck from the first frames on, even while the shots are being
            // fired, so the test checks below that it has not yet gone past the gate.
            Truck(scene, new Vector3(12f, 0.75f, -10f)).AddComponent(new Slider { Velocity = new Vector3(0f, 0f, -4f) });
            Props.Zone(scene, "Gate", "Untagged", new Vector3(12f, 1f, -14f), new Vector3(4f, 2f, 0.5f));
            Props.Zone(scene, "Depot", "Comp", new Vector3(12f, 1f, -20f), new Vector3(4f, 2f, 1f));
        });
        world.ShootAt(world.Object("Runner"));
        world.ShootAt(world.Object("Walker"));
        world.Frames(1);
        var truck = world.Object("Truck");
        Assert.True(truck.Transform.Position.Z > -14f, "the truck has not reached the gate yet");

        // With its centre at z -13 the truck, 4 long, already overlaps the gate at z -14 but not
        // the depot at z -20, so an untagged trigger has had its chance to show the screen.
        Assert.True(world.Driver.StepUntil(() => truck.Transform.Position.Z < -13f, 240));
        Assert.False(world.Active("MissionCompleteCanvas"));
        Assert.True(world.Driver.StepUntil(() => world.Active("MissionCompleteCanvas"), 240), "the truck reached the depot");

        // Only the screen changes: the tally holds just the two kills (10 - 2 = 8), the mission
        // flags stay clear, time runs on and nothing is saved.
        Assert.Equal(8, bottel.AssignedValue);
        Assert.False(GUIControls.IsMC || GUIControls.IsChecked);
        Assert.Equal(1f, world.Engine.Time.TimeScale);
        Assert.Empty(world.Engine.Store.Keys);
    }
}
