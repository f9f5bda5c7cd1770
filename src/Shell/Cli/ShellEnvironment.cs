namespace FowlPlay.Shell.Cli;

/// <summary>What the command line's defaults depend on, so tests can run against a temporary folder.</summary>
/// <param name="DataFolder">Where the progress store lives by default; empty when the machine gives no home to put it in.</param>
/// <param name="SystemLanguage">The locale string, such as "zh_CN.UTF-8" or "en_US.UTF-8".</param>
public sealed record ShellEnvironment(string DataFolder, string SystemLanguage)
{
    /// <summary>The folder's name under each of the user's base folders.</summary>
    public const string AppFolder = "fowlplay";

    /// <summary>Where the desktop settings live; the data folder unless set.</summary>
    public string ConfigFolder { get; init; } = DataFolder;

    /// <summary>Where the logs go by default; the data folder unless set.</summary>
    public string StateFolder { get; init; } = DataFolder;

    /// <summary>The running process's environment.</summary>
    public static ShellEnvironment FromProcess() =>
        FromVariables(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>
    /// The folders the desktop's base-directory rules give: each XDG variable when it holds an absolute path,
    /// else its usual place under HOME (or <paramref name="accountHome"/>, the account's home when HOME is
    /// unset). Never the current directory: with no home at all the folders are empty and the options must name the files.
    /// </summary>
    public static ShellEnvironment FromVariables(Func<string, string?> variable, string? accountHome)
    {
        string? home = Absolute(variable("HOME")) ?? Absolute(accountHome);
        string language = FirstSet(variable, "LC_ALL", "LANG") ?? "en";
        return new ShellEnvironment(Folder(variable, "XDG_DATA_HOME", home, ".local/share"), language)
        {
            ConfigFolder = Folder(variable, "XDG_CONFIG_HOME", home, ".config"),
            StateFolder = Folder(variable, "XDG_STATE_HOME", home, ".local/state"),
        };
    }

    private static string Folder(Func<string, string?> variable, string name, string? home, string underHome)
    {
        string? root = Absolute(variable(name)) ?? (home is null ? null : Path.Combine(home, underHome));
        return root is null ? "" : Path.Combine(root, AppFolder);
    }

    // A relative base folder would depend on where the game was started from; the rules say to ignore it.
    private static string? Absolute(string? path) => !string.IsNullOrEmpty(path) && Path.IsPathRooted(path) ? path : null;

    private static string? FirstSet(Func<string, string?> variable, params string[] names)
    {
        foreach (string name in names)
        {
            string? value = variable(name);
            if (!string.IsNullOrEmpty(value)) return value;
        }
        return null;
    }
}
