namespace FowlPlay.Desktop.Rendering;

/// <summary>How the game window opens: size in pixels, fullscreen, vertical sync, multisampling and title.</summary>
public sealed record WindowSettings(int Width = 1280, int Height = 720, bool Fullscreen = false, bool Vsync = false, bool Msaa = false, string Title = "Fowl Play");
