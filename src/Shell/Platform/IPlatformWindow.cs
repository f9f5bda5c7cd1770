namespace FowlPlay.Shell.Platform;

/// <summary>An open window with its input and, once started, its audio: what the frame loop drives.</summary>
public interface IPlatformWindow : IDisposable
{
    /// <summary>The drawable width in pixels.</summary>
    int Width { get; }

    /// <summary>The drawable height in pixels.</summary>
    int Height { get; }

    /// <summary>True in full screen.</summary>
    bool IsFullscreen { get; }

    /// <summary>True once the person closed the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Real seconds the last frame took.</summary>
    float FrameTime { get; }

    /// <summary>Reads the devices into the engine's feed; once before every frame.</summary>
    void PollInput();

    /// <summary>Feeds the window size only (a scripted run replaces the rest of the input).</summary>
    void FeedScreenSize();

    /// <summary>Draws the engine's frame.</summary>
    void DrawFrame();

    /// <summary>Writes the last drawn frame to a PNG file.</summary>
    void SaveScreenshot(string path);

    /// <summary>Opens the audio device and starts playing the engine's sounds; once, after the first frame is on screen. False when there is no device.</summary>
    bool StartAudio();

    /// <summary>Brings the audio device up to the engine's sounds; once a frame.</summary>
    void SyncAudio();
}
