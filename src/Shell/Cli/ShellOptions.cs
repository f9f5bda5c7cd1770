namespace FowlPlay.Shell.Cli;

/// <summary>The validated command line; null sizes and modes mean "as the settings file says".</summary>
public sealed record ShellOptions
{
    /// <summary>The progress store file.</summary>
    public required string StorePath { get; init; }

    /// <summary>The debug log file.</summary>
    public required string LogPath { get; init; }

    /// <summary>The desktop settings file.</summary>
    public required string SettingsPath { get; init; }

    /// <summary>Echo the log to standard output.</summary>
    public bool Verbose { get; init; }

    /// <summary>Windowed size asked for on the command line.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>True for --fullscreen, false for --windowed, null to keep the last mode.</summary>
    public bool? Fullscreen { get; init; }

    /// <summary>Wait for the display's refresh between frames.</summary>
    public bool Vsync { get; init; }

    /// <summary>Multisampled edges.</summary>
    public bool Msaa { get; init; }

    /// <summary>Show the frame-rate window in the levels for this run, whatever the settings say.</summary>
    public bool ShowFrameRate { get; init; }

    /// <summary>No window, no drawing, no audio device.</summary>
    public bool Headless { get; init; }

    /// <summary>Real seconds every frame advances by, or null to measure them.</summary>
    public float? FixedDeltaTime { get; init; }

    /// <summary>The engine's random seed.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Frames to run before exiting, or null to run until asked to quit.</summary>
    public int? Frames { get; init; }

    /// <summary>The script file, already read.</summary>
    public string? ScriptPath { get; init; }

    /// <summary>The script's commands, parsed at validation time.</summary>
    public IReadOnlyList<Scripting.ScriptCommand>? Script { get; init; }

    /// <summary>The WAVE file that the run's sound is recorded to, or null.</summary>
    public string? RecordAudioPath { get; init; }

    /// <summary>The host app's channel name.</summary>
    public required string Channel { get; init; }

    /// <summary>The language of this run when no choice is remembered: "zh" or "en", from --lang or the system.</summary>
    public required string Language { get; init; }

    /// <summary>--lang was given: its language holds for this run, over the remembered choice.</summary>
    public bool LanguageGiven { get; init; }

    /// <summary>--channel was given: the host answers it whatever the language.</summary>
    public bool ChannelGiven { get; init; }

    /// <summary>The player's age as the host reports it.</summary>
    public int Age { get; init; } = 18;

    /// <summary>Whether the host's rewarded video pays out.</summary>
    public bool Reward { get; init; } = true;

    /// <summary>The game's bridge test mode.</summary>
    public bool TestMode { get; init; }

    /// <summary>The bot that plays the levels through the player's input, or null (menus and briefings are left to the script or the person).</summary>
    public Autoplay.BotProfile? Autoplay { get; init; }

    /// <summary>After every frame, end the run with a failure when the game is in a state that leaves a player stuck.</summary>
    public bool MonkeyChecks { get; init; }

    /// <summary>Instead of playing, build every scene and print its clickable element names.</summary>
    public bool ListElements { get; init; }

    /// <summary>Which host app runs.</summary>
    public HostMode Host { get; init; } = HostMode.Simulated;

    /// <summary>The real seconds per frame this run steps by, or null to measure them in a window.</summary>
    public float? StepDeltaTime => FixedDeltaTime ?? (Headless || Script is not null ? 1f / 60f : null);
}
