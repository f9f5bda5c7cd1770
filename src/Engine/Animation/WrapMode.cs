namespace FowlPlay.Engine.Animation;

/// <summary>What a motion does when its time runs past its length.</summary>
public enum WrapMode
{
    /// <summary>Plays to the end, holds the last pose and stops playing.</summary>
    Once,

    /// <summary>Starts again from the beginning.</summary>
    Loop,

    /// <summary>Holds the last pose and keeps counting as playing.</summary>
    ClampForever,
}
