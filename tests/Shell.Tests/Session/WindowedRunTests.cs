/*
 * Drives whole runs of the shell on a tiny scene and judges them by what the platform was asked to
 * do, by stderr and the exit status, and by the files left behind. Run writes the optional script,
 * adds the store and log paths and calls GameShell.Run. The fake platform is set up beforehand
 * with a size to change to, a frame to close after or a failure, and afterwards its Calls list and
 * its Request are read. The settings file lies in the same temp folder, so tests can prepare it
 * and read it back.
 */
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Settings;
using FowlPlay.Shell.Tests.Cli;
using FowlPlay.Shell.Tests.Scripting;

namespace FowlPlay.Shell.Tests.Session;

// The shell's side of a run in a window, against a stand-in for the desktop's window.
public class WindowedRunTests
{
    [Fact]
    public void A_windowed_run_prepares_early_draws_every_frame_and_opens_the_audio_after_the_first_drawn_frame()
    {
        using var temp = new TempFolder();
        var platform = new FakeWindowPlatform();
        string shot = temp.File("shots/a.png");

        // The calls are compared as one list, so a missing, extra or moved call fails. Audio has
        // to start after the first draw and before the first sync, the screenshot follows the
        // fourth draw and its sync, and dispose comes last.
        int status = Run(temp, platform, $"frames 3\nshot {shot}\n", []);

        Assert.Equal(ExitStatus.Success, status);
        // The game was put together and booted while the window opened.
        Assert.Equal((true, TinyScene.Name), platform.EngineWhenBound);
        // Three frames, the screenshot's frame, and the one after the last command.
        Assert.Equal(
            ["ask", "prepare", "open", "draw", "audio start", "audio sync", "draw", "audio sync", "draw", "audio sync", "draw", "audio sync", "shot " + shot, "draw", "audio sync", "dispose"],
            platform.Calls);
    }

    [Theory]
    // Nothing saved: the default size, and the size the window was dragged to is kept.
    [InlineData(null, new string[0], 1280, 720, false, 1000, 600, true, 1000, 600)]
    // The saved size opens, and an unchanged window leaves the file alone.
    [InlineData("1024x640", new string[0], 1024, 640, false, null, null, false, 1024, 640)]
    // The command line's size wins over the saved one, and is the one remembered.
    [InlineData("1024x640", new[] { "--size", "800x600" }, 800, 600, false, null, null, true, 800, 600)]
    // Full screen reports the monitor's size, so the windowed size from before is kept beside the mode.
    [InlineData("1024x640", new[] { "--fullscreen" }, 1024, 640, true, 1920, 1080, true, 1024, 640)]
    public void The_window_opens_at_the_remembered_size_unless_told_otherwise_and_its_last_windowed_size_is_remembered(
        string? saved, string[] args, int openWidth, int openHeight, bool fullscreen, int? dragWidth, int? dragHeight, bool rewritten, int savedWidth, int savedHeight)
    {
        using var temp = new TempFolder();
        string settingsPath = temp.File(DesktopSettingsFile.FileName);
        // With nothing saved there is no settings file, which is how the first case gets the
        // default size.
        if (saved is not null)
        {
            var size = saved.Split('x').Select(int.Parse).ToArray();
            DesktopSettingsFile.SaveIfChanged(settingsPath, new DesktopSettings(false, size[0], size[1]), null, message => Assert.Fail(message));
            // Marked, so a rewrite shows.
            File.SetLastWriteTimeUtc(settingsPath, DateTime.UnixEpoch);
        }
        // A drag needs both numbers: the height is read whenever the width is given.
        var platform = new FakeWindowPlatform { ResizeTo = dragWidth is { } width ? (width, dragHeight!.Value) : null };

        int status = Run(temp, platform, "frames 2\n", args);

        Assert.Equal(ExitStatus.Success, status);
        var opened = platform.Request!.Settings;
        Assert.Equal((openWidth, openHeight, fullscreen), (opened.Width, opened.Height, opened.Fullscreen));
        // A file that was there before counts as rewritten when its time is no longer the marked
        // one. With nothing saved, a file that now exists carries a fresh time and counts as well.
        Assert.Equal(rewritten, File.Exists(settingsPath) && File.GetLastWriteTimeUtc(settingsPath) != DateTime.UnixEpoch);
        // In the --fullscreen case the window reports 1920×1080, yet the file must hold full
        // screen with 1024×640. In the first case the dragged 1000×600 replaces the 1280×720 it
        // opened with.
        Assert.Equal(new DesktopSettings(fullscreen, savedWidth, savedHeight), DesktopSettingsFile.Load(settingsPath, message => Assert.Fail(message)));
    }

