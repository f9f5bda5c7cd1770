namespace FowlPlay.Shell.Cli;

/// <summary>What the command line's defaults depend on, so tests can run against a temporary folder.</summary>
/// <param name="DataFolder">Where the store, log and settings live by default.</param>
/// <param name="SystemLanguage">The locale string, such as "zh_CN.UTF-8" or "en_US.UTF-8".</param>
public sealed record ShellEnvironment(string DataFolder, string SystemLanguage)
{
    /// <summary>The running process's environment.</summary>
    public static ShellEnvironment FromProcess()
    {
        // On Linux this is $XDG_DATA_HOME, or ~/.local/share when it is unset.
        string root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        if (string.IsNullOrEmpty(root)) root = Path.Combine(Directory.GetCurrentDirectory(), ".local");
        string language = FirstSet("LC_ALL", "LANG") ?? "en";
        return new ShellEnvironment(Path.Combine(root, "fowlplay"), language);
    }

    private static string? FirstSet(params string[] names)
    {
        foreach (string name in names)
        {
            string? value = Environment.GetEnvironmentVariable(name);
            if (!string.IsNullOrEmpty(value)) return value;
        }
        return null;
    }
}
