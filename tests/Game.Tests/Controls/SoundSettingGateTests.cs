/*
 * Checks how the stored "SoundStatus" text decides what the first-person kit's sounds do. The
 * roles are split into four groups by the effect of the setting, and a table test crosses each
 * role with four setting texts, playing a probe clip through KitSounds and comparing the started
 * flag, the one-shots, the source volume and the volume scale. A second test changes the setting
 * between sounds on one source, showing that the text is read per sound while the source keeps the
 * last volume written to it. The last test draws and fires a real shotgun and listens to the clips
 * of the level itself.
 */
using FowlPlay.Engine.Audio;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Tests.Controls;

/// <summary>The sound setting on the kit's sounds in a level, read at the moment each sound is due.</summary>
public class SoundSettingGateTests
{
    /// <summary>
    /// A clip of the test's own, so that filtering the one-shots by it leaves out whatever else the
    /// level plays in the same frame.
    /// </summary>
    private static readonly AudioClip Probe = new("probe", 8000, new float[80]);

    // The roles by the way the setting acts on them.
    private static readonly SoundRole[] SourceVolumeRoles =
        [SoundRole.WeaponReady, SoundRole.EmptyClick, SoundRole.FireModeOrZoomClick, SoundRole.Pull, SoundRole.ReloadStart, SoundRole.ReloadEnd];
    /// <summary>
    /// These sound under "ON" and stay silent under any other tested text; they leave the source's
    /// volume as it was.
    /// </summary>
    private static readonly SoundRole[] OnOnlyRoles =
        [SoundRole.BulletImpact, SoundRole.SightsUp, SoundRole.SightsDown, SoundRole.ShellBounce, SoundRole.HitConfirm, SoundRole.KillConfirm, SoundRole.Warning, SoundRole.GoalReached];
    /// <summary>
    /// These play under both known texts, with the one-shot scaled to 1 for "ON" and 0 for "OFF".
    /// An unknown text such as "maybe" starts nothing.
    /// </summary>
    private static readonly SoundRole[] ScaledRoles = [SoundRole.MeleeBlock, SoundRole.Pain, SoundRole.Death, SoundRole.SlowMotionStart, SoundRole.SlowMotionEnd];
    /// <summary>
    /// The setting has no hold on these here: they play at scale 1 even under "OFF", with the
    /// source's volume untouched.
    /// </summary>
    private static readonly SoundRole[] UngatedRoles = [SoundRole.Gunshot, SoundRole.Footstep, SoundRole.Jump, SoundRole.Land];

    private static readonly string[] Settings = ["ON", "OFF", "maybe", ""];

    public static TheoryData<SoundRole, string> Cases()
    {
        var cases = new TheoryData<SoundRole, string>();
        foreach (var role in SourceVolumeRoles.Concat(OnOnlyRoles).Concat(ScaledRoles).Concat(UngatedRoles))
        {
            foreach (var setting in Settings) cases.Add(role, setting);
        }
        return cases;
    }

