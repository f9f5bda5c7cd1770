/*
 * Steps the game frame by frame, notes when an animal's call source turns on or off, and compares
 * those times with a timeline counted from the level's wake. The volume and mute tests put the
 * setting in the store before the sound component wakes, either by loading level 1 or by switching
 * on an object made by Speaker, and then read the sources.
 */
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Game.Targets;
using FowlPlay.Game.Tests.Mission;

namespace FowlPlay.Game.Tests.Targets;

/// <summary>The paddock animals' call loops and the sound objects' settings, in a real level on the fixed clock.</summary>
public class AnimalSoundTests
{
    /// <summary>
    /// Serves as the slack on expected times, since a switch that falls due between two frames
    /// shows only at the next one.
    /// </summary>
    private const double Frame = MissionFixture.FrameTime;

    /// <summary>Game times, from the level's wake, at which the animal's call source switched on or off.</summary>
    private static List<double> Switches(MissionFixture game, AudioSource call, double wakeTime, double until, Action<double>? atEach = null)
    {
        var switches = new List<double>();
        // The state on entry is the baseline and gives no entry of its own: if the source is
        // already on, the first time returned is a switch off.
        bool was = call.Enabled;
        while (game.Engine.Time.TimeExact - wakeTime < until)
        {
            game.Driver.Step();
            if (call.Enabled == was) continue;
            was = call.Enabled;
            switches.Add(game.Engine.Time.TimeExact - wakeTime);
            atEach?.Invoke(switches[^1]);
        }
        return switches;
    }

    /// <summary>Loads level 1 as the menu does and gives the game time at which its objects woke (the end of the load frame).</summary>
    private static double LoadLevel1(MissionFixture game)
    {
        game.Engine.Scenes.Load("Level1");
        // The load happens in the step below, so the level number is in the store before the
        // level's objects wake.
        game.Store.SetInt("Levelcount", 1);
        game.Driver.Step();
        // Read between the two steps, so that whatever the second adds to the clock counts as time
        // since the wake.
        double wake = game.Engine.Time.TimeExact;
        game.Driver.Step();
        return wake;
    }

    [Theory]
    [InlineData("pig", 3.5, 12.0)]
    [InlineData("goat", 2.0, 8.0)]
    [InlineData("cow", 3.0, 10.0)]
    public void Each_animal_calls_on_its_timeline_from_its_wake_and_waits_behind_the_briefing(string animal, double first, double onFor)
    {
        var game = new MissionFixture();
        double wake = LoadLevel1(game);
        var call = game.Object(animal).GetComponent<AudioSource>()!;
        Assert.False(call.Enabled);

        // The briefing holds the clock; the first call waits for it.
        double held = game.Engine.Time.TimeExact;
        game.Wait(10f);
        Assert.False(call.Enabled);
        Assert.Equal(held, game.Engine.Time.TimeExact);

        game.Driver.Click("closeMissiondetails");
        // The window ends half a second after the last expected switch: for the pig it is 3.5 + 24
        // + 2.5 = 30 s, and the last switch is due at 29.5 s.
        var switches = Switches(game, call, wake, first + 2 * onFor + 2.5);

        // The source is on for onFor seconds, then off for one, and round again. The pig gives on
        // 3.5, off 15.5, on 16.5, off 28.5, on 29.5.
        double[] expected = [first, first + onFor, first + onFor + 1, first + 2 * onFor + 1, first + 2 * onFor + 2];
        Assert.Equal(expected.Length, switches.Count);
        for (int i = 0; i < expected.Length; i++) Assert.InRange(switches[i], expected[i] - 1e-6, expected[i] + Frame + 1e-6);
        // Five switches from off leave the source on, so the clip must be playing at this point.
        Assert.True(call.IsPlaying);
        Assert.Equal(GameSounds(animal), call.Clip);
    }

    [Fact]
    public void A_pause_holds_the_call_where_it_is_and_the_loop_goes_on_after_it()
    {
        var game = new MissionFixture();
        double wake = LoadLevel1(game);
        game.Driver.Click("closeMissiondetails");
        var call = game.Object("pig").GetComponent<AudioSource>()!;
        // Five seconds lands inside the pig's first call, which runs from 3.5 to 15.5.
        game.Advance(5f);
        Assert.True(call.Enabled);

        game.PressBack();
        Assert.Equal(0f, game.TimeScale);
        // Thirty real seconds outlast the 12-second call, so it would have ended here if the pause
        // did not hold its timer.
        game.Wait(30f);
        Assert.True(call.Enabled);
        game.PressBack();

        // Stopping at 17 s takes in the switch off at 15.5 and the switch on at 16.5, well before
        // the next at 28.5.
        var switches = Switches(game, call, wake, 17.0);
        Assert.Equal(2, switches.Count);
        Assert.InRange(switches[0], 15.5 - 1e-6, 15.5 + Frame + 1e-6);
        Assert.InRange(switches[1], 16.5 - 1e-6, 16.5 + Frame + 1e-6);
    }

