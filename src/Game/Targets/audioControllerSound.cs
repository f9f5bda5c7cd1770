#pragma warning disable IDE1006 // names are the scene's own
#pragma warning disable CS8981 // the component keeps its lower-case scene name
using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;

namespace FowlPlay.Game.Targets;

/// <summary>The farm's ambience: at wake-up its sources take their volume from "MusicStatus" (0.18 on, 0 off).</summary>
public sealed class audioControllerSound : Component
{
    /// <summary>Every audio source on the object, collected at wake-up.</summary>
    public List<AudioSource> ad = new();

    /// <inheritdoc />
    protected override void Awake()
    {
        ad = AnimalSoundSetting.Collect(SceneObject);
        AnimalSoundSetting.ApplyVolume(this, ad, 0.18f);
    }
}
