/*
 * Drives an AudioPlayer against a FakeSoundDevice and a real GameEngine whose progress is kept in
 * memory. The constructor builds a small farm scene with a ten second looping tune and a one
 * second cluck, and starts the player. Tests change the sources, call Frame to step the engine and
 * sync the player, then read the device's calls and sounds. xUnit makes a new instance for each
 * test, so engine, device and player start fresh.
 */
using FowlPlay.Desktop.Audio;
using FowlPlay.Engine;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Desktop.Tests.Audio;

public class AudioPlayerTests
{
    private readonly GameEngine _engine = new(ProgressStore.InMemory());
    private readonly FakeSoundDevice _device = new();
    private readonly AudioPlayer _player;
    private AudioSource _music = null!;
    private AudioSource _hen = null!;
    private SceneObject _barn = null!;

    public AudioPlayerTests()
    {
        // The builder callback assigns the three scene fields, which stay null until the scene is
        // built. Tests use them straight away, so the scene has to exist when the constructor
        // returns.
        _engine.Scenes.Register(new ActionSceneBuilder("Farm", scene =>
        {
            _barn = scene.CreateObject("Barn");
            _music = _barn.AddComponent<AudioSource>();
            _music.Clip = Clip("tune", seconds: 10f);
            _music.Loop = true;
            _music.Volume = 0.5f;
            _hen = scene.CreateObject("Hen").AddComponent<AudioSource>();
            _hen.Clip = Clip("cluck", seconds: 1f);
        }));
        // RunNow generates clips inline, so a test needs no waiting before it looks at the device.
        _player = new AudioPlayer(_device, _engine.Log, RunNow);
        Assert.True(_player.Start(_engine.Audio));
        Frame();
    }

    [Fact]
    public void Without_a_device_the_game_runs_silent_and_says_so_once()
    {
        var engine = new GameEngine(ProgressStore.InMemory());
        engine.Scenes.Register(new ActionSceneBuilder("Farm", scene => scene.CreateObject("Hen").AddComponent<AudioSource>().PlayOnEnable = true));
        var device = new FakeSoundDevice(present: false);
        var player = new AudioPlayer(device, engine.Log, RunNow);

        Assert.False(player.Start(engine.Audio));
        for (int i = 0; i < 3; i++)
        {
            engine.Step(1f / 60f);
            player.Sync(engine.Audio);
        }

        Assert.False(engine.Audio.DeviceAvailable);
        Assert.Equal(["audio: no device found, running silent"], engine.Log.Lines);
        // Three syncs after the failed open add no load, play or stop to the record, and the log
        // above holds a single line.
        Assert.Equal(["open"], device.Calls);
    }

    [Fact]
    public void A_clip_is_uploaded_once_and_every_source_gets_its_own_voice()
    {
        var second = _barn.AddComponent<AudioSource>();
        second.Clip = _hen.Clip;
        _hen.Play();
        second.Play();
        Frame();
        _hen.Play();
        Frame();

        Assert.Equal(1, _device.Loads);
        // Aliases carry the handle of the sound they share, which is 0 or more, while whole sounds
        // and streams have negative markers. The hen played twice but still has one voice, so two
        // sources make two.
        var voices = _device.Live.Where(s => s.Of >= 0).ToList();
        Assert.Equal(2, voices.Count);
        Assert.All(voices, v => Assert.True(v.Playing));
        Assert.True(_engine.Audio.DeviceAvailable);
    }

    [Fact]
    public void A_long_loop_is_streamed_and_fed_every_frame_while_short_loops_and_long_one_shots_are_uploaded()
    {
        var alarm = _barn.AddComponent<AudioSource>();
        alarm.Clip = Clip("alarm", seconds: 2f);
        alarm.Loop = true;
        var jingle = _barn.AddComponent<AudioSource>();
        jingle.Clip = Clip("jingle", seconds: 10f);
        _music.Play();
        alarm.Play();
        jingle.Play();
        // Read before the two frames, so the final check counts one stream update for each sync.
        int updates = _device.StreamUpdates;
        Frame();
        Frame();

        Assert.Contains("stream tune", _device.Calls);
        Assert.DoesNotContain("load tune", _device.Calls);
        Assert.Contains("load alarm", _device.Calls);
        Assert.Contains("load jingle", _device.Calls);
        // The ten second loop gets a stream. The two second loop and the ten second one-off are
        // loaded whole, so neither looping nor length is enough alone.
        Assert.True(_device[PlayingVoice("tune")].Of == FakeSoundDevice.Sound.Stream);
        Assert.Equal(updates + 2, _device.StreamUpdates);
    }

