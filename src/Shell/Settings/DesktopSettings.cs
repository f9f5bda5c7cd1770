namespace FowlPlay.Shell.Settings;

/// <summary>What the desktop build remembers between runs: the window mode and the windowed size.</summary>
public sealed record DesktopSettings(bool Fullscreen = false, int WindowWidth = 1280, int WindowHeight = 720);
