using FowlPlay.Desktop.Audio;
using FowlPlay.Engine;
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Scenes;
using FowlPlay.Engine.Storage;

namespace FowlPlay.Desktop.Tests.Audio;

/// <summary>
/// The real raylib device, on whatever this machine has: a sound card, an ALSA null device, or nothing.
/// Either way the player must come through and tell the engine the truth.
/// </summary>
public class RaylibSoundDeviceTests
{
    [Fact]
    public void Handles_that_never_loaded_are_refused_before_raylib_sees_them()
    {
        var device = new RaylibSoundDevice();

        Assert.Equal(-1, device.Alias(-1));
        Assert.Equal(-1, device.Alias(0));
        Assert.False(device.IsPlaying(3));
        device.Play(-1);
        device.Unload(7);
        device.Dispose();
    }

    [Fact]
    public void The_player_survives_the_machines_audio_whatever_it_is()
    {
        var engine = new GameEngine(ProgressStore.InMemory());
        AudioSource? source = null;
        engine.Scenes.Register(new ActionSceneBuilder("Farm", scene =>
        {
            source = scene.CreateObject("Hen").AddComponent<AudioSource>();
            source.Clip = new AudioClip("beep", 22050, () => Enumerable.Range(0, 22050).Select(i => MathF.Sin(i * 0.1f) * 0.2f).ToArray());
            source.Loop = true;
            source.PlayOnEnable = true;
        }));
        var device = new WatchedDevice(new RaylibSoundDevice());
        // Generated on this thread, so the frames below see the clip loaded.
        using var player = new AudioPlayer(device, engine.Log, job =>
        {
            job();
            return Task.CompletedTask;
        });

        bool present = player.Start(engine.Audio);
        for (int i = 0; i < 30; i++)
        {
            engine.Step(1f / 60f);
            if (i % 10 == 0) source!.PlayOneShot(source.Clip!, 0.5f);
            player.Sync(engine.Audio);
        }

        Assert.Equal(present, engine.Audio.DeviceAvailable);
        Assert.Equal(present ? 0 : 1, engine.Log.Count("audio: no device found, running silent"));
        // A null device eats samples as fast as it can, so whether a sound still plays proves nothing; what was made does.
        Assert.Equal(present ? [0] : [], device.Loaded);
        // The source's voice and at least one one-shot alias; finished one-shots hand their alias on.
        Assert.InRange(device.Aliases.Count(h => h > 0), present ? 2 : 0, present ? 4 : 0);
        Assert.DoesNotContain(-1, device.Aliases);
    }

    [Fact]
    public void Streams_of_one_clip_play_side_by_side_on_a_device_are_refused_without_one_and_freeing_twice_is_harmless()
    {
        var device = new RaylibSoundDevice();
        bool present = device.Open();
        var clip = new AudioClip("tune", 22050, () => Enumerable.Range(0, 22050 * 6).Select(i => MathF.Sin(i * 0.05f) * 0.2f).ToArray());

        int stream = device.LoadStream(clip);
        int second = device.LoadStream(clip);
        device.SetVolume(stream, 0.5f);
        device.Play(stream);
        device.Play(second);
        device.UpdateStreams();

        Assert.Equal(present, stream >= 0 && second >= 0 && second != stream);
        Assert.Equal(present, device.IsPlaying(stream));
        device.Stop(stream);
        Assert.False(device.IsPlaying(stream));
        device.Unload(stream);
        device.Unload(stream);
        Assert.False(device.IsPlaying(stream));
        // The clip's file is shared: the other stream goes on after the first is freed.
        device.UpdateStreams();
        Assert.Equal(present, device.IsPlaying(second));
        device.Dispose();
    }

    private sealed class WatchedDevice(ISoundDevice inner) : ISoundDevice
    {
        public List<int> Loaded { get; } = new();

        public List<int> Aliases { get; } = new();

        public bool Open() => inner.Open();

        public int Load(AudioClip clip)
        {
            int handle = inner.Load(clip);
            Loaded.Add(handle);
            return handle;
        }

        public int Alias(int sound)
        {
            int handle = inner.Alias(sound);
            Aliases.Add(handle);
            return handle;
        }

        public int LoadStream(AudioClip clip) => inner.LoadStream(clip);

        public void UpdateStreams() => inner.UpdateStreams();

        public void Play(int handle) => inner.Play(handle);

        public void Stop(int handle) => inner.Stop(handle);

        public bool IsPlaying(int handle) => inner.IsPlaying(handle);

        public void SetVolume(int handle, float volume) => inner.SetVolume(handle, volume);

        public void SetMasterVolume(float volume) => inner.SetMasterVolume(volume);

        public void Unload(int handle) => inner.Unload(handle);

        public void Dispose() => inner.Dispose();
    }
}
