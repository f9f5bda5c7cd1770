/*
 * Checks that a kill needs an exact tag and that each tag leaves its own mark on the weapon that
 * fired. Both theories build a fresh TargetWorld per case, which resets the static state, fire one
 * shot at the body centre, then read the target's bottel and the weapon's flags.
 */
using System.Numerics;
using FowlPlay.Game.Shared;
using FowlPlay.Game.Tests.Targets.Support;

namespace FowlPlay.Game.Tests.Targets;

public sealed class TagTests
{
    [Theory]
    [InlineData("ch_run", true, false, false)]
    [InlineData("ch_walk", false, true, false)]
    [InlineData("crow", false, true, false)]
    [InlineData("Goat", false, false, true)]
    public void Each_tag_sets_its_own_weapon_flag(string tag, bool startTruck, bool check, bool goatDeathPending)
    {
        var world = new TargetWorld((farm, _) => TargetRow.Build(farm));

        world.ShootAt(world.Object(TargetRow.NameOf(tag)));

        var weapon = world.Weapon;
        Assert.True(world.Object(TargetRow.NameOf(tag)).GetComponent<bottel>()!.IsKilled);
        Assert.Equal(startTruck, weapon.StartTruck);
        Assert.Equal(check, weapon.check);
        // A goat raises neither flag. Its mark is a pending goatDeath call, so this is read
        // straight after the shot.
        Assert.Equal(goatDeathPending, weapon.IsInvoking("goatDeath"));
        var other = (FowlPlay.Game.Targets.FarmWeapon)world.Rig!.Weapons[1];
        Assert.False(other.StartTruck || other.check, "the other weapon's flags stay clear");
    }

    [Theory]
    [InlineData("Ch_run")]
    [InlineData("CH_RUN")]
    [InlineData("ch_run ")]
    [InlineData("ch-walk")]
    [InlineData("Ch_walk")]
    [InlineData("Crow")]
    [InlineData("crows")]
    [InlineData("goat")]
    [InlineData("GOAT")]
    [InlineData("Untagged")]
    public void A_tag_that_is_not_exactly_one_of_the_four_kills_nothing_and_sets_no_flag(string tag)
    {
        // Farm gives an unknown tag the plain chicken kit with bottel and collider, so only the
        // tag can stop the kill.
        var world = new TargetWorld((farm, _) => farm.Walker("Odd", tag, new Vector3(0f, 0f, 0f), farm.Waypoints("OddSpot", new Vector3(0f, 0f, 0f))));
        var odd = world.Object("Odd");

        world.ShootAt(odd);
        // Gives delayed effects time to run, so the checks below cannot pass merely by coming too
        // early.
        world.Seconds(4.5f);

        Assert.False(odd.GetComponent<bottel>()!.IsKilled);
        Assert.True(odd.GetComponent<FowlPlay.Engine.Physics.SphereCollider>()!.Enabled);
        Assert.Equal((10, 0), (bottel.AssignedValue, bottel.BottelsShow));
        Assert.False(world.Weapon.StartTruck || world.Weapon.check);
        Assert.False(world.Active("MissionFailCanvas"));
    }
}
