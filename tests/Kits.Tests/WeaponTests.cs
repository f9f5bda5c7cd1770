/*
 * Checks firing, reloading, aiming, shells and sounds of the rifle and the shotgun in a running
 * world. Armed supplies a world with the chosen weapon drawn and ready; a test then holds or
 * presses the scripted controls, steps time and reads the weapon's counters. Values set on State
 * last until they are changed, while those set through PressNextFrame for a press last one frame.
 * The expected counts depend on the 1/60 s frame.
 */
using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.Tests.Support;

namespace FowlPlay.Kits.Tests;

public class WeaponTests
{
    private static readonly AudioClip Click = new("click", 8000, new float[80]);
    private static readonly AudioClip Bang = new("bang", 8000, new float[80]);

    private static KitWorld Armed(string weapon)
    {
        var world = new KitWorld((scene, _) => KitWorld.Box(scene, "Backstop", new Vector3(0f, 1.6f, -30f), new Vector3(20f, 20f, 1f)),
            new FirstPersonRigSettings { StartWeapon = weapon });
        world.WaitReady();
        // Without this an emptied weapon could refill itself, and the tests that count rounds
        // would no longer see the magazine they left.
        world.CurrentWeapon.AutoReload = false;
        return world;
    }

    /// <summary>
    /// The rifle counts fit a shot on every seventh frame from the first on: frames 1, 8 and so on
    /// to 57 make 9 in 60 frames, and 1 to 29 make 5 in 30. The shotgun fires once however long the
    /// trigger is held.
    /// </summary>
    [Theory]
    [InlineData("Rifle", 1.0f, 9)]
    [InlineData("Rifle", 0.5f, 5)]
    [InlineData("Shotgun", 2.0f, 1)]
    public void A_held_trigger_fires_at_the_rate_of_an_automatic_weapon_and_once_for_a_pump(string name, float seconds, int shots)
    {
        using var world = Armed(name);
        world.State.FireHold = true;
        world.Seconds(seconds);
        Assert.Equal(shots, world.CurrentWeapon.ShotsFired);
    }

    [Fact]
    public void A_non_automatic_weapon_needs_a_new_pull_for_each_shot()
    {
        using var world = Armed("Shotgun");
        world.State.FireHold = true;
        world.Seconds(0.1f);
        world.State.FireHold = false;
        // The trigger is up for a full second, so the second hold counts as a new pull and the
        // weapon has had time to get ready again.
        world.Seconds(1f);
        world.State.FireHold = true;
        world.Seconds(0.1f);
        Assert.Equal(2, world.CurrentWeapon.ShotsFired);
        // Eight rays go out for each shotgun shot, so two shots make 16.
        Assert.Equal(16, world.CurrentWeapon.RaysCast);
    }

    [Fact]
    public void An_empty_magazine_clicks_and_casts_no_ray()
    {
        using var world = Armed("Rifle");
        KitSounds.Of(world.Engine).Set(SoundRole.EmptyClick, Click);
        var weapon = world.CurrentWeapon;
        world.State.FireHold = true;
        // Ten rounds are gone after little more than one second; the rest of the time the trigger
        // is held on an empty magazine.
        world.Seconds(3f);
        Assert.Equal(10, weapon.ShotsFired);
        Assert.Equal(0, weapon.RoundsInMagazine);
        int rays = weapon.RaysCast;
        world.State.FireHold = false;
        // The release needs a frame of its own, or the next press would not be a new pull.
        world.Driver.Step();

        world.Controls!.PressNextFrame(c => { c.FirePress = true; c.FireHold = true; });
        world.Driver.Step();
        Assert.Contains(world.Engine.Audio.OneShots, s => s.Clip == Click);
        // A count of exactly 1 also shows that holding the trigger on the empty magazine added no
        // clicks before this pull.
        Assert.Equal(1, weapon.EmptyClicks);
        Assert.Equal(rays, weapon.RaysCast);
        Assert.Equal(10, weapon.ShotsFired);
    }

