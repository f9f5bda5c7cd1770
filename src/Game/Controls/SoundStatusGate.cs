using FowlPlay.Engine.Audio;
using FowlPlay.Engine.Storage;
using FowlPlay.Game.Shared;
using FowlPlay.Kits.FirstPerson;

namespace FowlPlay.Game.Controls;

/// <summary>
/// The player's sound setting ("SoundStatus") on the kit's gated sounds, read from the store each
/// time a sound is due: "ON" and "OFF" set a weapon's effects source to 1 or 0, let or stop the
/// impact, sights and shell sounds, and give the player's sounds a scale of 1 or 0; any other value
/// leaves the source as it is, stops the "ON"-only sounds and skips the player's sounds.
/// </summary>
public static class SoundStatusGate
{
    /// <summary>Puts the gate's three hooks on the kit's sounds of an engine.</summary>
    public static void Attach(KitSounds sounds, ProgressStore store)
    {
        sounds.SourceVolume = (_, source) => SetSourceVolume(source, store.GetString(StoreKeys.SoundStatus));
        sounds.PlayAllowed = _ => store.GetString(StoreKeys.SoundStatus) == StoreKeys.On;
        sounds.VolumeScale = _ => ScaleOf(store.GetString(StoreKeys.SoundStatus));
    }

    /// <summary>The source-volume gate for one setting.</summary>
    public static void SetSourceVolume(AudioSource source, string status)
    {
        switch (status)
        {
            case StoreKeys.On: source.Volume = 1f; break;
            case StoreKeys.Off: source.Volume = 0f; break;
        }
    }

    /// <summary>The volume-scale gate for one setting: null skips the sound.</summary>
    public static float? ScaleOf(string status) => status switch
    {
        StoreKeys.On => 1f,
        StoreKeys.Off => 0f,
        _ => null,
    };
}
