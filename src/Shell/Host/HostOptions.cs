namespace FowlPlay.Shell.Host;

/// <summary>The simulated host app's answers: the distribution channel, the player's age, and whether rewarded offers show.</summary>
public sealed record HostOptions(string Channel, int Age, bool Reward)
{
    /// <summary>The answers a desktop player gets by default, by the system's language ("zh…" or another).</summary>
    public static HostOptions Defaults(string systemLanguage) => new(DefaultChannel(systemLanguage), 18, true);

    /// <summary>"hw" for a Chinese system language ("zh…"), otherwise "overseas".</summary>
    /// <remarks>Here rather than on the host, so reading the command line loads none of the game (the host is one of its parts).</remarks>
    public static string DefaultChannel(string systemLanguage) =>
        systemLanguage.StartsWith("zh", StringComparison.OrdinalIgnoreCase) ? "hw" : "overseas";
}
