/*
 * Fires the weapon at targets and checks what a kill leaves behind. A walker loses its agent,
 * collider and model and gets a feathers object for a while; a crow falls as a physics body, then
 * freezes with its collider still on. That remaining collider is why the later tests shoot a
 * corpse and count pellets. The static counters on bottel show whether a hit was counted as a
 * kill.
 */
using FowlPlay.Engine.Animation;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Navigation;
using FowlPlay.Engine.Physics;
using FowlPlay.Game.Content.Animation;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Tests.Targets.Support;

namespace FowlPlay.Game.Tests.Targets;

public sealed class KillTests
{
    /// <summary>
    /// Only the goat's kill turns the kill camera on; for the other two the first-person view goes
    /// off and the kill camera stays off.
    /// </summary>
    [Theory]
    [InlineData("ch_run", false)]
    [InlineData("ch_walk", false)]
    [InlineData("Goat", true)]
    public void A_walker_kill_stops_it_for_good_and_leaves_a_replacement_for_its_time(string tag, bool camOn)
    {
        var world = new TargetWorld((farm, _) => TargetRow.Build(farm));
        var target = world.Object(TargetRow.NameOf(tag));
        var place = target.Transform.Position;
        // Held before the shot, so the test can still ask afterwards whether this very object was
        // destroyed.
        var model = target.GetComponent<bottel>()!.Bottelsss!;

        world.ShootAt(target);

        var dead = target.GetComponent<bottel>()!;
        Assert.False(dead.Enabled);
        Assert.False(target.GetComponent<NavigationAgent>()!.Enabled);
        Assert.False(target.GetComponent<SphereCollider>()!.Enabled);
        Assert.Equal(0f, target.GetComponent<AudioSource>()!.Volume);
        Assert.True(model.IsDestroyed);
        Assert.False(world.Farm.FpsView.ActiveSelf);
        Assert.Equal(camOn, world.Farm.KillCam.ActiveSelf);
        var feathers = dead.InstentiateOBj!;
        Assert.Equal("Feathers", feathers.Name);
        Assert.True(System.Numerics.Vector3.Distance(place, feathers.Transform.Position) < 0.2f);
        // Ten frames give the animator time to reach its Dead state.
        world.Frames(10);
        Assert.True(target.GetComponent<Animator>()!.IsInState(AnimalParameters.Dead));

        world.Seconds(1.7f);
        Assert.False(feathers.IsDestroyed);
        world.Seconds(0.2f);
        Assert.True(feathers.IsDestroyed);
        // Only X and Z are compared, to two decimals, so a change in height would not fail the
        // test.
        Assert.Equal(place.X, target.Transform.Position.X, 2);
        Assert.Equal(place.Z, target.Transform.Position.Z, 2);
    }

    [Fact]
    public void A_crow_kill_drops_the_crow_under_gravity_and_freezes_it_one_second_later_with_its_collider_on()
    {
        // Filled in by the scene callback while the world is being built, hence nullable here and
        // asserted non-null once the crow is dead.
        FowlPlay.Engine.Core.SceneObject? rider = null, perch = null;
        var world = new TargetWorld((farm, scene) =>
        {
            var crow = farm.Crow("Crow", TargetRow.CrowAt);
            perch = scene.CreateObject("Perch");
            rider = scene.CreateObject("Rider");
            rider.Transform.Position = new System.Numerics.Vector3(5f, 1f, -2f);
            var target = crow.GetComponent<bottel>()!;
            target.chicken = rider;
            target.crow = perch;
        });
        var crow = world.Object("Crow");
        var body = crow.GetComponent<Rigidbody>()!;
        float height = crow.Transform.Position.Y;

        world.ShootAt(crow);

        Assert.Equal((9, 1), (bottel.AssignedValue, bottel.BottelsShow));
        Assert.Equal("death", crow.GetComponent<ClipPlayer>()!.CurrentClip);
        Assert.True(crow.GetComponent<FowlPlay.Kits.PathMover.WaypointPathMover>()!.IsStopped);
        Assert.False(body.IsKinematic);
        Assert.True(world.Farm.KillCam.ActiveSelf);
        Assert.False(world.Farm.FpsView.ActiveSelf);
        // The kill hands the chicken object over to the crow object as a child. Its world position
        // must survive the change of parent, so it may not jump.
        Assert.Same(perch!.Transform, rider!.Transform.Parent);
        Assert.Equal(new System.Numerics.Vector3(5f, 1f, -2f), rider.Transform.Position);
        Assert.False(crow.GetComponent<bottel>()!.Enabled);
        Assert.True(crow.GetComponent<SphereCollider>()!.Enabled);

        world.Seconds(0.5f);
        Assert.True(crow.Transform.Position.Y < height - 0.3f, $"the crow falls: {crow.Transform.Position.Y}");
        // Brings the total to 1.05 seconds, just past the one-second freeze. The check at 0.5
        // seconds has already shown that the crow was falling before it.
        world.Seconds(0.55f);
        Assert.True(body.IsKinematic);
        var frozen = crow.Transform.Position;
        world.Seconds(1f);
        Assert.Equal(frozen, crow.Transform.Position);
        Assert.True(crow.GetComponent<SphereCollider>()!.Enabled);
    }

    [Fact]
    public void Shooting_a_dead_crow_again_strikes_its_corpse_but_moves_neither_counter()
    {
        var world = new TargetWorld((farm, _) =>
        {
            farm.Crow("Crow", TargetRow.CrowAt);
            TargetRow.Walker(farm, "Runner", "ch_run", TargetRow.RunnerAt);
        });
        var crow = world.Object("Crow");
        world.ShootAt(crow);
        // Waits until the crow has fallen and frozen, so the next shots aim at a body at rest.
        world.Seconds(1.5f);
        // Attached after the kill, so it records only the two shots at the corpse.
        var hits = new HitRecorder();
        world.Weapon.AddShotHandler(hits);

        world.ShootAt(crow);
        world.ShootAt(crow);

        Assert.Equal(["Crow", "Crow"], hits.Names);
        Assert.Equal((9, 1), (bottel.AssignedValue, bottel.BottelsShow));
        Assert.False(crow.GetComponent<bottel>()!.Enabled);
    }

    [Fact]
    public void Every_pellet_of_a_shotgun_blast_that_strikes_a_crow_kills_it_only_once()
    {
        var world = new TargetWorld((farm, _) => farm.Crow("Crow", new System.Numerics.Vector3(0f, 2.2f, 5f)), weapon: "Shotgun");
        var hits = new HitRecorder();
        world.Weapon.AddShotHandler(hits);

        world.ShootAt(world.Object("Crow"));

        // A precondition for the next check: with fewer than two pellets on the crow, a single
        // counted kill would prove nothing.
        Assert.True(hits.Names.Count(n => n == "Crow") > 1, $"pellets on the crow: {hits.Names.Count(n => n == "Crow")}");
        Assert.Equal((9, 1), (bottel.AssignedValue, bottel.BottelsShow));
    }
}
