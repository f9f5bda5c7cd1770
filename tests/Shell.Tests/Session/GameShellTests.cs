/*
 * Runs the whole shell through GameShell.Run, headless in all but one test, and judges it from
 * outside by exit status, error output, log file and store file. Each test works in its own
 * temporary folder, and the Run helper points the store, log and data paths there. Small
 * components registered in a test scene cause what is to be seen: ticks in the log, a stopped
 * clock or an exception. Several tests also check which files exist afterwards, because a refused
 * run must not create any.
 */
using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Scenes;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Tests.Cli;
using FowlPlay.Shell.Tests.Scripting;

namespace FowlPlay.Shell.Tests.Session;

public class GameShellTests
{
    [Theory]
    [InlineData("wait 0.5\nexpect scene Tiny\n", ExitStatus.Success)]
    [InlineData("expect scene Tiny\nexpect scene MainMenu\n", ExitStatus.CheckFailed)]
    [InlineData("expect scene Tiny\nwiggle\n", ExitStatus.BadUsage)]
    [InlineData("wait 1\nshot out.png\n", ExitStatus.BadUsage)]
    public void A_scripted_headless_run_exits_with_the_scripts_verdict(string script, int expected)
    {
        using var temp = new TempFolder();
        string scriptPath = temp.File("run.script");
        File.WriteAllText(scriptPath, script);
        var stderr = new StringWriter();

        int status = Run(temp, ["--script", scriptPath], TinyScene.Configure, stderr: stderr);

        Assert.Equal(expected, status);
        // The failing scripts have their fault on the second line, so one prefix fits them all.
        // The shot row is refused while parsing, since a headless run has no window.
        if (expected == ExitStatus.Success) Assert.Equal("", stderr.ToString());
        else Assert.Contains("run.script:2: ", stderr.ToString());
        // A malformed script is refused before the log is opened.
        Assert.Equal(expected != ExitStatus.BadUsage, File.Exists(temp.File("l.log")));
    }

    [Fact]
    public void A_run_in_a_window_without_a_window_platform_is_refused_before_anything_is_opened()
    {
        using var temp = new TempFolder();
        var stderr = new StringWriter();

        // Calls the shell directly because the Run helper adds --headless, which would avoid the
        // refusal tested here.
        int status = GameShell.Run(["--frames", "1", "--store", temp.File("p.json"), "--log", temp.File("l.log")], new StringWriter(), stderr, new ShellEnvironment(temp.File("data"), "en"), TinyScene.Configure);

        Assert.Equal(ExitStatus.BadUsage, status);
        Assert.Contains("--headless", stderr.ToString());
        Assert.False(File.Exists(temp.File("l.log")));
        Assert.False(File.Exists(temp.File("p.json")));
    }

    [Fact]
    public void The_log_file_gets_every_line_and_warning_and_the_run_stops_at_the_frame_limit()
    {
        using var temp = new TempFolder();
        var stdout = new StringWriter();

        int status = Run(temp, ["--frames", "5", "--verbose"], engine => Register(engine, scene =>
        {
            scene.CreateObject("Ticker").AddComponent<Ticker>();
        }), stdout);

        Assert.Equal(ExitStatus.Success, status);
        string[] lines = File.ReadAllLines(temp.File("l.log"));
        // The frame count is already 1 in the first update, so a limit of five gives tick 1 to
        // tick 5.
        Assert.Equal(5, lines.Count(l => l.StartsWith("tick ", StringComparison.Ordinal)));
        Assert.Contains("tick 5", lines);
        Assert.DoesNotContain("tick 6", lines);
        // This warning comes from the message Ticker sends in frame 2, which no object takes.
        Assert.Contains("[engine] Message \"Nothing\" found no active object named \"Nobody\".", lines);
        // With --verbose, log lines also reach standard output.
        Assert.Contains("tick 3", stdout.ToString());
    }

    [Fact]
    public void An_error_in_the_game_exits_3_with_its_stack_trace_and_keeps_the_store()
    {
        using var temp = new TempFolder();
        var stderr = new StringWriter();

        // No frame limit is given, so the exception in frame 3 is what ends this run.
        int status = Run(temp, [], engine => Register(engine, scene =>
        {
            scene.CreateObject("Faulty").AddComponent<Faulty>();
        }), stderr: stderr);

        Assert.Equal(ExitStatus.Crashed, status);
        Assert.Contains("the game stopped on an error: System.InvalidOperationException: the barn is on fire", stderr.ToString());
        Assert.Contains($"{nameof(Faulty)}.Update", stderr.ToString());
        Assert.Contains("the barn is on fire", File.ReadAllText(temp.File("l.log")));
        Assert.Contains("\"eggs\": 3", File.ReadAllText(temp.File("p.json")));
        string[] saves = [.. File.ReadAllLines(temp.File("l.log")).Where(l => l.StartsWith("[engine] progress store", StringComparison.Ordinal))];
        // Each frame's change is saved as its own numbered write. The third is there because the
        // value is set before the exception is thrown, so the failing frame's progress is kept
        // too.
        Assert.Equal(
        [
            "[engine] progress store saving 1: {\"eggs\":1}", "[engine] progress store saved 1",
            "[engine] progress store saving 2: {\"eggs\":2}", "[engine] progress store saved 2",
            "[engine] progress store saving 3: {\"eggs\":3}", "[engine] progress store saved 3",
        ], saves);
    }

