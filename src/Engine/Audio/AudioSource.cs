using FowlPlay.Engine.Core;

namespace FowlPlay.Engine.Audio;

/// <summary>Plays a clip (looping or not) and one-shots; stops when disabled.</summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private double _startedAt;

    /// <summary>The clip that <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Volume 0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Silences the source without changing its volume.</summary>
    public bool Mute { get; set; }

    /// <summary>Repeat the clip until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>The player's mix level this source follows.</summary>
    public AudioChannel Channel { get; set; }

    /// <summary>Start the clip every time the source becomes enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Counts the starts of the clip, so the player can restart a sound it already plays.</summary>
    public int PlayCount { get; private set; }

    /// <summary>True while the clip plays (a non-looping clip ends after its length in real time).</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Volume that reaches the speakers, after mute, the global volume and the player's mix level.</summary>
    public float EffectiveVolume => Engine.Audio.GlobalVolume * MixedVolume;

    /// <summary>Volume after mute and the player's mix level, before the global volume.</summary>
    public float MixedVolume => Mute ? 0f : _volume * Engine.Audio.MixLevel(Channel);

    /// <summary>Starts the clip from the beginning.</summary>
    public void Play()
    {
        if (Clip is null) return;
        IsPlaying = true;
        PlayCount++;
        _startedAt = Engine.Time.RealTimeExact;
    }

    /// <summary>Stops the clip.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Plays a clip once at the source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled) return;
        Engine.Audio.AddOneShot(this, clip, volumeScale);
    }

    /// <summary>Seconds since the clip started, for the player to follow.</summary>
    public float PlaybackTime => (float)(Engine.Time.RealTimeExact - _startedAt);

    /// <inheritdoc />
    protected internal override void OnEnable()
    {
        Engine.Audio.Register(this);
        if (PlayOnEnable) Play();
    }

    /// <inheritdoc />
    protected internal override void OnDisable()
    {
        IsPlaying = false;
        Engine.Audio.Unregister(this);
    }

    /// <inheritdoc />
    protected internal override void LateUpdate()
    {
        if (IsPlaying && !Loop && Clip is not null && PlaybackTime >= Clip.Length) IsPlaying = false;
    }
}
