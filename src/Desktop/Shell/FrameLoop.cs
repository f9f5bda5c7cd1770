using FowlPlay.Desktop.Audio;
using FowlPlay.Desktop.Cli;
using FowlPlay.Desktop.Host;
using FowlPlay.Desktop.Input;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Desktop.Scripting;
using FowlPlay.Engine;
using Raylib_cs;

namespace FowlPlay.Desktop.Shell;

/// <summary>
/// The frame loop, in a window or headless: input, step, draw, audio, host, script, log. Headless it
/// runs as fast as it can; it ends on a quit request, a closed window, the frame limit or the script's end.
/// </summary>
internal sealed class FrameLoop(GameEngine engine, ShellOptions options, LogFile log, SimulatedHost? host, ScriptRunner? runner)
{
    /// <summary>The window, or null when headless.</summary>
    public GameWindow? Window { get; init; }

    /// <summary>Follows the window's mode and size for the settings file.</summary>
    public WindowTracker? WindowTracker { get; init; }

    /// <summary>The devices' input, or null when headless.</summary>
    public RaylibInput? Input { get; init; }

    /// <summary>The bot of --autoplay, or null.</summary>
    public Autoplay.AutoplayBot? Autoplay { get; init; }

    /// <summary>Called once the first frame is drawn; returns the audio player it opened, if any.</summary>
    public Func<AudioPlayer?>? FirstFrameDrawn { get; init; }

    /// <summary>The audio player, once there is one.</summary>
    public AudioPlayer? Audio { get; private set; }

    /// <summary>Runs the frames; returns the number of failed script checks and steps.</summary>
    public int Run()
    {
        float? fixedStep = options.StepDeltaTime;
        int frames = 0;
        while (true)
        {
            if (runner is not null)
            {
                if (!runner.BeforeFrame()) break;
                Input?.FeedScreenSize();
            }
            else
            {
                Input?.Poll();
                // Headless nothing grants the capture; grant it as a focused window would.
                if (Input is null) engine.Cursor.IsCaptured = engine.Cursor.CaptureRequested;
            }
            float dt = fixedStep ?? Raylib.GetFrameTime();
            Autoplay?.BeforeFrame(dt);
            engine.Step(dt);
            Autoplay?.AfterFrame();
            Window?.DrawFrame(engine);
            if (frames == 0 && FirstFrameDrawn is not null) Audio = FirstFrameDrawn();
            Audio?.Sync(engine.Audio);
            host?.Tick(dt);
            runner?.AfterFrame();
            log.Flush();
            frames++;
            if (Window is not null) WindowTracker?.Observe(Window);

            string? why = engine.QuitRequested ? "the game quit"
                : Window?.CloseRequested == true ? "the window was closed"
                : frames == options.Frames ? $"--frames {options.Frames} reached"
                : null;
            if (why is null) continue;
            runner?.ReportUnfinished(why);
            break;
        }
        return runner?.Failures ?? 0;
    }
}
