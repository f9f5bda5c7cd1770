/*
 * Serves one engine's window to the shell by passing size queries, input polling and drawing on to
 * the objects it is built from. Sound is separate: there is no player until StartAudio makes one,
 * and SyncAudio does nothing before that. The instance owns the window it was given and closes it
 * in Dispose.
 */
using FowlPlay.Desktop.Audio;
using FowlPlay.Desktop.Input;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Engine;
using FowlPlay.Shell.Platform;
using Raylib_cs;

namespace FowlPlay.Desktop.Platform;

/// <summary>The game window with the devices' input and, once started, the audio device, for one engine.</summary>
internal sealed class RaylibWindow(GameEngine engine, GameWindow window, DisplaySync display, Func<bool>? hostTakesBack) : IPlatformWindow
{
    private readonly RaylibInput _input = new(engine, window, hostTakesBack);
    private AudioPlayer? _audio;

    public int Width => window.Width;

    public int Height => window.Height;

    public bool IsFullscreen => display.CoversMonitor;

    public bool CloseRequested => window.CloseRequested;

    public float FrameTime => Raylib.GetFrameTime();

    public void PollInput() => _input.Poll();

    public void FeedScreenSize() => _input.FeedScreenSize();

    public void DrawFrame()
    {
        display.Apply();
        window.DrawFrame(engine);
    }

    public void SaveScreenshot(string path) => window.SaveScreenshot(path);

    public bool StartAudio()
    {
        // The player is stored before it starts, so after a failed start a repeat call opens
        // nothing and just reports the engine's device state.
        if (_audio is not null) return engine.Audio.DeviceAvailable;
        var device = new RaylibSoundDevice();
        _audio = new AudioPlayer(device, engine.Log);
        bool open = _audio.Start(engine.Audio);
        // Logged whether or not the device opened, so native complaints about a failure are kept
        // too.
        foreach (string line in device.NativeOutput) engine.Log.Write($"audio: {line}");
        return open;
    }

    public void SyncAudio() => _audio?.Sync(engine.Audio);

    public void Dispose()
    {
        // The device goes before the window, as it came after it.
        try
        {
            _audio?.Dispose();
        }
        finally
        {
            // Runs even when disposing the audio throws, so the window still closes.
            window.Dispose();
        }
    }
}
