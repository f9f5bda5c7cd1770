/*
 * Runs one session from start-up to exit status, in a window or headless. Run calls Open, which
 * fills the fields one by one and returns a frame loop, then runs that loop until it ends and
 * turns its failure count or an exception into the status. Dispose tears down whatever Open got as
 * far as making, so a field still null simply means that step was not reached. Problem is the
 * shared route for warnings from the store and the window settings, and works both before and
 * after the engine exists.
 */
using System.Diagnostics;
using FowlPlay.Desktop.Audio;
using FowlPlay.Desktop.Cli;
using FowlPlay.Desktop.Diagnostics;
using FowlPlay.Desktop.Host;
using FowlPlay.Desktop.Input;
using FowlPlay.Desktop.Rendering;
using FowlPlay.Desktop.Scripting;
using FowlPlay.Desktop.Settings;
using FowlPlay.Engine;
using FowlPlay.Engine.Storage;
using FowlPlay.Game;
using Raylib_cs;

namespace FowlPlay.Desktop.Shell;

/// <summary>
/// One run of the program: opens the store, the engine, the log, the game, the window and the host in
/// that order, runs the frame loop, and on the way out keeps the store, the settings and the log.
/// </summary>
internal sealed class ShellSession(ShellOptions options, TextWriter stdout, TextWriter stderr, Action<GameEngine>? configure) : IDisposable
{
    private readonly Stopwatch _sinceLaunch = Stopwatch.StartNew();
    /// <summary>
    /// Problems reported while the store opens, before there is an engine log; Open replays them
    /// once the log file is attached.
    /// </summary>
    private readonly List<string> _earlyProblems = new();
    private ProgressStore? _store;
    private GameEngine? _engine;
    private LogFile? _logFile;
    private GameWindow? _window;
    private WindowTracker? _windowTracker;
    private FrameLoop? _loop;
    private bool _disposed;

    /// <summary>Runs to the end and returns the exit status.</summary>
    public int Run()
    {
        try
        {
            // If Open throws, _loop stays null, but the fields it had already set are still
            // released by Dispose.
            _loop = Open();
            int failures = _loop.Run();
            return failures > 0 ? ExitStatus.CheckFailed : ExitStatus.Success;
        }
        catch (Exception e)
        {
            string line = $"fowlplay: the game stopped on an error: {e}";
            stderr.WriteLine(line);
            _logFile?.Write(line);
            return ExitStatus.Crashed;
        }
        finally
        {
            // Runs after the catch block, so the log file is still open for the crash line. The
            // caller's using disposes again, which _disposed turns into a no-op.
            Dispose();
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        // Whatever went wrong, the player's progress is written first, and one failing step does not stop the rest.
        Safely(() => _store?.Flush());
        // Must come before the window is disposed, since the tracker saves from the live window.
        Safely(() =>
        {
            if (_window is not null && _windowTracker is not null) _windowTracker.Save(_window, Problem);
        });
        Safely(() => _loop?.Audio?.Dispose());
        Safely(() => _window?.Dispose());
        Safely(() => _engine?.Dispose());
        // Closed after the engine, whose log writes into this file.
        Safely(() => _logFile?.Dispose());
        stdout.Flush();
        stderr.Flush();
    }

    private void Safely(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            stderr.WriteLine($"fowlplay: shutting down: {e}");
        }
    }

