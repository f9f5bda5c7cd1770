using System.Diagnostics;
using FowlPlay.Engine;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Host;
using FowlPlay.Shell.Platform;
using FowlPlay.Shell.Scripting;

namespace FowlPlay.Shell.Session;

/// <summary>
/// The frame loop, in a window or headless: input, step, draw, audio, host, script, log. Headless it
/// runs as fast as it can; it ends on a quit request, a closed window, the frame limit or the script's end.
/// </summary>
internal sealed class FrameLoop(GameEngine engine, ShellOptions options, LogFile log, SimulatedHost? host, ScriptRunner? runner)
{
    /// <summary>The window with its input and audio, or null when headless.</summary>
    public IPlatformWindow? Window { get; init; }

    /// <summary>Follows the window's mode and size for the settings file.</summary>
    public WindowTracker? WindowTracker { get; init; }

    /// <summary>The bot of --autoplay, or null.</summary>
    public Autoplay.AutoplayBot? Autoplay { get; init; }

    /// <summary>Records what the frames play, or null.</summary>
    public Audio.AudioRecorder? Recorder { get; init; }

    /// <summary>The stuck-state watch of --monkey-checks, or null.</summary>
    public Monkey.StuckWatch? StuckWatch { get; init; }

    /// <summary>Called once the first frame is drawn.</summary>
    public Action? FirstFrameDrawn { get; init; }

    /// <summary>How long the first frame's engine step took (the launch's share of the first scenes).</summary>
    public TimeSpan FirstStep { get; private set; }

    /// <summary>How long drawing the first frame took, from the end of its step.</summary>
    public TimeSpan FirstDraw { get; private set; }

    /// <summary>Runs the frames; returns the number of failed script checks and steps (a stuck state ends the run as one).</summary>
    public int Run()
    {
        int stuck = 0;
        float? fixedStep = options.StepDeltaTime;
        int frames = 0;
        while (true)
        {
            if (runner is not null)
            {
                if (!runner.BeforeFrame()) break;
                Window?.FeedScreenSize();
            }
            else if (Window is not null)
            {
                Window.PollInput();
            }
            else
            {
                // Headless nothing grants the capture; grant it as a focused window would.
                engine.Cursor.IsCaptured = engine.Cursor.CaptureRequested;
            }
            // Without a fixed step there is a window, which measures its frames.
            float dt = fixedStep ?? Window!.FrameTime;
            Autoplay?.BeforeFrame(dt);
            long began = Stopwatch.GetTimestamp();
            engine.Step(dt);
            long stepped = Stopwatch.GetTimestamp();
            Autoplay?.AfterFrame();
            Window?.DrawFrame();
            if (frames == 0)
            {
                FirstStep = Stopwatch.GetElapsedTime(began, stepped);
                FirstDraw = Stopwatch.GetElapsedTime(stepped);
                FirstFrameDrawn?.Invoke();
            }
            Window?.SyncAudio();
            Recorder?.Capture(engine.Audio, engine.Time.RealDeltaTime);
            host?.Tick(dt);
            runner?.AfterFrame();
            log.Flush();
            frames++;
            if (Window is not null) WindowTracker?.Observe(Window);
            if (StuckWatch?.Observe(dt) is { } reason)
            {
                if (runner is not null) runner.ReportStuck(reason);
                else log.Write("stuck: " + reason);
                stuck = 1;
                break;
            }

            string? why = engine.QuitRequested ? "the game quit"
                : Window?.CloseRequested == true ? "the window was closed"
                : frames == options.Frames ? $"--frames {options.Frames} reached"
                : null;
            if (why is null) continue;
            runner?.ReportUnfinished(why);
            break;
        }
        return runner?.Failures ?? stuck;
    }
}
