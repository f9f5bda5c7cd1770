using FowlPlay.Engine.Audio;

namespace FowlPlay.Desktop.Audio;

/// <summary>
/// The sound card as the player sees it: sounds by handle (−1 is no sound). Raylib implements it; tests
/// use a recording fake.
/// </summary>
public interface ISoundDevice : IDisposable
{
    /// <summary>Opens the device; false when there is none.</summary>
    bool Open();

    /// <summary>Uploads a clip's samples as a sound; −1 when it could not be made.</summary>
    int Load(AudioClip clip);

    /// <summary>A second voice of a loaded sound sharing its samples; −1 when <paramref name="sound"/> is not a valid sound.</summary>
    int Alias(int sound);

    /// <summary>
    /// A voice of its own that plays a clip as a looping stream, decoded as it plays instead of held whole
    /// at the device's rate and channels; −1 when it could not be made. Play, stop, volume and unload take it too.
    /// </summary>
    int LoadStream(AudioClip clip);

    /// <summary>Feeds the playing streams their next samples; once a frame.</summary>
    void UpdateStreams();

    /// <summary>Starts a sound from its beginning.</summary>
    void Play(int handle);

    /// <summary>Stops a sound.</summary>
    void Stop(int handle);

    /// <summary>True while a sound is heard.</summary>
    bool IsPlaying(int handle);

    /// <summary>Sets a sound's own volume, 0 to 1.</summary>
    void SetVolume(int handle, float volume);

    /// <summary>Sets the volume of everything, 0 to 1.</summary>
    void SetMasterVolume(float volume);

    /// <summary>Frees a sound or an alias.</summary>
    void Unload(int handle);
}
