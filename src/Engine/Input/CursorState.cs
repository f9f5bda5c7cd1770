namespace FowlPlay.Engine.Input;

/// <summary>What the game wants of the pointer, and what the platform made of it.</summary>
public sealed class CursorState
{
    /// <summary>The game asks for the pointer to be captured (hidden, movement feeds the pointer axes).</summary>
    public bool CaptureRequested { get; set; }

    /// <summary>The platform reports that the pointer is captured now.</summary>
    public bool IsCaptured { get; set; }
}
