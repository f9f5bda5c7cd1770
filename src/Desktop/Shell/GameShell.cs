using FowlPlay.Desktop.Cli;
using FowlPlay.Desktop.Scripting;
using FowlPlay.Engine;

namespace FowlPlay.Desktop.Shell;

/// <summary>The desktop program: checks the command line and the script, then runs a session.</summary>
public static class GameShell
{
    /// <summary>Runs with this process's environment; returns the exit status.</summary>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr) =>
        Run(args, stdout, stderr, ShellEnvironment.FromProcess());

    /// <summary>Runs with a given environment; <paramref name="configure"/>, when given, fills the engine instead of the game or the showcase.</summary>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr, ShellEnvironment environment, Action<GameEngine>? configure = null)
    {
        ShellOptions? options;
        try
        {
            options = OptionParser.Parse(args, environment);
        }
        catch (OptionException e)
        {
            stderr.WriteLine($"fowlplay: {e.Message}");
            return ExitStatus.BadUsage;
        }
        if (options is null)
        {
            stdout.Write(UsageText.For(environment));
            return ExitStatus.Success;
        }
        if (options.ScriptPath is { } scriptPath)
        {
            var script = ReadScript(scriptPath, options.Headless, stderr);
            if (script is null) return ExitStatus.BadUsage;
            options = options with { Script = script };
        }
        using var session = new ShellSession(options, stdout, stderr, configure);
        return session.Run();
    }

    private static IReadOnlyList<ScriptCommand>? ReadScript(string path, bool headless, TextWriter stderr)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stderr.WriteLine($"fowlplay: --script file \"{path}\" could not be read ({e.Message})");
            return null;
        }
        var parsed = ScriptParser.Parse(text, headless);
        string name = Path.GetFileName(path);
        foreach (var error in parsed.Errors) stderr.WriteLine($"fowlplay: {name}:{error.Line}: {error.Reason}");
        return parsed.IsValid ? parsed.Commands : null;
    }
}
