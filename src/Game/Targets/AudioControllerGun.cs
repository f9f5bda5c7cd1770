using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Targets;

/// <summary>The weapon's sounds: at wake-up every source on the object is unmuted for "SoundStatus" "ON" and muted for "OFF".</summary>
public sealed class AudioControllerGun : Component
{
    /// <summary>A source the scene may point at; nothing uses it.</summary>
    public AudioSource? Audio1;

    /// <summary>Every audio source on the object, collected at wake-up.</summary>
    public List<AudioSource> ad1 = new();

    /// <inheritdoc />
    protected override void Awake()
    {
        ad1 = AnimalSoundSetting.Collect(SceneObject);
        AnimalSoundSetting.ApplyMute(this, ad1);
    }
}
