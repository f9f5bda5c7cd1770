using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Core;
using FowlPlay.Game.Shared;

namespace FowlPlay.Game.Targets;

/// <summary>
/// What the animal, ambience, music and gun sound objects do when they wake: collect every audio
/// source on their object and set each from a sound setting, read once per source. "ON" and "OFF"
/// act; any other value (or none) leaves the source as the scene set it.
/// </summary>
internal static class AnimalSoundSetting
{
    /// <summary>Every audio source on the object, in order.</summary>
    public static List<AudioSource> Collect(SceneObject sceneObject)
    {
        var sources = new List<AudioSource>();
        sceneObject.GetComponents(sources);
        return sources;
    }

    /// <summary>"MusicStatus" "ON" gives each source <paramref name="onVolume"/>, "OFF" gives 0.</summary>
    public static void ApplyVolume(Component owner, List<AudioSource> sources, float onVolume)
    {
        var store = owner.Engine.Store;
        for (int i = 0; i < sources.Count; i++)
        {
            switch (store.GetString(StoreKeys.MusicStatus))
            {
                case StoreKeys.On: sources[i].Volume = onVolume; break;
                case StoreKeys.Off: sources[i].Volume = 0f; break;
            }
        }
    }

    /// <summary>"SoundStatus" "ON" unmutes each source, "OFF" mutes it.</summary>
    public static void ApplyMute(Component owner, List<AudioSource> sources)
    {
        var store = owner.Engine.Store;
        for (int i = 0; i < sources.Count; i++)
        {
            switch (store.GetString(StoreKeys.SoundStatus))
            {
                case StoreKeys.On: sources[i].Mute = false; break;
                case StoreKeys.Off: sources[i].Mute = true; break;
            }
        }
    }

    /// <summary>Switches the object's first source, which plays its call while enabled.</summary>
    public static void SwitchCall(List<AudioSource> sources, bool on)
    {
        if (sources.Count > 0) sources[0].Enabled = on;
    }
}