    [Fact]
    public async Task A_store_path_that_is_a_fifo_exits_2_with_one_line_and_opens_nothing()
    {
        using var temp = new TempFolder();
        // The mode bits are read and write for the owner and read for group and others. A result
        // of 0 means the pipe was made; without this check a failed call would leave the test
        // running on a missing file.
        Assert.Equal(0, mkfifo(temp.File("p.json"), 0b110_100_100));
        var stderr = new StringWriter();

        // Reading a FIFO would wait for a writer forever; the limit turns that into a failure.
        int status = await Task.Run(() => Run(temp, ["--frames", "1"], TinyScene.Configure, stderr: stderr)).WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal(ExitStatus.BadUsage, status);
        string line = Assert.Single(stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal($"fowlplay: progress store \"{temp.File("p.json")}\" is a FIFO (named pipe), not a regular file; it was left untouched", line);
        // Only the pipe is in the folder, so the refusal came before a log was created.
        Assert.Equal(["p.json"], Directory.EnumerateFileSystemEntries(temp.Path).Select(Path.GetFileName));
    }

    [Fact]
    public void A_store_problem_goes_to_stderr_and_to_the_log()
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("p.json"), "{ this is not a store");
        var stderr = new StringWriter();

        int status = Run(temp, ["--frames", "1"], TinyScene.Configure, stderr: stderr);

        // An unreadable store does not stop the game: the problem is reported and the run still
        // succeeds.
        Assert.Equal(ExitStatus.Success, status);
        string problem = Assert.Single(stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("could not be used", problem);
        // The log holds the same message without the program name, so the prefix is cut off before
        // whole lines are compared.
        Assert.Contains(problem["fowlplay: ".Length..], File.ReadAllLines(temp.File("l.log")));
    }

    // The watch stops the run at the stuck state and names the script line that was running.
    [Theory]
    [InlineData(false, ExitStatus.Success)]
    [InlineData(true, ExitStatus.CheckFailed)]
    public void Monkey_checks_end_a_run_whose_clock_stops_with_nothing_shown(bool checks, int expected)
    {
        using var temp = new TempFolder();
        File.WriteAllText(temp.File("run.script"), "frames 10\nframes 600\n");
        var stderr = new StringWriter();
        string[] args = checks ? ["--script", temp.File("run.script"), "--monkey-checks"] : ["--script", temp.File("run.script")];

        int status = Run(temp, args, engine => Register(engine, scene =>
        {
            scene.CreateObject("Ticker").AddComponent<Ticker>();
            scene.CreateObject("Freezer").AddComponent<Freezer>();
        }), stderr: stderr);

        Assert.Equal(expected, status);
        string[] ticks = [.. File.ReadAllLines(temp.File("l.log")).Where(l => l.StartsWith("tick ", StringComparison.Ordinal))];
        if (!checks)
        {
            Assert.Equal("", stderr.ToString());
            // The two commands give 10 and 600 frames, and the closing frame makes 611. Updates go
            // on while the time scale is 0, so without the checks nothing ends the run early.
            Assert.Equal(611, ticks.Length);
            return;
        }
        Assert.StartsWith("run.script:2: stuck: the time scale is 0 with no pause", stderr.ToString());
        // The clock stopped in frame 20; the watch speaks once that has lasted over a second (61 frames).
        Assert.Equal("tick 80", ticks[^1]);
    }

    /// <summary>
    /// Runs the shell headless with its files in the test's folder and English as the system
    /// language. The caller's arguments come after the fixed ones, and output a test does not ask
    /// for goes to a writer that is dropped.
    /// </summary>
    private static int Run(TempFolder temp, string[] args, Action<GameEngine> configure, StringWriter? stdout = null, StringWriter? stderr = null) =>
        GameShell.Run(
            ["--headless", "--store", temp.File("p.json"), "--log", temp.File("l.log"), .. args],
            stdout ?? new StringWriter(),
            stderr ?? new StringWriter(),
            new ShellEnvironment(temp.File("data"), "en"),
            configure);

#pragma warning disable SYSLIB1054, CA2101 // A test helper: one plain call.
    /// <summary>
    /// Calls the C library directly, so the test using it needs a system whose libc has mkfifo. It
    /// returns 0 on success and a nonzero value on failure.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", SetLastError = true, CharSet = System.Runtime.InteropServices.CharSet.Ansi)]
    private static extern int mkfifo(string path, uint mode);
#pragma warning restore SYSLIB1054, CA2101

    /// <summary>
    /// Wraps the delegate as a scene named "Test", so a test only has to create the objects it
    /// needs.
    /// </summary>
    private static void Register(GameEngine engine, Action<Scene> build) => engine.Scenes.Register(new ActionSceneBuilder("Test", build));

    /// <summary>
    /// Leaves one log line per update, which lets a test count the frames played and see where a
    /// run stopped.
    /// </summary>
    private sealed class Ticker : Component
    {
        protected override void Update()
        {
            Engine.Log.Write($"tick {Engine.Time.FrameCount}");
            if (Engine.Time.FrameCount == 2) Engine.SendMessage("Nobody", "Nothing");
        }
    }

    /// <summary>
    /// Stops the clock once, in frame 20, and shows nothing to explain it, which is the state the
    /// monkey checks look for.
    /// </summary>
    private sealed class Freezer : Component
    {
        protected override void Update()
        {
            if (Engine.Time.FrameCount == 20) Engine.Time.TimeScale = 0f;
        }
    }

    /// <summary>
    /// The store is written before the throw. In the other order frame 3 would leave no change, and
    /// the saved value would stay at 2.
    /// </summary>
    private sealed class Faulty : Component
    {
        protected override void Update()
        {
            Engine.Store.SetInt("eggs", Engine.Time.FrameCount);
            if (Engine.Time.FrameCount == 3) throw new InvalidOperationException("the barn is on fire");
        }
    }
}
