using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine.Input;
using Raylib_cs;

namespace FowlPlay.Desktop.Platform;

/// <summary>
/// Keeps the window as the player's preferences say, applying a change in the frame it is made: the
/// window mode (windowed, full screen, borderless), vsync and the frame cap. Anti-aliasing is chosen
/// when the window opens, so a change to it shows at the next start.
/// </summary>
internal sealed class DisplaySync(GameWindow window, PlayerPreferences preferences, bool paced)
{
    private WindowMode _mode = window.IsFullscreen ? WindowMode.Fullscreen : WindowMode.Windowed;
    private bool? _vsync;
    private int _cap = -1;

    /// <summary>True while the window covers its monitor in either full-screen mode.</summary>
    public bool CoversMonitor => _mode != WindowMode.Windowed;

    /// <summary>Applies whatever changed since the last frame.</summary>
    public void Apply()
    {
        if (preferences.WindowMode != _mode) SwitchMode(preferences.WindowMode);
        if (preferences.Vsync != _vsync)
        {
            if (preferences.Vsync) Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else if (_vsync is not null) Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            _vsync = preferences.Vsync;
            _cap = -1;
        }
        // A fixed step (a scripted run) runs as fast as it can; otherwise the cap, or the display's refresh, paces the loop.
        int cap = !paced || preferences.Vsync ? 0 : preferences.FrameCap > 0 ? preferences.FrameCap : Refresh();
        if (cap == _cap) return;
        Raylib.SetTargetFPS(cap);
        _cap = cap;
    }

    private void SwitchMode(WindowMode mode)
    {
        // Through windowed, so each step is one the window system knows how to undo.
        if (_mode == WindowMode.Fullscreen) window.ToggleFullscreen();
        else if (_mode == WindowMode.Borderless) Raylib.ToggleBorderlessWindowed();
        if (mode == WindowMode.Fullscreen) window.ToggleFullscreen();
        else if (mode == WindowMode.Borderless) Raylib.ToggleBorderlessWindowed();
        _mode = mode;
    }

    private static int Refresh()
    {
        int refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return refresh > 0 ? refresh : 60;
    }
}
