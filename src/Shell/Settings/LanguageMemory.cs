using FowlPlay.Shell.Cli;

namespace FowlPlay.Shell.Settings;

/// <summary>
/// The language a desktop player chose in the settings, kept in the desktop settings file: it decides
/// the simulated host's channel at the next launch ("hw" answers Chinese, "overseas" English), so the
/// start-up notice writes it into the game. --lang holds for one run; --channel overrides the channel.
/// </summary>
public sealed class LanguageMemory(string settingsPath, DesktopSettings? saved, Action<string> warn)
{
    private DesktopSettings? _written = saved;

    /// <summary>The remembered choice, or null.</summary>
    public string? Chosen { get; private set; } = saved?.Language is "zh" or "en" ? saved.Language : null;

    /// <summary>The language of this launch: --lang, else the remembered choice, else the system's.</summary>
    public string LaunchLanguage(ShellOptions options) => options.LanguageGiven ? options.Language : Chosen ?? options.Language;

    /// <summary>The channel the simulated host answers at this launch.</summary>
    public string LaunchChannel(ShellOptions options) =>
        options.ChannelGiven ? options.Channel : Host.SimulatedHost.DefaultChannel(LaunchLanguage(options));

    /// <summary>Remembers a choice at once, keeping the rest of the file as it was.</summary>
    public void Remember(string language)
    {
        Chosen = language;
        var next = (_written ?? new DesktopSettings()) with { Language = language };
        if (DesktopSettingsFile.SaveIfChanged(settingsPath, next, _written, warn)) _written = next;
    }

    /// <summary>The settings to write at exit: the window's, with the remembered choice.</summary>
    public DesktopSettings WithChoice(DesktopSettings window) => window with { Language = Chosen };

    /// <summary>What the file holds now, to compare the exit's write against.</summary>
    public DesktopSettings? Written => _written;
}
