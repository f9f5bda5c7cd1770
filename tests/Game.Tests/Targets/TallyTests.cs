/*
 * Follows the two static counters of bottel through kills, a late start and a shot through water.
 * AssignedValue starts at the quota and drops with each chicken or crow, while BottelsShow starts
 * at zero and rises with goats too. Because the counters are shared by all targets, each test
 * builds its own TargetWorld, whose constructor resets them first.
 */
using System.Numerics;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Tests.Targets.Support;

namespace FowlPlay.Game.Tests.Targets;

public sealed class TallyTests
{
    /// <summary>
    /// A goat counts as killed but not towards the quota: all four kills give 10 - 3 = 7 still to
    /// kill and 4 killed.
    /// </summary>
    [Theory]
    [InlineData("", 10, 0)]
    [InlineData("ch_run", 9, 1)]
    [InlineData("ch_walk", 9, 1)]
    [InlineData("crow", 9, 1)]
    [InlineData("Goat", 10, 1)]
    [InlineData("ch_run ch_walk", 8, 2)]
    [InlineData("ch_run ch_walk crow Goat", 7, 4)]
    public void Each_kill_moves_the_tally_as_its_kind_says(string kills, int stillToKill, int killed)
    {
        var world = new TargetWorld((farm, _) => TargetRow.Build(farm));
        Assert.Equal((10, 0), (bottel.AssignedValue, bottel.BottelsShow));

        // The empty case yields no tags at all, so it checks the untouched counters. Keeping empty
        // entries would pass "" to NameOf, which throws.
        foreach (var tag in kills.Split(' ', StringSplitOptions.RemoveEmptyEntries)) world.ShootAt(world.Object(TargetRow.NameOf(tag)));

        Assert.Equal(stillToKill, bottel.AssignedValue);
        Assert.Equal(killed, bottel.BottelsShow);
    }

    [Fact]
    public void A_target_that_starts_after_the_level_has_begun_resets_both_counters()
    {
        var world = new TargetWorld((farm, scene) =>
        {
            TargetRow.Build(farm);
            // Farm copies Quota into each target as it is built, so the row keeps 10 and only the
            // latecomer carries 3.
            farm.Quota = 3;
            var late = TargetRow.Walker(farm, "Latecomer", "ch_walk", new Vector3(0f, 0f, -6f));
            // Inactive from the build on, it cannot start with the others; activating it later
            // runs its start, which overwrites 9 and 2 with 3 and 0.
            late.SetActive(false);
        });
        world.ShootAt(world.Object("Runner"));
        world.ShootAt(world.Object("Goat"));
        Assert.Equal((9, 2), (bottel.AssignedValue, bottel.BottelsShow));

        world.Object("Latecomer").SetActive(true);
        world.Frames(1);

        Assert.Equal((3, 0), (bottel.AssignedValue, bottel.BottelsShow));
    }

    [Fact]
    public void More_kills_than_the_quota_drive_the_targets_still_to_kill_below_zero()
    {
        var world = new TargetWorld((farm, _) =>
        {
            // Must come before the targets are built. Three kills then take the counter from 1 to
            // -2, as nothing clamps it at zero.
            farm.Quota = 1;
            TargetRow.Walker(farm, "Runner", "ch_run", TargetRow.RunnerAt);
            TargetRow.Walker(farm, "Walker", "ch_walk", TargetRow.WalkerAt);
            farm.Crow("Crow", TargetRow.CrowAt);
        }, mission: false);

        world.ShootAt(world.Object("Runner"));
        world.ShootAt(world.Object("Walker"));
        world.ShootAt(world.Object("Crow"));

        Assert.Equal(-2, bottel.AssignedValue);
        Assert.Equal(3, bottel.BottelsShow);
    }

    [Fact]
    public void Behind_water_the_second_cast_kills_the_chicken_under_the_surface()
    {
        var world = new TargetWorld((farm, scene) =>
        {
            TargetRow.Walker(farm, "Runner", "ch_run", TargetRow.RunnerAt);
            var pond = scene.CreateObject("Pond");
            pond.Tag = "Water";
            // The slab's top lies at 0.65, above the runner's body centre at 0.4, so a shot from
            // the player's eye meets the water first.
            pond.Transform.Position = new Vector3(-2f, 0.6f, 1f);
            pond.AddComponent(new FowlPlay.Engine.Physics.BoxCollider { Size = new Vector3(8f, 0.1f, 8f) });
        });
        var runner = world.Object("Runner");
        var hits = new HitRecorder();
        world.Weapon.AddShotHandler(hits);

        world.ShootAt(runner);

        // One trigger pull reports two hits in this order, which shows that the kill came from the
        // cast made after the water was struck.
        Assert.Equal(["Pond", "Runner"], hits.Names);
        Assert.True(runner.GetComponent<bottel>()!.IsKilled);
        Assert.Equal((9, 1), (bottel.AssignedValue, bottel.BottelsShow));
        Assert.True(world.Weapon.StartTruck);
    }
}
