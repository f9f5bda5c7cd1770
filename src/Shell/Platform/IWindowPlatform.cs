using FowlPlay.Engine;

namespace FowlPlay.Shell.Platform;

/// <summary>What the shell needs from the desktop to run in a window; a headless run needs none of it.</summary>
public interface IWindowPlatform
{
    /// <summary>Starts, on worker threads, what the first frame needs and can be made without the window (the font), as early as possible.</summary>
    void Prepare();

    /// <summary>
    /// Opens the window for <paramref name="engine"/> with its input, and starts painting the game's pictures
    /// when the request asks for them; throws when no window can be opened.
    /// </summary>
    IPlatformWindow Open(GameEngine engine, WindowRequest request);
}
