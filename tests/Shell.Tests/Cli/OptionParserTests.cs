/*
 * Holds the command line to its contract: what is refused and in which words, what an option is
 * when left out, and how given values are read. Refusals and the help and version texts go through
 * GameShell.Run, since the exit status, the output and the absence of files are part of the
 * promise. Accepted lines go straight to OptionParser.Parse and are judged by the options it
 * returns. Locale and folders come from a ShellEnvironment made in the test, so the machine's own
 * settings do not sway the results.
 */
using FowlPlay.Shell.Autoplay;
using FowlPlay.Shell.Cli;
using FowlPlay.Shell.Session;

namespace FowlPlay.Shell.Tests.Cli;

public class OptionParserTests
{
    /// <summary>
    /// Three different folders, so a file placed under the wrong one shows. They need not exist,
    /// because the tests that use this only parse and compare paths. A test that needs another
    /// locale copies it using "with".
    /// </summary>
    private static readonly ShellEnvironment English = new("/data/fowlplay", "en_GB.UTF-8") { ConfigFolder = "/config/fowlplay", StateFolder = "/state/fowlplay" };

    /// <summary>
    /// The first column is what the message must name, which for a stray word is the word itself
    /// and for a clashing pair is --windowed. Several rows sit just past a limit: 639 is one pixel
    /// too narrow, 0.00009 just under the shortest step, and 2147483648 one more than an int holds,
    /// which must be refused and not wrapped round. In "--store --headless" the next option must
    /// not be swallowed as the path.
    /// </summary>
    [Theory]
    [InlineData("--size", "--size 12x", "WIDTHxHEIGHT, got \"12x\"")]
    [InlineData("--size", "--size 639x360", "at least 640x360")]
    [InlineData("--size", "--size=wide", "WIDTHxHEIGHT")]
    [InlineData("--frames", "--frames", "expects a value")]
    [InlineData("--frames", "--frames 0", "at least 1")]
    [InlineData("--frames", "--frames ten", "whole number")]
    [InlineData("--fixed-dt", "--fixed-dt 0", "at least 0.0001 and at most 1 second")]
    [InlineData("--fixed-dt", "--fixed-dt 1e-30", "at least 0.0001")]
    [InlineData("--fixed-dt", "--fixed-dt 0.00009", "at least 0.0001")]
    [InlineData("--fixed-dt", "--fixed-dt -0.016", "at least 0.0001")]
    [InlineData("--fixed-dt", "--fixed-dt 1.5", "at most 1 second")]
    [InlineData("--fixed-dt", "--fixed-dt NaN", "seconds")]
    [InlineData("--fixed-dt", "--fixed-dt Infinity", "seconds")]
    [InlineData("--frames", "--frames -5", "at least 1")]
    [InlineData("--seed", "--seed 2147483648", "whole number")]
    [InlineData("--size", "--size 20000x720", "at most 16384x16384")]
    [InlineData("--fixed-dt", "--fixed-dt fast", "seconds")]
    [InlineData("--seed", "--seed 1.5", "whole number")]
    [InlineData("--age", "--age 151", "0 to 150")]
    [InlineData("--age", "--age -1", "0 to 150")]
    [InlineData("--reward", "--reward yes", "true or false")]
    [InlineData("--lang", "--lang fr", "zh or en")]
    [InlineData("--host", "--host remote", "simulated or none")]
    [InlineData("--channel", "--channel=", "without spaces")]
    [InlineData("--store", "--store --headless", "expects a value")]
    [InlineData("--script", "--script no-such.script", "does not exist")]
    [InlineData("--script", "--script .", "expects a file, got the folder \".\"")]
    [InlineData("--record-audio", "--record-audio", "expects a value")]
    [InlineData("--record-audio", "--record-audio=", "expects a file path")]
    [InlineData("--verbose", "--verbose=yes", "takes no value")]
    [InlineData("--fps", "--fps=on", "takes no value")]
    [InlineData("--bogus", "--bogus", "unknown option")]
    [InlineData("level3", "level3", "unexpected argument")]
    [InlineData("--windowed", "--fullscreen --windowed", "cannot both")]
    [InlineData("--autoplay", "--autoplay robot", "human or expert")]
    [InlineData("--autoplay", "--autoplay=", "human or expert")]
    public void A_bad_command_line_says_one_line_naming_the_option_exits_2_and_writes_nothing(string option, string args, string reason)
    {
        using var temp = new TempFolder();
        // The data folder is only named, not made, and lies inside the temporary folder, so that
        // creating it would show up in the last check.
        var environment = new ShellEnvironment(temp.File("data"), "en_US.UTF-8");
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        // A frame limit first, so a bad line that got through would end quickly, and visibly, in the data folder.
        string[] argv = ["--headless", "--frames", "1", .. args.Split(' ')];

        int status = GameShell.Run(argv, stdout, stderr, environment, Scripting.TinyScene.Configure);

        Assert.Equal(ExitStatus.BadUsage, status);
        // Dropping empty entries removes the one after the final newline; Single then proves that
        // one mistake gives one message, with no usage text or follow-on error behind it.
        string line = Assert.Single(stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("fowlplay: ", line);
        Assert.Contains(option, line);
        Assert.Contains(reason, line);
        Assert.Equal("", stdout.ToString());
        // The refusal has to come before the store, the log or their folders are created.
        Assert.Empty(temp.Entries());
    }

    /// <summary>
    /// The value is optional, so the parser must look at the next word: "human" is taken as the
    /// profile, while "--seed" starts a new option and leaves the bare form's Expert. Null means no
    /// bot at all.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("--autoplay", BotProfile.Expert)]
    [InlineData("--autoplay expert", BotProfile.Expert)]
    [InlineData("--autoplay human", BotProfile.Human)]
    [InlineData("--autoplay=human --headless", BotProfile.Human)]
    [InlineData("--autoplay --seed 3", BotProfile.Expert)]
    [InlineData("--store p.json --autoplay human", BotProfile.Human)]
    public void Autoplay_takes_an_optional_profile(string args, BotProfile? expected)
    {
        // Dropping empty entries makes "" an empty argument list; a plain split would pass one
        // empty argument.
        var options = OptionParser.Parse(args.Split(' ', StringSplitOptions.RemoveEmptyEntries), English)!;

        Assert.Equal(expected, options.Autoplay);
    }

    [Fact]
    public void Defaults_put_each_file_in_its_folder_and_repeat_runs()
    {
        var options = OptionParser.Parse([], English)!;

        Assert.Equal(Path.Combine("/data/fowlplay", "progress.json"), options.StorePath);
        Assert.Equal(Path.Combine("/state/fowlplay", "fowlplay.log"), options.LogPath);
        Assert.Equal(Path.Combine("/config/fowlplay", "desktop-settings.json"), options.SettingsPath);
        // The seed is a fixed 1, not drawn from the clock, which is what makes runs repeat.
        Assert.Equal((1, 18, true, HostMode.Simulated), (options.Seed, options.Age, options.Reward, options.Host));
        // Both follow from the locale: en_GB gives "en", and "en" gives "overseas".
        Assert.Equal(("en", "overseas"), (options.Language, options.Channel));
        // Size and Fullscreen stay null when not given, which keeps "not given" apart from a
        // chosen value.
        Assert.Null(options.Size);
        Assert.Null(options.Fullscreen);
        Assert.Null(options.RecordAudioPath);
        Assert.False(options.ShowFrameRate);
        Assert.True(OptionParser.Parse(["--fps"], English)!.ShowFrameRate);
        // A relative path is made absolute against the current directory while parsing.
        Assert.Equal(Path.GetFullPath("run.wav"), OptionParser.Parse(["--record-audio", "run.wav"], English)!.RecordAudioPath);
        Assert.Null(options.StepDeltaTime);
        // StepDeltaTime is worked out from the other options: changing Headless alone on the copy
        // turns null into a sixtieth of a second, with no --fixed-dt given.
        Assert.Equal(1f / 60f, (options with { Headless = true }).StepDeltaTime);
    }

    /// <summary>
    /// The channel follows the language finally chosen, not the locale: en_US with "--lang zh"
    /// gives "hw", and zh_TW with "--lang=en" gives "overseas". The language must therefore be
    /// settled first. A given channel replaces the default and leaves the language as it was.
    /// </summary>
    [Theory]
    [InlineData("zh_CN.UTF-8", new string[0], "zh", "hw")]
    [InlineData("en_US.UTF-8", new[] { "--lang", "zh" }, "zh", "hw")]
    [InlineData("zh_TW", new[] { "--lang=en" }, "en", "overseas")]
    [InlineData("zh_CN", new[] { "--channel", "xiaomi" }, "zh", "xiaomi")]
    public void The_language_comes_from_the_locale_unless_given_and_picks_the_default_channel(string locale, string[] args, string language, string channel)
    {
        var options = OptionParser.Parse(args, English with { SystemLanguage = locale })!;

        Assert.Equal((language, channel), (options.Language, options.Channel));
    }

    [Fact]
    public void Given_values_are_taken_in_either_spelling()
    {
        // Both "--name=value" and "--name value" appear here. The seed's -7 shows that a leading
        // dash alone does not turn a value into an option, though "--store --headless" is refused
        // above.
        var options = OptionParser.Parse(
            ["--size=800x600", "--fullscreen", "--fixed-dt", "0.016", "--seed", "-7", "--frames", "90", "--age", "12", "--reward", "false", "--host", "none", "--test-mode", "--store", "p.json"],
            English)!;

        Assert.Equal((800, 600), options.Size);
        Assert.Equal(true, options.Fullscreen);
        Assert.Equal(0.016f, options.FixedDeltaTime);
        Assert.Equal((-7, 90, 12, false, HostMode.None, true), (options.Seed, options.Frames, options.Age, options.Reward, options.Host, options.TestMode));
        Assert.Equal(Path.GetFullPath("p.json"), options.StorePath);
    }

    [Theory]
    [InlineData("--help", "--script PATH")]
    [InlineData("-h", "default 1, so runs repeat")]
    [InlineData("--version", "fowlplay 0.")]
    public void Help_and_version_print_and_exit_0_touching_nothing(string option, string shown)
    {
        using var temp = new TempFolder();
        var stdout = new StringWriter();

        // The option comes last, so it must be honoured after others have been read. No scene
        // setup and no --headless are passed: the text has to be printed and the run ended before
        // either would matter.
        int status = GameShell.Run(["--frames", "3", option], stdout, new StringWriter(), new ShellEnvironment(temp.File("data"), "en"));

        Assert.Equal(ExitStatus.Success, status);
        Assert.Contains(shown, stdout.ToString());
        // Not even the data folder may be made just to print a text.
        Assert.Empty(temp.Entries());
    }
}
