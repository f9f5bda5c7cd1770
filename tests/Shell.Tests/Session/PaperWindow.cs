using FowlPlay.Engine;
using FowlPlay.Shell.Platform;

namespace FowlPlay.Shell.Tests.Session;

/// <summary>A window that draws nothing: it feeds the screen size it was asked for and keeps no device.</summary>
internal sealed class PaperWindow(GameEngine engine, WindowSettings settings) : IPlatformWindow
{
    public int Width => settings.Width;

    public int Height => settings.Height;

    public bool IsFullscreen => settings.Fullscreen;

    public bool CloseRequested => false;

    public float FrameTime => 1f / 60f;

    public void PollInput() => FeedScreenSize();

    public void FeedScreenSize()
    {
        engine.Feed.ScreenWidth = settings.Width;
        engine.Feed.ScreenHeight = settings.Height;
    }

    public void DrawFrame() { }

    public void SaveScreenshot(string path) { }

    public bool StartAudio() => true;

    public void SyncAudio() { }

    public void Dispose() { }

    /// <summary>The platform that opens it.</summary>
    public sealed class Platform : IWindowPlatform
    {
        public void Prepare() { }

        public string? WhyNoWindow() => null;

        public IPlatformWindow Open(WindowRequest request, Func<GameEngine> engine) => new PaperWindow(engine(), request.Settings);
    }
}
