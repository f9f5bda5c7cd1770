/*
 * Reads the command line in two passes. Parse first sorts the arguments by name alone into a set
 * of flags and a dictionary of raw strings, rejecting unknown names and missing values. It then
 * converts the strings through small helpers such as Size and Integer and fills a ShellOptions
 * record. Defaults come from the ShellEnvironment passed in, so no environment variable is read
 * here, though the path helpers do look at the disk. A bad value throws OptionException naming the
 * option, and the first failure ends the parse.
 */
using System.Globalization;
using FowlPlay.Shell.Autoplay;
using FowlPlay.Shell.Platform;

namespace FowlPlay.Shell.Cli;

/// <summary>Turns the command line into <see cref="ShellOptions"/>, checking every value before anything is opened.</summary>
public static class OptionParser
{
    /// <summary>Smallest window the interface still fits.</summary>
    public const int MinimumWidth = WindowSettings.MinWidth;

    /// <summary>Smallest window height the interface still fits.</summary>
    public const int MinimumHeight = WindowSettings.MinHeight;

    /// <summary>
    /// Shortest fixed frame time: 10,000 frames a second. A script's waits are counted in frames, so a
    /// smaller one turns a five-second wait into a run that never ends.
    /// </summary>
    public const float MinimumFrameTime = 0.0001f;

    /// <summary>
    /// Names that take no value. An option belongs in just one of these three sets, since Parse
    /// tests them in turn and the first match decides. The names also show Parse that the option
    /// before them was left without its value.
    /// </summary>
    private static readonly HashSet<string> Flags = new(StringComparer.Ordinal)
    {
        "--help", "-h", "--version", "--verbose", "--fullscreen", "--windowed", "--vsync", "--msaa", "--fps", "--headless", "--test-mode", "--monkey-checks", "--list-elements",
    };

    // Options whose value may be left out: "--autoplay" alone, "--autoplay human", "--autoplay=expert".
    private static readonly HashSet<string> OptionallyValued = new(StringComparer.Ordinal) { "--autoplay" };

    /// <summary>
    /// Names that must have a value, as "--seed=7" or "--seed 7". Being listed only gets the text
    /// stored; Parse must also read the name back from the dictionary, or the option is accepted
    /// and has no effect.
    /// </summary>
    private static readonly HashSet<string> Valued = new(StringComparer.Ordinal)
    {
        "--store", "--log", "--size", "--fixed-dt", "--seed", "--frames", "--script", "--channel", "--lang", "--age", "--reward", "--host", "--record-audio",
    };

    /// <summary>The options, or null when --help asked for the usage; throws <see cref="OptionException"/> on a bad command line.</summary>
    public static ShellOptions? Parse(IReadOnlyList<string> args, ShellEnvironment environment) => Parse(args, environment, out _);

    /// <summary>As <see cref="Parse(IReadOnlyList{string}, ShellEnvironment)"/>; null with <paramref name="version"/> set when --version asked for the version.</summary>
    public static ShellOptions? Parse(IReadOnlyList<string> args, ShellEnvironment environment, out bool version)
    {
        version = false;
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var flags = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            int equals = arg.IndexOf('=');
            // Splits long options at the first '=', so "--store=a=b" gives the name "--store" and
            // the value "a=b". Without a split, name and arg are equal, which is how the branches
            // below tell the two forms apart.
            string name = arg.StartsWith("--", StringComparison.Ordinal) && equals > 0 ? arg[..equals] : arg;
            if (OptionallyValued.Contains(name))
            {
                // A repeated option overwrites its earlier value, so the last one wins.
                // "--autoplay human" uses up both arguments, while "--autoplay --fps" falls back
                // to expert and leaves --fps for the next turn of the loop.
                if (name != arg) values[name] = arg[(equals + 1)..];
                else if (i + 1 < args.Count && !args[i + 1].StartsWith('-')) values[name] = args[++i];
                else values[name] = "expert";
            }
            else if (Flags.Contains(name))
            {
                if (name != arg) throw new OptionException($"{name} takes no value, got \"{arg[(equals + 1)..]}\"");
                flags.Add(name);
            }
            else if (Valued.Contains(name))
            {
                // The next argument is refused only if it is exactly a known option name; refusing
                // any leading '-' would reject "--seed -5", a valid negative seed. An empty value,
                // as in "--lang=", is stored here and rejected by its converter.
                if (name != arg) values[name] = arg[(equals + 1)..];
                else if (i + 1 < args.Count && !Valued.Contains(args[i + 1]) && !Flags.Contains(args[i + 1]) && !OptionallyValued.Contains(args[i + 1])) values[name] = args[++i];
                else throw new OptionException($"{name} expects a value");
            }
            else if (arg.StartsWith('-'))
            {
                throw new OptionException($"unknown option \"{arg}\" (see --help)");
            }
            else
            {
                throw new OptionException($"unexpected argument \"{arg}\" (see --help)");
            }
        }
        // Tested after the loop, so an unknown option is reported even beside --help, but before
        // any conversion, so "--help --seed abc" still gives the usage. Help wins over --version,
        // and version then stays false.
        if (flags.Contains("--help") || flags.Contains("-h")) return null;
        version = flags.Contains("--version");
        if (version) return null;
        if (flags.Contains("--fullscreen") && flags.Contains("--windowed")) throw new OptionException("--fullscreen and --windowed cannot both be given");

