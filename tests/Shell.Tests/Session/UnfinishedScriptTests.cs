using FowlPlay.Engine;
using FowlPlay.Engine.Core;
using FowlPlay.Engine.Scenes;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Tests.Cli;

namespace FowlPlay.Shell.Tests.Session;

// A run that stops before its script does has not checked what the script says: it must not pass.
public class UnfinishedScriptTests
{
    [Theory]
    // The game quits in the middle of a command, then right after one, then after the script is done.
    [InlineData(2, null, "frames 3\nexpect scene Test\n", ExitStatus.CheckFailed, "run.script:1: the run ended (the game quit)")]
    [InlineData(3, null, "frames 3\nexpect scene Test\n", ExitStatus.CheckFailed, "run.script:2: the run ended (the game quit)")]
    [InlineData(9, null, "frames 3\nexpect scene Test\n", ExitStatus.Success, null)]
    // The frame limit comes before the script's end, then after it.
    [InlineData(0, 4, "frames 2\nexpect scene Test\nframes 5\nexpect scene Test\n", ExitStatus.CheckFailed, "run.script:3: the run ended (--frames 4 reached)")]
    [InlineData(0, 10, "frames 2\nexpect scene Test\n", ExitStatus.Success, null)]
    public void A_run_that_ends_before_its_script_fails_and_names_the_first_line_left(int quitAtFrame, int? frames, string script, int expected, string? error)
    {
        using var temp = new TempFolder();
        string scriptPath = temp.File("run.script");
        File.WriteAllText(scriptPath, script);
        var stderr = new StringWriter();
        string[] limit = frames is { } n ? ["--frames", n.ToString(System.Globalization.CultureInfo.InvariantCulture)] : [];

        int status = GameShell.Run(
            ["--headless", "--script", scriptPath, "--store", temp.File("p.json"), "--log", temp.File("l.log"), .. limit],
            new StringWriter(),
            stderr,
            new ShellEnvironment(temp.File("data"), "en"),
            engine => engine.Scenes.Register(new ActionSceneBuilder("Test", scene => scene.CreateObject("Quitter").AddComponent<Quitter>().AtFrame = quitAtFrame)));

        Assert.Equal(expected, status);
        if (error is null) Assert.Equal("", stderr.ToString());
        else Assert.StartsWith(error, stderr.ToString());
    }

    private sealed class Quitter : Component
    {
        public int AtFrame { get; set; }

        protected override void Update()
        {
            if (Engine.Time.FrameCount == AtFrame) Engine.RequestQuit();
        }
    }
}
