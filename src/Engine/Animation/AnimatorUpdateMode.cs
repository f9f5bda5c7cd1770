namespace FowlPlay.Engine.Animation;

/// <summary>Which clock moves an animation.</summary>
public enum AnimatorUpdateMode
{
    /// <summary>Game time: stands still while the time scale is 0.</summary>
    Normal,

    /// <summary>Real time: keeps moving in a paused game (menus).</summary>
    UnscaledTime,
}
