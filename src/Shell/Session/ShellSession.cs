using System.Diagnostics;
using FowlPlay.Engine;
using FowlPlay.Engine.Input;
using FowlPlay.Engine.Storage;
using FowlPlay.Game;
using FowlPlay.Game.Content.Sounds;
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Audio;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Host;
using FowlPlay.Shell.Platform;
using FowlPlay.Shell.Records;
using FowlPlay.Shell.Scripting;
using FowlPlay.Shell.Settings;

namespace FowlPlay.Shell.Session;

/// <summary>
/// One run of the program: opens the store, the engine, the log, the game, the window and the host in
/// that order, runs the frame loop, and on the way out keeps the store, the settings and the log. The
/// window comes from <paramref name="platform"/>, which a headless run does not need.
/// </summary>
internal sealed class ShellSession(ShellOptions options, TextWriter stdout, TextWriter stderr, Action<GameEngine>? configure, IWindowPlatform? platform) : IDisposable
{
    private readonly Stopwatch _sinceLaunch = Stopwatch.StartNew();
    private readonly List<string> _earlyProblems = new();
    private StoreLock? _lock;
    private string? _storeWarning;
    private ProgressStore? _store;
    private GameEngine? _engine;
    private SimulatedHost? _host;
    private Task? _puttingTogether;
    private LogFile? _logFile;
    private IPlatformWindow? _window;
    private WindowTracker? _windowTracker;
    private LanguageMemory? _language;
    private FrameRateSetting? _frameRate;
    private FrameLoop? _loop;
    private bool _disposed;