    [Theory]
    // A person may close the window whenever they like; a script that had more to check fails on the line it stopped at.
    [InlineData(null, 3, 3, ExitStatus.Success, null)]
    [InlineData("frames 5\nexpect scene Tiny\n", 2, 2, ExitStatus.CheckFailed, "run.script:1: the run ended (the window was closed)")]
    // The script's two frames and the one after its last command come first.
    [InlineData("frames 2\nexpect scene Tiny\n", 9, 3, ExitStatus.Success, null)]
    public void Closing_the_window_ends_the_run(string? script, int closeAfter, int draws, int expected, string? error)
    {
        using var temp = new TempFolder();
        var platform = new FakeWindowPlatform { CloseAfterFrames = closeAfter };
        var stderr = new StringWriter();

        int status = Run(temp, platform, script, [], stderr);

        Assert.Equal(expected, status);
        if (error is null) Assert.Equal("", stderr.ToString());
        else Assert.StartsWith(error, stderr.ToString());
        Assert.Equal(draws, platform.Count("draw"));
        // However the run ended, by the close or by the script, the window has to be disposed,
        // with no call after it.
        Assert.Equal("dispose", platform.Calls[^1]);
    }

    [Theory]
    // Nothing else paces the frames only without vsync and without a fixed step.
    [InlineData(new string[0], true)]
    [InlineData(new[] { "--vsync" }, false)]
    [InlineData(new[] { "--fixed-dt", "0.02" }, false)]
    public void The_window_keeps_to_the_display_only_when_nothing_else_paces_the_frames(string[] args, bool paced)
    {
        using var temp = new TempFolder();
        // These runs have neither a script nor a frame limit, so closing after one frame is what
        // ends them.
        var platform = new FakeWindowPlatform { CloseAfterFrames = 1 };

        Run(temp, platform, null, args);

        var request = platform.Request!;
        Assert.Equal(paced, request.PaceToDisplay);
        // A scene given by a test is not the game: no game pictures to paint, no host to take the back key.
        Assert.Equal((false, false), (request.PaintGamePictures, request.HostTakesBack is not null));
    }

    [Fact]
    public void A_window_that_cannot_open_stops_the_run_with_the_reason_in_the_log_and_on_stderr()
    {
        using var temp = new TempFolder();
        var platform = new FakeWindowPlatform { OpenFails = new InvalidOperationException("The window did not open (is there a display?).") };
        var stderr = new StringWriter();

        int status = Run(temp, platform, null, [], stderr);

        Assert.Equal(ExitStatus.Crashed, status);
        Assert.Contains("is there a display?", stderr.ToString());
        Assert.Contains("is there a display?", File.ReadAllText(temp.File("l.log")));
        // Open threw and gave no window, so no draw, audio or dispose call may follow.
        Assert.Equal(["ask", "prepare", "open"], platform.Calls);
    }

