using FowlPlay.Engine;

namespace FowlPlay.Shell.Platform;

/// <summary>What the shell needs from the desktop to run in a window; a headless run needs none of it.</summary>
public interface IWindowPlatform
{
    /// <summary>Why no window can be opened on this machine (one line), or null when one can; asked before anything else.</summary>
    string? WhyNoWindow();

    /// <summary>Starts, on worker threads, what the first frame needs and can be made without the window (the font), as early as possible.</summary>
    void Prepare();

    /// <summary>
    /// Opens the window, starting to paint the game's pictures when the request asks for them, then binds
    /// its input to the engine that <paramref name="engine"/> gives (it may wait for the engine to be put
    /// together meanwhile); throws when no window can be opened. The window shows only once it has the
    /// engine: when <paramref name="engine"/> throws (the store was refused), it closes unseen and the error goes on.
    /// </summary>
    IPlatformWindow Open(WindowRequest request, Func<GameEngine> engine);
}
