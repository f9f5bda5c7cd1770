/*
 * Guards against state leaking from one level run into the next through the FarmWeapon singleton.
 * Its StartTruck and check flags set a truck moving, so a weapon carried over from level 9 could
 * drive level 10's truck too early. The tests load a further scene and then check that Instance
 * gives another object with both flags down.
 */
using FowlPlay.Game.Shared;
using FowlPlay.Game.Targets;

namespace FowlPlay.Game.Tests.Mission;

/// <summary>What one level run leaves behind must not decide the next run.</summary>
public sealed class NextRunFreshStateTests
{
    [Fact]
    public void Next_level_after_level_nine_gives_level_ten_fresh_weapon_flags_and_a_parked_truck()
    {
        var game = new MissionFixture();
        game.PlayLevel(9);
        var ninth = FarmWeapon.Instance;
        Assert.True(ninth.IsStarted, "level 9's rifle is the weapon singleton");
        // The two kills that start level 9's truck.
        ninth.StartTruck = true;
        // Set directly, in place of playing the kills.
        ninth.check = true;
        MissionFixture.KillAll();
        game.Wait(2.1f);

        game.ClickAndSettle("NextLevelBtn");
        Assert.Equal("Level10", game.ActiveScene);
        Assert.True(game.Active("message2"), "level 10 opens on its field report");
        // Real time with the clock stopped behind the briefing, giving a truck that moves without
        // the clock a chance to show itself.
        game.Wait(3f);

        var weapon = FarmWeapon.Instance;
        Assert.NotSame(ninth, weapon);
        Assert.False(weapon.StartTruck || weapon.check);
        var truck = game.Object("Truck");
        var parked = truck.Transform.Position;
        Assert.True(truck.GetComponent<TruckControl>()!.check, "the truck started behind the briefing");

        game.Driver.Click("MissionDetailClose");
        game.Advance(6f);
        // On the truck, check stays true while it is parked. Six seconds of running clock must
        // change neither this nor the position noted before.
        Assert.True(truck.GetComponent<TruckControl>()!.check);
        Assert.Equal(parked, truck.Transform.Position);
        Assert.False(game.Active("MissionCompleteCanvas"));
        Assert.NotEqual("cleared", game.Store.GetString("Level10Status"));
    }

    [Fact]
    public void Every_scene_load_empties_the_weapon_slot_of_the_scene_it_replaced()
    {
        var game = new MissionFixture();
        game.PlayLevel(3);
        var third = FarmWeapon.Instance;
        Assert.True(third.IsStarted);

        game.Controller.MainMenuBtn();
        game.Driver.Step();

        Assert.Equal("MainMenu", game.ActiveScene);
        // Instance must still give an object in the menu, which has taken the level's place, but
        // not the old rifle.
        var slot = FarmWeapon.Instance;
        Assert.NotSame(third, slot);
        Assert.False(slot.StartTruck || slot.check);
    }
}
