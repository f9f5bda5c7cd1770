using FowlPlay.Engine;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Platform;
using FowlPlay.Shell.Scripting;

namespace FowlPlay.Shell.Session;

/// <summary>The program: checks the command line and the script, then runs a session.</summary>
public static class GameShell
{
    /// <summary>Runs with this process's environment and windows from <paramref name="platform"/>; returns the exit status.</summary>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr, IWindowPlatform platform) =>
        Run(args, stdout, stderr, ShellEnvironment.FromProcess(), platform: platform);

    /// <summary>
    /// Runs with a given environment; <paramref name="configure"/>, when given, fills the engine instead of the
    /// game. Without a <paramref name="platform"/> only headless runs are possible.
    /// </summary>
    public static int Run(string[] args, TextWriter stdout, TextWriter stderr, ShellEnvironment environment, Action<GameEngine>? configure = null, IWindowPlatform? platform = null)
    {
        ShellOptions? options;
        bool version;
        try
        {
            options = OptionParser.Parse(args, environment, out version);
        }
        catch (OptionException e)
        {
            stderr.WriteLine($"fowlplay: {e.Message}");
            return ExitStatus.BadUsage;
        }
        if (options is null)
        {
            stdout.Write(version ? UsageText.Version + "\n" : UsageText.For(environment));
            return ExitStatus.Success;
        }
        if (!options.Headless && platform is null)
        {
            stderr.WriteLine("fowlplay: this build has no window; --headless runs without one");
            return ExitStatus.BadUsage;
        }
        // raylib crashes the process when it finds no display, so nothing of it runs before this question.
        if (!options.Headless && platform!.WhyNoWindow() is { } why)
        {
            stderr.WriteLine($"fowlplay: {why}");
            return ExitStatus.Crashed;
        }
        if (options.ScriptPath is { } scriptPath)
        {
            var script = ReadScript(scriptPath, options.Headless, stderr);
            if (script is null) return ExitStatus.BadUsage;
            options = options with { Script = script };
        }
        using var session = new ShellSession(options, stdout, stderr, configure, platform);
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
