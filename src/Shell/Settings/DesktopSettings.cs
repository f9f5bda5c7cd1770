namespace FowlPlay.Shell.Settings;

/// <summary>What the desktop build remembers between runs: the window mode, the windowed size and the language the player chose ("zh", "en", or null for none yet).</summary>
public sealed record DesktopSettings(bool Fullscreen = false, int WindowWidth = 1280, int WindowHeight = 720, string? Language = null);
