using FowlPlay.Desktop.Input;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine;
using FowlPlay.Game.Content.Pictures;
using FowlPlay.Shell.Platform;
using Raylib_cs;

namespace FowlPlay.Desktop.Platform;

/// <summary>The shell's windows, drawn, heard and read through raylib.</summary>
public sealed class RaylibPlatform : IWindowPlatform
{
    private Task<FontRaster>? _font;

    /// <summary>What a run in a window says and does when there is no display to open it on.</summary>
    public const string NoDisplay = "no display: set DISPLAY or use --headless";

    /// <inheritdoc />
    public string? WhyNoWindow() => WhyNoWindow(Environment.GetEnvironmentVariable);

    /// <summary>The answer for a given environment: raylib's window library talks to X, which needs DISPLAY (Wayland desktops set it too).</summary>
    public static string? WhyNoWindow(Func<string, string?> variable) =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(variable("DISPLAY")) ? NoDisplay : null;

    /// <inheritdoc />
    public void Prepare()
    {
        _font ??= FontRaster.StartAsync(FontAtlas.BaseSize);
        MouseButtonHook.FindAhead();
        Task.Run(KeyMap.Prepare);
    }

    /// <inheritdoc />
    public IPlatformWindow Open(WindowRequest request, Func<GameEngine> engine)
    {
        // The pictures are first drawn after the window is open, so painting them while it opens is soon
        // enough and leaves the workers to the font and the store before. The menu shows an age badge at once.
        if (request.PaintGamePictures) SpriteCache.PaintAhead(() => [.. GamePictures.All, AgeBadges.Plain, .. AgeBadges.ByAge.Values]);
        // Hidden until the engine is there: a run that stops before (a refused store) never shows a window.
        var window = new GameWindow(request.Settings, _font, hidden: true);
        try
        {
            var bound = engine();
            window.Show();
            var display = new DisplaySync(window, bound.Preferences, request.PaceToDisplay);
            display.Apply();
            return new RaylibWindow(bound, window, display, request.HostTakesBack);
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }
}