    [Fact]
    public void The_table_covers_every_role_once()
    {
        var listed = SourceVolumeRoles.Concat(OnOnlyRoles).Concat(ScaledRoles).Concat(UngatedRoles).ToArray();
        // Sorting both sides makes this an exact match: a role left out shortens the list and a
        // role in two groups lengthens it, so a new enum value must be put in one group before
        // this passes.
        Assert.Equal(Enum.GetValues<SoundRole>().Order(), listed.Order());
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_role_follows_the_setting_by_its_gate(SoundRole role, string setting)
    {
        var play = new LevelPlay();
        var source = play.Weapon.EffectsSource!;
        // Half volume differs from both values the setting can write, so an untouched source shows
        // up as 0.5 rather than passing for 1 or 0.
        source.Volume = 0.5f;
        play.Game.Store.SetString("SoundStatus", setting);

        bool started = KitSounds.Of(play.Game.Engine).Play(role, source, play.Game.Engine, Probe);
        play.Driver.Step();
        var shots = play.Game.Engine.Audio.OneShots.Where(s => s.Clip == Probe).ToList();

        bool on = setting == "ON", off = setting == "OFF";
        // BulletImpact with "maybe" gives false, Pain with "OFF" gives true though it is
        // inaudible, and Pull with "maybe" gives true, because its group is not held back by the
        // text.
        bool expectPlayed = OnOnlyRoles.Contains(role) ? on : !ScaledRoles.Contains(role) || on || off;
        // Pull expects 1 for "ON", 0 for "OFF" and the initial 0.5 for "maybe"; roles of the other
        // groups expect 0.5 throughout.
        float expectVolume = SourceVolumeRoles.Contains(role) && (on || off) ? (on ? 1f : 0f) : 0.5f;
        Assert.Equal(expectPlayed, started);
        Assert.Equal(expectPlayed ? 1 : 0, shots.Count);
        Assert.Equal(expectVolume, source.Volume);
        if (expectPlayed) Assert.Equal(ScaledRoles.Contains(role) && off ? 0f : 1f, shots[0].VolumeScale);
    }

    [Fact]
    public void A_change_of_setting_applies_from_the_next_sound_on()
    {
        var play = new LevelPlay();
        var engine = play.Game.Engine;
        var source = play.Weapon.EffectsSource!;
        var sounds = KitSounds.Of(engine);

        play.Game.Store.SetString("SoundStatus", "OFF");
        // Pull is a source-volume role, so it writes 0 into the shared source, and that value
        // outlasts the sound.
        sounds.Play(SoundRole.Pull, source, engine, Probe);
        Assert.False(sounds.Play(SoundRole.BulletImpact, source, engine, Probe));
        Assert.Equal(0f, source.Volume);

        play.Game.Store.SetString("SoundStatus", "ON");
        Assert.True(sounds.Play(SoundRole.BulletImpact, source, engine, Probe));
        // The impact starts again under "ON" but does not write the volume, so the source stays at
        // 0 until the next Pull raises it.
        Assert.Equal(0f, source.Volume);
        sounds.Play(SoundRole.Pull, source, engine, Probe);
        Assert.Equal(1f, source.Volume);
    }

    [Theory]
    [InlineData("ON", 1f)]
    [InlineData("OFF", 0f)]
    public void A_drawn_weapon_and_its_shot_follow_the_setting(string setting, float volume)
    {
        var play = new LevelPlay();
        play.Game.Store.SetString("SoundStatus", setting);
        play.Inventory.Select("Shotgun");
        play.Driver.Step();
        var shotgun = play.Inventory.Current!;
        Assert.Equal("Shotgun", shotgun.SceneObject.Name);
        Assert.Equal(volume, shotgun.EffectsSource!.Volume);

        play.WaitReady();
        play.TouchMode();
        play.Look.Pitch = 30f;
        // The button is looked up after the switch to touch mode, because the on-screen controls
        // are hidden before it and have no element to find.
        var fire = play.Game.Engine.Ui.FindElement("FireButton")!.ScreenRect.Center;
        var heard = new List<AudioClip>();
        for (int i = 0; i < 90; i++)
        {
            // The finger goes down before the first frame and lifts before the third, so the
            // button is held for two frames; the remaining frames leave time for the impact and
            // the shell bounce.
            if (i == 0) play.Driver.TouchMove(1, fire);
            if (i == 2) play.Driver.TouchEnd(1);
            play.Driver.Step();
            // Clips are gathered after each frame, so a sound counts whichever of the 90 frames it
            // falls in.
            heard.AddRange(play.Game.Engine.Audio.OneShots.Select(s => s.Clip));
        }
        Assert.Equal(1, shotgun.ShotsFired);
        // Gunshot is ungated, so its clip is expected under "OFF" too, where the source volume of
        // 0 is what mutes it. The impact and the shell bounce below are not started at all.
        Assert.Contains(GameSounds.ShotgunShot, heard);
        Assert.Equal(setting == "ON", heard.Contains(GameSounds.BulletImpact));
        Assert.Equal(setting == "ON", heard.Any(c => GameSounds.ShellBounces.Contains(c)));
    }
}