    [Fact]
    public void Playing_again_restarts_the_voice_and_stopping_or_disabling_silences_it()
    {
        _hen.Play();
        Frame();
        int voice = PlayingVoice("cluck");
        _hen.Play();
        Frame();
        // A voice is stopped before each play, the first one included, so a replay begins from the
        // start.
        Assert.Equal(["stop", "play", "stop", "play"], CallsOn(voice));

        _hen.Stop();
        Frame();
        // Stop is the last call on the handle, with no unload after it: a stopped source keeps its
        // voice.
        Assert.Equal("stop", CallsOn(voice)[^1]);
        Assert.False(_device[voice].Playing);

        _music.Play();
        Frame();
        int music = PlayingVoice("tune");
        // Deactivating the object frees the voice as well. The fake's Unload leaves Playing
        // untouched, so the voice must also have been stopped.
        _barn.SetActive(false);
        Frame();
        Assert.False(_device[music].Playing);
        Assert.True(_device[music].Unloaded);
    }

    [Fact]
    public void Volume_follows_the_source_and_mute_while_the_global_volume_is_the_master()
    {
        _music.Play();
        _engine.Audio.GlobalVolume = 0.4f;
        Frame();
        int voice = PlayingVoice("tune");
        // The voice gets the source's 0.5 alone. Multiplying the master's 0.4 in as well would
        // give 0.2 and apply it twice.
        Assert.Equal((0.5f, 0.4f), (_device[voice].Volume, _device.MasterVolume));

        _music.Volume = 0.25f;
        Frame();
        Assert.Equal(0.25f, _device[voice].Volume);

        _music.Mute = true;
        Frame();
        Assert.Equal(0f, _device[voice].Volume);
    }

    [Fact]
    public void The_players_mix_level_of_its_channel_scales_a_source_and_its_one_shots()
    {
        _music.Channel = AudioChannel.Music;
        _music.Play();
        _engine.Audio.MusicLevel = 0.5f;
        _engine.Audio.EffectsLevel = 0.25f;
        _hen.Volume = 0.8f;
        _hen.PlayOneShot(_hen.Clip!);
        Frame();

        // The tune plays at 0.5 * 0.5 = 0.25. The hen's channel is left at its default, which
        // follows the effects level: 0.8 * 0.25 = 0.2, compared to five decimals because of float
        // rounding.
        Assert.Equal(0.25f, _device[PlayingVoice("tune")].Volume);
        Assert.Equal(0.2f, _device.Live.Single(s => s.Of >= 0 && s.Clip == "cluck").Volume, 5);
    }

    [Fact]
    public void A_looping_source_starts_over_when_its_sound_ends_and_a_finished_one_does_not()
    {
        _music.Play();
        _hen.Play();
        Frame();
        int music = PlayingVoice("tune");
        int hen = PlayingVoice("cluck");

        // Both sounds run out together, so the looping flag decides which one the next sync starts
        // again, on the same handle.
        _device.EndAll();
        Frame();

        Assert.True(_device[music].Playing);
        Assert.False(_device[hen].Playing);
    }

    [Fact]
    public void One_shots_overlap_from_a_small_pool_at_the_source_volume_times_their_scale()
    {
        _hen.Volume = 0.8f;
        // Two requests more than the pool holds still give only Size aliases, each at 0.8 * 0.5 =
        // 0.4.
        for (int i = 0; i < OneShotPool.Size + 2; i++) _hen.PlayOneShot(_hen.Clip!, 0.5f);
        Frame();

        var shots = _device.Live.Where(s => s.Of >= 0 && s.Clip == "cluck").ToList();
        Assert.Equal(OneShotPool.Size, shots.Count);
        Assert.All(shots, s => Assert.Equal((true, 0.4f), (s.Playing, s.Volume)));

        _device.EndAll();
        _hen.PlayOneShot(_hen.Clip!);
        Frame();
        // With the earlier shots ended, a further one must not raise the number of live aliases.
        Assert.Equal(OneShotPool.Size, _device.Live.Count(s => s.Of >= 0 && s.Clip == "cluck"));
    }

