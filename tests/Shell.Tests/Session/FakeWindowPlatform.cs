using FowlPlay.Engine;
using FowlPlay.Shell.Platform;

namespace FowlPlay.Shell.Tests.Session;

/// <summary>
/// Stands in for the desktop's window: records what the shell asks of it, in order, as short lines
/// ("prepare", "open", "draw", "audio start", "audio sync", "shot PATH", "dispose"); input, drawing and
/// sound are left out.
/// </summary>
internal sealed class FakeWindowPlatform : IWindowPlatform
{
    public List<string> Calls { get; } = new();

    public WindowRequest? Request { get; private set; }

    /// <summary>The window reports a close request once it has drawn this many frames.</summary>
    public int? CloseAfterFrames { get; init; }

    /// <summary>The size the person drags the window to during the first frame.</summary>
    public (int Width, int Height)? ResizeTo { get; init; }

    /// <summary>Thrown by <see cref="Open"/> when set, as when there is no display.</summary>
    public Exception? OpenFails { get; init; }

    /// <summary>What <see cref="WhyNoWindow"/> answers: null when a window can open.</summary>
    public string? NoWindow { get; init; }

    /// <summary>False when the machine has no audio device.</summary>
    public bool HasAudio { get; init; } = true;

    public string? WhyNoWindow()
    {
        Calls.Add("ask");
        return NoWindow;
    }

    public int Count(string call) => Calls.Count(c => c == call);

    public void Prepare() => Calls.Add("prepare");

    /// <summary>True once the window showed, which it does only when it has its engine.</summary>
    public bool Shown { get; private set; }

    /// <summary>Whether the engine the window was given had booted its first scene, and which scene that was.</summary>
    public (bool Booted, string Scene)? EngineWhenBound { get; private set; }

    public IPlatformWindow Open(WindowRequest request, Func<GameEngine> engine)
    {
        Calls.Add("open");
        Request = request;
        if (OpenFails is not null) throw OpenFails;
        var bound = engine();
        Shown = true;
        EngineWhenBound = (bound.IsBooted, bound.Scenes.Active.Name);
        return new Window(this, bound, request.Settings);
    }

    private sealed class Window(FakeWindowPlatform platform, GameEngine engine, WindowSettings settings) : IPlatformWindow
    {
        private int _drawn;

        public int Width { get; private set; } = settings.Width;

        public int Height { get; private set; } = settings.Height;

        public bool IsFullscreen => settings.Fullscreen;

        public bool CloseRequested => _drawn >= platform.CloseAfterFrames;

        public float FrameTime => 1f / 60f;

        public void PollInput()
        {
            FeedScreenSize();
            engine.Cursor.IsCaptured = engine.Cursor.CaptureRequested;
        }

        public void FeedScreenSize()
        {
            engine.Feed.ScreenWidth = Width;
            engine.Feed.ScreenHeight = Height;
        }

        public void DrawFrame()
        {
            platform.Calls.Add("draw");
            if (_drawn++ == 0 && platform.ResizeTo is var (width, height)) (Width, Height) = (width, height);
        }

        public void SaveScreenshot(string path) => platform.Calls.Add("shot " + path);

        public bool StartAudio()
        {
            platform.Calls.Add("audio start");
            return platform.HasAudio;
        }

        public void SyncAudio() => platform.Calls.Add("audio sync");

        public void Dispose() => platform.Calls.Add("dispose");
    }
}
