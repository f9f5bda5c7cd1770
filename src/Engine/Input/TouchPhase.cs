namespace FowlPlay.Engine.Input;

/// <summary>What a finger did this frame.</summary>
public enum TouchPhase
{
    /// <summary>The finger touched the screen this frame.</summary>
    Began,

    /// <summary>The finger moved.</summary>
    Moved,

    /// <summary>The finger is down and did not move.</summary>
    Stationary,

    /// <summary>The finger left the screen.</summary>
    Ended,

    /// <summary>The system took the touch away.</summary>
    Cancelled,
}