    [Fact]
    public void A_clip_that_cannot_be_loaded_is_never_aliased_and_is_not_retried()
    {
        _device.ClipsThatFail.Add("cluck");

        _hen.Play();
        _hen.PlayOneShot(_hen.Clip!);
        Frame();
        _hen.Play();
        Frame();

        // The fake records a load before failing it, so one entry means one attempt over two plays
        // and a one-shot. Aliasing the failed handle would have thrown.
        Assert.Single(_device.Calls, "load cluck");
    }

    [Fact]
    public void Disposing_frees_voices_before_their_sounds_and_closes_the_device()
    {
        _music.Play();
        _hen.PlayOneShot(_hen.Clip!);
        Frame();

        _player.Dispose();

        Assert.Empty(_device.Live.Select(s => s.Clip));
        // Cutting the seven characters of "unload " leaves the handle, so the list keeps the order
        // of freeing.
        var unloads = _device.Calls.Where(c => c.StartsWith("unload", StringComparison.Ordinal)).Select(c => int.Parse(c[7..])).ToList();
        int firstBase = unloads.FindIndex(h => _device[h].Of == FakeSoundDevice.Sound.Whole);
        // From the first whole sound onwards only whole sounds may follow, which puts the tune's
        // stream and the one-shot aliases before them.
        Assert.All(unloads.Skip(firstBase), h => Assert.True(_device[h].Of == FakeSoundDevice.Sound.Whole, "an alias was freed after a sound"));
        Assert.True(_device.Disposed);
    }

    [Fact]
    public void A_clip_still_being_generated_starts_once_it_exists_if_its_source_still_plays()
    {
        var work = new List<Action>();
        var device = new FakeSoundDevice();
        var player = new AudioPlayer(device, _engine.Log, job =>
        {
            var done = new TaskCompletionSource();
            // The job is held back until the test runs it, and the task completes only after the
            // samples exist.
            work.Add(() =>
            {
                job();
                done.SetResult();
            });
            return done.Task;
        });
        player.Start(_engine.Audio);
        var wind = _barn.AddComponent<AudioSource>();
        wind.Clip = Clip("wind", seconds: 5f);
        wind.Loop = true;
        _music.Play();
        wind.Play();
        for (int i = 0; i < 3; i++)
        {
            _engine.Step(1f / 60f);
            player.Sync(_engine.Audio);
        }
        // Three syncs queue one job for each of the two clips, not one per frame, and nothing is
        // loaded meanwhile.
        Assert.Equal(2, work.Count);
        Assert.Equal(0, device.Loads);

        wind.Stop();
        work.ForEach(job => job());
        _engine.Step(1f / 60f);
        player.Sync(_engine.Audio);

        // Both clips are generated by now, so the wind is silent because it was stopped, not for
        // lack of samples.
        Assert.True(_music.Clip!.IsGenerated && wind.Clip.IsGenerated);
        Assert.Equal(["tune"], device.Live.Where(s => s.Playing).Select(s => s.Clip));
    }

    private static Task RunNow(Action job)
    {
        job();
        return Task.CompletedTask;
    }

    /// <summary>
    /// The step comes first so that the sync passes on the state the engine has just reached.
    /// </summary>
    private void Frame()
    {
        _engine.Step(1f / 60f);
        _player.Sync(_engine.Audio);
    }

    /// <summary>
    /// Returns the lowest matching handle, passing over whole sounds since voices are aliases or
    /// streams. Without a match the index runs off the list and throws, so the test fails instead
    /// of looping forever.
    /// </summary>
    private int PlayingVoice(string clip)
    {
        for (int h = 0; ; h++)
        {
            var s = _device[h];
            if (s.Of != FakeSoundDevice.Sound.Whole && s.Clip == clip && s.Playing && !s.Unloaded) return h;
        }
    }

    /// <summary>
    /// The space before the number keeps handle 1 from matching "play 11". Only the verb is
    /// returned.
    /// </summary>
    private List<string> CallsOn(int handle) =>
        _device.Calls.Where(c => c.EndsWith($" {handle}", StringComparison.Ordinal)).Select(c => c.Split(' ')[0]).ToList();

    /// <summary>
    /// Silence at 8000 samples a second, so ten seconds make 80,000 zeros.
    /// </summary>
    private static AudioClip Clip(string name, float seconds) => new(name, 8000, () => new float[(int)(8000 * seconds)]);
}
