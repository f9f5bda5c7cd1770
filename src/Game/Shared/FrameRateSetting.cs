namespace FowlPlay.Game.Shared;

/// <summary>
/// Whether the levels carry the frame-rate window: the player's remembered choice, which the settings
/// toggle changes, or shown for one run whatever the choice (the desktop's --fps).
/// </summary>
public sealed class FrameRateSetting(bool remembered, bool forThisRun = false)
{
    /// <summary>The player's choice, to keep for the next launch.</summary>
    public bool Remembered { get; private set; } = remembered;

    /// <summary>True when the levels built from now on show the window.</summary>
    public bool Shown { get; private set; } = remembered || forThisRun;

    /// <summary>The player flips the window on or off; the choice is remembered.</summary>
    public void Toggle()
    {
        Shown = !Shown;
        Remembered = Shown;
    }
}
