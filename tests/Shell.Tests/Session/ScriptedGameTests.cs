/*
 * Plays scripts from tests/scripts through the real game without a window, and offers the path of
 * such a script to other tests. Each case resets the game's statics, gives the run its own store,
 * log and data folder, and passes when the run exits with success and leaves stderr empty.
 */
using FowlPlay.Game.Shared;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Tests.Cli;

namespace FowlPlay.Shell.Tests.Session;

// The game keeps process-wide statics, so this runs with the other tests of the real game, one at a time.
[Collection("Game statics")]
public class ScriptedGameTests
{
    [Theory]
    [InlineData("back-key-closes-video.script")]
    [InlineData("unlock-level2-with-video.script")]
    [InlineData("mission-level1.script")]
    [InlineData("play-level1.script")]
    [InlineData("keys-menu-to-level1.script")]
    [InlineData("pad-menu-to-level1.script")]
    [InlineData("sound-level1.script")]
    public void A_game_script_passes_headless_with_the_simulated_host(string script)
    {
        SharedState.ResetForTests();
        using var temp = new TempFolder();
        var stderr = new StringWriter();

        int status = GameShell.Run(
            ["--headless", "--script", Path.Combine(ScriptsFolder(), script), "--store", temp.File("p.json"), "--log", temp.File("l.log")],
            new StringWriter(),
            stderr,
            new ShellEnvironment(temp.File("data"), "en"));

        // Checked before the status, so that a failure shows the text of the error and not just a
        // differing exit number.
        Assert.Equal("", stderr.ToString());
        Assert.Equal(ExitStatus.Success, status);
    }

    /// <summary>The path of a script in tests/scripts.</summary>
    public static string Script(string name) => Path.Combine(ScriptsFolder(), name);

    private static string ScriptsFolder()
    {
        // Climbs from the test binaries, so the working directory does not matter. Above the root
        // Parent is null, which ends the loop and leads to the throw.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "FowlPlay.sln"))) return Path.Combine(dir.FullName, "tests", "scripts");
        }
        throw new DirectoryNotFoundException("No FowlPlay.sln above the test binaries.");
    }
}
