namespace FowlPlay.Engine.Audio;

/// <summary>Which of the player's two mix levels a source follows.</summary>
public enum AudioChannel
{
    /// <summary>Sound effects, calls and ambience.</summary>
    Effects,

    /// <summary>Music.</summary>
    Music,
}
