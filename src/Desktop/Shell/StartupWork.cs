using FowlPlay.Desktop.Rendering;
using FowlPlay.Desktop.Settings;
using FowlPlay.Game.Content.Pictures;

namespace FowlPlay.Desktop.Shell;

/// <summary>
/// What the first frame needs but can be made without the window, made on the thread pool: the saved
/// window settings (the first JSON read costs about 50 ms) and the font atlas from launch on, so they
/// overlap opening the store and registering the scenes; for the game, its painted pictures while the
/// window opens. Headless runs make none of it.
/// </summary>
internal sealed class StartupWork
{
    private readonly Task<(DesktopSettings? Settings, List<string> Problems)> _settings;
    private readonly bool _paintPictures;

    /// <summary>Starts the work; <paramref name="paintPictures"/> paints the game's pictures too.</summary>
    public StartupWork(string settingsPath, bool paintPictures)
    {
        SettingsPath = settingsPath;
        _settings = Task.Run(() =>
        {
            var problems = new List<string>();
            return (DesktopSettingsFile.Load(settingsPath, problems.Add), problems);
        });
        Font = FontRaster.StartAsync(FontAtlas.BaseSize);
        _paintPictures = paintPictures;
    }

    /// <summary>Where the settings were read from.</summary>
    public string SettingsPath { get; }

    /// <summary>The font atlas being rasterised.</summary>
    public Task<FontRaster> Font { get; }

    /// <summary>Waits for the saved settings; what went wrong reading them goes to <paramref name="problem"/> here, on the caller's thread.</summary>
    public DesktopSettings? TakeSettings(Action<string> problem)
    {
        var (settings, problems) = _settings.GetAwaiter().GetResult();
        foreach (string line in problems) problem(line);
        return settings;
    }

    /// <summary>
    /// Starts painting the game's pictures, if asked to. They are first drawn after the window is open, so
    /// painting them while it opens is soon enough and leaves the workers to the settings and the font before.
    /// </summary>
    public void PaintPictures()
    {
        if (_paintPictures) SpriteCache.PaintAhead(GamePictures.All);
    }
}