    [Theory]
    [InlineData("ON", 0.35f, 0.18f, 0.27f)]
    [InlineData("OFF", 0f, 0f, 0f)]
    public void The_level_sound_objects_take_their_volumes_from_the_music_setting_and_the_loops_still_run(string setting, float call, float ambience, float bed)
    {
        var game = new MissionFixture();
        game.Store.SetString("MusicStatus", setting);
        game.PlayLevel(1);

        Assert.Equal([call, call, call], new[] { "pig", "goat", "cow" }.Select(a => game.Object(a).GetComponent<AudioSource>()!.Volume));
        Assert.Equal(ambience, game.Object("Ambience").GetComponent<AudioSource>()!.Volume);
        Assert.Equal(bed, game.Object("BgMusic").GetComponent<AudioSource>()!.Volume);
        // The goat's first call is due at 2.0 s, so its source must be on by now even when the
        // setting has brought its volume to 0.
        game.Advance(2.1f);
        Assert.True(game.Object("goat").GetComponent<AudioSource>()!.Enabled);
    }

    /// <summary>
    /// An empty setting stands for a cleared store. The 0.6 rows expect the volume Speaker gave the
    /// sources to survive, and "on" shows that the match is case-sensitive.
    /// </summary>
    public static TheoryData<string, string, float> SettingCases() => new()
    {
        { nameof(pigaudiocontroller), "ON", 0.35f }, { nameof(pigaudiocontroller), "OFF", 0f }, { nameof(pigaudiocontroller), "", 0.6f }, { nameof(pigaudiocontroller), "on", 0.6f },
        { nameof(goataudiocontroller), "ON", 0.35f }, { nameof(goataudiocontroller), "OFF", 0f }, { nameof(goataudiocontroller), "", 0.6f },
        { nameof(cowaudiocontroller), "ON", 0.35f }, { nameof(cowaudiocontroller), "OFF", 0f }, { nameof(cowaudiocontroller), "", 0.6f },
        { nameof(audioControllerSound), "ON", 0.18f }, { nameof(audioControllerSound), "OFF", 0f }, { nameof(audioControllerSound), "", 0.6f },
        { nameof(bgmusicaudiocontroller), "ON", 0.27f }, { nameof(bgmusicaudiocontroller), "OFF", 0f }, { nameof(bgmusicaudiocontroller), "", 0.6f },
    };

    [Theory]
    [MemberData(nameof(SettingCases))]
    public void Every_source_on_the_object_is_set_once_at_wake_up_and_an_unknown_setting_leaves_it(string component, string setting, float volume)
    {
        var game = new MissionFixture();
        game.PlayLevel(1);
        // The store changes after the level has loaded but before Speaker wakes its component, so
        // the component reads the setting under test.
        if (setting.Length > 0) game.Store.SetString("MusicStatus", setting);
        else game.Store.DeleteAll();
        var (first, second) = Speaker(game, component);

        Assert.Equal((volume, volume), (first.Volume, second.Volume));
        // Flips the setting after the wake; volumes that stay put over three frames show that it
        // is not read again.
        game.Store.SetString("MusicStatus", setting == "ON" ? "OFF" : "ON");
        game.Driver.StepFrames(3);
        Assert.Equal((volume, volume), (first.Volume, second.Volume));
    }

    [Theory]
    [InlineData("ON", false)]
    [InlineData("OFF", true)]
    public void The_gun_sound_controller_mutes_or_unmutes_every_source_on_each_weapon(string setting, bool muted)
    {
        var game = new MissionFixture();
        game.Store.SetString("SoundStatus", setting);
        var play = game.PlayLevel(1);
        var weapons = game.Object("Player").GetComponentInChildren<FowlPlay.Kits.FirstPerson.WeaponInventory>(includeInactive: true)!;
        weapons.Select("Shotgun");
        game.Driver.Step();

        foreach (var weapon in weapons.Weapons)
        {
            Assert.NotNull(weapon.SceneObject.GetComponent<AudioControllerGun>());
            Assert.Equal(muted, weapon.EffectsSource!.Mute);
        }

        // Starts the sources at the opposite of the expected mute, so the test passes only if the
        // controller writes the value: for "OFF" they begin unmuted and must end muted.
        var (first, second) = Speaker(game, nameof(AudioControllerGun), mutedFirst: !muted);
        Assert.Equal((muted, muted), (first.Mute, second.Mute));
    }

    /// <summary>
    /// Builds the object switched off, so both sources are in place when SetActive(true) wakes the
    /// component. The component is found by name, so it must be in the FowlPlay.Game.Targets
    /// namespace of AudioControllerGun's assembly and have a parameterless constructor.
    /// </summary>
    private static (AudioSource First, AudioSource Second) Speaker(MissionFixture game, string component, bool mutedFirst = false)
    {
        var obj = game.Engine.CreateObject("Speaker");
        obj.SetActive(false);
        var first = obj.AddComponent(new AudioSource { Volume = 0.6f, Mute = mutedFirst });
        var second = obj.AddComponent(new AudioSource { Volume = 0.6f, Mute = mutedFirst });
        obj.AddComponent((Component)Activator.CreateInstance(typeof(AudioControllerGun).Assembly.GetType("FowlPlay.Game.Targets." + component)!)!);
        obj.SetActive(true);
        return (first, second);
    }

    /// <summary>
    /// Any name other than pig or goat gets the cow's clip, so a new animal needs its own arm.
    /// </summary>
    private static AudioClip GameSounds(string animal) => animal switch
    {
        "pig" => FowlPlay.Game.Content.Sounds.GameSounds.PigCalls,
        "goat" => FowlPlay.Game.Content.Sounds.GameSounds.GoatCalls,
        _ => FowlPlay.Game.Content.Sounds.GameSounds.CowCalls,
    };
}
