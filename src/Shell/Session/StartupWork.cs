using FowlPlay.Shell.Platform;
using FowlPlay.Shell.Settings;

namespace FowlPlay.Shell.Session;

/// <summary>
/// What the first frame needs but can be made without the window, made on the thread pool from launch
/// on, so it overlaps opening the store and registering the scenes: the saved window settings (the first
/// JSON read costs about 50 ms) and what the platform prepares (the font atlas). Headless runs make none of it.
/// </summary>
internal sealed class StartupWork
{
    private readonly Task<(DesktopSettings? Settings, List<string> Problems)> _settings;

    /// <summary>Starts the work.</summary>
    public StartupWork(string settingsPath, IWindowPlatform platform)
    {
        SettingsPath = settingsPath;
        _settings = Task.Run(() =>
        {
            var problems = new List<string>();
            return (DesktopSettingsFile.Load(settingsPath, problems.Add), problems);
        });
        platform.Prepare();
    }

    /// <summary>Where the settings were read from.</summary>
    public string SettingsPath { get; }

    /// <summary>Waits for the saved settings; what went wrong reading them goes to <paramref name="problem"/> here, on the caller's thread.</summary>
    public DesktopSettings? TakeSettings(Action<string> problem)
    {
        var (settings, problems) = _settings.GetAwaiter().GetResult();
        foreach (string line in problems) problem(line);
        return settings;
    }
}
