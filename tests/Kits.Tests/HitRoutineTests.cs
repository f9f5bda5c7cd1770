/*
 * Checks what happens when a shot strikes something: which objects are reported, how often, in
 * what order, and which effects follow. Range builds a world with targets straight ahead of the
 * player, arms it with RecordingWeapon and attaches a HitLog. Each test then fires once and reads
 * up to three records: the hits passed to the handlers, the weapon's own log of its steps, and the
 * counts of puffs and marks.
 */
using System.Numerics;
using FowlPlay.Engine.Physics;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.Tests.Support;

namespace FowlPlay.Kits.Tests;

public class HitRoutineTests
{
    /// <summary>
    /// Targets are placed relative to this point, so an offset along −z puts them straight ahead of
    /// a player who has not turned.
    /// </summary>
    private static readonly Vector3 Eye = new(0f, 1.6f, 0f);

    /// <summary>
    /// The factory ignores its argument and returns a RecordingWeapon each time, which is why tests
    /// can cast CurrentWeapon to that type.
    /// </summary>
    private static FirstPersonRigSettings Armed(string weapon) => new()
    {
        StartWeapon = weapon,
        CreateWeapon = _ => new RecordingWeapon(),
    };

    /// <summary>
    /// The log is attached to each weapon of the rig, so it records whichever one is drawn. The
    /// world is returned ready to fire, and the caller must dispose of it.
    /// </summary>
    private static (KitWorld World, HitLog Log) Range(string weapon, Action<FowlPlay.Engine.Scenes.Scene>? build)
    {
        var world = new KitWorld((scene, _) => build?.Invoke(scene), Armed(weapon));
        var log = new HitLog();
        foreach (var w in world.Rig!.Weapons) w.AddShotHandler(log);
        world.WaitReady();
        return (world, log);
    }

    [Fact]
    public void A_rifle_shot_at_a_sphere_reaches_the_extension_point_once()
    {
        var (world, log) = Range("Rifle", scene => KitWorld.Sphere(scene, "Target", Eye + new Vector3(0f, 0f, -10f), 0.5f, "ch_walk"));
        using var _ = world;
        world.Shoot();
        var hit = Assert.Single(log.Hits);
        Assert.Equal("Target", hit.SceneObject.Name);
        Assert.Equal("ch_walk", hit.Tag);
        Assert.False(hit.IsSecondCast);
        // The sphere's centre is at z = −10 and its radius is 0.5, so the ray meets the near side
        // at −9.5.
        Assert.Equal(-9.5f, hit.Point.Z, 1);
        Assert.True(hit.Direction.Z < -0.99f);
    }

    [Fact]
    public void Every_shotgun_pellet_that_strikes_one_object_counts_once_for_its_ray()
    {
        // At 4 m a sphere of radius 1.5 is wide enough to catch the whole spread, so a missing
        // pellet means a lost report and not a miss.
        var (world, log) = Range("Shotgun", scene => KitWorld.Sphere(scene, "Target", Eye + new Vector3(0f, 0f, -4f), 1.5f));
        using var _ = world;
        world.Shoot();
        Assert.Equal(8, log.Hits.Count);
        // Sorting makes the check independent of the order of the reports: each pellet number from
        // 0 to 7 must appear exactly once.
        Assert.Equal(Enumerable.Range(0, 8), log.Hits.Select(h => h.Pellet).Order());
        Assert.All(log.Hits, h => Assert.Equal("Target", h.SceneObject.Name));
        Assert.True(log.Hits.Select(h => h.Direction).Distinct().Count() > 1, "pellets spread");
    }

    [Fact]
    public void An_object_with_two_colliders_on_the_ray_is_reported_once()
    {
        var (world, log) = Range("Rifle", scene =>
        {
            var target = KitWorld.Sphere(scene, "Target", Eye + new Vector3(0f, 0f, -10f), 0.5f);
            // The box reaches from z = −8.5 to −11.5 and the sphere from −9.5 to −10.5, so the ray
            // crosses both colliders of the same object. The backstop behind them would show up in
            // the log if the shot carried on.
            target.AddComponent(new BoxCollider { Size = new Vector3(0.4f, 0.4f, 3f) });
            KitWorld.Box(scene, "Backstop", Eye + new Vector3(0f, 0f, -20f), new Vector3(5f, 5f, 1f));
        });
        using var _ = world;
        world.Shoot();
        Assert.Equal("Target", Assert.Single(log.Hits).SceneObject.Name);
    }

