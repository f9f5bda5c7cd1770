/*
 * Checks which folders the shell picks for its data, config and state files, and what a run then
 * leaves on disk. ShellEnvironment.FromVariables reads variables through a function it is given,
 * so the tests supply their own and leave the process's environment alone. Two tests carry the
 * result on through GameShell.Run to see files refused or made, and one goes only as far as
 * OptionParser to see options win over folders. Paths that get written lie in a TempFolder.
 */
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Session;
using FowlPlay.Shell.Tests.Scripting;

namespace FowlPlay.Shell.Tests.Cli;

public class FolderRulesTests
{
    // Paths are relative to the test's temporary folder; "-" leaves the variable unset, "rel" sets a relative path.
    [Theory]
    [InlineData("home", "-", "-", "-", "home/.local/share/fowlplay", "home/.config/fowlplay", "home/.local/state/fowlplay")]
    [InlineData("home", "xdata", "xconfig", "xstate", "xdata/fowlplay", "xconfig/fowlplay", "xstate/fowlplay")]
    [InlineData("home", "xdata", "-", "-", "xdata/fowlplay", "home/.config/fowlplay", "home/.local/state/fowlplay")]
    [InlineData("home", "rel", "rel", "rel", "home/.local/share/fowlplay", "home/.config/fowlplay", "home/.local/state/fowlplay")]
    [InlineData("-", "-", "-", "-", "account/.local/share/fowlplay", "account/.config/fowlplay", "account/.local/state/fowlplay")]
    [InlineData("-", "xdata", "xconfig", "-", "xdata/fowlplay", "xconfig/fowlplay", "account/.local/state/fowlplay")]
    public void Each_file_kind_has_its_base_folder(string home, string data, string config, string state, string dataFolder, string configFolder, string stateFolder)
    {
        using var temp = new TempFolder();
        var variables = new Dictionary<string, string>
        {
            ["HOME"] = home,
            ["XDG_DATA_HOME"] = data,
            ["XDG_CONFIG_HOME"] = config,
            ["XDG_STATE_HOME"] = state,
        };

        // The second argument is the account's home, used only when HOME is unset: with all four
        // variables missing, data goes to account/.local/share/fowlplay. A relative XDG value is
        // passed over as if unset, so "rel" falls back to the home folder.
        var environment = ShellEnvironment.FromVariables(name => Value(temp, variables.GetValueOrDefault(name)), temp.File("account"));

        Assert.Equal((temp.File(dataFolder), temp.File(configFolder), temp.File(stateFolder)), (environment.DataFolder, environment.ConfigFolder, environment.StateFolder));
    }

    [Fact]
    public void With_no_home_at_all_the_files_must_be_named_and_nothing_lands_in_the_current_directory()
    {
        // Neither HOME nor an account home is known, so there is no base to build a folder on.
        var environment = ShellEnvironment.FromVariables(_ => null, accountHome: "");
        var stderr = new StringWriter();

        int status = GameShell.Run(["--headless", "--frames", "1"], new StringWriter(), stderr, environment, TinyScene.Configure);

        Assert.Equal(ExitStatus.BadUsage, status);
        Assert.Contains("set HOME or XDG_DATA_HOME, or give --store PATH", stderr.ToString());
        // The folders stay empty instead of falling back to a relative path, which would resolve
        // against the current directory.
        Assert.Equal(("", "", ""), (environment.DataFolder, environment.ConfigFolder, environment.StateFolder));
    }

    [Fact]
    public void A_first_run_in_an_empty_home_makes_the_folders_and_a_second_keeps_the_first_runs_log()
    {
        using var temp = new TempFolder();
        var environment = ShellEnvironment.FromVariables(name => name == "HOME" ? temp.Path : null, accountHome: null);
        string here = Directory.GetCurrentDirectory();
        // Taken before the runs, to show at the end that neither left anything in the current
        // directory.
        var before = Directory.GetFileSystemEntries(here);

        int first = GameShell.Run(["--headless", "--frames", "2"], new StringWriter(), new StringWriter(), environment, Probe("first"));
        // The same environment again, so this run meets the log the first one left; the probe
        // texts tell the two apart.
        int second = GameShell.Run(["--headless", "--frames", "2"], new StringWriter(), new StringWriter(), environment, Probe("second"));

        Assert.Equal((ExitStatus.Success, ExitStatus.Success), (first, second));
        Assert.True(File.Exists(temp.File(".local/share/fowlplay/progress.json")));
        string log = temp.File(".local/state/fowlplay/fowlplay.log");
        Assert.Contains("probe second", File.ReadAllText(log));
        // The earlier log is moved aside to ".1" and a fresh one begun, not appended to; the check
        // below confirms the old text is gone from the new log.
        Assert.Contains("probe first", File.ReadAllText(log + ".1"));
        Assert.DoesNotContain("probe first", File.ReadAllText(log));
        Assert.Equal(before, Directory.GetFileSystemEntries(here));
    }

    [Fact]
    public void Options_override_the_folders()
    {
        using var temp = new TempFolder();
        var environment = ShellEnvironment.FromVariables(name => name == "HOME" ? temp.File("home") : null, accountHome: null);

        // No option is given for the settings, so their path still comes from HOME: an option
        // moves only its own file.
        var options = OptionParser.Parse(["--store", temp.File("s/p.json"), "--log", temp.File("l/g.log")], environment)!;

        Assert.Equal((temp.File("s/p.json"), temp.File("l/g.log"), temp.File("home/.config/fowlplay/desktop-settings.json")), (options.StorePath, options.LogPath, options.SettingsPath));
    }

    /// <summary>
    /// Turns a table entry into a variable's value. Null covers names the dictionary lacks, "rel"
    /// is deliberately not joined to the temporary folder so that it stays relative, and a name
    /// such as "xdata" becomes an absolute path inside it.
    /// </summary>
    private static string? Value(TempFolder temp, string? given) => given switch
    {
        null or "-" => null,
        "rel" => "relative/folder",
        _ => temp.File(given),
    };

    /// <summary>
    /// Sets up the tiny scene, then leaves a trace in both files: a log line naming the run, and a
    /// stored key so that there is progress to save.
    /// </summary>
    private static Action<FowlPlay.Engine.GameEngine> Probe(string run) => engine =>
    {
        TinyScene.Configure(engine);
        engine.Log.Write($"probe {run}");
        engine.Store.SetInt("runs", 1);
    };
}
