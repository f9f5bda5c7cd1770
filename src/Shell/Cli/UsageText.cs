/*
 * Builds the texts for --help and --version. For fills one raw string whose indentation is
 * stripped to the column of the closing quotes, and Default supplies this machine's paths from the
 * same ShellEnvironment that OptionParser takes its defaults from. The smallest size and frame
 * time come from OptionParser's constants, so they follow a change there; other limits and
 * defaults, such as age 0 to 150 or seed 1, are typed in and must be edited along with the parser.
 * Version is worked out once, from the assembly's informational version attribute, and ends in
 * "unknown" when there is none.
 */
namespace FowlPlay.Shell.Cli;

/// <summary>What --help prints.</summary>
public static class UsageText
{
    /// <summary>What --version prints: the program's name and version.</summary>
    public static string Version { get; } =
        "fowlplay " + (typeof(UsageText).Assembly.GetCustomAttributes(typeof(System.Reflection.AssemblyInformationalVersionAttribute), false) is [System.Reflection.AssemblyInformationalVersionAttribute attribute, ..] ? attribute.InformationalVersion : "unknown");

    /// <summary>The usage, with the defaults for this machine.</summary>
    public static string For(ShellEnvironment environment) => $"""
        Usage: fowlplay [options]

        Files
          --store PATH        progress store (default {Default(environment.DataFolder, "progress.json", "XDG_DATA_HOME")})
          --log PATH          debug log, new every run, the previous one kept as PATH.1
                              (default {Default(environment.StateFolder, "fowlplay.log", "XDG_STATE_HOME")})
          --verbose           also echo the log to standard output
                              {Default(environment.ConfigFolder, "desktop-settings.json", "XDG_CONFIG_HOME")} keeps the settings
          -h, --help          this text
          --version           the program's version

        Window
          --size WxH          windowed size, at least {OptionParser.MinimumWidth}x{OptionParser.MinimumHeight} (default the last one, else 1280x720)
          --fullscreen        start full screen (F11 or Alt+Enter toggles it)
          --windowed          start in a window
          --vsync             wait for the display's refresh
          --msaa              smooth edges with multisampling
          --fps               show the frame-rate window in the levels for this run
          --headless          no window, no drawing, no audio device

        Running
          --fixed-dt SECONDS  every frame advances the clock by exactly this much, {OptionParser.MinimumFrameTime.ToString(System.Globalization.CultureInfo.InvariantCulture)} to 1
                              (default: measured in a window, 1/60 headless or with a script)
          --seed N            the random seed (default 1, so runs repeat)
          --frames N          exit after N frames
          --script PATH       feed scripted input and checks instead of the keyboard and mouse
          --record-audio FILE.wav  record what the game plays, mixed on the game's clock at the
                              settings' volumes (headless too), to a 16-bit mono WAVE file
          --autoplay [expert|human]
                              a bot plays each level through the player's controls (menus and
                              briefings are left to the script or to you); prints each result.
                              expert (the default) sees every target; human sees only what is in
                              view, reacts, turns and aims as a person does
          --monkey-checks     end the run with a failed check ("FILE:LINE: stuck: …") when the game
                              is stuck: a stopped clock with no screen up, the menu's loading screen
                              for over 10 s, or a level's countdown still for 10 s with nothing shown
          --list-elements     build every scene headless and print "SCENE NAME" for each clickable element

        Simulated host app
          --host simulated|none   run with the simulated host app, or with none (default simulated)
          --channel NAME      the host's channel (default hw for a Chinese system, overseas otherwise)
          --lang zh|en        the system language the host sees (default from LC_ALL or LANG)
          --age N             the player's age, 0 to 150 (default 18)
          --reward true|false whether a rewarded video pays out (default true)
          --test-mode         the game's bridge test mode

        Exit status: 0 done, 1 a script check failed, 2 bad command line or script, 3 the game stopped on an error.

        """;

    /// <summary>
    /// Joins folder and file into the default path, or says which variables to set when the folder
    /// is empty. OptionParser.FilePath throws in that case, but here it has to be plain text so
    /// that --help still prints on a machine without a home. With the data folder
    /// "/home/a/.local/share/fowlplay" the store line shows that folder followed by progress.json;
    /// with an empty one it shows "none: set HOME or XDG_DATA_HOME". The names progress.json and
    /// fowlplay.log are also typed in OptionParser.Parse, so the two places must agree.
    /// </summary>
    private static string Default(string folder, string file, string variable) =>
        folder.Length > 0 ? Path.Combine(folder, file) : $"none: set HOME or {variable}";
}
