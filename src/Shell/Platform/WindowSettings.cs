namespace FowlPlay.Shell.Platform;

/// <summary>How the game window opens: size in pixels, fullscreen, vertical sync, multisampling and title.</summary>
public sealed record WindowSettings(int Width = 1280, int Height = 720, bool Fullscreen = false, bool Vsync = false, bool Msaa = false, string Title = "Fowl Play")
{
    /// <summary>Smallest window width allowed.</summary>
    public const int MinWidth = 640;

    /// <summary>Smallest window height allowed.</summary>
    public const int MinHeight = 360;
}
