/*
 * Checks how the stored "music" key drives the global volume and the two faces of the music
 * switch. Tests write the key, or click a face, then step frames and read the result, since the
 * switch applies the key frame by frame. Level music keeps playing while muted, so silence is
 * judged by EffectiveVolume and not by IsPlaying.
 */
using FowlPlay.Engine.Audio;
using FowlPlay.Game.Menu;
using FowlPlay.Game.Tests.Mission;

namespace FowlPlay.Game.Tests.Menu;

public class MusicManagerTests
{
    private static MusicManager Manager(MissionFixture game) => game.Object(nameof(MusicManager)).GetComponent<MusicManager>()!;

    private static AudioSource LevelMusic(MissionFixture game) => game.Controller.MusicAudio;

    [Fact]
    public void A_missing_music_key_is_stored_as_1_when_the_switch_wakes_and_a_present_one_is_kept()
    {
        var game = new MissionFixture();
        Assert.Equal(1, game.Store.GetInt("music", -1));

        // The key already exists once the fixture is up, so the store is emptied first; the 1 read
        // after StartLevel must then have been written anew.
        game.Store.DeleteAll();
        game.StartLevel(1);
        Assert.Equal(1, game.Store.GetInt("music", -1));

        // Restarting from the pause screen wakes the switch again, and a stored 0 must survive
        // that. The -1 default rules out a missing key passing as 0.
        game.Store.SetInt("music", 0);
        game.Driver.Click("closeMissiondetails");
        game.Driver.Click("Pause");
        game.Driver.Click("RestartBtn");
        game.Driver.StepFrames(3);
        Assert.Equal(0, game.Store.GetInt("music", -1));
    }

    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(1, 1f, true)]
    public void Every_frame_the_global_volume_and_the_faces_follow_the_key(int music, float volume, bool onShown)
    {
        var game = new MissionFixture();
        game.PlayLevel(1);
        var manager = Manager(game);
        // Starting from the opposite value makes the second step show a real change: for music 0
        // the key is first 1, then 0.
        game.Store.SetInt("music", 1 - music);
        game.Driver.Step();

        game.Store.SetInt("music", music);
        game.Driver.Step();
        Assert.Equal(volume, game.Engine.Audio.GlobalVolume);
        Assert.Equal((onShown, !onShown), (manager.music_on.ActiveSelf, manager.music_off.ActiveSelf));

        // A value that is neither 0 nor 1 leaves volume and faces as the last valid key set them,
        // even over several frames.
        game.Store.SetInt("music", 5);
        game.Driver.StepFrames(3);
        Assert.Equal(volume, game.Engine.Audio.GlobalVolume);
        Assert.Equal((onShown, !onShown), (manager.music_on.ActiveSelf, manager.music_off.ActiveSelf));
    }

    [Fact]
    public void The_pause_screen_faces_switch_the_music_off_and_on()
    {
        var game = new MissionFixture();
        game.PlayLevel(1);
        game.PressBack();

        // The face that is showing is the one to click: music_on turns the music off, and
        // music_off then takes its place.
        game.Driver.Click("music_on");
        Assert.Equal(0, game.Store.GetInt("music"));
        Assert.Equal(0f, game.Engine.Audio.GlobalVolume);
        Assert.Equal(0f, LevelMusic(game).EffectiveVolume);

        game.Driver.Click("music_off");
        Assert.Equal(1, game.Store.GetInt("music"));
        Assert.Equal(1f, game.Engine.Audio.GlobalVolume);
    }

    [Fact]
    public void With_music_off_in_the_menu_the_level_music_is_silent_from_its_first_frame_and_after_pause_and_resume()
    {
        var game = new MissionFixture();
        game.Driver.Click("musicButton");
        Assert.Equal(("OFF", 0), (game.Store.GetString("MusicStatus"), game.Store.GetInt("music", -1)));

        // The level is loaded directly and stepped only once, so that the checks below see its
        // first frame, before a later one could correct the volume.
        game.Engine.Scenes.Load("Level1");
        game.Store.SetInt("Levelcount", 1);
        game.Driver.Step();
        Assert.True(LevelMusic(game).IsPlaying);
        Assert.Equal(0f, LevelMusic(game).EffectiveVolume);
        Assert.Equal(0f, game.Object("BgMusic").GetComponent<AudioSource>()!.EffectiveVolume);

        game.Driver.Step();
        game.Driver.Click("closeMissiondetails");
        Assert.Equal(0f, LevelMusic(game).EffectiveVolume);
        // The first press pauses and the second resumes, which the time scale of 1 confirms.
        // Neither may bring the sound back.
        game.PressBack();
        Assert.Equal(0f, LevelMusic(game).EffectiveVolume);
        game.PressBack();
        Assert.Equal(1f, game.TimeScale);
        Assert.Equal(0f, LevelMusic(game).EffectiveVolume);
    }

    [Fact]
    public void On_a_first_launch_the_first_pause_and_resume_leave_the_level_music_playing()
    {
        var game = new MissionFixture();
        game.PlayLevel(1);
        Assert.Equal(1f, LevelMusic(game).EffectiveVolume);

        game.PressBack();
        Assert.Equal(1f, LevelMusic(game).EffectiveVolume);
        game.PressBack();
        Assert.Equal(1f, LevelMusic(game).EffectiveVolume);
        Assert.True(LevelMusic(game).IsPlaying);
    }
}
