using FowlPlay.Engine.Audio;
using FowlPlay.Shell.Audio;
using Raylib_cs;

namespace FowlPlay.Desktop.Audio;

/// <summary>
/// Raylib's audio device: clips become sounds through an in-memory WAVE file, extra voices are sound
/// aliases, and streams are music streams over such a file.
/// </summary>
public sealed class RaylibSoundDevice : ISoundDevice
{
    private readonly MusicStreams _streams = new();
    private readonly List<Sound> _sounds = new();
    private readonly List<bool> _isAlias = new();
    private readonly Stack<int> _free = new();
    private bool _open;

    /// <inheritdoc />
    public bool Open()
    {
        // Without a sound card the sound library prints dozens of lines; they belong in the log, not the terminal.
        NativeOutput = Platform.NativeOutputCapture.Run(Raylib.InitAudioDevice);
        _open = Raylib.IsAudioDeviceReady();
        return _open;
    }

    /// <summary>What native code printed while the device opened.</summary>
    public IReadOnlyList<string> NativeOutput { get; private set; } = [];

    /// <inheritdoc />
    public int Load(AudioClip clip)
    {
        if (!_open) return -1;
        byte[] file = WaveEncoder.Encode(clip.Samples, clip.SampleRate);
        var wave = Raylib.LoadWaveFromMemory(".wav", file);
        if (!Raylib.IsWaveValid(wave)) return -1;
        var sound = Raylib.LoadSoundFromWave(wave);
        Raylib.UnloadWave(wave);
        if (!Raylib.IsSoundValid(sound))
        {
            Raylib.UnloadSound(sound);
            return -1;
        }
        return Add(sound, alias: false);
    }

    /// <inheritdoc />
    public int Alias(int sound)
    {
        // Raylib crashes the process when asked to alias a sound that never loaded.
        if (!Valid(sound) || _isAlias[sound] || !Raylib.IsSoundValid(_sounds[sound])) return -1;
        return Add(Raylib.LoadSoundAlias(_sounds[sound]), alias: true);
    }

    /// <inheritdoc />
    public int LoadStream(AudioClip clip) => _open ? _streams.Load(clip) : -1;

    /// <inheritdoc />
    public void UpdateStreams()
    {
        if (_open) _streams.Update();
    }

    /// <inheritdoc />
    public void Play(int handle)
    {
        if (MusicStreams.IsStream(handle)) _streams.Play(handle);
        else if (Valid(handle)) Raylib.PlaySound(_sounds[handle]);
    }

    /// <inheritdoc />
    public void Stop(int handle)
    {
        if (MusicStreams.IsStream(handle)) _streams.Stop(handle);
        else if (Valid(handle)) Raylib.StopSound(_sounds[handle]);
    }

    /// <inheritdoc />
    public bool IsPlaying(int handle) =>
        MusicStreams.IsStream(handle) ? _streams.IsPlaying(handle) : Valid(handle) && Raylib.IsSoundPlaying(_sounds[handle]);

    /// <inheritdoc />
    public void SetVolume(int handle, float volume)
    {
        if (MusicStreams.IsStream(handle)) _streams.SetVolume(handle, volume);
        else if (Valid(handle)) Raylib.SetSoundVolume(_sounds[handle], volume);
    }

    /// <inheritdoc />
    public void SetMasterVolume(float volume)
    {
        if (_open) Raylib.SetMasterVolume(volume);
    }

    /// <inheritdoc />
    public void Unload(int handle)
    {
        if (MusicStreams.IsStream(handle))
        {
            _streams.Unload(handle);
            return;
        }
        if (!Valid(handle)) return;
        if (_isAlias[handle]) Raylib.UnloadSoundAlias(_sounds[handle]);
        else Raylib.UnloadSound(_sounds[handle]);
        _sounds[handle] = default;
        _free.Push(handle);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (!_open) return;
        _streams.UnloadAll();
        // Aliases share their sound's samples, so they go first.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < _sounds.Count; i++)
            {
                if (_isAlias[i] == (pass == 0)) Unload(i);
            }
        }
        Raylib.CloseAudioDevice();
        _open = false;
    }

    private bool Valid(int handle) => _open && handle >= 0 && handle < _sounds.Count && _sounds[handle].FrameCount > 0;

    private int Add(Sound sound, bool alias)
    {
        if (_free.TryPop(out int handle))
        {
            _sounds[handle] = sound;
            _isAlias[handle] = alias;
            return handle;
        }
        _sounds.Add(sound);
        _isAlias.Add(alias);
        return _sounds.Count - 1;
    }
}
