/*
 * Checks how KitSounds decides whether and how loudly the sound of a role plays. A role belongs to
 * one gate: a hook that sets the source's volume, a hook that allows or forbids playing, a hook
 * that returns a volume scale, or none. The tests install a hook as a lambda over a local status
 * string, trigger the sound through a weapon, the player or a direct call, and then look for the
 * clip in the engine's one-shots. Those are read right after the step, since they hold the sounds
 * of the latest frame only.
 */
using System.Numerics;
using FowlPlay.Engine.Audio;
using FowlPlay.Kits.FirstPerson;
using FowlPlay.Kits.Tests.Support;

namespace FowlPlay.Kits.Tests;

public class SoundGateTests
{
    /// <summary>
    /// Separate clips let a test tell from a recorded one-shot which role made it.
    /// </summary>
    private static readonly AudioClip Ready = new("ready", 8000, new float[80]);
    private static readonly AudioClip Impact = new("impact", 8000, new float[80]);
    private static readonly AudioClip Pain = new("pain", 8000, new float[80]);

    /// <summary>
    /// The full table of roles and gates that a fresh KitSounds starts with. Gunshots and footsteps
    /// have no gate, so no hook can silence them; moving a role to another gate changes which hook
    /// the game has to supply for it.
    /// </summary>
    [Theory]
    [InlineData(SoundRole.WeaponReady, SoundGate.SourceVolume)]
    [InlineData(SoundRole.EmptyClick, SoundGate.SourceVolume)]
    [InlineData(SoundRole.FireModeOrZoomClick, SoundGate.SourceVolume)]
    [InlineData(SoundRole.Pull, SoundGate.SourceVolume)]
    [InlineData(SoundRole.ReloadStart, SoundGate.SourceVolume)]
    [InlineData(SoundRole.ReloadEnd, SoundGate.SourceVolume)]
    [InlineData(SoundRole.BulletImpact, SoundGate.PlayWhenAllowed)]
    [InlineData(SoundRole.SightsUp, SoundGate.PlayWhenAllowed)]
    [InlineData(SoundRole.SightsDown, SoundGate.PlayWhenAllowed)]
    [InlineData(SoundRole.ShellBounce, SoundGate.PlayWhenAllowed)]
    [InlineData(SoundRole.Pain, SoundGate.VolumeScale)]
    [InlineData(SoundRole.Death, SoundGate.VolumeScale)]
    [InlineData(SoundRole.Gunshot, SoundGate.None)]
    [InlineData(SoundRole.Footstep, SoundGate.None)]
    public void Each_role_has_its_gate(SoundRole role, SoundGate gate) => Assert.Equal(gate, new KitSounds().GateOf(role));

    [Theory]
    [InlineData("OFF", 0f)]
    [InlineData("ON", 1f)]
    public void Drawing_a_weapon_sets_its_source_volume_through_the_gate_first(string setting, float volume)
    {
        string status = setting;
        using var world = new KitWorld(rig: new FirstPersonRigSettings { StartWeapon = "Rifle" });
        var sounds = KitSounds.Of(world.Engine);
        sounds.Set(SoundRole.WeaponReady, Ready);
        // The hook changes the source and returns nothing, so it cannot stop the sound. With OFF
        // the clip is still expected among the one-shots, only on a source whose volume is 0.
        sounds.SourceVolume = (_, source) => source.Volume = status == "ON" ? 1f : 0f;
        // The world starts with the rifle drawn, so the clip and the hook are in place before this
        // press draws the shotgun.
        world.Controls!.PressNextFrame(c => c.SelectNextPress = true);
        world.Driver.Step();
        // Fetched after the step, because the current weapon was still the rifle before it.
        var shotgun = world.CurrentWeapon;
        Assert.Equal("Shotgun", shotgun.SceneObject.Name);
        Assert.Equal(volume, shotgun.EffectsSource!.Volume);
        Assert.Contains(world.Engine.Audio.OneShots, s => s.Clip == Ready && s.Source == shotgun.EffectsSource);
    }

    [Fact]
    public void The_impact_sound_follows_the_setting_from_the_next_sound_on()
    {
        string status = "OFF";
        // The wall is 1 thick and centred at z = -6, so its near face stands at z = -5.5 for the
        // shot to strike.
        using var world = new KitWorld((scene, _) => KitWorld.Box(scene, "Wall", new Vector3(0f, 1.6f, -6f), new Vector3(6f, 6f, 1f)));
        var sounds = KitSounds.Of(world.Engine);
        sounds.Set(SoundRole.BulletImpact, Impact);
        // The lambda reads the variable at each call, so changing status later takes effect
        // without setting the hook again.
        sounds.PlayAllowed = _ => status == "ON";
        world.WaitReady();
        world.Controls!.PressNextFrame(c => c.FirePress = true);
        world.Driver.Step();
        Assert.DoesNotContain(world.Engine.Audio.OneShots, s => s.Clip == Impact);
        // Eighteen frames give the weapon time to be able to fire again; a press that comes too
        // early would make no impact, and the last assertion would fail.
        world.Seconds(0.3f);
        status = "ON";
        world.Controls.PressNextFrame(c => c.FirePress = true);
        world.Driver.Step();
        Assert.Contains(world.Engine.Audio.OneShots, s => s.Clip == Impact);
    }

    [Theory]
    [InlineData("ON", true, 1f)]
    [InlineData("OFF", true, 0f)]
    [InlineData("", false, 0f)]
    public void Player_sounds_take_their_volume_scale_from_the_gate(string status, bool plays, float scale)
    {
        using var world = new KitWorld();
        var sounds = KitSounds.Of(world.Engine);
        sounds.Set(SoundRole.Pain, Pain);
        // Zero and null differ: with 0 the sound counts as played and is recorded at scale 0,
        // while null refuses it, so PlaySound returns false and nothing is recorded.
        sounds.VolumeScale = _ => status switch { "ON" => 1f, "OFF" => 0f, _ => null };
        Assert.Equal(plays, world.Player.PlaySound(SoundRole.Pain));
        world.Driver.Step();
        var shots = world.Engine.Audio.OneShots.Where(s => s.Clip == Pain).ToList();
        Assert.Equal(plays ? 1 : 0, shots.Count);
        if (plays) Assert.Equal(scale, shots[0].VolumeScale);
    }

    [Fact]
    public void Several_clips_of_a_role_are_picked_among_at_random()
    {
        // Without a player nothing else makes a sound, which Single below relies on: it throws
        // unless the frame holds exactly one one-shot.
        using var world = new KitWorld(withPlayer: false);
        var source = world.Engine.CreateObject("Speaker").AddComponent<AudioSource>();
        var a = new AudioClip("a", 8000, new float[8]);
        var b = new AudioClip("b", 8000, new float[8]);
        var sounds = KitSounds.Of(world.Engine);
        sounds.Set(SoundRole.Footstep, a, b);
        var picked = new HashSet<AudioClip>();
        // With even odds, 40 picks would miss one of the two clips about once in 2^39 runs.
        for (int i = 0; i < 40; i++)
        {
            sounds.Play(SoundRole.Footstep, source, world.Engine);
            world.Driver.Step();
            picked.Add(world.Engine.Audio.OneShots.Single().Clip);
        }
        Assert.Equal(2, picked.Count);
    }
}