    [Fact]
    public void Behind_water_the_second_cast_reports_the_object_behind_with_the_flag_and_skips_the_second_half()
    {
        var (world, log) = Range("Rifle", scene =>
        {
            KitWorld.Box(scene, "Pond", Eye + new Vector3(0f, 0f, -5f), new Vector3(4f, 4f, 0.3f), "Water");
            KitWorld.Sphere(scene, "Fish", Eye + new Vector3(0f, 0f, -9f), 0.5f, "ch_run");
        });
        using var _ = world;
        var effects = world.Rig!.Effects;
        world.Shoot();

        // The water is reported first as an ordinary hit, then the object behind it with the
        // second-cast flag.
        Assert.Equal(["Pond", "Fish"], log.Hits.Select(h => h.SceneObject.Name));
        Assert.Equal([false, true], log.Hits.Select(h => h.IsSecondCast));
        var weapon = (RecordingWeapon)world.CurrentWeapon;
        // The log has no "second:Fish" entry: for the object behind the water, the routine ends
        // after the extension point.
        Assert.Equal(["first:Pond", "target:Pond", "second:Pond", "first:Fish", "target:Fish:second"], weapon.Log);
        Assert.True(weapon.Flag, "the subclass's own member was set from the second cast");
        // Both casts together leave one puff and no mark, while a plain hit on a static sphere
        // leaves one of each.
        Assert.Equal(1, effects.PuffsShown);
        Assert.Equal(0, effects.MarksShown);
    }

    [Fact]
    public void The_routine_runs_first_half_then_the_extension_then_the_second_half()
    {
        // The damage component on the target and the probe on the weapon write to this one list,
        // which makes their relative order visible.
        var order = new List<string>();
        var (world, log) = Range("Rifle", scene =>
        {
            var target = KitWorld.Sphere(scene, "Target", Eye + new Vector3(0f, 0f, -6f), 0.5f);
            target.AddComponent(new DamageLog { Log = order });
        });
        using var _ = world;
        var weapon = (RecordingWeapon)world.CurrentWeapon;
        weapon.AddShotHandler(new OrderProbe(order));
        world.Shoot();

        Assert.Equal(["damage:Target", "handler:Target"], order);
        Assert.Equal(["first:Target", "target:Target", "second:Target"], weapon.Log);
        Assert.Equal(1, world.Rig!.Effects.PuffsShown);
        Assert.Equal(1, world.Rig.Effects.MarksShown);
        // The total equals the damage of a single rifle shot, so the damage was applied once.
        Assert.Equal(WeaponDefinitions.Rifle.Damage, world.Engine.Scenes.Find("Target")!.GetComponent<DamageLog>()!.Total);
    }

    [Fact]
    public void A_struck_dynamic_body_is_pushed_along_the_shot_and_gets_no_mark()
    {
        // Assigned while the scene is being built, so it is set by the time Range returns. Gravity
        // is off, which leaves the shot as the source of the velocity checked below.
        Rigidbody? body = null;
        var (world, log) = Range("Rifle", scene =>
        {
            var crate = KitWorld.Sphere(scene, "Crate", Eye + new Vector3(0f, 0f, -8f), 0.4f);
            body = crate.AddComponent(new Rigidbody { UseGravity = false, Mass = 2f });
        });
        using var _ = world;
        world.Shoot();
        Assert.Single(log.Hits);
        Assert.True(body!.Velocity.Z < -1f, $"velocity {body.Velocity}");
        Assert.Equal(0, world.Rig!.Effects.MarksShown);
    }

    [Fact]
    public void Triggers_and_the_shooter_itself_are_not_struck()
    {
        var (world, log) = Range("Rifle", scene =>
        {
            // The zone fills z = −2.5 to −3.5 in front of the target. If triggers stopped the ray,
            // it would be reported in place of the target.
            var zone = KitWorld.Box(scene, "Zone", Eye + new Vector3(0f, 0f, -3f), new Vector3(3f, 3f, 1f));
            zone.GetComponent<BoxCollider>()!.IsTrigger = true;
            KitWorld.Sphere(scene, "Target", Eye + new Vector3(0f, 0f, -10f), 0.5f);
        });
        using var _ = world;
        world.Shoot();
        Assert.Equal("Target", Assert.Single(log.Hits).SceneObject.Name);
    }

    private sealed class OrderProbe(List<string> order) : IShotHandler
    {
        public void OnShotHit(Weapon weapon, in ShotHit hit) => order.Add("handler:" + hit.SceneObject.Name);
    }
}
