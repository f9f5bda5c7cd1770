/*
 * Runs the shell once windowed and once headless against a platform that says it cannot show a
 * window. GameShell.Run gets that platform as its last argument, and the Touched flag, read after
 * the run returns, tells whether the shell went on to prepare or open it. The windowed run has to
 * end with the platform's reason on stderr, the headless one has to succeed.
 */
using FowlPlay.Engine;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Platform;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Tests.Cli;
using FowlPlay.Shell.Tests.Scripting;

namespace FowlPlay.Shell.Tests.Session;

public class NoWindowTests
{
    [Fact]
    public void Without_a_display_the_run_says_one_line_and_exits_3_before_the_platform_or_any_file_is_touched()
    {
        using var temp = new TempFolder();
        var platform = new NoDisplayPlatform();
        var stderr = new StringWriter();

        int status = GameShell.Run(["--frames", "5"], new StringWriter(), stderr, new ShellEnvironment(temp.File("data"), "en"), TinyScene.Configure, platform);

        Assert.Equal(ExitStatus.Crashed, status);
        Assert.Equal("fowlplay: no display: set DISPLAY or use --headless\n", stderr.ToString().ReplaceLineEndings("\n"));
        Assert.False(platform.Touched);
        // The data path handed to the run lies in this folder, so an empty folder also rules out a
        // created data folder.
        Assert.Empty(temp.Entries());
    }

    [Fact]
    public void A_headless_run_does_not_ask_for_a_display()
    {
        using var temp = new TempFolder();
        var platform = new NoDisplayPlatform();

        int status = GameShell.Run(["--headless", "--frames", "2"], new StringWriter(), new StringWriter(), new ShellEnvironment(temp.File("data"), "en"), TinyScene.Configure, platform);

        Assert.Equal(ExitStatus.Success, status);
        Assert.False(platform.Touched);
    }

    private sealed class NoDisplayPlatform : IWindowPlatform
    {
        /// <summary>
        /// Prepare and Open set this and nothing clears it, so one read after the run covers its
        /// whole length.
        /// </summary>
        public bool Touched { get; private set; }

        public string? WhyNoWindow() => "no display: set DISPLAY or use --headless";

        public void Prepare() => Touched = true;

        public IPlatformWindow Open(GameEngine engine, WindowRequest request)
        {
            Touched = true;
            throw new InvalidOperationException("no window here");
        }
    }
}
