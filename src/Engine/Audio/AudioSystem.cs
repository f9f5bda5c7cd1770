using FowlPlay.Engine.Timing;

namespace FowlPlay.Engine.Audio;

/// <summary>
/// The audio model: the live sources, the one-shots of this frame and the global volume. The
/// platform's player reads it after every frame; headless, nothing is heard and nothing fails.
/// </summary>
public sealed class AudioSystem
{
    // Room for a level's sources, so an animal's call switched on in play does not grow the list.
    private readonly List<AudioSource> _sources = new(256);
    private readonly List<OneShot> _oneShots = new();
    private readonly List<OneShot> _lastFrameOneShots = new();
    private float _globalVolume = 1f;
    private float _musicLevel = 1f;
    private float _effectsLevel = 1f;

    internal AudioSystem(GameTime time) => Time = time;

    internal GameTime Time { get; }

    /// <summary>Volume applied to every sound of the game, 0 to 1.</summary>
    public float GlobalVolume
    {
        get => _globalVolume;
        set => _globalVolume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The player's music level, 0 to 1, over whatever the game sets.</summary>
    public float MusicLevel
    {
        get => _musicLevel;
        set => _musicLevel = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The player's effects level, 0 to 1, over whatever the game sets.</summary>
    public float EffectsLevel
    {
        get => _effectsLevel;
        set => _effectsLevel = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The player's level for a channel.</summary>
    public float MixLevel(AudioChannel channel) => channel == AudioChannel.Music ? _musicLevel : _effectsLevel;

    /// <summary>Sources on enabled components of active objects.</summary>
    public IReadOnlyList<AudioSource> Sources => _sources;

    /// <summary>One-shots started during the frame that just ended.</summary>
    public IReadOnlyList<OneShot> OneShots => _lastFrameOneShots;

    /// <summary>True when the platform found an audio device; false means the game runs silent.</summary>
    public bool DeviceAvailable { get; set; }

    internal void Register(AudioSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    internal void Unregister(AudioSource source) => _sources.Remove(source);

    internal void AddOneShot(AudioSource source, AudioClip clip, float volumeScale) => _oneShots.Add(new OneShot(source, clip, volumeScale));

    internal void EndFrame()
    {
        _lastFrameOneShots.Clear();
        _lastFrameOneShots.AddRange(_oneShots);
        _oneShots.Clear();
    }

    /// <summary>A clip played once over whatever the source plays.</summary>
    public readonly record struct OneShot(AudioSource Source, AudioClip Clip, float VolumeScale);
}
