/*
 * Applies one control at a time, once with the player free and once with its HoldsControls
 * override returning true, and compares the result with values recorded just before the input. The
 * free case proves that the input does have an effect, so the held case cannot pass merely because
 * the input was too weak. The hold is switched on only after the weapon is ready.
 */
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.Tests.Support;

namespace FowlPlay.Kits.Tests;

public class ControlHoldTests
{
    public enum Act { Fire, Reload, Walk, Look, NextWeapon }

    [Theory]
    [InlineData(Act.Fire, false)]
    [InlineData(Act.Fire, true)]
    [InlineData(Act.Reload, false)]
    [InlineData(Act.Reload, true)]
    [InlineData(Act.Walk, false)]
    [InlineData(Act.Walk, true)]
    [InlineData(Act.Look, false)]
    [InlineData(Act.Look, true)]
    [InlineData(Act.NextWeapon, false)]
    [InlineData(Act.NextWeapon, true)]
    public void While_the_game_holds_the_controls_the_kit_acts_on_none_of_them(Act act, bool held)
    {
        using var world = new KitWorld(rig: new FirstPersonRigSettings { CreatePlayer = () => new HoldingPlayer() });
        world.WaitReady();
        // One round serves two cases: there is a shot left to fire, and there is room in the
        // magazine for a reload.
        world.CurrentWeapon.RoundsInMagazine = 1;
        ((HoldingPlayer)world.Player).Hold = held;
        var weapon = world.CurrentWeapon;
        int shots = weapon.ShotsFired;
        var feet = world.Player.Transform.Position;
        float yaw = world.Rig!.Look.Yaw;

        switch (act)
        {
            case Act.Fire:
                world.Shoot();
                break;
            case Act.Reload:
                world.Controls!.PressNextFrame(c => c.ReloadPress = true);
                world.Seconds(0.1f);
                break;
            case Act.Walk:
                world.State.MoveY = 1f;
                world.Seconds(0.5f);
                break;
            case Act.Look:
                world.State.LookX = 20f;
                world.Seconds(0.1f);
                break;
            case Act.NextWeapon:
                world.Controls!.PressNextFrame(c => c.SelectNextPress = true);
                world.Seconds(0.1f);
                break;
        }

        // Walking and looking are compared with a margin, so slight settling does not count as
        // acting. The last arm covers NextWeapon by checking that the current weapon is a
        // different object from the one recorded.
        bool acted = act switch
        {
            Act.Fire => weapon.ShotsFired > shots,
            Act.Reload => weapon.IsReloading,
            Act.Walk => System.Numerics.Vector3.Distance(feet, world.Player.Transform.Position) > 0.3f,
            Act.Look => MathF.Abs(world.Rig!.Look.Yaw - yaw) > 1f,
            _ => world.Rig!.Inventory.Current != weapon,
        };
        // Acting must be the exact opposite of holding, and TakesControls must report the same
        // answer.
        Assert.Equal(!held, acted);
        Assert.Equal(!held, world.Player.TakesControls);
    }

    private sealed class HoldingPlayer : FirstPersonPlayer
    {
        public bool Hold { get; set; }

        /// <summary>
        /// Reads a settable flag, so a test can take the controls in the middle of a run.
        /// </summary>
        protected override bool HoldsControls => Hold;
    }
}
