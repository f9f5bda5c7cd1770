using System.Runtime.InteropServices;
using FowlPlay.Engine.Audio;
using FowlPlay.Shell.Audio;
using Raylib_cs;

namespace FowlPlay.Desktop.Audio;

/// <summary>
/// Raylib music streams, each decoding an in-memory WAVE file as it plays. Raylib reads the file from
/// where it lies for as long as a stream lives, so each clip's file is made once, kept in native memory
/// and shared by every stream of that clip (every animal of a kind plays the same call loop).
/// </summary>
internal sealed unsafe class MusicStreams
{
    /// <summary>Handles from here up are streams; below are the device's sounds.</summary>
    public const int FirstHandle = 1 << 20;

    private readonly List<Stream?> _streams = new();
    private readonly Stack<int> _free = new();
    private readonly Dictionary<int, WaveFile> _files = new();

    public static bool IsStream(int handle) => handle >= FirstHandle;

    public int Load(AudioClip clip)
    {
        var file = FileOf(clip);
        Music music;
        fixed (byte* type = ".wav\0"u8)
        {
            music = Raylib.LoadMusicStreamFromMemory((sbyte*)type, file.Data, file.Length);
        }
        if (!Raylib.IsMusicValid(music)) return -1;
        music.Looping = true;
        var stream = new Stream(music);
        if (_free.TryPop(out int index)) _streams[index] = stream;
        else
        {
            index = _streams.Count;
            _streams.Add(stream);
        }
        return FirstHandle + index;
    }

    public void Play(int handle)
    {
        if (Get(handle) is { } stream) Raylib.PlayMusicStream(stream.Music);
    }

    public void Stop(int handle)
    {
        if (Get(handle) is { } stream) Raylib.StopMusicStream(stream.Music);
    }

    public bool IsPlaying(int handle) => Get(handle) is { } stream && Raylib.IsMusicStreamPlaying(stream.Music);

    public void SetVolume(int handle, float volume)
    {
        if (Get(handle) is { } stream) Raylib.SetMusicVolume(stream.Music, volume);
    }

    public void Update()
    {
        for (int i = 0; i < _streams.Count; i++)
        {
            if (_streams[i] is { } stream && Raylib.IsMusicStreamPlaying(stream.Music)) Raylib.UpdateMusicStream(stream.Music);
        }
    }

    public void Unload(int handle)
    {
        if (Get(handle) is not { } stream) return;
        Raylib.UnloadMusicStream(stream.Music);
        _streams[handle - FirstHandle] = null;
        _free.Push(handle - FirstHandle);
    }

    public void UnloadAll()
    {
        for (int i = 0; i < _streams.Count; i++) Unload(FirstHandle + i);
        foreach (var file in _files.Values) NativeMemory.Free(file.Data);
        _files.Clear();
    }

    private WaveFile FileOf(AudioClip clip)
    {
        if (_files.TryGetValue(clip.Id, out var file)) return file;
        byte[] bytes = WaveEncoder.Encode(clip.Samples, clip.SampleRate);
        byte* data = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
        bytes.CopyTo(new Span<byte>(data, bytes.Length));
        file = new WaveFile(data, bytes.Length);
        _files.Add(clip.Id, file);
        return file;
    }

    private Stream? Get(int handle)
    {
        int index = handle - FirstHandle;
        return index >= 0 && index < _streams.Count ? _streams[index] : null;
    }

    private sealed class Stream(Music music)
    {
        public Music Music { get; } = music;
    }

    private readonly struct WaveFile(byte* data, int length)
    {
        public byte* Data { get; } = data;

        public int Length { get; } = length;
    }
}