    [Fact]
    public void A_store_in_use_by_another_copy_stops_a_windowed_run_with_one_line_before_the_window_shows_or_any_file_is_touched()
    {
        using var temp = new TempFolder();
        string store = temp.File("p.json");
        File.WriteAllText(store, """{ "format": 1, "values": { "plays": 5 } }""");
        // The running copy: this process, as another copy would have written its lock.
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        // The lock names a live process with its true start time, so the shell has to treat it as
        // held.
        File.WriteAllText(StoreLock.PathFor(store), $"{Environment.ProcessId} {process.StartTime.ToUniversalTime().Ticks}\n");
        // Taken after the store and the lock are written and before the run, so the comparison at
        // the end covers just what the run did.
        var before = Snapshot(temp);
        var platform = new FakeWindowPlatform();
        var stderr = new StringWriter();

        int status = Run(temp, platform, null, ["--frames", "3"], stderr);

        Assert.Equal(ExitStatus.BadUsage, status);
        Assert.Contains("in use by another copy of the game", Assert.Single(stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        // The checks do not forbid a call to open; they ask that no window was shown and nothing
        // drawn.
        Assert.False(platform.Shown);
        Assert.Equal(0, platform.Count("draw"));
        // The log path given to the run is in this folder too, so a refused run may not even
        // create its log.
        Assert.Equal(before, Snapshot(temp));
    }

    [Theory]
    [InlineData(true, "")]
    [InlineData(false, "fowlplay: no audio device; running silent\n")]
    public void A_machine_without_sound_gets_one_line_saying_the_game_runs_silent(bool hasAudio, string said)
    {
        using var temp = new TempFolder();
        var stderr = new StringWriter();

        int status = Run(temp, new FakeWindowPlatform { HasAudio = hasAudio }, "frames 3\n", [], stderr);

        // Missing sound is no failure: the run goes on to the end of its script and exits with
        // success.
        Assert.Equal(ExitStatus.Success, status);
        Assert.Equal(said, stderr.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void Without_a_display_the_run_says_one_line_and_exits_3_before_the_platform_or_any_file_is_touched()
    {
        using var temp = new TempFolder();
        var platform = new FakeWindowPlatform { NoWindow = "no display: set DISPLAY or use --headless" };
        var stderr = new StringWriter();

        int status = Run(temp, platform, null, ["--frames", "5"], stderr);

        Assert.Equal(ExitStatus.Crashed, status);
        Assert.Equal("fowlplay: no display: set DISPLAY or use --headless\n", stderr.ToString().ReplaceLineEndings("\n"));
        // The question whether a window can be had comes first, and its answer stops the run
        // before prepare.
        Assert.Equal(["ask"], platform.Calls);
        Assert.Empty(temp.Entries());
    }

    [Fact]
    public void A_headless_run_does_not_ask_for_a_display()
    {
        using var temp = new TempFolder();
        var platform = new FakeWindowPlatform { NoWindow = "no display: set DISPLAY or use --headless" };

        int status = Run(temp, platform, null, ["--headless", "--frames", "2"]);

        Assert.Equal(ExitStatus.Success, status);
        // The platform would refuse a window, so an empty list shows that the headless run
        // succeeded without putting the question.
        Assert.Empty(platform.Calls);
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 1f)]
    public void A_window_plays_with_the_players_saved_controls_and_keeps_them_while_headless_runs_keep_the_defaults(bool headless, float sensitivity)
    {
        using var temp = new TempFolder();
        string settingsPath = temp.File(DesktopSettingsFile.FileName);
        File.WriteAllText(settingsPath, """{ "MouseSensitivity": 2, "InvertY": true, "Keys": { "Jump": "J" } }""");
        // Keeps the engine from the configure callback, so its preferences can be read after the
        // run has ended.
        FowlPlay.Engine.GameEngine? seen = null;

        int status = GameShell.Run(
            ["--store", temp.File("p.json"), "--log", temp.File("l.log"), "--frames", "2", .. (headless ? new[] { "--headless" } : [])],
            new StringWriter(),
            new StringWriter(),
            new ShellEnvironment(temp.File("data"), "en") { ConfigFolder = temp.Path },
            engine =>
            {
                seen = engine;
                TinyScene.Configure(engine);
            },
            new FakeWindowPlatform());

        Assert.Equal(ExitStatus.Success, status);
        var preferences = seen!.Preferences;
        // In a window the expected values are 2, true and J, as saved. Headless they are 1, false
        // and null, so a scripted run does not depend on the player's settings.
        Assert.Equal((sensitivity, !headless, headless ? null : FowlPlay.Engine.Input.KeyCode.J), (preferences.MouseSensitivity, preferences.InvertY, preferences.KeyFor("Jump")));
        var kept = DesktopSettingsFile.Load(settingsPath, message => Assert.Fail(message))!;
        // Holds for both cases: a headless run ignores the saved controls but must not overwrite
        // them with the defaults.
        Assert.Equal((2f, true, "J"), (kept.MouseSensitivity, kept.InvertY, kept.Keys!["Jump"]));
    }

    // Every entry under the folder, with the text of each file.
    private static (string Path, string? Text)[] Snapshot(TempFolder temp) =>
        [.. temp.Entries().Order().Select(path => (path, File.Exists(path) ? File.ReadAllText(path) : null))];

    /// <summary>
    /// A null script writes no file and passes no --script, which the tests that expect an
    /// untouched folder rely on. ConfigFolder is the temp folder itself, so the shell looks for its
    /// settings where the tests put them.
    /// </summary>
    private static int Run(TempFolder temp, FakeWindowPlatform platform, string? script, string[] args, StringWriter? stderr = null)
    {
        string[] scriptArgs = [];
        if (script is not null)
        {
            File.WriteAllText(temp.File("run.script"), script);
            scriptArgs = ["--script", temp.File("run.script")];
        }
        return GameShell.Run(
            ["--store", temp.File("p.json"), "--log", temp.File("l.log"), .. scriptArgs, .. args],
            new StringWriter(),
            stderr ?? new StringWriter(),
            new ShellEnvironment(temp.File("data"), "en") { ConfigFolder = temp.Path },
            TinyScene.Configure,
            platform);
    }
}