    [Fact]
    public void A_reload_refills_the_magazine_after_its_time_and_blocks_fire_meanwhile()
    {
        using var world = Armed("Rifle");
        var weapon = world.CurrentWeapon;
        world.State.FireHold = true;
        // Eighteen frames hold three shots, on frames 1, 8 and 15, which leaves 7 of 10 rounds.
        world.Seconds(0.3f);
        world.State.FireHold = false;
        world.Driver.Step();
        int left = weapon.RoundsInMagazine;
        Assert.Equal(7, left);

        world.Controls!.PressNextFrame(c => c.ReloadPress = true);
        world.Driver.Step();
        Assert.True(weapon.IsReloading);
        world.State.FireHold = true;
        // Still short of the reload time: the count stays at 7, so the rounds arrive all at once
        // at the end, and the held trigger fires nothing.
        world.Seconds(1.4f);
        Assert.Equal(left, weapon.RoundsInMagazine);
        Assert.Equal(3, weapon.ShotsFired);
        // Let go before the reload ends, or the rifle would fire from the full magazine and the
        // count would not be 10.
        world.State.FireHold = false;
        world.Seconds(0.3f);
        Assert.False(weapon.IsReloading);
        Assert.Equal(10, weapon.RoundsInMagazine);
    }

    [Fact]
    public void The_shotgun_loads_shell_by_shell_and_a_shot_breaks_the_reload_off()
    {
        using var world = Armed("Shotgun");
        var weapon = world.CurrentWeapon;
        weapon.RoundsInMagazine = 2;
        world.Controls!.PressNextFrame(c => c.ReloadPress = true);
        world.Driver.Step();
        // Fifty-seven frames are enough for two shells, from 2 to 4, with the reload still under
        // way.
        world.Seconds(0.95f);
        Assert.Equal(4, weapon.RoundsInMagazine);
        // The shot needs no wait for the reload: it uses one of the 4 shells and ends the loading,
        // which leaves 3.
        world.Shoot();
        Assert.False(weapon.IsReloading);
        Assert.Equal(3, weapon.RoundsInMagazine);
    }

    [Fact]
    public void Aiming_narrows_the_field_of_view_smoothly_while_held_and_widens_it_after()
    {
        using var world = Armed("Rifle");
        var camera = world.Rig!.Camera;
        Assert.Equal(65f, camera.FieldOfView);
        world.State.ZoomHold = true;
        world.Driver.StepFrames(5);
        // After five frames the view is between the resting 65 and the aimed 30, which rules out a
        // jump in one frame.
        Assert.InRange(camera.FieldOfView, 31f, 64f);
        world.Seconds(0.5f);
        // Exact equality means that the narrowing arrives at its target and does not just creep
        // towards it.
        Assert.Equal(30f, camera.FieldOfView);
        Assert.True(world.CurrentWeapon.IsAiming);
        world.State.ZoomHold = false;
        world.Seconds(0.5f);
        Assert.Equal(65f, camera.FieldOfView);
    }

    [Fact]
    public void A_shot_shows_the_muzzle_flash_briefly_and_throws_a_shell_that_sounds_once()
    {
        using var world = Armed("Rifle");
        var sounds = KitSounds.Of(world.Engine);
        sounds.Set(SoundRole.ShellBounce, Click, Bang);
        world.Controls!.PressNextFrame(c => c.FirePress = true);
        world.Driver.Step();
        Assert.True(world.CurrentWeapon.MuzzleFlashVisible);
        world.Seconds(0.2f);
        Assert.False(world.CurrentWeapon.MuzzleFlashVisible);
        Assert.Equal(1, world.Rig!.Effects.ShellsEjected);
        // The shell gets two seconds to fall and settle; further bounces in that time must not
        // sound again, though the role has two clips.
        world.Seconds(2f);
        Assert.Equal(1, world.Rig.Effects.ShellBounceSounds);
    }

    [Fact]
    public void The_gunshot_plays_the_weapon_clip_without_a_gate()
    {
        var world = new KitWorld(rig: new FirstPersonRigSettings { Weapons = [WeaponDefinitions.Rifle with { GunshotClip = Bang }] });
        using var _ = world;
        // Both hooks are set to silence everything they govern, so the clip can only appear if the
        // gunshot passes neither of them.
        KitSounds.Of(world.Engine).PlayAllowed = _ => false;
        KitSounds.Of(world.Engine).SourceVolume = (_, source) => source.Volume = 0f;
        world.WaitReady();
        world.Controls!.PressNextFrame(c => c.FirePress = true);
        world.Driver.Step();
        Assert.Contains(world.Engine.Audio.OneShots, s => s.Clip == Bang);
    }
}
