using FowlPlay.Engine.Audio;
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Platform;
using FowlPlay.Shell.Settings;

namespace FowlPlay.Shell.Session;

/// <summary>Remembers the last windowed size while the game runs, and saves the window mode, that size, the player's volume levels, preferences and frame-rate choice on exit.</summary>
internal sealed class WindowTracker(string settingsPath, LanguageMemory language, FrameRateSetting frameRate, int startWidth, int startHeight)
{
    private int _width = startWidth;
    private int _height = startHeight;

    /// <summary>Notes the size while windowed (full screen reports the monitor's size, which is not the one to restore).</summary>
    public void Observe(IPlatformWindow window)
    {
        if (window.IsFullscreen || window.Width < WindowSettings.MinWidth || window.Height < WindowSettings.MinHeight) return;
        _width = window.Width;
        _height = window.Height;
    }

    /// <summary>Writes the settings when they differ from those read at start.</summary>
    public void Save(IPlatformWindow window, AudioSystem audio, Engine.Input.PlayerPreferences preferences, Action<string> warn) =>
        DesktopSettingsFile.SaveIfChanged(settingsPath, PlayerSettings.From(preferences, language.WithChoice(new DesktopSettings(window.IsFullscreen, _width, _height, MusicVolume: audio.MusicLevel, EffectsVolume: audio.EffectsLevel, ShowFrameRate: frameRate.Remembered))), language.Written, warn);
}