        // Settled before the record is built because the default channel depends on it.
        string language = values.TryGetValue("--lang", out string? lang) ? Language(lang) : DefaultLanguage(environment.SystemLanguage);
        // Only the path is checked and made absolute; Script is left null.
        string? script = values.TryGetValue("--script", out string? scriptPath) ? ExistingFile("--script", scriptPath) : null;
        // Resolved early because the settings file goes beside the store when there is no config
        // folder.
        string store = FilePath(values, "--store", environment.DataFolder, "progress.json", "XDG_DATA_HOME");
        return new ShellOptions
        {
            StorePath = store,
            LogPath = FilePath(values, "--log", environment.StateFolder, "fowlplay.log", "XDG_STATE_HOME"),
            SettingsPath = environment.ConfigFolder.Length > 0
                ? Path.Combine(environment.ConfigFolder, Settings.DesktopSettingsFile.FileName)
                : Settings.DesktopSettingsFile.PathBeside(store),
            Verbose = flags.Contains("--verbose"),
            Size = values.TryGetValue("--size", out string? size) ? Size(size) : null,
            Fullscreen = flags.Contains("--fullscreen") ? true : flags.Contains("--windowed") ? false : null,
            Vsync = flags.Contains("--vsync"),
            Msaa = flags.Contains("--msaa"),
            ShowFrameRate = flags.Contains("--fps"),
            Headless = flags.Contains("--headless"),
            FixedDeltaTime = values.TryGetValue("--fixed-dt", out string? dt) ? FrameTime(dt) : null,
            Seed = values.TryGetValue("--seed", out string? seed) ? Integer("--seed", seed, int.MinValue, int.MaxValue) : 1,
            Frames = values.TryGetValue("--frames", out string? frames) ? Integer("--frames", frames, 1, int.MaxValue) : null,
            ScriptPath = script,
            RecordAudioPath = values.ContainsKey("--record-audio") ? FilePath(values, "--record-audio", environment.DataFolder, "recording.wav", "XDG_DATA_HOME") : null,
            Channel = values.TryGetValue("--channel", out string? channel) ? Channel(channel) : Host.HostOptions.DefaultChannel(language),
            Language = language,
            LanguageGiven = values.ContainsKey("--lang"),
            ChannelGiven = values.ContainsKey("--channel"),
            Age = values.TryGetValue("--age", out string? age) ? Integer("--age", age, 0, 150) : 18,
            Reward = !values.TryGetValue("--reward", out string? reward) || Boolean("--reward", reward),
            TestMode = flags.Contains("--test-mode"),
            Autoplay = values.TryGetValue("--autoplay", out string? profile) ? Profile(profile) : null,
            MonkeyChecks = flags.Contains("--monkey-checks"),
            ListElements = flags.Contains("--list-elements"),
            Host = values.TryGetValue("--host", out string? host) ? HostKind(host) : HostMode.Simulated,
        };
    }

    /// <summary>"zh" for a Chinese locale string (zh_CN.UTF-8, zh-TW, …), "en" for anything else.</summary>
    public static string DefaultLanguage(string systemLanguage) =>
        systemLanguage.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? "zh" : "en";

    /// <summary>
    /// Gives the option's path made absolute, or the default file in the folder when the option is
    /// absent. An empty folder is an error only in the second case, so naming the file is enough on
    /// a machine without a home.
    /// </summary>
    private static string FilePath(Dictionary<string, string> values, string option, string folder, string fileName, string variable)
    {
        if (!values.TryGetValue(option, out string? path))
        {
            // Never the current directory: without a home the file has no place of its own.
            if (folder.Length == 0) throw new OptionException($"there is no home folder for the {fileName} file: set HOME or {variable}, or give {option} PATH");
            return Path.Combine(folder, fileName);
        }
        if (path.Length == 0) throw new OptionException($"{option} expects a file path, got \"\"");
        if (Directory.Exists(path)) throw new OptionException($"{option} expects a file path, got the folder \"{path}\"");
        try
        {
            return Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new OptionException($"{option} expects a file path, got \"{path}\"");
        }
    }

    private static string ExistingFile(string option, string path)
    {
        // Tested first because File.Exists is false for a folder, which would then be reported as
        // missing.
        if (Directory.Exists(path)) throw new OptionException($"{option} expects a file, got the folder \"{path}\"");
        if (!File.Exists(path)) throw new OptionException($"{option} file \"{path}\" does not exist");
        return Path.GetFullPath(path);
    }

    private static (int, int) Size(string text)
    {
        int x = text.IndexOfAny(['x', 'X']);
        // An index of -1 means no separator and 0 means no width, so both fail. "1280x720" splits
        // at 4 into 1280 and 720; "1x2x3" splits at the first x, and "2x3" is then no integer.
        if (x <= 0 || !TryInteger(text[..x], out int width) || !TryInteger(text[(x + 1)..], out int height))
        {
            throw new OptionException($"--size expects WIDTHxHEIGHT, got \"{text}\"");
        }
        if (width < MinimumWidth || height < MinimumHeight || width > 16384 || height > 16384)
        {
            throw new OptionException($"--size expects at least {MinimumWidth}x{MinimumHeight} and at most 16384x16384, got \"{text}\"");
        }
        return (width, height);
    }

    private static float FrameTime(string text)
    {
        // Exponents are accepted, so 1e-2 works, but so are "NaN" and "Infinity", which IsFinite
        // turns away. NaN would otherwise slip through the range test below, as its comparisons
        // are false.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float seconds) || !float.IsFinite(seconds))
        {
            throw new OptionException($"--fixed-dt expects seconds such as 0.016, got \"{text}\"");
        }
        if (seconds < MinimumFrameTime || seconds > 1f) throw new OptionException($"--fixed-dt expects at least {MinimumFrameTime.ToString(CultureInfo.InvariantCulture)} and at most 1 second, got \"{text}\"");
        return seconds;
    }

    private static int Integer(string option, string text, int min, int max)
    {
        // Text too large for an int, such as 3000000000, also fails here as not a whole number;
        // the bounds below are inclusive.
        if (!TryInteger(text, out int value)) throw new OptionException($"{option} expects a whole number, got \"{text}\"");
        if (value < min || value > max) throw new OptionException($"{option} expects {Range(min, max)}, got \"{text}\"");
        return value;
    }

    /// <summary>
    /// A maximum of int.MaxValue counts as no upper limit: "--frames 0" reports "at least 1",
    /// "--age 200" reports "0 to 150".
    /// </summary>
    private static string Range(int min, int max) => max == int.MaxValue ? $"at least {min}" : $"{min} to {max}";

    private static bool TryInteger(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    private static bool Boolean(string option, string text) => text switch
    {
        "true" => true,
        "false" => false,
        _ => throw new OptionException($"{option} expects true or false, got \"{text}\""),
    };

    /// <summary>
    /// Takes just the two codes; a locale such as zh_CN is understood by DefaultLanguage, not here.
    /// </summary>
    private static string Language(string text) => text is "zh" or "en" ? text : throw new OptionException($"--lang expects zh or en, got \"{text}\"");

    private static string Channel(string text) =>
        text.Length > 0 && !text.Any(char.IsWhiteSpace) ? text : throw new OptionException($"--channel expects a name without spaces, got \"{text}\"");

    /// <summary>
    /// Parse stores "expert" for a bare --autoplay, so renaming that word here would break the
    /// short form.
    /// </summary>
    private static BotProfile Profile(string text) => text switch
    {
        "expert" => BotProfile.Expert,
        "human" => BotProfile.Human,
        _ => throw new OptionException($"--autoplay expects human or expert, got \"{text}\""),
    };

    private static HostMode HostKind(string text) => text switch
    {
        "simulated" => HostMode.Simulated,
        "none" => HostMode.None,
        _ => throw new OptionException($"--host expects simulated or none, got \"{text}\""),
    };
}
