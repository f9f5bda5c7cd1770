/*
 * Runs the tiny scene headless on a store file that is either read-only or writable, with a script
 * that clicks Play and expects the count to go from 5 to 6. The read-only case must give one
 * warning on stderr and one in the log, the writable case none.
 */
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Tests.Cli;
using FowlPlay.Shell.Tests.Scripting;

namespace FowlPlay.Shell.Tests.Session;

public class StoreWarningTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_read_only_store_is_warned_about_on_screen_and_in_the_log_once_and_the_file_stays(bool readOnly)
    {
        using var temp = new TempFolder();
        string store = temp.File("progress.json");
        const string saved = """{ "format": 1, "values": { "plays": 5 } }""";
        File.WriteAllText(store, saved);
        if (readOnly) File.SetAttributes(store, FileAttributes.ReadOnly);
        // The tiny scene's button counts plays into the store; the warning is up from the first frame on.
        File.WriteAllText(temp.File("run.script"), (readOnly ? "frames 2\nexpect active ShellNotice.Toast.Body\n" : "") + "click Play\nexpect store plays = 6\n");
        var stderr = new StringWriter();

        int status = GameShell.Run(["--headless", "--script", temp.File("run.script"), "--store", store, "--log", temp.File("l.log")], new StringWriter(), stderr, new ShellEnvironment(temp.File("data"), "en"), TinyScene.Configure);

        Assert.Equal(ExitStatus.Success, status);
        Assert.Equal(readOnly ? 1 : 0, stderr.ToString().Split('\n').Count(l => l.Contains("read-only")));
        Assert.Equal(readOnly ? 1 : 0, File.ReadAllLines(temp.File("l.log")).Count(l => l.Contains("read-only")));
        // In both cases the running game sees 6 plays. The file must still hold the saved text
        // when it is read-only, and must have changed when it is not.
        Assert.Equal(readOnly, File.ReadAllText(store) == saved);
    }
}