    /// <summary>Runs to the end and returns the exit status.</summary>
    public int Run()
    {
        try
        {
            _loop = Open();
            if (options.ListElements)
            {
                Monkey.ElementCatalog.Write(_engine!, options.StepDeltaTime ?? 1f / 60f, stdout);
                return ExitStatus.Success;
            }
            int failures = _loop.Run();
            return failures > 0 ? ExitStatus.CheckFailed : ExitStatus.Success;
        }
        catch (Exception e) when (e is StorePathException or StoreLockedException)
        {
            // Refused before anything was opened: like a bad option, one line and nothing touched.
            stderr.WriteLine($"fowlplay: {e.Message}");
            return ExitStatus.BadUsage;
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
        Safely(() =>
        {
            if (_window is not null && _windowTracker is not null && _engine is not null) _windowTracker.Save(_window, _engine.Audio, _engine.Preferences, Problem);
        });
        Safely(SaveRecording);
        Safely(() => _window?.Dispose());
        Safely(() => _engine?.Dispose());
        Safely(() => _logFile?.Dispose());
        Safely(() => _lock?.Dispose());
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
        if (options.Headless) OpenHeadless();
        else OpenWindowed();
        var engine = _engine!;
        var host = _host;
        var runner = options.Script is { } script
            ? new ScriptRunner(engine, script, options.StepDeltaTime!.Value, stderr, _window is null ? null : _window.SaveScreenshot, Path.GetFileName(options.ScriptPath!))
            {
                KeepRunningAfterEnd = options.Frames is not null,
                HostTakesBack = host is null ? null : host.HandleBackKey,
            }
            : null;
        return new FrameLoop(engine, options, _logFile!, host, runner)
        {
            Window = _window,
            WindowTracker = _windowTracker,
            FirstFrameDrawn = FirstFrameDrawn,
            Autoplay = options.Autoplay is { } profile ? new Autoplay.AutoplayBot(engine, stdout, profile) : null,
            Recorder = options.RecordAudioPath is null ? null : new AudioRecorder(),
            StuckWatch = options.MonkeyChecks ? new Monkey.StuckWatch(engine, host) : null,
        };
    }

    private void OpenHeadless()
    {
        OpenStore();
        // Headless runs read the remembered language too, so a scripted run plays in the player's language.
        var saved = DesktopSettingsFile.Load(options.SettingsPath, Problem);
        _frameRate = new FrameRateSetting(saved?.ShowFrameRate == true, options.ShowFrameRate);
        PutTogether(saved);
    }

    private void OpenWindowed()
    {
        var platform = Platform();
        // The window cannot open before its size and smoothing are known, so the settings are read first,
        // here: a worker's start would only add to the wait, and work beside the read slows it.
        var problems = new List<string>();
        var saved = DesktopSettingsFile.Load(options.SettingsPath, problems.Add);
        platform.Prepare();
        // The window takes the longest to open. Meanwhile a worker locks and opens the store, then puts
        // the game together and boots it; the window shows only once it has that engine, so a refused
        // store stops the run before any window is seen.
        _puttingTogether = Task.Run(() =>
        {
            OpenStore();
            foreach (string line in problems) Problem(line);
            // Made before the game is put together, since the window's tracker saves it too.
            _frameRate = new FrameRateSetting(saved?.ShowFrameRate == true, options.ShowFrameRate);
            PutTogether(saved);
            _engine!.Boot();
            // The menu's first load, in the first frame, then finds its code ready: about 10 ms off that frame.
            if (configure is null) _engine.Scenes.Rehearse(FowlPlayGame.MenuScene);
            // And the input, interface and store code every first frame runs, on an engine of its own: about 4 ms more.
            Engine.Core.FrameWarmUp.Run();
        });
        try
        {
            OpenWindow(saved);
        }
        catch (Exception e)
        {
            // The worker finishes before anything reports the error; a failure of its own other than
            // that error (a refused store reaches the window that way) is said too.
            try
            {
                _puttingTogether.GetAwaiter().GetResult();
            }
            catch (Exception worker) when (!ReferenceEquals(worker, e))
            {
                stderr.WriteLine($"fowlplay: shutting down: {worker}");
            }
            catch (Exception)
            {
                // The error itself, thrown on below.
            }
            throw;
        }
    }

    // Refused (another copy holds it, or the path is no file) before anything else is opened.
    private void OpenStore()
    {
        _lock = StoreLock.Take(options.StorePath);
        _store = ProgressStore.Open(options.StorePath, line =>
        {
            _storeWarning ??= line;
            Problem(line);
        });
    }

    // The engine, the log, the host and the game's scenes, over the open store.
    private void PutTogether(DesktopSettings? saved)
    {
        var store = _store!;
        var engine = _engine = new GameEngine(store, options.Seed);
        _logFile = new LogFile(options.LogPath, options.Verbose ? stdout : null, line => stderr.WriteLine($"fowlplay: {line}"));
        engine.Log.AddSink(_logFile.Write);
        // Store lines reach the file at once, so after a kill the log never claims less than was saved.
        var logFile = _logFile;
        store.SaveReport = line =>
        {
            engine.Log.Warn(line);
            logFile.Flush();
        };
        lock (_earlyProblems)
        {
            foreach (string line in _earlyProblems) engine.Log.Write(line);
            _earlyProblems.Clear();
        }

        string settingsPath = options.SettingsPath;
        var language = _language = new LanguageMemory(settingsPath, saved, Problem);
        // The player's controls and view in a window; headless runs (the bots, the checks) keep the defaults,
        // so they repeat whatever the person set. The command line's window choices hold for this run.
        if (saved is not null && !options.Headless) PlayerSettings.Apply(saved, engine.Preferences);
        var display = StartDisplay(saved ?? new DesktopSettings());
        (engine.Preferences.WindowMode, engine.Preferences.Vsync, engine.Preferences.Antialiasing) = (display.Mode, display.Vsync, display.Msaa);
        if (configure is not null) configure(engine);
        else
        {
            if (WillHaveHost) _host = new SimulatedHost(engine, new HostOptions(language.LaunchChannel(options), options.Age, options.Reward));
            var records = RecordsFile.Open(RecordsFile.PathBesideSettings(settingsPath), Problem);
            // In a window the sounds render after the first frame: the launch needs the cores.
            FowlPlayGame.Configure(engine, new GameOptions(_host, options.TestMode, language.Remember, records, PrepareSoundsAtOnce: options.Headless, FrameRate: _frameRate, PaintPicturesAhead: !options.Headless));
        }
        engine.Log.Write($"shell: scenes registered {_sinceLaunch.ElapsedMilliseconds} ms after start-up began");

        // The player's volume levels from the settings, headless too, so a recording has them; only a window writes them back.
        engine.Audio.MusicLevel = saved?.MusicVolume ?? 1f;
        engine.Audio.EffectsLevel = saved?.EffectsVolume ?? 1f;
    }

    private bool WillHaveHost => configure is null && options.Host == HostMode.Simulated;

    // Waits for the worker that puts the game together; what it threw is thrown here.
    private GameEngine PutTogetherEngine()
    {
        _puttingTogether?.GetAwaiter().GetResult();
        return _engine!;
    }

    private IWindowPlatform Platform() =>
        platform ?? throw new InvalidOperationException("this build has no window (--headless runs without one)");

    private void OpenWindow(DesktopSettings? saved)
    {
        var start = saved ?? new DesktopSettings();
        var (width, height) = options.Size ?? (start.WindowWidth, start.WindowHeight);
        var display = StartDisplay(start);
        var request = new WindowRequest(
            new WindowSettings(width, height, display.Mode == WindowMode.Fullscreen, display.Vsync, display.Msaa),
            PaintGamePictures: configure is null,
            // Without vsync or a fixed step nothing would pace the loop; it keeps to the display instead of spinning.
            PaceToDisplay: options.FixedDeltaTime is null && !options.Vsync,
            // Asked only once the frames run, when the host has long been made.
            HostTakesBack: WillHaveHost ? () => _host!.HandleBackKey() : null);
        _window = Platform().Open(request, PutTogetherEngine);
        _engine!.Log.Write($"shell: window open {_sinceLaunch.ElapsedMilliseconds} ms after start-up began");
        _windowTracker = new WindowTracker(options.SettingsPath, _language!, _frameRate!, width, height);
    }

    // The saved window mode, vsync and smoothing, with what the command line asks for this run on top.
    private DisplayStart StartDisplay(DesktopSettings start)
    {
        var saved = !start.Fullscreen ? WindowMode.Windowed : start.Borderless ? WindowMode.Borderless : WindowMode.Fullscreen;
        var mode = options.Fullscreen switch
        {
            true => saved == WindowMode.Windowed ? WindowMode.Fullscreen : saved,
            false => WindowMode.Windowed,
            null => saved,
        };
        return new DisplayStart(mode, options.Vsync || start.Vsync, options.Msaa || start.Antialiasing);
    }

    // A type of our own rather than a tuple: a tuple of the engine's enum is generic code the window's thread
    // would compile before the window opens.
    private readonly record struct DisplayStart(WindowMode Mode, bool Vsync, bool Msaa);

    private void SaveRecording()
    {
        if (_loop?.Recorder is not { } recorder || options.RecordAudioPath is not { } path) return;
        try
        {
            recorder.Save(path);
            _engine?.Log.Write($"shell: recorded {recorder.Seconds.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)} s of audio to \"{path}\"");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Problem($"the recording could not be saved to \"{path}\" ({e.Message.ReplaceLineEndings(" ")})");
        }
    }

    private void FirstFrameDrawn()
    {
        // A player who never reads the log must still see that this run's progress may not be kept.
        if (_storeWarning is not null) ShellNotice.Show(_engine!, _storeWarning);
        var sinceProcessStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        _engine!.Log.Write($"shell: first frame {_sinceLaunch.ElapsedMilliseconds} ms after start-up began, {(int)sinceProcessStart.TotalMilliseconds} ms after launch (step {(int)_loop!.FirstStep.TotalMilliseconds} ms, draw {(int)_loop.FirstDraw.TotalMilliseconds} ms)");
        // Opening the device can take a while; it waits until the first frame is on screen.
        if (_window?.StartAudio() == false) stderr.WriteLine("fowlplay: no audio device; running silent");
        if (configure is null) _ = GameSounds.PrepareInBackground();
    }

    // Called on the worker that opens the store and puts the game together as well as on the main thread.
    private void Problem(string line)
    {
        lock (_earlyProblems)
        {
            stderr.WriteLine($"fowlplay: {line}");
            if (_engine is null) _earlyProblems.Add(line);
            else _engine.Log.Write(line);
        }
    }
}
