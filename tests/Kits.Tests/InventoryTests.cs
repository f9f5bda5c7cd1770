/*
 * Checks how the rig changes, puts away, drops and lights its two weapons. Most tests press a
 * control through PressNextFrame, step the driver once so that the rig acts on it, and then read
 * the name of the drawn weapon. Some switch weapon objects on or off directly, or look at the
 * pick-up or flashlight that the action leaves behind.
 */
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.Tests.Support;

namespace FowlPlay.Kits.Tests;

public class InventoryTests
{
    /// <summary>
    /// Gives null when no weapon is drawn, which is how the d-pad down test recognises empty hands.
    /// </summary>
    private static string? Drawn(KitWorld world) => world.Rig!.Inventory.Current?.SceneObject.Name;

    /// <summary>
    /// With two weapons, stepping forwards or backwards from the Rifle ends at the Shotgun. Up
    /// changes nothing here, because a weapon is already drawn.
    /// </summary>
    [Theory]
    [InlineData(nameof(ControlState.SelectNextPress), "Shotgun")]
    [InlineData(nameof(ControlState.SelectPrevPress), "Shotgun")]
    [InlineData(nameof(ControlState.DpadRightPress), "Shotgun")]
    [InlineData(nameof(ControlState.DpadLeftPress), "Shotgun")]
    [InlineData(nameof(ControlState.DpadUpPress), "Rifle")]
    public void The_cycling_controls_switch_between_the_weapons_by_name(string control, string expected)
    {
        using var world = new KitWorld(rig: new FirstPersonRigSettings { StartWeapon = "Rifle" });
        Assert.Equal("Rifle", Drawn(world));
        // Looking the property up by name lets one test body cover all the controls, and nameof
        // keeps the names in step with ControlState.
        var property = typeof(ControlState).GetProperty(control)!;
        world.Controls!.PressNextFrame(c => property.SetValue(c, true));
        world.Driver.Step();
        Assert.Equal(expected, Drawn(world));
        // The weapon that is not drawn must also be switched off, or two would be visible at once.
        Assert.False(world.Rig!.Inventory.Find(expected == "Rifle" ? "Shotgun" : "Rifle")!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_d_pad_down_puts_the_weapon_away_and_up_draws_it_again()
    {
        using var world = new KitWorld(rig: new FirstPersonRigSettings { StartWeapon = "Shotgun" });
        world.Controls!.PressNextFrame(c => c.DpadDownPress = true);
        world.Driver.Step();
        Assert.Null(Drawn(world));
        world.Controls.PressNextFrame(c => c.DpadUpPress = true);
        world.Driver.Step();
        // Starting with the Shotgun shows that up brings back the weapon that was put away.
        Assert.Equal("Shotgun", Drawn(world));
    }

    [Fact]
    public void Dropping_leaves_a_pick_up_at_the_feet_and_takes_the_weapon_out_of_the_cycle()
    {
        using var world = new KitWorld(rig: new FirstPersonRigSettings { StartWeapon = "Rifle" });
        world.Seconds(0.3f);
        world.Controls!.PressNextFrame(c => c.DropPress = true);
        world.Driver.Step();
        // Dropping draws the remaining weapon within the same frame.
        Assert.Equal("Shotgun", Drawn(world));
        Assert.False(world.Rig!.Inventory.IsCarried("Rifle"));
        var pickUp = world.Rig.Inventory.PickUpOf("Rifle")!;
        Assert.True(pickUp.ActiveSelf);
        Assert.Equal("Rifle", pickUp.GetComponent<PickUp>()!.WeaponName);
        Assert.InRange(System.Numerics.Vector3.Distance(pickUp.Transform.Position, world.Player.Transform.Position), 0.5f, 1.1f);

        // With the Shotgun alone in the cycle, next comes back to it. A dropped Rifle that was
        // still in the cycle would be drawn here.
        world.Controls.PressNextFrame(c => c.SelectNextPress = true);
        world.Driver.Step();
        Assert.Equal("Shotgun", Drawn(world));
    }

    [Fact]
    public void A_weapon_the_game_switches_on_itself_becomes_the_current_one()
    {
        using var world = new KitWorld(rig: new FirstPersonRigSettings { StartWeapon = "Rifle" });
        // The objects are switched behind the inventory's back. If it still took the Rifle as
        // current, next would lead to the Shotgun; ending at the Rifle proves that it started from
        // the weapon that is really active.
        world.Rig!.Inventory.Find("Rifle")!.SceneObject.SetActive(false);
        world.Rig.Inventory.Find("Shotgun")!.SceneObject.SetActive(true);
        world.Controls!.PressNextFrame(c => c.SelectNextPress = true);
        world.Driver.Step();
        Assert.Equal("Rifle", Drawn(world));
    }

    [Fact]
    public void The_flashlight_control_switches_the_drawn_weapon_s_light_and_the_switch_survives_a_weapon_change()
    {
        using var world = new KitWorld(rig: new FirstPersonRigSettings { StartWeapon = "Rifle" });
        var rifleLight = world.Rig!.Inventory.Find("Rifle")!.SceneObject.FindChild("Model")!.FindChild("Flashlight")!.GetComponent<WeaponFlashlight>()!;
        world.Controls!.PressNextFrame(c => c.FlashlightPress = true);
        world.Driver.Step();
        Assert.True(rifleLight.IsOn);
        world.Controls.PressNextFrame(c => c.SelectNextPress = true);
        world.Driver.Step();
        // The first step changes the weapon, and this one gives the newly drawn weapon a frame of
        // its own before its light is read.
        world.Driver.Step();
        var shotgunLight = world.Rig.Inventory.Find("Shotgun")!.SceneObject.FindChild("Model")!.FindChild("Flashlight")!.GetComponent<WeaponFlashlight>()!;
        Assert.True(shotgunLight.IsOn);
        Assert.False(rifleLight.IsOn);
        world.Controls.PressNextFrame(c => c.FlashlightPress = true);
        world.Driver.Step();
        Assert.False(shotgunLight.IsOn);
    }
}
