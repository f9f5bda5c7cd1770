using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Menu;

/// <summary>The menu's button click, heard while the sound setting is on.</summary>
public sealed class MenuClickSound : Component
{
    private AudioSource? _source;

    /// <inheritdoc />
    protected override void Awake() => _source = SceneObject.GetComponent<AudioSource>() ?? SceneObject.AddComponent<AudioSource>();

    /// <summary>Plays the click, unless the sound setting is off.</summary>
    public void Play()
    {
        // Read at each click, so the sound toggle is heard to take effect at once.
        if (Engine.Store.GetString(StoreKeys.SoundStatus) == StoreKeys.Off) return;
        _source?.PlayOneShot(GameSounds.ButtonClick);
    }
}