    private FrameLoop Open()
    {
        // Pictures are painted ahead only when the real game will run, not for a configure
        // callback or the showcase.
        var early = options.Headless ? null : new StartupWork(DesktopSettingsFile.PathBeside(options.StorePath), configure is null && !options.Showcase);
        _store = ProgressStore.Open(options.StorePath, Problem);
        var engine = _engine = new GameEngine(_store, options.Seed);
        _logFile = new LogFile(options.LogPath, options.Verbose ? stdout : null, line => stderr.WriteLine($"fowlplay: {line}"));
        // The sink goes in before the replay below, or the early problems would miss the file.
        engine.Log.AddSink(_logFile.Write);
        foreach (string line in _earlyProblems) engine.Log.Write(line);

        SimulatedHost? host = null;
        // A configure callback wins over the showcase, and both win over the game; host stays null
        // unless the game runs with the simulated host.
        if (configure is not null) configure(engine);
        else if (options.Showcase) engine.Scenes.Register(new ShowcaseScene());
        else
        {
            if (options.Host == HostMode.Simulated) host = new SimulatedHost(engine, new HostOptions(options.Channel, options.Age, options.Reward));
            FowlPlayGame.Configure(engine, new GameOptions(host, options.TestMode));
        }
        engine.Log.Write($"shell: scenes registered {_sinceLaunch.ElapsedMilliseconds} ms after start-up began");

        RaylibInput? input = null;
        if (!options.Headless)
        {
            OpenWindow(early!);
            input = new RaylibInput(engine, _window!, host is null ? null : host.HandleBackKey);
        }
        var runner = options.Script is { } script
            ? new ScriptRunner(engine, script, options.StepDeltaTime!.Value, stderr, _window is null ? null : _window.SaveScreenshot, Path.GetFileName(options.ScriptPath!))
            {
                KeepRunningAfterEnd = options.Frames is not null,
                HostTakesBack = host is null ? null : host.HandleBackKey,
            }
            : null;
        return new FrameLoop(engine, options, _logFile, host, runner)
        {
            Window = _window,
            WindowTracker = _windowTracker,
            Input = input,
            FirstFrameDrawn = FirstFrameDrawn,
            Autoplay = options.Autoplay is { } profile ? new Autoplay.AutoplayBot(engine, stdout, profile) : null,
        };
    }

    private void OpenWindow(StartupWork early)
    {
        string settingsPath = early.SettingsPath;
        // Blocks until the settings are read; the engine exists by now, so problems go straight to
        // its log.
        var saved = early.TakeSettings(Problem);
        early.PaintPictures();
        var start = saved ?? new DesktopSettings();
        // Command line first, then saved settings, then defaults. The tracker below still receives
        // saved itself, null included.
        var (width, height) = options.Size ?? (start.WindowWidth, start.WindowHeight);
        bool fullscreen = options.Fullscreen ?? start.Fullscreen;
        if (!options.Verbose) Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        _window = new GameWindow(new WindowSettings(width, height, fullscreen, options.Vsync, options.Msaa), early.Font);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("no window could be opened (is there a display? --headless runs without one)");
        _engine!.Log.Write($"shell: window open {_sinceLaunch.ElapsedMilliseconds} ms after start-up began");
        _windowTracker = new WindowTracker(settingsPath, saved, width, height);
        if (options.FixedDeltaTime is null && !options.Vsync)
        {
            // Without vsync or a fixed step nothing would pace the loop; match the display instead of spinning.
            int refresh = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
            // A refresh rate of zero or less counts as unknown and gives 60.
            Raylib.SetTargetFPS(refresh > 0 ? refresh : 60);
        }
    }

    /// <summary>
    /// The loop calls this after its first frame, headless too, where it logs the timing and
    /// returns null so no sound device is opened.
    /// </summary>
    private AudioPlayer? FirstFrameDrawn()
    {
        var engine = _engine!;
        // Counts from the start of the process, so it also covers the time before this session was
        // created, which _sinceLaunch misses.
        var sinceProcessStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        engine.Log.Write($"shell: first frame {_sinceLaunch.ElapsedMilliseconds} ms after start-up began, {(int)sinceProcessStart.TotalMilliseconds} ms after launch");
        if (_window is null) return null;
        // Opening the device can take a while; it waits until the first frame is on screen.
        var audio = new AudioPlayer(new RaylibSoundDevice(), engine.Log);
        audio.Start(engine.Audio);
        return audio;
    }

    private void Problem(string line)
    {
        stderr.WriteLine($"fowlplay: {line}");
        if (_engine is null) _earlyProblems.Add(line);
        else _engine.Log.Write(line);
    }
}
