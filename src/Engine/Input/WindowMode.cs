namespace FowlPlay.Engine.Input;

/// <summary>How the game's window sits on the desktop.</summary>
public enum WindowMode
{
    /// <summary>A window with a frame, resizable.</summary>
    Windowed,

    /// <summary>The monitor to itself, in its own video mode.</summary>
    Fullscreen,

    /// <summary>A frameless window the size of the monitor, over the desktop.</summary>
    Borderless,
}
