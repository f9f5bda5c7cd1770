/*
 * Checks how opening a window and putting the game together fit into one launch. The shell hands
 * FakePlatform.Open a function that yields the engine; the fake calls it, notes the engine and its
 * active scene, and returns a window that counts its draws. The second test makes Open throw
 * instead, and looks for the reason both on stderr and in the log, which is read once the run has
 * returned.
 */
using FowlPlay.Engine;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Platform;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Tests.Cli;
using FowlPlay.Shell.Tests.Scripting;

namespace FowlPlay.Shell.Tests.Session;

public class WindowedLaunchTests
{
    [Fact]
    public void The_window_opens_while_the_game_is_put_together_and_gets_it_booted_with_its_scenes()
    {
        using var temp = new TempFolder();
        var platform = new FakePlatform();

        int status = Run(temp, platform, ["--frames", "3"]);

        Assert.Equal(ExitStatus.Success, status);
        Assert.Equal(1, platform.Opened);
        Assert.True(platform.EngineWhenAsked!.IsBooted);
        Assert.Equal(TinyScene.Name, platform.SceneWhenAsked);
        // One draw for each of the three frames that --frames allows.
        Assert.Equal(3, platform.Window!.Drawn);
        string log = File.ReadAllText(temp.File("l.log"));
        Assert.Contains("shell: scenes registered", log, StringComparison.Ordinal);
        Assert.Contains("shell: window open", log, StringComparison.Ordinal);
        Assert.Contains("shell: first frame", log, StringComparison.Ordinal);
    }

    [Fact]
    public void A_window_that_cannot_open_stops_the_run_after_the_game_was_put_together_and_loses_no_line()
    {
        using var temp = new TempFolder();
        var stderr = new StringWriter();
        var platform = new FakePlatform { Failure = new InvalidOperationException("no display here") };

        int status = Run(temp, platform, ["--frames", "3"], stderr);

        Assert.Equal(ExitStatus.Crashed, status);
        Assert.Contains("no display here", stderr.ToString(), StringComparison.Ordinal);
        string log = File.ReadAllText(temp.File("l.log"));
        // Open throws before it calls the engine function, so this line shows that the scenes are
        // registered even when the window does not ask for the game.
        Assert.Contains("shell: scenes registered", log, StringComparison.Ordinal);
        Assert.Contains("no display here", log, StringComparison.Ordinal);
    }

    /// <summary>
    /// Every run writes its store, log and data under the temp folder, and the caller's arguments
    /// come last. A test that does not read stderr can leave it out.
    /// </summary>
    private static int Run(TempFolder temp, IWindowPlatform platform, string[] args, StringWriter? stderr = null) =>
        GameShell.Run(
            ["--store", temp.File("p.json"), "--log", temp.File("l.log"), "--fixed-dt", "0.02", .. args],
            new StringWriter(),
            stderr ?? new StringWriter(),
            new ShellEnvironment(temp.File("data"), "en"),
            TinyScene.Configure,
            platform);

    private sealed class FakePlatform : IWindowPlatform
    {
        public Exception? Failure { get; init; }

        public int Opened { get; private set; }

        public GameEngine? EngineWhenAsked { get; private set; }

        public string? SceneWhenAsked { get; private set; }

        public FakeWindow? Window { get; private set; }

        public void Prepare()
        {
        }

        public IPlatformWindow Open(WindowRequest request, Func<GameEngine> engine)
        {
            // Counted before the failure check, so a failed attempt to open counts too.
            Opened++;
            if (Failure is not null) throw Failure;
            EngineWhenAsked = engine();
            // Kept as a string at this moment, so the test compares the scene that was active
            // while the window opened, whatever is active when the run ends.
            SceneWhenAsked = EngineWhenAsked.Scenes.Active.Name;
            return Window = new FakeWindow(request.Settings.Width, request.Settings.Height);
        }
    }

    private sealed class FakeWindow(int width, int height) : IPlatformWindow
    {
        public int Drawn { get; private set; }

        public int Width => width;

        public int Height => height;

        public bool IsFullscreen => false;

        /// <summary>
        /// The window does not ask to close, so the frame limit is what ends a run that opened it.
        /// </summary>
        public bool CloseRequested => false;

        public float FrameTime => 0.02f;

        public void PollInput()
        {
        }

        public void FeedScreenSize()
        {
        }

        public void DrawFrame() => Drawn++;

        public void SaveScreenshot(string path)
        {
        }

        public void StartAudio()
        {
        }

        public void SyncAudio()
        {
        }

        public void Dispose()
        {
        }
    }
}
