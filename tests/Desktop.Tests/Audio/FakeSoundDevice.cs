/*
 * Stands in for the sound device with a list of sounds in memory, where a handle is an index into
 * that list. Loading and aliasing append an entry, and unloading only marks it, so handles stay
 * stable and tests can still inspect a freed sound. Play, Stop and SetVolume go through Get, which
 * throws on a negative or freed handle and so turns misuse into a test failure.
 */
using FowlPlay.Desktop.Audio;
using FowlPlay.Engine.Audio;

namespace FowlPlay.Desktop.Tests.Audio;

/// <summary>A sound card that records what the player asks of it; playing sounds end only when a test says so.</summary>
internal sealed class FakeSoundDevice(bool present = true) : ISoundDevice
{
    private readonly List<Sound> _sounds = new();

    /// <summary>
    /// Holds opens, loads, streams, plays, stops and unloads in order. Aliases, volumes, stream
    /// updates and disposal leave no entry.
    /// </summary>
    public List<string> Calls { get; } = new();

    public HashSet<string> ClipsThatFail { get; } = new();

    public float MasterVolume { get; private set; } = 1f;

    public bool Disposed { get; private set; }

    /// <summary>
    /// Counts successful whole loads, including sounds freed since. A failed load shows only in
    /// Calls.
    /// </summary>
    public int Loads => _sounds.Count(s => s.Of == Sound.Whole);

    public int StreamUpdates { get; private set; }

    public IEnumerable<Sound> Live => _sounds.Where(s => !s.Unloaded);

    public bool Open()
    {
        Calls.Add("open");
        return present;
    }

    public int Load(AudioClip clip)
    {
        Calls.Add($"load {clip.Name}");
        if (ClipsThatFail.Contains(clip.Name)) return -1;
        _sounds.Add(new Sound(clip.Name, Sound.Whole));
        return _sounds.Count - 1;
    }

    public int LoadStream(AudioClip clip)
    {
        Calls.Add($"stream {clip.Name}");
        if (ClipsThatFail.Contains(clip.Name)) return -1;
        _sounds.Add(new Sound(clip.Name, Sound.Stream));
        return _sounds.Count - 1;
    }

    public void UpdateStreams() => StreamUpdates++;

    public int Alias(int sound)
    {
        // Raylib would crash here; the fake makes the mistake a test failure instead.
        if (sound < 0 || _sounds[sound].Unloaded || _sounds[sound].Of != Sound.Whole) throw new InvalidOperationException($"alias of invalid sound {sound}");
        // The new entry takes the clip's name and keeps the shared sound's handle in Of.
        _sounds.Add(new Sound(_sounds[sound].Clip, sound));
        return _sounds.Count - 1;
    }

    public void Play(int handle) => Get(handle, "play").Playing = true;

    public void Stop(int handle) => Get(handle, "stop").Playing = false;

    public bool IsPlaying(int handle) => handle >= 0 && _sounds[handle].Playing;

    public void SetVolume(int handle, float volume) => Get(handle, null).Volume = volume;

    public void SetMasterVolume(float volume) => MasterVolume = volume;

    public void Unload(int handle)
    {
        // A negative handle is ignored without a record, unlike in Get, where it throws.
        if (handle < 0) return;
        Calls.Add($"unload {handle}");
        _sounds[handle].Unloaded = true;
    }

    public void Dispose() => Disposed = true;

    public Sound this[int handle] => _sounds[handle];

    /// <summary>Ends every sound, as if its samples ran out.</summary>
    public void EndAll()
    {
        // Bypasses Get, so sounds that run out leave no "stop" in Calls.
        foreach (var sound in _sounds) sound.Playing = false;
    }

    /// <summary>
    /// A null call marks a volume change, which is checked like the others but not recorded, so
    /// tests of call order see only plays and stops.
    /// </summary>
    private Sound Get(int handle, string? call)
    {
        if (handle < 0 || _sounds[handle].Unloaded) throw new InvalidOperationException($"{call ?? "volume"} on invalid handle {handle}");
        if (call is not null) Calls.Add($"{call} {handle}");
        return _sounds[handle];
    }

    /// <summary>A sound, an alias (<see cref="Of"/> the sound it shares) or a stream.</summary>
    internal sealed class Sound(string clip, int of)
    {
        /// <summary>
        /// Negative, so neither can be confused with the handle an alias keeps in Of.
        /// </summary>
        public const int Whole = -1, Stream = -2;

        public string Clip { get; } = clip;

        public int Of { get; } = of;

        public bool Playing { get; set; }

        public float Volume { get; set; } = 1f;

        public bool Unloaded { get; set; }
    }
}
