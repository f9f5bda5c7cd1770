namespace FowlPlay.Kits.FirstPerson;

/// <summary>How the game's sound setting acts on a role, at the moment its sound is due.</summary>
public enum SoundGate
{
    /// <summary>No gate: the sound plays.</summary>
    None,

    /// <summary><see cref="KitSounds.SourceVolume"/> sets the source's volume just before the sound plays on it.</summary>
    SourceVolume,

    /// <summary>The sound plays only when <see cref="KitSounds.PlayAllowed"/> says so.</summary>
    PlayWhenAllowed,

    /// <summary><see cref="KitSounds.VolumeScale"/> gives the one-shot's volume scale, or null to skip it.</summary>
    VolumeScale,
}
